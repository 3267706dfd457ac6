/*
 * Checks when an interstitial occasion, leaving a room or a free refill, counts as due.
 * ParseFromIntro brings the target flag and the units, SetEvent records facts about the hand, and
 * IsReady weighs them together with the waiting time that ResetShowTime starts. The first test
 * builds an Info of its own; the others go through the shared manager, which is why the
 * constructor restarts the client before each test.
 */
using static Zedaz.Client.AdsAnalytics.InterstitialManager;
using Type = Zedaz.Client.AdsAnalytics.InterstitialManager.Type;

namespace Zedaz.Client.Tests;

/// <summary>Whether an occasion for an interstitial is due: the hand's facts, the unit from the start-up data, the server's last word.</summary>
public sealed class InterstitialPolicyTests : ClientTest
{
    public InterstitialPolicyTests() => Restart();

    static InterstitialManager Manager => InterstitialManager.Instance;

    [Fact]
    public void An_occasion_waits_out_the_servers_valid_time_and_a_day_once_no_show_is_left()
    {
        var info = new Info(Type.LeaveRoom) { UnitId = "OUT" };
        // The advances add up, because each call moves the same clock further.
        bool ReadyAfter(float seconds)
        {
            Clock.Advance(TimeSpan.FromSeconds(seconds));
            return info.IsReady();
        }

        Assert.False(info.IsReady());
        info.SetEvent(EventType.Winner, true);
        info.SetEvent(EventType.AllIn, true);
        // Winner and AllIn are not enough for this occasion; it turns due only with the leave from
        // the result popup.
        Assert.False(info.IsReady());
        info.SetEvent(EventType.LeaveRoomFromResultPopup, true);
        Assert.True(info.IsReady());

        (info.RemainTimeSecond, info.RemainCount) = (600, 3);
        info.ResetShowTime();
        // The bound is inclusive: not due at 599 seconds, due at exactly 600.
        Assert.Equal([false, true], new[] { ReadyAfter(599), ReadyAfter(1) });

        info.RemainCount = 0;
        info.ResetShowTime();
        // With no show left the wait is a day, or 86,400 seconds, whatever RemainTimeSecond says:
        // 600 and 85,600 fall short, 86,600 is past it.
        Assert.Equal([false, false, true], new[] { ReadyAfter(600), ReadyAfter(85_000), ReadyAfter(1_000) });

        info.ResetEvents();
        Assert.False(info.IsReady());
    }

    [Fact]
    public void Both_occasions_share_the_first_unit_and_an_occasion_without_one_is_never_due()
    {
        Manager.ParseFromIntro(Intro(target: true, ("R", "REFILL_UNIT")));
        Manager.SetEvent(EventType.Winner, true);
        Manager.SetEvent(EventType.LeaveRoomFromResultPopup, true);
        Manager.SetEvent(EventType.AllIn, true);

        Assert.Equal("REFILL_UNIT", Manager.GetUnitID());
        Assert.False(Manager.InfoOf(Type.LeaveRoom)!.IsReady());
        Assert.True(Manager.InfoOf(Type.FreeRefill)!.IsReady());

        // The refill unit comes first in this list, yet the leave-room unit is returned, so the
        // order of the occasions decides and not that of the data.
        Manager.ParseFromIntro(Intro(target: true, ("R", "REFILL_UNIT"), ("E", "OUT_UNIT")));
        Assert.Equal("OUT_UNIT", Manager.GetUnitID());
    }

    [Fact]
    public void Facts_are_kept_before_the_start_up_data_and_dropped_for_one_who_is_no_target()
    {
        Manager.SetEvent(EventType.AllIn, true);
        Assert.True(Manager.InfoOf(Type.FreeRefill)!.IsEventReady());

        Manager.ParseFromIntro(Intro(target: false));
        // Clears the fact kept from above, so that the last assertion depends only on whether the
        // new one is accepted.
        Manager.ResetEvents();
        Manager.SetEvent(EventType.AllIn, true);
        Assert.False(Manager.InfoOf(Type.FreeRefill)!.IsEventReady());
    }

    [Fact]
    public void A_show_that_finds_the_occasion_not_due_goes_on_at_once_and_the_facts_serve_once()
    {
        Manager.ParseFromIntro(Intro(target: true, ("E", "OUT_UNIT")));
        Manager.SetEvent(EventType.Winner, true);
        Manager.SetEvent(EventType.LeaveRoomFromResultPopup, true);
        var went = 0;

        // No frame runs before the assertions, so the callback has to be called within Show
        // itself. The facts are spent even though the occasion was not due.
        Manager.Show(Type.LeaveRoom, () => went++);

        Assert.Equal(1, went);
        Assert.False(Manager.InfoOf(Type.LeaveRoom)!.IsEventReady());
    }

    /// <summary>
    /// Builds the part of the start-up data that ParseFromIntro reads. The key names, odd spelling
    /// included, have to agree with the parser, so don't tidy them here alone.
    /// </summary>
    static JsonDictionary Intro(bool target, params (string Kind, string Unit)[] units) => new()
    {
        ["interstital_target_info"] = new JsonDictionary
        {
            ["is_interstitial_user"] = target,
            ["zizu_interstitial_info"] = new JsonList(units.Select(unit =>
                (object?)new JsonDictionary { ["interstitial_type"] = unit.Kind, ["advertise_unit"] = unit.Unit })),
        },
    };
}
