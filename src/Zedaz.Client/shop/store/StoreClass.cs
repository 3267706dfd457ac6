/*
 * Sorts the class goods of the store onto three cards and starts their purchase. Show empties the
 * cards, gives each record to the card its name points to, as month pass or regular payment, and
 * lets UpdateItem draw the cards that received something. A press on a card reaches OnButtonClick
 * by the button's name, which opens the benefits page, hands the card to the portal cash manager
 * on PC, or calls Buy elsewhere. The card itself receives the purchase result and reloads the
 * store after a success.
 */
using System.Globalization;

namespace Zedaz.Client.Shop;

/// <summary>The class page: the silver, gold and royale passes, each for a month and, where the edition sells them, by regular payment.</summary>
public sealed class StoreClass : Component
{
    StoreClassItem silverItem = null!, goldItem = null!, royalItem = null!;
    Node emptyGoods = null!;

    /// <summary>
    /// Show uses this to decide whether a regular-payment record gets its own button or is offered
    /// as a month pass.
    /// </summary>
    static bool SellsRegular => Util.CheckGooglePlayMarket() || ZKW_Environment.isTambloStorePC;

    public void Show()
    {
        Node.SetActive(true);
        var store = GameData.storeData;
        var items = new[] { silverItem, goldItem, royalItem };
        // Emptying the cards first keeps goods of an earlier Show from staying when the store no
        // longer lists them.
        foreach (var item in items)
            item.Clear();
        foreach (var goods in store.GoodsOf(store.classTab, 0))
        {
            // Written before the card is looked up, so goods that match no class get it too.
            // Without a store scene it is 0, and UpdateItem then shows no limit.
            goods.classMoney = StoreScene.Instance?.GetClassMoney(goods.goodsID) ?? 0;
            if (GetClassItem(goods.goodsName) is not { } item)
                continue;
            // An auto-payment record of type "M" goes to the regular slot where the edition sells
            // it, and to the month slot elsewhere; types "R" and "D" go to the month slot in
            // either case. A later record for the same slot replaces the earlier one.
            if (goods.autoPaymentGoods && goods.priceType is not ("R" or "D") && SellsRegular)
                item.regularInfo = goods;
            else
                item.goodsInfo = goods;
        }
        // ToList settles the choice here, so the count and the drawing loop work on the same
        // cards.
        var shown = items.Where(item => item.HasGoods).ToList();
        emptyGoods.SetActive(shown.Count == 0);
        // The cards are hidden first because UpdateItem only ever switches its card on.
        foreach (var item in items)
            item.Node.SetActive(false);
        foreach (var item in shown)
            item.UpdateItem();
    }

    public void Hide() => Node.SetActive(false);

    /// <summary>
    /// The first match wins, silver before gold before royale. A name with none of the three words
    /// gives null, and Show skips those goods.
    /// </summary>
    StoreClassItem? GetClassItem(string className) =>
        className.Contains("실버", StringComparison.Ordinal) ? silverItem
        : className.Contains("골드", StringComparison.Ordinal) ? goldItem
        : className.Contains("로얄", StringComparison.Ordinal) ? royalItem
        : null;

    public static Node Build(out StoreClass page)
    {
        var classes = new StoreClass();
        page = classes;
        return Kit.Layer(
                Kit.Row(
                    StoreClassItem.Build("실버 클래스", "class_silver", out classes.silverItem),
                    StoreClassItem.Build("골드 클래스", "class_gold", out classes.goldItem),
                    StoreClassItem.Build("로얄 클래스", "class_royal", out classes.royalItem)).Gap(24).Dock(Align.Top, 0, -6),
                Kit.EmptyState("지금은 판매 중인 클래스가 없습니다.").Hidden().Bind(out classes.emptyGoods))
            .Named("StoreClass").With(classes);
    }
}

