/*
 * Shows the player's tournament record from one TournamentMyInfoPopupData. Build lays out the
 * window and binds its nodes to the fields, so SetPopup needs a popup whose template has already
 * been built. SetPopup then writes the figures once, hands the trophies to the list, which fills
 * its own cells, and reports the showing to app tracking. The buttons lead out of the popup to the
 * grade guide and to the trophy inventory.
 */
namespace Zedaz.Client.Tournaments;

/// <summary>The player's tournament record: grade and its progress, counts, rankings with their prizes, and the trophies.</summary>
public sealed class TournamentMyInfoPopup : SimpleBasePopup
{
    public const string Key = "Popup/Tournament/MyInfo";

    PlayerPortrait portrait = null!;
    Label nickNameText = null!;
    UserGrade tournamentUserGrade = null!;
    TournamentMyInfoProgressBar progressBar = null!;
    Label entryCountText = null!, highRankCountText = null!, winCountText = null!;
    Label monthlyRankText = null!, monthlyPrizeText = null!, totalRankText = null!, totalPrizeText = null!;
    TournamentTrophyList trophyList = null!;

    public TournamentTrophyList Trophies => trophyList;

    /// <summary>
    /// A rank counts from 1, so 3 gives "3위", while 0 or less means that no place is known yet and
    /// gives the text for a ranking still being counted.
    /// </summary>
    public static string RankText(long rank) => rank > 0 ? $"{rank}위" : "집계 중..";

    public void SetPopup(OnPopupButtonClick? receiver, TournamentMyInfoPopupData data)
    {
        SetPopup(receiver);
        portrait.Show(data.USER_PROFILE_INFO);
        UIUtil.LimitTextWidth(nickNameText, data.USER_PROFILE_INFO.NicknameFull, 0);
        // Not awaited: the rest of the popup is filled without waiting for the grade image.
        tournamentUserGrade.SetGrade(data.GRADE_IMAGE).Forget();
        progressBar.SetProgressValue(data.CURRENT_PROGRESS_VALUE, data.MAX_PROGRESS_VALUE);
        entryCountText.Text = $"{data.ENTRY_COUNT}";
        highRankCountText.Text = $"{data.HIGH_RANK_COUNT}";
        winCountText.Text = $"{data.WIN_COUNT}";
        monthlyRankText.Text = RankText(data.MONTHLY_RANK);
        totalRankText.Text = RankText(data.TOTAL_RANK);
        monthlyPrizeText.Text = DivMoney.GetDivMoneyString(data.MONTHLY_PRIZE);
        totalPrizeText.Text = DivMoney.GetDivMoneyString(data.TOTAL_PRIZE);
        // The list must have its trophies before SetTrophyListUI, which takes the number of cells
        // from them.
        trophyList.SetTrophyInfoList(data.TROPHY_INFO_LIST);
        trophyList.SetTrophyListUI();
        // Sent with each call of SetPopup, not when the template is built.
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(
            eAPP_TRACKING_EVENT_NAME.POP_IMP, new Dictionary<string, string> { ["which"] = "my_info", ["location"] = "tnmt", ["how"] = "m" });
    }

    /// <summary>
    /// The page is opened by the callback given to PlaySound, not by the click itself.
    /// </summary>
    public void OnClickGradeGuide() => SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, () => TournamentCommonInfo.OpenGuidePage("?go=tnmt_grade"));

    public void OnClickEquipButton() =>
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, () => MavuSceneManager.Instance.MoveTo(Move.MyInfoInventoryTrophy, forced: true));

    /// <summary>
    /// Closes directly; no button answer is sent from here.
    /// </summary>
    public override void OnClickBackKey() => ClosePopup();

    [Template(Key), ListedIn<TournamentPopupList>(TournamentPopupList.POPUP_ID.MyInfo)]
    static Node Build(TournamentMyInfoPopup popup)
    {
        var list = new TournamentTrophyList();
        // Set by hand, because list.Build returns only a node and has no out parameter to bind the
        // field with.
        popup.trophyList = list;
        var profile = Kit.Row(
                PlayerPortrait.Build(110).Bind(out popup.portrait),
                Kit.Column(
                        Kit.Text("", TextLook.Heading, 30).OneLine().Literal().Named("Nickname").Sized(260, 40).Bind(out popup.nickNameText),
                        Kit.Row(
                            UserGrade.Build(56).Bind(out popup.tournamentUserGrade),
                            TournamentMyInfoProgressBar.Build(190).Bind(out popup.progressBar),
                            Kit.IconButton("question", popup.OnClickGradeGuide, 40).Named("GradeGuide")).Gap(10))
                    .Gap(8).Packed(Align.Left))
            .Gap(18);
        var counts = Kit.Row(
                Count("참가", out popup.entryCountText), Count("입상", out popup.highRankCountText), Count("우승", out popup.winCountText))
            .Gap(10);
        var ranks = Kit.Column(
                Rank("이번 달 랭킹", out popup.monthlyRankText, out popup.monthlyPrizeText, "MonthlyRank"),
                Rank("전체 랭킹", out popup.totalRankText, out popup.totalPrizeText, "TotalRank"))
            .Gap(8);
        // The spring pushes the ranks to the right edge of the 900 wide row. The counts take 3 ×
        // 118 + 2 × 10 = 374 and the ranks 420, together 794, so a wider card or rank row soon
        // uses up what is left.
        return Kit.PopupWindow(
            "대회 내 정보",
            980,
            Kit.Row(Kit.Column(profile, counts).Gap(14).Packed(Align.Left), Kit.Spring(), ranks).Wide(900),
            Kit.Row(
                    Kit.Text("트로피", TextLook.Heading, 26).OneLine(), Kit.Spring(),
                    Kit.SmallButton("트로피 장착", popup.OnClickEquipButton, ButtonTone.Tan, "trophy").Named("Equip"))
                .Wide(900),
            list.Build(900).Named("Trophies").On("panel"),
            Kit.PopupClose());
    }

    /// <summary>
    /// Hands the value label out so that Build can bind it straight to a popup field; the caption
    /// is fixed and needs none.
    /// </summary>
    static Node Count(string caption, out Label value) =>
        Kit.Column(Kit.Text(caption, TextLook.Note, 20).OneLine(), Kit.Money("", 30).Bind(out value))
            .Gap(2).Pad((10, 6)).Sized(118, 76).On("card");

    /// <summary>
    /// The place label is named "Rank" in both rows, so only the row's own name tells the monthly
    /// one from the overall one.
    /// </summary>
    static Node Rank(string caption, out Label rank, out Label prize, string name) =>
        Kit.Row(
                Kit.Text(caption, TextLook.Light, 21).OneLine().Sized(130, 30),
                Kit.Text("", TextLook.Money, 28).OneLine().Named("Rank").Sized(110, 36).Bind(out rank),
                Kit.Money("", 22).Sized(150, 30).Bind(out prize))
            .Named(name).Gap(6).Pad((14, 0)).Sized(420, 64).On("panel_dark");
}
