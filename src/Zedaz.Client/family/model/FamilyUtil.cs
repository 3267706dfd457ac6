using System.Text.RegularExpressions;

namespace Zedaz.Client.Families;

/// <summary>Small helpers that every family screen shares: paths, the reply check, display texts, tags, names and marks.</summary>
public static partial class FamilyUtil
{
    public const int Day = 86400, Hour = 3600, Minute = 60;

    /// <summary>Where the network-failure popup goes; a scene sets it, and tests listen to it.</summary>
    public static Action<string> ShowNetworkFailure { get; set; } = ShowFailure;

    static FamilyUtil() => ProcessState.OnReset(() => ShowNetworkFailure = ShowFailure);

    /// <summary>A reply refused for want of room names the full disk; any other failure is the network's.</summary>
    static void ShowFailure(string code)
    {
        if (!GlobalPopup.TellIfRefusedForRoom(eZKW_POPUP_GOTO.CHANNEL, code))
            FamilyPopupList.Instance?.ShowPopupAssertToChannel(false, code);
    }

    /// <summary>The puzzle's steps and the missions' tries start afresh this long after each midnight of the server's clock.</summary>
    static readonly TimeSpan DailyResetAfterMidnight = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Whole seconds from <paramref name="now"/> to the next daily reset: today's while it is still ahead, in the first two
    /// seconds of a day, and tomorrow's from then on.
    /// </summary>
    public static long SecondsToDailyReset(DateTime now)
    {
        var reset = now.Date + DailyResetAfterMidnight;
        if (reset <= now)
            reset = reset.AddDays(1);
        return (long)(reset - now).TotalSeconds;
    }

    public static string WepAPIUrl(string suffix) => FamilyDefine.FAMILY_API_PREFIX + suffix;

    /// <summary>
    /// The check of every family reply. A reply that is not a JSON object, has no result 1 or no value object opens the
    /// network-failure popup for each missing part, and answers false so that the handler goes no further.
    /// </summary>
    public static bool CheckDefaultRequest(string text) => CheckDefaultRequest(text, out _);

    public static bool CheckDefaultRequest(string text, out JsonDictionary value)
    {
        value = null!;
        var answer = Json.Deserialize(text);
        var isResult = FamilyDefine.CodeOf(answer, Global.KEY_RESULT) == 1;
        var body = answer?.GetDictionaryOrDefault(Global.KEY_VALUE);
        if (answer is not null && isResult && body is not null)
        {
            value = body;
            return true;
        }

        AppTrackingSDKManager.Instance.SendAppTrackingEvent(
            eAPP_TRACKING_EVENT_NAME.COMMUNITY, new Dictionary<string, string> { ["which"] = "error", ["what"] = "network", ["location"] = "scene" });
        if (answer is null)
        {
            ShowNetworkFailure("FAMILY001");
            return false;
        }

        if (!isResult)
            ShowNetworkFailure("FAMILY002");
        if (body is null)
            ShowNetworkFailure("FAMILY003");
        return false;
    }

    public static string ConvertJoinTypeToString(FamilyJoinType type) => type switch
    {
        FamilyJoinType.Auto => "자유 가입",
        FamilyJoinType.Approve => "승인 가입",
        _ => "",
    };

    public static string ConvertMemberTypeToString(FamilyMemberType type) => type switch
    {
        FamilyMemberType.Normal => "일반",
        FamilyMemberType.SubLeader => "부대장",
        FamilyMemberType.Leader => "대장",
        _ => "",
    };

    public static string ActiveScore(int score) => DivMoney.GetNumberSeparator(score);

    public static string MemberCount(int count) => $"{count}/{FamilyDefine.FamilyMaxNumberCount}";

    public static string RankingValue(int rank) => rank < 1 ? "-" : DivMoney.GetNumberSeparator(rank);

