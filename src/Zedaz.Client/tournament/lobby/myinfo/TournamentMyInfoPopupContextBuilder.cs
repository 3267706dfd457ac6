/*
 * Asks the server for the player's tournament record and turns the JSON answer into a context.
 * Build sends the request; when the answer comes, Read fills the shared _context and OnComplete
 * receives the opposite of Read's result. Read checks the answer from the outside in and stops at
 * the first failure, leaving its code in errorCode. The trophies are keyed by effect code, which
 * is how TournamentMyInfoPopupData.From looks them up.
 */
namespace Zedaz.Client.Tournaments;

/// <summary>The player's state of one trophy, as the my-info answer gives it.</summary>
public sealed record TournamentMyInfoPopupTrophyData(string effectCode, string own_yn, int progressValue)
{
    /// <summary>
    /// Both "y" and "Y" count as owned; any other text, an empty one included, does not.
    /// </summary>
    public bool IsOwned => own_yn.Equals("y", StringComparison.OrdinalIgnoreCase);
}

/// <summary>The player's tournament record as the server gave it.</summary>
public sealed class TournamentMyInfoPopupContext : PopupContext
{
    public string errorCode { get; internal set; } = "";
    public string gradeImage { get; internal set; } = "";
    public long gradePoint { get; internal set; }
    public long nextGradePoint { get; internal set; }
    public long entryCount { get; internal set; }
    public long highRankCount { get; internal set; }
    public long WinCount { get; internal set; }
    public int totalRanking { get; internal set; }
    public long totalPrize { get; internal set; }
    public int monthlyRanking { get; internal set; }
    public long monthlyPrize { get; internal set; }
    public Dictionary<string, TournamentMyInfoPopupTrophyData> trophyList { get; } = [];
}

/// <summary>Fetches the player's tournament record. It completes with true when the answer cannot be used.</summary>
public sealed class TournamentMyInfoPopupContextBuilder(Component owner) : PopupContextBuilder<TournamentMyInfoPopupContext>
{
    readonly WJTHandle _wjtHandle = new(owner);

    public override void Build(Action<bool, TournamentMyInfoPopupContext>? completeCallback)
    {
        // The base takes the callback before the request goes out, so it is in place when the
        // answer arrives.
        base.Build(completeCallback);
        // The id goes as a text, as the server's other player ids do.
        var parameters = new JsonDictionary { ["target_gsn"] = $"{GameData.userInfo.gsn}" };
        _wjtHandle.ReqWebAPI(TournamentCommonInfo.MYINFO_POPUP_API_CONTEXT, parameters, (_, text) => OnComplete(!Read(text, _context)));
    }

    /// <returns>Whether the answer could be read; else the context names the first check that failed.</returns>
    public static bool Read(string? text, TournamentMyInfoPopupContext context)
    {
        // Stores the code and returns it. The code is never null, so "Fail(...) is null" is always
        // false, which lets one return statement both record the failure and answer false.
        string? Fail(string code) => context.errorCode = code;
        if (string.IsNullOrEmpty(text))
            return Fail("MDP100") is null;
        if (Json.Deserialize(text) is not { } answer)
            return Fail("MDP101") is null;
        if (answer.GetCodeOrDefault(Global.KEY_RESULT) != 1)
            return Fail("MDP102") is null;
        if (answer.GetDictionaryOrDefault(Global.KEY_VALUE) is not { } value)
            return Fail("MDP103") is null;
        if (value.GetDictionaryOrDefault("tnmt_user_info") is not { } info)
            return Fail("MDP104") is null;

        // The figures are written before the trophies are checked, so a failure with MDP105 leaves
        // them filled in although Read returns false.
        context.gradeImage = info.GetText("grade_img");
        context.gradePoint = info.GetLongOrDefault("grade_point");
        context.nextGradePoint = info.GetLongOrDefault("next_grade_point");
        context.entryCount = info.GetLongOrDefault("entry_cnt");
        context.highRankCount = info.GetLongOrDefault("prize_cnt");
        context.WinCount = info.GetLongOrDefault("title_cnt");
        context.totalRanking = (int)info.GetLongOrDefault("whole_ranking");
        context.totalPrize = info.GetLongOrDefault("whole_prize_money");
        context.monthlyRanking = (int)info.GetLongOrDefault("month_ranking");
        context.monthlyPrize = info.GetLongOrDefault("month_prize_money");

        // An empty trophy list fails just as a missing one does.
        if (value.GetListOrDefault("tnmt_user_trophy_info") is not { Count: > 0 } trophies)
            return Fail("MDP105") is null;
        foreach (var trophy in trophies.Objects)
        {
            var data = new TournamentMyInfoPopupTrophyData(trophy.GetText("eff_code"), trophy.GetText("own_yn"), (int)trophy.GetLongOrDefault("progress"));
            // Setting by key lets a repeated effect code replace the earlier entry, where Add
            // would throw.
            context.trophyList[data.effectCode] = data;
        }
        // The profile is optional: without one Read still succeeds. It is taken only while the
        // game holds no valid profile, so a valid one is not overwritten.
        if (value.GetDictionaryOrDefault("user_profile_info") is { } profile && !GameData.userProfileInfo.IsValid())
            GameData.userProfileInfo.Parse(profile);
        return true;
    }
}
