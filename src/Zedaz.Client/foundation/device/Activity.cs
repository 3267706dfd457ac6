namespace Zedaz.Client.Foundation;

/// <summary>Holds the activity that hosts the game. Without one, calls to the device do nothing.</summary>
public static class Activity
{
    static Activity() => ProcessState.OnReset(() => Current = null);

    public static IActivity? Current { get; set; }
}
