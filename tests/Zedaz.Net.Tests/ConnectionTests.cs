/*
 * Runs the client against a Gateway over the scheme that a subclass passes in, and checks
 * connecting, redirects, keep-alive, pausing, closing and damaged frames. A test usually takes a
 * Peer from Connect, moves time in milliseconds with Advance, reads the server's side with
 * peer.Receive and the app's side with Expect, and finishes with ExpectEnd. Frames and events are
 * taken in order, so whatever a step should produce has to be consumed before a later one can be
 * checked.
 */
using static Zedaz.Net.Tests.Samples;

namespace Zedaz.Net.Tests;

/// <summary>What must hold over either transport.</summary>
public abstract class ConnectionTests(string scheme) : ClientRig(scheme)
{
    [Fact]
    public void A_dead_first_address_is_passed_over_and_messages_flow_both_ways()
    {
        // Nothing is connected yet, so the request is refused by its return value instead of being
        // kept for later.
        Assert.False(Client.Send(new ReqLogout()));
        Assert.True(Client.Connect([DeadUrl, Gateway.Url]));
        // A second connect is refused while the first is in use; the Connected event below must
        // come from the first call.
        Assert.False(Client.Connect(Gateway.Url));
        var peer = Gateway.Accept();
        Assert.Equal(new WJTConnected("127.0.0.1", Gateway.Port), ((WJTEvent)Expect(WJTEventType.Connected)).Connected);

        Assert.True(Client.Send(new ReqChangeLobby { CategoryID = 300 }));
        Assert.Equal(300, peer.Receive<ToGateway.ReqChangeLobby>().Category_id);
        for (var i = 0; i < 500; i++)
            peer.Send(Notice($"{i}"));

        // Frames are handled apart from this thread, so the counters are compared only after the
        // last of the 500 has been counted.
        Wait.Until(() => Client.Traffic.FramesHandled == 500);
        // The 1 is the lobby request. The 500 notices are still waiting because none has been
        // taken, while the Connected event already has.
        Assert.Equal(new WJTTraffic(peer.ClientPort, 1, 500, 500, InTransition: false), Client.Traffic);
        for (var i = 0; i < 500; i++)
            Assert.Equal($"{i}", Expect<NtfNotice>().NoticeMessage);
        Assert.Empty(Log);
    }

    [Fact]
    public void A_redirect_repeats_the_login_unseen_by_the_app()
    {
        using var other = new Gateway(Scheme);
        var first = Connect();
        Client.Send(new ReqLogin { MemberInfo = "me" });
        var login = first.Receive<ToGateway.ReqLogin>();
        // The redirect is sent only after the login has arrived, so there is a login for the
        // client to repeat.
        first.Send(RedirectTo(other.Port));
        first.Dispose();

        var second = other.Accept();
        // The test calls Send once, so this equal login can only be the client's own repetition.
        Assert.Equal(login, second.Receive<ToGateway.ReqLogin>());
        second.Send(new FromGateway.AnsLogin { Result = Result(), Gsn = 42 });
        Assert.Equal(new GSN(42), Expect<AnsLogin>().GSN);

        Client.Close(graceful: false);
        ExpectEnd();
    }

    [Fact]
    public void A_redirect_to_nowhere_is_a_failed_connect_and_the_client_can_connect_again()
    {
        Connect().Send(RedirectTo(Gateway.DeadPort));
        // The failed second hop is reported as a connect error, although the first connection had
        // succeeded.
        ExpectEnd(WJTEventType.ErrorConnect);

        Connect().Dispose();
        ExpectEnd();
    }

    [Fact]
    public void A_silent_line_is_pinged_twice_and_closed_after_13_seconds()
    {
        var peer = Connect();
        // 4330 ms is just short of a third of 13000 ms (about 4333), so no ping may be queued yet.
        Advance(4330);
        Assert.Equal(0, Client.Traffic.FramesQueued);

        Advance(13000 - 4330);
        Assert.Equal([1, 2], [peer.Receive<ToGateway.Ping>().Request_key, peer.Receive<ToGateway.Ping>().Request_key]);
        Assert.True(Client.Condition.IsEstablished);

        Advance(10);
        ExpectEnd();
        // A null from Receive is the end of the stream; coming straight after keys 1 and 2, it
        // also shows that no third ping was sent.
        Assert.Null(peer.Receive());
    }

    [Fact]
    public void A_fault_in_a_beat_is_logged_as_fatal_and_the_heartbeat_starts_afresh()
    {
        Connect();
        Client.SetLogger("TRACE");
        // The logger is made to fail on the ping's own trace line, which puts the fault inside the
        // heartbeat. TRACE has to be on for that line to be written.
        RefusedLine = line => line.Contains("Ping key", StringComparison.Ordinal);
        Advance(4400);
        Assert.Contains(Log, line => line.StartsWith("Fatal", StringComparison.Ordinal) && line.Contains("The console is gone."));
        Assert.True(Client.Condition.IsIdle);

        // No beat comes after it: neither a ping nor the close of a quiet line.
        RefusedLine = _ => false;
        Log.Clear();
        // 13100 ms is past both the first ping and the 13000 ms limit, so a heartbeat still
        // running would have logged one of the two.
        Advance(13100);
        Assert.DoesNotContain(Log, line => line.Contains("Ping key", StringComparison.Ordinal) || line.Contains("keepAliveTimeout", StringComparison.Ordinal));
    }

