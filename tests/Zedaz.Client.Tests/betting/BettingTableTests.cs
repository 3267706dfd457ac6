using Zedaz.Client.Betting;
using static Zedaz.Protocol.eBTMG_RACESTREAM_COMMAND;

namespace Zedaz.Client.Tests;

/// <summary>The betting table: the table's dealer with piles of its own, and the table's effects hosted beside it.</summary>
public sealed class BettingTableTests : ClientTest
{
    static readonly byte[] Hands = [.. Enumerable.Range(0, 20).Select(i => (byte)(i * 2))];

    static BettingZedazDealerCtrlLayer Dealer => BettingZedazDealerCtrlLayer.Instance!;

    void Enter()
    {
        Connect();
        ZKWAddressable.OnCreateInstance();
        Await(Scenes.Load(SceneNames.BettingZedaz).Task);
        Step();
    }

    /// <summary>The betting table, its queue silent as after the room's information, set for the sample game's boss.</summary>
    BettingZedazInGame EnterForSample()
    {
        Enter();
        var replay = BettingZedazInGame.Instance!;
        BettingZedazScene.Current.MessageHandler.MessageReceiver.Receive(new() { Type = eSC_TYPE.BTMG_SilentMode });
        replay.SetBoss(BettingZedazDebugTester.Sample.Boss);
        return replay;
    }

    [Fact]
    public void The_betting_dealer_stands_in_for_the_tables_and_keeps_only_the_watched_players_piles()
    {
        Enter();
        Assert.Same(Dealer, DealerCtrlLayer.Instance);
        Assert.DoesNotContain(eDECK_ID.SUNHAND, Dealer.dicDeck.Keys);
        Assert.Contains(eDECK_ID.NEXTGROUP_PEE, Dealer.dicDeck.Keys);
        Assert.Contains(eDECK_ID.OTHERHAND, Dealer.dicDeck.Keys);
        Assert.Equal(new Vector2(0, 360), CardSpeed.HandDropNextOther.flipPosition);
    }

    [Fact]
    public void The_deal_keeps_the_previewed_hands_and_after_a_clean_up_resets_them_too()
    {
        Enter();
        Await(Dealer.PreviewCard(Hands[..10], Hands[10..], pHasAnim: false, CancellationToken.None));
        var preview = Dealer.PreviewCards.ToList();
        Assert.Equal(20, preview.Count);
        Assert.All(preview, card => Assert.True(card.isBack));

        Dealer.ShuffleStart(pHasAnim: false, totalCardCount: 62, playCardCount: 50);
        Assert.Equal(30, Dealer.deckMain.deckList.Count);
        Assert.Equal(Hands[3], (byte)Dealer.PreviewCards.ElementAt(3).id);

        Dealer.CleanUp();
        Dealer.ShuffleStart(pHasAnim: false, totalCardCount: 62, playCardCount: 50);
        Assert.Equal(30, Dealer.deckMain.deckList.Count);
        Assert.Empty(Dealer.PreviewCards);
        Assert.DoesNotContain(Dealer.deckMain.deckList, card => card.index < BettingZedazDealerCtrlLayer.handCardCount);
    }

    [Fact]
    public void A_move_reports_its_own_time_a_tenth_more_unless_it_is_one_of_a_run()
    {
        Enter();
        Dealer.ShuffleStart(pHasAnim: false, totalCardCount: 62, playCardCount: 50);
        var single = Dealer.CardTo(eDECK_ID.SUB_1, 30, 7, pHasAnim: true, pShuffle: false);
        var inRun = Dealer.CardTo(eDECK_ID.SUB_2, 31, 9, pHasAnim: true, pShuffle: true);
        Assert.Equal(CardSpeed.GetCardTweenValue(eDECK_ID.MAIN, eDECK_ID.SUB_1, 7, false).returnTime + 0.1f, single, 4);
        Assert.Equal(CardSpeed.GetCardTweenValue(eDECK_ID.MAIN, eDECK_ID.SUB_2, 9, true).returnTime, inRun, 4);
        Assert.Equal(single, BettingZedazDealerCtrlLayer.GetCardToTime(eDECK_ID.MAIN, eDECK_ID.SUB_1, 7, true, false), 4);
        Run(1);
        Assert.Equal(0, Dealer.CardTo(eDECK_ID.SUB_1, 30, 7, pHasAnim: true, pShuffle: false));
        Assert.Equal(CardSpeed.Bomb.delay2, BettingZedazDealerCtrlLayer.GetBombToTIme(2) - BettingZedazDealerCtrlLayer.GetBombToTIme(1), 4);
        Assert.Equal(CardSpeed.Bomb.delay3 * 2, BettingZedazDealerCtrlLayer.GetBombToTIme(3) - BettingZedazDealerCtrlLayer.GetBombToTIme(1), 4);
    }

