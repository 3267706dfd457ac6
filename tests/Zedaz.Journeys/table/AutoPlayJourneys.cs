/*
 * Lets the player's turn run out at a table and checks how auto-play takes over. Both scenarios
 * play up to the player's turn and then make no move, so that the time limit does the rest. One
 * watches a rigged hand being shaken, the other leaves the settings open, in the default and the
 * PC edition.
 */
namespace Zedaz.Journeys;

/// <summary>What the table does for a player whose time ran out, and what it leaves on screen meanwhile.</summary>
public sealed class AutoPlayJourneys
{
    const string ShakeQuestion = "패를 흔들까요?";

    [Journey]
    public void A_card_that_the_table_plays_for_a_player_is_shaken_for_them_without_asking(Game game)
    {
        game.GoToLobby();
        game.Switch("rig shake");
        game.GoToTable(eGAME_TYPE.ZEDAZ, eLABEL_TYPE.NORMAL);
        game.PlayUntil(() => game.IsMyTurn);

        var wasAsked = false;
        game.WaitUntil(() =>
        {
            // Noted at every check, because the question could come and go before the multiplier
            // reaches 2. A hand that ends first also ends the wait.
            wasAsked |= game.Sees(ShakeQuestion);
            return UserInfoLayer.Current.myUserInfo!.Multi == 2 || game.ShowsResult;
        }, 30, "the table to shake for the player");
        Assert.True(AutoPlayLayer.Current.isAutoPlay);
        Assert.False(wasAsked, "The player who is being played for was asked whether to shake the card the table chose.");
    }

    [Journey]
    public void Settings_open_when_auto_play_begins_are_kept_and_closed_rather_than_lie_under_its_notice(Game game) =>
        LeaveSettingsOpen(game);

    [Journey(Edition = Edition.Pc)]
    public void On_a_PC_settings_open_when_auto_play_begins_are_kept_and_closed(Game game) => LeaveSettingsOpen(game);

    static void LeaveSettingsOpen(Game game)
    {
        game.GoToLobby();
        game.GoToTable(eGAME_TYPE.ZEDAZ, eLABEL_TYPE.NORMAL);
        game.PlayUntil(() => game.IsMyTurn);
        game.Click("#Options");
        game.WaitFor("게임 설정", 1);
        // Changed but not confirmed, so the stored SPEED value checked below shows whether closing
        // by auto-play keeps it.
        game.Click("보통");
        game.WaitUntil(() => AutoPlayLayer.Current.isAutoPlay, 15, "the turn to time out");

        // Gives the settings half a second to close once auto-play has begun.
        game.Advance(0.5f);
        Assert.False(game.Sees("게임 설정"), "The settings lie under the auto-play notice, which covers their last rows.");
        Assert.False(UserDefault.GetBool(eKEY_BOOL.SPEED), "What was changed in the settings was lost.");
    }
}
