/*
 * Checks how chat JSON becomes records and what those records then show: kinds, times, help
 * states, names in texts, session data and runs of messages. Most tests build a JsonDictionary,
 * pass it through the local Read helper and compare the resulting info objects; help requests go
 * through Help and HelpJson first. The constructor sets the session and the player's own number,
 * because whether a request is one's own or already helped depends on that number. The profile
 * test also needs a connection, since it counts calls and answers one.
 */
using Zedaz.Client.Families.Chat;
using static Zedaz.Client.Families.Chat.ChattingMessageInfo.InteractionInfo.HelpInfo;
using static Zedaz.Client.Families.Chat.ChattingResponseMessage;

namespace Zedaz.Client.Tests;

public sealed class ChatRecordTests : ClientTest
{
    /// <summary>
    /// A constant because it is used inside the InlineData arrays, which accept only compile-time
    /// values.
    /// </summary>
    const long Me = 11;
    const string Blue = ChattingMessageInfo.NAME_RICH_TEXT_COLOR_TEXT;

    readonly ChattingData session = new();

    public ChatRecordTests()
    {
        ChattingData.Current = session;
        GameData.userInfo.gsn = Me;
    }

    [Fact]
    public void A_text_reads_its_kind_sender_and_time_and_what_is_missing_reads_as_its_default()
    {
        var sentAt = new DateTime(2025, 5, 14, 14, 7, 5);
        // No userInfo is given, so the nickname falls back to "Unknown".
        var text = Read(new() { ["type"] = "TEXT", ["id"] = "9", ["message"] = "안녕", ["sender"] = 12L, ["sendAt"] = Unix(sentAt) });
        Assert.Equal((CHATTING_MESSAGE_UI_TYPE.CHAT_MESSAGE, "9", "안녕", 12L, "Unknown", sentAt),
            (text.COMMON_INFO.MESSAGE_TYPE, text.COMMON_INFO.MESSAGE_ID, text.CHATTING_INFO!.MESSAGE, text.SENDER_INFO.GSN,
                text.SENDER_INFO.FULL_NICKNAME, text.COMMON_INFO.DATETIME));

        // 14:07:05 plus 54 seconds is 14:07:59, still the same minute, so the minute number stays
        // 202505141407.
        var sameMinute = Read(new() { ["type"] = "EMOTICON", ["message"] = "emo_03", ["sendAt"] = Unix(sentAt.AddSeconds(54)) });
        // One second later than that a new minute begins: the minute number grows while the day
        // number stays the same.
        var nextMinute = Read(new() { ["sendAt"] = Unix(new DateTime(2025, 5, 14, 14, 8, 0)) });
        Assert.Equal(("emo_03", 202505141407L, 20250514), (sameMinute.CHATTING_INFO!.EMOTICON_CODE, sameMinute.COMMON_INFO.GetMessageTimeNum(), sameMinute.COMMON_INFO.GetDateTimeNum()));
        Assert.True(nextMinute.COMMON_INFO.GetMessageTimeNum() > text.COMMON_INFO.GetMessageTimeNum());
        Assert.Equal(text.COMMON_INFO.GetDateTimeNum(), nextMinute.COMMON_INFO.GetDateTimeNum());

        // The type is matched case-sensitively. "text" falls back to the default kind, which is a
        // chat message, but its content is not read.
        var lowerCase = Read(new() { ["type"] = "text", ["message"] = "안녕", ["userInfo"] = new JsonDictionary() });
        // A missing send time reads as DateTime.MinValue, and 0001-01-01 00:00 written as year,
        // month, day, hour and minute loses its leading zeros: 101010000.
        Assert.Equal((CHATTING_MESSAGE_UI_TYPE.CHAT_MESSAGE, "", DateTime.MinValue, 101010000L, "Unknown"),
            (lowerCase.COMMON_INFO.MESSAGE_TYPE, lowerCase.CHATTING_INFO!.MESSAGE, lowerCase.COMMON_INFO.DATETIME,
                lowerCase.COMMON_INFO.GetMessageTimeNum(), lowerCase.SENDER_INFO.FULL_NICKNAME));
    }

