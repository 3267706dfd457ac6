namespace Zedaz.Client.DevTools;

/// <summary>The developer console. Until one has been created, every call here does nothing, so any build may make them.</summary>
public sealed partial class Console : Component
{
    static Console? instance;

    Node window = null!;
    CommandView commandView = null!;

    static Console() => ProcessState.OnReset(() => SoundCallback = null);

    public static bool IsActive => Existing is not null;

    /// <summary>Plays the sound of the console's buttons.</summary>
    public static Action? SoundCallback { get; set; }

    static Console? Existing => instance.IsAlive() ? instance : null;

    /// <summary>The console, which is created closed if there is none.</summary>
    public static Console GetInstance()
    {
        if (Existing is { } existing)
            return existing;
        instance = Templates.Instantiate<Console>(Template, Scenes.Persistent);
        instance.window.SetActive(false);
        return instance;
    }

    public static void Open()
    {
        Existing?.window.SetActive(true);
        Existing?.commandView.ToRoot();
    }

    public static void Close()
    {
        PlayButtonSound();
        Existing?.window.SetActive(false);
    }

    public static void AddCommand(string path, Action? action, bool refresh = false, bool autoClose = true) =>
        Existing?.commandView.Add(path, action, refresh, autoClose);

    public static void RemoveCommand(string path, bool refresh = false) => Existing?.commandView.Remove(path, refresh);

    public static void RefreshCommand() => Existing?.commandView.Refresh();

    public static void PlayButtonSound()
    {
        if (IsActive)
            SoundCallback?.Invoke();
    }
}
