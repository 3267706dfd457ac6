/*
 * Turns the player's data and room choice into the texts sent when joining a game room or a
 * betting room. User info and room options are JSON, the latter behind a fixed prefix; search
 * conditions are name=value pairs divided by bars. For game rooms the Move decides how much of the
 * room choice goes in. The state is read from GameData at the time of the call, so channel, choice
 * and slot have to be set before.
 */
namespace Zedaz.Client.Lobby;

/// <summary>The texts of a join request, which the server's matchmaking reads.</summary>
public static class JoinTexts
{
    const int BettingRoomSize = 128;

    /// <summary>
    /// The numbers that the search condition sends for each block setting. The room option sends
    /// the enum's own value instead, so a change here does not reach it.
    /// </summary>
    static readonly Dictionary<eBLOCKEATANDRUN, int> HandsOfBlock = new()
    {
        [eBLOCKEATANDRUN.ALL] = 0,
        [eBLOCKEATANDRUN.NONE] = 1,
        [eBLOCKEATANDRUN.FIVE] = 5,
        [eBLOCKEATANDRUN.TEN] = 10,
        [eBLOCKEATANDRUN.TWENTY] = 20,
    };

    static Definition.CategoryInfo Category => GameData.categoryInfo;
    static Definition.RoomEnterInfo Choice => GameData.roomEnterInfo;

    /// <summary>
    /// The keys are the names of enum members, so renaming a member changes the text that is sent.
    /// </summary>
    public static string SetGRCUserInfo() => WithIdentity(new()
    {
        [nameof(eUSER_OPTION.nicknamefull)] = GameData.userProfileInfo.NicknameFull,
        [nameof(eUSER_OPTION.url)] = GameData.userProfileInfo.ProfileImageURL,
        [nameof(eUSER_OPTION.voice)] = VoiceHelper.ToString(VoiceHelper.LoadUserDefault()),
        [nameof(eUSER_OPTION.orient)] = MavuSceneManager.Instance.IsPortraitableScene() ? "port" : "land",
        [nameof(eUSER_OPTION.storetype)] = ZKW_Environment.GetStoreString(),
        [nameof(eUSER_OPTION.slot)] = (int)RoomEnterManager.Slot,
        [nameof(eUSER_OPTION.bgmon)] = UserDefault.GetBool(eKEY_BOOL.BGM),
        [nameof(eUSER_OPTION.effecton)] = UserDefault.GetBool(eKEY_BOOL.EFFECT),
        [nameof(eUSER_OPTION.speed)] = UserDefault.GetBool(eKEY_BOOL.SPEED),
    });

    public static string SetGRCRoomOption(Move move)
    {
        var option = new JsonDictionary { [nameof(RoomOption.cid)] = Category.channelID };
        // The pattern takes in both moves, and the && applies to either: the choice is added only
        // when a room is made or joined by choice, and only for a game that LobbyGame knows.
        // Otherwise the channel's id goes alone.
        if (move is Move.Loading_InGame_RoomMake or Move.Loading_InGame_RoomJoin && LobbyGame.Of(Category.gameType) is not null)
            AddChoice(option);
        return $"{(Category.channelType == eLABEL_TYPE.TNMT ? "zedaz_02" : "zedaz_01")}{option}";
    }

    /// <summary>
    /// Random searches carry no room options, chosen ones do. Any other pair, such as making a
    /// room, gives an empty text.
    /// </summary>
    public static string SetSearchCondition(Move move) => (move, Category.gameType) switch
    {
        (Move.Loading_InGame, eGAME_TYPE.DOZURO) => Search("gs_random", opponents: 2),
        (Move.Loading_InGame, _) => Search("mg_random", opponents: 1),
        (Move.Loading_InGame_RoomJoin, eGAME_TYPE.DOZURO) =>
            Search("gs_choice", opponents: 2) + Options($"game_mode={(int)Choice.gameMode}"),
        (Move.Loading_InGame_RoomJoin, eGAME_TYPE.VELOMAR or eGAME_TYPE.ZEDAZ) =>
            Search("mg_choice", opponents: 1) + Options($"block_eat_and_run={BlockedHands()}"),
        _ => "",
    };

