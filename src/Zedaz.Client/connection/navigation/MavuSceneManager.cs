namespace Zedaz.Client.Connection;

/// <summary>Every change of screen, and every step out of the game to a page or an app, goes through <see cref="MoveTo"/>.</summary>
public sealed partial class MavuSceneManager : SingletonMono<MavuSceneManager>
{
    const float LoadTimeoutSeconds = 10;

    Routine? runningLoad;

    public delegate void LoadSceneStartEvent();

    public delegate void LoadSceneEndEvent(string sceneName, bool showQmrCommand);

    public event LoadSceneStartEvent? onLoadSceneStarted;

    public event LoadSceneEndEvent? onLoadSceneEnded;

    public SceneGateway SceneGateway { get; } = new();

    public MavuMoveInfo CurrentMoveInfo { get; private set; } = new(Move.IntroAutoLogin, IsForced: false, []);

    public MavuMoveInfo? PrevMoveInfo { get; private set; }

    /// <summary>Replaces every handler of the two load events.</summary>
    public void EnrollEventCallback(LoadSceneStartEvent started, LoadSceneEndEvent ended) =>
        (onLoadSceneStarted, onLoadSceneEnded) = (started, ended);

    /// <summary>Goes there if the player may. The caller is not told of a refusal.</summary>
    /// <param name="forced">Also when the player is there already.</param>
    public void MoveTo(Move move, bool forced = false, params string[] parameters)
    {
        var info = Resolve(move, forced, parameters);
        if (!info.IsValid || !IsMoveAvailable(info))
            return;
        if (parameters.Length < MoveTable.ParameterCount(move))
            Debug.LogWarning($"Ignored {move}, which came without its parameters.");
        else if (info.TargetScene != "" && SeatLeftBehind(info) is { } table)
            table.LeaveFor(info);
        else if (info.TargetScene != "")
            MoveScene(info);
        else if (IsMoveEnd(info))
            MoveEnd(info);
        else
            MoveOther(info);
    }

    /// <summary>
    /// The table that a move to another scene would leave while its room still holds the player, whoever asked for the move:
    /// the move waits until the room has let them go. A move to the intro drops the line instead, and the server keeps the seat
    /// for the player's return; a table shown afresh in place stays in its room.
    /// </summary>
    ISeatedScene? SeatLeftBehind(MavuMoveInfo info) =>
        !info.TargetMove.IsIntro() && info.TargetScene != GetCurrentSceneName()
            && WJTSceneBase.Instance is ISeatedScene { HoldsSeat: true } table
            ? table
            : null;

    /// <summary>Whether the move, having no scene to load, ends in a popup or a message in place.</summary>
    public static bool IsMoveEnd(MavuMoveInfo info) => info.TargetMove is Move.FamilyGame or Move.NewsPopup;

    /// <summary>Tells the player why not, where there is something to tell.</summary>
    public bool IsMoveAvailable(MavuMoveInfo info)
    {
        var move = info.TargetMove;
        if (move == Move.GoMarket && GetCurrentSceneType().IsIntro())
            return true;
        if (!WJTHandle.IsConnected && !move.IsIntro())
            return false;
        if (!string.IsNullOrEmpty(GameData.gameInfo.checkMenuInfo.GetValueOrDefault(move)))
        {
            GlobalPopup.MessageBox("해당 메뉴는 점검 중 입니다.\n잠시 후 이용해 주세요.", eZKW_POPUP_GOTO.NONE);
            return false;
        }
        if (SceneGateway.ShowMessageBoxIfUnsupportedScene(move.ToString()))
            return false;
        if (info.TargetScene != "" && SceneGateway.ShowMessageBoxIfUnsupportedScene(info.TargetScene))
            return false;
        return info.IsForced || move != GetCurrentSceneType();
    }

    /// <summary>Naming a game chooses it, and the lobby shows its news in place, even if the move is then refused.</summary>
    static MavuMoveInfo Resolve(Move move, bool forced, string[] parameters)
    {
        if (MoveTable.GameOf(move) is { } game)
            GameData.categoryInfo.gameType = game;
        var info = new MavuMoveInfo(move, forced, parameters);
        return move == Move.NewsPopup && ChannelPopupList.TryShowNewsPopup() ? info with { TargetScene = "" } : info;
    }

    static async Task<bool> LoadAsync(MavuMoveInfo info)
    {
        if (IsAddressableScene(info.TargetMove))
            return ZKWAddressable.Instance is { } loader && await loader.LoadSceneAsync(info.TargetScene, SceneMode.Single);
        await Scenes.Load(info.TargetScene).Task;
        return true;
    }

    void MoveScene(MavuMoveInfo target)
    {
        var destination = MoveTable.DestinationOf(target.TargetMove);
        // Every move leads to a scene of the game; one that does not is a fault of the move table, and the player stays.
        if (!Scenes.Exists(destination))
        {
            Debug.LogError($"No scene \"{destination}\" for the move {target.TargetMove}.");
            return;
        }

        var before = (PrevMoveInfo, CurrentMoveInfo);
        (PrevMoveInfo, CurrentMoveInfo) = (CurrentMoveInfo, target);
        Prepare(from: before.CurrentMoveInfo.TargetMove, target.TargetMove);
        StopLoading();
        runningLoad = StartRoutine(LoadScene(target, success =>
        {
            if (success)
                Reporting.SetCustomKey("scene", target.TargetScene);
            else
                (PrevMoveInfo, CurrentMoveInfo) = before;
        }));
    }

    void Prepare(Move from, Move move)
    {
        if (from is Move.TournamentJudgment or Move.Velomar && move is not (Move.Loading_InGame_Tournament or Move.TournamentJudgment))
            GameData.tournamentInfo.context.Clear();
        if (MoveTable.EventKeyOf(move) is { } eventKey)
            GameData.todayEventInfo.toOpenTargetEventKey = eventKey;
        if (move == Move.IntroAfterLogout)
        {
            if (ZKW_Environment.isRinto)
                RintoManager.Instance.Logout(silence: true);
            if (ZKW_Environment.isRinto)
                qxHandle.ReqLogoutByRinto(null);
            else
                qxHandle.ReqLogOut(null);
            WJTHandle.Disconnect();
        }
        if (move == Move.NewsPopup)
            GameData.lobbyData.PopupData.SetAutoPopupOrder(ePOPUP_STEP.IsNewsPopup, LobbyData.Popup.AutoPopupOrder.Top);
    }

    // The stopped load's time-out goes too: left running, it would throw the player out of the next scene.
    void StopLoading()
    {
        runningLoad?.Stop();
        Loading.HideLoading(this);
    }

    IEnumerable<Wait> LoadScene(MavuMoveInfo info, Action<bool> completed)
    {
        onLoadSceneStarted?.Invoke();
        Loading.SceneLoading = true;
        if (info.IsShowLoading)
            Loading.ShowLoading(this, onlyTimer: false, LoadTimeoutSeconds);

        var load = LoadAsync(info);
        yield return Wait.For(load);
        completed(load is { IsCompletedSuccessfully: true, Result: true });

        Loading.SceneLoading = false;
        if (info.IsShowLoading)
            Loading.HideLoading(this);
        PopupManager.Instance?.UpdateLoading();
        onLoadSceneEnded?.Invoke(info.TargetScene, info.IsShowQmrCommand555);
    }
}
