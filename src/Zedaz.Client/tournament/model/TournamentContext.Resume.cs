using WJT;

namespace Zedaz.Client.Tournaments;

// Picking up a tournament that the player was in when the game stopped.
public sealed partial class TournamentContext
{
    public bool IsResume { get; private set; }

    public void SetResume(bool resume)
    {
        if (resume && !IsResume)
            NeedReqTnmtProfiles = true;
        if (resume)
            IsRoundGameMatchNeverHappened = false;
        IsResume = resume;
    }

    public void ParsingNtfLoginComplete(NtfLoginComplete? notify)
    {
        if (notify is not { IsAttached: true, UserLocation: { Type: UserLocationType.Room } location })
            return;
        (TournamentId, RoomId) = (location.CategoryID, location.RoomID);
        SetResume(true);
    }

    /// <returns>Whether it named both a tournament and its serial, and so resumes.</returns>
    public bool ParsingTnmtUserResumeInfo(JsonDictionary? json)
    {
        if (json is null)
            return false;
        if (json.HasKey("last_tnmt_id"))
            TournamentId = json.GetInt("last_tnmt_id");
        if (!json.HasKey("last_tnmt_srl"))
            return false;
        TournamentSerial = json.GetLong("last_tnmt_srl");
        if (!json.HasKey("last_tnmt_id"))
            return false;
        SetResume(true);
        return true;
    }
}
