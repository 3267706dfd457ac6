using static Zedaz.Protocol.eRACESTREAM_COMMAND;

namespace Zedaz.Client.Table;

/// <summary>Reads one move stream, a step at a time, and has the layers act out each.</summary>
sealed partial class RaceStreamPlayer(InGameFromGRC dispatcher, SC_RaceStream stream)
{
    const float PauseOverOpenHands = 0.5f;

    readonly Queue<MoveEntry> entries = new(MoveStream.ReadTable(stream.Data ?? []));
    readonly List<(tCARD_INDEX Index, tHWATU_ID Face)> bomb = [];
    int unread = stream.Data?.Length ?? 0;
    eDECK_ID to_deck_id = eDECK_ID.DECK_END;

    /// <summary>The cards are a run, of a deal or a capture, and follow each other without waiting to land.</summary>
    bool isShuffle;

    bool useAnim = true;

    /// <summary>How many of the cards to come belong to a bomb.</summary>
    int bombStack;

    /// <summary>After a stop, cards are not moved but shown: the faces that each hand has been named.</summary>
    Dictionary<eDECK_ID, List<tHWATU_ID>>? openHands;

    public bool IsOver => unread == 0;

    static DealerCtrlLayer Dealer => DealerCtrlLayer.Current;
    static UserInfoLayer Seats => UserInfoLayer.Current;

    /// <summary>Plays the next entry, and returns the seconds to wait or <see cref="DealerCtrlLayer.UntilLanded"/>.</summary>
    /// <exception cref="OutOfStepException">The entry makes no sense at this table.</exception>
    public float Step()
    {
        var (lead, operands) = Read();
        return (eRACESTREAM_COMMAND)lead switch
        {
            < EFFECT => MoveCard(lead, operands[0]),
            EFFECT => PlayEffect(Seat(operands[0]), (eRACESTREAM_EFFECT)operands[1]),
            EVENT => Instantly(() => InGameCharacterEffectLayer.Current.ShowEffectUI((eRACESTREAM_EVENT)operands[1], Seat(operands[0]))),
            BBUCK => Instantly(() => CountPpeok(Seat(operands[0]), operands[1])),
            NOTIFY => Instantly(() => Notify(Seat(operands[0]), (eRACESTREAM_NOTIFY)operands[1])),
            START_OF_EAT => StartCapture(),
            END_OF_EAT => Instantly(() => isShuffle = false),
            STOP => Stop(Seat(operands[0])),
            SELECT_DECK => Instantly(() => SelectPile(operands[0])),
            REMOVE_CARD => Instantly(() => RemoveCard(operands[0])),
            CLEAR_ALL => Instantly(ClearTable),
            FAST_DROP_BOMB3 => Instantly(() => ExpectBomb(3)),
            FAST_DROP_BOMB2 => Instantly(() => ExpectBomb(2)),
            SHUFFLE_TOONG => Instantly(() => dispatcher.isToong = true),
            SHUFFLE_START_NEW => StartDeal(operands[0], operands[1], (eSTART_TYPE)operands[2]),
            SHUFFLE_END => EndDeal(),
            FTL_START_NEW => Instantly(() => StartRebuild(operands[0], operands[1], (eSTART_TYPE)operands[2])),
            FTL_END => Instantly(EndRebuild),
            MYTURN or RESERVED_3 or RESERVED_4 or RESERVED_A or RESERVED_B => 0,
            _ => throw new OutOfStepException(eRESYNC_REASON.CARD_INDEX, $"{lead} is neither a command nor a card"),
        };
    }

    static float Instantly(Action step)
    {
        step();
        return 0;
    }

    static eDISPLAY_TYPE Seat(byte place) => Seats.GetDisplayType((eSUN_TYPE)place);

    static void Require(bool condition, eRESYNC_REASON reason, string fault)
    {
        if (!condition)
            throw new OutOfStepException(reason, fault);
    }

    MoveEntry Read()
    {
        Require(entries.TryDequeue(out var entry), eRESYNC_REASON.MSG_PROCESS_RACESTREAM, "the stream ends inside an entry");
        unread -= 1 + entry.Operands.Count;
        return entry;
    }

    bool NextIs(eRACESTREAM_COMMAND command) => entries.TryPeek(out var next) && next.Lead == (byte)command;

    void SelectPile(byte pile)
    {
        Require(pile < (byte)eDECK_ID.DECK_END, eRESYNC_REASON.DECK_ID, $"there is no pile {pile}");
        to_deck_id = dispatcher.LocalPile((eDECK_ID)pile);
        if (openHands is not null && to_deck_id.isHand)
            openHands[to_deck_id] = [];
        BackgroundLayer.Current.HideTurn();
    }

    static void RemoveCard(byte index)
    {
        Require(Dealer.Holds(index), eRESYNC_REASON.MSG_PROCESS_RACESTREAM, $"there is no card {index} to remove");
        Dealer.RemoveCard(index);
    }

    float StartCapture()
    {
        isShuffle = true;
        return CardSpeed.ANIM_BEFORE_EAT_DELAY;
    }

    void ExpectBomb(int cards)
    {
        bomb.Clear();
        bombStack = cards;
    }

    float MoveCard(byte index, byte face)
    {
        Require(Dealer.Holds(index), eRESYNC_REASON.CARD_INDEX, $"there is no card {index}");
        Require(face < tHWATU_ID.MAX, eRESYNC_REASON.HWATU_ID, $"there is no face {face}");
        if (openHands is not null)
            return ShowCard(face, openHands);
        Require(Dealer.dicDeck.ContainsKey(to_deck_id), eRESYNC_REASON.MSG_PROCESS_RACESTREAM, $"this table has no pile {to_deck_id}");
        if (bombStack > 0)
        {
            bomb.Add((index, face));
            return --bombStack == 0 ? Dealer.BombTo(to_deck_id, bomb) : 0;
        }

        // The last card of a capture is waited for, so that all have arrived before the stream goes on.
        if (NextIs(END_OF_EAT))
            isShuffle = false;
        var pace = isShuffle && dispatcher.isToong ? IsChangedToongDeck() : 1;
        return pace * Dealer.CardTo(to_deck_id, index, face, useAnim, isShuffle);
    }

    float ShowCard(tHWATU_ID face, Dictionary<eDECK_ID, List<tHWATU_ID>> hands)
    {
        if (to_deck_id != eDECK_ID.MAIN)
            return Instantly(() => hands.GetValueOrDefault(to_deck_id)?.Add(face));
        var seconds = Dealer.OpenCardAfterStop(face, hands);
        return hands.ContainsKey(eDECK_ID.OTHERHAND) ? seconds + PauseOverOpenHands : 0;
    }
}
