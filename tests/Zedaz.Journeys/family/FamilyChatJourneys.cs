/*
 * Drives the family chat from the player's window while the server's world, its bots and its
 * sockets are steered from behind. EnterBotFamily joins a family and opens its screen, OpenChat
 * waits for the connected room and opens the window, and Say types one line; the journeys build on
 * these in that order. The results are read from the window's message snapshot, its notices and
 * the input's state, and now and then from the server. The snapshot runs from the newest entry at
 * index 0 to the oldest at the end, which several checks rely on.
 */
using System.Text.Json.Nodes;
using Zedaz.Client.Families.Chat;
using Zedaz.LocalServer.Api;
using Zedaz.LocalServer.Family;
using Zedaz.LocalServer.FamilyChat;
using Zedaz.LocalServer.Pushes;
using static Zedaz.Client.Families.Chat.ChattingWebSocketController;

namespace Zedaz.Journeys;

public sealed class FamilyChatJourneys
{
    /// <summary>
    /// The guide is left unseen here, so it opens with the chat and has to be closed before the
    /// history is looked at.
    /// </summary>
    [Journey]
    public void Opening_the_chat_shows_the_guide_once_and_the_history_under_its_dates(Game game)
    {
        var clan = EnterBotFamily(game);
        var window = OpenChat(game);
        game.WaitFor("패밀리 채팅 안내");
        game.Click("#GuideClose");
        game.WaitUntilGone("패밀리 채팅 안내");
        // Two entries are the least that can show a message under its date. The last entry is the
        // oldest, so the date that heads the history stands there.
        game.WaitUntil(() => window.List.Snapshot.Count >= 2);
        Assert.Equal(CHATTING_MESSAGE_UI_TYPE.DATE_TIME_STAMP, window.List.Snapshot[^1].MESSAGE_INFO.COMMON_INFO.MESSAGE_TYPE);
        game.WaitFor("합류하였어요.");
        Assert.NotNull(clan);
    }

    [Journey]
    public void The_first_guide_dims_and_holds_the_whole_window_until_it_is_closed(Game game)
    {
        EnterBotFamily(game);
        var window = OpenChat(game);
        // Waiting until the button can be pressed, and not merely seen, makes sure the guide is
        // fully up before the controls around it are tried.
        game.WaitUntil(() => game.CanClick("#GuideClose"), what: "the guide's button");
        string[] around = ["#Tab채팅", "#ChattingClose", "#Tab히스토리", "#EmoticonButton", "#ChattingInput", "#ChattingHelpButton"];
        foreach (var control in around)
            Assert.False(game.CanClick(control), $"{control} can be pressed beside the guide");

        game.Click("#GuideClose");
        game.WaitUntilGone("패밀리 채팅 안내");
        // The same controls are tried again after closing, which proves that the guide was what
        // held them and that they were not out of reach for another reason.
        foreach (var control in around)
            Assert.True(game.CanClick(control), $"{control} stays out of reach once the guide is closed");
        Assert.True(window.isChattingWindowOpened);
    }

    [Journey]
    public void Escape_closes_the_first_guide_and_leaves_the_chat_open(Game game)
    {
        EnterBotFamily(game);
        var window = OpenChat(game);
        game.WaitUntil(() => game.CanClick("#GuideClose"), what: "the guide's button");

        // One Escape must be used up by the guide alone. The chat beneath it closes at the second
        // press, so the two are checked apart.
        game.Press(Key.Escape);
        game.WaitUntilGone("패밀리 채팅 안내");
        Assert.True(window.isChattingWindowOpened, "Escape closed the chat under the guide");
        Assert.True(game.CanClick("#Tab채팅"));

        game.Press(Key.Escape);
        game.WaitUntil(() => !window.isChattingWindowOpened, what: "the chat to close at the next Escape");
    }

