namespace Zedaz.Client.Foundation;

/// <summary>
/// Lengths of time in Korean words, as the countdowns show them: "45초", "9분 5초", "2시간 30분". A screen that shows a length
/// its own way (padded, without spaces, dropping the parts that are zero) keeps that form beside it.
/// </summary>
public static class KoreanDurations
{
    /// <summary>"45초".</summary>
    public static string Seconds(int seconds) => $"{seconds}초";

    /// <summary>"0분 45초": the minutes within the hour and the seconds, both always written.</summary>
    public static string MinutesAndSeconds(TimeSpan span) => $"{span.Minutes}분 {span.Seconds}초";

    /// <summary>"2시간 30분": the whole hours, however many, and the minutes within the hour.</summary>
    public static string HoursAndMinutes(TimeSpan span) => $"{(int)span.TotalHours}시간 {span.Minutes}분";
}
