/*
 * Builds the node trees of the plain notices, which the other half of the class opens by POPUP_ID
 * and fills with texts. Each builder is tied to its id by the ListedIn attribute, and the texts
 * fill the numbered places by position. A change to the places in a message therefore needs the
 * same change in the call that supplies them.
 */
namespace Zedaz.Client.MyInfo;

// The plain popups of the my-info scene: a picture, a message with numbered places for its texts, and its buttons.
public sealed partial class MyInfoExtMoneyPopupList
{
    /// <summary>
    /// Common start of the template names in this class.
    /// </summary>
    const string Prefix = "Popup/MyInfo/";

    /// <summary>
    /// Takes five texts: the asset, its limit, the asset with its particle, the surplus, and the
    /// amount held.
    /// </summary>
    [Template(Prefix + "ExtInfoForTopClass"), ListedIn<MyInfoExtMoneyPopupList>(POPUP_ID.ExtInfoForTopClass)]
    static Node ExtInfoForTopClass() => NoticePopup.Build(
        "보유 한도 안내", "icons/money", "{0} 보유 한도는 <color=#C50000>{1}</color>입니다.\n한도를 넘은 {2} <color=#C50000>{3}</color>입니다.",
        "지금 보유한 머니: {4}");

    /// <summary>
    /// Takes seven texts. Places 2 and 6 both name the asset, but with different Korean particles,
    /// so they cannot share one text. Place 3 is the keeping deadline, where the top-class notice
    /// has an amount.
    /// </summary>
    [Template(Prefix + "ExtInfo"), ListedIn<MyInfoExtMoneyPopupList>(POPUP_ID.ExtInfo)]
    static Node ExtInfo() => NoticePopup.Build(
        "보유 한도 안내", "icons/money",
        "{0} 보유 한도는 <color=#C50000>{1}</color>입니다.\n한도를 넘은 {2} <color=#C50000>{3}</color>까지 보관됩니다.\n보관 중인 머니: {4}",
        "지금 보유한 머니: {5}\n클래스에 가입하면 더 많은 {6} 가질 수 있습니다.",
        Kit.CancelButton("닫기"), Kit.BuyButton("클래스 보기"));

    /// <summary>
    /// Place 0 is the marble limit. OnCloseAutoPopup handles the buttons.
    /// </summary>
    [Template(Prefix + "MarbleOver"), ListedIn<MyInfoExtMoneyPopupList>(POPUP_ID.MarbleOver)]
    static Node MarbleOver() => NoticePopup.Build(
        "구슬 보유 한도", "icons/marble_pile", "구슬은 <color=#C50000>{0}</color>까지 가질 수 있습니다.\n한도가 가까우니 구슬월드에서 써 보세요.", null,
        Kit.CancelButton("닫기"), Kit.OkButton("구슬월드 가기"));

    /// <summary>
    /// Has no numbered places, so its caller passes only a button handler.
    /// </summary>
    [Template(Prefix + "ChangeLimitMoneyCan"), ListedIn<MyInfoExtMoneyPopupList>(POPUP_ID.ChangeLimitMoneyCan)]
    static Node ChangeLimitMoneyCan() => NoticePopup.Build(
        "손실 한도 변경", "icons/shield", "손실 한도를 바꾸려면 본인 인증이 필요합니다.\n인증 후 변경 화면으로 이동합니다.", null,
        Kit.CancelButton(), Kit.OkButton("인증하기"));

    /// <summary>
    /// Place 0 is the monthly maximum: with 2 allowed changes the message reads 2회.
    /// </summary>
    [Template(Prefix + "ChangeLimitMoneyCannot"), ListedIn<MyInfoExtMoneyPopupList>(POPUP_ID.ChangeLimitMoneyCannot)]
    static Node ChangeLimitMoneyCannot() => NoticePopup.Build(
        "손실 한도 변경", "icons/shield", "손실 한도는 한 달에 <color=#C50000>{0}회</color>까지 바꿀 수 있습니다.\n이번 달에는 더 바꿀 수 없습니다.");

    [Template(Prefix + "CopyRecommendCode"), ListedIn<MyInfoExtMoneyPopupList>(POPUP_ID.CopyRecommendCode)]
    static Node CopyRecommendCode() => NoticePopup.Build("회원코드 복사", "icons/copy", "회원코드를 복사했습니다.\n친구에게 알려 주세요!");

    [Template(Prefix + "ProfileComplete"), ListedIn<MyInfoExtMoneyPopupList>(POPUP_ID.ProfileComplete)]
    static Node ProfileComplete() => NoticePopup.Build(
        "프로필 완성!", "mascots/bigwang_happy", "프로필을 모두 채워 주셔서 고맙습니다.\n<color=#C50000>완성 선물</color>을 선물함에 넣어 드렸어요.",
        "선물함에서 받아 가세요.");

    [Template(Prefix + "InventoryItemEquipFail"), ListedIn<MyInfoExtMoneyPopupList>(POPUP_ID.InventoryItemEquipFail)]
    static Node InventoryItemEquipFail() => NoticePopup.Build(
        "장착 실패", "mascots/dori_sad", "아이템을 장착하지 못했습니다.\n기간이 끝났거나 보유하지 않은 아이템입니다.", "보관함을 다시 불러옵니다.");
}
