/*
 * Checks the SDK classes without a server, mostly by putting a RecordingFacade in the place of the
 * native portal. The facade notes each call with its thread and answers nothing; a test takes the
 * recorded callback and invokes it, often from a thread of its own, then runs a frame with Step to
 * let the main thread act. Install has to come before Initialize, or the calls made at the start
 * are not recorded. The remaining tests compare parsed, built or displayed text with exact values.
 */
using System.Reflection;
using static Zedaz.Client.Portal.Constants;

namespace Zedaz.Client.Tests;

/// <summary>The SDK's own classes, with no server.</summary>
public sealed class PortalSdkTests : ClientTest
{
    [Fact]
    public void The_native_sdk_is_started_once_with_the_phones_properties()
    {
        var native = RecordingFacade.Install();
        TambloPlusObj.Instance.Initialize();
        // Reading Instance after its node is destroyed makes the controller anew, which must not
        // start the native SDK a second time.
        QXPlugController.Instance.Node.DestroyNow();
        _ = QXPlugController.Instance;

        Assert.Single(native.Calls, call => call.Method == "initialize");
        // The expected text is broken over two lines for reading and joined again here. Only the
        // tail is compared, but as text, so the order of the properties counts.
        Assert.EndsWith(
            """
            "share_udid":true,"use_analytics":true,"target_server":2,"log_level":4,"external_platform_code":0,"android_target_market":0,
            "android_screen_orientation":2,"android_csboard_orientation":3,"android_personcert_orientation":2,"use_imei":true}
            """.ReplaceLineEndings(""),
            (string)native.Last("setProperties")!);
    }

    [Fact]
    public void Answers_and_notifications_from_the_sdks_thread_are_acted_on_once_and_on_the_main_thread()
    {
        var native = RecordingFacade.Install();
        TambloPlusObj.Instance.Initialize();
        TambloPlusObj.Instance.Initialize();
        List<bool> answers = [];
        new QXHandle().ReqLogin((_, success) => answers.Add(success && MainThread.IsCurrent));

        var (login, click) = ((QXProxyCallback)native.Last("login")!, (QXProxyCallback)native.Last("setOnPushClickedListener")!);
        var sdkThread = new Thread(() =>
        {
            // One login is answered twice. The first answer wins and counts as a success even
            // though its text is not JSON; the error after it is ignored.
            login.success("not json");
            login.error("");
            click.success("");
        });
        sdkThread.Start();
        // Joining first makes sure that all three callbacks have come in before the frame that
        // handles them.
        sdkThread.Join();
        Step();

        Assert.Equal([true], answers);
        Assert.True(Assert.Single(native.Calls, call => call.Method == "getPushClickInfo").IsOnMainThread);
    }

    [Fact]
    public void A_new_member_announced_on_the_sdks_thread_is_tracked_from_the_frame_loop()
    {
        var native = RecordingFacade.Install();
        TambloPlusObj.Instance.Initialize();
        AppTrackingSDKManager.Instance.InitAppTrackingSDKManager();
        var record = Path.Combine(DataFolder, "sdk-records", "attribution.jsonl");
        int Registrations() => File.ReadLines(record).Count(line => line.Contains("CREATE_GSN"));

        var sdkThread = new Thread(() => ((QXProxyCallback)native.Last("setOnNewbieListener")!).success("{}"));
        sdkThread.Start();
        sdkThread.Join();
        // The callback has already returned, yet nothing is tracked until a frame runs. ReadLines
        // throws if there is no record, so the file must exist by now.
        Assert.Equal(0, Registrations());

        Step();
        Assert.Equal(1, Registrations());
    }

    /// <summary>
    /// The shown code is response_code, a dot and the inner result_code: 300 and 110 give
    /// QX300.110. A value without a result_code gives -1, and text that is not JSON gives QXnull01.
    /// </summary>
    [Theory]
    [InlineData("""{"response_code":300,"value":{"result_code":110}}""", "Code : QX300.110")]
    [InlineData("""{"response_code":500,"value":true}""", "Code : QX500.-1")]
    [InlineData("oops", "Code : QXnull01")]
    public void An_error_is_shown_by_its_codes_and_stops_the_caller(string answer, string shown)
    {
        // The layer has to be on stage first, since the call opens its popup there before it
        // throws.
        Show(Kit.PopupLayer());
        Step();
        Assert.Throws<AssertPopupExeption>(() => QXHandle.ShowErrorMessage(answer, gotoInstro: false, isIntro: false));
        Step();
        Assert.Contains(Texts(), text => text.Contains(shown));
    }

