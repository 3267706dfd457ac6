/*
 * Tests TournamentContext, which holds the client's view of a tournament: state, round, ranking,
 * prizes and queued server commands. Most tests hand it parsed messages or JSON bodies directly
 * and read its properties; others look at the calls, popups and requests it causes.
 * PopWJTCommand(false) makes later commands wait in a queue, and PopWJTCommand(true) lets the next
 * one through. The context is reached through GameData, and the constructor sets the user's id so
 * that entries with gsn 77 count as mine.
 */
using WJT;

namespace Zedaz.Client.Tests;

public sealed class TournamentContextTests : ConnectedTest
{
    const long Me = 77;

    static TournamentContext Context => GameData.tournamentInfo.context;

    public TournamentContextTests() => GameData.userInfo.gsn = Me;

    static JsonDictionary Body(string json) => Json.Deserialize(json)!;

    /// <summary>
    /// The outer result is a success, so the state and contents decide what the context does with
    /// the answer.
    /// </summary>
    static AnsLeaveTnmt Left(TnmtUserState state, string contents = "") =>
        new() { Result = new(ErrorCode.Success, null), State = state, ContentsData = contents };

    static AnsJoinTnmt Joined(TnmtUserState state) =>
        new() { Result = new(ErrorCode.Success, null), State = state, CategoryID = 9001, TnmtSrl = 55, RoomID = 12 };

    /// <summary>
    /// The second request joins the one under way, so there is one call on the line and both
    /// callbacks run, in the order they were asked for.
    /// </summary>
    [Fact]
    public void A_profiles_call_made_during_another_hears_the_same_answer()
    {
        Context.SetTournamentSerial(55);
        var heard = new List<string>();
        Context.ReqTnmtProfiles(() => heard.Add("entry"));
        Context.ReqTnmtProfiles(() => heard.Add("table"));
        Assert.Single(Line.Calls, call => call.URL!.Contains("tnmt/api/tnmt/profiles"));

        Line.Answer("tnmt/api/tnmt/profiles", """
            {"result": 1, "value": {
              "tnmt_profile_info": [{"gsn": 5, "user_profile_info": {}}, {"gsn": 77}],
              "tnmt_round_info": [{"round": 2, "round_time": 90}, {"round": 1, "round_time": 60}, {"round": 2}],
              "tnmt_progress_info": {"cur_round": 2, "tnmt_name": "주말 대회"},
              "tnmt_user_ranking_info": {"gsn": 77, "rank": 3, "rank_point": 1200},
              "tnmt_reward_info": {"total_reward": 900, "reward_list": [{"rank": 3, "reward": 100}, {"rank": 1, "reward": 500}]}}}
            """);
        Run(0.2f);

        Assert.Equal(["entry", "table"], heard);
        Assert.Equal((2, 2, "주말 대회", 2), (Context.maxUserCount, Context.roundInedx, Context.tournamentName, Context.maxRound));
        // The answer lists rounds 2, 1 and 2 again; the context sorts them and keeps one of each
        // number.
        Assert.Equal([1, 2], Context.roundList.Select(round => round.round));
        Assert.Equal((3, 1200L, true), (Context.GetMyUserData().ranking, Context.GetMyUserData().coin, Context.GetMyUserData().isRoundFinish));
        // A prize listed for a rank also covers the ranks between it and the listed one above:
        // rank 2 gets the 100 listed for rank 3. Rank 4 lies below the last entry and gets
        // nothing.
        Assert.Equal((500L, 100L, 0L), (Context.prizeList.GetPrize(1), Context.prizeList.GetPrize(2), Context.prizeList.GetPrize(4)));
    }

    [Fact]
    public void Clear_forgets_the_final_round_and_all_of_the_run()
    {
        // Each value is first moved away from its default, and a command is left in the queue, so
        // that Clear has something to undo in every check below.
        Context.ParsingTournamentData(new() { TnmtData = new() { FinalRound = true, TnmtSrl = 8, Round = 3, TnmtName = "결승" } });
        Context.ParsingJoinTnmt(Joined(TnmtUserState.Round));
        Context.PopWJTCommand(false);
        Context.RecvWJTCommand(Body("""{"command": "WAITING", "gsns": [1]}"""));

        Context.Clear();

        Assert.False(Context.finalRound);
        // The round goes back to 1, not 0, while the serial and the queue go to 0.
        Assert.Equal((TnmtState.Wait, TnmtUserState.WaitTnmt, 1, 0L, 0), (Context.state, Context.WJTState, Context.roundInedx, Context.TournamentSerial, Context.QueuedCommandCount));
        Assert.True(Context.IsWaitingRoom());
        Assert.Null(Context.GetCurrentRoundData());
        Assert.Equal(Context.maxUserCount, Context.AliveCount);
    }

