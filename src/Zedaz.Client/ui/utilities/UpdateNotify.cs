namespace Zedaz.Client.UI;

public interface IUpdateNotify<in T> where T : Enum
{
    void OnUpdateNotify(T update);
}

/// <summary>Tells a scene's parts, in order, what kind of thing has changed.</summary>
public class UpdateNotify<T> where T : Enum
{
    /// <summary>The kind of update that the notifier passes on.</summary>
    public Type type { get; } = typeof(T);

    public List<IUpdateNotify<T>> targets { get; } = [];

    public void NotifyToList(T update)
    {
        foreach (var target in targets.Where(target => target is not Component { IsDestroyed: true }).ToArray())
            target.OnUpdateNotify(update);
    }
}
