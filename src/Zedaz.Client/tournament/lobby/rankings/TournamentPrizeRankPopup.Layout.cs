/*
 * Builds the ranking popup's window and hands its live parts to the rest of the class. Build makes
 * the tabs, month picker, term line, podium, list and own line, and binds the pieces that change
 * later to the popup's fields. A tab choice goes through OnTab, which reports the view for
 * tracking and then switches to it. The fields hold null until Build has run, so nothing may fill
 * or reset the view before that.
 */
namespace Zedaz.Client.Tournaments;

public sealed partial class TournamentPrizeRankPopup
{
    Node monthlyRankUI = null!, totalRankUI = null!;
    Label currentMonthText = null!, totalRankTermText = null!;
    Node beforeMonthButton = null!, nextMonthButton = null!;
    TournamentPrizeRankUser firstRank = null!, secondRank = null!, thirddRank = null!, myRank = null!;
    TournamentPrizeRankList otherRankList = null!;
    Node noOtherRankListObj = null!;
    ZKWTab tabUI = null!;

    public TournamentPrizeRankList OtherRanks => otherRankList;

    /// <summary>
    /// Shared by the list and the empty notice, so that swapping one for the other does not change
    /// the height of their group.
    /// </summary>
    const float ListHeight = 3 * TournamentPrizeRankList.RowHeight + 2 * 6;

    [Template(Key), ListedIn<TournamentPopupList>(TournamentPopupList.POPUP_ID.PrizeRank)]
    static Node Build(TournamentPrizeRankPopup popup)
    {
        var tabs = new ZKWTab();
        popup.tabUI = tabs;
        var tabRow = Kit.Row(tabs.AddTab("월간 랭킹"), tabs.AddTab("전체 랭킹")).Named("Tabs").Gap(8).With(tabs);
        // The position in itemList is all that tells the views apart, so the AddTab order above
        // must keep the monthly tab first.
        tabs.callBack += item => popup.OnTab(tabs.itemList.IndexOf(item));

        var monthly = Kit.Row(
                Kit.IconButton("arrow_left", () => popup.OnClickMonthChangeButton(isNext: false), 48).Named("BeforeMonth")
                    .Bind(out popup.beforeMonthButton),
                Kit.Text("", TextLook.Heading, 30).OneLine().Named("Month").Sized(220, 40).Bind(out popup.currentMonthText),
                Kit.IconButton("arrow_right", () => popup.OnClickMonthChangeButton(isNext: true), 48).Named("NextMonth")
                    .Bind(out popup.nextMonthButton))
            .Named("MonthlyRank").Gap(16).Bind(out popup.monthlyRankUI);
        // Starts hidden because it shares one 860 by 48 group with the month picker; ChangeTo then
        // shows one of the two.
        var total = Kit.Row(Kit.Text("", TextLook.Note, 22).OneLine().Named("Term").Bind(out popup.totalRankTermText))
            .Named("TotalRank").Tall(48).Hidden().Bind(out popup.totalRankUI);

        // Placed second, first, third, so the winner stands in the middle; the ranks are matched
        // through the bound fields, not through this order.
        var podium = Kit.Row(
                TournamentPrizeRankUser.BuildPodium("Second", "medal_silver", 76).Bind(out popup.secondRank).Pad((0, 30, 0, 0)),
                TournamentPrizeRankUser.BuildPodium("First", "medal_gold", 92).Bind(out popup.firstRank),
                TournamentPrizeRankUser.BuildPodium("Third", "medal_bronze", 76).Bind(out popup.thirddRank).Pad((0, 30, 0, 0)))
            .Named("Podium").Gap(60).Packed(Align.Bottom).Tall(200);

        var list = new TournamentPrizeRankList();
        popup.otherRankList = list;
        var others = Kit.Group(
                list.Build(ListHeight).Named("RankList"),
                Kit.EmptyState("아직 순위에 오른 참가자가 없습니다.").Named("NoRank").Hidden().Bind(out popup.noOtherRankListObj))
            .Sized(TournamentPrizeRankList.RowWidth, ListHeight);
        var mine = TournamentPrizeRankUser.BuildRow("MyRank", TournamentPrizeRankList.RowWidth, TournamentPrizeRankList.RowHeight)
            .Bind(out popup.myRank).With(Kit.Ribbon("내 순위").Scaled(0.7f).Pin(Align.Left, 0, 34));

        return Kit.PopupWindow(
            "대회 랭킹",
            960,
            tabRow,
            Kit.Group(monthly, total).Sized(860, 48),
            podium,
            others,
            mine,
            Kit.SmallButton("랭킹 보상 안내", popup.OnClickRankingRewardGuide, ButtonTone.Tan, "info").Named("RewardGuide").Wide(230)
                .Pin(Align.TopRight, -130, -100),
            Kit.PopupClose());
    }

    /// <summary>
    /// Index 0 is the monthly view and any other value the total one. The tracking event goes out
    /// even when ChangeTo then finds the view already open.
    /// </summary>
    void OnTab(int index)
    {
        var isMonthly = index == 0;
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(
            eAPP_TRACKING_EVENT_NAME.POP_IMP,
            new Dictionary<string, string> { ["which"] = isMonthly ? "m_rank" : "o_rank", ["location"] = "rank", ["how"] = "m" });
        if (isMonthly)
            ChangeToMonthlyRank();
        else
            ChangeToTotalRank();
    }
}
