/*
 * Fills one position of the store's carousel and buys what it shows. A position builds seven
 * layouts in advance, and ShowMainGoods hides them, picks one by the slot's design and hands it
 * the slot's data. OnPressed remembers the layout and its goods, and OnClick passes them to
 * OnClickGoods, the purchase path that the layouts inherit from StoreGoodsBuyer. The
 * proposed-offer layout differs: it takes its goods from the player's store data, reports touches
 * for tracking and has a buy button wired to itself.
 */
namespace Zedaz.Client.Shop;

/// <summary>One position of the carousel, with a layout for each design of slot; it shows the one that the slot asks for.</summary>
public sealed class StoreMainGoods : Component
{
    StoreMainGoodsItem goodsTypeA = null!, goodsTypeB = null!, goodsTypeC = null!, goodsTypeD = null!;
    StoreMainGoodsItem goodsTypeDownload = null!, goodsTypeSpecialOffer = null!;
    StoreMainGoodsItem_ProposedOffer goodsTypeProposedOffer = null!;

    /// <summary>
    /// Null until a slot is shown, and again whenever the slot's design has no layout.
    /// </summary>
    public StoreMainGoodsItemBase? currentMainGoodsItem { get; private set; }

    public StoreRecommendGoodsInfo? recommendGoodsInfo { get; private set; }

    /// <summary>
    /// Builds a new sequence at each access, so it reads the fields after Build has filled them. A
    /// new layout must be added here too, or it would stay visible after the position moves on to
    /// another design.
    /// </summary>
    IEnumerable<StoreMainGoodsItemBase> Layouts =>
        [goodsTypeA, goodsTypeB, goodsTypeC, goodsTypeD, goodsTypeDownload, goodsTypeSpecialOffer, goodsTypeProposedOffer];

    public void ShowMainGoods(StoreRecommendGoodsInfo? info)
    {
        foreach (var layout in Layouts)
            layout.Node.SetActive(false);
        // Must be stored before CheckDesignType runs, which reads the design from it.
        recommendGoodsInfo = info;
        GlobalPopup.AssertToChannel(info is not null, "SMG01", "상점홈 B Slot 정보가 없음.");
        currentMainGoodsItem = CheckDesignType();
        // The layouts are already hidden, so the position stays empty and a click without an
        // earlier press finds nothing to buy.
        if (currentMainGoodsItem is null)
            return;
        currentMainGoodsItem.Node.SetActive(true);
        currentMainGoodsItem.AddMainGoodsInfo(info!);
    }

    /// <summary>A slot of a design that no layout has shows nothing, and its button does nothing.</summary>
    public StoreMainGoodsItemBase? CheckDesignType() => recommendGoodsInfo?.designType switch
    {
        StoreRecommendGoodsInfo.eDESIGN_TYPE.A => goodsTypeA,
        StoreRecommendGoodsInfo.eDESIGN_TYPE.B => goodsTypeB,
        StoreRecommendGoodsInfo.eDESIGN_TYPE.C => goodsTypeC,
        StoreRecommendGoodsInfo.eDESIGN_TYPE.D => goodsTypeD,
        StoreRecommendGoodsInfo.eDESIGN_TYPE.Image => goodsTypeDownload,
        StoreRecommendGoodsInfo.eDESIGN_TYPE.SpecialOffer => goodsTypeSpecialOffer,
        StoreRecommendGoodsInfo.eDESIGN_TYPE.ProposedOffer => goodsTypeProposedOffer,
        _ => null,
    };

    /// <summary>The slot under the pointer when it went down, which the click buys even if the carousel has turned since.</summary>
    (StoreMainGoodsItemBase Layout, StoreGoodsInfo Goods)? pressed;

    /// <summary>
    /// Keeps the layout together with its goods, because showing another slot replaces goodsInfo
    /// even when the same layout is reused.
    /// </summary>
    public void OnPressed() => pressed = currentMainGoodsItem is { } layout ? (layout, layout.goodsInfo) : null;

