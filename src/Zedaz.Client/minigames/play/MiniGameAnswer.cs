namespace Zedaz.Client.Minigames;

/// <summary>The first three checks of a marble-world answer, each failing with the screen's own code.</summary>
public static class MiniGameAnswer
{
    /// <summary>The answer's value once it is a JSON object whose result is 1 and whose value is an object; else the failing check's code.</summary>
    public static (JsonDictionary? Value, string? Failure) Open(string json, string notAnObject, string notDone, string noValue) =>
        Json.Deserialize(json) is not { } answer ? (null, notAnObject)
        : answer.GetCodeOrDefault("result") != 1 ? (null, notDone)
        : answer.GetDictionaryOrDefault(Global.KEY_VALUE) is not { } value ? (null, noValue)
        : (value, null);
}