    [Fact]
    public void In_a_development_build_the_tester_sets_each_timed_records_prediction_beside_the_wait_that_the_replay_took()
    {
        LaunchSettings.Current = LaunchSettings.Current with { Dev = true };
        Enter();
        var replay = BettingZedazInGame.Instance!;
        var tester = replay.DebugTester!;
        tester.DevTest = true;
        BettingZedazScene.Current.MessageHandler.MessageReceiver.Receive(new() { Type = eSC_TYPE.BTMG_SilentMode });
        byte[] stream = [(byte)SHUFFLE_START_NEW, 62, 50, (byte)SELECT_DECK, 1, 30, 7, (byte)NOTIFY, (byte)STOP, 0];

        replay.PlayGame(stream, 0, isFinish: false);
        Assert.Equal(["SHUFFLE_START_NEW", "CardMove", "STOP"], tester.DelayComparisons.Select(row => row.Action));
        Assert.Equal(5, tester.DelayCount);
        for (var frame = 0; frame < 400 && replay.IsRaceStreamPlaying; frame++)
            Run(0.02f);

        Assert.False(replay.IsRaceStreamPlaying);
        Assert.All(tester.DelayComparisons, row => Assert.True(row.ProcessDelay > 0));
        Assert.Equal(tester.DelayComparisons[1].CalculateDelay, tester.DelayComparisons[1].ProcessDelay, 4);
    }

    /// <summary>A whole game, with its captures, bombs, go and stop, plays on the betting table without reaching for the table's scene.</summary>
    [Fact]
    public void A_whole_game_replays_to_its_end_without_a_record_that_the_table_cannot_play()
    {
        List<string> stopped = [];
        void Keep(LogEntry entry)
        {
            if (entry.Message.Contains("replay stopped", StringComparison.Ordinal))
                stopped.Add(entry.Message);
        }
        Diagnostics.Logged += Keep;
        try
        {
            var replay = EnterForSample();
            var sample = BettingZedazDebugTester.Sample;
            replay.SpeedMultiplier = 3;
            var predicted = replay.PlayGame(sample.RaceStream, 0, isFinish: false);
            for (var frame = 0; frame < 20_000 && replay.IsRaceStreamPlaying; frame++)
                Run(0.05f);

            Assert.False(replay.IsRaceStreamPlaying);
            Assert.Empty(stopped);
            Assert.True(predicted > 10);
        }
        finally
        {
            Diagnostics.Logged -= Keep;
        }
    }

    /// <summary>
    /// The hands are shown again as the betting closes, and a spectator who comes back late joins the race while they are
    /// still flying in: the race takes the hand cards where it finds them, and the preview lets them go.
    /// </summary>
    [Fact]
    public void A_race_joined_late_keeps_its_captures_while_the_hands_were_still_being_shown()
    {
        var replay = EnterForSample();
        var sample = BettingZedazDebugTester.Sample;
        Await(replay.ProcessPreviewCard(sample.PreviewCardList, pHasAnim: false));
        _ = replay.ProcessPreviewCard(sample.PreviewCardList, pHasAnim: true);
        Assert.Single(Dealer.PreviewCards);

        replay.PlayGame(sample.RaceStream, BettingZedazDebugTester.LongAgo, isFinish: false);
        var joined = Captures();
        Assert.InRange(joined.Count, 31, 60);
        // As long again as the whole preview takes, so that a preview left running would have laid every hand card.
        for (var frame = 0; frame < 200; frame++)
            Run(0.05f);

        Assert.False(replay.IsRaceStreamPlaying);
        Assert.Equal(joined.Select(card => (byte)card.id), Captures().Select(card => (byte)card.id));
        Assert.All(Captures(), card => Assert.True(card.Node.IsActive));
    }

