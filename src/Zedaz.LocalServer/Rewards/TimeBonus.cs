using Zedaz.LocalServer.Lobby;

namespace Zedaz.LocalServer.Rewards;

/// <summary>The free lottery ticket that a player can claim every few hours.</summary>
public sealed class TimeBonus
{
    const int Claimed = 1, NotYet = -1;

    static readonly TimeSpan Interval = TimeSpan.FromHours(4);

    // A prize is as likely as it is frequent here.
    static readonly long[] Prizes = [100_000, 100_000, 100_000, 100_000, 200_000, 200_000, 200_000, 500_000, 500_000, 1_000_000];

    public DateTimeOffset Next { get; set; }

    [ApiSection(LobbyApi.Path)]
    static void AddToLobby(ApiCall call, JsonObject value) => value["time_bonus_info"] = Describe(call.Account);

    [Api("content/api/event/gift_time_bonus")]
    static JsonObject Claim(ApiCall call)
    {
        var bonus = call.Account.Record<TimeBonus>();
        var prize = bonus.Next <= call.World.Now ? Prizes[call.World.Random.Next(Prizes.Length)] : 0;
        if (prize > 0)
            bonus.Next = call.World.Now + Interval;
        call.Account.Gain(prize);

        var reward = Describe(call.Account);
        reward["res"] = prize > 0 ? Claimed : NotYet;
        reward["desc"] = PrizeText.Of(prize);
        return new() { ["time_bonus_reward"] = reward, ["simple_asset_info"] = call.Account.SimpleAssetInfo() };
    }

    /// <summary>A video watched after a ticket scratches one more, at once and without waiting for the next.</summary>
    [On]
    static void ScratchForVideo(World world, Ads.VideoWatched watched)
    {
        if (watched.Placement == "TIME_BONUS")
            watched.Account.Gain(Prizes[world.Random.Next(Prizes.Length)]);
    }

    [Switch("time-bonus", "sets the seconds until the next free lottery ticket")]
    static void SetWait(World world, Account account, int seconds = 0) => account.Record<TimeBonus>().Next = world.Now.AddSeconds(seconds);

    internal static JsonObject Describe(Account account) => new()
    {
        ["remaining_time"] = (long)Math.Max(0, Math.Ceiling((account.Record<TimeBonus>().Next - account.World.Now).TotalSeconds)),
        ["max_desc"] = PrizeText.Of(Prizes.Max()),
    };
}
