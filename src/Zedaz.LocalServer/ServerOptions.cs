using System.Net;
using Zedaz.Protocol;

namespace Zedaz.LocalServer;

/// <summary>Where a <see cref="GameServer"/> keeps its state, what it serves, and where it listens.</summary>
/// <param name="DataDir">The folder of the database; made when missing.</param>
/// <param name="ContentDir">The content packer's output.</param>
public sealed record ServerOptions(string DataDir, string ContentDir)
{
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Makes bots, names and draws repeat from run to run. Tokens never come from it.</summary>
    public int? Seed { get; init; }

    /// <summary>The address to listen on, which is also the one that clients are told.</summary>
    public IPAddress Address { get; init; } = IPAddress.Loopback;

    /// <summary>The gateway's TCP port; 0 takes a free one.</summary>
    public int Port { get; init; }

    /// <summary>The port for HTTP and the gateway's WebSocket; 0 takes a free one.</summary>
    public int HttpPort { get; init; }

    /// <summary>The port for the same over TLS, under a certificate that the server makes; 0 takes a free one.</summary>
    public int SecurePort { get; init; }

    /// <summary>The port of the server's own WebSockets, which push; 0 takes a free one.</summary>
    public int PushPort { get; init; }

    /// <summary>
    /// How many connections the server holds at once, over all its ports. Each takes one of the process's open files, so it is
    /// what the process's own limit leaves once the runtime, the records, the listeners and a game that runs the server in its
    /// own process have a quarter of them (768 of the 1,024 that many machines start a program with), and no more than 16,384.
    /// </summary>
    public int ConnectionRoom { get; init; } = Limits.ConnectionRoom.ForThisProcess();

    /// <summary>
    /// How many of those connections one address may hold, which is ample for the players behind one network's address and
    /// leaves the room to a dozen such networks at least.
    /// </summary>
    public int ConnectionsPerAddress { get; init; } = 64;

    /// <summary>How many one network may hold, an IPv4 /24 or an IPv6 /64, however many of its addresses they come from.</summary>
    public int ConnectionsPerNetwork { get; init; } = 256;

    /// <summary>How long an HTTP connection may wait for its next request, or take to send a request's head, before it is closed.</summary>
    public TimeSpan HttpIdleTime { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>How long a push socket may stay open without signing in. A client signs in as soon as it has a token.</summary>
    public TimeSpan PushSignInTime { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>
    /// How often the push host pings each of its sockets, and how long it then waits for the pong before it ends the socket, so
    /// that a peer that has gone, or that answers nothing, does not hold its connection for ever.
    /// </summary>
    public TimeSpan PushPingTime { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>
    /// What the bodies, frames and messages that have begun to arrive and not yet ended may hold of one network's, in bytes: a
    /// few of the largest bodies at once, from many players behind one address. A piece's first few kilobytes are not counted.
    /// </summary>
    public long UnfinishedPerNetwork { get; init; } = 4 << 20;

    /// <summary>What they may hold over the whole server, in bytes.</summary>
    public long UnfinishedInAll { get; init; } = 16 << 20;

    /// <summary>How long any body, frame or message may take to arrive beyond what its size takes at the slowest rate.</summary>
    public TimeSpan ArrivalGrace { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>
    /// The slowest that a caller is taken to send, in bytes a second, by which a piece's deadline grows with its size: a phone on
    /// a poor line sends faster (64 KB then takes 4 s, within the grace), and a body of a megabyte has some 74 s in all.
    /// </summary>
    public int SlowestArrival { get; init; } = 16 << 10;

    public int ScrambleKey { get; init; } = Obfuscation.DefaultKey;

    /// <summary>The portal's secret for this app, under which the event configuration is published.</summary>
    public string AppSecret { get; init; } = ServerSettings.Text("portal.appSecret");

    /// <summary>The API secret that measurement-protocol posts must carry.</summary>
    public string MeasurementSecret { get; init; } = ServerSettings.Text("measurement.apiSecret");

    /// <summary>The key with which each media id's SDK opens views at the ad mediation's network; the game ships it.</summary>
    public IReadOnlyDictionary<string, string> AdAppKeys { get; init; } = ServerSettings.Texts("ads.appKeys");

    /// <summary>
    /// The rewarded videos' units that the game's settings name, each an edition's prefix followed by a placement's name, with
    /// that placement.
    /// </summary>
    public IReadOnlyDictionary<string, string> AdUnits { get; init; } =
        ServerSettings.List("ads.unitPrefixes")
            .SelectMany(prefix => ServerSettings.List("ads.placements").Select(placement => (Id: prefix + placement, placement)))
            .ToDictionary(unit => unit.Id, unit => unit.placement);

    /// <summary>How long a round of a tournament lasts.</summary>
    public TimeSpan TournamentRound { get; init; } = TimeSpan.FromMinutes(3);

    /// <summary>Takes the log's lines, on any thread.</summary>
    public Action<string>? Log { get; init; }

    /// <summary>Takes the exceptions that are the server's own fault. It logs them and carries on; a test should fail.</summary>
    public Action<Exception>? Faulted { get; init; }
}
