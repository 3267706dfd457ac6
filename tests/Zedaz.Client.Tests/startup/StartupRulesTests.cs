/*
 * Checks the decisions taken while the game starts: whether the patch entry lets it go on, which
 * content labels to load, what a token answer is worth, and how windows are sized and restored.
 * The rule tests pass in a value and compare the result; those that show something on the stage
 * also step or await before they look. PatchFile writes its versions relative to the running app,
 * so its rows hold whatever that version is.
 */
using Zedaz.Platform.Launcher;
using static Zedaz.Client.Startup.IntroPatchData.ErrorCode;

namespace Zedaz.Client.Tests;

public sealed class StartupRulesTests : ClientTest
{
    /// <summary>
    /// The major version is compared first: one behind with a minor 50 ahead still succeeds, and
    /// one ahead fails as major though its minor is behind. NeedUpdate forces FAIL_MAJOR at equal
    /// versions. A review entry redirects before versions count, and its server name chooses
    /// between the review and ORBITA results.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "N", "N", "Live", SUCCESS)]
    [InlineData(0, 1, "N", "N", "Live", FAIL_MINOR)]
    [InlineData(1, -1, "N", "N", "Live", FAIL_MAJOR)]
    [InlineData(-1, 50, "N", "N", "Live", SUCCESS)]
    [InlineData(0, 0, "Y", "N", "Live", FAIL_MAJOR)]
    [InlineData(1, 0, "N", "Y", "Live", FAIL_TO_REVIEW)]
    [InlineData(0, 0, "N", "Y", "ORBITA", FAIL_TO_ORBITA)]
    public void The_patch_entry_decides_how_start_up_goes_on(
        int majorAhead, int minorAhead, string needUpdate, string review, string server, IntroPatchData.ErrorCode expected) =>
        Assert.Equal(expected, IntroPatchData.Read(PatchFile(majorAhead, minorAhead, needUpdate, review, server)));

    /// <summary>
    /// The figure is milliseconds since the start of 1970 in UTC. DateTimeOffset ends with the year
    /// 9999, so the extremes of long are written as plain figures instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(1_700_000_000_000, "2023-11-14 22:13:20Z")]
    [InlineData(long.MaxValue, "9223372036854775807 ms, past the calendar")]
    [InlineData(long.MinValue, "-9223372036854775808 ms, past the calendar")]
    public void The_partners_token_expiry_is_written_as_a_date_or_as_the_figure_that_no_date_holds(long expiry, string written) =>
        Assert.Equal(written, RintoManager.ExpireDate(expiry));

    [Fact]
    public void A_review_entry_read_on_the_review_server_is_judged_by_its_version()
    {
        // Already on the review server, the entry's Review mark no longer redirects, so the minor
        // version that is one ahead decides.
        ZKW_Environment.SetReviewServerType();
        Assert.Equal(FAIL_MINOR, IntroPatchData.Read(PatchFile(0, 1, "N", "Y", "Live")));
    }

    /// <summary>
    /// All makes Required redundant and drops it; otherwise Required is added at the end, unless it
    /// is already there, in which case the order is kept.
    /// </summary>
    [Theory]
    [InlineData("Required|All", "All")]
    [InlineData("Lobby", "Lobby|Required")]
    [InlineData("Required|Lobby", "Required|Lobby")]
    public void The_required_content_is_always_among_the_labels(string desc, string expected) =>
        Assert.Equal(expected.Split('|'), IntroAddressable.LabelsOf(desc));

    /// <summary>
    /// The rows fail one stage later each time: no object, a refused result, no pstk_info, empty
    /// data, an empty token. In the last row the code shown is the one that pstk_info itself
    /// carries.
    /// </summary>
    [Theory]
    [InlineData("[]", "AWT001")]
    [InlineData("""{"result":0,"value":{}}""", "AWT008")]
    [InlineData("""{"result":1,"value":{}}""", "AWT009")]
    [InlineData("""{"result":1,"value":{"pstk_info":{"code":1,"data":[]}}}""", "AWT010")]
    [InlineData("""{"result":1,"value":{"pstk_info":{"code":1,"data":[{"access_token":""}]}}}""", "AWT002")]
    [InlineData("""{"result":1,"value":{"pstk_info":{"code":0}}}""", "0")]
    public void A_token_verification_without_a_token_names_its_fault(string answer, string code)
    {
        // The fault is reported on screen, so a popup layer must exist before the answer is read.
        Show(Kit.PopupLayer());
        Assert.False(StandAloneWinManager.ReadVerification(answer));
        Step();
        Assert.Contains(Texts(), text => text.Contains($"(code : {code})"));
    }

