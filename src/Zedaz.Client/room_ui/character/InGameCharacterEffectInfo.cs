namespace Zedaz.Client.RoomUI;

/// <summary>One reaction of an effect set.</summary>
/// <param name="Prefab">Builds a new, detached copy of the reaction.</param>
/// <param name="IsUsed">The set has an effect of its own for this trigger.</param>
public sealed record InGameCharacterEffectInfo(eCHARACTER_TRIGGER ChararcterType, Func<Node>? Prefab, bool IsUsed = false);
