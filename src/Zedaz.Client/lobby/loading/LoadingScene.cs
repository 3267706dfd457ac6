/*
 * Takes the player from the lobby to a table, or back again. OnStart settles which move is meant,
 * dresses the screen for it and calls Proceed, which asks RoomEnterManager for a seat or navigates
 * at once. The reply comes to ResponseJoinRoom and ends in TakeSeat or in a notice that leads
 * away. The static lastLoadingScene outlives the scene, which is how a later re-entry knows what
 * to repeat.
 */
using Constants = Zedaz.Protocol.Constants;

namespace Zedaz.Client.Lobby;

/// <summary>The scene between the lobby and a table. It asks for a seat, and moves on or says why there is none.</summary>
public sealed partial class LoadingScene : WJTScene<LoadingScene>
{
    const string TIP_TEXT_ADDRESSABLE_KEY = "loading/tiptext";
    const float RefusalSeconds = 3;

    static Move lastLoadingScene;

    Node pictureRoot = null!;
    ContentHandle<LoadingSceneTipTextResources> tipTextResourcesHandle;

    static LoadingScene() => ProcessState.OnReset(() => lastLoadingScene = default);

    /// <summary>Whether the last join is one that can be repeated.</summary>
    public static bool CanReEnter =>
        lastLoadingScene is Move.Loading_InGame or Move.Loading_InGame_RoomMake or Move.Loading_InGame_RoomJoin;

    /// <summary>The move that the scene carries out: for a repeat, the one that is repeated.</summary>
    public Move CurrentSceneType { get; private set; }

    static Definition.CategoryInfo Category => GameData.categoryInfo;
    static MavuSceneManager Navigator => MavuSceneManager.Instance;

    /// <summary>
    /// Empty, so the back key does nothing while a join is under way.
    /// </summary>
    public override void OnClickBackKey() { }

    protected override void OnStart()
    {
        BGMPlayer.Instance?.Stop();
        SoundManager.Instance.SetVoiceVolume(UserDefault.GetInt(eKEY_INT.VOICE_VOLUME) / 100f);
        // Tips are optional: with no handle or no result, Dress shows an empty text and the join
        // goes on.
        tipTextResourcesHandle =
            ZKWAddressable.Instance?.LoadAsset<LoadingSceneTipTextResources>(TIP_TEXT_ADDRESSABLE_KEY, errorNoti: false) ?? default;
        CurrentSceneType = ResolveMove();
        // This comes before Dress because PictureFor reads the game from Category, which the
        // invitation has to fill first.
        if (CurrentSceneType == Move.Loading_InGameInvite && FriendFightManager.Instance.IsValidInvite())
            FriendFightManager.Instance.SetCategoryInfoForInvite();
        Dress(CurrentSceneType);
        GlobalPopup.AssertToIntro(WJTHandle.IsConnected, "LD001", "WJT Is NOT Connected");
        Proceed();
    }

    protected override void OnDestroy()
    {
        ZKWAddressable.ReleaseAsset(tipTextResourcesHandle);
        base.OnDestroy();
    }

    // A room that was made is looked for the next time, not made again.
    static Move ResolveMove() => Navigator.GetCurrentSceneType() switch
    {
        Move.Loading_InGame_ReEnter when !CanReEnter => Move.Channel,
        Move.Loading_InGame_ReEnter => lastLoadingScene == Move.Loading_InGame_RoomMake ? Move.Loading_InGame_RoomJoin : lastLoadingScene,
        var move => lastLoadingScene = move,
    };

    static bool IsTournament(Move move) => move is Move.Loading_InGame_Tournament or Move.Loading_Tournament;

    /// <summary>
    /// When needPreChannelInfo is set, the data is requested first and the lobby is passed along as
    /// the destination.
    /// </summary>
    static void ReturnTo(Move lobby)
    {
        if (GameData.userInfo.needPreChannelInfo)
            IntroDataParser.Instance.ReqIntroApi(null, lobby);
        else
            Navigator.MoveTo(lobby);
    }

    static void GotoInGameScene()
    {
        // GOCHEER has its table named here, while the other games take theirs from LobbyGame.
        var table = Category.gameType == eGAME_TYPE.GOCHEER ? Move.GoCheerBattle : LobbyGame.Of(Category.gameType)?.Table;
        GlobalPopup.AssertToIntro(table is not null, "LD02", $"{Category.gameType}");
        Navigator.MoveTo(table.Value);
    }

    /// <summary>
    /// The channel's number is tested as well, because the scene before this one need not be the
    /// tournament lobby, for instance on a re-entry. Both ends of the range belong to it.
    /// </summary>
    static eZKW_POPUP_GOTO GetPopupGoto() =>
        Navigator.GetPrevSceneType() == Move.Tournament
            || Category.channelID is >= Constants.Tnmt_Velomar_CID_Start and <= Constants.Tnmt_Dozuro_CID_End
            ? eZKW_POPUP_GOTO.TOURNAMENT
            : eZKW_POPUP_GOTO.CHANNEL;

