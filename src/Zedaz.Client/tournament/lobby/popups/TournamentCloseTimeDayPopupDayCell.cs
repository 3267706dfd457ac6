/*
 * Shows one weekday as a column with its name, a place for a mascot and a mark for today. Build
 * creates the component together with its node tree, where the four pictures and the mark start
 * hidden and are bound to the component's fields. SetDayCellUI then decides what is visible, and
 * can be called again because it clears the earlier choice first.
 */
namespace Zedaz.Client.Tournaments;

/// <summary>One day of the closed channel's week: its mascot on the days it runs, and a mark on today.</summary>
public sealed class TournamentCloseTimeDayPopupDayCell : Component
{
    Node characterXari = null!, characterDivozo = null!, characterDori = null!, characterMorvan = null!;
    Node todayMark = null!;

    public Node? ShownCharacter { get; private set; }

    public bool IsToday => todayMark.IsActive;

    public static Node Build(string dayName, out TournamentCloseTimeDayPopupDayCell cell)
    {
        // The component must exist before the tree is built, since the Bind calls below write
        // straight into its fields.
        var day = cell = new();
        return Kit.Column(
                Kit.Text(dayName, TextLook.Light, 22).OneLine(),
                Kit.Group(
                    Kit.Picture("mascots/joejoe_cheer").Sized(70).Hidden().Bind(out day.characterXari),
                    Kit.Picture("mascots/bigwang_cool").Sized(70).Hidden().Bind(out day.characterDivozo),
                    Kit.Picture("mascots/dori_cheer").Sized(70).Hidden().Bind(out day.characterDori),
                    Kit.Picture("mascots/bigwang_cheer").Sized(70).Hidden().Bind(out day.characterMorvan)).Sized(76),
                Kit.Text("오늘", TextLook.Money, 19).OneLine().Named("Today").Hidden().Bind(out day.todayMark))
            .Named($"Day{dayName}").Gap(2).Pad((6, 8)).Sized(92, 150).On("panel").With(day);
    }

    /// <param name="channelType">The channel's look; one that is none of the four shows no mascot.</param>
    public void SetDayCellUI(bool isTodayMarkOn, int channelType)
    {
        // Hiding all four first means that at most one mascot is visible after a repeated call
        // with another look.
        foreach (var character in new[] { characterXari, characterDivozo, characterDori, characterMorvan })
            character.SetActive(false);
        // Look 3 shows characterDori, for example. TournamentCloseTimeDayPopup passes 0 for a day
        // the channel is closed, which takes the default arm and leaves ShownCharacter null.
        ShownCharacter = channelType switch
        {
            1 => characterXari,
            2 => characterDivozo,
            3 => characterDori,
            4 => characterMorvan,
            _ => null,
        };
        ShownCharacter?.SetActive(true);
        todayMark.SetActive(isTodayMarkOn);
    }
}
