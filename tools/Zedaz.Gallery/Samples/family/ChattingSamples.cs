/*
 * Stages the family chat window with a made-up conversation and pictures it in several states.
 * Each sample goes through Open, which fills shared game state, installs a session as
 * ChattingData.Current, opens the window and hands it a history as received messages. Talk
 * supplies that history: its helpers build JSON on top of Base, and Read runs it through the
 * client's own parser. Times are offsets from the fixed Today, so message dates do not depend on
 * the day of the run.
 */
using Zedaz.Client.Families.Chat;

namespace Zedaz.Gallery;

/// <summary>The family chat over a day and a half of a family's talk: texts, runs, emoticons, help requests and history lines.</summary>
static class ChattingSamples
{
    const long Me = 9_001, Sister = 9_002, Uncle = 9_003;
    /// <summary>
    /// The message offsets, session dates and chat server clock start from this one moment, so
    /// moving it moves them together.
    /// </summary>
    static readonly DateTime Today = new(2025, 6, 2, 14, 7, 0, DateTimeKind.Local);

    [Sample(ChattingWindow.Key)]
    static void Window(Stage stage)
    {
        var window = Open(stage, Talk);
        stage.Shot();
        window.Notices.SetChattingGuideNotice(true);
        stage.Shot("guide");
        // The same window serves the whole sample, so the guide is put away before the next state
        // is staged.
        window.Notices.SetChattingGuideNotice(false);
        window.Input.SetUnInputableByDisConnection();
        window.Notices.OpenHelpFailNotice();
        stage.Shot("disconnected");
        // Input is given back first, so that the locked picture shows LimitChatting and not the
        // lost connection.
        window.Input.SetInputableByConnection();
        window.Input.LimitChatting();
        stage.Shot("locked");
        window.EmoticonPopup.OpenEmoticonPopup();
        stage.Shot("emoticons", after: 0.5f);
        window.EmoticonPopup.CloseEmoticonPopup();
        window.Tabs.OnClickCategoryTabCallback(CHATTING_CATEGORY_TYPE.INTERACTION);
        window.Tabs.CheckNewMarkTarget(CHATTING_MESSAGE_UI_TYPE.CHAT_MESSAGE);
        stage.Shot("interaction");
        window.Tabs.OnClickCategoryTabCallback(CHATTING_CATEGORY_TYPE.FAMILY_HISTORY);
        stage.Shot("history");
        stage.Resize(1680, 720);
        stage.Shot("wide");
    }

    [Sample(ChattingWindow.Key)]
    static void Empty(Stage stage)
    {
        Open(stage, () => []);
        stage.Shot("empty");
    }

    [Sample(ChattingMessageListItem.Key)]
    static void Items(Stage stage)
    {
        var window = Open(stage, Talk);
        window.HelpButton.SetButtonCoolTimeUI();
        window.List.SetChattingCategory(CHATTING_CATEGORY_TYPE.INTERACTION, true);
        stage.Shot("help");
    }

    /// <summary>
    /// Takes a function, not a list, so the messages are built only after the session and the
    /// window exist.
    /// </summary>
    static ChattingWindow Open(Stage stage, Func<List<ChattingMessageInfo>> history)
    {
        SampleLobby.Fill();
        GameData.userInfo.gsn = Me;
        // With Today at 2 June 14:07, registration falls on 23 April 14:07 and the history limit
        // on 8 May at midnight, because Today.Date drops the time.
        var session = new ChattingData { FamilyRegDate = Today.AddDays(-40), MessageHistoryRequestLimitDate = Today.Date.AddDays(-25) };
        session.chattingServerCurrentTime = ZKWRemoteTime.FromRemoteTime(Today);
        (session.lastFamilyHistoryMessageLoadTimeStamp, session.lastInteractionHistoryMessageLoadTimeStamp) = (Today, Today);
        ChattingData.Current = session;
        UserDefault.SetBool(eKEY_BOOL.IS_FIRST_FAMILY_CHATTING_GUIDE, true);
        stage.Show(Kit.Backdrop("backgrounds/loading"));
        var window = stage.Open<ChattingWindow>(ChattingWindow.Key);
        stage.Advance(0.1f);
        // The room is reported ready and the history delivered before OpenChattingWindow, so the
        // window already has its content when it is shown.
        window.OnReceiveConnectionStateChanged(ChattingWebSocketController.CHATTING_CONNECTION_STATE.ROOM_READY);
        window.OnReceiveMessages(false, history());
        window.OpenChattingWindow();
        stage.Advance(0.1f);
        return window;
    }

