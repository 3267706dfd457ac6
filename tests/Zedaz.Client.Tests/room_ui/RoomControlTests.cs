/*
 * Drives the controls around a hand: starting, leaving, auto play, the double-up offer and giving
 * up a tournament. Each test seats the player, delivers server messages, clicks or lets time run,
 * and then compares what the client sent. The properties at the top filter the sent messages down
 * to one kind in sending order, so comparing whole lists also catches an answer too many.
 */
namespace Zedaz.Client.Tests;

public sealed class RoomControlTests : TableTest
{
    static InGameUILayer Hud => InGameUILayer.Current;
    static AutoPlayLayer Auto => AutoPlayLayer.Current;

    /// <summary>
    /// OfType drops the nulls of messages that carry no reservation, leaving true for a reserved
    /// exit and false for a cancelled one.
    /// </summary>
    IEnumerable<bool> Reservations => Sent.Select(answer => answer.Setreserveexit).OfType<CS_SetReserveExit>().Select(exit => exit.Isexit);
    IEnumerable<(eSTART_TYPE, int)> Starts =>
        Sent.Where(answer => answer.Startgame is not null).Select(answer => (answer.Startgame!.Type, answer.Serial));
    IEnumerable<bool> DoubleUps => Sent.Select(answer => answer.Doubleupchance).OfType<CS_DoubleUpChance>().Select(chance => chance.Isup);

    [Fact]
    public void Practice_is_offered_after_a_pause_and_a_real_hand_starts_by_itself()
    {
        SitDown();
        AskToStart(eSTART_TYPE.TRAINING, serial: 7);
        // One second in, the practice offer must still be held back; by nine seconds it shows, but
        // nothing is sent without a click.
        Run(1);
        Assert.DoesNotContain("연습 게임", Texts());
        Run(8);
        Assert.Contains("연습 게임", Texts());
        Assert.Empty(Starts);

        AskToStart(eSTART_TYPE.REAL, serial: 8);
        // No click here: the real hand has to start on its own within these eleven seconds. The
        // practice offer with serial 7 must leave no answer behind.
        Run(11);

        // The start answers the request that offered it.
        Assert.Equal([(eSTART_TYPE.REAL, 8)], Starts);
        Assert.DoesNotContain("게임 시작", Texts());
    }

    [Fact]
    public void A_practice_started_by_the_player_answers_the_offer()
    {
        SitDown();
        AskToStart(eSTART_TYPE.TRAINING, serial: 12);
        Run(9);

        ClickOn("StartPractice");

        Assert.Equal([(eSTART_TYPE.TRAINING, 12)], Starts);
    }

    [Fact]
    public void During_a_hand_the_exit_reserves_and_cancels_but_ignores_a_double_click()
    {
        SitDown();
        Receive(new() { Type = eSC_TYPE.ExitAllow, Exitallow = new() { Free = false } });
        Step();

        ClickOn("Exit");
        // Follows at once, so it must not cancel the reservation. The click a second later counts
        // again and does cancel it, which gives true, then false.
        ClickOn("Exit");
        Assert.Equal(eINGAME_EXIT_STATE.RESERVED, UserInfoLayer.Current.myUserInfo!.exitState);
        Run(1);
        ClickOn("Exit");

        Assert.Equal([true, false], Reservations);
    }

    [Theory]
    [InlineData(eBLOCKEATANDRUN.FIVE, true)]
    [InlineData(eBLOCKEATANDRUN.NONE, false)]
    public void A_reservation_warns_of_running_off_only_where_that_is_forbidden(eBLOCKEATANDRUN rule, bool warns)
    {
        SitDown();
        RoomInfo(new() { Blockeatandrun = rule });
        Step();

        // Called directly rather than by a click, so the warning depends on the room's rule alone.
        Hud.SetExitReserved(eINGAME_EXIT_TYPE.USER, true);

        Assert.Equal(warns, Texts().Contains("지금 나가면 먹튀!"));
    }

    [Fact]
    public void Auto_play_holds_a_reservation_until_it_is_switched_off()
    {
        SitDown();
        // Switching on sends the reservation by itself; the button below takes it back.
        Auto.EnableUserAutoPlay(isTimeout: true);
        Step();
        Assert.Equal([true], Reservations);

        ClickOn("StopAutoPlay");

        Assert.False(Auto.isAutoPlay);
        Assert.Equal([true, false], Reservations);
    }

