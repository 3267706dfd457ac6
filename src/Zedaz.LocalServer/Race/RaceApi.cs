/*
 * Adds the race to two lobby replies and answers the ranking and reward calls, working out the
 * season from the world's clock on each call. Groups and ranks come from RaceBook and RaceGroup,
 * while RaceEntry remembers for the season what was paid and which rank was last seen. PrizeDue
 * decides both whether the lobby shows the reward popup and whether the reward call pays, so the
 * two agree.
 */
using Zedaz.LocalServer.Events.Recap;

namespace Zedaz.LocalServer.Race;

/// <summary>What the lobby is told of the race, and the ranking and the reward that it asks for.</summary>
static class RaceApi
{
    [ApiSection(Lobby.LobbyApi.ChannelInfoPath)]
    static void AddSeason(ApiCall call, JsonObject value)
    {
        var (season, now) = (RaceSeason.At(call.World.Now), call.World.Now);
        value["race_season_info"] = new JsonObject
        {
            ["season_srl"] = season.Serial,
            ["season_name"] = season.Theme.Name,
            ["seed_money"] = RacePrize.Welcome.Money,
            ["race_status_info"] = StatusInfo(season, now),
            ["race_peak_time_status_info"] = PeakInfo(season, now),
            ["race_term"] = Term(season.Start, season.Finish),
            ["group_term"] = Term(season.Start, season.LastEntry),
            ["reward_term"] = Term(season.RewardStart, season.RewardEnd),
            ["peak_time_term"] = Json.List(season.Peaks, peak => Term(peak.Start, peak.End)),
        };
        value["race_my_rank_info"] = RankInfo(call, season);
        value["race_user_reward_info"] = new JsonObject { ["show_reward_popup"] = PrizeDue(call, season) is not null };
        (value["content_img_info"] ??= new JsonArray()).AsArray().Add(new JsonObject
        {
            ["content_code"] = "SeasonRaceInfo",
            ["img_url"] = $"{call.World.HttpUrl}/pictures/served/race_notice.png",
        });
    }

    /// <summary>The gift comes with the visit that shows the welcome, not in the middle of a hand's result.</summary>
    [ApiSection(Lobby.LobbyApi.Path)]
    static void PayWelcomeGift(ApiCall call, JsonObject value)
    {
        var season = RaceSeason.At(call.World.Now);
        // RaceEntry.Of clears its flags when the season changes, so a player in a group gets the
        // gift once a season. Without a group nothing is paid and the flag stays unset for a later
        // visit.
        if (GroupOf(call, season) is not null && RaceEntry.Of(call.Account, season) is { HasWelcomeGift: false } entry)
        {
            entry.HasWelcomeGift = true;
            RacePrize.Welcome.PayTo(call.Account);
            // Set after the payment, so that the reply carries the new balance; a reply without
            // "asset_info" is left as it is.
            value["asset_info"]?["cur_money"] = call.Account.Money;
        }
    }

    [Api("content/api/race/ranking")]
    static JsonObject Ranking(ApiCall call)
    {
        var (season, now) = (RaceSeason.At(call.World.Now), call.World.Now);
        var value = new JsonObject { ["race_status_info"] = StatusInfo(season, now) };
        // Without a group, between the finish and the rewards, or after the rewards end, the reply
        // holds only the status.
        if (GroupOf(call, season) is { } group && season.StatusAt(now) is RaceStatus.Racing or RaceStatus.Rewarding)
        {
            // Stores the rank as of this list, so that a later notice counts from what the player
            // has just been shown.
            RaceEntry.Of(call.Account, season).KnownRank = group.RankOf(call.World, call.Account.Gsn, now);
            value["race_ranking_info"] = Json.List(group.StandingsAt(call.World, now), standing => new JsonObject
            {
                ["ranking"] = new JsonObject { ["gsn"] = standing.Gsn, ["rank"] = standing.Rank, ["rank_point"] = standing.Points },
                ["profile"] = call.World.Accounts[standing.Gsn].ProfileInfo(),
            });
        }

        return value;
    }

    [Api("content/api/race/reward")]
    static JsonObject Reward(ApiCall call)
    {
        var season = RaceSeason.At(call.World.Now);
        var value = new JsonObject
        {
            ["race_status_info"] = StatusInfo(season, call.World.Now),
            ["race_my_rank_info"] = RankInfo(call, season),
        };
        if (PrizeDue(call, season) is { } prize)
        {
            // The prize is already worked out, so the flag does not cancel it; it makes a repeated
            // call find nothing due.
            RaceEntry.Of(call.Account, season).HasReward = true;
            YearTally.FinishedRace(call.Account, GroupOf(call, season)!.RankOf(call.World, call.Account.Gsn, season.Finish));
            prize.PayTo(call.Account);
            value["race_reward_info"] = prize.ToJson(call.World);
        }

        return value;
    }

    static RaceGroup? GroupOf(ApiCall call, RaceSeason season) => RaceBook.GroupOf(call.World, call.Account.Gsn, season);

    /// <summary>
    /// Gives null outside the reward stage, without a group, or once collected. The rank is taken
    /// at the finish, the moment up to which the rivals gain points.
    /// </summary>
    static RacePrize? PrizeDue(ApiCall call, RaceSeason season) =>
        season.StatusAt(call.World.Now) == RaceStatus.Rewarding
        && GroupOf(call, season) is { } group
        && !RaceEntry.Of(call.Account, season).HasReward
            ? RacePrize.For(group.RankOf(call.World, call.Account.Gsn, season.Finish), group.Grade)
            : null;

    static JsonObject RankInfo(ApiCall call, RaceSeason season) =>
        new() { ["rank"] = GroupOf(call, season)?.RankOf(call.World, call.Account.Gsn, call.World.Now) ?? RaceEntry.NoRank };

    /// <summary>
    /// The seconds run to the end of the current stage: on Saturday at 21:00 the race still runs
    /// until 22:00, which gives 3600.
    /// </summary>
    static JsonObject StatusInfo(RaceSeason season, DateTimeOffset now) => new()
    {
        ["race_status"] = (int)season.StatusAt(now),
        ["race_switch_seconds"] = SecondsUntil(season.EndOf(season.StatusAt(now)), now),
    };

    static JsonObject PeakInfo(RaceSeason season, DateTimeOffset now)
    {
        var info = new JsonObject { ["point_rate"] = season.RateAt(now) };
        // On Wednesday at noon the next peak is that evening's, so its start is 28800 seconds
        // away, its end 36000, and the start date is empty. After Saturday's peak none is left and
        // only "point_rate" is sent, as 1.
        if (season.PeakFrom(now) is { } peak)
        {
            info["peak_point_rate"] = peak.Rate;
            info["peak_start_seconds"] = SecondsUntil(peak.Start, now);
            info["peak_end_seconds"] = SecondsUntil(peak.End, now);
            info["now_peak_start_date"] = peak.Start <= now ? Json.Stamp(peak.Start) : "";
        }

        return info;
    }

    static JsonObject Term(DateTimeOffset start, DateTimeOffset end) =>
        new() { ["start_date"] = Json.Stamp(start), ["end_date"] = Json.Stamp(end) };

    /// <summary>
    /// Rounds up, so that 0.2 seconds left still counts as 1. A moment already past gives zero or
    /// less, such as -1800 for a peak that began half an hour ago.
    /// </summary>
    static long SecondsUntil(DateTimeOffset moment, DateTimeOffset now) => (long)Math.Ceiling((moment - now).TotalSeconds);
}
