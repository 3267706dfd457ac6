/*
 * Fills two labels with a date, solar and lunar; Build must run before SetDate, because it binds
 * both labels.
 */
namespace Zedaz.Client.Lobby;

/// <summary>Today's date by the sun and by the moon.</summary>
sealed class NewsPopupTop
{
    /// <summary>
    /// Sunday comes first to match DayOfWeek, where Sunday is 0.
    /// </summary>
    const string Weekdays = "일월화수목금토";

    Label solarDate = null!;
    Label lunarDate = null!;

    public Node Build() => Kit.Row(
        Kit.Icon("calendar", 44),
        Kit.Money("", 30).Bind(out solarDate),
        Kit.Text("", TextLook.LightNote).OneLine().Bind(out lunarDate)).Tall(52);

    public void SetDate(DateTime date)
    {
        solarDate.Text = $"{date.Month}.{date.Day} {Weekdays[(int)date.DayOfWeek]}";
        // A date without a lunar conversion hides the lunar label.
        lunarDate.Node.SetActive(LunarYear.ToLunarYear(date, out var lunar));
        lunarDate.Text = $"(음){lunar.month}/{lunar.day}";
    }
}
