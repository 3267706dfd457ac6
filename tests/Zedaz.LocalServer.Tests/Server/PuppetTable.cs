using Zedaz.LocalServer.Tables;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tests.Server;

/// <summary>A table that plays no game: it notes what the room tells it, and a test speaks to the room through its host.</summary>
sealed class PuppetTable(TableOptions options, ITableHost host) : ITable
{
    public TableOptions Options => options;

    public ITableHost Host => host;

    public List<long> Seated { get; } = [];

    public List<string> Heard { get; } = [];

    public bool IsInHand { get; set; }

    public bool HasRoom => Seated.Count < options.SeatCount;

    /// <summary>A two-seat hand in which <paramref name="amount"/> changes hands.</summary>
    public static FinishedHand Hand(TableOptions table, long winner, long loser, long amount, int score = 7) =>
        new(table, eGAME_RESULT.NORMAL,
        [
            new FinishedSeat(winner, amount, Won: true, new thResultData { Resultmoney = amount, Score = score, Multi = 1 }),
            new FinishedSeat(loser, -amount, Won: false, new thResultData { Resultmoney = amount }),
        ]);

    public AddUserError Seat(long gsn)
    {
        if (!HasRoom)
        {
            return AddUserError.Full;
        }

        Seated.Add(gsn);
        return AddUserError.Ok;
    }

    public void Receive(long gsn, byte[] contents) => host.Send(Seated.Find(other => other != gsn), contents);

    public void LineDropped(long gsn) => Heard.Add($"dropped {gsn}");

    public void Reattach(long gsn) => Heard.Add($"back {gsn}");

    public bool TryLeave(long gsn) => !IsInHand && Seated.Remove(gsn);

    public void Refresh(long gsn)
    {
    }

    public void Dispose() => Heard.Add("disposed");
}
