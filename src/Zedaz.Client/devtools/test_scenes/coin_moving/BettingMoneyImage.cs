/*
 * Shows a single coin, whose picture is chosen by unit from a list filled in Build.
 * BettingMoneyImagePool creates the coins and takes them back, and BettingMoney hangs them on its
 * own node with SetRoot, then picks the unit with SetImage and sets the position.
 */
using static Zedaz.Client.DevTools.CoinMovingTest.BettingData.BettingZedazContext;

namespace Zedaz.Client.DevTools.CoinMovingTest;

/// <summary>The picture and colour of one coin.</summary>
public sealed record BettingMoneyImageUnit(eBETTING_UNIT Unit, string UnitImage)
{
    public Color UnitColor { get; init; } = Color.White;
}

/// <summary>One coin's picture, which shows any unit.</summary>
public sealed class BettingMoneyImage : Component
{
    public const float Width = 64, Height = 40;

    Image m_image = null!;
    List<BettingMoneyImageUnit> m_unitImageList = [];

    public Node m_rect => Node;

    /// <summary>
    /// Only X and Y are kept: setting (3, 4, 9) reads back as (3, 4, 0).
    /// </summary>
    public Vector3 LocalPosition
    {
        get => new(Node.LocalPosition, 0);
        set => Node.LocalPosition = new(value.X, value.Y);
    }

    public eBETTING_UNIT? ShownUnit { get; private set; }

    public void SetRoot(Node parent)
    {
        // Coming to the front draws each new coin over those already there. The position and scale
        // are reset as well, so a caller must set the position after this call.
        parent.AddChild(Node);
        Node.BringToFront();
        Node.LocalPosition = Vector2.Zero;
        Node.Scale = Vector2.One;
    }

    public void SetImage(eBETTING_UNIT unit)
    {
        // A unit without an entry leaves the old picture and colour in place, though ShownUnit
        // still changes.
        foreach (var entry in m_unitImageList.Where(entry => entry.Unit == unit))
        {
            m_image.Show(entry.UnitImage);
            m_image.Color = entry.UnitColor;
        }
        ShownUnit = unit;
        Node.SetActive(true);
    }

    /// <summary>
    /// Leaves the coin hidden and without a unit, so nothing of its last use shows when the pool
    /// hands it out again.
    /// </summary>
    public void Clear()
    {
        m_image.Sprite = null;
        m_image.Color = Color.White;
        ShownUnit = null;
        Node.SetActive(false);
    }

    /// <summary>A coin that can be any of the five units.</summary>
    public static Node Build()
    {
        var coin = new BettingMoneyImage
        {
            m_unitImageList =
            [
                new(eBETTING_UNIT.UNIT1, "icons/chip_100"),
                new(eBETTING_UNIT.UNIT2, "icons/chip_500"),
                new(eBETTING_UNIT.UNIT3, "icons/chip_1000"),
                new(eBETTING_UNIT.UNIT4, "icons/chip_10000"),
                new(eBETTING_UNIT.UNIT5, "icons/chip_100000"),
            ],
        };
        return Kit.Picture().Named("Coin").Sized(Width, Height).Bind(out coin.m_image).With(coin).Hidden();
    }
}
