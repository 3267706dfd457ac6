using System.Globalization;

namespace Zedaz.Client.Foundation;

// Days and moments are numbers of the local date's digits, so that they compare as plain numbers.
public static partial class FunctionUtil
{
    public const string DayPattern = "yyyyMMdd";
    public const string MomentPattern = "yyyyMMddHHmmss";

    const int SecondsPerDay = 86_400;

    public static long GetDateTime(string pattern) => ToNumber(Time.Now, pattern);

    public static long ToNumber(DateTime time, string pattern) => ParseLong(time.ToString(pattern, CultureInfo.InvariantCulture));

    public static DateTime ParseMoment(string text) => DateTime.ParseExact(text, MomentPattern, CultureInfo.InvariantCulture);

    public static bool TryParseMoment(string? text, out DateTime moment) =>
        DateTime.TryParseExact(text, MomentPattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out moment);

    /// <summary>A moment as "2024.01.31. 23:59"; any other text stays as it is.</summary>
    public static string AsExtMoneyOverPopupDatetime(string? text) =>
        TryParseMoment(text, out var moment) ? moment.ToString("yyyy.MM.dd. HH:mm", CultureInfo.InvariantCulture) : text ?? "";

    /// <summary>Shortens a text such as "0일 5시간 20분" to its leading unit that is not zero.</summary>
    public static string GetSimpleRemainDate(string text)
    {
        if (text.Split(' ') is not [var days, var hours, var minutes, ..])
            return text;
        if (ParseLong(days.Replace("일", "")) > 0)
            return days;
        return ParseLong(hours.Replace("시간", "")) > 0 ? hours : minutes;
    }

    /// <summary>A routine that counts down in the label, by the minute while a day or more is left, and then calls back.</summary>
    /// <param name="endDate">A moment; with <paramref name="isRemain"/>, a number of seconds.</param>
    /// <param name="startDate">The moment to count from; empty for now.</param>
    public static IEnumerable<Wait> SetTimerTextCallBack(
        string endDate, Label timerLabel, bool isRemain, string startDate = "", Action? callback = null)
    {
        var left = isRemain
            ? ParseLong(endDate)
            : (long)(ParseMoment(endDate) - (startDate == "" ? Time.Now : ParseMoment(startDate))).TotalSeconds;

        // Each wait is measured from the start, so that the frames' overshoot does not add up.
        var due = Time.Game;
        while (left > 0)
        {
            var span = TimeSpan.FromSeconds(left);
            timerLabel.Text = span.Days > 0 ? $@"{span.Days}일 {span:hh\:mm}" : $@"{span:hh\:mm\:ss}";
            var step = span.Days > 0 ? Math.Min(60, left - SecondsPerDay + 1) : 1;
            left -= step;
            due += step;
            yield return Wait.Seconds((float)(due - Time.Game));
        }
        timerLabel.Text = "00:00:00";
        callback?.Invoke();
    }

    static long ParseLong(string text) => long.Parse(text, CultureInfo.InvariantCulture);
}
