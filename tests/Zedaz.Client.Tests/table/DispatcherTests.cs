/*
 * Checks the queue that hands table messages to their receivers, and the resync by which the table
 * recovers from a fault. Messages enter through Receive and its wrappers such as Position, Stream
 * and AskForCard, and what comes of them is read from Sent, Resyncs and the piles of the scene. In
 * the arguments of Pile, a deck is followed by pairs of a card's index and its face; the index
 * identifies the card, so naming it again under another deck moves it.
 */
using static Zedaz.Protocol.eDECK_ID;
using static Zedaz.Protocol.eRACESTREAM_COMMAND;

namespace Zedaz.Client.Tests;

public sealed class DispatcherTests : TableTest
{
    [Fact]
    public void The_queue_waits_for_the_slowest_receiver_and_while_it_is_paused()
    {
        SitDown();
        // A second receiver for the same message asks for less than the 1.2 seconds of the delay
        // itself, and the longer wait has to win.
        Scene.fromGRC.RegistReceiver(eSC_TYPE.LocalDelay, _ => 0.5f);
        Receive(new() { Type = eSC_TYPE.LocalDelay, Localdelay = 1.2 });
        Receive(new() { Type = eSC_TYPE.ReqSync, Serial = 17 });
        Run(1.1f);
        Assert.Empty(Sent);

        // The delay runs out during the next second, 2.1 in all, so from then on only the pause
        // holds the queue back.
        Scene.fromGRC.EnableMsgQueue(false);
        Run(1);
        Assert.Empty(Sent);

        Scene.fromGRC.EnableMsgQueue(true);
        Step();
        Assert.Equal((eCS_TYPE.AnsSync, 17), (Assert.Single(Sent).Type, Sent[0].Serial));
    }

    [Fact]
    public void After_a_new_world_questions_are_dropped_until_the_silence_ends()
    {
        SitDown();
        Receive(new() { Type = eSC_TYPE.NewWorld, Newworld = new() { Serial = 5 } });
        AskForCard(Me);
        RoomInfo(new() { Moneyperpoint = 700 });
        // The new world itself is answered with its serial, the question after it is not, and the
        // room's information is still taken in.
        Assert.Equal(5, Assert.Single(Sent).Newworld!.Serial);
        Assert.Equal(700, Scene.moneyPerPoint);

        Receive(new() { Type = eSC_TYPE.SilentMode, Silentmode = new() { Issilentmode = false } });
        AskForCard(Me);
        Assert.Equal(eSC_TYPE.ReqSelectCard, Sent[^1].Ansack!.Type);
    }

    [Fact]
    public void A_move_during_my_own_turn_asks_for_the_table_afresh_once()
    {
        SitDown();
        Position(Pile(SUNHAND, 0, 0));
        AskForCard(Me);
        Receive(new() { Type = eSC_TYPE.NotifyGo, Notifygo = new() { Gsn = Rival, Count = 1 } });
        // A resync is already under way because of the rival's move, so this second reason must
        // not be sent.
        Scene.fromGRC.RequestReSync(eRESYNC_REASON.BOMB);

        Assert.Equal([BuildEnv.IsRelease ? eRESYNC_REASON.MYTIMER : eRESYNC_REASON.MYTIMER_QA], Resyncs);
        Assert.Empty(Scene.Piles()[SUNHAND]);
    }

    [Fact]
    public void A_line_that_delivers_every_message_twice_costs_no_resync()
    {
        SitDown();
        // Each message arrives twice in a row, the question both times with serial 4, and must
        // take effect once: two cards in the hand and a single acknowledgement.
        foreach (var request in new Action[] { () => Position(Pile(SUNHAND, 0, 0, 1, 1)), () => AskForCard(Me, 4) })
        {
            request();
            request();
        }
        Settle();

        Assert.Empty(Resyncs);
        Assert.Equal([0, 1], Scene.Piles()[SUNHAND]);
        Assert.Single(Sent, answer => answer.Type == eCS_TYPE.AnsAck);
    }

