/*
 * Holds the three sections of the season record: the status with its countdown, the point rates
 * with their peak window, and the periods by date. SeasonRaceInfo.Parse empties all three sections
 * and then lets them read from the same season dictionary, the periods only when the status just
 * read is not SEASON_OFF. Between such full reads, SeasonRaceAnswer.Read passes the status that
 * came with a ranking or a reward to Update. A required part that is missing is reported through
 * GlobalPopup.AssertToIntro under a code of its own.
 */
using System.Globalization;

namespace Zedaz.Client.Lobby;

public sealed partial class SeasonRaceInfo
{
    const long AlreadyOver = -1;

    /// <summary>
    /// Text that is missing or not a whole number gives 0, the mark of an absent date. The fourteen
    /// digits of a full date overflow an int, hence the long.
    /// </summary>
    static long DateNumber(JsonDictionary json, string key) =>
        long.TryParse(json.GetText(key), CultureInfo.InvariantCulture, out var date) ? date : 0;

    public sealed class STATUS_INFO
    {
        public eRACE_STATUS raceCurrentStatus = eRACE_STATUS.SEASON_OFF;

        /// <summary>When the server will switch to the next status.</summary>
        public ZKWRemainTime raceCurrentStatusEndTime = new(AlreadyOver);

        public void Parse(JsonDictionary season)
        {
            var json = season.GetDictionaryOrDefault("race_status_info");
            GlobalPopup.AssertToIntro(json is not null, "SRL003", "Channel/Info 응답 race_season_info/race_status_info Null");
            ReadStatus(json, "SRL019", "Channel/Info 응답중, race_status 유효하지 않음");
            // Taken whatever its sign, unlike in Update: a full read replaces the previous end
            // even with a negative countdown.
            raceCurrentStatusEndTime.Reset(json.GetLongOrDefault("race_switch_seconds"));
        }

        public void Clear() => (raceCurrentStatus, raceCurrentStatusEndTime) = (eRACE_STATUS.SEASON_OFF, new(AlreadyOver));

        /// <summary>Negative once the end has passed.</summary>
        public long GetCurrentStatusRemainSeconds() => (long)Math.Round((double)raceCurrentStatusEndTime.engineTime.GetSecondsFromNow());

        /// <summary>
        /// The status alone is not enough, since it stays at racing until the server sends another.
        /// The remainder is rounded, so with 0.4 seconds left it is 0 and the race already counts
        /// as over.
        /// </summary>
        public bool IsRacing() => raceCurrentStatus == eRACE_STATUS.SEASON_ON_RACING && GetCurrentStatusRemainSeconds() > 0;

        /// <summary>Takes the status that comes along with a ranking or a reward; a negative countdown keeps the end as it is.</summary>
        internal void Update(JsonDictionary json, string invalidCode, string invalidMessage)
        {
            ReadStatus(json, invalidCode, invalidMessage);
            // A countdown of 0 is still taken and ends the status now; with -1 only the status
            // changes and the earlier end stands.
            if (json.GetLongOrDefault("race_switch_seconds") is >= 0 and var seconds)
                raceCurrentStatusEndTime.Reset(seconds);
        }

        void ReadStatus(JsonDictionary json, string invalidCode, string invalidMessage)
        {
            var status = json.GetLongOrDefault("race_status");
            // Checked ahead of the cast, because C# casts any number to an enum, even one that has
            // no member there.
            GlobalPopup.AssertToIntro(SeasonRaceUtil.IsValidSeasonRaceStatus(status), invalidCode, invalidMessage);
            raceCurrentStatus = (eRACE_STATUS)status;
        }
    }

    /// <summary>The point multipliers, and the peak window that is running or comes next.</summary>
    public sealed class PEAKTIME_INFO
    {
        public const int PEAKTIME_POINT_RATE_MAX = 4;
        public const int PEAKTIME_POINT_RATE_MIN = 2;

        /// <summary>
        /// A rate of 1 leaves points as they are.
        /// </summary>
        public int currentPointRate = 1;
        /// <summary>
        /// 0 means that there is no peak window; HasRacePeakTime goes by this rate and not by the
        /// two times.
        /// </summary>
        public int racePeakTimePointRate;
        public ZKWRemainTime racePeakTimeStartTime = new(AlreadyOver);
        public ZKWRemainTime racePeakTimeEndTime = new(AlreadyOver);

        /// <summary>The start of the window now running, or 0.</summary>
        public long nowPeakStartDate;

        public bool HasRacePeakTime => racePeakTimePointRate != 0;

        public void Parse(JsonDictionary season)
        {
            var json = season.GetDictionaryOrDefault("race_peak_time_status_info");
            GlobalPopup.AssertToIntro(json is not null, "SRL004", "Channel/Info 응답 race_season_info/race_peak_time_status_info Null");
            currentPointRate = (int)json.GetLongOrDefault("point_rate");
            racePeakTimePointRate = (int)json.GetLongOrDefault("peak_point_rate");
            // An absent time falls back to AlreadyOver, so that a window the server did not
            // describe is not taken for one that starts now.
            racePeakTimeStartTime.Reset(json.GetLongOrDefault("peak_start_seconds", AlreadyOver));
            racePeakTimeEndTime.Reset(json.GetLongOrDefault("peak_end_seconds", AlreadyOver));
            nowPeakStartDate = DateNumber(json, "now_peak_start_date");
        }

        public void Clear()
        {
            (currentPointRate, racePeakTimePointRate) = (1, 0);
            racePeakTimeStartTime = racePeakTimeEndTime = new(AlreadyOver);
        }
    }

    /// <summary>A period, in numbers of the form yyyyMMddHHmmss; 0 for an absent date.</summary>
    public sealed record TERM_DATE_SET(long startDate = 0, long endDate = 0);

    public sealed class TERM_INFO
    {
        public TERM_DATE_SET raceDateSet = new();
        public TERM_DATE_SET rewardDateSet = new();

        /// <summary>The period in which a player can still be put into a group.</summary>
        public TERM_DATE_SET groupDateSet = new();

        public List<TERM_DATE_SET> peakTimeDateSetList { get; } = [];

        public void Parse(JsonDictionary season)
        {
            raceDateSet = Required("race_term", "SRL006", "시즌 레이스 기간 정보 중, 레이스 진행 기간 정보 없음");
            groupDateSet = Required("group_term", "SRL007", "시즌 레이스 기간 정보 중,그룹 생성 가능 기간 정보 없음");
            rewardDateSet = Required("reward_term", "SRL008", "시즌 레이스 기간 정보 중, 결과 보상 기간 정보 없음");
            // Appends to what the list holds, so Clear has to run before each Parse, or the
            // windows of the previous answer would stay and repeat.
            peakTimeDateSetList.AddRange(season.ObjectsOf("peak_time_term").Select(Read));

            // Insists only on the section itself: a date missing inside a section that is there
            // passes the check and becomes 0.
            TERM_DATE_SET Required(string key, string code, string message)
            {
                var term = season.GetDictionaryOrDefault(key);
                GlobalPopup.AssertToIntro(term is not null, code, message);
                return Read(term);
            }
        }

        public void Clear()
        {
            // One empty set can serve all three fields, since its properties cannot be changed
            // after creation.
            raceDateSet = rewardDateSet = groupDateSet = new();
            peakTimeDateSetList.Clear();
        }

        static TERM_DATE_SET Read(JsonDictionary term) => new(DateNumber(term, "start_date"), DateNumber(term, "end_date"));
    }
}
