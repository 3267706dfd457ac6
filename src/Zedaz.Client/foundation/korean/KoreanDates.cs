using System.Globalization;

namespace Zedaz.Client.Foundation;

/// <summary>
/// Dates in Korean whatever the device's culture: the game carries no culture data of its own, so "ddd" and "tt" would
/// otherwise read "Mon" and "PM".
/// </summary>
public static class KoreanDates
{
    public static readonly DateTimeFormatInfo Format = Make();

    static DateTimeFormatInfo Make()
    {
        var format = (DateTimeFormatInfo)CultureInfo.InvariantCulture.DateTimeFormat.Clone();
        format.AbbreviatedDayNames = ["일", "월", "화", "수", "목", "금", "토"];
        format.DayNames = ["일요일", "월요일", "화요일", "수요일", "목요일", "금요일", "토요일"];
        format.AMDesignator = "오전";
        format.PMDesignator = "오후";
        return DateTimeFormatInfo.ReadOnly(format);
    }
}
