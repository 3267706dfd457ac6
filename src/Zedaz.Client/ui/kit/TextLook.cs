namespace Zedaz.Client.UI;

/// <summary>How a text is set. The presets are named for their ground or their job.</summary>
/// <param name="Edge">The colour of an outline, whose width follows the size.</param>
public sealed record TextLook(float Size, Color Color, FontWeight Weight = FontWeight.Bold, Color? Edge = null)
{
    /// <summary>Running text on paper.</summary>
    public static readonly TextLook Body = new(Theme.Body, Theme.Ink);

    /// <summary>Small print on paper.</summary>
    public static readonly TextLook Note = new(Theme.Small, Theme.FadedInk);

    /// <summary>A heading or a stressed figure on paper.</summary>
    public static readonly TextLook Heading = new(Theme.Large, Theme.Lacquer, FontWeight.Heavy);

    /// <summary>Running text on a dark ground.</summary>
    public static readonly TextLook Light = new(Theme.Body, Theme.Cream);

    /// <summary>Small print on a dark ground.</summary>
    public static readonly TextLook LightNote = new(Theme.Small, Theme.FadedCream);

    /// <summary>White with a dark edge: legible on any picture.</summary>
    public static readonly TextLook Outlined = new(Theme.Body, Color.White, FontWeight.Heavy, Theme.Outline);

    /// <summary>Gold with a dark edge.</summary>
    public static readonly TextLook Money = new(Theme.Body, Theme.Gold, FontWeight.Heavy, Theme.Outline);

    public void ApplyTo(Label label, float? size = null)
    {
        label.FontSize = size ?? Size;
        label.MinFontSize = Math.Min(label.FontSize, Theme.Tiny - 4);
        label.Color = Color;
        label.Weight = Weight;
        label.Outline = Edge is { } edge ? new TextOutline(edge, Math.Max(2, label.FontSize / 11)) : null;
    }
}
