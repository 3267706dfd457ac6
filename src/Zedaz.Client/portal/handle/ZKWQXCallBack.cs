using static Zedaz.Client.Portal.TambloPlusObj;

namespace Zedaz.Client.Portal;

/// <summary>Delivers any number of results to a receiver, for as long as its holder keeps it.</summary>
public sealed class ZKWQXCallBack<T>
{
    readonly ReceiverSlot<QXCallBack<T>> receiver = new();

    ZKWQXCallBack() { }

    public static ZKWQXCallBack<T>? MakeHandler(QXCallBack<T>? pReceiver, WeakDelegateHolder holder)
    {
        if (pReceiver is null)
            return null;
        var wrapper = new ZKWQXCallBack<T>();
        wrapper.receiver.HoldWeakDelegate(pReceiver, holder);
        return wrapper;
    }

    public void Callback(string json, T t) => receiver.CallWeakDelegate(remove: false, target => target(json, t));
}