    void Dress(Move move)
    {
        var category = move == Move.Loading_InGame_Hogu ? TIP_TEXT_CATEGORY.HOGU_ROBOT_ONLY
            : IsTournament(move) ? TIP_TEXT_CATEGORY.TOURNAMENT_ONLY
            : TIP_TEXT_CATEGORY.COMMON;
        // An invitation that has lapsed leads back to the lobby, so the screen does not turn for it.
        var isLapsedInvite = move == Move.Loading_InGameInvite && !FriendFightManager.Instance.IsValidInvite();
        // The screen is turned before the picture is built, because LoadingUI.Build takes its
        // width from the orientation.
        NativeUtil.SetLandScpae(isLapsedInvite || IsTournament(move) || move == Move.Channel || !Navigator.IsPortraitableScene());
        var picture = PictureFor(move);
        picture.SetTip(tipTextResourcesHandle.Result?.GetRandomTipText(category) ?? "");
        if (move is Move.Loading_Channel or Move.Loading_Tournament or Move.Channel)
            picture.ShowWayBack();
        pictureRoot.AddChild(picture.Node);
    }

    void Proceed()
    {
        switch (CurrentSceneType)
        {
            case Move.Loading_InGameDirect or Move.Loading_GoCheerBattleDirect:
                GotoInGameScene();
                break;
            case Move.Loading_Channel:
                ReturnTo(Move.Channel);
                break;
            case Move.Loading_Tournament:
                ReturnTo(Move.Tournament);
                break;
            case Move.Loading_GoCheerBattle:
                RoomEnterManager.Instance.SendGocheerBattleRoomEnter(ResponseJoinRoom);
                break;
            // A lapsed invitation is removed and ends in the failure notice. This case must stand
            // before the table case; a valid invitation fails the guard and goes on to the cases
            // below.
            case Move.Loading_InGameInvite when !FriendFightManager.Instance.IsValidInvite():
                FriendFightManager.Instance.RemoveRecivedMessage();
                goto default;
            case var move when move.IsLoadingTable():
                RoomEnterManager.Instance.SendRoomEnter(move, ResponseJoinRoom);
                break;
            // Move.Channel, which ResolveMove gives when there is nothing to repeat, has no case
            // of its own and ends here too.
            default:
                GlobalPopup.CenterNotify(CenterNotifyIconType.Caution, "게임방 입장을 실패하였습니다. 채널로 이동합니다.", 2, eZKW_POPUP_GOTO.CHANNEL);
                break;
        }
    }

    void ResponseJoinRoom(RoomEnterError error)
    {
        if (error.ErrorCode == RoomEnterErrorCode.SUCCESS)
        {
            TakeSeat();
            return;
        }
        NativeUtil.SetLandScpae(true);
        // This is treated as an outcome of the tournament and not as a refusal, so no notice is
        // shown. Messages are held back until the next scene, as they are in TakeSeat.
        if (error is { ErrorCode: RoomEnterErrorCode.TNMT, GRCErrorCode: (int)AddUserError.ZeroCoin })
        {
            WJTHandle.SetPopEvent(false);
            Navigator.MoveTo(Move.TournamentJudgment);
            return;
        }
        // A null answer means that the inviter is told nothing.
        if (CurrentSceneType == Move.Loading_InGameInvite && JoinRefusal.AnswerToInviter(error) is { } answer)
            FriendFightManager.Instance.RespondToInvite(answer);
        var refusal = JoinRefusal.Of(error, CurrentSceneType);
        // A target set by the refusal goes first: SLOT, for example, leads to INTRO_AUTO_LOGIN.
        // Otherwise the player returns to the lobby that GetPopupGoto finds.
        GlobalPopup.CenterNotify(CenterNotifyIconType.Caution, refusal.Text, RefusalSeconds, refusal.Target ?? GetPopupGoto());
    }

    void TakeSeat()
    {
        // The room's messages wait until the table is there to take them.
        WJTHandle.SetPopEvent(false);
        // In these two states there is no game to sit down to, so the player goes to the judgment
        // instead, and neither the selected game nor the room entry is recorded.
        if (CurrentSceneType == Move.Loading_InGame_Tournament
            && GameData.tournamentInfo.context.state is TnmtState.RoundWait or TnmtState.TnmtEnd)
        {
            Navigator.MoveTo(Move.TournamentJudgment);
            return;
        }
        // Stored only once the seat is won, so a refused join leaves the remembered game as it
        // was.
        UserDefault.SetInt(eKEY_INT.SELECTED_GAME, (int)Category.gameType);
        LobbyTracking.Send(
            Category.channelType == eLABEL_TYPE.TNMT ? eAPP_TRACKING_EVENT_NAME.TNMT_ROOM_ENTER : eAPP_TRACKING_EVENT_NAME.ROOM_ENTER);
        GotoInGameScene();
    }
}
