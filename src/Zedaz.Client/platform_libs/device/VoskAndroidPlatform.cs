/*
 * Replaces the engine's answers with those of the phone's own system, reached through an
 * IAndroidSystem. Telephony, version and advertising queries go through Ask, which turns an
 * exception into a warning and null, and each caller then picks its fallback. AskTelephony builds
 * on it to try the SIM card first and the network second.
 */
namespace Zedaz.Client.PlatformLibs;

/// <summary>Describes the device from what Android says. Apart from the locale, a query that fails is logged and has a fallback.</summary>
public sealed class VoskAndroidPlatform(IAndroidSystem system) : VoskMobilePlatform
{
    public override string GetDeviceCountryIso() => system.LocaleCountry;

    public override string GetDeviceLanguageIso() => system.LocaleLanguage;

    public override string GetNetCountryIso() =>
        AskTelephony(("getSimCountryIso", phone => phone.SimCountryIso), ("getNetworkCountryIso", phone => phone.NetworkCountryIso));

    public override string GetNetCarrier() =>
        AskTelephony(
            ("getSimOperatorName", phone => phone.SimOperatorName), ("getNetworkOperatorName", phone => phone.NetworkOperatorName));

    public override string GetOsVersion() => Ask(() => system.Release) ?? "";

    /// <summary>
    /// A failed query counts as Denied. NotDetermined is not among the results, so
    /// VoskDevice.GetAdidAsync does not go on to request permission on this platform.
    /// </summary>
    public override VoskDevice.AdidStatus GetAdidStatus() =>
        Ask(system.GetAdvertisingIdInfo) is { IsTrackingEnabled: true } ? VoskDevice.AdidStatus.Authorized : VoskDevice.AdidStatus.Denied;

    public override Task<bool> RequestAdidPermissionAsync() => Task.FromResult(GetAdidStatus() == VoskDevice.AdidStatus.Authorized);

    public override Task<string?> GetAdidAsync() =>
        Task.FromResult(Ask(system.GetAdvertisingIdInfo) is { IsTrackingEnabled: true } info ? info.Id : VoskDevice.EngineDeviceIdentifier);

    public override void OpenPermissionSettings() => system.OpenSettings();

    static T? Ask<T>(Func<T?> query, string failurePrefix = "") where T : class
    {
        try
        {
            return query();
        }
        catch (Exception exception)
        {
            VoskLogger.Warn($"[Device] {failurePrefix}{exception}");
            return null;
        }
    }

    /// <summary>The first answer that is not empty.</summary>
    string AskTelephony(params (string Name, Func<ITelephony, string?> Read)[] queries)
    {
        if (Ask(system.GetTelephony) is not { } phone)
            return "";
        // Select is lazy, so the network is queried only when the SIM's answer is empty or failed:
        // a SIM country of "" and a network country of "de" give "de".
        var answers = queries.Select(query => Ask(() => query.Read(phone), $"{query.Name} error, "));
        return answers.FirstOrDefault(answer => !string.IsNullOrEmpty(answer)) ?? "";
    }
}
