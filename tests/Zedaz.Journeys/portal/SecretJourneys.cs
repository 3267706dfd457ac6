namespace Zedaz.Journeys;

/// <summary>What a player's credentials may not leave behind.</summary>
public sealed class SecretJourneys
{
    /// <summary>In a development build, with every log line let through.</summary>
    [Journey(Dev = true, Seed = 5)]
    public void A_first_evening_leaves_no_token_or_secret_in_a_log_an_event_or_a_file(Game game)
    {
        DozuroLog.LogLevel = Zedaz.Client.Foundation.LogLevel.Verbose;
        TambloPlusSettings.LogLevel = Zedaz.Client.Portal.Constants.LogLevel.TRACE;
        var traces = new Traces(game);
        game.GoToLobby();
        var firstToken = GameData.userInfo.accessToken;
        Assert.False(string.IsNullOrEmpty(firstToken));

        game.GoToTable(eGAME_TYPE.ZEDAZ);
        game.PlayHand();
        game.LeaveTable();
        game.WaitForScene(SceneNames.Channel);

        traces.AssertFreeOf(firstToken, GameData.userInfo.accessToken, TambloPlusSettings.TambloAppSecret);
    }
}
