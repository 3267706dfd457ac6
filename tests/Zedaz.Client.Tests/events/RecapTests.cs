/*
 * Exercises the yearly recap: how a server answer becomes twelve page contexts, how figures are
 * rolled on number reels, and how a gift claim is answered. The parsing tests start from one rich
 * JSON answer, edit it through a callback and pass it to RecapContext.ParsingFromInfo, then look
 * at which pages are enabled, which figures were read or which key was reported missing. The
 * widget tests put a spin on screen with Show, set a number and let game time run until the roll
 * ends, because reels move with the clock and not with the call. The last two feed the assembled
 * view and the claim service directly.
 */
using Zedaz.Client.Events.Recap;

namespace Zedaz.Client.Tests;

public sealed class RecapTests : ClientTest
{
    /// <summary>
    /// The baseline for the parsing cases, which alter only what they are about. Its values matter:
    /// play_cnt, season_race_cnt, has_joined_family_before and challenge_cnt together select pages
    /// 1, 2, 4, 5, 6, 8, 10 and 12, and the three non-zero gwang figures decide the order of the
    /// best hands. Changing one of them moves the expectations below.
    /// </summary>
    const string Rich = """
        {"recap_record": {"record": {"play_cnt": 1284, "max_win_score": 87, "max_win_money": 12345678, "allin_player_cnt": 23,
          "max_lose_money": 123456789, "b_three_gwang": 2.0, "three_gwang": 2.0, "four_gwang": 0, "five_gwang": 5.25, "chung_dan": 0,
          "cho_dan": 0, "hong_dan": 0, "godori": 0, "jjock_cnt": 17, "bbuck_cnt": 9, "season_race_cnt": 12, "season_race_item": 34,
          "season_race_top10": 3, "has_joined_family_before": true, "family_helper_cnt": 45, "family_helped_cnt": 38, "family_score": 2750,
          "challenge_cnt": 12, "challenge_position7": 0, "challenge_position6": 2, "challenge_position5": 5},
          "reward_state": {"max_lose_money": true, "clover": true, "ticket": false, "surprise": true}},
         "recap_stats": {"avg_dau": 1234567, "family_count": 4321, "users_with7_wins": 128}}
        """;

    /// <summary>
    /// Parses the text anew on each call, so edits made by one case can't reach another. The
    /// callback gets record, reward_state and recap_stats, in that order, and its edits show up in
    /// the returned dictionary because these are the nested dictionaries themselves.
    /// </summary>
    static JsonDictionary Answer(Action<JsonDictionary, JsonDictionary, JsonDictionary>? change = null)
    {
        var value = Json.Deserialize(Rich)!;
        var recap = value.GetDictionary("recap_record")!;
        change?.Invoke(recap.GetDictionary("record")!, recap.GetDictionary("reward_state")!, value.GetDictionary("recap_stats")!);
        return value;
    }

    /// <summary>
    /// Turns the steps' IsEnable flags into page numbers, so a case can state its pages as a list.
    /// The position in the array gives the number (index 0 is page 1), so the steps must stay in
    /// order here.
    /// </summary>
    static int[] Enabled(RecapContext context) =>
    [
        .. new RecapStepContext[]
            {
                context.Step1, context.Step2, context.Step3, context.Step4, context.Step5, context.Step6, context.Step7, context.Step8,
                context.Step9, context.Step10, context.Step11, context.Step12,
            }
            .Select((step, index) => (step, page: index + 1)).Where(pair => pair.step.IsEnable).Select(pair => pair.page),
    ];

