/*
 * Checks where the client's environment gets its codes, server addresses and defaults. The values
 * come from three sources: the edition, the launch settings and the settings file. ZKW_Environment
 * is shared static state, so a test first changes LaunchSettings.Current or restarts with an
 * edition, resets the instance where the file must be read again, and only then asks for values.
 */
namespace Zedaz.Client.Tests;

public sealed class EnvironmentTests : ClientTest
{
    [Theory]
    [InlineData(Edition.Phone, "G", "ANDROID", "Zedaz", 554)]
    [InlineData(Edition.Apple, "I", "IPHONE", "Zedaz", 554)]
    [InlineData(Edition.Partner, "GK", "ANDROID", "ZedazForRinto", 637)]
    [InlineData(Edition.Pc, "P", "WINPC", "Zedaz", 554)]
    public void Each_edition_has_its_codes_and_every_setting(Edition edition, string store, string device, string project, int portalApp)
    {
        Restart(edition);

        Assert.Equal((store, device, project), (ZKW_Environment.GetStoreString(), NativeUtil.GetDevice(), ZKW_Environment.ProjectName));
        // The portal knows the partner edition as an app of its own, and the login tells the game server which app signed in.
        Assert.Equal(portalApp, ZKW_Environment.InfoQXID);
        // The login text must carry the same app number as the environment, 637 for the partner
        // edition and 554 for the others.
        Assert.Contains($"\"app_id\":{portalApp},", IntroWjt.ver2MemberInfo(false, null));
        Assert.Equal(edition == Edition.Pc, ZKW_Environment.isTambloStorePC);
        // Reads the properties by reflection, so a setting added later is checked for each edition
        // without touching this test.
        Assert.All(
            typeof(ZKW_Environment).GetProperties().Concat(typeof(Global).GetProperties()),
            setting => Assert.NotEqual("", setting.GetValue(ZKW_Environment.Instance)));
    }

    [Fact]
    public void Hosts_follow_the_launch_settings_and_the_server_switch_until_the_reset()
    {
        LaunchSettings.Current = LaunchSettings.Current with { ServerUrl = new Uri("https://game.example/") };
        ZKW_Environment.SetOrbitaServerType();

        // The server switch puts /orbita before the path of the patch address but leaves the chat
        // address alone.
        Assert.Equal("https://game.example/orbita/config/zizu.txt", ZKW_Environment.GetPatchURL("zizu"));
        Assert.Equal("wss://game.example/chat/", ZKW_Environment.GetChattingWebSocketHost());
        // The game connection takes only the host name, without scheme or path.
        Assert.Equal("game.example", new WJTInfo().ip1);

        // The reset drops the /orbita switch but keeps the launch settings, so the host stays
        // game.example.
        ZKW_Environment.ResetInstance();
        Assert.Equal("https://game.example/config/zizu.txt", ZKW_Environment.GetPatchURL("zizu"));

        // A local server pushes on the port after its own, unless the host that started it says where.
        LaunchSettings.Current = LaunchSettings.Current with { ServerUrl = new Uri("http://127.0.0.1:20080") };
        // The push port is derived as 20080 + 1, and the scheme follows the server's: http gives
        // ws, as https gave wss above.
        Assert.Equal("ws://127.0.0.1:20081/chat/", ZKW_Environment.GetChattingWebSocketHost());
        // The copy keeps ServerUrl, so this shows that an explicit PushUrl wins over the derived
        // port.
        LaunchSettings.Current = LaunchSettings.Current with { PushUrl = new Uri("ws://127.0.0.1:31000") };
        Assert.Equal("ws://127.0.0.1:31000/chat/", ZKW_Environment.GetChattingWebSocketHost());
    }

    [Fact]
    public void Without_its_settings_file_the_environment_takes_its_defaults()
    {
        // Points at a file that does not exist in the test's data folder; the reset then makes the
        // environment look for it.
        LaunchSettings.Current = LaunchSettings.Current with { SettingsFile = Path.Combine(DataFolder, "settings.json") };
        ZKW_Environment.ResetInstance();

        Assert.Equal(
            ("G", "GooglePlay", "Zedaz", "ANDROID", "LIVE", false),
            (ZKW_Environment.GetStoreString(), ZKW_Environment.GetStoreFullString(), ZKW_Environment.ProjectName,
                ZKW_Environment.GetDeviceCDString(), ZKW_Environment.GetServerString(), ZKW_Environment.isReviewOrOrbita));
        Assert.Equal(
            (Portal.Constants.TargetServer.REAL, eZKW_VANTIC_ENVIRONMENT.RELEASE, false, SeasonAsset.SeasonType.Spring),
            (ZKW_Environment.GetTargetQX(), ZKW_Environment.GetVanticEnvironment(), ZKW_Environment.CheckBundleFileExists,
                new SeasonAsset().Season));
        var local = ZKW_Environment.Instance;
        Assert.Equal(("http://127.0.0.1:8470", "127.0.0.1", 20001), (local.localDomain, local.localHost, local.localPort));
        // Falling back to defaults must leave a warning, so that a lost settings file can be
        // noticed.
        Assert.Contains(Warnings, warning => warning.EndsWith("settings.json is missing: the environment takes its defaults.", StringComparison.Ordinal));

        // A host is the deployment's own, and only its file can say where it is.
        var missing = Assert.Throws<KeyNotFoundException>(() => ZKW_Environment.GetPatchURL(ZKW_Environment.APIGameName));
        Assert.Equal("settings.json lacks hosts.download.", missing.Message);
    }
}
