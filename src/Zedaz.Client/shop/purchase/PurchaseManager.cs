using System.Globalization;
using static Zedaz.Client.Portal.QXHandle;

namespace Zedaz.Client.Shop;

/// <summary>
/// Carries a purchase from the moment its object asks until the goods are granted and the store's transaction is finished. In-game
/// currencies are spent by one call to the server; real money goes through the store's billing, is noted as unfinished, granted by
/// the server and only then finished with the store.
/// </summary>
public sealed partial class PurchaseManager : SingletonMonoDestroy<PurchaseManager>, CallBackPurchaseResult
{
    const string LogTag = "PurchaseManager";

    public enum ePAYBOOK_BUY_CHECK
    {
        CAN, CANT_REMAINMONEY, CANT_SAME, CANT_LOWER, CANT_AUTOPAY, CANT_CANCEL_AUTOPAY, CANT_MORE_PASS_CLASS_PAYBOOK,
    }

    /// <summary>The ids of the last grant that was asked for; each grant finishes with its own.</summary>
    public string transactionID { get; private set; } = "";

    public string payID { get; private set; } = "";

    int _chanceID, _chanceSetID, _chanceContentID, _chanceNo;
    int _buyType = 1;

    /// <summary>The scene's own list, or one that the coordinator keeps: purchase kinds offer guests to become members through it.</summary>
    public ChangeJoinPopupList changeJoinPopup => ChangeJoinPopupList.Instance ?? Node.Get<ChangeJoinPopupList>() ?? Node.Add<ChangeJoinPopupList>();

    WJTHandle wjtHandle => field ??= new(this);

    QXHandle qxHandle => field ??= new(this);

    public void SetChanceInfo(int chanceID, int chanceSetID, int chanceContentID, int chanceNo, bool isFloating)
    {
        (_chanceID, _chanceSetID, _chanceContentID, _chanceNo) = (chanceID, chanceSetID, chanceContentID, chanceNo);
        _buyType = isFloating ? 2 : 1;
    }

    public static bool IsChanceBuyPage(eBUY_PAGE buyPage) => buyPage is eBUY_PAGE.CHANNEL_LUCKY_CHANCE or eBUY_PAGE.CHANNEL_DAEBAK_CHANCE
        or eBUY_PAGE.CHANNEL_DIA_CHANCE or eBUY_PAGE.CHANNEL_CHARGE or eBUY_PAGE.TOURNAMENT_CHARGE;

    /// <summary>Starts a purchase in any currency but portal cash. It returns at once.</summary>
    public void ReqPurchase(PurchaseBase purchase) => Purchase(purchase).Forget();

    public void UpdateAssetInfo() => WJTSceneBase.Instance?.AssetUpdate();

    /// <summary>Applies what the server paid back to the player, such as class money left over.</summary>
    public static void ParseCompensationInfo(JsonDictionary? value, string location)
    {
        GlobalPopup.AssertToIntro(value is not null, "", "");
        if (value.GetDictionaryOrDefault("compensation_info") is not { } compensation)
            return;
        GameData.assetInfo.currMoney = compensation.GetLongOrDefault("cur_money", GameData.assetInfo.currMoney);
        GameData.userInfo.SetRemainClassMoneyData(compensation);
    }

    public void OpenRegularWebView() => wjtHandle.ReqWebURLWithHashCode(ZKW_Environment.subscriptionUrl, url =>
    {
        if (ZKW_Environment.isTambloStorePC)
            url += $"&qmrcode={GameData.argsInfo.QmrCode}";
        MavuSceneManager.Instance.MoveTo(Move.WebView, false, url, "kEvent", "", "MODALESS", "CLASS");
    });

    async Task Purchase(PurchaseBase purchase)
    {
        if (!HasGoodsId(purchase))
            return;
        if (!IsChanceBuyPage(purchase.infoBuyPage))
            ForgetChance();

        if (purchase.infoCurrency != PurchaseBase.eCURRENCY.REALMONEY)
        {
            BuyInGame(purchase);
            return;
        }

        if (ZKW_Environment.isRinto)
        {
            if (!await RintoManager.Instance.RequestAgeVerification(commonProcess: true))
            {
                purchase.FailedPurchaseAuth("RAUTH01", exit: false);
                return;
            }

            qxHandle.ReqRintoPurchase(purchase.infoGoodsID, (json, kind) => ReponseMarketPurchase(json, kind, purchase).Forget());
            WJTHandle.ReqdMoneyMigration();
            return;
        }

        if (!GameData.userInfo.IsPersonCert)
        {
            // The certification takes the portal frames of its own before any screen of it shows. The game stays covered
            // meanwhile, as it is while the store's sheet is up: goods pressed again would start a second purchase, whose screens
            // would lie over what the first one ends in.
            Loading.ShowLoading(this, timeout: 0);
            CiUpdator.Run(qxHandle, (message, error) =>
            {
                Loading.HideLoading(this);
                if (error == CiUpdator.ErrorCode.NoError)
                    BuyInStore(purchase);
                else if (error != CiUpdator.ErrorCode.KickOut)
                    purchase.FailedMarketPurchase(Json.Deserialize(message));
            });
            return;
        }

        BuyInStore(purchase);
    }

