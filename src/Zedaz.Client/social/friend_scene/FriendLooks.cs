namespace Zedaz.Client.Social;

/// <summary>
/// Looks that a friend screen's layout holds for its rows to ask. The one laid out last is the one asked; a row drawn where
/// none is laid out gets the standard looks.
/// </summary>
public abstract class FriendLooks<T> : Component where T : FriendLooks<T>, new()
{
    static T? instance;
    static readonly T Standard = new();

    static FriendLooks() => ProcessState.OnReset(() => instance = null);

    public static T Instance => instance is { IsDestroyed: false } ? instance : Standard;

    protected override void OnCreate() => instance = (T)this;
}
