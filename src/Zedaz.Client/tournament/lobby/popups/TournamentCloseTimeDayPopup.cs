/*
 * Fills a popup that explains why a tournament channel is closed, either on the wrong weekday or
 * outside its hours. Build creates both titles, an empty channel line, an empty schedule line and
 * one cell per weekday, handing each cell to scheduleTableList. SetPopup then picks one title by
 * close type, updates the seven cells and writes the two lines. The cells' order in that list
 * stands for the weekday number, so Build and SetPopup must agree on it.
 */
using System.Globalization;

namespace Zedaz.Client.Tournaments;

/// <summary>Says that a channel does not run today or at this hour, with the week's schedule and its hours.</summary>
public sealed class TournamentCloseTimeDayPopup : SimpleBasePopup
{
    public const string Key = "Popup/Tournament/CloseTimeDay";

    public enum CLOSE_TYPE { DAY_OF_THE_WEEK, TIME }

    /// <summary>
    /// Monday comes first and Sunday last. The order gives each cell its day number in SetPopup, so
    /// it must match the numbering of the open days.
    /// </summary>
    static readonly string[] DayNames = ["월", "화", "수", "목", "금", "토", "일"];

    Node titleDayOfTheWeek = null!, titleTime = null!;
    Label channelText = null!, openInfoText = null!;

    public List<TournamentCloseTimeDayPopupDayCell> scheduleTableList { get; } = [];

    /// <param name="startTime">"HHmmss", as <paramref name="endTime"/>.</param>
    /// <param name="todayIndex">Today, numbered as the open days are, from 1.</param>
    public void SetPopup(
        OnPopupButtonClick? receiver, CLOSE_TYPE popupType, string channelName, int channelDesignType, string startTime, string endTime,
        int todayIndex, string openDayOfTheWeekString, int[]? openDayOfTheWeek)
    {
        SetPopup(receiver);
        titleDayOfTheWeek.SetActive(popupType == CLOSE_TYPE.DAY_OF_THE_WEEK);
        titleTime.SetActive(popupType == CLOSE_TYPE.TIME);
        foreach (var (index, cell) in scheduleTableList.Index())
        {
            var day = index + 1;
            // With todayIndex 3 and open days 1, 3 and 5, the third cell gets both the mark and a
            // mascot, while the second gets neither. A null array counts as no open day, so each
            // cell then receives look 0.
            cell.SetDayCellUI(todayIndex == day, openDayOfTheWeek?.Contains(day) == true ? channelDesignType : 0);
        }

        channelText.Text = popupType == CLOSE_TYPE.TIME
            ? $"지금은 <color=\"#e69b68\">{channelName}</color>의 운영시간이 아닙니다."
            : $"오늘은 <color=\"#e69b68\">{channelName}</color>의 운영요일이 아닙니다.";
        // Both times must parse, or both fall back together, so a valid hour is not shown beside a
        // made-up one. "093000" and "220000" give 09:30 ~ 22:00, but "240000" as the end turns the
        // whole range into 00:00 ~ 00:00.
        var (start, end) = TimeText(startTime) is { } from && TimeText(endTime) is { } to ? (from, to) : ("00:00", "00:00");
        openInfoText.Text = $"<color=\"#c4b8ad\">운영 요일 :</color> {openDayOfTheWeekString} <color=\"#A39589\">/ </color>"
            + $"<color=\"#c4b8ad\">운영 시간 :</color> {start} ~ {end}";
    }

    /// <summary>
    /// Returns null for text that is not a valid six-digit time, and drops the seconds. The
    /// invariant culture keeps the colon, which some cultures would replace with their own
    /// separator.
    /// </summary>
    static string? TimeText(string time) =>
        DateTime.TryParseExact(time, "HHmmss", CultureInfo.InvariantCulture, DateTimeStyles.None, out var moment)
            ? moment.ToString("HH:mm", CultureInfo.InvariantCulture)
            : null;

    [Template(Key), ListedIn<TournamentPopupList>(TournamentPopupList.POPUP_ID.CloseTimeDay)]
    static Node Build(TournamentCloseTimeDayPopup popup)
    {
        // Select is lazy, so a cell is created and added only as the row enumerates the sequence.
        // That happens in DayNames order, which keeps list position 0 as day 1.
        var cells = DayNames.Select(name => TournamentCloseTimeDayPopupDayCell.Build(name, out var cell).Do(_ => popup.scheduleTableList.Add(cell)));
        return Kit.DarkPopupWindow(
            null,
            860,
            Kit.Group(
                Kit.Text("운영 요일이 아닙니다", TextLook.Money, Theme.Large).OneLine().Bind(out popup.titleDayOfTheWeek),
                Kit.Text("운영 시간이 아닙니다", TextLook.Money, Theme.Large).OneLine().Bind(out popup.titleTime)).Sized(600, 44),
            Kit.Text("", TextLook.Light).Bind(out popup.channelText),
            Kit.Row(cells).Gap(8).Named("Schedule"),
            Kit.Text("", TextLook.LightNote, 22).Bind(out popup.openInfoText),
            Kit.Buttons(Kit.OkButton()));
    }
}
