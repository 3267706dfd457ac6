/*
 * Builds the purchase object for each kind of goods, starts it, and takes over again when a
 * payment page closes. Purchases come back here to open their page through ReqPurchase, and
 * OnPageResult turns the closing text into a PageResult that leads to a grant, a regular
 * registration, a cancellation or a failure. One-time grants are handed to PurchaseManager, while
 * regular ones are requested and applied here. The manager is also the default callback of the
 * purchases it makes, and as such it only reads the balance again.
 */
namespace Zedaz.Client.Shop;

/// <summary>
/// Where the PC edition pays with the portal's cash: it makes the purchases, opens the portal's payment pages, turns what a page
/// answers into a grant, and reads the balance again afterwards.
/// </summary>
public sealed class TambloCashManager : Singleton<TambloCashManager>, CallBackPurchaseResult
{
    const string PageTitle = "탐블로 고스톱";
    /// <summary>
    /// A closing address must contain this text before ReadResult takes its host as an action.
    /// </summary>
    const string ActionMark = "hjxzkw";
    /// <summary>
    /// Limits how much of an unrecognised page answer goes into the tracking event.
    /// </summary>
    const int TrackedResultLength = 20;

    /// <summary>
    /// TAMBLOCASH_CHARGE is refused by OpenTambloCashItemModal, because a charge keeps its address
    /// in PurchaseTambloCashCharge and not in the two fields read there.
    /// </summary>
    public enum TAMBLOCASH_URL_TYPE { NONE, TAMBLOCASH_CHARGE, TAMBLOCASH_CHARGEANDBUY, TAMBLOCASH_NOWBUY }

    /// <summary>The goods purchase started last; holding it keeps it alive while its page is open.</summary>
    public PurchaseTambloCash? purchasetemp { get; private set; }

    readonly WJTHandle wjtHandle = new();

