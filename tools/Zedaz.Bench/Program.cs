/*
 * Times cold starts of the game in processes of their own, then plays it in a window here and
 * prints the figures as one line of JSON. Progress goes to standard error, so standard output can
 * be parsed.
 */
using System.CommandLine;

namespace Zedaz.Bench;

static class Program
{
    static int Main(string[] args)
    {
        // The heap's baseline is taken after 20 hands, so 20 or fewer leave its growth null.
        var hands = new Option<int>("--hands") { Description = "How many hands the heap is watched over.", DefaultValueFactory = _ => 200 };
        var command = new RootCommand("Measures the game in a real window, with vsync off.") { hands };
        command.SetAction(line => Run(line.GetValue(hands)));
        return command.Parse(args).Invoke();
    }

    static int Run(int hands)
    {
        // Runs before this process opens its own window, so the two do not compete.
        var firstFrame = ColdStart.FirstFrameMilliseconds();
        var relaunch = ColdStart.RelaunchMilliseconds();
        System.Console.Error.WriteLine($"The first frame: {firstFrame:0} ms; a returning player's lobby: {relaunch:0} ms");
        using var window = new GameWindow("Zedaz bench");
        using var rasterWorker = new RasterWorker();
        SDL.SDL3.SDL_GL_SetSwapInterval(0);
        return Game.Play(
            new GameOptions(),
            game =>
            {
                var figures = new Measurements(game, window).Take(hands);
                figures["first_frame_ms"] = Math.Round(firstFrame);
                figures["relaunch_lobby_ms"] = Math.Round(relaunch);
                System.Console.WriteLine(figures.ToJsonString());
            },
            Path.Combine(Path.GetTempPath(), "zedaz-bench.png"));
    }
}
