/*
 * Covers the services behind the portal's screens: requests and their owners, logging, event
 * configuration, phone codes, alarms and the picture cache. The tests cause outages with
 * Server.Switch and restarts with Relaunch, then look at what the client still holds. Request
 * turns a path and its parameters into a GET that Call can wait for, and Fetch runs frames until a
 * picture has either come or failed.
 */
using System.Security.Cryptography;
using System.Text;
using static Zedaz.Client.Portal.QXHandle;

namespace Zedaz.Client.Tests;

public sealed class PortalServiceTests : PortalTest
{
    /// <summary>
    /// The rooted path replaces whatever path HttpUrl has and keeps its host and port.
    /// </summary>
    string PictureUrl => new Uri(new Uri($"{Server.HttpUrl}"), "/pictures/portraits/dori.png").AbsoluteUri;

    [Fact]
    public void An_answer_for_a_destroyed_owner_is_dropped_but_lifts_its_overlay()
    {
        var owner = Show(new Node()).Add<ImageDownload>();
        // The receiver only records a failure, so it must not run. The overlay has to be lifted
        // all the same, or it would stay up with nobody to remove it.
        new QXHandle(owner).ReqGetProfileAll((_, _) => Failures.Add("The receiver of a destroyed owner was called."));
        Assert.True(Loading.IsLoading());
        owner.Node.DestroyNow();
        RunUntil(() => !Loading.IsLoading(), withinSeconds: 5);
    }

    [Fact]
    public void No_token_secret_or_phone_code_reaches_a_debug_line_or_an_event()
    {
        // Set before Initialize, so that the lines written during the start are searched too.
        List<string> lines = [];
        QXUtils.AppendLog = lines.Add;
        TambloPlusObj.Instance.Initialize();
        var accessToken = SignUp().Text("access_token")!;
        var purchaseToken = Call(done => Handle.ReqPurchase("zedaz.goods.721", (json, _) => done(json, true)), "PortalPay").Value.Text(
            "purchase_token")!;
        // The purchase above was never finished, so this login brings it back as incomplete and
        // leads to the retry event awaited below.
        Call(Handle.ReqLogin);
        RunUntil(HasIncomplete);
        Call(Request(pConst.TPlus.QX_REQ_VERIFY_AUTH_CODE, pConst.TPlus.QX_REQ_VERIFY_AUTH_CODE_PARAM("secret-code", "ANDROID")));
        RunUntil(() => Server.Switch("events").Contains("vosk_on_retry_purchase"), withinSeconds: 150);

        var files = Directory.EnumerateFiles(DataFolder, "*", SearchOption.AllDirectories).Where(path => !path.Contains("server"));
        var written = string.Join('\n', [.. lines, .. files.Select(File.ReadAllText), Server.Switch("events")]);
        Assert.All([accessToken, purchaseToken, "secret-code", "LoginKey", TambloPlusSettings.TambloAppSecret],
            secret => Assert.DoesNotContain(secret, written));
    }

    [Fact]
    public void The_last_good_event_configuration_outlasts_an_outage_and_a_damaged_one()
    {
        // A good configuration must have been accepted before the outage, or there would be none
        // to fall back on.
        RunUntil(() => VoskEventWrapper.IsInitialized);
        Server.Switch("fail-http config.json");
        Assert.True(Await(VoskEventConfig.FetchConfigAsync())!.Log!.IsUse);

        using var aes = Aes.Create();
        // The secret is padded on the left to the 32 bytes of an AES-256 key, and the IV stands
        // before the encrypted text. The damaged document therefore decrypts properly and fails
        // only as JSON.
        aes.Key = Encoding.UTF8.GetBytes(TambloPlusSettings.TambloAppSecret.PadLeft(32, '0'));
        var damaged = Convert.ToBase64String([.. aes.IV, .. aes.EncryptCbc("{ cut off"u8, aes.IV)]);
        var good = VoskEventConfig.Data.QXEventConfig;
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => VoskEventConfig.Accept(damaged));
        // Accept has to throw before it replaces the stored configuration.
        Assert.Equal(good, VoskEventConfig.Data.QXEventConfig);
    }

    [Fact]
    public void A_texted_code_verifies_the_phone()
    {
        SignUp();
        Assert.Equal(true,
            Call(Request(pConst.TPlus.QX_REQ_PHONE_AUTH_CODE, pConst.TPlus.QX_REQ_PHONE_AUTH_CODE_PARAM("01012345678"))).Json["value"]);
        // Exactly one visible text may mention the code, and its digits are taken as the code.
        var code = string.Concat(Texts().Single(text => text.Contains("인증번호")).Where(char.IsAsciiDigit));
        // The guesses are sent in this order: the wrong one gives 0 and does not use up the code,
        // which then gives 1.
        Assert.Equal([0L, 1L], new[] { "wrong", code }.Select(Verify));

        object? Verify(string guess) =>
            Call(Request(pConst.TPlus.QX_REQ_VERIFY_AUTH_CODE, pConst.TPlus.QX_REQ_VERIFY_AUTH_CODE_PARAM(guess, "ANDROID"))).Json["value"];
    }

    [Fact]
    public void An_alarm_survives_a_restart_and_a_cancelled_one_never_rings()
    {
        RegisterAlarm(1, 2000, """{"title":"kept"}""");
        RegisterAlarm(2, 1000, """{"title":"cancelled"}""");
        CancelAlarm(2);
        Relaunch();
        // After 1.5 seconds the cancelled alarm's 1000 ms are over and nothing shows. One more
        // second passes the 2000 ms of the one that was kept.
        Run(1.5f);
        Assert.Empty(Texts());
        Run(1);
        Assert.Contains("kept", Texts());
    }

    [Fact]
    public void A_picture_comes_from_the_server_then_from_memory_and_after_a_restart_from_the_disk()
    {
        Assert.NotNull(Fetch(PictureUrl).texture);
        // Done at once, without a frame being run, so this picture came from memory.
        Assert.True(new ImageCache(PictureUrl, ignoreCache: false).isDone);
        Relaunch();
        Server.Switch("fail-http pictures 9");
        Assert.NotNull(Fetch(PictureUrl).texture);
        // Ignoring the cache forces a request, which shows that the server is still failing and
        // that the picture before it came from the disk.
        Assert.StartsWith("503 ", Fetch(PictureUrl, ignoreCache: true).error);
    }

    [Fact]
    public void A_download_that_is_cancelled_or_cannot_start_ends_with_an_error()
    {
        var cancelled = new ImageCache(PictureUrl, ignoreCache: false);
        // Destroying the context's node ends the pending download at once: it counts as done, with
        // an error and no bytes, so nobody waits on it forever.
        CallbackContext.SharedInstance.Node.DestroyNow();
        Assert.True(cancelled is { isDone: true, error: not null, bytes: null });
        Assert.NotNull(Fetch("file:///etc/hosts").error);
    }

    ImageCache Fetch(string url, bool ignoreCache = false)
    {
        var fetch = new ImageCache(url, ignoreCache);
        RunUntil(() => fetch.isDone);
        return fetch;
    }

    Action<TambloPlusObj.QXReceiver> Request(string path, string parameters) =>
        receiver => Handle.ReqRequest(path, parameters, eQX_REQUEST_METHOD.GET, true, receiver);
}
