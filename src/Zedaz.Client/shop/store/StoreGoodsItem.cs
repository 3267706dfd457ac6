/*
 * Sells goods from a store card and draws that card. A press runs from OnClick to OnClickGoods,
 * which either buys at once through SetPurchase or, for a dated hot deal, checks it locally and
 * then asks the server, whose answer ResponseHotDeal turns into a purchase or a notice.
 * PurchaseFacade receives the buyer itself as its callback, and OnPurchaseResult then moves to
 * another scene or reloads the store. AddGoodsInfo refills a pooled card, handing the goods to the
 * contents for texts and icons and to the hot-deal part for the badge, the countdown and the
 * sold-out cover.
 */
using System.Globalization;

namespace Zedaz.Client.Shop;

/// <summary>
/// What sells goods in the store, a list's item or a slot of the main page. A click checks a hot deal with the server
/// first, then hands the goods to the purchase, and a bought item reloads the store.
/// </summary>
public abstract class StoreGoodsBuyer : Component, CallBackPurchaseResult
{
    public StoreGoodsInfo goodsInfo = new();

    /// <summary>
    /// Created on first use, because an initializer could not pass this; later requests share the
    /// same handle.
    /// </summary>
    WJTHandle wjtHandle => field ??= new(this);

    public void OnClick() => OnClickGoods(goodsInfo);

    /// <summary>Buys these goods, which are the item's own unless the item has been shown others since it was pressed.</summary>
    public virtual void OnClickGoods(StoreGoodsInfo info)
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // Only a hot deal with at least one date goes through the checks below. One without dates
        // is bought directly, even if it has a piece limit.
        if (info.hotDealID < 1 || (info.hotDealStartDate == "" && info.hotDealEndDate == ""))
        {
            SetPurchase(info, false);
            return;
        }
        // A piece limit decides alone and the dates are not looked at: 100 ready and 99 sold
        // leaves 1 and goes on to the server, 100 sold leaves 0 and counts as over. Without a
        // limit the present moment must lie between the two dates.
        var isOver = info.hotDealReadyCnt != 0
            ? info.hotDealReadyCnt - info.hotDealSellCnt <= 0
            : IsOutside(FunctionUtil.GetDateTime("yyyyMMddHHmmss"), info.hotDealStartDate, info.hotDealEndDate);
        if (isOver)
            StorePopupList.Instance?.OpenNotice("이벤트 종료 안내", "해당 이벤트는 종료 되었습니다.");
        else
            wjtHandle.ReqWebAPI("content/api/shop/hotdeal_state", new() { ["goods_id"] = info.goodsID }, (url, json) => ResponseHotDeal(info, json));
    }

    /// <summary>
    /// The stamps run from year down to second at a fixed width, so comparing them as numbers
    /// compares them as times. Both bounds belong to the deal.
    /// </summary>
    static bool IsOutside(long now, string start, string end) =>
        now < ParseStamp(start) || now > ParseStamp(end);

    /// <summary>
    /// Digits only, without sign or spaces. A stamp that does not parse becomes 0, which as a start
    /// shuts out no moment and as an end lies before every real one.
    /// </summary>
    static long ParseStamp(string stamp) => long.TryParse(stamp, NumberStyles.None, CultureInfo.InvariantCulture, out var value) ? value : 0;

    protected void OnDetailView() => SetPurchase(goodsInfo, true);

    /// <summary>
    /// Takes the goods captured when the request was sent, not goodsInfo, which a pooled card may
    /// have replaced before the answer arrives.
    /// </summary>
    void ResponseHotDeal(StoreGoodsInfo info, string jsonString)
    {
        var answer = Json.Deserialize(jsonString);
        GlobalPopup.AssertToChannel(answer is not null, "");
        GlobalPopup.AssertToChannel(answer.GetCodeOrDefault(Global.KEY_RESULT) > 0, "");
        var value = answer.GetDictionaryOrDefault(Global.KEY_VALUE);
        GlobalPopup.AssertToChannel(value?.GetDictionaryOrDefault("hotdeal_state_info") is not null, "");
        // The null-forgiving access relies on the asserts above, which go from the parsed answer
        // to its result code to the nested dictionary, so keep them in front and in that order.
        var code = value.GetDictionaryOrDefault("hotdeal_state_info")!.GetCodeOrDefault("result_code");
        if (code == 1)
            SetPurchase(info, false);
        else
            StorePopupList.Instance?.OpenNotice("구매 실패", code == 0 ? "해당 상품은 판매가 종료되었습니다." : "유효하지 않은 상품 정보입니다.");
    }

    protected void SetPurchase(StoreGoodsInfo info, bool isDetailPopup)
    {
        // Passed by ref, so the page stays UNKNOWN unless GetBuyPage finds one.
        var page = eBUY_PAGE.UNKNOWN;
        StoreGoodsInfoUtil.GetBuyPage(info, ref page);
        PurchaseFacade.ReqPurchase(this, GameData.storeData, info, page, isDetailPopup);
    }

    /// <summary>
    /// Decides by the result alone; a result other than the first-buy error or SUCCESS changes
    /// nothing here. The compensation case must be tested before the plain success, which would
    /// otherwise swallow it.
    /// </summary>
    public virtual void OnPurchaseResult(bool success, ePURCHASE_RESULT result, PurchaseBase purchase)
    {
        if (result == ePURCHASE_RESULT.ERROR_FIRST_BUY)
        {
            MavuSceneManager.Instance.MoveTo(Move.Channel, forced: true);
        }
        else if (result == ePURCHASE_RESULT.SUCCESS && purchase.infoCompensation)
        {
            PurchasePopupListAfter.Instance.OpenPopup(
                PurchasePopupListAfter.PURCHASE_AFTER_POPUP.PLUS_MIN_REWARD, OnCompensationClosePopup, purchase.infoDispName, purchase.infoDispName);
        }
        else if (result == ePURCHASE_RESULT.SUCCESS)
        {
            if (purchase.infoBuyPage == eBUY_PAGE.SHOP_ITEM_REGULAR)
                MavuSceneManager.Instance.MoveTo(Move.Channel, forced: true);
            else
                StoreScene.ReloadStore();
        }
    }

    /// <summary>
    /// OK leads to the gift bag, and closing the popup any other way reloads the store, so the
    /// reload that a plain success does at once is put off until here.
    /// </summary>
    static bool OnCompensationClosePopup(POPUP_BUTTON_TYPE type, Popup popup)
    {
        if (type == POPUP_BUTTON_TYPE.OK)
            MavuSceneManager.Instance.MoveTo(Move.MyBagGift);
        else
            StoreScene.ReloadStore();
        return true;
    }
}

