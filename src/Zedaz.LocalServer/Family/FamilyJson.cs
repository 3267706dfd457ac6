/*
 * Builds the JSON objects for a family, a member, an applicant and a ranking row, which the other
 * family calls put into their answers. Names and profiles come from Accounts.Visible, so an
 * account it does not return still gets its row, with fallback values in place of personal ones.
 */
namespace Zedaz.LocalServer.Family;

/// <summary>How families, members and applicants are written in answers.</summary>
static class FamilyJson
{
    public static JsonObject Family(World world, Clan clan)
    {
        // May be null even though the clan has a leader; the nickname is then written as an empty
        // text.
        var leader = world.Accounts.Visible(clan.Leader.Gsn);
        return new()
        {
            ["family_srl"] = clan.Serial,
            ["family_name"] = clan.Name,
            ["family_mark"] = new JsonObject { ["symbol_srl"] = clan.Symbol, ["background_srl"] = clan.Background },
            ["tags"] = Json.List(clan.Tags, tag => tag),
            ["join_type"] = clan.JoinType,
            ["notice"] = clan.Notice,
            ["member_count"] = clan.Members.Count,
            ["master_nickname"] = leader?.Nickname ?? "",
            ["ranking"] = new JsonObject { ["rank"] = Families.In(world).RankOf(clan), ["activity_score"] = clan.WeeklyScore },
        };
    }

    public static JsonObject Member(World world, Kin member) => new()
    {
        ["gsn"] = member.Gsn,
        ["grade"] = member.Grade,
        ["total_score"] = member.Total,
        ["weekly_score"] = member.Weekly,
        ["help_count"] = member.Helps,
        ["reg_date"] = Json.Stamp(member.Joined),
        ["profile"] = ProfileOf(world, member.Gsn),
    };

    public static JsonObject Applicant(World world, Applicant applicant)
    {
        // An applicant without a visible account stays in the list, as level 1 with no money, so
        // that the leader can still decide on the request.
        var account = world.Accounts.Visible(applicant.Gsn);
        return new()
        {
            ["gsn"] = applicant.Gsn,
            ["level"] = account?.Level ?? 1,
            ["money"] = account?.Money ?? 0,
            ["reg_date"] = Json.Stamp(applicant.Applied),
            ["profile"] = ProfileOf(world, applicant.Gsn),
        };
    }

    /// <summary>
    /// The outer rank is the one the caller has worked out, while Family looks up the clan's rank
    /// itself for its inner ranking object.
    /// </summary>
    public static JsonObject Ranking(World world, Clan clan, int rank) =>
        new() { ["family"] = Family(world, clan), ["ranking"] = rank, ["activity_score"] = clan.WeeklyScore };

    /// <summary>A withdrawn account has an empty profile, which the client shows as a withdrawn user.</summary>
    static JsonObject ProfileOf(World world, long gsn) => world.Accounts.Visible(gsn)?.ProfileInfo() ?? new JsonObject();
}
