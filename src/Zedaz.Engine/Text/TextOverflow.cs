namespace Zedaz.Engine;

/// <summary>What a label does with a text that is too large for its box.</summary>
public enum TextOverflow
{
    /// <summary>The text runs over the edges.</summary>
    Visible,

    /// <summary>The letters shrink, down to <see cref="Label.MinFontSize"/>.</summary>
    Shrink,

    /// <summary>The text is cut and ends in "…".</summary>
    Ellipsis,
}
