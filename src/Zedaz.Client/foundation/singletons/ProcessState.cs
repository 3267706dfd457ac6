namespace Zedaz.Client.Foundation;

/// <summary>
/// Lets one process run the game afresh, as tests and tools do. A type with static state says in its static
/// constructor how to forget it.
/// </summary>
public static class ProcessState
{
    static readonly Lock Gate = new();
    static Action? resets;

    public static void OnReset(Action reset)
    {
        lock (Gate)
            resets += reset;
    }

    /// <summary>Forgets every singleton and all other registered state. The engine's objects must be gone already.</summary>
    public static void Reset() => resets?.Invoke();
}
