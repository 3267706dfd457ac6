/*
 * Runs a journey in a process of its own and reports how it ended. In the test runner, Run starts
 * this same assembly through dotnet with a class and a method name. In the new process, Main finds
 * the method by those names and hands it to Game.Play, whose result becomes the exit code; other
 * arguments start the window probes.
 */
using System.Reflection;

namespace Zedaz.Journeys;

/// <summary>Both ends of a journey's process: the test runner starts this assembly with the names of a class and a method.</summary>
static class JourneyProcess
{
    static readonly TimeSpan LongestJourney = TimeSpan.FromMinutes(5);
    /// <summary>
    /// Holds back journeys beyond one per processor, since each starts a whole game.
    /// </summary>
    static readonly SemaphoreSlim Turns = new(Environment.ProcessorCount);

    public static string Program => typeof(JourneyProcess).Assembly.Location;

    public static async Task<(int ExitCode, string Output)> Run(string type, string method)
    {
        await Turns.WaitAsync();
        try
        {
            // Disposing the child kills its process tree, which also ends a journey that outran
            // LongestJourney.
            using var child = new ChildProcess("dotnet", [Program, type, method]);
            // The exit is awaited before the output is read.
            return (await child.Exit(LongestJourney), child.Output);
        }
        finally
        {
            Turns.Release();
        }
    }

    static int Main(string[] args) => args switch
    {
        [WindowProbe.Argument] => WindowProbe.Run(),
        [WindowProbe.MaximizedArgument] => WindowProbe.RunMaximized(),
        [WindowProbe.ResizedArgument] => WindowProbe.RunResized(),
        [WindowProbe.ClicksArgument] => WindowProbe.RunClicks(),
        [var type, var method] => Play(Type.GetType(type, throwOnError: true)!.GetMethod(method)!),
        _ => throw new ArgumentException("Give the full name of a class and the name of one of its journeys."),
    };

    static int Play(MethodInfo journey)
    {
        if (journey.ReturnType != typeof(void))
            throw new InvalidOperationException("A journey returns nothing. It waits for a task with Game.Await.");

        var wishes = journey.GetCustomAttribute<JourneyAttribute>()!;
        var owner = journey.ReflectedType!;
        return Game.Play(
            new GameOptions(wishes.Edition, wishes.Seed, wishes.Dev, TestScene: wishes.Scene),
            journey.CreateDelegate<Action<Game>>(Activator.CreateInstance(owner)),
            Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "journeys", $"{owner.Name}.{journey.Name}.png"));
    }
}
