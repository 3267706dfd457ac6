/*
 * Covers how a connected session ends or is interrupted: dropped links, logouts, server notices,
 * keep-alive pauses and a real socket. Most tests push a message or drop the Line, run the clock,
 * then look at the popup or toast and at the scene the Navigator moves to. The last test swaps in
 * the real client and a local server, whose events arrive on other threads and have to be waited
 * for in real time.
 */
using WJT;
using Zedaz.LocalServer;

namespace Zedaz.Client.Tests;

public sealed class SessionTests : ConnectedTest
{
    [Fact]
    public void A_dropped_link_releases_every_request_and_leads_through_its_popup_to_the_intro()
    {
        new WJTHandle().ReqCategoryList(_ => Assert.Fail("A released receiver was called."));
        Line.Drop();
        Run(11);
        Assert.True(IsShown("네트워크가 불안정하여"));
        // The popup holds the player in place: the move to Setting is ignored until it is
        // confirmed.
        Go(Move.Setting);
        Assert.Equal("Channel", Scenes.CurrentName);

        Confirm();
        Assert.Equal(Move.IntroAutoLogin, Navigator.GetCurrentSceneType());

        Connect();
        // This answer belongs to the request made before the drop. Its receiver was released, so
        // it must stay uncalled after the reconnect too.
        Line.Push(new AnsCategoryList());
        Go(Move.Channel);
        Assert.Equal("Channel", Scenes.CurrentName);
        Assert.Empty(Texts());
    }

    [Theory]
    [InlineData(RemoveUserReason.Duplicated, "다른 기기에서", Move.Intro)]
    [InlineData(RemoveUserReason.ReconnectTimeOut, "오랫동안 응답이 없어", Move.IntroAutoLogin)]
    [InlineData(RemoveUserReason.UserDefined_1, "이용이 제한", Move.Intro)]
    [InlineData(RemoveUserReason.UserDefined_2, "회원 탈퇴", Move.Intro)]
    [InlineData(RemoveUserReason.Internal, "서버와의 연결이", Move.Intro)]
    public void A_logout_gives_its_reason(RemoveUserReason reason, string text, Move next)
    {
        Line.Push(new NtfLogout { Reason = reason });
        Run(1);
        Assert.True(IsShown(text));
        Assert.False(Line.IsOpen);

        Confirm();
        Assert.Equal(next, Navigator.GetCurrentSceneType());
    }

    [Fact]
    public void A_lasting_notice_follows_the_player_until_its_channel_clears_it()
    {
        // The fields after the code are joined by a line break. The notice is remembered under
        // S01, so clearing S02 with 000 leaves it alone and only S01$000$ removes it.
        Notify("S01$555$곧$점검");
        Assert.True(IsShown("곧\n점검"));
        Assert.False(IsShownAfter(Move.Loading_Channel));
        Assert.True(IsShownAfter(Move.Channel));
        Notify("S02$000$");
        Assert.True(IsShownAfter(Move.Setting));
        Notify("S01$000$");
        Assert.False(IsShownAfter(Move.Channel));

        bool IsShownAfter(Move move)
        {
            // Time passes before the move, so a text found afterwards was put up again by the new
            // scene.
            Run(14);
            Go(move);
            return IsShown("점검");
        }
    }

    [Fact]
    public void A_scene_load_ends_any_keep_alive_pause()
    {
        WJTHandle.Pause(WJTHandle.eWJT_PAUSE_TYPE.ALIVE_WEBVIEW);
        // The shorter home key pause does not cut down the web view's 600 seconds.
        WJTHandle.Pause(WJTHandle.eWJT_PAUSE_TYPE.ALIVE_HOMEKEY);
        Assert.Equal(600, Line.PausedFor);

        Go(Move.Setting);
        Assert.Null(Line.PausedFor);
        Assert.Equal(WJTHandle.eWJT_PAUSE_TYPE.NONE, WJTManager.Instance.currentPauseType);
    }

    [Theory]
    [InlineData("S02$111$x", true)]
    [InlineData("S01$333$x", true)]
    [InlineData("s01$111$x", false)]
    [InlineData("S03$111$x", false)]
    [InlineData("S01$55$x", false)]
    [InlineData("S01$555", false)]
    public void Only_well_formed_notices_show(string message, bool shows)
    {
        // A notice needs S01 or S02 in capitals, a code of three digits and a text field after it;
        // each refused case breaks one of these.
        Notify(message);
        Assert.Equal(shows, Loading.IsShowToast());
    }

    [Fact]
    public void Over_a_real_socket_the_line_is_quiet_only_once_its_events_are_taken()
    {
        WJTHandle.Disconnect();
        WJT_CLIENT_HELPER.CreateClient = WJTClient.CreateClient;
        var options = new ServerOptions(Path.Combine(DataFolder, "server"), Content.RemoteFolder) { Time = Clock };
        var server = Await(Background.Run(() => GameServer.StartAsync(options)));

        WJTManager.WJTHelper.Connect("127.0.0.1", server.Port);
        // Connecting counts as activity at once, before any event has arrived.
        Assert.False(WJTManager.IsLineQuiet);
        WaitForAnEvent();
        RunUntil(() => WJTManager.IsLineQuiet);
        Assert.True(WJTHandle.IsConnected);

        Await(Background.Run(() => server.DisposeAsync().AsTask()));
        // Either sign will do, because the loss may show as a closed connection or as an event
        // still waiting to be taken.
        Assert.True(SpinWait.SpinUntil(() => !WJTHandle.IsConnected || !WJTManager.IsLineQuiet, 30_000));
        RunUntil(() => IsShown("연결이 끊어졌습니다"));

        static void WaitForAnEvent() =>
            Assert.True(SpinWait.SpinUntil(() => WJTManager.WJTHelper.Traffic is { EventsWaiting: > 0, InTransition: false }, 30_000));
    }

    void Notify(string message)
    {
        Line.Push(new NtfNotice { NoticeMessage = message });
        Run(1);
    }
}
