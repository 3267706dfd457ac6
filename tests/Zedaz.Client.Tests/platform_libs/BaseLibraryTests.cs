namespace Zedaz.Client.Tests;

public sealed class BaseLibraryTests : ClientTest
{
    [Fact]
    public void Starting_the_modules_readies_both_libraries_and_mints_a_trace_id()
    {
        Assert.Throws<VoskException>(() => VoskEvent.LogEvent("early"));
        Assert.Throws<VoskException>(() => VoskHttpCache.GetCacheCount());

        Await(VoskBase.InitVoskModulesAsync("REAL"));

        VoskEvent.LogEvent("in time");
        Assert.Equal(0, VoskHttpCache.GetCacheCount());
        Assert.Matches("^[0-9a-f]{32}$", VoskBase.TraceId);
    }

    [Fact]
    public void A_module_that_fails_to_start_is_logged_and_the_rest_stand()
    {
        VoskSettings.Set(VoskHttpSetup.VoskHttpCacheMaxCount, "many");

        Await(VoskBase.InitVoskModulesAsync("REAL"));

        Assert.Contains("FormatException", TakeFailure());
        VoskEvent.LogEvent("still works");
    }

    [Theory]
    [InlineData(VoskLogger.Level.Never, "")]
    [InlineData(VoskLogger.Level.Info, "[Vosk] i,[Vosk] w")]
    [InlineData(VoskLogger.Level.Any, "[Vosk] d,[Vosk] i,[Vosk] w")]
    public void The_logger_writes_up_to_its_level(VoskLogger.Level level, string expected)
    {
        List<string> lines = [];
        (VoskLogger.LogLevel, VoskLogger.Write) = (level, (_, line) => lines.Add(line));

        VoskLogger.Debug("d");
        VoskLogger.Info("i");
        VoskLogger.Warn(new IOException("w"));

        Assert.Equal(expected, string.Join(',', lines));
    }

    [Fact]
    public void Settings_come_from_the_app_and_announce_only_real_changes()
    {
        var changes = 0;
        VoskSettings.RegisterChangeEventCallback(() => changes++);
        Assert.Equal("1.0.0", VoskSettings.Get("vosk_event_version"));

        VoskSettings.Set("vosk_event_version", "1.0.0");
        VoskSettings.Set("vosk_event_version", null);
        VoskDeviceSetup.UseIosUserTrackingUsageDescription = true;

        Assert.Equal(1, changes);
        Assert.True(VoskDeviceSetup.UseIosUserTrackingUsageDescription);
    }

    [Fact]
    public void A_time_out_runs_on_the_game_clock_and_leaves_a_failure_in_time_as_it_is()
    {
        var started = Time.Real;
        Assert.Throws<VoskTimeoutException>(() => Await(new TaskCompletionSource<int>().Task.WithTimeout(TimeSpan.FromSeconds(5))));
        Assert.InRange(Time.Real - started, 5, 5.1);

        Assert.Throws<IOException>(() => Await(Task.FromException(new IOException()).WithTimeout(TimeSpan.FromSeconds(5))));
    }

    [Fact]
    public void A_failure_is_reported_from_under_its_aggregates()
    {
        Task.FromException(new AggregateException(new IOException("disk full"))).PrintNotingTaskError("[Saving]");

        Assert.Equal(["[Vosk] [Saving] IOException, disk full"], Warnings);
    }

    [Fact]
    public void Work_from_another_thread_waits_for_the_frame_loop()
    {
        bool? ranOnMainThread = null;
        var worker = new Thread(() => VoskThreadUtil.ExecuteOnMainThread(() => ranOnMainThread = VoskThreadUtil.IsMainThread()));
        worker.Start();
        worker.Join();
        Assert.Null(ranOnMainThread);

        Step();

        Assert.True(ranOnMainThread);
    }

    [Fact]
    public void Callbacks_run_in_order_single_use_ones_once_and_ids_wrap_around()
    {
        List<string> heard = [];
        VoskCallbackManager.NextCallbackId = uint.MaxValue - 1;
        var once = VoskCallbackManager.AddCallback(isSingleUse: true, heard.Add);
        var often = VoskCallbackManager.AddCallback(isSingleUse: false, heard.Add);

        foreach (var (id, payload) in new[] { (often, "a"), (once, "b"), (once, "lost"), (often, "c") })
            VoskCallbackManager.Schedule(id, payload);
        VoskCallbackManager.ExecuteCallback(often, "now");
        VoskCallbackManager.ExecutePendingCallbacks();

        Assert.Equal(["now", "a", "b", "c"], heard);
        Assert.Equal(1u, often);
        Assert.Throws<VoskException>(() => VoskCallbackManager.Remove(once));
    }

    [Fact]
    public void The_async_lock_lets_one_holder_through_however_often_it_is_released()
    {
        var gate = new VoskAsyncLock();
        var first = Await(gate.LockAsync());
        var (second, third) = (gate.LockAsync(), gate.LockAsync());

        first.Dispose();
        first.Dispose();

        Await(second);
        Run(0.1f);
        Assert.False(third.IsCompleted);
    }

    [Theory]
    [InlineData("kr", "jp", "kr")]
    [InlineData("", "jp", "jp")]
    [InlineData(FakePhone.Broken, "jp", "jp")]
    [InlineData(null, null, "")]
    public void The_network_country_is_the_first_that_the_phone_knows(string? sim, string? network, string expected)
    {
        VoskPlatform.Instance = new VoskAndroidPlatform(new FakePhone(sim, network));

        Assert.Equal(("US", expected), (VoskDevice.DeviceCountryIso, VoskDevice.NetCountryIso));
    }

    [Theory]
    [InlineData("ad-1", "ad-1", VoskDevice.AdidStatus.Authorized)]
    [InlineData("00000000-0000-0000", null, VoskDevice.AdidStatus.Denied)]
    public void Consent_is_asked_for_once_and_an_id_of_zeros_is_none(string answer, string? expected, VoskDevice.AdidStatus status)
    {
        VoskPlatform.Instance = new VoskMobilePlatform(() => Task.FromResult(new AdvertisingIdentity(answer, IsTrackingEnabled: true)));
        Assert.Equal(expected, Await(VoskDevice.GetAdidAsync()));

        Restart(Edition.Apple);

        Assert.Equal(status, VoskDevice.GetAdidStatus());
    }

    [Fact]
    public void Limited_tracking_on_android_gives_no_advertising_id() => Assert.Null(Await(VoskDevice.GetAdidAsync()));

    sealed record FakePhone(string? Sim, string? NetworkCountryIso) : IAndroidSystem, ITelephony
    {
        public const string Broken = "broken";

        public string? SimCountryIso => Sim == Broken ? throw new InvalidOperationException() : Sim;
        public string LocaleCountry => "US";
        public string LocaleLanguage => "en";
        public string Release => "13";
        public string? SimOperatorName => null;
        public string? NetworkOperatorName => null;

        public ITelephony GetTelephony() => this;

        public AdvertisingIdentity GetAdvertisingIdInfo() => new(null, IsTrackingEnabled: false);

        public void OpenSettings() { }
    }
}
