namespace Zedaz.Client.AssetDelivery;

// A key is verified before its first load, so that no screen starts a download. None of these throws: a failure is reported and
// answers false. The content system answers both questions from memory, so the awaitable forms differ only in their codes.
public sealed partial class ZKWAddressable
{
    const string VerificationFailedCode = "110";

    /// <summary>Keys that passed since the catalog was last loaded.</summary>
    readonly HashSet<string> _verifiedKeys = [];

    public bool VerifyBundleKey(uint trackingIndex, string bundleKey, bool errorNoti, string trackingLocation)
    {
        if (!_verifiedKeys.Contains(bundleKey)
            && VerifyDownloadCompletion(trackingIndex, bundleKey, errorNoti, trackingLocation)
            && VerifyResourceLocation(trackingIndex, bundleKey, errorNoti, trackingLocation))
            _verifiedKeys.Add(bundleKey);
        return _verifiedKeys.Contains(bundleKey);
    }

    /// <summary>
    /// Fails a key that no catalog may be asked for, such as a name that nothing declares, as the verification fails a key that
    /// no catalog holds: with the same report, tracking and popup, and without looking the key up.
    /// </summary>
    public void FailUnknownKey(string bundleKey, string trackingLocation) =>
        ReportKeyFailure(AssetFailure.Of(new InvalidKeyException(bundleKey), AssetOperation.VerifyDownload, bundleKey, trackingLocation),
            bundleKey, true);

    public async Task<bool> VerifyBundleKeyAsync(uint trackingIndex, string bundleKey, bool errorNoti, string trackingLocation)
    {
        if (!_verifiedKeys.Contains(bundleKey)
            && await VerifyDownloadCompletionAsync(trackingIndex, bundleKey, errorNoti, trackingLocation)
            && await VerifyResourceLocationAsync(trackingIndex, bundleKey, errorNoti, trackingLocation))
            _verifiedKeys.Add(bundleKey);
        return _verifiedKeys.Contains(bundleKey);
    }

    public bool VerifyDownloadCompletion(uint trackingIndex, string bundleKey, bool errorNoti, string trackingLocation) =>
        Verify(AssetOperation.VerifyDownload, FindMissingBytes, bundleKey, errorNoti, trackingLocation);

    public Task<bool> VerifyDownloadCompletionAsync(uint trackingIndex, string bundleKey, bool errorNoti, string trackingLocation) =>
        Task.FromResult(Verify(AssetOperation.VerifyDownloadAsync, FindMissingBytes, bundleKey, errorNoti, trackingLocation));

    public bool VerifyResourceLocation(uint trackingIndex, string bundleKey, bool errorNoti, string trackingLocation) =>
        Verify(AssetOperation.VerifyLocation, FindMissingLocation, bundleKey, errorNoti, trackingLocation);

    public Task<bool> VerifyResourceLocationAsync(uint trackingIndex, string bundleKey, bool errorNoti, string trackingLocation) =>
        Task.FromResult(Verify(AssetOperation.VerifyLocationAsync, FindMissingLocation, bundleKey, errorNoti, trackingLocation));

    static Objection? FindMissingBytes(string bundleKey) =>
        ContentSystem.GetDownloadSizeAsync(bundleKey).Finished().TakeResult() is not 0 and var size
            ? new Objection($"{bundleKey} ({size})", "result_not_zero")
            : null;

    static Objection? FindMissingLocation(string bundleKey) =>
        ContentSystem.LocateAsync(bundleKey).Finished().TakeResult() is []
            ? new Objection(bundleKey, "result_count_0")
            : null;

    bool Verify(AssetOperation operation, Func<string, Objection?> check, string bundleKey, bool errorNoti, string caller)
    {
        AssetFailure failure;
        try
        {
            if (check(bundleKey) is not { } objection)
                return true;

            Reporting.Log($"{operation.Location} - {objection.Detail}");
            failure = new AssetFailure(new Exception(operation.Location), operation.Within(caller).Failed(bundleKey, objection.Reason),
                operation.Code(VerificationFailedCode), IsContentError: false);
        }
        catch (Exception error)
        {
            failure = AssetFailure.Of(error, operation, bundleKey, caller);
        }

        ReportKeyFailure(failure, bundleKey, errorNoti);
        return false;
    }

    /// <summary>Why a key cannot be served: a detail for the crash reporter's log, and a reason for tracking.</summary>
    sealed record Objection(string Detail, string Reason);
}
