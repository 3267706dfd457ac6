namespace Zedaz.Client.Tournaments;

// What the tournament lobby reads of a channel: its look, open state, fees and prize.
public sealed partial record TournamentChannelInfo
{
    public const int CHANNEL_TYPE_XARY = 1;
    public const int CHANNEL_TYPE_DIVOZO = 2;
    public const int CHANNEL_TYPE_DORI = 3;
    public const int CHANNEL_TYPE_MORVAN = 4;
    public const int CHANNEL_TYPE_XARY_SPEED = 5;
    public const int CHANNEL_TYPE_DIVOZO_SPEED = 6;
    public const int CHANNEL_TYPE_DORI_SPEED = 7;
    public const int CHANNEL_TYPE_MORVAN_SPEED = 8;

    public enum CHANNEL_STATE_TYPE { CLOSED_EXCEPTION_PERIOD = -3, CLOSED_TIME = -2, CLOSED_DAY_OF_THE_WEEK = -1, CLOSED_PERIOD = 0, OPEN = 1 }

    /// <summary>The four looks of a channel in the lobby.</summary>
    public enum CHANNEL_DESIGN_TYPE { DEFAULT, XARY, DIVOZO, ZEZE, MORVAN, END }

    public int SORT_ORDER { get; init; }

    public int MAX_USER_COUNT => MaxUserCount;

    public double WAIT_SECOND => WaitSecond;

    public long PRIZE_MONEY { get; init; }

    public long ENTRY_MONEY { get; init; }

    public CHANNEL_STATE_TYPE CHANNEL_STATE { get; init; }

    public string CHANNEL_OPEN_START_DATE { get; init; } = "";

    public string CHANNEL_OPEN_END_DATE { get; init; } = "";

    /// <summary>"HHmmss".</summary>
    public string CHANNEL_OPEN_START_TIME { get; init; } = "";

    public string CHANNEL_OPEN_END_TIME { get; init; } = "";

    /// <summary>The look, with a sponsored channel's number already turned into the look it borrows.</summary>
    public int CHANNEL_TYPE { get; init; }

    public TournamentChannelItemBanner.BANNER_TYPE BANNER_TYPE { get; init; }

    /// <summary>Only for a channel closed for an exceptional period, and even then only when the server described it.</summary>
    public TournamentChannelExceptionPeriodInfo? EXCEPTION_PERIOD_INFO { get; init; }

    public IReadOnlyList<int> CHANNEL_OPEN_DAYS_OF_THE_WEEK { get; init; } = [];

    public string CHANNEL_OPEN_DAYS_OF_THE_WEEK_STRING { get; init; } = "";

    /// <summary>Today in the server's numbering of the days of the week.</summary>
    public int TODAY_DAYS_OF_THE_WEEK { get; init; }

    public bool IsClosed => CHANNEL_STATE != CHANNEL_STATE_TYPE.OPEN;

    /// <summary>
    /// Reads one element of the lobby's channel list; null for a channel that is not to be listed at all (out of its period, or
    /// in a state that the client does not know). Whether the channel suits the player is judged by the assets as they stand.
    /// </summary>
    public static TournamentChannelInfo? Read(JsonDictionary element, int today)
    {
        CHANNEL_STATE_TYPE? state = element.GetLongOrDefault("open_type") switch
        {
            -3 => CHANNEL_STATE_TYPE.CLOSED_EXCEPTION_PERIOD,
            -2 => CHANNEL_STATE_TYPE.CLOSED_TIME,
            -1 => CHANNEL_STATE_TYPE.CLOSED_DAY_OF_THE_WEEK,
            1 => CHANNEL_STATE_TYPE.OPEN,
            _ => null,
        };
        if (state is not { } channelState)
            return null;

        var owned = GameData.assetInfo;
        var (inHand, total) = (owned.currMoney, owned.currMoney + owned.safeBoxMoney);
        var channel = new ChannelInfo
        {
            channelName = element.GetText("tnmt_name"),
            channelId = element.GetInt("tnmt_id"),
            channelType = eLABEL_TYPE.TNMT,
            pcChannelItemState = ChannelInfo.ePC_CHANNEL_ITEM_UI_STATE.NORMAL,
            moneyType = eMONEY_TYPE.COIN,
            gameInfoSrl = eGAME_TYPE.VELOMAR,
            matchMoneyType = eMATCH_MONEY_TYPE.NONE,
            activeMinMoney = element.GetLongOrDefault("active_min_money"),
            activeMaxMoney = element.GetLongOrDefault("active_max_money"),
            joinMinMoney = element.GetLongOrDefault("entry_min_money"),
            joinMaxMoney = element.GetLongOrDefault("entry_max_money"),
        };
        channel.isChannelActive = channel.activeMinMoney <= total && total < channel.activeMaxMoney;
        channel.isCanJoin = channel.joinMinMoney <= inHand && inHand < channel.joinMaxMoney;

        var type = element.GetLongOrDefault("tnmt_type");
        return new(channel, channel.channelId, (int)element.GetLongOrDefault("entry_user_cnt"))
        {
            WaitSecond = element.GetLongOrDefault("wait_seconds"),
            CHANNEL_STATE = channelState,
            EXCEPTION_PERIOD_INFO = channelState == CHANNEL_STATE_TYPE.CLOSED_EXCEPTION_PERIOD
                && element.GetDictionaryOrDefault("tnmt_except_term") is { } term
                    ? TournamentChannelExceptionPeriodInfo.Read(term)
                    : null,
            CHANNEL_OPEN_START_DATE = element.GetText("start_day"),
            CHANNEL_OPEN_END_DATE = element.GetText("end_day"),
            CHANNEL_OPEN_START_TIME = element.GetText("start_time"),
            CHANNEL_OPEN_END_TIME = element.GetText("end_time"),
            TODAY_DAYS_OF_THE_WEEK = today,
            CHANNEL_OPEN_DAYS_OF_THE_WEEK_STRING = element.GetText("open_week_days_text"),
            CHANNEL_OPEN_DAYS_OF_THE_WEEK = DaysOf(element.GetText("open_week_days")),
            CHANNEL_TYPE = type is 2 or 3 or 4 ? (int)type : (int)SponsorShipController.Instance.ConvertSponsorShipType(type),
            BANNER_TYPE = element.GetLongOrDefault("banner_type") == 1
                ? TournamentChannelItemBanner.BANNER_TYPE.SPEED
                : TournamentChannelItemBanner.BANNER_TYPE.NONE,
            ENTRY_MONEY = element.GetLongOrDefault("entry_fee_value"),
            SORT_ORDER = element.GetInt("display_order"),
            PRIZE_MONEY = element.GetLongOrDefault("winner_money"),
        };
    }

    /// <summary>The days in the text's order; pieces that are not numbers, and numbers below 1, are left out.</summary>
    public static IReadOnlyList<int> DaysOf(string text) =>
    [
        .. text.Split(',')
            .Select(piece => int.TryParse(piece, System.Globalization.CultureInfo.InvariantCulture, out var day) ? day : 0)
            .Where(day => day >= 1),
    ];
}
