using WJT;
using Zedaz.Client.Foundation;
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

    public static void Run(LaunchSettings launch, Uri? serverUrl)
    {
        using var signals = new QuitSignals();
        var layouts = Task.Run(GameHost.RegisterLayouts);
        var packing = Task.Run(() => ContentPacker.Pack());
        using var window = new GameWindow(GameHost.AppName);
        using var rasterWorker = new RasterWorker();
        AppWindow.Current = window;
        Diagnostics.Logged += Print;

        var content = packing.GetAwaiter().GetResult();
        var server = serverUrl is null ? StartServer(launch, content).GetAwaiter().GetResult() : null;
        try
        {
            layouts.GetAwaiter().GetResult();
            if (launch.TestScene is not "" and var name && !Scenes.Exists(name))
                throw new StartException($"There is no scene \"{name}\". The test scenes are {string.Join(", ", Zedaz.Client.DevTools.TestScenes.Names)}.");
            var started = server is null ? launch with { ServerUrl = serverUrl! } : Pinning(launch, server);
            GameHost.Launch(started, content.BuiltInFolder, TimeProvider.System);
            if (Assets.Sprite("brand/icon") is { } icon)
                window.SetIcon(icon);
            FrameLoop.Run(window, signals);
        }
        finally
        {
            GameHost.Stop();
            server?.DisposeAsync().AsTask().GetAwaiter().GetResult();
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

    static async Task<GameServer> StartServer(LaunchSettings launch, PackedContent content)
    {
        var data = launch.DataDir is "" ? Paths.UsualDataFolder(GameHost.AppName) : launch.DataDir;
        var options = new ServerOptions(Path.Combine(data, "server"), content.RemoteFolder)
        {
            ScrambleKey = Settings.Number("gameServer.scrambleKey"),
            Faulted = Diagnostics.Report,
        };
        try
        {
            return await GameServer.StartAsync(options with { HttpPort = UsualHttpPort, PushPort = UsualPushPort });
        }
        catch (ServerStartException)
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
