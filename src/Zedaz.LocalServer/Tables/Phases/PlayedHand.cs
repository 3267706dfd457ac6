/*
 * Works out what each seat gained and did in a finished hand by setting the final state against
 * the opening one and filtering the events by seat. One seat index serves both lists, so Opening
 * must keep the order of End.Seats.
 */
using System.Collections.Immutable;
using Zedaz.LocalServer.Rules;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tables;

/// <summary>A hand that is over, with how it began and all that happened in it.</summary>
sealed record PlayedHand(HandState End, ImmutableArray<SeatState> Opening, IReadOnlyList<HandEvent> Events)
{
    public Outcome Outcome => End.Outcome!;

    public long MoneyChangeOf(int seat) => End.Seats[seat].Balance - Opening[seat].Balance;

    public FinishedSeat Finish(int seat, Member player, thResultData record)
    {
        // A drawn outcome carries a Winner index too, so the index alone does not prove a win.
        var won = !Outcome.IsDraw && seat == Outcome.Winner;
        var plays = Events.OfType<HandEvent.PlayMade>().Where(made => made.Seat == seat);
        return new FinishedSeat(player.Gsn, MoneyChangeOf(seat), won, record)
        {
            IsBot = player.Kind == MemberKind.Bot,
            Fee = won ? Outcome.Fee : 0,
            Plays = plays.CountBy(made => made.Play).ToDictionary(),
            CompletedMission = End.Mission?.WasCompletedBy(seat) ?? false,
        };
    }
}
