/*
 * Runs the toasts from request to close. A small toast is queued, opened when it reaches the head,
 * and closed by a button, by its time or by withdrawal; the end of its slide-out opens the next. A
 * big toast replaces the one before it and pushes a small one on show further down. The state is
 * static, CountToastsDown is driven by CheckTimeOut, and the drawing is left to ToastNotice and
 * ToastNotify.
 */
namespace Zedaz.Client.UI;

// One big toast at a time, and a queue of small ones whose head is on show.
public sealed partial class Loading
{
    /// <summary>
    /// OK and CANCEL come from the invitation's buttons, TIMEOUT from the countdown, and NONE from
    /// the closing cross or a withdrawn invitation.
    /// </summary>
    public enum SmallToastCloseType { NONE, OK, CANCEL, TIMEOUT }

    public enum WJT_QMR_COMMAND { C000 = 0, C111 = 1, C333 = 3, C555 = 5, NONE = 99 }

    const string TestText = "TEST OPEN";

    static readonly Queue<SmallToastItemBase> smallToastQueue = [];

    /// <summary>Seconds left of the big toast; 0 leaves it up until it is closed.</summary>
    static float bigToastDelay;

    ToastNotice BigToastNotice = null!;
    ToastNotify SmallToastNotify = null!;

    /// <summary>
    /// Stays true through the slide-out, so a small toast moves back up only when the big one is
    /// gone.
    /// </summary>
    public static bool BigToastEnable { get; private set; }

    public static bool SmallToastEnable { get; private set; }

    /// <summary>
    /// Null also between two toasts, when the next head is still in WAIT.
    /// </summary>
    static SmallToastItemBase? ShownSmallToast => smallToastQueue.TryPeek(out var head) && head.state == SmallToastState.SHOW ? head : null;

    public static bool IsShowToast() => SmallToastEnable || BigToastEnable;

    /// <summary>
    /// Counts the toast on show as well as those waiting, but not one that is sliding out, since it
    /// has left the queue.
    /// </summary>
    public static bool IsNoticeQueued(string text) => smallToastQueue.Any(item => (item as SmallToastItemNotice)?.Text == text);

    public static bool IsOnShow(SmallToastItemBase item) => ShownSmallToast == item;

    /// <summary>Shows a notice of the server.</summary>
    public static void SetQMRCommand(WJT_QMR_COMMAND command, string text, bool showOverride)
    {
        // C111 joins the queue of small toasts. C333 and C555 use the big toast, and are dropped,
        // not kept for later, if one is up and showOverride is false.
        if (command == WJT_QMR_COMMAND.C111)
            SmallToastItemNotice.Push(text, SmallToastItemNotice.TOAST_ICON_TYPE.CHECK, Const.BIGTOAST_QMRCOMMAND_DELAY);
        else if (command is WJT_QMR_COMMAND.C333 or WJT_QMR_COMMAND.C555 && (showOverride || !BigToastEnable))
            ShowBigToast(text, Const.BIGTOAST_QMRCOMMAND_DELAY);
    }

    public static void ShowBigToast(string text, float delay)
    {
        CheckRoot();
        if (Instance is not { } root)
            return;
        (BigToastEnable, bigToastDelay) = (true, delay);
        root.BigToastNotice.StartBigToast(text);
        MakeRoomForBigToast();
    }

    public static void CloseBigToast()
    {
        // Stops the countdown at once; otherwise each frame of the slide-out would start the
        // closing again.
        bigToastDelay = 0;
        Instance?.BigToastNotice.EndBigToast(() =>
        {
            BigToastEnable = false;
            MakeRoomForBigToast();
        });
    }

    public static void PushSmallToast(SmallToastItemBase item)
    {
        CheckRoot();
        if (Instance is null)
            return;
        item.state = SmallToastState.WAIT;
        smallToastQueue.Enqueue(item);
        // A count of 1 means that nothing is on show or waiting, so the toast opens now. With
        // more, the end of the current toast's slide-out opens the next.
        if (smallToastQueue.Count == 1)
            OpenNextSmallToast();
    }

    /// <summary>Does nothing between two toasts, so that a late click cannot answer one that nobody has seen.</summary>
    public static void CloseSmallToast(SmallToastCloseType closeType)
    {
        if (ShownSmallToast is not { } item)
            return;
        // The slide-out must start before the callback runs: a callback that pushes a toast onto
        // the empty queue opens it at once, and a later slide-out would carry that one away.
        Instance?.SmallToastNotify.EndSmallToast(OpenNextSmallToast);
        smallToastQueue.Dequeue();
        Diagnostics.Guard(() => item.callBack?.Invoke(closeType));
        item.OnToastClose();
    }

    public static void OpenTestBigToast() => ShowBigToast(TestText, bigToastDelay);

    public static void OpenTestSmallToast() =>
        SmallToastItemNotice.Push(TestText, SmallToastItemNotice.TOAST_ICON_TYPE.CHECK, bigToastDelay);

    static void OBB_OnClickBigClose() => CloseBigToast();

    static void OBB_OnClickSmallOK() => CloseSmallToast(SmallToastCloseType.OK);

    static void OBB_OnClickSmallCancel() => CloseSmallToast(SmallToastCloseType.CANCEL);

    static void OBB_OnClickSmallClose() => CloseSmallToast(SmallToastCloseType.NONE);

    static void OpenNextSmallToast()
    {
        // Withdrawn toasts are dropped only here, on reaching the head: with CANCELED before WAIT,
        // the first goes and the second is shown.
        while (smallToastQueue.TryPeek(out var withdrawn) && withdrawn.state == SmallToastState.CANCELED)
            smallToastQueue.Dequeue();
        SmallToastEnable = smallToastQueue.TryPeek(out var next);
        if (next is null || Instance is not { } root)
            return;
        next.state = SmallToastState.SHOW;
        next.OnToastOpen(root.SmallToastNotify);
    }

    /// <summary>
    /// Skipped between toasts, because a new slide would cancel the slide-out whose end opens the
    /// next one. In landscape outside the PC edition, the toast moves from -150 to -270.
    /// </summary>
    static void MakeRoomForBigToast()
    {
        if (ShownSmallToast is not null)
            Instance?.SmallToastNotify.UpdateToastOpenTween(BigToastEnable);
    }

    static void CountToastsDown(float dt)
    {
        // The time is tested after the subtraction: 12 seconds in steps of 0.5 close on the 24th
        // step. A small toast has no such exception for 0 and closes on its first step.
        if (bigToastDelay != 0 && (bigToastDelay -= dt) <= 0)
            CloseBigToast();
        if (ShownSmallToast is { } item && (item.delay -= dt) <= 0)
            CloseSmallToast(SmallToastCloseType.TIMEOUT);
    }

    /// <summary>
    /// Runs no callback and no OnToastClose; SmallToastItemFriend clears its own pending item on
    /// the same reset.
    /// </summary>
    static void ForgetToasts()
    {
        smallToastQueue.Clear();
        (BigToastEnable, SmallToastEnable, bigToastDelay) = (false, false, 0);
    }
}
