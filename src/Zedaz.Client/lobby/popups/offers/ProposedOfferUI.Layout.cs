/*
 * Builds the offer view in two shapes: a tall column for the popup and a wide strip for the
 * store's carousel. Both create the component, bind its fields while the nodes are made and attach
 * it to the root, so that SetUI can fill either shape without knowing which it is. Clicks on the
 * goods, the money and the rest are reported through the touched callback as separate tracking
 * events. The buy button answers with POPUP_BUTTON_TYPE.BUY instead.
 */
namespace Zedaz.Client.Lobby;

public sealed partial class ProposedOfferUI
{
    /// <summary>
    /// SetUI pairs slots with goods one to one, so goods after the fourth are not shown.
    /// </summary>
    const int GoodsSlots = 4;

    /// <summary>
    /// Filled in the order in which the slots are built, from left to right, which is also the
    /// order in which the goods appear.
    /// </summary>
    readonly List<PackageGoodsItem> packageGoodsItemList = [];
    /// <summary>
    /// SetUI and Clear use these fields without null checks, so a layout must bind each of them, as
    /// both builders do. A part that a new layout doesn't want still has to exist, if only hidden.
    /// </summary>
    Box bg = null!;
    WebPicture mainPicture = null!;
    Label titleText = null!;
    Node defaultTitle = null!;
    Node remainTimeObj = null!;
    Label remainTimeText = null!;
    Node limitRemainTimeObj = null!;
    Label limitRemainTimeText = null!;
    Node originMoneyObj = null!;
    Label originMoney = null!;
    Label rewardMoney = null!;
    Node bonusMoneyObj = null!;
    Label bonusMoneyText = null!;
    Label priceText = null!;

    /// <param name="touched">Told which area was clicked, as the tracking event for it.</param>
    public static Node Build(out ProposedOfferUI view, Action<eAPP_TRACKING_EVENT_NAME> touched)
    {
        // The view must exist before the tree is built, because the Bind calls write straight into
        // its fields.
        view = new();
        return Kit.Column(
            Kit.Box(Color.Hex(0x8E1F5A), 26).Stretch().Bind(out view.bg).Set<Box>(Gild),
            Kit.Layer(Kit.Rays(1100).Faded(0.3f), Kit.Sparkles()).Stretch(6).Masked(20),
            Kit.TouchArea(() => touched(eAPP_TRACKING_EVENT_NAME.OFFER_TCH_GENERAL)),
            Kit.Text("오직 지금, 특별 제안!", TextLook.Money, Theme.Huge).OneLine().Bind(out view.defaultTitle),
            Kit.Text("", TextLook.Outlined, Theme.Huge).OneLine().Bind(out view.titleText),
            Kit.Plate(Kit.Icon("clock", 30), Kit.Text("", TextLook.Light, 23).OneLine().Bind(out view.remainTimeText))
                .Bind(out view.remainTimeObj),
            Kit.Plate(Kit.Icon("fire", 30), Kit.Text("", TextLook.Light, 23).OneLine().Bind(out view.limitRemainTimeText))
                .Pulsing(1.04f).Bind(out view.limitRemainTimeObj),
            view.Goods().With(Kit.TouchArea(() => touched(eAPP_TRACKING_EVENT_NAME.OFFER_TCH_ITEM))),
            view.Money().With(Kit.TouchArea(() => touched(eAPP_TRACKING_EVENT_NAME.OFFER_TCH_CURRENCY))),
            view.PriceButton(380)).Wide(900).Gap(14).Pad((40, 32)).With(view);
    }

    /// <summary>The buy button, on a dark ground: its price comes in a light cyan of its own, which a red button drowns.</summary>
    Node PriceButton(float width) =>
        Kit.Button("", null, ButtonTone.Dark).Wide(width).Answers(POPUP_BUTTON_TYPE.BUY).Named("Buy").Bind(out priceText);

