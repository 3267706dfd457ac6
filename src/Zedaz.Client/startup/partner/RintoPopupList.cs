/*
 * Offers three partner questions as popups: logout, leaving the game and inviting a friend to a
 * match. Each key links a StaticPopupTemplate, which the open methods pass to OpenPopup, with the
 * static method that builds the form under the same key. The opened popup is returned without a
 * receiver, so the caller has to set one and be ready for null.
 */
namespace Zedaz.Client.Startup;

public enum eRINTO_POPUP_LIST { INGAME_SEND_FRIENDFIGHT }

/// <summary>The partner edition's questions, which any scene can ask. The caller sets the receiver.</summary>
public sealed partial class RintoPopupList : InstantPopupList<RintoPopupList>
{
    /// <summary>
    /// Each key is used twice, in a template field and in a Template attribute, so both must name
    /// the same constant.
    /// </summary>
    const string LogoutKey = "Popup/RintoLogout";
    const string UnregisterKey = "Popup/RintoUnregister";
    const string SendFriendFightKey = "Popup/RintoSendFriendFight";

    readonly StaticPopupTemplate popupRintoLogout = new(LogoutKey, ePOPUP_TYPE.LOCAL_NORMAL);
    readonly StaticPopupTemplate popupRintoUnregister = new(UnregisterKey, ePOPUP_TYPE.LOCAL_NORMAL);
    readonly StaticPopupTemplate popupRintoSendFriendFight = new(SendFriendFightKey, ePOPUP_TYPE.LOCAL_NORMAL);

    public BasicPopup? OpenLogoutPopup() => OpenPopup<BasicPopup>(popupRintoLogout);

    public BasicPopup? OpenUnregisterPopup() => OpenPopup<BasicPopup>(popupRintoUnregister);

    /// <summary>
    /// An id other than the one listed opens nothing and gives null.
    /// </summary>
    public T? OpenRintoPopup<T>(eRINTO_POPUP_LIST id) where T : class =>
        id == eRINTO_POPUP_LIST.INGAME_SEND_FRIENDFIGHT ? OpenPopup<T>(popupRintoSendFriendFight) : null;

    [Template(LogoutKey)]
    static Node Logout() => Kit.QuestionForm("로그아웃", "린토 계정에서 로그아웃하시겠습니까?", "게임 정보는 그대로 남아 있습니다.", ok: "로그아웃");

    [Template(UnregisterKey)]
    static Node Unregister() =>
        Kit.QuestionForm("게임 탈퇴", "탈퇴하면 머니와 아이템을 더는 쓸 수 없습니다.\n정말 탈퇴하시겠습니까?", "린토 계정은 삭제되지 않습니다.", ok: "탈퇴하기");

    [Template(SendFriendFightKey)]
    static Node SendFriendFight() => Kit.QuestionForm("친구대전 초대", "린토톡으로 친구대전 초대 메시지를 보내시겠습니까?", ok: "보내기");
}
