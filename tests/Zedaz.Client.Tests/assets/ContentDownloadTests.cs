/*
 * Runs the client's start-up against a ContentHost on loopback that serves the real remote folder.
 * The constructor leaves the client with the built-in content and pointed at that host; a test
 * then initializes, asks how many bytes are due, and downloads. Faults are injected through
 * host.Tamper, which must be set before the step that is to meet them. What really travelled is
 * read from host.Fetched, which lists GETs since the last StartWithShippedContent, and failures
 * are told apart by the error code that CodeOf takes from the exception.
 */
using System.Text;

namespace Zedaz.Client.Tests;

/// <summary>Start-up's road to the content, with the real bundles coming over HTTP.</summary>
public class ContentDownloadTests : ClientTest
{
    /// <summary>
    /// A key that only a downloaded bundle provides: the first test finds it absent after
    /// initialization and loads it once the bundles are cached.
    /// </summary>
    const string Card = "cards/face_00";

    static readonly string[] All = [ZKWAddressableConst.All_Down];

    /// <summary>
    /// Created by the field initializer, so it already listens when the constructor reads its Url;
    /// the system picks the port.
    /// </summary>
    readonly ContentHost host = new(Content.RemoteFolder);

    public ContentDownloadTests() => StartWithShippedContent();

    static ZKWAddressable Wrapper => ZKWAddressable.Instance!;

    static BundleEntry Voices => Content.Catalog.Bundles.Single(bundle => bundle.Name == "voices");

    static long RemoteSize => Content.Catalog.Bundles.Where(bundle => bundle.Remote).Sum(bundle => bundle.Size);

    public override void Dispose()
    {
        host.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_first_start_downloads_with_progress_and_a_second_downloads_nothing()
    {
        Assert.Equal(RemoteSize, InitializeAndMeasure());
        Assert.False(Assets.Contains(Card));
        Assert.False(Wrapper.VerifyBundleKey(0, Card, errorNoti: false, "Test"));

        var (progress, done) = (new List<long>(), new List<(string, long)>());
        Await(Wrapper.DownloadDependenciesAsync(
            All, (_, status) => progress.Add(status.DownloadedBytes), (label, bytes) => done.Add((label, bytes))));

        // Sorting changes nothing, so the byte count never falls between reports; equal neighbours
        // are accepted.
        Assert.Equal(progress.Order(), progress);
        // At least one report lies strictly between nothing and the full size, so progress arrives
        // during the download and not just at its end.
        Assert.Contains(progress, bytes => bytes > 0 && bytes < RemoteSize);
        Assert.Equal([("All", RemoteSize)], done);
        // Initializing and downloading leave the version at "N"; LoadBuildInfo is the step that
        // fills it in.
        Assert.Equal("N", ZKWAddressable.Version);
        Assert.True(Await(Wrapper.LoadBuildInfo()));
        Assert.Equal(Content.Version, ZKWAddressable.Version);

        StartWithShippedContent();
        Assert.Equal(0, InitializeAndMeasure());
        // The catalog is fetched anew at the second start, but no bundle is: the card below comes
        // out of the disk cache, which survives the restart.
        Assert.Equal([ZKWAddressable.CatalogName], host.Fetched);
        Assert.NotNull(Wrapper.LoadAsset<Sprite>(Card).Result);

        Assert.True(ZKWAddressable.ClearCacheAll());
        Assert.Equal(RemoteSize, Await(Wrapper.GetDownloadSizeAsync(All)));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("cut")]
    [InlineData("corrupt")]
    public void A_bad_bundle_fails_the_download_and_only_what_is_missing_is_fetched_again(string fault)
    {
        // The host announces the length of what it sends, so "cut" is a complete HTTP answer and
        // only the catalog can show that 100 bytes are gone. "corrupt" inverts the last byte and
        // keeps the length, so only a check of the content finds it. "missing" falls to null, a
        // 404.
        host.Tamper = (name, bytes) => name != Voices.FileName ? bytes : fault switch
        {
            "cut" => bytes[..^100],
            "corrupt" => [.. bytes[..^1], (byte)~bytes[^1]],
            _ => null,
        };
        InitializeAndMeasure();

        Assert.Equal("UADDA-002", CodeOf(Wrapper.DownloadDependenciesAsync(All)));
        Assert.False(Assets.Contains("voice_male"));
        // The wildcard also catches a partial file, so a failed download must leave neither kind
        // behind.
        Assert.Empty(Directory.GetFiles(ContentSystem.CacheFolder, "voices*"));

        host.Tamper = (_, bytes) => bytes;
        Await(Wrapper.DownloadDependenciesAsync(All));
        // Fetched was not cleared between the two tries, so a name counted twice was fetched
        // again; the bundles that arrived whole the first time stay at one.
        Assert.Equal([Voices.FileName], host.Fetched.CountBy(name => name).Where(count => count.Value > 1).Select(count => count.Key));
        Assert.True(Assets.Contains("voice_male"));
    }

    [Fact]
    public void What_a_killed_download_or_a_bad_disk_left_in_the_cache_is_fetched_again()
    {
        InitializeAndMeasure();
        Await(Wrapper.DownloadDependenciesAsync(All));
        StartWithShippedContent();
        var cached = Path.Combine(ContentSystem.CacheFolder, Voices.FileName);
        // Zeros of exactly the listed size: a comparison of lengths would accept this file, so the
        // size due below proves that the content is checked.
        File.WriteAllBytes(cached, new byte[Voices.Size]);
        File.WriteAllText(cached + ".part", "half");

        Assert.Equal(Voices.Size, InitializeAndMeasure());
        Await(Wrapper.DownloadDependenciesAsync(All));

        Assert.NotNull(Wrapper.LoadAsset<VoiceData>("voice_male").Result);
        Assert.False(File.Exists(cached + ".part"));
    }

    /// <summary>
    /// The first two cases make a name or hash climb out of the folder, and the third drops quotes
    /// so that the JSON no longer parses. The patterns must match the catalog's exact spelling,
    /// since Replace leaves the text intact when it finds nothing.
    /// </summary>
    [Theory]
    [InlineData("\"voices\"", "\"../../voices\"")]
    [InlineData("\"hash\":\"", "\"hash\":\"../")]
    [InlineData("\"bundles\"", "bundles")]
    public void A_catalog_that_is_malformed_or_points_out_of_the_cache_is_refused(string original, string forged)
    {
        host.Tamper = (_, bytes) => Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(bytes).Replace(original, forged));

        Assert.Equal("UALCA-002", CodeOf(ZKWAddressable.InitializeAsync()));
    }

