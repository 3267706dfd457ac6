namespace Zedaz.Client.AdsAnalytics;

/// <summary>Knows whether the player is shown interstitial ads, and which ad unit serves each occasion.</summary>
public sealed partial class InterstitialManager : SingletonMono<InterstitialManager>
{
    readonly Dictionary<string, string> unitIds = [];

    public bool IsTargetUser { get; private set; }

    /// <summary>The ad units by the server's name of the occasion.</summary>
    public IReadOnlyDictionary<string, string> UnitIds => unitIds;

    public void ParseFromIntro(JsonDictionary value)
    {
        var target = value.GetDictionaryOrDefault("interstital_target_info") ?? [];
        IsTargetUser = target.GetBoolOrDefault("is_interstitial_user");
        unitIds.Clear();
        if (!IsTargetUser)
            return;

        foreach (var unit in target.ObjectsOf("zizu_interstitial_info"))
            unitIds[unit.GetText("interstitial_type")] = unit.GetText("advertise_unit");
    }
}
