using System.Globalization;
using Zedaz.LocalServer.Channels;

namespace Zedaz.LocalServer.Tournaments;

/// <summary>What a tournament channel's data says beyond a channel's common members: fees, prize, field and opening hours.</summary>
public sealed record TournamentTerms
{
    /// <summary>The look the lobby draws the channel in; 5 to 8 are the looks that a sponsor may dress.</summary>
    public int TnmtType { get; init; } = 1;

    public int DisplayOrder { get; init; }

    public long EntryFee { get; init; }

    public long WinnerMoney { get; init; }

    public int EntryUserCnt { get; init; } = 8;

    public int WaitSeconds { get; init; } = 60;

    public int BannerType { get; init; }

    /// <summary>Days of the week, 1 for Monday to 7 for Sunday; empty for every day.</summary>
    public int[] OpenWeekDays { get; init; } = [];

    /// <summary>"HHmmss"; both empty for the whole day.</summary>
    public string StartTime { get; init; } = "";

    public string EndTime { get; init; } = "";

    /// <summary>"yyyyMMdd", the days between which the channel runs at all; empty for always.</summary>
    public string StartDay { get; init; } = "";

    public string EndDay { get; init; } = "";

    public long ActiveMinMoney { get; init; }

    public long ActiveMaxMoney { get; init; } = GameChannel.Unlimited;

    public static TournamentTerms Of(GameChannel channel) => channel.DetailsAs<TournamentTerms>();

    public static IEnumerable<GameChannel> Channels => ChannelList.All.Where(channel => channel.Table == TournamentLobby.TableName);

    public static int WeekDayOf(DateTimeOffset moment) => moment.DayOfWeek == DayOfWeek.Sunday ? 7 : (int)moment.DayOfWeek;

    public bool IsInPeriod(DateOnly today) =>
        (!TryDay(StartDay, out var first) || first <= today) && (!TryDay(EndDay, out var last) || today <= last);

    public bool IsOpenOn(DateTimeOffset moment) => OpenWeekDays is [] || OpenWeekDays.Contains(WeekDayOf(moment));

    public bool IsOpenAt(DateTimeOffset moment)
    {
        if (!TryTime(StartTime, out var start) || !TryTime(EndTime, out var end))
            return true;
        var now = TimeOnly.FromDateTime(moment.DateTime);
        return start <= end ? now >= start && now <= end : now >= start || now <= end;
    }

    static bool TryDay(string text, out DateOnly day) =>
        DateOnly.TryParseExact(text, "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out day);

    static bool TryTime(string text, out TimeOnly time) =>
        TimeOnly.TryParseExact(text, "HHmmss", CultureInfo.InvariantCulture, DateTimeStyles.None, out time);
}
