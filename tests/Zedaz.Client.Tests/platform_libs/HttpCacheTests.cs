using static Zedaz.Client.PlatformLibs.VoskHttpCache;

namespace Zedaz.Client.Tests;

public sealed class HttpCacheTests : ClientTest
{
    const string Tag = "ETag: \"1\"";
    const string Fresh = "Cache-Control: max-age=60";

    readonly ScriptedHost host = new();

    string Folder => Path.Combine(DataFolder, "Vosk", "Http");

    /// <summary>The paths asked for, with a question mark on those that were conditional.</summary>
    string Asked => string.Join(' ', host.Requests.Select(request => request.Target + (IsConditional(request) ? "?" : "")));

    public override void Dispose()
    {
        host.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData(Policy.Default, "/a")]
    [InlineData(Policy.AppStartFirstHttp, "/a /a?")]
    [InlineData(Policy.Http, "/a /a? /a?")]
    public void After_a_restart_the_policy_says_whether_a_fresh_copy_is_revalidated(Policy policy, string asked)
    {
        Serve(Tag, Fresh);
        Assert.True(Get("/a").IsUpdated);

        Restart();
        Get("/a", policy);
        var result = Get("/a", policy);

        Assert.Equal(("body", false), (result.GetTextData(), result.IsUpdated));
        Assert.Equal(asked, Asked);
    }

    [Theory]
    [InlineData(59, "/a", Tag, Fresh)]
    [InlineData(60, "/a /a?", Tag, Fresh)]
    [InlineData(30, "/a /a?", Tag, Fresh, "Age: 40")]
    [InlineData(0, "/a /a?", Tag, "Cache-Control: no-cache, max-age=60")]
    [InlineData(0, "/a /a?", "Last-Modified: Tue, 13 May 2025 11:30:00 GMT", Fresh)]
    [InlineData(600, "/a", Tag, Fresh, "Expires: Wed, 14 May 2025 12:00:00 GMT")]
    [InlineData(0, "/a /a", Tag, "Cache-Control: No-Store")]
    [InlineData(0, "/a /a", Fresh)]
    public void The_answers_headers_say_what_is_stored_and_for_how_long(int secondsLater, string asked, params string[] headers)
    {
        Serve(headers);
        Get("/a");
        Clock.Advance(TimeSpan.FromSeconds(secondsLater));

        Assert.Equal("body", Get("/a").GetTextData());
        Assert.Equal(asked, Asked);
    }

    [Theory]
    [InlineData(Policy.Default, false, "/a /a")]
    [InlineData(Policy.Default, true, "/a /a")]
    [InlineData(Policy.Http, false, "/a /a? /a")]
    [InlineData(Policy.Http, true, "/a /a? /a")]
    public void A_body_that_is_cut_or_gone_is_fetched_again_and_counted_once(Policy policy, bool isGone, string asked)
    {
        Serve(Tag, Fresh);
        Get("/a");
        File.WriteAllText(Path.Combine(Folder, "1"), "bo");
        if (isGone)
            File.Delete(Path.Combine(Folder, "1"));

        Assert.Equal("body", Get("/a", policy).GetTextData());
        Assert.Equal("body", Get("/a").GetTextData());

        Assert.Equal(asked, Asked);
        Assert.Equal((1, 4L, 1), (GetCacheCount(), GetCacheSize(), Directory.GetFiles(Folder).Length));
    }

    [Fact]
    public void A_changed_body_replaces_the_stored_one()
    {
        Serve(Tag, Fresh);
        Get("/a");
        host.Answer = _ => new(200, "new!", "ETag: \"2\"", Fresh);

        Get("/a", Policy.Http);

        Assert.Equal(("new!", 4L), (Get("/a").GetTextData(), GetCacheSize()));
    }

    [Fact]
    public void Callers_share_a_fetch_that_is_under_way()
    {
        Serve(Tag);
        Await(InitializeAsync());

        var results = Await(Task.WhenAll(GetAsync(host.Url + "/a"), GetAsync(host.Url + "/a")));

        Assert.Equal(results[0], results[1]);
        Assert.Equal("/a", Asked);
    }