/// <summary>One class: its month pass and its regular payment, each with its own button.</summary>
public sealed class StoreClassItem : Component, CallBackPurchaseResult
{
    public StoreGoodsInfo? goodsInfo, regularInfo;
    Node monthObj = null!, regularObj = null!, newMarkObj = null!;
    Label titleLabel = null!, payLabel = null!, regularLabel = null!, limitLabel = null!, classMoneyLabel = null!, rewardMoneyLabel = null!;
    string classTitle = "";
    Node payIcon = null!, cashIcon = null!;

    public bool HasGoods => goodsInfo is not null || regularInfo is not null;

    public void Clear() => (goodsInfo, regularInfo) = (null, null);

    /// <summary>
    /// Expects goodsInfo and regularInfo to be set beforehand. With neither it returns early and
    /// leaves the card as visible or hidden as it was.
    /// </summary>
    public void UpdateItem()
    {
        // Repeats the edition check for callers that fill the public regularInfo themselves; a
        // card that held nothing else then counts as empty.
        if (!Util.CheckGooglePlayMarket() && !ZKW_Environment.isTambloStorePC)
            regularInfo = null;
        if (!HasGoods)
            return;
        Node.SetActive(true);
        var isNew = false;
        if (goodsInfo is { } month)
        {
            isNew = month.goodsLabelType == "N";
            // The PC edition sells the month for portal cash, in won.
            payIcon.SetActive(month.priceType is not ("M" or "C"));
            cashIcon.SetActive(month.priceType == "C");
            // Type "C" shows the cash icon with a formatted price and "M" the formatted price
            // alone; under another type a price of 300 appears as a bare 300 beside payIcon.
            payLabel.Text = month.priceType is "M" or "C" ? StoreGoodsItemContents.PriceText(month.price, month.priceType) : $"{month.price}";
        }
        if (regularInfo is { } regular)
        {
            regularLabel.Text = StoreGoodsItemContents.PriceText(regular.price, "M");
            // Either record can bring the new mark, so this adds to the month's answer instead of
            // replacing it.
            isNew |= regular.goodsLabelType == "N";
        }
        // Each shop names its own goods, so that a package of the special store is not taken for the store's plain pass.
        var goods = (goodsInfo ?? regularInfo)!;
        titleLabel.Text = goodsInfo is { goodsName: { Length: > 0 } name } ? name : classTitle;
        limitLabel.Text = goods.classMoney > 0 ? $"보유 한도 {DivMoney.GetDivMoneyString(goods.classMoney)}" : "";
        var bank = StoreScene.Instance?.GetClassBankMoney(goods.goodsID) ?? 0;
        classMoneyLabel.Text = bank > 0 ? $"클래스 머니 {DivMoney.GetDivMoneyString(bank)}" : "";
        rewardMoneyLabel.Text = goods.rewardMoney > 0 ? $"+ 머니 {DivMoney.GetDivMoneyString(goods.rewardMoney)} 즉시 지급" : "";
        rewardMoneyLabel.Node.SetActive(goods.rewardMoney > 0);
        monthObj.SetActive(goodsInfo is not null);
        regularObj.SetActive(regularInfo is not null);
        newMarkObj.SetActive(isNew);
    }

