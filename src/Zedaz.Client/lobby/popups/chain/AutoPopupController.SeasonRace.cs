/*
 * Decides on the season race popups: peak time, reward and main page. HasRankWhile guards all
 * three, asking for the right race status and a rank above 0. Peak time and welcome compare a
 * stored moment with the start of the current window or race.
 */
using static Zedaz.Client.Lobby.SeasonRaceInfo;

namespace Zedaz.Client.Lobby;

public sealed partial class AutoPopupController
{
    static SeasonRaceInfo Race => Lobby.EventPromotionData.seasonRaceInfo;

    static bool HasRankWhile(eRACE_STATUS status) => Race.statusInfo.raceCurrentStatus == status && Race.myCurrentRank > 0;

    /// <summary>True once in each peak window.</summary>
    static bool TakePeakTime()
    {
        var peak = Race.peakTimeInfo;
        if (!HasRankWhile(eRACE_STATUS.SEASON_ON_RACING)
            || peak.currentPointRate is < PEAKTIME_INFO.PEAKTIME_POINT_RATE_MIN or > PEAKTIME_INFO.PEAKTIME_POINT_RATE_MAX)
            return false;
        var lastShown = UserDefault.GetLong(eKEY_LONG.CHANEL_SEASONRACE_PEAKTIME_LAST_OPEN);
        var isRunning = peak.racePeakTimeStartTime.engineTime.GetSecondsFromNow() <= 0
            && peak.racePeakTimeEndTime.engineTime.GetSecondsFromNow() > 0;
        // A first showing needs no running window. Later ones do, and the stored start must be
        // older: 90 against 100 passes, 100 against 100 does not.
        if (lastShown > 0 && (lastShown >= peak.nowPeakStartDate || !isRunning))
            return false;
        Store(eKEY_LONG.CHANEL_SEASONRACE_PEAKTIME_LAST_OPEN, peak.nowPeakStartDate);
        return true;
    }

    void IsSeasonRacePeakTimePopup() => ShowIf(TakePeakTime());

    void IsSeasonRaceRewardPopup() => ShowIf(HasRankWhile(eRACE_STATUS.SEASON_ON_REWARDING) && Race.isResultRewardTarget);

    void IsSeasonRaceMainPopup()
    {
        // Consumed before the rank is checked, so a launch by push counts for one run only.
        // ResetAutoPopupOrder needs the flag earlier, to move this step forward.
        var fromPush = Take(ref GameData.gameInfo.isLaunchByPushFromSeasonRace);
        if (!HasRankWhile(eRACE_STATUS.SEASON_ON_RACING))
            return;
        var lastWelcomed = UserDefault.GetLong(eKEY_LONG.CHANEL_SEASONRACE_WELCOME_LAST_OPEN);
        var isWelcomeDue = lastWelcomed <= 0 || lastWelcomed < Race.termInfo.raceDateSet.startDate;
        ShowIf(isWelcomeDue || fromPush, isWelcomeDue ? [SeasonRaceMainPopup.PARAM_WELCOMEPOPUP] : []);
    }
}
