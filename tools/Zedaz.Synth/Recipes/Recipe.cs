namespace Zedaz.Synth;

/// <summary>What a recipe makes, which decides how loud it is mastered and whether its tail wraps round to its start.</summary>
public enum SoundKind
{
    Effect,
    LoopingEffect,
    Music,
    Voice,
}

/// <summary>One sound, as the notes that make it.</summary>
/// <param name="Name">The asset key without its "sound/".</param>
/// <param name="File">The recipe file that holds it, without folder and extension.</param>
public sealed record Recipe(string Name, string File, SoundKind Kind)
{
    /// <summary>How much reverberation is mixed in, from 0 to 1.</summary>
    public double Room { get; init; }

    /// <summary>Decibels above or below the usual loudness of its kind.</summary>
    public double Level { get; init; }

    public bool Loops => Kind is SoundKind.Music or SoundKind.LoopingEffect;

    internal List<Track> Tracks { get; init; } = [];

    /// <summary>Who says the tracks' syllables; only voices have one.</summary>
    internal Speaker? Speaker { get; init; }
}
