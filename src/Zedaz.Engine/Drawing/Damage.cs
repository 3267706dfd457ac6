using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Zedaz.Engine;

/// <summary>
/// The pixels of the screen that a frame must draw again: where something appeared, went, moved or changed. They are
/// gathered as rectangles and merged into a few that lie apart, each of which costs a clip for every graphic in it.
/// </summary>
sealed class Damage
{
    /// <summary>More rectangles than this are merged, those whose union wastes the fewest pixels first.</summary>
    const int MostRectangles = 24;

    /// <summary>How many passes over the rectangles a merge may take.</summary>
    const int MostSteps = 64;

    /// <summary>Once this share of the screen is to be drawn, all of it is: one walk of the tree is cheaper than many.</summary>
    const float MostOfTheScreen = 0.6f;

    /// <summary>Rectangles this close together are drawn as one, if that wastes little: a clip costs more than the pixels between.</summary>
    const int Near = 16;

    /// <summary>Rectangles are cut at the edges of what covers them only while there are fewer than this.</summary>
    const int MostCutRectangles = 48;

    /// <summary>A cover that hides fewer pixels of a rectangle than this does not cut it, unless it hides all of it.</summary>
    const int LeastCovered = 64 * 64;

    /// <summary>
    /// Nor does one that hides less than one part in this many of every rectangle as merged: each piece cut off is a clip
    /// more for each graphic in it, and a small picture on each cell of a list that scrolls would cut every cell into five.
    /// </summary>
    const int LeastShareCovered = 16;

    /// <summary>
    /// Rectangles shown on the window whose union holds fewer pixels than this besides theirs are shown as one: each copy to
    /// the window waits on its server, as long as it takes to copy about this many pixels.
    /// </summary>
    const int CopyCost = 320 * 320;

    /// <summary>How many of the rectangles added last a new one is looked for in.</summary>
    const int RecentlyAdded = 8;

    readonly List<SKRectI> rectangles = [];
    readonly List<int> floors = [];
    readonly List<int> ceilings = [];
    readonly List<SKRectI> merged = [];
    SKRectI screen;

    // A list, not an interface, so that walking it makes no garbage.
    public List<SKRectI> Rectangles => rectangles;

    /// <summary>
    /// For each rectangle, once cut: the place, from the back, of the first thing drawn in it, which covers all of it and
    /// hides what lies under it; 0 for none.
    /// </summary>
    public int FloorOf(int index) => index < floors.Count ? floors[index] : 0;

    /// <summary>
    /// For each rectangle: the place, from the back, of the last thing drawn in it, over which a picture of all that lies in
    /// front is laid; <see cref="int.MaxValue"/> for all of it drawn.
    /// </summary>
    public int CeilingOf(int index) => index < ceilings.Count ? ceilings[index] : int.MaxValue;

    /// <summary>Whether the rectangle is drawn into by what lies at that place from the back.</summary>
    public bool Draws(int index, int order) => FloorOf(index) <= order && order <= CeilingOf(index);

    /// <summary>Draws nothing in front of that place in the rectangle.</summary>
    public void DrawUpTo(int index, int order)
    {
        while (ceilings.Count <= index)
            ceilings.Add(int.MaxValue);
        ceilings[index] = order;
    }

    /// <summary>Draws nothing behind that place in the rectangle.</summary>
    public void DrawFrom(int index, int order)
    {
        while (floors.Count <= index)
            floors.Add(0);
        floors[index] = order;
    }

    public long Pixels
    {
        get
        {
            var pixels = 0L;
            foreach (var rectangle in rectangles)
                pixels += Area(rectangle);
            return pixels;
        }
    }

    /// <summary>Starts a frame on a screen of that size, with nothing to draw yet.</summary>
    public void Start(SKSizeI size)
    {
        screen = SKRectI.Create(size);
        rectangles.Clear();
        floors.Clear();
        ceilings.Clear();
    }

