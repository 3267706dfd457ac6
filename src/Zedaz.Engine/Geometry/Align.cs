namespace Zedaz.Engine;

/// <summary>One of the nine places in a rectangle.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class AlignExtensions
{
    /// <summary>The place as a fraction of the rectangle, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public static Vector2 ToFraction(this Align align) => new((int)align % 3 / 2f, 1 - (int)align / 3 / 2f);
}
