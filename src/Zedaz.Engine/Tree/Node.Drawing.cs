namespace Zedaz.Engine;

// What the renderer needs to know of changes, so that a window frame draws again only where something changed.
public sealed partial class Node
{
    /// <summary>The count of drawn frames when something in this subtree last changed.</summary>
    internal long ChangedAt { get; private set; } = Renderer.Frames;

    /// <summary>The count of drawn frames when this node itself, not one below it, last changed.</summary>
    internal long OwnChangeAt { get; private set; } = Renderer.Frames;

    /// <summary>
    /// The count of drawn frames when something in this subtree last changed, other than where this node itself is placed:
    /// what a picture of the subtree taken since still shows, wherever the node has gone.
    /// </summary>
    internal long InsideChangedAt { get; private set; } = Renderer.Frames;

    /// <summary>
    /// The node is the content of a scroll view: it is drawn from a whole pixel, so that it moves by whole pixels, and while it
    /// scrolls a window frame shows each of its children from a picture taken of it once, until something inside it changes.
    /// </summary>
    internal bool IsScrolled { get; set; }

    /// <summary>The picture of the node, while it is a cell of scrolled content and a window frame shows it so.</summary>
    internal ScrollPicture? ScrollPicture { get; set; }

    /// <summary>What the renderer last found the node to show, so that the screen is mended where it moves, changes or goes.</summary>
    internal Shown LastShown;

    /// <summary>The pixels of what the node's graphics scattered, such as particles, as last shown.</summary>
    internal List<SkiaSharp.SKRectI>? ShownPieces { get; set; }

    /// <summary>
    /// Tells the renderer that the node must be drawn afresh, with all below it. The engine's own widgets call it whenever what they show
    /// changes; a graphic that changes by itself over time calls it each frame it moves.
    /// </summary>
    public void Redraw()
    {
        OwnChangeAt = Renderer.Frames;
        StampFrom(this);
    }

    /// <summary>Tells the renderer that the node has gone elsewhere, while what it and all below it show is the same.</summary>
    void Moved()
    {
        OwnChangeAt = ChangedAt = Renderer.Frames;
        StampFrom(Parent);
    }

    /// <summary>Marks the node and all above it as changed inside.</summary>
    static void StampFrom(Node? node)
    {
        var now = Renderer.Frames;
        for (; node is not null && node.InsideChangedAt != now; node = node.Parent)
            node.ChangedAt = node.InsideChangedAt = now;
    }

    /// <param name="Bounds">The pixels that its graphics cover, within the masks above.</param>
    /// <param name="At">The frame that found it so.</param>
    /// <param name="Texture">A texture that it drew, with the edits that it had: the node is drawn again when it is edited.</param>
    /// <param name="IsStandIn">It drew a stand-in for art still being made, and is drawn again until the art is there.</param>
    internal record struct Shown(SkiaSharp.SKRectI Bounds, Color Tint, bool IsGrey, long At, Texture? Texture, int Version, bool IsStandIn);

    void SetLook<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        property = value;
        Redraw();
    }

    void SetPlace(ref Vector2 property, Vector2 value)
    {
        if (property == value)
            return;
        property = value;
        Moved();
    }

}
