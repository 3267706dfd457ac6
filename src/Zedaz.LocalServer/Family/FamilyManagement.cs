/*
 * Carries out what a family's leader and sub-leader may do to the clan, its members and its
 * applicants. Each call goes to a method that returns a result code, which Answer wraps under the
 * key for that call. Those methods begin with Mine, which finds the caller's clan and membership,
 * then check grade, target and values, and change the clan or its members only when the checks
 * have passed. Kicks and rejections are also written to the other player's FamilyWaits record,
 * where FamilyJoining reads them to hold back a new application.
 */
using Zedaz.LocalServer.Limits;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Family;

/// <summary>What the leader and the sub-leader do: settings, mark, grades, applicants, kicks and dissolving.</summary>
static class FamilyManagement
{
    const string Prefix = FamilyApi.Prefix;
    /// <summary>
    /// Used by the setting and mark calls; the other calls return their own codes for a caller
    /// without a family, -12 or -3.
    /// </summary>
    const int NotMember = -3;

    [Api(Prefix + "manage/setting")]
    static JsonObject Setting(ApiCall call) => Answer("family_change_setting_result", ChangeSetting(call));

    [Api(Prefix + "manage/mark")]
    static JsonObject Mark(ApiCall call) => Answer("family_change_mark_result", ChangeMark(call));

    [Api(Prefix + "manage/grade")]
    static JsonObject Grade(ApiCall call) => Answer("family_change_member_grade_result", ChangeGrade(call));

    [Api(Prefix + "manage/master")]
    static JsonObject Master(ApiCall call) => Answer("family_change_master_result", HandOver(call));

    [Api(Prefix + "manage/kick")]
    static JsonObject Kick(ApiCall call) => Answer("family_kick_result", Expel(call));

    [Api(Prefix + "manage/approve")]
    static JsonObject Approve(ApiCall call) => Answer("family_approve_result", Decide(call, approve: true));

    [Api(Prefix + "manage/reject")]
    static JsonObject Reject(ApiCall call) => Answer("family_reject_result", Decide(call, approve: false));

    [Api(Prefix + "manage/close")]
    static JsonObject Close(ApiCall call) => Answer("family_close_result", Dissolve(call));

    static JsonObject Answer(string key, int code) => new() { [key] = new JsonObject { ["result_code"] = code } };

    /// <summary>
    /// Clan and Me are null for a caller without a family, so each method tests both before going
    /// on.
    /// </summary>
    static (Families Families, Clan? Clan, Kin? Me) Mine(ApiCall call)
    {
        var families = FamilyRules.Prepare(call.World);
        var clan = families.Of(call.Account.Gsn);
        return (families, clan, clan?.Member(call.Account.Gsn));
    }

    /// <summary>An absent value, null or "-1", leaves that setting as it is.</summary>
    static int ChangeSetting(ApiCall call)
    {
        var (_, clan, me) = Mine(call);
        if (clan is null || me is null)
            return NotMember;
        // The grade needed depends on what is given: a join type is checked against the leader's
        // grade, a notice or tags against the sub-leader's. A call that gives both kinds must pass
        // both checks, or it is refused whole with 0.
        var (joinType, notice, tags) = (Given(call, "join_type"), Given(call, "notice"), Given(call, "tags"));
        if (joinType is not null && !FamilyRules.CanGrade(me.Grade, FamilyGrade.Leader)
            || (notice is not null || tags is not null) && !FamilyRules.CanGrade(me.Grade, FamilyGrade.SubLeader))
            return 0;
        if (joinType is not (null or "0" or "1"))
            return -20;
        if (!Kept.Fits(notice, FamilyLimits.LongestNotice))
            return -17;
        // Null tags keep the old ones, and both tests below are then false; an empty text gives an
        // empty list, which clears them. A piece that is no number becomes -1 and is left to
        // IsTag.
        var tagNumbers = tags?.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(tag => int.TryParse(tag, out var n) ? n : -1).ToList();
        if (tagNumbers?.Count > FamilyLimits.MostTags || tagNumbers?.Exists(tag => !FamilyLimits.IsTag(tag)) == true)
            return -21;
        // All values are checked before the first is written, so a bad tag cannot leave a call
        // half applied. The parse cannot fail, since only "0" and "1" get this far.
        if (joinType is not null)
            clan.JoinType = int.Parse(joinType, System.Globalization.CultureInfo.InvariantCulture);
        if (notice is not null)
            clan.Notice = notice;
        if (tagNumbers is not null)
            clan.Tags = tagNumbers;
        return 1;
    }

    static string? Given(ApiCall call, string key) =>
        call.Parameters[key] is { } node && node.ToString() is var text && text != "-1" ? text : null;

