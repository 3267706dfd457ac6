namespace Zedaz.Client.AssetDelivery;

public sealed partial class ZKWAddressable
{
    /// <summary>The bytes that the labels still need, summed.</summary>
    /// <exception cref="GameException"/>
    public async Task<long> GetDownloadSizeAsync(IEnumerable<string> labels)
    {
        var operation = AssetOperation.GetDownloadSize;
        long sum = 0;
        foreach (var label in labels)
        {
            try
            {
                var handle = await ContentSystem.GetDownloadSizeAsync(label).FinishedAsync();
                Reporting.Log($"{operation.Location} - {label}");
                sum += handle.TakeResult();
            }
            catch (Exception error)
            {
                throw ReportStartUpFailure(error, AssetFailure.Of(error, operation, label));
            }
        }

        return sum;
    }

    /// <summary>Downloads the labels one after another, reporting progress once a frame and each label's bytes when it is done.</summary>
    /// <exception cref="GameException"/>
    public async Task DownloadDependenciesAsync(
        IEnumerable<string> labels, Action<string, DownloadStatus>? progressCallback = null, Action<string, long>? doneCallback = null)
    {
        foreach (var label in labels)
        {
            try
            {
                var status = await DownloadLabel(label, progressCallback);
                doneCallback?.Invoke(label, status.TotalBytes);
            }
            catch (Exception error)
            {
                throw ReportStartUpFailure(error, AssetFailure.Of(error, AssetOperation.Download, label));
            }
        }
    }

    /// <summary>Loads the record that names the content build; its version becomes <see cref="Version"/>. Never throws.</summary>
    public async Task<bool> LoadBuildInfo()
    {
        const string key = nameof(AddressableBuildInfo);
        try
        {
            await WaitWhileLocked();
            if (!await VerifyBundleKeyAsync(GetTrackingIndex(), key, errorNoti: true, nameof(LoadBuildInfo)))
                return false;

            var loaded = (await ContentSystem.LoadAssetAsync<AddressableBuildInfo>(key).FinishedAsync()).TakeResult();
            _buildInfo = loaded with { Jira = "" };
            Reporting.SetCustomKey("bundle_version", Version);
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    public static bool ClearCacheAll()
    {
        try
        {
            RemoveAllDownloadedBundles();
            return true;
        }
        catch (Exception error)
        {
            LogException(error);
            return false;
        }
    }

    /// <summary>Deletes the content system's cache folder; a file-system error reaches the caller.</summary>
    public static void RemoveAllDownloadedBundles()
    {
        Instance?._verifiedKeys.Clear();
        ContentSystem.ClearCache();
    }

    static async Task<DownloadStatus> DownloadLabel(string label, Action<string, DownloadStatus>? progressCallback)
    {
        Reporting.Log($"{AssetOperation.Download.Location} - {label}");
        var handle = ContentSystem.DownloadDependenciesAsync(label);
        while (!handle.IsDone)
        {
            progressCallback?.Invoke(label, handle.DownloadStatus);
            await Wait.NextFrame;
        }

        // A download that ended in an exception, the host's trouble included, fails the handle's check with the code of its kind.
        handle.TryThrowException(autoRelease: true);
        TrackStartUp(AssetOperation.Download.Succeeded(label));
        var status = handle.DownloadStatus;
        handle.Release();
        return status;
    }
}
