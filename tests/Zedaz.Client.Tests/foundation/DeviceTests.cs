/*
 * Checks what the client asks of the device and of its background helpers, with a fake activity in
 * place of the phone. The activity logs each vibration and supplies the system version and phone
 * number, which tests change midway. Timed work is advanced by Run and Step, so repeats, pings and
 * reminders are counted without real waiting.
 */
namespace Zedaz.Client.Tests;

public sealed class DeviceTests : ClientTest
{
    readonly FakeActivity activity;

    public DeviceTests() => activity = FakeActivity.Install();

    [Fact]
    public void Vibration_repeats_and_obeys_the_setting_and_the_system_version()
    {
        // Pulses fall 100 ms apart, so two have run by 0.16 seconds. The third comes after the
        // version changes and must use the older pattern call.
        NativeUtil.DeviceVibrate(3, repeat: 3, delayms: 100);
        Run(0.16f);
        Assert.Equal(["EFFECT_HEAVY_CLICK", "EFFECT_HEAVY_CLICK"], activity.Log);
        activity.SdkVersion = 28;
        Run(1);
        UserDefault.SetBool(eKEY_BOOL.VIBRATION, false);
        NativeUtil.DeviceVibrate(1);

        Assert.Equal(["pattern 0,50"], activity.Log[2..]);
    }

    [Fact]
    public void The_phone_number_is_given_in_its_domestic_form()
    {
        activity.Line1Number = "+82-10-1234-5678";
        Assert.Equal("01012345678", NativeUtil.GetMyPhoneNumber());
    }

    [Fact]
    public void A_worker_is_released_even_when_its_action_throws()
    {
        Dispatcher.SafeCreate();
        var ranOnMainThread = false;
        Await(Background.Run(() =>
        {
            // If the first action's exception left the worker blocked, the second action would
            // never run and the wait would not end.
            Dispatcher.Invoke(() => throw new InvalidOperationException("on purpose"));
            Dispatcher.Invoke(() => ranOnMainThread = Dispatcher.isMainThread);
        }));

        Assert.True(ranOnMainThread);
        Assert.Contains("on purpose", TakeFailure());
    }

    [Fact]
    public void A_restarted_probe_pings_only_its_new_address()
    {
        List<string> pinged = [];
        PingChecker.Instance.SendPing = address =>
        {
            pinged.Add(address);
            return Task.CompletedTask;
        };
        PingChecker.Run("old");
        PingChecker.Run("new");
        Run(11);

        // Each Run pings at once; the two later pings within 11 seconds go only to the new
        // address.
        Assert.Equal(["old", "new", "new", "new"], pinged);
    }

    [Fact]
    public void The_player_is_reminded_briefly_after_every_hour()
    {
        RatingInfo.EnsureRunning();
        Step();
        foreach (var hours in new[] { 1, 2 })
        {
            Assert.Empty(Texts());
            Step(3600);
            Assert.StartsWith($"게임 접속이 {hours}시간이", Assert.Single(Texts()));
            // Lets the reminder disappear, so the next round can start from an empty screen.
            Run(3.1f);
        }
    }
}