    /// <summary>A number of 0 leaves that half of the mark as it is.</summary>
    static int ChangeMark(ApiCall call)
    {
        var (_, clan, me) = Mine(call);
        if (clan is null || me is null)
            return NotMember;
        if (me.Grade < FamilyGrade.Leader)
            return -8;
        // Zero passes here, unlike when a family is opened, where both numbers must be at least 1.
        var (symbol, background) = (call.Parameters.Int("symbol_srl"), call.Parameters.Int("background_srl"));
        if (symbol is < 0 or > FamilySettings.MarksOfEachKind || background is < 0 or > FamilySettings.MarksOfEachKind)
            return -20;
        if (symbol > 0)
            clan.Symbol = symbol;
        if (background > 0)
            clan.Background = background;
        return 1;
    }

    static int ChangeGrade(ApiCall call)
    {
        var (_, clan, me) = Mine(call);
        if (clan is null || me is null)
            return -12;
        if (me.Grade != FamilyGrade.Leader)
            return -7;
        if (clan.Member(call.Parameters.Long("target_gsn")) is not { } target)
            return -3;
        // A missing grade becomes -1 and is refused with -20. The leader's grade can be neither
        // given nor taken here; it moves only through HandOver.
        var grade = call.Parameters.Int("member_grade", -1);
        if (target.Grade == FamilyGrade.Leader || grade is not (FamilyGrade.Normal or FamilyGrade.SubLeader))
            return -20;
        // Tested before the sub-leader's seat, so promoting the present sub-leader again gives -21
        // and not -22.
        if (target.Grade == grade)
            return -21;
        // A family has one sub-leader at most through this call: the present one must be made a
        // normal member before another can be promoted.
        if (grade == FamilyGrade.SubLeader && clan.Members.Exists(member => member.Grade == FamilyGrade.SubLeader))
            return -22;
        target.Grade = grade;
        // Promotion asks for a popup, which own/info shows once and clears. A demotion sets it to
        // false, so a popup not yet shown is dropped.
        target.NeedsPopup = grade == FamilyGrade.SubLeader;
        return 1;
    }

    static int HandOver(ApiCall call)
    {
        var (_, clan, me) = Mine(call);
        if (clan is null || me is null)
            return -12;
        if (me.Grade != FamilyGrade.Leader)
            return -7;
        // The leader himself counts as no valid target, so he cannot hand the family to himself.
        if (clan.Member(call.Parameters.Long("target_gsn")) is not { } target || target == me)
            return -3;
        FamilyRules.HandOver(call.World, clan, me, target);
        return 1;
    }

    static int Expel(ApiCall call)
    {
        var (_, clan, me) = Mine(call);
        if (clan is null || me is null || clan.Member(call.Parameters.Long("target_gsn")) is not { } target || target == me)
            return -3;
        if (me.Grade < FamilyGrade.SubLeader)
            return -8;
        // Only a lower grade can be kicked: a sub-leader may remove normal members, but neither
        // the leader nor an equal.
        if (target.Grade >= me.Grade)
            return -20;
        // After the member has left, the time and the clan's serial are noted on his account.
        // TryApply reads them and answers -22 until ExpelRejoinSeconds have passed.
        FamilyRules.Leave(call.World, clan, target.Gsn);
        if (call.World.Accounts.Find(target.Gsn) is { } kicked)
            (kicked.Record<FamilyWaits>().KickedAt, kicked.Record<FamilyWaits>().KickedFrom) = (call.World.Now, clan.Serial);
        return 1;
    }

    static int Decide(ApiCall call, bool approve)
    {
        var (families, clan, me) = Mine(call);
        if (clan is null || me is null)
            return -3;
        if (me.Grade < FamilyGrade.SubLeader)
            return -8;
        var gsn = call.Parameters.Long("target_gsn");
        if (clan.Applicants.Find(applicant => applicant.Gsn == gsn) is not { } applicant)
            return -10;
        // The applicant may have joined a family while the request was waiting. The request is
        // then dropped with -5, whether the call approves or rejects.
        if (families.Of(gsn) is not null)
        {
            clan.Applicants.Remove(applicant);
            return -5;
        }

        if (!approve)
        {
            clan.Applicants.Remove(applicant);
            // The time starts this family's wait for the player, whom TryApply answers with -21
            // until DenyRejoinSeconds have passed.
            if (call.World.Accounts.Find(gsn) is { } rejected)
                rejected.Record<FamilyWaits>().RejectedBy[clan.Serial] = call.World.Now;
            return 1;
        }

        // A full family keeps the request, so it can be approved once a place is free, whereas a
        // request from an account no longer visible is removed below.
        if (clan.Members.Count >= FamilyLimits.MostMembers)
            return -20;
        if (call.World.Accounts.Visible(gsn) is null)
        {
            clan.Applicants.Remove(applicant);
            return -21;
        }

        FamilyRules.Admit(call.World, clan, gsn);
        return 1;
    }

    static int Dissolve(ApiCall call)
    {
        var (_, clan, me) = Mine(call);
        if (clan is null || me is null)
            return -3;
        if (me.Grade != FamilyGrade.Leader)
            return -7;
        // The leader must be the last member, so that nobody else loses the family through this
        // call.
        if (clan.Members.Count > 1)
            return -20;
        FamilyRules.Dissolve(call.World, clan, me.Gsn);
        return 1;
    }
}
