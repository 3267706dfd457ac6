namespace Zedaz.Client.RoomUI;

/// <summary>The effects of a sound set.</summary>
public sealed class InGameSfxAudioClips : Component
{
    /// <summary>The effect that <see cref="ZedazAudioClips"/> offers under that name.</summary>
    public AudioClip? this[string name] => AudioClip.Load($"sound/{char.ToLowerInvariant(name[0])}{name[1..]}");
}
