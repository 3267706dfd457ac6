using Zedaz.LocalServer.Ads;

namespace Zedaz.LocalServer.Events;

/// <summary>The hub's video tab: every video of the event placement watched to its end pays money, at most 1억냥.</summary>
public static class RewardedVideoEvent
{
    public const string Placement = "EVENT";

    public static readonly long[] Prizes =
        [1_000_000, 1_000_000, 1_000_000, 2_000_000, 2_000_000, 3_000_000, 5_000_000, 10_000_000, 30_000_000, 100_000_000];

    [On]
    static void Grant(World world, VideoWatched watched)
    {
        if (watched.Placement == Placement)
            watched.Account.Money += Prizes[world.Random.Next(Prizes.Length)];
    }

    [HubEventState("rewardedvideo")]
    static HubEventState State(Account account) => new();
}
