namespace Zedaz.Client.Tournaments;

/// <summary>A player of the tournament.</summary>
public sealed partial class TournamentUserData(long gsn) : InGameUserData(gsn)
{
    /// <summary>1 is the best; -1 until the player is ranked.</summary>
    public int ranking = -1;

    /// <summary>The player has been knocked out.</summary>
    public bool isFail;

    /// <summary>The key of the grade badge.</summary>
    public string gradeImg = "";

    public override void ParsingUserData(thUserData record)
    {
        base.ParsingUserData(record);
        if (record.__isset.tnmt_rank)
            ranking = record.Tnmt_rank;
        if (record.__isset.tnmt_fail)
            isFail = record.Tnmt_fail;
    }
}
