/*
 * Declares the options and turns a parsed line into launch settings for a callback. Parse only
 * reads the arguments and collects errors; the callback runs when the caller invokes the result.
 * The two custom parsers report bad values as parse errors rather than throwing, so the caller
 * must look at the errors before it invokes.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using Zedaz.Client.Foundation;

namespace Zedaz.Desktop;

/// <summary>The game's command line.</summary>
static class PlayOptions
{
    /// <summary>
    /// Shown in the help and in the error message; it must be kept in step with the enum by hand.
    /// </summary>
    const string Editions = "phone|apple|partner|pc";

    static readonly Option<Edition> EditionOption = new("--edition")
    {
        Description = "Which app to play; phone by default.",
        HelpName = Editions,
        CustomParser = ParseEdition,
    };

    static readonly Option<bool> Dev = new("--dev") { Description = "Behave as the non-release build does." };

    static readonly Option<string> TestScene = new("--scene")
    {
        Description = "Open a developer's test scene, such as CoinMovingTest, in a development build.",
        HelpName = "NAME",
    };

    static readonly Option<Uri> Server = new("--server")
    {
        Description = "Use a running server instead of starting one.",
        HelpName = "URL",
        CustomParser = ParseServer,
    };

    static readonly Option<string> DataDir = new("--data-dir")
    {
        Description = "Keep all files here instead of in your usual folders.",
        HelpName = "DIR",
    };

    /// <param name="play">Takes the settings and the server named, if any, and returns the exit code.</param>
    public static ParseResult Parse(string[] args, Func<LaunchSettings, Uri?, int> play)
    {
        var command = new Command("play", "Zedaz, the Go-Stop card game.") { EditionOption, Dev, TestScene, Server, DataDir, new HelpOption() };
        // Naming a scene turns Dev on by itself. Without --edition the value is the enum's
        // default, so phone is the default only while it is the member with value zero.
        command.SetAction(line => play(
            new LaunchSettings
            {
                Edition = line.GetValue(EditionOption),
                Dev = line.GetValue(Dev) || line.GetValue(TestScene) is not null,
                TestScene = line.GetValue(TestScene) ?? "",
                DataDir = line.GetValue(DataDir) ?? "",
            },
            line.GetValue(Server)));
        return command.Parse(args);
    }

    static Edition ParseEdition(ArgumentResult argument)
    {
        var name = argument.Tokens[0].Value;
        // TryParse also accepts numbers, so IsDefined is needed to turn away one that no edition
        // has.
        if (!Enum.TryParse<Edition>(name, ignoreCase: true, out var edition) || !Enum.IsDefined(edition))
            argument.AddError($"--edition is one of {Editions}, not \"{name}\".");
        return edition;
    }

    static Uri? ParseServer(ArgumentResult argument)
    {
        var address = argument.Tokens[0].Value;
        // The scheme check also catches a forgotten prefix: "localhost:8080" parses as an absolute
        // address whose scheme is "localhost".
        if (!Uri.TryCreate(address, UriKind.Absolute, out var url) || url.Scheme is not ("http" or "https"))
            argument.AddError($"--server needs an http or https address, not \"{address}\".");
        return url;
    }
}