/// <summary>One goods of a list, laid out by its design, with name, price, top mark and hot-deal state.</summary>
public sealed class StoreGoodsItem : StoreGoodsBuyer
{
    public const string Key = "Store/GoodsItem";

    /// <summary>
    /// bgObj is the node that carries normalBg: Build binds one picture twice, to switch it on and
    /// off and to change its sprite.
    /// </summary>
    Node bgObj = null!, imageEffect = null!, detailBtn = null!, loadingBg = null!;
    Image normalBg = null!;
    Node imageObj = null!;
    StoreGoodsItemContents contents = null!;
    StoreGoodsItemHotDeal hotDeal = null!;

    public void AddGoodsInfo(StoreGoodsInfo info)
    {
        goodsInfo = info;
        SetDesignType(info.designType);
        // An IMAGE card keeps the texts of the goods it showed before, which do not appear because
        // SetDesignType has switched the contents off.
        if (info.designType != eDESIGN_TYPE.IMAGE)
            contents.SetContents(info);
        detailBtn.SetActive(info.detailImageType is eDETAIL_TYPE.TEMPLATE or eDETAIL_TYPE.IMAGE or eDETAIL_TYPE.PROFILEUI or eDETAIL_TYPE.ACTION_EFFECT);
        hotDeal.SetHotDeal(info);
        imageObj.Get<ImageDownload>()!.Load(info.imageURL);
    }

