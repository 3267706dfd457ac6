namespace Zedaz.Client.AssetDelivery;

/// <summary>A reference to a sound, for sound sets that load their clips when they need them.</summary>
public sealed record AssetReferenceAudioClip(string? RuntimeKey) : AssetReference(RuntimeKey);
