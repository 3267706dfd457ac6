namespace Zedaz.Soak;

/// <summary>
/// Which control a curious player presses next: one never pressed before, else one that led last time to a scene seldom seen,
/// else one seldom pressed. It takes a random player to the screens that lie several clicks deep, and out of those it knows.
/// </summary>
sealed class Curiosity(Random chance)
{
    /// <summary>By scene and path, so that the top bar of one screen is not that of another.</summary>
    readonly Dictionary<string, int> presses = [];

    readonly Dictionary<string, string> leadsTo = [];
    readonly Dictionary<string, int> arrivals = [];
    string shown = "";
    (string Control, string Scene)? lastPress;

    public Node Pick(IReadOnlyList<Node> controls)
    {
        var appeals = controls.Select(control => Appeal(KeyOf(control))).ToArray();
        var pick = chance.NextDouble() * appeals.Sum();
        for (var index = 0; index < controls.Count; index++)
        {
            if ((pick -= appeals[index]) < 0)
                return controls[index];
        }

        return controls[^1];
    }

    /// <summary>Before the control is pressed.</summary>
    public void Pressing(Node control)
    {
        Acting();
        var key = KeyOf(control);
        presses[key] = presses.GetValueOrDefault(key) + 1;
        lastPress = (key, Scenes.CurrentName);
    }

    /// <summary>Before anything else is done. Where the last press led shows by now.</summary>
    public void Acting()
    {
        if (lastPress is var (control, scene) && Scenes.CurrentName != scene && Scenes.CurrentName != "")
            leadsTo[control] = Scenes.CurrentName;
        lastPress = null;
    }

    /// <summary>After every frame.</summary>
    public void Look()
    {
        if (Scenes.CurrentName == shown || Scenes.CurrentName == "")
            return;
        shown = Scenes.CurrentName;
        arrivals[shown] = arrivals.GetValueOrDefault(shown) + 1;
    }

    double Appeal(string control) => presses.GetValueOrDefault(control) switch
    {
        0 => 1,
        _ when leadsTo.TryGetValue(control, out var scene) => 1.0 / (1 + arrivals.GetValueOrDefault(scene)),
        var pressed => 1.0 / ((pressed + 1) * (pressed + 1)),
    };

    static string KeyOf(Node control) => $"{Scenes.CurrentName}:{control.Path}";
}
