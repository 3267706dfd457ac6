using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tables;

/// <summary>A hand to be settled. Practice hands never get here, and the hogu robot, having no account, has no seat in it.</summary>
public sealed record FinishedHand(TableOptions Table, eGAME_RESULT Ending, IReadOnlyList<FinishedSeat> Seats)
{
    /// <summary>What the hogu robot won or lost; it belongs to the robot money of the only player.</summary>
    public long RobotMoneyChange { get; init; }
}
