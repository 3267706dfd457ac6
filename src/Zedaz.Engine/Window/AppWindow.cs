namespace Zedaz.Engine;

/// <summary>Holds the game's window. Until a host opens a real one, it is a <see cref="HeadlessWindow"/>.</summary>
public static class AppWindow
{
    public static IWindow Current { get; set; } = new HeadlessWindow();

    /// <summary>Does what the window's close button does.</summary>
    public static void RequestClose()
    {
        using var _ = MainThread.Enter();
        Diagnostics.Guard(Current.CloseHandler ?? App.Quit);
    }
}
