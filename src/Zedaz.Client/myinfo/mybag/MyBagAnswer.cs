namespace Zedaz.Client.MyInfo;

/// <summary>How the bag reads its answers: a broken one goes to the lobby with a code, one of another key is left unread.</summary>
static class MyBagAnswer
{
    /// <returns>The answer's "value", or null when it answers another request.</returns>
    /// <param name="failCode">Raised when the answer's "result" is not 1.</param>
    public static JsonDictionary? Read(string text, string failCode, string key)
    {
        var answer = Json.Deserialize(text);
        GlobalPopup.AssertToChannel(answer is not null, "");
        GlobalPopup.AssertToChannel(answer.GetCodeOrDefault(Global.KEY_RESULT) == 1, failCode);
        GlobalPopup.AssertToChannel(answer.HasKey(Global.KEY_KEY), "");
        if (answer.GetText(Global.KEY_KEY) != key)
            return null;
        var value = answer.GetDictionaryOrDefault(Global.KEY_VALUE);
        GlobalPopup.AssertToChannel(value is not null, "");
        return value;
    }
}
