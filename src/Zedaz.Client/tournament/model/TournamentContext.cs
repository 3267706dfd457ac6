namespace Zedaz.Client.Tournaments;

/// <summary>How the tournament that the player is in stands.</summary>
public sealed partial class TournamentContext
{
    public TnmtState state;
    public bool finalRound;
    public int roundInedx;

    /// <summary>The round in which the last-minute warning has been shown.</summary>
    public int timerEffectRound { get; private set; } = -1;

    public List<TournamentUserData> userList { get; } = [];

    public void Clear()
    {
        (state, roundInedx, timerEffectRound) = (TnmtState.Wait, 1, 0);
        userList.Clear();
        ForgetResume();
    }

    public void UpdateTimerEffectRound() => timerEffectRound = roundInedx;

    public TournamentUserData GetMyUserData()
    {
        if (!userList.Exists(user => user.IsMine))
            userList.Add(new(GameData.userInfo.gsn));
        return userList.First(user => user.IsMine);
    }
}
