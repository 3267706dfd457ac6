using Zedaz.LocalServer.Tables;

namespace Zedaz.LocalServer.Rooms;

/// <summary>
/// Raised for each seat of a finished hand, a bot's too, inside the settlement's transaction and after everyone's money has moved.
/// A listener may fill in the seat's result and add to its notices.
/// </summary>
/// <param name="PlayTime">How long the player has been in the room since the hand before.</param>
public sealed record HandSettled(FinishedHand Hand, FinishedSeat Seat, Account Account, TimeSpan PlayTime)
{
    public bool IsDraw => Hand.Ending == Protocol.eGAME_RESULT.NAGARI;

    public bool IsLoss => !IsDraw && !Seat.Won;
}
