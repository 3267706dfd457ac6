namespace Zedaz.Client.Social;

/// <summary>The emoticons, the server's settings for greeting and replying with them, and the player's preferences.</summary>
public sealed class EmoticonContext
{
    static bool _isCheckMissingData;

    readonly Dictionary<int, EmoticonData> _emoticonDataTable = EmoticonDataTable.GetEmoticonDataList()
        .ToDictionary(emoticon => emoticon.Id);
    readonly OrderedDictionary<int, EmoticonResponseData> _responseTable = [];
    bool _autoUsingGreet;
    long? _priorityUser;

    static EmoticonContext() => ProcessState.OnReset(() => _isCheckMissingData = false);

    public int EmoticonTabIndex => UserDefault.GetInt(eKEY_INT.EMOTICON_USE_TAB_INDEX);

    /// <summary>Takes the settings out of the intro's answer. What is malformed is passed over.</summary>
    public void Parse(JsonDictionary value)
    {
        _responseTable.Clear();
        if (value.HasKey("emoticon_auto_flag"))
        {
            _autoUsingGreet = value.GetBoolOrDefault("emoticon_auto_flag");
            var elements = value.GetListOrDefault("emoticon_info") ?? [];
            foreach (var entry in elements.Select(EmoticonResponseData.Parse).OfType<EmoticonResponseData>())
                _responseTable.TryAdd(entry.Id, entry);
        }
        CheckMissingData();
    }

    public IReadOnlyList<EmoticonData> GetEmoticonList() => EmoticonDataTable.GetEmoticonDataList();

    public IReadOnlyList<EmoticonData> GetEmoticonList(int tabId) => [.. GetEmoticonList().Where(emoticon => emoticon.TabId == tabId)];

    public IReadOnlyList<EmoticonTabData> GeTabList() => EmoticonDataTable.GetEmoticonTabDataList();

    public EmoticonData? GetEmoticonData(int id) => _emoticonDataTable.GetValueOrDefault(id);

    /// <summary>Names the one player of the room who greets by themselves.</summary>
    public void SetPriorityUser(long gsn) => _priorityUser = gsn;

    public void SetAutoUsingGreet(bool isOn) => _autoUsingGreet = isOn;

    public bool IsAutoUsingEmoticon() => _autoUsingGreet && _priorityUser == GameData.userInfo.gsn;

    public int? GetAutoUsingEmoticonId() => GetRandomEmoticonId(Category.Greet);

    public bool IsNeedResponseEmoticonShow(SC_ShowEmoticon message) =>
        message.__isset.gsn && message.Gsn != GameData.userInfo.gsn && IsUseResponseEmotion();

    /// <summary>One of the fitting replies at random, if there is any.</summary>
    public EmoticonData? GetResponseEmoticon(int emoticonId) =>
        _responseTable.TryGetValue(emoticonId, out var entry) && GetRandomEmoticonId(entry.RespondCategory) is { } reply
            ? GetEmoticonData(reply)
            : null;

    public int? GetRandomEmoticonId(Category category) =>
        _responseTable.Values.Where(entry => entry.Category == category).ToList() is [_, ..] candidates ? Rng.Pick(candidates).Id : null;

    public bool IsUseResponseEmotion() => UserDefault.GetBool(eKEY_BOOL.IS_EMOTICON_USE_RESPONSE);

    public void SetUseResponseEmoticon(bool use)
    {
        if (use == IsUseResponseEmotion())
            return;
        UserDefault.SetBool(eKEY_BOOL.IS_EMOTICON_USE_RESPONSE, use);
        UserDefault.Save();
    }

    /// <summary>The guide has already been shown in this version of the app.</summary>
    public bool IsEmoticonGuide() => UserDefault.GetInt(eKEY_INT.EMOTICON_GUIDE_CHECK_APP_VERSION) == ZKW_Environment.VersionCode;

    public void UpdateGuideCheckAppVersion() => Remember(eKEY_INT.EMOTICON_GUIDE_CHECK_APP_VERSION, ZKW_Environment.VersionCode);

    public void SetEmoticonTapIndex(int index) => Remember(eKEY_INT.EMOTICON_USE_TAB_INDEX, index);

    static void Remember(eKEY_INT key, int value)
    {
        UserDefault.SetInt(key, value);
        UserDefault.Save();
    }

    /// <summary>
    /// For developers: greets by itself and answers the standard set, as a server that sends no settings would not: a greeting
    /// with a greeting, showing off with congratulations and the reverse, provocation and sorrow with sorrow.
    /// </summary>
    public void UsingDummyDatas()
    {
        _autoUsingGreet = true;
        (Category Category, Category Answer, int[] Ids)[] groups =
        [
            (Category.Greet, Category.Greet, [1, 2, 9, 13, 17, 21]), (Category.ShowOff, Category.Celebrate, [3, 4, 12, 16, 20, 24]),
            (Category.Celebrate, Category.ShowOff, [5, 6, 11, 22]), (Category.Provoke, Category.Sad, [7, 8, 18, 19, 23]),
            (Category.Sad, Category.Sad, [10, 14, 15]),
        ];
        foreach (var (category, answer, ids) in groups)
        {
            foreach (var id in ids)
                _responseTable.TryAdd(id, new(id, category, answer));
        }
    }

    /// <summary>A development build complains, once, of emoticons that the server has left out.</summary>
    void CheckMissingData()
    {
        if (BuildEnv.IsRelease || _isCheckMissingData)
            return;
        _isCheckMissingData = true;
        var missing = string.Join(", ", _emoticonDataTable.Keys.Except(_responseTable.Keys));
        GlobalPopup.AssertToIntro(missing == "", "ECM_001", missing);
    }
}