    [Theory]
    [InlineData("""{"response_code":300,"value":{"result_code":11204}}""", typeof(QXAPIException))]
    [InlineData("""{"response_code":-2}""", typeof(QXInitException))]
    [InlineData("""{"response_code":600,"value":{"result_code":"E01"}}""", typeof(QXSnsException))]
    [InlineData("[]", typeof(QXUnknownException))]
    public void A_failure_text_names_its_exception(string text, Type kind) =>
        Assert.IsType(kind, QXException.HandleExceptionJsonString(text));

    [Fact]
    public void Parameters_are_written_in_order_and_in_their_wire_forms()
    {
        // The output follows the order of the class, not of this initializer. The empty udid is
        // dropped while the score of 0 is kept, and the booleans differ by field: "N", "True", "1"
        // and "False".
        var given = new QXParams { isReview = false, appFriendOnly = true, allow = true, checkFirst = false, udid = "", score = 0 };
        Assert.Equal(
            """{"check_first_yn":"N","allow":"True","app_friend_only":"1","score":"0","is_review":"False"}""",
            JSON.ToJson(given.ToDictionary()));
        Assert.Equal(
            """{"access_token":"t","device_cd":"IPHONE","locale":"KR","provider":"rinto"}""",
            JSON.ToJson(new ParamBuilder("t").Provider(ServiceProvider.rinto).Build()));
        Assert.Equal("""{"start":"0","size":"20"}""", pConst.TPlus.QX_REQ_FRIEND_INVITE_LIST_PARAM(0, 20));
        Assert.DoesNotContain("external_platform_code", new PropertyBuilder().ExternalPlatformCode(PlatformCode.NONE).ToJSON());
    }

    [Fact]
    public void A_native_record_keeps_only_the_values_that_a_parameter_can_carry()
    {
        var record = """{"event_data":{"a":"x","b":2,"c":1.5,"d":true},"ecs_values":{"f":"y","g":3,"h":0.5}}""".FromJson<NativeEventLog>()!;
        // The boolean d and the fraction h are left out, though the fraction c in event_data is
        // kept. Whole numbers arrive as long, and a "TambloPlus" value is added at the end.
        Assert.Equal(["x", 2L, 1.5, "y", 3L, "TambloPlus"], record.GetParameterFromEventLogJson().Select(parameter => parameter.Value));
    }

    [Fact]
    public void Held_events_are_bounded_and_a_failed_start_can_be_tried_again()
    {
        List<string> lines = [];
        QXUtils.AppendLog = lines.Add;
        // One event more than the 1000 that fit, so the limit is reported exactly once. The
        // parameter function throws if it is run, and that must not reach the caller.
        for (var count = 0; count < 1001; count++)
            VoskEventWrapper.LogActionEvent("held", () => throw new InvalidOperationException());
        Assert.Single(lines, line => line.Contains("Maximum cache size reached (1000)"));

        for (var attempt = 0; attempt < 2; attempt++)
        {
            var start = VoskEventWrapper.InitializeAsync("REAL");
            // A call made while the first start is pending gets null at once, and the failure goes
            // to the first caller. The second pass shows that a failed start does not block a new
            // one.
            Assert.Null(Await(VoskEventWrapper.InitializeAsync("REAL")));
            Assert.ThrowsAny<VoskException>(() => Await(start));
            Assert.True(VoskEventWrapper.IsInitException);
        }
    }

    [Fact]
    public void Texts_for_the_log_are_indented_and_queries_decoded()
    {
        Assert.Equal("[\n   1,\n   [\n      2\n   ]\n]", QXUtils.ArrangeJSON("[1,[2]]"));
        // The empty part and the "c" without a value are skipped, %20 is decoded, and the later
        // a=2 replaces a=1.
        Assert.Equal(new() { ["a"] = "2", ["b"] = "x y" }, QXUtils.ParseQuery("http://host/?a=1&&b=x%20y&c&a=2"));
    }

    /// <summary>
    /// DispatchProxy derives a class from this one at run time, so it must not be sealed and needs
    /// a parameterless constructor.
    /// </summary>
    public class RecordingFacade : DispatchProxy
    {
        public List<(string Method, object?[] Arguments, bool IsOnMainThread)> Calls { get; } = [];

        public static RecordingFacade Install() => (RecordingFacade)(NativePortal.Facade = Create<QXFacade, RecordingFacade>());

        /// <summary>
        /// Gives the first argument of the latest call, which for the listeners is the callback. It
        /// throws if the method was not called.
        /// </summary>
        public object? Last(string method) => Calls.Last(call => call.Method == method).Arguments[0];

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            Calls.Add((targetMethod!.Name, args!, MainThread.IsCurrent));
            return null;
        }
    }
}
