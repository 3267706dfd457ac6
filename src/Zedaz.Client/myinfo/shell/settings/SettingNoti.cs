/*
 * Drives five on/off pairs whose states live in different places: QXHandle, the alarm options and
 * the partner's SDK. UpdateInfo reads them, picks the rows for the edition and attaches the
 * handlers, so it has to run before a tap has any effect. For the push and friend options a
 * remembered bool sits beside each pair, and a handler that gets the value it already remembers
 * returns at once. The message option keeps no such copy: it asks the SDK again and redraws from
 * the answer.
 */
using NotificationStatus = Zedaz.Client.Portal.Constants.Android.NotificationStatus;

namespace Zedaz.Client.MyInfo;

/// <summary>
/// The notification pane: event and night push, which the portal keeps as advertising consents, the two friend alarms,
/// which the server learns when the scene closes, and the partner's message permission, which its SDK keeps.
/// </summary>
public sealed partial class SettingNoti : Component
{
    public Node titleObj { get; set; } = null!;
    public List<Node> aspectRatioUIList { get; } = [];

    QXHandle qxHandle => field ??= new(this);
    ScrollView scrollRect = null!;
    Node friendPresentOption = null!, eventPushOption = null!, rintoMessageOption = null!;
    Toggle friendInviteOn = null!, friendInviteOff = null!, friendPresentOn = null!, friendPresentOff = null!;
    Toggle eventPushOn = null!, eventPushOff = null!, nigthPushOn = null!, nigthPushOff = null!;
    Toggle eventRintoMessageAccept = null!, eventRintoMessageDeny = null!;
    bool isPreFriendInvite, pushCall, nightCall, friendInvite, friendPresent;

    static NotificationManager Alarms => NotificationManager.Instance;

    /// <summary>
    /// The title sits in the scene's tab bar, outside this pane's node, so it has to be shown and
    /// hidden along with the pane.
    /// </summary>
    protected override void OnEnable() => titleObj.SetActive(true);

    protected override void OnDisable() => titleObj.SetActive(false);

    public void UpdateInfo()
    {
        SettingPanes.CheckAspectRatioUI(aspectRatioUIList);
        var isPc = ZKW_Environment.isTambloStorePC;
        eventPushOption.SetActive(!isPc);
        friendPresentOption.SetActive(!isPc);
        rintoMessageOption.SetActive(!isPc && ZKW_Environment.isRinto);
        // The list scrolls just where all five rows are shown. PC keeps two rows, other editions
        // without the partner's SDK keep four.
        scrollRect.Enabled = !isPc && ZKW_Environment.isRinto;

        // Push counts as on only if the consent, the app's own setting and the device's status all
        // agree. Night push needs its own consent on top: with the night consent given but the
        // device's notifications off, both show as off.
        pushCall = QXHandle.IsAdvertiseTerm() && QXHandle.IsPushAllow() && QXHandle.IsNotificationStatusAllow();
        nightCall = QXHandle.IsAdvertiseNightTerm() && pushCall;
        SettingPanes.Pair(eventPushOn, eventPushOff, pushCall, OnEventPush);
        SettingPanes.Pair(nigthPushOn, nigthPushOff, nightCall, OnNightPush);
        // The remembered values are set before the pairs are wired, so a change reported with the
        // same value stops at the handler's first check.
        friendInvite = isPreFriendInvite = Alarms.MyAlarmOption.FriendFightAlarm;
        friendPresent = Alarms.MyAlarmOption.FriendGiftAlarm;
        SettingPanes.Pair(friendInviteOn, friendInviteOff, friendInvite, OnFriendInvite);
        SettingPanes.Pair(friendPresentOn, friendPresentOff, friendPresent, OnFriendPresent);
        // Removing before adding keeps a single subscription when UpdateInfo runs again; removing
        // a handler that is not there does nothing.
        eventRintoMessageAccept.Changed -= OnRintoMessageAccept;
        eventRintoMessageAccept.Changed += OnRintoMessageAccept;
        Refresh();
    }

    public void OnEventPush(bool on)
    {
        if (on == pushCall)
            return;
        pushCall = on;
        SFXPlayer.PlaySound(SFX_OUTGAME.OPTION);
        QXHandle.SetAdvertisePolicy(on, false);
        // On Android the app's push setting waits for the device's permission. Elsewhere, or with
        // the permission already given, it follows the tap directly.
        if (!BuildEnv.isANDROID || QXHandle.IsNotificationStatusAllow())
        {
            AllowPush(on);
            return;
        }
        qxHandle.OpenNotificationSetting((answer, success) =>
        {
            // A failed call and an answer other than enabled both end in Refuse, which undoes the
            // consent stored above.
            if (success && IsEnabled(answer))
                AllowPush(true);
            else
                Refuse();
        });
    }

