/*
 * Holds the name, paths, bundling and naming settings of one content group, plus its labels, which
 * change only through AddLabel and RemoveLabel.
 */
namespace Zedaz.Client.AssetDelivery;

/// <summary>Describes one group of content to a content build.</summary>
public sealed class AddressableGroupDefinition(string name)
{
    readonly List<string> _labels = [];

    [ReadOnly(runtimeOnly: false)]
    public string GroupName => name;

    /// <summary>A copy.</summary>
    public HashSet<string> Labels => [.. _labels];

    public string BuildPath { get; set; } = "LocalBuildPath";
    public string LoadPath { get; set; } = "LocalLoadPath";
    public int BundleMode { get; set; }
    public string EntryNamingSourceRegex { get; set; } = "";
    public string EntryNamingPattern { get; set; } = "";

    public void AddLabel(string label)
    {
        // Keeps the list free of duplicates; RemoveLabel takes out one occurrence, so a second
        // would survive it.
        if (!_labels.Contains(label))
            _labels.Add(label);
    }

    public void RemoveLabel(string label) => _labels.Remove(label);
}
