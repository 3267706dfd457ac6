namespace Zedaz.LocalServer.Purchases;

/// <summary>Every goods that can be bought, by goods id.</summary>
public static class Catalog
{
    static readonly Dictionary<int, Goods> ById = Read();

    public static Goods? Find(int id) => ById.GetValueOrDefault(id);

    public static IEnumerable<Goods> All => ById.Values;

    /// <summary>The name of the goods that give an effect, for the screens that list effects held.</summary>
    public static string? NameOfEffect(string effectCode) => ById.Values.FirstOrDefault(goods => goods.EffectCode == effectCode)?.PlainName;

    // Two goods of one id would be granted as one another.
    static Dictionary<int, Goods> Read()
    {
        var sold = Declared.With<SellsAttribute>().SelectMany(declared => (IEnumerable<Goods>)declared.Method.Call()!).ToList();
        if (sold.GroupBy(goods => goods.Id).FirstOrDefault(same => same.Count() > 1) is { } twice)
            throw new InvalidOperationException($"Two goods are sold as {twice.Key}: {string.Join(", ", twice.Select(goods => goods.Name))}.");
        return sold.ToDictionary(goods => goods.Id);
    }

    /// <summary>By the store's product id, which the store's receipts carry.</summary>
    public static Goods? FindInStore(string storeId) => Find(Goods.IdOf(storeId));
}
