namespace Zedaz.Engine;

/// <summary>A component that draws within its node's rectangle, under the node's children.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set => SetLook(ref field, value); } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the graphic puts any paint down at all; the renderer passes over one that does not.</summary>
    internal virtual bool ShowsAnything => Color.A > 0;

    /// <summary>How far outside its rectangle a graphic draws, at most, unless it says otherwise: an outline, a shadow.</summary>
    internal const float Spill = 32;

    /// <summary>Draws with the origin at the rectangle's top left corner and y down.</summary>
    protected internal abstract void Draw(Painter painter, Vector2 size);

    /// <summary>
    /// What the graphic covers in its node's own space, given the node's rectangle; it draws no further outside than the
    /// renderer's overhang. A text that runs far past its rectangle, as a long line in a field scrolled to its caret does,
    /// reaches as far as its letters.
    /// </summary>
    internal virtual Rect Reach(Rect rect) => rect;

    /// <summary>Where <see cref="Draw"/> may put paint, in the same space; empty for nowhere.</summary>
    internal virtual SkiaSharp.SKRect DrawnArea(Vector2 size) => SkiaSharp.SKRect.Create(-Spill, -Spill, size.X + 2 * Spill, size.Y + 2 * Spill);

    /// <summary>
    /// <see cref="DrawnArea"/> for a draw at this many pixels per unit, which may tell it more closely where that draw puts paint.
    /// </summary>
    internal virtual SkiaSharp.SKRect DrawnAreaAt(Vector2 size, float pixelScale) => DrawnArea(size);

    /// <summary>
    /// Where <see cref="Draw"/> puts wholly opaque paint over everything, in the same space, before the tint of the nodes
    /// above; empty for nowhere. What it hides is neither drawn nor mended.
    /// </summary>
    internal virtual SkiaSharp.SKRect OpaqueArea(Vector2 size) => SkiaSharp.SKRect.Empty;

    /// <summary>
    /// Adds the pieces of <see cref="DrawnArea"/> that hold paint, in the same space, for a graphic that draws things scattered
    /// far apart; false for one that draws over its whole area.
    /// </summary>
    internal virtual bool AddPieces(List<SkiaSharp.SKRect> pieces, Vector2 size) => false;

    /// <summary>
    /// The graphic clips what it draws to the rectangles of <see cref="Painter.Mending"/> itself, piece by piece, when given
    /// them, so that a frame that mends the screen draws it once rather than once into each rectangle that it touches.
    /// </summary>
    internal virtual bool ClipsItsPieces => false;

    /// <summary>What the graphic draws follows where its node's children are, so it changes whenever they do.</summary>
    internal virtual bool FollowsChildren => false;

    /// <summary>Has the node drawn afresh, for a change to what the graphic shows.</summary>
    protected void Redraw()
    {
        if (IsAttached)
            Node.Redraw();
    }

    /// <summary>Sets a property that changes what the graphic shows.</summary>
    protected void SetLook<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        property = value;
        Redraw();
    }
}
