using Zedaz.Client.AdsAnalytics;
using Zedaz.Platform.Ads;

namespace Zedaz.Driver;

/// <summary>The "ads" command of a script: how the ad mediation's stand-in answers, and an ad shown at once to look at.</summary>
static class AdSwitches
{
    const string Help = """
        fill|no-fill|slow|failed          how the next loads and shows turn out
        show rewarded|interstitial UNIT   loads an ad of the unit and shows it
        offerwall [KIND ...]              opens the offerwall with offers of those kinds: CPS, CPI, CPA, CPE
        """;

    public static string Throw(string[] words)
    {
        if (words is ["help"])
            return Help;
        if (VanticManager.core is not LocalAdSdk sdk)
            throw new DriveException("The game has no ad stand-in.");
        Find(sdk, words).Invoke();
        return "";
    }

    /// <summary>
    /// Matching only builds the action; offerwall kinds are parsed when it runs, and "offerwall"
    /// alone passes an empty list.
    /// </summary>
    static Action Find(LocalAdSdk sdk, string[] words) => words switch
    {
        ["fill"] => () => sdk.Outcome = AdOutcome.Fill,
        ["no-fill"] => () => sdk.Outcome = AdOutcome.NoFill,
        ["slow"] => () => sdk.Outcome = AdOutcome.Slow,
        ["failed"] => () => sdk.Outcome = AdOutcome.Failed,
        ["show", "rewarded", var unit] => () => LoadAndShow(sdk.RewardedVideo, unit),
        ["show", "interstitial", var unit] => () => LoadAndShow(sdk.Interstitial, unit),
        ["offerwall", .. var kinds] => () => sdk.Offerwall.Show("OFFERWALL", [.. kinds.Select(Enum.Parse<OfferwallFilterType>)]),
        _ => throw new DriveException("There is no such switch; \"ads help\" lists them."),
    };

    static void LoadAndShow(IFullScreenAd ad, string unit)
    {
        void Show(string loaded)
        {
            // Detached first, so that a later load does not trigger this handler again.
            ad.Loaded -= Show;
            ad.Show(loaded);
        }

        // Attached before Load, so that a load completing within the call is still heard.
        ad.Loaded += Show;
        ad.Load(unit);
    }
}
