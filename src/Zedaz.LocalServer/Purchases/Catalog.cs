namespace Zedaz.LocalServer.Purchases;

/// <summary>Every goods that can be bought, by goods id.</summary>
public static class Catalog
{
    static readonly Dictionary<int, Goods> ById = Declared.With<SellsAttribute>()
        .SelectMany(declared => (IEnumerable<Goods>)declared.Method.Call()!)
        .ToDictionary(goods => goods.Id);

    public static Goods? Find(int id) => ById.GetValueOrDefault(id);

    /// <summary>By the store's product id, which the store's receipts carry.</summary>
    public static Goods? FindInStore(string storeId) => Find(Goods.IdOf(storeId));
}
