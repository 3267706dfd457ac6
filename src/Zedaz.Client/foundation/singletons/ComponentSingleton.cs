namespace Zedaz.Client.Foundation;

/// <summary>
/// A component of which there is one: found in the scene, or else created, on first use. One that was destroyed with its
/// scene counts as absent. Main thread only.
/// </summary>
public abstract class ComponentSingleton<T> : Component where T : ComponentSingleton<T>, new()
{
    static T? m_instance;
    static bool s_IsDestoryed;

    static ComponentSingleton() => ProcessState.OnReset(() => (m_instance, s_IsDestoryed) = (null, false));

    private protected ComponentSingleton() { }

    /// <summary>Throws after <see cref="Destroy"/>; code that may run as the app shuts down uses <see cref="Existing"/>.</summary>
    public static T Instance => Existing ?? Obtain();

    /// <summary>The instance if there is one. Reading this never creates it.</summary>
    public static T? Existing => m_instance.IsAlive() ? m_instance : null;

    public static bool IsActive => Existing is not null;

    /// <summary>Where an instance that has to be created is put.</summary>
    private protected abstract Node Home { get; }

    public static void SafeCreate()
    {
        if (!s_IsDestoryed)
            _ = Instance;
    }

    /// <summary>Destroys the instance, if there is one, for the rest of the run.</summary>
    public static void Destroy()
    {
        if (Existing is not { } instance)
            return;
        instance.Node.Destroy();
        (m_instance, s_IsDestoryed) = (null, true);
    }

    /// <summary>The explicit set-up step, which start-up runs on the managers that need one.</summary>
    public virtual void Initialize() { }

    /// <summary>Runs each time that <see cref="Instance"/> had to find or create the instance.</summary>
    protected virtual void OnCreateInstance() { }

    static T Obtain()
    {
        ObjectDisposedException.ThrowIf(s_IsDestoryed, typeof(T));

        // The instance is published before it joins the scene, since its own callbacks may ask for it.
        var instance = m_instance = Scenes.Find<T>() ?? new T();
        if (!instance.IsAttached)
            instance.Home.AddChild(new Node(typeof(T).FullName!).Stretch().With(instance));
        instance.OnCreateInstance();
        return instance;
    }
}
