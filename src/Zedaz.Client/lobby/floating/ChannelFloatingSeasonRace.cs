using static Zedaz.Client.Lobby.SeasonRaceInfo.eRACE_STATUS;

namespace Zedaz.Client.Lobby;

/// <summary>The season race's floating item: the player's rank and the time left. It follows the race's record by itself.</summary>
public sealed class ChannelFloatingSeasonRace : ChannelFloatingUiProxy
{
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

    public static string GenerateTimerText(ZKWRemainTime time) =>
        TimeSpan.FromSeconds(Math.Round(time.engineTime.GetSecondsFromNow())) switch
        {
            { Ticks: < 0 } => "",
            { Days: > 0 } left => $"{left.Days}일 남음",
            { TotalSeconds: > 60 } left => $@"{left:hh\:mm} 남음",
            var left => $"{(int)left.TotalSeconds}초 남음",
        };

    public bool NeedChannelFloating() => IsShown(DetermineUiStatus());

    public override void RefreshContentsItem()
    {
        Node.SetActive(NeedChannelFloating());
        if (Node.IsActive && !Load($"{BundlePrefix}{Race.seasonTitle}/floating_item") && !isLoading)
            UpdateState();
    }

    public override void Clear()
    {
        base.Clear();
        monitorOp?.Stop();
        (instantiatedCore, uiStatus) = (null, eUI_Status.Unknown);
    }

    protected override void OnLoadComplete(Node? face)
    {
        instantiatedCore = face?.Get<ChannelFloatingSeasonRaceCore>();
        if (instantiatedCore is not null)
            monitorOp = StartRoutine(Monitor());
    }

    static bool IsShown(eUI_Status status) => status is >= eUI_Status.Season_PrePeak and <= eUI_Status.Rewarding;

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
        if (Race.myCurrentRank < 1)
            ChannelPopupList.Instance?.OpenSeasonRacePromoPopup();
        else
            ChannelPopupList.Instance?.OpenSeasonRaceMainPopup(isAutoPopup: false);
    }

    eUI_Status DetermineUiStatus() => Race.statusInfo.raceCurrentStatus switch
    {
        SEASON_OFF => eUI_Status.SeasonOff,
        _ when Race.statusInfo.GetCurrentStatusRemainSeconds() < 0 =>
            uiStatus == eUI_Status.Unknown ? eUI_Status.Unknown : eUI_Status.Expired,
        SEASON_ON_RACING => RacingStatus(Race.peakTimeInfo),
        _ when Race.myCurrentRank == SeasonRaceInfo.NoRank => eUI_Status.Unknown,
        SEASON_ON_RANKING_CALCULATING => eUI_Status.Calculating,
        SEASON_ON_REWARDING => eUI_Status.Rewarding,
        _ => eUI_Status.Unknown,
    };

    IEnumerable<Wait> Monitor()
    {
        for (UpdateState(); IsShown(uiStatus); UpdateState())
            yield return Wait.Seconds(1);
    }

    void UpdateState()
    {
        uiStatus = DetermineUiStatus();
        button.Interactable = IsShown(uiStatus) && uiStatus != eUI_Status.Calculating;
        if (!IsShown(uiStatus))
        {
            OnTimeout();
            return;
        }
        instantiatedCore?.SetTimerText(GenerateTimerText(Race.statusInfo.raceCurrentStatusEndTime));
        if (uiStatus == eUI_Status.Calculating)
            instantiatedCore?.SetState_Calculating();
        else if (uiStatus == eUI_Status.Rewarding)
            instantiatedCore?.SetState_Rewarding(Race.myCurrentRank);
        else
            instantiatedCore?.SetState_Season(Race.myCurrentRank, PointRate());
    }

    int PointRate() => uiStatus switch
    {
        eUI_Status.Season_PrePeak => Race.peakTimeInfo.currentPointRate,
        eUI_Status.Season_Peak => Race.peakTimeInfo.racePeakTimePointRate,
        _ => 1,
    };
}
