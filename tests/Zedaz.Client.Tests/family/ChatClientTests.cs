/*
 * Drives the family chat's controller, message list and window without a chat server. Sockets are
 * aimed at a local port where nothing is expected to listen, and messages are JSON records parsed
 * here and handed straight to the list. The constructor installs the session and the player's own
 * number in static state, which has to happen before a record or controller is made. Tests then
 * change connection states or add messages, let frames run where work is deferred, and compare
 * what the list or window shows.
 */
using HelpInfo = Zedaz.Client.Families.Chat.ChattingMessageInfo.InteractionInfo.HelpInfo;
using Mavu.GamePackage;
using Zedaz.Client.Families.Chat;
using static Zedaz.Client.Families.Chat.ChattingMessageInfo.InteractionInfo.HelpInfo;
using static Zedaz.Client.Families.Chat.ChattingWebSocketController;

namespace Zedaz.Client.Tests;

/// <summary>The chat's connection, list and window where they once went wrong: a dead first socket, a stuck history, a doubled help.</summary>
public sealed class ChatClientTests : ClientTest
{
    const long Me = 11, Sister = 12;
    const string Nowhere = "ws://127.0.0.1:1/chat/";

    /// <summary>
    /// The same object is also ChattingData.Current, so a test can read what the chat code did to
    /// it. The room id starts non-empty so that losing it can be seen.
    /// </summary>
    readonly ChattingData session = new() { RoomID = "family-7" };

    public ChatClientTests()
    {
        ChattingData.Current = session;
        GameData.userInfo.gsn = Me;
    }

    [Fact]
    public void A_first_connect_that_fails_lets_go_of_its_socket_and_the_room_so_that_the_next_connect_tries_again()
    {
        var closed = new List<int>();
        var socket = new WebSocket(Nowhere, null, 5, 1000);
        // The handler is attached before Connect so that an early failure cannot be missed.
        socket.OnClose += closed.Add;
        socket.Connect();
        RunUntil(() => closed.Count > 0);
        Assert.Equal((WebSocket.SOCKET_STATE.CLOSED, TextSocket.AbnormalClosure), (socket.State, closed[0]));

        Connect();
        // Only the push address is replaced, and it must be in place before ConnectToServer is
        // called.
        LaunchSettings.Current = LaunchSettings.Current with { PushUrl = new Uri("ws://127.0.0.1:1") };
        var controller = Controller();
        controller.ConnectToServer(null);
        // The socket exists as soon as the attempt starts; the failure only arrives while frames
        // run, which is why the next line waits.
        Assert.True(controller.HasSocket);
        RunUntil(() => !controller.HasSocket);
        // The room id goes from "family-7" to empty along with the socket.
        Assert.Equal(("", CHATTING_CONNECTION_STATE.SOCKET_CLOSED), (session.RoomID, controller.ChattingConnectionState));

        controller.ConnectToServer(null);
        // HasSocket was false just before, so this can only be a new socket. It would stay false
        // if the failed attempt left the controller believing it was still connected.
        Assert.True(controller.HasSocket);
        controller.DisconnectFromServer();
        // An explicit disconnect drops the socket within the call, with no frame in between.
        Assert.False(controller.HasSocket);
    }

    [Fact]
    public void A_history_request_that_cannot_be_sent_lets_the_next_one_go()
    {
        // This controller has never connected, so neither request can go out. If the requesting
        // flag stayed set after the first, later history requests would be held back.
        var controller = Controller();
        controller.RequestAllMessageHistory("");
        Assert.False(controller.IsRequestingMessageHistory);
        controller.RequestChattingMessageHistory("41");
        Assert.False(controller.IsRequestingMessageHistory);
    }

