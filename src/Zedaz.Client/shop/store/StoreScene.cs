namespace Zedaz.Client.Shop;

/// <summary>The steps by which the store builds itself once the shop list has come.</summary>
public enum STORE_LOADING_STATUS { kNone, kApiRecv, kTabLoad, kContentsLoad, kSubMenuLoad, kComplete }

/// <summary>The loading steps, told to the tab bar and then the pages.</summary>
public sealed class StoreNotify : UpdateNotify<STORE_LOADING_STATUS>;

/// <summary>
/// The store: asks the server for the shop list, keeps it and arranges its goods by category, then lets the tab bar and
/// the pages build themselves. Every store move opens it; the move only chooses the first tab and the special store.
/// </summary>
public sealed partial class StoreScene : WJTScene<StoreScene>
{
    public const string ListPath = "content/api/shop/list";

    public JsonDictionary storeInfo = [];
    public JsonDictionary goodsEffInfo = [];

    /// <summary>The badge and notice of each category, by its index.</summary>
    public readonly Dictionary<int, StoreCategoryLabel> cateInfo = [];

    /// <summary>The names of the sub-categories, by key, for the categories that have them.</summary>
    public readonly Dictionary<int, SortedDictionary<int, string>> subCateInfo = [];
    public readonly StoreNotify storeNotify = new();
    public StorePopupList popupList = null!;

    WJTHandle wjtHandle => field ??= new(this);

    static StoreData Store => GameData.storeData;

    static MavuSceneManager Navigation => MavuSceneManager.Instance;

    protected override void OnCreate()
    {
        base.OnCreate();
        RequestStoreList();
    }

    protected override void OnStart() => BGMPlayer.Instance?.PlayChannelBGM();

    protected override void OnDestroy() => Store.ForgetTab();

    public void RequestStoreList()
    {
        ClearAPIInfo();
        var shopType = Navigation.GetCurrentSceneType() == Move.StoreSpecial ? "S" : "G";
        wjtHandle.ReqWebAPI(ListPath, new() { ["shop_type"] = shopType }, ResponseStoreList);
    }

    public void ClearAPIInfo()
    {
        (storeInfo, goodsEffInfo) = ([], []);
        Store.recommendGoodsInfoList.Clear();
        Store.specialOfferInfoList.Clear();
    }

    public void ResponseStoreList(string url, string jsonString)
    {
        var answer = Json.Deserialize(jsonString);
        GlobalPopup.AssertToIntro(answer is not null, "");
        GlobalPopup.AssertToIntro(answer.GetCodeOrDefault(Global.KEY_RESULT) > 0, "");
        var value = answer.GetDictionaryOrDefault(Global.KEY_VALUE);
        GlobalPopup.AssertToIntro(value is not null, "");
        var goods = value.GetDictionaryOrDefault("shop_goods_list");
        GlobalPopup.AssertToIntro(goods is not null, "");
        (storeInfo, goodsEffInfo) = (goods, value.GetDictionaryOrDefault("goods_eff") ?? []);

        var game = GameData.gameInfo;
        (game.unlimitLotteryRemainingTime, game.unlimitLotteryMaxReward) = (-1, "");
        if (value.GetDictionaryOrDefault("time_bonus_info") is { } bonus)
            (game.unlimitLotteryRemainingTime, game.unlimitLotteryMaxReward) = ((int)bonus.GetLong("remaining_time"), bonus.GetString("max_desc"));
        foreach (var slot in value.GetDictionaryOrDefault("shop_slot_info")?.GetListOrDefault("recommend") ?? [])
            Store.recommendGoodsInfoList.Add(StoreRecommendGoodsInfo.GetGoodsInfo(slot as JsonDictionary));
        foreach (var offer in value.GetListOrDefault("channel_offer_info") ?? [])
            Store.specialOfferInfoList.Add(StoreRecommendGoodsInfo.GetSpecialOfferGoodsInfo(offer as JsonDictionary));
        storeNotify.NotifyToList(STORE_LOADING_STATUS.kApiRecv);
    }

    /// <summary>The money limit that a class comes with, by its goods; the last "class_money" effect listed for them counts.</summary>
    public long GetClassMoney(int goodsID) => ClassMoneyOf(goodsEffInfo, goodsID);

    /// <summary>The class money that goods pay into the class bank, which the bag then holds.</summary>
    public long GetClassBankMoney(int goodsID) => EffectOf(goodsEffInfo, goodsID, ClassMoneyPopupList.EffectCode);

    public static long ClassMoneyOf(JsonDictionary goodsEffects, int goodsID) => EffectOf(goodsEffects, goodsID, "class_money");

    static long EffectOf(JsonDictionary goodsEffects, int goodsID, string code) =>
        goodsEffects.GetListOrDefault($"{goodsID}")?.Objects.Where(effect => effect.GetText("eff_code") == code)
            .Select(effect => effect.GetLong("eff_value")).LastOrDefault() ?? 0;

    /// <summary>Opens the store afresh, on the tab of the move, so that it shows what the server holds now.</summary>
    public static void ReloadStore() =>
        Navigation.MoveTo(Navigation.GetCurrentSceneType() == Move.StoreSpecial ? Move.StoreSpecial : Move.Store, forced: true);

    public override void OnClickBackKey()
    {
        Store.ForgetTab();
        var (current, previous) = (Navigation.GetCurrentSceneType(), Navigation.GetPrevSceneType());
        if (MavuSceneManager.IsTournamentReturnable(current) && previous == Move.Tournament)
        {
            BGMPlayer.Instance?.Stop();
            Navigation.MoveTo(Move.Tournament);
        }
        else if (previous.IsFamily() && current.IsStore())
        {
            Navigation.MoveTo(Move.Family);
        }
        else
        {
            base.OnClickBackKey();
        }
    }
}

/// <summary>A category's badge text and the notice shown above its goods.</summary>
public sealed record StoreCategoryLabel(string LabelType, string Notice, string DpStart, string DpEnd)
{
    public static readonly StoreCategoryLabel Empty = new("", "", "", "");

    public static StoreCategoryLabel Of(JsonDictionary goods) => new(
        goods.GetText("label_type"), goods.GetText("shop_desc"), goods.GetText("label_type_dp_start"), goods.GetText("label_type_dp_end"));
}
