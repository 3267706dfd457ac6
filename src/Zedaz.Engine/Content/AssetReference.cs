namespace Zedaz.Engine;

/// <summary>Names an asset without loading it.</summary>
public record AssetReference(string? RuntimeKey)
{
    public bool RuntimeKeyIsValid => !string.IsNullOrWhiteSpace(RuntimeKey);
}