    [Fact]
    public void A_table_that_never_comes_right_says_so_and_lets_the_player_go_and_one_answer_sets_the_count_back()
    {
        SitDown();
        for (var fault = 0; fault < InGameFromGRC.MostReSyncsInARow; fault++)
            ResyncAndRebuild();
        AskForCard(Me, 9);
        // An answer given by the player ends the run of faults, so the next one counts as the
        // first again.
        Scene.toGRC.SendCardIndex(new(0), timeouted: false, 9);
        ResyncAndRebuild();
        Assert.False(IsShown("게임 정보 확인 실패"));

        for (var fault = 1; fault <= InGameFromGRC.MostReSyncsInARow; fault++)
            ResyncAndRebuild();
        // The first run asked for the full number of resyncs. After the reset came one fault and
        // then as many again, one beyond the limit, and that last one brought the message instead
        // of a resync.
        Assert.Equal(2 * InGameFromGRC.MostReSyncsInARow, Resyncs.Count());
        Assert.True(IsShown("확인을 누르면 로비로 이동합니다."));
        Assert.False(IsShown("게임 정보를 확인하고 있습니다."));

        ClickOn("Button0");
        Step();
        Assert.Single(Line.Sent.OfType<WJT.ReqLeaveRoom>());
    }

    /// <summary>A fault, and the server's answer to the resync that it asks for.</summary>
    void ResyncAndRebuild()
    {
        // The resync has to come before the two messages that follow, which play the server's
        // reply and end the silence, so that the next fault can ask again.
        Scene.fromGRC.RequestReSync(eRESYNC_REASON.BOMB);
        Receive(new() { Type = eSC_TYPE.SilentMode, Silentmode = new() { Issilentmode = false } });
        Receive(new() { Type = eSC_TYPE.SetAutoPlay, Setautoplay = new() { Isauto = false } });
        Step();
    }

    [Fact]
    public void A_receiver_that_throws_costs_a_resync_but_not_the_queue()
    {
        SitDown();
        // The exception must be reported and cost one resync, while the room's information queued
        // behind it is still handled.
        Scene.fromGRC.RegistReceiver(eSC_TYPE.ReqSync, _ => throw new InvalidOperationException("broken"));
        Receive(new() { Type = eSC_TYPE.ReqSync });
        RoomInfo(new() { Moneyperpoint = 700 });

        Assert.Contains("broken", TakeFailure());
        Assert.Equal([eRESYNC_REASON.MSG_PROCESS], Resyncs);
        Assert.Equal(700, Scene.moneyPerPoint);
    }

    /// <summary>
    /// Each row is a stream that cannot be carried out and the one reason it must be reported
    /// under. The value 700 arriving afterwards proves that the queue did not stay stuck on it.
    /// </summary>
    [Theory]
    [InlineData(eRESYNC_REASON.CARD_INDEX, new byte[] { 231, 1, 56, 0 })]
    [InlineData(eRESYNC_REASON.CARD_INDEX, new byte[] { 250, 0 })]
    [InlineData(eRESYNC_REASON.HWATU_ID, new byte[] { 231, 1, 0, 60 })]
    [InlineData(eRESYNC_REASON.DECK_ID, new byte[] { 231, 28 })]
    [InlineData(eRESYNC_REASON.MSG_PROCESS_RACESTREAM, new byte[] { 232, 99 })]
    [InlineData(eRESYNC_REASON.MSG_PROCESS_RACESTREAM, new byte[] { 0, 0 })]
    [InlineData(eRESYNC_REASON.MSG_PROCESS_RACESTREAM, new byte[] { 231, 23, 0, 0 })]
    [InlineData(eRESYNC_REASON.MSG_PROCESS_RACESTREAM, new byte[] { 238, 224, 0 })]
    [InlineData(eRESYNC_REASON.BOMB, new byte[] { 231, 5, 236, 0, 0, 0, 1, 1 })]
    public void A_stream_that_makes_no_sense_ends_in_a_resync_and_the_queue_goes_on(eRESYNC_REASON reason, byte[] stream)
    {
        SitDown();
        Position(Pile(SUNHAND, 0, 0, 1, 1));
        Stream(stream);
        RoomInfo(new() { Moneyperpoint = 700 });
        Settle();

        Assert.Equal([reason], Resyncs);
        Assert.Equal(700, Scene.moneyPerPoint);
    }

