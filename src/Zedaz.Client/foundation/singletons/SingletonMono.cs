namespace Zedaz.Client.Foundation;

/// <summary>A component singleton that, when it has to be created, outlives every scene.</summary>
public abstract class SingletonMono<T> : ComponentSingleton<T> where T : SingletonMono<T>, new()
{
    private protected override Node Home => Scenes.Persistent;
}
