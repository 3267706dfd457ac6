/*
 * Turns the command line into one game and one trial, runs the trial and prints its tally as JSON.
 * With --twice the work goes to Twice.Run instead, before a game is made here. The exit code tells
 * a calling script whether the tally passed.
 */
using System.CommandLine;

namespace Zedaz.Soak;

static class Program
{
    static int Main(string[] args)
    {
        var type = new Option<string>("--game") { HelpName = "zedaz|velomar|dozuro|betting|tournament", DefaultValueFactory = _ => "velomar" };
        var hands = new Option<int>("--hands") { Description = "How many to play; for tournaments, how many tournaments.", DefaultValueFactory = _ => 100 };
        var seed = new Option<int>("--seed") { Description = "Fixes the deals and all other chance.", DefaultValueFactory = _ => 1 };
        var faults = new Option<bool>("--faults") { Description = "Drop the line, spoil streams, delay, minimise, resize and restart." };
        var monkey = new Option<float?>("--monkey") { Description = "Instead, click at random from the lobby.", HelpName = "MINUTES" };
        var edition = new Option<Edition>("--edition") { HelpName = "phone|apple|partner|pc" };
        var events = new Option<string?>("--events") { Description = "Write what happened, in order, to this file.", HelpName = "FILE" };
        var twice = new Option<bool>("--twice") { Description = "Run the seed twice, side by side, and fail unless both come to the same." };

        const string About = "Plays by clicks on the virtual clock, and compares the screen with the server. The last line is JSON.";
        var command = new RootCommand(About) { type, hands, seed, faults, monkey, edition, events, twice };
        command.SetAction(line =>
        {
            if (line.GetValue(twice))
                return Twice.Run(Twice.ArgumentsOfEachRun(line, events), line.GetValue(events));

            using var game = new Game(new GameOptions(line.GetValue(edition), line.GetValue(seed)));
            // A name other than tournament or betting must be a member of eGAME_TYPE, in any case
            // of letters; Enum.Parse throws on an unknown one.
            var played = line.GetValue(type)!;
            // A value for --monkey wins over --game, and --hands and --faults then go unused. Even
            // 0 counts as a value; only leaving the option out gives null.
            Trial trial = line.GetValue(monkey) is { } minutes
                ? new Monkey(game, TimeSpan.FromMinutes(minutes))
                : played.ToLowerInvariant() switch
                {
                    "tournament" => new TournamentMarathon(game, line.GetValue(hands), line.GetValue(faults)),
                    "betting" => new BettingWatch(game, line.GetValue(hands), line.GetValue(faults)),
                    _ => new Marathon(game, Enum.Parse<eGAME_TYPE>(played, ignoreCase: true), line.GetValue(hands), line.GetValue(faults)),
                };
            var tally = trial.Run();
            // Written whether or not the trial passed, and before the tally, so that the JSON
            // stays the last line of output.
            if (line.GetValue(events) is { } file)
                File.WriteAllLines(file, trial.Log.Lines);
            System.Console.WriteLine(tally.ToJson());
            // Passing takes more than zero failures: two resyncs against one fault, for example,
            // also give exit code 1.
            return tally.HasPassed ? 0 : 1;
        });
        return command.Parse(args).Invoke();
    }
}
