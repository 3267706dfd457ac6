/*
 * Presents the reached streak with one of two animations and claims the reward on a press. Build
 * makes the nodes and both clips; OnStart then fills the texts from the shared challenge info and
 * picks the clip. The press sends the request, and a result of 1 in OnRewardAnswer updates status
 * and assets, closes the popup and reports OK. Any other answer opens an error popup and leaves
 * this one open.
 */
namespace Zedaz.Client.Lobby;

/// <summary>Shows the streak that the player reached, and claims its reward.</summary>
public sealed class WinChallengeRewardPopup : SimpleBasePopup
{
    public const string Key = "Popup/Lobby/WinChallengeReward";

    const string Normal = "Normal", Special = "Special";

    /// <summary>
    /// A claim at a streak without an entry here sends no streak event.
    /// </summary>
    static readonly Dictionary<int, eAPP_TRACKING_EVENT_NAME> StreakEvents = new()
    {
        [5] = eAPP_TRACKING_EVENT_NAME.WINCHALLENGE_5_WIN,
        [6] = eAPP_TRACKING_EVENT_NAME.WINCHALLENGE_6_WIN,
        [7] = eAPP_TRACKING_EVENT_NAME.WINCHALLENGE_7_WIN,
    };

    Animator mainAnimator = null!;
    Label normalTitleText = null!;
    Label specialTitleText = null!;
    Label normalRewardText = null!;
    Label specialRewardText = null!;
    WebPicture normalRewardImage = null!;

    /// <summary>
    /// Read from GameData at each use, so the popup holds no copy that could go stale.
    /// </summary>
    static Definition.WinChallengeInfo Challenge => GameData.winChallengeInfo;

    WJTHandle wjtHandle => field ??= new(this);

    protected override void OnStart()
    {
        base.OnStart();
        LobbyTracking.Send(eAPP_TRACKING_EVENT_NAME.WINCHALLENGE_REWARD);
        // The texts of both variants are filled whichever clip plays, since the clip alone decides
        // what is visible. Position 7 with a MaxPositionCnt of 3 gives "7연승" in the normal title
        // and "7연승 3명" in the special one.
        normalTitleText.Text = $"{Challenge.Position}연승 달성!!";
        specialTitleText.Text = $"{Challenge.Position}연승 {Challenge.MaxPositionCnt}명 달성!!";
        normalRewardText.Text = Challenge.BasicDesc;
        specialRewardText.Text = DivMoney.GetDivMoneyString(Challenge.GiveSpecialMoney);
        normalRewardImage.Show(Challenge.BasicImgUrl);
        // The special clip needs the exact top position: with a top of 7, a streak of 7 plays
        // Special and a streak of 5 plays Normal.
        mainAnimator.Play(Challenge.Position == Challenge.RewardTopPosition ? Special : Normal);
    }

    [Template(Key)]
    static Node Build(WinChallengeRewardPopup popup)
    {
        var normalTitle = Kit.Money("", Theme.Huge).Bind(out popup.normalTitleText);
        var specialTitle = Kit.Money("", Theme.Huge).Hidden().Bind(out popup.specialTitleText);
        var prize = Prize("연승 보상", WebPicture.Build(240, 170, out popup.normalRewardImage), out popup.normalRewardText);
        var pot = Prize("최고 연승 상금", Kit.Icon("chest_open", 170), out popup.specialRewardText).Hidden();
        var confetti = Kit.Confetti().Hidden();
        // The clips act on the nodes made above, so those have to exist first. Special title, pot
        // and confetti start hidden: the normal clip shows only the confetti, while the special
        // one swaps the titles and shows the pot before it pops in.
        popup.mainAnimator = new(
            new Clip(Normal).Stamp(normalTitle, 0.15f).PopIn(prize, 0.3f).Show(confetti, 0.4f),
            new Clip(Special).Hide(normalTitle).Show(specialTitle).Stamp(specialTitle, 0.15f)
                .PopIn(prize, 0.3f).Show(pot).PopIn(pot, 0.55f).Show(confetti, 0.6f));
        return Kit.Layer(
            Kit.DarkPopupWindow(
                "연승 챌린지",
                760,
                Kit.Layer(Kit.Rays(800).Faded(0.4f)).Stretch(24).Masked(),
                normalTitle,
                specialTitle,
                Kit.Row(prize, pot).Gap(24),
                Kit.Button("보상 받기", popup.OnClickReward).Named("Claim")),
            confetti).With(popup.mainAnimator);
    }

    static Node Prize(string heading, Node picture, out Label amount) =>
        Kit.Column(Kit.Text(heading, size: 24), picture, Kit.Text("", TextLook.Heading).Sized(250, 44).Bind(out amount))
            .Gap(4).Pad(20).On("card_gold");

    void OnClickReward()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // Sent on the press, before the server has answered, so another press after an error sends
        // it again.
        if (StreakEvents.TryGetValue(Challenge.nowPosition, out var streakEvent))
            LobbyTracking.Send(streakEvent);
        wjtHandle.ReqWebAPI("content/api/challenge/reward", null, OnRewardAnswer);
    }

    void OnRewardAnswer(string url, string text)
    {
        // A missing value, a missing challenge_reward and a result other than 1 all end here,
        // because a null result also counts as different from 1.
        if (LobbyJson.ValueOf(text) is not { } value || value.GetDictionaryOrDefault("challenge_reward")?.GetCodeOrDefault("result") != 1)
        {
            ChannelManualPopupList.Instance?.OpenChannelManualWinChallengeRewardError();
            return;
        }
        // Status and assets are both stored before AssetUpdate and the receiver of the OK run, so
        // these find the new values.
        Challenge.ParseStatusInfo(value.GetDictionaryOrDefault("challenger_user_info"));
        GameData.assetInfo.ParsingSimpleAsetInfo(value);
        WJTSceneBase.Instance?.AssetUpdate();
        ClosePopup();
        SendButtonClick(POPUP_BUTTON_TYPE.OK, this);
    }
}
