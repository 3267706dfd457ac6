namespace Zedaz.Client.Connection;

/// <summary>The base of the request handles: it keeps their pending receivers until it is disposed of.</summary>
public abstract class ReceiverOwner : WeakDelegateHolder, IDisposable
{
    readonly List<WeakDelegate> delegateList = [];

    private protected bool isReleased { get; private set; }

    public void delegateHolder(WeakDelegate target, bool isAdd)
    {
        if (!isAdd)
            delegateList.Remove(target);
        else if (isReleased)
            target.Drop();
        else
            delegateList.Add(target);
    }

    public virtual void Dispose()
    {
        isReleased = true;
        delegateList.ForEach(record => record.Drop());
        delegateList.Clear();
        GC.SuppressFinalize(this);
    }
}