    public void OnClick()
    {
        // A click without a recorded press takes the slot shown now.
        var chosen = pressed ?? (currentMainGoodsItem is { } layout ? (layout, layout.goodsInfo) : null);
        // Cleared on each click, so that an old press cannot decide a later one.
        pressed = null;
        chosen?.Layout.OnClickGoods(chosen.Value.Goods);
    }

    /// <summary>
    /// Each layout starts hidden, so turning the carousel only switches and refills nodes and
    /// builds none.
    /// </summary>
    public static Node Build(out StoreMainGoods position)
    {
        var goods = new StoreMainGoods();
        position = goods;
        return Kit.Clickable(
                goods.OnClick,
                StoreMainGoodsItem.Build(StoreRecommendGoodsInfo.eDESIGN_TYPE.A, out goods.goodsTypeA),
                StoreMainGoodsItem.Build(StoreRecommendGoodsInfo.eDESIGN_TYPE.B, out goods.goodsTypeB),
                StoreMainGoodsItem.Build(StoreRecommendGoodsInfo.eDESIGN_TYPE.C, out goods.goodsTypeC),
                StoreMainGoodsItem.Build(StoreRecommendGoodsInfo.eDESIGN_TYPE.D, out goods.goodsTypeD),
                StoreMainGoodsItem.Build(StoreRecommendGoodsInfo.eDESIGN_TYPE.Image, out goods.goodsTypeDownload),
                StoreMainGoodsItem.Build(StoreRecommendGoodsInfo.eDESIGN_TYPE.SpecialOffer, out goods.goodsTypeSpecialOffer),
                StoreMainGoodsItem_ProposedOffer.Build(out goods.goodsTypeProposedOffer))
            .Named("MainGoods").Sized(StoreMainGoodsList.LIST_DEFAULT_WIDTH, SlotHeight).With(goods);
    }

    /// <summary>
    /// Also the height given to the proposed offer, which is built to fill the whole slot.
    /// </summary>
    public const float SlotHeight = 320;
}

/// <summary>A layout of a carousel slot: goods that it buys as a list's item would.</summary>
public abstract class StoreMainGoodsItemBase : StoreGoodsBuyer
{
    /// <summary>
    /// An implementation must set goodsInfo as well as the visuals, since pressing, buying and
    /// tracking read the goods from there.
    /// </summary>
    public abstract void AddMainGoodsInfo(StoreRecommendGoodsInfo info);
}

/// <summary>
/// A slot of goods in one of the designs: A, picture left on a gold card; B, picture right on lacquer; C, a wide picture on
/// a blue sky of rays between its title and its price, which reads as a slot even where only its edge shows beside another;
/// D, a ribbon over jade. The picture alone for a banner or a special offer,
/// which counts its time down.
/// </summary>
public sealed class StoreMainGoodsItem : StoreMainGoodsItemBase
{
    /// <summary>
    /// Bound only by the designs with texts, A to D, and the subtitle only by A, B and D. They stay
    /// null in the picture-only designs, so SetUI must return before touching them there.
    /// </summary>
    Label? goodsHead, goodsName, goodsPrice, goodsDesc, bottomSubTitle;
    Label remainTimeText = null!;
    Node? priceIcon;
    Node loadingObj = null!, remainTimeObj = null!, effectObj = null!;
    ImageDownload goodsImageDownload = null!;
    Routine? SpecialOfferTimeRoutine;
    /// <summary>
    /// Fixed when the layout is built. SetUI branches on this and not on the slot's own design,
    /// because it tells which nodes exist.
    /// </summary>
    StoreRecommendGoodsInfo.eDESIGN_TYPE design;

    public override void AddMainGoodsInfo(StoreRecommendGoodsInfo info)
    {
        SetUI(info);
        goodsInfo = info.GetStoreGoodsInfo();
    }

