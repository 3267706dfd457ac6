/*
 * Adds to two answers: the lobby's list of running effects gets renewal offers, and the start-up
 * answer gets pending compensations. Renewals serves both as the goods put up for sale and as the
 * lookup by effect code, so an offer and its sale cannot differ. Compensate queues names in the
 * account's record, and AddCompensations empties that queue.
 */
using Zedaz.LocalServer.Lobby;
using Zedaz.LocalServer.Purchases;
using Zedaz.LocalServer.Startup;

namespace Zedaz.LocalServer.Membership;

/// <summary>The timed plus products: how to renew one that is in force, and the compensations for those that paid too little.</summary>
public sealed class PlusProducts
{
    const int RenewalDays = 3, PlusDays = 30;

    /// <summary>
    /// Each key must equal its EffectCode, because AddRenewals looks goods up by the "eff_code" of
    /// a running effect.
    /// </summary>
    static readonly Dictionary<string, Goods> Renewals = new()
    {
        ["diaplus"] = new(301, "다이아 플러스", 5_500, EffectCode: "diaplus", Days: PlusDays),
        ["superdiaplus"] = new(302, "슈퍼 다이아 플러스", 11_000, EffectCode: "superdiaplus", Days: PlusDays),
        ["luckyplus"] = new(303, "럭키 플러스", 5_500, EffectCode: "luckyplus", Days: PlusDays),
        ["moneyplus"] = new(304, "머니 플러스", 5_500, EffectCode: "moneyplus", Days: PlusDays),
        ["supermoneyplus"] = new(305, "슈퍼 머니 플러스", 11_000, EffectCode: "supermoneyplus", Days: PlusDays),
    };

    [Sells]
    static IEnumerable<Goods> Sold() => Renewals.Values;

    /// <summary>The names of the products whose compensation the player has yet to be told about.</summary>
    public List<string> Compensated { get; set; } = [];

    [ApiSection(LobbyApi.Path)]
    static void AddRenewals(ApiCall _, JsonObject value)
    {
        // "period_eff_info" must already be in the answer, since a missing list throws here.
        // Effects without an entry in Renewals are left as they are.
        foreach (var effect in value["period_eff_info"]!.AsArray().OfType<JsonObject>())
        {
            if (Renewals.TryGetValue(effect.Text("eff_code"), out var goods))
                goods.AddTo(effect)["renew_recommend_day"] = RenewalDays;
        }
    }

    [ApiSection(IntroApi.Path)]
    static void AddCompensations(ApiCall call, JsonObject value)
    {
        var names = call.Account.Record<PlusProducts>().Compensated;
        // The names are written out before the list is cleared, so each is announced once.
        value["period_compensation_list"] = Json.List(names, name => new JsonObject { ["eff_name"] = name });
        names.Clear();
    }

    [Switch("compensation", "announces at the next start-up a compensation for each product, such as 머니플러스 or 머니통장")]
    static void Compensate(Account account, string[] products) => account.Record<PlusProducts>().Compensated.AddRange(products);
}
