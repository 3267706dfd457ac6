/*
 * Checks how pictures are downloaded, cached, shown and released, against a scripted web host.
 * Serve stores a body under a path and returns its address; the host answers each request from
 * that table. LoadCached runs one cached load to its end and returns its callbacks and picture
 * width as one line of text. Test pictures differ in width, so the width tells which picture was
 * really shown.
 */
using System.Collections.Concurrent;
using System.Text;

namespace Zedaz.Client.Tests;

public sealed class ImageTests : ClientTest
{
    static readonly byte[] NoPicture = "<html>"u8.ToArray();

    readonly ScriptedHost web = new();
    readonly ConcurrentDictionary<string, byte[]> bodies = [];

    /// <summary>
    /// Latin-1 maps each byte to one character, which carries the PNG bytes through a text body.
    /// The target is unescaped because Korean paths arrive percent-encoded while the table holds
    /// them plain.
    /// </summary>
    public ImageTests() => web.Answer = request => new(200, Encoding.Latin1.GetString(bodies[Uri.UnescapeDataString(request.Target)]));

    public override void Dispose()
    {
        web.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Pictures_with_korean_names_are_cached_apart_and_survive_a_restart()
    {
        var (first, second) = (Serve("/가.png", Png(3)), Serve("/나.png", Png(5)));
        Assert.Equal("complete True, download True, width 3", LoadCached(first));
        Assert.Equal("complete True, download True, width 5", LoadCached(second));

        Restart();
        // No download callback and still two requests in all: the picture came from the cache on
        // disk.
        Assert.Equal("complete True, width 3", LoadCached(first));
        Assert.Equal(2, web.Requests.Count);
    }

    [Fact]
    public void What_is_no_picture_is_neither_cached_nor_believed()
    {
        var url = Serve("/a.png", NoPicture);
        // This loader is never started; it only tells where the cache file for the address would
        // be.
        var cacheFile = DownLoadCachedImage.Create().SetURL(url).GetCachedImagePath();
        Assert.Equal("download False", LoadCached(url));
        Assert.False(File.Exists(cacheFile));

        // Plants a broken cache file by hand. The loader must reject it and fetch the address
        // again, which now serves a real picture.
        AtomicFile.Write(cacheFile, NoPicture);
        Serve("/a.png", Png(4));
        Assert.Equal("complete True, download True, width 4", LoadCached(url));
    }

    [Fact]
    public void Only_web_addresses_are_fetched()
    {
        var local = Path.Combine(DataFolder, "private.png");
        // The file is a valid picture, so a refusal can only come from its address and not from
        // its content.
        File.WriteAllBytes(local, Png(2));

        Assert.All([new Uri(local).AbsoluteUri, local, "", "not a url"], url => Assert.Equal("download False", LoadCached(url)));
    }

    [Fact]
    public void The_latest_request_of_a_widget_wins_even_across_deactivation()
    {
        var widget = Show(Kit.Picture()).Add<ImageDownload>();
        List<string> calls = [];
        widget.Load(Serve("/old.png", Png(1)), _ => calls.Add("old"));
        widget.Load(Serve("/new.png", Png(2)), success => calls.Add($"new {success}"));
        widget.Node.SetActive(false);
        widget.Node.SetActive(true);
        // Waiting for idle background work gives the old request time to finish, so a late answer
        // from it would show up in the calls or the width.
        RunUntil(() => calls.Count > 0 && Background.IsIdle);
        Assert.Equal(2, widget.Node.Get<Image>()!.Sprite!.Size.X);

        widget.Load(Serve("/bad.png", NoPicture), success => calls.Add($"bad {success}"));
        RunUntil(() => calls.Count > 1);
        Assert.Equal(["new True", "bad False"], calls);
        // A failed load also clears the earlier picture's address and turns the image off, so the
        // old picture does not stay on show.
        Assert.Equal(("", false), (widget.ImageUrl, widget.Node.Get<Image>()!.Enabled));
    }

    [Fact]
    public void A_downloaded_picture_gives_its_pixels_back_once_no_image_shows_it()
    {
        var widget = Show(Kit.Picture()).Add<ImageDownload>();
        var loaded = false;
        widget.Load(Serve("/goods.png", Png(3)), success => loaded = success);
        RunUntil(() => loaded);
        var picture = (Texture)widget.Node.Get<Image>()!.Sprite!;
        // The clone shows the same texture, so destroying the first widget must not free the
        // pixels; only the last user's end does.
        var clone = Show(widget.Node.Clone());

        widget.Node.DestroyNow();
        Assert.True(picture.HasPixels, "The clone still shows the picture.");
        clone.DestroyNow();
        Assert.False(picture.HasPixels, "The picture's pixels outlived every image that showed it.");
    }

    [Fact]
    public void A_web_picture_stops_waiting_when_its_picture_cannot_be_had()
    {
        var picture = Show(WebPicture.Build(100, 80, out _)).Get<WebPicture>()!;
        picture.Show("not a url");
        Assert.False(picture.IsWaiting);

        picture.Show(Serve("/gone.png", NoPicture));
        Assert.True(picture.IsWaiting);
        // One request in all proves that the malformed address before it never reached the host.
        RunUntil(() => web.Requests.Count == 1 && Background.IsIdle);
        Assert.False(picture.IsWaiting);

        var shown = false;
        picture.Show(Serve("/good.png", Png(6)), () => shown = true);
        RunUntil(() => shown);
        Assert.False(picture.IsWaiting);
    }

    /// <summary>
    /// Encodes a picture one pixel high; only its width matters to the tests.
    /// </summary>
    static byte[] Png(int width) => new Texture(width, 1).EncodePng();

    string Serve(string path, byte[] body)
    {
        bodies[path] = body;
        return web.Url + path;
    }

    string LoadCached(string url)
    {
        List<string> outcome = [];
        var image = Show(Kit.Picture()).Get<Image>()!;
        var loader = DownLoadCachedImage.Create().SetURL(url).SetTo(image)
            .SetCompleteAction(success => outcome.Add($"complete {success}"))
            .SetDownloadAction(success => outcome.Add($"download {success}"));
        loader.Load();
        // The loader destroys itself when it is done, whether it succeeded or failed, so this wait
        // covers both outcomes.
        RunUntil(() => loader.IsDestroyed);
        // A failed load leaves no sprite and so adds no width, which is why failures read just
        // "download False".
        if (image.Sprite is { } sprite)
            outcome.Add($"width {sprite.Size.X}");
        return string.Join(", ", outcome);
    }
}
