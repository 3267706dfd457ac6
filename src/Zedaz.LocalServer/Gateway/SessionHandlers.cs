using qzt.wjt.protocol;
using qzt.wjt.protocol.client_to_user_gateway;
using qzt.wjt.protocol.contents_to_contents;
using qzt.wjt.protocol.error;
using ToClient = qzt.wjt.protocol.user_gateway_to_client;

namespace Zedaz.LocalServer.Gateway;

/// <summary>The small talk of a session: version, heartbeat, pauses, logout, and messages from one player to another.</summary>
static class SessionHandlers
{
    /// <summary>The client's own longest pause, while a purchase has the screen.</summary>
    const int LongestPauseSeconds = 900;
    const int LongestRelayedMessage = 16_384;

    [Handles(BeforeLogin = true)]
    static ToClient.AnsVersion CheckVersion(Line line, ReqVersion request)
    {
        var matches = request is { Ssn: Service.Number, Wjt_protocol: Constants.wjt_protocol_version }
            && request.Contents_protocol == line.World.Get<Interference>().ContentsProtocol;
        return new ToClient.AnsVersion
        {
            Request_key = request.Request_key,
            Result = matches ? Outcome.Success : Outcome.Of(ErrorCode.kInvalidVersion),
            Ssn = Service.Number,
            Wjt_protocol = Constants.wjt_protocol_version,
            Wjt_server = Service.GatewayVersion,
            Contents_protocol = line.World.Get<Interference>().ContentsProtocol,
            Contents_server = Service.ContentsVersion,
        };
    }

    [Handles(BeforeLogin = true)]
    static ToClient.Pong AnswerPing(Line _, Ping ping) => new() { Request_key = ping.Request_key, Time_stamp = ping.Time_stamp };

    [Handles(BeforeLogin = true)]
    static void HearPong(Line line, Pong pong)
    {
        // That it arrived is all it had to say.
    }

    /// <summary>
    /// A player who leaves the game's screen for a while may be silent that much longer; a line that nobody has logged in over
    /// keeps the usual silence, so that a stranger cannot hold a connection by asking for a pause.
    /// </summary>
    [Handles(BeforeLogin = true)]
    static void Pause(Line line, NtfPause pause) =>
        line.Pause(line.Gsn is null ? TimeSpan.Zero : TimeSpan.FromSeconds(Math.Clamp(pause.Pause_time_sec, 0, LongestPauseSeconds)));

    [Handles(BeforeLogin = true)]
    static void Resume(Line line, NtfResume _) => line.Pause(TimeSpan.Zero);

    [Handles(BeforeLogin = true)]
    static ToClient.AnsLogout LogOut(Line line, ReqLogout request)
    {
        // Logged out, the line is a stranger's again: it gives way as one, and keeps no pause.
        line.World.Get<Lines>().SignOut(line);
        line.Pause(TimeSpan.Zero);
        return new ToClient.AnsLogout { Request_key = request.Request_key, Result = Outcome.Success };
    }

    // The source that the client wrote is ignored: the receiver is told who really sent it.
    [Handles]
    static void Relay(Line line, ForwardToObject forward)
    {
        if (forward is { Destination: { Type: ObjectType.kUser } receiver, Message: { Length: <= LongestRelayedMessage } message })
        {
            line.World.Get<Lines>().Forward(receiver.Serial, ObjectType.kUser, line.Gsn!.Value, message);
            line.World.Raise(new Relayed(line.Gsn.Value, receiver.Serial, message));
        }
    }
}
