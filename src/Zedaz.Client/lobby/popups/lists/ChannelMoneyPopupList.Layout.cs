/*
 * Builds the popups that tell a player why a channel's money bound keeps them out, and the one
 * about money meant for class members. The Template attribute ties each builder to a key, and the
 * PopupTemplate fields of the class open the popups by those same keys. The bound is not known
 * here: the texts keep a {0}, which the text passed on opening replaces.
 */
namespace Zedaz.Client.Lobby;

public sealed partial class ChannelMoneyPopupList
{
    const string LackSafeKey = "Popup/Lobby/MoneyLackSafe";
    const string LackStoreKey = "Popup/Lobby/MoneyLackStore";
    const string OverSafeKey = "Popup/Lobby/MoneyOverSafe";
    const string OverKey = "Popup/Lobby/MoneyOver";
    const string AllLackStoreKey = "Popup/Lobby/AllMoneyLackStore";
    const string AllOverKey = "Popup/Lobby/AllMoneyOver";
    const string NonClassKey = "Popup/Lobby/ClassMoneyNonClass";

    /// <summary>
    /// Interpolating this constant into another text leaves its {0} as it stands, so LackSafe and
    /// AllLackStore can put their own subject in front and still have the bound filled in on
    /// opening.
    /// </summary>
    const string AtLeast = "<color=#C50000>{0}</color> 이상 있어야\n입장할 수 있는 채널입니다.";
    const string LessThan = "<color=#C50000>{0}</color> 미만이어야\n입장할 수 있는 채널입니다.";

    [Template(LackSafeKey)]
    static Node LackSafe() => NoticePopup.Build(
        "소지머니 부족", "icons/safe", $"소지머니가 {AtLeast}", "금고에서 머니를 꺼내 보세요.", Decline(), Kit.LinkButton("금고 출금"));

    [Template(OverSafeKey)]
    static Node OverSafe() => NoticePopup.Build(
        "소지머니 초과", "icons/safe", $"소지머니가 {LessThan}", "금고에 머니를 맡겨 보세요.", Decline(), Kit.LinkButton("금고 입금"));

    [Template(LackStoreKey)]
    static Node LackStore() => NoticePopup.Build(
        "입장 머니 부족", "mascots/dori_cry", AtLeast, "상점에서 충전하거나 다른 채널을 이용해 주세요.", Kit.CancelButton("닫기"), Kit.BuyButton("상점 가기"));

    [Template(AllLackStoreKey)]
    static Node AllLackStore() => NoticePopup.Build(
        "보유머니 부족", "mascots/dori_cry", $"보유머니가 {AtLeast}", "보유머니는 소지머니와 금고머니를 더한 금액입니다.",
        Kit.CancelButton("닫기"), Kit.BuyButton("상점 가기"));

    /// <summary>
    /// Passes no buttons of its own, in keeping with the null receiver it is opened with.
    /// </summary>
    [Template(OverKey)]
    static Node Over() => NoticePopup.Build("소지머니 초과", "mascots/bigwang_cool", $"소지머니가 {LessThan}", "더 높은 채널에 도전해 보세요!");

    [Template(AllOverKey)]
    static Node AllOver() => NoticePopup.Build("보유머니 초과", "mascots/bigwang_cool", $"보유머니가 {LessThan}", "더 높은 채널에 도전해 보세요!");

    [Template(NonClassKey)]
    static Node NonClass() => NoticePopup.Build(
        "클래스 머니", "icons/crown", "클래스 회원만 받을 수 있는 머니입니다.", "클래스에 가입하고 혜택을 받아 보세요.",
        Kit.CancelButton("닫기"), Kit.OkButton("클래스 보기"));

    // A CANCEL button would lead to the safe box too.
    static Node Decline() => Kit.Button("닫기", tone: ButtonTone.Tan).Named("Decline").Wide(192).Answers(POPUP_BUTTON_TYPE.CLOSE);
}
