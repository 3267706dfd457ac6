namespace Zedaz.Client.Portal;

/// <summary>The native side of the portal SDK, which the host installs before the first scene.</summary>
public static class NativePortal
{
    static NativePortal() => ProcessState.OnReset(() => (Facade, DownloadCache) = (null, null));

    public static QXFacade? Facade { get; set; }

    public static INativeDownloadCache? DownloadCache { get; set; }
}