    /// <summary>
    /// Times are in seconds, so a value in milliseconds such as 1,747,000,000,000 lies beyond the
    /// year 9999. The floating-point values do not fit a long, and the texts are not numbers.
    /// </summary>
    [Theory]
    [InlineData("sendAt", 1_747_000_000_000L)]
    [InlineData("sendAt", "abc")]
    [InlineData("sendAt", 1e30)]
    [InlineData("sender", "누나")]
    [InlineData("sender", 1e300)]
    public void A_record_with_a_value_that_cannot_be_read_is_dropped_and_the_rest_of_its_list_is_kept(string key, object value)
    {
        var good = new JsonDictionary { ["id"] = "1", ["type"] = "TEXT", ["sender"] = 12L, ["sendAt"] = Unix(new DateTime(2025, 5, 14, 14, 7, 0)) };
        // A copy of the good record, so only the id and the value under test differ and the
        // original stays intact.
        var bad = new JsonDictionary(good) { ["id"] = "2", [key] = value };

        // This is the type's own Read, which returns null for an unusable record, not the helper
        // below, which calls Parse directly.
        Assert.NotNull(ChattingMessageInfo.Read(good));
        Assert.Null(ChattingMessageInfo.Read(bad));
    }

    [Theory]
    [InlineData("curDate", 1_747_000_000_000L)]
    [InlineData("lastDate", 1_747_000_000_000L)]
    [InlineData("curDate", "soon")]
    public void A_history_page_whose_times_cannot_be_read_is_unusable(string key, object value)
    {
        // The last indexer entry overwrites the valid value set before it, so exactly one time on
        // the page is unreadable.
        var page = new JsonDictionary { ["lastDate"] = 100L, ["curDate"] = 200L, ["histories"] = new JsonList(), [key] = value };
        var text = Json.Serialize(new JsonDictionary
        {
            ["event"] = "message-history",
            ["tid"] = "t1",
            ["data"] = new JsonDictionary { ["code"] = "OK", ["data"] = page },
        });

        var reply = new ChattingResponseMessage(text);

        // One unreadable time spoils the whole page, but the transaction id is still available to
        // match the reply with its request.
        Assert.Equal((MESSAGE_STATUS.INVALID, "t1"), (reply.messageStatus, reply.MessageTidString));
    }

    [Fact]
    public void Send_times_read_in_Korean()
    {
        var afternoon = Read(new() { ["sendAt"] = Unix(new DateTime(2025, 6, 2, 14, 7, 0)) }).COMMON_INFO;
        // Five past midnight reads as 12:05 in the morning, so the clock has twelve hours and no
        // hour zero.
        var morning = Read(new() { ["sendAt"] = Unix(new DateTime(2025, 6, 8, 0, 5, 0)) }).COMMON_INFO;
        Assert.Equal(("2025.06.02 월요일", "오후 2:07"), (afternoon.GetDateTimeStamp(), afternoon.GetMessageTimeStamp()));
        Assert.Equal(("2025.06.08 일요일", "오전 12:05"), (morning.GetDateTimeStamp(), morning.GetMessageTimeStamp()));
    }

    /// <summary>
    /// State 1 shows the full count of 5 even with three helpers listed. An unknown state of 7
    /// reads as still asking, while -1 reads as expired. The player's own number among the helpers
    /// gives HELPED, in a complete request too.
    /// </summary>
    [Theory]
    [InlineData(0, new long[] { 12, Me, 13 }, 3, HELP_UI_STATE.ASKING, HELP_BUTTON_STATE.HELPED)]
    [InlineData(1, new long[] { 12, Me, 13 }, 5, HELP_UI_STATE.COMPLETE, HELP_BUTTON_STATE.HELPED)]
    [InlineData(0, new long[] { 12 }, 1, HELP_UI_STATE.ASKING, HELP_BUTTON_STATE.HELP)]
    [InlineData(7, new long[] { }, 0, HELP_UI_STATE.ASKING, HELP_BUTTON_STATE.HELP)]
    [InlineData(2, new long[] { 12 }, 1, HELP_UI_STATE.EXPIRED, HELP_BUTTON_STATE.CANT_HELP)]
    [InlineData(-1, new long[] { }, 0, HELP_UI_STATE.EXPIRED, HELP_BUTTON_STATE.CANT_HELP)]
    public void A_help_request_shows_what_its_state_and_helpers_allow(int state, long[] helpers, int count, HELP_UI_STATE shown, HELP_BUTTON_STATE button)
    {
        var help = Help(asker: 12, state, helpers);
        Assert.Equal((count, shown, button), (help.CURRENT_HELP_COUNT, help.CURRENT_HELP_UI_STATE, help.CURRENT_HELP_BUTTON_STATE));
    }

