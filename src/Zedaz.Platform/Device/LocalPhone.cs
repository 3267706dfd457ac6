using Zedaz.Client.Foundation;
using Zedaz.Client.PlatformLibs;

namespace Zedaz.Platform.Device;

/// <summary>Stands in for a phone's system: a Korean handset without a SIM card, whose owner has turned ad tracking off.</summary>
public sealed class LocalPhone : IAndroidSystem, ITelephony
{
    static readonly AdvertisingIdentity Withheld = new(Guid.Empty.ToString(), IsTrackingEnabled: false);

    readonly SdkRecord record = new("device");

    public string LocaleCountry => "KR";
    public string LocaleLanguage => "ko";
    public string Release => "13";
    public string? SimCountryIso => null;
    public string? NetworkCountryIso => null;
    public string? SimOperatorName => null;
    public string? NetworkOperatorName => null;

    /// <summary>The device library's view of the edition that is being played.</summary>
    public static VoskMobilePlatform CreatePlatform() => BuildPlatformInfo.Current switch
    {
        BuildPlatformInfo.Platform.Android => new VoskAndroidPlatform(new LocalPhone()),
        BuildPlatformInfo.Platform.iOS => new VoskMobilePlatform(() => Task.FromResult(Withheld)),
        _ => new VoskMobilePlatform(),
    };

    public ITelephony GetTelephony() => this;

    public AdvertisingIdentity GetAdvertisingIdInfo() => Withheld;

    public void OpenSettings() => record.Write("open-settings", new { package = ZKW_Environment.PackageName });
}
