namespace Zedaz.Client.AssetDelivery;

public sealed partial class ZKWAddressable
{
    /// <summary>True once the scene is on show; false after a failure, whose popup is then open.</summary>
    public async Task<bool> LoadSceneAsync(string bundleKey, SceneMode sceneMode)
    {
        var (operation, trackingIndex) = (AssetOperation.LoadScene, GetTrackingIndex());
        try
        {
            await WaitWhileLocked();
            if (!await BeginLoadAsync(operation, trackingIndex, bundleKey, errorNoti: true))
                return false;

            var scene = (await ContentSystem.LoadSceneAsync(bundleKey, sceneMode).FinishedAsync()).TakeResult();
            await scene.ActivateAsync();
            TrackKey(operation.Succeeded(bundleKey), bundleKey);
            return true;
        }
        catch (Exception error)
        {
            ReportLoadFailure(error, operation, bundleKey);
            return false;
        }
        finally
        {
            ReleaseLoadingIndex(trackingIndex);
        }
    }

    /// <summary>The same as a routine. The callback runs even if the routine's owner went with the old scene.</summary>
    public IEnumerable<Wait> LoadSceneAsync(string bundleKey, SceneMode sceneMode, Action<bool> callback)
    {
        var load = LoadThenCall();
        load.Forget();
        yield return Wait.For(load);

        async Task LoadThenCall() => callback(await LoadSceneAsync(bundleKey, sceneMode));
    }
}
