/*
 * Shows one special offer with its picture, reward, price and countdown, and starts its purchase.
 * SetInfo must supply the context before OnStart runs, because OnStart reads everything from it.
 * After a successful purchase the context also names the scene to move to.
 */
namespace Zedaz.Client.Lobby;

/// <summary>Shows a special offer. It can still be bought when its countdown has ended.</summary>
public sealed class SpecialOfferPopup : SimpleBasePopup, CallBackPurchaseResult
{
    public const string Key = "Popup/Lobby/SpecialOffer";

    Node remainTimeObj = null!;
    Label remainTimeText = null!;
    WebPicture picture = null!;
    Node effectObj = null!;
    Label goodsName = null!;
    Label reward = null!;
    SpecialOfferContext? _offerContext;

    /// <summary>
    /// Both the context and its goods are required, so a context whose MakeContext has not run is
    /// refused here.
    /// </summary>
    public void SetInfo(SpecialOfferContext? context)
    {
        GlobalPopup.AssertToChannel(context is not null, "CSO001");
        GlobalPopup.AssertToChannel(context.SpecialOfferGoodsInfo is not null, "CSO002");
        _offerContext = context;
    }

    public void OnPurchaseResult(bool success, ePURCHASE_RESULT result, PurchaseBase purchase)
    {
        if (result == ePURCHASE_RESULT.SUCCESS && _offerContext is { } offer)
            MavuSceneManager.Instance.MoveTo(offer.PurchaseResultLandingMove, forced: true);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Checked again because nothing forces the caller to use SetInfo; without a context the
        // condition is simply false.
        GlobalPopup.AssertToChannel(_offerContext?.SpecialOfferGoodsInfo is not null, "CSO003");
        // The button handler captures these locals, so the goods bought are the goods shown.
        var (offer, goods) = (_offerContext, _offerContext.SpecialOfferGoodsInfo);
        LobbyTracking.SendGoods("special_offer", offer.EventStringLocation, goods.storeGoodsID);
        (goodsName.Text, reward.Text) = (goods.goodsName, DivMoney.GetDivMoneyString(goods.rewardMoney));
        SetButtonText(POPUP_BUTTON_TYPE.BUY, Prices.Won(goods.price));
        // The clock and the rays stay hidden until the picture reports that it is there, so they
        // don't surround an empty frame.
        picture.Show(offer.ImageUrl, () =>
        {
            remainTimeObj.SetActive(true);
            effectObj.SetActive(true);
        });
        // Counting starts without waiting for the picture. No end callback is given, so the popup
        // stays open at zero.
        StartRoutine(FunctionUtil.SetTimerTextCallBack($"{offer.ValidTime}", remainTimeText, isRemain: true));
        SetPopup((buttonType, _) => OnButtonClick(buttonType, goods, offer.PurchaseBuyPage));
    }

    [Template(Key)]
    static Node Build(SpecialOfferPopup popup) => Kit.DarkPopupWindow(
        "스페셜 오퍼",
        720,
        Kit.Text("", TextLook.Outlined, 36).OneLine().Bind(out popup.goodsName),
        Kit.Group(
            Kit.Layer(Kit.Rays(340), Kit.Sparkles()).Hidden().Bind(out popup.effectObj),
            WebPicture.Build(392, 280, out popup.picture),
            Kit.Plate(Kit.Icon("clock", 30), Kit.Text("", TextLook.Light, 23).OneLine().Bind(out popup.remainTimeText))
                .Dock(Align.TopRight).Hidden().Bind(out popup.remainTimeObj)).Tall(280).Filling(),
        Kit.Row(Kit.Icon("money", 50), Kit.Money("", 44).Bind(out popup.reward)),
        Kit.Buttons(Kit.BuyButton()));

    /// <summary>
    /// Returns false for BUY, keeping the popup open for the purchase result. Any other button lets
    /// it close and opens the next automatic popup.
    /// </summary>
    bool OnButtonClick(POPUP_BUTTON_TYPE buttonType, StoreGoodsInfo goods, eBUY_PAGE buyPage)
    {
        if (buttonType == POPUP_BUTTON_TYPE.BUY)
            PurchaseFacade.ReqPurchase(this, goods, buyPage);
        else
            ChannelPopupList.OpenChannelAutoPopupGameNext();
        return buttonType != POPUP_BUTTON_TYPE.BUY;
    }
}
