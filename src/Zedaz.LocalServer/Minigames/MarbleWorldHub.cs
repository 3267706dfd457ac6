namespace Zedaz.LocalServer.Minigames;

/// <summary>The marble world's contents, in the order the hub shows them, and the levels each is open to.</summary>
public static class MarbleWorldHub
{
    public sealed record Content(long Serial, int Label, int Design, int MinLevel, int MaxLevel, long Marbles);

    /// <summary>The hwatu fortune is the fortune here: the web fortune's page is not among this server's, so its card is not listed.</summary>
    public const long HwatuFortune = -2, Tree = 15, Exchange = 16;

    public static readonly Content[] Contents =
    [
        new(6, 2, 0, 1, 999, 5),
        new(7, 1, 0, 1, 999, 5),
        new(HwatuFortune, 0, 0, 1, 999, 0),
        new(Tree, 0, 0, 1, 999, 0),
        new(Exchange, 0, 0, 1, 999, MarbleExchange.SpentMarbles),
        new(9, 4, 1, 30, 999, 10),
    ];

    [Api("content/api/minigame/world")]
    static JsonObject World(ApiCall call)
    {
        var tree = MarbleTreeInfo.Of(call);
        return new()
        {
            ["marble_product_list"] = new JsonArray([.. Contents.Select(content => (JsonNode)Describe(content))]),
            ["asset_info"] = call.Account.AssetInfo(),
            ["marble_tree_info"] = tree,
        };
    }

    static JsonObject Describe(Content content) => new()
    {
        ["mini_game_srl"] = content.Serial,
        ["label_type"] = content.Label,
        ["design"] = content.Design,
        ["min_lev"] = content.MinLevel,
        ["max_lev"] = content.MaxLevel,
        ["marble_cnt"] = MiniGameRules.ByGame.TryGetValue(content.Serial, out var rules) ? rules[0].Marbles : content.Marbles,
        ["money"] = rules?[1].TopPrize ?? 0,
    };
}
