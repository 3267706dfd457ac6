using System.Globalization;

namespace Zedaz.Client.Families.Mission;

/// <summary>
/// A short Korean countdown: days alone, else hours and minutes, else minutes and seconds, else seconds. The ended form says "종료"
/// where a time limit is shown, and nothing where a wait is.
/// </summary>
public static class FamilyMissionRemainTime
{
    public const string TIMER_END_TEXT = "종료";

    /// <summary>For a time limit: "종료" once nothing is left.</summary>
    public static string FormA(float remainSeconds) => Text(remainSeconds, TIMER_END_TEXT);

    /// <summary>For a wait: empty once nothing is left.</summary>
    public static string FormB(float remainSeconds) => Text(remainSeconds, "");

    static string Text(float remainSeconds, string ended)
    {
        if (remainSeconds < 0)
            return ended;
        var span = TimeSpan.FromMilliseconds(Math.Round(remainSeconds * 1000.0));
        string Two(int value) => value.ToString("00", CultureInfo.InvariantCulture);
        if (span.TotalDays >= 1)
            return $"{(int)span.TotalDays}일";
        if (span.TotalHours >= 1)
            return $"{Two((int)span.TotalHours)}시간" + (span.Minutes != 0 ? $" {Two(span.Minutes)}분" : "");
        if (span.TotalMinutes >= 1)
            return $"{Two(span.Minutes)}분" + (span.Seconds != 0 ? $" {Two(span.Seconds)}초" : "");
        return span.TotalSeconds >= 1 ? $"{Two(span.Seconds)}초" : ended;
    }
}