    void SetDesignType(eDESIGN_TYPE design)
    {
        imageEffect.SetActive(design == eDESIGN_TYPE.OUTLINE_EFFECT);
        // The three framed designs show the card, the name and the price around a smaller picture.
        // Any other design shows its picture over the dark panel with the contents hidden.
        var framed = design is eDESIGN_TYPE.NORMAL or eDESIGN_TYPE.OUTLINE or eDESIGN_TYPE.OUTLINE_EFFECT;
        normalBg.Show(design == eDESIGN_TYPE.NORMAL ? "kit/card" : "kit/card_gold");
        SetDownloadImage(framed);
        bgObj.SetActive(framed);
        loadingBg.SetActive(!framed);
        contents.Node.SetActive(framed);
    }

    /// <summary>
    /// Framed, the picture leaves room below for name and price; otherwise its box of 312 by 444 is
    /// slightly larger than the 300 by 420 card and covers it.
    /// </summary>
    void SetDownloadImage(bool framed) =>
        (imageObj.Size, imageObj.AnchoredPosition) = framed ? (new Vector2(266, 228), new Vector2(0, 70)) : (new Vector2(312, 444), new Vector2(0, 21));

    [Template(Key)]
    static Node Build(StoreGoodsItem item)
    {
        // The hot deal returns its badge and its cover as separate nodes, because the contents lie
        // between them in the card's order of children.
        var badge = StoreGoodsItemHotDeal.Build(out item.hotDeal, out var soldOutCover);
        return Kit.Clickable(
            item.OnClick,
            Kit.Picture("kit/card").Stretch().Bind(out item.normalBg).Bind(out item.bgObj),
            Kit.Picture("kit/panel_dark").Stretch().Named("LoadingBg").Bind(out item.loadingBg),
            Kit.Glow(300, Theme.Gold).At(0, 70).Bind(out item.imageEffect),
            new Node("Picture").Sized(266, 228).At(0, 70).With(new Image { Fit = ImageFit.Contain }).With(new ImageDownload()).Bind(out item.imageObj),
            // Sold out, the card and its picture lie under the cover, and the name and the price, greyed with the button, above it.
            soldOutCover.Stretch(),
            StoreGoodsItemContents.Build(out item.contents),
            badge.Pin(Align.Top, 0, -10),
            Kit.SmallButton("상세", item.OnDetailView, ButtonTone.Blue).Wide(86).Pin(Align.TopLeft, 54, -34).Named("Detail")
                .Bind(out item.detailBtn))
        .Named("GoodsItem").Sized(300, 420).With(item);
    }
}

/// <summary>The name in one or two lines, the price with its currency and the top mark of goods.</summary>
public sealed class StoreGoodsItemContents : Component
{
    Image topMark = null!, priceIcon = null!;
    Label nameLabel_0 = null!, nameLabel_1 = null!, priceLabel = null!;
    Node strikeImg = null!;
    /// <summary>
    /// Kept because the price setter needs it both to show or hide its label and to choose the
    /// format.
    /// </summary>
    string _priceType = "";

    /// <summary>
    /// The price type must be set before the price, or the price would be written in the format of
    /// the previous goods.
    /// </summary>
    public void SetContents(StoreGoodsInfo info)
    {
        dispName = info.goodsDispName;
        priceType = info.priceType;
        price = info.price;
        labelType = info.goodsLabelType;
    }

