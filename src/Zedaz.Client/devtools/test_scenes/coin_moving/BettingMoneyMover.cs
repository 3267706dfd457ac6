/*
 * Works out where a stack starts and lands, then sends a pooled flight between the two points. The
 * public moves build a MovePositionInfo in the coordinates of the flight area and end in Move or
 * MoveLongTerm, which differ in how the flight is played. Both go through Start, which borrows the
 * flight and arranges its return to the pool when it lands.
 */
namespace Zedaz.Client.DevTools.CoinMovingTest;

/// <summary>Flies stacks between the player's seat, the pots and the other players about them.</summary>
public sealed class BettingMoneyMover : Component
{
    readonly BettingMoneyMovementPool m_movePool = new();
    Node m_rootRect = null!, m_myPositionRect = null!;

    public void Move(long amount, MovePositionInfo flight, Action<Vector3>? onStart, Action<Vector3>? onEnd) =>
        Start(amount, flight, onStart, onEnd).Play();

    public void MoveLongTerm(long amount, MovePositionInfo flight, Action<Vector3>? onStart, Action<Vector3>? onEnd) =>
        Start(amount, flight, onStart, onEnd).PlayLongTerm();

    public void MoveFromMe(long amount, BettingPot pot, Action<Vector3>? onStart, Action<Vector3>? onEnd)
    {
        var flight = new MovePositionInfo { StartPosition = ScreenVectorToLocalVector(m_myPositionRect), EndPosition = ScreenVectorToLocalVector(pot.Rect) };
        // Set after EndPosition, because this setter adds to it: an end of (100, 50) with an
        // offset of (10, -5) becomes (110, 45). Assigning EndPosition afterwards would wipe out
        // the offset.
        flight.TargetEndLocalPosition = pot.GetPotInnerRandPosition();
        MoveLongTerm(amount, flight, onStart, onEnd);
    }

    public void MoveFromOther(long amount, BettingPot pot, Action<Vector3>? onStart, Action<Vector3>? onEnd)
    {
        var centre = ScreenVectorToLocalVector(pot.Rect);
        // Both ends begin at the pot's centre and the two offsets part them. For a 240 by 100
        // landing area and a margin of 15, the start lies within 135 by 65 of the centre and the
        // end within 105 by 35.
        var flight = new MovePositionInfo { StartPosition = centre, EndPosition = centre };
        flight.TargetStartLocalPosition = pot.GetPotOutInRandPosition();
        flight.TargetEndLocalPosition = pot.GetPotInnerRandPosition();
        Move(amount, flight, onStart, onEnd);
    }

    public void MoveToMe(long amount, BettingPot pot, Action<Vector3>? onStart, Action<Vector3>? onEnd) =>
        MoveLongTerm(amount, ToSeat(pot), onStart, onEnd);

    public void MoveToOther(long amount, BettingPot pot, Action<Vector3>? onStart, Action<Vector3>? onEnd) =>
        Move(amount, ToSeat(pot), onStart, onEnd);

    /// <summary>The middle of the node, in the flight area's coordinates.</summary>
    public Vector2 ScreenVectorToLocalVector(Node rectangle)
    {
        // World rectangles are read just below, so pending layout has to be settled first.
        Layout.Refresh();
        return m_rootRect.ToLocal(rectangle.WorldRect.Center);
    }

    /// <summary>
    /// Neither offset is set, so the stack flies from centre to centre.
    /// </summary>
    MovePositionInfo ToSeat(BettingPot pot) =>
        new() { StartPosition = ScreenVectorToLocalVector(pot.Rect), EndPosition = ScreenVectorToLocalVector(m_myPositionRect) };

    BettingMoneyMovement Start(long amount, MovePositionInfo flight, Action<Vector3>? onStart, Action<Vector3>? onEnd)
    {
        var movement = m_movePool.GetMovement();
        movement.Init(m_rootRect, amount, flight, point => onStart?.Invoke(point), point =>
        {
            // The caller's callback runs before the release, so a new flight begun inside it
            // cannot be handed this same movement.
            onEnd?.Invoke(point);
            m_movePool.ReleaseMovement(movement);
        });
        return movement;
    }

    protected override void OnDestroy() => m_movePool.Clear();

    /// <summary>The area that flights cross, over everything else of the scene.</summary>
    public static Node Build(Node myPosition)
    {
        var mover = new BettingMoneyMover { m_myPositionRect = myPosition };
        return new Node("Flights").Stretch().With(mover).Bind(out mover.m_rootRect);
    }
}
