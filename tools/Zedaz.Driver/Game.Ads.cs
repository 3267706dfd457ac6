using Zedaz.Platform.Ads;

namespace Zedaz.Driver;

// The ad mediation's stand-in: how its ads turn out, and watching one to its end.
public sealed partial class Game
{
    const float LongestAdSeconds = 16;

    static LocalAdSdk AdSdk => VanticManager.core as LocalAdSdk ?? throw new DriveException("The game has no ad stand-in.");

    /// <summary>How the next loads and shows of ads turn out.</summary>
    public AdOutcome AdOutcome
    {
        get => AdSdk.Outcome;
        set => AdSdk.Outcome = value;
    }

    /// <summary>An ad or the offerwall covers the game.</summary>
    public bool SeesAd => AdSdk.IsShowing;

    /// <summary>Waits for the ad on the screen to play, and closes it as soon as it may be closed.</summary>
    /// <param name="beforeClosing">What happens once the ad has played, before it is closed, such as a line that slows.</param>
    public void WatchAd(Action? beforeClosing = null)
    {
        WaitUntil(() => SeesAd, what: "an ad");
        WaitUntil(() => Sight.Find("#AdClose").Any(button => button.Get<Button>() is { Interactable: true }), LongestAdSeconds + Patience,
            "the ad to end");
        beforeClosing?.Invoke();
        Click("#AdClose");
        WaitUntil(() => !SeesAd, what: "the ad to close");
    }
}
