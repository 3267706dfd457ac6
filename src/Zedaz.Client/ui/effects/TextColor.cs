namespace Zedaz.Client.UI;

/// <summary>The colours of a button's label, or of its outline, in the states other than the normal one.</summary>
public class TextColor
{
    public Color HighlightedColor { get; set; }
    public Color PressedColor { get; set; }
    public Color DisabledColor { get; set; }

    internal Color In(SelectionState state, Color normal) => state switch
    {
        SelectionState.Highlighted => HighlightedColor,
        SelectionState.Pressed => PressedColor,
        SelectionState.Disabled => DisabledColor,
        _ => normal,
    };
}
