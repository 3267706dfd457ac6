using System.Globalization;
using System.Text;

namespace Zedaz.Client.DevTools;

public sealed partial class BettingZedazDebugTester
{
    /// <summary>One predicted step of a replay beside the delay that the replay then applied.</summary>
    public sealed class DelayComparisonData(string action, float calculateDelay)
    {
        public string Action { get; } = action;
        public float CalculateDelay { get; } = calculateDelay;
        public float ProcessDelay { get; set; }
        public float TimeDiff => CalculateDelay - ProcessDelay;
    }

    /// <summary>The input of one replay: the boss seat, the preview cards and the race stream.</summary>
    public sealed record DebugData
    {
        public int Boss { get; init; } = -1;
        public byte[]? PreviewCardList { get; init; }
        public byte[]? RaceStream { get; init; }

        public string ToJson() => Json.Serialize(new JsonDictionary
        {
            ["Debug_Boss"] = Boss,
            ["Debug_PreviewCardList"] = PreviewCardList is null ? null : new JsonList(PreviewCardList.Select(b => (object?)(long)b)),
            ["Debug_RaceStream"] = RaceStream is null ? null : new JsonList(RaceStream.Select(b => (object?)(long)b)),
        });

        /// <summary>Any object will do: each member may be missing, and a list that is no list is left out.</summary>
        public static DebugData? FromJson(string text)
        {
            if (Json.Deserialize(text) is not { } json)
                return null;
            return new DebugData
            {
                Boss = json.ContainsKey("Debug_Boss") ? (int)json.GetLong("Debug_Boss") : -1,
                PreviewCardList = Bytes(json.GetListOrDefault("Debug_PreviewCardList")),
                RaceStream = Bytes(json.GetListOrDefault("Debug_RaceStream")),
            };

            static byte[]? Bytes(JsonList? list) => list?.Select(item => (byte)Convert.ToInt64(item, CultureInfo.InvariantCulture)).ToArray();
        }
    }

    /// <summary>The time difference, its steps and each step's share, and past 4 s the moment and the replay's input.</summary>
    public string CreateTimeDiffLine(float timeDiff)
    {
        var invariant = CultureInfo.InvariantCulture;
        var line = new StringBuilder(
            string.Format(invariant, "{0}, DelayCount: {1}, averageFrameTime: {2}", timeDiff, DelayCount, timeDiff / DelayCount));
        if (Math.Abs(timeDiff) > LongTimeDiff)
            line.Append(invariant, $", timeStamp: {Time.Now:yyyy-MM-dd HH:mm:ss.fff}, {CurrentDebugData.ToJson()}");
        return line.ToString();
    }

    /// <summary>Each predicted step beside the delay applied, and the sums; empty when the sums agree to the last digit.</summary>
    public string CreateDelayComparisonCsv()
    {
        var invariant = CultureInfo.InvariantCulture;
        var csv = new StringBuilder("행동,Calculate,Process,TimeDiff\n");
        foreach (var row in delayComparisonList)
            csv.AppendLine(invariant, $"{row.Action},{row.CalculateDelay:F4},{row.ProcessDelay:F4},{row.TimeDiff:F4}");
        var (predicted, applied) = (delayComparisonList.Sum(row => row.CalculateDelay), delayComparisonList.Sum(row => row.ProcessDelay));
        if (predicted - applied == 0)
            return "";
        SaveRaceStream("Calculate_Diff");
        csv.AppendLine(invariant, $"합계,{predicted:F4},{applied:F4},{predicted - applied:F4}");
        return csv.ToString();
    }

    /// <summary>The scoring events of a stream whose replay is worth keeping, by their names.</summary>
    public static IEnumerable<eRACESTREAM_EVENT> ScoringEventsOf(byte[] raceStream)
    {
        const int EventCodeOffset = 3;
        for (var i = 0; i < raceStream.Length;)
        {
            switch ((eBTMG_RACESTREAM_COMMAND)raceStream[i])
            {
                case eBTMG_RACESTREAM_COMMAND.EVENT:
                    if (i + EventCodeOffset >= raceStream.Length)
                        yield break;
                    if ((eRACESTREAM_EVENT)raceStream[i + EventCodeOffset] is var kind && KeptEvents.Contains(kind))
                        yield return kind;
                    i++;
                    break;
                case eBTMG_RACESTREAM_COMMAND.BOSS_GO_COUNT or eBTMG_RACESTREAM_COMMAND.SECOND_GO_COUNT:
                    if (i + 1 >= raceStream.Length)
                        yield break;
                    i += 2;
                    break;
                default:
                    i++;
                    break;
            }
        }
    }

    static readonly eRACESTREAM_EVENT[] KeptEvents =
        [eRACESTREAM_EVENT.KWANG5, eRACESTREAM_EVENT.GODORI, eRACESTREAM_EVENT.HONGDAN, eRACESTREAM_EVENT.CHUNGDAN, eRACESTREAM_EVENT.CHODAN];
}
