/*
 * Answers requests for the family puzzle's state, a free step and a cooperation reward, and takes
 * a video step when a VideoWatched event arrives. Each request passes Precondition first and ends
 * there with the refusal if the family does not hold. PuzzleRules then brings the player's
 * progress and the family's puzzle up to the current day and week before they are read. Steps and
 * rewards go strictly in order, with StepsToday and Claimed as the positions, so a request never
 * chooses which one it gets.
 */
using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Ads;
using Zedaz.LocalServer.Family;
using Zedaz.LocalServer.Purchases;

namespace Zedaz.LocalServer.FamilyPuzzle;

/// <summary>
/// The family puzzle: its state, a free step, and a cooperation reward. A video step is granted when the mediation reports
/// the video watched, not at the client's word. Every answer says first whether the player's family still holds.
/// </summary>
static class FamilyPuzzleApi
{
    const string Prefix = FamilyApi.Prefix + "puzzle/";
    const int Granted = 1, Refused = 0;

    [Api(Prefix + "info")]
    static JsonObject Info(ApiCall call)
    {
        if (Precondition(call, out var clan) is { } refused)
            return refused;
        var value = FamilyPrecondition.Holds.Answer();
        value["asset_info"] = call.Account.AssetInfo();
        value["server_time"] = Json.Stamp(call.World.Now);
        value["next_aggregate_time"] = Json.Stamp(FamilyWeek.NextSettlement(call.World));
        var progress = PuzzleRules.ProgressOf(call.World, call.Account, clan);
        // Even this read can change the puzzle: PuzzleOf starts a new week's picture and adds the
        // bots' pieces for the full hours since they were last counted.
        var puzzle = PuzzleRules.PuzzleOf(call.World, clan);
        value["user_puzzle"] = UserPuzzle(clan, call.Account, progress);
        value["puzzle_image"] = new JsonObject
        {
            ["image_name"] = puzzle.Image,
            ["open_order"] = string.Join(',', puzzle.OpenOrder),
        };
        value["puzzle_view_reward"] = ViewReward(progress);
        value["puzzle_joint_reward"] = JointReward(puzzle, progress);
        return value;
    }

    [Api(Prefix + "apply")]
    static JsonObject Apply(ApiCall call)
    {
        if (Precondition(call, out var clan) is { } refused)
            return refused;
        var progress = PuzzleRules.ProgressOf(call.World, call.Account, clan);
        var value = FamilyPrecondition.Holds.Answer();
        // The step comes from the progress alone: with 0 steps today it is step 1, which is free,
        // and with 1 it is step 2, a video step, which is refused here and left to Watched.
        if (PuzzleRules.NextStep(progress) is { IsFree: true } step)
        {
            PuzzleRules.Take(call.World, clan, call.Account, step);
            value["puzzle_apply_result"] = new JsonObject
            {
                ["result_code"] = Granted,
                ["view_srl"] = step.Number,
                ["reward_piece"] = step.Pieces,
                ["reward_score"] = (long)step.Score,
            };
        }
        else
        {
            value["puzzle_apply_result"] = new JsonObject { ["result_code"] = Refused };
        }

        // Built after Take, so a granted step already shows in the pieces, the weekly score and
        // the step number.
        value["user_puzzle"] = UserPuzzle(clan, call.Account, progress);
        value["puzzle_view_reward"] = ViewReward(progress);
        return value;
    }

    [Api(Prefix + "reward")]
    static JsonObject Reward(ApiCall call)
    {
        if (Precondition(call, out var clan) is { } refused)
            return refused;
        var progress = PuzzleRules.ProgressOf(call.World, call.Account, clan);
        var puzzle = PuzzleRules.PuzzleOf(call.World, clan);
        var value = FamilyPrecondition.Holds.Answer();
        // With Claimed at 2 the next reward is serial 3, which needs 300 family pieces. Having
        // claimed all nine and having too few pieces get the same refusal. A claim does not use up
        // the family's pieces, so other members can still claim the same reward.
        if (PuzzleRules.NextReward(progress) is not { } reward || puzzle.Pieces < reward.Target)
        {
            value["puzzle_reward_result"] = new JsonObject { ["result_code"] = Refused };
            return value;
        }

        // Serials run from 1, so the serial just claimed is also the index of the next reward in
        // Rewards. A repeated request is therefore measured against the next target instead of
        // being paid again.
        progress.Claimed = reward.Serial;
        call.Account.Gain(reward.Money);
        PuzzleRules.AddScore(clan, call.Account, reward.FamilyPoints);
        value["puzzle_reward_result"] = new JsonObject { ["result_code"] = Granted, ["rewards"] = RewardGoods(reward) };
        return value;
    }

