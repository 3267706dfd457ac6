using qzt.wjt.protocol;
using qzt.wjt.protocol.client_to_user_gateway;
using qzt.wjt.protocol.error;
using qzt.wjt.protocol.user_gateway_to_client;
using Zedaz.LocalServer.Channels;
using Zedaz.LocalServer.Gateway;
using Zedaz.LocalServer.Rooms;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tournaments;

/// <summary>Entering a tournament, and leaving its tables, its waiting room or the tournament itself.</summary>
static class TournamentHandlers
{
    [Handles]
    static AnsJoinTnmt Join(Line line, ReqJoinTnmt request)
    {
        var account = line.Account;
        var service = line.World.Get<TournamentRuns>();
        var answer = new AnsJoinTnmt { Request_key = request.Request_key, Category_id = request.Category_id, Result = Outcome.Success };
        if (service.RunOf(account.Gsn) is { } run && run.Of(account.Gsn) is { } person)
            return Rejoin(line.World, run, person, request.User_info, answer);

        var channel = ChannelList.Find(request.Category_id);
        if (channel?.Table != TournamentTables.Name)
            return Refused(answer, ErrorCode.kNotExist);
        if (line.World.Get<RoomDirectory>().RoomOf(account.Gsn) is not null)
            return Refused(answer, ErrorCode.kInvalidState);

        var terms = TournamentTerms.Of(channel);
        if (account.Money < Math.Max(terms.EntryFee, channel.MinMoney))
            return Refused(answer, ErrorCode.kRejectByContents, AddUserError.MinMoney);
        var gathering = service.Gathering(channel);
        try
        {
            // The fee and the way back are stored before the place is given, which nothing may take back.
            line.World.Store.CommitWith(() =>
            {
                account.Money -= terms.EntryFee;
                service.Admit(gathering, account.Gsn);
            });
        }
        catch (RecordsFullException full)
        {
            line.World.LogFull(full.Message);
            service.Release(account.Gsn);
            service.ForgetIfEmpty(gathering);
            // A client reads the state of every answer, and this one leaves the player out of the tournament.
            (answer.Result, answer.State) = (Outcome.Of(ErrorCode.kRejectBySystem, RecordsFullException.Refusal), TnmtUserWireState.kExitTnmt);
            return answer;
        }

        var entrant = gathering.Enter(account.Gsn);
        return Seated(line.World, gathering, entrant, request.User_info, answer, isWaitingRoom: true);
    }

    [Handles]
    static AnsLeaveTnmt Leave(Line line, ReqLeaveTnmt request)
    {
        var gsn = line.Gsn!.Value;
        var world = line.World;
        var answer = new AnsLeaveTnmt { Request_key = request.Request_key, Result = Outcome.Success };
        var service = world.Get<TournamentRuns>();
        var entrant = service.RunOf(gsn)?.Of(gsn);
        var room = world.Get<RoomDirectory>().RoomOf(gsn);
        // The table of the round that the person leaves tells the run, which says where they go next.
        var leavesGame = entrant is { State: TnmtUserWireState.kRound } && entrant.RoomId == room?.Id;
        if (service.RunOf(gsn) is { Now: TournamentRun.Stage.Waiting } gathering && entrant is { } waiting)
            return Withdraw(world, gathering, waiting, room, answer);
        if (entrant is { IsFailed: true } && !TryStoreExit(service.RunOf(gsn)!, entrant))
            return Refused(answer, entrant.State, RecordsFullException.ExitRefusal);
        if (room is not null && !room.TryLeave(gsn))
            return Refused(answer, entrant?.State ?? TnmtUserWireState.kRound);
        if (service.RunOf(gsn) is not { } run || entrant is not { } person)
            return Answered(answer, TnmtUserWireState.kExitTnmt, new JsonObject());

        try
        {
            person.State = person.State switch
            {
                var decided when leavesGame => decided,
                TnmtUserWireState.kWaitTnmt => TnmtUserWireState.kRound,
                TnmtUserWireState.kRound => run.AfterGame(person),
                TnmtUserWireState.kWaitRound when person.IsFailed || run.Now == TournamentRun.Stage.Finished => TnmtUserWireState.kExitTnmt,
                TnmtUserWireState.kWaitRound when request.Exit && run.TryGiveUp(person) => TnmtUserWireState.kExitTnmt,
                var unchanged => unchanged,
            };
        }
        catch (RecordsFullException)
        {
            // The give-up was not stored: the person waits on for the round, told why by the answer, and may give up again.
            return Refused(answer, person.State, RecordsFullException.GiveUpRefusal);
        }

        person.RoomId = 0;
        if (person.State != TnmtUserWireState.kExitTnmt)
            return Answered(answer, person.State, new JsonObject { ["round"] = run.Round });
        service.Release(gsn);
        return Answered(answer, TnmtUserWireState.kExitTnmt, person.RoundResult());
    }

    /// <summary>One who is out leaves for good, which is stored before anything lets them go; false on a full disk.</summary>
    static bool TryStoreExit(TournamentRun run, Entrant person)
    {
        try
        {
            run.StoreExit(person);
            return true;
        }
        catch (RecordsFullException)
        {
            return false;
        }
    }

