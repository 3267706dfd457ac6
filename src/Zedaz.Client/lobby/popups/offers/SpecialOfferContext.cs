/*
 * Reads a special offer out of the channel information and keeps it for SpecialOfferPopup, along
 * with the tracking location, the buy page and the scene to enter after buying. A derived class
 * can override MakeContext to set its own destinations and still read the offer through MakeInfo.
 */
namespace Zedaz.Client.Lobby;

/// <summary>The package that the server attaches to a lobby's channel information, and where buying it leads.</summary>
public class SpecialOfferContext
{
    public StoreGoodsInfo? SpecialOfferGoodsInfo { get; private set; }
    public string ImageUrl { get; private set; } = "";

    /// <summary>In seconds from the popup's opening.</summary>
    public long ValidTime { get; private set; }

    public string EventStringLocation { get; protected set; } = "";
    public eBUY_PAGE PurchaseBuyPage { get; protected set; }
    public Move PurchaseResultLandingMove { get; protected set; }

    public virtual void MakeContext(string channelInfo)
    {
        EventStringLocation = LobbyTracking.Lobby;
        PurchaseBuyPage = eBUY_PAGE.CHANNEL_SPECIAL_OFFER_POPUP;
        PurchaseResultLandingMove = Move.Channel;

        var answer = Json.Deserialize(channelInfo);
        // Each level is checked before the next one is read, and its code tells which was missing.
        GlobalPopup.AssertToChannel(answer is not null, "CSO001");
        var value = answer.GetDictionaryOrDefault(Global.KEY_VALUE);
        GlobalPopup.AssertToChannel(value is not null, "CSO002");
        var offer = value.GetDictionaryOrDefault("channel_offer_info");
        GlobalPopup.AssertToChannel(offer is not null, "CSO003");
        MakeInfo(offer);
    }

    protected void MakeInfo(JsonDictionary offer)
    {
        ImageUrl = offer.GetText("img_url");
        // Widened to long before Abs, which would throw for the smallest int. The sign is dropped:
        // -300 becomes 300.
        ValidTime = Math.Abs((long)(int)offer.GetLongOrDefault("valid_time"));
        SpecialOfferGoodsInfo = StoreGoodsInfo.FromOffer(offer);
    }
}