    [Fact]
    public void The_players_own_request_pleads_and_then_says_it_has_expired()
    {
        var mine = Help(asker: Me, state: 0, []);
        // The request is open, but nobody can help themselves, so the button is off and the
        // server's text gives way to a plea.
        Assert.Equal((HELP_BUTTON_STATE.CANT_HELP, "저를 도와주세요!"), (mine.CURRENT_HELP_BUTTON_STATE, mine.INTERACTION_MESSAGE));
        mine.ExpireInfo();
        Assert.Equal("해당 도움은 만료되었어요.", mine.INTERACTION_MESSAGE);

        var theirs = Help(asker: 12, state: 0, [], nickname: "가나다라마바사아");
        // The nickname has eight syllables; seven are kept and followed by dots. The colour wraps
        // the shortened name only.
        Assert.Equal($"{Blue}가나다라마바사...</color>님이 도움을 요청했어요.", theirs.INTERACTION_MESSAGE);
    }

    [Fact]
    public void A_failed_help_expires_the_request_and_keeps_a_help_already_given()
    {
        var open = Help(asker: 12, state: 0, []);
        // The error code alone settles the outcome; no data comes with it.
        open.UpdateInfoByHelpApiResponse(ChattingResponseMessage.ERROR_CODE.FAMILY_EXPIRED_HELP_ERROR, null);
        Assert.Equal((HELP_UI_STATE.EXPIRED, HELP_BUTTON_STATE.CANT_HELP), (open.CURRENT_HELP_UI_STATE, open.CURRENT_HELP_BUTTON_STATE));

        var helped = Help(asker: 12, state: 0, [Me]);
        helped.UpdateInfoByHelpApiResponse(ChattingResponseMessage.ERROR_CODE.FAMILY_EXPIRED_HELP_ERROR, null);
        // The request expires, yet the button keeps saying that the player has helped.
        Assert.Equal((HELP_UI_STATE.EXPIRED, HELP_BUTTON_STATE.HELPED), (helped.CURRENT_HELP_UI_STATE, helped.CURRENT_HELP_BUTTON_STATE));

        var full = Help(asker: 12, state: 0, []);
        full.UpdateInfoByHelpApiResponse(ChattingResponseMessage.ERROR_CODE.FAMILY_COMPLETED_HELP_ERROR, null);
        // The count jumps from 0 to 5, since the error says that others have filled the request.
        Assert.Equal((5, HELP_UI_STATE.COMPLETE, HELP_BUTTON_STATE.CANT_HELP, "도움 요청을 모두 받았어요!"),
            (full.CURRENT_HELP_COUNT, full.CURRENT_HELP_UI_STATE, full.CURRENT_HELP_BUTTON_STATE, full.INTERACTION_MESSAGE));
    }

    /// <summary>
    /// A template is filled only when all the names it uses are present: without nickname2 even
    /// nickname1 stays as written. A name that the template does not use is ignored. Long lines get
    /// a break after the receiver or after the first sentence, which the line count includes.
    /// </summary>
    [Theory]
    [InlineData("{nickname1}님이 {nickname2}님에게 리더를 넘겼어요.", "nickname1,nickname2", "<color=#2548A9>첫째</color>님이 <color=#2548A9>둘째</color>님에게\n리더를 넘겼어요.", 2)]
    [InlineData("{nickname1}님이 {nickname2}님에게 리더를 넘겼어요.", "nickname1", "{nickname1}님이 {nickname2}님에게 리더를 넘겼어요.", 1)]
    [InlineData("{nickname}님이 합류하였어요.반가워요", "nickname", "<color=#2548A9>막내</color>님이 합류하였어요.\n반가워요", 2)]
    [InlineData("{familyName} 패밀리가 생겼어요.", "familyName,nickname", "<color=#2548A9>고스톱 가족</color> 패밀리가 생겼어요.", 1)]
    public void A_history_line_puts_in_the_names_it_names(string message, string keys, string shown, int lines)
    {
        var names = new Dictionary<string, string> { ["nickname"] = "막내", ["nickname1"] = "첫째", ["nickname2"] = "둘째", ["familyName"] = "고스톱 가족" };
        var user = new JsonDictionary();
        // Only the listed keys are copied, so a case can leave out a name that its message needs.
        foreach (var key in keys.Split(','))
            user[key] = names[key];
        var line = Read(new() { ["type"] = "SYSTEM", ["message"] = message, ["userInfo"] = user }).SYSTEM_INFO!;
        Assert.Equal((shown, lines), (line.SYSTEM_MESSAGE, line.SYSTEM_MESSAGE_LINE_COUNT));
    }

