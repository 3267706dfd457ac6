/*
 * Lends coin pictures to the stacks and piles and takes them back for reuse, making a new one only
 * when none is idle. A coin belongs to its borrower from GetImage until ReleaseImage.
 */
namespace Zedaz.Client.DevTools.CoinMovingTest;

/// <summary>The scene's idle coin pictures, handed out oldest first. It keeps as many as come back.</summary>
public sealed class BettingMoneyImagePool : Component
{
    Func<Node> m_targetTemplate = BettingMoneyImage.Build;
    Node m_poolRoot = null!;
    Queue<BettingMoneyImage>? m_imagePool;

    /// <summary>
    /// Gives null once the pool is no longer alive, even if the field still holds it.
    /// </summary>
    public static BettingMoneyImagePool? Instance { get => field.IsAlive() ? field : null; private set; }

    static BettingMoneyImagePool() => ProcessState.OnReset(() => Instance = null);

    public int IdleCount => m_imagePool?.Count ?? 0;

    public BettingMoneyImage GetImage()
    {
        if (m_imagePool?.TryDequeue(out var image) == true)
            return image;
        // A new coin starts under the hidden idle node; the borrower moves it with SetRoot.
        m_poolRoot.AddChild(m_targetTemplate()).Bind(out BettingMoneyImage made);
        return made;
    }

    public void ReleaseImage(BettingMoneyImage? image)
    {
        if (image is null)
            return;
        // The coin is emptied and moved back before it is queued. Release it once only: a coin
        // queued twice would be lent to two stacks.
        image.Clear();
        image.SetRoot(m_poolRoot);
        m_imagePool?.Enqueue(image);
    }

    protected override void OnCreate()
    {
        m_imagePool = new();
        Instance = this;
    }

    protected override void OnDestroy()
    {
        // Checked so that a pool going away does not unset a newer one.
        if (Instance == this)
            Instance = null;
        m_imagePool = null;
    }

    public static Node Build()
    {
        var pool = new BettingMoneyImagePool();
        return new Node("CoinPool").With(pool).With(new Node("Idle").Hidden().Bind(out pool.m_poolRoot));
    }
}
