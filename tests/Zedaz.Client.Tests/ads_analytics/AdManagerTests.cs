/*
 * Drives the ad manager and the rewarded video wrapper against a scripted SDK, which answers a
 * load, opens or closes an ad only when the test says so, while Run and RunUntil let time pass.
 * Most tests call StartFor first, then act, then compare what came back. Interstitial callbacks
 * end up in one shared list, in the order they fire, and timeouts are also checked through the
 * analytics records on disk.
 */
using System.Text.Json.Nodes;
using static Zedaz.Client.AdsAnalytics.VanticManager;

namespace Zedaz.Client.Tests;

/// <summary>The ad manager and its wrappers over a mediation whose every answer the test gives by hand.</summary>
public sealed class AdManagerTests : ClientTest
{
    const string Unit = "UNIT_A";

    readonly ScriptedAdSdk sdk = new();
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so this list and the SDK's counters
    /// start afresh.
    /// </summary>
    readonly List<string> heard = [];

    public AdManagerTests()
    {
        Restart();
        // The core is static and outlives a test, so each test puts its own SDK in before it
        // touches the manager.
        VanticManager.core = sdk;
    }

    /// <summary>
    /// Looked up at each use and not kept in a field, so that a test talks to the current instance.
    /// </summary>
    VanticManager Manager => VanticManager.Instance;

    /// <summary>
    /// Four loads are asked for and two are refused: the second because the first is still loading,
    /// the third because the first has timed out unanswered. The fourth follows the late answer and
    /// adds no refusal.
    /// </summary>
    [Fact]
    public void An_interstitial_load_is_refused_while_one_loads_or_times_out_and_a_late_answer_frees_the_next()
    {
        StartFor("1");
        ListenToInterstitials();

        Manager.LoadInterstitialAd(Unit);
        Manager.LoadInterstitialAd(Unit);
        Run(30.1f);
        Manager.LoadInterstitialAd(Unit);
        sdk.Interstitial.AnswerLoad(Unit);
        Manager.LoadInterstitialAd(Unit);

        Assert.Equal([$"refused {(int)VanticState.IsLoading}", "load timed out", $"refused {(int)VanticState.LoadTimeout}", "loaded"], heard);
        // Only the timeout is recorded as an ad error; the two refusals leave no record.
        Assert.Equal(["interstitial LOAD_TIME_LIMIT"], AdErrors());
    }

    [Fact]
    public void An_interstitial_that_does_not_open_in_time_ends_once_and_its_later_events_change_nothing()
    {
        StartFor("1");
        ListenToInterstitials();
        Manager.LoadInterstitialAd(Unit);
        sdk.Interstitial.AnswerLoad(Unit);

        Manager.ShowInterstitialAd();
        // Just past the time allowed for opening, so the Open and Close below come too late and
        // must add neither "opened" nor "closed" to the list.
        Run(3.1f);
        sdk.Interstitial.Open(Unit);
        sdk.Interstitial.Close(Unit);

        Assert.Equal(["loaded", "show timed out"], heard);
        Assert.Equal(VanticState.ShowTimeout, Manager.InterstitialState);
        Assert.False(Manager.CanInterstitialAdShow());
        Assert.Equal(["interstitial VIEW_TIME_LIMIT"], AdErrors());
    }

    /// <summary>
    /// Three calls give two answers and two SDK starts, because the repeated call for player "1"
    /// neither starts the SDK nor calls back.
    /// </summary>
    [Fact]
    public void Starting_twice_for_one_player_answers_once_and_another_player_starts_again()
    {
        var answers = new List<bool>();
        Manager.Initialize("1", answers.Add);
        RunUntil(() => answers.Count == 1);
        Manager.Initialize("1", answers.Add);
        Run(0.1f);
        Manager.Initialize("2", answers.Add);
        RunUntil(() => answers.Count == 2);

        Assert.Equal([true, true], answers);
        Assert.Equal(2, sdk.Starts);
    }

    /// <summary>
    /// StartFor would fail here, since it asserts a successful start, so the test initializes the
    /// manager itself.
    /// </summary>
    [Fact]
    public void A_video_asked_for_after_a_failed_start_ends_in_its_result_and_lifts_the_overlay()
    {
        sdk.StartSucceeds = false;
        Manager.Initialize("1", _ => { });
        RunUntil(() => sdk.Starts == 1);
        // Gives the failed start time to be dealt with before the video is asked for.
        Run(0.1f);

        var states = new List<RewardedVideoState>();
        MavuAds_RewardedVideo.Instance.Show(RewardedVideoUnit.Event, "", states.Add);
        Assert.True(Loading.HasRequestOf(MavuAds_RewardedVideo.Instance));
        RunUntil(() => states.Count > 0);

        Assert.Equal([RewardedVideoState.Error], states);
        Assert.False(Loading.HasRequestOf(MavuAds_RewardedVideo.Instance));
        Assert.Equal(RewardedVideoRequestState.None, MavuAds_RewardedVideo.Instance.RequestState);
        // The second start comes from Show, which tries again; it fails too, as StartSucceeds is
        // still false, and that ends the video in Error.
        Assert.Equal(2, sdk.Starts);
    }

