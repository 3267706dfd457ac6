using Zedaz.Engine;

namespace Zedaz.Packer;

/// <summary>The packer's output.</summary>
/// <param name="Catalog">Every bundle, shipped or downloaded.</param>
public sealed record PackedContent(string Folder, Catalog Catalog)
{
    /// <summary>What ships with the app; hand it to <see cref="ContentSystem.MountBuiltIn"/>.</summary>
    public string BuiltInFolder => Path.Combine(Folder, "builtin");

    /// <summary>What the content host serves, the same for every platform: the catalog, the downloaded bundles and pictures.</summary>
    public string RemoteFolder => RemoteFolderOf(Folder);

    /// <inheritdoc cref="RemoteFolder"/>
    /// <param name="folder">The packer's output folder, such as <see cref="ContentPacker.OutputFolder"/>, packed or not yet.</param>
    public static string RemoteFolderOf(string folder) => Path.Combine(folder, "remote");

    /// <summary>The last segment of the content URL in the patch-information file.</summary>
    public string Version => Catalog.Version;

    public string PathOf(BundleEntry bundle) => Path.Combine(bundle.Remote ? RemoteFolder : BuiltInFolder, bundle.FileName);
}
