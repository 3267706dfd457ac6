using System.Diagnostics;

namespace Zedaz.Bench;

/// <summary>Times the real program from the start of its process to its first picture.</summary>
static class ColdStart
{
    const int Starts = 3;

    public static double MedianMilliseconds()
    {
        var samples = new Samples();
        while (samples.Count < Starts)
            samples.Add(TimeOneStart());
        return samples.Median;
    }

    static double TimeOneStart()
    {
        var data = Directory.CreateTempSubdirectory("zedaz-bench-");
        string[] arguments = [typeof(GameWindow).Assembly.Location, "--dev", "--data-dir", data.FullName];
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardError = true })!;
        try
        {
            while (game.StandardError.ReadLine() is { } line)
            {
                if (line == FrameLoop.FirstFrameNote)
                    return watch.Elapsed.TotalMilliseconds;
            }
            throw new DriveException("The game ended before it showed anything.");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            data.Delete(recursive: true);
        }
    }
}
