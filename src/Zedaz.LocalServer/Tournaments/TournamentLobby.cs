/*
 * Answers the tournament lobby's request from the player's standing, the channels' terms and the
 * operator's closures. The handler first builds the lasting part of the answer, then adds the
 * one-time notices and clears them from the standing, and last pushes the waiting counts over the
 * player's line. The way back into a run is written by a helper that the start-up answer shares.
 */
using System.Text;
using qzt.wjt.protocol.contents_to_contents;
using Zedaz.LocalServer.Channels;
using Zedaz.LocalServer.Gateway;
using Zedaz.LocalServer.Rooms;
using Zedaz.LocalServer.SelfCare;
using Zedaz.LocalServer.Startup;

namespace Zedaz.LocalServer.Tournaments;

/// <summary>
/// The tournament lobby's one answer: the assets, the player's standing, the channels in their open states, the banners,
/// and what the lobby shows the player once (a result from away, a grade-up, trophies, last month's ranking reward).
/// </summary>
public static class TournamentLobby
{
    public const string Path = "content/api/tnmt/lobby";
    public const string TableName = "tournament";

    /// <summary>
    /// The numbers go to the client as open_type, so they are part of the protocol and can't be
    /// renumbered here alone.
    /// </summary>
    enum OpenType { ClosedPeriod = 0, Open = 1, ClosedDay = -1, ClosedTime = -2, ClosedException = -3 }

    [Api(Path)]
    static JsonObject Lobby(ApiCall call)
    {
        var (world, account) = (call.World, call.Account);
        var standing = account.Record<TournamentStanding>();
        var value = new JsonObject
        {
            ["user_asset_info"] = account.AssetInfo(),
            ["tnmt_user_simple_info"] = new JsonObject
            {
                ["grade_img"] = TournamentGrades.Picture(standing.Grade),
                ["whole_ranking"] = WholeRankOf(world, account),
            },
            ["tnmt_event_banner_info"] = TournamentEventBanners.ToJson(world),
            ["server_time"] = Json.Stamp(world.Now),
            ["today_week_day"] = TournamentTerms.WeekDayOf(world.Now),
            ["tnmt_channel_info"] = Json.List(TournamentTerms.Channels, channel => Describe(world, channel)),
            ["block_by_delta_money_pop_info"] = account.PlayLimitsInfo(),
            ["tnmt_money_popup_info"] = new JsonObject { ["status"] = IsShortOfEveryFee(account) ? 1 : 0 },
        };
        // This changes the player's record as well as the answer: it may pay last month's reward,
        // and it uses up the notices. A second request therefore gets the lasting part without
        // them.
        AddNotices(call, standing, value);
        PushWaitingList(world, account.Gsn);
        return value;
    }

    /// <summary>Tells a player how many wait in each tournament channel, as the lobby shows beside each channel.</summary>
    public static void PushWaitingList(World world, long gsn)
    {
        // The counts are read at the moment of the push, with an entry for each tournament
        // channel, including those where nobody waits.
        var runs = world.Get<TournamentRuns>();
        var message = new JsonObject
        {
            ["header"] = new JsonObject { ["sender"] = "tournament", ["type"] = "waiting_list" },
            ["body"] = new JsonObject
            {
                ["state"] = Json.List(TournamentTerms.Channels, channel => new JsonObject
                {
                    ["tnmt_id"] = channel.Id,
                    ["waiting_user_count"] = runs.WaitingIn(channel.Id),
                }),
            },
        };
        world.Get<Lines>().Forward(gsn, ObjectType.kDiy, 0, Encoding.UTF8.GetBytes(message.ToJsonString()));
    }

    /// <summary>
    /// A player without ranking points has no place, which the client gets as 0.
    /// </summary>
    static long WholeRankOf(World world, Account account) =>
        TournamentRankings.PlaceOf(world, TournamentRankings.WholeTerm(world.Today), account)?.Rank ?? 0;

    /// <summary>
    /// Comparing with the lowest fee is enough: whoever can't pay that can't pay any. With fees of
    /// 1,000 and 5,000, a player holding 600 plus 300 in the safe is short, and one holding 600
    /// plus 400 is not. DefaultIfEmpty gives a fee of 0 when there are no channels, where Min would
    /// otherwise throw.
    /// </summary>
    static bool IsShortOfEveryFee(Account account) =>
        TournamentTerms.Channels.Select(TournamentTerms.Of).Select(terms => terms.EntryFee).DefaultIfEmpty().Min()
        > account.Money + account.SafeMoney;