    [Journey]
    public void Korean_and_an_emoticon_go_right_and_a_bot_answer_lights_the_dot_while_closed(Game game)
    {
        EnterBotFamily(game, seenGuide: true);
        var window = OpenChat(game);
        Say(game, "안녕하세요 반가워요");
        game.WaitFor("안녕하세요 반가워요");
        // The sender's side is judged by the bubble's place in the window: its centre must lie to
        // the right of 200.
        Assert.True(game.WaitFor("안녕하세요 반가워요").WorldRect.Center.X > 200, "my bubble sits on the right");
        Assert.True(game.Sees("#ChattingDimmer"));

        game.Click("#EmoticonButton");
        game.WaitUntil(() => window.EmoticonPopup.Buttons[0].IsPressable);
        // The key is read before the press, so the message can be found by the emoticon that was
        // really chosen.
        var emoticon = window.EmoticonPopup.Buttons[0].emoticonKey;
        game.Click(window.EmoticonPopup.Buttons[0].Node);
        game.WaitUntil(() => window.List.Snapshot.Any(entry => entry.MESSAGE_INFO.CHATTING_INFO?.EMOTICON_CODE == emoticon));

        game.Click("#ChattingClose");
        game.WaitUntil(() => !window.isChattingWindowOpened);
        // Six seconds with the window closed give a bot time to answer. The dot has to light in
        // that time and go out when the chat is opened.
        game.Advance(6);
        game.WaitFor("#ChattingRedDot");
        game.Click("#ChattingButton");
        game.WaitUntilGone("#ChattingRedDot");
        // A join notice would also come from someone else, so the entry must be a chat message as
        // well as have another sender.
        Assert.Contains(window.List.Snapshot, entry => entry.MESSAGE_INFO.SENDER_INFO.GSN != GameData.userInfo.gsn
            && entry.MESSAGE_INFO.COMMON_INFO.MESSAGE_TYPE == CHATTING_MESSAGE_UI_TYPE.CHAT_MESSAGE);
    }

    [Journey]
    public void Eleven_messages_in_a_minute_lock_the_input_for_three_minutes_even_across_a_reopening(Game game)
    {
        EnterBotFamily(game, seenGuide: true);
        // The bots are silenced so that the lines in the list are the player's own and the count
        // to eleven is plain.
        game.Switch("chat-bots off");
        var window = OpenChat(game);
        for (var number = 1; number <= 10; number++)
            Say(game, $"도배 {number}");
        game.WaitFor("도배 10");
        // The tenth message is still allowed and leaves the input open; the eleventh is the one
        // that locks it.
        Assert.True(window.Input.InputField.Interactable);

        Say(game, "도배 11");
        game.WaitUntil(() => window.Input.inputInterruptFlag.HasFlag(ChattingInputController.INPUT_INTERRUPT_TYPE.LIMIT));
        game.WaitFor(ChattingInputController.CHATTING_LIMIT_PLACEHOLDER_TEXT);
        Assert.Equal(ChattingMessageNotices.LIMIT_CHATTING_NOTICE_TEXT, window.Notices.BottomNotice);
        Assert.False(window.Input.InputField.Interactable);

        // Closed for a while and opened again, the window is still locked until the three minutes are over.
        game.Click("#ChattingClose");
        game.Advance(100);
        game.Click("#ChattingButton");
        game.WaitUntil(() => window.isChattingWindowOpened);
        Assert.False(window.Input.InputField.Interactable);
        // 100 + 85 = 185 seconds, just past the 180 of the lock. At 100 the input was still shut,
        // so closing the window neither ended nor restarted the lock.
        game.Advance(85);
        game.WaitUntil(() => window.Input.InputField.Interactable);
        Assert.Equal("", window.Notices.BottomNotice);

        // Locked again and closed past the end, it opens free.
        for (var number = 1; number <= 11; number++)
            Say(game, $"다시 {number}");
        game.WaitUntil(() => !window.Input.InputField.Interactable);
        game.Click("#ChattingClose");
        // The 190 seconds pass wholly while the window is closed, so the end of the lock has to be
        // noticed at the opening.
        game.Advance(190);
        game.Click("#ChattingButton");
        game.WaitUntil(() => window.Input.InputField.Interactable);
        Say(game, "이제 괜찮아요");
        game.WaitFor("이제 괜찮아요");
    }

