namespace Zedaz.Client.RoomUI;

/// <summary>The takes of one call.</summary>
public sealed record VoiceClipMapping(VoiceType voiceType, AudioClip[] Clips);

/// <summary>A voice pack: one speaker's recordings of the table's calls. Its asset lists the sound keys of each call.</summary>
public sealed class VoiceData : IDataAsset
{
    Dictionary<VoiceType, AudioClip[]>? clipLookup;

    /// <summary>Also the pack's key in the catalog.</summary>
    public string VoiceCode { get; private set; } = "";

    public IReadOnlyList<VoiceClipMapping> VoiceClips { get; private set; } = [];

    /// <summary>One of the call's takes at random; null when the pack has none.</summary>
    public AudioClip? GetClip(VoiceType voiceType)
    {
        clipLookup ??= VoiceClips.Where(mapping => mapping.Clips.Length > 0)
            .GroupBy(mapping => mapping.voiceType)
            .ToDictionary(mappings => mappings.Key, mappings => mappings.Last().Clips);
        return clipLookup.TryGetValue(voiceType, out var takes) ? Rng.Pick(takes) : null;
    }

    void IDataAsset.Read(string key, byte[] bytes)
    {
        var calls = NamedLists.Read<VoiceType>(bytes);
        VoiceCode = key;
        VoiceClips = [.. calls.Select(call => new VoiceClipMapping(call.Key, [.. call.Value.Select(AudioClip.Load).OfType<AudioClip>()]))];
    }
}
