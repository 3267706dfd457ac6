namespace Zedaz.Engine;

/// <summary>
/// A rim around a label's letters, <paramref name="Width"/> units thick. Given <paramref name="Copies"/>, the rim is instead the
/// letters drawn again in its colour at each of those offsets (right and up) under the face, as a designer's outline is.
/// </summary>
public readonly record struct TextOutline(Color Color, float Width, IReadOnlyList<Vector2>? Copies = null)
{
    /// <summary>How far the rim reaches beyond the letters.</summary>
    public float Reach => Copies is { Count: > 0 } copies ? Math.Max(Width, copies.Max(copy => copy.Length())) : Width;
}
