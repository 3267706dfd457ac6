/*
 * Derives one display state from the shared race record and drives a separately loaded face with
 * it. The row calls RefreshContentsItem, which shows or hides the widget and loads the face for
 * the current season. OnLoadComplete then applies the state and starts Monitor, which checks it
 * each second and refreshes timer and rank. Unknown, SeasonOff and Expired end the monitoring and
 * report through OnTimeout, so that the row can take the item off.
 */
using static Zedaz.Client.Lobby.SeasonRaceInfo.eRACE_STATUS;

namespace Zedaz.Client.Lobby;

/// <summary>The season race's floating item: the player's rank and the time left. It follows the race's record by itself.</summary>
public sealed class ChannelFloatingSeasonRace : ChannelFloatingUiProxy
{
    /// <summary>
    /// The order matters: IsShown treats Season_PrePeak through Rewarding as one range, so a new
    /// state belongs inside or outside it according to whether it should be visible.
    /// </summary>
    public enum eUI_Status { Unknown, Season_PrePeak, Season_Peak, Season_PostPeak, Calculating, Rewarding, SeasonOff, Expired }

    Button button = null!;
    ChannelFloatingSeasonRaceCore? instantiatedCore;
    Routine? monitorOp;

    public eUI_Status uiStatus { get; private set; }

    static SeasonRaceInfo Race => SeasonRaceInfo.Current;

    public static ChannelFloatingSeasonRace Build()
    {
        var widget = new ChannelFloatingSeasonRace();
        widget.BuildFrame(OnClick).Named("SeasonRace").Bind(out widget.button);
        widget.button.ShowsDisabled = false;
        return widget;
    }

    /// <summary>
    /// The seconds are rounded before a form is chosen: 90,000 gives 1 day, 3,725 gives 01:02,
    /// exactly 60 still counts in seconds, and a negative rest gives an empty text.
    /// </summary>
    public static string GenerateTimerText(ZKWRemainTime time) =>
        TimeSpan.FromSeconds(Math.Round(time.engineTime.GetSecondsFromNow())) switch
        {
            { Ticks: < 0 } => "",
            { Days: > 0 } left => $"{left.Days}일 남음",
            { TotalSeconds: > 60 } left => $@"{left:hh\:mm} 남음",
            var left => $"{KoreanDurations.Seconds((int)left.TotalSeconds)} 남음",
        };

    public bool NeedChannelFloating() => IsShown(DetermineUiStatus());

    public override void RefreshContentsItem()
    {
        Node.SetActive(NeedChannelFloating());
        if (!Node.IsActive)
            return;
        // The season title is part of the address, so a new season loads a new face. With the same
        // address only the state is checked, and not while loading, since OnLoadComplete will
        // apply it anyway.
        var address = $"{BundlePrefix}{Race.seasonTitle}/floating_item";
        if (address != url)
        {
            uiStatus = eUI_Status.Unknown;
            Load(address);
        }
        else if (!isLoading)
        {
            UpdateStateIf();
        }
    }

    /// <summary>A race that is over for the season stays so; any other state has to be worked out afresh.</summary>
    public override void Clear()
    {
        base.Clear();
        monitorOp?.Stop();
        (instantiatedCore, monitorOp) = (null, null);
        if (uiStatus != eUI_Status.SeasonOff)
            uiStatus = eUI_Status.Unknown;
    }

    /// <returns>Whether the state has changed.</returns>
    public bool UpdateStateIf()
    {
        var status = DetermineUiStatus();
        if (status == uiStatus)
            return false;
        UpdateStateImpl(status);
        return true;
    }

    /// <summary>
    /// Applies the state even if it is unchanged, which a newly loaded face needs because nothing
    /// has been written to it yet.
    /// </summary>
    public void UpdateState() => UpdateStateImpl(DetermineUiStatus());

    protected override void OnLoadComplete(Node? face)
    {
        monitorOp?.Stop();
        instantiatedCore = face?.Get<ChannelFloatingSeasonRaceCore>();
        if (instantiatedCore is null)
            return;
        UpdateState();
        monitorOp = StartRoutine(Monitor());
    }

