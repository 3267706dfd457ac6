/*
 * Tells the player that a channel is not running, with the days left and the span of the closure.
 * Build binds the three labels, and SetPopup then fills them, using DayText to turn the two dates
 * into month and day.
 */
using System.Globalization;

namespace Zedaz.Client.Tournaments;

/// <summary>Says that a channel is closed for a span of days, and how many are left.</summary>
public sealed class TournamentCloseExcetionPeriodPopup : SimpleBasePopup
{
    public const string Key = "Popup/Tournament/CloseExceptionPeriod";

    Label remainDaysText = null!, channelText = null!, openInfoText = null!;

    /// <param name="startDate">"yyyyMMdd", as <paramref name="endDate"/>.</param>
    public void SetPopup(OnPopupButtonClick? receiver, int remainDays, string channelName, string startDate, string endDate)
    {
        SetPopup(receiver);
        // Shown as the caller gives it; it is not worked out from the two dates.
        remainDaysText.Text = $"{remainDays}일 남음";
        channelText.Text = $"지금은 <color=\"#e69b68\">{channelName}</color>의 운영기간이 아닙니다.";
        // Both dates must be readable. If either one is not, both ends show "00월 00일", so a
        // half-known span never appears.
        var (start, end) = DayText(startDate) is { } first && DayText(endDate) is { } last ? (first, last) : ("00월 00일", "00월 00일");
        openInfoText.Text = $"<color=\"#c4b8ad\">미운영 기간 : </color>{start} ~ {end}";
    }

    /// <summary>
    /// Accepts exactly eight digits that form a real day and drops the year: "20000305" gives "03월
    /// 05일". Anything else gives null, "20001301" for example, as there is no month 13. The
    /// invariant culture keeps the result independent of the device's language and calendar.
    /// </summary>
    static string? DayText(string date) =>
        DateTime.TryParseExact(date, "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
            ? day.ToString("MM월 dd일", CultureInfo.InvariantCulture)
            : null;

    [Template(Key), ListedIn<TournamentPopupList>(TournamentPopupList.POPUP_ID.CloseExceptionPeriod)]
    static Node Build(TournamentCloseExcetionPeriodPopup popup) => Kit.DarkPopupWindow(
        "대회 휴무 안내",
        760,
        Kit.Row(
                Kit.Group(Kit.Glow(200), Kit.Picture("mascots/dori_sleepy").Sized(160).Bobbing(4, 2.4f)).Sized(170),
                Kit.Column(
                        Kit.Money("", 40).OneLine().Bind(out popup.remainDaysText),
                        Kit.Text("", TextLook.Light).Bind(out popup.channelText),
                        Kit.Text("", TextLook.LightNote, 22).Bind(out popup.openInfoText))
                    .Gap(12).Wide(470))
            .Gap(20),
        Kit.Buttons(Kit.OkButton()));
}
