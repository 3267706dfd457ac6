/*
 * Parses the arguments, then reports the first mistake with exit code 2 or invokes the command,
 * which calls Play. The failures listed there become one line on standard error and exit code 1.
 */
using Zedaz.Client.Foundation;
using Zedaz.Desktop;
using Zedaz.LocalServer;

var line = PlayOptions.Parse(args, Play);
return line.Errors is [var mistake, ..] ? Fail($"{mistake.Message} See --help.", exitCode: 2) : line.Invoke();

int Play(LaunchSettings launch, Uri? serverUrl)
{
    try
    {
        return DesktopGame.Run(launch, serverUrl);
    }
    catch (Exception failure) when (failure is StartException or ServerStartException or IOException or UnauthorizedAccessException)
    {
        return Fail(failure.Message, exitCode: 1);
    }
}

static int Fail(string reason, int exitCode)
{
    Console.Error.WriteLine(reason);
    return exitCode;
}
