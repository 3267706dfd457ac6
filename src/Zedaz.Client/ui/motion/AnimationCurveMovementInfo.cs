namespace Zedaz.Client.UI;

public enum Direction { Up, Down, Left, Right, Center }

/// <summary>A place that lies a fraction of the canvas away from the middle.</summary>
public readonly record struct AnimationCurveMovementInfo(Direction direction, float magnitude = 1)
{
    public Vector2 OffsetIn(Node? canvas) => (canvas?.Size ?? Vector2.Zero) * magnitude * direction switch
    {
        Direction.Up => Vector2.UnitY,
        Direction.Down => -Vector2.UnitY,
        Direction.Left => -Vector2.UnitX,
        Direction.Right => Vector2.UnitX,
        _ => Vector2.Zero,
    };
}
