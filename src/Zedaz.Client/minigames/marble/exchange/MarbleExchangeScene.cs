/*
 * Runs the exchange from entry to receipt. OnCreate asks for the info; its answer fills Data and
 * starts the UI's intro. A button press goes through Exchange, which checks the request against
 * Data locally and either opens a refusal popup or asks the server, whose answer brings up the
 * receipt. Reading either answer updates the balances in GameData, and the top bar is refreshed
 * right after.
 */
namespace Zedaz.Client.Minigames;

/// <summary>
/// The marble exchange: marbles become money at the rate of the player's level, once or ten times at a go. The ladder
/// shows what the levels around the player's pay; the checks before asking keep within the marbles and the money limit.
/// </summary>
public sealed partial class MarbleExchangeScene : WJTScene<MarbleExchangeScene>
{
    MarbleExchangeUIManager uiManager = null!;
    MarbleExchangePopupList popupList = null!;

    public MarbleExchangeData Data { get; } = new();

    public MarbleExchangeUIManager UI => uiManager;

    WJTHandle wjtHandle => field ??= new(this);

    protected override void OnCreate()
    {
        base.OnCreate();
        RequestMarbleExchangeInfo();
    }

    protected override void OnStart() => BGMPlayer.Instance?.PlayMarbleWorldBGM();

    protected override void OnDestroy()
    {
        BGMPlayer.Instance?.Stop();
        base.OnDestroy();
    }

    public void RequestMarbleExchangeInfo() =>
        wjtHandle.ReqWebAPI(MarbleExchangeData.InfoPath, new() { ["key"] = Data.InfoKey }, ResponseMarbleExchangeInfo);

    public void ResponseMarbleExchangeInfo(string url, string json)
    {
        var failure = Data.ReadInfo(json);
        // Comes before the check because ReadInfo may have stored new balances even when a later
        // part of the answer fails.
        OutGameTop.Instance?.setSimpleAssetInfo();
        GlobalPopup.AssertToChannel(failure is null, failure);
        uiManager.MarbleExchangeIntro(Data);
    }

    public void ExchangeOnce() => Exchange(1);

    public void Exchange10Times() => Exchange(10);

    void Exchange(int times)
    {
        MiniGameAudioClip.Play(MINI_GAME_SOUND_TYPE.MINI_GAME_BUTTON_CLICK);
        // Refusal reads the player's rung, and with an empty ladder there is none to read.
        if (Data.GetMarbleExchangeInfoCount() == 0)
            return;
        // With a cost of 5 and 30 marbles, one exchange passes the marble check but ten are
        // refused, as they need 50.
        if (Data.Refusal(times) is { } refusal)
        {
            popupList.OpenPopup(refusal);
            return;
        }
        RequestMarbleExchange(times);
    }

    public void RequestMarbleExchange(int num) =>
        wjtHandle.ReqWebAPI(MarbleExchangeData.ExchangePath, new() { ["m_count"] = num }, ResponseMarbleExchange);

    public void ResponseMarbleExchange(string url, string json)
    {
        var (money, failure) = MarbleExchangeData.ReadExchange(json);
        OutGameTop.Instance?.setSimpleAssetInfo();
        GlobalPopup.AssertToChannel(failure is null, failure);
        popupList.OpenPopup(MARBLE_EXCHANGE_POPUP_ID.EXCHANGE_COMPLETE, DivMoney.GetDivMoneyString(money, 1, false, MONEY_TYPE.GOLD));
    }

    /// <summary>
    /// Returns to the marble world only when the player came from there; otherwise, also with no
    /// previous move known, to the channel.
    /// </summary>
    public override void OnClickBackKey()
    {
        var cameFromHub = MavuSceneManager.Instance.PrevMoveInfo?.TargetMove == Move.MarbleWorld;
        MavuSceneManager.Instance.MoveTo(cameFromHub ? Move.MarbleWorld : Move.Channel);
    }
}
