using Zedaz.Client.Betting;
using Zedaz.LocalServer.Betting;
using static Zedaz.Client.Betting.BMStepFlowController;

namespace Zedaz.Soak;

/// <summary>
/// Watches betting rooms round after round, betting at random, and at every rest between rounds compares the spectator's
/// screen with the server: the clovers, and the winners of the games replayed. Every few rounds the spectator goes home, where
/// the lobby at rest shows all the books to compare, and comes back. A round counts towards the run once it has been compared;
/// one that the server had left behind by the time the screen showed it counts only among those watched.
/// </summary>
public sealed class BettingWatch : Trial
{
    const long Purse = 5000;
    const int BetsPerThousandFrames = 8;

    readonly int rounds;
    readonly Saboteur? saboteur;
    int checkedResults = -1;

    /// <summary>How many compared rounds the spectator watches between two visits home, at the fewest and the most.</summary>
    public (int Fewest, int Most) RoundsAway { get; init; } = (3, 8);

    /// <summary>The compared rounds after which the spectator goes home for the books, and whether they are on the way.</summary>
    int? homeAfter;
    bool isGoingHome;
    DateTimeOffset nextEscape;

    public BettingWatch(Game game, int rounds, bool withFaults) : base(game)
    {
        this.rounds = rounds;
        saboteur = withFaults ? new Saboteur(game, Chance, Log) : null;
        Tally.RoundsCompared = 0;
    }

    protected override bool IsOver => Tally.RoundsCompared >= rounds;

    protected override int Progress => Tally.RoundsCompared ?? 0;

    /// <summary>
    /// A round takes at most about four minutes, from the bets through the longest race to the result; a visit home and a
    /// restart after a fault fit in the rest, as does a round that the server left behind.
    /// </summary>
    protected override TimeSpan LongestWithoutProgress => TimeSpan.FromMinutes(15);

    protected override string ProgressUnit => "betting round compared";

    protected override void Proceed()
    {
        Game.Step();
        // The PC edition closes itself when its line is lost, and the player starts it again.
        if (Game.HasQuit)
        {
            Game.Restart();
            return;
        }
        if (saboteur?.TryStrike() == true)
        {
            Tally.Faults++;
            return;
        }
        if (Game.IsInLobby)
        {
            // The lobby opens what waited for the player, such as the results of the bets left behind in the room, and the
            // player answers it.
            Game.GoToLobby();
            CheckBooks();
            isGoingHome = false;
            if (GameData.assetInfo.cloverPoint < 200)
            {
                Game.Switch($"clovers {Purse}");
                Game.ReloadLobby();
            }
            Game.GoToBetting();
            return;
        }
        // The room's result is compared in the frame in which its 확인 is clicked, before it closes.
        AcknowledgePopup();
        if (Game.Scene is SceneNames.Splash or SceneNames.Intro or "")
        {
            // A spectator whose line came back in the middle of a run of games is taken back to the room, not to the lobby.
            Game.StartUpUntil(() =>
            {
                AcknowledgePopup();
                return Game.IsInLobby || (BettingZedazScene.Instance is not null && !Loading.SceneLoading);
            });
            if (Game.IsInLobby)
                Game.GoToLobby();
            return;
        }
        if (BettingZedazScene.Instance is not { } scene)
            return;
        switch (Game.BettingStepNow)
        {
            // Before any bet of the game, when the room lets a spectator go at once.
            case STEP_TYPE.BETTING when isGoingHome:
                if (!PopupManager.hasPopup && !Loading.SceneLoading && Game.Now >= nextEscape)
                {
                    Game.Press(Key.Escape);
                    nextEscape = Game.Now.AddSeconds(1);
                }
                break;
            case STEP_TYPE.BETTING when Chance.Next(1000) < BetsPerThousandFrames:
                Game.TryClick($"#BetButton{Chance.Next(6)}");
                break;
            case STEP_TYPE.RESULT when scene.Data.GameResult.GetResultCount() is var results && results != checkedResults
                && !scene.Data.Room.HasResultInfoToProcess() && Game.Sees("경기 결과"):
                if (CompareWithServer(scene) && ++Tally.RoundsCompared >= (homeAfter ??= RoundsUntilHome()))
                    (isGoingHome, homeAfter) = (true, Tally.RoundsCompared + RoundsUntilHome());
                checkedResults = results;
                Tally.Hands++;
                break;
        }
    }

    /// <summary>
    /// Answers the news that a popup asks the player to acknowledge, such as a lost line, on whichever screen it opens: the
    /// room, the start-up, or the loading screen on the way between them, which goes no further until it is answered. The
    /// lobby answers its own popups on the way in.
    /// </summary>
    void AcknowledgePopup()
    {
        if (PopupManager.hasPopup)
            Game.TryClick("확인");
    }

    int RoundsUntilHome() => Chance.Next(RoundsAway.Fewest, RoundsAway.Most + 1);

    protected override void Recover()
    {
        checkedResults = -1;
        base.Recover();
    }

    protected override void ComeToLobby()
    {
        saboteur?.Heal();
        Game.WaitUntil(() =>
        {
            if (BettingZedazScene.Instance is not null && !PopupManager.hasPopup && !Loading.SceneLoading)
                Game.Press(Key.Escape);
            else if (PopupManager.hasPopup)
                Game.TryClick("확인");
            Game.Advance(0.5f);
            return ChannelScene.Instance is not null;
        }, what: "the way home from the betting room");
        Game.GoToLobby();
    }

    /// <summary>
    /// The screen is compared while the server still shows the same game's result: a spectator whose line is away goes on
    /// seeing the last result after the room has dealt, and even settled, the next game.
    /// </summary>
    /// <returns>Whether the server still showed the result, so that it was compared.</returns>
    bool CompareWithServer(BettingZedazScene scene)
    {
        if (Game.ServerBettingRoom != (BettingStep.Result, scene.Data.GameStatics.TotalGameCount))
            return false;
        if (GameData.assetInfo.cloverPoint != Game.AccountClovers)
            Game.Blame($"The screen shows {GameData.assetInfo.cloverPoint} clovers, the server keeps {Game.AccountClovers}.");
        var (shown, kept) = (scene.Data.GameResult.GameResultList, Game.ServerBettingResults);
        if (!shown.SequenceEqual(kept.TakeLast(shown.Count)))
            Game.Blame($"The strip shows {string.Join(",", shown)}, the room played {string.Join(",", kept)}.");
        CompareCaptures();
        return true;
    }

    /// <summary>What each colour took on the replayed table is what the server's game gave it.</summary>
    void CompareCaptures()
    {
        if (BettingZedazDealerCtrlLayer.Instance is not { } dealer || Game.ServerBettingCaptures is not [var blue, var red])
            return;
        Game.TableChecks++;
        foreach (var (colour, first, taken) in new[] { ("blue", eDECK_ID.OTHERGROUP_CAP, blue), ("red", eDECK_ID.NEXTGROUP_CAP, red) })
        {
            var onTable = Enumerable.Range(0, 4).SelectMany(group => dealer.Piles[first + group]).Select(card => (byte)card.id).Order().ToList();
            if (!onTable.SequenceEqual(taken))
                Game.Blame($"The table shows {colour} with {string.Join(",", onTable)}, the game gave it {string.Join(",", taken)}.");
        }
    }
}
