namespace Zedaz.Client.Connection;

/// <summary>
/// One registration of a receiver, and the key of its loading request. The receiver lives until its holder drops it,
/// which happens at a known moment and never through garbage collection.
/// </summary>
public sealed class WeakDelegate(Delegate? receiver, WeakDelegateHolder holder)
{
    public Delegate? receiver { get; private set; } = receiver;

    public WeakDelegateHolder holder { get; } = holder;

    /// <summary>Forgets the receiver. Its answer still ends the loading request when it comes.</summary>
    public void Drop() => receiver = null;
}
