/*
 * Exercises the debug tester that records betting games as JSON files and replays them on a table.
 * Table builds a FakeView and a tester under it; a replay then shows up as an ordered list of
 * calls on the view, and a recording as files in the tester's folder. Replays are spread over
 * time, so tests run the clock for 3.5 seconds before they look. The saving tests first set
 * DevTest, DebugTest, the boss and the stream, which together are the input that gets written.
 */
namespace Zedaz.Client.Tests;

public sealed class BettingReplayTesterTests : ClientTest
{
    /// <summary>
    /// Expected texts below spell these bytes out, so a change here has to be made there too.
    /// </summary>
    static readonly byte[] Stream = [233, 239, 50, 0, 234];

    [Fact]
    public void The_last_recording_is_read_from_its_own_file_and_replayed_on_the_table()
    {
        var (view, tester) = Table();
        Write(tester, "BTMG_old.json", new() { Boss = 0, RaceStream = [1] });
        Write(tester, "BTMG_new.json", new() { Boss = 1, PreviewCardList = [5, 6], RaceStream = Stream });
        // Both files were written moments apart. The older time makes BTMG_new the last recording,
        // although an ascending sort by name would end on BTMG_old.
        File.SetCreationTimeUtc(Path.Combine(tester.Folder(), "BTMG_old.json"), DateTime.UtcNow.AddHours(-1));

        tester.DebugTestFromLastFile();
        Run(3.5f);

        Assert.Equal(["CleanUp", "SetBoss 1", "Preview 5,6", "Play 233,239,50,0,234 from 0"], view.Calls);
        Assert.True(tester.DebugTest);
    }

    [Fact]
    public void A_typed_name_only_ever_names_a_file_of_the_recordings_folder()
    {
        var (view, tester) = Table();
        // This is a complete recording, so it would be replayed if "../outside" were followed out
        // of the folder.
        File.WriteAllText(Path.Combine(DataFolder, "outside.json"), new BettingZedazDebugTester.DebugData { Boss = 1, RaceStream = Stream }.ToJson());
        Write(tester, "mine.json", new() { Boss = 0, RaceStream = Stream });

        foreach (var typed in new[] { "../outside", "..", "" })
        {
            tester.FileName = typed;
            tester.DebugTestFromFile();
        }
        Run(3.5f);
        // An empty list means that not even CleanUp ran: a refused name leaves the table
        // untouched.
        Assert.Empty(view.Calls);

        // Comes out as mine.json, a name typed with its extension.
        tester.FileName = "MINE.JSON".ToLowerInvariant();
        tester.DebugTestFromFile();
        Run(3.5f);
        Assert.Contains("SetBoss 0", view.Calls);
    }

    [Fact]
    public void An_input_without_a_race_stream_clears_the_table_and_plays_nothing()
    {
        var (view, tester) = Table();
        tester.DebugTestFromJson("""{"Debug_Boss": 1, "Debug_PreviewCardList": "not a list"}""");
        tester.DebugTestFromJson("not json");
        Run(3.5f);
        // The two inputs cause one CleanUp between them, and neither gets as far as SetBoss,
        // although the first names a boss.
        Assert.Equal(["CleanUp"], view.Calls);
    }

    [Fact]
    public void A_drift_of_over_four_seconds_logs_the_input_and_keeps_it_and_a_smaller_one_logs_the_line_alone()
    {
        var (_, tester) = Table();
        (tester.DevTest, tester.DebugTest, tester.DebugBoss, tester.DebugRaceStream, tester.DelayCount) = (true, true, 1, Stream, 4);

        // The average is the drift divided by DelayCount: 2 / 4 = 0.5 and 4.5 / 4 = 1.125. Only
        // the second drift is above four seconds, so it alone gets a time stamp, the input and a
        // recording.
        tester.SaveTimeDiff(2);
        tester.SaveTimeDiff(4.5f);

        var lines = File.ReadAllLines(Path.Combine(tester.Folder(), "TimeDiff.text"));
        Assert.Equal("2, DelayCount: 4, averageFrameTime: 0.5", lines[0]);
        Assert.StartsWith("4.5, DelayCount: 4, averageFrameTime: 1.125, timeStamp: 2025-05-14 ", lines[1]);
        Assert.EndsWith("""{"Debug_Boss":1,"Debug_PreviewCardList":null,"Debug_RaceStream":[233,239,50,0,234]}""", lines[1]);
        Assert.Single(Recordings(tester), name => name.StartsWith("BTMG_TimeDiff_", StringComparison.Ordinal));
    }

    [Fact]
    public void Predicted_and_applied_delays_are_compared_only_when_their_sums_differ()
    {
        var (_, tester) = Table();
        (tester.DevTest, tester.DebugTest, tester.DebugBoss, tester.DebugRaceStream) = (true, true, 0, Stream);
        tester.InitializeDelayComparison();
        tester.RecordCalculateDelay("CardMove", 0.5f);
        tester.RecordCalculateDelay("EVENT", 1);
        // The 9 has no third prediction to be compared with and is left out. The sums are then 0.5
        // + 1 on both sides, and no file is written.
        foreach (var applied in new[] { 0.5f, 1, 9 })
            tester.RecordProcessDelay(applied);
        tester.SaveDelayComparison();
        Assert.Empty(Directory.GetFiles(tester.Folder()));

        // Starting again clears the earlier pairs, so the table holds one row and its total, both
        // with 0.5 - 0.25 = 0.25.
        tester.InitializeDelayComparison();
        tester.RecordCalculateDelay("CardMove", 0.5f);
        tester.RecordProcessDelay(0.25f);
        tester.SaveDelayComparison();

        var csv = Assert.Single(Directory.GetFiles(tester.Folder(), "TimeDiff_*.csv"));
        Assert.Equal(["행동,Calculate,Process,TimeDiff", "CardMove,0.5000,0.2500,0.2500", "합계,0.5000,0.2500,0.2500"], File.ReadAllLines(csv));
        Assert.Single(Recordings(tester), name => name.StartsWith("BTMG_Calculate_Diff_", StringComparison.Ordinal));
    }

