namespace Zedaz.Client.Table;

// What the layers ask about the room.
public sealed partial class InGameScene
{
    public const string COIN_TEXT_COLOR = "#D7D7D7";

    /// <summary>The room's settings as the server last sent them.</summary>
    public thRoomData lastRoomData { get; } = new();

    /// <summary>I play in this hand, rather than watch it.</summary>
    public bool IsPlayer { get; private set; }

    /// <summary>I came back to a hand in progress.</summary>
    public bool isAttached { get; private set; }

    /// <summary>The server has said what kind of room this is.</summary>
    public bool IsVerifiedLabelType => lastRoomData.__isset.labeltype;

    public eGAME_TYPE GameType => lastRoomData.Gametype;
    public eLABEL_TYPE getLabelType => lastRoomData.Labeltype;

    /// <summary>
    /// A tournament's table, as the room says once its data has come, and as the channel that led here says until then: a
    /// player who leaves before the room has spoken leaves through the tournament all the same.
    /// </summary>
    public bool IsTournament => (IsVerifiedLabelType ? getLabelType : GameData.categoryInfo.channelType) == eLABEL_TYPE.TNMT;

    public bool IsHoguRobot => getLabelType == eLABEL_TYPE.HOGU;
    public bool useInvite => getLabelType == eLABEL_TYPE.FRIEND;
    public bool useMarble => GetMoneyType == eMONEY_TYPE.MARBLE;
    public bool IsLandScape => !Table.IsPortrait;

    public eMONEY_TYPE GetMoneyType => lastRoomData.Moneytype;
    public long GetRoomID => lastRoomData.Roomid;
    public eSTEP GetRoomStep => lastRoomData.Stepinfo;
    public eGAMESPEED gameSpeed => lastRoomData.Gamespeed;
    public long moneyPerPoint => lastRoomData.Moneyperpoint;
    public int GetDoubleUpMulti => lastRoomData.Doubleupmulti;
    public bool GetMoneyLimit => lastRoomData.Getmoneylimit;
    public bool GetSuperDealChannel => lastRoomData.SuperDealChannel;
    public eGAMEMODE GetGameMode => lastRoomData.Gamemode;
    public eBLOCKEATANDRUN GetBlockEatAndRun => lastRoomData.Blockeatandrun;
    public int GetBlockEatAndRunCount => lastRoomData.Blockeatandruncount;
    public long GetRoomMinMoney => lastRoomData.Roomminmoney;
    public long GetMyGsn => GameData.userInfo.gsn;

    public string getCurrencyUnit => Currency.Unit;
    public string getCurrencyName => Currency.Name;
    public string getCoinTextColorString => COIN_TEXT_COLOR;
    public Color getCoinTextColor => Color.Hex(0xD7D7D7);

    /// <summary>I came in without choosing a speed and landed in a fast room, so I am asked whether to stay.</summary>
    public bool IsPlayOnSpeed =>
        lastRoomData.ChannelGameSpeed != eCHANNEL_GAMESPEED.FAST
        && GameData.roomEnterInfo.gameSpeed == eGAMESPEED.ALL
        && gameSpeed is not (eGAMESPEED.ALL or eGAMESPEED.NORMAL);

    /// <summary>Likewise for a room that forbids leaving straight after a win.</summary>
    public bool IsPlayOnBEAR =>
        GameType != eGAME_TYPE.DOZURO
        && GameData.roomEnterInfo.blockEatAndRun == eBLOCKEATANDRUN.ALL
        && GetBlockEatAndRun is not (eBLOCKEATANDRUN.ALL or eBLOCKEATANDRUN.NONE);

    public bool IsSUN => UserInfoLayer.Current.myUserInfo?.sunType == eSUN_TYPE.SUN;
    public bool IsTraining => UserInfoLayer.Current.mTrainigMode;

    (string Unit, string Name) Currency => GetMoneyType switch
    {
        eMONEY_TYPE.COIN => ("코인", "코인"),
        eMONEY_TYPE.MARBLE => ("개", "구슬"),
        _ => ("냥", "머니"),
    };

    string RuleName => GameType switch
    {
        eGAME_TYPE.VELOMAR => "벨로마르",
        eGAME_TYPE.DOZURO => "고스톱",
        eGAME_TYPE.ZEDAZ => "맞고",
        _ => "",
    };

    string LabelName => getLabelType switch
    {
        eLABEL_TYPE.FREE => "자유",
        eLABEL_TYPE.FRIEND => "친구",
        eLABEL_TYPE.NORMAL => "일반",
        eLABEL_TYPE.PRO => "프로",
        eLABEL_TYPE.MASTER => "마스터",
        eLABEL_TYPE.HOGU => "호구로봇",
        _ => "",
    };

    public bool IsMyGsn(long gsn) => gsn == GetMyGsn;

    public string GetMoneyString(long amount, bool plusSign = false, bool withUnit = true) =>
        (plusSign && amount > 0 ? "+" : "")
        + DivMoney.GetDivMoneyString(amount, div: 2, space: false, MONEY_TYPE.NONE)
        + (withUnit ? getCurrencyUnit : "");

    /// <summary>The rule, the kind of room and the value of a point; for a double-up, with the multiplier on offer.</summary>
    public string GetRoomInfoTitle(bool doubleUp = false, int multiplier = 1)
    {
        var point = "점" + GetMoneyString(moneyPerPoint * (doubleUp ? multiplier : GetDoubleUpMulti));
        return IsTournament ? $"{RuleName}룰 / {point}" : $"{RuleName}룰 / {LabelName} / {point}";
    }
}