    /// <summary>
    /// The page gets 70% of each side, then shrinks to 16:9 within that. 1600x1200 allows 1120x840,
    /// and the width limits it to 1120x630; 2520x1080 allows 1764x756, and the height limits it to
    /// 1344x756.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1344, 756)]
    [InlineData(1600, 1200, 1120, 630)]
    [InlineData(2520, 1080, 1344, 756)]
    public void A_plain_page_takes_most_of_the_screen_in_the_games_shape(int screenWidth, int screenHeight, int width, int height)
    {
        Screen.Resize(screenWidth, screenHeight);
        var window = BrowserWindow.For(WEBURL_TYPE.DEFAULT, "", "");
        // The size was settled when the window was made, so resizing the screen afterwards leaves
        // it alone.
        Screen.Resize(1280, 720);
        Assert.Equal((width, height), (window.width, window.height));
    }

    [Fact]
    public void The_PC_window_comes_back_maximised_and_sends_its_crashes_to_the_reporter_under_the_games_id()
    {
        Restart(Edition.Pc);
        // Starting from a window that is not maximised shows that InitManager restores the stored
        // setting.
        AppWindow.Current.IsMaximized = false;
        UserDefault.SetBool(eKEY_BOOL.IS_MAXIMIZED, true);
        ((LocalPcLauncher)StandAloneWinManager.Launcher).Arguments = ["tamblo:games?pstk=a&ups1=b&ups2=c&usn=1&env=live&qmrcode=1700"];
        Await(WindowManager.InitManager());
        Assert.Equal(("1700", true), (GameData.argsInfo.QmrCode, AppWindow.Current.IsMaximized));

        Diagnostics.Report(new InvalidOperationException("the table fell over"));
        // The reported exception is also collected as a failure, which Dispose would hold against
        // the test.
        Failures.Clear();
        var crash = Assert.Single(File.ReadAllLines(Path.Combine(DataFolder, "sdk-records", "crashes.jsonl")));
        Assert.Contains("the table fell over", crash);
        Assert.Contains("\"app_id\":\"11003\"", crash);
    }

    /// <summary>
    /// The entry's AssetBundle and Server repeat the names in the two lists above it, so both can
    /// be looked up.
    /// </summary>
    static string PatchFile(int majorAhead, int minorAhead, string needUpdate, string review, string server) => $$"""
        {
          "AssetBundlesInfoList": [{ "Name": "Set" }],
          "WJTGatewayInfoList": [{ "ServerName": "{{server}}" }],
          "AppVersionInfoList": [{ "Store": "GooglePlay", "List": [{
            "MajorVersion": {{VersionInfo.App.majorVersion + majorAhead}}, "MinorVersion": {{VersionInfo.App.minorVersion + minorAhead}},
            "NeedUpdate": "{{needUpdate}}", "Review": "{{review}}", "Server": "{{server}}", "AssetBundle": "Set" }] }]
        }
        """;

    [Fact]
    public void A_partner_call_that_throws_fails_its_task_with_that_exception()
    {
        // Outside the partner edition there is no SDK to ask, and asking throws.
        var sender = RintoManager.Instance.LoadSenderPlayerID();
        // A task wraps what it failed with in an AggregateException, so the partner's exception is
        // the inner one.
        Assert.IsType<InvalidOperationException>(sender.Exception?.InnerException);

        // Running past the time limit shows that the timeout leaves a task that has already failed
        // as it is.
        Run(RintoManager.TaskTimeOutSecend + 1);
        Assert.True(sender.IsFaulted);
    }
}