    /// <summary>
    /// The server names decks by seat, and the client turns them so that its own seat is SUN. The
    /// place in the order SUN, NEXT, OTHER is the server's seat less myPlace, modulo the number of
    /// seats: with myPlace 2 of three, SUN gives -2, which is 1, so NEXT.
    /// </summary>
    [Theory]
    [InlineData(eGAME_TYPE.ZEDAZ, 1, NEXTHAND, SUNGROUP_PEE)]
    [InlineData(eGAME_TYPE.DOZURO, 0, SUNHAND, NEXTGROUP_PEE)]
    [InlineData(eGAME_TYPE.DOZURO, 1, OTHERHAND, SUNGROUP_PEE)]
    [InlineData(eGAME_TYPE.DOZURO, 2, NEXTHAND, OTHERGROUP_PEE)]
    public void The_servers_piles_lie_at_their_own_seats(eGAME_TYPE game, int myPlace, eDECK_ID leadersHand, eDECK_ID secondsJunk)
    {
        SitDown(game, myPlace);
        Position([.. Pile(SUNHAND, 0, 0), .. Pile(NEXTGROUP_PEE, 1, 2)]);

        Assert.Single(Scene.Piles()[leadersHand]);
        Assert.Equal([2], Scene.Piles()[secondsJunk]);
    }

    [Fact]
    public void A_stop_opens_the_other_hand_and_the_top_of_the_draw_pile()
    {
        SitDown();
        // Cards 0 and 1 both start with the face 51, and the stop names them as 9 and 2.
        Position(Pile(NEXTHAND, 0, 51, 1, 51, 50, 50));
        Stream([(byte)STOP, 0, .. Pile(NEXTHAND, 50, 50, 0, 9, 1, 2), .. Pile(MAIN, 2, 30)]);
        Settle();

        // The pile lists its faces as 2, 9, 50, although the stream sent them as 50, 9, 2.
        Assert.Equal([2, 9, 50], Scene.Piles()[NEXTHAND]);
        Assert.Equal(30, Scene.Piles()[MAIN][0]);
    }

    [Fact]
    public void A_card_that_is_moved_again_in_mid_air_does_not_stall_the_stream()
    {
        SitDown();
        Position([.. Pile(SUB_1, 0, 32, 1, 33)]);
        // Card 0 is sent to two decks within one eat, so the second move starts before the first
        // has landed. The last deck named keeps it, and the stream must still reach its end.
        Stream([(byte)START_OF_EAT, .. Pile(SUNGROUP_TEN, 0, 32), .. Pile(SUNGROUP_PEE, 0, 32), (byte)END_OF_EAT]);
        Settle();

        Assert.Equal([32], Scene.Piles()[SUNGROUP_PEE]);
    }

    [Fact]
    public void Slaps_grow_harder_with_each_match_of_a_turn()
    {
        SitDown();
        Position([.. Pile(SUNHAND, 0, 0), .. Pile(SUB_1, 1, 1), .. Pile(SUB_2, 2, 4)]);
        List<AudioClip?> heard = [];
        void Hear(AudioClip clip, AudioChannel channel) => heard.Add(clip);
        Mixer.Started += Hear;
        // The first two cards land on piles that hold a card, so the sound rises from Put2 to
        // Put3. The third lands on an empty spot and gets the plain Put1.
        Stream([.. Pile(SUB_1, 0, 0), .. Pile(SUB_2, 3, 5), .. Pile(SUB_3, 4, 8)]);
        Settle();
        Mixer.Started -= Hear;

        Assert.Equal([ZedazAudioClips.SfxHwatooPut2, ZedazAudioClips.SfxHwatooPut3, ZedazAudioClips.SfxHwatooPut1], heard);
    }

    [Fact]
    public void The_dark_background_follows_the_topmost_popup_and_is_never_owed()
    {
        SitDown();
        var (manager, layer) = (Scene.layerManager, AutoPlayLayer.Current);
        // Closing a popup that is not open must leave no debt behind that would cancel the
        // darkening of the next opening.
        manager.ClosePopup(layer);
        manager.OpenPopup(layer);
        Assert.True(manager.CanNotClick(eINGAME_LAYER.MYHAND));
        Assert.False(manager.CanNotClick(eINGAME_LAYER.RESULT));

        manager.ClosePopup(layer);
        // The block outlasts the closing until the next frame, so a click in the same frame does
        // not reach the hand beneath.
        Assert.True(manager.CanNotClick(eINGAME_LAYER.MYHAND));
        Step();
        Assert.False(manager.CanNotClick(eINGAME_LAYER.MYHAND));
    }
}