    /// <summary>
    /// A spectator whose line came back during the result is sent the finished race again, on the table that has already
    /// played it: the replay starts over from the deal, and the captures are the game's, not moved a second time.
    /// </summary>
    [Fact]
    public void A_race_sent_again_after_it_was_played_shows_the_same_captures()
    {
        var replay = EnterForSample();
        var sample = BettingZedazDebugTester.Sample;
        Await(replay.ProcessPreviewCard(sample.PreviewCardList, pHasAnim: false));
        replay.PlayGame(sample.RaceStream, 0, isFinish: true);
        Step();
        var played = Captures().Select(card => (byte)card.id).ToList();
        Assert.InRange(played.Count, 31, 60);

        foreach (var elapsed in new[] { 0, BettingZedazDebugTester.LongAgo })
        {
            replay.PlayGame(sample.RaceStream, elapsed, isFinish: true);
            Step();
            Assert.Equal(played, Captures().Select(card => (byte)card.id));
        }
        replay.PlayGame(sample.RaceStream, 13, isFinish: false);
        for (var frame = 0; frame < 20_000 && replay.IsRaceStreamPlaying; frame++)
            Run(0.05f);
        Assert.Equal(played, Captures().Select(card => (byte)card.id));
    }

    /// <summary>
    /// A spectator who minimises the game while a card is in the air, say one turned up from the deck on its way to a capture,
    /// comes back to a table played again from the deal: the card's flight from before lands nowhere, and each capture is the
    /// game's own face.
    /// </summary>
    [Fact]
    public void A_race_taken_up_again_while_cards_are_in_the_air_keeps_the_games_captures()
    {
        var replay = EnterForSample();
        var sample = BettingZedazDebugTester.Sample;
        BettingZedazScene.Current.Data.RaceStep.RaceStream = sample.RaceStream;
        replay.PlayGame(sample.RaceStream, 0, isFinish: true);
        Step();
        var played = Captures().Select(card => (byte)card.id).ToList();

        replay.CleanUp();
        replay.PlayGame(sample.RaceStream, 0, isFinish: false);
        var resumes = 0;
        for (var frame = 0; frame < 20_000 && replay.IsRaceStreamPlaying; frame++)
        {
            Run(0.05f);
            // Whenever a card is turning over, its landing still to come.
            if (Scenes.FindAll<Card>().Any(card => card.RotateComp is not null) && replay.OnResume())
                resumes++;
        }

        Assert.False(replay.IsRaceStreamPlaying);
        Assert.True(resumes > 10, $"{resumes}");
        // Each card lies in the one pile that it names.
        Assert.All(Dealer.Piles.SelectMany(pile => pile.Value.Select(card => (pile.Key, card.deck))), laid => Assert.Equal(laid.Key, laid.deck));
        Assert.Equal(played, Captures().Select(card => (byte)card.id));
    }

    static List<Card> Captures() =>
        [.. new[] { eDECK_ID.OTHERGROUP_CAP, eDECK_ID.NEXTGROUP_CAP }
            .SelectMany(first => Enumerable.Range(0, 4).SelectMany(group => Dealer.Piles[first + group]))
            .OrderBy(card => (byte)card.id)];

    /// <summary>
    /// Past records still set the figures, each on the seat widgets of its colour: the boss's up front, the second player's after.
    /// A count that the badge has no picture for is not shown, and the reset takes the table back to a hand's start.
    /// </summary>
    [Fact]
    public void Figures_follow_the_colours_on_the_seat_widgets_and_the_reset_clears_them()
    {
        Enter();
        var replay = BettingZedazInGame.Instance!;
        BettingZedazScene.Current.MessageHandler.MessageReceiver.Receive(new() { Type = eSC_TYPE.BTMG_SilentMode });
        replay.SetBoss(1);
        byte[] stream =
        [
            (byte)SHUFFLE_START_NEW, 62, 50, (byte)BOSS_SCORE, 7, (byte)BOSS_GO_COUNT, 3, (byte)BOSS_GO_COUNT, 10,
            (byte)BOSS_SHAKE_COUNT, 6, (byte)BBUCK, 1, 2, (byte)BBUCK, 1, 4, (byte)SECOND_ALERT, 0x87, (byte)SECOND_ALERT, 0x18,
            (byte)BOSS_ALERT, 0x45, (byte)NOTIFY,
        ];
        replay.PlayGame(stream, 0, isFinish: true);
        Step();

        var (red, blue) = (replay.Icon(eBTMG_SUN_TYPE.RED), replay.Icon(eBTMG_SUN_TYPE.BLUE));
        Assert.Equal(("7점", "0점"), (Score("RedSeat"), Score("BlueSeat")));
        Assert.Equal((3, 0, 0), (red.go, red.shake, red.bbuck));
        Assert.Equal((0, 2), (blue.go, blue.bbuck));
        Assert.Equal(["NotiEffectWarnGodori", "NotiEffectWarnChung"], Shown(eBTMG_SUN_TYPE.BLUE));
        Assert.Equal(["NotiEffectBakCap", "NotiEffectBakPee", "NotiEffectWarnCho"], Shown(eBTMG_SUN_TYPE.RED));

        replay.CleanUp();
        Assert.Equal(("0점", "0점"), (Score("RedSeat"), Score("BlueSeat")));
        Assert.Equal((0, 0, 0, 0), (red.go, red.shake, blue.bbuck, replay.goCount));
        Assert.Empty(Shown(eBTMG_SUN_TYPE.BLUE).Concat(Shown(eBTMG_SUN_TYPE.RED)));
        Assert.False(replay.Turn(eBTMG_SUN_TYPE.BLUE).IsActive || replay.Turn(eBTMG_SUN_TYPE.RED).IsActive);

        string[] Shown(eBTMG_SUN_TYPE sun) => [.. replay.Marks(sun).Node.Children.Where(mark => mark.IsActive).Select(mark => mark.Name)];
    }

