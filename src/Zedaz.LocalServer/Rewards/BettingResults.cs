using Zedaz.LocalServer.Lobby;

namespace Zedaz.LocalServer.Rewards;

/// <summary>Bets that were settled while the player was away. Nothing takes bets yet, so a switch makes some.</summary>
public sealed class BettingResults
{
    const int Failed = 0, Succeeded = 1;
    const int RedRibbons = 6;
    const long Prize = 190;

    public List<Game> Unseen { get; set; } = [];

    [ApiSection(LobbyApi.Path)]
    static void AddToLobby(ApiCall call, JsonObject value) =>
        value["cheer_reconnect_info"] = Json.List(call.Account.Record<BettingResults>().Unseen, game => new JsonObject
        {
            ["check_yn"] = "N",
            ["cheer_info1"] = "a",
            ["cheer_result1"] = game.IsWon ? Succeeded : Failed,
            ["success_clover1"] = game.IsWon ? Prize : 0,
            ["cheer_info4"] = RedRibbons,
            ["cheer_result4"] = Failed,
        });

    [Api("content/api/cheer/close_popup")]
    static JsonObject MarkAsSeen(ApiCall call)
    {
        call.Account.Record<BettingResults>().Unseen.Clear();
        return [];
    }

    [Switch("betting-results", "settles bets on that many games, every other one won")]
    static void Settle(Account account, int games = 2)
    {
        var settled = Enumerable.Range(0, games).Select(number => new Game(IsWon: number % 2 == 0)).ToList();
        account.Record<BettingResults>().Unseen.AddRange(settled);
        account.Clovers += settled.Count(game => game.IsWon) * Prize;
    }

    public sealed record Game(bool IsWon);
}
