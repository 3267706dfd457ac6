/*
 * Follows play through Referee.Apply and Dealer.Deal: what a turn captures, which effects and
 * payments it brings, and which question or ending comes next. Most tests lay a small position
 * with Table, run a string of moves through Positions.Play and compare the final state. Draws are
 * listed in the order they are turned up, one list serving both players, so adding a move also
 * uses up a draw.
 */
using Zedaz.LocalServer.Rules;
using Zedaz.Protocol;
using static Zedaz.LocalServer.Tests.Rules.Positions;
using static Zedaz.Protocol.eGAME_TYPE;
using static Zedaz.Protocol.eRACESTREAM_EFFECT;

namespace Zedaz.LocalServer.Tests.Rules;

public class TurnTests
{
    /// <summary>The opponent has the junk 38, 39 and the double 41.</summary>
    [Theory]
    [InlineData(ZEDAZ, "0 20", "1 4", "8", "0", "0 1", "4 8", null)]
    [InlineData(ZEDAZ, "0 20", "1 4 12", "5", "0", "0 1 4 5", "12", null)]
    [InlineData(ZEDAZ, "0 20", "1 2", "8", "0 y", "0 1", "2 8", null)]
    [InlineData(ZEDAZ, "0 20", "1 2 4 6", "5", "0 n y", "0 2 4 5", "1 6", null)]
    [InlineData(ZEDAZ, "0 20", "4", "1", "0", "0 1 39", "4", JJOCK)]
    [InlineData(ZEDAZ, "0", "4", "1", "0", "0 1", "4", null)]
    [InlineData(ZEDAZ, "0 20", "1 2 4", "3", "0", "0 1 2 3 39", "4", DDADAK)]
    [InlineData(ZEDAZ, "0 20", "1 4", "5", "0", "0 1 4 5 39", "", EAT_ALL)]
    [InlineData(ZEDAZ, "0", "1 4", "5", "0", "0 1 4 5", "", null)]
    [InlineData(ZEDAZ, "0 20", "1", "49 2", "0", "", "0 1 2 49", CONT_BBUCK1)]
    [InlineData(ZEDAZ, "0 20", "1", "49 8", "0", "0 1 49", "8", null)]
    [InlineData(ZEDAZ, "0 20", "1 2 3", "8", "0", "0 1 2 3 39", "8", BBUCK_EAT)]
    [InlineData(ZEDAZ, "0 1 20", "2", "3 8 12", "0 44 1", "0 1 2 3 41", "8 12 44", SELFBBUCK_EAT)]
    [InlineData(ZEDAZ, "0 1 2 20", "3", "8", "1", "0 1 2 3 39", "8", BOMB3)]
    [InlineData(VELOMAR, "0 1 20", "2 3", "8", "1", "0 1 2 3 39", "8", BOMB2)]
    [InlineData(ZEDAZ, "0 1 20", "2 3", "8", "1 y", "1 2", "3 8", null)]
    [InlineData(ZEDAZ, "48 20", "4", "8", "48", "48", "4", null)]
    [InlineData(VELOMAR, "48 20", "4", "8", "48", "39 48", "4", null)]
    public void A_turn_takes_what_it_should(
        eGAME_TYPE game, string hand, string floor, string draw, string moves, string taken, string left, eRACESTREAM_EFFECT? play)
    {
        // The opponent's captured cards show stealing: effects such as JJOCK take one junk, here
        // 39, while SELFBBUCK_EAT in the table takes the double 41.
        var step = Table(game, hand, floor, draw).Having(1, "38 39 41").Play(moves);

        Assert.Equal((taken, left), (Names(step.State.Captured(0)), Names(step.State.Floor)));
        var plays = step.Events.OfType<HandEvent.PlayMade>().Select(made => made.Play)
            .Except([NORMAL_HIT, GOOD_START, BAD_START, TEAR_NOSOUND]);
        // The cast to a nullable type makes LastOrDefault give null when only the ordinary effects
        // occurred, instead of the enum's zero value.
        Assert.Equal(play, plays.Cast<eRACESTREAM_EFFECT?>().LastOrDefault());
    }

    /// <summary>
    /// A shake counts only when answered y; a bomb counts without being asked and leaves two
    /// placeholders of face 50. In the last row the shaken 0 goes to the floor, and 1 then bombs it
    /// with 2 and 3, so both are counted.
    /// </summary>
    [Theory]
    [InlineData("0 1 2 20", "4", "0 y", 1, "1 2 20")]
    [InlineData("0 1 2 20", "4", "0 n", 0, "1 2 20")]
    [InlineData("0 1 2 20", "3", "0", 1, "20 50 50")]
    [InlineData("0 1 2 20", "3", "0 44 50", 1, "20 50")]
    [InlineData("0 1 2 3 20", "4", "0 y 44 1", 2, "20 50 50")]
    public void Shakes_and_bombs_are_counted_and_bombs_leave_placeholders(string hand, string floor, string moves, int shakes, string left)
    {
        var state = Table(ZEDAZ, hand, floor, "8 12 16").Play(moves).State;

        Assert.Equal((shakes, left), (state.Seats[0].Shakes, Names(state.Hand(0))));
    }

    /// <summary>
    /// The lead plays 0, 4 and 8 onto 1, 5 and 9, and the draws 2, 6 and 10 match each time. The
    /// three ppeoks pay 7, 14 and 21 points, and winning by the third pays 7 more. In the last
    /// check the first turn makes no ppeok, so the one on the second turn pays nothing.
    /// </summary>
    [Fact]
    public void Ppeoks_from_the_first_turn_pay_at_once_and_the_third_wins()
    {
        var state = Table(ZEDAZ, "0 4 8 20", "1 5 9", "2 12 6 16 10").Play("0 44 4 36 8").State;

        Assert.Equal(eGAME_RESULT.BBUCK3, state.Outcome!.Ending);
        Assert.Equal(Purse + (7 + 14 + 21 + 7) * Stake, state.Seats[0].Balance);
        Assert.Equal(Purse, Table(ZEDAZ, "0 4 20", "5", "12 16 6").Play("0 44 4").State.Seats[0].Balance);
    }

