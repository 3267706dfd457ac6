/*
 * Runs the chat's connection against a local RawSocketHost at three levels: the bare TextSocket,
 * the recovering WebSocket above it, and the whole chat window with its controller. Each test
 * hands the host a delegate that serves one accepted connection, drives the client until a state
 * is reached, and then checks what the host heard, how many connections it accepted or what the
 * client raised. Tests of the whole chat call OpenChat first and only then connect, because
 * OpenChat sets the address, the session and the GaveUp handler. Host callbacks run beside the
 * test, so their results are waited for and never read straight away.
 */
using System.Net.WebSockets;
using System.Text;
using Mavu.GamePackage;
using Zedaz.Client.Families.Chat;
using static Zedaz.Client.Families.Chat.ChattingWebSocketController;
using WebSocket = Mavu.GamePackage.WebSocket;

namespace Zedaz.Client.Tests;

/// <summary>The chat's socket against a host that sends what it must not: a message without end, a binary frame.</summary>
public sealed class ChatSocketFaultTests : ClientTest
{
    /// <summary>
    /// Filled by Host and disposed after the test, also when an assertion has failed.
    /// </summary>
    readonly List<IDisposable> hosts = [];
    /// <summary>
    /// Counts the controller's GaveUp events through the handler that OpenChat adds; tests that
    /// never call OpenChat leave it at 0.
    /// </summary>
    int gaveUp;

    public override void Dispose()
    {
        hosts.ForEach(host => host.Dispose());
        base.Dispose();
    }

