/*
 * Describes pairs of goods and decides when each is offered. OpenChance stores an end time per
 * kind in the account's record, and the lobby section lists the kinds whose end still lies ahead.
 * The Charge pair needs no opening, since the intro section always sends it. Both sections build
 * their blocks through Describe, and Sold hands the same goods to the purchase side.
 */
using Zedaz.LocalServer.Lobby;
using Zedaz.LocalServer.Purchases;
using Zedaz.LocalServer.Startup;

namespace Zedaz.LocalServer.Offers;

/// <summary>The pairs of offers: those open to a player for a time, and the standing one for whoever has run short.</summary>
public sealed class Chances
{
    const int Product = 1;

    /// <summary>
    /// Each Kind needs an entry, because Describe indexes this table directly and a missing one
    /// would throw. The ids also form the store ids, so 101 becomes zedaz.goods.101.
    /// </summary>
    static readonly Dictionary<Kind, Goods[]> Sets = new()
    {
        [Kind.LuckyOne] = [new(101, "행운 주머니", 1_100, 3_000_000, "pouch"), new(102, "행운 상자", 5_500, 20_000_000)],
        [Kind.LuckyTwo] = [new(103, "한 줌 머니", 550, 1_200_000, "coins"), new(104, "복 주머니", 3_300, 10_000_000, "pouch")],
        [Kind.Daebak] = [new(105, "대박 상자", 11_000, 60_000_000), new(106, "대박 금괴", 33_000, 200_000_000, "gold")],
        [Kind.Charge] = [new(107, "빠른 충전", 1_100, 2_000_000, "coins"), new(108, "든든 충전", 5_500, 12_000_000)],
    };

    /// <summary>
    /// The numbers 1 to 4 go to the client as type, chance_id and chance_set_id, and the names as
    /// name, so reordering or renaming changes the answer.
    /// </summary>
    public enum Kind { LuckyOne = 1, LuckyTwo, Daebak, Charge }

    public Dictionary<Kind, Opening> Open { get; set; } = [];

    [Sells]
    static IEnumerable<Goods> Sold() => Sets.Values.SelectMany(set => set);

    /// <summary>
    /// An expired opening stays in the record and is merely skipped here, until opening the same
    /// kind again replaces it.
    /// </summary>
    [ApiSection(LobbyApi.Path)]
    static void AddOpenChances(ApiCall call, JsonObject value) =>
        value["chance_info"] = Json.List(call.Account.Record<Chances>().Open.Where(chance => chance.Value.End > call.World.Now), chance =>
        {
            var set = Describe(call.World, chance.Key);
            set["title"] = chance.Key == Kind.Daebak ? "%username%께만 열린 대박 찬스!" : "%username%, 행운이 찾아왔어요!";
            // The cast drops the fraction, so 59.9 seconds left is sent as 59, and a chance in its
            // last second shows 0.
            set["remain_time"] = (long)(chance.Value.End - call.World.Now).TotalSeconds;
            set["end_date"] = Json.Stamp(chance.Value.End);
            set["enddate_use_yn"] = Json.YesNo(chance.Value.Floats);
            return set;
        });

    [ApiSection(IntroApi.Path)]
    static void AddChargeOffers(ApiCall call, JsonObject value) =>
        value["money_popup_info"] = new JsonArray(Describe(call.World, Kind.Charge));

    [Switch("chance", "opens the chance LuckyOne, LuckyTwo or Daebak; a daebak chance that does not float shows only once")]
    static void OpenChance(World world, Account account, Kind kind, int minutes = 60, bool floats = true) =>
        account.Record<Chances>().Open[kind] = new(world.Now.AddMinutes(minutes), floats);

    /// <summary>
    /// Index counts from 0 while no counts from 1. AddTo then adds the goods keys to the same
    /// object.
    /// </summary>
    static JsonObject Describe(World world, Kind kind) => new()
    {
        ["type"] = (int)kind,
        ["name"] = $"{kind}",
        ["chance_id"] = (int)kind,
        ["chance_set_id"] = (int)kind,
        ["contents"] = Json.List(Sets[kind].Index(), entry => entry.Item.AddTo(new()
        {
            ["contents_id"] = entry.Item.Id,
            ["no"] = entry.Index + 1,
            ["type"] = Product,
            ["link_type"] = "X",
            ["img"] = Goods.PictureUrl(world, entry.Item.Picture),
        })),
    };

    public sealed record Opening(DateTimeOffset End, bool Floats);
}
