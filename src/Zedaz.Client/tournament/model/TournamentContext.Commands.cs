/*
 * Takes the server's commands from arrival to their effect on the tournament's data and on the
 * screen. RecvWJTCommand handles a purge at once and queues the rest; WJTCommandProcess drains the
 * queue while the gate is open, and ParsingWJTCommand picks the handler by the command's name. The
 * handlers generally update the users, rounds and state first and then tell the table or the
 * judgment screen, which draw from that data. START, ROUND_START, FINISH_TNMT and WAITING need a
 * fitting screen; without one, CommandError reports it, clears the context and shows an error
 * popup.
 */
using System.Globalization;

namespace Zedaz.Client.Tournaments;

// The commands that the tournament's server pushes, held behind a gate while the screen that they act on is not ready.
public sealed partial class TournamentContext
{
    /// <summary>
    /// The member names are the very texts the server sends, so renaming one turns its command into
    /// UNKNOWN.
    /// </summary>
    public enum WJT_COMMAND
    {
        UNKNOWN,
        START,
        ROUND_START,
        FINISH_TNMT,
        PURGE_BY_API,
        PURGE_BY_NET,
        PURGE_BY_ROOM,
        PURGE_BY_SYSTEM,
        WAITING,
        WAITING_ROUND_FINISH,
        RANKING_INFO,
    }

    readonly Queue<JsonDictionary> _queueWJTCommand = [];
    /// <summary>
    /// The gate, open at first. Closing it lets commands pile up in the queue; opening it through
    /// PopWJTCommand drains them at once.
    /// </summary>
    bool _popWJTCommand = true;

    /// <summary>The screen between rounds, which registers itself while it is up.</summary>
    public ITournamentJudgment? judgment { get; set; }

    public int QueuedCommandCount => _queueWJTCommand.Count;

    public static bool IsWrongCommand(JsonDictionary? body) => body is null || !body.HasKey("command");

    public static bool IsPurgeCommand(JsonDictionary body) =>
        CommandOf(body) is WJT_COMMAND.PURGE_BY_API or WJT_COMMAND.PURGE_BY_NET or WJT_COMMAND.PURGE_BY_ROOM or WJT_COMMAND.PURGE_BY_SYSTEM;

    /// <summary>
    /// The name must match exactly, case included. Without the look at the names, Enum.Parse would
    /// also take numbers, and the text "1" would pass as START; here it gives UNKNOWN.
    /// </summary>
    public static WJT_COMMAND ConvertStringToWJTCommand(string commandString) =>
        Enum.GetNames<WJT_COMMAND>().Contains(commandString) ? Enum.Parse<WJT_COMMAND>(commandString) : WJT_COMMAND.UNKNOWN;

    public void RecvWJTCommand(JsonDictionary? body)
    {
        if (IsWrongCommand(body))
            return;
        // A purge passes both the queue and the gate, so it takes effect even while other commands
        // are held back.
        if (IsPurgeCommand(body!))
        {
            Read(body!);
            return;
        }
        _queueWJTCommand.Enqueue(body!);
        WJTCommandProcess();
    }

    public void PopWJTCommand(bool enable)
    {
        _popWJTCommand = enable;
        WJTCommandProcess();
    }

    /// <summary>
    /// Handles what waits, oldest first, when the gate is open. The gate is read once: a command that closes it holds back only
    /// what arrives after it.
    /// </summary>
    public void WJTCommandProcess()
    {
        if (!_popWJTCommand)
            return;
        // A command leaves the queue before it is handled, so one that cannot be read is not tried
        // again.
        while (_queueWJTCommand.TryDequeue(out var body))
        {
            // A value that cannot be read ends the command, and the drain; what waits goes at the next one.
            if (!Read(body))
                return;
        }
    }

    /// <summary>Handles a command; false when a value in it cannot be read (a list element that is no object, a round that is no number).</summary>
    bool Read(JsonDictionary body)
    {
        // Only unreadable values are caught; other exceptions go on to the caller. What the
        // handler changed before the failure stays changed.
        try
        {
            ParsingWJTCommand(body);
            return true;
        }
        catch (Exception exception) when (Json.IsUnreadable(exception))
        {
            Reporting.LogException(exception);
            return false;
        }
    }

    /// <summary>
    /// Once an exit has been recorded for the player, a new round no longer concerns them and must
    /// not reach the judgment screen.
    /// </summary>
    public bool SkipParsingWJTCommand(WJT_COMMAND command) => command == WJT_COMMAND.ROUND_START && IsExitTnmt();

