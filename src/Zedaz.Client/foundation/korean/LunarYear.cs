using System.Globalization;

namespace Zedaz.Client.Foundation;

/// <summary>Converts solar dates to the Korean lunar calendar, for the years that .NET has tables of (until 2050).</summary>
public static class LunarYear
{
    const string Stems = "갑을병정무기경신임계";
    const string Branches = "자축인묘진사오미신유술해";

    // Where the cycle stood in year 0, in that year's month 0, and on the day numbered 0.
    const int YearOffset = 56;
    const int MonthOffset = 13;
    const int DayOffset = 15;

    static readonly KoreanLunisolarCalendar Calendar = new();

    /// <returns>False for a date outside the tables; the record then holds only the solar date.</returns>
    public static bool ToLunarYear(DateTime now, out LunarYearData lunarYearData)
    {
        var data = lunarYearData = new LunarYearData { solYear = now.Year, solMonth = now.Month, solDay = now.Day };
        if (now < Calendar.MinSupportedDateTime || now > Calendar.MaxSupportedDateTime)
            return false;

        data.year = Calendar.GetYear(now);
        data.day = Calendar.GetDayOfMonth(now);

        // .NET counts a leap month as a month of its own; the Korean calendar repeats the month before it.
        var ordinal = Calendar.GetMonth(now);
        var leapOrdinal = Calendar.GetLeapMonth(data.year);
        data.isLeap = ordinal == leapOrdinal;
        data.month = leapOrdinal > 0 && ordinal >= leapOrdinal ? ordinal - 1 : ordinal;

        data.lunSecha = CycleName(data.year + YearOffset);
        data.lunWolgeon = data.isLeap ? "" : CycleName(data.year * 12 + data.month + MonthOffset);
        data.lunIljin = CycleName(DateOnly.FromDateTime(now).DayNumber + DayOffset);
        return true;
    }

    static string CycleName(int term) => $"{Stems[term % Stems.Length]}{Branches[term % Branches.Length]}";
}