    /// <summary>
    /// The first two rows end in the same state, so the answer can't come from the last state
    /// alone: having been in a round before the exit rules out the waiting room.
    /// </summary>
    [Theory]
    [InlineData(new[] { TnmtUserState.WaitTnmt, TnmtUserState.ExitTnmt }, true)]
    [InlineData(new[] { TnmtUserState.WaitTnmt, TnmtUserState.Round, TnmtUserState.ExitTnmt }, false)]
    [InlineData(new[] { TnmtUserState.WaitRound }, false)]
    public void Leaving_the_waiting_room_is_told_from_the_states_recorded(TnmtUserState[] states, bool isWaitingRoom)
    {
        Context.GiveUp = true;
        foreach (var state in states)
            Context.SetWJTState(state);
        Assert.Equal(isWaitingRoom, Context.IsWaitingRoom());
        Assert.Equal(!isWaitingRoom, Context.ExitForReqLeaveTnmtParameterFromInGame);
    }

    [Fact]
    public void Join_and_leave_answers_move_the_state()
    {
        // The room number is taken only when the join puts me in a round. This answer also carries
        // room 12, yet RoomId stays 0.
        Context.ParsingJoinTnmt(Joined(TnmtUserState.WaitRound));
        Assert.Equal((TnmtState.RoundWait, 0L, 55L), (Context.state, Context.RoomId, Context.TournamentSerial));
        Context.ParsingJoinTnmt(Joined(TnmtUserState.Round));
        Assert.Equal((TnmtState.Round, 12L), (Context.state, Context.RoomId));

        Context.roundInedx = 2;
        Context.ParsingLeaveTnmt(Left(TnmtUserState.Round, """{"round": 3}"""));
        Assert.Equal((TnmtState.RoundWait, TnmtUserState.WaitRound), (Context.state, Context.WJTState));

        Context.GetMyUserData();
        // The contents now hold my final standing: rank, prize and a result code, of which 2
        // becomes FinalPrize.
        Context.ParsingLeaveTnmt(Left(TnmtUserState.ExitTnmt, """{"gsn": 77, "rank": 4, "result": 2, "prize": 3000}"""));
        Assert.Equal((TnmtState.TnmtEnd, 4, TnmtResult.FinalPrize, 3000L),
            (Context.state, Context.GetMyUserData().ranking, Context.GetMyUserData().result, Context.GetMyUserData().prize));

        // A failed answer changes nothing, whatever state it carries.
        Context.ParsingLeaveTnmt(new AnsLeaveTnmt { Result = new(ErrorCode.Internal, "x"), State = TnmtUserState.WaitTnmt });
        Assert.Equal(TnmtState.TnmtEnd, Context.state);
    }

    [Fact]
    public void The_gate_holds_commands_in_order_and_purges_overtake_them()
    {
        Context.SetTournamentSerial(55);
        Context.PopWJTCommand(false);
        Context.RecvWJTCommand(Body("""{"command": "RANKING_INFO", "tnmt_srl": 55, "last_update": 10, "ranking_info": [{"gsn": 5, "rank": 2, "fail_yn": "y"}]}"""));
        Context.RecvWJTCommand(Body("""{"command": "RANKING_INFO", "tnmt_srl": 55, "last_update": 10, "ranking_info": [{"gsn": 5, "rank": 9}], "player_info": [{"gsn": 5, "is_round_finished": true}]}"""));
        // A body without a command is not queued, which leaves the count at 2.
        Context.RecvWJTCommand(Body("""{"nothing": 1}"""));
        Assert.Equal(2, Context.QueuedCommandCount);
        // Nothing has been applied yet, as both rankings are still waiting.
        Assert.Null(Context.userList.Get(5));

        Context.PopWJTCommand(true);
        var player = Context.userList.Get(5)!;
        // Only the first command was let through. The second has the same last_update, so its rank
        // might be dropped anyway; its finished round is what would give it away here.
        Assert.Equal((2, true, false), (player.ranking, player.isFail, player.isRoundFinish));

        Context.PopWJTCommand(false);
        Context.RecvWJTCommand(Body("""{"command": "WAITING", "gsns": [1, 2]}"""));
        // The purge shows its popup and sends the leave request while another command is still
        // queued, so it did not wait its turn.
        Context.RecvWJTCommand(Body("""{"command": "PURGE_BY_NET"}"""));
        Run(0.5f);
        Assert.True(IsShown("대회 시작 실패"));
        Assert.Single(Line.Sent.OfType<ReqLeaveTnmt>(), leave => leave is { ResetLocation: true, Exit: true, TnmtSrl.RealValue: 55 });
        Assert.Equal(1, Context.QueuedCommandCount);
    }