    static void AddNotices(ApiCall call, TournamentStanding standing, JsonObject value)
    {
        // Each notice is a member that is left out altogether when there is nothing to show.
        if (standing.UnseenResult != TournamentStanding.AwayResult.None)
            value["tnmt_user_popup_info"] = new JsonObject { ["result_code"] = (int)standing.UnseenResult };
        // Going through the full trophy list, and not the unseen codes, gives the notice that
        // list's order and the names to show.
        if (standing.UnseenTrophies.Count > 0)
        {
            value["tnmt_user_trophy_reward"] = Json.List(
                TournamentTrophies.All.Where(trophy => standing.UnseenTrophies.Contains(trophy.Code)),
                trophy => new JsonObject { ["eff_name"] = trophy.Name, ["eff_code"] = trophy.Code, ["display_order"] = trophy.Order });
        }

        // Grade 0 is a real grade, so -1 stands for none and the test has to let 0 through. Finish
        // keeps the earliest unseen grade, so rises from 1 to 2 and then to 3 are shown as one
        // step from 1 to 3.
        if (standing.GradeBeforeUp >= 0)
        {
            value["tnmt_user_upgrade_info"] = new JsonObject
            {
                ["before_grade_img"] = TournamentGrades.Picture(standing.GradeBeforeUp),
                ["grade_img"] = TournamentGrades.Picture(standing.Grade),
            };
        }

        // Settle marks the month as done by itself, so nothing about the reward needs resetting
        // below.
        if (TournamentMonthlyReward.Settle(call.World, call.Account) is { } reward)
            value["tnmt_user_month_rank_reward"] = reward;
        // Unlike the notices, the resume mark is not cleared here: it is offered at each visit for
        // as long as the standing holds it.
        AddResume(standing, value);
        (standing.UnseenResult, standing.GradeBeforeUp) = (TournamentStanding.AwayResult.None, -1);
        // The clearing comes last because the notices above are built from these same members.
        standing.UnseenTrophies.Clear();
    }

    /// <summary>
    /// A player still in a run, whose line came back with no table holding them (between rounds, say), starts again into it
    /// rather than into the lobby, where the run's next command would find no screen of the tournament to act on.
    /// </summary>
    [ApiSection(IntroApi.Path)]
    static void AddResumeToIntro(ApiCall call, JsonObject value) => AddResume(call.Account.Record<TournamentStanding>(), value);

    /// <summary>The way back into the run that the player is in, which both the start-up and the tournament lobby offer.</summary>
    static void AddResume(TournamentStanding standing, JsonObject value)
    {
        // Channel and serial only identify a run together, so one without the other offers
        // nothing.
        if (standing.ResumeChannel > 0 && standing.ResumeSerial > 0)
        {
            value["tnmt_user_resume_info"] = new JsonObject
            {
                ["last_tnmt_id"] = standing.ResumeChannel,
                ["last_tnmt_srl"] = standing.ResumeSerial,
            };
        }
    }

    static JsonObject Describe(World world, GameChannel channel)
    {
        var terms = TournamentTerms.Of(channel);
        var exception = world.Shared<TournamentClosures>().Of(channel.Id, world.Today);
        // The first reason that applies wins, from the widest to the narrowest. A channel closed
        // by the operator on a weekday when it doesn't open anyway reports ClosedException, not
        // ClosedDay, and one outside its period reports ClosedPeriod whatever else holds.
        var state = !terms.IsInPeriod(world.Today) ? OpenType.ClosedPeriod
            : exception is not null ? OpenType.ClosedException
            : !terms.IsOpenOn(world.Now) ? OpenType.ClosedDay
            : !terms.IsOpenAt(world.Now) ? OpenType.ClosedTime
            : OpenType.Open;
        // Terms left blank are sent as the full range they mean: times from 000000 to 235959, and
        // the week days as 1 to 7. The start and end days go out as they are, even when blank.
        var element = new JsonObject
        {
            ["tnmt_id"] = channel.Id,
            ["tnmt_name"] = channel.Name,
            ["tnmt_type"] = terms.TnmtType,
            ["open_type"] = (int)state,
            ["display_order"] = terms.DisplayOrder,
            ["entry_user_cnt"] = terms.EntryUserCnt,
            ["wait_seconds"] = terms.WaitSeconds,
            ["winner_money"] = terms.WinnerMoney,
            ["entry_fee_value"] = terms.EntryFee,
            ["banner_type"] = terms.BannerType,
            ["start_day"] = terms.StartDay,
            ["end_day"] = terms.EndDay,
            ["start_time"] = terms.StartTime is "" ? "000000" : terms.StartTime,
            ["end_time"] = terms.EndTime is "" ? "235959" : terms.EndTime,
            ["open_week_days"] = string.Join(',', terms.OpenWeekDays is [] ? [1, 2, 3, 4, 5, 6, 7] : terms.OpenWeekDays),
            ["open_week_days_text"] = DaysText(terms.OpenWeekDays),
            ["active_min_money"] = terms.ActiveMinMoney,
            ["active_max_money"] = terms.ActiveMaxMoney,
            ["entry_min_money"] = channel.MinMoney,
            ["entry_max_money"] = channel.MaxMoney,
        };
        // The span is sent whenever one covers today, even if the state above is ClosedPeriod.
        if (exception is not null)
        {
            // The remaining days include today: a span ending on the 12th has 3 left on the 10th
            // and 1 on its last day.
            element["tnmt_except_term"] = new JsonObject
            {
                ["start_day"] = exception.First.ToString("yyyyMMdd"),
                ["end_day"] = exception.Last.ToString("yyyyMMdd"),
                ["remain_days"] = exception.Last.DayNumber - world.Today.DayNumber + 1,
            };
        }

        return element;
    }

    /// <summary>
    /// Day 1 picks the first letter, Monday's, so 3 and 1 give "월, 수" after sorting. Days must lie
    /// from 1 to 7, as any other number would index outside the text.
    /// </summary>
    static string DaysText(int[] days) =>
        days is [] ? "매일" : string.Join(", ", days.Order().Select(day => "월화수목금토일"[day - 1].ToString()));
}