    public void SetUI(StoreRecommendGoodsInfo info)
    {
        loadingObj.SetActive(true);
        if (design == StoreRecommendGoodsInfo.eDESIGN_TYPE.SpecialOffer)
        {
            // The time and the rays wait for the picture, so that they do not stand over an empty
            // slot. If loading fails they stay hidden and the spinner stays on.
            remainTimeObj.SetActive(false);
            effectObj.SetActive(false);

            // The completion callback comes for a cached picture too, which the download callback never does.
            goodsImageDownload.Load(info.imageURL, loaded =>
            {
                remainTimeObj.SetActive(loaded);
                effectObj.SetActive(loaded);
                loadingObj.SetActive(!loaded);
            });
            // The layout is reused for other slots, and two running timers would both write to the
            // one label.
            SpecialOfferTimeRoutine?.Stop();
            // The time left as whole units, cut down and never negative: an end at 5,000 with the
            // clock at 4,400.5 gives 599, and an end already past gives 0.
            var left = (long)Math.Max(0, info.remainRealTime - Time.Real);
            // The flag true goes with an amount of time left, where the list's countdown passes an
            // end date and false.
            SpecialOfferTimeRoutine = StartRoutine(FunctionUtil.SetTimerTextCallBack($"{left}", remainTimeText, true));
            return;
        }
        goodsImageDownload.Load(info.imageURL, loaded => loadingObj.SetActive(!loaded));
        if (design == StoreRecommendGoodsInfo.eDESIGN_TYPE.Image)
            return;
        goodsHead!.Text = info.mainTitle;
        goodsName!.Text = info.goodsName;
        // Must come before SetPriceIconString, which appends "원" to this text for a price in won:
        // 9900 becomes "9,900" and then "9,900원".
        goodsPrice!.Text = Prices.Digits(info.price);
        SetPriceIconString(info.priceType);
        goodsDesc!.Text = FunctionUtil.ToRichText(info.goodsDesc.Replace("<br>", "\n", StringComparison.Ordinal));
        if (bottomSubTitle is not null)
            bottomSubTitle.Text = info.subTitle;
    }

    /// <summary>
    /// Needs the icon and the price label, so it serves only designs A to D. A type without a case
    /// changes neither of them.
    /// </summary>
    public void SetPriceIconString(string priceType)
    {
        switch (priceType)
        {
            case "M":
                priceIcon!.SetActive(false);
                goodsPrice!.Text += "원";
                break;
            case "D":
                priceIcon!.SetActive(true);
                priceIcon.Get<Image>()!.Show("icons/dia");
                break;
            case "B":
                priceIcon!.SetActive(true);
                priceIcon.Get<Image>()!.Show("icons/marble");
                break;
            // The PC edition sells a month of class for portal cash, which the list's goods show with the cash too.
            case "C":
                priceIcon!.SetActive(true);
                priceIcon.Get<Image>()!.Show("icons/cash");
                break;
        }
    }

    /// <summary>
    /// Ends the countdown with the slot, whose label it would otherwise go on writing to.
    /// </summary>
    protected override void OnDestroy() => SpecialOfferTimeRoutine?.Stop();

