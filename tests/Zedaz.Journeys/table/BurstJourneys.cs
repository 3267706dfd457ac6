namespace Zedaz.Journeys;

/// <summary>A player hammers the result's exit: the clicks that follow the first reach the lobby, and must press nothing there.</summary>
public sealed class BurstJourneys
{
    [Journey]
    public void A_burst_on_the_results_exit_ends_in_the_lobby_and_the_next_click_after_a_pause_is_taken(Game game)
    {
        HammerTheExit(game);

        // Beneath the exit lies the tournament channel's entry, which a click of the player's own opens.
        game.ClickAt(431, 544);
        game.WaitForScene(SceneNames.Tournament);
    }

    /// <summary>Beneath the exit lies the room select of the channel that the player came from.</summary>
    [Journey(Edition = Edition.Pc)]
    public void A_burst_on_the_results_exit_ends_in_the_pc_lobby_with_nothing_opened(Game game) =>
        HammerTheExit(game, eLABEL_TYPE.NORMAL);

    static void HammerTheExit(Game game, eLABEL_TYPE grade = eLABEL_TYPE.FREE)
    {
        game.GoToLobby();
        game.GoToTable(eGAME_TYPE.VELOMAR, grade);
        game.PlayHand();
        game.Advance(2);

        for (var click = 0; click < 14; click++)
        {
            game.ClickAt(431, 544);
            game.Advance(0.08f);
        }
        game.Advance(4);

        Assert.True(game.IsInLobby, $"The burst ended in {game.Scene}.");
        Assert.False(PopupManager.hasPopup);
        Assert.Null(game.ServerTable);
    }
}
