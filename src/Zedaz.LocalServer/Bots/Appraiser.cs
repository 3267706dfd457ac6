using Zedaz.LocalServer.Rules;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Bots;

/// <summary>Judges what cards are worth to one seat: what they bring it, and what they would bring an opponent.</summary>
sealed class Appraiser(HandState table, int seat)
{
    const double Denial = 0.8;

    public double Worth(Card card) => Worth(card.Face);

    /// <summary>The most that an opponent could take a discard of this month with.</summary>
    public double BestUnseen(int month)
    {
        var seen = table.Piles.SelectMany(pile => pile).Select(card => card.Face);
        return Enumerable.Range(month * 4, 4).Select(face => (byte)face).Except(seen).Select(Worth).DefaultIfEmpty().Max();
    }

    /// <summary>What a player could have after a lucky turn or two.</summary>
    public int PointsWithinReach(int player)
    {
        var score = Score.Of(table, player);
        var nearSets = CardSet.All.Where(set => set.IsOneShort(table, player)).Sum(set => set.Points);
        var nearBrights = table.Captured(player, CardKind.Bright).Length == 2 ? 2 : 0;
        var nearJunk = Math.Max(0, table.JunkCount(player) + 4 - 9) - score.Junk;
        return score.Total + nearSets + nearBrights + nearJunk;
    }

    double Worth(byte face)
    {
        var inMission = table.Mission is { State: MissionState.Going } mission && mission.Cards.Contains(face);
        return WorthTo(seat, face) + Denial * table.Opponents(seat).Max(opponent => WorthTo(opponent, face)) + (inMission ? 4 : 0);
    }

    double WorthTo(int player, byte face)
    {
        var kind = Faces.KindOf(face);
        if (kind == CardKind.Junk || face == Faces.Gukjin)
            return Faces.JunkValueOf(face) * (table.JunkCount(player) >= 7 ? 1.3 : 1);

        var held = table.Captured(player, kind).Length;
        if (kind == CardKind.Bright)
            return (face == Faces.RainBright ? 1 : 1.8) + 0.7 * held;

        var set = CardSet.All.FirstOrDefault(set => set.Faces.Contains(face) && set.IsOpenTo(table, player));
        var towardsSet = set is null ? 0 : set.Points * Math.Pow(2, set.HeldBy(table, player)) / 4;
        return (held >= 4 ? 1.2 : 0.6) + towardsSet;
    }
}
