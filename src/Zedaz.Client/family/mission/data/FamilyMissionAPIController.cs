namespace Zedaz.Client.Families.Mission;

/// <summary>
/// Every mission request goes through here. Each endpoint keeps one waiting callback: a newer request takes the slot over,
/// so the first answer goes to the newest caller and a later one finds the slot empty. Replies must pass the family precondition.
/// </summary>
public sealed class FamilyMissionAPIController : Component
{
    public delegate void FAMILY_MISSION_API_RESPONSE(JsonDictionary value);

    const string GuidePage = "/gamerule/family.html";

    static FamilyMissionAPIController? instance;

    WJTHandle? wjtHandle;
    readonly Dictionary<string, FAMILY_MISSION_API_RESPONSE> waitingCallbacks = [];
    Action<string>? guideHashLinkCallback;

    public FamilyMissionPopupList missionPopupList = null!;

    public static FamilyMissionAPIController? Instance => instance is { IsDestroyed: false } ? instance : null;

    static FamilyMissionAPIController() => ProcessState.OnReset(() => instance = null);

    public static void CheckInstance(FamilyMissionAPIController controller) => instance = Instance ?? controller;

    WJTHandle Handle => wjtHandle ??= new(this);

    public void ReqMissionListAPI(FAMILY_MISSION_API_RESPONSE callback) => Send(FamilyMissionData.LIST_API_CONTEXT, null, callback);

    public void ReqMissionStartAPI(int targetMissionSrl, FAMILY_MISSION_API_RESPONSE callback) =>
        Send(FamilyMissionData.MISSION_START_API_CONTEXT, new() { ["mission_srl"] = targetMissionSrl }, callback);

    public void ReqMissionRetireAPI(int targetMissionSrl, FAMILY_MISSION_API_RESPONSE callback) =>
        Send(FamilyMissionData.MISSION_RETIRE_API_CONTEXT, new() { ["mission_srl"] = targetMissionSrl }, callback);

    public void ReqMissionLogsAPI(FAMILY_MISSION_API_RESPONSE callback) => Send(FamilyMissionData.MISSION_LOGS_API_CONTEXT, null, callback);

    public void ReqMissionStatsAPI(FAMILY_MISSION_API_RESPONSE callback) => Send(FamilyMissionData.MISSION_STATS_API_CONTEXT, null, callback);

    /// <summary>Has the server sign the address of the family's rules page for this player.</summary>
    public void ReqFamilyMissionGuideHashLink(Action<string> callback)
    {
        guideHashLinkCallback = callback;
        Handle.ReqWebURLWithHashCode(ZKW_Environment.GuideWebHost + GuidePage, address =>
        {
            var waiting = guideHashLinkCallback;
            guideHashLinkCallback = null;
            waiting?.Invoke(address);
        });
    }

    /// <summary>Opens the popup of a failed precondition and says whether the reply may be used.</summary>
    public bool CheckFamilyPreCondition(JsonDictionary valueDic)
    {
        switch (FamilyDefine.CodeOf(valueDic.GetDictionaryOrDefault("family_precondition"), "result_code", -99))
        {
            case 1:
                return true;
            case -2:
                missionPopupList.OpenWeeklyRankingAggregationPopup();
                return false;
            case -1:
                missionPopupList.OpenInvalidFamilyInfoPopup();
                return false;
            default:
                missionPopupList.OpenMissionAPIErrorPopup(false);
                return false;
        }
    }

    void Send(string path, JsonDictionary? parameters, FAMILY_MISSION_API_RESPONSE callback)
    {
        waitingCallbacks[path] = callback;
        Handle.ReqWebAPI(path, parameters, (_, text) =>
        {
            if (IsDestroyed)
                return;
            if (Json.Deserialize(text)?.GetDictionaryOrDefault(Global.KEY_VALUE) is not { } value)
            {
                missionPopupList.OpenMissionAPIErrorPopup(false);
                return;
            }

            if (!CheckFamilyPreCondition(value) || !waitingCallbacks.Remove(path, out var waiting))
                return;
            waiting(value);
        });
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
        waitingCallbacks.Clear();
        guideHashLinkCallback = null;
        wjtHandle = null;
    }
}
