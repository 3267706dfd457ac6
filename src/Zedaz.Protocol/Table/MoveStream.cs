using static Zedaz.Protocol.eRACESTREAM_COMMAND;
using Betting = Zedaz.Protocol.eBTMG_RACESTREAM_COMMAND;

namespace Zedaz.Protocol;

/// <summary>
/// The byte strings that tell what happens to the cards. The table's and the betting mode's look alike but are two formats:
/// the same byte can be another command, or take other operands.
/// </summary>
public static class MoveStream
{
    /// <summary>An entry that starts with a lower byte is a card.</summary>
    public const byte FirstCommand = 224;

    /// <summary>The highest card face a stream may name.</summary>
    public const byte LastCardId = 59;

    /// <summary>The entries of <see cref="SC_RaceStream.Data"/>. A last entry that is cut short is left out.</summary>
    public static IEnumerable<MoveEntry> ReadTable(byte[] stream) => Read(stream, lead => OperandCount((eRACESTREAM_COMMAND)lead));

    /// <summary>The entries of <see cref="SC_BTMG_RaceStepInfo.RaceStream"/>. A last entry that is cut short is left out.</summary>
    public static IEnumerable<MoveEntry> ReadBetting(byte[] stream) => Read(stream, lead => OperandCount((Betting)lead));

    public static int OperandCount(eRACESTREAM_COMMAND command) => command switch
    {
        SHUFFLE_START_NEW or FTL_START_NEW => 3,
        EFFECT or EVENT or BBUCK or NOTIFY => 2,
        STOP or SELECT_DECK or REMOVE_CARD or FAST_DROP_BOMB3 or FAST_DROP_BOMB2 or RESERVED_A or RESERVED_B => 1,
        _ => 0,
    };

    public static int OperandCount(Betting command) => command switch
    {
        Betting.EFFECT or Betting.EVENT or Betting.BBUCK or Betting.SHUFFLE_START_NEW => 2,
        Betting.STOP or Betting.SELECT_DECK or Betting.REMOVE_CARD or Betting.FAST_DROP_BOMB3 or Betting.FAST_DROP_BOMB2 => 1,
        >= Betting.BOSS_SCORE and <= Betting.SECOND_ALERT => 1,
        _ => 0,
    };

    static IEnumerable<MoveEntry> Read(byte[] stream, Func<byte, int> operandCount)
    {
        var position = 0;
        while (position < stream.Length)
        {
            var lead = stream[position++];
            var count = lead < FirstCommand ? 1 : operandCount(lead);
            if (position + count > stream.Length)
                yield break;

            yield return new MoveEntry(lead, new ArraySegment<byte>(stream, position, count));
            position += count;
        }
    }
}
