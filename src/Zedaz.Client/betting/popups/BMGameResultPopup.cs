/*
 * Shows the outcome of a finished game to a betting spectator. SetData is the entry point: it
 * multiplies score by multiple, writes the title and score line, hands each betting item of the
 * current scene to one of six panels, then adds up the reward. Build creates the nodes and binds
 * them to the popup's fields and to the panels, so it has to run before SetData. The panels are
 * made once with the popup and refilled by SetInfo, which resets their marks before showing the
 * new outcome.
 */
using static Zedaz.Client.Betting.BettingData;

namespace Zedaz.Client.Betting;

/// <summary>After every game: who won with how much, how each box came out, and what the spectator's bets brought.</summary>
public sealed class BMGameResultPopup : SimpleBasePopup
{
    public const string Key = "Popup/Betting/GameResult";

    const string BIG_WIN_TITLE = "30점이상 승리 <#F0FF62>({0})</color>점!!";
    const string NORMAL_WIN_TITLE = "승리 <#F0FF62>({0})</color>점!!";
    const string TIE_TITLE = "무승부";
    const string DETAIL_SCORE = "{0}점x{1}배={2}점";
    const string TOTAL_REWARD_MESSAGE = "최종 서포트 보상<#37FE4E> +{0}</color>";

    static readonly Color m_leftColor = Theme.Sky, m_rightColor = Theme.Lacquer, m_tieColor = Theme.FadedCream;

    /// <summary>
    /// Three panels a seat: the win, the win by 30 or more, and the one set on offer. The objects
    /// exist from the start, but their labels stay null until Build calls each panel's own Build.
    /// </summary>
    readonly BMGameResultBettingInfoUI m_leftWinInfo = new(), m_leftBigInfo = new(), m_leftRandomInfo = new();
    readonly BMGameResultBettingInfoUI m_rightWinInfo = new(), m_rightBigInfo = new(), m_rightRandomInfo = new();
    Node m_playerColor = null!, m_rewardEffect = null!, m_rematchEffect = null!;
    Label m_gameResultTitle = null!, m_gameDetailScore = null!, m_totalReward = null!;
    bool m_isRewarded;

    public string TitleText => m_gameResultTitle.Text;

    public string TotalRewardText => m_totalReward.Text;

    public string DetailText => m_gameDetailScore.Text;

    /// <summary>
    /// Deliberately empty: the back key does nothing here, so the popup is not closed by it.
    /// </summary>
    public override void OnClickBackKey() { }

    public void SetData(int winnerSeat, int score, int multiple)
    {
        var total = score * multiple;
        SetGameResult(winnerSeat, total);
        SetGameDetailScore(score, multiple, total);
        SetBettingResultInfo();
        // Has to come before OnActiveRewardEffect, which only reads the m_isRewarded flag set
        // here; the other way round, the rays would follow the previous game's reward.
        SetTotalReward();
        OnActiveRewardEffect();
        OnActiveRematchEffect();
    }

    void SetGameDetailScore(int score, int multiple, int total) => m_gameDetailScore.Text = string.Format(DETAIL_SCORE, score, multiple, total);

    /// <summary>
    /// Seat 0 is the left player and seat 1 the right; any other number counts as a draw, which
    /// drops the total from the title. The big title starts at 30: 12 points x3 gives 36 and takes
    /// it, while a total of 29 still gets the normal one.
    /// </summary>
    void SetGameResult(int winnerSeat, int total)
    {
        (m_playerColor.Tint, m_gameResultTitle.Text) = winnerSeat switch
        {
            0 or 1 => (winnerSeat == 1 ? m_rightColor : m_leftColor, string.Format(total > 29 ? BIG_WIN_TITLE : NORMAL_WIN_TITLE, total)),
            _ => (m_tieColor, TIE_TITLE),
        };
    }

    void SetBettingResultInfo()
    {
        foreach (var item in BettingZedazScene.Current.Data.Betting.DataDic.Values)
        {
            // Box numbers run 0 to 6 for the left seat and 7 to 13 for the right, in the same
            // order: win, big win, five sets. The five sets of a seat share one panel, so 4 lands
            // in m_leftRandomInfo and 11 in m_rightRandomInfo. If two items map to the same panel,
            // the later one overwrites the earlier.
            var panel = (int)item.BettingType switch
            {
                0 => m_leftWinInfo,
                1 => m_leftBigInfo,
                >= 2 and <= 6 => m_leftRandomInfo,
                7 => m_rightWinInfo,
                8 => m_rightBigInfo,
                >= 9 and <= 13 => m_rightRandomInfo,
                _ => null,
            };
            // A number outside 0 to 13 gives no panel and is skipped.
            panel?.SetInfo(item);
        }
    }

    void SetTotalReward()
    {
        // Only items flagged IsMade count towards the total; the rewards of the others are left
        // out even though their panels may show a figure.
        var sum = BettingZedazScene.Current.Data.Betting.DataDic.Values.Where(item => item.IsMade).Sum(item => item.RewardClover);
        m_isRewarded = sum > 0;
        m_totalReward.Text = string.Format(TOTAL_REWARD_MESSAGE, DivMoney.GetNumberSeparator(sum));
    }

    public void OnActiveRewardEffect() => m_rewardEffect.SetActive(m_isRewarded);