    public void ParsingWJTCommand(JsonDictionary body)
    {
        var command = CommandOf(body);
        if (SkipParsingWJTCommand(command))
            return;
        // The purge case wraps its handler in a lambda because PostprocessPurge needs to know
        // which of the four kinds came.
        Action<JsonDictionary>? handler = command switch
        {
            WJT_COMMAND.START => ParsingWJTCommand_START,
            WJT_COMMAND.ROUND_START => ParsingWJTCommand_ROUND_START,
            WJT_COMMAND.FINISH_TNMT => ParsingWJTCommand_FINISH_TNMT,
            WJT_COMMAND.PURGE_BY_API or WJT_COMMAND.PURGE_BY_NET or WJT_COMMAND.PURGE_BY_ROOM or WJT_COMMAND.PURGE_BY_SYSTEM =>
                purge => PostprocessPurge(command, purge),
            WJT_COMMAND.WAITING => ParsingWJTCommand_WAITING,
            WJT_COMMAND.WAITING_ROUND_FINISH => ParsingWJTCommand_WAITING_ROUND_FINISH,
            WJT_COMMAND.RANKING_INFO => ParsingWJTCommand_RANKING_INFO,
            _ => null,
        };
        // An unknown command is dropped without a log entry and counts as read, so the drain goes
        // on with the next one.
        if (handler is null)
            return;
        Reporting.Log($"Command {command}");
        handler(body);
    }

    static WJT_COMMAND CommandOf(JsonDictionary body) => ConvertStringToWJTCommand(body.GetText("command"));

    static Move CurrentMove => MavuSceneManager.Instance.GetCurrentSceneType();

    static bool IsInGame => CurrentMove.IsTable();

    /// <summary>
    /// Asks for the current scene as well as the registration, so a judgment that is registered
    /// while another scene is current is not called.
    /// </summary>
    ITournamentJudgment? ShownJudgment => CurrentMove == Move.TournamentJudgment ? judgment : null;

    /// <summary>Each element of a list that names a player finds or adds that player, who reads it.</summary>
    void ForEachUserOf(JsonDictionary body, string key, Action<TournamentUserData, JsonDictionary> read)
    {
        foreach (var element in Elements(body, key))
        {
            // An element without a gsn is skipped, since there is no player to attach it to.
            if (element.HasKey("gsn"))
                read(userList.GetOrCreate(element.GetLong("gsn")), element);
        }
    }

    /// <summary>
    /// Null elements are left out, while one of another type fails the cast. As the sequence is
    /// lazy, the elements before it have already been handled by then.
    /// </summary>
    static IEnumerable<JsonDictionary> Elements(JsonDictionary body, string key) =>
        (body.GetListOrDefault(key) ?? []).Where(element => element is not null).Select(element => (JsonDictionary)element!);

    void ParsingWJTCommand_START(JsonDictionary body)
    {
        TournamentId = body.GetInt("tnmt_id");
        TournamentSerial = body.GetLong("tnmt_srl");
        ForEachUserOf(body, "tnmt_profile_info", (user, element) => user.ParsingWJTCommand_TnmtProfileInfo(element));
        // A command without this list keeps the users as they are; replacing them with an empty
        // sequence instead would not be the same.
        if (body.GetListOrDefault("tnmt_ranking_info") is not null)
        {
            userList.ReplaceWith(
                Elements(body, "tnmt_ranking_info"), element => element.HasKey("gsn") ? element.GetLong("gsn") : null,
                (user, element) => user.ParsingWJTCommand_TnmtRankingInfo(element));
        }
        // Sorting and the new maximum are needed only when Add reports that the round was taken
        // in.
        if (body.GetDictionaryOrDefault("tnmt_round_info") is { } round && roundList.Add(round))
        {
            roundList.Sort();
            maxRound = roundList.GetMaxRound();
        }
        state = TnmtState.WaitStart;
        if (!IsInGame)
        {
            CommandError(WJT_COMMAND.START, "TNMT_002", "scene_null");
            return;
        }
        // The table is the current scene but has no instance yet: the data above is kept, and
        // there is no screen to update.
        if (InGameScene.Instance is not { } scene)
            return;
        // WJTState is also WaitTnmt while no state has been recorded, so such a player gets the
        // waiting view.
        if (WJTState == WJT.TnmtUserState.WaitTnmt)
            InGameUILayer.Instance?.UpdateTournamentWaitUser();
        else
            InGameUILayer.Instance?.UpdateTournamentRankUI();
        if (TournamentLayer.Instance is { } layer)
        {
            layer.UpdateWaitUserList();
            layer.TournamentStart(() =>
            {
                // Keeps a second leave from being asked for while one is under way.
                if (!scene.InReqLeaveRoom)
                    scene.TryUserExit();
            });
        }
    }

