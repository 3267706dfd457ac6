/*
 * Answers a client's two read-only queries about a run, both of which first go through RunOf to
 * find the run and turn away callers who aren't in it.
 */
namespace Zedaz.LocalServer.Tournaments;

/// <summary>What the tournament's screens ask of a run: its players, rounds, progress and prizes, and its ranking.</summary>
static class TournamentApi
{
    [Api("tnmt/api/tnmt/profiles")]
    static JsonObject Profiles(ApiCall call)
    {
        var run = RunOf(call);
        var person = run.Of(call.Account.Gsn);
        return new()
        {
            ["tnmt_profile_info"] = Json.List(run.Entrants, run.Profile),
            ["tnmt_round_info"] = Json.List(run.Format.Rounds, run.RoundInfo),
            ["tnmt_progress_info"] = new JsonObject { ["cur_round"] = run.Round, ["tnmt_name"] = run.Channel.Name },
            ["tnmt_user_ranking_info"] = person?.Ranking(),
            ["tnmt_reward_info"] = new JsonObject
            {
                ["total_reward"] = run.Format.Prizes.Sum(band => band.Reward),
                ["reward_list"] = Json.List(run.Format.Prizes, band => new JsonObject { ["rank"] = band.Rank, ["reward"] = band.Reward }),
            },
        };
    }

    /// <summary>
    /// Entrants come in the order they entered, not by place, so a reader must sort by each one's
    /// rank, which is 0 until the run first ranks its field.
    /// </summary>
    [Api("tnmt/api/tnmt/rank")]
    static JsonObject Rank(ApiCall call) =>
        new() { ["tnmt_ranking_info"] = Json.List(RunOf(call).Entrants, entrant => entrant.Ranking()) };

    /// <summary>Only a player of the run may read it.</summary>
    static TournamentRun RunOf(ApiCall call)
    {
        var runs = call.World.Get<TournamentRuns>();
        // The caller's own run stands in only when no run has the serial; a serial that finds
        // someone else's run is refused below, even if the caller is playing in another.
        var run = runs.RunBySerial(call.Parameters.Long("tnmt_srl")) ?? runs.RunOf(call.Account.Gsn);
        if (run?.Of(call.Account.Gsn) is null)
            throw new ApiRefusal("not a player of this tournament");
        return run;
    }
}
