/*
 * Lays out the popups shown before a purchase goes through: questions that let the player buy,
 * refusals with their reason, and questions that lead elsewhere, such as to the subscription
 * settings. Attributes tie each layout to a template path and to the id it is listed under. Ask,
 * Link and Grace hold the shared shapes: Ask and Link start from Kit.QuestionForm and replace the
 * type of slot 1, the main button, so that the receiver learns which kind of answer was given.
 * Numbered placeholders are slots for the caller's texts, and their meaning differs from popup to
 * popup.
 */
using static Zedaz.Client.Shop.PurchasePopupListBefore.PURCHASE_BEFORE_POPUP;

namespace Zedaz.Client.Shop;

// Confirmations answer BUY; refusals and notices answer OK.
public sealed partial class PurchasePopupListBefore
{
    const string Folder = "Popup/Purchase/Before/";

    [Template(Folder + "WillOverLimitMoney"), ListedIn<PurchasePopupListBefore>(WILLOVERLIMITMONEY)]
    static Node WillOverLimitMoney() => Ask(
        "보유 한도 안내", "구매하시면 보유 한도를 넘게 됩니다.\n한도를 넘는 머니는 따로 보관되었다가\n한도에 여유가 생기면 돌아옵니다.", "그래도 구매하시겠습니까?");

    [Template(Folder + "OverLimitMoney"), ListedIn<PurchasePopupListBefore>(OVERLIMITMONEY)]
    static Node OverLimitMoney() => Kit.MessageForm("보유 한도 안내", "보유 한도를 넘어\n상품을 구매할 수 없습니다.");

    /// <summary>
    /// Text {0} is the number of days before expiry and {1} the remark after the first sentence, so
    /// the numbers run against the reading order.
    /// </summary>
    [Template(Folder + "PlusRemainTerm"), ListedIn<PurchasePopupListBefore>(PLUS_REMAINTERM)]
    static Node PlusRemainTerm() => Kit.MessageForm(
        "기간 연장 안내", "이용 중인 상품입니다. {1}", "만료 <color=#C50000>{0}일</color> 전부터 연장할 수 있습니다.");

    /// <summary>
    /// The remark is text {0} here but {1} in PlusRemainTerm, so the two popups cannot be given the
    /// same list of texts.
    /// </summary>
    [Template(Folder + "PlusRemainTermConfirm"), ListedIn<PurchasePopupListBefore>(PLUS_REMAINTERMCONFIRM)]
    static Node PlusRemainTermConfirm() => Ask("기간 연장", "이용 중인 상품입니다. {0}\n이용 기간을 연장하시겠습니까?", buy: "연장하기");

    [Template(Folder + "ClassCantBuyLower"), ListedIn<PurchasePopupListBefore>(CLASS_CANTBUYLOWERCLASS)]
    static Node ClassCantBuyLower() => Kit.MessageForm(
        "구매 불가", "<color=#057FE8>{0}</color>를 이용 중입니다.\n더 낮은 <color=#057FE8>{1}</color>는 구매할 수 없습니다.");

    /// <summary>
    /// Text {1} is the days left and {0} the limit: with {0} = 5 and {1} = 12 it says that 12 days
    /// are left and that extending opens at 5 or fewer.
    /// </summary>
    [Template(Folder + "ClassRemainTerm"), ListedIn<PurchasePopupListBefore>(CLASS_REMAINTERM)]
    static Node ClassRemainTerm() => Kit.MessageForm(
        "기간 연장 안내", "이용 기간이 <color=#C50000>{1}일</color> 남아 있습니다.", "남은 기간이 {0}일 이하일 때 연장할 수 있습니다.");

    /// <summary>
    /// The 30 days are written into the sentence, not passed in, so a change of the term has to be
    /// made here too.
    /// </summary>
    [Template(Folder + "ClassTermExtension"), ListedIn<PurchasePopupListBefore>(CLASS_TERMEXTENTION)]
    static Node ClassTermExtension() => Ask("기간 연장", "<color=#057FE8>{0}</color> 이용 기간을\n30일 연장하시겠습니까?", buy: "연장하기");

    [Template(Folder + "ClassUpgradeTo"), ListedIn<PurchasePopupListBefore>(CLASS_UPGRADETO)]
    static Node ClassUpgradeTo() => Ask(
        "클래스 업그레이드", "<color=#057FE8>{0}</color>에서 <color=#057FE8>{1}</color>로\n업그레이드하시겠습니까?", "지금의 혜택은 새 클래스의 혜택으로 바뀝니다.");

    [Template(Folder + "ClassConfirm"), ListedIn<PurchasePopupListBefore>(CLASS_CONFIRM)]
    static Node ClassConfirm() => Ask("클래스 구매", "<color=#057FE8>{0}</color>를 구매하시겠습니까?");

    [Template(Folder + "ItemNeedMoreMarble"), ListedIn<PurchasePopupListBefore>(ITEM_NEEDMOREMARBLE)]
    static Node ItemNeedMoreMarble() => Kit.MessageForm("구슬 부족", "구슬이 부족하여\n상품을 구매할 수 없습니다.", "구슬은 미니게임과 이벤트에서 모을 수 있습니다.");

    [Template(Folder + "ItemNeedMoreStar"), ListedIn<PurchasePopupListBefore>(ITEM_NEEDMORESTAR)]
    static Node ItemNeedMoreStar() => Kit.MessageForm("별 부족", "별이 부족하여\n상품을 구매할 수 없습니다.");

