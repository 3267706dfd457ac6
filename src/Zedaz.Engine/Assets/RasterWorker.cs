using System.Collections.Concurrent;
using SkiaSharp;

namespace Zedaz.Engine;

/// <summary>
/// Threads that rasterise vector art ahead of the frames that need it, for a host that draws every frame.
/// Without them art is rasterised as it is drawn, which is exact from the first picture on and costs nothing when nobody looks.
/// </summary>
public sealed class RasterWorker : IDisposable
{
    /// <summary>A few threads, so that the art of a scene that has just come is made side by side rather than one by one.</summary>
    static readonly int ThreadCount = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    static RasterWorker? current;

    /// <summary>Last in, first out: what the screen has just asked for comes before what was ordered in advance.</summary>
    readonly BlockingCollection<Lazy<SKImage>> orders = new(new ConcurrentStack<Lazy<SKImage>>());

    readonly Thread[] threads;

    /// <summary>
    /// Starts the threads. The first of them readies the SVG reader at once, which takes a fifth of a second the first time that
    /// it reads anything: started before the window opens, that is done by the time the first scene's art is wanted.
    /// </summary>
    public RasterWorker()
    {
        current = this;
        threads =
        [
            .. Enumerable.Range(0, ThreadCount)
                .Select(index => new Thread(index == 0 ? ReadyThenWork : Work) { Name = "Raster", IsBackground = true }),
        ];
        Array.ForEach(threads, thread => thread.Start());
    }

    internal static bool IsRunning => current is not null;

    /// <summary>
    /// While set, a frame is walked only to find the art that it lacks: each missing size is ordered and listed, and nothing is
    /// rasterised on the spot.
    /// </summary>
    internal static List<Lazy<SKImage>>? Wanted { get; private set; }

    /// <summary>The walk lists only art of which no size is ready, which nothing could stand in for.</summary>
    internal static bool WantsOnlyLacking { get; private set; }

    public void Dispose()
    {
        (current, held) = (null, null);
        orders.CompleteAdding();
        Array.ForEach(threads, thread => thread.Join());
        orders.Dispose();
    }

    /// <summary>A picture at least this large is drawn in bands side by side, as a scene's backdrop is.</summary>
    const int LeastPixelsForStrips = 512 * 512;

    /// <summary>Into how many bands of rows a picture of so many pixels is drawn at once.</summary>
    internal static int StripsFor(int pixels) => IsRunning && pixels >= LeastPixelsForStrips ? ThreadCount : 1;

    internal static void Prepare(Lazy<SKImage> image)
    {
        if (held is not null)
            held.Add(image);
        else
            current?.orders.Add(image);
    }

    /// <summary>The orders kept back while they are held, in the order they came.</summary>
    static List<Lazy<SKImage>>? held;

    /// <summary>Keeps what is ordered from now on from the threads until <see cref="PassOnOrders"/>.</summary>
    static void HoldOrders()
    {
        if (IsRunning)
            held ??= [];
    }

    /// <summary>Hands the threads what was ordered while orders were held.</summary>
    static void PassOnOrders()
    {
        if (held is not { } waiting)
            return;
        held = null;
        foreach (var image in waiting)
            Prepare(image);
    }

    /// <summary>
    /// Finds what the walk asks for and has it all made before returning: the threads take it from one end while the caller
    /// works from the other.
    /// </summary>
    /// <param name="beforeMaking">
    /// Runs once the walk has found what it wants and before any of it is made, which the threads are not handed until then.
    /// </param>
    internal static void MakeWhatIsWanted(Action walk, bool lackingOnly = false, Action? beforeMaking = null)
    {
        if (!IsRunning)
            return;
        (Wanted, WantsOnlyLacking) = (WantedList, lackingOnly);
        if (beforeMaking is not null)
            HoldOrders();
        try
        {
            walk();
        }
        finally
        {
            (Wanted, WantsOnlyLacking) = (null, false);
            if (beforeMaking is not null)
            {
                Diagnostics.Guard(beforeMaking);
                PassOnOrders();
            }
            foreach (var image in WantedList)
                Diagnostics.Guard(static order => _ = order.Value, image);
            WantedList.Clear();
        }
    }

    /// <summary>Kept from one walk to the next, so that a frame that finds nothing to make allocates nothing.</summary>
    static readonly List<Lazy<SKImage>> WantedList = [];

    void ReadyThenWork()
    {
        Diagnostics.Guard(VectorSprite.ReadyTheReader);
        Work();
    }

    void Work()
    {
        foreach (var image in orders.GetConsumingEnumerable().TakeWhile(_ => !orders.IsAddingCompleted))
            Diagnostics.Guard(static order => _ = order.Value, image);
    }
}
