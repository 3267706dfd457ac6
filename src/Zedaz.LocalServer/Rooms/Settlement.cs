using Zedaz.LocalServer.Tables;

namespace Zedaz.LocalServer.Rooms;

/// <summary>Writes a finished hand to the accounts: all of it, with whatever the features add, or none.</summary>
static class Settlement
{
    public static void Store(World world, FinishedHand hand, Func<long, TimeSpan> playTimeOf)
    {
        // Before the table shows the result to anyone.
        world.Store.CommitWith(() =>
        {
            foreach (var seat in hand.Seats)
            {
                Pay(world.Accounts[seat.Gsn], hand, seat);
            }

            foreach (var seat in hand.Seats)
            {
                world.Raise(new HandSettled(hand, seat, world.Accounts[seat.Gsn], playTimeOf(seat.Gsn)));
            }
        });
    }

    static void Pay(Account account, FinishedHand hand, FinishedSeat seat)
    {
        account.Add(hand.Table.Currency, seat.MoneyChange);
        account.RobotMoney = Math.Max(0, account.RobotMoney + hand.RobotMoneyChange);
        if (hand.Table.RewardsMarbles)
        {
            account.Marbles++;
        }
    }
}
