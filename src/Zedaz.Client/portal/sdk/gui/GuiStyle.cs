namespace Zedaz.Client.Portal;

/// <summary>The keys of <see cref="QXGUIHelper.SetGUIStyle"/>.</summary>
public enum QXGUIStyle { FONT, FONTSTYLE, FONTSIZE, FONTCOLOR, ALIGNMENT, PADDING, MARGIN }

/// <summary>The text and box style of an immediate-mode control, in pixels.</summary>
public sealed class GuiStyle
{
    /// <summary>Recorded only: the engine sets all text in its one family.</summary>
    public string? Font { get; set; }

    public FontWeight Weight { get; set; } = FontWeight.Bold;
    public int FontSize { get; set; } = 18;
    public Color TextColor { get; set; } = Color.Black;
    public Align Alignment { get; set; } = Align.Center;
    public Insets Padding { get; set; }
    public Insets Margin { get; set; }
    public Sprite? Background { get; set; }
    public bool RichText { get; set; }
    public bool WordWrap { get; set; }

    internal void ApplyTo(Label label)
    {
        label.FontSize = FontSize;
        label.Weight = Weight;
        label.Color = TextColor;
        label.Align = Alignment;
        label.IsLiteral = !RichText;
        label.Wrap = WordWrap;
    }
}
