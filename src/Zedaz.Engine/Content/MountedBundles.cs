/*
 * Keeps one open bundle per name, told apart by hash, and Assets in step with them: a bundle is
 * withdrawn from Assets before its file is closed.
 */
namespace Zedaz.Engine;

/// <summary>The bundles that <see cref="Assets"/> reads from: one version of each at a time.</summary>
internal static class MountedBundles
{
    static readonly Dictionary<string, (string Hash, Bundle Bundle)> ByName = [];

    public static bool Contains(BundleEntry entry) => ByName.TryGetValue(entry.Name, out var mounted) && mounted.Hash == entry.Hash;

    public static void Mount(BundleEntry entry, string path)
    {
        if (!Contains(entry))
        {
            // Opened before the old version is unmounted, so that a file that fails to open leaves
            // that one in place.
            var bundle = Bundle.Open(path);
            Unmount(entry.Name);
            ByName[entry.Name] = (entry.Hash, bundle);
        }

        Assets.Mount(ByName[entry.Name].Bundle);
    }

    public static void UnmountAllBut(IEnumerable<BundleEntry> kept)
    {
        foreach (var name in ByName.Keys.Except(kept.Select(entry => entry.Name)).ToList())
            Unmount(name);
    }

    static void Unmount(string name)
    {
        if (!ByName.Remove(name, out var mounted))
            return;
        Assets.Unmount(mounted.Bundle);
        mounted.Bundle.Dispose();
    }
}