    /// <summary>
    /// Some pages stand in for others: against the rich year, the newcomer's list has 3 for 2, 7
    /// for 6, 9 for 8 and 11 for 10, while 4 and 5 drop out. With play_cnt 4, page 3 replaces 2 and
    /// pages 4 and 5 go; with no loss, just page 4 goes. The cases also remove figures belonging to
    /// pages that drop out, which proves that such a page's figures are not demanded.
    /// </summary>
    public static TheoryData<string, Action<JsonDictionary, JsonDictionary, JsonDictionary>, int[]> PageChoices => new()
    {
        { "rich", (_, _, _) => { }, [1, 2, 4, 5, 6, 8, 10, 12] },
        { "few games", (record, _, _) => { record["play_cnt"] = 4L; record.Remove("max_win_score"); }, [1, 3, 6, 8, 10, 12] },
        { "no loss", (record, state, _) => { record["max_lose_money"] = 0L; state.Remove("max_lose_money"); }, [1, 2, 5, 6, 8, 10, 12] },
        {
            "a newcomer", (record, _, _) =>
            {
                (record["play_cnt"], record["season_race_cnt"], record["has_joined_family_before"], record["challenge_cnt"]) = (3L, 0L, false, 0L);
                // With no season race played, this figure may be absent. The same removal from the
                // rich year makes parsing fail, as the next test shows.
                record.Remove("season_race_top10");
                record.Remove("family_score");
            },
            [1, 3, 7, 9, 11, 12]
        },
    };

    [Theory]
    [MemberData(nameof(PageChoices))]
    public void Each_kind_of_year_takes_its_pages_and_their_stand_ins(string _, Action<JsonDictionary, JsonDictionary, JsonDictionary> change, int[] pages) =>
        Assert.Equal(pages, Enabled(RecapContext.ParsingFromInfo(Answer(change))));

    /// <summary>
    /// Rows with two keys remove both, and the first must be the one reported: jjock_cnt wins over
    /// season_race_top10, and bbuck_cnt over clover. This pins the order in which pages are read as
    /// well as the check itself.
    /// </summary>
    [Theory]
    [InlineData("max_win_score")]
    [InlineData("season_race_top10")]
    [InlineData("clover")]
    [InlineData("surprise")]
    [InlineData("users_with7_wins", true)]
    [InlineData("jjock_cnt", false, "season_race_top10")]
    [InlineData("bbuck_cnt", false, "clover")]
    public void A_page_that_takes_part_fails_on_a_missing_figure_named_by_its_key_the_earliest_page_first(
        string key, bool noChallenge = false, string laterPagesKey = "")
    {
        var answer = Answer((record, state, stats) =>
        {
            // users_with7_wins is demanded when the player took no challenge, so its row has to
            // switch the challenge pages over before the removal can cause a failure.
            if (noChallenge)
                record["challenge_cnt"] = 0L;
            // The row doesn't say which dictionary holds its key, so the key is removed from the
            // three of them; removing an absent key does nothing.
            foreach (var missing in new[] { key, laterPagesKey })
            {
                record.Remove(missing);
                state.Remove(missing);
                stats.Remove(missing);
            }
        });
        // The message must be the bare key. An ArgumentException that was also given a parameter
        // name would append it to its text and not match.
        Assert.Equal(key, Assert.ThrowsAny<ArgumentException>(() => RecapContext.ParsingFromInfo(answer)).Message);
    }

    /// <summary>
    /// The fraction is dropped, not rounded: 3.7 gives 3 and 0.99 gives 0. The 17L row covers a
    /// figure that arrives as an integer rather than a double.
    /// </summary>
    [Theory]
    [InlineData(3.7, 3)]
    [InlineData(3.0, 3)]
    [InlineData(0.99, 0)]
    [InlineData(17L, 17)]
    public void Jjock_and_bbuck_counts_are_cut_to_whole_plays(object sent, int counted)
    {
        var context = RecapContext.ParsingFromInfo(Answer((record, _, _) => (record["jjock_cnt"], record["bbuck_cnt"]) = (sent, sent)));
        Assert.Equal((counted, (double)counted), (context.Step5.Jjock, context.Step5.Bbuck));
    }

