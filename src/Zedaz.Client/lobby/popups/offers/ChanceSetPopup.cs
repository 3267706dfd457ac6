/*
 * Gives chance popups their two offer cards, the click on them and the handling of a purchase
 * result. A derived popup calls Offers while building its window and ShowSet once it starts, in
 * that order, since ShowSet fills the cards that Offers has put into chanceContainer. A card's
 * position in that list is also the index of its offer in cInfo.contents, and clickIdx carries it
 * from the click to the purchase result.
 */
namespace Zedaz.Client.Lobby;

/// <summary>A popup that shows the two offers of a chance set side by side.</summary>
public abstract class ChanceSetPopup : SimpleBasePopup, CallBackPurchaseResult
{
    readonly List<OfferCard> chanceContainer = [];
    int clickIdx;

    /// <summary>
    /// Made on first use, because an initializer could not pass this.
    /// </summary>
    protected ChanceInfo cInfo => field ??= new(this);

    public virtual void OnPurchaseResult(bool success, ePURCHASE_RESULT result, PurchaseBase purchase)
    {
        // An index without an offer gives null here, which counts as not a video.
        var paidForVideo = cInfo.contents.ElementAtOrDefault(clickIdx)?.contentType == eCHANCE_CONTENT_TYPE.kVideo;
        if (result == ePURCHASE_RESULT.SUCCESS && paidForVideo)
        {
            ChannelScene.Instance?.AssetUpdate();
            // A paid video offer runs again with forced set instead of reloading the lobby. Other
            // successes, and ERROR_FIRST_BUY for any offer, reload it; the remaining results
            // change nothing.
            cInfo.OnChancePurchase(clickIdx, forced: true);
        }
        else if (result is ePURCHASE_RESULT.SUCCESS or ePURCHASE_RESULT.ERROR_FIRST_BUY)
        {
            LobbyLinks.ReloadLobby();
        }
    }

    protected void ShowSet(eCHANCE_SET_TYPE type, IReadOnlyDictionary<eCHANCE_SET_TYPE, JsonDictionary>? sets)
    {
        cInfo.Clear();
        cInfo.SetChanceInfo(type, sets);
        // Zip stops at the shorter list: a single offer fills the left card and leaves the right
        // one hidden, and a third offer would be ignored.
        foreach (var (card, offer) in chanceContainer.Zip(cInfo.contents))
        {
            card.Root.SetActive(true);
            card.Picture.Show(offer.img);
            card.Name.Text = offer.goodsName.Replace('#', ' ');
            card.Reward.Text = offer.reward > 0 ? DivMoney.GetDivMoneyString(offer.reward) : "";
            card.Price.Text = PriceOf(offer);
        }
    }

    protected Node Offers(float pictureHeight) =>
        Kit.Row(Card("LeftChance", pictureHeight), Card("RightChance", pictureHeight)).Gap(24);

    /// <summary>
    /// The first match wins, so a video of type "E" keeps its own caption even at price 0.
    /// </summary>
    static string PriceOf(ChanceContents offer) => offer switch
    {
        { contentType: eCHANCE_CONTENT_TYPE.kVideo, priceType: "E" } => "영상 보기",
        { price: 0 } => "바로 가기",
        { priceType: "M" or "C" } => Prices.Won(offer.price),
        _ => $"다이아 {DivMoney.GetNumberSeparator(offer.price)}개",
    };

    Node Card(string name, float pictureHeight)
    {
        // Taken before the card is added, so the left card gets 0 and the right one 1.
        var index = chanceContainer.Count;
        var face = Kit.Column(
            Kit.Text("", size: 26).OneLine().Sized(300, 34).Bind(out Label goodsName),
            WebPicture.Build(300, pictureHeight, out var picture),
            Kit.Text("", TextLook.Heading, 34).OneLine().Sized(300, 44).Bind(out Label reward),
            Kit.Row(Kit.Text("", TextLook.Outlined).OneLine().Bind(out Label price)).Pad((0, 0, 0, 6)).Sized(260, 60).On("button_red"));
        var card = Kit.Clickable(() => OnClickChanceButton(index), face.Gap(4).Pad((22, 18)).On("card_gold")).Named(name).Hidden();
        chanceContainer.Add(new(card, picture, goodsName, reward, price));
        return card;
    }

    protected virtual void OnClickChanceButton(int index)
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // The index is stored before the purchase starts, so OnPurchaseResult finds it however
        // soon it is called.
        cInfo.OnChancePurchase(clickIdx = index);
    }

    sealed record OfferCard(Node Root, WebPicture Picture, Label Name, Label Reward, Label Price);
}
