/*
 * Plays what comes between two hands: the draw, the super deal and the tournament's change of
 * rank. Each test sits down first, then feeds in the server's steps through Draw or Deal, which
 * wrap them as table messages for Receive, or calls the rank effect's layer directly. Time moves
 * only by Step, Run and Settle, and the outcome is read from the answers in Sent, the nodes in the
 * scene, the settings or the sounds started.
 */
using static Zedaz.Protocol.eSUPERDEAL_CARD;

namespace Zedaz.Client.Tests;

public sealed class BetweenHandsTests : TableTest
{
    [Fact]
    public void The_draw_takes_one_pick_for_each_question_and_holds_the_queue_for_its_result()
    {
        SitDown();
        Draw(new() { Command = eSUNGAME_COMMAND.READY }, serial: 3);
        Step();
        ClickOn("SunCard1");
        ClickOn("SunCard2");
        Draw(new() { Command = eSUNGAME_COMMAND.RESELECT }, serial: 4);
        ClickOn("SunCard2");
        // The click on SunCard2 under serial 3 is dropped because SunCard1 has already answered
        // that question. RESELECT asks anew under serial 4, and the same card then counts.
        Assert.Equal([(3, 1), (4, 2)], Sent.Where(sent => sent.Sungame is not null).Select(sent => (sent.Serial, sent.Sungame!.Select)));

        Draw(new() { Command = eSUNGAME_COMMAND.RESULT, WinGsn = Me, CardList = [0, 4, 8, 12, 16] });
        // Queued behind the result, so the draw's disappearance shows when the queue moved on: not
        // yet after 1.8 seconds, but by 2.0.
        Receive(new() { Type = eSC_TYPE.CleanUp });
        Run(1.8f);
        Assert.All(Scenes.FindAll<SunGameCard>(), card => Assert.Equal(SunGameCard.SUN_GAME_CARD_STATE.Front, card.cardState));
        Assert.NotNull(Scenes.Find<SunGame>());
        Run(0.2f);
        Assert.Null(Scenes.Find<SunGame>());
    }

    /// <summary>A card of the draw takes another glow, which starts afresh where one was playing, and another size; the seal goes away once it has moved.</summary>
    [Fact]
    public void The_draws_cards_take_another_glow_and_size_and_the_seal_is_put_away_after_its_move()
    {
        SitDown();
        Draw(new() { Command = eSUNGAME_COMMAND.READY }, serial: 3);
        Run(0.5f);
        var card = Scenes.FindAll<SunGameCard>().First();
        var glow = card.Node.FindDeep("Glow")!;
        // This is the length of the glow's clip and not the time played, which is only 0.5 seconds
        // here. The clip put in below has its last key at 0.5 and gives 0.5 after a single step.
        Assert.Equal(1.2f, card.GetAnimationTime(), 3);

        card.ChangeAnimation(new Clip("beckon").Scale(glow, (0, 1), (0.25f, 1.1f), (0.5f, 1)).Looping());
        Step();
        Assert.Equal((0.5f, true), (card.GetAnimationTime(), glow.Get<Animator>()!.IsPlayingClip("beckon")));
        card.SetSize(new(120, 180));
        Assert.Equal(new Vector2(120, 180), card.Node.Size);

        Draw(new() { Command = eSUNGAME_COMMAND.RESULT, WinGsn = Me, CardList = [0, 4, 8, 12, 16] });
        Run(1);
        var slot = Scenes.FindAll<SunResult>().First(result => result.Node.Name == $"SunResult{eDISPLAY_TYPE.MY}");
        Assert.True(slot.Mark.IsActive);
        // Called by hand to stand for the end of the move, since the mark is still active at this
        // point.
        slot.OnMoveComp();
        Assert.False(slot.Mark.IsActive);
    }

    [Fact]
    public void The_draw_closes_the_settings_opened_before_it_keeping_what_was_chosen_there_and_they_open_not_over_it()
    {
        Restart(Edition.Pc);
        SitDown();
        // Starts from false, so that the true read after the draw has closed the settings can only
        // come from the click.
        UserDefault.SetBool(eKEY_BOOL.SPEED, false);
        OptionLayer.Current.OpenOption();
        Run(0.5f);
        ClickOn("SPEED");

        Draw(new() { Command = eSUNGAME_COMMAND.READY }, serial: 3);
        Step();
        Assert.False(OptionLayer.Current.IsOpen);
        Assert.True(UserDefault.GetBool(eKEY_BOOL.SPEED));
        // The button must neither open the settings nor use up the pick, which SunCard1 still gets
        // below.
        ClickOn("Options");
        Run(0.5f);
        Assert.False(OptionLayer.Current.IsOpen, "The settings opened over the draw.");
        ClickOn("SunCard1");
        Assert.Equal(1, Assert.Single(Sent, sent => sent.Sungame is not null).Sungame!.Select);
    }

