/*
 * Builds one tab's nodes and paints them for whichever event the list assigns. Build creates the
 * item and binds its fields to the nodes, so it has to run before UpdateItem can use them.
 * UpdateItem sets every changing part from the event's info and the selection, since a cell can be
 * painted again for another event. A click goes the other way: OnClickTab raises an event with the
 * row's index, and the list decides what to open.
 */
namespace Zedaz.Client.Events;

/// <summary>One tab of the hub: the event's character, title and time left, with its new or "!" mark.</summary>
public sealed class TodayEventTapListItem : ZKWTableViewItem
{
    public const float Width = 248, Height = 104;

    /// <summary>Room above each tab for its badge, which sits on the tab's top edge, clear of the title.</summary>
    public const float BadgeRoom = 12;

    public delegate void OnClickTodayEventTab(int listItemIndex);

    public TodayEventTabTitle tapTitle = null!;
    public Label tapRemainTimeText = null!;
    public Image tapCharacterImage = null!;
    public Image tapBGImage = null!;
    public Node tapNewIconObj = null!;
    public Node tapExclamationIconObj = null!;
    public Button tapButton = null!;

    public const string tapOnImage = "events/tab_on", tapOffImage = "events/tab_off";

    TodayEventTabListItemResources? tapResources;

    public TodayEventTabListItemResources defaultResources = TodayEventTabs.DefaultResources;

    public static IEnumerable<TodayEventTapResorcesInfo> todayEventTapResorcesInfos => TodayEventTabs.Resources;

    public event OnClickTodayEventTab? onClickTodayEventTab;

    public void UpdateItem(TodayEventTapInfo info, bool isSelected)
    {
        tapTitle.SetText(info.TAP_TITLE, isSelected);
        // The selected tab takes no clicks, nor does one whose type is NONE.
        tapButton.Interactable = info.TAP_EVENT_TYPE != TODAY_EVENT_TYPE.NONE && !isSelected;
        tapRemainTimeText.Text = info.TAP_REMAINED_TIME;
        // The text is empty when the event has no end to show, for example a display type other
        // than 1, 2 or 3, and its node is then hidden.
        tapRemainTimeText.Node.SetActive(info.TAP_REMAINED_TIME != "");
        tapNewIconObj.SetActive(info.TAP_EVENT_NOTI_TYPE == eTODAY_EVENT_NOTI_TYPE.NEW);
        tapExclamationIconObj.SetActive(info.TAP_EVENT_NOTI_TYPE == eTODAY_EVENT_NOTI_TYPE.EXCLAMATION);
        // The key from the server is in lower case and is compared exactly, so a declared tab key
        // must be in lower case to find its art. An empty or undeclared key gets the default
        // pictures.
        tapResources = (info.TAP_EVENT_KEY == "" ? null : todayEventTapResorcesInfos.FirstOrDefault(entry => entry.key == info.TAP_EVENT_KEY)?.resourcesAsset)
            ?? defaultResources;
        tapCharacterImage.Show(isSelected ? tapResources.TapCharacterSelectedImage : tapResources.TapCharacterUnSelectedImage);
        tapBGImage.Show(isSelected ? tapOnImage : tapOffImage);
    }

    public void OnClickTab()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.TAB);
        onClickTodayEventTab?.Invoke(itemIndex);
    }

    protected override void OnDestroy() => onClickTodayEventTab = null;

    public static Node Build()
    {
        var item = new TodayEventTapListItem();
        var title = new TodayEventTabTitle();
        // Text starts 100 from the left and is Width - 112 = 136 wide, which leaves 12 free at the
        // right edge of the 248 wide tab.
        var face = Kit.Layer(
            Kit.Picture(tapOffImage).Stretch().Bind(out item.tapBGImage),
            Kit.Picture(TodayEventTabs.DefaultResources.TapCharacterUnSelectedImage).Sized(84).Dock(Align.Left, 10).Bind(out item.tapCharacterImage),
            Kit.Layer(
                    Kit.Text("", TextLook.Outlined with { Edge = Theme.Gold }, 25).OneLine().Justified(Align.Left).Stretch()
                        .Named("TitleGlow").Set<Label>(label => title.effectText = label),
                    Kit.Text("", TextLook.Outlined, 25).OneLine().Justified(Align.Left).Stretch().Named("Title")
                        .Set<Label>(label => title.mainText = label))
                .With(title).Bind(out item.tapTitle).Dock(Align.TopLeft, 100, -18).Sized(Width - 112, 34),
            Kit.Text("", TextLook.LightNote, 19).OneLine().Justified(Align.Left).Named("RemainTime")
                .Dock(Align.BottomLeft, 100, 16).Sized(Width - 112, 26).Bind(out item.tapRemainTimeText));
        var button = Kit.Clickable(item.OnClickTab, face).Named("TabButton").Sized(Width, Height).Bind(out item.tapButton);
        // UpdateItem switches the button off for the selected tab, which should still look
        // highlighted and not disabled.
        button.Get<Button>()!.ShowsDisabled = false;
        // The whole cell is 104 + 12 = 116 high; docking the button at the bottom leaves the 12
        // above it for the badges.
        return Kit.Group(
                button.Dock(Align.Bottom),
                Kit.Badge("N").Pin(Align.TopRight, -16, -BadgeRoom - 2).Named("NewMark").Bind(out item.tapNewIconObj),
                Kit.Badge("!").Pin(Align.TopRight, -16, -BadgeRoom - 2).Named("ExclamationMark").Bind(out item.tapExclamationIconObj))
            .Named("Tab").Sized(Width, Height + BadgeRoom).With(item);
    }
}
