namespace Zedaz.Client.Lobby;

/// <summary>The shapes in which the lobby's answers come.</summary>
public static class LobbyJson
{
    /// <summary>The value of a content call's answer; null for one that failed or cannot be read.</summary>
    public static JsonDictionary? ValueOf(string answerText) =>
        Json.Deserialize(answerText) is { } answer && answer.GetCodeOrDefault(Global.KEY_RESULT) > 0
            ? answer.GetDictionaryOrDefault(Global.KEY_VALUE)
            : null;

    /// <summary>Chance sets by their type; of two with one type the first counts.</summary>
    public static Dictionary<eCHANCE_SET_TYPE, JsonDictionary> ChanceSets(IEnumerable<JsonDictionary> sets) =>
        sets.DistinctBy(set => set.GetInt("type")).ToDictionary(set => (eCHANCE_SET_TYPE)set.GetInt("type"));
}