    [Fact]
    public void Names_and_server_lines_show_as_typed_around_the_clients_own_colour()
    {
        // A nickname that is itself markup; it must appear as typed characters and not colour the
        // text.
        const string Sly = "<color=#ff0000>x</color>";
        var joined = Read(new() { ["type"] = "SYSTEM", ["message"] = "<b>{nickname}</b>", ["userInfo"] = new JsonDictionary { ["nickname"] = Sly } });
        // The name is cut to its first seven characters, "<color=", plus dots. The server's own
        // bold tags also survive as visible text, so stripping removed only what the client added.
        Assert.Equal("<b><color=...</b>", Shown(joined.SYSTEM_INFO!.SYSTEM_MESSAGE));

        var help = Help(asker: 12, state: 0, [], nickname: "<b>누나");
        Assert.Equal("<b>누나님이 도움을 요청했어요.", Shown(help.INTERACTION_MESSAGE));
        // The raw text does begin with the client's colour, which shows that the stripped
        // comparison above hid a real tag.
        Assert.StartsWith(Blue, help.INTERACTION_MESSAGE);
    }

    [Fact]
    public void Session_data_reads_the_room_and_the_last_help_from_the_familys_info()
    {
        var info = Json.Deserialize("""
            {"chat_info": {"family_room_id": "family-7", "family_reg_date": 86400}, "family_help_info": {"help_chat_date": "20240131235959"}}
            """);
        session.ParseChattingInfo(info);
        session.ParseMyChattingHelpInfo(info);
        // The registration date is compared through the same conversion, so the result does not
        // depend on the machine's time zone.
        Assert.Equal(("family-7", ChattingUtil.GetDateTimeFromUnixTime(86400), new DateTime(2024, 1, 31, 23, 59, 59)),
            (session.RoomID, session.FamilyRegDate, session.MyLastAskHelpMessageCreatedTime));

        // Without a family_help_info section the stored time is kept.
        session.ParseMyChattingHelpInfo(new JsonDictionary());
        Assert.Equal(new DateTime(2024, 1, 31, 23, 59, 59), session.MyLastAskHelpMessageCreatedTime);
        // A section that is present but has an empty or differently written date resets the time,
        // unlike a missing section.
        foreach (var written in new[] { "", "2024-01-31 23:59:59" })
        {
            session.ParseMyChattingHelpInfo(new JsonDictionary { ["family_help_info"] = new JsonDictionary { ["help_chat_date"] = written } });
            Assert.Equal(DateTime.MinValue, session.MyLastAskHelpMessageCreatedTime);
        }

        session.ParseChattingInfo(Json.Deserialize("""{"chat_info": {"family_room_id": "family-8", "family_reg_date": 0}}"""));
        // A registration date of 0 means no date and gives DateTime.MinValue, not the first day of
        // Unix time.
        Assert.Equal(("family-8", DateTime.MinValue), (session.RoomID, session.FamilyRegDate));
        session.ParseChattingInfo(new JsonDictionary());
        // Here a missing section does clear the value: without chat_info the room id becomes
        // empty.
        Assert.Equal("", session.RoomID);
    }

    [Fact]
    public void A_chat_user_asks_once_for_the_profile_and_takes_only_newer_help_requests()
    {
        Connect();
        // The first lookup creates the member's entry and asks for the profile.
        var sister = session.GetTargetFamilyChattingUserInfo(12)!;
        Step();
        Assert.Same(sister, session.GetTargetFamilyChattingUserInfo(12));
        // Number 0 stands for no member, so there is nothing to look up.
        Assert.Null(session.GetTargetFamilyChattingUserInfo(0));
        // Until the profile is answered, records of this sender simply have none.
        Assert.Null(Read(new() { ["sender"] = 12L }).SENDER_INFO.USER_PROFILE_INFO);
        Step();
        // Two lookups and one record of the same sender have led to a single call.
        Assert.Single(Line.Calls);

        Line.Answer("content/api/user/profile", """
            {"result": 1, "key": "RES_PROFILE", "value": {"profile_info": {"result": 1}, "user_profile_info": {"member": {"nickname": "누나", "image_url": ""}}}}
            """);
        Step();
        Assert.Equal("누나", Read(new() { ["sender"] = 12L }).SENDER_INFO.USER_PROFILE_INFO?.NicknameFull);

        var asked = new DateTime(2025, 5, 14, 9, 0, 0);
        Assert.True(sister.CheckToAddInteracionHelpMessageInfo(Read(HelpJson(12, 0, [], "", asked, "h1"))));
        // The same time under another id is refused, because only a strictly later request counts
        // as newer.
        Assert.False(sister.CheckToAddInteracionHelpMessageInfo(Read(HelpJson(12, 0, [], "", asked, "h2"))));
        Assert.False(sister.CheckToAddInteracionHelpMessageInfo(Read(HelpJson(12, 0, [], "", asked.AddHours(-1), "h0"))));
        // The refused requests must leave the remembered time and id untouched.
        Assert.Equal((asked, "h1"), (sister.LatestInteractionHelpMessageTime, sister.LatestInteractionHelpMessageId));
    }

