namespace Zedaz.Driver;

/// <summary>What the table on screen asks of its player.</summary>
static class TableQuestions
{
    /// <summary>
    /// The buttons of each question, the agreeing one first. Of two questions on screen the earlier row covers the other.
    /// </summary>
    static readonly string[][] Questions =
    [
        ["StopAutoPlay"],
        ["PlayOnEnter"],
        ["Card1", "Card2"],
        ["Go", "Stop"],
        ["Yes", "No"],
        ["DoubleUpYes", "DoubleUpNo"],
        [.. Numbered("SuperDealCard"), "Reject"],
        [.. Numbered("SunCard")],
        ["StartReal"],
        ["StartPractice"],
    ];

    /// <summary>The controls that give a legal answer now; none when nothing is asked.</summary>
    public static List<Node> Answers()
    {
        var table = InGameScene.Current;
        if (!table.IsAtRest && !AutoPlayLayer.Current.isAutoPlay && !table.fromGRC.IsPaused)
            return [];

        var controls = table.Node.Subtree(includeInactive: false).Where(node => node.Name != nameof(Node)).ToLookup(node => node.Name);
        return Questions
            .Where(names => SunGameLayer.Current.canClick || names[0] != "SunCard0")
            .Select(names => names.SelectMany(name => controls[name]).Where(IsEnabled).ToList())
            .Append([.. MyHandLayer.Current.Slots.Where(slot => slot.hasEvent).Select(slot => slot.Node), .. controls["SemiAuto"]])
            .FirstOrDefault(answers => answers.Count > 0, []);
    }

    static IEnumerable<string> Numbered(string name) => Enumerable.Range(0, 5).Select(place => $"{name}{place}");

    static bool IsEnabled(Node control) => control.GetInChildren<Button>() is { IsClickable: true };
}