    [Fact]
    public void A_catalog_or_a_bundle_larger_than_its_kind_may_be_is_refused_without_being_fetched_whole()
    {
        // Trailing spaces keep the JSON valid, so nothing but the length, now over
        // AnswerSize.Catalog, can cause the refusal.
        host.Tamper = (_, bytes) => [.. bytes, .. Enumerable.Repeat((byte)' ', (int)AnswerSize.Catalog)];
        Assert.Equal("UALCA-002", CodeOf(ZKWAddressable.InitializeAsync()));

        // The catalog lists the bundle at one byte over the limit while the file itself is
        // unchanged; the last assertion shows that the listed size alone stops the request.
        var (listed, forged) = ($"\"size\":{Voices.Size},", $"\"size\":{AnswerSize.Bundle + 1},");
        host.Tamper = (_, bytes) => Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(bytes).Replace(listed, forged));
        InitializeAndMeasure();
        Assert.Equal("UADDA-002", CodeOf(Wrapper.DownloadDependenciesAsync(All)));
        Assert.DoesNotContain(Voices.FileName, host.Fetched);
    }

    /// <summary>
    /// The faults pile up, so the code that is reported also shows which check comes first: the
    /// load path is judged before the catalog name. The same 404 gives a different code at log
    /// level QA than at LIVE.
    /// </summary>
    [Fact]
    public void Each_step_that_fails_has_its_own_code_and_a_later_try_can_succeed()
    {
        host.Tamper = (_, _) => null;
        ZKWAddressable.LogLevel = ZKWAddressable.eLogLevel.QA;
        Assert.Equal("UAIA-100", CodeOf(ZKWAddressable.InitializeAsync()));
        ZKWAddressable.LogLevel = ZKWAddressable.eLogLevel.LIVE;
        Assert.Equal("UALCA-002", CodeOf(ZKWAddressable.InitializeAsync()));
        ZKWAddressable.CatalogName = "";
        Assert.Equal("UALC1-102", CodeOf(ZKWAddressable.InitializeAsync()));
        ZKWAddressable.SetRemoteLoadPath("");
        Assert.Equal("UALC1-101", CodeOf(ZKWAddressable.InitializeAsync()));

        host.Tamper = (_, bytes) => bytes;
        PointAtHost();
        Assert.Equal(RemoteSize, InitializeAndMeasure());
        // One unknown label fails the whole query, even beside a label that exists.
        Assert.Equal("UADSA-200", CodeOf(Wrapper.GetDownloadSizeAsync(["All", "NoSuchLabel"])));
    }

    [Fact]
    public void The_bundle_file_check_passes_at_the_usual_log_level_and_finds_a_missing_bundle()
    {
        ZKW_Environment.Instance.checkBundleFileExists = true;
        Await(ZKWAddressable.InitializeAsync());

        host.Tamper = (name, bytes) => name == Voices.FileName ? null : bytes;
        Assert.Equal("UALC2-202", CodeOf(ZKWAddressable.InitializeAsync()));

        // Resolves the bundles to paths in DataFolder instead of addresses on the host, which is
        // reported under a code of its own.
        var elsewhere = new ResourceLocator(Content.Catalog, bundle => Path.Combine(DataFolder, bundle.FileName));
        Assert.Equal("UALC2-201", CodeOf(ZKWAddressable.PostprocessLoadContentCatalog(elsewhere)));
    }

    [Fact]
    public void The_probes_take_a_head_answer_that_announces_a_length_and_name_a_missing_file_by_its_status()
    {
        var remote = $"{host.Url}/{Content.Version}";
        Assert.True(Await(CatalogExtensions.CheckRemoteCatalogExists(remote, ZKWAddressable.CatalogName)));
        Assert.False(Await(CatalogExtensions.CheckRemoteCatalogExists(remote, "catalog_absent.json")));

        var voices = new ResourceLocator(new Catalog("", [Voices]), bundle => $"{host.Url}/{bundle.FileName}");
        Await(new CatalogAnalyzer(voices, host.Url).RemoteBundleFilesExists());

        host.Tamper = (name, bytes) => name == Voices.FileName ? null : bytes;
        var missing = Assert.Throws<Exception>(() => Await(new CatalogAnalyzer(voices, host.Url).RemoteBundleFilesExists()));
        Assert.Equal($"web exception(7) at {host.Url}/{Voices.FileName}", missing.Message);
        // Fetched records GETs only, so an empty queue proves that the probes used HEAD.
        Assert.Empty(host.Fetched);
    }

    [Fact]
    public void A_bundle_probe_tries_again_after_a_time_out()
    {
        var probes = 0;
        // Holds the first answer back until a second probe arrives, so the client has to time out
        // and ask again. Without a retry the wait ends after 30 seconds and the count stays at 1.
        // The counter is interlocked because the host calls this on its own threads.
        host.Tamper = (_, bytes) =>
        {
            if (Interlocked.Increment(ref probes) == 1)
                SpinWait.SpinUntil(() => Volatile.Read(ref probes) > 1, TimeSpan.FromSeconds(30));
            return bytes;
        };
        var locator = new ResourceLocator(new Catalog("", [Voices]), bundle => $"{host.Url}/{bundle.FileName}");

        Await(new CatalogAnalyzer(locator, host.Url).RemoteBundleFilesExists());

        Assert.True(probes >= 2);
    }

    [Fact]
    public void The_patch_download_pauses_between_tries_and_gives_the_empty_text_when_all_fail()
    {
        var started = Time.Game;
        Assert.Equal("", Await(new PatchData().Download($"{host.Url}/absent.txt", 3, 10)));
        Assert.Equal(3, host.Fetched.Count);
        // Three tries have two pauses between them, so a span of 2 to 2.5 means about 1 for each
        // pause.
        Assert.InRange(Time.Game - started, 2, 2.5);

        Assert.StartsWith("{", Await(new PatchData().Download($"{host.Url}/{ZKWAddressable.CatalogName}", 3, 10)));
        Assert.Equal(4, host.Fetched.Count);
        Assert.Equal("", Await(new PatchData().Download("no url", 1, 10)));
    }

    [Fact]
    public void The_player_is_asked_after_the_fifth_and_tenth_try_and_the_fifteenth_is_the_last()
    {
        var tries = Enumerable.Range(0, 17).ToList();

        Assert.Equal([15, 16], tries.Where(ZKWAddressable.IsDownloadFailed));
        // At 16 the silent retry is allowed again while IsDownloadFailed already holds, so this
        // check alone does not end the tries.
        Assert.Equal([5, 10, 15], tries.Where(count => !ZKWAddressable.IsContinueWithSilenceRetry(count)));
    }

    /// <summary>
    /// Also called in the middle of a test to act out a second start. It empties Fetched so that
    /// later assertions count the new start alone, and leaves host.Tamper as it was.
    /// </summary>
    void StartWithShippedContent()
    {
        Restart();
        ContentSystem.MountBuiltIn(Content.BuiltInFolder);
        host.Fetched.Clear();
        PointAtHost();
    }

    /// <summary>
    /// Path and catalog name come from the same version. The host looks only at the last segment of
    /// a request, so the version folder in the path is not verified by it.
    /// </summary>
    void PointAtHost()
    {
        ZKWAddressable.SetRemoteLoadPath($"{host.Url}/{Content.Version}");
        ZKWAddressable.CatalogName = Catalog.RemoteFileName(Content.Version);
    }

    long InitializeAndMeasure()
    {
        Await(ZKWAddressable.InitializeAsync());
        return Await(Wrapper.GetDownloadSizeAsync(All));
    }

    /// <summary>
    /// Assert.Throws wants exactly GameException, so a task that succeeds, or fails with another
    /// type, fails the test.
    /// </summary>
    string CodeOf(Task failing) => Assert.Throws<GameException>(() => Await(failing)).ErrorCode;
}
