namespace Zedaz.Client.Foundation;

/// <summary>A component singleton that dies with its scene and is made anew in the next one that asks for it.</summary>
public abstract class SingletonMonoDestroy<T> : ComponentSingleton<T> where T : SingletonMonoDestroy<T>, new()
{
    private protected override Node Home => Scenes.Root;
}
