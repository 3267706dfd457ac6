namespace Zedaz.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a load waits while its activation is held.</summary>
    public const float ReadyProgress = 0.9f;

    const int FramesToReady = 2;

    readonly TaskCompletionSource completion = new();
    int frames;

    internal SceneLoad(string name) => Name = name;

    /// <summary>Raised once the scene is on show.</summary>
    public event Action? Completed;

    public string Name { get; }
    public bool HoldActivation { get; set; }
    public bool IsDone { get; private set; }
    public float Progress => IsDone ? 1 : ReadyProgress * frames / FramesToReady;
    public Task Task => completion.Task;

    /// <summary>Moves on by a frame; true when it is time to swap the scenes.</summary>
    internal bool Advance()
    {
        if (frames == FramesToReady)
            return !HoldActivation;
        frames++;
        return false;
    }

    internal void Finish()
    {
        IsDone = true;
        Diagnostics.Guard(Completed);
        completion.SetResult();
    }
}
