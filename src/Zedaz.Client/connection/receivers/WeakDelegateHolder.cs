namespace Zedaz.Client.Connection;

/// <summary>Owns registered receivers. One that its holder has let go of is never called.</summary>
public interface WeakDelegateHolder
{
    /// <summary>Takes a record on, or gives it up because it has been answered or replaced.</summary>
    void delegateHolder(WeakDelegate target, bool isAdd);
}
