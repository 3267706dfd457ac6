namespace Zedaz.Client.Minigames;

/// <summary>One prize row of a mini-game: row i (from 0) pays for the result row serial i + 1.</summary>
public sealed record MarbleWorldMiniGameDInfo(long miniGameDSrl, long money);

/// <summary>One rule of a server-played mini-game: its serial, its marble cost and its prize table, the largest last.</summary>
public sealed record MarbleWorldMiniGameInfo(
    long miniGameSrl, string giveType, long marbleCnt, long diaGoodsId, string miniGameDescr, List<MarbleWorldMiniGameDInfo> miniGameDinfo)
{
    public long TopPrize => miniGameDinfo.Count > 0 ? miniGameDinfo[^1].money : 0;

    /// <summary>The rule, or the code of the shared parsing check that failed.</summary>
    public static (MarbleWorldMiniGameInfo? Info, string? Failure) Parse(JsonDictionary rule)
    {
        if (rule.GetListOrDefault("mini_game_d_info") is not { } rows)
            return (null, "CK006");
        var prizes = new List<MarbleWorldMiniGameDInfo>();
        foreach (var row in rows)
        {
            if (row is not JsonDictionary prize)
                return (null, "CK007");
            prizes.Add(new(prize.GetLong("mini_game_d_srl"), prize.GetLong("money")));
        }
        return (new(rule.GetLong("mini_game_srl"), rule.GetString("give_type"), rule.GetLong("marble_cnt"), rule.GetLong("dia_goods_id"),
            rule.GetString("minigame_descr"), prizes), null);
    }
}
