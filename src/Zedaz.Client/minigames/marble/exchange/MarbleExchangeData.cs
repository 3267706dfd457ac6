namespace Zedaz.Client.Minigames;

public enum MARBLE_EXCHANGE_POPUP_ID { EXCHANGE_COMPLETE, LACK_MARBLE, EXCHANGE_10TIMES_LACK_MARBLE, OVER_MONEY, EXCHANGE_10TIMES_OVER_MONEY }

public enum MARBLE_EXCHANGE_ANIMATION_STATE { DORI_HI, DORI_NUM, NANGYI }

/// <summary>What one exchange pays from a level on.</summary>
public sealed record LevelMarbleExchangeInfo(int level, long changeMoney);

/// <summary>The exchange's ladder of level rewards, the player's rung on it and the marbles that one exchange costs.</summary>
public sealed class MarbleExchangeData
{
    public const string InfoPath = "content/api/minigame/marble_exchange_info", ExchangePath = "content/api/minigame/marble_exchange";
    public const string DORI_INTRO_MSG = "어서 오세요~!!";

    public static readonly string[] DORI_TIP_MSGS = ["구슬을 게임머니로\n교환할 수 있어요!", "레벨이 올라가면\n교환머니도\n증가한답니다.", "교환버튼을 누르면\n즉시 교환됩니다."];

    public List<LevelMarbleExchangeInfo> levelMarbleExchangeInfo { get; } = [];

    public int myIndex { get; private set; } = -1;

    public int spendMarbleCnt { get; private set; }

    /// <summary>The ladder is asked for only while no rung is known.</summary>
    public string InfoKey => myIndex == -1 ? "lev_ex_info, simple_asset_info, spend_marble_cnt" : "simple_asset_info, spend_marble_cnt";

    /// <summary>Reads the info answer; the code of the first check that fails, or null.</summary>
    public string? ReadInfo(string json)
    {
        var (value, failure) = MiniGameAnswer.Open(json, "ME001", "ME002", "ME003");
        if (value is null)
            return failure;
        if (value.GetDictionaryOrDefault("simple_asset_info") is null)
            return "ME004";
        GameData.assetInfo.ParsingSimpleAsetInfo(value);
        GameData.assetInfo.ParsingTambloCashInfo(value);
        return Parse(value);
    }

    public string? Parse(JsonDictionary value)
    {
        spendMarbleCnt = value.GetInt("spend_marble_cnt");
        if (value.GetListOrDefault("lev_ex_info") is not { } ladder)
            return levelMarbleExchangeInfo.Count > 0 && myIndex != -1 ? null : "ME005";
        levelMarbleExchangeInfo.Clear();
        foreach (var element in ladder)
        {
            if (element is not JsonDictionary rung)
                return "ME006";
            levelMarbleExchangeInfo.Add(new(rung.GetInt("lev"), rung.GetLong("bijou_change_money")));
        }
        return UpdateMyExchageIndex() ? null : "ME007";
    }

    /// <summary>The player's rung is the last that the level has reached.</summary>
    public bool UpdateMyExchageIndex()
    {
        myIndex = -1;
        for (var index = 0; index < levelMarbleExchangeInfo.Count; index++)
        {
            if (levelMarbleExchangeInfo[index].level > GameData.userInfo.level)
                break;
            myIndex = index;
        }
        return myIndex != -1;
    }

    public LevelMarbleExchangeInfo? GetBeforeExchangeInfo() => myIndex >= 1 ? levelMarbleExchangeInfo[myIndex - 1] : null;

    public LevelMarbleExchangeInfo GetCurrentExchangeInfo() => levelMarbleExchangeInfo[myIndex];

    public IEnumerable<LevelMarbleExchangeInfo> GetNextExchangeInfos() => levelMarbleExchangeInfo.Skip(myIndex + 1).Take(3);

    public int GetMarbleExchangeInfoCount() => levelMarbleExchangeInfo.Count;

    /// <summary>Which popup stops an exchange of that many times, or null when it may be asked for.</summary>
    public MARBLE_EXCHANGE_POPUP_ID? Refusal(int times)
    {
        var owned = GameData.assetInfo;
        var held = owned.currMoney + owned.safeBoxMoney;
        var money = GetCurrentExchangeInfo().changeMoney;
        if (owned.marbleCnt < spendMarbleCnt)
            return MARBLE_EXCHANGE_POPUP_ID.LACK_MARBLE;
        if (times == 10 && owned.marbleCnt < 10 * spendMarbleCnt)
            return MARBLE_EXCHANGE_POPUP_ID.EXCHANGE_10TIMES_LACK_MARBLE;
        if (owned.limitMoney < held + money)
            return MARBLE_EXCHANGE_POPUP_ID.OVER_MONEY;
        if (times == 10 && owned.limitMoney < held + 10 * money)
            return MARBLE_EXCHANGE_POPUP_ID.EXCHANGE_10TIMES_OVER_MONEY;
        return null;
    }

    /// <summary>Reads the exchange answer: the money received, or the code of the first check that fails.</summary>
    public static (long Money, string? Failure) ReadExchange(string json)
    {
        var (value, failure) = MiniGameAnswer.Open(json, "ME007", "ME008", "ME009");
        if (value is null)
            return (0, failure);
        if (value.GetDictionaryOrDefault("simple_asset_info") is null)
            return (0, "ME010");
        GameData.assetInfo.ParsingSimpleAsetInfo(value);
        GameData.assetInfo.ParsingTambloCashInfo(value);
        if (value.GetDictionaryOrDefault("marble_ex_change") is not { } exchange)
            return (0, "ME011");
        return (exchange.GetLongOrDefault("bijou_change_money"), null);
    }
}
