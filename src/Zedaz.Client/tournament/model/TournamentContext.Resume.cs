using WJT;

namespace Zedaz.Client.Tournaments;

// Picking up a tournament that the player was in when the connection ended.
public sealed partial class TournamentContext
{
    public int TournamentId { get; private set; }
    public long TournamentSerial { get; private set; }
    public long RoomId { get; private set; }
    public bool IsResume { get; private set; }

    public void ParsingNtfLoginComplete(NtfLoginComplete? notify)
    {
        if (notify is { IsAttached: true, UserLocation: { Type: UserLocationType.Room } location })
            (TournamentId, RoomId, IsResume) = (location.CategoryID, location.RoomID, true);
    }

    /// <returns>Whether it named both a tournament and its serial.</returns>
    public bool ParsingTnmtUserResumeInfo(JsonDictionary? json)
    {
        if (json is null)
            return false;

        TournamentId = (int)json.GetLongOrDefault("last_tnmt_id", TournamentId);
        TournamentSerial = json.GetLongOrDefault("last_tnmt_srl", TournamentSerial);
        var isComplete = json.HasKey("last_tnmt_id") && json.HasKey("last_tnmt_srl");
        IsResume |= isComplete;
        return isComplete;
    }

    void ForgetResume() => (TournamentId, TournamentSerial, RoomId, IsResume) = (0, 0, 0, false);
}
