namespace Zedaz.Engine;

// What the renderer needs to know of changes, so that a window frame draws again only where something changed.
public sealed partial class Node
{
    /// <summary>The count of drawn frames when something in this subtree last changed.</summary>
    internal long ChangedAt { get; private set; } = Renderer.Frames;

    /// <summary>The count of drawn frames when this node itself, not one below it, last changed.</summary>
    internal long OwnChangeAt { get; private set; } = Renderer.Frames;

    /// <summary>The count of drawn frames when what this node itself shows last changed, rather than only where, how large or how turned.</summary>
    internal long OwnLookChangeAt { get; private set; } = Renderer.Frames;

    /// <summary>What the renderer last found the node to show, so that the screen is mended where it moves, changes or goes.</summary>
    internal Shown LastShown;

    /// <summary>
    /// The pixels that the graphics of the node and all below it cover, within the masks above, and the window frame that found
    /// them so: a frame draws nothing of a subtree that lies wholly outside what it draws again.
    /// </summary>
    internal (SkiaSharp.SKRectI Bounds, long At) ShownBelow;

    /// <summary>What the last window frame's walk for damage found of the node and all below it, for a later one to pass over it at rest.</summary>
    internal Renderer.Walk LastWalk;

    /// <summary>The last window frame drew the node from a picture of it, up to half a pixel from where it is.</summary>
    internal bool IsShownOffPixel { get; set; }

    /// <summary>How the last window frame that found the node moving, unchanged, with a node above it drew it.</summary>
    internal Renderer.Moving LastMoving { get; set; }

    /// <summary>A picture of the node and all below it, which a list that scrolls draws it from while it only moves.</summary>
    internal Renderer.Picture? Picture { get; set; }

    /// <summary>The pixels of what the node's graphics scattered, such as particles, as last shown.</summary>
    internal List<SkiaSharp.SKRectI>? ShownPieces { get; set; }

    /// <summary>
    /// Tells the renderer that the node must be drawn afresh, with all below it. The engine's own widgets call it whenever what they show
    /// changes; a graphic that changes by itself over time calls it each frame it moves.
    /// </summary>
    public void Redraw()
    {
        OwnLookChangeAt = Renderer.Frames;
        NoteChange();
    }

    /// <summary>Tells the renderer that the node changed: placed, scaled or turned anew, or more.</summary>
    void NoteChange()
    {
        var now = Renderer.Frames;
        OwnChangeAt = now;
        for (var node = this; node is not null && node.ChangedAt != now; node = node.Parent)
            node.ChangedAt = now;
    }

    /// <param name="Bounds">The pixels that its graphics cover, within the masks above.</param>
    /// <param name="At">The frame that found it so.</param>
    /// <param name="Texture">A texture that it drew, with the edits that it had: the node is drawn again when it is edited.</param>
    /// <param name="IsStandIn">It drew a stand-in for art still being made, and is drawn again until the art is there.</param>
    /// <param name="Order">Its place among the nodes that the frame drew, from the back.</param>
    /// <param name="PixelScale">The pixels per unit that its graphics' pictures were made at.</param>
    internal record struct Shown(
        SkiaSharp.SKRectI Bounds, Color Tint, bool IsGrey, long At, Texture? Texture, int Version, bool IsStandIn, int Order,
        float PixelScale);

    void SetLook<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        property = value;
        Redraw();
    }

}
