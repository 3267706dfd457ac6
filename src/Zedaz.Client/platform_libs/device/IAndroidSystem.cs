namespace Zedaz.Client.PlatformLibs;

/// <summary>The queries that the device library puts to an Android phone. Each blocks until it is answered, and may throw.</summary>
public interface IAndroidSystem
{
    string LocaleCountry { get; }
    string LocaleLanguage { get; }

    /// <summary>The version of the system as people know it, such as "13".</summary>
    string Release { get; }

    ITelephony GetTelephony();

    AdvertisingIdentity GetAdvertisingIdInfo();

    /// <summary>Opens the system's settings screen for this app.</summary>
    void OpenSettings();
}

/// <summary>What a phone knows of its SIM card and of the network it is on.</summary>
public interface ITelephony
{
    string? SimCountryIso { get; }
    string? NetworkCountryIso { get; }
    string? SimOperatorName { get; }
    string? NetworkOperatorName { get; }
}

/// <summary>A phone's advertising id, and whether its owner allows it to be used.</summary>
public sealed record AdvertisingIdentity(string? Id, bool IsTrackingEnabled, string? Error = null);
