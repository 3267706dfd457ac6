namespace WJT;

/// <summary>What a client takes from its surroundings.</summary>
public sealed record WJTClientOptions
{
    /// <summary>The clock of the heartbeat, the pause window and the connect time-outs.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Must be the servers' key.</summary>
    public int ScrambleKey { get; init; } = Obfuscation.DefaultKey;

    /// <summary>Probed when no address answers: a public web site, to tell whether there is any network.</summary>
    public string WebProbeUrl { get; init; } = "http://127.0.0.1:80";

    /// <summary>Probed when no address answers: the platform's first user gateway.</summary>
    public string FirstGatewayProbeUrl { get; init; } = "tcp://127.0.0.1:20001";

    /// <summary>Probed when no address answers: the platform's second user gateway.</summary>
    public string SecondGatewayProbeUrl { get; init; } = "tcp://127.0.0.1:20001";

    /// <summary>Takes each log line, line end included, on any thread. The library is silent until the server sets a level.</summary>
    public Action<string> WriteLog { get; init; } = Console.Write;

    /// <summary>Which servers a "wss" connection believes.</summary>
    public ServerTrust Trust { get; init; } = ServerTrust.System;

    /// <summary>Picks the address to try first. It is used on the thread that calls <c>Connect</c>.</summary>
    public Random Random { get; init; } = Random.Shared;
}