    /// <summary>
    /// The notice of a next game shows only while the room holds no reason to remove the spectator.
    /// The reason is read at the moment of the call, so calling this again picks up a change.
    /// </summary>
    public void OnActiveRematchEffect() =>
        m_rematchEffect.SetActive(BettingZedazScene.Current.Data.Room.KickOutType == RoomData.eKICKOUT_REASON_TYPE.NONE);

    [Template(Key)]
    static Node Build(BMGameResultPopup popup) => Kit.DarkWindow("경기 결과", 900,
        Kit.Group(
                Kit.Box(Color.White, 16).Stretch().Bind(out popup.m_playerColor),
                Kit.Column(
                    Kit.Text("", TextLook.Outlined, 34).OneLine().Bind(out popup.m_gameResultTitle),
                    Kit.Text("", TextLook.Light, 22).OneLine().Bind(out popup.m_gameDetailScore)).Gap(2))
            .Sized(820, 96),
        Kit.Row(
            Kit.Column(Kit.Text("왼쪽 선수", TextLook.Outlined, 22).OneLine(), popup.m_leftWinInfo.Build(), popup.m_leftBigInfo.Build(),
                popup.m_leftRandomInfo.Build()).Gap(6),
            Kit.Column(Kit.Text("오른쪽 선수", TextLook.Outlined, 22).OneLine(), popup.m_rightWinInfo.Build(), popup.m_rightBigInfo.Build(),
                popup.m_rightRandomInfo.Build()).Gap(6)).Gap(24),
        Kit.Row(
            Kit.Group(Kit.Rays(100).Bind(out popup.m_rewardEffect), Kit.Icon("clover", 48)).Sized(56),
            Kit.Text("", TextLook.Outlined, 30).OneLine().Bind(out popup.m_totalReward)).Gap(8),
        Kit.Text("잠시 후 다음 경기가 시작됩니다", TextLook.LightNote).OneLine().Bind(out popup.m_rematchEffect),
        Kit.Buttons(Kit.OkButton()));
}

/// <summary>How one box came out, and whether the spectator had backed it.</summary>
public sealed class BMGameResultBettingInfoUI
{
    Label m_bettingType = null!, m_rewardSuccess = null!;
    Node m_bettingSuccess = null!, m_bettingCanceled = null!, m_bettingFail = null!;
    /// <summary>
    /// m_rewardSuccessObj is the node of the m_rewardSuccess label: Build binds the same text
    /// twice, once to write it and once to show or hide it.
    /// </summary>
    Node m_rewardSuccessObj = null!, m_rewardCanceledObj = null!, m_rewardFailObj = null!, m_bettingFlag = null!, m_notBettingFlag = null!;

    public void SetInfo(BettingDataItem item)
    {
        m_bettingType.Text = GetBettingTitleByType(item.BettingType, isShorter: false);
        // The switch below only turns nodes on, so everything goes off first; otherwise a refilled
        // panel could show two outcomes at once. A result that matches no case leaves both columns
        // blank.
        foreach (var node in new[] { m_bettingSuccess, m_bettingCanceled, m_bettingFail, m_rewardSuccessObj, m_rewardCanceledObj, m_rewardFailObj })
            node.SetActive(false);
        var backed = item.BettingStatus == eBETTING_STATUS_TYPE.BETTED;
        switch (item.BettingResult)
        {
            case eBETTING_RESULT_TYPE.CANCELED:
                m_bettingCanceled.SetActive(true);
                m_rewardCanceledObj.SetActive(true);
                break;
            case eBETTING_RESULT_TYPE.FAIL:
                m_bettingFail.SetActive(true);
                m_rewardFailObj.SetActive(true);
                break;
            // The box came true whether or not it was backed, so the success mark shows either
            // way. The amount shows only for a backed box; an unbacked one shows the fixed "0" of
            // m_rewardFailObj, and the text written here stays hidden.
            case eBETTING_RESULT_TYPE.SUCCESS:
                m_bettingSuccess.SetActive(true);
                m_rewardSuccess.Text = $"+{DivMoney.GetNumberSeparator(item.RewardClover)}";
                (backed ? m_rewardSuccessObj : m_rewardFailObj).SetActive(true);
                break;
        }
        m_bettingFlag.SetActive(backed);
        m_notBettingFlag.SetActive(!backed);
    }

    public Node Build() => Kit.Row(
            Kit.Group(
                Kit.Icon("cheer", 34).Named("Backed").Bind(out m_bettingFlag),
                Kit.Icon("minus", 30).Named("NotBacked").Bind(out m_notBettingFlag)).Sized(36),
            Kit.Text("", TextLook.Light, 22).OneLine().Wide(170).Bind(out m_bettingType),
            Kit.Group(
                Kit.Text("성공", TextLook.Money, 22).OneLine().Bind(out m_bettingSuccess),
                Kit.Text("취소", TextLook.LightNote, 22).OneLine().Bind(out m_bettingCanceled),
                Kit.Text("실패", TextLook.LightNote, 22).OneLine().Bind(out m_bettingFail)).Sized(60, 30),
            Kit.Group(
                Kit.Text("", TextLook.Money, 24).OneLine().Bind(out m_rewardSuccess).Bind(out m_rewardSuccessObj),
                Kit.Text("환불", TextLook.Light, 22).OneLine().Bind(out m_rewardCanceledObj),
                Kit.Text("0", TextLook.LightNote, 22).OneLine().Bind(out m_rewardFailObj)).Sized(110, 30))
        .Gap(8).Tall(40).Named("BoxResult");
}
