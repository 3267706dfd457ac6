namespace Zedaz.Client.Tournaments;

// What the developer's tester of the tournament table asks of the layer.
public sealed partial class TournamentLayer
{
    /// <summary>Plays the face-off of that type as it would open before a game, and closes it a moment later.</summary>
    public void TestVersusPopup(InGameTournamentVersusPopup.TYPE type)
    {
        if (!IsPlayable || IsVersusOpen)
            return;
        var popup = Open<InGameTournamentVersusPopup>(_versusPopup);
        // Played alone, as in a developer's room, the tester makes up the player's opponent.
        if (Context.userList.Count() == 1)
            Context.userList.RandomUserGenerator();
        popup.ForceUpdate(Context);
        var opening = popup.Play(type, () => { });
        After(opening + TestVersusSeconds, CloseVersusPopup);
    }

    const float TestVersusSeconds = 2;
}