    /// <summary>A hidden widget gives its face up: shown again, it loads the face anew.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        // Clear keeps SeasonOff, so the state is reset here first; the widget then starts from
        // Unknown when it is shown again.
        uiStatus = eUI_Status.Unknown;
        Clear();
    }

    protected override void OnDestroy()
    {
        uiStatus = eUI_Status.Unknown;
        base.OnDestroy();
    }

    static bool IsShown(eUI_Status status) => status is >= eUI_Status.Season_PrePeak and <= eUI_Status.Rewarding;

    /// <summary>
    /// The order of the cases decides. Without a peak time the race stays in Season_PrePeak, and a
    /// player without a rank gets Season_PostPeak, whose rate is 1, whatever the clock says.
    /// Otherwise a peak starting in 100 seconds gives Season_PrePeak, one that has started and ends
    /// in 50 gives Season_Peak, and one that has ended gives Season_PostPeak.
    /// </summary>
    static eUI_Status RacingStatus(SeasonRaceInfo.PEAKTIME_INFO peak) => peak switch
    {
        { HasRacePeakTime: false } => eUI_Status.Season_PrePeak,
        _ when Race.myCurrentRank == SeasonRaceInfo.NoRank => eUI_Status.Season_PostPeak,
        _ when peak.racePeakTimeStartTime.engineTime.GetSecondsFromNow() > 0 => eUI_Status.Season_PrePeak,
        _ when peak.racePeakTimeEndTime.engineTime.GetSecondsFromNow() > 0 => eUI_Status.Season_Peak,
        _ => eUI_Status.Season_PostPeak,
    };

    static void OnClick()
    {
        LobbyTracking.Send(eAPP_TRACKING_EVENT_NAME.POP_TCH, "s_race", LobbyTracking.Floating, $"{Race.seasonSrl}");
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // A rank of 1 or more opens the race itself; anything lower leads to the promotion popup.
        if (Race.myCurrentRank < 1)
            ChannelPopupList.Instance?.OpenSeasonRacePromoPopup();
        else
            ChannelPopupList.Instance?.OpenSeasonRaceMainPopup(isAutoPopup: false);
    }

    /// <summary>
    /// The result depends on the present uiStatus as well as on the record. Once the current phase
    /// has run out, a widget in Unknown or SeasonOff stays as it is, while one that was showing a
    /// phase becomes Expired.
    /// </summary>
    eUI_Status DetermineUiStatus() => Race.statusInfo.raceCurrentStatus switch
    {
        not SEASON_OFF when Race.statusInfo.GetCurrentStatusRemainSeconds() < 0 =>
            uiStatus is eUI_Status.Unknown or eUI_Status.SeasonOff ? uiStatus : eUI_Status.Expired,
        SEASON_OFF => eUI_Status.SeasonOff,
        SEASON_ON_RACING => RacingStatus(Race.peakTimeInfo),
        _ when Race.myCurrentRank == SeasonRaceInfo.NoRank => eUI_Status.Unknown,
        SEASON_ON_RANKING_CALCULATING => eUI_Status.Calculating,
        SEASON_ON_REWARDING => eUI_Status.Rewarding,
        _ => eUI_Status.Unknown,
    };

    IEnumerable<Wait> Monitor()
    {
        while (uiStatus is not (eUI_Status.Unknown or eUI_Status.SeasonOff or eUI_Status.Expired))
        {
            yield return Wait.Seconds(1);
            // A changed state has already refreshed timer and rank in UpdateStateImpl, so they are
            // updated here only when it stayed the same.
            if (!UpdateStateIf())
                UpdateTimerAndRank();
        }
        monitorOp = null;
    }

    void UpdateStateImpl(eUI_Status status)
    {
        // Set before the switch because Clear and UpdateTimerAndRank both read it; Clear would
        // otherwise not recognise SeasonOff and would reset it to Unknown.
        uiStatus = status;
        var rank = Race.myCurrentRank;
        switch (status)
        {
            case eUI_Status.Season_PrePeak:
                instantiatedCore?.SetState_Season(rank, Race.peakTimeInfo.currentPointRate);
                break;
            case eUI_Status.Season_Peak:
                instantiatedCore?.SetState_Season(rank, Race.peakTimeInfo.racePeakTimePointRate);
                break;
            case eUI_Status.Season_PostPeak:
                instantiatedCore?.SetState_Season(rank, 1);
                break;
            case eUI_Status.Calculating:
                instantiatedCore?.SetState_Calculating();
                break;
            case eUI_Status.Rewarding:
                instantiatedCore?.SetState_Rewarding(rank);
                break;
            // Unlike the default case, this one keeps the loaded face, so the last picture remains
            // while the row takes the item off.
            case eUI_Status.Expired:
                button.Interactable = false;
                OnTimeout();
                return;
            default:
                button.Interactable = false;
                instantiatedCore?.SetState_SeasonOff();
                Clear();
                OnTimeout();
                return;
        }
        UpdateTimerAndRank();
    }

    void UpdateTimerAndRank()
    {
        var timer = GenerateTimerText(Race.statusInfo.raceCurrentStatusEndTime);
        switch (uiStatus)
        {
            case eUI_Status.Season_PrePeak or eUI_Status.Season_Peak or eUI_Status.Season_PostPeak:
                button.Interactable = true;
                instantiatedCore?.SetTimerText(timer);
                instantiatedCore?.UpdateSeasonRank(Race.myCurrentRank);
                break;
            case eUI_Status.Calculating:
                button.Interactable = false;
                instantiatedCore?.SetTimerText(timer);
                break;
            case eUI_Status.Rewarding:
                button.Interactable = true;
                instantiatedCore?.SetTimerText(timer);
                instantiatedCore?.UpdateRewardingRank(Race.myCurrentRank);
                break;
            case eUI_Status.SeasonOff:
                button.Interactable = false;
                instantiatedCore?.SetTimerText("");
                break;
        }
    }
}
