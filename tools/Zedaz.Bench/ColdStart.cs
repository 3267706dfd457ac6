using System.Diagnostics;

namespace Zedaz.Bench;

/// <summary>
/// Times the real program from the start of its process: a first start to its first picture, and a returning player's start
/// to the lobby.
/// </summary>
static class ColdStart
{
    const int Starts = 3;

    public static double FirstFrameMilliseconds()
    {
        var samples = new Samples();
        while (samples.Count < Starts)
        {
            var data = Directory.CreateTempSubdirectory("zedaz-bench-");
            samples.Add(TimeOneStart(data.FullName, FrameLoop.FirstFrameNote));
            data.Delete(recursive: true);
        }
        return samples.Median;
    }

    /// <summary>A player who has played before is let in from where the last start left them, with no clicks.</summary>
    public static double RelaunchMilliseconds()
    {
        var data = Directory.CreateTempSubdirectory("zedaz-bench-");
        try
        {
            using (var first = new Game(new GameOptions(DataDir: data.FullName)))
                first.GoToLobby();
            var samples = new Samples();
            while (samples.Count < Starts)
                samples.Add(TimeOneStart(data.FullName, FrameLoop.LobbyNote));
            return samples.Median;
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    static double TimeOneStart(string data, string note)
    {
        string[] arguments = [typeof(GameWindow).Assembly.Location, "--dev", "--data-dir", data];
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardError = true })!;
        try
        {
            while (game.StandardError.ReadLine() is { } line)
            {
                if (line == note)
                    return watch.Elapsed.TotalMilliseconds;
            }
            throw new DriveException($"The game ended before it logged \"{note}\".");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }
}
