/*
 * Lays out the popups that report how a purchase ended: completions, failures and the
 * minimum-reward notice. Each popup's method returns a node tree, and its attributes give the
 * template path and the id under which OpenPopup finds it. The "구매 완료" popups share Done; the rest
 * call Kit directly. Placeholders such as {0} stay in the strings as slots for the texts handed to
 * SetPopup, so a caller must pass its texts in the order the layout numbers them.
 */
using static Zedaz.Client.Shop.PurchasePopupListAfter.PURCHASE_AFTER_POPUP;

namespace Zedaz.Client.Shop;

// The completions show the goods on a gold card; none of them has a BUY button, since pressing it would buy again.
public sealed partial class PurchasePopupListAfter
{
    const string Folder = "Popup/Purchase/After/";

    [Template(Folder + "Complete"), ListedIn<PurchasePopupListAfter>(COMPLETE)]
    static Node Complete() => Done("구매가 완료되었습니다.");

    [Template(Folder + "CompleteGoItem"), ListedIn<PurchasePopupListAfter>(COMPLETE_GO_ITEM)]
    static Node CompleteGoItem() => Done("구매가 완료되었습니다.\n아이템함에서 확인해 보세요.", "아이템함 가기");

    [Template(Folder + "CompleteGoMyBag"), ListedIn<PurchasePopupListAfter>(COMPLETE_GO_MYBAG)]
    static Node CompleteGoMyBag() => Done("구매가 완료되었습니다.\n가방에서 확인해 보세요.", "가방 가기");

    [Template(Folder + "CompleteGoInventory"), ListedIn<PurchasePopupListAfter>(COMPLETE_GO_INVENTORY)]
    static Node CompleteGoInventory() => Done("구매가 완료되었습니다.\n보관함에서 장착해 보세요.", "장착하러 가기");

    [Template(Folder + "CompleteBonus"), ListedIn<PurchasePopupListAfter>(COMPLETE_BONUS)]
    static Node CompleteBonus() => Done("구매가 완료되었습니다.");

    /// <summary>
    /// The link's label is itself text {2}, while Done puts {0} on the item line, so the caller has
    /// to pass at least three texts; {1} is not shown here.
    /// </summary>
    [Template(Folder + "CompleteBonusLink"), ListedIn<PurchasePopupListAfter>(COMPLETE_BONUS_LINK)]
    static Node CompleteBonusLink() => Done("구매가 완료되었습니다.", "{2}");

    /// <summary>
    /// Text {0} stands in both the title and the message, and the item line takes {2} where Done
    /// takes {0}. The buttons match Done with a link: LINK first, then OK.
    /// </summary>
    [Template(Folder + "RegularComplete"), ListedIn<PurchasePopupListAfter>(PURCHASE_REGULAR_COMPLETE)]
    static Node RegularComplete() => Kit.Form(new PurchaseCompletePopupForm
    {
        title = "{0} 완료",
        successMessage = "<color=#057FE8>{1}</color> {0}(이) 완료되었습니다.",
        itemText = "{2}",
        buttonType_0 = POPUP_BUTTON_TYPE.LINK,
        buttonLabel_0 = "아이템함 가기",
        buttonType_1 = POPUP_BUTTON_TYPE.OK,
        buttonLabel_1 = "확인",
    });

    [Template(Folder + "Failed"), ListedIn<PurchasePopupListAfter>(PURCHASE_FAILED)]
    static Node Failed() => Kit.Form(new BasicPopupForm
    {
        title = "{0}",
        messageLine_1st = "{1}",
        messageLine_2nd = "{2}",
        messageLine_3rd = "{3}",
        hasClose = false,
    });

    /// <summary>
    /// The help button takes cancel's place, slot 0, and gets the type LINK, so the receiver can
    /// tell a press on it from a plain cancel.
    /// </summary>
    [Template(Folder + "FailedGuide"), ListedIn<PurchasePopupListAfter>(PURCHASE_FAILED_GUIDE)]
    static Node FailedGuide() => Kit.QuestionForm(
        "구매 실패", "결제를 마치지 못했습니다.\n잠시 후 다시 시도해 주세요.", "{0}", ok: "확인", cancel: "결제 도움말")
        .Set<BasicPopupForm>(form => form.buttonType_0 = POPUP_BUTTON_TYPE.LINK);

    [Template(Folder + "FailedLimitMoney"), ListedIn<PurchasePopupListAfter>(PURCHASE_FAILED_LIMIT_MONEY)]
    static Node FailedLimitMoney() => Kit.MessageForm("한도 초과 안내", "이번 달 결제 한도를 넘어\n결제할 수 없습니다.");

    [Template(Folder + "FailedFirstBuy"), ListedIn<PurchasePopupListAfter>(PURCHASE_FAILED_FIRST_BUY)]
    static Node FailedFirstBuy() => Kit.MessageForm(
        "첫구매 불가 안내", "다른 계정으로 구매 내역이 확인되어\n해당 상품을 구매할 수 없습니다.", "일반 다이아플러스 상품 혜택을 확인해 보세요.");

    [Template(Folder + "FailedIncomplete"), ListedIn<PurchasePopupListAfter>(PURCHASE_FAILED_INCOMPLETE)]
    static Node FailedIncomplete() => Kit.MessageForm("상품 지급 실패", "상품 지급에 실패했습니다.\n다시 로그인 시 상품이 지급됩니다.");

    [Template("Popup/Purchase/PlusMinReward"), ListedIn<PurchasePopupListAfter>(PLUS_MIN_REWARD)]
    static Node PlusMinReward() => Kit.QuestionForm(
        "최소 보상 지급",
        "<color=#C50000>{0}</color> 이용 기간에 받은 혜택이\n최소 보장 금액보다 적었습니다.",
        "{1}의 남은 보상을 선물함으로 보내 드렸어요.",
        ok: "선물함 가기",
        cancel: "닫기");

    /// <summary>
    /// Without a link, slot 0 is OK and slot 1 is NONE with no label. With one, such as "가방 가기",
    /// slot 0 becomes LINK under that label and OK moves to slot 1.
    /// </summary>
    static Node Done(string message, string? link = null) => Kit.Form(new PurchaseCompletePopupForm
    {
        title = "구매 완료",
        successMessage = message,
        itemText = "{0}",
        buttonType_0 = link is null ? POPUP_BUTTON_TYPE.OK : POPUP_BUTTON_TYPE.LINK,
        buttonLabel_0 = link ?? "확인",
        buttonType_1 = link is null ? POPUP_BUTTON_TYPE.NONE : POPUP_BUTTON_TYPE.OK,
        buttonLabel_1 = link is null ? null : "확인",
    });
}
