/*
 * Poses the purchase popups for shots: the messages before and after a purchase, the diamond
 * charge, the cash charge and the detail views. The messages share one method, Message, which is
 * registered under many keys and finds its texts in the Texts table by the key of the running
 * sample. The other samples build their own data, such as a goods reply or a purchase object, and
 * pass it to the popup they open. A message key therefore has to stand in two places, the table
 * and the attributes over Message.
 */
namespace Zedaz.Gallery;

static class PurchaseSamples
{
    /// <summary>
    /// These are const so that the attributes over Message can join them with a name, as an
    /// attribute argument has to be known at compile time.
    /// </summary>
    const string Before = "Popup/Purchase/Before/", After = "Popup/Purchase/After/";

    /// <summary>
    /// Holds the texts for each popup key, in the order SetPopup receives them. An empty array
    /// passes no text at all, while an array with one empty string still passes one, so the two are
    /// not interchangeable.
    /// </summary>
    static readonly Dictionary<string, string[]> Texts = new()
    {
        [Before + "WillOverLimitMoney"] = [],
        [Before + "OverLimitMoney"] = [],
        [Before + "PlusRemainTerm"] = ["4", "(<color=#C50000>12일</color> 남음)"],
        [Before + "PlusRemainTermConfirm"] = ["(<color=#C50000>오늘</color> 만료)"],
        [Before + "ClassCantBuyLower"] = ["골드클래스", "실버클래스 30일"],
        [Before + "ClassRemainTerm"] = ["5", "12"],
        [Before + "ClassTermExtension"] = ["골드클래스 30일"],
        [Before + "ClassUpgradeTo"] = ["실버클래스", "골드클래스 30일"],
        [Before + "ClassConfirm"] = ["로얄클래스 30일"],
        [Before + "ItemNeedMoreMarble"] = [],
        [Before + "ItemNeedMoreStar"] = [],
        [Before + "Incomplete"] = [],
        [Before + "ClassRegularUsingError"] = ["골드클래스", "골드클래스", "정기결제 이용시 30일권을 추가 구매를 할 수 없습니다."],
        [Before + "GoogleSubscriptionGrace"] = [],
        [Before + "AppleSubscriptionGrace"] = [],
        [Before + "ItemPurchaseConfirm"] = ["핫딜 머니 10억", "다이아 20개"],
        [Before + "PaybookRemainMoney"] = ["<color=#FFC600>1000억</color>"],
        [Before + "PaybookCantBuyUpgradeClass"] = [""],
        [Before + "PaybookCancelClass"] = [""],
        [Before + "PaybookCantBuyLower"] = [""],
        [Before + "PaybookCantBuySame"] = [""],
        [Before + "PaybookCantBuyMorePass"] = [""],
        [Before + "PlusPurchaseFail"] = ["현재 이용 중인 다이아플러스 상품이 있습니다.\n다이아플러스 상품은 다이아플러스와 슈퍼다이아\n플러스 상품 중 1개의 상품만 구매 가능합니다."],
        [After + "Complete"] = ["<color=#057FE8>다이아 300개</color>"],
        [After + "CompleteGoItem"] = ["황금 화투패 30일"],
        [After + "CompleteGoMyBag"] = ["행운 복권 3장"],
        [After + "CompleteGoInventory"] = ["불꽃 테두리"],
        [After + "CompleteBonus"] = ["골드 주머니\n<color=#808D97><size=23>보너스 구슬 50개 추가 지급!!</size></color>", "구슬 50개"],
        [After + "CompleteBonusLink"] = ["불꽃 테두리\n<color=#808D97><size=23>보너스 다이아 10개 추가 지급!!</size></color>", "다이아 10개", "장착하러 가기"],
        [After + "RegularComplete"] = ["정기결제", "골드클래스", PurchaseCompletePopup.GetItemText(5_000_000, 100, 2)],
        [After + "Failed"] = ["한도 초과 안내", "결제 한도가 초과 되었습니다.\n (잔여한도: 12,000원 남음)", "", "Code : 20015"],
        [After + "FailedGuide"] = ["Code : 20021"],
        [After + "FailedLimitMoney"] = [],
        [After + "FailedFirstBuy"] = [],
        [After + "FailedIncomplete"] = [],
    };

    /// <summary>
    /// The keys are written out here because attributes cannot read them from Texts. A key listed
    /// here without an entry there makes the lookup in Message throw KeyNotFoundException, and an
    /// entry without an attribute here is not shown by Message.
    /// </summary>
    [Sample(Before + "WillOverLimitMoney"), Sample(Before + "OverLimitMoney"), Sample(Before + "PlusRemainTerm")]
    [Sample(Before + "PlusRemainTermConfirm"), Sample(Before + "ClassCantBuyLower"), Sample(Before + "ClassRemainTerm")]
    [Sample(Before + "ClassTermExtension"), Sample(Before + "ClassUpgradeTo"), Sample(Before + "ClassConfirm")]
    [Sample(Before + "ItemNeedMoreMarble"), Sample(Before + "ItemNeedMoreStar"), Sample(Before + "Incomplete")]
    [Sample(Before + "ClassRegularUsingError"), Sample(Before + "GoogleSubscriptionGrace"), Sample(Before + "AppleSubscriptionGrace")]
    [Sample(Before + "ItemPurchaseConfirm"), Sample(Before + "PaybookRemainMoney"), Sample(Before + "PaybookCantBuyUpgradeClass")]
    [Sample(Before + "PaybookCancelClass"), Sample(Before + "PaybookCantBuyLower"), Sample(Before + "PaybookCantBuySame")]
    [Sample(Before + "PaybookCantBuyMorePass"), Sample(Before + "PlusPurchaseFail")]
    [Sample(After + "Complete"), Sample(After + "CompleteGoItem"), Sample(After + "CompleteGoMyBag"), Sample(After + "CompleteGoInventory")]
    [Sample(After + "CompleteBonus"), Sample(After + "CompleteBonusLink"), Sample(After + "RegularComplete"), Sample(After + "Failed")]
    [Sample(After + "FailedGuide"), Sample(After + "FailedLimitMoney"), Sample(After + "FailedFirstBuy"), Sample(After + "FailedIncomplete")]
    static void Message(Stage stage)
    {
        var popup = stage.OpenPopup<Popup>();
        // The icon that follows is set just where the opened popup is a PurchaseCompletePopup: DIA
        // for the key ending in /Complete, NONE for the others. The slash matters, since
        // RegularComplete ends in Complete too and would otherwise get the diamond icon.
        popup.SetPopup(null, Texts[stage.Key]);
        (popup as PurchaseCompletePopup)?.SetPurchaseIcon(stage.Key.EndsWith("/Complete") ? eUI_PURCHASETYPE.DIA : eUI_PURCHASETYPE.NONE);
    }

