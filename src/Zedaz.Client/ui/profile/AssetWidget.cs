namespace Zedaz.Client.UI;

/// <summary>A widget that shows assets from the catalog. It works on one request at a time: the latest.</summary>
public abstract class AssetWidget : Component
{
    CancellationTokenSource? current;
    Func<CancellationToken, Task>? unfinished;

    private protected bool IsLoading => current is not null;

    /// <summary>Whether a request waits while the widget is inactive, and starts over if being switched off cuts it short.</summary>
    private protected virtual bool DefersRequests => true;

    /// <summary>For the developers' scenes, which can be opened without the intro having set up the asset loader.</summary>
    internal static Task PrepareLoader() => ZKWAddressable.Instance is null ? ZKWAddressable.InitializeAsync() : Task.CompletedTask;

    protected override void OnEnable()
    {
        if (DefersRequests && unfinished is { } request)
            Request(request);
    }

    protected override void OnDisable() => CancelLoad();

    private protected void Request(Func<CancellationToken, Task> load)
    {
        CancelLoad();
        unfinished = load;
        if (IsRunning || !DefersRequests)
            Run(load).Forget();
    }

    private protected void DropRequest()
    {
        CancelLoad();
        unfinished = null;
    }

    /// <summary>
    /// Instantiates an asset under the parent; null if it cannot be loaded. A load that is cancelled leaves nothing behind.
    /// </summary>
    private protected static async Task<Node?> Instantiate(string key, Node parent, CancellationToken cancellation, bool hidden = false)
    {
        if (ZKWAddressable.Instance is not { } loader)
            return null;
        var instance = await loader.InstantiateAsync(key, trackHandle: true, cancellation);
        if (cancellation.IsCancellationRequested || parent.IsDestroyed)
        {
            instance?.Hidden().Destroy();
            throw new OperationCanceledException(cancellation);
        }
        return instance is null ? null : parent.AddChild(instance.Hidden(hidden));
    }

    async Task Run(Func<CancellationToken, Task> load)
    {
        using var mine = current = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        try
        {
            await load(mine.Token);
        }
        finally
        {
            if (current == mine)
                (current, unfinished) = (null, null);
        }
    }

    void CancelLoad()
    {
        var cancelled = current;
        current = null;
        cancelled?.Cancel();
    }
}
