namespace Zedaz.Client.Foundation;

/// <summary>A component that is made anew at the top of the scene whenever it is asked for and missing.</summary>
public abstract class Scenegleton<T> : Component where T : Scenegleton<T>, new()
{
    static T? _instance;

    public static T Instance => CheckAndReBirth();

    public static T CheckAndReBirth() =>
        _instance.IsAlive() ? _instance : _instance = Scenes.Root.AddChild(new Node(typeof(T).Name)).Add<T>();
}
