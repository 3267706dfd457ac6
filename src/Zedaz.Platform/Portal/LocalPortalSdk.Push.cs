using System.Text.Json.Nodes;
using Zedaz.Client.Portal;
using Zedaz.Engine;
using static Zedaz.Client.Portal.Constants.Android;

namespace Zedaz.Platform.Portal;

// Notifications, shown as banners in the game's window. An alarm that fell due while the game was closed rings at its next start.
public sealed partial class LocalPortalSdk
{
    QXProxyCallback? pushListener;
    QXProxyCallback? clickListener;
    string? clickedPush;
    (Node Banner, string? Type)? shownPush;

    public void setOnPushReceivedListener(QXProxyCallback listener) => pushListener = listener;

    public void setOnPushClickedListener(QXProxyCallback listener) => clickListener = listener;

    public bool isPushAllow() => State.AllowsPush;

    public void setPushAllow(bool allow) => State.Change(state => state.AllowsPush = allow);

    public bool isLocalPushAllow() => State.AllowsLocalPush;

    public void setLocalPushAllow(bool allow) => State.Change(state => state.AllowsLocalPush = allow);

    public void registerAlarm(int alarmId, long intervalTime, string jsonMessage) =>
        State.Change(state => state.Alarms[alarmId] = new(Time.UtcNow.AddMilliseconds(intervalTime), jsonMessage));

    public void cancelAlarm(int alarmId) => State.Change(state => state.Alarms.Remove(alarmId));

    public void cancelNotification(string pushType)
    {
        if (shownPush?.Type == pushType)
            shownPush?.Banner.Destroy();
    }

    /// <summary>A click is told once, or every return to the intro would follow it again.</summary>
    public string? getPushClickInfo() => Interlocked.Exchange(ref clickedPush, null);

    public void getPushToken(QXProxyCallback callback) => Serve(callback, () => PortalReply.Ok(State.PushToken));

    public void getSubscribedToTopicPush(QXProxyCallback callback) =>
        Serve(callback, () => PortalReply.Ok(new JsonArray([.. State.Topics.Select(topic => (JsonNode)topic)])));

    public void subscribeToTopicPush(string topic) => State.Change(state => state.Topics.Add(topic));

    public void unsubscribeFromTopicPush(string topic) => State.Change(state => state.Topics.Remove(topic));

    public void setBadgeCount(int count, long intervalTime) =>
        State.Change(state => (state.BadgeCount, state.BadgeShownFrom) = (count, Time.UtcNow.AddMilliseconds(intervalTime)));

    public int getBadgeCount() => Time.UtcNow >= State.BadgeShownFrom ? State.BadgeCount : 0;

    /// <summary>The device's own switch for the game's notifications, as the player would set it in the system's settings.</summary>
    public void ShowNotifications(bool on) => State.Change(state => state.ShowsNotifications = on);

    public string? getNotificationStatus() =>
        $"{(State.ShowsNotifications ? NotificationStatus.NOTIFICATION_ENABLED : NotificationStatus.NOTIFICATION_DISABLED)}";

    public void openNotificationSetting(QXProxyCallback callback) => ServeScreens(callback, ShowNotificationSettings);

    /// <summary>Acts as if a push had come.</summary>
    /// <param name="message">JSON with "title" and "content" to show, and "type" and "extra_info" for the game.</param>
    public void ReceivePush(string message)
    {
        if (!State.AllowsPush)
            return;
        pushListener?.success(message);
        Notify(message);
    }

    async Task<PortalReply> ShowNotificationSettings()
    {
        using var screen = new NotificationScreen(State);
        await screen.NextChoice();
        // The device answers with the status that the player left it in.
        return PortalReply.Ok(getNotificationStatus());
    }

    void RingDueAlarms()
    {
        if (State.Alarms.Count == 0)
            return;
        var (id, earliest) = State.Alarms.MinBy(entry => entry.Value.Due);
        if (earliest.Due > Time.UtcNow)
            return;
        cancelAlarm(id);
        if (State.AllowsLocalPush)
            Notify(earliest.Message);
    }

    void Notify(string message)
    {
        if (!State.ShowsNotifications)
            return;
        var content = JSON.MapOf(message);
        shownPush?.Banner.Destroy();
        var banner = NotificationBanner.Show("bell", content.Text("title") ?? "", content.Text("content") ?? "", OnClick);
        shownPush = (banner, content.Text("type"));

        void OnClick()
        {
            clickedPush = message;
            clickListener?.success(message);
        }
    }

    /// <summary>The local portal cannot text a phone, so it sends the message along with its answer, to be shown as one.</summary>
    static PortalReply ReceiveTextMessage(PortalReply reply)
    {
        if (reply.Text("text_message") is not { Length: > 0 } text)
            return reply;
        NotificationBanner.Show("phone", "문자 메시지", text, onClick: null);
        return PortalReply.Done;
    }
}
