/*
 * Decides whether a player may enter a channel, records that channel in GameData and moves to the
 * loading scene. StartRoomEnter runs CheckRoomEnter, SetJoinRoom and MoveTo in that order, because
 * the later join reads its channel from the shared category record. Betting goes another way:
 * StartGoCheerBattleEnter fetches the channel list when none is held, and EnterBetting then picks
 * the channel or explains why there is none.
 */
namespace Zedaz.Client.Lobby;

/// <summary>The kind of game server that a join goes to.</summary>
public enum GRCSlot { NORMAL = 1, TNMT = 2 }

/// <summary>Takes the player from the lobby to the loading scene, and there asks the server for a seat.</summary>
public sealed partial class RoomEnterManager : SingletonMonoDestroy<RoomEnterManager>
{
    const string TemporaryFailure = "일시적인 오류로 입장이 불가능합니다.\n잠시후, 다시 시도해주세요.";

    /// <summary>
    /// Slot is static and outlives the component, so a reset has to put it back to NORMAL.
    /// </summary>
    static RoomEnterManager() => ProcessState.OnReset(() => Slot = GRCSlot.NORMAL);

    /// <summary>The slot of the latest join.</summary>
    public static GRCSlot Slot { get; set; } = GRCSlot.NORMAL;

    static Definition.CategoryInfo Category => GameData.categoryInfo;
    static Definition.RoomEnterInfo Choice => GameData.roomEnterInfo;
    static GoCheerBattleData Betting => GameData.goCheerBattleData;

    /// <summary>
    /// Created on first use, because a property initializer could not pass this.
    /// </summary>
    WJTHandle wjtHandle => field ??= new(this);

    /// <summary>
    /// A click that reaches an entry while the line is down, such as one pressed just before the lobby heard so, is let go: the
    /// news of the lost line, opened as the lobby hears it, tells the player and leads back, and is the only thing to say.
    /// </summary>
    static bool IsLineDown => !WJTHandle.IsConnected;

    /// <summary>False when the player may not go in; a popup has then told them why.</summary>
    public static bool CheckRoomEnter(ChannelInfo channelInfo)
    {
        // The block is asked about just for MONEY channels outside HOGU; for others StopsEntry is
        // not even called. A null channel does not match the pattern and goes on to EntryCheck.
        if (channelInfo is { channelType: not eLABEL_TYPE.HOGU, moneyType: eMONEY_TYPE.MONEY } && SelfcareBlockPopupList.StopsEntry())
            return false;
        var check = EntryCheck.Of(channelInfo);
        // Stored before Explain opens a popup, so the amount is already in place by then. With
        // nothing to move, the earlier amount stays.
        if (check.ToMove > 0)
            GameData.lobbyData.SafeBoxData.DefaultMoney = check.ToMove;
        Explain(check);
        return check.Obstacle == EntryObstacle.None;
    }

    public static void SetJoinRoom(ChannelInfo channel)
    {
        Category.gameType = channel.gameInfoSrl;
        // The id goes into the room-entry record too, where RoomEnterOptionController looks for
        // the selected channel.
        Category.channelID = Choice.channelId = channel.channelId;
        Category.channelName = channel.channelName;
        Category.moneyPerPoint = channel.moneyPerPoint;
        (Category.joinMinMoney, Category.joinMaxMoney) = (channel.joinMinMoney, channel.joinMaxMoney);
        Category.moneyType = channel.moneyType;
        Category.channelType = channel.channelType;
        Category.channelGameSpeed = channel.channelGameSpeed;
    }

    public static void SetJoinGoCheerBattle(GoCheerBattleChannelData channel)
    {
        // The betting channel supplies id, name, stake and limits, while game, money type and
        // label are fixed here. Its clover amounts go into the fields that otherwise hold money,
        // so readers must go by moneyType.
        Category.gameType = eGAME_TYPE.GOCHEER;
        Category.channelID = channel.channelSrl;
        Category.channelName = channel.channelName;
        Category.moneyPerPoint = channel.cheerClover;
        (Category.joinMinMoney, Category.joinMaxMoney) = (channel.minClover, channel.maxClover);
        Category.moneyType = eMONEY_TYPE.CLOVER;
        Category.channelType = eLABEL_TYPE.BETTING_ZEDAZ;
    }

    /// <param name="nextScene">The loading move; <see cref="Move.None"/> for the quick join that suits the channel.</param>
    public void StartRoomEnter(ChannelInfo channelInfo, Move nextScene)
    {
        // The line is tested first, so CheckRoomEnter opens no popup while it is down.
        if (IsLineDown || !CheckRoomEnter(channelInfo))
            return;
        SetJoinRoom(channelInfo);
        // The channel must be recorded before the scene changes. With Move.None a HOGU channel
        // leads to Loading_InGame_Hogu; a move given by the caller is used as it is.
        MavuSceneManager.Instance.MoveTo(nextScene == Move.None ? QuickJoinOf(channelInfo.channelType) : nextScene);
    }

