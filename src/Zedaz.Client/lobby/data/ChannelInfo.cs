namespace Zedaz.Client.Lobby;

/// <summary>One stake level of one game.</summary>
public sealed class ChannelInfo
{
    public enum ePC_CHANNEL_ITEM_UI_STATE { NORMAL, DIRECT_ENTER, DISABLE }

    public eLABEL_TYPE channelType;
    public int channelId;
    public string channelName = "";
    public int userCount;
    public long moneyPerPoint;
    public long joinMinMoney;
    public long joinMaxMoney;

    /// <summary>What the player has in hand lies in the range for joining.</summary>
    public bool isCanJoin;
    public long activeMinMoney;
    public long activeMaxMoney;

    /// <summary>The channel suits what the player owns, safe box included.</summary>
    public bool isChannelActive;
    public eMONEY_TYPE moneyType;
    public eGAME_TYPE gameInfoSrl;
    public int marbleGameCnt;
    public eMATCH_MONEY_TYPE matchMoneyType;
    public int effectType;
    public ePC_CHANNEL_ITEM_UI_STATE pcChannelItemState;
    public eCHANNEL_GAMESPEED channelGameSpeed;

    /// <summary>What the maker of a room may demand of those who join.</summary>
    public List<long> RoomEnterMinMoney { get; set; } = [];

    /// <summary>The graded channels are those in which rooms can be chosen and made.</summary>
    public bool IsGraded => channelType is eLABEL_TYPE.NORMAL or eLABEL_TYPE.PRO or eLABEL_TYPE.MASTER;

    /// <summary>Names the cell or row that shows the channel. The other modes have no id.</summary>
    public string NodeName => channelId == 0 ? $"Channel{channelType}" : $"Channel{channelId}";

    public bool IsBlockedBySelfCare =>
        moneyType == eMONEY_TYPE.MONEY
        && channelType is not (eLABEL_TYPE.HOGU or eLABEL_TYPE.BETTING_ZEDAZ)
        && (GameData.dMoneyInfo.isShowPop || GameData.dMoneyInfo.showPlayTimePop);

    /// <summary>The channel is open to the player, but money has to go into or out of the safe box first.</summary>
    public bool NeedsOtherMoneyInHand =>
        isChannelActive
        && !IsBlockedBySelfCare
        && channelType is not (eLABEL_TYPE.FREE or eLABEL_TYPE.FRIEND or eLABEL_TYPE.TNMT or eLABEL_TYPE.BETTING_ZEDAZ)
        && !Admits(GameData.assetInfo.currMoney);

    public static ChannelInfo Parse(JsonDictionary json, eGAME_TYPE game)
    {
        var stake = json.GetLongOrDefault("money_per_point");
        var currency = (eMONEY_TYPE)json.GetInt("money_type");
        var minimums = json.GetDictionaryOrDefault("room_make_min_money") ?? [];
        return new()
        {
            gameInfoSrl = game,
            channelId = json.GetInt("channel_srl"),
            moneyPerPoint = stake,
            channelName = $"점{DivMoney.GetDivMoneyString(stake, 1, false)}",
            joinMinMoney = json.GetLong("min_money"),
            joinMaxMoney = json.GetLong("max_money"),
            activeMinMoney = json.GetLong("active_ch_min_money"),
            activeMaxMoney = json.GetLong("active_ch_max_money"),
            channelType = currency == eMONEY_TYPE.MARBLE ? eLABEL_TYPE.FRIEND : (eLABEL_TYPE)json.GetInt("label_type"),
            moneyType = currency,
            marbleGameCnt = json.GetInt("marble_cnt"),
            matchMoneyType = (eMATCH_MONEY_TYPE)json.GetInt("match_money_type"),
            effectType = (int)json.GetLongOrDefault("effect_type"),
            RoomEnterMinMoney = [.. minimums.NumberedKeys().Select(minimums.GetLong)],
            channelGameSpeed = json.GetLongOrDefault("game_speed") == 1 ? eCHANNEL_GAMESPEED.FAST : eCHANNEL_GAMESPEED.NORMAL,
        };
    }

    /// <summary>
    /// Sets <see cref="isChannelActive"/> and <see cref="isCanJoin"/> by what the player holds now, as the phone's row judges them:
    /// the house robot's channel by its own money, a channel counted in marbles by marbles, and every other by money.
    /// </summary>
    public void UpdateAvailability()
    {
        var assets = GameData.assetInfo;
        (isChannelActive, isCanJoin) = this switch
        {
            { channelType: eLABEL_TYPE.HOGU } => (true, assets.hoguRobotMoney > 0),
            { moneyType: eMONEY_TYPE.MARBLE } => (Suits(assets.marbleCnt), Admits(assets.marbleCnt)),
            _ => (Suits(assets.currMoney + assets.safeBoxMoney), Admits(assets.currMoney)),
        };
    }

    /// <summary>
    /// The PC lobby's judgement, which goes by the money that the channel is counted in first: the house robot's channel only when
    /// it is counted in money, and a channel counted in coins or clovers keeps the flags it has.
    /// </summary>
    public void CheckChannelEnable()
    {
        var assets = GameData.assetInfo;
        (isChannelActive, isCanJoin) = this switch
        {
            { moneyType: eMONEY_TYPE.MONEY, channelType: eLABEL_TYPE.HOGU } => (true, assets.hoguRobotMoney > 0),
            { moneyType: eMONEY_TYPE.MONEY } => (Suits(assets.currMoney + assets.safeBoxMoney), Admits(assets.currMoney)),
            { moneyType: eMONEY_TYPE.MARBLE } => (Suits(assets.marbleCnt), Admits(assets.marbleCnt)),
            _ => (isChannelActive, isCanJoin),
        };
    }

    bool Suits(long owned) => activeMinMoney <= owned && owned < activeMaxMoney;

    bool Admits(long inHand) => joinMinMoney <= inHand && inHand < joinMaxMoney;
}
