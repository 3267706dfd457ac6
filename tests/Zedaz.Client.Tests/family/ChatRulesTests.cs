/*
 * Checks the chat's rules that need no connection: the conversion between Unix and local time, the
 * shortening of nicknames, the character and slang filters, and the lock on a player who writes
 * too many messages in a row. The calls go through the static ChattingUtil, which works on the
 * session in ChattingData.Current, so the constructor gives each test a new session and a known
 * player number. The message lock keeps its count in that session, so the order of the calls
 * within its test matters.
 */
using Zedaz.Client.Families.Chat;

namespace Zedaz.Client.Tests;

public sealed class ChatRulesTests : ClientTest
{
    const long Me = 11;

    public ChatRulesTests()
    {
        ChattingData.Current = new ChattingData();
        GameData.userInfo.gsn = Me;
    }

    /// <summary>One hour ahead of UTC, two in summer: from the last Sunday of March to the last Sunday of October.</summary>
    static TimeZoneInfo SummerTimeZone()
    {
        // Week 5 of a floating rule stands for the last such weekday of the month, even in a month
        // with four Sundays. The hours are wall-clock times: 2:00 winter time going in, 3:00
        // summer time coming out.
        var rule = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday));
        return TimeZoneInfo.CreateCustomTimeZone("summer", TimeSpan.FromHours(1), "summer", "winter", "summer", [rule]);
    }

    [Fact]
    public void Each_instant_turns_into_the_local_time_in_force_then_and_back()
    {
        Clock.SetLocalTimeZone(SummerTimeZone());
        // 86,400 is midnight UTC on 2 January 1970, so one hour ahead gives 01:00. Noon UTC
        // becomes 14:00 in July and 13:00 in December.
        var cases = new (long Unix, DateTime Local)[]
        {
            (86_400, new DateTime(1970, 1, 2, 1, 0, 0)),
            (new DateTimeOffset(2025, 7, 1, 12, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds(), new DateTime(2025, 7, 1, 14, 0, 0)),
            (new DateTimeOffset(2025, 12, 1, 12, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds(), new DateTime(2025, 12, 1, 13, 0, 0)),
        };

        foreach (var (unix, local) in cases)
        {
            var converted = ChattingUtil.GetDateTimeFromUnixTime(unix);
            // DateTime equality compares the ticks and ignores the kind, so the kind is compared
            // on its own.
            Assert.Equal((local, DateTimeKind.Local), (converted, converted.Kind));
            Assert.Equal(unix, ChattingUtil.GetUnixTimeStampFromDateTime(converted));
        }
    }

    [Fact]
    public void No_time_stands_for_the_history_limit_and_turns_back_into_none()
    {
        Assert.Equal(DateTime.MinValue, ChattingUtil.GetDateTimeFromUnixTime(0));
        var limit = new DateTime(2025, 4, 19);
        ChattingData.Current!.MessageHistoryRequestLimitDate = limit;

        Assert.Equal(limit, ChattingUtil.GetDateTimeFromUnixTime(-5));
        Assert.Equal(0, ChattingUtil.GetUnixTimeStampFromDateTime(DateTime.MinValue));
        // 1960 lies before the Unix epoch and would come out negative; it is held at 0 instead.
        Assert.Equal(0, ChattingUtil.GetUnixTimeStampFromDateTime(new DateTime(1960, 1, 1)));
    }

    [Theory]
    [InlineData("가나다라마바사아", "가나다라마바사...")]
    [InlineData("가나다라마바사", "가나다라마바사")]
    [InlineData("", "")]
    public void Long_nicknames_are_shortened_to_seven_letters(string nickname, string shown) =>
        Assert.Equal(shown, ChattingUtil.CheckNickNameLengthLimit(nickname));

    [Theory]
    [InlineData("a-b [c]", "ab c")]
    [InlineData("\u00e9\u03a9 \u6f22!", "\u00e9\u03a9 !")]
    [InlineData("ㅋㅋ 가힣 ~^_` {|} \\", "ㅋㅋ 가힣 ~^_` {|} ")]
    [InlineData("😀\t\u0001x", "\tx")]
    public void Chat_removes_the_characters_that_it_does_not_allow(string typed, string kept) =>
        Assert.Equal(kept, ChattingUtil.RemoveSpecialCharacter(typed));

    [Fact]
    public void The_slang_filter_masks_nothing_without_a_list()
    {
        Assert.False(ChattingUtil.IsMatchSlangWords("아무 말"));
        Assert.Equal("아무 말", ChattingUtil.RemoveSlangWords("아무 말"));
    }

    [Fact]
    public void The_eleventh_own_message_of_a_minute_in_a_row_locks_the_input()
    {
        var at = new DateTime(2025, 5, 14, 14, 7, 0);
        // ToList runs the lazy query here, so the twelve messages are counted in order before the
        // next check.
        var answers = Enumerable.Range(0, 12).Select(second => Check(Me, at.AddSeconds(second))).ToList();
        Assert.Equal([.. Enumerable.Repeat(false, 10), true, true], answers);

        // Another member's message starts the count again within the same minute.
        Assert.False(Check(12, at.AddSeconds(30)));
        // Only nine pass here, against ten above. The first message of a new minute leaves the
        // count at 0, while after another member's message the first own one already counts as 1.
        Assert.Equal([.. Enumerable.Repeat(false, 9), true], Enumerable.Range(31, 10).Select(second => Check(Me, at.AddSeconds(second))));

        // An older minute changes nothing; a new one starts afresh.
        var count = ChattingData.Current!.myNormalMessageCountinuousCount;
        Assert.False(Check(Me, at.AddMinutes(-1)));
        Assert.Equal(count, ChattingData.Current.myNormalMessageCountinuousCount);
        Assert.False(Check(Me, at.AddMinutes(1)));
        Assert.Equal(0, ChattingData.Current.myNormalMessageCountinuousCount);
        Assert.False(Check(Me, at.AddMinutes(1), type: "SYSTEM"));
    }

    /// <summary>
    /// Sends the message through the same parsing as a server reply, with the time in whole Unix
    /// seconds. Each call may change the session's count.
    /// </summary>
    static bool Check(long sender, DateTime sentAt, string type = "TEXT")
    {
        var record = new ChattingMessageInfo();
        record.Parse(new JsonDictionary
        {
            ["type"] = type,
            ["sender"] = sender,
            ["message"] = "ㅎㅇ",
            ["sendAt"] = ChattingUtil.GetUnixTimeStampFromDateTime(sentAt),
        });
        return ChattingUtil.CheckLastNoramlMessageContinuous(record);
    }
}
