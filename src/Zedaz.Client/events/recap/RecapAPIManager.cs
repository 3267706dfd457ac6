/*
 * Sends the recap's requests and turns the raw JSON answers into callbacks. Each kind of request
 * keeps its receiver in a field of its own, and the answer handler takes it from there once the
 * checks have passed. The four gift requests differ only in the reward type and meet in
 * RequestApplyAPI.
 */
namespace Zedaz.Client.Events.Recap;

public delegate void RECAP_INFO_RESPONSE(JsonDictionary value);

public delegate void RECAP_APPLY_RESPONSE(int resultCode, long rewardValue);

/// <summary>
/// The recap's two calls to the server: its data, and the collecting of one of its four gifts. A receiver hears at most one
/// answer; a newer request of the same kind takes its place, and one that fails a check hears nothing.
/// </summary>
public sealed class RecapAPIManager : Component
{
    /// <summary>
    /// These numbers travel to the server as reward_type, so they have to agree with what it
    /// expects.
    /// </summary>
    public const int RewardMaxLoseMoney = 1, RewardSurprise = 2, RewardClover = 3, RewardTicket = 4;

    WJTHandle wjtHandle => field ??= new(this);

    RECAP_INFO_RESPONSE? recapInfoCallback;
    RECAP_APPLY_RESPONSE? recapApplyCallback;

    public void RequestRecapInfo(RECAP_INFO_RESPONSE callback)
    {
        // Stored before the request is sent, so that an answer that comes at once finds its
        // receiver.
        recapInfoCallback = callback;
        wjtHandle.ReqWebAPI(RecapContext.API_PATH_FOR_INFO, null, (_, json) => OnInfoAnswer(json));
    }

    public void RequestReceiveMaxLoseMoney(int stepNum, RECAP_APPLY_RESPONSE callback) => RequestReceive(stepNum, RewardMaxLoseMoney, callback);

    public void RequestReceiveSurprise(int stepNum, RECAP_APPLY_RESPONSE callback) => RequestReceive(stepNum, RewardSurprise, callback);

    public void RequestReceiveClover(int stepNum, RECAP_APPLY_RESPONSE callback) => RequestReceive(stepNum, RewardClover, callback);

    public void RequestReceiveTicket(int stepNum, RECAP_APPLY_RESPONSE callback) => RequestReceive(stepNum, RewardTicket, callback);

    void RequestReceive(int stepNum, int rewardType, RECAP_APPLY_RESPONSE callback) =>
        RequestApplyAPI(stepNum, new JsonDictionary { ["reward_type"] = rewardType }, callback);

    /// <summary>
    /// The step number is not sent; it only marks the page in the error codes, so step 4 reports
    /// RC4_001 to RC4_005.
    /// </summary>
    internal void RequestApplyAPI(int stepNum, JsonDictionary param, RECAP_APPLY_RESPONSE callback)
    {
        recapApplyCallback = callback;
        wjtHandle.ReqWebAPI(RecapContext.API_PATH_FOR_APPLY, param, (_, json) => OnApplyAnswer(stepNum, json));
    }

    public void OnInfoAnswer(string json)
    {
        var answer = Json.Deserialize(json);
        GlobalPopup.AssertToChannel(answer is not null, "RCI_001", "Deserialize is null");
        var result = answer.GetCodeOrDefault(Global.KEY_RESULT);
        GlobalPopup.AssertToChannel(result == 1, "RCI_002", $"result is not 1 - {result}");
        var value = answer.GetDictionaryOrDefault(Global.KEY_VALUE);
        GlobalPopup.AssertToChannel(value is not null, "RCI_003", "value is null");
        var receiver = recapInfoCallback;
        // Cleared before the call, so that a receiver may start a new request from inside its
        // callback without losing the new receiver.
        recapInfoCallback = null;
        receiver?.Invoke(value);
    }

    public void OnApplyAnswer(int stepNum, string json)
    {
        var answer = Json.Deserialize(json);
        GlobalPopup.AssertToChannel(answer is not null, $"RC{stepNum}_001", "Json Deserialize is null");
        var result = answer.GetCodeOrDefault(Global.KEY_RESULT);
        GlobalPopup.AssertToChannel(result == 1, $"RC{stepNum}_002", $"API Result is not 1 - {result}");
        var value = answer.GetDictionaryOrDefault(Global.KEY_VALUE);
        GlobalPopup.AssertToChannel(value is not null, $"RC{stepNum}_003", "Value is null");
        // The gift's figures lie one level deeper than the info's: inside the value, under
        // event_apply.
        var apply = value.GetDictionaryOrDefault(RecapContext.APPLY_REWARD_ROOT_KEY);
        GlobalPopup.AssertToChannel(apply is not null, $"RC{stepNum}_004", "Event Apply Root Null");
        var resultCode = (int)apply.GetLongOrDefault(RecapContext.APPLY_REWARD_RESULT_CODE_KEY);
        // A missing value reads as -1 and fails the check below, while a gift of 0 passes.
        var rewardValue = apply.GetLongOrDefault(RecapContext.APPLY_REWARD_VALUE_KEY, -1);
        GlobalPopup.AssertToChannel(rewardValue >= 0, $"RC{stepNum}_005", "Reward Value InValid");
        var receiver = recapApplyCallback;
        // As with the info, the field is emptied first, so a second answer finds nobody to call.
        recapApplyCallback = null;
        receiver?.Invoke(resultCode, rewardValue);
    }

    /// <summary>An answer that comes once the recap has gone reaches nobody.</summary>
    protected override void OnDestroy()
    {
        recapInfoCallback = null;
        recapApplyCallback = null;
    }
}
