namespace Zedaz.Client.Connection;

/// <summary>A scene controller that can be reached by its own type.</summary>
public abstract class WJTScene<T> : WJTSceneBase where T : WJTScene<T>
{
    /// <summary>The running scene's controller, if it is a <typeparamref name="T"/>.</summary>
    public static new T? Instance => WJTSceneBase.Instance as T;

    /// <summary>For code that can only run inside this scene.</summary>
    public static T Current => Instance ?? throw new InvalidOperationException($"{typeof(T).Name} is not running.");
}
