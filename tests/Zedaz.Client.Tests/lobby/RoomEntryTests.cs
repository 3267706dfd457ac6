/*
 * Tests how a player gets into a room: which channels the row offers, whether the money allows
 * entry, what the join request says and what comes of the server's answer. Some tests call the
 * rules directly on channels made by Channel and money set by Own. Others go through
 * RoomEnterManager, where SetJoinRoom or SetJoinTnmt comes before SendRoomEnter, and then read
 * Line.Sent or push an answer. The callback's error stays null until the entry is decided, and
 * success too arrives as a RoomEnterError, with the code SUCCESS.
 */
using WJT;
using static Zedaz.Protocol.eLABEL_TYPE;

namespace Zedaz.Client.Tests;

public sealed class RoomEntryTests : LobbyTest
{
    /// <summary>
    /// Channel 50 and two blank places, id 0, go before the first active channel. With 99,999,999
    /// channel 10 is past its active ceiling of 200, so 20 is the first active one and 50 stands
    /// before it; with no money 50 leads the row. The free channel 1 is last until the total
    /// reaches 100,000,000, and then first. Of the two friend channels only 50 appears.
    /// </summary>
    [Theory]
    [InlineData(99_999_999, "10 50 0 0 20 30 1", 1)]
    [InlineData(100_000_000, "1 10 50 0 0 20 30", 2)]
    [InlineData(0, "50 0 0 10 20 30 1", 0)]
    public void The_row_opens_at_the_friend_channel_before_the_first_active_one(long total, string ids, int focus)
    {
        List(Channel(1, FREE, 1), Channel(10, NORMAL, 10, 100), Channel(20, PRO, 1000),
            Channel(30, MASTER, 1000), Channel(50, FRIEND, 1), Channel(51, FRIEND, 9));
        // All the money lies in the safe, so the order has to go by the total and not by what is
        // in hand.
        Own(0, total);

        var row = ChannelRow.Arrange(LobbyGame.Selected);

        Assert.Equal((ids, focus), (string.Join(' ', row.Select(channel => channel.channelId)), ChannelRow.FocusOf(row)));
    }

    /// <summary>
    /// The flag is set to true first, so it is Arrange that has to clear it on finding no channels
    /// for the game.
    /// </summary>
    [Fact]
    public void A_game_without_channels_has_none_to_join()
    {
        Lobby.GameChannelData.isNormalChannelCanJoin = true;
        Assert.Empty(ChannelRow.Arrange(eGAME_TYPE.DOZURO));
        Assert.False(Lobby.GameChannelData.isNormalChannelCanJoin);
    }

    /// <summary>
    /// The channel joins from 10,000 to 50,000 and is active up to 100,000. With 3,000 in hand,
    /// 7,000 in the safe just reach the floor and have to be moved; one less is too poor. The
    /// ceilings are exclusive: 50,000 in hand is 1 too much, and a total of 100,000 is already too
    /// rich. They do not bind the friend channel.
    /// </summary>
    [Theory]
    [InlineData(NORMAL, 10_000, 0, EntryObstacle.None, 0)]
    [InlineData(NORMAL, 3_000, 7_000, EntryObstacle.MoneyInSafe, 7_000)]
    [InlineData(NORMAL, 3_000, 6_999, EntryObstacle.TooPoor, 0)]
    [InlineData(NORMAL, 50_000, 0, EntryObstacle.TooMuchInHand, 1)]
    [InlineData(NORMAL, 20_000, 80_000, EntryObstacle.TooRich, 0)]
    [InlineData(FRIEND, 900_000, 0, EntryObstacle.None, 0)]
    [InlineData(FRIEND, 3_000, 6_999, EntryObstacle.TooLittleMoney, 0)]
    [InlineData(HOGU, 20_000, 0, EntryObstacle.NoClass, 0)]
    public void Money_decides_who_may_enter(eLABEL_TYPE grade, long inHand, long inSafe, EntryObstacle obstacle, long toMove)
    {
        var channel = Channel(10, grade, 10_000, 50_000);
        Own(inHand, inSafe);
        // The availability is worked out after the money is set and before the check, so that both
        // go by the same amounts.
        channel.UpdateAvailability();

        var check = EntryCheck.Of(channel);

        Assert.Equal((obstacle, toMove), (check.Obstacle, check.ToMove));
    }

