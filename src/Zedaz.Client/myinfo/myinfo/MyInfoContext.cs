/*
 * Turns the server's answers about the player into shared state: most values go straight into the
 * records on GameData, while play records and recommend-code rewards stay on this object for the
 * screen to read. ParsingMyInfo reads the main answer in one pass after ReadEnvelope has checked
 * its wrapping. The static profile methods each take one dialog's answer, check it, and copy the
 * single changed field into GameData. The greeting change returns the server's code so that the
 * caller can choose what to tell the player.
 */
namespace Zedaz.Client.MyInfo;

/// <summary>
/// Reads the my-info answer into the player's records and its own play records, and the answers of the profile dialogs and
/// of a greeting change. A failed check ends the read with the error popup, which leads back to the lobby.
/// </summary>
public sealed class MyInfoContext
{
    public const string KEY_MY_INFO = "RES_MY_INFO";
    public const string KEY_SET_INTRODUCE = "SET_INTRODUCE";

    /// <summary>
    /// The integer value of each entry is its key in play_info_list, and this order is the order of
    /// the records in gamePlayInfoList.
    /// </summary>
    static readonly eGAME_TYPE[] RecordedGames = [eGAME_TYPE.VELOMAR, eGAME_TYPE.ZEDAZ, eGAME_TYPE.DOZURO, eGAME_TYPE.GOCHEER];

    /// <summary>
    /// Null until SetPlayInfo adds the first record.
    /// </summary>
    public List<(eGAME_TYPE type, Definition.PlayInfo info)>? gamePlayInfoList { get; private set; }
    public MyInfoRecommendRewardinfo? RecommendCodeOwnReward { get; private set; }
    public MyInfoRecommendRewardinfo? RecommendCodeInputReward { get; private set; }

    /// <summary>
    /// Returns true whenever it returns at all, because failures leave through the checks rather
    /// than through the result.
    /// </summary>
    public bool ParsingMyInfo(string? text)
    {
        var value = ReadEnvelope(text, KEY_MY_INFO, "MFS001", "MFS002", "MFS003", "MFS004");
        var user = GameData.userInfo;
        // A missing block gives an empty greeting and a recommend code of 0, which the account tab
        // takes as having no code.
        user.introduceText = value.GetDictionaryOrDefault("introduce_info")?.GetText("introduce") ?? "";
        user.recommendCode = value.GetDictionaryOrDefault("recommend_code_info")?.GetLongOrDefault("code") ?? 0;
        // A reward object is replaced only when its block has come; otherwise the one from an
        // earlier read stays.
        if (value.GetDictionaryOrDefault("recommend_code_reward_info") is { } rewards)
        {
            if (rewards.GetDictionaryOrDefault("own_recommend_code_info") is { } own)
                (RecommendCodeOwnReward = new()).Parsing(own);
            if (rewards.GetDictionaryOrDefault("input_recommend_code_info") is { } input)
                (RecommendCodeInputReward = new()).Parsing(input);
        }
        // SetPlayInfo only appends, so the list is emptied first; otherwise a second read would
        // leave the older records in front, where GetGamePlayInfo finds them.
        gamePlayInfoList?.Clear();
        if (value.GetDictionaryOrDefault("play_info_list") is { } plays)
        {
            foreach (var game in RecordedGames)
            {
                if (plays.GetDictionaryOrDefault($"{(int)game}") is { } play)
                    SetPlayInfo(game, play);
            }
        }
        GameData.dMoneyInfo.ParseJson(value);
        // A profile that is already valid is kept, so a repeated read does not overwrite it.
        if (!GameData.userProfileInfo.IsValid())
            GameData.userProfileInfo.Parse(value.GetDictionaryOrDefault("user_profile_info"));
        return true;
    }

    /// <summary>
    /// Appends without looking for an earlier record of the same game; the caller clears the list
    /// first.
    /// </summary>
    public void SetPlayInfo(eGAME_TYPE type, JsonDictionary json)
    {
        // Keeps the low 32 bits of the number without an overflow error: 4294967297 becomes 1. The
        // money amounts bypass it and stay long.
        int Low(string key) => unchecked((int)json.GetLongOrDefault(key));
        var info = new Definition.PlayInfo
        {
            todayWin = Low("today_win"),
            todayLose = Low("today_lose"),
            todayMaxWinMoney = json.GetLongOrDefault("today_max_win_money"),
            todayMaxWinPoint = Low("today_max_win_point"),
            todayWinningStreak = Low("today_max_consec_win"),
            totalWin = Low("total_win"),
            totalLose = Low("total_lose"),
            totalMaxWinMoney = json.GetLongOrDefault("max_win_money"),
            totalMaxWinPoint = Low("max_win_point"),
            totalWinningStreak = Low("max_consec_win"),
        };
        (gamePlayInfoList ??= []).Add((type, info));
    }

