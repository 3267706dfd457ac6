/*
 * Checks how long reactions stay over the seats, what the clean-up of a hand removes, and how
 * queued alerts are paced. The first two tests go through the effect layer of a seated table; the
 * last feeds an alert queue of its own, whose callback returns the seconds to wait before the next
 * alert.
 */
namespace Zedaz.Client.Tests;

public sealed class ReactionTests : TableTest
{
    static InGameCharacterEffectLayer Reactions => InGameCharacterEffectLayer.Current;

    [Fact]
    public void Every_reaction_shows_for_the_time_it_reports()
    {
        SitDown();
        Reactions.SetUserEffectCode(eDISPLAY_TYPE.NEXT, "action_char_poppy");
        Run(1);

        foreach (var trigger in InGameEffectUtil.InGameEffectEnumList)
        {
            var place = Reactions.ShowEffectUI(trigger, eDISPLAY_TYPE.NEXT)!;
            place.SetGoEffect(3);
            // Stops 0.2 seconds short of the reported end; the 0.4 below then lands 0.2 seconds
            // past it.
            Run(place.Play().GetActiveEffectEndTime() - 0.2f);
            Assert.True(place.ActiveEffectPrefab!.IsActiveInScene, $"{trigger}");
            Run(0.4f);
            Assert.False(place.ActiveEffectPrefab.IsActiveInScene, $"{trigger}");
        }
    }

    [Fact]
    public void A_stop_leaves_the_seats_reaction_running_and_the_clean_up_ends_both()
    {
        SitDown();
        var seat = Reactions.ShowEffectUI(eCHARACTER_TRIGGER.GODORI, eDISPLAY_TYPE.MY)!;
        var middle = Reactions.ShowEffectUI(eCHARACTER_TRIGGER.STOP, eDISPLAY_TYPE.MY)!;
        Assert.All([seat, middle], place => Assert.True(place.ActiveEffectPrefab!.IsActive));

        Scene.CleanUp();

        Assert.All([seat, middle], place => Assert.Null(place.ActiveEffectPrefab));
    }

    [Fact]
    public void Alerts_go_out_in_order_at_their_receivers_pace_past_one_that_fails()
    {
        List<string> shown = [];
        using var alerts = new InGameAlert(alert =>
        {
            // The throw happens before Add, so "bad" leaves no entry and must not cost the next
            // alert its turn.
            shown.Add(alert.Key == "bad" ? throw new InvalidOperationException() : alert.Key!);
            return 1;
        });

        foreach (var key in (string[])["bad", "first", "second"])
            alerts.RecvMessage(new() { InGameAlert = new() { Key = key } });
        // "second" is still waiting out the one second that "first" returned.
        Assert.Equal(["first"], shown);
        Run(1.2f);

        Assert.Equal(["first", "second"], shown);
    }
}
