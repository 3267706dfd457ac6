/*
 * Writes the tree's step and its remaining growth time into labels bound by the layout; a full
 * update sets the captions too, while the countdown refreshes the digits alone.
 */
namespace Zedaz.Client.Minigames;

/// <summary>The tree's step and the time left until the next one, as hours, minutes and seconds.</summary>
public sealed class MarbleTreeRightTop : Component
{
    public Label mainLevel = null!, levelText = null!, remainTimeHourText = null!, remainTimeMinText = null!, remainTimeSecText = null!;

    public static string StepName(int step) => step == 0 ? "START" : $"{step}단계";

    public void UpdateMarbleTreeRightTop(int step, int nextStep)
    {
        mainLevel.Text = StepName(step);
        levelText.Text = $"{nextStep}단계까지 남은 시간";
        UpdateRemainTime();
    }

    public void UpdateRemainTime()
    {
        var (hours, minutes, seconds) = Split(MarbleTreeData.Tree.RemainedCompleteTime);
        remainTimeHourText.Text = $"{hours:D2}";
        remainTimeMinText.Text = $"{minutes:D2}";
        remainTimeSecText.Text = $"{seconds:D2}";
    }

    /// <summary>
    /// Hours do not wrap into days: 3725 gives 1, 2, 5 and 90000 gives 25, 0, 0.
    /// </summary>
    public static (long Hours, long Minutes, long Seconds) Split(long remaining) =>
        (remaining / 3600, remaining % 3600 / 60, remaining % 3600 % 60);
}
