/*
 * Repeats the tests inherited from ConnectionTests over plain TCP and adds those that depend on
 * its length-prefixed frames, on redirects that stall, on probing after a failed connect and on
 * log levels. Tests act as the gateway through a Peer, move time with Advance on the virtual
 * clock, and often wait for a log line to know how far the client's threads have come.
 */
using System.Net;
using System.Net.Sockets;
using static Zedaz.Net.Tests.Samples;

namespace Zedaz.Net.Tests;

public class TcpTests() : ConnectionTests("tcp")
{
    [Theory]
    [InlineData]
    [InlineData("tcp://127.0.0.1")]
    [InlineData("http://127.0.0.1:80")]
    [InlineData("no url")]
    [InlineData("tcp://127.0.0.1:1", "ws://127.0.0.1:1")]
    public void Bad_urls_are_refused_without_an_event(params string[] urls)
    {
        // The cases are no URL, a missing port, a foreign scheme, text that is no URL, and two
        // schemes in one list. Closing afterwards must not queue an event either.
        Assert.False(Client.Connect(urls));
        Client.Close(graceful: false);
        Assert.Equal(default, Client.Traffic);
    }

    [Fact]
    public void Frames_may_be_split_and_joined_at_any_byte()
    {
        var peer = Connect();
        var frame = Frame.ForTcp(Serializer.Serialize(Notice("고스톱")), Key);
        byte[] two = [.. frame, .. frame];
        // At this level the client logs its reads, which BytesRead relies on.
        Client.SetLogger("TRACE");

        // The cuts fall inside the prefix, the header and the body, and also exactly between the
        // two frames.
        for (var cut = 1; cut < two.Length; cut++)
        {
            Log.Clear();
            peer.SendRaw(two[..cut]);
            // Without this wait TCP could join the two halves again, and the client would not see
            // the cut.
            Wait.Until(() => BytesRead() == cut);
            peer.SendRaw(two[cut..]);
            Assert.Equal(["고스톱", "고스톱"], [Expect<NtfNotice>().NoticeMessage!, Expect<NtfNotice>().NoticeMessage!]);
        }

        int BytesRead() => Log.Where(line => line.Contains("read:")).Sum(line => int.Parse(line.Split("read:")[1]));
    }

    [Fact]
    public void A_close_during_a_redirect_is_ignored_and_a_close_after_it_works()
    {
        // A connect to this port hangs, which holds the redirect in progress for as long as the
        // clock stands still.
        using var stalled = new StalledListener();
        var peer = Connect();
        Client.SetLogger("TRACE");
        // Drops the lines of the first connect, so that the wait below cannot match an old one.
        Log.Clear();
        peer.Send(RedirectTo(stalled.Port));
        Wait.Until(() => Log.Any(line => line.Contains("block:")));

        Client.Close(graceful: false);
        Assert.Contains(Log, line => line.EndsWith(" : TrySyncClose was processed\n"));
        Assert.True(Client.Traffic.InTransition);

        // Three virtual seconds are enough for the stalled attempt to give up; the client must
        // then be able to connect afresh.
        Advance(3000);
        ExpectEnd(WJTEventType.ErrorConnect);
        Connect();
        Client.Close(graceful: false);
        ExpectEnd();
    }

    [Theory]
    [InlineData("00 07 d0 01")]
    [InlineData("7f ff ff ff")]
    [InlineData("00 00 00 05 00 63 00 01 ff")]
    public void An_oversized_or_unknown_frame_closes_the_connection(string bytes)
    {
        // The first two announce 512001 and 2147483647 bytes and send no body, so the length alone
        // must close. The third is well formed, five bytes long, with the unknown category 99 and
        // type 1.
        Connect().SendRaw(Hex(bytes));
        ExpectEnd();
    }

    [Fact]
    public void A_length_below_one_ends_receiving_and_leaves_the_close_to_the_keep_alive()
    {
        var peer = Connect();
        Client.SetLogger("ERROR");
        // A length of zero stops the reading without an event, so the notice after it stays unread
        // and an error line is the sign to wait for.
        peer.SendRaw(Hex("00 00 00 00"));
        peer.Send(Notice("never read"));
        Wait.Until(() => !Log.IsEmpty);

        // The connection still counts as established at 13000 ms of virtual time and ends by
        // 13010.
        Advance(13000);
        Assert.True(Client.Condition.IsEstablished);
        Advance(10);
        ExpectEnd();
    }

    [Fact]
    public void A_reset_by_the_peer_is_a_disconnect()
    {
        // A zero timeout makes the close send a reset instead of an orderly end.
        Connect().Socket.Close(timeout: 0);
        ExpectEnd();
    }

    [Theory]
    [InlineData(true, true, true, 90000)]
    [InlineData(false, true, true, 90100)]
    [InlineData(true, false, true, 90010)]
    [InlineData(false, false, false, 90111)]
    public void When_no_address_answers_the_error_tells_what_is_unreachable(bool web, bool first, bool second, int code)
    {
        // A listening port counts as reachable though nobody accepts. To 90000 an unreachable web
        // probe adds 100, the first gateway 10 and the second 1, so three failures give 90111.
        string Probe(bool up) => up ? Gateway.Url : DeadUrl;
        Client = new WJTClient(Client.Options with
        {
            WebProbeUrl = Probe(web),
            FirstGatewayProbeUrl = Probe(first),
            SecondGatewayProbeUrl = Probe(second),
        });

        Client.Connect(["::1", "127.0.0.1"], Gateway.DeadPort);
        Assert.Equal(new WJTError(1, $"{code}, {DeadUrl}"), ExpectEnd(WJTEventType.ErrorConnect));
    }

    [Fact]
    public void The_server_sets_the_log_level_unless_it_is_print()
    {
        LogLevel After(string name)
        {
            Client.SetLogger(name);
            return Client.Logger.LogLevel;
        }

        // The order matters: names are case-sensitive, so "debug" gives None, and once the level
        // is Print, "NONE" no longer changes it.
        Assert.Equal(
            [LogLevel.Debug, LogLevel.None, LogLevel.Print, LogLevel.Print],
            [After("DEBUG"), After("debug"), After("PRINT"), After("NONE")]);
    }

    /// <summary>A port whose queue of connections is full, so that a connect to it neither succeeds nor is refused.</summary>
    sealed class StalledListener : IDisposable
    {
        readonly Socket listener = new(SocketType.Stream, ProtocolType.Tcp);
        readonly List<Socket> queued = [];

        public StalledListener()
        {
            listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
            listener.Listen(0);
            // Connects more sockets than the queue is meant to hold. Those that do not fit stay
            // pending, so the tasks are not awaited; Dispose ends them with their sockets.
            for (var i = 0; i < 3; i++)
            {
                queued.Add(new Socket(SocketType.Stream, ProtocolType.Tcp));
                _ = queued[^1].ConnectAsync(listener.LocalEndPoint!);
            }
        }

        public int Port => ((IPEndPoint)listener.LocalEndPoint!).Port;

        public void Dispose()
        {
            queued.ForEach(socket => socket.Dispose());
            listener.Dispose();
        }
    }
}
