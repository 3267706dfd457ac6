using Zedaz.LocalServer.Ads;

namespace Zedaz.LocalServer.Events;

/// <summary>
/// The hub's video tab: every video of the event placement watched to its end pays money, at most 1억냥 and never past what the
/// player may hold. The tab asks afterwards what the videos paid, to show it.
/// </summary>
public sealed class RewardedVideoEvent
{
    public const string Placement = "EVENT";
    public const string PaidPath = "content/api/event/rewardedvideo/paid";

    public static readonly long[] Prizes =
        [1_000_000, 1_000_000, 1_000_000, 2_000_000, 2_000_000, 3_000_000, 5_000_000, 10_000_000, 30_000_000, 100_000_000];

    /// <summary>What the videos have paid since the tab last asked.</summary>
    public long Untold { get; set; }

    [On]
    static void Grant(World world, VideoWatched watched)
    {
        if (watched.Placement == Placement)
            watched.Account.Record<RewardedVideoEvent>().Untold += watched.Account.Gain(Prizes[world.Random.Next(Prizes.Length)]);
    }

    [Api(PaidPath)]
    static JsonObject Paid(ApiCall call)
    {
        var paid = call.Account.Record<RewardedVideoEvent>();
        var untold = paid.Untold;
        paid.Untold = 0;
        return new() { ["video_reward"] = new JsonObject { ["money"] = untold }, ["simple_asset_info"] = call.Account.SimpleAssetInfo() };
    }

    [HubEventState("rewardedvideo")]
    static HubEventState State(Account account) => new();
}
