namespace Zedaz.Client.DevTools.CoinMovingTest;

/// <summary>One flight of a stack, in the flight area's coordinates.</summary>
public sealed class MovePositionInfo
{
    Vector2 m_startPosition, m_endPosition;
    Vector3 targetStartLocalPosition, targetEndLocalPosition;

    public Vector2 StartPosition { get => m_startPosition; set => m_startPosition = value; }
    public Vector2 EndPosition { get => m_endPosition; set => m_endPosition = value; }

    /// <summary>The offset from the starting point, which moves the start by as much.</summary>
    public Vector3 TargetStartLocalPosition
    {
        get => targetStartLocalPosition;
        set
        {
            targetStartLocalPosition = value;
            m_startPosition += new Vector2(value.X, value.Y);
        }
    }

    /// <summary>The offset inside the pot where the stack lands, which moves the end by as much.</summary>
    public Vector3 TargetEndLocalPosition
    {
        get => targetEndLocalPosition;
        set
        {
            targetEndLocalPosition = value;
            m_endPosition += new Vector2(value.X, value.Y);
        }
    }
}
