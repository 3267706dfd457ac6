/*
 * Asks the server for diamond packs, lists those worth offering and sells the one the player
 * picks. SetPopup reads the need from its parameters and sends the request; OnRecvWjt turns the
 * answer into purchases and MakeList into rows. A click returns through OBB_OnPurchase, and the
 * popup, as the callback of each purchase, closes itself in OnPurchaseResult. The two templates
 * build the same window under different keys.
 */
using static Zedaz.Client.Shop.PurchasePopupListBefore.PURCHASE_BEFORE_POPUP;

namespace Zedaz.Client.Shop;

/// <summary>
/// Opens when the player lacks diamonds, and sells diamond packs on the spot: the first row always, the others only when they
/// cover the shortfall. A row's purchase, however it ends, closes the popup.
/// </summary>
public sealed partial class DiaChargePopup : SimpleBasePopup, CallBackPurchaseResult
{
    public const string Key = "Popup/Purchase/Before/DiaCharge";
    public const string ChanceKey = "Popup/Purchase/Before/ChanceDiaCharge";

    const string ShopPath = "content/api/shop/dia_popup", ChancePath = "content/api/shop/chance_popup";
    const string MiniGamePath = "content/api/shop/mini_game_popup";
    const int RowsThatFit = 2;

    /// <summary>
    /// Parallel to goodsList: OnRecvWjt adds to both for each pack, and a row's index must point to
    /// the same pack in either.
    /// </summary>
    public readonly List<PurchaseDia> itemList = [];
    public readonly List<StoreGoodsInfo> goodsList = [];

    /// <summary>
    /// The diamonds needed in total, from which the shortfall is worked out; zero when the
    /// parameter is missing or not a number.
    /// </summary>
    public int qty { get; private set; }

    public string apiUrl { get; private set; } = "";

    public eBUY_PAGE buyPage { get; private set; } = eBUY_PAGE.SHOP_DIA_CHARGER;

    WJTHandle wjtHandle => field ??= new(this);

    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        base.SetPopup(onClickReceiver, pParams);
        labelDia.Text = pParams.Length > 0 ? $"<color=#f21e35>{pParams[0]}</color>개가 추가로 필요합니다." : "다이아를 충전해 보세요.";
        qty = pParams.ElementAtOrDefault(1) is { Length: > 0 } price && int.TryParse(price, out var diamonds) ? diamonds : 0;
        // The source is read only when there are exactly three parameters; any other count, or an
        // unknown word, uses the shop's address.
        apiUrl = pParams.Length == 3 ? pParams[2] switch
        {
            "chance" => ChancePath,
            "minigame" => MiniGamePath,
            _ => ShopPath,
        } : ShopPath;
        // Sent last, because OnRecvWjt relies on qty and apiUrl being set.
        wjtHandle.ReqWebAPI(apiUrl, null, OnRecvWjt);
    }

    public void OnRecvWjt(string url, string json)
    {
        var rows = Json.Deserialize(json)?.GetDictionaryOrDefault(Global.KEY_VALUE)?.GetListOrDefault("goods_popup_info");
        GlobalPopup.AssertToChannel(rows is not null, "", "");
        (buyPage, var location) = apiUrl switch
        {
            ChancePath => (eBUY_PAGE.CHANCE_DIA_CHARGE_POPUP, "lobby"),
            MiniGamePath => (eBUY_PAGE.MINIGAME_DIA_CHARGE_POPUP, "marble"),
            _ => (eBUY_PAGE.SHOP_DIA_CHARGER, "shop"),
        };
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.GOODS_IMP, new Dictionary<string, string>
        {
            ["which"] = "charge_dia",
            ["location"] = location,
            ["cur_dia"] = $"{GameData.assetInfo.diaCnt}",
            ["cur_safebox"] = $"{GameData.assetInfo.safeBoxMoney}",
        });

        // The balance is read when the answer arrives. Needing 500 with 320 in hand leaves a
        // shortfall of 180: a later pack of 150 is dropped and one of 200 is kept, while the first
        // stays whatever its size. If the balance already covers the need, the shortfall is zero
        // or negative.
        foreach (var row in RowsToOffer(rows.Objects, qty - GameData.assetInfo.diaCnt))
        {
            var (price, storeId, name, picture) =
                ((int)row.GetLongOrDefault("goods_price"), row.GetText("store_goods_id"), row.GetText("goods_name"), row.GetText("pop_img_url"));
            itemList.Add(new PurchaseDia(this, buyPage, price, storeId, name, picture, "", "", "", eDETAIL_TYPE.NONE, ""));
            goodsList.Add(new StoreGoodsInfo
            {
                priceType = "M",
                receiverType = "M",
                storeGoodsID = storeId,
                price = price,
                goodsName = name,
                rewardDia = row.GetLongOrDefault("reward_dia"),
                goodsID = (int)row.GetLongOrDefault("goods_id"),
            });
        }

        MakeList();
    }

    /// <summary>The first pack always, the others only when they cover the shortfall.</summary>
    internal static IEnumerable<JsonDictionary> RowsToOffer(IEnumerable<JsonDictionary> rows, long shortfall) =>
        rows.Where((row, index) => index == 0 || row.GetLongOrDefault("reward_dia") >= shortfall);

    /// <summary>
    /// Appends rows without clearing the grid, so a second call would add each pack again.
    /// </summary>
    public void MakeList()
    {
        foreach (var (index, purchase) in itemList.Index())
        {
            var row = DiaListItem.Build(out var item);
            gridObj.AddChild(row);
            item.PurchaseTarget = this;
            item.Index = index;
            item.Show(purchase);
        }

        // Scrolling is off for up to two packs and on from the third.
        scrollRect.Enabled = itemList.Count > RowsThatFit;
        emptyState.SetActive(itemList.Count == 0);
    }

    public void OBB_OnPurchase(DiaListItem row)
    {
        if (row.Index < 0 || row.Index >= itemList.Count)
            return;
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // The PC store buys through PurchaseFacade with the StoreGoodsInfo, other stores through
        // the PurchaseDia of the same index. Both are given this popup as the receiver of the
        // result.
        if (ZKW_Environment.isTambloStorePC)
            PurchaseFacade.ReqPurchase(this, null, goodsList[row.Index], buyPage, false);
        else
            itemList[row.Index].CheckDetailPopup(false);
    }

    public void OnPurchaseResult(bool success, ePURCHASE_RESULT result, PurchaseBase purchase)
    {
        // Assets are refreshed only after success, but cancelling or failing closes the popup too.
        if (success)
            WJTSceneBase.Instance?.AssetUpdate();
        ClosePopup();
    }

    [Template(Key), ListedIn<PurchasePopupListBefore>(DIACHARGE)]
    static Node Build(DiaChargePopup popup) => popup.Layout("다이아 충전");

    /// <summary>
    /// Differs from the template above only in its key and list entry; the chance address still has
    /// to be chosen by the third parameter of SetPopup.
    /// </summary>
    [Template(ChanceKey), ListedIn<PurchasePopupListBefore>(CHANCE_DIACHARGE)]
    static Node BuildForChance(DiaChargePopup popup) => popup.Layout("다이아 충전");
}