    /// <summary>
    /// The goods are already paid for, so this stays a plain question: slot 1 keeps the type
    /// QuestionForm gives it and is not turned into BUY.
    /// </summary>
    [Template(Folder + "Incomplete"), ListedIn<PurchasePopupListBefore>(INCOMPLETE)]
    static Node Incomplete() => Kit.QuestionForm(
        "미지급 상품 안내", "결제하신 뒤 아직 지급되지 않은 상품이 있습니다.\n지금 지급받으시겠습니까?", ok: "지급받기", cancel: "나중에");

    /// <summary>
    /// Shows texts {0} and {2} only; the caller must still fill the place of {1} for {2} to line
    /// up.
    /// </summary>
    [Template(Folder + "ClassRegularUsingError"), ListedIn<PurchasePopupListBefore>(CLASS_REGULAR_USING_ERROR)]
    static Node ClassRegularUsingError() => Kit.QuestionForm(
        "정기결제 이용 중", "<color=#057FE8>{0}</color> 정기결제를 이용 중입니다.\n{2}", ok: "아이템함 가기", cancel: "닫기");

    /// <summary>
    /// The two grace popups have the same content but separate ids and template paths, one for each
    /// store.
    /// </summary>
    [Template(Folder + "GoogleSubscriptionGrace"), ListedIn<PurchasePopupListBefore>(CLASS_GOOGLE_SUBSCRIPTION_GRACE)]
    static Node GoogleGrace() => Grace();

    [Template(Folder + "AppleSubscriptionGrace"), ListedIn<PurchasePopupListBefore>(CLASS_APPLE_SUBSCRIPTION_GRACE)]
    static Node AppleGrace() => Grace();

    [Template(Folder + "ItemPurchaseConfirm"), ListedIn<PurchasePopupListBefore>(ITEM_PURCHASE_CONFIRM)]
    static Node ItemPurchaseConfirm() => Ask("구매 확인", "<color=#057FE8>{0}</color>\n<color=#C50000>{1}</color>에 구매하시겠습니까?");

    [Template(Folder + "PaybookRemainMoney"), ListedIn<PurchasePopupListBefore>(PAYBOOK_REMAINMONEY)]
    static Node PaybookRemainMoney() => Kit.MessageForm("통장 구매 불가", "통장에 {0} 이상 쌓여 있어\n새 통장을 구매할 수 없습니다.", "먼저 통장에서 출금해 주세요.");

    [Template(Folder + "PaybookCantBuyUpgradeClass"), ListedIn<PurchasePopupListBefore>(PAYBOOK_CANTBUYUPGRADECLASS)]
    static Node PaybookNeedsRegularClass() => Link("통장 구매 불가", "클래스 정기결제를 이용하는 분만\n구매할 수 있는 통장입니다.", "클래스 보기");

    [Template(Folder + "PaybookCancelClass"), ListedIn<PurchasePopupListBefore>(PAYBOOK_CANCELCLASS)]
    static Node PaybookCancelClass() => Link("통장 구매 불가", "정기결제 해지를 신청하셔서\n통장을 구매할 수 없습니다.", "정기결제 관리");

    [Template(Folder + "PaybookCantBuyLower"), ListedIn<PurchasePopupListBefore>(PAYBOOK_CANTBUYLOWER)]
    static Node PaybookCantBuyLower() => Kit.MessageForm("통장 구매 불가", "이용 중인 통장보다 낮은 통장은\n구매할 수 없습니다.");

    [Template(Folder + "PaybookCantBuySame"), ListedIn<PurchasePopupListBefore>(PAYBOOK_CANTBUYSAME)]
    static Node PaybookCantBuySame() => Kit.MessageForm("통장 구매 불가", "같은 통장을 이미 이용 중입니다.");

    [Template(Folder + "PaybookCantBuyMorePass"), ListedIn<PurchasePopupListBefore>(PAYBOOK_CANTBUY_MORE_PASS_CLASSPAYBOOK)]
    static Node PaybookCantBuyMorePass() => Kit.MessageForm("통장 구매 불가", "클래스 패스 통장은\n하나만 이용할 수 있습니다.");

    [Template(Folder + "PlusPurchaseFail"), ListedIn<PurchasePopupListBefore>(PLUS_PURCHASE_FAIL)]
    static Node PlusPurchaseFail() => Kit.MessageForm("구매 불가", "{0}");

    /// <summary>
    /// The buy label goes in as QuestionForm's ok label, which belongs to slot 1, and Set then
    /// gives that slot the type BUY. Without a note the form gets null, and the label falls back to
    /// "구매".
    /// </summary>
    static Node Ask(string title, string message, string? note = null, string buy = "구매") =>
        Kit.QuestionForm(title, message, note, buy).Set<BasicPopupForm>(form => form.buttonType_1 = POPUP_BUTTON_TYPE.BUY);

    /// <summary>
    /// Slot 1 carries the link's label and the type LINK; slot 0 stays the closing button with its
    /// type untouched.
    /// </summary>
    static Node Link(string title, string message, string link) =>
        Kit.QuestionForm(title, message, ok: link, cancel: "닫기").Set<BasicPopupForm>(form => form.buttonType_1 = POPUP_BUTTON_TYPE.LINK);

    static Node Grace() => Link("결제 수단 확인", "정기결제 대금이 결제되지 않아\n유예 기간 중입니다.\n결제 수단을 확인해 주세요.", "구독 관리");
}
