namespace Zedaz.Client.AdsAnalytics;

/// <summary>
/// Decides whether an interstitial is shown. The start-up data says whether the player is a target and which unit serves each
/// occasion; the table reports the hand's facts; at an occasion the lobby asks <see cref="Show"/>, which checks the facts and the
/// server's last answer, asks the server's permission, shows the ad on a yes, and in every case goes on with the lobby.
/// </summary>
public sealed partial class InterstitialManager : SingletonMono<InterstitialManager>
{
    Action? _onShowComplete;
    readonly Dictionary<Type, Info> _eventInfoDic = [];
    Type _type = Type.FreeRefill;
    bool _isTargetUser;
    bool _isParseFromIntro;
    WJTHandle _wjtHandle => field ??= new(this);

    public bool IsTargetUser => _isTargetUser;

    public Info? InfoOf(Type type) => _eventInfoDic.GetValueOrDefault(type);

    static MavuAds_Interstitial Ad => MavuAds_Interstitial.Instance;

    public override void Initialize()
    {
        _onShowComplete = null;
        (_isTargetUser, _isParseFromIntro) = (false, false);
        EnsureInfo(Type.LeaveRoom).Init();
        EnsureInfo(Type.FreeRefill).Init();
    }

    /// <summary>Reads the start-up data's "value": whether the player is a target, and the unit of each occasion.</summary>
    public void ParseFromIntro(JsonDictionary? value)
    {
        Initialize();
        if (value is null)
            return;
        _isParseFromIntro = true;
        try
        {
            if (value.GetDictionaryOrDefault("interstital_target_info") is not { } target)
                return;
            _isTargetUser = target.GetBoolOrDefault("is_interstitial_user");
            if (!_isTargetUser)
                return;
            foreach (var unit in target.ObjectsOf("zizu_interstitial_info"))
                EnsureInfo(Web.StringToType(unit.GetText("interstitial_type"))).UnitId = unit.GetText("advertise_unit");
            PreLoad();
        }
        catch (SystemException)
        {
            // A malformed section only leaves the player without interstitials.
        }
    }

    public void PreLoad()
    {
        if (GetUnitID() is { Length: > 0 } unitId)
            Ad.Load(unitId, null);
    }

    /// <summary>Both occasions share the unit of the first occasion that has one.</summary>
    public string GetUnitID() => _eventInfoDic.Values.FirstOrDefault(info => info.UnitId != "")?.UnitId ?? "";

    /// <summary>Shows an interstitial if the occasion is due and the server agrees; then, or at once, <paramref name="onShowComplete"/>.</summary>
    public void Show(Type type, Action? onShowComplete = null)
    {
        (_onShowComplete, _type) = (onShowComplete, type);
        if (_isTargetUser && BuildEnv.useInterstitialAd)
        {
            var info = EnsureInfo(type);
            var isReady = type is Type.LeaveRoom or Type.FreeRefill && info.IsReady();
            info.ResetEvents();
            if (isReady)
            {
                if (Ad.CanShow())
                {
                    ReqEvent();
                    return;
                }
                PreLoad();
            }
        }
        OnShowComplete();
    }

    public void SetEvent(EventType eventType, bool value)
    {
        if (_isParseFromIntro && !_isTargetUser)
            return;
        EnsureInfo(Type.LeaveRoom).SetEvent(eventType, value);
        EnsureInfo(Type.FreeRefill).SetEvent(eventType, value);
    }

    public void ResetEvent(Type type) => InfoOf(type)?.ResetEvents();

    public void ResetEvents()
    {
        ResetEvent(Type.LeaveRoom);
        ResetEvent(Type.FreeRefill);
    }

    public void OnShowComplete()
    {
        var next = _onShowComplete;
        _onShowComplete = null;
        next?.Invoke();
    }

    Info EnsureInfo(Type type)
    {
        if (!_eventInfoDic.TryGetValue(type, out var info))
            _eventInfoDic[type] = info = new Info(type);
        return info;
    }

    void ReqEvent()
    {
        if (_type is not (Type.LeaveRoom or Type.FreeRefill) || !WJTHandle.IsConnected)
        {
            OnShowComplete();
            return;
        }
        _wjtHandle.ReqWebAPI(Web.VIEW_API,
            new() { ["interstitial_type"] = Web.TypeToString(_type), ["advertise_unit_id"] = EnsureInfo(_type).UnitId }, OnRecvEvent);
    }

    void OnRecvEvent(string url, string answerText)
    {
        var answer = Json.Deserialize(answerText);
        GlobalPopup.AssertToChannel(answer is not null, "INT001");
        GlobalPopup.AssertToChannel(answer.GetCodeOrDefault(Global.KEY_RESULT) != 0, "INT002");
        GlobalPopup.AssertToChannel(answer.GetText("key") == Web.VIEW_API_KEY, "INT003");
        var value = answer.GetDictionaryOrDefault(Global.KEY_VALUE);
        GlobalPopup.AssertToChannel(value is not null, "INT004");
        var permission = value.GetDictionaryOrDefault("user_interstitial_info");
        GlobalPopup.AssertToChannel(permission is not null, "INT005");

        var info = EnsureInfo(_type);
        var result = permission.GetCodeOrDefault("result");
        switch (result)
        {
            case -3:
                _isTargetUser = false;
                break;
            case -1:
                info.RemainCount = 0;
                info.ResetShowTime();
                break;
            case -2 or 1:
                info.ResetShowTime();
                try
                {
                    info.RemainTimeSecond = permission.GetLongOrDefault("valid_time");
                    info.RemainCount = (int)permission.GetLongOrDefault("remain_cnt");
                }
                catch (SystemException)
                {
                    // The show follows the answer's result even when its figures cannot be read.
                }
                break;
        }

        if (result == 1)
        {
            if (Ad.CanShow())
            {
                Ad.Show(OnShowCompleteInterstitial);
                return;
            }
            PreLoad();
        }
        OnShowComplete();
    }

    void OnShowCompleteInterstitial(InterstitialState state)
    {
        if (state == InterstitialState.Success)
            AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.AD_IMP,
                new Dictionary<string, string> { ["which"] = Tracking.TypeToString(_type), ["what"] = "interstitial" });
        PreLoad();
        OnShowComplete();
    }
}
