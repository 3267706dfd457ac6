namespace Zedaz.Client.DevTools;

public sealed partial class SystemView
{
    const float CellWidth = 440, CellHeight = 64;

    static readonly Color DarkCell = Color.Bytes(45, 45, 45), LightCell = Color.Bytes(50, 50, 50);

    /// <summary>Makes this page's node.</summary>
    public Node Build(float width, float height) => Kit.ScrollList(width, height, out _content).With(this);

    static Node GroupNode(string name) =>
        Kit.Column(Kit.Text(name, TextLook.Money, 26).Literal().OneLine().Justified(Align.Left).Wide(2 * CellWidth)).Gap(2);

    static Node LineNode() => Kit.Row().Gap(0).Packed(Align.Left).Wide(2 * CellWidth);

    static Node CellNode(string key, string value, bool isDark) =>
        Kit.Box(isDark ? DarkCell : LightCell).Sized(CellWidth, CellHeight).With(
            Kit.Column(
                Kit.Text(key, TextLook.LightNote, 18).Literal().OneLine().Justified(Align.Left).Wide(CellWidth - 20),
                Kit.Text(value, TextLook.Light, 20).Literal().OneLine().Justified(Align.Left).Wide(CellWidth - 20)).Gap(0));
}
