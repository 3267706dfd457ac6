/*
 * Fills and runs the agreement popup for a monthly payment. Build binds the labels and the toggle,
 * SetPopup then writes the amount and switches BUY off, and OnClickAgreeToggle makes BUY follow
 * the tick. The popup also takes the purchase result, upon which it closes itself.
 */
using static Zedaz.Client.Shop.PurchasePopupListBefore.PURCHASE_BEFORE_POPUP;

namespace Zedaz.Client.Shop;

/// <summary>Asks the player to agree to a monthly regular payment; BUY stays off until the agreement is ticked.</summary>
public sealed class RegularPurchasePopup : SimpleBasePopup, CallBackPurchaseResult
{
    public const string Key = "Popup/Purchase/Before/RegularPurchase";

    const string PcText = "정기결제는 매월 같은 결제일에 자동으로 결제가 진행됩니다.\n본 상품은 별도의 해지 신청이 없을 경우,\n매월 {0}이 자동 결제됩니다.";
    const string PhoneText = "정기결제는 매월 같은 결제일에 자동으로 결제가 진행됩니다.\n매월 {0}으로 자동 결제되어\n구매 즉시 해당 상품으로 교환됩니다.";

    Label descLabel = null!;
    Label classLabel = null!;
    Toggle toggle = null!;

    /// <summary>
    /// Only descString is shown here, as the amount in the text; className just goes on to the base
    /// popup, since classLabel carries a fixed notice.
    /// </summary>
    public void SetPopup(OnPopupButtonClick? onClickReceiver, string descString, string className)
    {
        base.SetPopup(onClickReceiver, descString, className);
        // BUY and the tick are reset together, so that a tick left from an earlier call cannot
        // stand beside a disabled BUY.
        SetButtonEnabled(POPUP_BUTTON_TYPE.BUY, false);
        toggle.SetSilently(false);
        var text = ZKW_Environment.isTambloStorePC ? PcText : PhoneText;
        descLabel.Text = text.Replace("{0}", FunctionUtil.ToRichText(descString));
        classLabel.Text = "※ 상위 상품 구매 시 기존 혜택은 상위 상품 혜택으로 대체 됩니다.";
    }

    /// <summary>
    /// Leads callers that hold a plain Popup to the overload above. Two separate strings bind to
    /// that overload and not back to this one, so the call does not recurse; a missing class name
    /// becomes "".
    /// </summary>
    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        if (pParams.Length >= 1)
            SetPopup(onClickReceiver, pParams[0], pParams.ElementAtOrDefault(1) ?? "");
        else
            base.SetPopup(onClickReceiver, pParams);
    }

    public void OnClickAgreeToggle(bool isOn)
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        SetButtonEnabled(POPUP_BUTTON_TYPE.BUY, isOn);
    }

    public void OnClickViewTerms()
    {
        var url = ZKW_Environment.GuideUrl + (ZKW_Environment.isTambloStorePC ? "?go=Autopay_pc" : "?go=Autopay");
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, () =>
            MavuSceneManager.Instance.MoveTo(Move.WebView, false, url, "kGuide", "", "MODALESS", "REGULARCLASS_TERMS"));
    }

    /// <summary>
    /// Closes after a failure as well; the assets are refreshed only after a success, and only when
    /// a scene exists.
    /// </summary>
    public void OnPurchaseResult(bool success, ePURCHASE_RESULT result, PurchaseBase purchase)
    {
        if (success)
            WJTSceneBase.Instance?.AssetUpdate();
        ClosePopup();
    }

    [Template(Key), ListedIn<PurchasePopupListBefore>(CLASS_REGULAR_PURCHASE)]
    static Node Build(RegularPurchasePopup popup) => Kit.PopupWindow(
        "정기결제 안내",
        820,
        Kit.Panel(Kit.Text("", TextLook.Body, 24).Bind(out popup.descLabel)).Filling(),
        Kit.Text("", TextLook.Note, 21).Bind(out popup.classLabel),
        Kit.Row(
            Kit.CheckBox("정기결제 이용 약관에 동의합니다.", popup.OnClickAgreeToggle).Named("AgreeToggle").Set<Toggle>(toggle => popup.toggle = toggle),
            Kit.SmallButton("약관 보기", popup.OnClickViewTerms, ButtonTone.Blue).Named("ViewTerms")).Gap(24),
        Kit.Buttons(Kit.CancelButton(), Kit.BuyButton("정기결제 신청")));
}
