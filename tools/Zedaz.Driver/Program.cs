/*
 * Reads the command line, starts the game with the chosen options and feeds it the script from
 * standard input. Main only declares the options and the action; Game.Play receives the callback
 * that runs the Script, and the exit code comes from Invoke.
 */
using System.CommandLine;
using System.Text;

namespace Zedaz.Driver;

static class Program
{
    static int Main(string[] args)
    {
        var edition = new Option<Edition>("--edition") { HelpName = "phone|apple|partner|pc" };
        var dev = new Option<bool>("--dev") { Description = "Behave as the non-release build does." };
        var seed = new Option<int>("--seed") { Description = "Fixes the deals and all other chance.", DefaultValueFactory = _ => 1 };
        var dataDir = new Option<string>("--data-dir") { Description = "Keep the files here, not in a fresh folder.", HelpName = "DIR" };
        var checkMending = new Option<int>("--check-mending")
        {
            Description = "After every frame, mend the screen as a window with so many buffers taking turns would, and tell where it differs from the screen drawn whole.",
            HelpName = "1|2",
        };
        // Zero passes because it means no check, just as leaving the option out does.
        checkMending.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() is < 0 or > 2)
                result.AddError("A window keeps one buffer or two.");
        });

        var about = $"Plays the real game without a window. Commands come from standard input:\n\n{Script.Commands}";
        var command = new RootCommand(about) { edition, dev, seed, dataDir, checkMending };
        // The picture's path carries the process id, so drivers running side by side do not share
        // one.
        command.SetAction(line => Game.Play(
            new GameOptions(line.GetValue(edition), line.GetValue(seed), line.GetValue(dev), line.GetValue(dataDir)),
            game =>
            {
                using var check = line.GetValue(checkMending) is > 0 and var buffers ? new MendingCheck(buffers, System.Console.Out) : null;
                // The replacement has to step the app itself, and before comparing, so that
                // Compare looks at the frame just made.
                if (check is not null)
                    game.Frame = () => { App.Step(); check.Compare(); };
                // The encoding is fixed so that non-ASCII labels in a script do not depend on the
                // console's code page.
                new Script(game, System.Console.Out).Run(new StreamReader(System.Console.OpenStandardInput(), Encoding.UTF8));
            },
            Path.Combine(Path.GetTempPath(), $"zedaz-drive-{Environment.ProcessId}.png")));
        return command.Parse(args).Invoke();
    }
}