    public static string GetRankingTimeSpan(TimeSpan span) =>
        span.Days >= 1 ? $"{span.Days}일" : span < TimeSpan.Zero ? "00:00" : $"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}";

    /// <summary>A wait in the largest unit that fits, as the join and leave popups tell it.</summary>
    public static string GetConvertSecondsToDateTime(int seconds)
    {
        if (seconds < 1)
            return "";
        if (seconds > Day)
            return $"{seconds / Day}일";
        if (seconds <= Minute)
            return $"{seconds}초";
        var rest = seconds;
        var text = "";
        if (seconds > Hour)
        {
            text = $"{seconds / Hour}시간";
            rest = seconds % Hour;
            if (rest == 0)
                return text;
            if (rest <= Minute)
                return $"{text}{rest}초";
            text += " ";
        }

        text += $"{rest / Minute}분";
        return rest % Minute is var s and not 0 ? $"{text} {s}초" : text;
    }

    /// <summary>A family date; the empty text is the earliest date, and any other form than yyyyMMddHHmmss throws.</summary>
    public static DateTime GetRegDate(string? text) => string.IsNullOrEmpty(text)
        ? DateTime.MinValue
        : DateTime.ParseExact(text, FamilyDefine.DateTimeFormat, System.Globalization.CultureInfo.InvariantCulture);

    public static string ConvertTagToString(int tag) => tag >= 0 && FamilyDefine.FamilyTagDic.TryGetValue(tag, out var text) ? text : "";

    public static int ConvertTagToInt(string text) =>
        FamilyDefine.FamilyTagDic.Where(pair => pair.Value == text).Select(pair => pair.Key).DefaultIfEmpty(-1).First();

    public static string ConvertTagTokenTostring(IEnumerable<int> tags) => string.Join(",", tags);

    /// <summary>True when the name is made only of ASCII letters and digits and whole Hangul syllables.</summary>
    public static bool CheckInvalidString(string text) => ValidName().IsMatch(text);

    public static string GatMarkAddressableName(FamilyMarkType type, int number)
    {
        var kind = type switch
        {
            FamilyMarkType.Symbol => "family_mark_symbol",
            FamilyMarkType.Background => "family_mark_bg",
            _ => "",
        };
        return $"{kind}_{number:D3}";
    }

    public static FamilyMarkDefineInfo? GetMarkDefineInfo(FamilyMarkType type, int number) =>
        FamilyDefine.FamilyMarkDefineList.LastOrDefault(mark => mark.MarkType == type && mark.MarkSrl == number);

    /// <summary>Sorts by the chosen figure, and then by who joined first.</summary>
    public static void CompareMemberSort(FamilyMemberShowType type, List<FamilyMemberInfo?> members) =>
        members.Sort((a, b) => (a, b) switch
        {
            (null, null) => 0,
            (null, _) => 1,
            (_, null) => -1,
            _ => Figure(type, a, b) is var order and not 0 ? order : a.JoinDateTime.CompareTo(b.JoinDateTime),
        });

    static int Figure(FamilyMemberShowType type, FamilyMemberInfo a, FamilyMemberInfo b) => type switch
    {
        FamilyMemberShowType.TotalActiveScore => b.TotalActiveScore.CompareTo(a.TotalActiveScore),
        FamilyMemberShowType.WeeklyActiveScore => b.WeeklyActiveScore.CompareTo(a.WeeklyActiveScore),
        FamilyMemberShowType.HelpCount => b.HelpCount.CompareTo(a.HelpCount),
        FamilyMemberShowType.JoinDate => (a.JoinDateTime.Ticks / TimeSpan.TicksPerDay).CompareTo(b.JoinDateTime.Ticks / TimeSpan.TicksPerDay),
        _ => 0,
    };

    // \z, not $: a name that ends in a line break is not a name.
    [GeneratedRegex(@"^[a-zA-Z0-9가-힣]+\z")]
    private static partial Regex ValidName();
}
