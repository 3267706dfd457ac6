/*
 * Builds the visible parts of the diamond charge popup: the frame in Layout and one row per pack
 * in DiaListItem. Layout binds the controls that the other half of the class fills later, so it
 * must run first. A row knows only its popup and its index, and passes a click back to the popup,
 * which finds the goods.
 */
namespace Zedaz.Client.Shop;

public sealed partial class DiaChargePopup
{
    Label labelDia = null!;
    Node gridObj = null!;
    ScrollView scrollRect = null!;
    Node emptyState = null!;

    Node Layout(string title) => Kit.PopupWindow(
        title,
        760,
        Kit.Row(Kit.Icon("dia", 44), Kit.Text("", TextLook.Heading, 28).OneLine().Bind(out labelDia)).Gap(10),
        Kit.Group(
                Kit.ScrollList(680, 400, out gridObj).Set<ScrollView>(view => scrollRect = view),
                Kit.EmptyState("지금은 충전할 수 있는 상품이 없습니다.").Hidden().Bind(out emptyState))
            .Sized(680, 400),
        Kit.Text("결제한 다이아는 바로 지급됩니다.", TextLook.Note, 22).OneLine());
}

/// <summary>One diamond pack of the charge popup, with its buy button.</summary>
public sealed class DiaListItem : Component
{
    Label nameLabel = null!;
    Label priceLabel = null!;
    WebPicture imageDownload = null!;

    public DiaChargePopup? PurchaseTarget { get; set; }

    /// <summary>
    /// Stays at -1 until MakeList assigns the position, and the popup ignores a click with that
    /// value.
    /// </summary>
    public int Index { get; set; } = -1;

    public static Node Build(out DiaListItem item)
    {
        item = new DiaListItem();
        var row = item;
        var buy = Kit.Clickable(
                row.OnClickPurchase,
                Kit.Row(Kit.Text("", TextLook.Outlined, 28).OneLine().Bind(out row.priceLabel)).Pad((18, 0, 18, 6)).Sized(200, 60).On("button_red"))
            .Named("DiaBuy");
        return Kit.Row(
                WebPicture.Build(120, 96, out row.imageDownload),
                Kit.Text("", TextLook.Heading, 30).OneLine().Justified(Align.Left).Growing().Bind(out row.nameLabel),
                buy)
            .Named("DiaListItem").Gap(18).Pad((16, 10)).Tall(120).Filling().On("card").With(row);
    }

    public void Show(PurchaseDia purchase)
    {
        // Escaped so that markup characters in a goods name are shown as text.
        nameLabel.Text = RichText.Escape(purchase.infoDispName);
        priceLabel.Text = Prices.Won(purchase.infoValue);
        imageDownload.Show(purchase.detailUrl);
    }

    public void OnClickPurchase()
    {
        if (PurchaseTarget is { } popup)
            popup.OBB_OnPurchase(this);
    }
}