    /// <summary>
    /// Sets remote and local push together and puts night push back to off, whichever way the event
    /// push went. Night push therefore has to be chosen again after each change here.
    /// </summary>
    void AllowPush(bool allow)
    {
        QXHandle.SetPushAllow(allow);
        QXHandle.SetLocalPushAllow(allow);
        nigthPushOff.IsOn = true;
    }

    // The device said no: the toggles, the remembered state and the consent all go back to off, so that a later tap asks again.
    void Refuse()
    {
        pushCall = false;
        QXHandle.SetAdvertisePolicy(false, false);
        // The handler is detached while the pair is flipped, so this correction is not taken for a
        // tap.
        eventPushOn.Changed -= OnEventPush;
        eventPushOn.IsOn = false;
        eventPushOff.IsOn = true;
        eventPushOn.Changed += OnEventPush;
        AllowPush(false);
    }

    /// <summary>
    /// Accepts the status as a number or as the enum's name, either directly under the key or as
    /// "status" in a nested object. A nested status of "NOTIFICATION_ENABLED" passes, and so does
    /// the bare enum number.
    /// </summary>
    static bool IsEnabled(string answer)
    {
        object? value = null;
        // A null parse result or a missing key leaves the value null, which turns into empty text
        // and matches neither form.
        Json.Deserialize(answer)?.TryGetValue(Global.KEY_VALUE, out value);
        var text = value is JsonDictionary status ? status.GetText("status") : $"{value}";
        return text == $"{(int)NotificationStatus.NOTIFICATION_ENABLED}" || text == nameof(NotificationStatus.NOTIFICATION_ENABLED);
    }

    public void OnNightPush(bool on)
    {
        if (on == nightCall)
            return;
        nightCall = on;
        if (!eventPushOn.IsOn)
        {
            // Night push cannot be on without event push. The remembered state goes back to false
            // before the toggle is flipped, so the call that the flip may raise finds false equal
            // to false and returns. No sound is played and no consent is changed on this path.
            nightCall = false;
            nigthPushOff.IsOn = true;
            return;
        }
        SFXPlayer.PlaySound(SFX_OUTGAME.OPTION);
        // Event push is on at this point, so its consent is passed as true again and only the
        // night part follows the tap.
        QXHandle.SetAdvertisePolicy(true, on);
    }

    public void OnFriendInvite(bool on)
    {
        if (on == friendInvite)
            return;
        friendInvite = on;
        // This changes the option object in memory. SettingScene calls UpdateUserOption when it is
        // destroyed.
        Alarms.MyAlarmOption.FriendFightAlarm = on;
        SFXPlayer.PlaySound(SFX_OUTGAME.OPTION);
    }

    public void OnFriendPresent(bool on)
    {
        if (on == friendPresent)
            return;
        friendPresent = on;
        Alarms.MyAlarmOption.FriendGiftAlarm = on;
        SFXPlayer.PlaySound(SFX_OUTGAME.OPTION);
    }

    public void OnRintoMessageAccept(bool accepted)
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.OPTION);
        if (ZKW_Environment.isRinto)
            SafeUpdateUi(accepted).Forget();
    }

    // Only the partner edition has the partner's SDK, and only there is the option shown.
    public void Refresh()
    {
        if (ZKW_Environment.isRinto)
            SafeUpdateUi(RintoManager.Instance.IsAllowedMessage).Forget();
    }

    /// <summary>The partner's own view decides; the toggles then show what its SDK holds, not the tap.</summary>
    async Task SafeUpdateUi(bool wanted)
    {
        // The partner's view opens only when the wanted state differs from the SDK's. Refresh
        // passes the SDK's own state, so it goes straight to redrawing the toggles.
        if (RintoManager.Instance.IsAllowedMessage != wanted)
            await RintoManager.Instance.ShowAllowMessageSettingView();
        // The scene may have been closed while the partner's view was open, and then there are no
        // toggles left to set.
        if (!IsDestroyed)
            UpdateUi();
    }

    void UpdateUi()
    {
        var allowed = RintoManager.Instance.IsAllowedMessage;
        // Setting the toggle with the handler attached would play the tap sound and could open the
        // partner's view again.
        eventRintoMessageAccept.Changed -= OnRintoMessageAccept;
        eventRintoMessageAccept.IsOn = allowed;
        eventRintoMessageDeny.IsOn = !allowed;
        eventRintoMessageAccept.Changed += OnRintoMessageAccept;
    }
}
