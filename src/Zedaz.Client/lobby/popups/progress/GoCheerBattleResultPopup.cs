/*
 * Takes the ended games from GameData into a queue and shows them one by one. UpdateCheerResultUI
 * dequeues a game, fills the four rows and the total, and picks the button that fits. The next
 * button and the back key share OnClickNextButton, which fades to the following game or, on the
 * last page, presses OK.
 */
namespace Zedaz.Client.Lobby;

/// <summary>Pages through the bets on games that ended while the player was away, one game a page.</summary>
public sealed class GoCheerBattleResultPopup : SimpleBasePopup
{
    public const string Key = "Popup/Lobby/GoCheerBattleResult";

    const string TOTAL_REWARD_FORMAT = "최종 서포트 보상<#37FE4E> +{0}</color>";
    const float FadeSeconds = 0.1f;

    /// <summary>
    /// Their number is also the limit per game: a fifth bet would be left out of both the rows and
    /// the total.
    /// </summary>
    readonly GoCheerBattleBettingResult[] m_resultList = [new(), new(), new(), new()];
    Queue<CheerBattleResultData> pages = [];
    Label m_totalReward = null!;
    Node m_rewardeffect = null!;
    Node m_nextButton = null!;
    Node m_lastButton = null!;
    /// <summary>
    /// True from a page turn until the new page has faded in, so that quick presses cannot skip a
    /// game.
    /// </summary>
    bool isClicked;

    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        base.SetPopup(onClickReceiver, pParams);
        // The queue is a copy, so turning pages takes nothing out of the list in GameData.
        pages = new(GameData.goCheerBattleData.CheerBattleResultDataList);
        UpdateCheerResultUI();
    }

    public override void OnClickBackKey() => OnClickNextButton();

    [Template(Key)]
    static Node Build(GoCheerBattleResultPopup popup) => Kit.DarkWindow(
        "응원 결과",
        760,
        Kit.Column(popup.m_resultList.Select(row => row.Build())).Gap(8).Tall(288).Packed(Align.Top).Filling(),
        Kit.Row(
            Kit.Group(Kit.Rays(110).Bind(out popup.m_rewardeffect), Kit.Icon("clover")).Sized(56),
            Kit.Text("", TextLook.Outlined, 32).OneLine().Bind(out popup.m_totalReward)),
        Kit.Button("다음", popup.OnClickNextButton, ButtonTone.Blue).Bind(out popup.m_nextButton),
        Kit.OkButton().Bind(out popup.m_lastButton));

    void UpdateCheerResultUI()
    {
        // With no game left the list is empty, which hides all rows and makes the total 0.
        var bets = pages.TryDequeue(out var game) ? game.CheerResultDataList.Take(m_resultList.Length).ToList() : [];
        // Past the last bet the row gets null and hides itself: with three bets, the row at index
        // 3 disappears.
        foreach (var (index, row) in m_resultList.Index())
            row.SetData(bets.ElementAtOrDefault(index));
        var total = bets.Sum(bet => bet.RewardClover);
        m_totalReward.Text = string.Format(TOTAL_REWARD_FORMAT, DivMoney.GetNumberSeparator(total));
        m_rewardeffect.SetActive(total > 0);
        // The current game is already out of the queue, so Count is what follows it. With two
        // games the first page sees 1 and offers next; the second sees 0 and offers OK.
        m_nextButton.SetActive(pages.Count > 0);
        m_lastButton.SetActive(pages.Count == 0);
    }

    void OnClickNextButton()
    {
        if (isClicked)
            return;
        // The back key also lands here, so on the last page it acts as a click on the OK button.
        if (pages.Count == 0)
        {
            OBB_OnClickButton(m_lastButton);
            return;
        }
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        isClicked = true;
        Node.TweenAlpha(0, FadeSeconds).OnComplete(() =>
        {
            // The content changes while the window is fully transparent, between the two fades of
            // 0.1 seconds.
            UpdateCheerResultUI();
            Node.TweenAlpha(1, FadeSeconds).OnComplete(() => isClicked = false);
        });
    }
}
