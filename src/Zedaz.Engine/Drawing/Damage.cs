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

    readonly List<SKRectI> rectangles = [];
    SKRectI screen;

    // A list, not an interface, so that walking it makes no garbage.
    public List<SKRectI> Rectangles => rectangles;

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
    }

    public void AddAll() => Add(screen);

    public void Add(SKRectI rectangle)
    {
        rectangle.Intersect(screen);
        if (rectangle.IsEmpty)
            return;
        if (rectangles is [var only] && only.Contains(rectangle))
            return;
        rectangles.Add(rectangle);
    }

    /// <summary>Merges what overlaps or lies near, and then the cheapest pairs, until few enough are left.</summary>
    public void Merge()
    {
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
        AddPiece(new SKRectI(cut.Left, cut.Top, cut.Right, by.Top));
        AddPiece(new SKRectI(cut.Left, by.Bottom, cut.Right, cut.Bottom));
        var (top, bottom) = (Math.Max(cut.Top, by.Top), Math.Min(cut.Bottom, by.Bottom));
        AddPiece(new SKRectI(cut.Left, top, by.Left, bottom));
        AddPiece(new SKRectI(by.Right, top, cut.Right, bottom));
        return true;

        void AddPiece(SKRectI piece)
        {
            if (piece.Left < piece.Right && piece.Top < piece.Bottom)
                rectangles.Add(piece);
        }
    }

    /// <summary>Whether joining the two would overlap a rectangle that neither of them overlaps.</summary>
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

    static long Waste(SKRectI a, SKRectI b) => Area(SKRectI.Union(a, b)) - Area(a) - Area(b);

    bool Join(int i, int j)
    {
        rectangles[i] = SKRectI.Union(rectangles[i], rectangles[j]);
        rectangles.RemoveAt(j);
        return true;
    }

    static long Area(SKRectI rectangle) => (long)rectangle.Width * rectangle.Height;
}
