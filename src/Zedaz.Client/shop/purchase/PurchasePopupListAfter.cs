/*
 * Opens the popups shown after a purchase, looking up the template by kind and handing it the
 * caller's texts and button receiver.
 */
namespace Zedaz.Client.Shop;

/// <summary>The popups that follow a purchase.</summary>
public sealed partial class PurchasePopupListAfter : InstantPopupList<PurchasePopupListAfter>
{
    const string PlusMinRewardKey = "Popup/Purchase/PlusMinReward";

    static readonly Dictionary<PURCHASE_AFTER_POPUP, PopupTemplate> Popups = new()
    {
        [PURCHASE_AFTER_POPUP.PLUS_MIN_REWARD] = new(PlusMinRewardKey),
    };

    public enum PURCHASE_AFTER_POPUP { PLUS_MIN_REWARD = 10 }

    /// <summary>
    /// The lookup throws for a kind that has no entry in Popups, so a new enum value needs one
    /// there and a template under the same key.
    /// </summary>
    public void OpenPopup(PURCHASE_AFTER_POPUP kind, Popup.OnPopupButtonClick receiver, params string[] texts) =>
        OpenPopup(Popups[kind])?.SetPopup(receiver, texts);

    [Template(PlusMinRewardKey)]
    static Node PlusMinReward() => Kit.QuestionForm(
        "최소 보상 지급",
        "<color=#C50000>{0}</color> 이용 기간에 받은 혜택이\n최소 보장 금액보다 적었습니다.",
        "{1}의 남은 보상을 선물함으로 보내 드렸어요.",
        ok: "선물함 가기",
        cancel: "닫기");
}
