namespace Zedaz.Engine;

/// <summary>
/// A rim around a label's letters, <paramref name="Width"/> units thick. Given <paramref name="Copies"/>, the rim is instead the
/// letters drawn again in its colour at each of those offsets (right and up) under the face, as a designer's outline is.
/// </summary>
/// <param name="UsesGraphicAlpha">The label's own alpha fades the rim with the face; without it the rim keeps its colour's.</param>
public readonly record struct TextOutline(Color Color, float Width, IReadOnlyList<Vector2>? Copies = null, bool UsesGraphicAlpha = true)
{
    /// <summary>How far the rim reaches beyond the letters.</summary>
    public float Reach => Copies is { Count: > 0 } copies ? Math.Max(Width, copies.Max(copy => copy.Length())) : Width;
}
