/*
 * Pairs the pause in MakeHandler with the resume in Deliver, so a handler serves one screen and
 * should be made only when that screen opens.
 */
using static Zedaz.Client.Portal.TambloPlusObj;

namespace Zedaz.Client.Portal;

/// <summary>The handler of a portal screen: the game server's keep-alive is suspended until it answers.</summary>
public sealed class ZKWQXUIHandler : QXEventHandler
{
    readonly ReceiverSlot<QXReceiver> localReceiver = new();

    ZKWQXUIHandler() => (Success, Fail) = (msg => Deliver(msg, true), msg => Deliver(msg, false));

    /// <summary>
    /// A null receiver still gets a handler, since its answer must resume the keep-alive.
    /// </summary>
    public static ZKWQXUIHandler MakeHandler(QXReceiver? receiver, WeakDelegateHolder holder)
    {
        if (!ZKW_Environment.isTambloStorePC)
            WJTHandle.Pause(WJTHandle.eWJT_PAUSE_TYPE.ALIVE_QX);
        var handler = new ZKWQXUIHandler();
        handler.localReceiver.HoldWeakDelegate(receiver, holder);
        return handler;
    }

    void Deliver(string msg, bool success)
    {
        // Resumes first, so that even a released holder's answer ends the pause.
        WJTHandle.Resume();
        localReceiver.CallWeakDelegate(remove: true, receiver => receiver(msg, success));
    }
}
