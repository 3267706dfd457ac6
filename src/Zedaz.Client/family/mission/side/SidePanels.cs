namespace Zedaz.Client.Families.Mission;

/// <summary>What the mission's sub-panels share: their opening clips and their one timer entry.</summary>
static class SidePanels
{
    /// <summary>A panel's first-open clip and its idle pose.</summary>
    public static Animator Animator(Node body, string opening, string idle) => new(
        new Clip(opening, 0.4f).Fade(body, (0, 0), (0.25f, 1)).MoveY(body, (0, -24), (0.4f, 0, Ease.OutBack)),
        new Clip(idle, 0.01f).Fade(body, (0, 1)));

    /// <summary>After each refresh only the first panel shown plays its first-open clip.</summary>
    public static void PlayOpening(Animator animator, FamilyMissionData? data, string opening, string idle)
    {
        animator.Enabled = true;
        if (data is { isFirstMissionSelect: true })
        {
            data.isFirstMissionSelect = false;
            animator.Play(opening);
        }
        else
        {
            animator.Play(idle);
        }
    }

    public static void RemoveTimer(ref int serial)
    {
        if (serial >= 0)
            FamilyMissionTimeChecker.Instance?.DerollTimeCheck(serial);
        serial = -1;
    }
}
