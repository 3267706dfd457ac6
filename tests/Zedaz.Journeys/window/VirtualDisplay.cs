using System.Diagnostics;

namespace Zedaz.Journeys;

/// <summary>An X server of the test's own, 1280 by 720, with xdotool for a mouse and a keyboard.</summary>
sealed class VirtualDisplay(ChildProcess server, string name) : IAsyncDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    public static async Task<VirtualDisplay> Start(params string[] options)
    {
        var server = new ChildProcess("Xvfb", [.. "-displayfd 1 -screen 0 1280x720x24 -nolisten tcp -noreset".Split(' '), .. options]);
        return new VirtualDisplay(server, ":" + await server.Prints(@"(?m)^\d+$", Patience));
    }

    public ChildProcess Run(string program, params string[] arguments) =>
        new(program, arguments, ("DISPLAY", name), ("SDL_VIDEO_DRIVER", "x11"), ("SDL_AUDIO_DRIVER", "dummy"));

    /// <param name="commands">Arguments for xdotool.</param>
    public async Task Do(string commands)
    {
        // A search asks after every window in turn, and fails with BadWindow if one goes away in between: it is made again.
        var patience = Stopwatch.StartNew();
        while (true)
        {
            using var tool = Run("xdotool", commands.Split(' '));
            var code = await tool.Exit(Patience);
            if (code != 0 && tool.Output.Contains("BadWindow") && patience.Elapsed < Patience)
                continue;
            Assert.True(code == 0, $"xdotool {commands}: {tool.Output}");
            return;
        }
    }

    public async ValueTask DisposeAsync()
    {
        // Only a server that ends by itself removes its socket.
        server.Terminate();
        await server.Exit(Patience);
        server.Dispose();
    }
}
