namespace Zedaz.LocalServer.Shop;

/// <summary>What the hot deals have sold, the same for every player, and the deals that were closed early.</summary>
public sealed class HotDeals
{
    const int OnSale = 1, Ended = 0, Unknown = 2;

    public Dictionary<int, int> Sold { get; set; } = [];

    public Dictionary<int, DateTimeOffset> ClosedAt { get; set; } = [];

    public int SoldOf(HotDeal deal) => Sold.GetValueOrDefault(deal.Id);

    public (DateTimeOffset Start, DateTimeOffset End) TermOf(World world, HotDeal deal)
    {
        var start = new DateTimeOffset(world.Now.Date, world.Now.Offset);
        var end = ClosedAt.TryGetValue(deal.Id, out var closed) ? closed : start.AddHours(deal.Hours);
        return (start, end);
    }

    public bool IsOnSale(World world, HotDeal deal)
    {
        var (start, end) = TermOf(world, deal);
        var isOpen = start <= world.Now && world.Now < end;
        return isOpen && (deal.Pieces == 0 || SoldOf(deal) < deal.Pieces);
    }

    /// <summary>Whether goods can be sold now: always, unless they are a hot deal that has ended or sold out.</summary>
    public static bool IsOnSale(World world, int goodsId) =>
        ShopCatalogue.Find(goodsId)?.Deal is not { } deal || world.Shared<HotDeals>().IsOnSale(world, deal);

    /// <summary>Counts one piece of a hot deal sold; other goods are not counted.</summary>
    public static void Sell(World world, int goodsId)
    {
        if (ShopCatalogue.Find(goodsId)?.Deal is { } deal)
            world.Shared<HotDeals>().Sold[deal.Id] = world.Shared<HotDeals>().SoldOf(deal) + 1;
    }

    [Api("content/api/shop/hotdeal_state")]
    static JsonObject State(ApiCall call)
    {
        var goods = ShopCatalogue.Find(call.Parameters.Int("goods_id"));
        var code = goods?.Deal is not { } deal ? Unknown : call.World.Shared<HotDeals>().IsOnSale(call.World, deal) ? OnSale : Ended;
        return new() { ["hotdeal_state_info"] = new JsonObject { ["result_code"] = code } };
    }

    [Switch("hotdeal-sold", "sets how many pieces of a hot deal are sold, by its goods id")]
    static string SetSold(World world, int goodsId, int count)
    {
        var deal = ShopCatalogue.Find(goodsId)?.Deal ?? throw new SwitchException("No hot deal has that goods id.");
        world.Shared<HotDeals>().Sold[deal.Id] = count;
        return $"{count} of {deal.Pieces} sold";
    }

    [Switch("hotdeal-close", "ends a hot deal now, by its goods id")]
    static void Close(World world, int goodsId)
    {
        var deal = ShopCatalogue.Find(goodsId)?.Deal ?? throw new SwitchException("No hot deal has that goods id.");
        world.Shared<HotDeals>().ClosedAt[deal.Id] = world.Now;
    }
}
