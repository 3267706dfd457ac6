/*
 * Builds the answer for the player's own page and handles requests to wear a profile item. Read
 * gathers its blocks from the account and its records, including the greeting kept in Greeting and
 * the item list from ProfileItems. Wear takes a code and a group, checks them against what the
 * account holds, and leaves the change itself to the account's ProfileLook.
 */
using System.Globalization;
using Zedaz.LocalServer.Progress;
using Zedaz.LocalServer.Rewards;
using Zedaz.LocalServer.SelfCare;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.MyInfo;

/// <summary>The player's own page: greeting, member code, records by game, limits, the profile and the items to wear.</summary>
static class MyInfoApi
{
    /// <summary>
    /// NotHeld answers every refusal in Wear, including a group that doesn't fit the code, not only
    /// an item the player lacks.
    /// </summary>
    const int Equipped = 1, NotHeld = -1;

    /// <summary>
    /// Each game here gets an entry in play_info_list even if the player has never played it.
    /// </summary>
    static readonly eGAME_TYPE[] RecordedGames = [eGAME_TYPE.VELOMAR, eGAME_TYPE.ZEDAZ, eGAME_TYPE.DOZURO, eGAME_TYPE.GOCHEER];

    [Api("content/api/user/my_info", Key = "RES_MY_INFO")]
    static JsonObject Read(ApiCall call)
    {
        var account = call.Account;
        // A guest's recommendation code is sent as 0; other accounts use their Gsn as the code.
        var value = new JsonObject
        {
            ["server_time"] = Json.Stamp(call.World.Now),
            ["introduce_info"] = new JsonObject { ["introduce"] = account.Record<Greeting>().Text },
            ["recommend_code_info"] = new JsonObject { ["code"] = account.Kind == AccountKind.Guest ? 0 : account.Gsn },
            ["recommend_code_reward_info"] = new JsonObject
            {
                ["own_recommend_code_info"] = Reward($"구슬 {Recommendation.GiftMarbles}개", Recommendation.MostRewarded),
                ["input_recommend_code_info"] = Reward($"구슬 {Recommendation.GiftMarbles}개", Recommendation.MostRewarded),
            },
            ["play_info_list"] = PlayInfoList(PlayRecord.Of(account)),
            ["block_by_delta_money_pop_info"] = account.PlayLimitsInfo(),
            ["user_profile_info"] = account.ProfileInfo(),
            ["profile_item_list"] = ProfileItems.History(account),
        };
        return value;
    }

    static JsonObject Reward(string text, int limit) => new() { ["event_srl"] = 1, ["reward_disp"] = text, ["limit_cnt"] = limit };

    /// <summary>
    /// Keys are the enum's numbers written as text, so renumbering eGAME_TYPE would change the keys
    /// the client reads. A game with no tally for today or in total gets zeros from Figures.
    /// </summary>
    static JsonObject PlayInfoList(PlayRecord record) => new(RecordedGames.Select(game => KeyValuePair.Create<string, JsonNode?>(
        ((int)game).ToString(CultureInfo.InvariantCulture), Figures(record.Today.GetValueOrDefault(game), record.Total.GetValueOrDefault(game)))));

    static JsonObject Figures(Tally? today, Tally? total) => new()
    {
        ["today_win"] = today?.Wins ?? 0,
        ["today_lose"] = today?.Losses ?? 0,
        ["today_max_win_money"] = today?.BestMoney ?? 0,
        ["today_max_win_point"] = today?.BestPoints ?? 0,
        ["today_max_consec_win"] = today?.BestStreak ?? 0,
        ["total_win"] = total?.Wins ?? 0,
        ["total_lose"] = total?.Losses ?? 0,
        ["max_win_money"] = total?.BestMoney ?? 0,
        ["max_win_point"] = total?.BestPoints ?? 0,
        ["max_consec_win"] = total?.BestStreak ?? 0,
    };

    /// <summary>Wears an item the player holds, in the place its group names.</summary>
    [Api("content/api/user/use_profile", Key = "RES_USE_PROFILE")]
    static JsonObject Wear(ApiCall call)
    {
        var code = call.Parameters.Text("eff_code");
        var look = call.Account.Record<ProfileLook>();
        // IsHeld counts frm_default as built in and so always held, hence the extra condition: it
        // can be worn only once FrameSteps has an entry. The other built-in codes need no such
        // step.
        var held = ProfileItems.IsHeld(call.Account, code) && (code != "frm_default" || look.FrameSteps.Count > 0);
        var group = call.Parameters.Text("eff_group");
        // The order matters: look.Wear comes last, so a refused request never reaches the look.
        // The code must begin with its group, so frm_festival sent with group prof answers -1 and
        // an empty code.
        if (!held || !code.StartsWith(group, StringComparison.Ordinal) || !look.Wear(group, code))
            return Answer(NotHeld, "");
        return Answer(Equipped, code);
    }

    static JsonObject Answer(int result, string code) =>
        new() { ["use_profile_result"] = new JsonObject { ["result_code"] = result, ["eff_code"] = code } };
}
