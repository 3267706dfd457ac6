namespace Zedaz.Client.Families;

/// <summary>
/// The puzzle's three requests. Each endpoint keeps one waiting callback, which a newer request takes over; a reply runs it only
/// after the family precondition holds, and the precondition's popups say what went wrong otherwise.
/// </summary>
public sealed class FamilyPuzzleAPIController : Component
{
    public delegate void FAMILY_PUZZLE_API_RESPONSE(JsonDictionary value);

    static FamilyPuzzleAPIController? registered;

    readonly Dictionary<string, FAMILY_PUZZLE_API_RESPONSE> slots = [];
    WJTHandle? wjtHandle;

    static FamilyPuzzleAPIController() => ProcessState.OnReset(() => registered = null);

    public FamilyPuzzlePopupList PopupList { get; set; } = null!;

    public static FamilyPuzzleAPIController? Instance => registered is { IsDestroyed: false } ? registered : null;

    public static void CheckInstance(FamilyPuzzleAPIController controller)
    {
        if (Instance is null)
            registered = controller;
    }

    protected override void OnDestroy()
    {
        slots.Clear();
        wjtHandle = null;
        if (registered == this)
            registered = null;
    }

    public void ReqPuzzleInfoAPI(FAMILY_PUZZLE_API_RESPONSE callback) => Send(FamilyPuzzleData.PUZZLE_INFO_API_URL, callback);

    public void ReqGetAdFreeRewardAPI(FAMILY_PUZZLE_API_RESPONSE callback) => Send(FamilyPuzzleData.AD_FREE_REWARD_API_URL, callback);

    public void ReqGetCooperationRewardAPI(FAMILY_PUZZLE_API_RESPONSE callback) =>
        Send(FamilyPuzzleData.GET_COOPERATION_REWARD_API_URL, callback);

    /// <summary>True when the reply's family still holds; otherwise its popup is open and the reply must go no further.</summary>
    public bool CheckFamilyPreCondition(JsonDictionary value)
    {
        if (value.GetDictionaryOrDefault("family_precondition") is not { } precondition)
        {
            PopupList.OpenPuzzleAPIErrorPopup();
            return false;
        }

        switch (FamilyDefine.CodeOf(precondition, "result_code", -99))
        {
            case 1:
                return true;
            case -2:
                PopupList.OpenWeeklyRankingAggregationPopup();
                return false;
            case -1:
                PopupList.OpenInvalidFamilyInfoPopup();
                return false;
            default:
                PopupList.OpenPuzzleAPIErrorPopup();
                return false;
        }
    }

    void Send(string path, FAMILY_PUZZLE_API_RESPONSE callback)
    {
        slots[path] = callback;
        (wjtHandle ??= new WJTHandle(this)).ReqWebAPI(path, null, (_, text) =>
        {
            if (Json.Deserialize(text)?.GetDictionaryOrDefault(Global.KEY_VALUE) is not { } value)
            {
                PopupList.OpenPuzzleAPIErrorPopup();
                return;
            }

            if (!CheckFamilyPreCondition(value) || !slots.Remove(path, out var waiting))
                return;
            waiting(value);
        });
    }
}
