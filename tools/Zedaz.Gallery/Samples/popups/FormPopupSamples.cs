/*
 * Fills the popups that take their content as a form object. Each sample builds the form that
 * belongs to its key, and Fill opens the popup and applies it. Changes that the form does not
 * carry, such as the purchase icon, are made afterwards on the popup that Fill returns.
 */
namespace Zedaz.Gallery;

static class FormPopupSamples
{
    [Sample(BasicPopup.FrameKey)]
    static void Basic(Stage stage) => Fill(stage, new BasicPopupForm
    {
        title = "방 나가기",
        messageLine_1st = "지금 나가면 <color=#B81F1F>기권패</color>로 처리됩니다.",
        messageLine_2nd = "그래도 나가시겠습니까?",
        messageLine_3rd = "남은 판은 자동으로 진행됩니다.",
        buttonType_1 = POPUP_BUTTON_TYPE.LINK,
        buttonLabel_1 = "게임 방법 보기",
    });

    [Sample(GiftReceivePopup.FrameKey)]
    static void Gift(Stage stage) =>
        Fill(stage, new GiftReceivePopupForm { title = "선물 받기", successMessage = "선물을 받았습니다.", itemText = "게임머니 500만냥" });

    [Sample(PurchaseCompletePopup.FrameKey)]
    static void Purchase(Stage stage)
    {
        // The popup class itself composes the item text from the three numbers, so the sample
        // shows its real formatting.
        var itemText = PurchaseCompletePopup.GetItemText(150_000_000, 5, 3);
        var form = new PurchaseCompletePopupForm { title = "구매 완료", successMessage = "골드 클래스 구매가 완료되었습니다.", itemText = itemText };
        ((PurchaseCompletePopup)Fill(stage, form)).SetPurchaseIcon(eUI_PURCHASETYPE.DIA);
    }

    [Sample(ImagePopup.FrameKey)]
    static void Picture(Stage stage) => Fill(stage, new ImagePopupForm
    {
        messageLine = "오늘만 만날 수 있는 특별 상품입니다.",
        imagePath = ServedPicture.Url("offer_chest"),
        imageWidth = 600,
        imageHeight = 300,
        buttonType_0 = POPUP_BUTTON_TYPE.CANCEL,
        buttonLabel_0 = "다음에",
        buttonType_1 = POPUP_BUTTON_TYPE.BUY,
        buttonLabel_1 = "1,200",
        iconType = eUI_PRICETYPE.DIA,
    });

    [Sample(TablePopup.FrameKey), Sample(TablePopupNew.FrameKey)]
    static void Table(Stage stage)
    {
        // With var, the two branches compile only because one form type converts to the other; the
        // fields set below are those of the type they share. The key decides which form goes with
        // which popup.
        var form = stage.Key == TablePopup.FrameKey ? new TablePopupForm() : new TablePopupFormNew();
        (form.title, form.messageLine_before, form.messageLine_after) = ("한도 초과", "소지 한도를 넘은 머니를 옮겼습니다.", "금고에서 언제든 찾을 수 있습니다.");
        (form.tableLine_1st, form.tableLine_2nd, form.tableLine_3rd) = ("소지머니 30억냥", "금고머니 12억 5000만냥", "초과 금액 2억냥");
        Fill(stage, form);
    }

    /// <summary>
    /// The popup is returned as BasePopup, so a caller that needs more must cast, and the cast
    /// holds only if the sample's key opens that type.
    /// </summary>
    static BasePopup Fill(Stage stage, BasePopupForm form)
    {
        var popup = stage.OpenPopup<BasePopup>();
        popup.SetForm(form);
        return popup;
    }
}
