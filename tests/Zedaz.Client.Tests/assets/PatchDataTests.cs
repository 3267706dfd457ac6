namespace Zedaz.Client.Tests;

public class PatchDataTests : ClientTest
{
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
        Assert.False(patch.Parse("[]"));

        Assert.Null(patch.GetAppInfo("TStore", 1, 0));
        Assert.Null(patch.GetAppInfo("googleplay", 3, 1));
        Assert.True(patch.GetAppInfo("GooglePlay", 2, 3) is { url: "http://store", detail: { review: true, needUpdate: false } });
        Assert.True(patch.GetServerInfo("main") is { ip1: "first", port: 0 });
        Assert.Equal("AssetBundlesInfoList count: 1\n[0]  - name: live desc: All url: http://host/v390\n", $"{patch.assetBundlesInfoList}");

        Assert.True(patch.Parse("{}"));
        Assert.Null(patch.GetBundleInfo("live"));
    }
}
