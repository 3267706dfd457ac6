using SkiaSharp;

namespace Zedaz.Engine;

// Most of a screen rests while a part of it moves: a list scrolls under a top bar, menus and a backdrop that stay as they were.
// The walk that finds what changed passes over a subtree in which nothing changed since it last found nothing changed there,
// and takes what that walk found of it as it was: the nodes that it showed, in the same places from the back, and their covers.
public static partial class Renderer
{
    /// <summary>The nodes that the walk for damage has been through so far, each after those below it, and those of the last walk.</summary>
    static List<Node> walkedNow = [], walkedBefore = [];

    /// <summary>The walk may pass over subtrees at rest: the last window frame found the damage, on a screen of the same size.</summary>
    static bool mayPassOver;

    /// <summary>Nothing that the walk has noted below the node being walked changed, nor draws what may change unseen.</summary>
    static bool isRestingBelow;

    /// <summary>What the walk for damage found of a node and all below it.</summary>
    /// <param name="At">The window frame that walked it, or passed over it.</param>
    /// <param name="Walked">Where the node and those below it lie in the frame's list of nodes walked.</param>
    /// <param name="Covers">Where their covers lie in the frame's list of covers.</param>
    /// <param name="Noted">How many nodes the frame had noted before it, and once past it.</param>
    /// <param name="IsResting">Nothing that it found there changed, nor draws a texture that can be written or a stand-in for art.</param>
    internal readonly record struct Walk(long At, Range Walked, Range Covers, Range Noted, bool IsResting);

    internal readonly record struct Range(int From, int To)
    {
        public Range Shifted(int by) => new(From + by, To + by);
    }

    /// <summary>What the walk had found before it came to a node, and whether all before it rested.</summary>
    record struct Started(int Walked, int Covers, int Noted, bool WasResting);

    static Started StartWalk()
    {
        var started = new Started(walkedNow.Count, covers.Count, noted, isRestingBelow);
        isRestingBelow = true;
        return started;
    }

    static void EndWalk(Node node, Started started)
    {
        walkedNow.Add(node);
        node.LastWalk = new Walk(
            frameStarted, new Range(started.Walked, walkedNow.Count), new Range(started.Covers, covers.Count),
            new Range(started.Noted, noted), isRestingBelow);
        isRestingBelow &= started.WasResting;
    }

    /// <summary>
    /// Whether the walk may pass over the node and all below it: nothing there or above changed since the last window frame,
    /// which found all of it at rest, and the nodes before it were noted as they were then, so that its places from the back
    /// hold.
    /// </summary>
    static bool IsResting(Node node, in Inherited inherited) =>
        mayPassOver && !inherited.HasChanged && node.ChangedAt < changedSince && !node.IsShownOffPixel && node.Perspective <= 0
        && projection.IsIdentity && node.LastWalk is { IsResting: true } walk && walk.At == lastMended && walk.Noted.From == noted;

    /// <summary>Takes what the last window frame found of a subtree at rest as this frame's.</summary>
    static void PassOver(Node node)
    {
        var walk = node.LastWalk;
        var (walkedBy, coversBy) = (walkedNow.Count - walk.Walked.From, covers.Count - walk.Covers.From);
        for (var index = walk.Walked.From; index < walk.Walked.To; index++)
        {
            var below = walkedBefore[index];
            below.ShownBelow.At = frameStarted;
            if (below.LastShown.At == lastMended)
            {
                below.LastShown.At = frameStarted;
                shownNow.Add(below);
            }
            var found = below.LastWalk;
            below.LastWalk = found with { At = frameStarted, Walked = found.Walked.Shifted(walkedBy), Covers = found.Covers.Shifted(coversBy) };
            walkedNow.Add(below);
        }

        // The covers showed the same in the last frame, where they were.
        for (var index = walk.Covers.From; index < walk.Covers.To; index++)
        {
            var cover = coversBefore[index];
            covers.Add(cover with { Before = cover.Order, IsHeld = true, IsSolid = true });
        }
        noted = walk.Noted.To;
        if (node.IsBackdrop)
            NoteBackdropEnd();
        var shown = node.ShownBelow.Bounds;
        if (!shown.IsEmpty)
            shownBelow = shownBelow.IsEmpty ? shown : SKRectI.Union(shownBelow, shown);
    }
}
