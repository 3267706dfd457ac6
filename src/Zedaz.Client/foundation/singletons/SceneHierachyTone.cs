namespace Zedaz.Client.Foundation;

/// <summary>The one component of its kind in the current scene, found or created on first use.</summary>
public abstract class SceneHierachyTone<T> : Component where T : SceneHierachyTone<T>, new()
{
    static T? m_instance;

    public static T Instance =>
        IsActive ? m_instance! : m_instance = Scenes.Find<T>() ?? Scenes.Root.AddChild(new Node(typeof(T).FullName!)).Add<T>();

    public static bool IsActive => m_instance.IsAlive();

    protected override void OnDestroy()
    {
        ZKWObject.SafeDestroy(m_instance);
        m_instance = null;
    }
}
