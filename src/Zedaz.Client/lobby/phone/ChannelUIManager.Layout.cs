/*
 * Builds the node tree of the phone lobby's top bar and binds its labels, notices and portrait to
 * the fields that the update methods fill. The bar runs from the profile through the counters to
 * three tools, and a row of shortcuts hangs below its left end. Counter makes the amounts in the
 * bar as well as the star amount in the drop-down panel. The amounts start empty and get their
 * text from OnAssetReload.
 */
namespace Zedaz.Client.Lobby;

public sealed partial class ChannelUIManager
{
    public const float Height = 88;

    const float SmallCounter = 132;

    /// <summary>The bar, and under its left end the row of shortcuts.</summary>
    public static Node Build()
    {
        var ui = new ChannelUIManager();
        var bar = Kit.Row(
            ui.BuildProfile(),
            Kit.Spring(),
            Counter("Money", "money", 246, OBB_OnShowExtMoney, out ui.money)
                .With(TabPostTxtRich.Build().Pin(Align.TopLeft, 44, -4).Bind(out ui.extMoney)),
            Counter("Marble", "marble", 150, OBB_OnShowExtMarble, out ui.marble)
                .With(TabPostTxtRich.Build().Pin(Align.TopLeft, 44, -2).Bind(out ui.extMarble)),
            Counter("DiaButton", "dia", SmallCounter, OnClickDia, out ui.dia),
            ui.BuildDropBox(),
            Kit.Spring(),
            Tool("safe", "금고", () => LobbyLinks.ClickTo(Move.SafeBoxIn)),
            Tool("bankbook", "통장", MenuActions.OpenBankbook),
            Tool("settings", "설정", () => LobbyLinks.ClickTo(Move.Setting)));
        // The shortcuts' offset of -95 is the bar's height of 88 plus a gap of 7, so they hang
        // outside this node's own bounds. The lacquer reaches 30 above the bar, more than its
        // corner radius of 26, which puts the upper rounded corners out of view.
        return new Node("TopBar").Dock(Align.Top).StretchX().Tall(Height).With(ui).With(
            ui.BuildShortcuts().Dock(Align.TopLeft, 16, -Height - 7),
            LobbyLook.Lacquer(Color.Hex(0x4A1512), Color.Hex(0x250A08), cornerRadius: 26).Stretch((-4, -30, -4, 0)),
            bar.Gap(8).Stretch((22, 0, 18, 4)));
    }

    /// <summary>
    /// The amount's label comes back through the out parameter, because the return value is the
    /// node to lay out. The plate starts 14 in, so the icon juts out of its left end, and the
    /// text's margin of 52 clears the icon's 48.
    /// </summary>
    static Node Counter(string name, string icon, float width, Action onClick, out Label amount) =>
        Kit.Clickable(
            onClick,
            Kit.Plate().Stretch((14, 0, 0, 0)),
            Kit.Icon(icon, 48).Dock(Align.Left),
            Kit.Money("", icon == "money" ? 26 : 23).Justified(Align.Right).Stretch((52, 4, 16, 4)).Named("Amount").Bind(out amount))
        .Named(name).Sized(width, 46);

    static Node Tool(string icon, string caption, Action onClick) =>
        Kit.Clickable(onClick, Kit.Icon(icon, 48).Dock(Align.Top),
            Kit.Text(caption, TextLook.Light, Theme.Tiny).OneLine().Dock(Align.Bottom))
            .Named(icon).Sized(58, 72);

    /// <summary>
    /// The whole profile is one click target that leads to the player's info. The badge on the
    /// portrait stays hidden until UpdateProfile finds a new item to mark.
    /// </summary>
    Node BuildProfile() =>
        Kit.Clickable(
            () => LobbyLinks.ClickTo(Move.MyInfo),
            PlayerPortrait.Build(64).Dock(Align.Left, 4).Bind(out portrait).With(Kit.Badge(null).Hidden().Bind(out NewItemRedDot_Obj)),
            Kit.Text("", TextLook.Outlined, 24).Literal().Justified(Align.Left).Dock(Align.TopLeft, 86, -4).Sized(196, 34)
                .Named("Nickname").Bind(out NickName),
            Kit.Text("", TextLook.Outlined, 20).OneLine().Dock(Align.BottomLeft, 86, 6).Named("Level").Bind(out Level),
            ExperienceGauge.Build(120, out LevelBar).Dock(Align.BottomLeft, 150, 11))
        .Named("Profile").Sized(286, 76);

    Node BuildDropBox()
    {
        // The padding of 12 is cancelled by the panel's offset of -12 below, so the star counter
        // lines up under the clover counter, which has the same width.
        var panel = Kit.Column(Counter("Star", "star", SmallCounter, OnClickStarAssetInfoUI, out _star)).Pad(12).On("panel_dark");
        // The arrow's handler reads _assetInfoDropBoxUI at the click, not while the row is built,
        // so it can stand ahead of the Bind that sets the field.
        return Kit.Row(
            Counter("Clover", "clover", SmallCounter, OnClickCloverAssetInfoUI, out _clover),
            Kit.IconButton("dropdown", () => _assetInfoDropBoxUI.SetActive(!_assetInfoDropBoxUI.IsActive), 40).Named("MoreAssets"),
            panel.Dock(Align.TopLeft, -12, -56).Blocking().ClosesOnBack().Hidden().Bind(out _assetInfoDropBoxUI)).Gap(4);
    }

    /// <summary>
    /// The free charge and family game buttons are bound because OnCreate checks them against the
    /// hidden scenes; the piggy bank button has no such check.
    /// </summary>
    Node BuildShortcuts() =>
        Kit.Row(
            Kit.MenuButton("piggy_bank", "저금통", OnClickPiggyBankBtn),
            Kit.MenuButton("free_charge", "무료충전", () => LobbyLinks.ClickTo(Move.FreeCharge)).Bind(out freeChargeBtn),
            Kit.MenuButton("family_game", "패밀리게임", () => LobbyLinks.ClickTo(Move.FamilyGame)).Bind(out familyGameBtn),
            ChannelWinChallenge.Build(out winChallenge))
        .Gap(16).Pad((12, 5, 16, 3))
            .With(new Box { Color = Color.Hex(0x3A1410), CornerRadius = 20, RimWidth = 2, RimColor = LobbyLook.Rim });
}
