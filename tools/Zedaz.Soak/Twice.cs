using System.CommandLine;
using System.CommandLine.Parsing;
using System.Diagnostics;

namespace Zedaz.Soak;

/// <summary>Runs one trial in two processes at once and compares what they came to, event by event.</summary>
static class Twice
{
    /// <summary>What each of the two runs is given: the command line less the options that the pair takes for itself.</summary>
    public static string[] ArgumentsOfEachRun(ParseResult line, Option events)
    {
        var own = new[] { events.Name, "--twice" };
        return [.. line.Tokens.Where(token => token.Type != TokenType.Option || !own.Contains(token.Value))
            .Where(token => !(token.Type == TokenType.Argument && IsValueOf(line, token, events)))
            .Select(token => token.Value)];
    }

    static bool IsValueOf(ParseResult line, Token token, Option option) =>
        line.GetResult(option) is { } given && given.Tokens.Contains(token);

    /// <param name="events">Where the first run's events go as well, when the caller asked for them.</param>
    /// <remarks>When the runs part, both runs' events are kept, and the error output says where.</remarks>
    public static int Run(string[] arguments, string? events = null)
    {
        var folder = Directory.CreateTempSubdirectory("zedaz-soak-twice-").FullName;
        var keep = false;
        try
        {
            var runs = new[] { "first", "second" }.Select(name => Start(arguments, Path.Combine(folder, $"{name}.txt"))).ToList();
            var tallies = runs.Select(Finish).ToList();
            if (tallies.Contains(null))
                return 1;

            if (events is not null)
                File.Copy(runs[0].Events, events, overwrite: true);
            var (first, second) = (tallies[0]!, tallies[1]!);
            var peak = Math.Max(first.PeakRssMb ?? 0, second.PeakRssMb ?? 0);
            (first.PeakRssMb, second.PeakRssMb) = (null, null);
            first.Repeated = first.ToJson() == second.ToJson();
            first.PeakRssMb = peak > 0 ? peak : null;
            if (first.Repeated != true)
            {
                keep = true;
                System.Console.Error.WriteLine($"The second run came to {second.ToJson()}");
                System.Console.Error.WriteLine(FirstDifference(runs[0].Events, runs[1].Events));
                System.Console.Error.WriteLine($"Both runs' events are kept in {folder}");
            }

            System.Console.WriteLine(first.ToJson());
            return first.HasPassed ? 0 : 1;
        }
        finally
        {
            if (!keep)
                Directory.Delete(folder, recursive: true);
        }
    }

    static Child Start(string[] arguments, string events)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, [typeof(Twice).Assembly.Location, .. arguments, "--events", events])
        {
            RedirectStandardOutput = true,
        };
        var process = Process.Start(start)!;
        return new(process, process.StandardOutput.ReadToEndAsync(), events);
    }

    /// <returns>What the run came to, or null when it printed no tally.</returns>
    static Tally? Finish(Child child)
    {
        child.Process.WaitForExit();
        var last = child.Output.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault();
        if (last?.StartsWith('{') != true)
        {
            System.Console.Error.WriteLine($"A run ended with code {child.Process.ExitCode} and no tally.");
            return null;
        }
        return Tally.FromJson(last);
    }

    static string FirstDifference(string firstFile, string secondFile)
    {
        var (first, second) = (File.ReadAllLines(firstFile), File.ReadAllLines(secondFile));
        var at = Enumerable.Range(0, Math.Min(first.Length, second.Length)).FirstOrDefault(line => first[line] != second[line], -1);
        return at < 0
            ? $"The events agree as far as the shorter run goes: {first.Length} against {second.Length}."
            : $"The events part at line {at + 1}:\n  first:  {first[at]}\n  second: {second[at]}";
    }

    sealed record Child(Process Process, Task<string> Output, string Events);
}