    [Fact]
    public void Figures_are_capped_scaled_and_read_with_their_gift_flags()
    {
        // A missing section is reported with a KeyNotFoundException, unlike a missing figure
        // inside one, which gives an ArgumentException.
        var missingStats = Answer();
        missingStats.Remove("recap_stats");
        Assert.Equal("recap_stats", Assert.Throws<KeyNotFoundException>(() => RecapContext.ParsingFromInfo(missingStats)).Message);

        // Both figures exceed an int. The play count stops at 999,999,999 and the score at
        // int.MaxValue, where an unchecked cast of 3,000,000,000 would wrap to -1,294,967,296.
        var context = RecapContext.ParsingFromInfo(Answer((record, _, stats) =>
        {
            record["play_cnt"] = 5_000_000_000L;
            record["max_win_score"] = 3_000_000_000L;
            // Puts page 9 in place of page 8, so that its FamilyCount is filled from family_count
            // and can be checked below.
            record["has_joined_family_before"] = false;
        }));
        Assert.Equal((999_999_999, int.MaxValue), (context.Step2.PlayCount, context.Step2.MaxWinPoint));
        Assert.True(context.Step10.IsRewardReceived);
        Assert.False(context.Step12.IsRewardReceived);
        Assert.Equal(4321, context.Step9.FamilyCount);
        // The view number counts whole ten-thousands: 1,234,567 / 10,000 is 123.4567, cut to 123.
        Assert.Equal(123, new RecapStep3Context(new JsonDictionary { ["avg_dau"] = 1_234_567L }).DAUToViewNumber());
    }

    /// <summary>
    /// Groups are four digits wide. 12,345,678 splits into 1234만 and 5678. 12,340,000 has an empty
    /// lower group, so 1234 moves to the small spin with 만 joined to the suffix, and the large one
    /// is hidden. 150,000,000 gives 1억 and 5000만, with nothing below. Zero keeps its suffix, while
    /// a negative amount shows 0 with no suffix.
    /// </summary>
    [Theory]
    [InlineData(12_345_678L, true, "1234", "만", "5678", "냥!")]
    [InlineData(12_340_000L, false, "", "", "1234", "만냥!")]
    [InlineData(150_000_000L, true, "1", "억", "5000", "만냥!")]
    [InlineData(0L, false, "", "", "0", "냥!")]
    [InlineData(-5_000L, false, "", "", "0", "")]
    public void A_money_figure_splits_into_its_two_highest_unit_groups(long money, bool large, string largeDigits, string largeUnit, string small, string smallUnit)
    {
        var (bigSpin, bigLabel, smallSpin, smallLabel) = MoneyWidgets();
        RecapMoneyFigure.Show(money, "냥!", bigSpin, bigLabel, smallSpin, smallLabel);

        Assert.Equal(large, bigSpin.Node.IsActive);
        // When the large pair is hidden, its leftover number and unit don't matter and are not
        // checked.
        if (large)
            Assert.Equal((largeDigits, largeUnit), ($"{bigSpin.Number}", bigLabel.Text));
        Assert.Equal((small, smallUnit), ($"{smallSpin.Number}", smallLabel.Text));
    }

    /// <summary>
    /// The out arguments are filled while the row is being built, and Show puts that row on screen,
    /// so the four widgets returned are live when the figure is set.
    /// </summary>
    static (NumberSpin, Label, NumberSpin, Label) MoneyWidgets()
    {
        Show(Kit.Row(RecapPageLayouts.Spin(out var big, 4, 40), Kit.Text("").Bind(out Label bigUnit),
            RecapPageLayouts.Spin(out var small, 4, 40), Kit.Text("").Bind(out Label smallUnit)));
        return (big, bigUnit, small, smallUnit);
    }

