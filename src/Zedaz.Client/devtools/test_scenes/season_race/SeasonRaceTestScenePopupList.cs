using static Zedaz.Client.Lobby.SeasonRaceInfo.eRACE_STATUS;

namespace Zedaz.Client.DevTools;

/// <summary>
/// A scene for trying the season race without a server: its commands in the developer console put the race's record into each
/// state that the lobby's floating item shows, and open each of the race's popups with sample data. A development build's lobby
/// carries it too, beside its own popup list, so that the same commands act on the lobby's race.
/// </summary>
public sealed partial class SeasonRaceTestScenePopupList : PopupList
{
    public const string SceneName = "SeasonRaceTest";
    const string TitleFolder = "SeasonRace/Title/";
    const int RankingSize = 50;

    /// <summary>The seasons whose screens the game has; the title commands switch between them.</summary>
    static readonly string[] SeasonNames = ["spring", "summer", "autumn", "winter"];

    /// <summary>The season that the tests use while the record names none.</summary>
    public string defaultSeasonTitle { get; init; } = "race_spring";

    static SeasonRaceInfo Race => SeasonRaceInfo.Current;

    static string SampleRewardPicture => $"{ZKW_Environment.GetWebHost()}/pictures/served/race_money.png";

    /// <summary>The scene's own loader; in the lobby of a development build there is none, since the intro has brought the content.</summary>
    SeasonRaceTestAddressableLoad? loader;

    protected override void OnStart()
    {
        if (loader is null)
            return;
        WJTManager.Instance.Initialize();
        Loading.CheckRoot();
        loader.Ready += () => guide.Text = ReadyText;
    }

    protected override void OnEnable()
    {
        _ = LogManager.Instance;
        if (!Console.IsActive)
        {
            Console.BeginOrReset();
            Console.ShareCallback = () => NativeUtil.ShareFileIntent("");
        }
        foreach (var name in SeasonNames)
            Console.AddCommand(TitleFolder + name, () => Race.seasonTitle = "race_" + name, refresh: false, autoClose: true);
        GameBehaviour.AddCommands(this);
    }

    protected override void OnDisable()
    {
        foreach (var name in SeasonNames)
            Console.RemoveCommand(TitleFolder + name, refresh: false);
        GameBehaviour.RemoveCommands(this);
    }

    [Command("SeasonRace/Floating/PRE_PEAK", true, true)]
    void TestSeasonPrePeak() => SetRace(11, SEASON_ON_RACING, 185, 1, 2, 15, 75);

    [Command("SeasonRace/Floating/PEAK", true, true)]
    void TestSeasonPeak() => SetRace(12, SEASON_ON_RACING, 185, 2, 2, 0, 75);

    [Command("SeasonRace/Floating/POST_PEAK", true, true)]
    void TestSeasonPostPeak() => SetRace(13, SEASON_ON_RACING, 65, 1, 0, -1, -1);

    [Command("SeasonRace/Floating/CALCULATING", true, true)]
    void TestSeasonCalculating() => SetRace(1, SEASON_ON_RANKING_CALCULATING, 65, 1, 0, -1, -1);

    [Command("SeasonRace/Floating/CALCULATING_NO_SHOW", true, true)]
    void TestSeasonCalculatingNoShow() => SetRace(SeasonRaceInfo.NoRank, SEASON_ON_RANKING_CALCULATING, 65, 1, 0, -1, -1);

    [Command("SeasonRace/Floating/REWARDING", true, true)]
    void TestSeasonRewarding() => SetRace(14, SEASON_ON_REWARDING, 65, 1, 0, -1, -1);

    // Its path repeats the one above, and the console keeps the first, so it is not offered.
    [Command("SeasonRace/Floating/REWARDING", true, true)]
    void TestSeasonRewardingNoShow() => SetRace(SeasonRaceInfo.NoRank, SEASON_ON_REWARDING, 65, 1, 0, -1, -1);

    [Command("SeasonRace/Floating/SEASON_OFF", true, true)]
    void TestSeasonOff() => SetRace(0, SEASON_OFF, 65, 1, 0, -1, -1);

