namespace Zedaz.Client.Connection;

/// <summary>
/// A scene at a table. The room holds the player's seat until it lets them go, and a scene left while it holds them leaves the
/// seat behind: the server goes on keeping it, and refuses the safe box and every entry while it does.
/// </summary>
public interface ISeatedScene
{
    /// <summary>Whether the room still holds the player: no leave has been granted, and nothing has put them out.</summary>
    bool HoldsSeat { get; }

    /// <summary>
    /// Leaves the room as the table's own exit does, and then makes <paramref name="move"/> in place of the exit's usual way
    /// on. A room that holds the player for now keeps them at the table until it lets them go.
    /// </summary>
    void LeaveFor(MavuMoveInfo move);
}
