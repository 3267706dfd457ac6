namespace Zedaz.Client.Portal;

// Remote and local notifications.
public sealed partial class QXPlugController
{
    public bool IsPushAllow() => AskWhether("IsPushAllow", "vosk_is_push_allow", Native.isPushAllow);

    public void SetPushAllow(bool allow) =>
        Act($"SetPushAllow - allow:{allow}", "vosk_set_push_allow", () => Native.setPushAllow(allow), Text("allow", allow));

    public bool IsLocalPushAllow() => AskWhether("IsLocalPushAllow", "vosk_is_local_push_allow", Native.isLocalPushAllow);

    public void SetLocalPushAllow(bool allow) =>
        Act($"SetLocalPushAllow - allow:{allow}", "vosk_set_local_push_allow", () => Native.setLocalPushAllow(allow), Text("allow", allow));

    /// <param name="intervalTime">Milliseconds until the notification.</param>
    public void RegisterAlarm(int alarmId, long intervalTime, string jsonMessage) => Act(
        $"RegisterAlarm - alarmId:{alarmId}, intervalTime:{intervalTime}", "vosk_register_alarm",
        () => Native.registerAlarm(alarmId, intervalTime, jsonMessage), Text("alarmId", alarmId), Text("intervalTime", intervalTime));

    public void CancelAlarm(int alarmId) =>
        Act($"CancelAlarm - alarmId:{alarmId}", "vosk_cancel_alarm", () => Native.cancelAlarm(alarmId), Text("alarmId", alarmId));

    public void CancelNotification(string pushType) => Act(
        $"CancelNotification - pushType:{pushType}", "vosk_cancel_notification",
        () => Native.cancelNotification(pushType), Text("pushType", pushType));

    /// <summary>The JSON of the notification that opened the app, if one did.</summary>
    public string? GetPushClickInfo()
    {
        Trace("GetPushClickInfo");
        var info = Native.getPushClickInfo();
        VoskEventWrapper.LogEvent("vosk_get_push_click_info", Text("pushClickInfo", info));
        return info;
    }

    public void GetPushToken(QXEventHandler? callback) => Native.getPushToken(Begin("GetPushToken", "vosk_get_push_token", callback));

    public void GetSubscribedToTopicPush(QXEventHandler? callback) =>
        Native.getSubscribedToTopicPush(Begin("GetSubscribedToTopicPush", "vosk_get_subscribed_to_topic_push", callback));

    public void SubscribeToTopicPush(string topic) => Act(
        $"SubscribeToTopicPush - topic:{topic}", "vosk_subscribe_to_topic_push", () =>
            Native.subscribeToTopicPush(topic), Text("topic", topic));

    public void UnsubscribeFromTopicPush(string topic) => Act(
        $"UnsubscribeFromTopicPush - topic:{topic}", "vosk_unsubscribe_from_topic_push",
        () => Native.unsubscribeFromTopicPush(topic), Text("topic", topic));

    public void SetBadgeCount(int count, long intervalTime) => Act(
        $"SetBadgeCount - count:{count}, intervalTime:{intervalTime}", "vosk_set_badge_count", () =>
            Native.setBadgeCount(count, intervalTime));

    public int GetBadgeCount() => Ask("GetBadgeCount", "vosk_get_badge_count", Native.getBadgeCount);

    /// <exception cref="NotSupportedException">Always: the native SDK cannot publish.</exception>
    public void PushPublish(IEnumerable<string> memberIds, string message, QXEventHandler? callback)
    {
        Unsupported("PushPublish", "vosk_push_publish", callback);
        throw new NotSupportedException("The portal SDK cannot publish a push.");
    }
}
