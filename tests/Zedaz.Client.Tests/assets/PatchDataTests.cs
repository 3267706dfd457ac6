/*
 * Checks how PatchData parses the patch file, looks entries up and downloads text. The constructor
 * parses the sample into a new instance for each test case, so a test can call Parse again and see
 * whether the old entries were replaced or kept. The redirect test uses only Download, against
 * three scripted hosts that record the requests they receive.
 */
namespace Zedaz.Client.Tests;

public class PatchDataTests : ClientTest
{
    /// <summary>
    /// Irregular on purpose: a number among the bundles, two servers named "main", missing ports, a
    /// store with no versions and gaps between versions. Inside this class the name hides
    /// System.IO.File.
    /// </summary>
    const string File = """
        {
          "AssetBundlesInfoList": [{ "Name": "live", "Desc": "All", "URL": "http://host/v390" }, 7],
          "WJTGatewayInfoList": [{ "ServerName": "main", "IP1": "first" }, { "ServerName": "main", "IP1": "second", "Port": 1 }],
          "AppVersionInfoList": [
            { "Store": "TStore", "List": [] },
            { "Store": "GooglePlay", "URL": "http://store", "List": [
              { "MajorVersion": 2, "MinorVersion": 3, "Review": "y", "NeedUpdate": "Yes" },
              { "MajorVersion": 3, "MinorVersion": 1 },
              { "MajorVersion": 3, "MinorVersion": 4 } ] } ]
        }
        """;

    readonly PatchData patch = new();

    public PatchDataTests() => Assert.True(patch.Parse(File));

    /// <summary>
    /// An exact match wins. 3.2 gets 3.4 although 3.1 is as close or closer, 2.9 stays within its
    /// major version and falls back to 2.3, and 4.0, whose major version is not listed, gets 3.4.
    /// </summary>
    [Theory]
    [InlineData(3, 1, "3.1")]
    [InlineData(3, 2, "3.4")]
    [InlineData(2, 9, "2.3")]
    [InlineData(4, 0, "3.4")]
    public void A_build_gets_its_own_entry_or_the_nearest(int major, int minor, string expected)
    {
        var detail = patch.GetAppInfo("GooglePlay", major, minor)!.detail;

        Assert.Equal(expected, $"{detail.majorVersion}.{detail.minorVersion}");
    }

    [Fact]
    public void Entries_are_read_leniently_and_a_bad_text_changes_nothing()
    {
        // The top level must be an object; the lookups that follow still find the entries from the
        // constructor.
        Assert.False(patch.Parse("[]"));

        Assert.Null(patch.GetAppInfo("TStore", 1, 0));
        Assert.Null(patch.GetAppInfo("googleplay", 3, 1));
        // "y" counts as true but "Yes" does not.
        Assert.True(patch.GetAppInfo("GooglePlay", 2, 3) is { url: "http://store", detail: { review: true, needUpdate: false } });
        // Of two servers with one name the first is returned, and its missing port reads as 0.
        Assert.True(patch.GetServerInfo("main") is { ip1: "first", port: 0 });
        Assert.Equal("AssetBundlesInfoList count: 1\n[0]  - name: live desc: All url: http://host/v390\n", $"{patch.assetBundlesInfoList}");

        // An empty object is a valid file and replaces everything, so the bundle that was there is
        // gone.
        Assert.True(patch.Parse("{}"));
        Assert.Null(patch.GetBundleInfo("live"));
    }

    /// <summary>
    /// A missing number reads as 0, but one that is present and unreadable, such as "1.0" in
    /// quotes, an object or 3.0e30, rejects the whole file.
    /// </summary>
    [Theory]
    [InlineData("""{ "AppVersionInfoList": [{ "Store": "GooglePlay", "List": [{ "MajorVersion": "1.0" }] }] }""")]
    [InlineData("""{ "AppVersionInfoList": [{ "Store": "GooglePlay", "List": [{ "MinorVersion": { "a": 1 } }] }] }""")]
    [InlineData("""{ "WJTGatewayInfoList": [{ "ServerName": "main", "Port": "abc" }] }""")]
    [InlineData("""{ "WJTGatewayInfoList": [{ "ServerName": "main", "SecurePort": 3.0e30 }] }""")]
    public void A_number_that_cannot_be_read_fails_the_file_and_changes_nothing(string file)
    {
        Assert.False(patch.Parse(file));

        Assert.True(patch.GetServerInfo("main") is { ip1: "first" });
        Assert.NotNull(patch.GetAppInfo("GooglePlay", 3, 1));
        Assert.Equal(IntroPatchData.ErrorCode.FAIL_PARSE, IntroPatchData.Read(file));
    }

    [Fact]
    public void A_redirect_is_followed_a_few_times_within_its_scheme_to_the_same_host_or_a_host_and_port_that_the_settings_name()
    {
        using var own = new ScriptedHost();
        using var other = new ScriptedHost();
        using var unnamed = new ScriptedHost();
        var port = new Uri(own.Url).Port;
        // The settings name the server, other, at 127.0.0.1 and not at localhost, although both lead there; and no other port.
        LaunchSettings.Current = LaunchSettings.Current with { ServerUrl = new(other.Url), PushUrl = new(other.Url.Replace("http", "ws")) };
        var (otherByName, ownByName) = (other.Url.Replace("127.0.0.1", "localhost"), own.Url.Replace("127.0.0.1", "localhost"));
        other.Answer = unnamed.Answer = _ => new(200, """{"from": "other"}""");
        own.Answer = request => request.Target switch
        {
            "/moved" => new(301, "", "Location: /patch"),
            "/away" => new(302, "", $"Location: {otherByName}/patch"),
            "/port" => new(302, "", $"Location: {unnamed.Url}/patch"),
            "/named" => new(307, "", $"Location: {other.Url}/patch"),
            "/secure" => new(302, "", $"Location: https://127.0.0.1:{port}/patch"),
            "/loop" => new(302, "", "Location: /loop"),
            _ => new(200, """{"from": "own"}"""),
        };
        string Download(string url) => Await(patch.Download(url, tryCount: 1, timeOut: 5));

        Assert.Equal("""{"from": "own"}""", Download(own.Url + "/moved"));
        Assert.Equal("", Download(own.Url + "/away"));
        Assert.Equal("", Download(own.Url + "/secure"));
        Assert.Equal("", Download(ownByName + "/port"));
        // Refused targets were not even contacted. This must come before the "/named" download,
        // which does reach other.
        Assert.Empty(other.Requests);
        Assert.Empty(unnamed.Requests);
        Assert.Equal("""{"from": "other"}""", Download(ownByName + "/named"));

        Assert.Equal("", Download(own.Url + "/loop"));
        // The first request plus the redirects that are allowed, after which the download gives up
        // with the empty text.
        Assert.Equal(1 + Web.MostRedirects, own.Requests.Count(request => request.Target == "/loop"));
    }
}
