namespace Zedaz.Client.Startup;

/// <summary>What the portal's PC launcher and its SDK give the PC edition.</summary>
public interface IPcLauncher
{
    /// <summary>The arguments that the game was started with, after the program's path.</summary>
    Task<IReadOnlyList<string>> GetArgumentsAsync();

    /// <summary>Takes a name for the rest of the run.</summary>
    /// <returns>False when another running copy has it.</returns>
    bool TryClaimName(string name);

    void InstallCrashReporter(string appId);

    /// <returns>Whether the embedded browser is ready.</returns>
    bool InitWebBrowser();

    /// <summary>Shows a page beside the game.</summary>
    void Navigate(BrowserWindow window);

    /// <summary>Shows a page over the game.</summary>
    /// <returns>The address on which it closed.</returns>
    Task<string> NavigateModal(BrowserWindow window);

    /// <summary>Has the launcher start another of its games.</summary>
    void LaunchGame(string uri);
}
