using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Zedaz.Engine;
using Zedaz.Synth;

namespace Zedaz.Packer;

/// <summary>One pass over the content, which builds the bundles whose sources changed since the last and keeps the others.</summary>
internal sealed class PackRun
{
    const string AllLabel = "All";
    const string BuildInfoKey = "AddressableBuildInfo";

    readonly PackPlan plan;
    readonly List<SourceFile> sources;
    readonly Lazy<RecipeBook> recipes;
    readonly PackedContent output;
    readonly Dictionary<string, BundleEntry> builtBefore;

    /// <summary>Bundles by the fingerprint of what they were made from; saved for the next run.</summary>
    readonly Dictionary<string, BundleEntry> built = [];

    public PackRun(string contentFolder, string outputFolder)
    {
        plan = PackPlan.Load(contentFolder);
        sources = SourceFile.FindAll(contentFolder);
        recipes = new(() => RecipeBook.Load(Path.Combine(contentFolder, "sound")));
        output = new PackedContent(outputFolder, new Catalog(plan.Version, []));
        builtBefore = ReadLedger();
    }

    string LedgerPath => Path.Combine(output.Folder, "ledger.json");

    public PackedContent Run()
    {
        Directory.CreateDirectory(output.BuiltInFolder);
        Directory.CreateDirectory(output.RemoteFolder);

        List<BundleEntry> bundles = [.. sources.GroupBy(plan.BundleOf).Select(group => PackSources(group.Key, [.. group]))];
        bundles.Add(PackBuildInfo(bundles));
        RejectDuplicateKeys(bundles);

        var catalog = new Catalog(plan.Version, [.. bundles]);
        Publish(output.BuiltInFolder, Catalog.BuiltInFileName, catalog with { Bundles = [.. bundles.Where(bundle => !bundle.Remote)] });
        Publish(output.RemoteFolder, Catalog.RemoteFileName(plan.Version), catalog);
        ServedPictures.Publish(sources, output.RemoteFolder);
        WriteIfChanged(LedgerPath, JsonSerializer.SerializeToUtf8Bytes(built, LedgerJson.Default.DictionaryStringBundleEntry));
        return output with { Catalog = catalog };
    }

    BundleEntry PackSources(BundlePlan bundle, List<SourceFile> files)
    {
        var inputs = files.Select(file => file.Stamp);
        if (files.Exists(file => file.IsRecipes))
        {
            // A recipe may use those of other files, and sounds different when the synthesiser changes.
            inputs = inputs.Concat(sources.Where(source => source.IsRecipes).Select(source => source.Stamp))
                .Append(typeof(Synthesiser).Module.ModuleVersionId.ToString());
        }

        return ReuseOrBuild(bundle, inputs, () => [.. files.SelectMany(AssetsOf)]);
    }

    IEnumerable<(string Key, byte[] Bytes)> AssetsOf(SourceFile source) =>
        source.IsRecipes ? SoundAssets.Render(recipes.Value, source.Key) : [(source.Key, File.ReadAllBytes(source.File.FullName))];

    /// <summary>The revision is a digest of the bundles, and there is no build time, so that equal content packs to equal bytes.</summary>
    BundleEntry PackBuildInfo(List<BundleEntry> bundles)
    {
        var revision = Digest(bundles.Select(bundle => bundle.Hash))[..12];
        var text = $"_version: {plan.Version}\n_git: {revision}\n_clientVersion: {plan.ClientVersion}\n";
        var bundle = new BundlePlan("build_info", [], Labels: ["Required"]);
        return ReuseOrBuild(bundle, [text], () => [(BuildInfoKey, Encoding.UTF8.GetBytes(text))]);
    }

    BundleEntry ReuseOrBuild(BundlePlan bundle, IEnumerable<string> inputs, Func<List<(string Key, byte[] Bytes)>> makeAssets)
    {
        var fingerprint = Digest([JsonSerializer.Serialize(bundle, LedgerJson.Default.BundlePlan), Bundle.FormatVersion.ToString(), .. inputs]);
        var reusable = builtBefore.TryGetValue(fingerprint, out var entry) && File.Exists(output.PathOf(entry));
        return built[fingerprint] = reusable ? entry! : Build(bundle, makeAssets());
    }

    BundleEntry Build(BundlePlan bundle, List<(string Key, byte[] Bytes)> assets)
    {
        using var content = new MemoryStream();
        Bundle.Write(content, assets);
        content.Position = 0;

        var entry = new BundleEntry(bundle.Name, BundleEntry.HashOf(content), content.Length, !bundle.ShipsWithApp,
            [AllLabel, .. bundle.Labels ?? []], [.. assets.Select(asset => asset.Key)]);
        WriteIfChanged(output.PathOf(entry), content.ToArray());
        return entry;
    }

    static void RejectDuplicateKeys(List<BundleEntry> bundles)
    {
        var seen = new HashSet<string>();
        if (bundles.SelectMany(bundle => bundle.Keys).FirstOrDefault(key => !seen.Add(key)) is { } duplicate)
            throw new FormatException($"Two files under content/ have the key \"{duplicate}\".");
    }

    /// <summary>Writes a folder's catalog, then removes the files that it no longer names.</summary>
    void Publish(string folder, string catalogName, Catalog catalog)
    {
        var catalogPath = Path.Combine(folder, catalogName);
        WriteIfChanged(catalogPath, catalog.ToJson());
        foreach (var stale in Directory.GetFiles(folder).Except(catalog.Bundles.Select(output.PathOf).Append(catalogPath)))
            File.Delete(stale);
    }

    Dictionary<string, BundleEntry> ReadLedger()
    {
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllBytes(LedgerPath), LedgerJson.Default.DictionaryStringBundleEntry) ?? [];
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            return [];
        }
    }

    /// <summary>Replaces the file in one step, since a running game or server may be reading it.</summary>
    static void WriteIfChanged(string path, byte[] bytes)
    {
        if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            AtomicFile.Write(path, bytes);
    }

    static string Digest(IEnumerable<string> lines) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', lines))));
}

/// <summary>The forms of the ledger and of a bundle's fingerprint, written out when the packer is built, as the plan's is.</summary>
[JsonSerializable(typeof(Dictionary<string, BundleEntry>))]
[JsonSerializable(typeof(BundlePlan))]
internal sealed partial class LedgerJson : JsonSerializerContext;