    /// <summary>
    /// The reels take about one second apiece, starting with the ones. After 1.1 seconds the first
    /// has landed and the roll is still under way; 4.2 seconds later, 5.3 in total, the five digits
    /// are done.
    /// </summary>
    [Fact]
    public void The_spin_bench_rolls_a_new_five_digit_figure_ones_first_and_resets_it()
    {
        var bench = Templates.Instantiate<NumberSpinSample>(NumberSpinSample.Key);
        Show(bench.Node);
        Step();
        Click(bench.Node.FindDeep("New")!);
        Assert.InRange(bench.Number, 10000, 99999);
        Assert.True(IsShown($"{bench.Number}"));

        var roll = bench.OnPush();
        Run(1.1f);
        Assert.False(roll.IsCompleted);
        Assert.Equal(bench.Number % 10, bench.numberSpin.Reels[0].Shown);
        Run(4.2f);
        Assert.True(roll.IsCompletedSuccessfully);
        // Reels[0] holds the ones, so the list is reversed to read the figure from left to right.
        Assert.Equal($"{bench.Number}", string.Concat(bench.numberSpin.Reels.Reverse().Select(reel => reel.Shown)));

        bench.OnReset();
        Assert.All(bench.numberSpin.Reels, reel => Assert.Equal(0, reel.Position));
    }

    /// <summary>
    /// Reels are added when a figure needs more and hidden, not removed, when it needs fewer: after
    /// 123,456 there are six, and 42 leaves the six with two active. Code that walks Reels must
    /// therefore expect hidden ones.
    /// </summary>
    [Fact]
    public void Reels_are_shown_copied_and_hidden_by_the_number_of_digits_and_a_negative_figure_shows_zero()
    {
        Show(RecapPageLayouts.Spin(out var spin, 5, 40));
        Step();
        spin.SetNumber(123_456);
        Assert.Equal(6, spin.Reels.Count);
        spin.SetNumber(42);
        Assert.Equal([true, true, false, false, false, false], spin.Reels.Select(reel => reel.Node.IsActive));

        // A negative figure is stored as 0, not as its absolute value, and keeps one reel visible
        // so the widget isn't blank.
        spin.SetNumber(-17);
        Assert.Equal(0, spin.Number);
        Assert.Single(spin.Reels, reel => reel.Node.IsActive);
        Await(spin.Play(NumberSpin.PlayMode.OnceAtAll));
        Assert.Equal(0, spin.Reels[0].Shown);
    }

    /// <summary>
    /// Covers three digits at about one second each, the zero in 305 included, hence the window of
    /// 2.9 to 3.2 seconds of game time.
    /// </summary>
    [Fact]
    public void A_roll_lands_on_each_digit_from_rest_and_two_placements_add_up()
    {
        Show(RecapPageLayouts.Spin(out var spin, 5, 40));
        Step();
        spin.SetNumber(305);
        var started = Time.Game;
        Await(spin.PlayStepByStep());
        Assert.InRange(Time.Game - started, 2.9, 3.2);
        Assert.Equal([5, 0, 3], spin.Reels.Take(3).Select(reel => reel.Shown));

        spin.Reset();
        Assert.All(spin.Reels, reel => Assert.Equal(0, reel.Shown));
        // A placement moves the reel on from where it stands: 3 and then 4 end at 7, not 4. A
        // caller that wants the digit itself must call Reset first.
        spin.SetNumber(3);
        spin.Play(NumberSpin.PlayMode.None);
        Assert.Equal(3, spin.Reels[0].Shown);
        spin.SetNumber(4);
        spin.Play(NumberSpin.PlayMode.None);
        Assert.Equal(7, spin.Reels[0].Shown);
        // A reel takes a single digit, so 10 is refused. GetAwaiter().GetResult() rethrows the
        // exception itself, where Wait would wrap it in an AggregateException.
        Assert.Throws<ArgumentException>(() => spin.Reels[0].Play(10, false).GetAwaiter().GetResult());
    }

