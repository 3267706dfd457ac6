namespace Zedaz.Driver;

// The tournament lobby, reached as a player reaches it.
public sealed partial class Game
{
    /// <summary>The lobby of tournaments has its channels, and its entry popups have run or are on show.</summary>
    public static bool IsTournamentLobbyUp =>
        TournamentScene.Instance is { } lobby && lobby.ChannelList.Channels.Count > 0 && !Loading.SceneLoading;

    /// <summary>
    /// From the lobby through its tournament channel, until the tournament lobby has its channels. The PC lobby keeps the channel
    /// in a tab of its own.
    /// </summary>
    public void GoToTournamentLobby()
    {
        GoToLobby();
        if (ZKW_Environment.isTambloStorePC)
            Click("맞고대회");
        Click("#ChannelTNMT");
        WaitUntil(() => IsTournamentLobbyUp, what: "the tournament lobby");
    }

    /// <summary>
    /// Closes the tournament lobby's entry popups, each by its confirming button, until the back key works, or until the lobby
    /// sends on a player whose run has gone on without them: to its table or its result, or through a fresh log-in to the lobby.
    /// </summary>
    public void PassTournamentPopups() => WaitUntil(
        () =>
        {
            Advance(PopupReadingSeconds);
            if (TournamentScene.Instance is not { isBackKeyBlocking: true })
                return TournamentScene.Instance is not null || IsJudging || IsAtTable || IsLobbyQuiet;
            // The notice of a command that came while the lobby showed names its one button by place.
            if (!TryClick("#Confirm") && !TryClick("#Ok") && !TryClick("#Close"))
                TryClick("#Button0");
            return false;
        },
        what: "the end of the tournament lobby's popups");
}