    public void StartGoCheerBattleEnter()
    {
        if (IsLineDown)
            return;
        // A list from an earlier request is used again; ChannelScene empties it as the lobby is
        // created, so it lasts for one visit at most.
        if (Betting.GoCheerBattleChannelDataList.Count > 0)
        {
            EnterBetting();
            return;
        }
        wjtHandle.ReqWebAPI("content/api/cheer/channel_list", null, (_, answerText) =>
        {
            // An unreadable answer, a missing list and an empty list are all treated as a failure,
            // so EnterBetting runs only with channels to choose from.
            if (LobbyJson.ValueOf(answerText)?.GetListOrDefault("cheer_channel_list") is not { Count: > 0 } channels)
            {
                // The general message is the fallback, shown when TellIfRefusedForRoom reports
                // that it told the player nothing.
                if (!GlobalPopup.TellIfRefusedForRoom(eZKW_POPUP_GOTO.CHANNEL, null))
                    GlobalPopup.MessageBox(TemporaryFailure, eZKW_POPUP_GOTO.CHANNEL);
                return;
            }
            Betting.ParseCheerChannelData(channels);
            EnterBetting();
        });
    }

    static void Explain(EntryCheck check)
    {
        // Without both popup lists nothing is opened, but CheckRoomEnter still returns its
        // verdict.
        if (ChannelMoneyPopupList.Instance is not { } money || ChannelManualPopupList.Instance is not { } notices)
            return;
        // Each opener gets the formatted bound as its one text. The two HOGU popups ignore it, and
        // an obstacle without a popup, None included, gives null and opens nothing.
        Action<string[]>? open = check.Obstacle switch
        {
            EntryObstacle.MoneyInSafe => money.OpenChannelMoneyLackSafe,
            EntryObstacle.TooLittleMoney => money.OpenChannelMoneyLackStore,
            EntryObstacle.TooMuchInHand => money.OpenChannelMoneyOverSafe,
            EntryObstacle.TooPoor => money.OpenChannelAllMoneyLackStore,
            EntryObstacle.TooRich => money.OpenChannelAllMoneyOver,
            EntryObstacle.NoClass =>
                _ => notices.OpenChannelManualHoguCantEnter(ChannelManualPopupList.MoveOn(POPUP_BUTTON_TYPE.BUY, Move.StoreClass)),
            EntryObstacle.RobotAllIn => _ => notices.OpenChannelManualHoguAllin(),
            _ => null,
        };
        open?.Invoke([DivMoney.GetDivMoneyString(check.Bound)]);
    }

    static Move QuickJoinOf(eLABEL_TYPE grade)
    {
        // A tournament has to be stopped here, since it would otherwise fall into the default case
        // and start an ordinary quick join.
        GlobalPopup.AssertToIntro(grade != eLABEL_TYPE.TNMT, "REM002", "TOURNAMENT is NOT RoomEnter. use TnmtEnter");
        return grade switch
        {
            eLABEL_TYPE.HOGU => Move.Loading_InGame_Hogu,
            eLABEL_TYPE.FRIEND => Move.Loading_InGame_Alone,
            _ => Move.Loading_InGame,
        };
    }

    static void EnterBetting()
    {
        switch (Betting.CheckTargetChannelData(out var channel))
        {
            case eCHEER_BATTLE_CHANNEL_RESULT_TYPE.SUCCESS:
                // The channel is read in the SUCCESS case alone; the other results leave the
                // category as it was.
                SetJoinGoCheerBattle(channel!);
                MavuSceneManager.Instance.MoveTo(Move.Loading_GoCheerBattle);
                break;
            case eCHEER_BATTLE_CHANNEL_RESULT_TYPE.IS_UNDER:
                ChannelManualPopupList.Instance?.OpenGoCheerBattleCloverShortagePopup();
                break;
            case eCHEER_BATTLE_CHANNEL_RESULT_TYPE.IS_MAXIMUN:
                var limit = DivMoney.GetNumberSeparator(GameData.assetInfo.cloverPointLimit);
                GlobalPopup.MessageBox($"보유 클로버가 한도({limit})를 \r\n초과하여 게임 참여가 제한됩니다", eZKW_POPUP_GOTO.CHANNEL);
                break;
            default:
                GlobalPopup.MessageBox(TemporaryFailure, eZKW_POPUP_GOTO.CHANNEL);
                break;
        }
    }
}
