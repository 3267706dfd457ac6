namespace Zedaz.Client.Lobby;

/// <summary>A button for the mouse: it keeps its pressed look while it is held, even after the pointer has left it.</summary>
public sealed class PCButtonState : Button
{
    protected override bool LooksPressed => IsPressed;

    public static string SkinOf(ButtonTone tone) => $"kit/button_{tone.ToString().ToLowerInvariant()}";

    /// <summary>A button of any look, whose caption answers the mouse.</summary>
    public static Node Build(Action onClick, string? tip, params Node[] face)
    {
        var button = new PCButtonState();
        button.Clicked += onClick;
        var node = Kit.Operable("Button", button, face).With(new PCButtonExtension());
        return tip is null ? node : node.With(new ZKWToolTipHelper(tip));
    }

    public static Node Toned(string text, Action onClick, ButtonTone tone, string tip, string? icon = null, float fontSize = 28)
    {
        var caption = Kit.Row(icon is null ? null : Kit.Icon(icon, fontSize * 1.4f), Kit.Text(text, TextLook.Outlined, fontSize).OneLine());
        return Build(onClick, tip, Kit.Picture(SkinOf(tone)).Stretch(), caption.Gap(6).Stretch((6, 0, 6, 7)));
    }

    public static Node Menu(string icon, string caption, string tip, Action onClick) =>
        Build(onClick, tip, Kit.Icon(icon, 54).Dock(Align.Top, 0, -6),
            Kit.Text(caption, TextLook.Outlined, 19).OneLine().Dock(Align.Bottom, 0, 4))
            .Named(icon).Sized(96, 88);
}