    [Fact]
    public void A_copy_of_a_help_request_changes_the_one_held_and_an_unchanged_copy_is_not_held_twice()
    {
        var list = new ChattingMessageList();
        Show(ChattingMessageList.Build(list));
        var sentAt = new DateTime(2025, 5, 14, 11, 0, 0, DateTimeKind.Local);
        list.AddNewSingleMessage(Help("h1", sentAt, helpers: 1));
        // An identical copy must add nothing; the next one has the same id but three helpers and
        // must update the held entry.
        list.AddNewSingleMessage(Help("h1", sentAt, helpers: 1));
        list.AddNewSingleMessage(Help("h1", sentAt, helpers: 3));
        list.SetChattingCategory(CHATTING_CATEGORY_TYPE.INTERACTION, true);
        var help = Assert.Single(Requests(list));
        Assert.Equal((3, HELP_UI_STATE.ASKING, HELP_BUTTON_STATE.HELP), (help.CURRENT_HELP_COUNT, help.CURRENT_HELP_UI_STATE, help.CURRENT_HELP_BUTTON_STATE));

        // A newer request of the same member expires the older one; a stale one is dropped.
        list.AddNewSingleMessage(Help("h2", sentAt.AddHours(7), helpers: 0));
        list.AddNewSingleMessage(Help("h0", sentAt.AddHours(-1), helpers: 0));
        list.SetChattingCategory(CHATTING_CATEGORY_TYPE.INTERACTION, true);
        // Newest comes first. "h1" stays in the list as expired, while "h0", an hour older than
        // it, never gets in.
        Assert.Equal([("h2", HELP_UI_STATE.ASKING), ("h1", HELP_UI_STATE.EXPIRED)],
            Requests(list).Select(request => (request.HELP_MESSAGE_ID, request.CURRENT_HELP_UI_STATE)));
    }

    [Fact]
    public void Opening_the_window_while_the_chat_is_down_keeps_input_and_help_off_and_a_drop_ends_a_help_request_on_its_way()
    {
        var window = Show(Templates.Build(ChattingWindow.Key)!).Get<ChattingWindow>()!;
        Step();
        // The closed state is reported before the window opens, so opening must not switch the
        // input and the help button back on.
        window.OnReceiveConnectionStateChanged(CHATTING_CONNECTION_STATE.SOCKET_CLOSED);
        window.OpenChattingWindow();
        Step();
        Assert.False(window.Input.InputField.Interactable);
        Assert.False(window.HelpButton.IsPressable);
        Assert.Equal(ChattingInputController.DISCONNECT_PLACEHOLDER_TEXT, window.Input.InputField.Placeholder);

        window.OnReceiveConnectionStateChanged(CHATTING_CONNECTION_STATE.ROOM_READY);
        Assert.True(window.HelpButton.IsPressable);
        // Marks a help request as under way. The drop that follows has to clear this mark, or the
        // button would stay blocked after the room is ready again.
        window.HelpButton.SetButtonInterruptAsking(true);
        window.OnReceiveConnectionStateChanged(CHATTING_CONNECTION_STATE.SOCKET_RECOVERY);
        window.OnReceiveConnectionStateChanged(CHATTING_CONNECTION_STATE.ROOM_READY);
        Assert.True(window.HelpButton.IsPressable);
        Assert.True(window.Input.InputField.Interactable);
    }

