/*
 * Handles a player's way into a family: listing and searching families, applying or taking an
 * application back, and opening a new one. Apply and Open only shape the answer; TryApply and
 * TryOpen run the checks in a fixed order and return the code of the first that fails, or 1 on
 * success. Neither changes a clan or an account's money before its checks have passed. An
 * application either admits the player at once or waits in clan.Applicants for a leader's
 * decision, and waits left by earlier kicks and rejections are read from the account's FamilyWaits
 * record.
 */
using Zedaz.LocalServer.Events.Recap;
using Zedaz.LocalServer.Limits;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Family;

/// <summary>Finding a family, applying to it, and creating one.</summary>
static class FamilyJoining
{
    const string Prefix = FamilyApi.Prefix;
    const int ListLength = 20;

    [Api(Prefix + "recommends")]
    static JsonObject Recommends(ApiCall call)
    {
        var families = FamilyRules.Prepare(call.World);
        // Anything but "0" or "1", an absent filter included, becomes null, meaning no filter. The
        // cast gives the whole switch the type int?, which the null arm needs.
        var joinType = call.Parameters.Text("filter_join_type", "-1") switch { "0" => 0, "1" => (int?)1, _ => null };
        // A tag that is no number becomes -1 and stays in the set, so "3,x" gives 3 and -1. Empty
        // pieces are dropped, and an empty filter gives an empty set.
        var tags = call.Parameters.Text("filter_tags").Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(tag => int.TryParse(tag, out var number) ? number : -1).ToHashSet();
        var shown = families.Recommended(call.Parameters.Flag("is_newbie"), joinType, tags, ListLength);
        return new() { ["recommend_families"] = Json.List(shown, clan => FamilyJson.Family(call.World, clan)) };
    }

    /// <summary>By a part of the name, or by the six-digit code.</summary>
    [Api(Prefix + "search")]
    static JsonObject Search(ApiCall call)
    {
        var name = call.Parameters.Text("family_name").Trim();
        List<Clan> found = [];
        if (name != "")
        {
            var families = FamilyRules.Prepare(call.World);
            // Name matches are gathered first, 20 at most. A code such as 000042 parses to serial
            // 42, and its family is added only when it is not already among the matches; the list
            // is then put in serial order and cut to 20 again.
            found = families.Named(name, ListLength);

            // The code is the serial written with six digits, which a number finds too.
            if (long.TryParse(name, out var serial) && families.Find(serial) is { } coded && !found.Contains(coded))
                found = [.. found.Append(coded).OrderBy(clan => clan.Serial).Take(ListLength)];
        }

        return new() { ["search_result_family"] = Json.List(found, clan => FamilyJson.Family(call.World, clan)) };
    }

    [Api(Prefix + "applied_join_list")]
    static JsonObject Applied(ApiCall call) => new()
    {
        ["applied_join_list"] = Json.List(FamilyRules.Prepare(call.World).AppliedBy(call.Account.Gsn), clan => FamilyJson.Family(call.World, clan)),
    };

    [Api(Prefix + "cancel_join")]
    static JsonObject Cancel(ApiCall call)
    {
        var clan = FamilyRules.Prepare(call.World).Find(call.Parameters.Long("family_srl"));
        // An unknown family counts as nothing removed, so it gives -3 just as a family the player
        // has not applied to does.
        var removed = clan?.Applicants.RemoveAll(applicant => applicant.Gsn == call.Account.Gsn) ?? 0;
        return new() { ["apply_cancel_result"] = new JsonObject { ["result_code"] = removed > 0 ? 1 : -3 } };
    }

    [Api(Prefix + "apply_join")]
    static JsonObject Apply(ApiCall call)
    {
        var (code, until) = TryApply(call);
        return new()
        {
            ["server_time"] = Json.Stamp(call.World.Now),
            ["apply_join_result"] = new JsonObject { ["result_code"] = code, ["expired_time"] = until is { } at ? Json.Stamp(at) : "" },
        };
    }

    /// <summary>
    /// Until is filled only for the codes that end by waiting, -6, -21 and -22, and tells when the
    /// player may try again. The order of the checks decides which code a player sees when several
    /// apply: a full family answers -20 even to one it has just rejected.
    /// </summary>
    static (int Code, DateTimeOffset? Until) TryApply(ApiCall call)
    {
        var (world, gsn) = (call.World, call.Account.Gsn);
        var families = FamilyRules.Prepare(world);
        var waits = call.Account.Record<FamilyWaits>();
        if (families.Of(gsn) is not null)
            return (-5, null);
        if (FamilyRules.RejoinAt(world, call.Account) is { } rejoin)
            return (-6, rejoin);
        if (families.Find(call.Parameters.Long("family_srl")) is not { } clan)
            return (-9, null);
        if (clan.Members.Count >= FamilyLimits.MostMembers)
            return (-20, null);
        // Rejections are kept per family serial, so each family has its own wait. The comparison
        // is strict: at the very second the wait ends the player may apply again.
        if (waits.RejectedBy.TryGetValue(clan.Serial, out var rejected) && rejected.AddSeconds(FamilySettings.DenyRejoinSeconds) > world.Now)
            return (-21, rejected.AddSeconds(FamilySettings.DenyRejoinSeconds));
        // A single kick is held, with its family and time, so this wait binds only for the family
        // named in KickedFrom.
        if (waits.KickedFrom == clan.Serial && waits.KickedAt.AddSeconds(FamilySettings.ExpelRejoinSeconds) > world.Now)
            return (-22, waits.KickedAt.AddSeconds(FamilySettings.ExpelRejoinSeconds));
        if (clan.Applicants.Exists(applicant => applicant.Gsn == gsn))
            return (-23, null);
        // An open family takes the player at once, before the two limits on waiting applications
        // below, which therefore count only for families that approve their members.
        if (clan.JoinType == 0)
        {
            FamilyRules.Admit(world, clan, gsn);
            return (1, null);
        }

        // Two separate limits: how many applications this player has waiting (-24), then how many
        // this family has waiting (-25).
        if (families.ApplicationsOf(gsn) >= FamilySettings.UserJoinLimit)
            return (-24, null);
        if (clan.Applicants.Count >= FamilySettings.FamilyJoinLimit)
            return (-25, null);
        clan.Applicants.Add(new Applicant(gsn, world.Now));
        return (1, null);
    }

