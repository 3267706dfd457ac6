namespace Zedaz.Client.Lobby;

/// <summary>The shapes in which the lobby's answers come.</summary>
public static class LobbyJson
{
    /// <summary>The keys "0", "1", "2" and so on, up to the first that is missing.</summary>
    public static IEnumerable<string> NumberedKeys(this JsonDictionary json) =>
        Enumerable.Range(0, json.Count).Select(index => $"{index}").TakeWhile(json.HasKey);

    /// <summary>The objects of the list under the key; none if there is no list.</summary>
    public static IEnumerable<JsonDictionary> ObjectsOf(this JsonDictionary json, string key) => json.GetListOrDefault(key)?.Objects ?? [];

    /// <summary>The value of a content call's answer; null for one that failed or cannot be read.</summary>
    public static JsonDictionary? ValueOf(string answerText) =>
        Json.Deserialize(answerText) is { } answer && answer.GetLongOrDefault(Global.KEY_RESULT) > 0
            ? answer.GetDictionaryOrDefault(Global.KEY_VALUE)
            : null;

    /// <summary>Chance sets by their type; of two with one type the first counts.</summary>
    public static Dictionary<eCHANCE_SET_TYPE, JsonDictionary> ChanceSets(IEnumerable<JsonDictionary> sets) =>
        sets.DistinctBy(set => set.GetInt("type")).ToDictionary(set => (eCHANCE_SET_TYPE)set.GetInt("type"));
}
