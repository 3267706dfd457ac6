using static Zedaz.Client.Portal.TambloPlusObj;

namespace Zedaz.Client.Portal;

/// <summary>Delivers the first answer of a portal operation to a receiver, unless its holder has let it go.</summary>
public sealed class ZKWQXEvenHandler : QXEventHandler
{
    readonly ReceiverSlot<QXReceiver> localReceiver = new();

    ZKWQXEvenHandler() => (Success, Fail) = (localSuccess, localFail);

    /// <param name="timeout">Whether the player waits behind the loading overlay, whose time-out leads back to the intro.</param>
    public static ZKWQXEvenHandler? MakeHandler(QXReceiver? receiver, WeakDelegateHolder holder, bool timeout)
    {
        if (receiver is null)
            return null;
        var handler = new ZKWQXEvenHandler();
        handler.localReceiver.HoldWeakDelegate(receiver, holder, timeout ? AnswerWait.Shown : AnswerWait.None);
        return handler;
    }

    void localSuccess(string msg) => localReceiver.CallWeakDelegate(remove: true, receiver => receiver(msg, true));

    void localFail(string msg) => localReceiver.CallWeakDelegate(remove: true, receiver => receiver(msg, false));
}
