namespace Zedaz.Client.Lobby;

/// <summary>A fixed floating item whose face is an asset, loaded when it is needed.</summary>
public abstract class ChannelFloatingUiProxy : ChannelFloatingUiBehaviour
{
    protected const string BundlePrefix = "assetbundle://";

    const string ResourcePrefix = "resources://";

    Node loadingObj = null!, root = null!;
    Node? instantiatedObj;
    Routine? instantiateOp;

    /// <summary>The address of the face that is on show or on its way.</summary>
    public string url { get; private set; } = "";

    public bool isLoading => instantiateOp is not null;

    /// <returns>Whether a load has started.</returns>
    public bool Load(string address)
    {
        if (address == url)
            return false;
        Clear();
        if (!address.StartsWith(BundlePrefix, StringComparison.Ordinal) && !address.StartsWith(ResourcePrefix, StringComparison.Ordinal))
            return false;
        url = address;
        instantiateOp = StartRoutine(LoadFace(address));
        return true;
    }

    public virtual void Clear()
    {
        instantiateOp?.Stop();
        instantiatedObj?.Destroy();
        loadingObj.SetActive(false);
        (instantiateOp, instantiatedObj, url) = (null, null, "");
    }

    protected Node BuildFrame(Action onClick) =>
        AsButton(onClick, Kit.Layer().Bind(out root), Kit.Spinner(40).At(0, 10).Hidden().Bind(out loadingObj));

    /// <param name="face">Null when the load has failed.</param>
    protected abstract void OnLoadComplete(Node? face);

    // The face that has come stays for the next time the item shows; only a load still on its way is dropped, since its
    // cancellation has ended it.
    protected override void OnDisable()
    {
        if (isLoading)
            Clear();
    }

    protected override void OnDestroy() => Clear();

    IEnumerable<Wait> LoadFace(string address)
    {
        loadingObj.SetActive(true);
        yield return Wait.NextFrame;
        var making = address.StartsWith(BundlePrefix, StringComparison.Ordinal)
            ? ZKWAddressable.Instance?.InstantiateAsync(address[BundlePrefix.Length..], cancellationToken: WhileEnabled)
            : Task.FromResult(
                Templates.Exists(address[ResourcePrefix.Length..]) ? Templates.Build(address[ResourcePrefix.Length..]) : null);
        yield return Wait.Until(() => making?.IsCompleted != false);

        loadingObj.SetActive(false);
        (instantiateOp, instantiatedObj) = (null, making is { IsCompletedSuccessfully: true } ? making.Result : null);
        if (instantiatedObj is null)
            Clear();
        else
            root.AddChild(instantiatedObj).SetActive(true);
        OnLoadComplete(instantiatedObj);
    }
}