    [Fact]
    public void The_locked_notice_yields_only_to_the_servers_next_question()
    {
        SitDown();
        Auto.StartReSync();
        // Even a message that allows unlocking, followed by the back key, must leave the notice
        // standing and reserve no exit. The start request after it ends auto play.
        Receive(new() { Type = eSC_TYPE.SetAutoPlay, Setautoplay = new() { Isauto = true, Canunlock = true } });
        PressBack();
        Assert.True(Auto.isReSync);
        Assert.Equal(eINGAME_EXIT_STATE.NONE, Hud.GetExitReserved());

        AskToStart(eSTART_TYPE.REAL);

        Assert.False(Auto.isAutoPlay);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_double_up_offer_gets_exactly_one_answer(bool clicks)
    {
        SitDown();
        RoomInfo(new() { Moneyperpoint = 1000 });
        Receive(new() { Type = eSC_TYPE.DoubleUpChance, Doubleupchance = new() { Multi = 4, Timer = 3 } });
        Run(1);
        // At 1000 per point and a multiplier of 4, yes is worth 4 x 1000 = 4000 and no half of
        // that, 2000.
        Assert.Equal(["점2000냥", "점4000냥"], Texts().Where(text => text is "점2000냥" or "점4000냥"));

        if (clicks)
            ClickOn("DoubleUpYes");
        // Outlasts the three-second timer. Without a click the timeout answers false; with one it
        // must add nothing, and neither may the late selection below.
        Run(5);
        DoubleUpLayer.Current.MyDoubleUpSelected(true);

        Assert.Equal([clicks], DoubleUps);
    }

    [Fact]
    public void The_double_up_guide_comes_with_the_offer_and_goes_with_it()
    {
        SitDown();
        RoomInfo(new() { Moneyperpoint = 1000 });
        Receive(new() { Type = eSC_TYPE.DoubleUpChance, Doubleupchance = new() { Multi = 2, Timer = 8 } });
        Run(1);
        Assert.True(IsShown("그대로'로 답합니다"));

        // The answer comes back from the server as an update naming me as chooser, and that takes
        // the guide away.
        var myAnswer = new SC_DoubleUpChance { State = eDOUBLEUP_CHANCE_STATE.UPDATE, Chooser = Me, Isup = true };
        Receive(new() { Type = eSC_TYPE.DoubleUpChance, Doubleupchance = myAnswer });
        Run(1);
        Assert.False(IsShown("그대로'로 답합니다"));
    }

    [Fact]
    public void Giving_up_a_tournament_asks_first_and_only_during_play()
    {
        SitDown();
        Scenes.Root.AddChild(Kit.PopupLayer());
        RoomInfo(new() { Labeltype = eLABEL_TYPE.TNMT, PlayerGsnList = [Me, Rival] });
        // In a tournament round but without the race step, the exit button must open no popup.
        GameData.tournamentInfo.context.state = TnmtState.Round;
        Step();
        Hud.OnExitClicked();
        Assert.False(PopupManager.isPopupOrLoadingOpen);

        RoomInfo(new() { Stepinfo = eSTEP.Race });
        Step();
        ClickOn("GiveUp");
        Run(1);
        // Nothing is given up until the confirm button is pressed; Single also fails if two such
        // buttons are on screen.
        Click(Scenes.FindAll<Label>().Single(label => label.Text == "확인").Node);

        Assert.Single(Sent, answer => answer.Type == eCS_TYPE.TnmtGiveup);
    }

    [Fact]
    public void Every_sound_of_the_room_exists_in_a_room_and_none_outside()
    {
        // Reflection picks up each public clip property, so a newly added one is tested without
        // touching this list. GetValue(null) works because the clips are static.
        var sounds = typeof(ZedazAudioClips).GetProperties().Where(property => property.PropertyType == typeof(AudioClip)).ToList();
        Assert.All(sounds, sound => Assert.Null(sound.GetValue(null)));

        SitDown();
        Step();

        Assert.All(sounds, sound => Assert.NotNull(sound.GetValue(null)));
    }

    void AskToStart(eSTART_TYPE type, int serial = 1)
    {
        Receive(new() { Type = eSC_TYPE.ReqStart, Serial = serial, Reqstart = new() { Gsn = Me, Type = type } });
        Step();
    }
}
