/*
 * Shows the goods beside a playable preview and holds back input while the preview is blocked.
 * Build creates the preview and binds the picture and title, and SetPopup then checks the texts
 * and fills them in. SetPopup registers OnClickButton in place of the caller's receiver, so a
 * button press passes the IsBusy test before it reaches the purchase; OnClickBackKey applies the
 * same test.
 */
using static Zedaz.Client.Shop.PurchasePopupListBefore.PURCHASE_BEFORE_POPUP;

namespace Zedaz.Client.Shop;

/// <summary>An action effect of the table, played in a preview before it is bought. Its buttons wait while the effect plays.</summary>
public sealed class DetailViewActionEffect : SimpleBasePopup
{
    public const string Key = "Popup/Purchase/Before/DetailViewActionEffect";

    /// <summary>
    /// Positions in the parameter array of SetPopup; a caller must send the texts in this order.
    /// </summary>
    public const int PARAM_DESCRIPTION_IMAGE = 0, PARAM_DESCRIPTION_GOODS_TITLE = 1, PARAM_ACTION_EFFECT_CODE = 2, PARAM_GOODS_PRICE = 3;

    WebPicture _descriptionImage = null!;
    Label _goodsTitleText = null!;
    ActionEffectPreviewUI _actionEffectPreviewUI = null!;
    /// <summary>
    /// The caller's receiver, asked only when the preview is idle. Without one, a click is answered
    /// with true.
    /// </summary>
    OnPopupButtonClick? purchaseReceiver;

    bool IsBusy => _actionEffectPreviewUI.IsBlocked;

    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        purchaseReceiver = onClickReceiver;
        base.SetPopup(OnClickButton, pParams);
        // The count is tested before the single texts, since the indexing below needs four
        // entries.
        GlobalPopup.AssertToChannel(pParams.Length >= 4, "DVI-000", "인게임 연출 상세보기 - 인자 오류");
        GlobalPopup.AssertToChannel(pParams[PARAM_DESCRIPTION_IMAGE] != "", "DVI-001", "인게임 연출 상세보기 - 인자 > 다운로드 이미지 URL 오류");
        GlobalPopup.AssertToChannel(pParams[PARAM_DESCRIPTION_GOODS_TITLE] != "", "DVI-002", "인게임 연출 상세보기 - 인자 > 상품 타이틀 오류");
        GlobalPopup.AssertToChannel(pParams[PARAM_ACTION_EFFECT_CODE] != "", "DVI-003", "인게임 연출 상세보기 - 인자 > 효력 코드 오류");
        GlobalPopup.AssertToChannel(pParams[PARAM_GOODS_PRICE] != "", "DVI-004", "인게임 연출 상세보기 - 인자 > 상품 가격 오류");
        _actionEffectPreviewUI.SetActionEffect(pParams[PARAM_ACTION_EFFECT_CODE]);
        _descriptionImage.Show(pParams[PARAM_DESCRIPTION_IMAGE]);
        _goodsTitleText.Text = pParams[PARAM_DESCRIPTION_GOODS_TITLE];
        // The unit is added here, so the price must come without it: "3300" becomes "3300원".
        SetButtonText(POPUP_BUTTON_TYPE.BUY, pParams[PARAM_GOODS_PRICE] + "원");
    }

    public override void OnClickBackKey()
    {
        if (!IsBusy)
            base.OnClickBackKey();
    }

    /// <summary>A click while the effect plays is let go; any other goes to the purchase.</summary>
    public bool OnClickButton(POPUP_BUTTON_TYPE type, Popup popup) => !IsBusy && (purchaseReceiver?.Invoke(type, popup) ?? true);

    [Template(Key), ListedIn<PurchasePopupListBefore>(DEATILVIEW_ACTION_EFFECT)]
    static Node Build(DetailViewActionEffect popup)
    {
        // The preview is a template of its own, built first because its component is needed for
        // the field and its node for the window.
        var preview = Templates.Build(ActionEffectPreviewUI.Key)!;
        popup._actionEffectPreviewUI = preview.Get<ActionEffectPreviewUI>()!;
        return Kit.PopupWindow(
            "연출 미리 보기",
            1100,
            Kit.Text("", TextLook.Heading, 30).OneLine().Bind(out popup._goodsTitleText),
            preview,
            WebPicture.Build(900, 90, out popup._descriptionImage),
            Kit.Buttons(Kit.CancelButton("닫기"), Kit.BuyButton("")));
    }
}
