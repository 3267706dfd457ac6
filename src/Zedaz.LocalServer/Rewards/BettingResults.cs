/*
 * Keeps a list of settled games on the account, sends it with the lobby, and empties it when the
 * client closes the popup. Entry turns a game's bets into the numbered fields the client reads.
 * The betting-results switch fills the list with made-up games and pays their prizes itself.
 */
using Zedaz.LocalServer.Betting;
using Zedaz.LocalServer.Lobby;

namespace Zedaz.LocalServer.Rewards;

/// <summary>Bets that were settled while the player was away from the betting room, which the lobby shows on return.</summary>
public sealed class BettingResults
{
    const int RedRibbons = 6;
    const long Prize = 190;

    public List<Game> Unseen { get; set; } = [];

    [ApiSection(LobbyApi.Path)]
    static void AddToLobby(ApiCall call, JsonObject value) =>
        value["cheer_reconnect_info"] = Json.List(call.Account.Record<BettingResults>().Unseen, Entry);

    /// <summary>
    /// Until this call the same games go out with every lobby answer, as reading them there removes
    /// nothing.
    /// </summary>
    [Api("content/api/cheer/close_popup")]
    static JsonObject MarkAsSeen(ApiCall call)
    {
        call.Account.Record<BettingResults>().Unseen.Clear();
        return [];
    }

    [Switch("betting-results", "settles bets on that many games, every other one won")]
    static void Settle(Account account, [Within(0, WithinAttribute.MostMade)] int games = 2)
    {
        var day = account.World.Today;
        // Even numbers are won, so the first game is: three games give wins at 0 and 2, and 2 ×
        // 190 = 380 clovers below. The second bet of each game fails either way.
        var settled = Enumerable.Range(0, games).Select(number => new Game(IsWon: number % 2 == 0)
        {
            Bets =
            [
                new(day, 13, "a", 10, number % 2 == 0 ? CheerLedger.Succeeded : CheerLedger.Failed, number % 2 == 0 ? Prize : 0),
                new(day, RedRibbons, "b", 10, CheerLedger.Failed, 0),
            ],
        }).ToList();
        account.Record<BettingResults>().Unseen.AddRange(settled);
        // The sum must match what the bets above show as paid.
        account.Clovers += settled.Count(game => game.IsWon) * Prize;
    }

    /// <summary>A game's bets in the lobby's four places: the win, the big win, the left player's set, the right player's.</summary>
    static JsonObject Entry(Game game)
    {
        var entry = new JsonObject { ["check_yn"] = "N" };
        foreach (var bet in game.Bets)
        {
            // Kinds 13 and 14 have a place of their own whichever team was backed; other kinds go
            // by team, "a" to 3 and the rest to 4. Two bets for one place would leave the later
            // one showing, and a place without a bet gets no fields.
            var place = bet.Kind switch { 13 => 1, 14 => 2, _ => bet.Team == "a" ? 3 : 4 };
            // In places 1 and 2 the place already tells the kind, so the team is sent; in 3 and 4
            // it is the other way round.
            entry[$"cheer_info{place}"] = place <= 2 ? bet.Team : bet.Kind;
            entry[$"cheer_result{place}"] = bet.Result;
            entry[$"success_clover{place}"] = bet.Paid;
        }
        return entry;
    }

    public sealed record Game(bool IsWon)
    {
        public List<CheerLedger.Bet> Bets { get; init; } = [];
    }
}
