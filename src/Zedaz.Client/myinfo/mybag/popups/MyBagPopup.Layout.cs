/*
 * Registers the builders of the bag's notice popups under the same folder-plus-name keys that the
 * PopupTemplate fields of MyBagPopup use, so a key has to be changed on both sides together.
 */
namespace Zedaz.Client.MyInfo;

public sealed partial class MyBagPopup
{
    [Template(Folder + "MarbleAllRecvDone")]
    static Node MarbleAllRecvDone() => NoticePopup.Build("구슬 모두 받기", "icons/marble_pile", "구슬 {0}개를 모두 받았습니다.");

    /// <summary>
    /// Two buttons are given here because the text offers a choice: OK leads to the lobby, and the
    /// other only closes.
    /// </summary>
    [Template(Folder + "MarbleAllRecvStop")]
    static Node MarbleAllRecvStop() => NoticePopup.Build(
        "구슬 모두 받기", "icons/marble_pile", "구슬을 받지 못했습니다.", "잠시 후 다시 시도해 주세요.\n확인을 누르면 로비로 이동합니다.",
        Kit.CancelButton("닫기"), Kit.OkButton());

    [Template(Folder + "CloverAllRecvDone")]
    static Node CloverAllRecvDone() => NoticePopup.Build("클로버 모두 받기", "icons/clover", "클로버 {0}개를 모두 받았습니다.");

    [Template(Folder + "CloverAllRecvStop")]
    static Node CloverAllRecvStop() => NoticePopup.Build(
        "클로버 모두 받기", "icons/clover", "클로버를 받지 못했습니다.", "잠시 후 다시 시도해 주세요.\n확인을 누르면 로비로 이동합니다.",
        Kit.CancelButton("닫기"), Kit.OkButton());

    /// <summary>
    /// Both lines use {0}, so they take the same value.
    /// </summary>
    [Template(Folder + "GiftBoxAssetLimit")]
    static Node GiftBoxAssetLimit() => NoticePopup.Build(
        "보유 한도 초과", "icons/warning", "{0} 보유 한도를 넘어 받을 수 없습니다.", "보유한 {0}을(를) 사용한 뒤 다시 받아 주세요.");
}
