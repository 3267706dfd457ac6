/*
 * Exercises the betting coins at four depths: splitting an amount into units, laying coins out as
 * a stack or as piles, returning flights to a pool, and a whole bet played in the scene. Coins
 * come from a shared image pool and go back to it, so the tests that build coins by hand show a
 * pool as well. Step and Run move time on by hand, which lets the last test look between the two
 * landings.
 */
using Zedaz.Client.DevTools.CoinMovingTest;
using static Zedaz.Client.DevTools.CoinMovingTest.BettingData.BettingZedazContext;

namespace Zedaz.Client.Tests;

public sealed class CoinMovingTests : ClientTest
{
    [Theory]
    [InlineData(99, new int[] { 0, 0, 0, 0, 0 })]
    [InlineData(100, new[] { 1, 0, 0, 0, 0 })]
    [InlineData(2650, new[] { 1, 1, 2, 0, 0 })]
    [InlineData(100_000, new[] { 0, 0, 0, 0, 1 })]
    [InlineData(111_600, new[] { 1, 1, 1, 1, 1 })]
    public void An_amount_becomes_as_many_big_coins_as_fit(long amount, int[] counts)
    {
        var info = new MoneyUnitInfo(amount);
        Assert.Equal(counts, Enum.GetValues<eBETTING_UNIT>().Select(info.GetUnitCount));
    }

    [Fact]
    public void A_stack_lays_the_biggest_coin_lowest_and_a_pot_keeps_a_pile_per_stake()
    {
        var pool = Show(BettingMoneyImagePool.Build()).Get<BettingMoneyImagePool>()!;
        var money = BettingMoney.On(Show(new Node()));
        money.Init();

        money.SetMoneyStack(111_600);
        Assert.Equal([0f, 3, 6, 9, 12], money.Coins.Select(coin => coin.LocalPosition.Y));
        Assert.Equal(eBETTING_UNIT.UNIT5, money.Coins[0].ShownUnit);

        // The total may go below zero: 111,600 - 200,000 = -88,400. No coin stands for a debt, so
        // all five return to the pool.
        money.SubMoneyStack(200_000);
        Assert.Equal(-88_400, money.TotalMoney);
        Assert.Empty(money.Coins);
        Assert.Equal(5, pool.IdleCount);

        money.SetMoneyPosition(0, Vector3.Zero);
        money.AddMoneyPosition(1000, new(10, 20, 0));
        money.AddMoneyPosition(600, new(-30, 5, 0));
        // 1000 is a single coin, while 600 is a 500 and a 100 sharing one position, so three coins
        // make two piles.
        Assert.Equal([new Vector3(10, 20, 0), new(-30, 5, 0), new(-30, 5, 0)], money.Coins.Select(coin => coin.LocalPosition));
        Assert.Equal(1, money.Decomposition!.GetUnitCount(eBETTING_UNIT.UNIT2));

        money.Node.Destroy();
        Step();
        Assert.Empty(money.Coins);
        Assert.Null(money.Decomposition);
    }

    [Fact]
    public void Beyond_twenty_idle_flights_one_that_comes_back_is_let_go()
    {
        var flights = Enumerable.Range(0, 22).Select(_ => Show(BettingMoneyMovement.Build()).Get<BettingMoneyMovement>()!).ToList();
        Show(BettingMoneyImagePool.Build());
        var pool = new BettingMoneyMovementPool();
        foreach (var flight in flights)
            pool.ReleaseMovement(flight);
        Step();

        // The 21st release is still kept and the 22nd is destroyed.
        Assert.Equal(21, pool.IdleCount);
        Assert.True(flights[^1].IsDestroyed);
        Assert.False(flights[^2].IsDestroyed);
    }

    [Fact]
    public void A_bet_sends_two_stacks_into_the_pot_and_frees_the_buttons_when_the_first_lands()
    {
        Restart(dev: true);
        Await(Scenes.Load(BettingManager.SceneName).Task);
        Step();
        var manager = Scenes.Find<BettingManager>()!;
        var left = manager.GetBettingPot(eBETTING_POT_TYPE.LEFT_WIN)!;

        Click(Scenes.Stage.FindDeep("BetLeft")!);
        Step();
        Assert.True(manager.IsBetting);
        // Pressed while the first bet is still in flight, so it is ignored and the right pot stays
        // at 0.
        Click(Scenes.Stage.FindDeep("BetRight")!);
        Run(0.45f);
        Assert.False(manager.IsBetting);
        Assert.Equal(1000, left.TotalPotMoney);
        Run(0.3f);

        Assert.Equal(2000, left.TotalPotMoney);
        Assert.Equal(2, left.Money.Coins.Count);
        Assert.All(left.Money.Coins, coin => Assert.True(Math.Abs(coin.LocalPosition.X) <= 120 - 15 && Math.Abs(coin.LocalPosition.Y) <= 50 - 15));
        Assert.Equal(0, manager.GetBettingPot(eBETTING_POT_TYPE.RIGHT_WIN)!.TotalPotMoney);
        Assert.Contains("2,000", Texts());
    }
}
