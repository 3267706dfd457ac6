namespace Zedaz.Client.Connection;

/// <summary>One request to go somewhere, with the scene and the flags that follow from it.</summary>
public sealed record MavuMoveInfo(Move TargetMove, bool IsForced, string[] Params)
{
    /// <summary>Empty for a move that loads no scene.</summary>
    public string TargetScene { get; init; } = MoveTable.SceneOf(TargetMove);

    public bool IsValid => TargetMove != Move.None;

    /// <summary>Whether the scene loads behind the loading overlay, with its time-out.</summary>
    public bool IsShowLoading => IsShowQmrCommand555 && MoveTable.GameOf(TargetMove) is null;

    /// <summary>Whether the server's lasting notice may be shown again in the new scene.</summary>
    public bool IsShowQmrCommand555 => !TargetMove.IsLoading() && TargetMove != Move.TournamentJudgment;

    // The parameters stay out of logs: they can hold a signed address.
    public override string ToString() =>
        $"{TargetMove} scene: {TargetScene} forced: {IsForced} loading: {IsShowLoading} notice: {IsShowQmrCommand555}";
}
