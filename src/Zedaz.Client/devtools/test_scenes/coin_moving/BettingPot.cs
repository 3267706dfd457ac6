using static Zedaz.Client.DevTools.CoinMovingTest.BettingData.BettingZedazContext;

namespace Zedaz.Client.DevTools.CoinMovingTest;

/// <summary>Which pot stands for which bet.</summary>
public sealed record BettingPotLink(eBETTING_POT_TYPE BettingPotType, BettingPot BettingPot);

/// <summary>A pot that the stakes fly into; it keeps a pile for each stake where it landed.</summary>
public sealed class BettingPot : Component
{
    const float Width = 320, Height = 250;

    // Where stakes land: clear of the caption above and the total below, so that no coin hides them.
    const float AreaWidth = 240, AreaHeight = 100;

    readonly float m_potMoneyMargin = 15;
    BettingMoney m_bettingMoney = null!;
    Label total = null!;
    long m_totalPotMoney;

    public Node Rect { get; private set; } = null!;
    public long TotalPotMoney => m_totalPotMoney;
    public BettingMoney Money => m_bettingMoney;

    public void Init() => m_bettingMoney.Init();

    public void SetPotMoney(long amount) => Show(m_totalPotMoney = amount, () => m_bettingMoney.SetMoneyStack(amount));

    public void AddPotMoney(long amount) => Show(m_totalPotMoney += amount, () => m_bettingMoney.AddMoneyStack(amount));

    public void SubPotMoney(long amount) => Show(m_totalPotMoney -= amount, () => m_bettingMoney.SubMoneyStack(amount));

    public void SetPotMoneyPosition(long amount, Vector3 point) => Show(m_totalPotMoney = amount, () => m_bettingMoney.SetMoneyPosition(amount, point));

    public void AddPotMoneyPosition(long amount, Vector3 point) =>
        Show(m_totalPotMoney += amount, () => m_bettingMoney.AddMoneyPosition(amount, point));

    /// <summary>Somewhere inside the pot, clear of its edge.</summary>
    public Vector3 GetPotInnerRandPosition() => RandomWithin(-m_potMoneyMargin);

    /// <summary>Somewhere about the pot, up to the margin beyond its edge.</summary>
    public Vector3 GetPotOutInRandPosition() => RandomWithin(m_potMoneyMargin);

    Vector3 RandomWithin(float margin)
    {
        var (x, y) = (Rect.Size.X / 2 + margin, Rect.Size.Y / 2 + margin);
        return new(Rng.Range(-x, x), Rng.Range(-y, y), 0);
    }

    void Show(long amount, Action change)
    {
        change();
        total.Text = $"{amount:N0}";
    }

    public static Node Build(string caption)
    {
        var pot = new BettingPot();
        var coins = new Node("Coins").Sized(AreaWidth, AreaHeight).Dock(Align.Center, 0, -5);
        (pot.m_bettingMoney, pot.Rect) = (BettingMoney.On(coins), coins);
        return Kit.Box(Theme.Night.WithAlpha(0.55f), 24).Named(caption).Sized(Width, Height).With(pot)
            .Set<Box>(box => (box.RimWidth, box.RimColor) = (3, Theme.Gold.WithAlpha(0.7f)))
            .With(
            Kit.Text(caption, TextLook.Light, 24).OneLine().Dock(Align.Top, 0, -10),
            coins,
            Kit.Row(Kit.Icon("clover", 30), Kit.Money("0", 26).Bind(out pot.total)).Gap(6).Dock(Align.Bottom, 0, 10));
    }
}
