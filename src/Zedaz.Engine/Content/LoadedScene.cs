namespace Zedaz.Engine;

public enum SceneMode
{
    /// <summary>The scene replaces the current one.</summary>
    Single,

    /// <summary>The scene's nodes join the current one, and go with it.</summary>
    Additive,
}

/// <summary>A scene that is ready and waits to be shown.</summary>
public sealed class LoadedScene
{
    readonly string name;
    readonly SceneLoad? replacement;

    LoadedScene(string name, SceneLoad? replacement) => (this.name, this.replacement) = (name, replacement);

    public Task ActivateAsync()
    {
        if (replacement is null)
        {
            Scenes.Add(name);
            return Task.CompletedTask;
        }

        replacement.HoldActivation = false;
        return replacement.Task;
    }

    internal static async Task<LoadedScene> LoadAsync(string name, SceneMode mode)
    {
        if (mode == SceneMode.Additive)
            return new LoadedScene(name, null);

        var load = Scenes.Load(name, holdActivation: true);
        await Wait.Until(() => load.Progress >= SceneLoad.ReadyProgress);
        return new LoadedScene(name, load);
    }
}