    /// <summary>
    /// Covers both sides of a help request: first the player asks and the bots fill it, then a bot
    /// asks and the player helps.
    /// </summary>
    [Journey]
    public void Asking_for_help_fills_the_bar_and_helping_another_pays_once(Game game)
    {
        EnterBotFamily(game, seenGuide: true);
        var window = OpenChat(game);
        game.Click("#ChattingHelpButton");
        game.WaitFor("저를 도와주세요!");
        game.WaitUntil(() => window.HelpButton.IsCoolingDown);
        game.Advance(61);
        // 05:58 is 358 seconds, and with the 61 just passed that makes 419, a second short of
        // seven minutes.
        Assert.Equal("05:58", window.HelpButton.CoolTimeText);
        // The request has just been sent, so it must be the newest entry, at index 0.
        Assert.Equal(GameData.userInfo.gsn, window.List.Snapshot[0].MESSAGE_INFO.SENDER_INFO.GSN);
        // A press during the cooldown brings a notice in place of a second request, which the
        // single entry counted further down confirms.
        game.Click("#ChattingHelpButton");
        game.WaitFor(ChattingMessageNotices.ASK_HELP_COOLTIME_NOTICE_TEXT);

        // The family's bots help one after another, and each help comes as the same request, filled a little more.
        game.Advance(100);
        game.WaitFor("5/5");
        game.WaitFor(ChattingMessageInfo.InteractionInfo.HelpInfo.COMPLETED_MESSGAE_TEXT);
        // Five helps came in, yet one request of the player's is listed: each update replaces the
        // entry and adds none.
        Assert.Single(window.List.Snapshot, entry => entry.MESSAGE_INFO.INTERACTION_INFO?.HELP_INFO.IS_MY_HELP_REQUEST == true);

        // The balance is noted before the bot asks, and the gain of 10 is then checked on the
        // server's account, not just on the label.
        var clovers = GameData.assetInfo.cloverPoint;
        var asker = long.Parse(game.Switch("chat-bot-ask"));
        game.WaitFor("#HelpButton");
        game.Click("#HelpButton");
        game.WaitFor(ChattingMessageUIYou.HELPED_MESSAGE);
        game.WaitFor("+10");
        Assert.Equal(clovers + 10, game.Server.Run(world => world.Accounts[GameData.userInfo.gsn].Clovers));

        // The rewards show once; the next look at the request shows only that it was helped.
        game.Click("히스토리");
        game.Click("도움");
        game.WaitFor(ChattingMessageUIYou.HELPED_MESSAGE);
        Assert.False(game.Sees("+10"));
        Assert.False(game.Sees("#HelpButton"));
        Assert.NotEqual(0, asker);
    }

    [Journey]
    public void A_kind_with_nothing_yet_says_so_under_its_date_until_its_first_message(Game game)
    {
        EnterBotFamily(game, seenGuide: true);
        game.Switch("chat-bots off");
        var window = OpenChat(game);
        game.Click("도움");
        // The text is asked from the list by category, so the journey follows the wording if it
        // changes.
        var empty = ChattingMessageList.EmptyTextOf(CHATTING_CATEGORY_TYPE.INTERACTION);
        game.WaitFor(empty);
        // The date divider is the single entry, which shows that the empty text is not itself kept
        // as a message.
        var divider = Assert.Single(window.List.Snapshot);
        Assert.Equal(CHATTING_MESSAGE_UI_TYPE.DATE_TIME_STAMP, divider.MESSAGE_INFO.COMMON_INFO.MESSAGE_TYPE);

        game.Click("#ChattingHelpButton");
        game.WaitFor("저를 도와주세요!");
        Assert.False(game.Sees(empty));
        // The request belongs to the full list too, so that tab must not call itself empty either.
        game.Click("전체");
        Assert.False(game.Sees(ChattingMessageList.EmptyTextOf(CHATTING_CATEGORY_TYPE.ALL)));
    }