    [Sample(DiaChargePopup.Key), Sample(DiaChargePopup.ChanceKey)]
    static void DiaCharge(Stage stage)
    {
        GameData.assetInfo.diaCnt = 10;
        var popup = stage.OpenPopup<DiaChargePopup>();
        // The two figures fit the 10 diamonds set above: 10 and 140 make 150.
        popup.SetPopup(null, "140", "150");
        var rows = new JsonList();
        foreach (var (id, name, price, diamonds) in new[] { (601, "다이아 30개", 3_300, 30), (603, "다이아 300개", 33_000, 330), (604, "다이아 550개", 55_000, 550) })
        {
            rows.Add(new JsonDictionary
            {
                ["goods_id"] = (long)id,
                ["goods_name"] = name,
                ["goods_price"] = (long)price,
                ["reward_dia"] = (long)diamonds,
                ["store_goods_id"] = $"zedaz.goods.{id}",
                ["pop_img_url"] = ServedPicture.Url("offer_diamonds"),
            });
        }

        // The rows are turned into text and handed over as a whole reply, so the popup does its
        // own parsing, with result 1 and the goods under value and goods_popup_info.
        popup.OnRecvWjt("", Json.Serialize(new JsonDictionary { ["result"] = 1L, ["value"] = new JsonDictionary { ["goods_popup_info"] = rows } }));
    }

    [Sample(RegularPurchasePopup.Key)]
    static void Regular(Stage stage) =>
        stage.OpenPopup<RegularPurchasePopup>().SetPopup(null, "<color=#C50000>다이아 500개</color>가 <color=#C50000>33,000원</color>", "골드클래스");

    [Sample(TambloCashChargePurchasePopup.Key, Edition = Edition.Pc)]
    static void CashCharge(Stage stage)
    {
        // With 1,000 in cash against goods of 11,000, the player is 10,000 short of the price.
        GameData.assetInfo.tambloCash = 1_000;
        var goods = new StoreGoodsInfo { goodsID = 722, goodsName = "황금 복주머니", priceType = "M", price = 11_000 };
        // The id is repeated as the text 722, and the price goes both into the purchase and, as a
        // separate number, to SetPopup below. Change them together with the goods.
        var purchase = new PurchaseItemTambloCash(null, eBUY_PAGE.SHOP_ITEM, goods.price, "722", goods.goodsName, PurchaseBase.eCURRENCY.TAMBLOCASH,
            PurchaseBase.eTYPE.TAMBLOCASH, "", 0, 0, false, "", "", "", eDETAIL_TYPE.NONE);
        stage.OpenPopup<TambloCashChargePurchasePopup>().SetPopup(null, 11_000, purchase);
    }

    [Sample(DetailViewImagePopup.Key), Sample(DetailViewImagePopup.NonePurchaseKey)]
    static void DetailImage(Stage stage) => stage.OpenPopup<DetailViewImagePopup>().SetPopup(
        null, ServedPicture.Url("offer_chest"), "구매하기", "다이아 플러스", "다이아 플러스 만료까지 <color=#C50000>3</color>일 남았습니다.");

    [Sample(DetailViewTemplatePopup.Key)]
    static void DetailTemplate(Stage stage) => stage.OpenPopup<DetailViewTemplatePopup>().SetPopup(
        null, ServedPicture.Url("offer_pouch"), "골드 주머니", "300만냥이 바로 들어옵니다.", "구매 후 아이템함에서 받으세요.");

    [Sample(DetailViewActionEffect.Key)]
    static void DetailActionEffect(Stage stage)
    {
        // The instance is created before the popup opens, so it is there by the time SetPopup
        // names the character action_char_poppy.
        ZKWAddressable.OnCreateInstance();
        stage.OpenPopup<DetailViewActionEffect>().SetPopup(null, ServedPicture.Url("offer_coins"), "포피 연출", "action_char_poppy", "5,500");
    }

    [Sample(DetailViewProfileUIPopup.Key)]
    static void DetailProfile(Stage stage) => stage.OpenPopup<DetailViewProfileUIPopup>().SetPopup(
        null, "res://prof_dori", "도리 프로필", "인사와 피버 동작이 있는 프로필입니다.", "30일 동안 쓸 수 있습니다.", "OUTLINE");
}
