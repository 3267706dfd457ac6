/*
 * Sends content and chat calls to the server through Manager and hands the answers back, either to
 * a callback or as a task. The task versions wrap the callback versions by way of Awaited, which
 * tracks unanswered calls in tcsCache. Two calls are built on top: one has a web address signed by
 * the server, the other closes the money move and stores the returned key in GameData.
 */
namespace Zedaz.Client.Connection;

// Content calls. Without a connection they are refused in silence: no answer comes and nothing times out.
public sealed partial class WJTHandle
{
    const string CpaMark = "cpa://";
    const float MoneyMigrationDelay = 5;

    /// <summary>Tells the server to close the move of the player's money, and takes the certification key that it answers.</summary>
    public static void ReqdMoneyMigration() =>
        Manager.InternalWebAPI("content/api/user/move_close", null, OnMoneyMigrated, MoneyMigrationDelay);

    public void ReqWebAPI(
        string URLPath, JsonDictionary? jsonParam, WJTManager.delegateBusinessContents? receiver, bool showLoading = true) =>
        Manager.ReqWebAPI(URLPath, jsonParam, receiver, this, showLoading);

    /// <summary>A call whose answer nothing waits for: no loading sign, and no time-out that would send the player back.</summary>
    public void ReqWebAPIUnwaited(string URLPath, JsonDictionary? jsonParam, WJTManager.delegateBusinessContents? receiver) =>
        Manager.ReqWebAPI(URLPath, jsonParam, receiver, this, AnswerWait.None);

    /// <summary>
    /// Has the same name as the callback version; passing a receiver as the third argument is what
    /// selects that one inside the lambda.
    /// </summary>
    public Task<WJTBuisinessContentsResult> ReqWebAPI(string URLPath, JsonDictionary? jsonParam = null, bool showLoading = true) =>
        Awaited(receiver => ReqWebAPI(URLPath, jsonParam, receiver, showLoading));

    public void ReqChattingAPI(
        string URLPath, JsonDictionary? jsonParam, WJTManager.delegateBusinessContents? receiver, bool showLoading = true) =>
        Manager.ReqChattingAPI(URLPath, jsonParam, receiver, this, showLoading);

    public Task<WJTBuisinessContentsResult> ReqChattingAPI(string URLPath, JsonDictionary? jsonParam = null, bool showLoading = true) =>
        Awaited(receiver => ReqChattingAPI(URLPath, jsonParam, receiver, showLoading));

    /// <summary>Has the server sign a web page's address for this player.</summary>
    public void ReqWebURLWithHashCode(string webURL, Action<string> response)
    {
        var parameters = new JsonDictionary { ["game_info_srl"] = 1, ["code"] = ZKWWebHash.GetHashCode(webURL) };
        if (webURL.Split(CpaMark) is [_, var type])
            parameters["type"] = type;
        ReqWebAPI("content/api/user/hash", parameters, (_, json) => response(SignedUrl(webURL, Json.Deserialize(json))));
    }

    /// <summary>
    /// Walks down the answer level by level, and each assertion has its own code, HC001 to HC005,
    /// so a report tells which level was missing. An ordinary address gets the hash added to it;
    /// one with the CPA mark is replaced by the url in the answer, and the hash is only checked.
    /// </summary>
    static string SignedUrl(string webURL, JsonDictionary? answer)
    {
        var value = Json.GetCodeOrDefault(Global.KEY_RESULT, answer, 0) == 1 ? Json.GetDictionary(Global.KEY_VALUE, answer) : null;
        GlobalPopup.AssertToChannel(value is not null, "HC001", "해쉬 응답 value is null");
        var generated = Json.GetDictionary("gen_hash", value);
        GlobalPopup.AssertToChannel(generated is not null, "HC002", "해쉬 응답 gen_hash is null");
        var hash = Json.GetString("hash", generated);
        GlobalPopup.AssertToChannel(hash != "", "HC003", "해쉬 응답 hash string is \"\"");
        if (!webURL.Contains(CpaMark))
            return FunctionUtil.SetEventUrl(webURL, hash);

        var cpa = Json.GetDictionary("cpa", value);
        GlobalPopup.AssertToChannel(cpa is not null, "HC004", "CPA JsonDicionary is null");
        var url = Json.GetString("url", cpa);
        GlobalPopup.AssertToChannel(url != "", "HC005", "cpa URL string is \"\"");
        return url;
    }

    /// <summary>
    /// A result of 0 or less, or an answer without a readable one, leaves the stored hci as it was.
    /// </summary>
    static void OnMoneyMigrated(string url, string jsonString)
    {
        var answer = Json.Deserialize(jsonString);
        if (Json.GetCodeOrDefault(Global.KEY_RESULT, answer, 0) > 0)
            GameData.userInfo.hci = Json.GetString("hci", Json.GetDictionary(Global.KEY_VALUE, answer));
    }

    /// <summary>
    /// Turns a callback call into a task that completes when the receiver runs. tcsCache holds the
    /// calls still waiting, and the receiver takes its own out again.
    /// </summary>
    Task<WJTBuisinessContentsResult> Awaited(Action<WJTManager.delegateBusinessContents> send)
    {
        var call = new TaskCompletionSource<WJTBuisinessContentsResult>();
        send((url, jsonString) =>
        {
            tcsCache.Remove(call);
            // TrySetResult accepts that the task may already be cancelled when an answer comes,
            // where SetResult would throw.
            call.TrySetResult(new WJTBuisinessContentsResult(url, jsonString));
        });
        // On a released handle the caller gets a cancelled task, so its await throws
        // TaskCanceledException and does not wait for an answer.
        if (isReleased)
            call.SetCanceled();
        else
            tcsCache.Add(call);
        return call.Task;
    }
}
