/*
 * Turns an Account into the JSON objects that answers carry, and holds the caps on marbles, stars
 * and clovers. Each method builds a fresh object from the account's present state, so a caller may
 * add keys without touching another answer. Figures that depend on a class are worked out from the
 * effects in force at the time of the call.
 */
using Zedaz.LocalServer.Savings;
using Zedaz.Protocol;
using Zedaz.LocalServer.Progress;

namespace Zedaz.LocalServer.Accounts;

/// <summary>The blocks that describe an account in many answers, written once so that all of them agree.</summary>
public static class AccountJson
{
    public const long MarbleLimit = 100_000;
    public const long StarLimit = 10_000;
    /// <summary>
    /// Account.GainClovers stops at this figure too, so the limit told to the player and the one
    /// applied to such gains change together.
    /// </summary>
    public const long CloverLimit = 1_000_000;

    // Every account has the plain safe box for good.
    const string NoEnd = "99991231235959";

    /// <summary>The "simple_asset_info" block.</summary>
    public static JsonObject SimpleAssetInfo(this Account account) => new()
    {
        ["cur_money"] = account.Money,
        ["marble_cnt"] = account.Marbles,
        ["dia_cnt"] = account.Diamonds,
        ["star_cnt"] = account.Stars,
        ["clover"] = account.Clovers,
    };

    /// <summary>The "asset_info" block.</summary>
    public static JsonObject AssetInfo(this Account account)
    {
        var assets = account.SimpleAssetInfo();
        // The limit in force, not BaseMoneyLimit, so the figure can rise or drop as a class starts
        // or ends.
        assets["own_money_limit"] = account.MoneyLimit;
        assets["safe_money"] = account.SafeMoney;
        assets["safe_money_limit"] = account.SafeLimit;
        assets["safebox_end_date"] = NoEnd;
        // The class is tested first because counting the days looks up the effect behind it, which
        // an account without a class need not have.
        assets["safebox_remain_date"] = account.Class == eCLASS_TYPE.NONE ? "" : $"{DaysOfClassLeft(account)}일";
        assets["extmoney"] = account.Record<ExcessMoney>().Amount;
        assets["extmoneyenddate"] = Json.Stamp(account.Record<ExcessMoney>().End);
        assets["max_safe_box_limit"] = SafeBoxLimits.Largest;
        assets["own_marble_limit"] = MarbleLimit;
        assets["star_cnt_limit"] = StarLimit;
        assets["clover_limit"] = CloverLimit;
        return assets;
    }

    /// <summary>The "level_info" block.</summary>
    public static JsonObject LevelInfo(this Account account)
    {
        // The highest level is its own next one. There the start of next is no longer ahead of the
        // experience, and the Max below reports 0 left.
        var next = Math.Min(account.Level + 1, Levels.Highest);
        return new JsonObject
        {
            ["lev"] = account.Level,
            ["lv_exp"] = account.Experience,
            ["lv_start_exp"] = Levels.StartOf(account.Level),
            ["next_lv_start_exp"] = Levels.StartOf(next),
            ["lv_left_exp"] = Math.Max(0, Levels.StartOf(next) - account.Experience),
            ["lv_reward_desc"] = Levels.RewardText(account.Level),
            ["next_lv_reward_desc"] = Levels.RewardText(next),
        };
    }

    /// <summary>The "user_profile_info" block.</summary>
    public static JsonObject ProfileInfo(this Account account)
    {
        var look = account.Record<ProfileLook>();
        return new JsonObject
        {
            ["member"] = new JsonObject { ["nickname"] = account.Nickname, ["image_url"] = account.PictureUrl },
            ["effect"] = new JsonObject
            {
                ["profile"] = look.Shown(account, "prof"),
                ["frame"] = look.Shown(account, "frm"),
                ["trophy"] = look.Shown(account, "trophy"),
                ["action"] = look.Shown(account, "action"),
            },
            ["frames"] = ProfileLook.Frames(look.FrameSteps),
        };
    }

    /// <summary>
    /// Part of a day counts as a whole one: 2.25 days left gives 3, and a last hour gives 1. Call
    /// it only while a class is in force, since both lookups throw on a missing key.
    /// </summary>
    static int DaysOfClassLeft(Account account) =>
        (int)Math.Ceiling((account.Effects[ClassCodes.ByClass[account.Class]].End - account.World.Now).TotalDays);
}
