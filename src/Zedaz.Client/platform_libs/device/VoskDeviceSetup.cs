/*
 * Exposes two VoskSettings entries as typed properties; both read and write straight through, with
 * no copy held here.
 */
namespace Zedaz.Client.PlatformLibs;

/// <summary>The settings of the prompt with which iOS asks for consent to tracking.</summary>
public static class VoskDeviceSetup
{
    public const string VoskUseIosUserTrackingUsageDescription = "vosk_use_ios_user_tracking_usage_description";
    public const string VoskIosUserTrackingUsageDescription = "vosk_ios_user_tracking_usage_description";

    public static bool UseIosUserTrackingUsageDescription
    {
        // An absent setting reads as false. Stored text other than "True" or "False", in any
        // letter case, makes Parse throw a FormatException.
        get => bool.Parse(VoskSettings.Get(VoskUseIosUserTrackingUsageDescription) ?? "False");
        set => VoskSettings.Set(VoskUseIosUserTrackingUsageDescription, value.ToString());
    }

    public static string? IosUserTrackingUsageDescription
    {
        get => VoskSettings.Get(VoskIosUserTrackingUsageDescription);
        set => VoskSettings.Set(VoskIosUserTrackingUsageDescription, value);
    }
}
