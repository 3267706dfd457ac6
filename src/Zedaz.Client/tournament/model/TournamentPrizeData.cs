namespace Zedaz.Client.Tournaments;

/// <summary>A band of the prize table: every rank after the previous entry's, up to this one, wins this prize.</summary>
public sealed class TournamentPrizeData
{
    public int rank { get; }
    public long prize { get; private set; }

    public TournamentPrizeData(thTnmtPrizeData record) => (rank, prize) = (record.Rank, record.Prize);

    public TournamentPrizeData(JsonDictionary? json)
    {
        if (json is null)
            return;
        if (json.HasKey("rank"))
            rank = json.GetInt("rank");
        if (json.HasKey("reward"))
            prize = json.GetLong("reward");
    }

    public void SetPrize(long amount)
    {
        Reporting.Log($"SetInfoPrize({amount})");
        prize = amount;
    }
}
