/*
 * Answers a player's calls about the family he belongs to, the family rankings, and the profiles
 * of members. Handlers that need family data call FamilyRules.Prepare first and then look the
 * caller's clan up by account gsn, while the withdrawal event and the lobby mark go through
 * Families.In. Reading is not free of effects: own/info hands out the grade popup and the weekly
 * reward notice once and clears them. MissionNotice and HasPuzzleNews serve both own/info and the
 * lobby dots, so the two places work by the same rules.
 */
using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Lobby;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Family;

/// <summary>A player's own family: status, the family with its members, leaving, and the family's lobby dots.</summary>
static class FamilyApi
{
    public const string Prefix = "content/api/family/";
    const int PageSize = 10;

    /// <summary>
    /// A family_srl of 0 stands for having no family.
    /// </summary>
    [Api(Prefix + "my_status")]
    static JsonObject Status(ApiCall call) =>
        new() { ["my_family_status"] = new JsonObject { ["family_srl"] = FamilyRules.Prepare(call.World).Of(call.Account.Gsn)?.Serial ?? 0 } };

    [Api(Prefix + "own/info")]
    static JsonObject OwnInfo(ApiCall call)
    {
        var world = call.World;
        var value = new JsonObject
        {
            ["server_time"] = Json.Stamp(world.Now),
            ["next_aggregate_time"] = Json.Stamp(FamilyWeek.NextSettlement(world)),
        };
        // Without a family the answer holds just the two times, where own/setting and own/waitings
        // refuse the call instead.
        if (FamilyRules.Prepare(world).Of(call.Account.Gsn) is not { } clan)
            return value;
        var me = clan.Member(call.Account.Gsn)!;
        var family = FamilyJson.Family(world, clan);
        family["is_warning"] = clan.IsWarning;
        value["family_own_info"] = family;
        value["family_members"] = Json.List(clan.Members, member => FamilyJson.Member(world, member));
        value["family_member_info"] =
            new JsonObject { ["need_popup"] = me.NeedsPopup, ["grade"] = me.Grade, ["reg_date"] = Json.Stamp(me.Joined) };
        // Cleared only after the flag has been copied into the answer above, so the popup is
        // reported once and the next call says false. Moving this line up would lose the popup.
        me.NeedsPopup = false;
        // The reward notice lies in the account's own record, not in the clan. It too is delivered
        // once: the block below writes it into the answer and then sets it to null, so a second
        // call leaves family_ranking_reward out.
        var waits = call.Account.Record<FamilyWaits>();
        if (waits.Reward is { } reward)
        {
            value["family_ranking_reward"] = new JsonObject
            {
                ["last_ranking"] = reward.Rank,
                ["last_activity_score"] = reward.FamilyScore,
                ["last_member_activity_score"] = reward.MemberScore,
                ["ranking_start_day"] = reward.WeekStart,
                ["rewards"] = Json.List(reward.Goods, FamilyWeek.GoodsJson),
            };
            waits.Reward = null;
        }

        value["family_mission_progress"] = new JsonObject { ["result_code"] = MissionNotice(world, call.Account, clan) };
        value["family_puzzle_status"] = new JsonObject { ["status"] = HasPuzzleNews(world, call.Account, clan) ? 1 : 0 };
        return value;
    }

    [Api(Prefix + "own/setting")]
    static JsonObject Setting(ApiCall call)
    {
        var clan = FamilyRules.Prepare(call.World).Of(call.Account.Gsn) ?? throw new ApiRefusal("no family");
        return new() { ["family_setting"] = FamilyJson.Family(call.World, clan) };
    }

    [Api(Prefix + "own/waitings")]
    static JsonObject Waitings(ApiCall call)
    {
        var clan = FamilyRules.Prepare(call.World).Of(call.Account.Gsn) ?? throw new ApiRefusal("no family");
        return new() { ["join_waiting_info"] = Json.List(clan.Applicants, applicant => FamilyJson.Applicant(call.World, applicant)) };
    }

    [Api(Prefix + "own/leave")]
    static JsonObject Leave(ApiCall call) =>
        new() { ["family_leave_result"] = new JsonObject { ["result_code"] = Leave(call.World, FamilyRules.Prepare(call.World), call.Account.Gsn) } };

