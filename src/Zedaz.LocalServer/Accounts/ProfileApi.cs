/*
 * Answers two requests about another player, both finding the account through Accounts.Visible.
 * One sends only the looks; the other adds the level, holdings and win counts that Figures
 * gathers. They differ when no account is found: the first throws an ApiRefusal, the second still
 * answers, with a result code.
 */
using Zedaz.LocalServer.Progress;

namespace Zedaz.LocalServer.Accounts;

/// <summary>What one player may see of another.</summary>
static class ProfileApi
{
    const int Found = 1, NoSuchAccount = 2;

    /// <summary>The looks that dress a seat.</summary>
    [Api("content/napi/user/profile")]
    static JsonObject Looks(ApiCall call)
    {
        var account = call.World.Accounts.Visible(call.Parameters.Long("gsn")) ?? throw new ApiRefusal("no such account");
        return new() { ["user_profile_info"] = account.ProfileInfo() };
    }

    /// <summary>
    /// With no account, profile_info holds the result alone and user_profile_info is left out, so a
    /// reader must check result before the figures.
    /// </summary>
    [Api("content/api/user/profile", Key = "RES_PROFILE")]
    static JsonObject Profile(ApiCall call) => call.World.Accounts.Visible(call.Parameters.Long("target_gsn")) is { } account
        ? new() { ["profile_info"] = Figures(account), ["user_profile_info"] = account.ProfileInfo() }
        : new() { ["profile_info"] = new JsonObject { ["result"] = NoSuchAccount } };

    /// <summary>
    /// Wins and losses are summed over the record's tallies: two with 3 and 2 wins give 5, and none
    /// give 0.
    /// </summary>
    static JsonObject Figures(Account account)
    {
        var record = PlayRecord.Of(account);
        return new()
        {
            ["result"] = Found,
            ["lev"] = account.Level,
            ["cur_money"] = account.Money,
            ["safe_money"] = account.SafeMoney,
            ["marble"] = account.Marbles,
            ["play_info"] = new JsonObject
            {
                ["total_win"] = record.Total.Values.Sum(tally => tally.Wins),
                ["total_lose"] = record.Total.Values.Sum(tally => tally.Losses),
                ["today_win"] = record.Today.Values.Sum(tally => tally.Wins),
                ["today_lose"] = record.Today.Values.Sum(tally => tally.Losses),
            },
        };
    }
}
