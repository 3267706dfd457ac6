/*
 * Shows four switches over a shared PortalState, each set from its current value when the window
 * is built. Turning one writes through PortalState.Change, without waiting for the window to
 * close. The bool choice therefore carries no setting: the button, the close button and Escape all
 * dismiss with false.
 */
using Zedaz.Client.UI;
using Zedaz.Engine;

namespace Zedaz.Platform.Portal;

/// <summary>The device's notification settings and the advertising consents. A change is stored at once.</summary>
sealed class NotificationScreen : PortalScreen<bool>
{
    readonly PortalState state;

    public NotificationScreen(PortalState state)
    {
        this.state = state;
        Open(
            "PortalNotificationSettings", "알림 설정", 680,
            Kit.Panel(
                Setting("bell", "이 기기에 알림 표시", state.ShowsNotifications, on => state.ShowsNotifications = on),
                Setting("mail", "게임 소식 받기", state.AllowsPush, on => state.AllowsPush = on),
                Setting("event", "광고성 알림 수신 동의", state.AllowsAdverts, on => state.AllowsAdverts = on),
                Setting("clock", "야간 광고성 알림 수신 동의", state.AllowsAdvertsAtNight, on => state.AllowsAdvertsAtNight = on)).Filling(),
            Kit.Button("확인", Dismiss).Named("PortalYes"));
    }

    /// <summary>
    /// The set callback writes to the captured state, so the argument that Change passes is
    /// ignored.
    /// </summary>
    Node Setting(string icon, string caption, bool isOn, Action<bool> set) => Kit.Row(
        Kit.Icon(icon, 40),
        Kit.Text(caption).OneLine().Justified(Align.Left).Growing(),
        Kit.Switch(on => state.Change(_ => set(on))).Set<Toggle>(toggle => toggle.SetSilently(isOn))).Tall(52).Filling();
}
