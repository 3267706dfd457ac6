namespace Zedaz.Gallery;

/// <summary>The popups that tell how a rewarded video ended, and the time bonus's offer of one.</summary>
static class AdSamples
{
    [Sample(RewardedVideoBasicPopup.Key)]
    static void Outcomes(Stage stage)
    {
        stage.Popups();
        (eRewardedVideoPopupList Popup, string Code)[] outcomes =
        [
            (eRewardedVideoPopupList.Success, "1,000냥"),
            (eRewardedVideoPopupList.Timeout, ""),
            (eRewardedVideoPopupList.Error, "6"),
            (eRewardedVideoPopupList.NoFill, ""),
            (eRewardedVideoPopupList.GiftBoxError, "501"),
        ];
        foreach (var (popup, code) in outcomes)
        {
            var shown = RewardedVideoPopupList.Instance.OpenPopup(popup, code)!;
            stage.Shot($"{popup}");
            shown.ClosePopup();
            stage.Advance(1);
        }
    }

    [Sample(RewardedVideoTimeBonusGuidePopup.Key)]
    static void Guide(Stage stage)
    {
        stage.Popups();
        RewardedVideoPopupList.Instance.OpenPopup(eRewardedVideoPopupList.TimebonusGuide, "GIFT_BOX");
    }

    [Sample("RewardedVideoPopup/TimebonusChance")]
    static void Chance(Stage stage)
    {
        stage.Popups();
        RewardedVideoPopupList.Instance.OpenPopup(eRewardedVideoPopupList.TimebonusChance);
    }

    [Sample("RewardedVideoPopup/TimebonusSuccess")]
    static void Watched(Stage stage)
    {
        stage.Popups();
        RewardedVideoPopupList.Instance.OpenPopup(eRewardedVideoPopupList.TimebounsSuccess);
    }
}

/// <summary>The mediation stand-in's own screens: an ad while it plays and once it may be closed, and the offerwall.</summary>
static class AdStandInSamples
{
    // A rewarded video plays only for a view that the mediation's network opens, and the gallery has no network: its screen is
    // shown as the network's view would have it play.
    [Sample("Ads/Rewarded")]
    static void Rewarded(Stage stage)
    {
        stage.Popups();
        Platform.Ads.AdScreen.Show(rewarded: true, seconds: 15, () => { });
        stage.Shot("playing", after: 2);
        stage.Shot("ended", after: 15);
    }

    [Sample("Ads/Interstitial")]
    static void Interstitial(Stage stage)
    {
        var ad = Started(stage).Interstitial;
        ad.Load("ZEDAZ_AOS_EVENT");
        stage.Advance(1);
        ad.Show("ZEDAZ_AOS_EVENT");
        stage.Shot("playing", after: 2);
        stage.Shot("ended", after: 15);
    }

    [Sample("Ads/Offerwall")]
    static void Offerwall(Stage stage)
    {
        var sdk = Started(stage);
        sdk.Offerwall.Show("ZEDAZ_AOS_OFFERWALL", []);
    }

    static Platform.Ads.LocalAdSdk Started(Stage stage)
    {
        stage.Popups();
        var sdk = new Platform.Ads.LocalAdSdk();
        sdk.Initialize("1001", "", "LV", _ => { });
        stage.Advance(0.1f);
        return sdk;
    }
}