    public string dispName
    {
        set
        {
            if (value == "")
            {
                nameLabel_0.Node.SetActive(false);
                nameLabel_1.Node.SetActive(false);
                return;
            }
            var text = value;
            // Tested before the replacements below, which remove the tag.
            strikeImg.SetActive(text.Contains("<strike>", StringComparison.Ordinal));
            text = text.Replace("<strike>", "<size=24><color=#ffcc00>", StringComparison.Ordinal)
                .Replace("</strike>", "</color></size><br>", StringComparison.Ordinal);
            // For example, "<strike>1,000</strike>Pack" becomes a small yellow "1,000", a break
            // and "Pack", so two lines. Empty pieces are dropped, so a break at the end or two in
            // a row add no blank line.
            var lines = FunctionUtil.ToRichText(text.Replace("<br>", "\n", StringComparison.Ordinal)).Split('\n', StringSplitOptions.RemoveEmptyEntries);
            nameLabel_0.Node.SetActive(lines.Length >= 2);
            nameLabel_1.Node.SetActive(lines.Length >= 1);
            // A name made only of breaks leaves no line, and both labels have just been hidden. A
            // single line goes to the lower, larger label, and a third or later line is not shown.
            if (lines.Length == 0)
                return;
            (nameLabel_0.Text, nameLabel_1.Text) = lines.Length >= 2 ? (lines[0], lines[1]) : ("", lines[0]);
        }
    }

    public string priceType
    {
        set
        {
            _priceType = value;
            // "M" has no icon and falls to null, since PriceText marks a won price with a suffix
            // instead. The node below follows whether a sprite is present.
            priceIcon.Show(value switch { "D" => "icons/dia", "C" => "icons/cash", "B" => "icons/marble", "S" => "icons/star", "P" => "icons/clover", _ => null });
            priceIcon.Node.SetActive(priceIcon.Sprite is not null);
        }
    }

    public int price
    {
        set
        {
            priceLabel.Node.SetActive(_priceType != "");
            priceLabel.Text = PriceText(value, _priceType);
        }
    }

    public string labelType
    {
        set
        {
            topMark.Show(value switch { "H" => "icons/label_hot", "N" => "icons/label_new", "S" => "icons/label_sale", _ => null });
            topMark.Node.SetActive(topMark.Sprite is not null);
        }
    }

    /// <summary>A price in grouped digits, with "원" after a price in won.</summary>
    public static string PriceText(int price, string priceType) => priceType == "M" ? Prices.Won(price) : Prices.Digits(price);

    public static Node Build(out StoreGoodsItemContents contents)
    {
        var parts = new StoreGoodsItemContents();
        contents = parts;
        return Kit.Layer(
                Kit.Picture("icons/label_new").Sized(96, 48).Pin(Align.TopRight, -6, -6).Bind(out parts.topMark),
                Kit.Column(
                        Kit.Text("", TextLook.Note, 22).OneLine().Bind(out parts.nameLabel_0),
                        Kit.Text("", TextLook.Body, 26).OneLine().Bind(out parts.nameLabel_1))
                    .Pin(Align.Bottom, 0, 96).Wide(296),
                Kit.Box(Theme.Lacquer).Sized(150, 3).Pin(Align.Bottom, 0, 116).Named("Strike").Bind(out parts.strikeImg),
                Kit.Row(Kit.Picture("icons/dia").Sized(34).Bind(out parts.priceIcon), Kit.Money("", 30).Bind(out parts.priceLabel))
                    .Gap(6).Pad((18, 0)).Tall(60).On("button_gold").Pin(Align.Bottom, 0, 18).Named("Price"))
            .Named("Contents").With(parts);
    }
}

/// <summary>The countdown or the pieces left of a hot deal, and its sold-out cover.</summary>
public sealed class StoreGoodsItemHotDeal : Component
{
    Label minuteLabel = null!, titleLabel = null!;
    Node minuteSprite = null!, soldOutObj = null!;
    Routine? countdown;

    /// <summary>
    /// Four cases: no deal hides the badge; no piece limit shows the time left; a limit with dates
    /// shows the pieces left; a limit without dates shows the badge without figures.
    /// </summary>
    public void SetHotDeal(StoreGoodsInfo info)
    {
        // A pooled item may have shown a sold-out or timed deal before.
        countdown?.Stop();
        countdown = null;
        // The cover is not a child of the badge, so hiding the badge below would not remove it.
        // This call also makes the card clickable again.
        setSoldOutItem(false);
        if (info.hotDealID < 1)
        {
            Node.SetActive(false);
            return;
        }
        Node.SetActive(true);
        // An earlier deal may have hidden both labels through HideFigures.
        minuteLabel.Node.SetActive(true);
        titleLabel.Node.SetActive(true);
        var hasDates = info.hotDealStartDate != "" || info.hotDealEndDate != "";
        if (info.hotDealReadyCnt == 0)
            ShowTimeLimited(info, hasDates);
        else if (hasDates)
            ShowCountLimited(info);
        else
            HideFigures();
    }