    /// <summary>
    /// The first record of the game wins, and the result is null while no list exists.
    /// </summary>
    public Definition.PlayInfo? GetGamePlayInfo(eGAME_TYPE type) =>
        gamePlayInfoList?.FirstOrDefault(pair => pair.type == type).info;

    /// <summary>
    /// On a failed request the text is not read at all, and the flag goes back unchanged. An answer
    /// without the key leaves the stored nickname alone.
    /// </summary>
    public static bool ParsingProfileNickName(string? text, bool success)
    {
        if (success && ProfileValue(text) is var value && value.HasKey("nickname"))
            GameData.userProfileInfo.NicknameFull = value.GetText("nickname");
        return success;
    }

    /// <summary>
    /// Gender is stored on userInfo, unlike the nickname and picture, which belong to
    /// userProfileInfo.
    /// </summary>
    public static bool ParsingProfileGender(string? text, bool success)
    {
        if (success && ProfileValue(text) is var value && value.HasKey("gender"))
            GameData.userInfo.gender = value.GetText("gender");
        return success;
    }

    public static bool ParsingProfileRegion(string? text, bool success)
    {
        // The region is one string, district then county with a space between, and is replaced
        // only when a district has come.
        if (success && ProfileValue(text) is var value && value.GetText("district_name") is { Length: > 0 } district)
            GameData.userInfo.region = $"{district} {value.GetText("county_name")}";
        return success;
    }

    /// <summary>
    /// Reads the answer without ProfileValue's checks: an unreadable answer or one without a URL
    /// sets the picture's URL to an empty string and still returns true.
    /// </summary>
    public static bool ParsingProfileImage(string? text, bool success)
    {
        if (!success)
            return false;
        var url = Json.Deserialize(text)?.GetDictionaryOrDefault(Global.KEY_VALUE)?.GetText("profile_img_url") ?? "";
        if (url != GameData.userProfileInfo.ProfileImageURL)
            GameData.userProfileInfo.ProfileImageURL = url;
        return true;
    }

    /// <summary>The server's result code for a greeting change: 1 set, 0 refused words, -19 writing blocked.</summary>
    public static int ParsingProfileIntroduce(string changeText, string? text)
    {
        var answer = Json.Deserialize(text);
        GlobalPopup.AssertToChannel(answer is not null, "MFU001");
        // Two results are nested here. This outer one is a failure at 0, while the inner code read
        // below may be 0 as an ordinary refusal.
        GlobalPopup.AssertToChannel(answer.GetCodeOrDefault(Global.KEY_RESULT) != 0, "MFU002");
        GlobalPopup.AssertToChannel(answer.GetText(Global.KEY_KEY) == KEY_SET_INTRODUCE, "MFU003");
        var value = answer.GetDictionaryOrDefault(Global.KEY_VALUE);
        GlobalPopup.AssertToChannel(value is not null, "MFU004");
        var result = value.GetDictionaryOrDefault("set_introduce");
        GlobalPopup.AssertToChannel(result is not null, "MFU005");
        var code = (int)result.GetCodeOrDefault(Global.KEY_RESULT_CODE);
        // The local greeting follows only an accepted change, so after a refusal it still matches
        // what was there before.
        if (code == 1)
            GameData.userInfo.introduceText = changeText;
        return code;
    }

    /// <summary>The value of a content-API answer under the key expected, after the four checks that every my-info answer gets.</summary>
    internal static JsonDictionary ReadEnvelope(string? text, string key, string notJson, string failed, string wrongKey, string noValue)
    {
        // The order matters, since each check makes the next read possible. Each has its own code,
        // so the popup shows which one failed.
        var answer = Json.Deserialize(text);
        GlobalPopup.AssertToChannel(answer is not null, notJson);
        GlobalPopup.AssertToChannel(answer.GetCodeOrDefault(Global.KEY_RESULT) != 0, failed);
        GlobalPopup.AssertToChannel(answer.GetText(Global.KEY_KEY) == key, wrongKey);
        var value = answer.GetDictionaryOrDefault(Global.KEY_VALUE);
        GlobalPopup.AssertToChannel(value is not null, noValue);
        return value;
    }

    /// <summary>The value of a portal profile dialog's answer, after its checks.</summary>
    internal static JsonDictionary ProfileValue(string? text)
    {
        var answer = Json.Deserialize(text);
        GlobalPopup.AssertToChannel(answer is not null, "MFN001");
        // Here 0 means success, the reverse of the content API's result, and the default of -1
        // makes an answer without the code fail.
        GlobalPopup.AssertToChannel(answer.GetCodeOrDefault("response_code", -1) == 0, "MFN002");
        var value = answer.GetDictionaryOrDefault(Global.KEY_VALUE);
        GlobalPopup.AssertToChannel(value is not null, "MFN003");
        return value;
    }
}
