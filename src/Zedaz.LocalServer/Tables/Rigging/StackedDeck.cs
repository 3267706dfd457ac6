using System.Collections.Immutable;
using Zedaz.LocalServer.Rules;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tables;

/// <summary>Deals chosen cards to chosen places.</summary>
public sealed record StackedDeck(DeckLayout Layout, MissionType? Mission = null) : Rig
{
    const int Attempts = 50;

    /// <summary>The cards left to chance must not bring a four of a month; if it keeps coming, it was chosen.</summary>
    public override Step Deal(HandRules rules, ImmutableArray<SeatState> seats, Random random)
    {
        var mission = Mission is { } type ? Rules.Mission.Draw(type, random) : null;
        for (var attempt = 1; ; attempt++)
        {
            var deal = Dealer.Deal(rules, seats, Layout.Stack(rules, random), mission);
            var shiftsDrawPile = deal.State.Captured(0).Any(card => !Layout.Floor.Contains(card.Face));
            if (attempt == Attempts || (deal.State.Question?.Kind == QuestionKind.Card && !shiftsDrawPile))
                return deal;
        }
    }
}