    void ShowTimeLimited(StoreGoodsInfo info, bool hasDates)
    {
        if (!hasDates)
        {
            HideFigures();
            return;
        }
        var left = (FunctionUtil.ParseMoment(info.hotDealEndDate) - Time.Now).TotalSeconds;
        // Less than a day, 86,400 seconds, shows the fire icon in place of the title: 3,600
        // seconds left is urgent, 90,000 is not. This is judged once, when the goods are set, and
        // not again while the countdown runs.
        var isUrgent = left < 86_400;
        minuteSprite.SetActive(isUrgent);
        titleLabel.Node.SetActive(!isUrgent);
        titleLabel.Text = "남은 시간";
        countdown = StartRoutine(Countdown(info.hotDealEndDate));
    }

    /// <summary>
    /// Passes on the waits of the shared timer, which writes the label, and replaces the text once
    /// the timer ends. The card stays clickable then; OnClickGoods compares the dates again.
    /// </summary>
    IEnumerable<Wait> Countdown(string end)
    {
        foreach (var wait in FunctionUtil.SetTimerTextCallBack(end, minuteLabel, false))
            yield return wait;
        minuteLabel.Text = "판매종료";
    }

    void ShowCountLimited(StoreGoodsInfo info)
    {
        var left = info.hotDealReadyCnt - info.hotDealSellCnt;
        // Urgent from the last tenth on: of 100 pieces, 10 left is urgent and 11 is not.
        var isUrgent = left < 1 || info.hotDealReadyCnt * 0.1 >= left;
        setSoldOutItem(left < 1);
        // Sold out, the title returns in place of the fire icon, so the badge reads as a count of
        // zero.
        minuteSprite.SetActive(left >= 1 && isUrgent);
        titleLabel.Node.SetActive(left < 1 || !isUrgent);
        titleLabel.Text = "남은 개수";
        // Sales may exceed the stock: 100 ready and 103 sold leaves -3, which is shown as 0.
        minuteLabel.Text = $"{Math.Max(0, left).ToString("N0", CultureInfo.InvariantCulture)}개";
    }

    void HideFigures()
    {
        minuteLabel.Node.SetActive(false);
        titleLabel.Node.SetActive(false);
        minuteSprite.SetActive(false);
    }

    public void setSoldOutItem(bool soldOut)
    {
        soldOutObj.SetActive(soldOut);
        // The nearest control above the badge is the clickable card itself. Without such an
        // ancestor only the cover changes.
        if (Node.GetInParents<Control>() is { } button)
            button.Interactable = !soldOut;
    }

    /// <summary>The badge of the time or pieces left, and the sold-out cover, which the item lays over its whole card.</summary>
    public static Node Build(out StoreGoodsItemHotDeal hotDeal, out Node soldOutCover)
    {
        var deal = new StoreGoodsItemHotDeal();
        hotDeal = deal;
        soldOutCover = Kit.Layer(Kit.Box(Theme.Dim, Theme.Radius).Stretch(), Kit.Text("SOLD OUT", TextLook.Outlined, Theme.Huge).OneLine().At(0, 30))
            .Named("SoldOut").Bind(out deal.soldOutObj).Hidden();
        return Kit.Row(
                Kit.Icon("fire", 30).Named("Urgent").Bind(out deal.minuteSprite),
                Kit.Text("남은 시간", TextLook.LightNote).OneLine().Bind(out deal.titleLabel),
                Kit.Text("", TextLook.Money, 24).OneLine().Bind(out deal.minuteLabel))
            .Gap(6).Pad((12, 0)).Tall(40).On("panel_dark").Named("HotDeal").With(deal);
    }
}