    [Fact]
    public void A_reel_copied_after_a_roll_starts_from_zero_as_the_first_did()
    {
        Show(RecapPageLayouts.Spin(out var spin, 5, 40));
        Step();
        spin.SetNumber(3);
        Await(spin.Play(NumberSpin.PlayMode.OnceAtAll));
        // 45 needs a second reel while the first still stands at 3. If the copy took that 3 as its
        // resting place, Reset would leave it there and the next roll would land on the wrong
        // digit.
        spin.SetNumber(45);
        spin.Reset();
        Assert.All(spin.Reels, reel => Assert.Equal(0, reel.Shown));

        spin.SetNumber(45);
        Await(spin.Play(NumberSpin.PlayMode.OnceAtAll));
        Assert.Equal("45", string.Concat(spin.Reels.Reverse().Select(reel => reel.Shown)));
    }

    /// <summary>
    /// Hiding ends the roll's task as cancelled, so code awaiting it gets a cancellation instead of
    /// a normal end.
    /// </summary>
    [Fact]
    public void Hiding_a_widget_stops_its_roll_where_it_is()
    {
        var node = Show(RecapPageLayouts.Spin(out var spin, 5, 40));
        Step();
        spin.SetNumber(9);
        var roll = spin.Play(NumberSpin.PlayMode.OnceAtAll);
        Run(0.5f);
        node.SetActive(false);
        RunUntil(() => roll.IsCompleted);
        Assert.True(roll.IsCanceled);
        // Read after the cancellation has arrived, then compared a second later, to show that
        // nothing goes on moving the hidden reel.
        var stoppedAt = spin.Reels[0].Position;
        Run(1);
        Assert.Equal(stoppedAt, spin.Reels[0].Position);
    }

    /// <summary>
    /// five_gwang leads with 5.25; b_three_gwang and three_gwang tie at 2.0, so the fixed order
    /// puts 비삼광 before 삼광. Values show at most one decimal: 5.25 reads 5.2 and 2.0 reads 2.
    /// </summary>
    [Fact]
    public void The_best_hands_are_ordered_by_figure_then_by_their_fixed_order()
    {
        var view = Show(Templates.Build("todayevent/recap/contents")!).Get<RecapUI>()!;
        view.OnInfo(Answer());
        var hands = (RecapStep5)view.FindStep(5)!;
        Assert.Equal(["오광", "비삼광", "삼광"], hands._titleArray.Select(label => label.Text));
        Assert.Equal(["5.2", "2", "2"], hands._valueArray.Select(label => label.Text));
        Assert.Equal(("17번", "9번"), (hands._jjockCount.Text, hands._bbuckCount.Text));
    }

    [Fact]
    public void An_apply_answer_without_a_gift_value_fails_and_one_of_zero_is_handed_on()
    {
        var api = Show(new Node("Api").With(new RecapAPIManager())).Get<RecapAPIManager>()!;
        var heard = new List<(int, long)>();
        api.RequestReceiveSurprise(12, (code, value) => heard.Add((code, value)));
        // The failure must come before the listener is called, so that no caller hears of a gift
        // whose value is unknown.
        var failure = Assert.ThrowsAny<Exception>(() => api.OnApplyAnswer(12, """{"result": 1, "value": {"event_apply": {"result_code": 1}}}"""));
        Assert.Equal("RC12_005", failure.Data["code"]);
        Assert.Empty(heard);

        // A refusal code and a value of 0 are still a complete answer. It also reaches the
        // listener registered before the failed one, so the failure did not use that listener up.
        api.OnApplyAnswer(12, """{"result": 1, "value": {"event_apply": {"result_code": -3, "reward_value": 0}}}""");
        // The listener was spent on the answer before, so this one reaches nobody and the list
        // keeps its single entry.
        api.OnApplyAnswer(12, """{"result": 1, "value": {"event_apply": {"result_code": 1, "reward_value": 5}}}""");
        Assert.Equal([(-3, 0L)], heard);
    }
}