    /// <summary>The same offer laid out wide and low, for a slot of the store's carousel: the goods beside the money and the price.</summary>
    public static Node BuildWide(out ProposedOfferUI widget, Action<eAPP_TRACKING_EVENT_NAME> touched, float width, float height)
    {
        // A second, local variable is needed because a lambda may not capture an out parameter,
        // and the slots below are made in one.
        var view = widget = new();
        // The picture and all four slots are built, but SetUI shows either the picture with up to
        // two goods or three to four goods without it.
        var goods = Kit.Row([WebPicture.Build(190, 150, out view.mainPicture), .. Enumerable.Range(0, GoodsSlots).Select(_ => view.SmallSlot())])
            .Tall(150).Gap(8).With(Kit.TouchArea(() => touched(eAPP_TRACKING_EVENT_NAME.OFFER_TCH_ITEM)));
        // The old amount and its arrow share one node, so they are hidden together when there is
        // nothing to compare with.
        var money = Kit.Column(
                Kit.Row(Kit.Text("", TextLook.LightNote, 20).OneLine().Bind(out view.originMoney), Kit.Icon("arrow_right", 26)).Bind(out view.originMoneyObj),
                Kit.Row(Kit.Icon("money", 40), Kit.Money("", 36).Bind(out view.rewardMoney)).Gap(6),
                Kit.Ribbon("").Bind(out view.bonusMoneyObj).Bind(out view.bonusMoneyText))
            .Gap(4).Pad((12, 10)).Wide(250).On("panel_dark").With(Kit.TouchArea(() => touched(eAPP_TRACKING_EVENT_NAME.OFFER_TCH_CURRENCY)));
        // Layers are listed from back to front: the general touch area lies over the background
        // but under the content, so the goods and the money can report their own events.
        return Kit.Layer(
                Kit.Box(Color.Hex(0x8E1F5A), 24).Stretch().Bind(out view.bg).Set<Box>(Gild),
                Kit.Layer(Kit.Rays(900).Faded(0.3f), Kit.Sparkles()).Stretch(6).Masked(20),
                Kit.TouchArea(() => touched(eAPP_TRACKING_EVENT_NAME.OFFER_TCH_GENERAL)),
                Kit.Column(
                        Kit.Row(
                                Kit.Text("오직 지금, 특별 제안!", TextLook.Money, 34).OneLine().Bind(out view.defaultTitle),
                                Kit.Text("", TextLook.Outlined, 34).OneLine().Bind(out view.titleText),
                                Kit.Plate(Kit.Icon("clock", 26), Kit.Text("", TextLook.Light, 20).OneLine().Bind(out view.remainTimeText))
                                    .Tall(38).Bind(out view.remainTimeObj),
                                Kit.Plate(Kit.Icon("fire", 26), Kit.Text("", TextLook.Light, 20).OneLine().Bind(out view.limitRemainTimeText))
                                    .Tall(38).Pulsing(1.04f).Bind(out view.limitRemainTimeObj))
                            .Gap(16).Tall(48),
                        Kit.Row(goods, Kit.Column(money, view.PriceButton(250)).Gap(10)).Gap(16))
                    .Gap(14))
            .Sized(width, height).With(view);
    }

    /// <summary>
    /// The low strip's smaller version of Slot. It registers itself in the same list, so SetUI
    /// treats both alike.
    /// </summary>
    Node SmallSlot()
    {
        var root = Kit.Column(WebPicture.Build(84, 64, out var picture), Kit.Text("", size: 18).Sized(96, 50).Bind(out Label name))
            .Pad(6).Gap(2).On("card_gold").Hidden();
        packageGoodsItemList.Add(new(root, picture, name));
        return root;
    }

    /// <summary>
    /// Sets the rim and a white-to-grey gradient but leaves Color alone, so SetUI can recolour the
    /// box for an offer and keep the gilding.
    /// </summary>
    static void Gild(Box box) => (box.RimWidth, box.RimColor, box.Gradient) = (6, Theme.Gold, [Color.White, Color.Hex(0x606060)]);

    /// <summary>
    /// Places the main picture before the slots. When SetUI hides it, the slots have the row to
    /// themselves.
    /// </summary>
    Node Goods() =>
        Kit.Row([WebPicture.Build(330, 236, out mainPicture), .. Enumerable.Range(0, GoodsSlots).Select(_ => Slot())]).Tall(236).Gap(16);

    /// <summary>
    /// Starts hidden; SetUI reveals as many slots as there are goods.
    /// </summary>
    Node Slot()
    {
        var root = Kit.Column(WebPicture.Build(160, 116, out var picture), Kit.Text("", size: 22).Sized(160, 60).Bind(out Label name))
            .Pad(14).Gap(4).On("card_gold").Hidden();
        packageGoodsItemList.Add(new(root, picture, name));
        return root;
    }

    /// <summary>
    /// The ribbon is bound twice, as a node to show or hide and as a label for its text. Unlike in
    /// the wide layout, the old amount, the icon and the reward share one line here.
    /// </summary>
    Node Money() => Kit.Row(
        Kit.Row(Kit.Text("", TextLook.LightNote, 26).OneLine().Bind(out originMoney), Kit.Icon("arrow_right", 36)).Bind(out originMoneyObj),
        Kit.Icon("money", 50),
        Kit.Money("", 44).Bind(out rewardMoney),
        Kit.Ribbon("").Bind(out bonusMoneyObj).Bind(out bonusMoneyText)).Tall(84).Filling().On("panel_dark");

    /// <summary>
    /// The parts of one slot that change with the goods; the root is kept so that the whole card
    /// can be shown or hidden.
    /// </summary>
    sealed record PackageGoodsItem(Node rootObj, WebPicture picture, Label goodsNameText);
}
