using Zedaz.Protocol;

namespace Zedaz.LocalServer.Rooms;

/// <summary>The offer to buy a ruinous loss back with diamonds, cheaper for the members of a class.</summary>
static class Refill
{
    const long MoneyPerDiamond = 100_000;
    const int DiscountPerClass = 10;

    public static bool TryTake(Account account, thResultData offer)
    {
        if (!offer.Money_refill || account.Diamonds < offer.Money_refill_price)
        {
            return false;
        }

        account.Diamonds -= offer.Money_refill_price;
        account.Add(eMONEY_TYPE.MONEY, offer.Resultmoney);
        account.World.Raise(new Refilled(account.Gsn, offer.Resultmoney));
        return true;
    }

    [On]
    static void Offer(World _, HandSettled settled)
    {
        var (table, result) = (settled.Hand.Table, settled.Seat.Result);

        // The offer takes the place of the button to play on, so it is only for a player who could not play on anyway.
        var isRuined = settled.IsLoss && result.Minmoney;
        if (!isRuined || settled.Seat.IsBot || table.Label is not (eLABEL_TYPE.NORMAL or eLABEL_TYPE.PRO or eLABEL_TYPE.MASTER))
        {
            return;
        }

        var discount = (int)settled.Account.Class * DiscountPerClass;
        var price = (long)Math.Ceiling(result.Resultmoney * (100m - discount) / 100 / MoneyPerDiamond);
        if (settled.Account.Diamonds >= price)
        {
            result.Money_refill = true;
            result.Money_refill_assetType = eINGAME_MONEY_REFILL_ASSET_TYPE.DIA;
            result.Money_refill_price = price;
            result.Money_refill_discount = discount;
        }
    }
}
