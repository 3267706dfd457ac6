using System.CommandLine;
using System.CommandLine.Help;
using System.Diagnostics;
using Zedaz.Client.Foundation;
using Zedaz.Desktop;
using Zedaz.LocalServer;

var edition = new Option<Edition>("--edition") { Description = "Which app to play; phone by default.", HelpName = "phone|apple|partner|pc" };
var dev = new Option<bool>("--dev") { Description = "Behave as the non-release build does." };
var server = new Option<string>("--server") { Description = "Use a running server instead of starting one.", HelpName = "URL" };
var dataDir = new Option<string>("--data-dir") { Description = "Keep all files here instead of in your usual folders.", HelpName = "DIR" };

var command = new Command("play", "Zedaz, the Go-Stop card game.") { edition, dev, server, dataDir, new HelpOption() };
command.SetAction(Play);
var line = command.Parse(args);
return line.Errors is [var mistake, ..] ? Fail($"{mistake.Message.Split('\n')[0].Trim()} See --help.", exitCode: 2) : line.Invoke();

int Play(ParseResult options)
{
    Uri? serverUrl = null;
    if (options.GetValue(server) is { } url && !(Uri.TryCreate(url, UriKind.Absolute, out serverUrl) && serverUrl.Scheme is "http" or "https"))
        return Fail($"--server needs an http or https address, not \"{url}\".", exitCode: 2);

    var launch = new LaunchSettings { Edition = options.GetValue(edition), Dev = options.GetValue(dev), DataDir = options.GetValue(dataDir) ?? "" };
    try
    {
        DesktopGame.Run(launch, serverUrl);
    }
    catch (Exception failure) when (failure is StartException or ServerStartException or IOException or UnauthorizedAccessException)
    {
        return Fail(failure.Message, exitCode: 1);
    }

    if (App.RestartRequested)
        Relaunch();
    return 0;
}

void Relaunch()
{
    var program = Environment.ProcessPath!;
    var isHosted = Path.GetFileNameWithoutExtension(program) == "dotnet";
    Process.Start(program, isHosted ? Environment.GetCommandLineArgs() : args).Dispose();
}

static int Fail(string reason, int exitCode)
{
    Console.Error.WriteLine(reason);
    return exitCode;
}