    // Without a goods id nothing can be sold. A test build says so plainly; a release build reports it and shows the usual failure.
    bool HasGoodsId(PurchaseBase purchase)
    {
        if (purchase.infoGoodsID != "")
            return true;
        if (!BuildEnv.IsRelease)
        {
            GlobalPopup.MessageBox($"[{purchase.infoDispName}] 상품 정보가 없습니다.\n(store_goods_id null)");
            return false;
        }

        Debug.Log(LogLevel.Warn, $"[{LogTag}] {purchase}");
        Reporting.LogException(new InvalidOperationException("store_goods_id is null"));
        purchase.FailedStorePurchase(null, "구매 실패", "구매에 실패했습니다.", "", "");
        return false;
    }

    void ForgetChance()
    {
        _buyType = 1;
        (_chanceID, _chanceSetID, _chanceContentID, _chanceNo) = (0, 0, 0, 0);
    }

    void BuyInStore(PurchaseBase purchase) =>
        qxHandle.ReqPurchase(purchase.infoGoodsID, (json, kind) => ReponseMarketPurchase(json, kind, purchase).Forget());

    JsonDictionary SetChanceParam(JsonDictionary parameters)
    {
        parameters["chance_id"] = _chanceID;
        parameters["chance_set_id"] = _chanceSetID;
        parameters["contents_id"] = _chanceContentID;
        parameters["no"] = _chanceNo;
        parameters["buy_type"] = _buyType;
        return parameters;
    }

    void BuyInGame(PurchaseBase purchase)
    {
        var parameters = new JsonDictionary
        {
            ["goods_id"] = GoodsNumber(purchase),
            ["amount"] = 1,
            ["tracking_code"] = purchase.webTrackingCode,
        };
        wjtHandle.ReqWebAPI("content/api/buy/goods", SetChanceParam(parameters), (_, json) =>
        {
            var answer = Json.Deserialize(json);
            var value = answer?.GetDictionaryOrDefault(Global.KEY_VALUE);
            GlobalPopup.AssertToChannel(value is not null, "", "");
            ParseCompensationInfo(value, "buy/goods");
            if (answer!.GetCodeOrDefault(Global.KEY_RESULT) <= 0 || value.GetDictionaryOrDefault("goods_purchase")?.GetCodeOrDefault("result_code") is not > 0)
            {
                purchase.FailedStorePurchase(answer, "구매 실패", "구매에 실패했습니다.", "", "");
                return;
            }

            if (value.GetDictionaryOrDefault("class_info") is { } classInfo)
                ApplyClass(classInfo.GetText("class_name"), (int)classInfo.GetLongOrDefault("class_remain_date"));
            GameData.assetInfo.ParsingTambloCashInfo(value);
            GameData.assetInfo.ParsingAssetInfo(value);
            UpdateAssetInfo();
            purchase.SuccessStorePurchase(value);
        });
    }

    /// <summary>A class from the server's name for it; an unknown name changes nothing, and days below 1 keep the days held.</summary>
    public static void ApplyClass(string className, int remainDays)
    {
        var user = GameData.userInfo;
        (string Name, eCLASS_TYPE Type)? known = className switch
        {
            "silverclass" => (pConst.Shop.SILVERCLASS_KOR, eCLASS_TYPE.SILVER),
            "goldclass" => (pConst.Shop.GOLDCLASS_KOR, eCLASS_TYPE.GOLD),
            "royaleclass" => (pConst.Shop.ROYALECLASS_KOR, eCLASS_TYPE.ROYALE),
            _ => null,
        };
        if (known is var (name, type))
            (user.className, user.classType) = (name, type);
        if (remainDays >= 1)
            user.classRemainDate = remainDays;
    }

    /// <summary>
    /// The days of class that the assets' safe-box term tells, such as "12일 3시간"; a term that cannot be read keeps the days held,
    /// since the subscription itself was granted.
    /// </summary>
    public static void ApplyClassDaysFromSafeBox()
    {
        var first = GameData.assetInfo.safeBoxRemainDate.Split(' ', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault() ?? "";
        if (int.TryParse(first.Replace("일", ""), NumberStyles.Integer, CultureInfo.InvariantCulture, out var days))
            GameData.userInfo.classRemainDate = days;
    }

    static int GoodsNumber(PurchaseBase purchase) =>
        int.TryParse(purchase.infoGoodsID, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : 0;

    // Pages, events and the unfinished-purchase check call the coordinator as a receiver of their own.
    public void OnPurchaseResult(bool success, ePURCHASE_RESULT result, PurchaseBase purchase) => OnIncompleteGranted();
}
