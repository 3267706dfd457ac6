using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tables;

/// <summary>The game that stands behind a room. The room routes users and their bytes to it; disposing it stops its timers.</summary>
public interface ITable : IDisposable
{
    /// <summary>Whether another user could sit down now. Between hands a bot gives its seat up.</summary>
    bool HasRoom { get; }

    /// <summary>Seats a user. Nothing is sent to them until their table scene reports that it is up.</summary>
    AddUserError Seat(long gsn);

    /// <summary>Takes one message of a seated user. Bytes that make no sense, and moves out of turn, are ignored.</summary>
    void Receive(long gsn, byte[] contents);

    /// <summary>The table keeps the seat and plays it; it gives the seat up by itself once no hand holds it.</summary>
    void LineDropped(long gsn);

    /// <summary>The user is back on a new line, and is shown the table again when their table scene is up.</summary>
    void Reattach(long gsn);

    /// <summary>Frees the user's seat, unless a hand holds it.</summary>
    bool TryLeave(long gsn);

    /// <summary>Shows everyone a user's profile and money again after they changed outside the table.</summary>
    void Refresh(long gsn);
}