    /// <summary>
    /// Two ways of losing the connection with different ends: a dropped socket recovers by itself,
    /// while a kick takes the player out of the family.
    /// </summary>
    [Journey]
    public void A_dropped_chat_warns_and_comes_back_with_its_history_and_a_kick_leads_to_the_lobby(Game game)
    {
        var clan = EnterBotFamily(game, seenGuide: true);
        game.Switch("chat-bots off");
        var window = OpenChat(game);
        Say(game, "끊기기 전에");
        game.WaitFor("끊기기 전에");

        game.Switch("drop-sockets");
        game.WaitFor(ChattingInputController.DISCONNECT_PLACEHOLDER_TEXT);
        Assert.Equal(ChattingMessageNotices.DISCONNECT_NOTICE_TEXT, window.Notices.BottomNotice);
        Assert.False(window.Input.InputField.Interactable);
        Assert.False(window.HelpButton.IsPressable);

        game.WaitUntil(() => FamilyScene.Current.ChattingController.ChattingConnectionState == CHATTING_CONNECTION_STATE.ROOM_READY);
        game.WaitUntil(() => window.Input.InputField.Interactable);
        // The line sent before the drop must be in the list again after reconnecting, and the
        // notice must be gone.
        game.WaitFor("끊기기 전에");
        Assert.Equal("", window.Notices.BottomNotice);
        Say(game, "다시 연결됐어요");
        game.WaitFor("다시 연결됐어요");

        var leader = clan.Leader.Gsn;
        // The session is held in a variable because the kick leads away from the family scene. Its
        // room and its users can then still be examined, and both must have been emptied.
        var session = FamilyScene.Current.chattingData;
        // The kick is called under the leader's serial, as a request of the leader, and not by
        // changing the members directly.
        game.Server.Run(world => world.Get<ContentApi>().Call(leader, "content/api/family/manage/kick",
            new JsonObject { ["target_gsn"] = GameData.userInfo.gsn }));
        game.WaitFor("네트워크 연결 확인");
        game.Click("확인");
        game.WaitForScene(SceneNames.Channel);
        Assert.Equal("", session.RoomID);
        Assert.Empty(session.familyChattingUserInfo);
    }

    [Journey]
    public void A_chat_that_keeps_dropping_gives_up_says_so_and_connects_again_when_it_is_opened(Game game)
    {
        EnterBotFamily(game, seenGuide: true);
        game.Switch("chat-bots off");
        var window = OpenChat(game);
        var controller = FamilyScene.Current.ChattingController;
        // The window is closed first, so the recoveries have to run without it.
        game.Click("#ChattingClose");
        game.WaitUntil(() => !window.isChattingWindowOpened);

        // Every connection is dropped as soon as it is of use: each counts as a failure, however well it opened.
        for (var drop = 0; drop <= Mavu.GamePackage.WebSocket.DEFAULT_RECOVERY_COUNT; drop++)
        {
            // The loop counts from 0 up to and including DEFAULT_RECOVERY_COUNT, which is one drop
            // more than the recoveries allowed: the first connection and each one that replaced
            // it.
            game.WaitUntil(() => controller.ChattingConnectionState == CHATTING_CONNECTION_STATE.ROOM_READY, what: "the chat room");
            game.Switch("drop-sockets");
            // The client must have noticed the drop before the next round, or the wait for
            // ROOM_READY would pass on the old state and two drops could count as one.
            game.WaitUntil(() => controller.ChattingConnectionState != CHATTING_CONNECTION_STATE.ROOM_READY, what: "the drop");
        }

        game.WaitFor("현재 채팅 서버 연결이 끊어졌습니다.");
        // With the socket gone no further attempt is under way, so the connection that follows
        // comes from opening the window.
        Assert.False(controller.HasSocket);
        game.Click("확인");
        game.WaitUntilGone("현재 채팅 서버 연결이 끊어졌습니다.");

        game.Click("#ChattingButton");
        game.WaitUntil(() => window.isChattingWindowOpened);
        game.WaitUntil(() => controller.ChattingConnectionState == CHATTING_CONNECTION_STATE.ROOM_READY, what: "the chat room again");
        game.WaitUntil(() => window.Input.InputField.Interactable);
        Assert.Equal("", window.Notices.BottomNotice);
    }

