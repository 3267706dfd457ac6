using Zedaz.Client.Families.Chat;
using Zedaz.LocalServer.Family;
using static Zedaz.Client.Families.Chat.ChattingWebSocketController;

namespace Zedaz.Journeys;

public sealed class FamilyChatJourneys
{
    [Journey]
    public void Opening_the_chat_shows_the_guide_once_and_the_history_under_its_dates(Game game)
    {
        var clan = EnterBotFamily(game);
        var window = OpenChat(game);
        game.WaitFor("패밀리 채팅 안내");
        game.Shot("/tmp/chatshots/chat-guide.png");
        game.Click("#GuideClose");
        game.WaitUntilGone("패밀리 채팅 안내");
        game.WaitUntil(() => window.List.Snapshot.Count >= 2);
        Assert.Equal(CHATTING_MESSAGE_UI_TYPE.DATE_TIME_STAMP, window.List.Snapshot[^1].MESSAGE_INFO.COMMON_INFO.MESSAGE_TYPE);
        game.WaitFor("합류하였어요.");
        game.Shot("/tmp/chatshots/chat-history.png");
        Assert.NotNull(clan);
    }

    [Journey]
    public void Korean_and_an_emoticon_go_right_and_a_bot_answer_lights_the_dot_while_closed(Game game)
    {
        EnterBotFamily(game, seenGuide: true);
        var window = OpenChat(game);
        Say(game, "안녕하세요 반가워요");
        game.WaitFor("안녕하세요 반가워요");
        game.Shot("/tmp/chatshots/chat-said.png");
        Assert.True(game.WaitFor("안녕하세요 반가워요").WorldRect.Center.X > 200, "my bubble sits on the right");
        Assert.True(game.Sees("#ChattingDimmer"));

        game.Click("#EmoticonButton");
        game.WaitUntil(() => window.EmoticonPopup.Buttons[0].IsPressable);
        var emoticon = window.EmoticonPopup.Buttons[0].emoticonKey;
        game.Click(window.EmoticonPopup.Buttons[0].Node);
        game.WaitUntil(() => window.List.Snapshot.Any(entry => entry.MESSAGE_INFO.CHATTING_INFO?.EMOTICON_CODE == emoticon));
        game.Shot("/tmp/chatshots/chat-sent.png");

        game.Click("#ChattingClose");
        game.WaitUntil(() => !window.isChattingWindowOpened);
        game.Advance(6);
        game.WaitFor("#ChattingRedDot");
        game.Click("#ChattingButton");
        game.WaitUntilGone("#ChattingRedDot");
        game.Shot("/tmp/chatshots/chat-answer.png");
        Assert.Contains(window.List.Snapshot, entry => entry.MESSAGE_INFO.SENDER_INFO.GSN != GameData.userInfo.gsn
            && entry.MESSAGE_INFO.COMMON_INFO.MESSAGE_TYPE == CHATTING_MESSAGE_UI_TYPE.CHAT_MESSAGE);
    }

    static void Say(Game game, string text)
    {
        game.Click("#ChattingInput");
        game.Type(text);
        game.Press(Key.Enter);
    }

    static Clan EnterBotFamily(Game game, bool seenGuide = false)
    {
        game.GoToLobby();
        if (seenGuide)
            UserDefault.SetBool(eKEY_BOOL.IS_FIRST_FAMILY_CHATTING_GUIDE, true);
        var clan = game.Server.Run(world =>
            FamilyRules.Prepare(world).All.First(clan => clan.JoinType == 0 && clan.Members.Count is > 6 and < FamilySettings.MemberLimit));
        game.Switch($"family-join {clan.Serial}");
        game.GoToFamily();
        game.WaitFor("패밀리 가입 완료");
        game.Click("#Confirm");
        game.WaitUntilGone("패밀리 가입 완료");
        return clan;
    }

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
