using qzt.wjt.protocol;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tournaments;

/// <summary>One player of a run, a person or a bot, with what the run has made of them so far.</summary>
public sealed class Entrant(long gsn, bool isBot, long coin)
{
    public long Gsn { get; } = gsn;

    public bool IsBot { get; } = isBot;

    public long Coin { get; set; } = coin;

    /// <summary>1 is the best; 0 before the first ranking.</summary>
    public int Rank { get; set; }

    public bool IsFailed { get; set; }

    public bool IsRoundFinished { get; set; }

    public TnmtResult Result { get; set; } = TnmtResult.Win;

    /// <summary>How many players this one has emptied of coins.</summary>
    public int AllinPlayerCnt { get; set; }

    public int MaxGamePoint { get; set; }

    public long Prize { get; set; }

    /// <summary>Where the platform has the player: waiting, at a table, between rounds or out.</summary>
    public TnmtUserWireState State { get; set; } = TnmtUserWireState.kWaitTnmt;

    /// <summary>The room of the table that the player sits at, or 0.</summary>
    public long RoomId { get; set; }

    /// <summary>The opponent of this round's table: another person of the run, or a bot that waits for the person's next game.</summary>
    public long? Opponent { get; set; }

    public bool IsIn => !IsFailed;

    public JsonObject Ranking() => new()
    {
        ["gsn"] = Gsn,
        ["rank"] = Rank,
        ["rank_point"] = Coin,
        ["fail_yn"] = Json.YesNo(IsFailed),
    };

    public JsonObject RoundResult() => new()
    {
        ["gsn"] = Gsn,
        ["rank"] = Rank,
        ["result"] = (int)Result,
        ["allin_player_cnt"] = AllinPlayerCnt,
        ["max_game_point"] = MaxGamePoint,
        ["prize"] = Prize,
        ["give_coin_yn"] = "N",
    };
}