    /// <summary>
    /// Two things stop input here, the chat lock and the lost connection. Either may end first, and
    /// the notice must then name the one that remains.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_bottom_notice_tells_of_what_still_stops_input_when_the_lock_or_the_drop_ends(bool lockEndsFirst)
    {
        var window = Show(Templates.Build(ChattingWindow.Key)!).Get<ChattingWindow>()!;
        Step();
        window.OpenChattingWindow();
        window.OnReceiveConnectionStateChanged(CHATTING_CONNECTION_STATE.ROOM_READY);
        window.Input.LimitChatting();
        window.OnReceiveConnectionStateChanged(CHATTING_CONNECTION_STATE.SOCKET_RECOVERY);
        // While both apply, the notice about the lost connection wins over the one about the lock.
        Assert.Equal(ChattingMessageNotices.DISCONNECT_NOTICE_TEXT, window.Notices.BottomNotice);

        if (lockEndsFirst)
        {
            // Two seconds past the lock's length, so it has surely run out while the connection is
            // still down.
            Run(ChattingInputController.LIMIT_CHATTING_SECONDS_VALUE + 2);
            Assert.Equal(ChattingMessageNotices.DISCONNECT_NOTICE_TEXT, window.Notices.BottomNotice);
        }
        else
        {
            window.OnReceiveConnectionStateChanged(CHATTING_CONNECTION_STATE.ROOM_READY);
            Assert.Equal(ChattingMessageNotices.LIMIT_CHATTING_NOTICE_TEXT, window.Notices.BottomNotice);
            // The connection is back, yet the field stays closed because the lock is still
            // running.
            Assert.False(window.Input.InputField.Interactable);
        }
    }

    [Fact]
    public void The_emoticon_cache_hands_out_copies_while_the_window_lives_and_lets_go_of_them_when_it_goes()
    {
        ZKWAddressable.OnCreateInstance();
        var window = Show(Templates.Build(ChattingWindow.Key)!);
        Step();
        // Kept in a local because the static Instance becomes null with the window, and the old
        // cache is asked once more at the end.
        var cache = Assert.IsType<ChattingMessageEmoticonManager>(ChattingMessageEmoticonManager.Instance);
        var key = GameData.emoticon.GetEmoticonList()[0].IconAssetName;
        var copy = Assert.IsType<Node>(cache.GetEmoticonObj(key));
        // The caller owns the copy it gets and may destroy it while the window lives.
        copy.Destroy();

        window.Destroy();
        Step();
        Assert.Null(ChattingMessageEmoticonManager.Instance);
        Assert.Null(cache.GetEmoticonObj(key));
    }

    [Fact]
    public void History_of_two_days_sits_under_two_dividers_and_the_combined_list_reaches_no_further_than_the_oldest_chat()
    {
        var list = new ChattingMessageList();
        Show(ChattingMessageList.Build(list));
        var today = new DateTime(2025, 5, 14, 11, 0, 0, DateTimeKind.Local);
        session.OldestChatMessageTimeStamp = DateTime.MinValue;
        // History is handed over newest first: 14 May 11:00, 10:55, then 13 May, and a system line
        // of 11 May.
        list.AddOldMultiMessage([Text("3", today), Text("2", today.AddMinutes(-5)), Text("1", today.AddDays(-1)), System(today.AddDays(-3))]);

        list.SetChattingCategory(CHATTING_CATEGORY_TYPE.CHAT, true);
        // In a newest-first list a divider follows the messages of its day, so "14" stands after
        // "3" and "2".
        Assert.Equal(["3", "2", "14", "1", "13"], Shown(list));
        list.SetChattingCategory(CHATTING_CATEGORY_TYPE.ALL, true);
        // The oldest chat is of 13 May, so the combined view leaves out the system line of 11 May.
        // It still shows under its own category below.
        Assert.Equal(["3", "2", "14", "1", "13"], Shown(list));
        list.SetChattingCategory(CHATTING_CATEGORY_TYPE.FAMILY_HISTORY, true);
        Assert.Equal(["system", "11"], Shown(list));
    }

    /// <summary>
    /// Turns entries into short words: a divider gives its day of the month, a family history line
    /// gives "system", and the rest give their text. The rest must therefore carry CHATTING_INFO.
    /// </summary>
    static List<string> Shown(ChattingMessageList list) =>
    [
        .. list.Snapshot.Select(entry => entry.MESSAGE_INFO.COMMON_INFO.MESSAGE_TYPE switch
        {
            CHATTING_MESSAGE_UI_TYPE.DATE_TIME_STAMP => $"{entry.MESSAGE_INFO.COMMON_INFO.DATETIME.Day}",
            CHATTING_MESSAGE_UI_TYPE.FAMILY_HISTORY => "system",
            _ => entry.MESSAGE_INFO.CHATTING_INFO!.MESSAGE,
        }),
    ];

