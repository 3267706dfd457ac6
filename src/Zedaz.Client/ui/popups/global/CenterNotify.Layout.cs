namespace Zedaz.Client.UI;

public partial class CenterNotify
{
    /// <summary>The notice's look, for any template that carries one.</summary>
    [Template(Key)]
    public static Node Build(CenterNotify notice) => new Node().Sized(400, 120).With(
        Kit.Row(Kit.Icon("alert", 56).Bind(out notice.icon), Kit.Text("", TextLook.Light, 28).OneLine().Bind(out notice.label))
            .Gap(18).On("panel_dark").Stretch().Bind(out notice.container));
}