    /// <summary>
    /// 32 takes the junk 34. Counted as junk it is worth two, making 3; otherwise it stays the one
    /// animal beside a single junk.
    /// </summary>
    [Theory]
    [InlineData("y", 3, 0)]
    [InlineData("n", 1, 1)]
    public void The_gukjin_counts_as_its_owner_says(string answer, int junk, int animals)
    {
        var state = Table(ZEDAZ, "32 20", "34", "8").Play($"32 {answer}").State;

        Assert.Equal((junk, animals), (state.JunkCount(0), state.Captured(0, CardKind.Animal).Length));
    }

    /// <summary>
    /// Taking 10 with 9 completes 1 5 9 and brings 5 points to 8, so the question comes unless the
    /// hand is empty, when the win is settled at once. After a go, 20 or 8 adds nothing and play
    /// goes on, but 17 makes a fifth ribbon and the score rises to 9. If both hands run out with no
    /// new high, the go is lost to NAGARI.
    /// </summary>
    [Theory]
    [InlineData("9 20 40", "9", QuestionKind.GoOrStop, null)]
    [InlineData("9 20 40", "9 n", null, eGAME_RESULT.NORMAL)]
    [InlineData("9", "9", null, eGAME_RESULT.NORMAL)]
    [InlineData("9 20 40", "9 y 44 20", QuestionKind.Card, null)]
    [InlineData("9 8 40", "9 y 44 8", QuestionKind.Card, null)]
    [InlineData("9 17 40", "9 y 44 17", QuestionKind.GoOrStop, null)]
    [InlineData("9 20", "9 y 44 20 36", null, eGAME_RESULT.NAGARI)]
    public void Go_or_stop_is_asked_on_a_new_high_score(string hand, string moves, QuestionKind? asked, eGAME_RESULT? ending)
    {
        var state = Table(ZEDAZ, hand, "10 18", "2 6 14 26").Having(0, "4 12 29 1 5 13").Play(moves).State;

        Assert.Equal((asked, ending), (state.Question?.Kind, state.Outcome?.Ending));
    }

    /// <summary>The lead takes 0 and 4 with the first turn, the opponent 44 with the second.</summary>
    [Theory]
    [InlineData(MissionType.Two, "0 4", MissionState.Success, 3, 3)]
    [InlineData(MissionType.Three, "0 4 8", MissionState.Going, 1, 0)]
    [InlineData(MissionType.Three, "0 4 44", MissionState.Fail, 1, 0)]
    [InlineData(MissionType.OneByOne, "0 4 44", MissionState.Success, 9, 3)]
    [InlineData(MissionType.FirstCome, "", MissionState.Success, 3, 3)]
    [InlineData(MissionType.KungJjak, "", MissionState.Going, 2, 0)]
    public void A_mission_pays_at_once_and_multiplies_the_win(MissionType type, string cards, MissionState end, int multi, int pointsGained)
    {
        // The quota matters to FirstCome: the ribbons 1 and 5, both taken in the lead's first
        // turn, fill it. The other rows turn on the named cards, where 8 is still out and 44 has
        // gone to the opponent.
        var mission = Mission.Naming(type, 3, Parse(cards)) with { Quota = (CardKind.Ribbon, 2) };

        var state = (Table(ZEDAZ, "0 20", "1 4 45 16", "5 12") with { Mission = mission }).Play("0 44").State;

        Assert.Equal((end, multi), (state.Mission!.State, Multipliers.Of(state, 0).Mission));
        // Only the mission's immediate payment can have moved money here, as the hand is still
        // being played.
        Assert.Equal(Purse + pointsGained * Stake, state.Seats[0].Balance);
    }

    [Theory]
    [InlineData("0 1 2 3", "", "", QuestionKind.Chongtong)]
    [InlineData("0 1 2 3", "4 5 6 7", "", null)]
    [InlineData("", "", "0 1 2 3", null)]
    [InlineData("", "", "48 49", QuestionKind.Card)]
    public void A_deal_looks_for_four_of_a_month_and_for_floor_bonuses(string lead, string next, string floor, QuestionKind? asked)
    {
        var empty = Empty();
        // The named cards go where the row says and the seeded Random settles the rest of the
        // deck, so each run deals the same cards.
        var deck = new DeckLayout([Parse(lead), Parse(next)], Parse(floor), []).Stack(empty.Rules, new Random(3));

        var state = Dealer.Deal(empty.Rules, empty.Seats, deck).State;

        Assert.Equal(asked, state.Question?.Kind);
        // Bonus cards turned up on the floor go to the lead and are replaced, so eight ordinary
        // cards still lie there.
        Assert.Equal(8, state.Floor.Count(card => !card.IsBonus));
        Assert.All(Parse(floor).Where(Faces.IsBonus), face => Assert.Contains(state.Captured(0), card => card.Face == face));
    }

    /// <summary>
    /// The opponent's only cards are 44 and 36, which is why the move strings answer the lead's
    /// turns with those two.
    /// </summary>
    static HandState Table(eGAME_TYPE game, string hand, string floor, string draw) =>
        Empty(game).Holding(0, hand).Holding(1, "44 36").WithFloor(floor).WithDraw(draw);
}
