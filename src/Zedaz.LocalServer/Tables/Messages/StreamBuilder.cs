using Zedaz.LocalServer.Rules;
using Zedaz.Protocol;
using static Zedaz.Protocol.eRACESTREAM_COMMAND;

namespace Zedaz.LocalServer.Tables;

/// <summary>Writes one move stream for one viewer, who is shown no face that they may not see.</summary>
/// <param name="viewer">The viewer's seat; null for an onlooker.</param>
sealed class StreamBuilder(HandRules rules, int? viewer)
{
    readonly List<byte> bytes = [];
    eDECK_ID target = eDECK_ID.DECK_END;

    /// <summary>The message's own fields, which hold the money of a notice in the stream.</summary>
    public SC_RaceStream Envelope { get; } = new();

    public bool IsEmpty => bytes.Count == 0;

    /// <summary>A super deal's pig keeps its plain face in a hand, where the client sorts and hints by month.</summary>
    public static Card AsShown(Card card, eDECK_ID pile, HandRules rules, int? viewer)
    {
        if (Pile.IsHiddenFrom(pile, viewer))
            return card.FaceDown;
        var isSuperPig = card.Face == Faces.Pig && rules.PigPoints > 0 && !Pile.IsHand(pile);
        return isSuperPig ? card with { Face = (byte)(Faces.FirstSuperPig + rules.PigPoints - 1) } : card;
    }

    public void Command(eRACESTREAM_COMMAND command, params ReadOnlySpan<int> operands)
    {
        bytes.Add((byte)command);
        foreach (var operand in operands)
            bytes.Add((byte)operand);
    }

    public void NewDeck(bool animated, eSTART_TYPE type)
    {
        var inPlay = rules.DeckFaces.Count;
        Command(CLEAR_ALL);
        if (animated && rules.Toong)
            Command(SHUFFLE_TOONG);
        Command(animated ? SHUFFLE_START_NEW : FTL_START_NEW, inPlay + HandRules.SparePlaceholders, inPlay, (int)type);
    }

    public void Move(Card card, eDECK_ID pile)
    {
        if (pile != target)
            Select(pile);
        Add(AsShown(card, pile, rules, viewer));
    }

    /// <summary>Shows cards face up after a stop. The client needs the pile named even when there are none.</summary>
    public void Reveal(eDECK_ID pile, IEnumerable<Card> cards)
    {
        Select(pile);
        foreach (var card in cards)
            Add(card);
    }

    public SC_Request ToMessage()
    {
        Envelope.Data = [.. bytes];
        return new() { Type = eSC_TYPE.RaceStream, Racestream = Envelope };
    }

    void Select(eDECK_ID pile)
    {
        target = pile;
        Command(SELECT_DECK, (int)pile);
    }

    void Add(Card card) => bytes.AddRange([card.Index, card.Face]);
}
