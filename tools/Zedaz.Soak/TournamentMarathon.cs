using Zedaz.LocalServer.Tournaments;

namespace Zedaz.Soak;

/// <summary>
/// Whole tournaments one after another, with random answers at every table and faults if they are wanted. The table is compared
/// with the server's at every rest, and each tournament must leave the player the money before it, less the fee, plus the prize.
/// </summary>
public sealed class TournamentMarathon : Trial
{
    const long Fee = 10_000, Funds = 1_000_000;
    const int RoundSeconds = 40;

    readonly int tournaments;
    readonly Saboteur? saboteur;

    /// <summary>The server's own run that the player entered, which still tells what it paid once the server has forgotten it.</summary>
    TournamentRun? run;
    long before;
    bool isIn;

    public TournamentMarathon(Game game, int tournaments, bool withFaults) : base(game)
    {
        this.tournaments = tournaments;
        saboteur = withFaults ? new Saboteur(game, Chance, Log) : null;
    }

    protected override bool IsOver => Tally.Tournaments >= tournaments;

    protected override int Progress => Tally.Tournaments;

    /// <summary>From the end of one tournament, through the entry, to the end of the next.</summary>
    protected override TimeSpan LongestWithoutProgress => TimeSpan.FromMinutes(40);

    protected override string ProgressUnit => "tournament ended";

    protected override void Proceed()
    {
        if (!isIn)
        {
            Enter();
            return;
        }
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
        if (Game.SeesLineLost)
            Game.TryConfirmLineLost();
        else if (Game.IsJudging && TournamentJudgmentScene.Current.ResultView.Node.IsActiveInScene && Game.Sees("#Confirm"))
            Finish();
        else if (Game.IsLobbyQuietNow)
            GoBack();
        else if (Game.IsAtTable && Game.ShowsResult)
            Game.TryClick("#ResultConfirm");
        else if (Game.IsAtTable)
        {
            FollowRun();
            Game.CheckTableAtRest();
            Game.AnswerTable();
        }
    }

    /// <summary>
    /// Keeps the run that the player plays in, which is a new one after the way back went in again: the player who left the
    /// waiting room, fee refunded, is in another run than the one entered.
    /// </summary>
    /// <returns>Whether the player is in a run.</returns>
    bool FollowRun()
    {
        var gsn = GameData.userInfo.gsn;
        if (Game.Server.Run(world => world.Get<TournamentRuns>().RunOf(gsn)) is not { } now)
            return false;
        run = now;
        return true;
    }

    /// <summary>The restarted client knows nobody until it logs in, so the player is the one known before.</summary>
    protected override void Recover()
    {
        var gsn = GameData.userInfo.gsn;
        base.Recover();
        isIn = Game.Server.Run(world => world.Get<TournamentRuns>().RunOf(gsn) is not null);
    }

    /// <summary>The last tournament's result leads to the tournament lobby, whose back key leads home.</summary>
    protected override void ComeToLobby()
    {
        saboteur?.Heal();
        if (Game.IsJudging)
            MavuSceneManager.Instance.MoveTo(Move.Channel);
        Game.WaitUntil(() =>
        {
            if (TournamentScene.Instance is { isBackKeyBlocking: false } && !PopupManager.hasPopup && !Loading.SceneLoading)
                Game.Press(Key.Escape);
            else if (PopupManager.hasPopup)
                Game.TryBackOut();
            Game.Advance(0.5f);
            return ChannelScene.Instance is not null;
        }, what: "the way home from the tournament lobby");
        Game.GoToLobby();
    }

    void Enter()
    {
        Game.Switch($"tnmt-round {RoundSeconds}");

        // A run left on its result goes back in through the ordinary lobby, where the funds are set afresh.
        if (Game.IsJudging)
            MavuSceneManager.Instance.MoveTo(Move.Channel);
        Game.GoToLobby();
        CheckBooks();
        Game.Switch($"money {Funds}");
        before = Funds;
        Game.JoinTournament();
        var gsn = GameData.userInfo.gsn;
        run = Game.Server.Run(world => world.Get<TournamentRuns>().RunOf(gsn));
        isIn = true;
    }

    /// <summary>
    /// The lobby, though the player was in a tournament. A game that starts again while its run holds the player goes back into
    /// the run by itself; the lobby comes once the run is over, or has let the player go, while the game was away. The player
    /// goes back through the tournament lobby, which offers the way in, as the channel's button does.
    /// </summary>
    void GoBack()
    {
        if (HasEndedAway())
            return;
        Game.GoToTournamentLobby();
        Game.PassTournamentPopups();
        if (Zedaz.Driver.Game.IsTournamentLobbyUp)
            Game.TryClick($"#Channel{Zedaz.Driver.Game.QuickTournament}");
    }

    /// <summary>
    /// Whether the player's run let them go while a fault kept its result off the screen, as when the game restarts on the
    /// result: the lobby is all that is left to come back to, and the next tournament is a new entry. One who left the waiting
    /// room had the fee back, and goes in again.
    /// </summary>
    bool HasEndedAway()
    {
        var gsn = GameData.userInfo.gsn;
        if (FollowRun() || Game.Server.Run(_ => run?.Of(gsn)?.Prize) is not { } prize)
            return false;
        Settle(prize, $"left unseen, paid {prize}");
        return true;
    }

    /// <summary>The result on screen must be what the server paid.</summary>
    void Finish()
    {
        var mine = GameData.tournamentInfo.context.GetMyUserData();
        Settle(mine.prize, $"at rank {mine.ranking}");
        Game.Click("#Confirm");
    }

    /// <summary>The tournament must leave the player the money before it, less the fee, plus the prize.</summary>
    void Settle(long prize, string how)
    {
        var due = before - Fee + prize;
        if (Game.AccountMoney != due)
        {
            Tally.MoneyAstray += Game.AccountMoney - due;
            Game.Blame($"The money after the tournament is {Game.AccountMoney}, not {due}.");
        }
        Tally.Tournaments++;
        System.Console.Error.WriteLine($"{Tally.Tournaments} tournaments, the last {how}");
        (isIn, run) = (false, null);
    }
}
