/*
 * Builds both lists up front, one over the other in a group of fixed size, and switches between
 * them by showing one node and hiding the other. The two tabs share a ToggleGroup, and each passes
 * its own page to Show. The close button is caught in Build and gets its type in SetPopup.
 */
namespace Zedaz.Client.Families.Mission;

/// <summary>The family's mission log and the members' figures of the week, on two tabs. Each list loads the first time it shows.</summary>
public sealed class FamilyMissionHistoryPopup : SimpleBasePopup
{
    public const string Key = "Popup/Family/Mission/History";
    const float ListWidth = 900, ListHeight = 420;

    PopupButton closeButton = null!;
    Node historyNode = null!, statsNode = null!;

    public FamilyMissionHistoryList HistoryList { get; private set; } = null!;
    public FamilyMissionMemberActivityList MemberActivityList { get; private set; } = null!;

    [Template(Key), ListedIn<FamilyMissionPopupList>]
    static Node Build(FamilyMissionHistoryPopup p)
    {
        var tabs = new ToggleGroup();
        var history = FamilyMissionHistoryList.Build(out var historyList, ListWidth, ListHeight).Bind(out p.historyNode);
        var stats = FamilyMissionMemberActivityList.Build(out var statsList, ListWidth, ListHeight).Hidden().Bind(out p.statsNode);
        (p.HistoryList, p.MemberActivityList) = (historyList, statsList);
        // The history tab is switched on silently: its list is already visible and the other one
        // hidden, so Show has nothing to do yet.
        return Kit.Window("활동 기록", 960,
                Kit.Row(
                        Kit.Tab("미션 기록", tabs, on => p.Show(on, showHistory: true)).Named("HistoryTab").Do(node => node.Get<Toggle>()?.SetSilently(true)),
                        Kit.Tab("멤버 활동", tabs, on => p.Show(on, showHistory: false)).Named("StatsTab"))
                    .Gap(8).Packed(Align.Left).Filling(),
                Kit.Group(history, stats).Sized(ListWidth, ListHeight))
            .Named("FamilyMissionHistoryPopup")
            .With(Kit.PopupClose().Do(node => p.closeButton = node.Get<PopupButton>()!).Dock(Align.TopRight, -10, -10));
    }

    void Show(bool on, bool showHistory)
    {
        // A tab that goes off reports here too. Acting on it would show the page being left, and
        // the result would hang on the order of the two calls.
        if (!on)
            return;
        historyNode.SetActive(showHistory);
        statsNode.SetActive(!showHistory);
    }

    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        base.SetPopup(onClickReceiver, pParams);
        closeButton.buttonType = POPUP_BUTTON_TYPE.CLOSE;
    }
}