    void ParsingWJTCommand_ROUND_START(JsonDictionary body)
    {
        // The start of the next round becomes the stamp that later RANKING_INFO commands are
        // compared with.
        if (body.GetDictionaryOrDefault("next_round_info") is { } next && next.HasKey("round_start_time"))
            lastestRankingInfoTimeStamp = next.GetLong("round_start_time");
        ForEachUserOf(body, "round_user_info", (user, element) => user.ParsingWJTCommand_RoundUserInfo(element));
        // Must follow the loop above, which may bring the player's result for this round; read
        // earlier, it would be the old one.
        var advances = GetMyUserData().result == TnmtResult.Win;
        if (ShownJudgment is { } shown)
            shown.RoundStartCommand(advances);
        else
            CommandError(WJT_COMMAND.ROUND_START, "TNMT_004", "scene_" + SceneNameOf(CurrentMove).ToLowerInvariant());
    }

    void ParsingWJTCommand_FINISH_TNMT(JsonDictionary body)
    {
        ForEachUserOf(body, "round_user_info", (user, element) => user.ParsingWJTCommand_RoundUserInfo(element));
        if (ShownJudgment is { } shown)
            shown.FinishTnmtCommand();
        else if (IsInGame && InGameScene.Instance is { } scene)
        {
            // Set before the exit: ResetLocationForReqLeaveTnmtParameterFromInGame reads it to
            // make the leave a final one, unless the player still counts as in the waiting room.
            IsFinish = true;
            scene.SetTournament();
            if (!scene.InReqLeaveRoom)
                scene.TryUserExit();
        }
        else
            CommandError(WJT_COMMAND.FINISH_TNMT, "TNMT_005", "scene_null");
    }

    void ParsingWJTCommand_WAITING(JsonDictionary body)
    {
        // Here the list holds bare numbers, not objects. Whole and floating ones are both taken,
        // so 12 and 12.0 name the same player, and other elements are ignored.
        if (body.GetListOrDefault("gsns") is { } gsns)
            userList.ReplaceWith(gsns.Where(gsn => gsn is long or double), gsn => (long?)Convert.ToInt64(gsn, CultureInfo.InvariantCulture));
        if (IsInGame && InGameScene.Instance is not null)
        {
            TournamentLayer.Instance?.UpdateWaitUserList();
            InGameUILayer.Instance?.UpdateTournamentWaitUser();
        }
        else
            CommandError(WJT_COMMAND.WAITING, "TNMT_006", "scene_null");
    }

    void ParsingWJTCommand_WAITING_ROUND_FINISH(JsonDictionary body)
    {
        ForEachUserOf(body, "player_info", (user, element) => user.ParsingWJTCommand_PlayerInfo(element));
        timeForRoundWait.SetEstimatedTime(body.GetDouble("estimate_remain_finish_sec"));
        // The players and the time are stored in any state, but the screen is redrawn only during
        // the wait between rounds. Another scene is no error here.
        if (state == TnmtState.RoundWait)
            ShownJudgment?.UpdateJudgementUI();
    }

    void ParsingWJTCommand_RANKING_INFO(JsonDictionary body)
    {
        if (body.HasKey("tnmt_srl") && body.GetLong("tnmt_srl") != TournamentSerial)
        {
            // Another tournament's ranking is dropped, except on a resume that has no serial yet:
            // with 0 stored, a command for 77 sets 77, while with 76 stored it is ignored.
            if (TournamentSerial != 0 || !IsResume)
                return;
            TournamentSerial = body.GetLong("tnmt_srl");
        }
        if (body.HasKey("ranking_info") && body.HasKey("last_update"))
        {
            var stamp = body.GetLong("last_update");
            // A stamp that is not accepted ends the whole command, so its player_info is not read
            // either. A command without ranking_info or last_update skips this test.
            if (!IsLastestRankingInfoTimeStamp(stamp))
                return;
            lastestRankingInfoTimeStamp = stamp;
            ForEachUserOf(body, "ranking_info", (user, element) => user.ParsingWJTCommand_RankingInfo(element));
        }
        ForEachUserOf(body, "player_info", (user, element) => user.ParsingWJTCommand_PlayerInfo(element));
        // Rankings may arrive on any scene, so a missing screen is passed over in silence. A table
        // that still waits for the start has no ranks to redraw.
        if (CurrentMove == Move.TournamentJudgment)
            judgment?.UpdateJudgementUI();
        else if (IsInGame && InGameScene.Instance is not null && WJTState != WJT.TnmtUserState.WaitTnmt)
            InGameUILayer.Instance?.UpdateTournamentRankUI();
    }