    /// <summary>
    /// The PC lobby goes by what a channel is counted in before its grade, and leaves alone the flags of one counted in coins or
    /// clovers; the phone's row judges every channel but the house robot's and the marbles' by money.
    /// </summary>
    [Theory]
    [InlineData(NORMAL, eMONEY_TYPE.COIN, false, false, "DISABLE False False", "True True")]
    [InlineData(NORMAL, eMONEY_TYPE.COIN, true, true, "NORMAL True True", "True True")]
    [InlineData(PRO, eMONEY_TYPE.CLOVER, false, false, "DISABLE False False", "True True")]
    [InlineData(HOGU, eMONEY_TYPE.MARBLE, false, false, "DISABLE False False", "True True")]
    [InlineData(HOGU, eMONEY_TYPE.MONEY, false, false, "NORMAL True True", "True True")]
    [InlineData(FRIEND, eMONEY_TYPE.MARBLE, true, true, "DISABLE False False", "False False")]
    [InlineData(NORMAL, eMONEY_TYPE.MONEY, false, false, "NORMAL True True", "True True")]
    public void The_pc_lists_judge_a_channel_by_the_money_it_is_counted_in(
        eLABEL_TYPE grade, eMONEY_TYPE money, bool active, bool joinable, string onPc, string onPhone)
    {
        // Gold and the robot's money suit every channel here; ten marbles suit none.
        Own(20_000);
        (GameData.assetInfo.marbleCnt, GameData.assetInfo.hoguRobotMoney) = (10, 5);
        // Each side gets a channel of its own, as both judgments write into the channel's flags.
        // The starting flags tell a judgment from a channel left alone: the friend channel in
        // marbles starts with both set and must lose them, while the normal one in money starts
        // with neither and must gain them.
        ChannelInfo Made()
        {
            var channel = Channel(10, grade, 10_000, 50_000);
            (channel.moneyType, channel.isChannelActive, channel.isCanJoin) = (money, active, joinable);
            return channel;
        }

        var (pc, phone) = (Made(), Made());
        List(pc);
        PCChannelListBase list = grade switch { HOGU => new HoguChannelList(), FRIEND => new FriendChannelList(), _ => new NormalChannelList() };

        var buttons = new PCChannelExtraUIController();
        Show(buttons.BuildEntries());
        list.CheckExtraInfo([pc], buttons);
        phone.UpdateAvailability();

        // The pick of the direct-enter button shows as a channel that is open.
        var state = pc.pcChannelItemState == ChannelInfo.ePC_CHANNEL_ITEM_UI_STATE.DIRECT_ENTER ? "NORMAL" : pc.pcChannelItemState.ToString();
        Assert.Equal((onPc, onPhone), ($"{state} {pc.isChannelActive} {pc.isCanJoin}", $"{phone.isChannelActive} {phone.isCanJoin}"));
    }

    /// <summary>
    /// The channel's stakes are 2, 4 and 10 billion, so 4,000,000,000 is the second and rmmidx is
    /// 2, sent for ZEDAZ only. ZEDAZ also carries the block choice, and DOZURO the game mode. The
    /// random join leaves out the whole choice although it is filled in, and it alone has
    /// AutoCreate set.
    /// </summary>
    [Theory]
    [InlineData(eGAME_TYPE.ZEDAZ, Move.Loading_InGame_RoomJoin, false,
        "ver2|type=mg_choice|category_id=31|users=1|money=9000000000|slot=1|game_speed=2|block_eat_and_run=10|min_money=4000000000",
        """zedaz_01{"cid":31,"rmm":4000000000,"rmmidx":2,"gs":2,"bear":3}""")]
    [InlineData(eGAME_TYPE.DOZURO, Move.Loading_InGame_RoomJoin, false,
        "ver2|type=gs_choice|category_id=31|users=2|money=9000000000|slot=1|game_speed=2|game_mode=2|min_money=4000000000",
        """zedaz_01{"cid":31,"rmm":4000000000,"gs":2,"gm":2}""")]
    [InlineData(eGAME_TYPE.DOZURO, Move.Loading_InGame, true,
        "ver2|type=gs_random|category_id=31|users=2|money=9000000000|slot=1", """zedaz_01{"cid":31}""")]
    public void The_request_spells_out_the_choice(eGAME_TYPE game, Move move, bool autoCreate, string search, string room)
    {
        LobbyGame.Selected = game;
        var channel = Channel(31, MASTER, 2_000_000_000);
        List(channel);
        Own(9_000_000_000);
        RoomEnterManager.SetJoinRoom(channel);
        // The choice is filled in after SetJoinRoom and before the sending, so the request has to
        // read it when it is sent.
        var choice = GameData.roomEnterInfo;
        (choice.roomMinMoney, choice.gameSpeed, choice.blockEatAndRun, choice.gameMode) =
            (4_000_000_000, eGAMESPEED.FAST, eBLOCKEATANDRUN.TEN, eGAMEMODE.DAEBAK);

        RoomEnterManager.Instance.SendRoomEnter(move, _ => { });

        var request = Assert.IsType<ReqRandomJoinRoomWithServerOption>(Line.Sent[^1]);
        Assert.Equal((search, room, autoCreate), (request.SearchCondition, (string)request.RoomOption!, request.AutoCreate));
    }

