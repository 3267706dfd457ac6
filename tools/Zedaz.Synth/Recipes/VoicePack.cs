namespace Zedaz.Synth;

/// <summary>One speaker's recordings: for each call, the names of the recipes that are its takes.</summary>
public sealed record VoicePack(string Name, string File)
{
    public SortedDictionary<string, List<string>> Calls { get; } = new(StringComparer.Ordinal);
}
