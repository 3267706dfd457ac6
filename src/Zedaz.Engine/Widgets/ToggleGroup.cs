namespace Zedaz.Engine;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    /// <summary>A click may switch off the one that is on.</summary>
    public bool AllowsNone { get; set; }

    public Toggle? Selected => Members.Find(toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];
}