    /// <summary>
    /// A null error stands for a load that succeeds. NO_FILL keeps a result of its own, while
    /// NETWORK_ERROR becomes the general Error.
    /// </summary>
    [Theory]
    [InlineData(null, RewardedVideoState.Success)]
    [InlineData(VanticErrorCode.NO_FILL, RewardedVideoState.NoFill)]
    [InlineData(VanticErrorCode.NETWORK_ERROR, RewardedVideoState.Error)]
    public void A_video_loads_shows_and_closes_or_tells_why_not(VanticErrorCode? error, RewardedVideoState expected)
    {
        StartFor("1");
        var unit = ZKW_Environment.RewardedVideo_EventUnitId;
        var states = new List<RewardedVideoState>();

        MavuAds_RewardedVideo.Instance.Show(RewardedVideoUnit.Event, "", states.Add);
        sdk.RewardedVideo.AnswerLoad(unit, error);
        if (error is null)
        {
            // The wrapper shows the video by itself once it is loaded. After a failed load there
            // is nothing to close, and the result must come from the load's answer alone.
            Assert.Equal([unit], sdk.RewardedVideo.ShownUnits);
            sdk.RewardedVideo.Close(unit);
        }

        Assert.Equal([expected], states);
        Assert.False(Loading.HasRequestOf(MavuAds_RewardedVideo.Instance));
    }

    [Fact]
    public void A_video_that_loads_too_late_times_out_and_its_late_answer_shows_nothing()
    {
        StartFor("1");
        var unit = ZKW_Environment.RewardedVideo_EventUnitId;
        var states = new List<RewardedVideoState>();

        MavuAds_RewardedVideo.Instance.Show(RewardedVideoUnit.Event, "", states.Add);
        Run(30.1f);
        sdk.RewardedVideo.AnswerLoad(unit);

        // One result only: the timeout has already ended the request, so the late answer changes
        // the manager's state but neither shows the video nor reports again.
        Assert.Equal([RewardedVideoState.MediationError], states);
        Assert.Empty(sdk.RewardedVideo.ShownUnits);
        Assert.Equal(VanticState.AnsLastLoad, Manager.RewardedVideoState);
    }

    [Fact]
    public void Each_placement_has_a_unit_of_its_own_and_finds_its_way_back_from_it()
    {
        // GetValues sorts by value, so Skip(1) drops the lowest member.
        var placements = Enum.GetValues<RewardedVideoUnit>().Skip(1).ToList();
        var units = placements.Select(MavuAds_RewardedVideo.ConvertUnitToUnitId).ToList();

        // Two placements sharing a unit, or one with an empty unit, would lower this count. A new
        // placement with its own unit needs the 8 raised.
        Assert.Equal(8, units.Distinct().Count(unit => unit != ""));
        Assert.Equal(placements, units.Select(MavuAds_RewardedVideo.ConvertUnitIdToUnit));
        Assert.Equal(RewardedVideoUnit.None, MavuAds_RewardedVideo.ConvertUnitIdToUnit(""));
    }

    [Fact]
    public void The_offerwall_opens_with_the_kinds_that_name_one_in_their_order()
    {
        StartFor("1");

        // Six strings come down to two filters: a kind is passed on once, though "CPI" and "cpi"
        // are both given, and strings that name no kind are dropped without an error.
        Manager.ShowOfferwallAd(["CPI", "cpi", "CPX", "2", "9", "CPS,CPA"]);

        Assert.Equal([OfferwallFilterType.CPI, OfferwallFilterType.CPA], sdk.OfferwallFilters);
    }

    [Fact]
    public void An_empty_unit_is_not_live_and_the_mediation_is_not_asked()
    {
        StartFor("1");
        var answers = new List<bool>();

        Manager.RequestUnitStatus("", answers.Add);
        MavuAds_RewardedVideo.Instance.RequestUnitStatus(RewardedVideoUnit.Timebonus, answers.Add);

        Assert.Equal([false, true], answers);
        // Only the Timebonus request reaches the SDK; the empty unit is answered false before
        // that.
        Assert.Equal(1, sdk.StatusAsked);
    }

    void StartFor(string userId)
    {
        // Null means not answered yet, which keeps the wait apart from a start that answered
        // false. Such a start fails the test here, before tracking is set up.
        bool? started = null;
        Manager.Initialize(userId, ok => started = ok);
        RunUntil(() => started is not null);
        Assert.True(started);
        AppTrackingSDKManager.Instance.InitAppTrackingSDKManager();
        AppTrackingSDKManager.Instance.ReadAppTrackingLocalData();
        AppTrackingSDKManager.Instance.SetUserID(userId);
    }

    /// <summary>
    /// Turns each ad_error record into "which what", such as "interstitial LOAD_TIME_LIMIT", in
    /// file order. Without a records file nothing was logged, and the result is empty.
    /// </summary>
    IEnumerable<string> AdErrors()
    {
        var records = Path.Combine(DataFolder, "sdk-records", "analytics.jsonl");
        return File.Exists(records)
            ? from line in File.ReadLines(records)
              let data = JsonNode.Parse(line)!["data"]
              where (string?)data?["name"] == "ad_error"
              select $"{data!["parameters"]!["which"]} {data["parameters"]!["what"]}"
            : [];
    }

    /// <summary>
    /// Call it before the first load, or early callbacks go unheard. "opened" and "closed" are
    /// listened for so that a test can prove they did not come.
    /// </summary>
    void ListenToInterstitials()
    {
        Manager.IALoadCallback = _ => heard.Add("loaded");
        Manager._IACannotCalledToLoadCallback = (_, state) => heard.Add($"refused {(int)state}");
        Manager._IALoadTimeoutCallback = _ => heard.Add("load timed out");
        Manager._IAShowTimeoutCallback = _ => heard.Add("show timed out");
        Manager.IAOpenedCallback = _ => heard.Add("opened");
        Manager.IAClosedCallback = _ => heard.Add("closed");
    }
}
