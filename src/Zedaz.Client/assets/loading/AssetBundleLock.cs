namespace Zedaz.Client.AssetDelivery;

/// <summary>While it is held, no template is released and awaitable loads wait before they start. A flag, not a thread lock.</summary>
public static class AssetBundleLock
{
    public static bool IsLock { get; private set; }

    public static void Lock() => IsLock = true;

    public static void Unlock() => IsLock = false;

    /// <summary>Looks first in the next frame, so callers test <see cref="IsLock"/> before they wait.</summary>
    public static Task WaitUntilUnlock() => Wait.While(() => IsLock).AsTask();
}