    /// <summary>
    /// The text also serves as the message id, so different texts make different messages.
    /// </summary>
    static ChattingMessageInfo Text(string text, DateTime sentAt) => Record(new()
    {
        ["id"] = text,
        ["type"] = "TEXT",
        ["sender"] = Sister,
        ["message"] = text,
        ["sendAt"] = ChattingUtil.GetUnixTimeStampFromDateTime(sentAt),
    });

    static ChattingMessageInfo System(DateTime sentAt) => Record(new()
    {
        ["id"] = "s",
        ["type"] = "SYSTEM",
        ["message"] = "{nickname}님이 합류하였어요.",
        ["sendAt"] = ChattingUtil.GetUnixTimeStampFromDateTime(sentAt),
        ["userInfo"] = new JsonDictionary { ["nickname"] = "막내" },
    });

    static ChattingMessageInfo Record(JsonDictionary json)
    {
        var record = new ChattingMessageInfo();
        record.Parse(json);
        return record;
    }

    [Theory]
    [InlineData(0, 0f, "0/5")]
    [InlineData(1, 0.2f, "1/5")]
    [InlineData(3, 0.6f, "3/5")]
    [InlineData(7, 1f, "5/5")]
    public void The_help_bar_fills_to_one_decimal(int helpers, float fill, string count)
    {
        Show(ChattingMessageProgressBar.Build(out var bar));
        bar.SetProgressBar(helpers, MAX_HELP_COUNT);
        // Compared with a tolerance because the fill is a float. Seven helpers are capped at the
        // maximum of five, for the bar as well as the text.
        Assert.Equal((fill, count), (bar.Fill, bar.Count), new ToleranceComparer());
    }

    sealed class ToleranceComparer : IEqualityComparer<(float, string)>
    {
        public bool Equals((float, string) a, (float, string) b) => Math.Abs(a.Item1 - b.Item1) < 1e-4 && a.Item2 == b.Item2;

        /// <summary>
        /// Only the text is hashed, since two fills that differ slightly count as equal and must
        /// not give different hashes.
        /// </summary>
        public int GetHashCode((float, string) value) => value.Item2.GetHashCode();
    }

    ChattingWebSocketController Controller()
    {
        // The session is set before the node is shown, so the controller has it from its first
        // frame.
        var controller = new ChattingWebSocketController { Session = session };
        Show(new Node("Chat").With(controller));
        return controller;
    }

    /// <summary>
    /// OfType also drops the nulls, so dividers and plain messages disappear from the result.
    /// </summary>
    static List<HelpInfo> Requests(ChattingMessageList list) =>
        [.. list.Snapshot.Select(entry => entry.MESSAGE_INFO.INTERACTION_INFO?.HELP_INFO).OfType<HelpInfo>()];

    /// <summary>
    /// Helper numbers count up from 100: three helpers are 100, 101 and 102. The player, number 11,
    /// is never among them, so an open request keeps its HELP button.
    /// </summary>
    static ChattingMessageInfo Help(string id, DateTime sentAt, int helpers)
    {
        var record = new ChattingMessageInfo();
        record.Parse(new JsonDictionary
        {
            ["id"] = id,
            ["type"] = "INTERACTION",
            ["sender"] = Sister,
            ["sendAt"] = ChattingUtil.GetUnixTimeStampFromDateTime(sentAt),
            ["message"] = "{nickname}님이 도움을 요청했어요!",
            ["userInfo"] = new JsonDictionary
            {
                ["nickname"] = "누나",
                ["helpState"] = 0L,
                ["helpGsnList"] = new JsonList(Enumerable.Range(0, helpers).Select(k => (object?)(long)(100 + k))),
            },
        });
        return record;
    }
}