    /// <summary>
    /// Cuts the merged rectangles at the edges of opaque covers, the frontmost first, so that the piece of a rectangle that a
    /// cover hides is drawn from that cover up.
    /// </summary>
    /// <param name="covers">The pixels of each cover and its place from the back, in the order that they are drawn.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void CutAt(List<(SKRectI Pixels, int Order)> covers)
    {
        floors.Clear();
        ceilings.Clear();
        foreach (var _ in rectangles)
            floors.Add(0);

        // The whole screen is drawn in one piece, as the first frame and a resized one are: cutting it saves little.
        if (rectangles is [var only] && only == screen)
            return;
        merged.Clear();
        merged.AddRange(rectangles);
        Span<SKRectI> pieces = stackalloc SKRectI[4];
        for (var index = covers.Count - 1; index >= 0 && rectangles.Count < MostCutRectangles; index--)
        {
            var (over, order) = covers[index];
            if (!HidesEnough(over))
                continue;
            for (var i = 0; i < rectangles.Count && rectangles.Count < MostCutRectangles; i++)
            {
                var cut = rectangles[i];
                var inside = SKRectI.Intersect(cut, over);
                if (floors[i] != 0 || inside.IsEmpty)
                    continue;

                // One that the cover hides whole is drawn from the cover up, however small: nothing is cut off, so it costs
                // no clip more, and the clear and every layer under the cover are saved, as under a petal on the backdrop.
                if (inside == cut)
                {
                    floors[i] = order;
                    continue;
                }
                if (!IsWorthCutting(inside))
                    continue;
                (rectangles[i], floors[i]) = (inside, order);
                foreach (var piece in pieces[..Around(cut, inside, pieces)])
                {
                    rectangles.Add(piece);
                    floors.Add(0);
                }
            }
        }
        JoinTheEdgeToEdge();
    }

    /// <summary>
    /// Joins the pieces that are drawn from the same floor and lie edge to edge as one rectangle: the bands that a cover's edges
    /// cut off the pieces around another, such as the rim of a glow beyond a card cut around the emblem on it, cost a clip each
    /// for each graphic in them and draw no pixel fewer.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void JoinTheEdgeToEdge()
    {
        for (var joined = true; joined;)
        {
            joined = false;
            for (var i = 0; i < rectangles.Count; i++)
            {
                for (var j = i + 1; j < rectangles.Count; j++)
                {
                    var (a, b) = (rectangles[i], rectangles[j]);
                    var isBeside = a.Top == b.Top && a.Bottom == b.Bottom && (a.Right == b.Left || b.Right == a.Left);
                    var isAbove = a.Left == b.Left && a.Right == b.Right && (a.Bottom == b.Top || b.Bottom == a.Top);
                    if (floors[i] != floors[j] || !(isBeside || isAbove))
                        continue;
                    rectangles[i] = SKRectI.Union(a, b);
                    rectangles.RemoveAt(j);
                    floors.RemoveAt(j);
                    (joined, j) = (true, i);
                }
            }
        }
    }

    /// <summary>Whether what a cover hides of a rectangle, but not all of it, is worth cutting the rectangle at its edges.</summary>
    public static bool IsWorthCutting(SKRectI covered) => Area(covered) >= LeastCovered;

    /// <summary>Whether a cover hides enough of one of the rectangles as merged to be worth cutting them at.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool HidesEnough(SKRectI over)
    {
        foreach (var rectangle in merged)
        {
            var inside = SKRectI.Intersect(rectangle, over);
            if (!inside.IsEmpty && Area(inside) * LeastShareCovered >= Area(rectangle))
                return true;
        }
        return false;
    }

    public void AddAll() => Add(screen);

    public void Add(SKRectI rectangle)
    {
        rectangle.Intersect(screen);
        if (rectangle.IsEmpty)
            return;
        // A rectangle within one added just before, as the parts of a cell lie within its ground, would only be joined to it
        // again by the merge, in a pass over all of them: a few comparisons leave it out here.
        for (var index = rectangles.Count - 1; index >= 0 && index >= rectangles.Count - RecentlyAdded; index--)
        {
            if (rectangles[index].Contains(rectangle))
                return;
        }
        rectangles.Add(rectangle);
    }

    /// <summary>
    /// The rectangles to show on the window, which hold all those drawn: those whose union wastes less than a copy costs are
    /// joined, the cheapest first. They may overlap, since the window is given the same pixels twice.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void ToShow(List<SKRectI> shown)
    {
        shown.Clear();
        shown.AddRange(rectangles);
        while (shown.Count > 1 && CheapestPair(shown) is var (waste, i, j) && waste < CopyCost)
        {
            shown[i] = SKRectI.Union(shown[i], shown[j]);
            shown.RemoveAt(j);
        }
    }

