namespace Zedaz.Client.Foundation;

/// <summary>A process-wide plain object, created on first use from any thread.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    static readonly Lock m_sycLock = new();
    static volatile T? m_instance;

    static Singleton() => ProcessState.OnReset(() => m_instance = null);

    public static T Instance => m_instance ?? Create();

    public static bool IsActive => m_instance is not null;

    /// <summary>The explicit set-up step, which start-up runs on the managers that need one.</summary>
    public virtual void Initialize() { }

    /// <summary>Runs once, after the instance has become reachable through <see cref="Instance"/>.</summary>
    protected virtual void OnCreateInstance() { }

    static T Create()
    {
        T created;
        lock (m_sycLock)
        {
            if (m_instance is { } raced)
                return raced;
            m_instance = created = new T();
        }
        created.OnCreateInstance();
        return created;
    }
}