    void CommandError(WJT_COMMAND command, string code, string what)
    {
        AnalyticsEventForCommandError(command, code, what);
        var message = $"\ncommand: {command}\nCurrentSceneType: {SceneNameOf(CurrentMove, "None")}\nreason: wrong timing";
        ShowErrorPopup(code, message);
    }

    /// <summary>
    /// Move.None gives the caller's own text: the error popup says "None", while the reported scene
    /// text of ROUND_START ends after "scene_".
    /// </summary>
    static string SceneNameOf(Move move, string none = "") => move == Move.None ? none : $"{move}";

    public void ShowErrorPopup(string errorCode, string errorMessage)
    {
        // The context is cleared before the popup opens, so a caller that still needs its data
        // must read it first, as CommandError does with its event.
        Clear();
        GlobalPopup.Temporary_Error(eZKW_POPUP_GOTO.INTRO_AUTO_LOGIN, errorCode, errorMessage);
    }

    public void AnalyticsEventForCommandError(WJT_COMMAND command, string errorCode, string what) =>
        AnalyticsEvent(errorCode.ToLowerInvariant(), what, LocationOf(command));

    public void AnalyticsEventForPurge(WJT_COMMAND command, bool isBeforeStart) =>
        AnalyticsEvent("purge", PurgeTextOf(command), isBeforeStart ? "tnmt_before" : "tnmt_after");

    static string LocationOf(WJT_COMMAND command) => command switch
    {
        WJT_COMMAND.START => "tnmt_start",
        WJT_COMMAND.ROUND_START => "tnmt_round",
        WJT_COMMAND.FINISH_TNMT => "tnmt_finish",
        WJT_COMMAND.PURGE_BY_API => "tnmt_purge_api",
        WJT_COMMAND.PURGE_BY_NET => "tnmt_purge_net",
        WJT_COMMAND.PURGE_BY_ROOM => "tnmt_purge_room",
        WJT_COMMAND.PURGE_BY_SYSTEM => "tnmt_purge_system",
        WJT_COMMAND.WAITING => "tnmt_waitng",
        WJT_COMMAND.WAITING_ROUND_FINISH => "tnmt_waitng_round",
        WJT_COMMAND.RANKING_INFO => "tnmt_ranking_info",
        _ => "tnmt_unkown",
    };

    static string PurgeTextOf(WJT_COMMAND command) => command switch
    {
        WJT_COMMAND.PURGE_BY_API => "api",
        WJT_COMMAND.PURGE_BY_NET => "net",
        WJT_COMMAND.PURGE_BY_ROOM => "room",
        WJT_COMMAND.PURGE_BY_SYSTEM => "system",
        _ => "unkown",
    };

    /// <summary>The server has thrown the player out: leave for good, and say so; the box's button goes back to the lobby.</summary>
    public void PostprocessPurge(WJT_COMMAND command, JsonDictionary body)
    {
        // Taken once, before the leave is asked for, so the event and the popup tell the same
        // story.
        var isBeforeStart = IsWaitingRoom();
        AnalyticsEventForPurge(command, isBeforeStart);
        var (id, serial) = (TournamentId, TournamentSerial);
        // Closes the gate, so commands other than purges wait in the queue while the player is on
        // the way out.
        PopWJTCommand(false);
        var handle = KeepHandle();
        // The answer's content is not looked at; it only releases the handle. The popup below does
        // not wait for it.
        handle.ReqLeaveTnmt(id, serial, resetLocation: true, exit: true, _ => ForgetHandle(handle));
        ShowPurgePopup(body, isBeforeStart);
    }

    public void ShowPurgePopup(JsonDictionary body, bool isBeforeStart)
    {
        var (title, text) = isBeforeStart
            ? ("대회 시작 실패", "네트워크 환경이 불안정하여\n맞고대회 시작에 실패하였습니다.")
            : ("대회 종료", "네트워크 환경이 불안정하여\n맞고대회가 중단 되었습니다.");
        // Clearing and moving wait for the button. The scene is looked up at that moment: a table
        // goes through the loading scene, others go straight to the lobby.
        GlobalPopup.MessageBoxTitle(title, text, (_, _) =>
        {
            Clear();
            MavuSceneManager.Instance.MoveTo(IsInGame ? Move.Loading_Tournament : Move.Tournament);
            return true;
        });
    }
}