    /// <summary>
    /// Keep the list newest first: it runs from minute 0 down to -60 * 27, which is 1 June 11:07.
    /// Markup tags sit in one message body and in one nickname, to show how the window treats them.
    /// </summary>
    static List<ChattingMessageInfo> Talk() =>
    [
        Text(Me, "오늘 저녁 9시에 다 같이 한 판 어때요?", 0),
        Text(Sister, "좋아요! 저는 무조건 참여합니다 ㅎㅎ", -1),
        Text(Sister, "근데 지난번처럼 광 팔기 없기예요~ 이번에는 정정당당하게 끝까지 쳐 보자고요. 지는 사람이 다음 미션 담당!", -1),
        Emoticon(Uncle, "emt_congrats_icon", -3),
        Text(Uncle, "<b>굵게</b> 써 봤어요 <color=#ff0000>빨강</color>", -4),
        Help(Sister, 2, 0, -30, helped: false),
        Help(Uncle, 4, 0, -50, helped: true),
        Help(Me, 3, 0, -70, helped: false),
        System("{nickname}님이 패밀리에 합류하였어요. 모두 반갑게 맞아 주세요!", new() { ["nickname"] = "<color=#ff0000>x</color>" }, -90),
        System("{nickname1}님이 {nickname2}님에게 패밀리장을 위임하였어요.", new() { ["nickname1"] = "든든한모란", ["nickname2"] = "느긋한멧돼지" }, -60 * 26),
        Text(Uncle, "어제 잘 들어가셨어요?", -60 * 27),
    ];

    static ChattingMessageInfo Read(JsonDictionary json)
    {
        var record = new ChattingMessageInfo();
        record.Parse(json);
        return record;
    }

    /// <summary>
    /// The id joins sender, positive minutes and type: sender 9002 at -30 with INTERACTION gives
    /// "900230INTERACTION".
    /// </summary>
    static JsonDictionary Base(long sender, string type, string message, int minutes, string nickname) => new()
    {
        ["roomId"] = "family-1",
        ["id"] = $"{sender}{-minutes}{type}",
        ["type"] = type,
        ["sendAt"] = ChattingUtil.GetUnixTimeStampFromDateTime(Today.AddMinutes(minutes)),
        ["sender"] = sender,
        ["message"] = message,
        ["userInfo"] = new JsonDictionary { ["nickname"] = nickname },
    };

    static string Name(long gsn) => gsn switch { Me => "나의닉네임", Sister => "든든한모란", _ => "느긋한멧돼지이야기꾼" };

    static ChattingMessageInfo Text(long sender, string text, int minutes) => Read(Base(sender, "TEXT", text, minutes, Name(sender)));

    static ChattingMessageInfo Emoticon(long sender, string key, int minutes) => Read(Base(sender, "EMOTICON", key, minutes, Name(sender)));

    /// <summary>
    /// Helper ids count up from 8000. When helped is set, Me replaces the first one, so the count
    /// stays the same: four helpers become 9001, 8001, 8002, 8003. That needs at least one helper,
    /// or the index is out of range.
    /// </summary>
    static ChattingMessageInfo Help(long asker, int helpers, int state, int minutes, bool helped)
    {
        var json = Base(asker, "INTERACTION", "{nickname}님이 도움을 요청했어요!", minutes, Name(asker));
        var helpedBy = Enumerable.Range(0, helpers).Select(k => (object?)(long)(8000 + k)).ToList();
        if (helped)
            helpedBy[0] = Me;
        var userInfo = (JsonDictionary)json["userInfo"]!;
        (userInfo["helpGsnList"], userInfo["helpState"]) = (new JsonList(helpedBy), (long)state);
        return Read(json);
    }

    static ChattingMessageInfo System(string text, JsonDictionary names, int minutes)
    {
        var json = Base(0, "SYSTEM", text, minutes, "");
        // Replaces the whole userInfo made by Base, so its keys must match the placeholders in the
        // text, such as nickname1 and nickname2.
        json["userInfo"] = names;
        return Read(json);
    }
}
