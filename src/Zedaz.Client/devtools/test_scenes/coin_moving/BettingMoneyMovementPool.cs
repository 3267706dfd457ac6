/*
 * Saves building a node for each flight: GetMovement takes from the queue and calls the template
 * when it is empty. The pool keeps no record of flights that are out, so a borrower hands each one
 * back through ReleaseMovement.
 */
namespace Zedaz.Client.DevTools.CoinMovingTest;

/// <summary>The idle flights, handed out oldest first; beyond twenty, one that comes back is let go.</summary>
public sealed class BettingMoneyMovementPool
{
    public const int POOL_CAPACITY = 20;

    readonly Func<Node> m_targetTemplate;
    readonly Queue<BettingMoneyMovement> m_Pool = new();

    public BettingMoneyMovementPool(Func<Node>? template = null) => m_targetTemplate = template ?? BettingMoneyMovement.Build;

    public int IdleCount => m_Pool.Count;

    public BettingMoneyMovement GetMovement()
    {
        if (m_Pool.TryDequeue(out var movement))
            return movement;
        m_targetTemplate().Bind(out BettingMoneyMovement made);
        return made;
    }

    public void ReleaseMovement(BettingMoneyMovement? movement)
    {
        if (movement is null)
            return;
        // Clearing comes before the choice, so a flight holds nothing of its last trip when it is
        // queued again.
        movement.Clear();
        if (m_Pool.Count > POOL_CAPACITY)
            movement.Node.Destroy();
        else
            m_Pool.Enqueue(movement);
    }

    public void Clear() => m_Pool.Clear();
}