    /// <summary>A watched puzzle video takes the player's next step when that step is a video step.</summary>
    [On]
    static void Watched(World world, VideoWatched watched)
    {
        if (watched.Placement != PuzzleRules.VideoPlacement || FamilyPrecondition.Check(world, watched.Account, out _) is not { } clan)
            return;
        var progress = PuzzleRules.ProgressOf(world, watched.Account, clan);
        // A video watched when the next step is free, as after 3 steps, or when none is left gives
        // nothing and is not kept for later.
        if (PuzzleRules.NextStep(progress) is { IsFree: false } step)
            PuzzleRules.Take(world, clan, watched.Account, step);
    }

    static JsonObject Answer(this int precondition) => new() { ["family_precondition"] = FamilyPrecondition.Json(precondition) };

    /// <summary>The answer that the precondition forces, or null when the family holds.</summary>
    static JsonObject? Precondition(ApiCall call, out Clan clan)
    {
        // The clan may be used only when this method returns null; the null-forgiving mark hides a
        // missing family from the compiler, so callers must return the refusal first.
        clan = FamilyPrecondition.Check(call.World, call.Account, out var code)!;
        return code == FamilyPrecondition.Holds ? null : code.Answer();
    }

    static JsonObject UserPuzzle(Clan clan, Account account, PuzzleProgress progress) => new()
    {
        ["piece_count"] = progress.Pieces,
        ["weekly_score"] = clan.Member(account.Gsn)?.Weekly ?? 0,
        ["puzzle_reward_srl"] = progress.Claimed,
    };

    /// <summary>
    /// The outer view_srl is the last step taken today, 0 before the first, while those in the list
    /// number the steps themselves. The status turns to 2 only after the fifth step.
    /// </summary>
    static JsonObject ViewReward(PuzzleProgress progress) => new()
    {
        ["view_srl"] = progress.StepsToday,
        ["reward_status"] = PuzzleRules.NextStep(progress) is null ? 2 : 1,
        ["rewards"] = Json.List(PuzzleRules.Steps, step => new JsonObject
        {
            ["view_srl"] = step.Number,
            ["view_type"] = step.IsFree ? 0 : 1,
            ["reward_piece"] = step.Pieces,
            ["reward_score"] = step.Score,
        }),
    };

    static JsonObject JointReward(ClanPuzzle puzzle, PuzzleProgress progress)
    {
        if (PuzzleRules.NextReward(progress) is not { } reward)
            return new() { ["reward_status"] = 2 };
        // The family's count is capped at the target: 250 pieces against a target of 100 show as
        // 100 with status 1, and against 300 as 250 with status -1.
        return new()
        {
            ["reward_status"] = puzzle.Pieces >= reward.Target ? 1 : -1,
            ["family_piece_count"] = Math.Min(puzzle.Pieces, reward.Target),
            ["require_piece_count"] = reward.Target,
            ["next_reward_srl"] = reward.Serial,
            ["rewards"] = RewardGoods(reward),
        };
    }

    static JsonArray RewardGoods(CooperationReward reward) =>
    [
        new JsonObject { ["icon_type"] = 0, ["goods_name"] = "머니", ["reward_money"] = reward.Money, ["icon_descr"] = Goods.MoneyText(reward.Money) },
        new JsonObject { ["icon_type"] = 11, ["goods_name"] = "패밀리 포인트", ["reward_point"] = reward.FamilyPoints, ["icon_descr"] = "활동점수" },
    ];

    [Switch("family-puzzle-pieces", "adds pieces to the player's family puzzle of this week")]
    static void Pieces(Account account, [Within(0, WithinAttribute.MostCount)] long count)
    {
        var clan = FamilyRules.Prepare(account.World).Of(account.Gsn) ?? throw new SwitchException("The player has no family.");
        // PuzzleOf settles the week and the bots' hours first, so the count is added on top of
        // them. The player's own pieces and score stay as they are.
        PuzzleRules.PuzzleOf(account.World, clan).Pieces += count;
    }

    [Switch("family-puzzle-steps", "sets how many puzzle steps the player has taken today")]
    static void TakenSteps(Account account, [Within(0, WithinAttribute.MostCount)] int count)
    {
        var clan = FamilyRules.Prepare(account.World).Of(account.Gsn) ?? throw new SwitchException("The player has no family.");
        // Only the position moves, without pieces or score: 1 makes the video step 2 next, and 5
        // or more leaves no step today. ProgressOf has already moved the record to today, so a
        // later read on the same day keeps the value.
        PuzzleRules.ProgressOf(account.World, account, clan).StepsToday = Math.Clamp(count, 0, PuzzleRules.Steps.Length);
    }
}
