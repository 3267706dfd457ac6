/*
 * Checks that the tournament test commands exist only on a tournament table, and that they change
 * the tournament model and bring up its popups and effects. The commands are run by path through
 * CommandView, without opening the console.
 */
namespace Zedaz.Client.Tests;

public sealed class TournamentLayerTesterTests : TableTest
{
    static TournamentContext Context => GameData.tournamentInfo.context;

    static CommandView Commands => Scenes.Find<CommandView>(includeInactive: true)!;

    [Fact]
    public void On_a_tournament_table_its_commands_feed_the_model_and_play_the_popups_and_effects()
    {
        Restart(dev: true);
        Console.GetInstance();
        // Set before sitting down, because the table's kind decides whether the commands are
        // offered.
        GameData.categoryInfo.channelType = eLABEL_TYPE.TNMT;
        SitDown(eGAME_TYPE.VELOMAR);
        // Before the tournament has told of the player, a rank change has no record to change and makes none.
        Run(0.5f);
        Run("TournamentLayer/Effect/RankChangeUpHigh");
        Assert.Null(Context.FindMyUserData());
        // From here the player has a record: the room names the players and the tournament data
        // follows, so the same rank command now has something to change.
        RoomInfo(new() { Labeltype = eLABEL_TYPE.TNMT, PlayerGsnList = [Me, Rival] });
        Receive(new() { Type = eSC_TYPE.TnmtData, TnmtData = new() { TnmtData = new() { TnmtSrl = 5, Round = 1, TnmtState = TnmtState.Round } } });
        Run(0.5f);

        Run("TournamentLayer/WaitPopup/Open(PLAY_ALONE)");
        Assert.Equal(TnmtState.RoundAlone, Context.state);

        Run("TournamentLayer/Effect/RankChangeUpHigh");
        Assert.Equal(1, Context.GetMyUserData().ranking);
        Run(2);
        Assert.NotNull(Scenes.Find<InGameTournamentEffectRankChange>(includeInactive: true));

        Run("TournamentLayer/VersusPopup/Match");
        Run(0.5f);
        Assert.NotNull(Scenes.Find<InGameTournamentVersusPopup>());
    }

    [Fact]
    public void On_an_ordinary_table_it_offers_nothing()
    {
        Restart(dev: true);
        Console.GetInstance();
        SitDown();
        Run(0.5f);
        Assert.Null(Commands.Find("TournamentLayer"));
    }

    /// <summary>
    /// Throws if the path is not registered, so a missing command fails the test here.
    /// </summary>
    static void Run(string path) => Commands.Find(path)!.Action!();
}