    /// <summary>
    /// The charge has no goods and no price, hence the 0 and the empty id. It does not go through
    /// Start, so purchasetemp keeps the goods purchase started before it. The false passed at the
    /// end has no effect, as the charge opens its page without a detail popup.
    /// </summary>
    public void ProcessTambloCashCharge(CallBackPurchaseResult? callback)
    {
        GlobalPopup.AssertToIntro(GameData.tambloCashChargeUrl != "", "TCC000", "탐블로캐시 일반 충전 URL 이 없음");
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.GOODS_IMP, new Dictionary<string, string>
        {
            ["which"] = "charge_cash",
            ["location"] = "null",
            ["cur_dia"] = $"{GameData.assetInfo.diaCnt}",
            ["cur_safebox"] = $"{GameData.assetInfo.safeBoxMoney}",
        });
        new PurchaseTambloCashCharge(GameData.tambloCashChargeUrl, callback ?? this, eBUY_PAGE.TAMBLOCASH_CHARGE, 0, "", "탐블로캐시", "",
            PurchaseBase.eTYPE.TAMBLOCASH).CheckDetailPopup(false);
    }

    public void PurchaseGoods(CallBackPurchaseResult? callback, eBUY_PAGE eBuyPage, StoreGoodsInfo goodsInfo, bool isDetailPopup)
    {
        var id = $"{goodsInfo.goodsID}";
        // Passed by ref, so the page given by the caller may be replaced. Only the one-time branch
        // uses the result: regular goods are fixed to SHOP_ITEM_REGULAR, which IsRegularPage needs
        // to send them to the payment page.
        StoreGoodsInfoUtil.GetBuyPage(goodsInfo, ref eBuyPage);
        PurchaseTambloCash purchase = goodsInfo.autoPaymentGoods
            ? new PurchaseRegularTambloCash(callback ?? this, eBUY_PAGE.SHOP_ITEM_REGULAR, goodsInfo.price, id, goodsInfo.goodsName,
                PurchaseBase.eCURRENCY.TAMBLOCASH, PurchaseBase.eTYPE.TAMBLOCASH, goodsInfo.detailDesc, goodsInfo.effValue,
                goodsInfo.detailImageUrl, goodsInfo.effCode, goodsInfo.goodsDesc2, goodsInfo.detailImageType)
            : new PurchaseItemTambloCash(callback ?? this, eBuyPage, goodsInfo.price, id, goodsInfo.goodsName,
                PurchaseBase.eCURRENCY.TAMBLOCASH, PurchaseBase.eTYPE.TAMBLOCASH, goodsInfo.detailDesc, goodsInfo.effValue,
                goodsInfo.effPeriod, false, goodsInfo.detailImageUrl, goodsInfo.effCode, goodsInfo.goodsDesc2, goodsInfo.detailImageType)
            {
                offerTid = goodsInfo.offerTid,
            };
        Start(purchase, isDetailPopup);
    }

    /// <summary>
    /// A '#' in the offer's name becomes a space before the name is shown, so "Gold#Box" reads
    /// "Gold Box".
    /// </summary>
    public void PurchaseGoods(CallBackPurchaseResult? callback, ChanceContents contents, bool isDetailPopup) => Start(
        new PurchaseLuckyChanceTambloCash(callback ?? this, PurchaseBase.eTYPE.NONE, contents.price, $"{contents.goodsID}",
            contents.goodsName.Replace('#', ' '), contents.detailImg, contents.isMarket, contents.reward, contents.rewardMarble,
            eBUY_PAGE.CHANNEL_LUCKY_CHANCE),
        isDetailPopup);

    /// <summary>
    /// The caller's page is passed on unchanged, unlike in PurchaseGoods. The regular price text is
    /// filled only for goods paid by the month and is empty otherwise.
    /// </summary>
    public void PurchaseClass(CallBackPurchaseResult? callback, eBUY_PAGE eBuyPage, StoreGoodsInfo goodsInfo, bool isDetailPopup) => Start(
        new PurchaseClassTambloCash(callback ?? this, eBuyPage, goodsInfo.price, $"{goodsInfo.goodsID}", goodsInfo.goodsName,
            goodsInfo.classType, isDetailPopup, goodsInfo.detailImageUrl, goodsInfo.rewardMoney, goodsInfo.classMoney, goodsInfo.rewardMarble,
            goodsInfo.autoPaymentGoods, goodsInfo.autoPaymentGoods ? RegularPrice(goodsInfo.price) : "", goodsInfo.detailImageType,
            goodsInfo.linkButtonName, goodsInfo.linkButtonURL),
        isDetailPopup);

    /// <summary>
    /// From a class item of the store, which holds both the thirty-day pass and the regular one and hears the outcome. The
    /// button pressed says which is bought, whatever the record says of itself.
    /// </summary>
    public void PurchaseClass(StoreClassItem item, bool isRegular)
    {
        // An item that lacks the chosen kind ends here silently: no purchase is made and the item
        // hears no result.
        if ((isRegular ? item.regularInfo : item.goodsInfo) is not { } goods)
            return;
        // The item is its own callback, so the default callback of this manager is not used. The
        // page is set from the button, and with it the path taken in ResponsePurcaseURL.
        Start(new PurchaseClassTambloCash(item, isRegular ? eBUY_PAGE.SHOP_CLASS_REGULAR : eBUY_PAGE.SHOP_CLASS, goods.price,
                $"{goods.goodsID}", goods.goodsName, goods.classType, false, "", goods.rewardMoney, goods.classMoney, goods.rewardMarble,
                isRegular, isRegular ? RegularPrice(goods.price) : "", eDETAIL_TYPE.NONE, "", ""),
            false);
    }

    public void OpenTambloCashChargeModal(PurchaseTambloCashCharge purchase) => ReqPurchase(purchase, purchase.tambloCashUrl);

    /// <summary>
    /// The address is read from the purchase, so ResponsePurcaseURL must have stored it first. NONE
    /// gives an empty address.
    /// </summary>
    public void OpenTambloCashItemModal(PurchaseTambloCash purchase, TAMBLOCASH_URL_TYPE urlType)
    {
        GlobalPopup.AssertToIntro(urlType != TAMBLOCASH_URL_TYPE.TAMBLOCASH_CHARGE, "TCC010", "잘못된 호출입니다.");
        var url = urlType switch
        {
            TAMBLOCASH_URL_TYPE.TAMBLOCASH_NOWBUY => purchase.tambloCashPayBuyNowCountUrl,
            TAMBLOCASH_URL_TYPE.TAMBLOCASH_CHARGEANDBUY => purchase.tambloCashPayBuyCountUrl,
            _ => "",
        };
        ReqPurchase(purchase, url);
    }

    /// <summary>Opens the page over the game; what it answers on closing carries the purchase on.</summary>
    public void ReqPurchase(PurchaseTambloCash purchase, string url) => StandAloneWinManager.GetInstance()?.OpenWebView(
        url, WEBPAGE_TYPE.MODAL, WEBURL_TYPE.TAMBLO_CASH, Move.None, PageTitle, result => OnPageResult(purchase, result));

    /// <summary>
    /// The outcome makes no difference here: success, failure and cancellation all end in a fresh
    /// balance.
    /// </summary>
    public void OnPurchaseResult(bool success, ePURCHASE_RESULT result, PurchaseBase pInfo) => RefreshBalance();

    /// <summary>Reads the balance again and shows it.</summary>
    public void RefreshBalance() => wjtHandle.ReqWebAPI("content/api/tamblocash/info", null, ResponseTambloCashInfo);

    public void ResponseTambloCashInfo(string url, string jsonString)
    {
        var answer = Json.Deserialize(jsonString);
        GlobalPopup.AssertToIntro(answer is not null && answer.GetCodeOrDefault(Global.KEY_RESULT) > 0, "", "");
        var value = answer.GetDictionaryOrDefault(Global.KEY_VALUE);
        GlobalPopup.AssertToIntro(value is not null, "", "");
        // The new balance must be stored before AssetUpdate, which refreshes the scene, if there
        // is one.
        GameData.assetInfo.ParsingTambloCashInfo(value);
        WJTSceneBase.Instance?.AssetUpdate();
    }

    /// <summary>
    /// The lambda carries the purchase along, so the answer is applied to the goods it was sent for
    /// even if purchasetemp has changed meanwhile.
    /// </summary>
    public void ReqRegularEffectuateTambloCash(PurchaseTambloCash goodsInfo) => wjtHandle.ReqWebAPI(
        "content/api/buy/tamblo/auto_payment",
        new JsonDictionary { ["goods_id"] = goodsInfo.infoGoodsID, ["tracking_code"] = goodsInfo.webTrackingCode },
        (url, json) => ResponseRegularEffectuateTambloCash(url, json, goodsInfo));

    public void ResponseRegularEffectuateTambloCash(string url, string jsonString, PurchaseTambloCash pInfo)
    {
        var value = Json.Deserialize(jsonString)?.GetDictionaryOrDefault(Global.KEY_VALUE);
        GlobalPopup.AssertToIntro(value is not null, "", "");
        // Runs before the grant is tested, so compensation is read from a failed answer too.
        PurchaseManager.ParseCompensationInfo(value, "buy/tamblo/auto_payment");
        // A missing grant and a result code of 0 or less are treated alike: the purchase is told
        // it is incomplete and no asset or class changes below are made.
        if (value.GetDictionaryOrDefault("auto_payment_purchase") is not { } grant || grant.GetCodeOrDefault("result_code") <= 0)
        {
            pInfo.FailedMarketInComplete(value);
            return;
        }

        GameData.assetInfo.ParsingTambloCashInfo(value);
        GameData.assetInfo.ParsingAssetInfo(value);
        // Follows both parsing calls, so that it works on the new cash and assets.
        PurchaseManager.Instance.UpdateAssetInfo();
        var user = GameData.userInfo;
        var className = grant.GetText("class_name");
        PurchaseManager.ApplyClass(className, 0);
        // Reads the class name back from the user, so ApplyClass has to come first.
        user.autoPaymentClassName = user.className;
        PurchaseManager.ApplyClassDaysFromSafeBox();
        user.isAutoPayment = true;
        // The amounts the server granted replace those the purchase was built with. They must be
        // in place before the class bank is raised and SuccessMarketEffectuate is called.
        pInfo.rewardMoney = grant.GetLongOrDefault("give_money");
        pInfo.rewardMarble = grant.GetLongOrDefault("give_marble");
        // Without a class name in the grant, the goods keep the name they were sold under.
        if (className != "")
            pInfo.infoDispName = user.className;
        // The money goes to the class bank only if the user has a class after the steps above.
        if (user.classType != eCLASS_TYPE.NONE)
        {
            GameData.assetInfo.classBankMoney += pInfo.rewardMoney;
            user.pcAutopayStatus = "Y";
        }

        pInfo.SuccessMarketEffectuate(grant);
    }

    void Start(PurchaseTambloCash purchase, bool isDetailPopup)
    {
        // Stored before the purchase starts, because CheckDetailPopup may lead on into the payment
        // at once.
        purchasetemp = purchase;
        purchase.CheckDetailPopup(isDetailPopup);
    }

    static string RegularPrice(int price) => $"<color=#C50000>{Prices.Won(price)}</color> ";

    /// <summary>
    /// The purchase comes from the lambda in ReqPurchase, so each page answers for the purchase
    /// that opened it. PaidNow and Charged both go on to the grant; only PaidNow brings a new pay
    /// code and type, while Charged leaves those two fields untouched.
    /// </summary>
    void OnPageResult(PurchaseTambloCash purchase, string? result)
    {
        switch (ReadResult(result, out var paid))
        {
            case PageResult.PaidNow:
                (purchase.pay_cdl, purchase.pay_type) = paid;
                PurchaseManager.Instance.ReqPurchaseTambloCash(purchase);
                break;
            case PageResult.Charged:
                PurchaseManager.Instance.ReqPurchaseTambloCash(purchase);
                break;
            case PageResult.ChargeConfirmed:
                // Nothing is left to request after a plain charge, so the purchase gets an empty
                // document.
                purchase.SuccessMarketEffectuate([]);
                break;
            case PageResult.Registered:
                ReqRegularEffectuateTambloCash(purchase);
                break;
            case PageResult.Cancelled:
                // A page left by its cross may have charged the cash already, as one left on its charge's receipt has.
                RefreshBalance();
                purchase.PlayerCancelled();
                break;
            default:
                // A null or empty answer is tracked as "null", and one of 50 characters is cut to
                // its first 20. Math.Min keeps the range valid for shorter ones.
                var said = string.IsNullOrEmpty(result) ? "null" : result[..Math.Min(result.Length, TrackedResultLength)];
                AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.FAIL_PURCHASE, new Dictionary<string, string>
                {
                    ["what"] = $"{purchase.infoGoodsID}/{purchase.infoDispName}",
                    ["how"] = said,
                });
                // ReadResult can fail and still return a pay code, when the type is missing. The
                // code is then kept on the purchase before the failure is handled.
                if (paid.PayCdl != "")
                    purchase.pay_cdl = paid.PayCdl;
                RefreshBalance();
                purchase.FailedMarketPurchase([]);
                break;
        }
    }

    public enum PageResult { Failed, PaidNow, Charged, ChargeConfirmed, Registered, Cancelled }

    /// <summary>
    /// Tries the fixed words first, then web addresses, then action addresses. What fits none of
    /// them is Failed. The out value holds empty strings unless the host is progresspurchasenow.
    /// </summary>
    internal static PageResult ReadResult(string? result, out (string PayCdl, string PayType) paid)
    {
        paid = ("", "");
        switch (result)
        {
            case "confirmCharge":
                return PageResult.ChargeConfirmed;
            case "regularPurchase":
                return PageResult.Registered;
            case "cancelCharge":
                return PageResult.Cancelled;
            case null or "":
                return PageResult.Failed;
        }

        // A page closed where it stood, by its cross or Escape, ends on its own web address: the player left without paying.
        if (Uri.TryCreate(result, UriKind.Absolute, out var closedOn) && closedOn.Scheme is "http" or "https")
            return PageResult.Cancelled;

        // Web addresses have already returned as Cancelled, even those containing the mark, so an
        // action has to come with another scheme.
        if (!result.Contains(ActionMark, StringComparison.Ordinal) || !Uri.TryCreate(result, UriKind.Absolute, out var address))
            return PageResult.Failed;
        switch (address.Host)
        {
            case "progresspurchase":
                return PageResult.Charged;
            case "progresspurchasenow":
                // The query "?pay_cdl=A1&pay_type=B2" gives PaidNow with both values.
                // "?pay_cdl=A1" gives Failed, yet A1 stays in the out value for OnPageResult. The
                // length test rules out a lone "?".
                FunctionUtil.TryParseQuery(address.Query, out var query);
                paid = (query.GetValueOrDefault("pay_cdl", ""), query.GetValueOrDefault("pay_type", ""));
                return address.Query.Length > 1 && paid.PayCdl != "" && paid.PayType != "" ? PageResult.PaidNow : PageResult.Failed;
            default:
                return PageResult.Failed;
        }
    }
}
