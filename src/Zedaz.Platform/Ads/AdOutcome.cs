namespace Zedaz.Platform.Ads;

/// <summary>How the stand-in's mediation answers the next loads and shows, for tests and the driver.</summary>
public enum AdOutcome
{
    /// <summary>An ad loads at once and shows.</summary>
    Fill,

    /// <summary>The mediation has no ad for the unit.</summary>
    NoFill,

    /// <summary>An ad loads, but only after the game has stopped waiting for it.</summary>
    Slow,

    /// <summary>The mediation cannot be reached.</summary>
    Failed,
}
