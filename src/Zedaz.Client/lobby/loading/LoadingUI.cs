/*
 * Builds one loading picture from an emblem on a stage, a title, a progress line and a tip. Build
 * binds both labels while it makes the tree, so SetTip and ShowWayBack work only on an instance
 * that Build has returned.
 */
namespace Zedaz.Client.Lobby;

/// <summary>One picture of the loading scene. It is laid out for the way that the screen is turned.</summary>
public sealed class LoadingUI : Component
{
    Label tipText = null!, progressText = null!;

    public static LoadingUI Build(string backdrop, string emblem, Node title, string? mascot)
    {
        var ui = new LoadingUI();
        var stage = Kit.Group(
            Kit.Rays(760).Faded(0.3f),
            Kit.Glow(560).Faded(0.55f),
            Kit.Picture($"channels/{emblem}").Sized(372, 310).Bobbing(),
            (mascot is null ? Kit.Icon("gift", 130) : Kit.Picture($"mascots/{mascot}_cheer").Sized(170)).At(-250, -84).Bobbing(10, 0.9f),
            Kit.Icon("coins_4", 140).At(250, -92)).Sized(680, 320);
        var tip = Kit.Row(Kit.Ribbon("TIP"), Kit.Text("", TextLook.Light, 23).Growing().Tall(64).Bind(out ui.tipText));
        var column = Kit.Column(
            stage,
            title,
            Kit.Row(Kit.Spinner(34), Kit.Text("게임방에 입장하고 있습니다", TextLook.Outlined, 24).OneLine().Bind(out ui.progressText)),
            tip.Filling().Pad((18, 6)).On("panel_dark"));
        // The width is chosen once, 684 in portrait and 960 otherwise, and does not follow a later
        // turn of the screen. The caller must therefore set the orientation before it calls Build.
        Kit.Layer(Kit.Backdrop(backdrop), Kit.Sparkles(), column.Gap(18).Wide(Screen.Orientation == Orientation.Portrait ? 684 : 960))
            .With(ui);
        return ui;
    }

    public void SetTip(string text) => tipText.Text = text;

    public void ShowWayBack() => progressText.Text = "로비로 돌아가고 있습니다";
}