    [Api(Prefix + "open_condition")]
    static JsonObject OpenCondition(ApiCall call)
    {
        var families = FamilyRules.Prepare(call.World);
        var wait = FamilyRules.RejoinAt(call.World, call.Account);
        // Covers the conditions about the player only. TryOpen tests them again, together with the
        // name, mark, type and tags, because this answer reserves nothing.
        var able = families.Of(call.Account.Gsn) is null && wait is null && call.Account.Level >= FamilySettings.MinLevel
            && call.Account.Money >= FamilySettings.MinMoney;
        return new()
        {
            ["server_time"] = Json.Stamp(call.World.Now),
            ["family_open_condition"] = new JsonObject { ["expired_time"] = wait is { } at ? Json.Stamp(at) : "", ["is_able_to_open"] = able },
        };
    }

    [Api(Prefix + "open")]
    static JsonObject Open(ApiCall call)
    {
        var code = TryOpen(call);
        var value = new JsonObject { ["family_open_result"] = new JsonObject { ["result_code"] = code } };
        // Money is taken only when the opening succeeds, so only then does the client need new
        // asset figures.
        if (code == 1)
            value["user_asset_info"] = call.Account.AssetInfo();
        return value;
    }

    static int TryOpen(ApiCall call)
    {
        var (world, account, parameters) = (call.World, call.Account, call.Parameters);
        var families = FamilyRules.Prepare(world);
        var name = parameters.Text("family_name").Trim();
        var notice = parameters.Text("family_notice");
        var tags = parameters.Text("family_tag").Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(tag => int.TryParse(tag, out var number) ? number : -1).ToList();
        // A missing family_type becomes -1, which is neither 0 nor 1 and is refused below with
        // -20.
        var (symbol, background, joinType) = (parameters.Int("mark_srl"), parameters.Int("background_srl"), parameters.Int("family_type", -1));
        // The switch on true serves as an ordered list: arms are tried from the top, and the first
        // whose condition holds gives the code. A player with too little money who also picks a
        // taken name gets -23, not -24. Null means that nothing stands in the way.
        int? refusal = true switch
        {
            _ when families.Of(account.Gsn) is not null => -5,
            _ when FamilyRules.RejoinAt(world, account) is not null => -6,
            _ when account.Level < FamilySettings.MinLevel => -22,
            _ when account.Money < FamilySettings.MinMoney => -23,
            _ when name.Length < FamilyLimits.ShortestName || !Kept.Fits(name, FamilyLimits.LongestName) || !FamilyRules.ValidName.IsMatch(name) => -14,
            _ when families.IsNameTaken(name) => -24,
            _ when !Kept.Fits(notice, FamilyLimits.LongestNotice) => -17,
            _ when symbol is < 1 or > FamilySettings.MarksOfEachKind || background is < 1 or > FamilySettings.MarksOfEachKind => -4,
            _ when joinType is not (0 or 1) => -20,
            _ when tags.Count > FamilyLimits.MostTags || tags.Exists(tag => !FamilyLimits.IsTag(tag)) => -2,
            _ => null,
        };
        if (refusal is { } code)
            return code;
        // The price is taken only here, after the last check; nothing below refuses, so a refused
        // opening costs nothing.
        account.Money -= FamilySettings.MinMoney;
        var clan = FamilyRules.Found(world, new Clan
        {
            Name = name,
            Notice = notice,
            JoinType = joinType,
            Tags = tags,
            Symbol = symbol,
            Background = background,
            Created = world.Now,
            Members = [new Kin { Gsn = account.Gsn, Grade = FamilyGrade.Leader, Joined = world.Now }],
        });
        YearTally.Of(account).JoinedFamily = true;
        // The founder now has a family, so requests still waiting with other clans are taken back.
        FamilyRules.WithdrawApplications(world, account.Gsn);

        // A new family that asks for approval is soon noticed: two bots ask to join it.
        if (joinType == 1)
            FamilyBots.Apply(world, clan, 2);
        return 1;
    }
}
