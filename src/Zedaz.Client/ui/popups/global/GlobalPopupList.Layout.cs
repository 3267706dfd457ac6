/*
 * Gives the global popups their looks. Each template key must equal the one that a PopupTemplate
 * in the other half of the class names, and the numbered placeholders follow the order of the
 * texts that callers hand to SetPopup.
 */
namespace Zedaz.Client.UI;

public sealed partial class GlobalPopupList
{
    [Template(Key)]
    static Node Build(GlobalPopupList list) => new();

    /// <summary>
    /// The note takes the text from GlobalPopup.CreateMessage, such as "Code : 12", or nothing for
    /// an empty code.
    /// </summary>
    [Template("GlobalPopup/TemporaryError")]
    static Node TemporaryError() => Kit.MessageForm("알림", "일시적인 오류가 발생했습니다.\n잠시 후 다시 이용해 주세요.", note: "{0}");

    [Template("GlobalPopup/AssetError")]
    static Node AssetError() => Kit.MessageForm("알림", "정보를 불러오는 중에 문제가 생겼습니다.\n네트워크 상태를 확인하고 다시 시도해 주세요.", note: "{0}");

    [Template("GlobalPopup/GameInfoError")]
    static Node GameInfoError() => Kit.MessageForm("알림", "게임 정보를 확인할 수 없습니다.\n잠시 후 다시 이용해 주세요.", note: "{0}");

    [Template("GlobalPopup/MessageBox")]
    static Node MessageBox() => Kit.MessageForm("알림", "{0}");

    [Template("GlobalPopup/MessageBoxTitle")]
    static Node MessageBoxTitle() => Kit.MessageForm("{0}", "{1}");

    [Template("GlobalPopup/ConfirmBox")]
    static Node ConfirmBox() => Kit.QuestionForm("알림", "{0}");

    /// <summary>
    /// Has no placeholder, as OpenAppExit passes no texts.
    /// </summary>
    [Template(AppExitKey)]
    static Node AppExit() => Kit.QuestionForm("게임 종료", "게임을 종료하시겠습니까?", ok: "종료");

    [Template("GlobalPopup/FriendFightPersonCert")]
    static Node FriendFightPersonCert() =>
        Kit.QuestionForm("본인인증 안내", "친구대전은 본인인증을 마친 후 이용할 수 있습니다.\n지금 인증하시겠습니까?", ok: "본인인증");
}
