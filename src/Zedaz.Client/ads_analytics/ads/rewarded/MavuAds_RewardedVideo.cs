namespace Zedaz.Client.AdsAnalytics;

/// <summary>The placements of rewarded videos. Each has a unit id of its own per edition.</summary>
public enum RewardedVideoUnit
{
    None = 0,
    AllIn_1x = 1,
    AllIn_Dia = 2,
    Event = 3,
    Timebonus = 4,
    GiftBox = 5,
    Refill = 6,
    WinChallenge = 7,
    FamilyPuzzle = 8,
}

/// <summary>How a rewarded video ended.</summary>
public enum RewardedVideoState
{
    None = 0,
    Success = 1,

    /// <summary>The video did not load in time.</summary>
    MediationError = 2,
    NoFill = 3,
    Error = 4,
}

public enum RewardedVideoRequestState { None = 0, ReqLoad = 1, ReqShow = 2 }

/// <summary>
/// The one way to show a rewarded video. A feature names its placement and hears the outcome:
/// <c>MavuAds_RewardedVideo.Instance.Show(RewardedVideoUnit.FamilyPuzzle, "", state => ...)</c>. It grants nothing but the
/// free refill; each feature claims its own reward in its callback, or the server grants it on the mediation's report.
/// </summary>
public sealed partial class MavuAds_RewardedVideo : Singleton<MavuAds_RewardedVideo>
{
    public delegate void OnCompleteRewardedVideo(RewardedVideoState state);

    RewardedVideoRequestState requestState;
    string rewardMoney = "";
    readonly WJTHandle wjtHandle = new();
    OnCompleteRewardedVideo? onCompleteRewardedVideo;

    public event OnCompleteRewardedVideo? OnComplete
    {
        add => onCompleteRewardedVideo += value;
        remove => onCompleteRewardedVideo -= value;
    }

    public RewardedVideoRequestState RequestState => requestState;

    static VanticManager Manager => VanticManager.Instance;

    /// <param name="param">The money text that the success popups show; may be empty.</param>
    /// <param name="callback">Replaces the stored callback; without one the stored callback stays.</param>
    public void Show(RewardedVideoUnit unit, string param = "", OnCompleteRewardedVideo? callback = null)
    {
        var unitId = ConvertUnitToUnitId(unit);
        rewardMoney = param;
        if (callback is not null)
            onCompleteRewardedVideo = callback;
        Loading.ShowLoading(this, timeout: 0);
        WJTHandle.Pause(WJTHandle.eWJT_PAUSE_TYPE.ALIVE_WEBVIEW);
        requestState = RewardedVideoRequestState.ReqLoad;
        if (BuildEnv.isIOS)
            BGMPlayer.Instance?.Stop();
        Manager.LoadRewardedVideoAd(unitId);
    }

    /// <summary>Whether the placement's unit is set up and serving at the mediation.</summary>
    public void RequestUnitStatus(RewardedVideoUnit unit, Action<bool> callback) =>
        Manager.RequestUnitStatus(ConvertUnitToUnitId(unit), callback);

    public static string ConvertUnitToUnitId(RewardedVideoUnit unit) => unit switch
    {
        RewardedVideoUnit.AllIn_1x => ZKW_Environment.RewardedVideo_AllIn1xUnitId,
        RewardedVideoUnit.AllIn_Dia => ZKW_Environment.RewardedVideo_AllInDiaUnitId,
        RewardedVideoUnit.Event => ZKW_Environment.RewardedVideo_EventUnitId,
        RewardedVideoUnit.Timebonus => ZKW_Environment.RewardedVideo_TimebounsUnitId,
        RewardedVideoUnit.GiftBox => ZKW_Environment.RewardedVideo_GiftBoxUnitId,
        RewardedVideoUnit.Refill => ZKW_Environment.RewardedVideo_RefillUnitId,
        RewardedVideoUnit.WinChallenge => ZKW_Environment.RewardedVideo_WinChallengeUnitId,
        RewardedVideoUnit.FamilyPuzzle => ZKW_Environment.RewardedVideo_FamilyPuzzle,
        _ => "",
    };

    /// <summary>The first placement, in the enumeration's order, whose unit is that one.</summary>
    public static RewardedVideoUnit ConvertUnitIdToUnit(string unitId) => unitId == ""
        ? RewardedVideoUnit.None
        : Enum.GetValues<RewardedVideoUnit>().Skip(1).FirstOrDefault(unit => ConvertUnitToUnitId(unit) == unitId);

    public static RewardedVideoState GetShowStateFromVanticErrorCode(AdError error) =>
        error.Code == VanticErrorCode.NO_FILL ? RewardedVideoState.NoFill : RewardedVideoState.Error;

    /// <summary>Called by the manager once it has started.</summary>
    public void SetClientCallbacks()
    {
        var manager = Manager;
        manager.RVALoadCallback = unitId =>
        {
            if (!CatchVerifyCallback(unitId, RewardedVideoRequestState.ReqLoad))
                return;
            requestState = RewardedVideoRequestState.ReqShow;
            Manager.ShowRewardedVideoAd();
        };
        manager.RVAFailedToLoadCallback = (unitId, error) =>
        {
            if (CatchVerifyCallback(unitId, RewardedVideoRequestState.ReqLoad))
                ShowResult(unitId, GetShowStateFromVanticErrorCode(error), $"{(int)error.Code}");
        };
        manager._RVACannotCalledToLoadCallback = (unitId, state) => ShowResult(unitId, RewardedVideoState.Error, $"{(int)state}");
        manager._RVALoadTimeoutCallback = unitId =>
            ShowResult(unitId, RewardedVideoState.MediationError, $"{(int)VanticErrorCode.TIME_OUT}");
        manager._RVACanNotCalledToShowCallback = unitId =>
            ShowResult(unitId, RewardedVideoState.Error, $"{(int)VanticErrorCode.NO_FILL}");
        manager.RVAClosedCallback = unitId =>
        {
            if (!CatchVerifyCallback(unitId, RewardedVideoRequestState.ReqShow) || unitId == "")
                return;
            ShowResult(unitId, RewardedVideoState.Success, "");
            AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.REWARD_VIDEO);
        };
        manager.RVAFailedToShowCallback = (unitId, error) =>
        {
            if (CatchVerifyCallback(unitId, RewardedVideoRequestState.ReqShow))
                ShowResult(unitId, GetShowStateFromVanticErrorCode(error), $"{(int)error.Code}");
        };
        manager._RVAFailedToShowNotSupportPlatformCallback = unitId => ShowResult(unitId, RewardedVideoState.Error, "-1");
        manager.RVAOpenedCallback = null;
        manager.RVARewardedCallback = null;
    }

    // An answer for another request than the one waited for is dropped; if the overlay still waits, it ends that request.
    bool CatchVerifyCallback(string unitId, RewardedVideoRequestState expected)
    {
        if (requestState == expected)
            return true;
        if (Loading.HasRequestOf(this))
            ShowResult(unitId, RewardedVideoState.Error, "-1");
        return false;
    }
}
