/*
 * Lays out a shuffled row of cards, asks the chooser for one and stores the result in the match
 * before entering the double-up or the next hand. Reveal and a refusal both finish in End, which
 * announces the outcome and leaves the phase; a missing answer becomes a random pick.
 */
using Zedaz.Protocol;
using static Zedaz.Protocol.eSUPERDEAL_CARD;

namespace Zedaz.LocalServer.Tables;

/// <summary>The last hand's winner picks one of five face-down cards, which changes the next hand.</summary>
sealed class SuperDealPhase(Table table, Match match, Member chooser) : Phase(table)
{
    const int CardsOnOffer = 5;

    eSUPERDEAL_CARD[] row = [];
    eSUPERDEAL_CARD? rigged;
    int serial;

    public override eSTEP Step => eSTEP.SuperDeal;

    public override void Begin()
    {
        eSUPERDEAL_CARD[] all = [.. Enum.GetValues<eSUPERDEAL_CARD>().Where(card => card is >= NEXT_2TIMES and <= BONUS_PLUS3)];
        Table.Switches.Cards.Shuffle(all);
        rigged = Table.Switches.TakeSuperDeal();
        // False sorts before true, so a rigged card comes first and survives the cut to five. The
        // sort is stable, so the others keep their shuffled order, as does the whole row when
        // nothing is rigged.
        row = [.. all.OrderBy(card => card != rigged).Take(CardsOnOffer)];
        serial = Post.NextSerial();

        Post.ToAll(Messages.CleanUp());
        Post.ToAll(Messages.Step(Step));

        // A super deal follows a won hand, which has used up the multiplier of any drawn one before it.
        Post.ToAll(Messages.RoomInfo(new() { Nagarimulti = match.NagariMulti }));
        foreach (var watcher in Seats.Watchers.ToList())
            ShowTo(watcher);
        Ask(chooser, serial, match.Players, () => Reveal(Table.Whim.Next(CardsOnOffer)), pace: 2);
    }

    public override void Receive(Member user, CS_Answer answer)
    {
        if (answer is not { Type: eCS_TYPE.SuperDeal, Superdeal: { } pick } || !IsAsked(user, answer.Serial))
            return;
        // A refusal leaves match.SuperDeal as it was.
        if (pick.Reject)
            End(REJECT, 0);
        else
            Reveal(pick.Index is >= 0 and < CardsOnOffer ? pick.Index : 0);
    }

    public override void ShowTo(Member user)
    {
        // The list goes out sorted, so it tells which cards are on offer but not where they lie.
        var offer = new SC_SuperDeal
        {
            Command = eSUPERDEAL_COMMAND.READY,
            Gsn = chooser.Gsn,
            CardList = [.. row.Order()],
            Timer = TurnLimits.UsualSeconds,
        };
        Post.To(user, new() { Type = eSC_TYPE.SuperDeal, Serial = serial, Superdeal = offer });
        if (user != chooser)
            Post.To(user, Messages.Sync(serial));
    }

    void Reveal(int position)
    {
        // A rigged card comes up whichever position is picked.
        match.SuperDeal = rigged ?? row[position];
        // ResultPhase has already given the lead to the chooser, so this card has to hand it over.
        if (match.SuperDeal == CHANGE_SUN)
            match.GiveLeadTo(match.OpponentOf(chooser));
        End(match.SuperDeal, position);
    }

    void End(eSUPERDEAL_CARD card, int position)
    {
        var end = new SC_SuperDeal { Command = eSUPERDEAL_COMMAND.SUPERDEAL_END, Gsn = chooser.Gsn, Select = card, Index = position };
        Post.ToAll(new() { Type = eSC_TYPE.SuperDeal, Serial = serial, Superdeal = end });
        Table.Enter(DoubleUpPhase.OrNextHand(Table, match));
    }
}
