using System.Security.Cryptography;
using System.Text;
using Zedaz.LocalServer;
using Zedaz.LocalServer.Gateway;
using Zedaz.LocalServer.Rooms;

namespace Zedaz.Soak;

/// <summary>
/// What a trial did and what came of it, in order: each fault and resync by the frame it fell in, each login, logout, refill and
/// settled hand by the server's time, and the balances at the end. Two runs from one seed must write the same log.
/// </summary>
public sealed class RunLog
{
    readonly Game game;
    readonly List<string> client = [];

    /// <summary>Written by the server under its lock, and read once the trial is over.</summary>
    readonly List<string> server = [];

    int frame;

    public RunLog(Game game)
    {
        this.game = game;
        game.Stepped += () => frame++;
        game.Server.Run(world => world.Raised += happening => Hear(world, happening));
    }

    /// <summary>A hash of the whole log, short enough to compare by eye.</summary>
    public string Digest => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', Lines))))[..16];

    public IEnumerable<string> Lines => game.Server.Run(_ => client.Concat(server).ToList());

    public void Write(string what) => client.Add($"{frame} {what}");

    /// <summary>Notes every balance that the server holds for the player, as at each check of the books and at the end.</summary>
    public void WriteBalances()
    {
        var gsn = GameData.userInfo.gsn;
        var balances = game.Server.Run(world => world.Accounts.Find(gsn) is { } held
            ? $"{held.Money} {held.SafeMoney} {held.Diamonds} {held.Marbles} {held.Stars} {held.Clovers}"
            : "no account");
        Write($"balances {balances}");
    }

    void Hear(World world, object happening)
    {
        var said = happening switch
        {
            SignedIn signedIn => $"signed in {signedIn.Account.Gsn}",
            SignedOut signedOut => $"signed out {signedOut.Gsn}",
            Refilled refill => $"refilled {refill.Gsn} {refill.Amount}",
            HandSettled { Seat: var seat, Hand: var hand } =>
                $"hand in room {hand.Table.RoomId}: {hand.Ending}, {seat.Gsn} {(seat.Won ? "won" : "lost")} {seat.MoneyChange} less {seat.Fee}",
            _ => null,
        };
        if (said is not null)
            server.Add($"{world.Now:O} {said}");
    }
}
