namespace Zedaz.Client.DevTools;

/// <summary>
/// Hangs under the betting table in a development build and records what its replays did: the input of a replay that went
/// wrong or drifted from its prediction, the drift itself, and each predicted delay beside the one applied. It can replay a
/// recorded input. Most recording happens only while <see cref="devTest"/> is on.
/// </summary>
public sealed partial class BettingZedazDebugTester : Component
{
    public const string ObjectName = "BettingZedazDebugTester";
    const float LongTimeDiff = 4;
    const int ReplayPause = 3000;

    readonly List<DelayComparisonData> delayComparisonList = [];
    TextField? inputField;
    string fileName = "";
    string folderName = "BTMG_Test";
    bool debugTest, isAutoPlayTest, devTest, trackingLog;
    int debugBoss = -1;
    byte[]? debugPreviewCardList, debugRaceStream;
    float elapsedTime;
    int currentActionIndex;

    /// <summary>The table whose replays this one records.</summary>
    public IBettingReplayView? View { get; private set; }

    public bool TrackingLog { get => trackingLog; set => trackingLog = value; }
    public bool IsAutoPlayTest { get => isAutoPlayTest; set => isAutoPlayTest = value; }
    public bool DebugTest { get => debugTest; set => debugTest = value; }
    public bool DevTest { get => devTest; set => devTest = value; }
    public int DebugBoss { get => debugBoss; set => debugBoss = value; }
    public byte[]? DebugPreviewCardList { get => debugPreviewCardList; set => debugPreviewCardList = value; }
    public byte[]? DebugRaceStream { get => debugRaceStream; set => debugRaceStream = value; }
    public float ElapsedTime { get => elapsedTime; set => elapsedTime = value; }
    public int DelayCount { get; set; }
    public string FileName { get => fileName; set => fileName = value; }
    public IReadOnlyList<DelayComparisonData> DelayComparisons => delayComparisonList;

    DebugData CurrentDebugData => new() { Boss = debugBoss, PreviewCardList = debugPreviewCardList, RaceStream = debugRaceStream };

    /// <summary>Puts a tester under the table, which keeps track of its card moves in the log from then on.</summary>
    public static BettingZedazDebugTester CreateUnder(IBettingReplayView view)
    {
        if (view.Node.GetInChildren<BettingZedazDebugTester>() is { } existing)
            return existing;
        var tester = Templates.Instantiate<BettingZedazDebugTester>(Template, view.Node);
        (tester.View, tester.trackingLog) = (view, true);
        return tester;
    }

    // Recording starts by itself only on the developers' own computer, which a phone never is.
    protected override void OnCreate() =>
        devTest = string.Equals(Environment.UserName, Settings.Text("developer.recordingAccount"), StringComparison.OrdinalIgnoreCase);

    public void InitializeDelayComparison()
    {
        if (!devTest)
            return;
        delayComparisonList.Clear();
        (currentActionIndex, DelayCount) = (0, 0);
    }

    public void RecordCalculateDelay(string action, float delay)
    {
        if (devTest)
            delayComparisonList.Add(new DelayComparisonData(action, delay));
    }

    public void RecordProcessDelay(float delay)
    {
        if (devTest && currentActionIndex < delayComparisonList.Count)
            delayComparisonList[currentActionIndex++].ProcessDelay = delay;
    }

    public void ResetProcessIndex() => currentActionIndex = 0;

    public void SaveDelayComparison()
    {
        if (!devTest || delayComparisonList.Count == 0)
            return;
        if (CreateDelayComparisonCsv() is { Length: > 0 } csv)
            WriteSafely(() => File.WriteAllText(Path.Combine(Folder(), $"TimeDiff_{Moment()}.csv"), csv));
    }

    public void SaveTimeDiff(float timeDiff)
    {
        if (!devTest)
            return;
        var line = CreateTimeDiffLine(timeDiff);
        if (Math.Abs(timeDiff) > LongTimeDiff)
            SaveRaceStream("TimeDiff");
        WriteSafely(() => File.AppendAllText(Path.Combine(Folder(), "TimeDiff.text"), line + Environment.NewLine));
    }

    public void SaveTanRaceStream(byte[] raceStream)
    {
        if (!devTest)
            return;
        foreach (var kind in ScoringEventsOf(raceStream))
            SaveRaceStream(kind.ToString());
    }

    /// <summary>Writes the input of the current replay under the key, unless there is none to write.</summary>
    public void SaveRaceStream(string key)
    {
        if ((BuildEnv.IsRelease && !debugTest) || debugBoss == -1 || debugRaceStream is null)
            return;
        var json = CurrentDebugData.ToJson();
        WriteSafely(() => File.WriteAllText(Path.Combine(Folder(), $"BTMG_{SafeKey(key)}.json"), json));
    }

    /// <summary>Replays a recorded input from its JSON; it returns at once and the replay plays on.</summary>
    public void DebugTestFromJson(string json)
    {
        if (json is "")
            return;
        _ = Replay();

        async Task Replay()
        {
            try
            {
                if (DebugData.FromJson(json) is not { } data || View is not { } view)
                    return;
                view.CleanUp();
                (debugBoss, debugPreviewCardList, debugRaceStream) = (data.Boss, data.PreviewCardList, data.RaceStream);
                await ExecuteDebugTest();
            }
            catch (Exception failure) when (failure is not OperationCanceledException)
            {
                // A damaged file or a table that has gone ends the replay, and nothing else.
            }
        }
    }

    /// <summary>Replays the file named on the tester, or else the name typed into it.</summary>
    public void DebugTestFromFile()
    {
        var name = fileName is not "" ? fileName : inputField?.Text ?? "";
        if (name is "" || DebugJsonStringFromFile(name) is not { Length: > 0 } json)
            return;
        debugTest = true;
        DebugTestFromJson(json);
    }

    /// <summary>Replays the input recorded last.</summary>
    public void DebugTestFromLastFile()
    {
        var latest = ListRecordings().MaxBy(File.GetCreationTimeUtc);
        if (latest is null || DebugJsonStringFromFile(Path.GetFileName(latest)) is not { Length: > 0 } json)
            return;
        debugTest = true;
        DebugTestFromJson(json);
    }

    async Task ExecuteDebugTest()
    {
        if (View is not { } view || debugBoss == -1 || debugRaceStream is null)
            return;
        view.SetBoss(debugBoss);
        if (debugPreviewCardList is not null)
            await view.ProcessPreviewCard(debugPreviewCardList, true);
        await Delay(ReplayPause / 1000f);
        view.PlayGame(debugRaceStream, elapsedTime, false);
    }
}