    public static Node Build(StoreRecommendGoodsInfo.eDESIGN_TYPE design, out StoreMainGoodsItem slot)
    {
        var item = new StoreMainGoodsItem { design = design };
        slot = item;
        // The shared nodes are made once, before the switch. Only the chosen arm is evaluated, so
        // the picture and the spinner get a single parent, and calls such as Texts bind their
        // labels only for that design.
        var picture = new Node("Picture").With(new Image { Fit = ImageFit.Contain }).With(item.goodsImageDownload = new ImageDownload());
        var loading = Kit.Spinner(72).Named("Loading").Bind(out item.loadingObj);
        var time = Kit.Row(Kit.Icon("clock", 30), Kit.Text("", TextLook.Money, 26).OneLine().Bind(out item.remainTimeText))
            .Gap(6).Pad((14, 0)).Tall(44).On("panel_dark").Pin(Align.Bottom, 0, 16).Hidden().Bind(out item.remainTimeObj);
        var effect = Kit.Layer(Kit.Rays(700).Faded(0.25f), Kit.Sparkles(8)).Masked(24).Hidden().Bind(out item.effectObj);
        var face = design switch
        {
            StoreRecommendGoodsInfo.eDESIGN_TYPE.A => Kit.Layer(
                Kit.Picture("kit/card_gold").Stretch(),
                picture.Sized(300, 260).At(-200, 0), loading.At(-200, 0),
                item.Texts(TextLook.Heading, TextLook.Body, TextLook.Note).At(170, 0)),
            StoreRecommendGoodsInfo.eDESIGN_TYPE.B => Kit.Layer(
                Kit.Box(Theme.Lacquer, 24).Stretch().Set<Box>(Gild),
                Kit.Rays(640, Theme.Gold).Faded(0.2f).At(200, 0),
                picture.Sized(300, 260).At(200, 0), loading.At(200, 0),
                item.Texts(TextLook.Money, TextLook.Outlined, TextLook.Light).At(-170, 0)),
            StoreRecommendGoodsInfo.eDESIGN_TYPE.C => Kit.Layer(
                Kit.Box(Theme.Sky, 24).Stretch().Set<Box>(Gild),
                Kit.Rays(1300, Theme.Gold).Faded(0.25f).Masked(24),
                Kit.Sparkles(4),
                Kit.Column(
                        Kit.Text("", TextLook.Money, 30).OneLine().Bind(out item.goodsHead),
                        Kit.Group(picture.Sized(420, 140), loading).Sized(420, 140),
                        Kit.Text("", TextLook.Light, 22).OneLine().Bind(out item.goodsDesc),
                        Kit.Row(Kit.Text("", TextLook.Outlined, 30).OneLine().Bind(out item.goodsName), item.PriceButton()).Gap(24))
                    .Gap(6)),
            StoreRecommendGoodsInfo.eDESIGN_TYPE.D => Kit.Layer(
                Kit.Box(Theme.Jade, 24).Stretch().Set<Box>(Gild),
                Kit.Sparkles(3),
                picture.Sized(260, 220).At(-210, -14), loading.At(-210, -14),
                item.Texts(TextLook.Money, TextLook.Outlined, TextLook.Light, ribbon: true).At(150, 0)),
            _ => Kit.Layer(
                Kit.Box(Theme.Night, 24).Stretch(),
                picture.Stretch(4), loading,
                design == StoreRecommendGoodsInfo.eDESIGN_TYPE.SpecialOffer ? effect : null,
                design == StoreRecommendGoodsInfo.eDESIGN_TYPE.SpecialOffer ? time : null),
        };
        // The special offer has already placed both nodes in its arm. Elsewhere they join the slot
        // but remain hidden, as SetUI shows them only for a special offer.
        if (design != StoreRecommendGoodsInfo.eDESIGN_TYPE.SpecialOffer)
            face.With(effect, time);
        return face.Named($"Design{design}").Hidden().With(item);
    }

    /// <summary>
    /// Looks like a button but has no click handler of its own; the clickable position around the
    /// layout takes the click.
    /// </summary>
    Node PriceButton() => Kit.Row(Kit.Icon("dia", 36).Bind(out priceIcon), Kit.Money("", 34).Bind(out goodsPrice))
        .Gap(6).Pad((22, 0)).Tall(64).On("button_gold");

    static void Gild(Box box) => (box.RimWidth, box.RimColor) = (5, Theme.Gold);

    /// <summary>Title, name, description and price, the title on a ribbon where the design has one.</summary>
    Node Texts(TextLook head, TextLook name, TextLook description, bool ribbon = false)
    {
        // A ribbon creates its own label, which has to be looked up inside it, and the head style
        // goes unused; a plain title binds its label directly.
        var title = ribbon
            ? Kit.Ribbon("").Do(node => goodsHead = node.GetInChildren<Label>())
            : Kit.Text("", head).OneLine().Bind(out goodsHead);
        return Kit.Column(
                title,
                Kit.Text("", name, 30).OneLine().Bind(out goodsName),
                Kit.Text("", description).Wide(340).Bind(out goodsDesc),
                PriceButton(),
                Kit.Text("", description, 20).OneLine().Bind(out bottomSubTitle))
            .Gap(10).Wide(360);
    }
}