    [Fact]
    public void A_server_that_pings_gets_pongs_and_no_pings()
    {
        var peer = Connect();
        // Five rounds of 4000 ms make 20 seconds, well over the 13 second limit, but no single
        // silence lasts long enough for a ping.
        for (var stamp = 1; stamp <= 5; stamp++)
        {
            Advance(4000);
            peer.Send(new FromGateway.Ping { Request_key = 9, Time_stamp = stamp });
            // The pong returns the time stamp but not the key: 9 goes in and 0 comes back. A ping
            // from the client would turn up here and fail the comparison.
            Assert.Equal(new ToGateway.Pong { Request_key = 0, Time_stamp = stamp }, peer.Receive());
        }

        Assert.Null(Client.PopEvent());
    }

    [Fact]
    public void A_pause_suspends_the_keep_alive_and_logs_out_when_it_runs_out()
    {
        var peer = Connect();
        Client.Pause(60.9);
        // The wire carries whole seconds, so 60.9 is cut to 60, while the client itself waits the
        // full 60900 ms.
        Assert.Equal(60, peer.Receive<ToGateway.NtfPause>().Pause_time_sec);

        Advance(60900);
        // Pings still go out during a pause; only the closing of a silent line is held back.
        peer.Receive<ToGateway.Ping>();
        Assert.Null(Client.PopEvent());

        Advance(10);
        // The peer sent no logout. The client makes this one itself and delivers it before the
        // disconnect.
        Assert.Equal(RemoveUserReason.ReconnectTimeOut, Expect<NtfLogout>().Reason);
        ExpectEnd();
    }

    [Fact]
    public void A_resume_ends_the_pause_and_counts_the_silence_afresh()
    {
        var peer = Connect();
        Client.Pause(5);
        Advance(4000);
        Client.Resume();
        peer.Receive<ToGateway.NtfPause>();
        peer.Receive<ToGateway.NtfResume>();

        // 17000 ms have now passed since the connect but only 13000 since Resume, so the line is
        // still up.
        Advance(13000);
        Assert.True(Client.Condition.IsEstablished);
        Advance(10);
        ExpectEnd();
    }

    [Fact]
    public void A_graceful_close_sends_what_is_queued()
    {
        var peer = Connect();
        var count = ClogTheLine(peer);
        Client.Close(graceful: true);
        // Neither a repeated close nor a Resume may disturb the draining that the first close
        // began.
        Client.Close(graceful: true);
        Client.Resume();
        Assert.False(Client.Send(new ReqLogout()));

        for (var i = 0; i < count; i++)
            peer.Receive<ToGateway.ForwardMessage>();
        Assert.Null(peer.Receive());
        ExpectEnd();
    }

    [Fact]
    public void A_plain_close_ends_a_blocked_write_and_leaves_nothing_for_the_next_connection()
    {
        ClogTheLine(Connect());
        Client.Close(graceful: false);
        ExpectEnd();

        var peer = Connect();
        Client.Send(new ReqLogout());
        // Had a clogged message survived the close, it would arrive here ahead of the logout.
        peer.Receive<ToGateway.ReqLogout>();
    }

    [Fact]
    public void A_graceful_close_gives_up_on_a_peer_that_talks_but_has_stopped_reading()
    {
        var peer = Connect();
        ClogTheLine(peer);
        Client.Close(graceful: true);
        Advance(13000);
        // The notice is delivered but buys no time: the 13 seconds run from the close, not from
        // the last frame received.
        peer.Send(Notice("still here"));
        Expect<NtfNotice>();
        Assert.True(Client.Traffic.InTransition);

        Advance(10);
        ExpectEnd();
    }

    [Fact]
    public void A_close_while_connecting_ends_in_one_disconnect()
    {
        Client.Connect(Gateway.Url);
        Client.Close(graceful: true);

        // The connect may have won the race.
        Wait.Until(() => Client.Condition.IsIdle);
        // Two waiting events are Connected and the end; a single one means that the close came
        // first.
        if (Client.Traffic.EventsWaiting == 2)
            Expect(WJTEventType.Connected);
        ExpectEnd();
    }

    [Fact]
    public void A_request_that_cannot_be_converted_closes_the_connection()
    {
        Connect();
        // Send does not throw for the null list; the failure shows only as the end of the
        // connection.
        Client.Send(new ReqAddFriends { Gsns = null });
        ExpectEnd();
    }

    [Fact]
    public void Damaged_frames_are_logged_and_skipped()
    {
        var peer = Connect();
        peer.Send(new FromGateway.NtfClientNetLibConfig { Contents = "ERROR" });
        peer.SendFrame([0, 2, 0]);
        peer.SendFrame([0, 2, 0, 14]);
        peer.Send(new FromGateway.AnsLogout());
        peer.Send(Notice("whole"));

        Assert.Equal("whole", Expect<NtfNotice>().NoticeMessage);
        // The three errors are the two raw frames and the AnsLogout that lacks its result. The
        // config notice is sound and sets the log level.
        Assert.Equal(3, Log.Count(line => line.StartsWith("Error\t=>\t")));
        Assert.Equal(3, Log.Count);
    }

    /// <summary>Queues far more than the sockets' buffers hold and returns how many messages that took.</summary>
    int ClogTheLine(Peer peer)
    {
        const int count = 24;
        for (var i = 0; i < count; i++)
            Client.Send(new ForwardToRoomContents { ContentsMessage = new byte[400_000] });
        // Bytes at the peer prove that writing has begun. The 24 messages come to 9.6 million
        // bytes, and the peer reads none of them here.
        Wait.Until(() => peer.Socket.Available > 0);

        // Gives the send thread time to fill the buffers; the tests hold whether or not it has.
        Client.SendQueue.WaitUntilSent(TimeSpan.FromMilliseconds(200));
        return count;
    }
}
