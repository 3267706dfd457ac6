/*
 * Puts the PC lobby together from its panels and routes events to them. Build creates the tree,
 * and load statuses then drive the refreshes: kParsing updates all the panels and kUiFinish only
 * the store button's mark. A choice of game goes through OnSelectGame, which stores it in
 * LobbyGame.Selected, reopens the normal tab and tells the receivers below this node. The channel
 * list also gets the extra controller, because it decides whether the entry buttons can be used.
 */
namespace Zedaz.Client.Lobby;

/// <summary>The root of the PC lobby's face. It passes the lobby's refreshes and the choice of game on to the panels.</summary>
public sealed class PCChannelUIController : Component, IGameTypeChange, IUpdateNotify<eCHANNEL_LOAD_STATUS>
{
    /// <summary>
    /// The bar lies over the same area as the panels, so Build insets the panels by BarHeight + 10
    /// = 74 at the top to keep them clear of it.
    /// </summary>
    const float BarHeight = 64, Margin = 14, LeftWidth = 330, RightWidth = 108, FloatingHeight = 116;

    readonly PCChannelMenuController channelMenuController = new();
    readonly PCChannelProfileController channelProfileController = new();
    readonly PCChannelExtraUIController channelExtraUIController = new();

    PCChannelListController channelListController = null!;

    public static Node Build()
    {
        // The instance comes before the tree, since the panels are built from its fields and the
        // game switch calls back into it. The list controller is the one panel made elsewhere, so
        // its field stays null until the Bind below.
        var ui = new PCChannelUIController();
        var extra = ui.channelExtraUIController;
        var left = Kit.Column(ui.channelProfileController.Build().Filling(), extra.BuildShops().Filling().Growing());
        var middle = Kit.Column(
            PCChannelListController.Build(extra).Filling().Growing().Bind(out ui.channelListController),
            extra.BuildEntries().Filling(),
            PCChannelFloatingController.Build().Filling().Tall(FloatingHeight));
        var panels = Kit.Row(
            left.Gap(8).Wide(LeftWidth).Filling(),
            middle.Gap(8).Growing().Filling(),
            ui.channelMenuController.Build().Wide(RightWidth).Filling());
        var bar = Kit.Row(
            PCChannelGameTab.Build(), new AnotherGame(ui.OnSelectGame).Build(), Kit.Spring(), PCChannelExtraUIController.BuildTopButtons());
        return Kit.Layer(
            PCChannelBackgroundController.Build(BarHeight),
            panels.Stretch((Margin, BarHeight + 10, Margin, 10)),
            bar.Dock(Align.Top).StretchX(Margin, Margin).Tall(BarHeight),
            ToolTipLayer.Build()).With(ui);
    }

    /// <summary>
    /// Only announces the current game to the receivers. The panels' data is refreshed by
    /// UpdateAllUI instead.
    /// </summary>
    public void Init() => OnGameTypeChangedUpdateUI(LobbyGame.Selected);

    public void OnUpdateNotify(eCHANNEL_LOAD_STATUS update)
    {
        if (update == eCHANNEL_LOAD_STATUS.kParsing)
            UpdateAllUI();
        else if (update == eCHANNEL_LOAD_STATUS.kUiFinish)
            channelExtraUIController.UpdateStoreButtonMark();
    }

    public void UpdateAllUI()
    {
        // Reopens the tab that was saved last, which also sets the entry buttons again. UpdateAll
        // below does not touch them, so the list's decision stands.
        channelListController.Init();
        channelMenuController.Init();
        channelProfileController.Init();
        channelExtraUIController.UpdateAll();
    }

    public void OnAssetReload() => channelProfileController.OnAssetReload();

    /// <summary>
    /// Rereads the whole profile, unlike OnAssetReload above, which covers only balances and
    /// warnings.
    /// </summary>
    public void UpdateFrame() => channelProfileController.Init();

    public void OnGameTypeChangedUpdateUI(eGAME_TYPE selectedGameType)
    {
        // The receivers are searched for on every call, so one that was added to the tree after
        // Build is told as well.
        foreach (var receiver in Node.GetAllInChildren<GameTypeChangeReceiverMono>())
            receiver.OnGameTypeChangedUpdateUI(selectedGameType);
    }

    public void OnSelectGame(eGAME_TYPE gameType)
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.TAB);
        // Must come before the tab is opened, because the list reads LobbyGame.Selected to fetch
        // its channels and would otherwise show those of the previous game.
        LobbyGame.Selected = gameType;
        channelListController.ForceOpenNormalChannelTab();
        Init();
    }
}