    static string Score(string seat) => BettingZedazScene.Current.Node.FindDeep(seat)!.FindDeep("Score")!.GetInChildren<Label>()!.Text;

    /// <summary>The replay's calls are the table's own clips, not words on a banner.</summary>
    [Theory]
    [InlineData((byte)eRACESTREAM_EFFECT.JJOCK, "EffectJJock")]
    [InlineData((byte)eRACESTREAM_EFFECT.CONT_BBUCK3, "EffectBBuck")]
    [InlineData((byte)eRACESTREAM_EFFECT.EAT_ALL, "EffectEatAll")]
    public void A_replayed_effect_plays_the_tables_effect_clip(byte effect, string clip)
    {
        Enter();
        var scene = BettingZedazScene.Current;
        scene.MessageHandler.MessageReceiver.Receive(new() { Type = eSC_TYPE.BTMG_SilentMode });
        byte[] stream = [(byte)SHUFFLE_START_NEW, 62, 50, (byte)SELECT_DECK, 1, 30, 7, (byte)EFFECT, 0, effect];
        BettingZedazInGame.Instance!.PlayGame(stream, 0, isFinish: false);
        var effects = InGameEffectLayer.Current.Node;
        for (var frame = 0; frame < 200 && !Shows(effects, clip); frame++)
            Run(0.02f);
        Assert.True(Shows(effects, clip));
        Assert.DoesNotContain(scene.Node.GetAllInChildren<Label>(includeInactive: false), label => label.Text.EndsWith('!'));
    }

    static bool Shows(Node effects, string clip) =>
        effects.GetAllInChildren<Animator>(includeInactive: false).Any(animator => animator.Node.Name == clip);
}

/// <summary>The spectator's history, a recycling list whose first and last rows round the corners.</summary>
public sealed class BettingHistoryListTests : ClientTest
{
    [Theory]
    [InlineData(1, "", "")]
    [InlineData(2, "top", "bottom")]
    [InlineData(3, "top", "bottom")]
    public void Only_the_newest_and_oldest_of_several_rows_round_their_corners(int entries, string newest, string oldest)
    {
        Connect();
        ZKWAddressable.OnCreateInstance();
        Await(Scenes.Load(SceneNames.BettingZedaz).Task);
        var scene = BettingZedazScene.Current;
        for (var i = 0; i < entries; i++)
            scene.Data.BettingHistory.AddHistory($"05.14 11:0{i}", eBTMG_BETBOX_TYPE.FIRST_PLAYER_WIN, 10, i == 0 ? -10 : 20);
        scene.PopupList.OpenMyBettingHistoryPopup();
        Step();

        var rows = scene.Node.GetAllInChildren<BMMyBettingHistoryItem>(includeInactive: false).OrderBy(row => row.index).ToList();
        Assert.Equal(entries, rows.Count);
        Assert.Equal(newest == "top", rows[0].Rounded.Top);
        Assert.Equal(oldest == "bottom", rows[^1].Rounded.Bottom);
        Assert.All(rows.Skip(1).SkipLast(1), row => Assert.Equal((false, false), row.Rounded));
        var rewards = rows.Select(row => row.Node.GetAllInChildren<Label>().Last().Text).ToList();
        Assert.Equal("0", rewards[^1]);
        Assert.All(rewards.SkipLast(1), text => Assert.Equal("+20", text));
    }
}
