/*
 * Holds two one-time packages for a player, each waiting in its own way. The special offer waits
 * as a flag on the account and is added to the lobby's channel info when that flag is taken. The
 * proposed offer waits in Proposals under a situation code until the client asks for that
 * situation, and is removed as it is answered. Both goods are also listed by Sold.
 */
using Zedaz.LocalServer.Lobby;
using Zedaz.LocalServer.Purchases;

namespace Zedaz.LocalServer.Offers;

/// <summary>The packages that wait for one player. Each is shown once, since the client keeps no note of them.</summary>
public sealed class PersonalOffers
{
    const string SpecialOfferFlag = "special-offer";
    /// <summary>
    /// Six hours, 21,600 seconds, sent as it stands: no start time is kept to count down from.
    /// </summary>
    const int SpecialOfferSeconds = 6 * 60 * 60;
    const long UsualMoney = 10_000_000;

    static readonly Goods Special = new(201, "황금 보물 꾸러미", 9_900, 50_000_000, "gold");
    static readonly Goods Proposed = new(202, "다시 한 판 꾸러미", 5_500, 25_000_000, Diamonds: 30, Marbles: 200);

    [Sells]
    static IEnumerable<Goods> Sold() => [Special, Proposed];

    /// <summary>The seconds that the proposed offer will last, by the situation that brings it about.</summary>
    public Dictionary<string, int> Proposals { get; set; } = [];

    /// <summary>
    /// The client sends the situations it is in, separated by commas, and gets at most one package
    /// per request.
    /// </summary>
    [Api("content/api/offer/info")]
    static JsonObject Propose(ApiCall call)
    {
        var proposals = call.Account.Record<PersonalOffers>().Proposals;
        // The request's order decides. For "N,L" with both waiting, N is answered now and L stays
        // for a later request. Codes must match exactly, and with no match the answer is an empty
        // object.
        if (call.Parameters.Text("type").Split(',').FirstOrDefault(proposals.ContainsKey) is not { } situation)
            return [];
        // Reading and removing in one step is what keeps the package from being offered twice. The
        // seconds are a duration, so time spent waiting in the record doesn't shorten the offer.
        proposals.Remove(situation, out var seconds);
        return new()
        {
            ["offer_info"] = Proposed.AddTo(new()
            {
                ["offer_tid"] = $"offer_{situation}",
                ["offer_name"] = $"[FFD84A]{Proposed.Name}[-]",
                ["bg_color"] = "A8261F",
                ["remain_time"] = seconds,
                ["goods_description"] = $"{UsualMoney}",
                ["visual_img_url"] = Goods.PictureUrl(call.World, Proposed.Picture),
                ["components"] = Json.List(Proposed.Components, part => new JsonObject
                {
                    ["goods_name"] = part.Name,
                    ["proposed_offer_img_url"] = Goods.PictureUrl(call.World, part.Picture),
                }),
            }),
        };
    }

    /// <summary>
    /// Without the flag the lobby's answer is left as it was, with neither key added.
    /// </summary>
    [ApiSection(LobbyApi.ChannelInfoPath)]
    static void AddSpecialOffer(ApiCall call, JsonObject value)
    {
        if (!call.Account.Take(SpecialOfferFlag))
            return;
        value["shop_new_special_offer_info"] = true;
        value["channel_offer_info"] =
            Special.AddTo(new() { ["img_url"] = Goods.PictureUrl(call.World, Special.Picture), ["valid_time"] = SpecialOfferSeconds });
    }

    [Switch("special-offer", "makes a special offer on the next visit to the lobby")]
    static void OfferSpecial(Account account) => account.Raise(SpecialOfferFlag);

    /// <summary>Keeps a package for the player's next visit in that situation: "TR" a tournament lost or given up.</summary>
    public static void Propose(Account account, string situation, int seconds = 1800) =>
        account.Record<PersonalOffers>().Proposals[situation] = seconds;

    [Switch("proposed-offer", "proposes a package in a situation: N any visit, L a loss, LV a new level, RD a lost rank, TR a tournament lost")]
    static void OfferProposed(Account account, string situation = "N", int seconds = 1800) => Propose(account, situation, seconds);
}
