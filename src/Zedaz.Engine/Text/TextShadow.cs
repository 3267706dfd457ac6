namespace Zedaz.Engine;

/// <summary>A copy of a label's letters behind them. The offset has y up, so a shadow below is negative.</summary>
public readonly record struct TextShadow(Color Color, Vector2 Offset);
