/*
 * Keeps a client's picture of the cards by playing the table's streams entry by entry. Play walks
 * through a stream, Command changes the selected pile or the whole layout, and Move puts a card on
 * the selected pile. A stream that a client could not follow returns false, while one that shows a
 * hidden card, or hides an open one, fails the test. Cards then gives the result in the form that
 * ScriptedClient compares with the table's snapshot.
 */
using Zedaz.LocalServer.Rules;
using Zedaz.Protocol;
using static Zedaz.Protocol.eRACESTREAM_COMMAND;

namespace Zedaz.LocalServer.Tests.Tables;

/// <summary>The cards as a client would have them after playing its streams. It fails on a stream that gives a secret away.</summary>
sealed class Screen
{
    readonly Dictionary<byte, (eDECK_ID Pile, byte Face)> cards = [];
    /// <summary>
    /// Number of cards in the deck, as told by a start command. It is 0 until then, so that a card
    /// entry before the start is refused.
    /// </summary>
    int total;

    /// <summary>
    /// Holds values of three enums side by side. Boxed enums are equal only if type and value both
    /// match, so equal numbers do not collide.
    /// </summary>
    public HashSet<Enum> Seen { get; } = [];

    public void Clear() => cards.Clear();

    public IEnumerable<(eDECK_ID, Card)> Cards(int seat, int seatCount) => cards
        .OrderBy(card => card.Key)
        .Select(card => (Pile.SeenFrom(card.Value.Pile, seat, seatCount), new Card(card.Key, card.Value.Face)));

    /// <summary>False for a stream that would make the client ask for a resync.</summary>
    public bool Play(byte[] stream, int? seat)
    {
        var target = eDECK_ID.DECK_END;
        var stopped = false;
        foreach (var entry in MoveStream.ReadTable(stream))
        {
            // Cards are checked even after a STOP. Entries before a bad one have already taken
            // effect, so the caller has to clear the screen when this returns false.
            if (entry.IsCard && (entry.Lead >= total || entry.Operands[0] >= Faces.None))
                return false;
            if (entry.IsCard && !stopped)
                Move(entry.Lead, entry.Operands[0], target, seat);
            if (!entry.IsCard)
                Command((eRACESTREAM_COMMAND)entry.Lead, entry.Operands, ref target, ref stopped);
            if (entry.Lead == (byte)SELECT_DECK && target == eDECK_ID.DECK_END)
                return false;
        }
        return true;
    }

    void Move(byte index, byte face, eDECK_ID target, int? seat)
    {
        Assert.InRange(target, eDECK_ID.SUB_1, eDECK_ID.OTHERGROUP_PEE);
        // The hands lie 5 apart: seat 0 has 13, seat 1 has 18, seat 2 has 23. For seat 1, 13 and
        // 23 are others' hands. Without a seat the comparison is with null, and all three are.
        var isOthersHand = (int)target is 13 or 18 or 23 && (int)target != 13 + 5 * seat;
        // Apart from placeholders, a card must be face down in another's hand and face up anywhere
        // else.
        Assert.True(face == Faces.Placeholder || isOthersHand == (face == Faces.Back), $"Face {face} went to {target}.");
        cards[index] = (target, face);
    }

    void Command(eRACESTREAM_COMMAND command, ArraySegment<byte> operands, ref eDECK_ID target, ref bool stopped)
    {
        Seen.Add(command);
        switch (command)
        {
            case CLEAR_ALL:
                Clear();
                break;
            case SHUFFLE_START_NEW or FTL_START_NEW:
                total = operands[0];
                for (byte index = 0; index < operands[1]; index++)
                    cards[index] = (Pile.Draw, Faces.Back);
                break;
            case SELECT_DECK:
                target = (eDECK_ID)operands[0];
                break;
            case REMOVE_CARD:
                Assert.True(cards.Remove(operands[0]));
                break;
            case FAST_DROP_BOMB2 or FAST_DROP_BOMB3:
                Assert.Contains(cards.Values, card => Pile.FloorSlots.Contains(card.Pile));
                break;
            case STOP:
                stopped = true;
                break;
            case EFFECT:
                Seen.Add((eRACESTREAM_EFFECT)operands[1]);
                break;
            case EVENT:
                Seen.Add((eRACESTREAM_EVENT)operands[1]);
                break;
        }
    }
}
