using System.Globalization;

namespace Zedaz.Client.Lobby;

/// <summary>A stretch of local time between two moments written yyyyMMddHHmmss, both of which belong to it.</summary>
public readonly record struct Period(long Start, long End)
{
    public static long Now => FunctionUtil.GetDateTime(FunctionUtil.MomentPattern);

    /// <summary>Null unless both texts are numbers.</summary>
    public static Period? Parse(string start, string end) =>
        long.TryParse(start, CultureInfo.InvariantCulture, out var from) && long.TryParse(end, CultureInfo.InvariantCulture, out var to)
            ? new(from, to)
            : null;

    /// <summary>The seconds from now to a moment; 0 for a text that is none.</summary>
    public static long SecondsUntil(string moment) =>
        FunctionUtil.TryParseMoment(moment, out var time) ? (long)(time - Time.Now).TotalSeconds : 0;

    public static bool IsRunning(string start, string end) => Parse(start, end) is { } period && period.Start <= Now && Now <= period.End;
}