    /// <summary>
    /// The state counts as well as the result: InvalidState with ExitTnmt still ends in SUCCESS,
    /// while with Round it is a refusal. A refusal sets TournamentId back to 0, and otherwise it
    /// keeps 30,001.
    /// </summary>
    [Theory]
    [InlineData(ErrorCode.Success, TnmtUserState.Round, 0, RoomEnterErrorCode.SUCCESS, 30_001)]
    [InlineData(ErrorCode.InvalidState, TnmtUserState.ExitTnmt, 0, RoomEnterErrorCode.SUCCESS, 30_001)]
    [InlineData(ErrorCode.InvalidState, TnmtUserState.Round, 0, RoomEnterErrorCode.TNMT, 0)]
    [InlineData(ErrorCode.NotExist, TnmtUserState.ExitTnmt, 0, RoomEnterErrorCode.TNMT, 0)]
    public void A_tournament_is_forgotten_only_when_the_join_leads_nowhere(
        ErrorCode result, TnmtUserState state, int contentsError, RoomEnterErrorCode outcome, int tournamentAfter)
    {
        RoomEnterError? error = null;
        RoomEnterManager.SetJoinTnmt(new(Channel(30_001, TNMT, 0), 30_001, 64));
        RoomEnterManager.Instance.SendRoomEnter(Move.Loading_InGame_Tournament, answered => error = answered);

        Line.Push(new AnsJoinTnmt { Result = new(result, ""), State = state, CategoryID = 30_001, ContentsErrorCode = contentsError });
        Run(1);

        Assert.Equal((outcome, tournamentAfter), (error?.ErrorCode, GameData.tournamentInfo.context.TournamentId));
    }

    /// <summary>
    /// Some codes have a text of their own. The others share a general one that ends in a name or,
    /// as with 1005, in the bare number. The inviter's answer is decided apart from the text: 9 and
    /// 1001 both get the general one, yet only 9 answers AutoBusy.
    /// </summary>
    [Theory]
    [InlineData(3, true, "이미 다른 사람과 게임중입니다.", null)]
    [InlineData(5, true, "방입장 조건에 맞지 않습니다(부족).", FriendFightMessageType.MinMoney)]
    [InlineData(6, false, "방입장 조건에 맞지 않습니다(초과).", null)]
    [InlineData(12, true, "버젼이 일치하지 않아 지금은 친구와 게임 할 수 없습니다.", FriendFightMessageType.AutoBusy)]
    [InlineData(13, true, "호구로봇이 올인되어 보유하신 이용권이 만료되었습니다.", null)]
    [InlineData(9, true, "방에 입장 할 수 없습니다.\nUserDB", FriendFightMessageType.AutoBusy)]
    [InlineData(1001, true, "방에 입장 할 수 없습니다.\nQmr555", null)]
    [InlineData(1005, true, "방에 입장 할 수 없습니다.\n1005", FriendFightMessageType.AutoBusy)]
    public void A_refused_join_says_why_and_tells_the_friend_who_invited(int code, bool isInvite, string text, FriendFightMessageType? answer)
    {
        var error = new RoomEnterError(RoomEnterErrorCode.GRC, GRCErrorCode: code);
        Assert.Equal(text, JoinRefusal.Of(error, isInvite ? Move.Loading_InGameInvite : Move.Loading_InGame).Text);
        Assert.Equal(answer, isInvite ? JoinRefusal.AnswerToInviter(error) : null);
    }

    /// <summary>
    /// A player who resumes while a round is awaited is held back even after a successful join. The
    /// callback stays silent until the profiles are answered, for which an empty value is enough,
    /// and then the need for them is cleared.
    /// </summary>
    [Fact]
    public void One_who_comes_back_between_rounds_enters_only_once_the_field_is_known()
    {
        RoomEnterError? error = null;
        RoomEnterManager.SetJoinTnmt(new(Channel(30_001, TNMT, 0), 30_001, 64));
        GameData.tournamentInfo.context.SetResume(true);
        RoomEnterManager.Instance.SendRoomEnter(Move.Loading_InGame_Tournament, answered => error = answered);

        Line.Push(new AnsJoinTnmt { Result = new(ErrorCode.Success, ""), State = TnmtUserState.WaitRound, CategoryID = 30_001, TnmtSrl = 7 });
        Run(1);
        Assert.Null(error);

        Line.Answer("tnmt/api/tnmt/profiles", """{ "result": 1, "value": {} }""");
        Run(1);
        Assert.Equal(RoomEnterErrorCode.SUCCESS, error?.ErrorCode);
        Assert.False(GameData.tournamentInfo.context.NeedReqTnmtProfiles);
    }

