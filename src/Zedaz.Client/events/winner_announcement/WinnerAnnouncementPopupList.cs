/*
 * Opens each popup of the announcements by its key and defines the plain ones. An Open method
 * passes a key and a popup class to the shared controller, and the Template attribute with the
 * same key marks the method that builds the nodes. The guide, not-won and error popups share one
 * class and one layout and differ only in key and content; the two result popups are opened first
 * and filled afterwards.
 */
namespace Zedaz.Client.Events;

/// <summary>The announcements' popups, opened over the hub through its event popup controller.</summary>
public sealed class WinnerAnnouncementPopupList : Component
{
    /// <summary>
    /// These constants serve both the Open methods and the Template attributes, so a changed path
    /// stays the same on both sides.
    /// </summary>
    public const string guidePopup = "todayevent/winnerannouncement/popup/guide";
    public const string notWinnerPopup = "todayevent/winnerannouncement/popup/not_winner";
    public const string exceptionPopup = "todayevent/winnerannouncement/popup/exception";
    public const string announcementMyResultPopup = "todayevent/winnerannouncement/popup/my_result";
    public const string announcementAllResultPopup = "todayevent/winnerannouncement/popup/all_result";

    static TodayEventContentPopupController popupController => TodayEventContentPopupController.Instance;

    public void OpenGuidePopup() => popupController.OpenPopup<WinnerAnnouncementPopup>(guidePopup);

    public void OpenNotWinnerPopup() => popupController.OpenPopup<WinnerAnnouncementPopup>(notWinnerPopup);

    public void OpenExceptionPopup() => popupController.OpenPopup<WinnerAnnouncementPopup>(exceptionPopup);

    /// <summary>
    /// Filling comes after opening, as it needs the popup's instance; when the controller gives
    /// none, the prizes are simply not set.
    /// </summary>
    public void OpenAnnouncementMyResultPopup(List<WinnerAnnouncementMyResultRewardInfo>? list) =>
        popupController.OpenPopup<WinnerAnnouncementMyResultPopup>(announcementMyResultPopup)?.SetWinnerAnnouncementMyResultRewardInfo(list);

    public void OpenAnnouncementAllResultPopup(string title, List<WinnerAnnouncementAllResultInfo>? list) =>
        popupController.OpenPopup<WinnerAnnouncementAllResultPopup>(announcementAllResultPopup)?.SetWinnerAnnouncementAllResultInfo(title, list);

    public bool OnClickBackKey() => popupController.OnClickBackKey();
}

/// <summary>A plain popup of the announcements with a close button: the guide, not won, and the error.</summary>
public class WinnerAnnouncementPopup : TodayEventContentPopupBase
{
    /// <summary>
    /// WinnerAnnouncementMyResultPopup inherits this for its own close button.
    /// </summary>
    public void OnClickCloseButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        Close();
    }

    /// <summary>
    /// The text names the two challenges whose full winners can be seen; it has to agree with the
    /// types for which WinnerAnnouncementListItem shows its winners' button.
    /// </summary>
    [Template(WinnerAnnouncementPopupList.guidePopup)]
    static Node Guide(WinnerAnnouncementPopup popup) => Plain(popup, "당첨자 발표 안내", "mascots/joejoe_normal",
        "• 이벤트 경품의 당첨 여부를 카드마다 확인할 수 있어요.\n• 골드카와 구슬 챌린지는 전체 당첨자도 볼 수 있어요.\n• 확인기간이 지나면 경품을 받을 수 없으니 꼭 기간 안에 확인해 주세요.");

    [Template(WinnerAnnouncementPopupList.notWinnerPopup)]
    static Node NotWinner(WinnerAnnouncementPopup popup) => Plain(popup, "당첨 확인", "mascots/joejoe_sad",
        "아쉽게도 이번에는 당첨되지 않았어요.\n다음 이벤트에 또 도전해 주세요!");

    [Template(WinnerAnnouncementPopupList.exceptionPopup)]
    static Node Exception(WinnerAnnouncementPopup popup) => Plain(popup, "알림", "mascots/joejoe_shock",
        "당첨 결과를 불러오지 못했어요.\n잠시 후 다시 확인해 주세요.");

    /// <summary>
    /// One layout for the three plain popups, whose single button only closes the popup.
    /// </summary>
    static Node Plain(WinnerAnnouncementPopup popup, string title, string mascot, string text) => TodayEventPopupKit.Frame(
        TodayEventPopupKit.Window(title, 720,
            Kit.Row(Kit.Picture(mascot).Sized(140), Kit.Text(text, size: 24).Justified(Align.Left).Wide(470)).Gap(18),
            Kit.Buttons(Kit.Button("확인", popup.OnClickCloseButton))));
}
