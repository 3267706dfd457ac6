/*
 * Shows one line of text for a given time and then hides itself through a delayed call.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>A line beside a seat about its player's coming or going, which goes away by itself.</summary>
public sealed class UserNoti : Component
{
    public enum eNOTI_TYPE
    {
        ENTER,
        EXIT,
        WAIT_PLAYON,
    }

    Label text = null!;

    public static UserNoti Build()
    {
        var notice = new UserNoti();
        Kit.Plate(OverlayKit.Line("", 22).Bind(out notice.text)).Named("UserNoti").Popping().Hidden().With(notice);
        return notice;
    }

    public void Show(eNOTI_TYPE type, string nickname, float seconds)
    {
        // Also cancels the earlier timer. Without that, a line shown at 0 and again at 1.5
        // seconds, for 2 seconds each, would vanish at 2 instead of 3.5.
        Hide();
        text.Text = type switch
        {
            eNOTI_TYPE.ENTER => $"{RichText.Escape(nickname)}님 <color=#6dcff6>입장</color>",
            eNOTI_TYPE.EXIT => $"{RichText.Escape(nickname)}님 <color=#ff4e00>퇴장</color>",
            _ => "방의 규칙을 확인하고 있습니다.",
        };
        Node.SetActive(true);
        After(seconds, Hide);
    }

    public void Hide()
    {
        CancelDelayedCalls();
        Node.SetActive(false);
    }
}
