namespace Zedaz.Engine;

/// <summary>A rim around a label's letters, <paramref name="Width"/> units thick.</summary>
public readonly record struct TextOutline(Color Color, float Width);
