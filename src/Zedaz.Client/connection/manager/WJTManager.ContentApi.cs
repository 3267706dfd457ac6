using System.Text.RegularExpressions;
using WJT;

namespace Zedaz.Client.Connection;

// The content API: JSON calls that travel over the game socket and find their way back by their URL.
public sealed partial class WJTManager
{
    const int SequenceNumbers = 100_000;

    readonly Dictionary<string, ReceiverSlot<delegateBusinessContents>> receiverBusinessContents = [];

    /// <param name="url">The request's URL without the server's domain.</param>
    public delegate void delegateBusinessContents(string url, string jsonString);

    /// <summary>The sequence number of the next call, which keeps two calls of one path apart.</summary>
    internal int hash { get; set; }

    [GeneratedRegex(@"\s*status:\s*400")]
    private static partial Regex apiStatus_400 { get; }

    /// <summary>Adds the fields that every call carries to <paramref name="jsonParam"/> and sends it.</summary>
    /// <returns>False without a connection; the receiver is then never called and nothing times out.</returns>
    public bool ReqWebAPI(
        string path, JsonDictionary? jsonParam, delegateBusinessContents? receiver, WeakDelegateHolder holder, bool showLoading) =>
        ReqWebAPI(path, jsonParam, receiver, holder, ReceiverSlot.WaitFor(showLoading));

    /// <param name="wait">How the call waits: <see cref="AnswerWait.None"/> for one that nothing waits on, which never times out.</param>
    public bool ReqWebAPI(
        string path, JsonDictionary? jsonParam, delegateBusinessContents? receiver, WeakDelegateHolder holder, AnswerWait wait)
    {
        if (!WJTHelper.IsConnected)
            return false;
        jsonParam ??= [];
        AddClientFields(jsonParam);
        var key = $"{GameData.serverInfo.domain}/{path}#{hash}";
        hash = (hash + 1) % SequenceNumbers;
        SendContents(key, jsonParam, receiver, holder, wait);
        return true;
    }

    /// <summary>A call to the chat server. It has no sequence number, so it replaces a pending call of the same path.</summary>
    public bool ReqChattingAPI(
        string path, JsonDictionary? jsonParam, delegateBusinessContents? receiver, WeakDelegateHolder holder, bool showLoading)
    {
        if (!WJTHelper.IsConnected)
            return false;
        SendContents($"{GameData.serverInfo.domain}/chat-server/{path}", jsonParam ?? [], receiver, holder, ReceiverSlot.WaitFor(showLoading));
        return true;
    }

    /// <summary>A silent call of the manager's own, made after <paramref name="timer"/> seconds.</summary>
    public void InternalWebAPI(string URLPath, JsonDictionary? Param, delegateBusinessContents receiver, float timer) =>
        After(timer, () =>
        {
            if (wjtHelper is not null)
                ReqWebAPI(URLPath, Param, receiver, wjtHelper, showLoading: false);
        });

    static void AddClientFields(JsonDictionary parameters)
    {
        parameters.Add("store_type", ZKW_Environment.GetStoreString().ToLowerInvariant());
        parameters.Add("app_ver", VersionInfo.App.versionString);
        if (ZKW_Environment.isRinto)
        {
            parameters.Add("rinto_user_id", RintoManager.Instance.IdpUserId);
            parameters.Add("rinto_service_id", RintoManager.Instance.ServiceUserId);
        }
    }

    void SendContents(
        string key, JsonDictionary parameters, delegateBusinessContents? receiver, WeakDelegateHolder holder, AnswerWait wait)
    {
        var request = new ReqTambloBusinessContents { URL = key, BusineesContentsMessage = Json.Serialize(parameters) };
        receiverBusinessContents.TryAdd(key, new());
        receiverBusinessContents[key].HoldWeakDelegate(receiver, holder, wait);
        WJTHelper.Send(request);
    }

    void OnAnsBusinessContents(IAnswer ans)
    {
        var answer = (AnsTambloBusinessContents)ans;
        var key = answer.URL ?? "";
        if (answer.Result.Code != ErrorCode.Success && apiStatus_400.IsMatch(answer.Result.ErrorString ?? ""))
        {
            var parameters = new Dictionary<string, string> { ["which"] = "api_status_400", ["what"] = key };
            AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.HACK, parameters);
        }
        if (!receiverBusinessContents.Remove(key, out var slot))
            return;

        // Whatever the error code, the receiver gets the body and judges it for itself; a failure that it finds in a call
        // refused for want of room names the full disk.
        var domain = GameData.serverInfo.domain;
        var url = domain == "" ? key : key.Replace(domain, "");
        var body = answer.BusinessContentsMessage;
        slot.CallWeakDelegate(remove: true, receiver => GlobalPopup.Read(body, url, () => receiver(url, body)));
    }
}
