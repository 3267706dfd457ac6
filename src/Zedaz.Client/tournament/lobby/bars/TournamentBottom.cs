/*
 * Builds the bottom bar and fills it from the lobby answer. Parse keeps the grade picture and the
 * ranking, passes the whole answer on to the event banners, and then calls SetUserInfo to draw the
 * profile. SetUserInfo takes the name and portrait from GameData and the rest from the kept
 * values, so it can be called again without a new answer. The two buttons track the touch and open
 * their popups through the current tournament scene.
 */
namespace Zedaz.Client.Tournaments;

/// <summary>The tournament lobby's bottom bar: the player's tournament profile, the event banners, my info and the rankings.</summary>
public sealed class TournamentBottom : Component
{
    public const float Height = 156;

    PlayerPortrait portrait = null!;
    Label nickNameText = null!;
    UserGrade tournamentUserGrade = null!;
    Label RankText = null!;
    TournamentEventBanner? eventBanner;
    Node reddotNewMarkObj = null!;

    /// <summary>
    /// Both values are written only by Parse; until it has run, the grade is empty and the ranking
    /// is 0, which is drawn as "-".
    /// </summary>
    public string userProfileGradeImg { get; private set; } = "";
    public int userTotalRanking { get; private set; }

    public TournamentEventBanner? EventBanner => eventBanner;

    public static Node Build()
    {
        // The component is made before its nodes because the button handlers and the bound fields
        // refer to it; it is attached to the finished row at the end.
        var bottom = new TournamentBottom();
        var profile = Kit.Row(
                PlayerPortrait.Build(104).Bind(out bottom.portrait),
                Kit.Column(
                        Kit.Text("", TextLook.Outlined, 26).OneLine().Literal().Named("Nickname").Sized(220, 34).Bind(out bottom.nickNameText),
                        Kit.Row(
                            UserGrade.Build(52).Bind(out bottom.tournamentUserGrade),
                            Kit.Column(
                                Kit.Text("전체 랭킹", TextLook.LightNote, 19).OneLine(),
                                Kit.Money("", 28).Named("TotalRank").Bind(out bottom.RankText)).Gap(-2)).Gap(10))
                    .Gap(6).Packed(Align.Left))
            .Gap(14).Pad((18, 10, 22, 10)).On("panel_dark");
        var buttons = Kit.Row(
                Kit.MenuButton("my_info", "내 정보", bottom.OnClickMyInfo).Named("MyInfo")
                    .With(Kit.Badge().Pin(Align.TopRight, -14, -10).Hidden().Bind(out bottom.reddotNewMarkObj)),
                Kit.MenuButton("ranking", "랭킹", bottom.OnClickPrizeRank).Named("PrizeRank"))
            .Gap(12);
        return Kit.Row(
                profile,
                TournamentEventBanner.Build().Bind(out bottom.eventBanner),
                SponsorShipPicture.Build(SponsorShipController.SponsorShipDisplayType.TournamentLobbySide, 170, 120, withButtons: true),
                Kit.Spring(),
                buttons)
            .Named("TournamentBottom").Gap(16).Pad((16, 10, 20, 12)).Dock(Align.Bottom).StretchX().Tall(Height).With(bottom);
    }

    public void Parse(JsonDictionary value)
    {
        var info = value.GetDictionaryOrDefault("tnmt_user_simple_info");
        GlobalPopup.AssertToChannel(info is not null, "MDL005", "맞고대회 LOBBY API user_asset_info Null");
        userProfileGradeImg = info.GetText("grade_img");
        userTotalRanking = (int)info.GetLongOrDefault("whole_ranking");
        // The banners get the whole answer, not the player's section read above.
        eventBanner?.Parse(value);
        // This must come after the two assignments above, because it draws from those properties.
        SetUserInfo();
    }

    public void SetUserInfo()
    {
        var me = GameData.userProfileInfo;
        portrait.Show(me);
        UIUtil.LimitTextWidth(nickNameText, me.NicknameFull, 0);
        // The grade is set without being waited for, so the rank text below is written without
        // regard to when the grade appears.
        tournamentUserGrade.SetGrade(userProfileGradeImg).Forget();
        RankText.Text = RankTextOf(userTotalRanking);
    }

    /// <summary>
    /// Rankings start at 1: 0 and negative numbers give "-", while 12 gives "12위".
    /// </summary>
    public static string RankTextOf(int ranking) => ranking < 1 ? "-" : $"{ranking}위";

    public void SetRedDotNewMarkActive(bool isActive) => reddotNewMarkObj.SetActive(isActive);

    static void Touched(string which) => AppTrackingSDKManager.Instance.SendAppTrackingEvent(
        eAPP_TRACKING_EVENT_NAME.POP_TCH, new Dictionary<string, string> { ["which"] = which, ["location"] = "tnmt" });

    void OnClickMyInfo()
    {
        // The touch is tracked even when there is no tournament scene, in which case no popup
        // opens.
        Touched("my_info");
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        TournamentScene.Instance?.popupList.OpenMyInfoPopup((_, _) => true);
    }

    void OnClickPrizeRank()
    {
        Touched("rank_btn");
        TournamentScene.Instance?.popupList.OpenPrizeRankPopup((_, _) => true);
    }
}
