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

    /// <summary>Once this share of the screen is to be drawn, all of it is: one walk of the tree is cheaper than many.</summary>
    const float MostOfTheScreen = 0.6f;

    /// <summary>Rectangles this close together are drawn as one: the walk of the tree costs more than the pixels between.</summary>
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
        if (Pixels > MostOfTheScreen * Area(screen))
        {
            rectangles.Clear();
            rectangles.Add(screen);
            return;
        }

        // They are merged until none lie near another, so that each pixel is drawn into once.
        while (true)
        {
            for (var merged = true; merged;)
            {
                merged = false;
                for (var i = 0; i < rectangles.Count && !merged; i++)
                {
                    for (var j = i + 1; j < rectangles.Count && !merged; j++)
                    {
                        var near = rectangles[i];
                        near.Inflate(Near, Near);
                        if (near.IntersectsWith(rectangles[j]))
                            merged = Join(i, j);
                    }
                }
            }
            if (rectangles.Count <= MostRectangles)
                return;

            var (best, bestI, bestJ) = (long.MaxValue, 0, 1);
            for (var i = 0; i < rectangles.Count; i++)
            {
                for (var j = i + 1; j < rectangles.Count; j++)
                {
                    var waste = Area(SKRectI.Union(rectangles[i], rectangles[j])) - Area(rectangles[i]) - Area(rectangles[j]);
                    if (waste < best)
                        (best, bestI, bestJ) = (waste, i, j);
                }
            }
            Join(bestI, bestJ);
        }
    }

    bool Join(int i, int j)
    {
        rectangles[i] = SKRectI.Union(rectangles[i], rectangles[j]);
        rectangles.RemoveAt(j);
        return true;
    }

    static long Area(SKRectI rectangle) => (long)rectangle.Width * rectangle.Height;
}
