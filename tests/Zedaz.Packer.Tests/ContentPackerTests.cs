/*
 * Checks ContentPacker.Pack on a small content folder in a temporary directory: which bundle each
 * file lands in, that simultaneous packs agree, and that a second pack into the same folder
 * rebuilds only what has to change. The constructor writes the content, the tests pack it into
 * folders beside it under the shared root, and Dispose deletes the whole tree. xUnit makes a new
 * instance for each test, so no test sees another's files.
 */
using System.Text;
using Zedaz.Engine;

namespace Zedaz.Packer.Tests;

public sealed class ContentPackerTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("zedaz-packer-").FullName;

    public ContentPackerTests()
    {
        // art/kit/ lies inside art/, so both "rest" and "shell" cover button.svg, and the longer
        // path has to win.
        Write("bundles.json", """
            { "version": "v1", "clientVersion": "1.0", "bundles": [
              { "name": "rest", "sources": ["art/", "data/"] },
              { "name": "shell", "shipsWithApp": true, "sources": ["art/kit/"] },
              { "name": "sounds", "sources": ["sound/"] } ] }
            """);
        Write("art/kit/button.svg", "<svg>button</svg>");
        Write("art/shop/deep/gift.svg", "<svg>gift</svg>");
        Write("data/loading/tips.json", "[]");
        // This one file has to yield three keys: sound/slap from the sound, and voice_a and
        // sound/voice_a/Go1_1 from the pack and its call.
        Write("sound/a.sounds", "sound slap\n slap : X x\npack voice_a\ncall Go1 : 고C4");
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void Each_file_goes_to_the_bundle_that_names_it_most_closely()
    {
        var packed = Pack();

        Assert.Equal(
            [
                "shell (shipped): kit/button",
                "rest: shop/deep/gift loading/tips",
                "sounds: sound/slap sound/voice_a/Go1_1 voice_a",
                "build_info: AddressableBuildInfo",
            ],
            packed.Catalog.Bundles.Select(entry => $"{entry.Name}{(entry.Remote ? "" : " (shipped)")}: {string.Join(' ', entry.Keys)}"));
        using var rest = Bundle.Open(packed.PathOf(packed.Catalog.Bundles[1]));
        Assert.Equal("[]", Encoding.UTF8.GetString(rest.Read("loading/tips")));
    }

    [Fact]
    public async Task Packs_that_run_at_once_or_elsewhere_give_the_same_bytes()
    {
        // Three packs race to write the same folder, and the fourth shows that the output path
        // leaves no trace in the catalog.
        var packs = await Task.WhenAll(new[] { "out", "out", "out", "other" }.Select(folder => Task.Run(() => Pack(folder))));

        Assert.Single(packs.Select(packed => File.ReadAllText(Path.Combine(packed.RemoteFolder, "catalog_v1.json"))).Distinct());
        Assert.All(packs[0].Catalog.Bundles, entry =>
            Assert.Equal(entry.Hash, BundleEntry.HashOf(new MemoryStream(File.ReadAllBytes(packs[0].PathOf(entry))))));
    }

    [Fact]
    public void Only_what_changed_is_packed_again_and_what_it_replaces_is_removed()
    {
        // A bundle that was built again would lose this mark.
        var first = Pack();
        foreach (var entry in first.Catalog.Bundles)
            File.WriteAllText(first.PathOf(entry), "kept");

        Write("art/shop/deep/gift.svg", "<svg>a finer gift</svg>");
        var second = Pack();

        // build_info is not among the kept ones: it is packed again along with "rest", the bundle
        // that holds gift.svg.
        var kept = second.Catalog.Bundles.Where(entry => File.ReadAllText(second.PathOf(entry)) == "kept");
        Assert.Equal(["shell", "sounds"], kept.Select(entry => entry.Name));
        Assert.False(File.Exists(first.PathOf(first.Catalog.Bundles[1])));
    }

    PackedContent Pack(string folder = "out") => ContentPacker.Pack(Path.Combine(root, "content"), Path.Combine(root, folder));

    void Write(string path, string text) => AtomicFile.Write(Path.Combine(root, "content", path), text);
}
