using Xunit.Sdk;

namespace Zedaz.Journeys;

/// <summary>
/// Marks a test that plays the real game: <c>[Journey] public void Name(Game game)</c>. The game's managers are process-wide,
/// so each journey runs in a process of its own, with its own server and data folder, side by side with the others.
/// </summary>
[XunitTestCaseDiscoverer("Zedaz.Journeys.JourneyDiscoverer", "Zedaz.Journeys")]
[AttributeUsage(AttributeTargets.Method)]
public sealed class JourneyAttribute : FactAttribute
{
    public Edition Edition { get; set; }

    public int Seed { get; set; } = 1;

    /// <summary>Behave as the non-release build does.</summary>
    public bool Dev { get; set; }

    /// <summary>A developer's test scene to start in, in place of the splash.</summary>
    public string Scene { get; set; } = "";
}
