namespace Zedaz.Client.Lobby;

/// <summary>The head that the ranking and the reward answer share, with the codes under which each reports its faults.</summary>
sealed record SeasonRaceAnswer(string Api, string Empty, string NotJson, string NoValue, string NoStatus, string InvalidStatus)
{
    public static readonly SeasonRaceAnswer Ranking = new("Ranking", "SRL014", "SRL015", "SRL016", "SRL017", "SRL018");
    public static readonly SeasonRaceAnswer Reward = new("Reward", "SRL009", "SRL010", "SRL011", "SRL030", "SRL012");

    /// <summary>Stores the answer's race status and returns its value.</summary>
    public JsonDictionary Read(string? text)
    {
        var subject = $"시즌 레이스 {Api} API 응답";
        GlobalPopup.AssertToIntro(!string.IsNullOrEmpty(text), Empty, $"{subject} NULL");
        var answer = Json.Deserialize(text);
        GlobalPopup.AssertToIntro(answer is not null, NotJson, $"{subject} Json Deserialize 실패");
        var value = answer.GetDictionaryOrDefault("value");
        GlobalPopup.AssertToIntro(value is not null, NoValue, $"{subject} value null");
        var status = value.GetDictionaryOrDefault("race_status_info");
        GlobalPopup.AssertToIntro(status is not null, NoStatus, $"{subject} race_status_info null");
        SeasonRaceInfo.Current.statusInfo.Update(status, InvalidStatus, $"{subject}중, race_status 유효하지 않음");
        return value;
    }
}
