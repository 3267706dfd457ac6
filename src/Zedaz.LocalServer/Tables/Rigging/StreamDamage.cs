using Zedaz.LocalServer.Rules;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tables;

/// <summary>The ways in which a test can spoil a move stream.</summary>
public enum StreamDamage
{
    /// <summary>A card that is not in the deal.</summary>
    Index,

    /// <summary>A face that does not exist.</summary>
    Face,

    /// <summary>A pile that does not exist.</summary>
    Pile,

    /// <summary>The stream ends halfway, inside an entry.</summary>
    Cut,
}

static class StreamDamages
{
    const byte Select = (byte)eRACESTREAM_COMMAND.SELECT_DECK;

    /// <summary>Keeps the first half of the stream's entries and spoils what follows.</summary>
    public static byte[] ApplyTo(this StreamDamage damage, byte[] stream)
    {
        var entries = MoveStream.ReadTable(stream).ToList();
        var sound = stream[..entries.Take(entries.Count / 2).Sum(entry => 1 + entry.Operands.Count)];
        return damage switch
        {
            StreamDamage.Index => [.. sound, Select, (byte)eDECK_ID.SUB_1, MoveStream.FirstCommand - 1, 0],
            StreamDamage.Face => [.. sound, Select, (byte)eDECK_ID.SUB_1, 0, Faces.None],
            StreamDamage.Pile => [.. sound, Select, (byte)eDECK_ID.DECK_END],
            _ => [.. sound, Select],
        };
    }
}
