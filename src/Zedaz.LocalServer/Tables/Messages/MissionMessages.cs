/*
 * Turns a mission, which the rules keep by seat number, into messages that name accounts. In a
 * live step, Narrator asks for Announce when a mission is set and Progress when it moves; for a
 * table drawn afresh it asks for Recap, which combines both kinds. Progress and Recap start from
 * Standing, so they report takers and chains alike. The match and the hand passed in must belong
 * together, because one seat number indexes both.
 */
using Zedaz.LocalServer.Rules;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tables;

/// <summary>A hand's mission, as the mission popup needs to hear of it.</summary>
static class MissionMessages
{
    public static SC_Request Announce(Mission mission, bool justShow)
    {
        var info = new SC_MissionInfo { Type = mission.Type, Multi = mission.Multi, Justshow = justShow };
        if (mission.Type == MissionType.FirstCome)
        {
            // The card kind is mapped by its distance from Animal: Animal gives 0 and the next
            // kind 1, so both enums must keep the same order.
            info.Firstcome = new() { Type = (MissionFirstComeType)(mission.Quota.Kind - CardKind.Animal), Count = mission.Quota.Count };
        }
        else
        {
            // The client marks all three as mission cards, and would take a missing one for face 0.
            short FaceAt(int place) => place < mission.Cards.Length ? mission.Cards[place] : Faces.None;
            (info.Id1, info.Id2, info.Id3) = (FaceAt(0), FaceAt(1), FaceAt(2));
        }
        return new() { Type = eSC_TYPE.MissionInfo, Missioninfo = info };
    }

    public static SC_Request Progress(HandEvent.MissionMoved moved, HandState hand, Match match)
    {
        var update = Standing(moved.Mission, hand, match);
        if (!moved.Payments.IsEmpty)
        {
            // A paid move names the moving seat as the winner, in place of what Standing took from
            // the mission.
            update.Success_gsn = match.Players[moved.Seat].Gsn;
            update.Money = moved.Payments.Sum(payment => payment.Amount);
            update.LoseMoneyList = Payers(moved.Payments, match);
            update.Overflow = hand.Seats[moved.Seat].IsOverLimit;
        }
        return new() { Type = eSC_TYPE.MissionUpdate, Missionupdate = update };
    }

    public static IEnumerable<SC_Request> Recap(Mission mission, HandState hand, Match match)
    {
        yield return Announce(mission, justShow: true);

        // The client takes any update of a first-come mission for its end, and any of a kung-jjak for the start of a chain.
        var hasNews = mission.State != MissionState.Going || mission.Takers.Any(taker => taker is not null);
        // With the mission still going, no takers and chains of 1 and 1, only the announcement
        // goes out; a chain of 2 adds the update.
        if (!hasNews && hand.Seats.All(seat => seat.Chain == 1))
            yield break;
        var update = Standing(mission, hand, match);
        update.Justshow = true;
        yield return new() { Type = eSC_TYPE.MissionUpdate, Missionupdate = update };
    }

    public static List<thEventMoney> Payers(IEnumerable<Payment> payments, Match match) =>
        [.. payments.Select(payment => new thEventMoney { Gsn = match.Players[payment.Seat].Gsn, Money = payment.Amount })];

    static SC_MissionUpdate Standing(Mission mission, HandState hand, Match match)
    {
        return new()
        {
            State = mission.State,
            Success_gsn = mission.Winner is { } winner ? match.Players[winner].Gsn : Member.Nobody,
            Card1 = TakerOf(0),
            Card2 = TakerOf(1),
            Card3 = TakerOf(2),
            Sun_multi = ChainOf(0),
            Sunnext_multi = ChainOf(1),
            Sunother_multi = ChainOf(2),
        };

        // A card taken by seat 1 gives SUN_Card + 1; an untaken place, or one past the end of the
        // list, gives Free.
        MissionCardState TakerOf(int place) =>
            mission.Takers.ElementAtOrDefault(place) is { } seat ? MissionCardState.SUN_Card + seat : MissionCardState.Free;

        // With two players there is no seat 2, so the third figure falls back to 1, the same value
        // that Recap counts as no chain.
        int ChainOf(int seat) => hand.Seats.ElementAtOrDefault(seat)?.Chain ?? 1;
    }
}
