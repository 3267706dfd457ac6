using System.Collections.Immutable;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Rules;

/// <summary>Something that happened in a hand. Events carry every face; whoever passes them on must hide what is secret.</summary>
public abstract record HandEvent
{
    public sealed record DealBegan : HandEvent;

    public sealed record DealEnded : HandEvent;

    /// <summary>Four of a month lie on the floor, or else in more than one hand: the cards must be dealt again.</summary>
    public sealed record Misdealt(bool OnFloor) : HandEvent;

    public sealed record CardMoved(Card Card, eDECK_ID To) : HandEvent;

    /// <summary>The next <paramref name="Size"/> cards move together.</summary>
    public sealed record BombBegan(int Size) : HandEvent;

    public sealed record PlaceholderSpent(Card Card) : HandEvent;

    public sealed record CaptureBegan : HandEvent;

    public sealed record CaptureEnded : HandEvent;

    public sealed record PlayMade(int Seat, eRACESTREAM_EFFECT Play) : HandEvent;

    public sealed record SetMade(int Seat, eRACESTREAM_EVENT Set) : HandEvent;

    /// <param name="Payments">Empty unless the player has made a ppeok on every turn so far.</param>
    public sealed record PpeokMade(int Seat, int Count, ImmutableArray<Payment> Payments) : HandEvent;

    public sealed record Shaken(int Seat, ImmutableArray<Card> Cards) : HandEvent;

    public sealed record GukjinLocked : HandEvent;

    public sealed record MissionSet(Mission Mission) : HandEvent;

    /// <param name="Seat">The player whose capture moved the mission on, and who gets the payments.</param>
    public sealed record MissionMoved(Mission Mission, int Seat, ImmutableArray<Payment> Payments) : HandEvent;

    public sealed record ScoresChanged : HandEvent;

    public sealed record WentGo(int Seat, int Count) : HandEvent;

    public sealed record Stopped(int Seat) : HandEvent;
}
