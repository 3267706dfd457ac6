using Zedaz.LocalServer.Purchases;

namespace Zedaz.LocalServer.ItemBoxes;

/// <summary>What a player has been given and not yet put on: items bought or won wait here.</summary>
public sealed class ItemBox
{
    public List<BoxedItem> Items { get; set; } = [];

    public void Receive(World world, Goods goods) =>
        Items.Add(new BoxedItem(goods.Id, goods.PlainName, goods.EffectCode, goods.Days, world.Now));

    [Switch("item-box", "lists what waits in the player's item box, the latest last")]
    static string Show(Account account) =>
        string.Join('\n', account.Record<ItemBox>().Items.Select(item => $"{item.GoodsId} {item.Name} {item.EffectCode} {item.Days}"));
}

/// <summary>One item in the box, with the effect and the days it gives once put on.</summary>
public sealed record BoxedItem(int GoodsId, string Name, string EffectCode, int Days, DateTimeOffset Received);
