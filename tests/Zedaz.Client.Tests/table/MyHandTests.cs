/*
 * Checks the player's own hand at the table: the hint icon on a card, the ways to play one (click,
 * slide, number key), the frame that marks the turn, and the time-out that answers instead. The
 * hint tests call HandHints directly and need no table. The input and time-out tests first call
 * TakeTurn, which brings up a table, deals two cards and asks for one, and then read the client's
 * replies through Picks.
 */
using static Zedaz.Client.Table.eCARD_STATE;

namespace Zedaz.Client.Tests;

public sealed class MyHandTests : TableTest
{
    IEnumerable<CS_AnsSelectCard> Picks => Sent.Select(answer => answer.Ansselectcard).OfType<CS_AnsSelectCard>();

    /// <summary>
    /// The three numbers count cards of one month, which has four. With 1 in hand, 1 on the floor
    /// and 2 captured, 1 + 1 + 2 = 4 leaves none unaccounted for, so the hint is CAN_EAT_FIX; with
    /// none captured it is only CAN_EAT. HandHints takes the counts in the order hand, captured,
    /// floor, unlike the rows.
    /// </summary>
    [Theory]
    [InlineData(eGAME_TYPE.ZEDAZ, 3, 1, 0, BOMB3)]
    [InlineData(eGAME_TYPE.ZEDAZ, 2, 2, 0, CAN_EAT_FIX)]
    [InlineData(eGAME_TYPE.VELOMAR, 2, 2, 0, BOMB2)]
    [InlineData(eGAME_TYPE.ZEDAZ, 1, 3, 0, CAN_EAT_FIX_BBUCK)]
    [InlineData(eGAME_TYPE.ZEDAZ, 1, 1, 0, CAN_EAT)]
    [InlineData(eGAME_TYPE.ZEDAZ, 1, 1, 2, CAN_EAT_FIX)]
    [InlineData(eGAME_TYPE.ZEDAZ, 2, 0, 2, MINE)]
    [InlineData(eGAME_TYPE.ZEDAZ, 3, 0, 0, SHAKE)]
    [InlineData(eGAME_TYPE.ZEDAZ, 1, 0, 0, NO_MATCH)]
    [InlineData(eGAME_TYPE.GOCHEER, 2, 2, 0, null)]
    public void A_hint_follows_from_where_the_month_is(eGAME_TYPE game, int inHand, int onFloor, int captured, eCARD_STATE? hint) =>
        Assert.Equal(hint, new HandHints(game, [(byte)inHand], [(byte)captured], [(byte)onFloor]).Of([0, tHWATU_ID.SBOMB])[0]);

    [Fact]
    public void A_face_beyond_the_year_that_is_neither_bonus_nor_bomb_keeps_the_icon_it_had()
    {
        var hints = new HandHints(eGAME_TYPE.ZEDAZ, [1], [0], [0]);

        Assert.Equal([CAN_EAT, NONE, null], hints.Of([tHWATU_ID.BONUS2, tHWATU_ID.SBOMB, tHWATU_ID.SUPERDEAL_PIG_1X]));
        // The bomb follows the rest of the hand: beside an unmatched card it takes NO_MATCH, while
        // without one, as above, it gets NONE.
        Assert.Equal([NO_MATCH, NO_MATCH], hints.Of([0, tHWATU_ID.SBOMB]));
    }

    [Fact]
    public void A_click_answers_once_with_the_index_of_the_card_that_lies_there()
    {
        TakeTurn();
        ClickOn("HandSlot0");
        ClickOn("HandSlot1");

        // Slots are ordered by face, not by deal: index 8 has face 3 and so lies in slot 0, before
        // index 7 with face 20.
        Assert.Equal((8, false), (Assert.Single(Picks).Card_idx, Picks.First().Timeouted));
        Assert.Equal(42, Sent[^1].Serial);
        Assert.False(InGameEffectLayer.Current.isActiveMyTimer);
    }

    [Fact]
    public void A_finger_that_slides_along_the_hand_plays_the_card_on_which_it_lifts()
    {
        TakeTurn();
        var slots = MyHandLayer.Current.Slots;
        Input.MovePointer(Screen.ToPixels(slots[0].Node.WorldPosition));
        Input.PressPointer();
        Input.MovePointer(Screen.ToPixels(slots[1].Node.WorldPosition));
        Input.ReleasePointer();

        Assert.Equal(7, Assert.Single(Picks).Card_idx);
    }

    /// <summary>Each time my turn comes, the frame around my hand flashes nearly opaque and fades away.</summary>
    [Fact]
    public void The_turn_frame_flashes_from_nearly_opaque_to_nothing_each_time_it_shows()
    {
        var highlight = Show(MyTurnHighlight.Build(new Rect(-300, -100, 600, 200)));
        var flash = highlight.Subtree(includeInactive: false).Single(node => node.Get<Box>() is not null && node != highlight);
        foreach (var _ in Enumerable.Range(0, 2))
        {
            highlight.SetActive(true);
            Assert.Equal(0.9f, flash.Alpha, 0.01f);
            Run(1);
            Assert.Equal(0, flash.Alpha, 0.01f);
            highlight.SetActive(false);
            Step();
        }
    }

    [Theory]
    [InlineData(Edition.Pc, 1)]
    [InlineData(Edition.Phone, 0)]
    public void Number_keys_pick_in_the_PC_edition_only(Edition edition, int picks)
    {
        Restart(edition);
        TakeTurn();
        Input.PressKey(Key.Digit2);
        Step();

        Assert.Equal(picks, Picks.Count(pick => pick.Card_idx == 7));
    }

    [Theory]
    [InlineData(eGAMESPEED.NORMAL, eLABEL_TYPE.NORMAL, eMONEY_TYPE.MONEY, 10, true)]
    [InlineData(eGAMESPEED.FAST, eLABEL_TYPE.NORMAL, eMONEY_TYPE.MARBLE, 6, false)]
    [InlineData(eGAMESPEED.NORMAL, eLABEL_TYPE.TNMT, eMONEY_TYPE.COIN, 7, true)]
    public void A_turn_runs_out(eGAMESPEED speed, eLABEL_TYPE label, eMONEY_TYPE money, int seconds, bool intoAutoPlay)
    {
        TakeTurn(new() { Gamespeed = speed, Labeltype = label, Moneytype = money });
        // The two runs straddle the limit: for 10 seconds, no answer at 9.7 and a time-out by
        // 10.3.
        Run(seconds - 0.3f);
        Assert.Empty(Picks);
        Run(0.6f);

        Assert.True(Assert.Single(Picks).Timeouted);
        Assert.Equal(intoAutoPlay, AutoPlayLayer.Current.isAutoPlay);
    }

    void TakeTurn(thRoomData? room = null)
    {
        SitDown();
        // SitDown sends room data of its own, so the room under test has to come after it, and
        // before the question whose time limit depends on it.
        RoomInfo(room ?? new());
        Position(Pile(eDECK_ID.SUNHAND, 7, 20, 8, 3));
        AskForCard(Me, serial: 42);
        Step();
    }
}