    /// <summary>Merges what overlaps or lies near, and then the cheapest pairs, until few enough are left.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Merge()
    {
        floors.Clear();
        ceilings.Clear();
        // They are merged until none lie near another, so that each pixel is drawn into once, and only then weighed against
        // the screen: the rectangles of a panel that moves overlap many times over.
        var steps = 0;
        for (var first = true; ; first = false)
        {
            // While rectangles are still cut apart, a join that would reach over another is left undone: the pieces of a
            // rectangle cut by another lie side by side, and joined again they would only be cut again, for ever.
            var cutting = first;
            for (var merged = true; merged;)
            {
                merged = false;
                if (++steps > MostSteps && cutting)
                {
                    // Pieces that keep being cut and joined again are not worth the time: what overlaps is joined instead,
                    // which can only make the rectangles fewer.
                    cutting = false;
                }
                for (var i = 0; i < rectangles.Count; i++)
                {
                    // Once one has taken in another, those after it are looked at again, since it has grown.
                    for (var j = i + 1; j < rectangles.Count; j++)
                    {
                        var (a, b) = (rectangles[i], rectangles[j]);
                        // Once rectangles have to be joined to be few enough, those that overlap are joined too, so that
                        // their number only falls.
                        if (cutting ? ShouldJoin(a, b) && !ReachesOver(i, j) : ShouldJoin(a, b) || a.IntersectsWith(b))
                            merged = Join(i, j);
                        else if (cutting && a.IntersectsWith(b))
                            merged = Split(Area(a) < Area(b) ? i : j, by: Area(a) < Area(b) ? b : a);
                        else
                            continue;
                        j = i;
                    }
                }
            }
            if (first && Pixels > MostOfTheScreen * Area(screen))
            {
                rectangles.Clear();
                rectangles.Add(screen);
                return;
            }
            if (rectangles.Count <= MostRectangles)
                return;

            var (_, bestI, bestJ) = CheapestPair(rectangles);
            Join(bestI, bestJ);
        }
    }

    /// <summary>
    /// Rectangles that overlap or lie near are joined unless the union wastes more pixels than the smaller holds: a spark
    /// beside a large panel, or over its edge, stays apart from it rather than stretching it across the screen.
    /// </summary>
    static bool ShouldJoin(SKRectI a, SKRectI b)
    {
        var near = a;
        near.Inflate(Near, Near);
        return near.IntersectsWith(b) && Waste(a, b) <= Math.Min(Area(a), Area(b));
    }

    /// <summary>
    /// Replaces a rectangle by the pieces of it that lie outside another, so that no pixel is drawn into twice: a graphic
    /// that lightens or darkens what is behind it would do so twice there.
    /// </summary>
    bool Split(int index, SKRectI by)
    {
        var cut = rectangles[index];
        rectangles.RemoveAt(index);
        Span<SKRectI> pieces = stackalloc SKRectI[4];
        foreach (var piece in pieces[..Around(cut, by, pieces)])
            rectangles.Add(piece);
        return true;
    }

    /// <summary>The pieces of a rectangle that lie outside another that overlaps it: bands above and below, and beside it.</summary>
    /// <returns>How many there are, up to four.</returns>
    public static int Around(SKRectI cut, SKRectI by, Span<SKRectI> pieces)
    {
        var (top, bottom) = (Math.Max(cut.Top, by.Top), Math.Min(cut.Bottom, by.Bottom));
        var count = 0;
        Add(new SKRectI(cut.Left, cut.Top, cut.Right, by.Top), pieces);
        Add(new SKRectI(cut.Left, by.Bottom, cut.Right, cut.Bottom), pieces);
        Add(new SKRectI(cut.Left, top, by.Left, bottom), pieces);
        Add(new SKRectI(by.Right, top, cut.Right, bottom), pieces);
        return count;

        void Add(SKRectI piece, Span<SKRectI> pieces)
        {
            if (piece.Left < piece.Right && piece.Top < piece.Bottom)
                pieces[count++] = piece;
        }
    }

    /// <summary>Whether joining the two would overlap a rectangle that neither of them overlaps.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool ReachesOver(int i, int j)
    {
        var (a, b) = (rectangles[i], rectangles[j]);
        var union = SKRectI.Union(a, b);
        for (var k = 0; k < rectangles.Count; k++)
        {
            var other = rectangles[k];
            if (k != i && k != j && union.IntersectsWith(other) && !a.IntersectsWith(other) && !b.IntersectsWith(other))
                return true;
        }
        return false;
    }

    /// <summary>The two rectangles whose union wastes the fewest pixels, of two or more.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static (long Waste, int I, int J) CheapestPair(List<SKRectI> rectangles)
    {
        var (best, bestI, bestJ) = (long.MaxValue, 0, 1);
        for (var i = 0; i < rectangles.Count; i++)
        {
            for (var j = i + 1; j < rectangles.Count; j++)
            {
                var waste = Waste(rectangles[i], rectangles[j]);
                if (waste < best)
                    (best, bestI, bestJ) = (waste, i, j);
            }
        }
        return (best, bestI, bestJ);
    }

    static long Waste(SKRectI a, SKRectI b) => Area(SKRectI.Union(a, b)) - Area(a) - Area(b);

    bool Join(int i, int j)
    {
        rectangles[i] = SKRectI.Union(rectangles[i], rectangles[j]);
        rectangles.RemoveAt(j);
        return true;
    }

    static long Area(SKRectI rectangle) => (long)rectangle.Width * rectangle.Height;
}
