/*
 * Runs TextSocket against a real local server, and once against a hand-written host, to check the
 * order, thread and pacing of its notices. Watch subscribes to a socket and writes each notice
 * into a list as short text; Open also connects it and waits until it is open. Tests then compare
 * whole lists, so an extra or misplaced notice fails them. Network work happens on other threads,
 * so Hold waits for a state to be reached before anything is asserted.
 */
using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;
using Zedaz.LocalServer;
using Zedaz.LocalServer.Tests.Server;

namespace Zedaz.Client.Tests;

public sealed class TextSocketTests : ClientTest
{
    readonly GameServer server;
    readonly List<TextSocket> sockets = [];

    public TextSocketTests()
    {
        var options = new ServerOptions(Path.Combine(DataFolder, "server"), Content.RemoteFolder) { Time = Clock };
        server = Await(Background.Run(() => GameServer.StartAsync(options)));
    }

    public override void Dispose()
    {
        // The sockets are cut before their server is shut down, and the base goes last because the
        // server works with its Clock and DataFolder.
        sockets.ForEach(socket => socket.Abort());
        Await(Background.Run(() => server.DisposeAsync().AsTask()));
        base.Dispose();
    }

    [Fact]
    public void Texts_go_both_ways_and_every_notice_comes_on_the_main_thread_in_order()
    {
        var (speaker, speakerHeard) = Open();
        var (listener, listenerHeard) = Open();
        Assert.Equal(EchoRoute.Subprotocol, speaker.Subprotocol);

        Assert.True(speaker.Send(EchoRoute.Say("하나", tid: "t1")));
        speaker.Send(EchoRoute.Say("둘", tid: "t2"));
        // Three notices each: the opening and two texts. The speaker gets its own texts back as
        // "said" with their tid, while the listener's copy has none, which leaves the double space
        // in "heard  하나".
        Hold(() => speakerHeard.Count == 3 && listenerHeard.Count == 3);
        Assert.Equal(["open", "said t1 하나", "said t2 둘"], speakerHeard);
        Assert.Equal(["open", "heard  하나", "heard  둘"], listenerHeard);

        // One close comes from the server, with 4000, and the other from the client, with its own
        // 4100. Each side reports the code that was really used.
        speaker.Send("""{"event":"bye"}""");
        listener.Close(4100, "그만");
        Hold(() => speaker.State == TextSocketState.Closed && listener.State == TextSocketState.Closed);
        Assert.Equal("closed 4000", speakerHeard[^1]);
        Assert.Equal("closed 4100", listenerHeard[^1]);
        Assert.False(speaker.Send(EchoRoute.Say("셋")));

        // A closed socket can be connected again, and its notices go on in the same list.
        speaker.Connect();
        Hold(() => speaker.State == TextSocketState.Open);
        server.Switch("drop-sockets");
        Hold(() => speaker.State == TextSocketState.Closed);
        Assert.Equal(["open", "closed 1001"], speakerHeard[^2..]);
        Hold(() => TextSocket.Traffic.Count == 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_is_received_is_handed_over_a_few_messages_at_a_time_and_what_still_waits_before_the_close(bool waitsForDispatch)
    {
        using var host = new RawSocketHost(Clock, async (socket, _) =>
        {
            var heard = new byte[16];
            // The host waits for "go" before sending, so no message can be handed over by the
            // frames that pass while the test waits for the opening.
            await socket.ReceiveAsync(heard, CancellationToken.None);
            for (var i = 0; i < 10; i++)
                await socket.SendAsync(Encoding.UTF8.GetBytes($"{i}"), WebSocketMessageType.Text, true, CancellationToken.None);
            await socket.ReceiveAsync(heard, CancellationToken.None);
            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", CancellationToken.None);
        });
        var limits = TextSocketLimits.Default with { MessagesAtOnce = 4 };
        var (socket, heard) = Watch(new TextSocket(host.Url, limits: limits) { WaitsForDispatch = waitsForDispatch });
        socket.Connect();
        Hold(() => socket.State == TextSocketState.Open);

        socket.Send("go");
        // This waits without stepping a frame, so all ten messages are received but still queued
        // when counting starts.
        Assert.True(SpinWait.SpinUntil(() => TextSocket.Traffic.Any(line => line.MessagesReceived == 10), TimeSpan.FromSeconds(10)));
        // With WaitsForDispatch the test takes messages itself by calling Dispatch; otherwise a
        // frame hands them over, and the growth of the list gives the number.
        int Counted() => waitsForDispatch ? socket.Dispatch() : Stepped();
        int Stepped()
        {
            var before = heard.Count;
            Step(0);
            return heard.Count - before;
        }

        // Two rounds of four leave "8" and "9" queued. The close that "bye" brings on must not
        // overtake them.
        Assert.Equal([4, 4], [Counted(), Counted()]);
        socket.Send("bye");
        Hold(() => socket.State == TextSocketState.Closed);
        Assert.Equal(["open", "0", "1", "2", "3", "4", "5", "6", "7", "8", "9", "closed 1000"], heard);
    }

    [Theory]
    [InlineData("/nowhere/", EchoRoute.Subprotocol)]
    [InlineData(EchoRoute.Path, null)]
    [InlineData("", EchoRoute.Subprotocol)]
    public void A_connection_that_fails_says_why_and_closes(string path, string? subprotocol)
    {
        // The cases are a path the server does not serve, the right path without its subprotocol,
        // and an empty path that selects a port where no server is expected to listen.
        var url = path is "" ? "http://127.0.0.1:1/" : server.PushUrl + path;
        var (socket, heard) = Watch(new TextSocket(url, subprotocol is null ? null : [subprotocol]));
        socket.Connect();
        Hold(() => socket.State == TextSocketState.Closed);
        Assert.Equal(2, heard.Count);
        Assert.StartsWith("failed ", heard[0]);
        // 1006 is the WebSocket code for a connection that ended without a close handshake.
        Assert.Equal("closed 1006", heard[1]);
    }

    [Fact]
    public void A_secure_server_passes_the_systems_checks_or_the_games_pins_and_nothing_else()
    {
        var url = server.SecureWebSocketUrl + "/";
        var (unpinned, refusal) = Watch(new TextSocket(url));
        unpinned.Connect();
        // The two notices are the failure and the close after it. Without a pin the server's
        // certificate does not pass the system's checks.
        Hold(() => refusal.Count == 2);
        Assert.StartsWith("failed ", refusal[0]);

        var pins = new WJT.ServerTrust([WJT.ServerTrust.FingerprintOf(server.Certificate)]);
        var (pinned, heard) = Watch(new TextSocket(url, certificateCheck: pins.Callback));
        pinned.Connect();
        Hold(() => heard.Count > 0);
        Assert.Equal(["open"], heard);
    }

    [Fact]
    public void An_abort_cuts_at_once_and_says_nothing_more()
    {
        var (connecting, connectingHeard) = Watch(new TextSocket(server.PushUrl + EchoRoute.Path, [EchoRoute.Subprotocol]));
        connecting.Connect();
        // The abort comes while the connection is still being made, so not even a failure or a
        // close may be reported.
        connecting.Abort();
        var (open, openHeard) = Open();
        open.Send(EchoRoute.Say("잘 가"));
        open.Abort();
        // The state changes within the call, with no frame in between.
        Assert.Equal(TextSocketState.Closed, open.State);

        // Half a second gives late notices, such as the echo of the text just sent, a chance to
        // show up wrongly.
        Run(0.5f);
        Assert.Empty(connectingHeard);
        Assert.Equal(["open"], openHeard);
        Assert.Empty(TextSocket.Traffic);
    }

    (TextSocket Socket, List<string> Heard) Open()
    {
        var (socket, heard) = Watch(new TextSocket(server.PushUrl + EchoRoute.Path, [EchoRoute.Subprotocol]));
        socket.Connect();
        Hold(() => socket.State == TextSocketState.Open);
        return (socket, heard);
    }

    (TextSocket Socket, List<string> Heard) Watch(TextSocket socket)
    {
        // Registered here so that Dispose also cuts sockets whose test failed halfway.
        sockets.Add(socket);
        var heard = new List<string>();
        void Note(string notice)
        {
            Assert.True(MainThread.IsCurrent);
            heard.Add(notice);
        }

        socket.Opened += () => Note("open");
        // Only a JSON object is split into event, tid and data. A bare number such as "0" is valid
        // JSON but no object, so it is noted as it came.
        socket.Received += text => Note(JsonNode.Parse(text) is JsonObject json ? $"{json["event"]} {json["tid"]} {json["data"]}" : text);
        socket.Failed += reason => Note($"failed {reason}");
        socket.Closed += code => Note($"closed {code}");
        return (socket, heard);
    }
}
