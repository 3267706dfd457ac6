namespace Zedaz.Client.PlatformLibs;

/// <summary>
/// A folder under the app's data whose file work happens in the order it was asked for, so that a slow write never lands on top
/// of a later write or deletion. No operation throws: a failure is logged and gives the default result.
/// </summary>
sealed class VoskCacheFolder
{
    readonly string path = "";
    Task lastWork = Task.CompletedTask;

    public VoskCacheFolder(string name)
    {
        if (Paths.Data.Length == 0)
            return;
        try
        {
            path = Directory.CreateDirectory(Path.Combine(Paths.Data, name)).FullName;
        }
        catch (Exception exception)
        {
            VoskLogger.Warn($"[Event] Failed to check file system access: {exception.Message}");
        }
    }

    public bool CanAccessFileSystem => path.Length > 0;

    public string PathOf(string fileName) => Path.Combine(path, fileName);

    /// <summary>Does the work in the background, after all the work before it.</summary>
    public Task<T?> RunAsync<T>(string failurePrefix, Func<T?> work)
    {
        var next = lastWork.ContinueWith(_ => Attempt(failurePrefix, work), TaskScheduler.Default);
        lastWork = next;
        return Background.Track(next);
    }

    /// <summary>Does the work on this thread, once the work before it has ended.</summary>
    public T? Run<T>(string failurePrefix, Func<T?> work)
    {
        WaitForPendingWork();
        return Attempt(failurePrefix, work);
    }

    public void Delete(string fileName, string failurePrefix) => Run(failurePrefix, () =>
    {
        File.Delete(PathOf(fileName));
        return true;
    });

    /// <summary>Deletes all that the folder holds.</summary>
    public void Empty(string failurePrefix) => Run(failurePrefix, () =>
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
        return Directory.CreateDirectory(path);
    });

    /// <summary>Blocks until the disk is up to date, which quitting must do: no frame follows in which a write could be awaited.</summary>
    public void WaitForPendingWork() => lastWork.Wait();

    T? Attempt<T>(string failurePrefix, Func<T?> work)
    {
        try
        {
            return CanAccessFileSystem ? work() : default;
        }
        catch (Exception exception)
        {
            VoskLogger.Warn(failurePrefix + exception.Message);
            return default;
        }
    }
}
