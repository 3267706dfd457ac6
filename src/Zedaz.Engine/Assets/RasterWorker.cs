using System.Collections.Concurrent;
using SkiaSharp;

namespace Zedaz.Engine;

/// <summary>
/// A thread that rasterises vector art ahead of the frames that need it, for a host that draws every frame.
/// Without it art is rasterised as it is drawn, which is exact from the first picture on and costs nothing when nobody looks.
/// </summary>
public sealed class RasterWorker : IDisposable
{
    static RasterWorker? current;

    /// <summary>Last in, first out: what the screen has just asked for comes before what was ordered in advance.</summary>
    readonly BlockingCollection<Lazy<SKImage>> orders = new(new ConcurrentStack<Lazy<SKImage>>());

    readonly Thread thread;

    public RasterWorker()
    {
        current = this;
        thread = new Thread(Work) { Name = "Raster", IsBackground = true };
        thread.Start();
    }

    internal static bool IsRunning => current is not null;

    public void Dispose()
    {
        current = null;
        orders.CompleteAdding();
        thread.Join();
        orders.Dispose();
    }

    internal static void Prepare(Lazy<SKImage> image) => current?.orders.Add(image);

    void Work()
    {
        foreach (var image in orders.GetConsumingEnumerable().TakeWhile(_ => !orders.IsAddingCompleted))
            Diagnostics.Guard(static order => _ = order.Value, image);
    }
}