    [Fact]
    public void A_message_over_the_bound_is_refused_with_1009_before_it_is_read_and_its_memory_is_given_back()
    {
        // Stays null until the host's delegate has run to its end, which is what the later wait
        // looks for.
        int? heardByHost = null;
        var host = Host(async (socket, _) =>
        {
            // The receive starts before the long send, so that the client's close frame can be
            // taken in while the host is still sending. Completing it is also what fills
            // CloseStatus.
            var closing = socket.ReceiveAsync(new byte[16], CancellationToken.None);
            try
            {
                // 64 MiB is 1,024 times the 64 KiB that the client allows below. The client hangs
                // up midway, so a broken send is expected here and must not keep the host from
                // reading the close.
                await RawSocketHost.SendLongText(socket, 64L << 20);
            }
            catch (Exception error) when (error is IOException or WebSocketException)
            {
            }

            await closing;
            heardByHost = (int?)socket.CloseStatus;
        });
        // The forced collection leaves only living objects in the baseline, so the difference at
        // the end shows what the socket still holds.
        var before = GC.GetTotalMemory(forceFullCollection: true);
        var heard = new List<string>();
        var socket = new TextSocket(host.Url, limits: TextSocketLimits.Default with { LargestMessage = 64 << 10 });
        socket.Opened += () => heard.Add("open");
        socket.Received += text => heard.Add($"received {text.Length}");
        socket.Failed += _ => heard.Add("failed");
        socket.Closed += code => heard.Add($"closed {code}");

        socket.Connect();
        // The state alone could end the wait before the events have been heard, so their count is
        // awaited too.
        Hold(() => socket.State == TextSocketState.Closed && heard.Count > 1);
        // The exact list also proves that no part of the message was handed on as received text.
        Assert.Equal(["open", "failed", $"closed {TextSocket.MessageTooBig}"], heard);
        Hold(() => heardByHost is not null);
        Assert.Equal(TextSocket.MessageTooBig, heardByHost);
        Assert.Empty(TextSocket.Traffic);
        // The heap may have shrunk, so there is no lower bound. The upper one, 8 MiB, is an eighth
        // of the message and would be passed if the message were kept.
        Assert.InRange(GC.GetTotalMemory(forceFullCollection: true) - before, long.MinValue, 8 << 20);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_socket_destroyed_while_open_sends_its_host_a_close(bool closedFirst)
    {
        string? heardByHost = null;
        var host = Host(async (socket, _) =>
        {
            try
            {
                // A client that drops the line without a close frame makes this receive throw, and
                // the host then notes "broken" instead of the close code.
                var frame = await socket.ReceiveAsync(new byte[256], CancellationToken.None);
                heardByHost = $"{frame.MessageType} {(int?)socket.CloseStatus}";
                await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", CancellationToken.None);
            }
            catch (WebSocketException)
            {
                heardByHost = "broken";
            }
        });
        var socket = new WebSocket(host.Url, null, WebSocket.DEFAULT_RECOVERY_COUNT, WebSocket.DEFAULT_RECOVERY_INTERVAL_TIME);
        socket.Connect();
        Hold(() => socket.State == WebSocket.SOCKET_STATE.OPENED);

        if (closedFirst)
            socket.Close();
        // Destroy follows Close without a wait, so it must neither cut off the close under way nor
        // change its code.
        socket.Destroy();

        Hold(() => heardByHost is not null);
        Assert.Equal("Close 1000", heardByHost);
        // Traffic is static and shared by all sockets, so a leftover entry would reach into other
        // tests.
        Hold(() => TextSocket.Traffic.Count == 0);
    }

    [Fact]
    public void A_host_that_floods_faster_than_the_chat_takes_in_is_cut_off_each_time_and_what_waited_is_given_back()
    {
        // At about 200 KB a message, the whole flood would be 400 MB for each connection.
        const int Flood = 2_000;
        var sent = new List<int>();
        var host = Host(async (socket, _) =>
        {
            var count = 0;
            try
            {
                // count lives outside the try, so the finally block can record how many sends were
                // completed even when the client's hang-up makes one throw.
                for (; count < Flood; count++)
                    await socket.SendAsync(FloodMessage.Value, WebSocketMessageType.Text, true, CancellationToken.None);
            }
            finally
            {
                lock (sent)
                    sent.Add(count);
            }
        });
        var before = GC.GetTotalMemory(forceFullCollection: true);
        var (window, controller) = OpenChat(host);
        ConnectWithToken(controller);
        RunUntil(() => !controller.HasSocket, withinSeconds: 90);
        Assert.Equal(1, gaveUp);
        Assert.Equal(ChattingMessageNotices.DISCONNECT_NOTICE_TEXT, window.Notices.BottomNotice);
        // Between 1 and 500 messages got out on each connection: the client did take some in, but
        // hung up long before the 2,000 were through.
        lock (sent)
            Assert.All(sent, count => Assert.InRange(count, 1, Flood / 4));
        Assert.Equal(1 + WebSocket.DEFAULT_RECOVERY_COUNT, host.Accepted.Count);
        Assert.InRange(GC.GetTotalMemory(forceFullCollection: true) - before, long.MinValue, 16 << 20);
    }

    [Fact]
    public void A_host_that_never_answers_the_sign_in_is_given_up_with_the_notice_and_the_next_connect_tries_again()
    {
        var host = Host((socket, _) => RawSocketHost.IgnoreAll(socket));
        var (window, controller) = OpenChat(host);
        ConnectWithToken(controller);
        RunUntil(() => controller.ChattingConnectionState == CHATTING_CONNECTION_STATE.TOKEN_ACQUISITION);
        // The patience is measured from the moment the token stage is reached, not from the
        // connect, and may overrun by up to a second.
        var asked = Time.Real;
        RunUntil(() => !controller.HasSocket, withinSeconds: 30);
        Assert.InRange(Time.Real - asked, SIGN_IN_PATIENCE_SECONDS, SIGN_IN_PATIENCE_SECONDS + 1);
        Assert.Equal((CHATTING_CONNECTION_STATE.SOCKET_CLOSED, 1, ""), (controller.ChattingConnectionState, gaveUp, ChattingData.Current!.RoomID));
        Assert.Equal(ChattingMessageNotices.DISCONNECT_NOTICE_TEXT, window.Notices.BottomNotice);

        // Giving up has cleared the room from the session, so it has to be set again before the
        // next connect.
        ChattingData.Current.RoomID = "family-7";
        controller.ConnectToServer(null);
        RunUntil(() => host.Accepted.Count == 2);
    }

    /// <summary>A chat message of 200 KB, under the bound.</summary>
    static readonly Lazy<byte[]> FloodMessage = new(() => Encoding.ASCII.GetBytes(
        "{\"event\":\"message\",\"data\":{\"code\":\"OK\",\"data\":{\"type\":\"TEXT\",\"message\":\"" + new string('a', 200_000) + "\"}}}"));

    [Fact]
    public void A_host_that_breaks_every_connection_is_tried_less_and_less_often_up_to_a_minute_and_then_given_up()
    {
        // The chat accepts text only, so a binary frame breaks each connection right after it has
        // opened.
        var host = Host((socket, _) => socket.SendAsync(new byte[] { 1, 2, 3 }, WebSocketMessageType.Binary, true, CancellationToken.None));
        var closed = new List<int>();
        var drops = new List<TimeSpan>();
        var recovered = 0;
        var socket = new WebSocket(host.Url, null, inputRecoveryCount: 7, WebSocket.DEFAULT_RECOVERY_INTERVAL_TIME);
        socket.OnClose += closed.Add;
        // Drops are stamped with the host's own clock, so that they can be subtracted from its
        // accept times.
        socket.OnRecovering += () => drops.Add(host.Elapsed);
        socket.OnRecovered += () => recovered++;

        socket.Connect();
        RunUntil(() => closed.Count > 0, withinSeconds: 300);
        Assert.Equal([WebSocket.GIVE_UP_CLOSE_CODE], closed);
        // The first connection and seven recoveries make eight. The last drop still raises
        // OnRecovering although no try follows it, and the first opening does not count as
        // recovered.
        Assert.Equal((8, 8, 7), (host.Accepted.Count, drops.Count, recovered));
        // Pairs each drop with the connection after it. The eighth drop has no successor, so Zip
        // leaves seven waits.
        var waits = drops.Zip(host.Accepted.Skip(1), (drop, next) => (next - drop).TotalSeconds);
        // The wait doubles from 1 second; the seventh would be 64 and is capped at 60. Together
        // they make 123 seconds, well inside the 300 allowed above.
        Assert.All(waits.Zip([1, 2, 4, 8, 16, 32, 60]), wait => Assert.InRange(wait.First, wait.Second, wait.Second + 0.1));

        // Twice the longest wait, so one more try would have shown up by now.
        Run(120);
        Assert.Equal(8, host.Accepted.Count);
    }

    [Fact]
    public void The_chat_shows_its_notice_at_a_refused_message_and_says_when_it_gives_up()
    {
        // The first connection breaks on a message one byte over the bound, the later ones on a
        // binary frame, so recovery can never succeed for long.
        var host = Host((socket, number) => number == 0
            ? RawSocketHost.SendLongText(socket, WebSocket.LARGEST_MESSAGE_BYTES + 1)
            : socket.SendAsync(new byte[] { 1 }, WebSocketMessageType.Binary, true, CancellationToken.None));
        var (window, controller) = OpenChat(host);
        var states = new List<CHATTING_CONNECTION_STATE>();
        controller.ChangedSocketConnectionState += states.Add;

        controller.ConnectToServer(null);
        RunUntil(() => states.Contains(CHATTING_CONNECTION_STATE.SOCKET_RECOVERY));
        // The room request is answered with result 0, so no token arrives; the notice must stand
        // and the input stay locked meanwhile.
        Line.Answer("api/room", """{"result": 0}""");
        Assert.Equal(ChattingMessageNotices.DISCONNECT_NOTICE_TEXT, window.Notices.BottomNotice);
        Assert.False(window.Input.InputField.Interactable);

        RunUntil(() => !controller.HasSocket, withinSeconds: 60);
        Assert.Equal((CHATTING_CONNECTION_STATE.SOCKET_CLOSED, 1), (controller.ChattingConnectionState, gaveUp));
        Assert.Equal(1 + WebSocket.DEFAULT_RECOVERY_COUNT, host.Accepted.Count);
        Assert.Equal(ChattingMessageNotices.DISCONNECT_NOTICE_TEXT, window.Notices.BottomNotice);
    }

    /// <summary>The family's chat window, open, and its connection to the host, not yet connected.</summary>
    (ChattingWindow Window, ChattingWebSocketController Controller) OpenChat(RawSocketHost host)
    {
        Connect();
        LaunchSettings.Current = LaunchSettings.Current with { PushUrl = new Uri(host.Url.Replace("/chat/", "")) };
        // The controller and ChattingData.Current must hold the same session object, since the
        // tests change the room through Current and expect the controller to use it.
        var session = new ChattingData { RoomID = "family-7" };
        ChattingData.Current = session;
        var window = Show(Templates.Build(ChattingWindow.Key)!).Get<ChattingWindow>()!;
        var controller = new ChattingWebSocketController { Session = session };
        Show(new Node("Chat").With(controller));
        window.Attach(controller);
        controller.GaveUp += () => gaveUp++;
        Step();
        window.OpenChattingWindow();
        return (window, controller);
    }

    /// <summary>Connects the chat and hands it a token once its socket has opened.</summary>
    void ConnectWithToken(ChattingWebSocketController controller)
    {
        controller.ConnectToServer(null);
        // Returns at once if Line already holds a call, so this works only for the first request
        // of a test.
        RunUntil(() => Line.Calls.Any());
        Line.Answer("api/room", """{"result": 1, "value": {"token": "t"}}""");
    }

    /// <summary>
    /// Makes a host that is disposed with the test. The delegate gets the connection's number,
    /// counted from 0. The socket type is written in full because WebSocket alone means the game's
    /// own class here.
    /// </summary>
    RawSocketHost Host(Func<System.Net.WebSockets.WebSocket, int, Task> serve)
    {
        var host = new RawSocketHost(Clock, serve);
        hosts.Add(host);
        return host;
    }
}
