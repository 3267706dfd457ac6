namespace Zedaz.LocalServer.Offers;

/// <summary>Something that is offered for real money.</summary>
/// <param name="Price">In won.</param>
/// <param name="Picture">Its name among the served pictures of offers.</param>
public sealed record Goods(int Id, string Name, int Price, long Money = 0, string Picture = "chest")
{
    public static string PictureUrl(World world, string name) => $"{world.HttpUrl}/pictures/served/offer_{name}.png";

    /// <summary>Adds the keys by which every kind of offer describes its goods.</summary>
    public JsonObject AddTo(JsonObject offer)
    {
        offer["goods_id"] = Id;
        offer["store_goods_id"] = $"zedaz.goods.{Id}";
        offer["goods_name"] = Name;
        offer["goods_price"] = Price;
        offer["price_type"] = "M";
        offer["receiver_type"] = "S";
        offer["reward_money"] = Money;
        return offer;
    }
}
