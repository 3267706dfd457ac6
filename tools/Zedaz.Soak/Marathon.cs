/*
 * Each pass of Proceed moves the game on, runs the checks, and then lets either the saboteur
 * strike or the random player act, not both. The ledger supplies the hand count: KeepBooks copies
 * it into Tally, where IsOver and Progress read it. The ledger's IsAllowanceUnseen flag ties the
 * books to the lobby, since ShowAllowance reloads the lobby while it is set and then clears it.
 */
namespace Zedaz.Soak;

/// <summary>Hand after hand of one game with random answers, changing rooms now and then, and with faults if they are wanted.</summary>
public sealed class Marathon : Trial
{
    const int HandsBetweenReports = 100;

    readonly eGAME_TYPE type;
    readonly int hands;
    readonly Ledger ledger;
    readonly RandomPlayer player;
    readonly Saboteur? saboteur;
    readonly StallWatch stallWatch;
    readonly ExitWatch exitWatch;
    ChannelScene? lastLobby;

    public Marathon(Game game, eGAME_TYPE type, int hands, bool withFaults) : base(game)
    {
        (this.type, this.hands) = (type, hands);
        ledger = new Ledger(game, Chance);
        player = new RandomPlayer(game, Chance);
        saboteur = withFaults ? new Saboteur(game, Chance, Log) : null;
        stallWatch = new StallWatch(game, allowsAutoPlay: withFaults);
        exitWatch = new ExitWatch(game);
        exitWatch.FollowEveryFrame();
    }

    protected override bool IsOver => Tally.Hands >= hands;

    protected override int Progress => Tally.Hands;

    protected override TimeSpan LongestWithoutProgress => TimeSpan.FromMinutes(15);

    protected override string ProgressUnit => "hand ended";

    protected override void Proceed()
    {
        Game.Step();
        Game.CheckTableAtRest();
        KeepBooks();
        LookAtLobby();
        stallWatch.Look();
        exitWatch.Check();
        // Without faults the saboteur is null, the comparison is false, and the player gets every
        // turn.
        if (saboteur?.TryStrike() == true)
            Tally.Faults++;
        else
            player.Act(type);
    }

    protected override void Recover()
    {
        // Restarts the stall clock, or time from before the recovery would count towards the next
        // stall.
        stallWatch.Reset();
        base.Recover();
    }

    protected override void ComeToLobby()
    {
        // Lasting faults, such as delayed messages or a paused app, must end first, or they could
        // hold up the way to the lobby.
        saboteur?.Heal();
        if (Game.IsAtTable)
            Game.LeaveTable();
        Game.GoToLobby();
        ShowAllowance();
    }

    /// <summary>Each lobby that comes to rest between tables must show the server's balances.</summary>
    void LookAtLobby()
    {
        // Each ChannelScene instance is checked once, unless funds are still waiting to be shown.
        if (!Game.IsLobbyQuiet || (ChannelScene.Instance == lastLobby && !ledger.IsAllowanceUnseen))
            return;
        ShowAllowance();
        // Read after ShowAllowance, because its reload may have put another instance in place.
        lastLobby = ChannelScene.Instance;
        CheckBooks();
    }

    /// <summary>Funds set in the lobby show once it comes afresh, as they would after a gift.</summary>
    void ShowAllowance()
    {
        if (!ledger.IsAllowanceUnseen)
            return;
        ledger.IsAllowanceUnseen = false;
        Game.ReloadLobby();
        Game.GoToLobby();
    }

    void KeepBooks()
    {
        ledger.Review();
        Tally.MoneyAstray = ledger.Astray;
        // Going on only when the count has changed keeps hand 100 from being reported again on
        // every pass until hand 101.
        if (ledger.Hands == Tally.Hands)
            return;

        Tally.Hands = ledger.Hands;
        if (Tally.Hands % HandsBetweenReports == 0)
            System.Console.Error.WriteLine($"{Tally.Hands} hands");
    }
}