    [Journey]
    public void Scrolling_up_pages_the_history_and_markup_shows_as_typed(Game game)
    {
        // The history is written after joining but before the family's screen opens, so the chat
        // finds it on the server when it first loads.
        var clan = EnterBotFamily(game, seenGuide: true, beforeEntering: clan =>
        {
            var bot = clan.Members[1].Gsn;
            game.Server.Run(world =>
            {
                world.Accounts[bot].Nickname = "<color=#ff0000>x</color>";
                var room = FamilyChatRoom.Of(world, clan.Serial);
                // The times rise with the number: message 1 is 199 minutes old and message 130 is
                // 70 minutes old.
                for (var number = 1; number <= 130; number++)
                    room.Add(FamilyChatRoom.Text, bot, "<color=#ff0000>x</color>", $"옛날이야기 {number}", world.Now.AddMinutes(number - 200));
            });

            // This line is the 131st message and the newest. Its tags must show as plain
            // characters, in the name as well as in the text.
            game.Switch($"chat-say {clan.Serial} {bot} <color=#ff0000>x</color> <b>굵게</b> <color=#00ff00>초록</color>");
        });
        var window = OpenChat(game);
        game.WaitFor("<b>굵게</b> <color=#00ff00>초록</color>");
        game.WaitFor("<color=#ff0000>x</color>");
        var loaded = window.List.Snapshot.Count(entry => entry.MESSAGE_INFO.COMMON_INFO.MESSAGE_TYPE == CHATTING_MESSAGE_UI_TYPE.CHAT_MESSAGE);
        // The first page holds 100 of the 131 messages: this newest line and numbers 130 down to
        // 32. Numbers 31 to 1 are left for the second page.
        Assert.Equal(100, loaded);

        int Chats() => window.List.Snapshot.Count(entry => entry.MESSAGE_INFO.COMMON_INFO.MESSAGE_TYPE == CHATTING_MESSAGE_UI_TYPE.CHAT_MESSAGE);
        // The scrolling stops as soon as another page has changed the count, and 400 turns at most
        // keep a failing run from going on forever.
        for (var turns = 0; turns < 400 && Chats() == 100; turns++)
            game.Scroll(new(895, 420), -1);
        // 100 + 31 = 131, so the second page added what was left and repeated nothing.
        game.WaitUntil(() => Chats() == 131);
        game.Advance(0.5f);
        Assert.True(game.Sees("옛날이야기 31"), "the message at the top before the page stays in view");
        Assert.False(game.Sees("옛날이야기 1"));
        Assert.NotNull(clan);
    }

    [Journey]
    public void A_lock_that_a_restart_forgot_is_kept_by_the_server(Game game)
    {
        EnterBotFamily(game, seenGuide: true);
        game.Switch("chat-bots off");
        var window = OpenChat(game);
        for (var number = 1; number <= 11; number++)
            Say(game, $"안녕 {number}");
        game.WaitUntil(() => !window.Input.InputField.Interactable, what: "the input to lock");

        game.Restart();
        game.GoToLobby();
        // The flag is set before the family's screen opens, or the guide could cover the input
        // after the restart.
        UserDefault.SetBool(eKEY_BOOL.IS_FIRST_FAMILY_CHATTING_GUIDE, true);
        game.GoToFamily();
        window = OpenChat(game);
        // The restarted client lets the line be typed and sent, so the refusal that follows comes
        // from the server, and the line must not stay in the list.
        Say(game, "한 줄 더");
        game.WaitFor("글쓰기 제한 중입니다.");
        Assert.DoesNotContain(window.List.Snapshot, entry => entry.MESSAGE_INFO.CHATTING_INFO?.MESSAGE == "한 줄 더");
    }

