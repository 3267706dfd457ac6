/*
 * Fills one seat's result record from a hand that already has its outcome. Of sets the fields
 * common to both sides, then takes the winner's or the loser's path by comparing the seat with the
 * outcome's winner. The winner's record explains the multiplier and, after a normal ending, the
 * scoring cards; a loser's record holds the amount and the penalties of that seat's own payment.
 */
using Zedaz.LocalServer.Rules;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tables;

/// <summary>The part of a seat's result that follows from the cards.</summary>
static class ResultRecords
{
    const int BigGamePoints = 100;

    /// <param name="moneyChange">
    /// What the whole hand moved for the seat: its closing payment, and what missions and ppeoks paid on the spot before it.
    /// </param>
    public static thResultData Of(HandState hand, int seat, Member player, long moneyChange)
    {
        // The hand must be settled by now, since all that follows reads its outcome.
        var outcome = hand.Outcome!;
        var record = new thResultData
        {
            Gsn = player.Gsn,
            Robotplay = player.Kind == MemberKind.Robot,
            All_in = hand.Seats[seat].Balance == 0,
            D_daebak_mode = hand.Rules.Daebak,
            PlayTime = -1,
            PlayTime_limit = -1,
        };
        // The winner's figure is shown as it stands, a loser's as its negation.
        if (seat == outcome.Winner)
            DescribeWin(record, hand, outcome, moneyChange);
        else
            DescribeLoss(record, outcome.PaymentOf(seat), -moneyChange);
        return record;
    }

    static void DescribeWin(thResultData record, HandState hand, Outcome outcome, long won)
    {
        // With two losers the client adds each one's own junk and bright penalties to the winner's multiplier.
        var penalties = outcome.Payments is [var only] ? only.Penalties : outcome.Payments[0].Penalties & Penalties.Animal;
        var winner = hand.Seats[outcome.Winner];
        record.Resultmoney = won;
        record.Score = outcome.Points;
        record.Multi = outcome.Multipliers.Total * Settlement.MultiplierOf(penalties);
        // The cast makes the product 64-bit, so a large score and multiplier cannot overflow an
        // int. The threshold is inclusive: 10 points times 10 counts as a big game, 9 times 11
        // does not.
        record.Biggame = (long)record.Score * record.Multi >= BigGamePoints;
        record.Dealerpee = winner.FeeRate;
        record.Exceed_get_limit = outcome.WasLimited;
        record.Exceed_max_limit = winner.IsOverLimit;
        record.D_nagari = outcome.Multipliers.Nagari;
        record.D_superDeal_multi = outcome.Multipliers.SuperDeal;
        record.D_shake = outcome.Multipliers.Shake;
        record.D_go_multi = outcome.Multipliers.Go;
        record.D_mission = outcome.Multipliers.Mission;
        // After any other ending the card fields and the chance type keep their defaults, because
        // the win did not come from the score.
        if (outcome.Ending == eGAME_RESULT.NORMAL)
            DescribePoints(record, Score.Of(hand, outcome.Winner), winner.Goes);
    }

    static void DescribePoints(thResultData record, Score score, int goes)
    {
        record.D_cap = score.Brights;
        record.D_ten = score.Animals;
        record.D_tte = score.Ribbons;
        record.D_pee = score.Junk;
        record.D_superDeal_pig = score.Pig;
        record.D_godori = score.Has(CardSet.Godori);
        record.D_hongdan = score.Has(CardSet.RedRibbons);
        record.D_chungdan = score.Has(CardSet.BlueRibbons);
        record.D_chodan = score.Has(CardSet.PlainRibbons);
        record.D_go = goes;
        // Goes are tested before the cards, so four or more hide a KWANG5 set: 7 goes give GO6,
        // while 3 goes with that set give KWANG5.
        record.Chance_type = goes switch
        {
            >= 6 => eCHANCE_TYPE.CHANCETYPE_DAEBAK_GO6,
            5 => eCHANCE_TYPE.CHANCETYPE_DAEBAK_GO5,
            4 => eCHANCE_TYPE.CHANCETYPE_DAEBAK_GO4,
            _ when score.Sets.Contains(eRACESTREAM_EVENT.KWANG5) => eCHANCE_TYPE.CHANCETYPE_DAEBAK_KWANG5,
            _ => eCHANCE_TYPE.CHANCETYPE_NONE,
        };
    }

    /// <summary>
    /// The amount arrives already negated: a change of -500 is recorded as 500. A loser who gained
    /// more on the spot than they paid at the end gets a negative figure.
    /// </summary>
    static void DescribeLoss(thResultData record, Payment payment, long lost)
    {
        record.Resultmoney = lost;
        record.D_bak_pee = payment.Penalties.HasFlag(Penalties.Junk);
        record.D_bak_cap = payment.Penalties.HasFlag(Penalties.Bright);
        record.D_bak_ten = payment.Penalties.HasFlag(Penalties.Animal);
        record.D_bak_go = payment.Penalties.HasFlag(Penalties.Go);
        record.D_bak_dok = payment.Penalties.HasFlag(Penalties.Dok);
    }
}
