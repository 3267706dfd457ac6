using System.Collections.Concurrent;

namespace Zedaz.Journeys;

/// <summary>All that a run leaves for others to read: both sides' logs, the uploaded events and the client's own files.</summary>
sealed class Traces
{
    /// <summary>Longer than the event library keeps an event back.</summary>
    const float UploadSeconds = 150;

    readonly ConcurrentQueue<string> log = [];
    readonly Game game;

    public Traces(Game game)
    {
        this.game = game;
        game.Noted += log.Enqueue;
    }

    public void AssertFreeOf(params string[] secrets)
    {
        // Events are uploaded in order, so all of the run's are there once this one is.
        VoskEventWrapper.LogEvent("last_of_the_run");
        game.WaitUntil(() => game.Switch("events").Contains("last_of_the_run"), UploadSeconds);

        string[] notOurs = [Path.Combine(game.DataDir, "server"), ContentSystem.CacheFolder];
        var files = Directory.EnumerateFiles(game.DataDir, "*", SearchOption.AllDirectories)
            .Where(path => !notOurs.Any(path.StartsWith) && new FileInfo(path).Length > 0);
        var written = string.Join('\n', [.. log, .. files.Select(File.ReadAllText), game.Switch("events"), game.Switch("measurements")]);
        Assert.All(secrets.Where(secret => secret != ""), secret => Assert.DoesNotContain(secret, written));
    }
}
