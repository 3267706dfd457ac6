/*
 * Builds the notification pane's node tree and hands back the component that drives it. Each row's
 * toggles are bound straight into the pane's private fields, so the instance must exist before the
 * rows. No toggle handler is attached here; that waits for UpdateInfo, which reads the stored
 * states first.
 */
namespace Zedaz.Client.MyInfo;

public sealed partial class SettingNoti
{
    public static Node Build(out SettingNoti pane)
    {
        var p = pane = new SettingNoti();
        p.titleObj = SettingRows.Title("알림 설정");
        // Rows bound to a field are the ones that UpdateInfo hides in some editions; the night and
        // friend-match rows stay visible throughout.
        var rows = new[]
        {
            SettingRows.Row("bell", "이벤트 알림", SettingRows.Choice("받기", "받지 않기", out p.eventPushOn, out p.eventPushOff, "EventPush"))
                .Bind(out p.eventPushOption),
            SettingRows.Row("clock", "야간 알림", SettingRows.Choice("받기", "받지 않기", out p.nigthPushOn, out p.nigthPushOff, "NightPush")),
            SettingRows.Row("friends", "친구 대전 알림", SettingRows.Choice("받기", "받지 않기", out p.friendInviteOn, out p.friendInviteOff, "FriendInvite")),
            SettingRows.Row("gift", "친구 선물 알림", SettingRows.Choice("받기", "받지 않기", out p.friendPresentOn, out p.friendPresentOff, "FriendPresent"))
                .Bind(out p.friendPresentOption),
            SettingRows.Row("chat", "메시지 수신", SettingRows.Choice("허용", "거부", out p.eventRintoMessageAccept, out p.eventRintoMessageDeny, "RintoMessage"))
                .Bind(out p.rintoMessageOption),
        };
        p.aspectRatioUIList.AddRange(rows);
        // Inside the panel's padding, so that the rows line up with the other tabs'.
        var scroll = Kit.ScrollList(0, 0, out _, rows).Stretch(Theme.Padding).Bind(out p.scrollRect);
        return Kit.Panel(scroll).Named("NotiPane").Stretch().With(p);
    }
}
