using Zedaz.Protocol;
namespace Zedaz.LocalServer.Minigames;

/// <summary>
/// Plays of the mini-games: a play is paid for by the rule it names, then the server draws a prize row by the rule's
/// weights and pays it at once. Nothing is taken when the player cannot pay or the top prize would pass the holding limit.
/// </summary>
public sealed class MiniGamePlays
{
    /// <summary>The row that the next play will draw, when a test has fixed it.</summary>
    public int? NextRow { get; set; }

    public int Played { get; set; }

    [Api("content/api/minigame/info")]
    static JsonObject Info(ApiCall call)
    {
        var game = call.Parameters.Long("mini_game_srl");
        if (!MiniGameRules.ByGame.TryGetValue(game, out var rules))
            throw new ApiRefusal($"no mini-game {game}");
        return new() { ["mini_game_info"] = new JsonArray([.. rules.Select(rule => (JsonNode)rule.ToJson())]) };
    }

    [Api("content/api/minigame/play")]
    static JsonObject Play(ApiCall call)
    {
        var account = call.Account;
        var rule = MiniGameRules.Played(call.Parameters.Long("mini_game_srl")) ?? throw new ApiRefusal("no such mini-game");
        if (account.Marbles < rule.Marbles || account.Diamonds < rule.Dias)
            throw new ApiRefusal("not enough to pay");
        if (!account.HasRoomFor(rule.TopPrize))
            throw new ApiRefusal("over the holding limit");
        var plays = account.Record<MiniGamePlays>();
        var row = plays.NextRow is { } fixedRow ? Math.Clamp(fixedRow, 1, rule.Prizes.Length) : Draw(call.World.Random, rule);
        plays.NextRow = null;
        plays.Played++;
        account.Marbles -= rule.Marbles;
        account.Diamonds -= rule.Dias;
        account.Add(eMONEY_TYPE.MONEY, rule.Prizes[row - 1].Money);
        return new()
        {
            ["mini_game_use"] = new JsonObject { ["result_code"] = 1, ["mini_game_srl"] = rule.Serial, ["mini_game_d_srl"] = row },
            ["asset_info"] = account.AssetInfo(),
        };
    }

    static int Draw(Random random, MiniGameRule rule)
    {
        var roll = random.Next(rule.Prizes.Sum(prize => prize.Weight));
        for (var row = 0; row < rule.Prizes.Length; row++)
        {
            roll -= rule.Prizes[row].Weight;
            if (roll < 0)
                return row + 1;
        }
        return rule.Prizes.Length;
    }

    [Switch("minigame-row", "fixes the prize row (from 1) that the next mini-game play draws")]
    static string FixRow(World world, Account account, int row)
    {
        account.Record<MiniGamePlays>().NextRow = row;
        return $"next play draws row {row}";
    }
}
