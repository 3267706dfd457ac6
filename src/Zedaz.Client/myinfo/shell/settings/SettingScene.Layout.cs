/*
 * Assembles the settings scene from four panes, a tab bar, a version line and a popup layer, and
 * supplies the row pieces that the panes share. Each pane builder returns a node for the layout
 * and a component for the logic; the components are stored on the scene, whose later updates go
 * through them. All panes start hidden, and the scene's start opens the first tab.
 */
namespace Zedaz.Client.MyInfo;

public sealed partial class SettingScene
{
    const float PaneWidth = 1100, PaneHeight = 430;

    [Scene("Setting")]
    static Node Build(SettingScene s)
    {
        // Created first because the popup layer at the end of the tree is given this same object.
        s.PopupList = new SettingPopupList();
        var sound = SettingSound.Build(out var soundPane).Hidden();
        var game = SettingGame.Build(out var gamePane).Hidden();
        var noti = SettingNoti.Build(out var notiPane).Hidden();
        var support = SettingCustomerSupport.Build(out var supportPane, s.OnClickFontInfoLinkBtn).Hidden();
        (s.settingSound, s.settingGame, s.settingNoti, s.settingCustomerSupport) = (soundPane, gamePane, notiPane, supportPane);
        // The four titles share one 400 by 56 area. They start hidden, and a pane shows its own
        // when it is enabled, so two visible panes would overprint their titles.
        var titles = Kit.Group(soundPane.titleObj, gamePane.titleObj, notiPane.titleObj, supportPane.titleObj).Sized(400, 56);
        // The order of the tabs matters: the scene opens index 0 at its start, which is the sound
        // pane.
        var bar = Kit.Row(
                s.tab.AddTab("사운드", sound).Named("TabSound"),
                s.tab.AddTab("게임", game).Named("TabGame"),
                s.tab.AddTab("알림", noti).Named("TabNoti"),
                s.tab.AddTab("고객지원", support).Named("TabSupport"),
                Kit.Spring(),
                titles)
            .Gap(10).Filling().Tall(60).With(s.tab);
        var version = Kit.Text("", TextLook.LightNote, 20).OneLine().Dock(Align.BottomRight, -24, 14).Named("Version");
        // The label must be handed over in the initializer, because SettingContents writes the
        // version text into it in OnCreate.
        version.Add(new SettingContents { labelVer = version.Get<Label>()! });
        return Kit.Layer(
            Kit.Backdrop("backgrounds/loading"),
            Kit.Box(Theme.Night.WithAlpha(0.35f)).Stretch(),
            OutGameTopUI.Build(),
            Kit.Column(bar, Kit.Group(sound, game, noti, support).Sized(PaneWidth, PaneHeight)).Gap(12).Wide(PaneWidth)
                .Dock(Align.Top, 0, -OutGameTopUI.Height - 14),
            version,
            Kit.PopupLayer().With(s.PopupList));
    }
}

/// <summary>The parts that every settings pane is made of.</summary>
static class SettingRows
{
    public const float RowHeight = 84, CaptionWidth = 230;

    public static Node Pane(string name, params IEnumerable<Node?> rows) =>
        Kit.Panel(rows).Gap(6).Packed(Align.Top).Named(name).Stretch();

    public static Node Title(string text) => Kit.Text(text, TextLook.Outlined, 28).OneLine().Justified(Align.Right).Stretch().Hidden();

    /// <summary>
    /// Icon and caption have fixed widths, so the controls of all rows start in one line: 44 + 16 +
    /// 230 + 16 = 306 units past the left padding.
    /// </summary>
    public static Node Row(string icon, string caption, params IEnumerable<Node?> controls) =>
        Kit.Row([Kit.Icon(icon, 44), Kit.Text(caption, TextLook.Body, 26).OneLine().Justified(Align.Left).Wide(CaptionWidth), .. controls])
            .Gap(16).Pad((20, 0)).Packed(Align.Left).Filling().Tall(RowHeight).On("card");

    /// <summary>Two choices of one group; the first is the "on" choice whose handler the pane sets.</summary>
    public static Node Choice(string on, string off, out Toggle onToggle, out Toggle offToggle, string name)
    {
        // A new group for each call keeps the choice in one row from clearing the choice in
        // another.
        var group = new ToggleGroup();
        var row = Kit.Row(
            Kit.Radio(on, group).Named(name + "On").Bind(out Toggle first),
            Kit.Radio(off, group).Named(name + "Off").Bind(out Toggle second)).Gap(40);
        (onToggle, offToggle) = (first, second);
        return row;
    }
}
