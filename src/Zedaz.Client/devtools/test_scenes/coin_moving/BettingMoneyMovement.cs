/*
 * Carries one stack of coins from a start to an end position and reports both moments through
 * callbacks. Init must come first, as it sets the coins, the flight and the callbacks; then Play
 * or PlayLongTerm starts the tweens, and Clear returns the coins to the pool so that the object
 * can be used again.
 */
namespace Zedaz.Client.DevTools.CoinMovingTest;

/// <summary>One stack in flight: it swells as it leaves and settles as it lands.</summary>
public sealed class BettingMoneyMovement : Component
{
    BettingMoney m_bettingMoney = null!;
    bool m_isInitFirst = true;
    MovePositionInfo? m_movePositionInfo;
    Action<Vector3>? onStartMovementCallback, onEndMovementCallback;

    public Node m_rect => Node;

    public void Init(Node root, long amount, MovePositionInfo flight, Action<Vector3>? onStart, Action<Vector3>? onEnd)
    {
        Node.SetActive(false);
        // Only the first call attaches the node, so a later call with another root leaves it where
        // it is.
        if (m_isInitFirst)
        {
            m_isInitFirst = false;
            root.AddChild(Node);
            (Node.LocalPosition, Node.Scale) = (Vector2.Zero, Vector2.One);
        }
        m_bettingMoney.Init();
        m_bettingMoney.SetMoneyStack(amount);
        m_movePositionInfo = flight;
        Node.LocalPosition = flight.StartPosition;
        (onStartMovementCallback, onEndMovementCallback) = (onStart, onEnd);
    }

    /// <summary>
    /// The swell and the settling fill the flight exactly: 0.1 + 0.3 = 0.4, and 0.15 + 0.45 = 0.6
    /// for the long one.
    /// </summary>
    public void Play() => Fly(0.1f, 0.3f, 0.4f);

    public void PlayLongTerm() => Fly(0.15f, 0.45f, 0.6f);

    public void Clear()
    {
        (onStartMovementCallback, onEndMovementCallback, m_movePositionInfo) = (null, null, null);
        m_bettingMoney.Clear();
        Node.SetActive(false);
    }

    void Fly(float swell, float settle, float travel)
    {
        // Without a flight, before Init or after Clear, playing does nothing.
        if (m_movePositionInfo is not { } flight)
            return;
        Node.SetActive(true);
        MavuTween.scale(Node, 2f, swell).SetEase(MavuTween.EaseType.easeOutBack)
            .SetOnComplete(() => MavuTween.scale(Node, 1f, settle).SetEase(MavuTween.EaseType.linear));
        // The flight is captured here, but the callbacks are read when they fire, so after Clear a
        // tween still running calls nobody.
        MavuTween.moveLocal(Node, flight.EndPosition, travel).SetEase(MavuTween.EaseType.linear)
            .SetOnStart(() => onStartMovementCallback?.Invoke(flight.TargetStartLocalPosition))
            .SetOnComplete(() => onEndMovementCallback?.Invoke(flight.TargetEndLocalPosition));
    }

    protected override void OnDestroy() => (onStartMovementCallback, onEndMovementCallback) = (null, null);

    public static Node Build()
    {
        var movement = new BettingMoneyMovement();
        var node = new Node("FlyingStack").Sized(BettingMoneyImage.Width, BettingMoneyImage.Height).With(movement);
        movement.m_bettingMoney = BettingMoney.On(node);
        return node;
    }
}