    [Theory]
    [InlineData("max-age=soon", null)]
    [InlineData("max-age", null)]
    [InlineData("max-age=99999999999", null)]
    [InlineData("max-age=60, max-age=x", 60)]
    [InlineData("max-age=x, no-cache, max-age=5", 5)]
    public void A_malformed_max_age_is_passed_over_and_the_answer_kept(string directives, int? maxAge)
    {
        host.Answer = _ => new(200, "body", Tag, "Cache-Control: " + directives);

        Assert.Equal("body", Get("/a").GetTextData());
        Assert.Equal(maxAge, PlatformLibs.VoskHttpCacheControl.Parse(directives).MaxAge);
    }

    [Theory]
    [InlineData(404, typeof(VoskHttpException))]
    [InlineData(304, typeof(VoskHttpException))]
    [InlineData(0, typeof(VoskNetworkException))]
    public void A_failed_fetch_throws_and_leaves_the_url_free(int status, Type failure, params string[] headers)
    {
        host.Answer = _ => status == 0 ? null : new(status, "body", headers);
        Assert.Throws(failure, () => Get("/a"));

        Serve(Tag);
        Assert.Equal("body", Get("/a").GetTextData());
    }

    [Theory]
    [InlineData(3, 1000)]
    [InlineData(0, 12)]
    public void The_expired_are_evicted_first_and_then_the_least_recently_used(int maxCount, long maxSize)
    {
        (VoskHttpSetup.HttpCacheMaxCount, VoskHttpSetup.HttpCacheMaxSize) = (maxCount, maxSize);
        host.Answer = request => new(200, "body", Tag, request.Target == "/stale" ? "Cache-Control: no-cache" : Fresh);

        foreach (var path in new[] { "/used", "/unused", "/stale", "/used", "/fourth", "/fifth" })
        {
            Get(path);
            Step(1);
        }

        Assert.Equal(["1", "4", "5"], Directory.GetFiles(Folder).Select(Path.GetFileName).Order());
        Assert.Equal(12, GetCacheSize());
    }

    [Fact]
    public void A_body_over_the_limit_evicts_nothing_and_clearing_starts_the_numbers_again()
    {
        VoskHttpSetup.HttpCacheMaxSize = 8;
        host.Answer = request => new(200, request.Target, Tag);
        Get("/a");

        Assert.Equal("/far-too-long", Get("/far-too-long").GetTextData());
        Assert.Equal(1, GetCacheCount());

        CacheClear();
        Get("/b");
        Assert.Equal("/b", File.ReadAllText(Path.Combine(Folder, "1")));
    }

    [Theory]
    [InlineData("""{"items":[{"index":1,"url":"u","contentLength":1},{"index":2,"url":"u","contentLength":1}]}""")]
    [InlineData("""{"items":[{"index":1}]}""")]
    [InlineData("""{"lastIndex":2,"cachedSize":9,"items":[{"index":1,"url":"file is gone","contentLength":9}]}""")]
    [InlineData("{ not json")]
    public void After_bad_metadata_the_store_starts_empty_and_persists_again(string metadata)
    {
        AtomicFile.Write(Path.Combine(Folder, "metadata.json"), metadata);
        Serve(Tag, Fresh);
        Get("/a");

        Restart();
        Get("/a");

        Assert.Equal(("/a", 1, 4L), (Asked, GetCacheCount(), GetCacheSize()));
    }

    static bool IsConditional(ScriptedHost.Request request) =>
        request.Headers.Keys.Any(name => name is "If-None-Match" or "If-Modified-Since");

    void Serve(params string[] headers) =>
        host.Answer = request => IsConditional(request) ? new(304, "", headers) : new(200, "body", headers);

    VoskHttpCacheResult Get(string path, Policy policy = Policy.Default)
    {
        Await(InitializeAsync());
        return Await(GetAsync(host.Url + path, policy));
    }
}
