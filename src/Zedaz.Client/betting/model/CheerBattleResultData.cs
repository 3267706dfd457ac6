namespace Zedaz.Client.Betting;

/// <summary>The player's bets on one game that ended while they were away.</summary>
public sealed class CheerBattleResultData
{
    static readonly Dictionary<long, string> HandTitles = new()
    {
        [4] = "5광 달성",
        [5] = "청단 달성",
        [6] = "홍단 달성",
        [7] = "초단 달성",
        [8] = "고도리 달성",
    };

    public List<CheerResultData> CheerResultDataList { get; } = [];

    /// <returns>Whether there are bets that the player has yet to be told about.</returns>
    public bool ParseCheerResultData(JsonDictionary? json)
    {
        CheerResultDataList.Clear();
        if (json?.GetText("check_yn", "Y") is not ("n" or "N"))
            return false;
        AddSideBet(json, 1, "승리");
        AddSideBet(json, 2, "30점 이상 승리");
        AddHandBet(json, 3, isLeft: true);
        AddHandBet(json, 4, isLeft: false);
        return CheerResultDataList.Count > 0;
    }

    void AddSideBet(JsonDictionary json, int number, string title)
    {
        if (json.GetText($"cheer_info{number}").ToLowerInvariant() is ("a" or "b") and var side)
            Add(json, number, side == "a", title);
    }

    void AddHandBet(JsonDictionary json, int number, bool isLeft)
    {
        if (HandTitles.TryGetValue(json.GetLongOrDefault($"cheer_info{number}"), out var title))
            Add(json, number, isLeft, title);
    }

    void Add(JsonDictionary json, int number, bool isLeft, string title)
    {
        var outcome = (eCHEER_RESULT_TYPE)json.GetLongOrDefault($"cheer_result{number}", (long)eCHEER_RESULT_TYPE.NONE);
        var reward = json.GetLongOrDefault($"success_clover{number}");
        CheerResultDataList.Add(new(isLeft, title, Enum.IsDefined(outcome) ? outcome : eCHEER_RESULT_TYPE.NONE, reward));
    }
}
