using Zedaz.LocalServer.Bag;
using Zedaz.LocalServer.Purchases;

namespace Zedaz.LocalServer.Lobby;

/// <summary>The few times a day that a player who is broke gets money for nothing.</summary>
public sealed class FreeRefills
{
    public const int PerDay = 3;
    public const long Amount = 300_000;
    public const long BrokeBelow = 100_000;

    /// <summary>What a watched refill video sends to the gift box besides the refill, as the lobby tells the player after it.</summary>
    public const long VideoGift = 1_000;

    public DateOnly Day { get; set; }
    public int Used { get; set; }

    /// <summary>How many larger refills the player is offered for watching a video.</summary>
    public int ByVideo { get; set; }

    /// <summary>Refill videos that the mediation vouches were watched, and whose refill has not been claimed yet.</summary>
    public int VideosWatched { get; set; }

    [On]
    static void Watched(World world, Ads.VideoWatched watched)
    {
        if (watched.Placement == "REFILL")
        {
            watched.Account.Record<FreeRefills>().VideosWatched++;
            watched.Account.Record<GiftBox>().Add(world, (serial, expires) =>
                new Gift(serial, "system", GiftIcon.Money, "영상 보상", Goods.MoneyText(VideoGift), expires, Money: VideoGift));
        }
    }

    static FreeRefills Of(Account account)
    {
        var refills = account.Record<FreeRefills>();
        if (refills.Day != account.World.Today)
        {
            (refills.Day, refills.Used) = (account.World.Today, 0);
        }

        return refills;
    }

    static JsonObject Describe(Account account) => new() { ["cnt"] = PerDay - Of(account).Used, ["money"] = Amount };

    [ApiSection(LobbyApi.Path)]
    static void AddToLobby(ApiCall call, JsonObject value)
    {
        value["free_refill_info"] = Describe(call.Account);
        value["ad_free_info"] = new JsonObject { ["ad_free"] = Of(call.Account).ByVideo };
    }

    [Api("content/api/user/use_refill")]
    static JsonObject Use(ApiCall call)
    {
        var account = call.Account;
        if (account.Money + account.SafeMoney >= BrokeBelow || Of(account).Used >= PerDay)
        {
            throw new ApiRefusal("no refill is due");
        }

        var refills = Of(account);
        refills.Used++;
        account.Gain(Amount);

        // A refill claimed after a watched video uses up the offer of one, so that the lobby stops offering it.
        if (refills.VideosWatched > 0 && refills.ByVideo > 0)
        {
            (refills.VideosWatched, refills.ByVideo) = (refills.VideosWatched - 1, refills.ByVideo - 1);
        }

        return new() { ["free_refill_info"] = Describe(account), ["use_free_refill_coupon"] = new JsonObject { ["recv_money"] = Amount } };
    }

    [Switch("video-refills", "sets how many refills for a video are offered")]
    static void SetByVideo(Account account, [Within(0, WithinAttribute.MostCount)] int count = 1) => Of(account).ByVideo = count;

    [Switch("refills", "sets how many free refills are left today")]
    static void SetLeft(Account account, [Within(0, PerDay)] int count) => Of(account).Used = PerDay - count;
}
