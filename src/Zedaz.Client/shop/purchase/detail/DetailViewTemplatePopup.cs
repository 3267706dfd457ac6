/*
 * Shows the detail view of goods before purchase and offers closing or buying. Build lays out the
 * window and binds the three labels and the picture through its out arguments, so it has to run
 * before SetPopup writes to them. SetPopup then takes the texts by position and passes each one to
 * a property, which updates its control.
 */
using static Zedaz.Client.Shop.PurchasePopupListBefore.PURCHASE_BEFORE_POPUP;

namespace Zedaz.Client.Shop;

/// <summary>Goods shown with their picture, their name and up to two lines about them.</summary>
public sealed class DetailViewTemplatePopup : SimpleBasePopup
{
    public const string Key = "Popup/Purchase/Before/DetailViewTemplate";

    Label labelName = null!;
    Label labelDescr_0 = null!;
    Label labelDescr_1 = null!;
    WebPicture imageDetail = null!;

    public string DetailImageUrl { set => imageDetail.Show(value); }

    public string GoodsName { set => labelName.Text = value; }

    public string DetailDescr_0 { set => SetLine(labelDescr_0, value); }

    public string DetailDescr_1 { set => SetLine(labelDescr_1, value); }

    /// <param name="pParams">The picture's address, the name and the two lines; a fifth entry is not read.</param>
    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        base.SetPopup(onClickReceiver, pParams);
        DetailImageUrl = pParams.ElementAtOrDefault(0) ?? "";
        GoodsName = pParams.ElementAtOrDefault(1) ?? "";
        DetailDescr_0 = pParams.ElementAtOrDefault(2) ?? "";
        DetailDescr_1 = pParams.ElementAtOrDefault(3) ?? "";
        // SetLine may just have shown or hidden a line, so the container around the labels is told
        // to lay out again; otherwise the old arrangement could remain.
        labelName.Node.Parent?.InvalidateLayout();
    }

    /// <summary>
    /// An empty line is deactivated as well as cleared, so goods with one description do not keep a
    /// blank second row. Setting text later activates it again.
    /// </summary>
    static void SetLine(Label label, string text)
    {
        label.Text = text;
        label.Node.SetActive(text != "");
    }

    [Template(Key), ListedIn<PurchasePopupListBefore>(DEATILVIEW_TEMPLATE)]
    static Node Build(DetailViewTemplatePopup popup) => Kit.PopupWindow(
        "상세 보기",
        820,
        Kit.Row(
                Kit.Group(WebPicture.Build(300, 300, out popup.imageDetail)).On("card").Sized(320, 320),
                Kit.Column(
                        Kit.Text("", TextLook.Heading, 30).Justified(Align.Left).Wide(400).Bind(out popup.labelName),
                        Kit.Text("", TextLook.Body, 24).Justified(Align.Left).Wide(400).Bind(out popup.labelDescr_0),
                        Kit.Text("", TextLook.Note, 22).Justified(Align.Left).Wide(400).Bind(out popup.labelDescr_1))
                    .Gap(14).Sized(400, 320))
            .Gap(24),
        Kit.Buttons(Kit.CancelButton("닫기"), Kit.BuyButton("구매하기")));
}
