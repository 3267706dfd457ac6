namespace Zedaz.Client.DevTools;

/// <summary>
/// The betting scene's folder of the console: the replay tester, the replay's speed, and bets placed and taken back by hand.
/// The betting scene builds it, in a development build, once it has made the console.
/// </summary>
public sealed class BettingZedazDebugConsole : ConsoleMenuBase
{
    public const string RootName = "BettingZedaz";
    const float ResumedSeconds = 10;

    static readonly eBTMG_BETBOX_TYPE[] TestedBoxes =
    [
        eBTMG_BETBOX_TYPE.FIRST_PLAYER_WIN, eBTMG_BETBOX_TYPE.FIRST_PLAYER_WIN_BIG, eBTMG_BETBOX_TYPE.SECOND_PLAYER_WIN,
        eBTMG_BETBOX_TYPE.SECOND_PLAYER_WIN_BIG,
    ];

    /// <param name="sendBet">Sends the player's bet on a box, or takes it back, as the betting buttons do.</param>
    public BettingZedazDebugConsole(Action<eBTMG_BETBOX_TYPE, bool> sendBet)
    {
        Initialize(RootName);
        AddCommand("InGame/CleanUp", CleanUp);
        AddCommand("InGame/RaceTest", () => Tester?.RaceTest());
        AddCommand("InGame/RaceStream Traking Log Toggle", () => Toggle("Traking Log", tester => tester.TrackingLog = !tester.TrackingLog));
        AddCommand("InGame/AutoPlay Test Toggle", () => Toggle("AutoPlayTest", tester => tester.IsAutoPlayTest = !tester.IsAutoPlayTest));
        AddCommand("InGame/Debug Test From File", () => Tester?.DebugTestFromFile());
        AddCommand("InGame/Debug Test From Last File", () => Tester?.DebugTestFromLastFile());
        AddCommand("InGame/Save Current Race Stream", () => Tester?.SaveRaceStream(""));
        AddCommand("InGame/ResumeGame 10", () => Tester?.ElapsedTime = ResumedSeconds);
        foreach (var speed in new[] { 0.5f, 1, 2, 3 })
            AddCommand(FormattableString.Invariant($"InGame/Speed {speed}"), () => View?.SpeedMultiplier = speed);
        AddCommand("InGame/DevTest Toggle", () => Tester?.DevTest = !Tester.DevTest);
        AddCommand("InGame/test", () => View?.PlayGame(BettingZedazDebugTester.Sample.RaceStream, BettingZedazDebugTester.LongAgo, false));
        foreach (var box in TestedBoxes)
        {
            AddCommand($"Betting/Betting({box})", () => sendBet(box, true));
            AddCommand($"Betting/Cancel Betting({box})", () => sendBet(box, false));
        }
    }

    /// <summary>The betting table on show, if any.</summary>
    static IBettingReplayView? View => Scenes.Find<IBettingReplayView>();

    static BettingZedazDebugTester? Tester => View?.Node.GetInChildren<BettingZedazDebugTester>();

    static void CleanUp()
    {
        if (View is not { } view)
            return;
        view.CleanUp();
        BettingZedazDebugTester.CreateUnder(view);
    }

    static void Toggle(string name, Func<BettingZedazDebugTester, bool> flip)
    {
        if (Tester is { } tester)
            GlobalPopup.CenterNotify(CenterNotifyIconType.Check, $"{name} : {flip(tester)}", 1);
    }
}