    [Fact]
    public void A_replay_is_kept_once_for_each_scoring_event_in_its_stream()
    {
        var (_, tester) = Table();
        (tester.DevTest, tester.DebugTest, tester.DebugBoss, tester.DebugRaceStream) = (true, true, 1, Stream);

        tester.SaveTanRaceStream([225, 0, 0, 2, 241, 225, 225, 0, 0, 4, 225, 0]);

        // The stream yields one scoring event, so one recording is kept, with the event's name in
        // its file name.
        Assert.Equal(["HONGDAN"], BettingZedazDebugTester.ScoringEventsOf([225, 0, 0, 2, 241, 225, 225, 0, 0, 4, 225, 0]).Select(kind => $"{kind}"));
        Assert.Single(Recordings(tester), name => name.StartsWith("BTMG_HONGDAN_", StringComparison.Ordinal));

        // Without a valid boss the input is incomplete and nothing is saved, so the count stays at
        // one.
        tester.DebugBoss = -1;
        tester.SaveRaceStream("Process_Error");
        Assert.Single(Recordings(tester));
    }

    [Fact]
    public void The_race_test_replays_a_game_that_the_replay_can_time_whole()
    {
        var (view, tester) = Table();
        tester.RaceTest();
        Run(3.5f);

        var sample = BettingZedazDebugTester.Sample;
        Assert.Equal(["CleanUp", "SetBoss 1", $"Preview {string.Join(',', sample.PreviewCardList!)}"], view.Calls[..3]);
        Assert.StartsWith("Play 233,239,", view.Calls[3]);
        // A total below LongAgo and a resume position at or beyond the last index show that the
        // timing ran through the whole sample and did not stop partway.
        var (total, resume) = new RacePlayTime(new PileMap()).CalculateTotalPlayTime(sample.RaceStream!, BettingZedazDebugTester.LongAgo);
        Assert.True(total > 0 && total < BettingZedazDebugTester.LongAgo);
        Assert.True(resume >= sample.RaceStream!.Length - 1);
    }

    [Fact]
    public void A_key_is_made_fit_for_a_file_name()
    {
        Assert.Matches(@"^a_b_c_\d{8}_\d{6}$", BettingZedazDebugTester.SafeKey("a/b:c"));
        // An empty key gives the time stamp alone, without a leading underscore.
        Assert.Matches(@"^\d{8}_\d{6}$", BettingZedazDebugTester.SafeKey(""));
    }

    [Fact]
    public void The_betting_folder_of_the_console_sets_the_speed_and_bets_by_hand()
    {
        var (view, _) = Table();
        var bets = new List<(eBTMG_BETBOX_TYPE, bool)>();
        Console.GetInstance();
        // The folder is given only the betting callback, so it has to find the table by itself for
        // the speed and CleanUp commands to reach the view.
        _ = new Zedaz.Client.DevTools.BettingZedazDebugConsole((box, isBet) => bets.Add((box, isBet)));
        var commands = Scenes.Find<CommandView>(includeInactive: true)!;

        commands.Find("BettingZedaz/InGame/Speed 2")!.Action!();
        // Cancelling goes through the same callback as betting, with false as its second value.
        commands.Find("BettingZedaz/Betting/Cancel Betting(SECOND_PLAYER_WIN)")!.Action!();
        commands.Find("BettingZedaz/InGame/CleanUp")!.Action!();

        Assert.Equal(2, view.SpeedMultiplier);
        Assert.Equal([(eBTMG_BETBOX_TYPE.SECOND_PLAYER_WIN, false)], bets);
        Assert.Equal(["CleanUp"], view.Calls);
    }

    (FakeView, BettingZedazDebugTester) Table()
    {
        var view = Show(new Node("Table")).Add<FakeView>();
        return (view, BettingZedazDebugTester.CreateUnder(view));
    }

    static void Write(BettingZedazDebugTester tester, string name, BettingZedazDebugTester.DebugData data) =>
        File.WriteAllText(Path.Combine(tester.Folder(), name), data.ToJson());

    /// <summary>
    /// The pattern leaves out TimeDiff.text and the CSV tables, which lie in the same folder.
    /// </summary>
    static List<string> Recordings(BettingZedazDebugTester tester) =>
        [.. Directory.GetFiles(tester.Folder(), "BTMG_*.json").Select(Path.GetFileName).OfType<string>()];

    /// <summary>
    /// Stands in for the table and notes each call in order. Null data is written as an empty list,
    /// so a replay without cards still leaves a readable entry.
    /// </summary>
    sealed class FakeView : Component, IBettingReplayView
    {
        public List<string> Calls { get; } = [];

        public float SpeedMultiplier { get; set; } = 1;

        public void CleanUp() => Calls.Add("CleanUp");

        public void SetBoss(int seatNumber) => Calls.Add($"SetBoss {seatNumber}");

        public Task ProcessPreviewCard(byte[]? data, bool pHasAnim)
        {
            Calls.Add($"Preview {string.Join(',', data ?? [])}");
            return Task.CompletedTask;
        }

        public float PlayGame(byte[]? raceStream, float elapsedTime, bool isFinish)
        {
            Calls.Add($"Play {string.Join(',', raceStream ?? [])} from {elapsedTime}");
            return 0;
        }
    }
}