/// <summary>The proposed offer, whole, in a slot of its own: it is shown alone while it lasts, and bought by its own button.</summary>
public sealed class StoreMainGoodsItem_ProposedOffer : StoreMainGoodsItemBase
{
    ProposedOfferUI proposedOfferUI = null!;
    bool isInitialized;

    public string EventStringLocation { get; private set; } = "";

    /// <summary>
    /// Read from the store data at each use and not kept, so that calls work on the context held
    /// there at that moment.
    /// </summary>
    static ProposedOfferContext Offer => GameData.storeData.ProposedOfferContext;

    /// <summary>
    /// Leaves the slot's info unused, because the goods come from the offer context. They must be
    /// set before InititalizeOnce, whose report sends their ids.
    /// </summary>
    public override void AddMainGoodsInfo(StoreRecommendGoodsInfo info)
    {
        goodsInfo = Offer.ProposedStoreGoodsInfo;
        goodsInfo.categoryName = "메인";
        InititalizeOnce();
    }

    public void InititalizeOnce()
    {
        // The slot may be shown again and again as the carousel turns, but the impression is
        // reported and the offer laid out once for each built layout.
        if (isInitialized)
            return;
        // Set before the first report, which sends it as the location.
        EventStringLocation = "shop";
        Report(eAPP_TRACKING_EVENT_NAME.OFFER_IMP);
        proposedOfferUI.SetUI(Offer);
        proposedOfferUI.SetTimerEndCallBack(() => { });
        isInitialized = true;
    }

    public override void OnClickGoods(StoreGoodsInfo goods)
    {
        // Reported before the base method runs, so the touch counts even when the hot-deal check
        // or the purchase then stops.
        Report(eAPP_TRACKING_EVENT_NAME.OFFER_TCH_PURCHASE);
        base.OnClickGoods(goods);
    }

    public void OnClickBG() => Report(eAPP_TRACKING_EVENT_NAME.OFFER_TCH_GENERAL);

    public void OnClickMoney() => Report(eAPP_TRACKING_EVENT_NAME.OFFER_TCH_CURRENCY);

    public void OnClickItem() => Report(eAPP_TRACKING_EVENT_NAME.OFFER_TCH_ITEM);

    public override void OnPurchaseResult(bool success, ePURCHASE_RESULT result, PurchaseBase purchase)
    {
        if (result == ePURCHASE_RESULT.SUCCESS)
            Offer.Clear();
        base.OnPurchaseResult(success, result, purchase);
    }

    /// <summary>
    /// Receives the touches of the offer's own parts; any kind other than currency or item is
    /// reported as a general touch.
    /// </summary>
    void Touched(eAPP_TRACKING_EVENT_NAME touch)
    {
        if (touch == eAPP_TRACKING_EVENT_NAME.OFFER_TCH_CURRENCY)
            OnClickMoney();
        else if (touch == eAPP_TRACKING_EVENT_NAME.OFFER_TCH_ITEM)
            OnClickItem();
        else
            OnClickBG();
    }

    void Report(eAPP_TRACKING_EVENT_NAME name) =>
        LobbyTracking.SendGoods(goodsInfo.offerTid, EventStringLocation, goodsInfo.EditionId, name);

    public static Node Build(out StoreMainGoodsItem_ProposedOffer slot)
    {
        var item = new StoreMainGoodsItem_ProposedOffer();
        slot = item;
        var offer = ProposedOfferUI.BuildWide(out item.proposedOfferUI, item.Touched, StoreMainGoodsList.LIST_DEFAULT_WIDTH, StoreMainGoods.SlotHeight);
        // The offer's own button goes to OnClick of this layout, so it buys the layout's current
        // goodsInfo and bypasses the press remembered by StoreMainGoods. The lookup depends on the
        // node being named "Buy" and carrying a Button, and throws otherwise.
        offer.FindDeep("Buy")!.Get<Button>()!.Clicked += item.OnClick;
        return Kit.Layer(offer).Named("DesignProposedOffer").Hidden().With(item);
    }
}