    /// <summary>A leader may not leave, but hands the family over first, or dissolves it when alone.</summary>
    static int Leave(World world, Families families, long gsn)
    {
        // The code is 0 without a family, -20 for a leader, and 1 once the member has left. The
        // leader test must come before FamilyRules.Leave, or the clan could be left with members
        // and no leader.
        if (families.Of(gsn) is not { } clan)
            return 0;
        if (clan.Member(gsn)!.Grade == FamilyGrade.Leader)
            return -20;
        FamilyRules.Leave(world, clan, gsn);
        return 1;
    }

    /// <summary>
    /// A member who leaves the portal leaves the family by the leave's own way, and lets go of every request to join one. A leader
    /// first does what a leader may before going: hands the family to the sub-leader, or else to the member of longest standing;
    /// a leader alone dissolves it.
    /// </summary>
    [On]
    static void LeaveOnWithdrawal(World world, Portal.Withdrawn withdrawn)
    {
        var (families, gsn) = (Families.In(world), withdrawn.Gsn);
        // Done before the family is looked up, because a player without a family, for whom the
        // method returns just below, may still have requests waiting with several clans.
        FamilyRules.WithdrawApplications(world, gsn);
        if (families.Of(gsn) is not { } clan || clan.Member(gsn) is not { } me)
            return;
        if (me.Grade == FamilyGrade.Leader && clan.Members.Count == 1)
        {
            FamilyRules.Dissolve(world, clan, gsn);
            return;
        }

        if (me.Grade == FamilyGrade.Leader)
        {
            // With the leader taken out, the grade order puts a sub-leader first, and the join
            // time settles ties. For example, a sub-leader who joined on day 5 comes before a
            // normal member of day 2, and without a sub-leader the member of day 2 is chosen.
            // First has something to find, since a leader who is alone has returned above.
            var heir = clan.Members.Where(member => member != me).OrderByDescending(member => member.Grade).ThenBy(member => member.Joined).First();
            FamilyRules.HandOver(world, clan, me, heir);
        }

        // Leave answers a leader with -20, and that code is dropped here, so the hand-over has to
        // come before this call or the withdrawn account would stay in the family.
        Leave(world, families, gsn);
    }

    [Api(Prefix + "own/member_profile")]
    static JsonObject MemberProfile(ApiCall call)
    {
        var families = FamilyRules.Prepare(call.World);
        var gsn = call.Parameters.Long("member_gsn");
        // Of one whom others may not see, nothing: the portal's own lookup then tells the player that the member has left, where
        // a refusal would read as a failed connection.
        if (call.World.Accounts.Visible(gsn) is not { } account)
            return new() { ["family_member_profile"] = new JsonObject { ["is_my_profile"] = false } };
        var profile = new JsonObject { ["is_my_profile"] = gsn == call.Account.Gsn };
        // The family is looked up from the requested gsn, not from the caller, so the block
        // describes the member's own clan whether or not the caller is in it. It is left out when
        // that account has no family.
        if (families.Of(gsn)?.Member(gsn) is { } member)
        {
            profile["family"] = new JsonObject
            {
                ["member_grade"] = member.Grade,
                ["weekly_score"] = member.Weekly,
                ["total_score"] = member.Total,
                ["help_count"] = member.Helps,
                ["reg_date"] = Json.Stamp(member.Joined),
            };
        }

        return new()
        {
            ["family_member_profile"] = profile,
            ["member_stat_info"] = new JsonObject { ["member_stats"] = Stats(account) },
            ["user_profile_info"] = account.ProfileInfo(),
            ["user_introduce_info"] = new JsonObject { ["lev"] = account.Level, ["introduce"] = "" },
        };
    }

    [Api(Prefix + "rankings")]
    static JsonObject Rankings(ApiCall call)
    {
        var world = call.World;
        var families = FamilyRules.Prepare(world);
        var count = families.Count;
        // Settling is tested before the empty list, so -23 wins over -22 when both hold. Any
        // result but 1 ends the answer without rankings or counts.
        var result = FamilyWeek.IsSettling(world) ? -23 : count == 0 ? -22 : 1;
        var info = new JsonObject { ["result"] = result };
        var value = new JsonObject { ["family_ranking_info"] = info };
        if (result != 1)
            return value;
        // The client sends the last rank it has, which is also the number of rows to skip. The
        // clamp turns a negative number into 0 and one beyond the list into count, which gives an
        // empty page.
        var first = Math.Clamp(call.Parameters.Int("last_ranking"), 0, count);
        var page = families.Ranked(first, PageSize);
        // A row's rank is its place in the page plus the rows skipped plus one. With 23 families
        // and last_ranking 20, the page holds ranks 21 to 23, before_count is 20 and after_count
        // is 23 - 20 - 3 = 0.
        info["rankings"] = Json.List(page.Select((clan, index) => (clan, index)), row => FamilyJson.Ranking(world, row.clan, first + row.index + 1));
        info["before_count"] = first;
        info["after_count"] = count - first - page.Count;
        // The player's own rank is added whichever page was asked for, and left out for a player
        // without a family.
        if (families.Of(call.Account.Gsn) is { } mine)
            value["own_ranking"] = FamilyJson.Ranking(world, mine, families.RankOf(mine));
        return value;
    }

