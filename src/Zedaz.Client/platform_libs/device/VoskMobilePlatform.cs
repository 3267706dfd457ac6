/*
 * Answers questions about the device from DeviceInfo, and is the base whose virtual members
 * VoskAndroidPlatform overrides. Country, language and version are parsed out of engine text,
 * while the network details are simply empty. The advertising members share AskAsync and HasId;
 * the outcome of a permission request is kept in VoskDataCacheManager, where GetAdidStatus reads
 * it back.
 */
using System.Text.RegularExpressions;

namespace Zedaz.Client.PlatformLibs;

/// <summary>Describes the device from what the engine knows.</summary>
/// <param name="requestAdvertisingId">Asks the system for the advertising id; null where it has none.</param>
public partial class VoskMobilePlatform(Func<Task<AdvertisingIdentity>>? requestAdvertisingId = null)
{
    public const string VoskAdidStatus = "vosk_adid_status";

    /// <summary>The first dotted number in the text, or the empty text.</summary>
    public static string ParseVersion(string input) => DottedNumber().Match(input).Value;

    /// <summary>
    /// Takes the last part only if it has two characters and is not the first: "zh-Hant-TW" gives
    /// "TW", while "en" and "zh-Hant" give the empty text.
    /// </summary>
    public virtual string GetDeviceCountryIso() => DeviceInfo.Locale.Split('-') is [_, .., { Length: 2 } region] ? region : "";

    public virtual string GetDeviceLanguageIso() => DeviceInfo.Locale.Split('-')[0];

    public virtual string GetNetCountryIso() => "";

    public virtual string GetNetCarrier() => "";

    /// <summary>
    /// The pattern needs at least one dot, so "iOS 17.2" gives "17.2" but "Android 13" has no match
    /// and is returned whole.
    /// </summary>
    public virtual string GetOsVersion() =>
        ParseVersion(DeviceInfo.OperatingSystem) is { Length: > 0 } version ? version : DeviceInfo.OperatingSystem;

    public virtual VoskDevice.AdidStatus GetAdidStatus() => (VoskDevice.AdidStatus)VoskDataCacheManager.GetInt(VoskAdidStatus, 0);

    public virtual async Task<bool> RequestAdidPermissionAsync()
    {
        var answer = await AskAsync(nameof(RequestAdidPermissionAsync));
        var isGranted = HasId(answer);
        // With no request delegate the answer is null, so Denied is stored and VoskDevice no
        // longer finds NotDetermined, which is what makes it ask.
        VoskDataCacheManager.PutInt(VoskAdidStatus, (int)(isGranted ? VoskDevice.AdidStatus.Authorized : VoskDevice.AdidStatus.Denied));
        return isGranted && answer!.IsTrackingEnabled;
    }

    public virtual async Task<string?> GetAdidAsync()
    {
        if (await AskAsync(nameof(GetAdidAsync)) is not { } answer)
            return null;
        if (HasId(answer))
            return answer.Id;
        VoskLogger.Debug($"[Device] adid enabled: {answer.IsTrackingEnabled}, adid: {answer.Id}, error: {answer.Error}");
        return null;
    }

    public virtual void OpenPermissionSettings() { }

    // A system that withholds the id answers with one of all zeros.
    static bool HasId(AdvertisingIdentity? answer) =>
        answer?.Id is { Length: > 0 } id && !id.StartsWith("00000000-0000", StringComparison.Ordinal);

    [GeneratedRegex(@"\d+(\.\d+)+")]
    private static partial Regex DottedNumber();

    async Task<AdvertisingIdentity?> AskAsync(string operation)
    {
        if (requestAdvertisingId is not null)
            return await requestAdvertisingId();
        VoskLogger.Debug($"[Device] {operation} not supported");
        return null;
    }
}
