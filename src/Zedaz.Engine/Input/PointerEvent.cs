namespace Zedaz.Engine;

/// <summary>What the pointer did. Positions are in world space.</summary>
/// <param name="Delta">
/// How far it moved since the last event; for the wheel, the notches turned, with y positive away from the player.
/// </param>
/// <param name="PressPosition">Where the button last went down.</param>
/// <param name="Dragged">The node being dragged, if any.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, Node? Dragged);
