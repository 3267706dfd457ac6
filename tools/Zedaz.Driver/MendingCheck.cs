using SkiaSharp;

namespace Zedaz.Driver;

/// <summary>
/// After every frame, mends a window's buffer in memory as a window does, drawing only what changed over what it holds, and
/// compares it with the screen drawn whole. Buffers that take turns each hold a frame older than the last, as a GL window's
/// may. Each run of frames that differ is told in one line, with pictures of its first frame.
/// </summary>
sealed class MendingCheck(int buffers, TextWriter output) : IDisposable
{
    /// <summary>A text laid out or a sprite rastered between the two may shade a few pixels of an edge otherwise; nothing more.</summary>
    const int MostUnlikePixels = 20;

    const int MostStepsApart = 24;

    /// <summary>A pixel whose channels lie at most this far apart is taken as the same.</summary>
    const int SameWithin = 2;

    /// <summary>How many runs have pictures saved, so that a long session does not fill the disk.</summary>
    const int MostPictured = 20;

    readonly SKBitmap?[] kept = new SKBitmap?[buffers];
    readonly string folder = Path.Combine(Path.GetTempPath(), $"zedaz-mending-{Environment.ProcessId}");
    SKBitmap? whole;
    int frame, pictured;
    Run? run;

    /// <summary>Frames that differ one after another, and the most that any of them differed by.</summary>
    sealed record Run(int First, string Scene, string Pictures)
    {
        public int Last { get; set; }
        public int Pixels { get; set; }
        public int Steps { get; set; }
        public SKRectI Within { get; set; }
    }

    /// <summary>Runs after the frame.</summary>
    public void Compare()
    {
        frame++;
        var info = new SKImageInfo(Screen.PixelWidth, Screen.PixelHeight, SKColorType.Bgra8888, SKAlphaType.Premul);
        ref var buffer = ref kept[frame % kept.Length];
        var isFresh = buffer is null || buffer.Info != info;
        if (isFresh)
        {
            buffer?.Dispose();
            buffer = new SKBitmap(info);
        }
        using (var canvas = new SKCanvas(buffer))
            Renderer.Draw(canvas, isWindowFrame: true, bufferAge: isFresh ? 0 : kept.Length);

        if (whole?.Info != info)
        {
            whole?.Dispose();
            whole = new SKBitmap(info);
        }
        using (var canvas = new SKCanvas(whole))
            Renderer.Draw(canvas);

        var (pixels, steps, within) = Difference(whole, buffer!);
        if (pixels <= MostUnlikePixels && steps <= MostStepsApart)
        {
            End();
            return;
        }
        run ??= new Run(frame, Scenes.CurrentName, pictured++ < MostPictured ? Save(whole, buffer!) : "");
        run.Last = frame;
        run.Pixels = Math.Max(run.Pixels, pixels);
        run.Steps = Math.Max(run.Steps, steps);
        run.Within = run.Within.IsEmpty ? within : SKRectI.Union(run.Within, within);
    }

    /// <summary>Tells the run of frames that differ, if one is going on.</summary>
    public void End()
    {
        if (run is null)
            return;
        var frames = run.Last == run.First ? $"frame {run.First}" : $"frames {run.First}-{run.Last}";
        var (left, top, right, bottom) = (run.Within.Left, run.Within.Top, run.Within.Right, run.Within.Bottom);
        output.WriteLine(
            $"mending: {frames} in {run.Scene}: up to {run.Pixels} pixels differ, by up to {run.Steps} steps, within ({left}, {top})-({right}, {bottom})"
            + (run.Pictures.Length > 0 ? $"; {run.Pictures}" : ""));
        run = null;
    }

    /// <summary>How many pixels differ, by how much at most, and the pixels that hold them.</summary>
    static (int Pixels, int Steps, SKRectI Within) Difference(SKBitmap expected, SKBitmap actual)
    {
        ReadOnlySpan<byte> a = expected.GetPixelSpan(), b = actual.GetPixelSpan();
        var width = expected.Width;
        var (pixels, steps, within) = (0, 0, SKRectI.Empty);
        for (var index = 0; index < a.Length; index += 4)
        {
            var step = 0;
            for (var channel = 0; channel < 4; channel++)
                step = Math.Max(step, Math.Abs(a[index + channel] - b[index + channel]));
            if (step <= SameWithin)
                continue;
            pixels++;
            steps = Math.Max(steps, step);
            var (x, y) = (index / 4 % width, index / 4 / width);
            var pixel = SKRectI.Create(x, y, 1, 1);
            within = within.IsEmpty ? pixel : SKRectI.Union(within, pixel);
        }
        return (pixels, steps, within);
    }

    string Save(SKBitmap drawnWhole, SKBitmap mended)
    {
        Directory.CreateDirectory(folder);
        var name = Path.Combine(folder, $"frame-{frame}");
        foreach (var (picture, suffix) in new[] { (drawnWhole, "whole"), (mended, "mended") })
        {
            using var data = picture.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes($"{name}-{suffix}.png", data.ToArray());
        }
        return $"{name}-whole.png and -mended.png";
    }

    public void Dispose()
    {
        End();
        whole?.Dispose();
        foreach (var buffer in kept)
            buffer?.Dispose();
    }
}
