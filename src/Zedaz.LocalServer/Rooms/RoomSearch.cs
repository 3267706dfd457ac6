using System.Globalization;

namespace Zedaz.LocalServer.Rooms;

/// <summary>A client's search condition: name=value pairs joined by "|". What it leaves out, or sets to 0, matches every room.</summary>
sealed class RoomSearch(Dictionary<string, long> terms)
{
    // A search asks for a room without a block as one of a single hand, since 0 means any.
    const int NoBlock = 1;

    public int? ChannelId => terms.TryGetValue("category_id", out var id) ? (int)id : null;

    public static RoomSearch Parse(string? condition)
    {
        Dictionary<string, long> terms = [];
        foreach (var term in (condition ?? "").Split('|'))
        {
            if (term.Split('=') is [var name, var value] && long.TryParse(value, CultureInfo.InvariantCulture, out var number))
            {
                terms[name] = number;
            }
        }

        return new RoomSearch(terms);
    }

    public bool Accepts(Room room) => room.IsPublic
        && room.Table.HasRoom
        && Allows("game_speed", (int)room.Options.Speed)
        && Allows("game_mode", (int)room.Options.Mode)
        && Allows("block_eat_and_run", Math.Max(NoBlock, room.Options.HandsToStay))
        && room.Options.MinMoney >= terms.GetValueOrDefault("min_money");

    bool Allows(string name, long value) => terms.GetValueOrDefault(name) is var wanted && (wanted == 0 || wanted == value);
}
