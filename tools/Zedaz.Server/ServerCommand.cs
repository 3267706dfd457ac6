using System.CommandLine;
using System.CommandLine.Parsing;
using System.Net;
using System.Text;
using Zedaz.LocalServer;
using Zedaz.LocalServer.Switches;
using Zedaz.Packer;

namespace Zedaz.Server;

/// <summary>The local server on its own, for several windows to share.</summary>
static class ServerCommand
{
    static readonly Option<ushort> Port = new("--port") { Description = "The gateway's TCP port.", DefaultValueFactory = _ => 20001 };

    static readonly Option<ushort> HttpPort = new("--http-port")
    {
        Description = "The port for HTTP and the gateway's WebSocket.",
        DefaultValueFactory = _ => 20080,
    };

    static readonly Option<ushort?> PushPort = new("--push-port")
    {
        Description = "The port of the server's own WebSockets, which push; by default the one after the HTTP port, where a window looks.",
    };

    static readonly Option<string> DataDir = new("--data-dir")
    {
        Description = "Where the accounts are kept.",
        DefaultValueFactory = _ => Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "zedaz-server"),
    };

    static readonly Option<IPAddress> Address = new("--address")
    {
        Description = "The address of this machine that clients connect to.",
        DefaultValueFactory = _ => IPAddress.Loopback,
        CustomParser = ParseAddress,
    };

    static readonly Option<int?> Seed = new("--seed") { Description = "Repeats the deals and the bots of an earlier run." };

    static readonly Option<bool> NoBots = new("--no-bots") { Description = "Keeps empty seats free, so that players wait for each other." };

    static Task<int> Main(string[] arguments)
    {
        var command = new RootCommand("Runs the local server until it is interrupted. Each line typed into it is a switch; \"help\" lists them.") { Port, HttpPort, PushPort, DataDir, Address, Seed, NoBots };
        command.SetAction(RunAsync);
        return command.Parse(arguments).InvokeAsync();
    }

    static async Task<int> RunAsync(ParseResult parsed, CancellationToken interrupted)
    {
        try
        {
            var options = new ServerOptions(parsed.GetRequiredValue(DataDir), ContentPacker.Pack().RemoteFolder)
            {
                Port = parsed.GetValue(Port),
                HttpPort = parsed.GetValue(HttpPort),
                PushPort = parsed.GetValue(PushPort) ?? (parsed.GetValue(HttpPort) is 0 or ushort.MaxValue ? 0 : parsed.GetValue(HttpPort) + 1),
                Address = parsed.GetRequiredValue(Address),
                Seed = parsed.GetValue(Seed),
                Log = Console.Error.WriteLine,
            };
            await using var server = await GameServer.StartAsync(options);
            server.Switch(parsed.GetValue(NoBots) ? "bots off" : "bots on");
            Console.Error.WriteLine(
                $"Gateway on port {server.Port}. Pushes on port {server.PushPort}. Start a window with: ./play --server {server.HttpUrl}");
            Console.WriteLine("ready");
            await ThrowSwitchesAsync(server, interrupted);
            await Task.Delay(Timeout.Infinite, interrupted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception error) when (error is ServerStartException or FormatException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
        catch (RecordsDamagedException damaged)
        {
            Console.Error.WriteLine($"{damaged.Message} Put back a copy, or move the file away to start afresh; it is left as it is.");
            return 1;
        }
    }

    /// <summary>
    /// Each line typed into the server is a switch, as <c>help</c> lists them, so that whoever runs it can put an account into the
    /// state that a try needs. The server goes on when its input ends. A line too long to be a switch is skipped without being
    /// kept, however long it runs.
    /// </summary>
    static async Task ThrowSwitchesAsync(GameServer server, CancellationToken interrupted)
    {
        var input = new SwitchLines(Console.In);
        while (!interrupted.IsCancellationRequested && await input.ReadAsync(interrupted) is var (line, tooLong) && (line is not null || tooLong))
        {
            if (tooLong)
            {
                Console.WriteLine($"A line longer than {SwitchLines.Longest} characters is no switch; it was skipped.");
                continue;
            }

            if (string.IsNullOrWhiteSpace(line))
                continue;
            try
            {
                Console.WriteLine(server.Switch(line!));
            }
            catch (SwitchException refused)
            {
                Console.WriteLine(refused.Message);
            }
        }
    }

    /// <summary>The lines of the server's input, each read within <see cref="Longest"/> characters.</summary>
    sealed class SwitchLines(TextReader reader)
    {
        public const int Longest = 64 << 10;

        readonly char[] buffer = new char[4096];
        int start;
        int end;

        /// <returns>The next line, or whether it was too long and skipped; a null line that is not too long is the input's end.</returns>
        public async Task<(string? Line, bool TooLong)> ReadAsync(CancellationToken interrupted)
        {
            var line = new StringBuilder();
            var (tooLong, begun) = (false, false);
            while (true)
            {
                if (start == end)
                {
                    try
                    {
                        (start, end) = (0, await reader.ReadAsync(buffer, interrupted));
                    }
                    catch (OperationCanceledException)
                    {
                        return (null, false);
                    }

                    if (end == 0)
                        return (tooLong || !begun ? null : line.ToString(), tooLong);
                }

                begun = true;
                var newline = Array.IndexOf(buffer, '\n', start, end - start);
                var stop = newline < 0 ? end : newline;
                tooLong |= line.Length + (stop - start) > Longest;
                if (tooLong)
                    line.Clear();
                else
                    line.Append(buffer, start, stop - start);
                start = newline < 0 ? end : newline + 1;
                if (newline >= 0)
                    return (tooLong ? null : line.ToString().TrimEnd('\r'), tooLong);
            }
        }
    }

    // Clients are told this address, so one that stands for every interface will not do.
    static IPAddress? ParseAddress(ArgumentResult argument)
    {
        if (IPAddress.TryParse(argument.Tokens[0].Value, out var address) && address.GetAddressBytes().Any(part => part != 0))
        {
            return address;
        }

        argument.AddError("--address needs one IP address of this machine.");
        return null;
    }
}
