/*
 * Opens the intro's two popups, one to revoke an account's withdrawal and one that points to the
 * global edition. Each key ties a PopupTemplate field to the method that builds its window, marked
 * with the same key.
 */
namespace Zedaz.Client.Startup;

public enum eINTRO_RINTO_POPUP_ID { REVOKE_UNLINK }

/// <summary>The intro's own popups.</summary>
public sealed partial class IntroPopupList : PopupList
{
    /// <summary>
    /// Constants, because attribute arguments must be; field and attribute share them so that the
    /// two cannot drift apart.
    /// </summary>
    const string RevokeUnlinkKey = "Popup/RintoRevokeUnlink";
    const string InductionKey = "Popup/KtzAccessInduction";

    readonly PopupTemplate rintoRevokeUnlink = new(RevokeUnlinkKey);
    readonly PopupTemplate ktzAccessInductionPopup = new(InductionKey);

    /// <summary>Invites a player abroad to the global edition: OK installs it, LINK asks the customer centre.</summary>
    public void OpenKtzAccessInductionPopup(Popup.OnPopupButtonClick? receiver) => OpenPopup(ktzAccessInductionPopup)?.SetPopup(receiver);

    /// <summary>
    /// An id other than REVOKE_UNLINK opens nothing and gives null, so callers must check the
    /// result.
    /// </summary>
    public T? OpenRintoPopup<T>(eINTRO_RINTO_POPUP_ID id) where T : class =>
        id == eINTRO_RINTO_POPUP_ID.REVOKE_UNLINK ? OpenPopup<T>(rintoRevokeUnlink) : null;

    [Template(RevokeUnlinkKey)]
    static Node RevokeUnlink() =>
        Kit.QuestionForm("탈퇴 취소", "탈퇴를 신청한 계정입니다.\n탈퇴를 취소하고 게임을 계속하시겠습니까?", ok: "탈퇴 취소", cancel: "아니요");

    [Template(InductionKey)]
    static Node Induction(SimpleBasePopup popup) => Kit.PopupWindow("글로벌 버전 안내", 800,
        Kit.Row(Kit.Picture("mascots/joejoe_wink").Sized(170), Kit.Icon("globe", 120)),
        Kit.Text("해외에서 접속하셨나요?", TextLook.Heading),
        Kit.Text("현지 통화로 결제할 수 있는 글로벌 버전을 만나 보세요.\n창을 닫으면 지금 버전으로 계속합니다."),
        Kit.Buttons(Kit.LinkButton("고객센터"), Kit.OkButton("설치하러 가기")));
}
