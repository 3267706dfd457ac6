/*
 * Lays out the on-demand lobby popups as node trees, each builder registered under its key by the
 * Template attribute. The class's PopupTemplate fields use the same keys, so a key ties a layout
 * to the method that opens it. Placeholders such as {0} take the texts given on opening, and the
 * buttons chosen here decide which types the close handlers can receive.
 */
namespace Zedaz.Client.Lobby;

public sealed partial class ChannelManualPopupList
{
    const string FreeRefillOkKey = "Popup/Lobby/FreeRefillOk";
    const string FreeRefillOkAdKey = "Popup/Lobby/FreeRefillOkAd";
    const string FreeRefillOkAdFailKey = "Popup/Lobby/FreeRefillOkAdFail";
    const string AppExitKey = "Popup/Lobby/AppExit";
    const string AppExitPcKey = "Popup/Lobby/AppExitPC";
    const string SendMarbleOverKey = "Popup/Lobby/FriendSendMarbleOver";
    const string DaebakChanceFinishKey = "Popup/Lobby/DaebakChanceFinish";
    /// <summary>
    /// Only an alias: the layout belongs to PaybookPopup, so there is no builder for it here.
    /// </summary>
    const string PaybookKey = PaybookPopup.Key;
    public const string PaybookClassOpenFailKey = "Popup/Lobby/PaybookClassOpenFail";
    const string HoguCantEnterKey = "Popup/Lobby/HoguCantEnter";
    const string HoguAllinKey = "Popup/Lobby/HoguAllin";
    const string RewardErrorKey = "Popup/Lobby/WinChallengeRewardError";
    const string FinishErrorKey = "Popup/Lobby/WinChallengeFinishError";
    const string CloverShortageKey = "Popup/Lobby/CloverShortage";

    /// <summary>
    /// Shared by both quit forms, so the question reads the same with or without a banner.
    /// </summary>
    const string ExitQuestion = "게임을 종료하시겠습니까?";

    [Template(FreeRefillOkKey)]
    static Node FreeRefillOk() =>
        NoticePopup.Build("무료 리필 완료", "icons/coins_3", "<color=#C50000>{0}</color>을 받았습니다.", "이번에는 대박 나세요!");

    /// <summary>
    /// The link button leads to the reward guide and the OK button to the gift box;
    /// OnCloseRefillByVideo tells them apart by type, so changing a button here changes where the
    /// player ends up.
    /// </summary>
    [Template(FreeRefillOkAdKey)]
    static Node FreeRefillOkAd() => NoticePopup.Build(
        "무료 리필 완료", "icons/coins_4", "영상 보상 <color=#C50000>{0}</color>을\n선물함으로 보내 드렸습니다.", null,
        Kit.LinkButton("보상 안내"), Kit.OkButton("선물함 가기"));

    /// <summary>
    /// Closing it leads on to the ordinary refill that the text recommends, whichever button is
    /// pressed.
    /// </summary>
    [Template(FreeRefillOkAdFailKey)]
    static Node FreeRefillOkAdFail() => NoticePopup.Build("무료 리필", "icons/video", "지금은 볼 수 있는 영상이 없습니다.", "일반 리필을 이용해 주세요.");

    /// <summary>
    /// The image path is a placeholder for the banner's address, so this form needs a banner to be
    /// opened. Pressing the picture is a third answer beside cancel and quit.
    /// </summary>
    [Template(AppExitKey)]
    static Node AppExit() => Kit.Form(new ImagePopupForm
    {
        title = "게임 종료",
        messageLine = ExitQuestion,
        imagePath = "{0}",
        imageWidth = 600,
        imageHeight = 280,
        buttonType_0 = POPUP_BUTTON_TYPE.CANCEL,
        buttonLabel_0 = "취소",
        buttonType_1 = POPUP_BUTTON_TYPE.OK,
        buttonLabel_1 = "종료",
    });

    /// <summary>
    /// Used when there is no banner, and always on isTambloStorePC. It offers only cancel and quit.
    /// </summary>
    [Template(AppExitPcKey)]
    static Node AppExitWithoutBanner() =>
        NoticePopup.Build("게임 종료", "mascots/dori_sad", ExitQuestion, null, Kit.CancelButton(), Kit.OkButton("종료"));

    /// <summary>
    /// The layout only asks; what sending or cancelling does is up to the receiver passed in on
    /// opening.
    /// </summary>
    [Template(SendMarbleOverKey)]
    static Node SendMarbleOver() => NoticePopup.Build(
        "구슬 보유 한도", "icons/marble_pile", "구슬이 가득 차서 선물을 보내도\n보상 구슬을 받을 수 없습니다.", "그래도 보낼까요?",
        Kit.CancelButton(), Kit.OkButton("보내기"));

    /// <summary>
    /// OK means letting the chance go and cancel means looking at it again, so a receiver must read
    /// the buttons in that sense.
    /// </summary>
    [Template(DaebakChanceFinishKey)]
    static Node DaebakChanceFinish() => NoticePopup.Build(
        "대박 찬스", "mascots/dori_shock", "지금 닫으면 이 찬스는 <color=#C50000>사라집니다.</color>", "정말 닫을까요?",
        Kit.CancelButton("다시 보기"), Kit.OkButton("닫기"));

    [Template(PaybookClassOpenFailKey)]
    static Node PaybookClassOpenFail() => NoticePopup.Build(
        "클래스 출금통장 이용 안내", "icons/bankbook", "출금통장이 텅 비었어요...", "상위 출금통장으로 업그레이드하거나\n다른 상품을 이용해 보세요.");

    /// <summary>
    /// The second button is of the buy type, not OK, and the receiver has to handle it as such.
    /// </summary>
    [Template(HoguCantEnterKey)]
    static Node HoguCantEnter() => NoticePopup.Build(
        "호구로봇", "channels/robot", "지금은 상대할 호구로봇이 없습니다.", "호구로봇은 클래스 회원에게 찾아옵니다.",
        Kit.CancelButton("닫기"), Kit.BuyButton("상점 가기"));

    [Template(HoguAllinKey)]
    static Node HoguAllin() => NoticePopup.Build("호구로봇 올인!", "channels/robot", "호구로봇의 머니를 모두 땄습니다!", "새 로봇이 찾아오면 다시 도전해 보세요.");

    [Template(RewardErrorKey)]
    static Node RewardError() => NoticePopup.Build("연승 챌린지", "icons/win_challenge", "보상 정보를 확인하지 못했습니다.", "잠시 후 다시 시도해 주세요.");

    [Template(FinishErrorKey)]
    static Node FinishError() => NoticePopup.Build("연승 챌린지", "icons/win_challenge", "지금은 참여할 수 없는 챌린지입니다.", "다음 챌린지를 기다려 주세요.");

    /// <summary>
    /// The link button is the one that leads to the family; OnCloseCloverShortage sends any other
    /// answer to the channel.
    /// </summary>
    [Template(CloverShortageKey)]
    static Node CloverShortage() => NoticePopup.Build(
        "클로버 부족", "icons/clover", "응원에 쓸 클로버가 부족합니다.", "패밀리 활동으로 클로버를 모아 보세요.",
        Kit.CancelButton("닫기"), Kit.LinkButton("패밀리 가기"));
}
