/*
 * Builds the plainer popups of the entry chain: notices, review requests, class and subscription
 * reminders, and limits reached. Each builder is tied to a key by its Template attribute, and the
 * PopupTemplate fields of the class open it by that key. The numbered places in the texts are
 * filled, by position, with the strings that TryOpen and its helpers pass, so a change of order
 * must be made on both sides. The buttons' types are what Answer later judges.
 */
namespace Zedaz.Client.Lobby;

public sealed partial class ChannelPopupList
{
    const string LoadFailKey = "Popup/Lobby/SelfCareLoadFail";
    const string ReviewPositiveKey = "Popup/Lobby/ReviewPositive";
    const string ReviewNegativeKey = "Popup/Lobby/ReviewNegative";
    const string ClassRefillKey = "Popup/Lobby/ClassRefill";
    const string AssetOverForTopClassKey = "Popup/Lobby/AssetOverForTopClass";
    const string AssetOverKey = "Popup/Lobby/AssetOver";
    const string ClassExtensionKey = "Popup/Lobby/ClassExtension";
    const string GoogleGraceKey = "Popup/Lobby/GoogleSubscriptionGrace";
    const string GoogleHoldKey = "Popup/Lobby/GoogleSubscriptionHold";
    const string AppleGraceKey = "Popup/Lobby/AppleSubscriptionGrace";
    const string AppleHoldKey = "Popup/Lobby/AppleSubscriptionHold";
    const string RegularExtensionKey = "Popup/Lobby/RegularExtension";
    const string RegularPaymentOkKey = "Popup/Lobby/RegularPaymentOK";
    const string PaybookCompensationKey = "Popup/Lobby/PaybookCompensation";
    const string MarbleOverKey = "Popup/Lobby/MarbleOver";

    [Template(LoadFailKey)]
    static Node LoadFail() => NoticePopup.Build(
        "이용 안내", "mascots/joejoe_sad", "이용 한도 정보를 불러오지 못해\n게임방에서 나왔습니다.", "잠시 후 다시 입장해 주세요.");

    /// <summary>
    /// Follows a good answer to the review question; OK leads to the store page in
    /// OnClosePositiveReview.
    /// </summary>
    [Template(ReviewPositiveKey)]
    static Node ReviewPositive() => NoticePopup.Build(
        "고맙습니다!", "mascots/dori_love", "스토어에 응원 한마디를 남겨 주시겠어요?", "더 즐거운 게임으로 보답하겠습니다.",
        Kit.CancelButton("다음에"), Kit.OkButton("리뷰 쓰기"));

    /// <summary>
    /// Follows a CANCEL to the review question; OK opens the customer centre in
    /// OnCloseNegativeReview.
    /// </summary>
    [Template(ReviewNegativeKey)]
    static Node ReviewNegative() => NoticePopup.Build(
        "의견 보내기", "mascots/dori_sad", "불편했던 점을 알려 주시겠어요?", "보내 주신 의견은 하나하나 살펴보겠습니다.",
        Kit.CancelButton("다음에"), Kit.OkButton("문의하기"));

    /// <summary>
    /// {0} is the class name and {1} the refill reward.
    /// </summary>
    [Template(ClassRefillKey)]
    static Node ClassRefill() => NoticePopup.Build(
        "클래스 리필", "icons/coins_4", "{0} 회원 혜택으로\n<color=#C50000>{1}</color>을 채워 드렸습니다.", "다시 한 판 즐겨 보세요!");

    /// <summary>
    /// OpenMoneyOver fills {0} to {4} with the noun, the limit, the noun with its particle, the
    /// excess and the total. It offers no purchase, as it is for players already in the top class.
    /// </summary>
    [Template(AssetOverForTopClassKey)]
    static Node AssetOverForTopClass() => NoticePopup.Build(
        "{0} 보유 한도 초과", "icons/gold_bars", "보유 한도 <color=#C50000>{1}</color>을 넘은 {2}\n한도에 여유가 생기면 돌려 드립니다.",
        "초과 머니  <color=#C50000>{3}</color>\n보유 머니  {4}");

