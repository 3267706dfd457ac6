using System.Globalization;

namespace Zedaz.Client.Lobby;

/// <summary>What the screens of the season race share.</summary>
public static class SeasonRaceUtil
{
    public const string DATETIME_FORMAT = FunctionUtil.MomentPattern;
    public const string AM_TEXT = "오전", PM_TEXT = "오후";
    public const string TIMER_TIMEOVER_TEXT = "레이스종료";
    public const string REMAIN_TIME_DAYS_TEXT_DEFAULT_FORMAT = "{0}일 남음";
    public const string REMAIN_TIME_DAY_TEXT_DEFAULT_FORMAT = "{0}:{1} 남음";
    public const float POPUP_START_SCALE_VALUE_PC = 1.43f, POPUP_START_SCALE_VALUE_MOB = 1;

    static readonly string[] Weekdays = ["일요일", "월요일", "화요일", "수요일", "목요일", "금요일", "토요일"];

    /// <summary>Weekday and hour, as in "화요일 오후1시". Empty for an absent date.</summary>
    public static string GetDateFormatTextFromTime(string time)
    {
        if (!FunctionUtil.TryParseMoment(time, out var moment))
            return "";
        var hour = moment.Hour > 12 ? moment.Hour - 12 : moment.Hour;
        return $"{Weekdays[(int)moment.DayOfWeek]} {(moment.Hour < 12 ? AM_TEXT : PM_TEXT)}{hour}시";
    }

    /// <summary>Keeps a label showing how long the race still runs. The callback is only for an end that the routine sees come.</summary>
    public static IEnumerable<Wait> SeasonRaceRemainedTimer(
        Label remainText,
        string daysTextFormat = REMAIN_TIME_DAYS_TEXT_DEFAULT_FORMAT,
        string dayTextFormat = REMAIN_TIME_DAY_TEXT_DEFAULT_FORMAT,
        Action? timeOverCallback = null)
    {
        var status = SeasonRaceInfo.Current.statusInfo;
        if (status.raceCurrentStatus == SeasonRaceInfo.eRACE_STATUS.SEASON_ON_RACING)
        {
            while (status.GetCurrentStatusRemainSeconds() is > 0 and var seconds)
            {
                var left = TimeSpan.FromSeconds(seconds);
                remainText.Text = left.Days > 0
                    ? string.Format(CultureInfo.InvariantCulture, daysTextFormat, left.Days)
                    : string.Format(CultureInfo.InvariantCulture, dayTextFormat, $"{left.Hours:00}", $"{left.Minutes:00}");
                yield return Wait.Seconds(1);
            }
            timeOverCallback?.Invoke();
        }
        remainText.Text = TIMER_TIMEOVER_TEXT;
    }

    /// <summary>The PC edition shrinks its popups; those of the race undo that, to fill the window.</summary>
    public static void SetPopupScale(Node popupObject) =>
        popupObject.Scaled(ZKW_Environment.isTambloStorePC ? POPUP_START_SCALE_VALUE_PC : POPUP_START_SCALE_VALUE_MOB);

    public static bool IsValidSeasonRaceStatus(long number) =>
        number is >= (long)SeasonRaceInfo.eRACE_STATUS.SEASON_ON_RACING and <= (long)SeasonRaceInfo.eRACE_STATUS.SEASON_OFF;

    public static Vector3 LinearBezierCurve(Vector3 start, Vector3 end, float t) =>
        Vector3.Lerp(start, end, Math.Clamp(t, 0, 1)) with { Z = start.Z };

    public static Vector3 QuadraticBezierCurve(Vector3 start, Vector3 control, Vector3 end, float t) =>
        LinearBezierCurve(LinearBezierCurve(start, control, t), LinearBezierCurve(control, end, t), t);
}