    public static string SetServerOption() => $"{new JsonDictionary { ["shuffle_type"] = 1 }}";

    public static string BettingUserInfo() => WithIdentity(new() { [nameof(eUSER_OPTION.storetype)] = ZKW_Environment.GetStoreString() });

    public static string BettingRoomOption() => $"gocheer1{new JsonDictionary { [nameof(RoomOption.cid)] = Category.channelID }}";

    public static string BettingSearchCondition()
    {
        // Without data for a target channel the size falls back to 128.
        var users = GameData.goCheerBattleData.TargetGoCheerBattleChannelData?.maxUserCount ?? BettingRoomSize;
        var type = $"{Category.gameType}".ToLowerInvariant();
        return $"ver2|type={type}|category_id={Category.channelID}|users={users}"
            + $"|clover={GameData.assetInfo.cloverPoint}|slot={(int)GRCSlot.NORMAL}";
    }

    /// <summary>
    /// Adds to the dictionary it is given before writing it out, so each caller passes a new one.
    /// </summary>
    static string WithIdentity(JsonDictionary user)
    {
        user[nameof(eUSER_OPTION.hci)] = GameData.userInfo.hci;
        user[nameof(eUSER_OPTION.majorversion)] = ZKW_Environment.InfoVersionMajor;
        if (ZKW_Environment.isTambloStorePC)
        {
            user[nameof(eUSER_OPTION.mac1)] = GameData.argsInfo.MAC1ForPC;
            user[nameof(eUSER_OPTION.mac2)] = GameData.argsInfo.MAC2ForPC;
        }
        return $"{user}";
    }

    static void AddChoice(JsonDictionary option)
    {
        var isDozuro = Category.gameType == eGAME_TYPE.DOZURO;
        option[nameof(RoomOption.rmm)] = Choice.roomMinMoney;
        if (!isDozuro)
            option[nameof(RoomOption.rmmidx)] = PlaceOfMinimum();
        option[nameof(RoomOption.gs)] = (int)Choice.gameSpeed;
        if (isDozuro)
            option[nameof(RoomOption.gm)] = (int)Choice.gameMode;
        else
            option[nameof(RoomOption.bear)] = (int)Choice.blockEatAndRun;
    }

    /// <summary>Where the chosen minimum stands among the channel's, counted from 1; 0 if it is none of them.</summary>
    static int PlaceOfMinimum()
    {
        // IndexOf gives -1 for an entry without the chosen minimum, and the first place from 0 up
        // wins. With minimums of 1000, 5000 and 10000 and a choice of 5000 it gives 1, so the
        // result is 2. If none matches, -1 + 1 gives 0; if there is no channel list, the sum is
        // null and ?? turns it into 0.
        var places = GameData.gameInfo.ChannelsOf(LobbyGame.Selected, "REO004")?
            .Where(each => each.channelId == Category.channelID)
            .Select(each => each.RoomEnterMinMoney.IndexOf(Choice.roomMinMoney));
        return places?.FirstOrDefault(place => place >= 0, -1) + 1 ?? 0;
    }

    static string Search(string type, int opponents) =>
        $"ver2|type={type}|category_id={Category.channelID}|users={opponents}"
        + $"|money={GameData.assetInfo.currMoney}|slot={(int)RoomEnterManager.Slot}";

    /// <summary>
    /// Starts with a bar because it is appended to what Search returns. Speed 2, a block of five
    /// hands and a minimum of 1000 give "|game_speed=2|block_eat_and_run=5|min_money=1000".
    /// </summary>
    static string Options(string ofGame) => $"|game_speed={(int)Choice.gameSpeed}|{ofGame}|min_money={Choice.roomMinMoney}";

    static int BlockedHands()
    {
        // A setting missing from the table would make the lookup below throw. The replacement is
        // written to the shared choice, so later readers see ALL as well.
        if (!HandsOfBlock.ContainsKey(Choice.blockEatAndRun))
            Choice.blockEatAndRun = eBLOCKEATANDRUN.ALL;
        return HandsOfBlock[Choice.blockEatAndRun];
    }
}
