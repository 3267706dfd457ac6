namespace Zedaz.LocalServer.Rules;

/// <summary>Where a deal or a move has brought the hand, and what happened on the way.</summary>
public sealed record Step(HandState State, IReadOnlyList<HandEvent> Events);
