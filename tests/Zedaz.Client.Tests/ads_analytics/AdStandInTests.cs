/*
 * Drives LocalAdSdk through loading, showing and closing ads, and checks both the events it raises
 * and what the local server has stored. Tests that show ads begin with Start, which opens an
 * account on the server, waits for the SDK's answer and passes the account's number on as the user
 * id. Their handlers append to the shared list heard, so an assertion on it covers the order and
 * the number of events as well as their content. Two further tests leave the SDK alone and compare
 * the shipped JSON files with the server's own tables.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Ads;
using Zedaz.Platform.Ads;

namespace Zedaz.Client.Tests;

/// <summary>The ad mediation's stand-in, as the ads manager drives it, against a real local server.</summary>
public sealed class AdStandInTests : PortalTest
{
    /// <summary>
    /// The interstitial tests load this same unit, although its name speaks of a rewarded video.
    /// </summary>
    static readonly string Unit = ZKW_Environment.RewardedVideo_GiftBoxUnitId;

    readonly LocalAdSdk sdk = new();
    readonly List<string> heard = [];

    [Fact]
    public void An_ad_may_be_closed_only_once_it_has_played_and_only_once()
    {
        Start();
        var ad = sdk.Interstitial;
        ad.Loaded += unit => heard.Add($"loaded {unit}");
        ad.Opened += _ => heard.Add("opened");
        ad.Closed += _ => heard.Add("closed");

        ad.Load(Unit);
        RunUntil(() => ad.IsLoaded(Unit));
        ad.Show(Unit);
        // After 3.5 seconds the text still asks for two more, so the click and the back press
        // below both come too early. The second that follows gives a wrongly accepted close time
        // to take effect.
        Run(3.5f);
        Assert.True(sdk.IsShowing, string.Join(" / ", Texts()));
        Assert.Contains("2초 후 닫을 수 있습니다", Texts());
        Click(Find("AdClose")!);
        PressBack();
        Run(1);
        Assert.True(sdk.IsShowing);

        // A double click reaches the button twice before the screen is gone; the ad closes once.
        Run(1);
        Click(Find("AdClose")!);
        Click(Find("AdClose")!);
        // The half second after the first "closed" lets a second one arrive, which would then
        // break the comparison of heard.
        RunUntil(() => heard.Contains("closed"));
        Run(0.5f);

        // A shown ad is used up: the unit counts as not loaded until it is loaded again.
        Assert.False(sdk.IsShowing || ad.IsLoaded(Unit));
        Assert.Equal([$"loaded {Unit}", "opened", "closed"], heard);
    }

    // The journeys watch videos to their end in the game; here the player has no line to the game, so the network opens no view.
    [Fact]
    public void A_video_for_a_player_who_is_not_in_the_game_does_not_start_and_earns_nothing()
    {
        var gsn = Start();
        var video = sdk.RewardedVideo;
        video.Opened += _ => heard.Add("opened");
        video.ShowFailed += (_, error) => heard.Add($"failed {error.Code}");

        video.Load(Unit);
        RunUntil(() => video.IsLoaded(Unit));
        video.Show(Unit);
        // The failure ends this wait, and the run over a whole video's length then leaves room for
        // a late opening or a late reward to show up.
        RunUntil(() => heard.Count > 0);
        Run(AdViewsLength);

        Assert.Equal(["failed NETWORK_ERROR"], heard);
        Assert.False(sdk.IsShowing);
        Assert.Empty(Watched(gsn));
    }

    static float AdViewsLength => (float)LocalServer.AdNetwork.AdViews.Length.TotalSeconds;

    [Fact]
    public void No_key_that_the_game_ships_signs_the_networks_word()
    {
        var shipped = Directory.EnumerateFiles(AppContext.BaseDirectory, "*.json", SearchOption.AllDirectories).Select(File.ReadAllText).ToList();
        var keys = Server.Run(world => PostbackKeys.Of(world).Values.ToList());

        // This key must be found, which proves that the search reads the files that matter.
        // Without it, the last assertion would also pass on an empty list of files.
        Assert.Contains(shipped, file => file.Contains(new LocalServer.ServerOptions("", "").AdAppKeys["1001"], StringComparison.Ordinal));
        // Assert.All passes on an empty list, so the keys must be shown to exist first.
        Assert.NotEmpty(keys);
        Assert.All(keys, key => Assert.DoesNotContain(shipped, file => file.Contains(key, StringComparison.Ordinal)));
    }

    [Fact]
    public void The_network_knows_each_rewarded_unit_of_every_edition_by_the_placement_that_the_game_names()
    {
        // The settings file may hold comments, which the parser refuses unless told to skip them.
        var ads = JsonNode.Parse(
            File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "settings.json")),
            documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip })!["ads"]!;
        var placements = ads["placements"]!.AsObject()
            .Where(placement => placement.Key != "offerwall")
            .Select(placement => (string)placement.Value!)
            .ToList();
        // Pairs every prefix with every placement: prefixes "a_" and "b_" with the placement
        // "gift" give ("a_gift", "gift") and ("b_gift", "gift"). Both sides are compared as sets,
        // so order is free, but a missing or surplus unit on either side fails.
        var shipped = ads["unitPrefix"]!.AsObject()
            .SelectMany(prefix => placements.Select(placement => (Unit: (string)prefix.Value! + placement, placement)))
            .ToHashSet();

        Assert.Equal(shipped, new LocalServer.ServerOptions("", "").AdUnits.Select(unit => (unit.Key, unit.Value)).ToHashSet());
    }

    /// <summary>
    /// The two slow rows bracket the delay: nothing is heard 30 seconds after the load, and the ad
    /// is there by 41. An empty expectation means no answer yet, since joining an empty list gives
    /// "".
    /// </summary>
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
        // Only installs are asked for, so the install offer must show and the sign-up offer must
        // not.
        sdk.Offerwall.Show(ZKW_Environment.Offerwall_UnitId, [OfferwallFilterType.CPI]);
        Run(0.5f);
        Assert.True(IsShown("앱 설치하기") && !IsShown("회원 가입하기"));
        Assert.True(IsShown("체험용 제안이에요. 참여해도 보상은 지급되지 않아요."));

        // Nothing stands behind an offer to report it done, and the offer says so once it is taken.
        Click(Find("참여")!);
        Step();
        Assert.True(IsShown("참여 완료") && IsShown("체험용이라 보상은 지급되지 않아요") && !IsShown("구슬 30개"));

        PressBack();
        Run(0.1f);
        Assert.Equal(["closed"], heard);
        Assert.False(sdk.IsShowing);
    }

    /// <summary>
    /// The answer comes through a callback, so started stays null until then. A refusal also ends
    /// the wait and fails at the assertion, instead of running into the time limit.
    /// </summary>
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

    /// <summary>
    /// ToList copies the units while still inside Server.Run, so the test holds no live collection
    /// of the server's.
    /// </summary>
    List<string> Watched(long gsn) => Server.Run(world => world.Accounts[gsn].Record<WatchedVideos>().Units.ToList());
}
