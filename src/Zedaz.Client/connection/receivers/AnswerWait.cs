namespace Zedaz.Client.Connection;

/// <summary>How the player waits for an answer.</summary>
public enum AnswerWait
{
    /// <summary>No time-out.</summary>
    None,

    /// <summary>A time-out, with nothing shown.</summary>
    Timer,

    /// <summary>A time-out behind the loading indicator.</summary>
    Shown,
}
