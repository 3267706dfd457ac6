/*
 * Shows one tab per game above a panel with the chosen game's channels. When kParsing arrives, the
 * stored game is looked up and opened through OnTabClick, which also serves the player's clicks.
 * That method records the choice in currentTab and LobbyGame.Selected, then updates the
 * background, the tabs and the list. The tabs are built from LobbyGame.All in its order, so one
 * index serves for both.
 */
namespace Zedaz.Client.Lobby;

/// <summary>The tabs of the three games, over the row of the chosen game's channels.</summary>
public sealed class ChannelTab : Component, IUpdateNotify<eCHANNEL_LOAD_STATUS>
{
    /// <summary>
    /// Lies outside the indexes of LobbyGame.All, so while it is current, a click on any tab counts
    /// as a change.
    /// </summary>
    const int NoTab = -1;
    const float PanelHeight = 356;

    readonly List<ChannelTabButton> tabList = [];

    ChannelList channelList = null!;
    Image spBg = null!;

    public int currentTab { get; private set; } = NoTab;

    public static Node Build()
    {
        var bar = new ChannelTab();
        bar.tabList.AddRange(LobbyGame.All.Select((game, index) => ChannelTabButton.Build(game, () => bar.OnTabClick(index))));
        var list = ChannelList.Build().Stretch((9, 8)).Bind(out bar.channelList);
        var arrows = new ScrollRectButton(list.Get<ScrollView>()!);
        return new Node("Channels").Tall(PanelHeight + ChannelTabButton.Height).With(bar).With(
            Kit.Row(bar.tabList.Select(tab => tab.Node)).Gap(4).Dock(Align.TopLeft, 22, -3),
            Kit.Row(
                Kit.IconButton("arrow_left", arrows.OnLeftClick, 52),
                Kit.IconButton("arrow_right", arrows.OnRightClick, 52),
                Kit.Button("방 선택", MenuActions.OpenRoomOptions, ButtonTone.Green, "enter").Named("RoomEnter").Sized(196, 56))
                .Gap(8).Dock(Align.TopRight, -10, -4).With(arrows),
            Kit.Picture("backgrounds/tab_velomar").Dock(Align.Bottom).StretchX().Tall(PanelHeight).Bind(out bar.spBg).With(list));
    }

    /// <summary>Opens on the game that the player entered last.</summary>
    public void OnUpdateNotify(eCHANNEL_LOAD_STATUS update)
    {
        if (update != eCHANNEL_LOAD_STATUS.kParsing)
            return;
        var stored = (eGAME_TYPE)UserDefault.GetInt(eKEY_INT.SELECTED_GAME);
        // Without this reset, OnTabClick would return early when the stored game's tab is already
        // open, and the list would keep its old channels. It also keeps the tab sound from playing
        // for a change that the player did not make.
        currentTab = NoTab;
        // If no game has the stored type, FirstOrDefault gives a default tuple whose Index is 0,
        // so the first tab opens.
        OnTabClick(LobbyGame.All.Index().FirstOrDefault(tab => tab.Item.Type == stored).Index);
    }

    public void OnTabClick(int index)
    {
        if (index == currentTab)
            return;
        if (currentTab != NoTab)
            SFXPlayer.PlaySound(SFX_OUTGAME.TAB);
        currentTab = index;
        LobbyGame.Selected = LobbyGame.All[index].Type;
        spBg.Show($"backgrounds/tab_{LobbyGame.All[index].Art}");
        foreach (var (position, tab) in tabList.Index())
            tab.TabEnabled = position == index;
        RefreshList();
    }

    public void RefreshList() => channelList.SetList(currentTab);
}
