/*
 * Loads assets by key, either blocking or awaited, and hands the caller a handle to release. A
 * public method draws a tracking index, the key is verified, the content system loads, and Accept
 * checks the finished handle and tracks the success. Exceptions on that path end in
 * ReportLoadFailure and become a handle that is not valid. The index joins _loadingIndexes before
 * verification and must leave it in the finally block of the method that started the load, or
 * IsAssetBundleLoading would stay true.
 */
namespace Zedaz.Client.AssetDelivery;

public sealed partial class ZKWAddressable
{
    /// <summary>The tracking indexes of the loads that are between their verification and their end.</summary>
    readonly List<uint> _loadingIndexes = [];

    public bool IsAssetBundleLoading => _loadingIndexes.Count > 0;

    public string LoadingIndexesToPrint => string.Join(", ", _loadingIndexes);

    /// <summary>
    /// The condition looks at the whole list, so a load that starts while another is still running
    /// prolongs the wait.
    /// </summary>
    public Task WaitUtilBundleLoading() => Wait.While(() => IsAssetBundleLoading).AsTask();

    public void NewLoadingIndex(uint trackingIndex) => _loadingIndexes.Add(trackingIndex);

    /// <summary>
    /// Removing an index that was never added does nothing, so a finally block may call this even
    /// when the load failed before NewLoadingIndex.
    /// </summary>
    public void ReleaseLoadingIndex(uint trackingIndex) => _loadingIndexes.Remove(trackingIndex);

    /// <summary>A handle for the caller to give back with <see cref="ReleaseAsset"/>; after a failure, one that is not valid.</summary>
    /// <typeparam name="T">A sprite, an audio clip, a template or a data asset.</typeparam>
    public ContentHandle<T> LoadAsset<T>(string bundleKey, bool errorNoti = true) where T : class
    {
        var (operation, trackingIndex) = (AssetOperation.LoadAsset, GetTrackingIndex());
        try
        {
            Reporting.Log($"{operation.Location} - #{trackingIndex} {bundleKey}");
            return VerifyAndLoad<T>(operation, trackingIndex, bundleKey, errorNoti);
        }
        catch (Exception error)
        {
            ReportLoadFailure(error, operation, bundleKey, errorNoti);
            return default;
        }
        finally
        {
            ReleaseLoadingIndex(trackingIndex);
        }
    }

    public ContentHandle<T> LoadAsset<T>(AssetReference assetReference, bool errorNoti = true) where T : class =>
        KeyOf(assetReference, AssetOperation.LoadAsset, errorNoti) is { } key ? LoadAsset<T>(key, errorNoti) : default;

    /// <summary>Cancelling ends the wait at once with an exception; the load runs out by itself and leaves nothing behind.</summary>
    public Task<ContentHandle<T>> LoadAssetAsync<T>(string bundleKey, bool errorNoti = true, CancellationToken cancellationToken = default)
        where T : class =>
        LoadAssetAsync<T>(GetTrackingIndex(), bundleKey, errorNoti, cancellationToken).WaitAsync(cancellationToken);

    /// <summary>Cancelling gives a handle that is not valid.</summary>
    public async Task<ContentHandle<T>> LoadAssetAsync<T>(
        AssetReference assetReference, bool errorNoti = true, CancellationToken cancellationToken = default) where T : class =>
        KeyOf(assetReference, AssetOperation.LoadAssetAsync, errorNoti) is { } key
            ? await DefaultIfCancelled(LoadAssetAsync<T>(key, errorNoti, cancellationToken))
            : default;

    public static void ReleaseAsset(ContentHandle handle) => handle.Release();

    /// <summary>
    /// The token does not interrupt this method; WaitAsync in the public overload frees the caller,
    /// while this task runs on to its finally block.
    /// </summary>
    async Task<ContentHandle<T>> LoadAssetAsync<T>(uint trackingIndex, string bundleKey, bool errorNoti, CancellationToken cancellation)
        where T : class
    {
        try
        {
            // A load held here has not yet joined _loadingIndexes, so IsAssetBundleLoading does
            // not count it.
            await WaitWhileLocked();
            return await VerifyAndLoadAsync<T>(AssetOperation.LoadAssetAsync, trackingIndex, bundleKey, errorNoti, cancellation);
        }
        catch (Exception error)
        {
            ReportLoadFailure(error, AssetOperation.LoadAssetAsync, bundleKey, errorNoti);
            return default;
        }
        finally
        {
            ReleaseLoadingIndex(trackingIndex);
        }
    }

