using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Ads;
using Zedaz.Platform.Ads;

namespace Zedaz.Client.Tests;

/// <summary>The ad mediation's stand-in, as the ads manager drives it, against a real local server.</summary>
public sealed class AdStandInTests : PortalTest
{
    static readonly string Unit = ZKW_Environment.RewardedVideo_GiftBoxUnitId;

    readonly LocalAdSdk sdk = new();
    readonly List<string> heard = [];

    [Fact]
    public void A_video_watched_to_its_end_and_closed_is_reported_to_the_server_before_it_closes()
    {
        var gsn = Start();
        var video = sdk.RewardedVideo;
        video.Loaded += unit => heard.Add($"loaded {unit}");
        video.Opened += _ => heard.Add("opened");
        video.Rewarded += _ => heard.Add($"rewarded after {Watched(gsn).Count} report");
        video.Closed += _ => heard.Add("closed");

        video.Load(Unit);
        RunUntil(() => video.IsLoaded(Unit));
        video.Show(Unit);
        Run(10.5f);
        Assert.True(sdk.IsShowing, string.Join(" / ", Texts()));
        Assert.Contains("5초 후 보상이 지급됩니다", Texts());
        Click(Find("AdClose")!);
        PressBack();
        Run(1);
        Assert.True(sdk.IsShowing);

        Run(5);
        Click(Find("AdClose")!);
        RunUntil(() => heard.Contains("closed"));

        Assert.False(sdk.IsShowing || video.IsLoaded(Unit));
        Assert.Equal([$"loaded {Unit}", "opened", "rewarded after 1 report", "closed"], heard);
        Assert.Equal([Unit], Watched(gsn));
    }

    [Theory]
    [InlineData(AdOutcome.NoFill, 1, "failed NO_FILL")]
    [InlineData(AdOutcome.Failed, 1, "failed NETWORK_ERROR")]
    [InlineData(AdOutcome.Slow, 30, "")]
    [InlineData(AdOutcome.Slow, 41, "loaded")]
    public void Each_outcome_answers_a_load_as_the_mediation_would(AdOutcome outcome, float seconds, string expected)
    {
        Start();
        var interstitial = sdk.Interstitial;
        interstitial.Loaded += _ => heard.Add("loaded");
        interstitial.LoadFailed += (_, error) => heard.Add($"failed {error.Code}");
        sdk.Outcome = outcome;

        interstitial.Load(Unit);
        Run(seconds);

        Assert.Equal(expected, string.Join(' ', heard));
        Assert.Equal(expected == "loaded", interstitial.IsLoaded(Unit));
    }

    [Fact]
    public void The_offerwall_shows_the_offers_of_the_asked_kinds_until_it_is_closed()
    {
        Start();
        sdk.Offerwall.Closed += () => heard.Add("closed");
        sdk.Offerwall.Show(ZKW_Environment.Offerwall_UnitId, [OfferwallFilterType.CPI]);
        Run(0.5f);
        Assert.True(IsShown("앱 설치하기") && !IsShown("회원 가입하기"));

        PressBack();
        Run(0.1f);
        Assert.Equal(["closed"], heard);
        Assert.False(sdk.IsShowing);
    }

    long Start()
    {
        var gsn = Server.Run(world => world.Accounts.Open(AccountKind.Member).Gsn);
        bool? started = null;
        sdk.Initialize(ZKW_Environment.VanticMediaId, ZKW_Environment.VanticSecretKey, ZKW_Environment.VanticCallbackTag, ok => started = ok);
        RunUntil(() => started is not null);
        Assert.True(started);
        sdk.SetUserId($"{gsn}");
        return gsn;
    }

    List<string> Watched(long gsn) => Server.Run(world => world.Accounts[gsn].Record<WatchedVideos>().Units.ToList());
}