    [Command("SeasonRace/Popups", true, true)]
    void TestPopups()
    {
        if (!IsReady())
            return;
        var season = Season();
        OpenSeasonRaceMainPopup(season, welcome: false, CreateSeasonRaceRankInfoList());
        OpenSeasonRaceMainPopup(season, welcome: true, CreateSeasonRaceRankInfoList());
        Open<Popup>($"{season}/{SeasonRaceInfo.PROMO_POPUP_BUNDLE_KEY}")?.SetPopup(null, "20211219235959");
        Open<Popup>($"{season}/{SeasonRaceInfo.PEAKTIME_POPUP_BUNDLE_KEY}")?.SetPopup(null, "2");
    }

    [Command("SeasonRace/RewardPopups/Reward1", true, true)]
    void TestReward1() => OpenSeasonRaceRewardPopup(Season(), 1);

    [Command("SeasonRace/RewardPopups/Reward2", true, true)]
    void TestReward2() => OpenSeasonRaceRewardPopup(Season(), 2);

    [Command("SeasonRace/RewardPopups/Reward3", true, true)]
    void TestReward3() => OpenSeasonRaceRewardPopup(Season(), 3);

    /// <summary>Fifty players, first to last, with points falling by ten a place.</summary>
    public static List<SeasonRaceRankInfo> CreateSeasonRaceRankInfoList() =>
    [
        .. Enumerable.Range(1, RankingSize).Select(i =>
            new SeasonRaceRankInfo
            {
                GSN = i, RACE_RANK = i, RACE_POINT = 510 - 10 * i, USER_PROFILE_INFO = new() { NicknameFull = $"주식회사{i}" },
            }),
    ];

    /// <summary>The rank, then a picture and a name for each of one to three rewards.</summary>
    public static string[] RewardParameters(int count) =>
    [
        "3",
        .. Enumerable.Range(0, Math.Clamp(count, 1, 3)).SelectMany(i => new[] { SampleRewardPicture, $"스페셜상품_{i}" }),
    ];

    void OpenSeasonRaceMainPopup(string season, bool welcome, List<SeasonRaceRankInfo> ranking)
    {
        if (Open<SeasonRaceMainPopup>($"{season}/{SeasonRaceInfo.MAIN_POPUP_BUNDLE_KEY}") is not { } popup)
            return;
        popup.SetRaceRankingList(ranking);
        const string on = SeasonRaceMainPopup.SEASONRACE_MAIN_TRUE_TEXT;
        popup.SetPopup(
            null,
            welcome ? on : "",
            welcome ? on : "FALSE",
            on,
            "",
            "20220503000000",
            "20220506000000",
            "201만냥",
            welcome ? "" : on);
    }

    void OpenSeasonRaceRewardPopup(string season, int count)
    {
        if (IsReady())
            Open<Popup>($"{season}/{SeasonRaceInfo.REWARD_POPUP_BUNDLE_KEY}")?.SetPopup(null, RewardParameters(count));
    }

    // The race's screens come with the downloaded content; until it is there, the popups say so instead of opening.
    bool IsReady()
    {
        var isReady = loader is null || SeasonRaceTestAddressableLoad.isReady;
        if (!isReady)
            GlobalPopup.CenterNotify(CenterNotifyIconType.Caution, "아직 화면을 내려받는 중입니다.", 1.5f);
        return isReady;
    }

    T? Open<T>(string key) where T : Popup => Templates.Exists(key) ? OpenPopup<T>(key, ePOPUP_TYPE.LOCAL_NORMAL) : null;

    /// <summary>The record's season, which becomes the default one while it names none.</summary>
    string Season()
    {
        if (Race.seasonTitle is "")
            Race.seasonTitle = defaultSeasonTitle;
        return Race.seasonTitle;
    }

    void SetRace(int rank, SeasonRaceInfo.eRACE_STATUS status, long statusEndsIn, int currentRate, int peakRate, long peakStartsIn, long peakEndsIn)
    {
        Season();
        Race.myCurrentRank = rank;
        Race.statusInfo.raceCurrentStatus = status;
        Race.statusInfo.raceCurrentStatusEndTime.Reset(statusEndsIn);
        Race.peakTimeInfo.currentPointRate = currentRate;
        Race.peakTimeInfo.racePeakTimePointRate = peakRate;
        Race.peakTimeInfo.racePeakTimeStartTime.Reset(peakStartsIn);
        Race.peakTimeInfo.racePeakTimeEndTime.Reset(peakEndsIn);
        if (loader is null || SeasonRaceTestAddressableLoad.isReady)
            ChannelFloatingBannerBase.Instance?.UpdateAll();
    }
}
