namespace Zedaz.Engine;

/// <summary>Where something comes from.</summary>
/// <param name="InternalId">A bundle's path or URL, or the key of a layout that is part of the program.</param>
/// <param name="PrimaryKey">A bundle's file name, or that key again.</param>
public sealed record ResourceLocation(string InternalId, string PrimaryKey)
{
    internal BundleEntry? Bundle { get; init; }
}

/// <summary>A loaded catalog: for each key and label, the bundles that it needs.</summary>
public sealed class ResourceLocator
{
    /// <param name="placeOf">The path or URL of a bundle.</param>
    public ResourceLocator(Catalog catalog, Func<BundleEntry, string> placeOf)
    {
        var located = from bundle in catalog.Bundles
                      let location = new ResourceLocation(placeOf(bundle), bundle.FileName) { Bundle = bundle }
                      from key in bundle.Labels.Union(bundle.Keys)
                      group location by key;
        Locations = located.ToDictionary(group => group.Key, IReadOnlyList<ResourceLocation> (group) => [.. group]);
    }

    public IReadOnlyDictionary<string, IReadOnlyList<ResourceLocation>> Locations { get; }
}
