namespace Zedaz.Client.PlatformLibs;

/// <summary>Relays the app's pause and resume to library code that is not a component.</summary>
public sealed class VoskComponent : Component
{
    Action<bool>? pauseChanged;

    /// <summary>Raised with true when the app goes to the background and with false when it returns.</summary>
    public static event Action<bool> OnAppPauseEvent
    {
        add => VoskComponentFactory.GetComponent<VoskComponent>().pauseChanged += value;
        remove => VoskComponentFactory.GetComponent<VoskComponent>().pauseChanged -= value;
    }

    protected override void OnAppPause(bool paused) => pauseChanged?.Invoke(paused);
}
