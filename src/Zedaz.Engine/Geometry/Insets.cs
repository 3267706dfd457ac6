namespace Zedaz.Engine;

/// <summary>Distances from the four edges of a rectangle. A number means all edges, a pair the sides and then top and bottom.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float Sides, float TopAndBottom) pair) =>
        new(pair.Sides, pair.TopAndBottom, pair.Sides, pair.TopAndBottom);

    public static implicit operator Insets((float Left, float Top, float Right, float Bottom) edges) =>
        new(edges.Left, edges.Top, edges.Right, edges.Bottom);
}