    [Fact]
    public void One_member_in_one_minute_makes_a_run_and_a_divider_belongs_to_no_run()
    {
        var at = new DateTime(2025, 5, 14, 14, 7, 5);
        ChattingMessageListInfo Entry(long sender, DateTime sentAt, string type = "TEXT") =>
            new(Read(new() { ["type"] = type, ["sender"] = sender, ["sendAt"] = Unix(sentAt) }));

        var first = Entry(12, at);
        // At 14:07:59 the minute is still the same, and a different message type does not break
        // the run.
        Assert.True(first.isContinuousMessage(Entry(12, at.AddSeconds(54), type: "INTERACTION")));
        // One second more makes it 14:08:00, so the run ends although less than a minute has
        // passed.
        Assert.False(first.isContinuousMessage(Entry(12, at.AddSeconds(55))));
        Assert.False(first.isContinuousMessage(Entry(13, at)));
        // Entries without a sender never form a run, even when sender and minute are equal.
        Assert.False(Entry(0, at).isContinuousMessage(Entry(0, at)));
        // A new entry starts as the root of its own run, with profile and time still hidden.
        Assert.Equal((true, false, false), (first.MESSAGE_UI_INFO.IS_ROOT_MESSAGE, first.MESSAGE_UI_INFO.PROFILE_ACTIVE, first.MESSAGE_UI_INFO.TIMESTAMP_ACTIVE));

        var divider = ChattingMessageGenerator.GetDateTimeStampMessage(at.Date);
        Assert.Equal((CHATTING_MESSAGE_UI_TYPE.DATE_TIME_STAMP, 0L, at.Date, false, false, false, false),
            (divider.MESSAGE_INFO.COMMON_INFO.MESSAGE_TYPE, divider.MESSAGE_INFO.SENDER_INFO.GSN, divider.MESSAGE_INFO.COMMON_INFO.DATETIME,
                divider.MESSAGE_UI_INFO.IS_ROOT_MESSAGE, divider.MESSAGE_UI_INFO.PROFILE_ACTIVE, divider.MESSAGE_UI_INFO.TIMESTAMP_ACTIVE,
                divider.isAdditionalUIMessageType()));
        // True for an ordinary text and false for the divider.
        Assert.True(first.isAdditionalUIMessageType());
    }

    /// <summary>
    /// Also removes U+2060, an invisible word joiner, which would otherwise make equal-looking
    /// texts differ.
    /// </summary>
    static string Shown(string markup) => RichText.Strip(markup).Replace("\u2060", "");

    static long Unix(DateTime local) => ChattingUtil.GetUnixTimeStampFromDateTime(local);

    static ChattingMessageInfo Read(JsonDictionary json)
    {
        var record = new ChattingMessageInfo();
        record.Parse(json);
        return record;
    }

    /// <summary>
    /// The whole record is parsed, since the help info depends on the sender and nickname as well
    /// as the help fields.
    /// </summary>
    static ChattingMessageInfo.InteractionInfo.HelpInfo Help(long asker, int state, long[] helpers, string nickname = "누나") =>
        Read(HelpJson(asker, state, helpers, nickname, new DateTime(2025, 5, 14, 9, 0, 0), "h1")).INTERACTION_INFO!.HELP_INFO;

    /// <summary>
    /// Numbers are boxed as long throughout, so state and helper ids are converted before they go
    /// in.
    /// </summary>
    static JsonDictionary HelpJson(long asker, int state, long[] helpers, string nickname, DateTime sentAt, string id) => new()
    {
        ["type"] = "INTERACTION",
        ["id"] = id,
        ["sender"] = asker,
        ["sendAt"] = Unix(sentAt),
        ["message"] = "{nickname}님이 도움을 요청했어요.",
        ["userInfo"] = new JsonDictionary
        {
            ["nickname"] = nickname,
            ["helpState"] = (long)state,
            ["helpGsnList"] = new JsonList([.. helpers.Select(gsn => (object?)gsn)]),
        },
    };
}
