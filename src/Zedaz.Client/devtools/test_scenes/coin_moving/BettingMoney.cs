namespace Zedaz.Client.DevTools.CoinMovingTest;

/// <summary>Clover shown as coins: either one stack, biggest at the bottom, or piles where stacks landed.</summary>
public sealed class BettingMoney : Component
{
    public const int POT_IMAGE_LIST_CAPACITY = 40;

    readonly float m_moneyStackInteraval = 3;
    Node m_rootRect = null!;
    long m_totalMoney;
    List<BettingMoneyImage> m_potImageList = [];
    float m_totalMoneyStackHeight;
    MoneyUnitInfo? lastMoneySetInfo = new(0);

    public long TotalMoney => m_totalMoney;

    /// <summary>The coins on show, bottom first.</summary>
    public IReadOnlyList<BettingMoneyImage> Coins => m_potImageList;

    /// <summary>The coins of the last amount set, by unit; none once the view is gone.</summary>
    public MoneyUnitInfo? Decomposition => lastMoneySetInfo;

    static BettingMoneyImagePool Pool => BettingMoneyImagePool.Instance ?? throw new InvalidOperationException("The scene has no coin pool.");

    public void Init()
    {
        m_potImageList = new(POT_IMAGE_LIST_CAPACITY);
        lastMoneySetInfo = new(0);
    }

    public void Clear()
    {
        m_totalMoneyStackHeight = 0;
        foreach (var image in m_potImageList)
            Pool.ReleaseImage(image);
        m_potImageList.Clear();
    }

    public void SetMoneyStack(long amount)
    {
        Clear();
        m_totalMoney = amount;
        lastMoneySetInfo ??= new(0);
        lastMoneySetInfo.SetInfo(amount);
        foreach (var unit in lastMoneySetInfo.Coins())
        {
            var position = AddCoin(unit).LocalPosition;
            position.Y = m_totalMoneyStackHeight;
            m_potImageList[^1].LocalPosition = position;
            m_totalMoneyStackHeight += m_moneyStackInteraval;
        }
    }

    public void AddMoneyStack(long amount) => SetMoneyStack(m_totalMoney + amount);

    public void SubMoneyStack(long amount) => SetMoneyStack(m_totalMoney - amount);

    public void SetMoneyPosition(long amount, Vector3 point)
    {
        Clear();
        m_totalMoney = amount;
        AddCoinsAt(amount, point);
    }

    /// <summary>Adds a pile of the amount alone at the point, beside the piles already there.</summary>
    public void AddMoneyPosition(long amount, Vector3 point)
    {
        m_totalMoney += amount;
        AddCoinsAt(amount, point);
    }

    protected override void OnDestroy() => (m_potImageList, lastMoneySetInfo) = ([], null);

    void AddCoinsAt(long amount, Vector3 point)
    {
        lastMoneySetInfo ??= new(0);
        lastMoneySetInfo.SetInfo(amount);
        foreach (var unit in lastMoneySetInfo.Coins())
            AddCoin(unit).LocalPosition = point;
    }

    BettingMoneyImage AddCoin(BettingData.BettingZedazContext.eBETTING_UNIT unit)
    {
        var image = Pool.GetImage();
        m_potImageList.Add(image);
        image.SetRoot(m_rootRect);
        image.SetImage(unit);
        return image;
    }

    /// <summary>A coin view whose coins hang from the node it is put on.</summary>
    public static BettingMoney On(Node root)
    {
        var money = root.Add(new BettingMoney());
        money.m_rootRect = root;
        return money;
    }
}
