namespace Zedaz.Client.Events;

/// <summary>
/// The view of one event in the hub. The hub knows an event by its key alone: it builds the view from the template
/// <c>todayevent/KEY/contents</c> (and its background from <c>todayevent/KEY/bg</c>), and drives it only through these operations.
/// A view is created shown, so its creation and show hooks run before <see cref="Info"/> is filled.
/// </summary>
public abstract class TodayEventContents : GameBehaviour
{
    public delegate void TodayEventTapNotiUpdatCallback(string eventKey, eTODAY_EVENT_NOTI_TYPE type);

    protected TodayEventTapNotiUpdatCallback? tapNotiDisableCallback;

    public TodayEventContentInfo Info { get; } = new();

    /// <summary>The key under which the view reports its tab's marks and its day of viewing.</summary>
    public string thisEventResourceName = "";

    /// <summary>The event's name in tracking.</summary>
    public abstract string GetThisEventTrackingName();

    /// <summary>A view with an asset bar of its own: while it is shown, the hub's top bar hides its assets, so that they show once.</summary>
    public virtual bool ShowsOwnAssets => false;

    /// <summary>The back key while the view is shown; true when the view took it.</summary>
    public virtual bool OnClickBackKey() => false;

    /// <summary>The hub's button to the lobby; true when the view took it.</summary>
    public virtual bool OnClickGoToMainButton() => false;

    /// <summary>The screen changed its size after the hub's first layout.</summary>
    public virtual void OnScreenUpdate() { }

    /// <summary>Called once, after the hub created the view and filled <see cref="Info"/>.</summary>
    public virtual void RequestEventInfo() { }

    /// <summary>Each time the tab is selected: the new mark goes the first time on a day.</summary>
    public virtual void CheckEventTapNewMark()
    {
        if (thisEventResourceName == "")
            return;
        var dates = GameData.todayEventInfo.TodayEventViewDateChecker;
        if (dates.CheckNewMarkTarget(thisEventResourceName))
            tapNotiDisableCallback?.Invoke(thisEventResourceName, eTODAY_EVENT_NOTI_TYPE.NEW);
        dates.UpdateEventTodayViewDate(thisEventResourceName);
    }

    /// <summary>Whether nothing is left for the player to do here.</summary>
    public virtual bool IsThisEventNoMoreAction() => true;

    public void EnrollNotiEvent(TodayEventTapNotiUpdatCallback? callback) => tapNotiDisableCallback = callback;

    /// <summary>Takes the tab's "!" away once nothing is left to do. Views call it whenever their state may have changed.</summary>
    public void CheckEventNoMoreAction()
    {
        if (thisEventResourceName != "" && IsThisEventNoMoreAction())
            tapNotiDisableCallback?.Invoke(thisEventResourceName, eTODAY_EVENT_NOTI_TYPE.EXCLAMATION);
    }

    /// <summary>Event popups stack over the hub through the scene's one controller.</summary>
    protected static TodayEventContentPopupController PopupController => TodayEventContentPopupController.Instance;

    protected static void Track(string which, string what) => TodayEventTracking.Touch(which, what);

    /// <summary>A touch anywhere on the view that no widget of it takes.</summary>
    public void OnPointerClick() => TodayEventTracking.Touch(GetThisEventTrackingName(), "null");

    protected override void OnCreate() => (Node.Get<PointerArea>() ?? Node.Add<PointerArea>()).Tapped += _ => OnPointerClick();

    protected override void OnDisable()
    {
        Info.OpenByEvent = false;
        base.OnDisable();
    }

    protected override void OnDestroy() => tapNotiDisableCallback = null;
}
