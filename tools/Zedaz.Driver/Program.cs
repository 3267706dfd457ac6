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

        var about = $"Plays the real game without a window. Commands come from standard input:\n\n{Script.Commands}";
        var command = new RootCommand(about) { edition, dev, seed, dataDir };
        command.SetAction(line => Game.Play(
            new GameOptions(line.GetValue(edition), line.GetValue(seed), line.GetValue(dev), line.GetValue(dataDir)),
            game => new Script(game, System.Console.Out).Run(new StreamReader(System.Console.OpenStandardInput(), Encoding.UTF8)),
            Path.Combine(Path.GetTempPath(), $"zedaz-drive-{Environment.ProcessId}.png")));
        return command.Parse(args).Invoke();
    }
}
