/*
 * Holds one round's settings, read either from a table record or from web JSON. Both constructors
 * copy only what the source carries, so an absent field keeps its default, and TournamentRoundList
 * then files the object by its round number.
 */
namespace Zedaz.Client.Tournaments;

/// <summary>The terms of one round.</summary>
public sealed class TournamentRoundData
{
    /// <summary>
    /// Stays -1 when the source gives no number; the list then treats all such rounds as the same
    /// one and keeps only the first.
    /// </summary>
    public int round { get; private set; } = -1;

    /// <summary>Coins a point is worth in this round.</summary>
    public long coin { get; private set; }

    /// <summary>The round's length in seconds.</summary>
    public short roundTime { get; private set; }

    /// <summary>
    /// Filled only from JSON; a round built from a table record leaves it at 0.
    /// </summary>
    public int matchingType { get; private set; }

    /// <summary>How many players go on; below 1 in the final.</summary>
    public int nextRoundUserCount { get; private set; } = -1;

    public TournamentRoundData(thTnmtRoundData record)
    {
        if (record.__isset.round)
            round = record.Round;
        if (record.__isset.coinperpoint)
            coin = record.Coinperpoint;
        if (record.__isset.roundtime)
            roundTime = record.Roundtime;
        if (record.__isset.nextroundusercnt)
            nextRoundUserCount = record.Nextroundusercnt;
    }

    public TournamentRoundData(JsonDictionary json)
    {
        if (json.HasKey("round"))
            round = json.GetInt("round");
        if (json.HasKey("round_time"))
            roundTime = (short)json.GetLong("round_time");
        if (json.HasKey("coin_per_point"))
            coin = json.GetLong("coin_per_point");
        if (json.HasKey("matching_type"))
            matchingType = json.GetInt("matching_type");
        if (json.HasKey("next_round_user_cnt"))
            nextRoundUserCount = json.GetInt("next_round_user_cnt");
    }

    public void SetCoin(long perPoint)
    {
        Reporting.Log($"SetRoundCoin({perPoint})");
        coin = perPoint;
    }

    /// <summary>"1분30초", "1분", "45초", or nothing for no time.</summary>
    public string GetRoundTimeToStringFormatMMSS()
    {
        // Minutes are not carried into hours: 3725 seconds give 62 and 5, so "62분5초".
        var (minutes, seconds) = (roundTime / 60, roundTime % 60);
        return (minutes > 0 ? $"{minutes}분" : "") + (seconds > 0 ? $"{seconds}초" : "");
    }
}