    /// <summary>
    /// A successful join with ContentsErrorCode 14 first sends a leave request, and the callback
    /// waits for the answer to it. The code has to be kept over this second exchange, because it
    /// comes back in GRCErrorCode.
    /// </summary>
    [Fact]
    public void One_who_is_already_out_leaves_the_tournament_before_going_to_the_judgment()
    {
        RoomEnterError? error = null;
        RoomEnterManager.SetJoinTnmt(new(Channel(30_001, TNMT, 0), 30_001, 64));
        RoomEnterManager.Instance.SendRoomEnter(Move.Loading_InGame_Tournament, answered => error = answered);

        Line.Push(new AnsJoinTnmt { Result = new(ErrorCode.Success, ""), State = TnmtUserState.Round, CategoryID = 30_001, ContentsErrorCode = 14 });
        Run(1);
        Assert.Null(error);
        // Single fails on none and on two, so exactly one leave request may go out.
        Assert.True(Line.Sent.OfType<ReqLeaveTnmt>().Single() is { Exit: true, ResetLocation: true });

        Line.Push(new AnsLeaveTnmt { Result = new(ErrorCode.Success, ""), State = TnmtUserState.ExitTnmt });
        Run(1);
        Assert.Equal((RoomEnterErrorCode.TNMT, 14), (error?.ErrorCode, error?.GRCErrorCode));
        Assert.Equal(TnmtState.TnmtEnd, GameData.tournamentInfo.context.state);
    }

    /// <summary>
    /// The saved choice is channel 30 with 5,000, but the 2,500 in hand fall short of its floor of
    /// 9,000. Channel 20 is the highest left, with stakes of 1,000, 2,000 and 5,000, and the lowest
    /// is taken although 2,000 could be paid.
    /// </summary>
    [Fact]
    public void The_options_fall_back_to_the_highest_joinable_channel_and_what_it_allows()
    {
        var fast = Channel(20, PRO, 1_000);
        fast.channelGameSpeed = eCHANNEL_GAMESPEED.FAST;
        List(Channel(10, NORMAL, 10), fast, Channel(30, MASTER, 9_000));
        Own(2_500);
        // The row it returns is not used; the call has the channels judged by the money before the
        // options look at them.
        ChannelRow.Arrange(LobbyGame.Selected);
        var choice = GameData.roomEnterInfo;
        (choice.channelId, choice.roomMinMoney) = (30, 5_000);
        choice.SaveToUserDefault(LobbyGame.Selected);

        var options = new RoomEnterOptionController();
        var popup = Show(options.Build());
        options.Initialize();

        Assert.Equal((20, 1_000, eGAMESPEED.FAST), (choice.channelId, choice.roomMinMoney, choice.gameSpeed));

        // The fast channel's one speed leaves nothing to choose: its list stays shut, where the stakes' opens.
        Click(popup.FindDeep("Speed")!);
        Step();
        Assert.False(options.isOptionSelecting());
        Click(popup.FindDeep("Stake")!);
        Step();
        Assert.True(options.isOptionSelecting());
    }

    /// <summary>
    /// The border in these rows lies at fifty times the stake: 100,000 a point needs 5,000,000, and
    /// one less gives the 50,000 stake at place 1. With no money the first place is the answer. The
    /// last row's label names no amount, and that stake is taken even without money.
    /// </summary>
    [Theory]
    [InlineData("점10만", 5_000_000, 2)]
    [InlineData("점10만", 4_999_999, 1)]
    [InlineData("점10만", 0, 0)]
    [InlineData("친구", 0, 2)]
    public void The_friend_fight_recommends_the_highest_stake_that_its_label_names_and_the_money_is_good_for(string top, long money, int place)
    {
        List<ChannelInfo> stakes =
        [
            new() { channelName = "점1만", moneyPerPoint = 10_000 },
            new() { channelName = "점5만", moneyPerPoint = 50_000 },
            new() { channelName = top, moneyPerPoint = 100_000 },
        ];
        Assert.Equal(place, ChannelFriendFight.Recommend(stakes, eGAME_TYPE.DOZURO, money));
    }
}
