namespace Zedaz.LocalServer.Minigames;

/// <summary>One way to play a mini-game: what a play costs, what it pays and how likely each prize is.</summary>
public sealed record MiniGameRule(long Serial, long Marbles, long Dias, long Multiple, (long Money, int Weight)[] Prizes)
{
    /// <summary>The dia chance names its price and its multiple in one text, "cost,multiple"; the normal rule names nothing.</summary>
    public string Descriptor => Dias > 0 ? $"{Dias},{Multiple}" : "";

    public long TopPrize => Prizes[^1].Money;

    public JsonObject ToJson() => new()
    {
        ["mini_game_srl"] = Serial,
        ["give_type"] = "M",
        ["marble_cnt"] = Marbles,
        ["dia_goods_id"] = Dias > 0 ? 2400 + Serial : 0,
        ["minigame_descr"] = Descriptor,
        ["mini_game_d_info"] = new JsonArray([.. Prizes.Select((prize, row) =>
            (JsonNode)new JsonObject { ["mini_game_d_srl"] = row + 1, ["money"] = prize.Money })]),
    };
}

/// <summary>The two server-played games of the marble world, each as its normal rule and its dia chance.</summary>
public static class MiniGameRules
{
    static readonly (long Money, int Weight)[] Pick = [(30_000, 70), (150_000, 25), (1_000_000, 5)];
    static readonly (long Money, int Weight)[] Wheel =
        [(10_000, 35), (30_000, 27), (50_000, 18), (100_000, 12), (300_000, 6), (1_000_000, 2)];

    static MiniGameRule[] Game(long normal, long dia, long marbles, (long Money, int Weight)[] prizes) =>
    [
        new(normal, marbles, 0, 1, prizes),
        new(dia, marbles, 3, 3, [.. prizes.Select(prize => (prize.Money * 3, prize.Weight))]),
    ];

    /// <summary>The rules by the serial that the hub shows, the normal rule first.</summary>
    public static readonly IReadOnlyDictionary<long, MiniGameRule[]> ByGame = new Dictionary<long, MiniGameRule[]>
    {
        [6] = Game(6, 13, 5, Pick),
        [8] = Game(8, 14, 10, [.. Pick.Select(prize => (prize.Money * 2, prize.Weight))]),
        [7] = Game(7, 11, 5, Wheel),
        [9] = Game(9, 12, 10, [.. Wheel.Select(prize => (prize.Money * 2, prize.Weight))]),
    };

    public static MiniGameRule? Played(long serial) =>
        ByGame.Values.SelectMany(rules => rules).FirstOrDefault(rule => rule.Serial == serial);
}
