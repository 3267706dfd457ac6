namespace Zedaz.Client.Tournaments;

/// <summary>What the server's commands ask of the screen between rounds, while it is up.</summary>
public interface ITournamentJudgment
{
    /// <param name="isAdvanceToTheRound">The player won the round and plays on.</param>
    void RoundStartCommand(bool isAdvanceToTheRound);

    void FinishTnmtCommand();

    void UpdateJudgementUI();
}
