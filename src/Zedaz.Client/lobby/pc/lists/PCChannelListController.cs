/*
 * Runs the tabs of the channel list and fills the rows for the open one. Open first shows or hides
 * the tabs for the selected game and then opens one on channelTab, whose callBack leads to
 * UpdateChannelList. That method fetches the channels, has the list judge them, shows them and
 * saves the tab, so that the next Init returns to it.
 */
using static Zedaz.Client.Lobby.LobbyData.PCOnly;

namespace Zedaz.Client.Lobby;

/// <summary>The PC lobby's channels, one group to a tab.</summary>
public sealed class PCChannelListController : Component
{
    readonly ZKWTab channelTab = new();

    /// <summary>
    /// The order is a contract: a list's position is also its tab's position and its value in
    /// ePC_CHANNEL_LIST_TAB, which Open casts to an index. Moving an entry alone would open the
    /// wrong list.
    /// </summary>
    readonly PCChannelListBase[] channelListGroup =
        [new NormalChannelList(), new FriendChannelList(), new HoguChannelList(), new FreeChannelList(), new TournamentPCChannelList()];

    PCChannelScrollHelper rows = null!;

    static LobbyData.PCOnly State => GameData.lobbyData.PCData;

    public static Node Build(PCChannelExtraUIController buttons)
    {
        var c = new PCChannelListController();
        var tabs = Kit.Row(c.channelListGroup.Select(list => c.channelTab.AddTab(list.Caption).Sized(146, 50))).Gap(4).With(c.channelTab);
        var panel = Kit.Layer(PCChannelScrollHelper.Build().Stretch(10).Bind(out c.rows)).On("panel_dark");
        c.channelTab.callBack += tab => c.UpdateChannelList(c.channelTab.itemList.IndexOf(tab), buttons);
        return Kit.Group(tabs.Dock(Align.TopLeft, 16), panel.Stretch((0, 47, 0, 0))).Named("ChannelList").With(c);
    }

    public void Init() => Open(State.selectedPCChannelTab);

    public void ForceOpenNormalChannelTab() => Open(ePC_CHANNEL_LIST_TAB.Normal);

    void Open(ePC_CHANNEL_LIST_TAB tab)
    {
        EnableChannelListTab();
        channelTab.OpenTab((int)tab);
    }

    void EnableChannelListTab()
    {
        // Without channel data the tabs keep the visibility they had.
        if (GameData.gameInfo.ChannelsOf(LobbyGame.Selected, "PC097") is not { } channels)
            return;
        foreach (var (list, tab) in channelListGroup.Zip(channelTab.itemList))
            tab.Node.SetActive(list.HasTab(channels));
    }

    void UpdateChannelList(int tabIndex, PCChannelExtraUIController buttons)
    {
        var list = channelListGroup[tabIndex];
        var channels = list.GetChannelInfoList();
        // This has to come before the rows are filled, since they read the state it gives each
        // channel, and before scrollIndex is read, since the normal list sets it here. Scrolling
        // comes last because it measures the filled rows.
        list.CheckExtraInfo(channels, buttons);
        rows.UpdateChannelList(channels);
        rows.SetScrollPosition(list.scrollIndex);
        State.selectedPCChannelTab = (ePC_CHANNEL_LIST_TAB)tabIndex;
    }
}