    /// <summary>
    /// The rows put text or a number beyond the integer range where a whole number belongs, text in
    /// the serial, and a bare number where a player entry belongs.
    /// </summary>
    [Theory]
    [InlineData("""{"command": "RANKING_INFO", "tnmt_srl": 55, "last_update": 10, "ranking_info": [{"gsn": 5, "rank": "2등"}]}""")]
    [InlineData("""{"command": "RANKING_INFO", "tnmt_srl": 55, "last_update": 10, "ranking_info": [{"gsn": 5, "rank": 1.0e300}]}""")]
    [InlineData("""{"command": "RANKING_INFO", "tnmt_srl": "오십오", "last_update": 10, "ranking_info": []}""")]
    [InlineData("""{"command": "RANKING_INFO", "tnmt_srl": 55, "last_update": 10, "ranking_info": [7]}""")]
    public void A_command_with_a_value_that_cannot_be_read_is_dropped_and_the_next_one_is_handled(string unreadable)
    {
        Context.SetTournamentSerial(55);
        Context.PopWJTCommand(false);
        Context.RecvWJTCommand(Body(unreadable));
        // The newer last_update keeps this ranking from being taken for a stale one, whatever
        // became of the unreadable command.
        Context.RecvWJTCommand(Body("""{"command": "RANKING_INFO", "tnmt_srl": 55, "last_update": 11, "ranking_info": [{"gsn": 5, "rank": 3}]}"""));

        Context.PopWJTCommand(true);
        // The first pop uses up the unreadable command and the second handles the good one; an
        // exception from the first would end the test here.
        Context.PopWJTCommand(true);

        Assert.Equal((0, 3), (Context.QueuedCommandCount, Context.userList.Get(5)?.ranking));
    }

    [Fact]
    public void A_command_for_a_screen_not_up_ends_the_tournament_with_its_code()
    {
        // The queue has not been held back, so the command is handled without a pop. The
        // tournament ends with an error popup, and the ranks it carried are not stored.
        Context.RecvWJTCommand(Body("""{"command": "FINISH_TNMT", "round_user_info": [{"gsn": 77, "rank": 1}]}"""));
        Run(0.5f);
        Assert.True(IsShown("TNMT_005"));
        Assert.Equal(0, Context.userList.Count());
    }

    [Fact]
    public void Rankings_no_newer_than_the_last_are_dropped()
    {
        Context.ParsingRank(new() { Timestamp = 5, RankList = [new() { Gsn = 3, Rank = 1 }] });
        // An equal timestamp counts as old: rank 7 is ignored and rank 1 stays.
        Context.ParsingRank(new() { Timestamp = 5, RankList = [new() { Gsn = 3, Rank = 7 }] });
        Assert.Equal(1, Context.userList.Get(3)!.ranking);

        // The timestamp can also be raised without a ranking. The next one, at 8, is newer than
        // the 5 last applied but older than this 9, so it is dropped.
        Context.SetLastestRankingInfoTimeStamp(9);
        Context.ParsingRank(new() { Timestamp = 8, RankList = [new() { Gsn = 3, Rank = 7 }] });
        Assert.Equal(1, Context.userList.Get(3)!.ranking);
    }

    [Fact]
    public void Exits_and_leave_notices_set_the_players_flags()
    {
        Context.SetWJTState(TnmtUserState.Round);
        Context.ParsingExit(new() { Reason = TnmtExitReason.Timer, Time = 9999 });
        // The 9999 gives at most 9 seconds, so it is read as thousandths with the rest cut off;
        // the lower bound leaves room for time that passes before the check.
        Assert.InRange(Context.ReEnterRemainTimeSec, 8.9f, 9);
        Context.ParsingExit(new() { Reason = TnmtExitReason.Timer, TnmtSrl = 31, ChannelId = 4 });
        Assert.Equal((31L, 4), (Context.TournamentSerial, Context.TournamentId));

        // The return value and AllIn go together: reason 1002 sets neither, and 1005 sets both.
        Assert.False(Context.ParsingNtfLeaveRoom(new() { Reason = (RemoveUserReason)1002 }));
        Assert.False(Context.AllIn);
        Assert.True(Context.ParsingNtfLeaveRoom(new() { Reason = (RemoveUserReason)1005 }));
        Assert.True(Context.AllIn);
    }

    [Fact]
    public void Resume_info_without_a_tournament_keeps_only_its_serial()
    {
        // Without last_tnmt_id there is nothing to resume, so the method returns false but still
        // keeps the serial. With the id, the same serial marks a resume and asks for the profiles.
        Assert.False(Context.ParsingTnmtUserResumeInfo(Body("""{"last_tnmt_srl": 42}""")));
        Assert.Equal((42L, false), (Context.TournamentSerial, Context.IsResume));
        Assert.True(Context.ParsingTnmtUserResumeInfo(Body("""{"last_tnmt_srl": 42, "last_tnmt_id": 3}""")));
        Assert.True(Context is { IsResume: true, NeedReqTnmtProfiles: true, IsRoundGameMatchNeverHappened: false });
    }
}
