/*
 * Checks how captured cards become points and how points become money. Score.Of is tested on its
 * own first; the other tests build a finished position with seat 0 as winner and pass it to
 * Settlement.Reckon, mostly through Stop. Expected amounts are written in points and multiplied by
 * Stake, so a row reads as points times multipliers.
 */
using Zedaz.LocalServer.Rules;
using Zedaz.Protocol;
using static Zedaz.LocalServer.Tests.Rules.Positions;

namespace Zedaz.LocalServer.Tests.Rules;

public class SettlementTests
{
    /// <summary>
    /// Nine junk are one short of scoring: a tenth, such as 19, makes the first point.
    /// </summary>
    const string NineJunk = "2 3 6 7 10 11 14 15 18";
    /// <summary>
    /// Worth 8 points, 5 for 4 12 29 and 3 for 1 5 9, which is the base of most sums below.
    /// </summary>
    const string GodoriAndRed = "4 12 29 1 5 9";

    /// <summary>
    /// Sets and counts add up: 1 5 9 21 33 37 is two ribbon sets at 3 each plus 2 for six ribbons,
    /// 8 in all. 41 and 47 count as two junk each, so nine junk with both make thirteen, worth 4.
    /// </summary>
    [Theory]
    [InlineData("0 8", 0)]
    [InlineData("0 8 28", 3)]
    [InlineData("0 8 44", 2)]
    [InlineData("0 8 28 44", 4)]
    [InlineData("0 8 28 40 44", 15)]
    [InlineData("16 20 24 36", 0)]
    [InlineData("16 20 24 36 32", 1)]
    [InlineData("4 12 29", 5)]
    [InlineData("4 12 29 16 20 45", 7)]
    [InlineData("1 5 9", 3)]
    [InlineData("21 33 37", 3)]
    [InlineData("13 17 25", 3)]
    [InlineData("13 17 46", 0)]
    [InlineData("1 5 9 21 33 37", 8)]
    [InlineData(NineJunk, 0)]
    [InlineData(NineJunk + " 19", 1)]
    [InlineData(NineJunk + " 41 47", 4)]
    [InlineData("48 49 52 53 54 55 56", 6)]
    public void Captured_cards_make_points(string captured, int points) =>
        Assert.Equal(points, Score.Of(Empty().Having(0, captured), 0).Total);

    /// <summary>
    /// A penalty needs the winner to score in that kind: nine junk bring none, ten do. A loser with
    /// no junk at all escapes it as well, while one with a few pays double. In the last row 1 + 3 +
    /// 5 + 3 points make 12, doubled three times to 96.
    /// </summary>
    [Theory]
    [InlineData(NineJunk + " 19 " + GodoriAndRed, "", 9, Penalties.None)]
    [InlineData(NineJunk + " 19 " + GodoriAndRed, "22", 18, Penalties.Junk)]
    [InlineData(NineJunk + " 19 " + GodoriAndRed, "48 49 41", 18, Penalties.Junk)]
    [InlineData(NineJunk + " 19 " + GodoriAndRed, "48 49 41 22", 9, Penalties.None)]
    [InlineData(NineJunk + " " + GodoriAndRed, "22", 8, Penalties.None)]
    [InlineData("0 8 28 4 12 29", "", 16, Penalties.Bright)]
    [InlineData("0 8 28 4 12 29", "44", 8, Penalties.None)]
    [InlineData("0 8 " + GodoriAndRed, "", 8, Penalties.None)]
    [InlineData("4 12 29 16 20 24", "", 7, Penalties.None)]
    [InlineData("4 12 29 16 20 24 36", "", 16, Penalties.Animal)]
    [InlineData(NineJunk + " 19 0 8 28 4 12 29 16 20 24 36", "22", 96, Penalties.Junk | Penalties.Bright | Penalties.Animal)]
    public void Each_penalty_doubles_the_payment(string winner, string loser, int pointsPaid, Penalties penalties)
    {
        var outcome = Stop(Empty().Having(0, winner).Having(1, loser));

        Assert.Equal(new Payment(1, pointsPaid * Stake, penalties), Assert.Single(outcome.Payments));
    }

