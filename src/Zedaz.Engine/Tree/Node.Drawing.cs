namespace Zedaz.Engine;

// What the renderer needs to know of changes, so that a subtree at rest is drawn once and its picture reused.
public sealed partial class Node
{
    /// <summary>The count of drawn frames when something in this subtree last changed.</summary>
    internal long ChangedAt { get; private set; } = Renderer.Frames;

    /// <summary>How many graphics the subtree drew when it was last drawn directly.</summary>
    internal int DrawCost { get; set; }

    /// <summary>The picture of the subtree kept while it rests, if it is worth one.</summary>
    internal SubtreePicture? Picture { get; set; }

    /// <summary>
    /// Tells the renderer that the subtree must be drawn afresh. The engine's own widgets call it whenever what they show
    /// changes; a graphic that changes by itself over time calls it each frame it moves.
    /// </summary>
    public void Redraw()
    {
        var now = Renderer.Frames;
        for (var node = this; node is not null && node.ChangedAt != now; node = node.Parent)
            node.ChangedAt = now;
    }

    void SetLook<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        property = value;
        Redraw();
    }

    void ReleasePicture()
    {
        Picture?.Dispose();
        Picture = null;
    }
}
