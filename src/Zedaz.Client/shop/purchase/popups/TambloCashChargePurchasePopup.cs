/*
 * Compares the player's portal cash with a price and sends the purchase on to one of two payment
 * pages. SetPopup must run before a button is pressed: it keeps the price and the purchase and
 * fills the labels that Build has bound. Both buttons end in Continue and differ only in the page
 * they give it.
 */
using static Zedaz.Client.Shop.PurchasePopupListBefore.PURCHASE_BEFORE_POPUP;

namespace Zedaz.Client.Shop;

/// <summary>
/// Opens in the PC edition when the portal's cash does not cover the price: the player charges what is missing and buys, or pays
/// the goods outright. Closing it otherwise ends the purchase without a word.
/// </summary>
public sealed class TambloCashChargePurchasePopup : SimpleBasePopup
{
    public const string Key = "Popup/Purchase/Before/TambloCashCharge";

    /// <summary>
    /// The direct payment button needs a price above this, so a price of exactly 5000 keeps it
    /// hidden.
    /// </summary>
    const long SmallestNowPrice = 5000;

    Label labelCurTambloCash = null!;
    Label labelItemPrice = null!;
    Label labelMorePrice = null!;
    Node btnPurchase = null!;

    public long price { get; private set; }

    public PurchaseTambloCash? purchaseTambloCash { get; private set; }

    public void SetPopup(OnPopupButtonClick? onClickReceiver, long pPrice, PurchaseTambloCash pPurchaseItem)
    {
        base.SetPopup(onClickReceiver);
        (price, purchaseTambloCash) = (pPrice, pPurchaseItem);
        var balance = GameData.assetInfo.tambloCash;
        labelCurTambloCash.Text = Prices.Won(balance);
        labelItemPrice.Text = Prices.Won(price);
        // A price of 8000 and a balance of 3000 give 5000 missing. The balance has to lie below
        // the price, or the figure is zero or negative.
        labelMorePrice.Text = Prices.Won(price - balance);
        // 8000 against 3000 also shows the direct payment button; with a balance of 0 it is hidden
        // and only charging is left.
        btnPurchase.SetActive(price > SmallestNowPrice && balance > 0);
    }

    public void OBB_OnClickChargeAndPurchase() => Continue(TambloCashManager.TAMBLOCASH_URL_TYPE.TAMBLOCASH_CHARGEANDBUY);

    public void OBB_OnClickNowPurchase() => Continue(TambloCashManager.TAMBLOCASH_URL_TYPE.TAMBLOCASH_NOWBUY);

    /// <summary>
    /// The popup closes before the payment page opens. If SetPopup has stored no purchase, closing
    /// is all that happens.
    /// </summary>
    void Continue(TambloCashManager.TAMBLOCASH_URL_TYPE page)
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        ClosePopup();
        if (purchaseTambloCash is { } purchase)
            TambloCashManager.Instance.OpenTambloCashItemModal(purchase, page);
    }


    [Template(Key), ListedIn<PurchasePopupListBefore>(TAMBLOCASH_CHARGE)]
    static Node Build(TambloCashChargePurchasePopup popup) => Kit.PopupWindow(
        "탐블로캐시 충전",
        720,
        Kit.Text("탐블로캐시가 부족합니다.\n부족한 만큼 충전하고 바로 구매할 수 있어요.", TextLook.Body, 26),
        Kit.Panel(
                Kit.Entry("보유 탐블로캐시", out popup.labelCurTambloCash),
                Kit.Entry("상품 가격", out popup.labelItemPrice),
                Kit.Divider(),
                Kit.Entry("부족한 탐블로캐시", out popup.labelMorePrice, TextLook.Money))
            .Filling(),
        Kit.Row(
                Kit.Button("바로 결제", popup.OBB_OnClickNowPurchase, ButtonTone.Tan).Named("NowPurchase").Bind(out popup.btnPurchase),
                Kit.Button("충전 후 구매", popup.OBB_OnClickChargeAndPurchase, ButtonTone.Red).Named("ChargeAndPurchase"))
            .Gap(28));
}
