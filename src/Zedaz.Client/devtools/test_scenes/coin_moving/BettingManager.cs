using static Zedaz.Client.DevTools.CoinMovingTest.BettingData.BettingZedazContext;

namespace Zedaz.Client.DevTools.CoinMovingTest;

/// <summary>
/// A scene for trying the flight of stakes: each of three buttons bets 1,000 clover on a pot, and two stacks fly into it, one
/// from the player's seat and one from around the pot, where they stay as piles.
/// </summary>
public sealed partial class BettingManager : Component
{
    public const string SceneName = "CoinMovingTest";
    public const long Stake = 1000;

    readonly List<BettingPotLink> m_links = [];
    BettingMoneyMover m_bettingMoneyMover = null!;
    bool isBetting;
    eBETTING_POT_TYPE targetPotType;

    public bool IsBetting => isBetting;

    public void OnClickLeftBettingButton() => Bet(eBETTING_POT_TYPE.LEFT_WIN);

    public void OnClickRightBettingButton() => Bet(eBETTING_POT_TYPE.RIGHT_WIN);

    public void OnClickBottomBettingButton() => Bet(eBETTING_POT_TYPE.DRAW);

    public void OnReceivedBettingUI(long amount)
    {
        var pot = GetBettingPot(targetPotType);
        targetPotType = eBETTING_POT_TYPE.NONE;
        if (pot is null)
            return;
        // The buttons free up as soon as the first stack lands.
        void Land(Vector3 point)
        {
            pot.AddPotMoneyPosition(amount, point);
            isBetting = false;
        }
        m_bettingMoneyMover.MoveFromMe(amount, pot, null, Land);
        m_bettingMoneyMover.MoveFromOther(amount, pot, null, Land);
    }

    public BettingPot? GetBettingPot(eBETTING_POT_TYPE type) => m_links.FirstOrDefault(link => link.BettingPotType == type)?.BettingPot;

    protected override void OnStart()
    {
        foreach (var link in m_links)
            link.BettingPot.Init();
    }

    void Bet(eBETTING_POT_TYPE type)
    {
        if (isBetting)
            return;
        (targetPotType, isBetting) = (type, true);
        OnReceivedBettingUI(Stake);
    }
}