    /// <summary>
    /// Index 9 lies beyond the three cards, to check that the result still lands on one of them and
    /// does not block the queue.
    /// </summary>
    [Theory]
    [InlineData(PIG_PLUS2, 0)]
    [InlineData(PIG_PLUS2, 9)]
    [InlineData(REJECT, 0)]
    public void A_super_deal_answers_once_and_always_lets_the_queue_go_on(eSUPERDEAL_CARD outcome, int index)
    {
        SitDown();
        Deal(new() { Command = eSUPERDEAL_COMMAND.READY, Gsn = Me, Timer = 10, CardList = [PIG_PLUS2, NEXT_2TIMES, BONUS_PLUS1] });
        var popup = Scenes.Find<SuperDeal>()!;
        // The popup's order differs from the message's: the first two cards have changed places.
        Assert.Equal([NEXT_2TIMES, PIG_PLUS2, BONUS_PLUS1], popup.Cards);
        ClickOn("SuperDealCard1");
        Run(4);
        ClickOn("SuperDealCard0");
        // Together with the 4 seconds before, this outlasts the timer of 10, so neither the second
        // click nor the timeout may add another answer.
        Run(10);
        Assert.Equal([eCS_TYPE.AnsAck, eCS_TYPE.SuperDeal], Sent.Select(sent => sent.Type));

        Deal(new() { Command = eSUPERDEAL_COMMAND.SUPERDEAL_END, Select = outcome, Index = index });
        Receive(new() { Type = eSC_TYPE.CleanUp });
        // An index past the end falls on the last card, as 9 becomes 2 here. A rejection has no
        // card to compare.
        Assert.True(outcome == REJECT || popup.Cards[Math.Min(index, 2)] == outcome);
        // The clean-up is already queued but waits for the end of the deal to be shown, and the
        // popup goes only once the queue has settled.
        Assert.True(popup.IsRunning);
        Settle();
        Assert.False(popup.IsRunning);
    }

    [Theory]
    [InlineData(Me, false)]
    [InlineData(Rival, true)]
    public void A_rejection_is_announced_by_sound_only_to_those_who_did_not_reject(long chooser, bool announced)
    {
        SitDown();
        Deal(new() { Command = eSUPERDEAL_COMMAND.READY, Gsn = chooser, Timer = 10, CardList = [NEXT_2TIMES, BONUS_PLUS1] });
        Run(4);
        List<AudioClip?> heard = [];
        void Hear(AudioClip clip, AudioChannel channel) => heard.Add(clip);
        // Listening starts after the opening has played, so only the sounds of the outcome are
        // gathered.
        Mixer.Started += Hear;
        Deal(new() { Command = eSUPERDEAL_COMMAND.SUPERDEAL_END, Select = REJECT });
        Run(2);
        Mixer.Started -= Hear;

        Assert.Equal(announced, heard.Contains(ZedazAudioClips.SfxSuperDealRejectNotification));
        Assert.False(Scene.fromGRC.IsPaused);
    }

    /// <summary>
    /// A rise shows however small, as 25 to 24 gives 1. A fall of 9 places, 15 to 24, shows
    /// nothing, while one of 10 does. A starting rank of 0 shows nothing.
    /// </summary>
    [Theory]
    [InlineData(25, 15, "10")]
    [InlineData(25, 24, "1")]
    [InlineData(15, 24, null)]
    [InlineData(15, 25, "10")]
    [InlineData(0, 3, null)]
    public void A_change_of_rank_shows_when_it_is_a_rise_or_a_deep_fall(int from, int to, string? places)
    {
        SitDown(eGAME_TYPE.VELOMAR);
        var (layer, me) = (InGameTournamentEffectLayer.Current, GameData.tournamentInfo.context.GetMyUserData());
        me.ranking = from;
        // Both changes happen before any frame runs and count as one, from the first rank to the
        // last: 25 to 99 to 15 shows 10 places and not 84.
        foreach (var rank in new[] { 99, to })
        {
            layer.SnapshotRankForRankChangeEffect();
            me.ranking = rank;
            layer.TryShowRankChangeEffect();
        }
        Run(0.5f);
        Assert.Equal(places, Scenes.Find<InGameTournamentEffectRankChange>()?.Node.GetAllInChildren<Label>().Last().Text);
        Run(3);
        Assert.Null(Scenes.Find<InGameTournamentEffectRankChange>());
    }

    /// <summary>
    /// With no entry for the player, taking the snapshot and trying the effect must neither throw
    /// nor change the count of those alive.
    /// </summary>
    [Fact]
    public void A_rank_before_the_tournament_knows_me_counts_nobody_and_an_effect_without_a_look_shows_nothing()
    {
        SitDown(eGAME_TYPE.VELOMAR);
        var (layer, context) = (InGameTournamentEffectLayer.Current, GameData.tournamentInfo.context);
        var alive = context.AliveCount;

        layer.SnapshotRankForRankChangeEffect();
        layer.TryShowRankChangeEffect();
        Run(0.5f);
        Assert.Null(context.FindMyUserData());
        Assert.Equal(alive, context.AliveCount);

        // The value 7 has no look of its own, so no text about the rank may appear, yet the effect
        // still has to remove itself in the end.
        layer.ShowRankChangeEffect(3, (InGameTournamentEffectRankChange.EFFECT)7);
        Run(0.5f);
        Assert.DoesNotContain(Texts(), text => text.Contains("순위"));
        Run(3);
        Assert.Null(Scenes.Find<InGameTournamentEffectRankChange>());
    }

    static void Draw(SC_SunGame step, int serial = 0) => Receive(new() { Type = eSC_TYPE.SunGame, Serial = serial, Sungame = step });

    static void Deal(SC_SuperDeal step) => Receive(new() { Type = eSC_TYPE.SuperDeal, Superdeal = step });
}