    /// <summary>
    /// Each go adds a point to the base of 8, and from the third on each also doubles: five goes
    /// give 13 points times 8. Under Daebak goes add no points, but each one doubles. Each shake
    /// doubles in both cases shown with it.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false, 9, 1)]
    [InlineData(2, 0, false, 10, 1)]
    [InlineData(3, 0, false, 11, 2)]
    [InlineData(5, 0, false, 13, 8)]
    [InlineData(1, 0, true, 8, 2)]
    [InlineData(3, 0, true, 8, 8)]
    [InlineData(0, 2, false, 8, 4)]
    [InlineData(3, 1, false, 11, 4)]
    public void Goes_and_shakes_add_and_multiply(int goes, int shakes, bool daebak, int points, int multi)
    {
        var state = Empty().Having(0, GodoriAndRed).WithSeat(0, seat => seat with { Goes = goes, Shakes = shakes });

        var outcome = Stop(state with { Rules = state.Rules with { Daebak = daebak } });

        Assert.Equal((points, multi, points * multi * Stake), (outcome.Points, outcome.Multipliers.Total, outcome.Winnings));
    }

    /// <summary>
    /// In the first row 8 points are multiplied by 4 for earlier hands, 3 for the super deal and 2
    /// for the mission. CHONGTONG and BBUCK3 start from fixed points, 10 and 7, and leave the
    /// mission's 2 out; NAGARI pays nothing.
    /// </summary>
    [Theory]
    [InlineData(eGAME_RESULT.NORMAL, eSUPERDEAL_CARD.NEXT_3TIMES, 8 * 4 * 3 * 2)]
    [InlineData(eGAME_RESULT.NORMAL, eSUPERDEAL_CARD.PIG_PLUS2, 10 * 4 * 2)]
    [InlineData(eGAME_RESULT.CHONGTONG, eSUPERDEAL_CARD.NEXT_6TIMES, 10 * 4 * 6)]
    [InlineData(eGAME_RESULT.BBUCK3, eSUPERDEAL_CARD.CHANGE_SUN, 7 * 4)]
    [InlineData(eGAME_RESULT.NAGARI, eSUPERDEAL_CARD.NEXT_2TIMES, 0)]
    public void Earlier_hands_multiply_any_ending_and_a_mission_a_played_one(eGAME_RESULT ending, eSUPERDEAL_CARD deal, int pointsPaid)
    {
        var state = Empty().Having(0, GodoriAndRed + " 24");
        state = state with { Rules = state.Rules with { NagariMulti = 4, SuperDeal = deal }, Mission = new(MissionType.NoDoubt, 2) };

        Assert.Equal(pointsPaid * Stake, Settlement.Reckon(state, ending, 0).Winnings);
    }

    /// <summary>
    /// The three brights make 3 points, doubled to 6 for a loser without a bright. With two players
    /// a loser who called go pays 12. With three, the loser who called go last pays for both: after
    /// 2 1 0 that is seat 1, since the winner's own call is passed over.
    /// </summary>
    [Theory]
    [InlineData(eGAME_TYPE.ZEDAZ, "1", "", "12")]
    [InlineData(eGAME_TYPE.ZEDAZ, "0", "", "6")]
    [InlineData(eGAME_TYPE.DOZURO, "", "40", "6 3")]
    [InlineData(eGAME_TYPE.DOZURO, "2", "40", "0 9")]
    [InlineData(eGAME_TYPE.DOZURO, "2 1 0", "40", "9 0")]
    public void A_loser_who_went_go_pays_double_or_for_both(eGAME_TYPE game, string goCalls, string thirdHas, string pointsPaid)
    {
        var state = Empty(game).Having(0, "0 8 28").Having(2, thirdHas) with { GoCalls = [.. Parse(goCalls).Select(seat => (int)seat)] };

        Assert.Equal(pointsPaid, string.Join(' ', Stop(state).Payments.Select(payment => payment.Amount / Stake)));
    }

    /// <summary>
    /// The hand is worth 8 points, 800 coins, and a FeeRate of 500 takes a twentieth, 40. The
    /// loser's purse caps the payment in each case; the winner's own purse of 200 caps it only when
    /// winnings are limited.
    /// </summary>
    [Theory]
    [InlineData(Purse, Purse, false, 800, 40)]
    [InlineData(Purse, 300, false, 300, 15)]
    [InlineData(200, Purse, false, 800, 40)]
    [InlineData(200, Purse, true, 200, 10)]
    public void Nobody_pays_more_than_they_have_and_the_winner_pays_the_fee(long winner, long loser, bool limited, long paid, long fee)
    {
        var state = Empty().Having(0, GodoriAndRed).WithSeat(0, _ => new(winner) { FeeRate = 500 }).WithSeat(1, _ => new(loser));

        var outcome = Stop(state with { Rules = state.Rules with { LimitsWinnings = limited } });

        Assert.Equal((paid, paid - fee, limited), (outcome.Payments[0].Amount, outcome.Winnings, outcome.WasLimited));
    }

    static Outcome Stop(HandState state) => Settlement.Reckon(state, eGAME_RESULT.NORMAL, 0);
}