    /// <summary>
    /// Out of the waiting room before the start, with the fee back; a hand of practice keeps the seat until it is over, and a
    /// full disk keeps the place, since the fee could not be given back, which the answer says.
    /// </summary>
    static AnsLeaveTnmt Withdraw(World world, TournamentRun run, Entrant person, Room? room, AnsLeaveTnmt answer)
    {
        if (room?.Table is TournamentTable table && table.HoldsSeat(person.Gsn))
            return Refused(answer, person.State);
        try
        {
            run.Withdraw(person);
        }
        catch (RecordsFullException)
        {
            return Refused(answer, person.State, RecordsFullException.LeaveRefusal);
        }

        room?.TryLeave(person.Gsn);
        world.Get<TournamentRuns>().Release(person.Gsn);
        return Answered(answer, TnmtUserWireState.kExitTnmt, new JsonObject());
    }

    /// <summary>
    /// A member who has left the portal leaves the tournament and its seat at once: out of the waiting room with the fee back,
    /// practice hand and all, or out of a run under way as by a give-up, at the table of the round or between its games. On a
    /// full disk the withdrawal is refused whole, and the place and the fee stay as they were.
    /// </summary>
    [On]
    static void LeaveOnWithdrawal(World world, Portal.Withdrawn withdrawn)
    {
        var (gsn, service) = (withdrawn.Gsn, world.Get<TournamentRuns>());
        if (service.RunOf(gsn) is not { } run || run.Of(gsn) is not { } person)
            return;
        var room = world.Get<RoomDirectory>().RoomOf(gsn);
        (room?.Table as TournamentTable)?.GiveUp(gsn);
        run.LetGo(person);
        room?.TryLeave(gsn);
        service.Release(gsn);
    }

    static AnsJoinTnmt Rejoin(World world, TournamentRun run, Entrant person, byte[]? userInfo, AnsJoinTnmt answer)
    {
        answer.Category_id = run.Channel.Id;
        answer.Tnmt_srl = run.Serial;
        // A player whose table is still up goes back to it. One whose line was away from the waiting room when the tournament
        // started never heard the start, which would have had them leave it: they leave it now, for the round.
        if (person.RoomId != 0 && world.Get<RoomDirectory>().Find(person.RoomId) is { } room && room.Users.Contains(person.Gsn))
        {
            if (person.State != TnmtUserWireState.kWaitTnmt || run.Now == TournamentRun.Stage.Waiting)
            {
                (answer.State, answer.Room_id) = (person.State == TnmtUserWireState.kWaitTnmt ? TnmtUserWireState.kWaitTnmt : TnmtUserWireState.kRound, room.Id);
                return answer;
            }
            room.TryLeave(person.Gsn);
            (person.State, person.RoomId) = (TnmtUserWireState.kRound, 0);
        }

        // One who is out, or whose tournament is over, leaves by the exit, which tells how it ended for them. That holds for one
        // whose table let them go, or whose tournament ended, while their line was away: the run tells them nothing more.
        if (person.IsFailed || run.Now == TournamentRun.Stage.Finished)
        {
            (answer.State, answer.Contents_error_code) = (TnmtUserWireState.kRound, (int)AddUserError.ZeroCoin);
            person.State = person.IsFailed ? TnmtUserWireState.kRound : TnmtUserWireState.kWaitRound;
            return answer;
        }

        if (person.State == TnmtUserWireState.kExitTnmt)
        {
            answer.Result = Outcome.Of(ErrorCode.kInvalidState);
            answer.State = TnmtUserWireState.kExitTnmt;
            return answer;
        }

        if (run.Now == TournamentRun.Stage.Waiting)
            return Seated(world, run, person, userInfo, answer, isWaitingRoom: true);

        if (!run.MayPlayAgain(person))
        {
            answer.State = person.State = TnmtUserWireState.kWaitRound;
            run.TellRoundWait(person);
            return answer;
        }

        person.State = TnmtUserWireState.kRound;
        return Seated(world, run, person, userInfo, answer, isWaitingRoom: false);
    }

    static AnsJoinTnmt Seated(World world, TournamentRun run, Entrant person, byte[]? userInfo, AnsJoinTnmt answer, bool isWaitingRoom)
    {
        var service = world.Get<TournamentRuns>();
        var room = isWaitingRoom ? service.OpenTable(run, person, isWaitingRoom: true) : service.RoundTable(run, person);
        var voice = Json.ParseObject(userInfo)?.Text(nameof(eUSER_OPTION.voice)) ?? "";
        var error = room.Seat(person.Gsn, voice);
        world.Get<RoomDirectory>().CloseIfEmpty(room);
        if (error != AddUserError.Ok)
            return Refused(answer, ErrorCode.kRejectByContents, error);
        (answer.Category_id, answer.Tnmt_srl, answer.Room_id) = (run.Channel.Id, run.Serial, room.Id);
        answer.State = person.State;
        return answer;
    }

    static AnsJoinTnmt Refused(AnsJoinTnmt answer, ErrorCode code, AddUserError why = AddUserError.Ok)
    {
        answer.Result = Outcome.Of(code);
        answer.Contents_error_code = (int)why;
        return answer;
    }

    /// <summary>
    /// The player stays where they are, at a table whose hand holds the seat or, given the system's reason, where the server
    /// could not store the move; the answer says so: a client reads the state of every answer.
    /// </summary>
    static AnsLeaveTnmt Refused(AnsLeaveTnmt answer, TnmtUserWireState state, string? systemReason = null)
    {
        answer.Result = systemReason is null ? Outcome.Of(ErrorCode.kRejectByContents) : Outcome.Of(ErrorCode.kRejectBySystem, systemReason);
        answer.State = state;
        return answer;
    }

    static AnsLeaveTnmt Answered(AnsLeaveTnmt answer, TnmtUserWireState state, JsonObject contents)
    {
        answer.State = state;
        answer.Contents_data = contents.ToUtf8();
        return answer;
    }
}
