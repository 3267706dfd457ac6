namespace Zedaz.Client.Shop;

/// <summary>What the shop keeps between screens.</summary>
public sealed class StoreData
{
    public ProposedOfferContext ProposedOfferContext => field ??= new();
}
