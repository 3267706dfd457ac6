using System.Runtime.CompilerServices;

namespace Zedaz.Client.PlatformLibs;

/// <summary>
/// The device as the in-house libraries describe it. Each value is read once: a new SIM or locale shows at the next start.
/// </summary>
public static class VoskDevice
{
    static readonly Dictionary<string, string> Kept = [];
    static string? adid;

    static VoskDevice() => ProcessState.OnReset(() =>
    {
        Kept.Clear();
        adid = null;
    });

    public enum AdidStatus
    {
        NotDetermined,
        Authorized,
        Denied,
    }

    public static string EngineDeviceIdentifier => Keep(() => DeviceInfo.Identifier);
    public static string VendorId => EngineDeviceIdentifier;
    public static string DeviceCountryIso => Keep(VoskPlatform.Instance.GetDeviceCountryIso);
    public static string DeviceLanguageIso => Keep(VoskPlatform.Instance.GetDeviceLanguageIso);
    public static string NetCountryIso => Keep(VoskPlatform.Instance.GetNetCountryIso);
    public static string NetCarrier => Keep(VoskPlatform.Instance.GetNetCarrier);
    public static string OSVersion => Keep(VoskPlatform.Instance.GetOsVersion);

    public static AdidStatus GetAdidStatus() => VoskPlatform.Instance.GetAdidStatus();

    /// <summary>The advertising id, or null without the user's consent, which is asked for if it has not been.</summary>
    public static async Task<string?> GetAdidAsync()
    {
        if (adid is not null)
            return adid;
        var hasConsent = GetAdidStatus() switch
        {
            AdidStatus.NotDetermined => await VoskPlatform.Instance.RequestAdidPermissionAsync(),
            AdidStatus.Denied => false,
            _ => true,
        };
        return adid = hasConsent ? await VoskPlatform.Instance.GetAdidAsync() : null;
    }

    static string Keep(Func<string> read, [CallerMemberName] string name = "") =>
        Kept.TryGetValue(name, out var value) ? value : Kept[name] = read();
}
