using Zedaz.LocalServer.Lobby;
using Zedaz.LocalServer.Purchases;

namespace Zedaz.LocalServer.Rewards;

/// <summary>
/// The free lottery ticket that a player can claim every few hours, and the one more that a video watched after a scratch
/// earns: it waits, ready, until the player scratches it, and leaves the hours to the next free ticket as they were.
/// </summary>
public sealed class TimeBonus
{
    const int Claimed = 1, NotYet = -1;

    static readonly TimeSpan Interval = TimeSpan.FromHours(4);

    // A prize is as likely as it is frequent here.
    static readonly long[] Prizes = [100_000, 100_000, 100_000, 100_000, 200_000, 200_000, 200_000, 500_000, 500_000, 1_000_000];

    public DateTimeOffset Next { get; set; }

    /// <summary>The tickets that videos have earned and the player has yet to scratch.</summary>
    public int Earned { get; set; }

    [ApiSection(LobbyApi.Path)]
    static void AddToLobby(ApiCall call, JsonObject value) => value["time_bonus_info"] = Describe(call.Account);

    [Api("content/api/event/gift_time_bonus")]
    static JsonObject Claim(ApiCall call)
    {
        var bonus = call.Account.Record<TimeBonus>();
        var (isDue, isEarned) = (bonus.Next <= call.World.Now, bonus.Earned > 0);
        var prize = isDue || isEarned ? Prizes[call.World.Random.Next(Prizes.Length)] : 0;
        if (isDue)
            bonus.Next = call.World.Now + Interval;
        else if (isEarned)
            bonus.Earned--;
        call.Account.Gain(prize);

        var reward = Describe(call.Account);
        reward["res"] = prize > 0 ? Claimed : NotYet;
        reward["desc"] = Goods.MoneyText(prize);
        return new() { ["time_bonus_reward"] = reward, ["simple_asset_info"] = call.Account.SimpleAssetInfo() };
    }

    /// <summary>
    /// A video watched after a ticket earns one more, as its offer says: a ticket to scratch, ready at once, whose prize the player
    /// sees, and not money given unseen. The mediation caps the videos of a day, and so the tickets.
    /// </summary>
    [On]
    static void EarnForVideo(World _, Ads.VideoWatched watched)
    {
        if (watched.Placement == "TIME_BONUS")
            watched.Account.Record<TimeBonus>().Earned++;
    }

    [Switch("time-bonus", "sets the seconds until the next free lottery ticket")]
    static void SetWait(World world, Account account, int seconds = 0) => account.Record<TimeBonus>().Next = world.Now.AddSeconds(seconds);

    internal static JsonObject Describe(Account account) => new()
    {
        ["remaining_time"] = account.Record<TimeBonus>() is { Earned: > 0 } ? 0
            : (long)Math.Max(0, Math.Ceiling((account.Record<TimeBonus>().Next - account.World.Now).TotalSeconds)),
        ["max_desc"] = Goods.MoneyText(Prizes.Max()),
    };
}