    /// <summary>
    /// Takes seven texts, two more than the top-class popup: {3} is the date until which the excess
    /// is kept, which moves the excess to {4} and the total to {5}, and {6} is the noun with its
    /// object particle.
    /// </summary>
    [Template(AssetOverKey)]
    static Node AssetOver() => NoticePopup.Build(
        "{0} 보유 한도 초과", "icons/gold_bars", "보유 한도 <color=#C50000>{1}</color>을 넘은 {2}\n{3}까지 보관됩니다.",
        "초과 머니  <color=#C50000>{4}</color>\n보유 머니  {5}\n클래스에 가입하면 더 많은 {6} 가질 수 있어요.",
        Kit.CancelButton("닫기"), Kit.BuyButton("한도 늘리기"));

    /// <summary>
    /// Both texts come whole from ClassExtensionTexts, because their wording depends on the days
    /// left and on whether regular payment is sold.
    /// </summary>
    [Template(ClassExtensionKey)]
    static Node ClassExtension() => NoticePopup.Build(
        "클래스 만료 안내", "icons/crown", "{0}", "{1}", Kit.CancelButton("다음에"), Kit.BuyButton("연장하기"));

    /// <summary>
    /// {0} is the class of the ended payment and {1} its running end date; BUY leads to the class
    /// store.
    /// </summary>
    [Template(RegularExtensionKey)]
    static Node RegularExtension() => NoticePopup.Build(
        "정기결제 연장 안내", "icons/calendar", "{0} 정기결제가 끝났습니다.",
        "<color=#C50000>{1}</color>까지 다시 가입하면\n연속 이용 혜택이 그대로 이어집니다.", Kit.CancelButton("다음에"), Kit.BuyButton("다시 가입"));

    /// <summary>
    /// The grace and hold popups come in pairs that differ in the store's name; TryOpen picks one
    /// of a pair by BuildEnv.isIOS.
    /// </summary>
    [Template(GoogleGraceKey)]
    static Node GoogleGrace() => SubscriptionGrace("Google Play");

    [Template(AppleGraceKey)]
    static Node AppleGrace() => SubscriptionGrace("App Store");

    [Template(GoogleHoldKey)]
    static Node GoogleHold() => SubscriptionHold("Google Play");

    [Template(AppleHoldKey)]
    static Node AppleHold() => SubscriptionHold("App Store");

    /// <summary>
    /// {0} is the last payment date, {1} the class name and {2} the goods text made in
    /// OpenRegularPayment. LINK moves to the item bag, while OK falls to the default answer and
    /// hands the chain on.
    /// </summary>
    [Template(RegularPaymentOkKey)]
    static Node RegularPaymentOk() => Kit.Form(new PurchaseCompletePopupForm
    {
        title = "정기결제 완료",
        successMessage = "{0}\n<color=#C50000>{1}</color> 정기결제가 완료되었습니다.",
        itemText = "{2}",
        buttonType_0 = POPUP_BUTTON_TYPE.LINK,
        buttonLabel_0 = "아이템함",
        buttonType_1 = POPUP_BUTTON_TYPE.OK,
        buttonLabel_1 = "확인",
    });

    [Template(PaybookCompensationKey)]
    static Node PaybookCompensation() => NoticePopup.Build(
        "통장 보상 지급", "icons/bankbook", "통장에 쌓인 머니가\n최소 보장 금액보다 적었습니다.", "모자란 만큼을 선물함으로 보내 드렸어요.");

    /// <summary>
    /// {0} is the marble limit, formatted as a count.
    /// </summary>
    [Template(MarbleOverKey)]
    static Node MarbleOver() => NoticePopup.Build(
        "구슬이 가득 찼어요", "icons/marble_pile", "구슬은 <color=#C50000>{0}</color>까지 모을 수 있습니다.", "구슬월드에서 구슬을 사용해 보세요.",
        Kit.CancelButton("닫기"), Kit.OkButton("구슬월드 가기"));

    static Node SubscriptionGrace(string store) => Subscription("정기결제가 이루어지지 않았습니다.\n혜택은 며칠 동안만 유지됩니다.", store);

    static Node SubscriptionHold(string store) => Subscription("정기결제가 이루어지지 않아\n클래스 혜택이 <color=#C50000>중지</color>되었습니다.", store);

    /// <summary>
    /// The store's name is put in while the node is built, so these popups have no places left to
    /// fill and are opened without texts.
    /// </summary>
    static Node Subscription(string message, string store) => NoticePopup.Build(
        "결제 수단 확인", "icons/credit_card", message, $"{store}에서 결제 수단을 확인해 주세요.", Kit.CancelButton("닫기"), Kit.LinkButton("구독 관리"));
}