    [Journey]
    public void A_pushed_record_that_cannot_be_read_is_dropped_alone_and_the_chat_goes_on(Game game)
    {
        var clan = EnterBotFamily(game, seenGuide: true);
        game.Switch("chat-bots off");
        var window = OpenChat(game);
        // The records are sent in the name of another member, so they arrive as someone else's
        // messages.
        var sister = clan.Members.First(member => member.Gsn != GameData.userInfo.gsn).Gsn;
        var now = game.Server.Run(world => world.Now.ToUnixTimeSeconds());
        // Builds one chat record. The time is taken as a JsonNode so that a number and a text can
        // both be put in its place.
        JsonObject Line(string id, string text, JsonNode sendAt) => new()
        {
            ["id"] = id,
            ["type"] = "TEXT",
            ["sender"] = sister,
            ["message"] = text,
            ["sendAt"] = sendAt,
            ["userInfo"] = new JsonObject { ["nickname"] = "누나" },
        };
        // Wraps the data in an event with an OK answer, so the envelope can be read and the fault
        // lies in the record alone.
        void Push(string name, JsonNode data) => game.Server.Run(world => world.Get<PushSockets>().Push(FamilyChatRoute.Path,
            new JsonObject { ["event"] = name, ["data"] = new JsonObject { ["code"] = "OK", ["message"] = "", ["data"] = data } }.ToJsonString()));

        // A time in milliseconds lies past the calendar; a text is no time at all.
        Push("messages", new JsonArray(Line("901", "밀리초", now * 1000), Line("902", "목록의 남은 줄", now), Line("903", "글자", "abc")));
        // A single record takes the "message" event and a list the "messages" event, so the bad
        // time is tried by both ways in.
        Push("message", Line("904", "한 줄 밀리초", now * 1000));
        Push("message", Line("905", "그다음 줄", now));

        // The good line pushed last is awaited first. Once it shows, the earlier records have had
        // their turn, and the absence of the bad ones means something.
        game.WaitFor("그다음 줄");
        game.WaitFor("목록의 남은 줄");
        string[] dropped = ["밀리초", "한 줄 밀리초", "글자"];
        Assert.DoesNotContain(window.List.Snapshot, entry => dropped.Contains(entry.MESSAGE_INFO.CHATTING_INFO?.MESSAGE));
        Say(game, "아직 들려요");
        game.WaitFor("아직 들려요");
    }

    /// <summary>
    /// The press on the input gives it the focus, which the typing needs, and Enter sends the line.
    /// </summary>
    static void Say(Game game, string text)
    {
        game.Click("#ChattingInput");
        game.Type(text);
        game.Press(Key.Enter);
    }

    /// <summary>
    /// Joins an open family and returns it with its screen showing. The seen flag and
    /// beforeEntering both take effect before the screen opens, which is what lets a journey
    /// prepare what the chat will find.
    /// </summary>
    static Clan EnterBotFamily(Game game, bool seenGuide = false, Action<Clan>? beforeEntering = null)
    {
        game.GoToLobby();
        if (seenGuide)
            UserDefault.SetBool(eKEY_BOOL.IS_FIRST_FAMILY_CHATTING_GUIDE, true);
        // More than six members leave enough bots for the five helps of a request, and fewer than
        // MostMembers leaves a place for the player.
        var clan = game.Server.Run(world =>
            FamilyRules.Prepare(world).All.First(clan => clan.JoinType == 0 && clan.Members.Count is > 6 and < FamilyLimits.MostMembers));
        game.Switch($"family-join {clan.Serial}");
        beforeEntering?.Invoke(clan);
        game.GoToFamily();
        game.WaitFor("패밀리 가입 완료");
        game.Click("#Confirm");
        game.WaitUntilGone("패밀리 가입 완료");
        return clan;
    }

    /// <summary>
    /// The chat button appears with the room already connected, which the check states, so a
    /// journey may send as soon as this returns, unless the guide or a lock is in the way.
    /// </summary>
    static ChattingWindow OpenChat(Game game)
    {
        game.WaitUntil(() => FamilyScene.Current.IsChattingButtonShown, what: "the chat button");
        Assert.Equal(CHATTING_CONNECTION_STATE.ROOM_READY, FamilyScene.Current.ChattingController.ChattingConnectionState);
        game.Click("#ChattingButton");
        var window = FamilyScene.Current.ChattingWindow;
        game.WaitUntil(() => window.isChattingWindowOpened);
        return window;
    }
}
