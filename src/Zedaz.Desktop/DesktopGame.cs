using WJT;
using Zedaz.Client.Foundation;
using Zedaz.Client.Startup;
using Zedaz.LocalServer;
using Zedaz.Packer;
using Zedaz.Platform;

namespace Zedaz.Desktop;

/// <summary>One run of the game: the window, the content, the local server unless another is named, and the client.</summary>
static class DesktopGame
{
    /// <summary>The client keeps pictures under their addresses, so the server takes the same port every time that it can.</summary>
    const int UsualHttpPort = 8471;

    /// <summary>Next to the HTTP port, where a client started with another server looks for it.</summary>
    const int UsualPushPort = UsualHttpPort + 1;

    /// <returns>The exit code: 1 when the game told the player why it could not start.</returns>
    public static int Run(LaunchSettings launch, Uri? serverUrl)
    {
        var data = launch.DataDir is "" ? Paths.UsualDataFolder(GameHost.AppName) : launch.DataDir;
        using var signals = new QuitSignals();
        using var folder = DataFolderLock.Take(data, out var folderProblem);
        var layouts = Task.Run(GameHost.RegisterLayouts);
        var packing = Task.Run(() => ContentPacker.Pack());
        // The server reads the content only when a client asks for it, and this one asks once the content has been packed; so
        // the server starts beside the packer while the window opens, rather than after the packer.
        var serving = folderProblem is null && serverUrl is null
            ? Task.Run(() => StartServer(data, PackedContent.RemoteFolderOf(ContentPacker.OutputFolder)))
            : null;
        try
        {
            // Before the window, so that its threads ready what the first scene's art needs while the window opens.
            using var rasterWorker = new RasterWorker();
            using var window = new GameWindow(GameHost.AppName);
            AppWindow.Current = window;
            Diagnostics.Logged += Print;

            var content = packing.GetAwaiter().GetResult();
            layouts.GetAwaiter().GetResult();
            if (folderProblem is not null)
                return Refuse(launch, folderProblem, content, window, signals);
            try
            {
                serving?.GetAwaiter().GetResult();
            }
            catch (RecordsDamagedException damaged)
            {
                return Refuse(launch, StartProblem.DamagedRecords(damaged.File), content, window, signals);
            }
            catch (ServerStartException unusable) when (unusable.Folder is { } records)
            {
                var (place, reason) = (Path.GetFullPath(records), unusable.InnerException?.Message ?? unusable.Message);
                var problem = unusable.IsDiskFull ? StartProblem.DiskFull(place, reason) : StartProblem.FolderUnwritable(place, reason);
                return Refuse(launch, problem, content, window, signals);
            }

            Play(launch, serving?.Result, serverUrl, content, window, signals);
            return 0;
        }
        finally
        {
            // Also when the window could not open: the server was starting meanwhile.
            if (serving is not null && TryFinish(serving) is { } server)
                server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }
    }

    static void Play(LaunchSettings launch, GameServer? server, Uri? serverUrl, PackedContent content, GameWindow window, QuitSignals signals)
    {
        try
        {
            if (launch.TestScene is not "" and var name && !Scenes.Exists(name))
                throw new StartException($"There is no scene \"{name}\". The test scenes are {string.Join(", ", Zedaz.Client.DevTools.TestScenes.Names)}.");
            var started = server is null ? launch with { ServerUrl = serverUrl! } : Pinning(launch, server);
            GameHost.Launch(started, content.BuiltInFolder, TimeProvider.System);
            FrameLoop.Run(window, signals);
        }
        finally
        {
            GameHost.Stop();
        }
    }

    /// <summary>The server once it has started, or null if it could not.</summary>
    static GameServer? TryFinish(Task<GameServer> serving)
    {
        try
        {
            return serving.GetAwaiter().GetResult();
        }
        catch (Exception)
        {
            return null;
        }
    }

    // The server that the game started is believed over TLS by its own certificate, as no system trusts that.
    static LaunchSettings Pinning(LaunchSettings launch, GameServer server) =>
        launch with
        {
            ServerUrl = new Uri(server.HttpUrl),
            PushUrl = new Uri(server.PushUrl),
            PinnedCertificates = [ServerTrust.FingerprintOf(server.Certificate)],
        };

    /// <summary>Tells whoever reads the console, and shows the player the problem until they close it.</summary>
    static int Refuse(LaunchSettings launch, StartProblem problem, PackedContent content, GameWindow window, QuitSignals signals)
    {
        Console.Error.WriteLine(problem.Console);
        var scratch = Directory.CreateTempSubdirectory("zedaz-refusal-");
        try
        {
            GameHost.Refuse(launch with { DataDir = scratch.FullName }, problem, content.BuiltInFolder, TimeProvider.System);
            FrameLoop.Run(window, signals);
        }
        finally
        {
            GameHost.Stop();
            scratch.Delete(recursive: true);
        }

        return 1;
    }

    static async Task<GameServer> StartServer(string data, string contentFolder)
    {
        var options = new ServerOptions(Path.Combine(data, "server"), contentFolder)
        {
            ScrambleKey = Settings.Number("gameServer.scrambleKey"),
            Faulted = Diagnostics.Report,
        };
        try
        {
            return await GameServer.StartAsync(options with { HttpPort = UsualHttpPort, PushPort = UsualPushPort });
        }
        catch (ServerStartException taken) when (taken.Folder is null)
        {
            return await GameServer.StartAsync(options);
        }
    }

    static void Print(LogEntry entry)
    {
        if (entry.Kind != LogKind.Info || LaunchSettings.Current.Dev)
            Console.Error.WriteLine(entry.Exception?.ToString() ?? entry.Message);
    }
}