    ContentHandle<T> VerifyAndLoad<T>(AssetOperation operation, uint trackingIndex, string bundleKey, bool errorNoti) where T : class
    {
        NewLoadingIndex(trackingIndex);
        if (!VerifyBundleKey(trackingIndex, bundleKey, errorNoti, operation.Location))
            return default;

        // Finished blocks until the operation ends, so Accept sees a completed handle.
        return Accept(ContentSystem.LoadAssetAsync<T>(bundleKey).Finished(), operation, bundleKey);
    }

    async Task<ContentHandle<T>> VerifyAndLoadAsync<T>(
        AssetOperation operation, uint trackingIndex, string bundleKey, bool errorNoti, CancellationToken cancellation) where T : class
    {
        if (!await BeginLoadAsync(operation, trackingIndex, bundleKey, errorNoti))
            return default;

        var handle = Accept(await ContentSystem.LoadAssetAsync<T>(bundleKey).FinishedAsync(), operation, bundleKey);
        if (!cancellation.IsCancellationRequested)
            return handle;

        // The caller's wait has already been cancelled and nobody will receive this handle, so it
        // is released here or the asset would stay held.
        ReleaseAsset(handle);
        return default;
    }

    /// <summary>
    /// Shared with LoadSceneAsync. It adds the index but does not remove it, even when the answer
    /// is false; that is left to the caller.
    /// </summary>
    Task<bool> BeginLoadAsync(AssetOperation operation, uint trackingIndex, string bundleKey, bool errorNoti)
    {
        Reporting.Log($"{operation.Location} - {bundleKey}");
        NewLoadingIndex(trackingIndex);
        return VerifyBundleKeyAsync(trackingIndex, bundleKey, errorNoti, operation.Location);
    }

    static ContentHandle<T> Accept<T>(ContentHandle<T> finished, AssetOperation operation, string bundleKey)
    {
        // A handle that did not deliver is released before the throw, so callers have nothing to
        // give back. The exception first names Accept as its location, which AssetFailure.Of
        // replaces with the operation's.
        finished.TryThrowException(autoRelease: true);
        TrackKey(operation.Succeeded(bundleKey), bundleKey);
        return finished;
    }

    /// <summary>
    /// WaitUntilUnlock first looks in the next frame, so testing the flag here spares an unlocked
    /// load that delay.
    /// </summary>
    static Task WaitWhileLocked() => AssetBundleLock.IsLock ? AssetBundleLock.WaitUntilUnlock() : Task.CompletedTask;

    /// <summary>A screen that closes in mid-load is no failure, and must not get the popup that ends the app.</summary>
    static async Task<T?> DefaultIfCancelled<T>(Task<T> load)
    {
        // Only cancellation becomes the default value, which is null for a node and a handle that
        // is not valid for an asset; other exceptions pass through.
        try
        {
            return await load;
        }
        catch (OperationCanceledException)
        {
            return default;
        }
    }

    void ReportLoadFailure(Exception error, AssetOperation operation, string bundleKey, bool errorNoti = true)
    {
        var failure = AssetFailure.Of(error, operation, bundleKey);
        // With errorNoti false, an InvalidKeyException still asks for the popup because it is a
        // content error, whereas a status failure stays quiet.
        ReportKeyFailure(failure, bundleKey, errorNoti || failure.IsContentError);
    }

    /// <summary>The reference's key; one that has none is reported and gives null.</summary>
    string? KeyOf(AssetReference reference, AssetOperation operation, bool errorNoti = true)
    {
        if (reference.RuntimeKeyIsValid)
            return reference.RuntimeKey;

        // The analytics reports are keyed on this spelling.
        ReportLoadFailure(new Exception("runtime key is not valid"), operation, "unkown", errorNoti: false);
        // The report above was made quiet, and a plain Exception is no content error, so this is
        // where the popup is opened, without a key to show.
        if (errorNoti)
            GetPopupList().OpenWithoutRetryErrorPopup(operation.Code(ERROR_CODE_EXCEPTION), "Unkown", Version);
        return null;
    }
}
