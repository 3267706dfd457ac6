/*
 * Tests the turn timers of InGameEffectLayer by running the test clock and recording callbacks.
 * Countdown starts a timer and gathers its ticks and time-outs, each time-out noted as the number
 * of ticks heard before it.
 */
using static Zedaz.Client.Table.eTIMER_TYPE;

namespace Zedaz.Client.Tests;

public sealed class TurnTimerTests : TableTest
{
    static InGameEffectLayer Effects => InGameEffectLayer.Current;

    sealed class Countdown
    {
        public List<int> Ticks { get; } = [];
        public List<int> TimeOuts { get; } = [];

        public void Start(eTIMER_TYPE type, int limit = 10) =>
            Effects.StartTimer(type, () => TimeOuts.Add(Ticks.Count), Ticks.Add, limit);
    }

    [Fact]
    public void A_turn_counts_every_second_down_to_nought_and_times_out_once_at_the_end()
    {
        SitDown();
        var turn = new Countdown();
        turn.Start(MY_TURN);

        Run(9.5f);
        Assert.Equal([10, 9, 8, 7, 6, 5, 4, 3, 2, 1], turn.Ticks);
        Assert.Empty(turn.TimeOuts);
        Assert.True(Effects.isActiveMyTimer);

        // Running well past the end shows that the time-out comes only once; 11 means that it
        // followed all the ticks from 10 to 0.
        Run(5);
        Assert.Equal([10, 9, 8, 7, 6, 5, 4, 3, 2, 1, 0], turn.Ticks);
        Assert.Equal([11], turn.TimeOuts);
        Assert.False(Effects.isActiveMyTimer);
    }

    [Fact]
    public void A_timer_without_time_ends_at_once_and_without_a_time_out()
    {
        SitDown();
        var turn = new Countdown();
        turn.Start(MY_TURN, limit: 0);

        Run(2);

        Assert.Empty(turn.Ticks);
        Assert.Empty(turn.TimeOuts);
    }

    [Fact]
    public void Auto_play_cuts_only_my_own_turn_short_after_two_seconds()
    {
        SitDown();
        AutoPlayLayer.Current.EnableUserAutoPlay(isTimeout: false);
        var mine = new Countdown();
        var theirs = new Countdown();
        mine.Start(MY_TURN);
        theirs.Start(NEXT_TURN);

        Run(1.5f);
        Assert.Empty(mine.TimeOuts);
        Run(1);
        // Auto-play skips from 9 straight to the closing 0.
        Assert.Equal([10, 9, 0], mine.Ticks);
        Assert.Single(mine.TimeOuts);

        Run(3);
        Assert.Empty(theirs.TimeOuts);
        // After 1.5 + 1 + 3 = 5.5 seconds the other timer has ticked at 0 to 5 seconds, so it
        // stands at 5.
        Assert.Equal([10, 9, 8, 7, 6, 5], theirs.Ticks);
    }
}