    void OnButtonClick(string button)
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // The query has to come before the fragment: on PC a code "A 1" ends the address in
        // ?platform=pc#A%201. The month's record is asked for the code first, and an empty code
        // adds no fragment.
        if (button == "BtnViewDetails")
        {
            // The fragment, which no server sees, opens the page at this class rather than at the first.
            var address = $"{ZKW_Environment.GetFileHost()}/subscription/benefit.html" + (ZKW_Environment.isTambloStorePC ? "?platform=pc" : "")
                + ((goodsInfo ?? regularInfo)?.effCode is { Length: > 0 } code ? $"#{Uri.EscapeDataString(code)}" : "");
            MavuSceneManager.Instance.MoveTo(Move.WebView, false, address, "kGuide", "", "MODALESS", "CLASS");
            return;
        }
        if (button is not ("Month" or "Regular"))
            return;
        var isRegular = button == "Regular";
        // The PC edition passes the whole card and lets the manager go on from there; elsewhere a
        // press without a matching record does nothing more than play the sound.
        if (ZKW_Environment.isTambloStorePC)
            TambloCashManager.Instance.PurchaseClass(this, isRegular);
        else if ((isRegular ? regularInfo : goodsInfo) is { } goods)
            Buy(goods, isRegular);
    }

    // The button, not the record, says whether this is the month or the regular payment: a regular record that the page
    // shows as a month pass is bought as one, for what the month button shows.
    void Buy(StoreGoodsInfo goods, bool isRegular)
    {
        // Reuses the texts on the two buttons, so the wording agrees with the card and UpdateItem
        // must have run before. A month purchase passes an empty description.
        var description = isRegular
            ? FunctionUtil.ToRichText(string.Format(CultureInfo.InvariantCulture, "<color=#C50000>다이아 {0}개</color>가 <color=#C50000>{1}</color>",
                payLabel.Text, regularLabel.Text))
            : "";
        // The two kinds are identified differently: storeGoodsID for the regular payment, goodsID
        // as text for the month. The card passes itself in to receive OnPurchaseResult.
        new PurchaseClass(this, isRegular ? eBUY_PAGE.SHOP_CLASS_REGULAR : eBUY_PAGE.SHOP_CLASS,
                isRegular ? goods.storeGoodsID : goods.goodsID.ToString(CultureInfo.InvariantCulture), goods.goodsName, goods.price, "",
                goods.rewardMoney, goods.rewardMarble, goods.classType, goods.classMoney, isRegular, description)
            .CheckDetailPopup(false);
    }

    /// <summary>
    /// Decides by result and not by success; an outcome other than SUCCESS leaves the page as it
    /// is.
    /// </summary>
    public void OnPurchaseResult(bool success, ePURCHASE_RESULT result, PurchaseBase purchase)
    {
        if (result == ePURCHASE_RESULT.SUCCESS)
            StoreScene.ReloadStore();
    }

    public static Node Build(string title, string icon, out StoreClassItem item)
    {
        // The click handlers capture this local, since a lambda or local function cannot use an
        // out parameter.
        var pass = new StoreClassItem { classTitle = title };
        item = pass;
        // The name serves both as the node's name and as the word OnButtonClick compares, so
        // renaming a button means changing both places.
        Node Buy(string name, Node face) => Kit.Clickable(() => pass.OnButtonClick(name), face).Named(name).Tall(62).Filling();
        return Kit.Card(
                Kit.Icon(icon, 120),
                Kit.Text(title, TextLook.Heading).OneLine().Bind(out pass.titleLabel),
                Kit.Text("", TextLook.Note).OneLine().Bind(out pass.limitLabel),
                Kit.Text("", TextLook.Note).OneLine().Bind(out pass.classMoneyLabel),
                Kit.Text("", TextLook.Note).OneLine().Hidden().Bind(out pass.rewardMoneyLabel),
                Kit.Spring(),
                Buy("Month", Kit.Row(
                        Kit.Text("30일", TextLook.Outlined, 22).OneLine(), Kit.Icon("dia", 30).Bind(out pass.payIcon),
                        Kit.Icon("cash", 30).Hidden().Bind(out pass.cashIcon),
                        Kit.Money("", 28).Bind(out pass.payLabel))
                    .Gap(6).Stretch().On("button_gold")).Bind(out pass.monthObj),
                Buy("Regular", Kit.Row(Kit.Text("정기결제", TextLook.Outlined, 22).OneLine(), Kit.Money("", 28).Bind(out pass.regularLabel))
                    .Gap(6).Stretch().On("button_green")).Bind(out pass.regularObj),
                Buy("BtnViewDetails", Kit.Text("혜택 보기", TextLook.Body, 22).OneLine().Stretch()).Tall(48),
                Kit.Picture("icons/label_new").Sized(96, 48).Pin(Align.TopRight, -4, -4).Hidden().Bind(out pass.newMarkObj))
            .Gap(8).Pad(16).Sized(360, 430).Named(title).With(pass);
    }
}
