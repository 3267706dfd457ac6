using static Zedaz.Client.Shop.PurchasePopupListBefore.PURCHASE_BEFORE_POPUP;

namespace Zedaz.Client.Shop;

/// <summary>The goods' detail picture, with what is left of a plus product that the player holds, and the buy button.</summary>
public sealed class DetailViewImagePopup : SimpleBasePopup
{
    public const string Key = "Popup/Purchase/Before/DetailView";
    public const string NonePurchaseKey = "Popup/Purchase/Before/DetailViewNonePurchase";

    WebPicture picture = null!;
    Label titleLabel = null!;
    Label remainLabel = null!;

    /// <param name="pParams">The picture's address, the buy button's text, the title and the remaining term, if any.</param>
    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        base.SetPopup(onClickReceiver, pParams);
        picture.Show(pParams.ElementAtOrDefault(0) ?? "");
        SetButtonText(POPUP_BUTTON_TYPE.BUY, pParams.ElementAtOrDefault(1) is { Length: > 0 } buy ? buy : "구매하기");
        titleLabel.Text = pParams.ElementAtOrDefault(2) is { Length: > 0 } title ? title : "상세 보기";
        remainLabel.Text = pParams.ElementAtOrDefault(3) ?? "";
        remainLabel.Node.SetActive(remainLabel.Text != "");
    }

    [Template(Key), ListedIn<PurchasePopupListBefore>(DEATILVIEW)]
    static Node Build(DetailViewImagePopup popup) => popup.Layout(Kit.CancelButton("닫기"), Kit.BuyButton("구매하기"));

    [Template(NonePurchaseKey), ListedIn<PurchasePopupListBefore>(DEATILVIEW_NONE_PURCHASE)]
    static Node BuildNonePurchase(DetailViewImagePopup popup) => popup.Layout(Kit.OkButton());

    Node Layout(params Node[] buttons) => Kit.PopupWindow(
        null,
        860,
        Kit.Text("", TextLook.Heading, 30).OneLine().Bind(out titleLabel),
        Kit.Group(WebPicture.Build(760, 380, out picture), Kit.TouchArea(() => { }).Answers(POPUP_BUTTON_TYPE.IMAGE)).Sized(760, 380),
        Kit.Text("", TextLook.Body, 24).Bind(out remainLabel),
        Kit.Buttons(buttons));
}