    [Api(Prefix + "search_ranking")]
    static JsonObject SearchRanking(ApiCall call)
    {
        var families = FamilyRules.Prepare(call.World);
        var name = call.Parameters.Text("family_name").Trim();
        // A blank name finds nothing and never reaches Named. Otherwise each match is paired with
        // its rank in the whole list, not its place among the matches, and the best rank comes
        // first.
        var found = name == "" ? [] : families.Named(name).Select(clan => (clan, rank: families.RankOf(clan))).OrderBy(row => row.rank).ToList();
        return new() { ["search_family_rankings"] = Json.List(found, row => FamilyJson.Ranking(call.World, row.clan, row.rank)) };
    }

    [Api(Prefix + "ranking_setting")]
    static JsonObject RankingSetting(ApiCall call)
    {
        // The returned families are not used here; the call is made so that it has run before the
        // next settlement time is read.
        FamilyRules.Prepare(call.World);
        return new() { ["ranking_reward_info"] = FamilyWeek.TiersJson(), ["aggregate_time"] = Json.Stamp(FamilyWeek.NextSettlement(call.World)) };
    }

    [Api(Prefix + "visit_info")]
    static JsonObject Visit(ApiCall call)
    {
        var clan = FamilyRules.Prepare(call.World).Find(call.Parameters.Long("family_srl"));
        // An unknown serial gives an empty object and not a refusal.
        return clan is null
            ? new()
            : new()
            {
                ["family_info"] = FamilyJson.Family(call.World, clan),
                ["family_members"] = Json.List(clan.Members, member => FamilyJson.Member(call.World, member)),
            };
    }

    [LobbyMark]
    static void Dots(Account account, LobbyMarks marks)
    {
        if (Families.In(account.World).Of(account.Gsn) is not { } clan)
            return;
        // The mission code replaces what the marks held, while the puzzle mark below is joined
        // with |=, so news already set there is not switched off.
        marks.FamilyMission = MissionNotice(account.World, account, clan);
        marks.HasFamilyPuzzleNews |= HasPuzzleNews(account.World, account, clan);
    }

    /// <summary>News set by a switch holds; otherwise the puzzle says whether a step or a reward waits for the player.</summary>
    static bool HasPuzzleNews(World world, Account account, Clan clan) =>
        clan.HasPuzzleNews || FamilyPuzzle.PuzzleRules.HasNews(world, account);

    /// <summary>A state set by a switch holds; otherwise the missions say whether something waits for the player.</summary>
    static int MissionNotice(World world, Account account, Clan clan)
    {
        // Runs before the notice is worked out, so that NoticeCode reads the missions after
        // judging. It runs even when MissionProgress is set and NoticeCode is not asked.
        FamilyMission.MissionRules.JudgeDue(world);
        return clan.MissionProgress != 0 ? clan.MissionProgress : FamilyMission.MissionRules.NoticeCode(world, account);
    }

    /// <summary>The games a member has played, keyed by game type as the profile's tabs read them.</summary>
    static JsonObject Stats(Account account)
    {
        var record = Progress.PlayRecord.Of(account);
        var stats = new JsonObject();
        foreach (var game in new[] { eGAME_TYPE.VELOMAR, eGAME_TYPE.ZEDAZ, eGAME_TYPE.DOZURO })
        {
            // A game without a record gets a new tally, so the answer has an entry for each of the
            // three game types. The play count is not stored but added up: 7 wins and 5 losses
            // give 12.
            var tally = record.Total.GetValueOrDefault(game) ?? new Progress.Tally();
            stats[$"{(int)game}"] = new JsonObject
            {
                ["game_info_srl"] = (int)game,
                ["total_play_count"] = tally.Wins + tally.Losses,
                ["total_win_count"] = tally.Wins,
                ["total_lose_count"] = tally.Losses,
                ["max_win_money"] = tally.BestMoney,
                ["max_win_point"] = tally.BestPoints,
                ["max_continuous_win_count"] = tally.BestStreak,
            };
        }

        return stats;
    }
}
