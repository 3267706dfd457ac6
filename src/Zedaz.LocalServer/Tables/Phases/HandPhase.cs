using System.Collections.Immutable;
using Zedaz.LocalServer.Bots;
using Zedaz.LocalServer.Rules;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tables;

/// <summary>One hand, from the deal to its last card.</summary>
sealed class HandPhase(Table table, Match match) : Phase(table)
{
    /// <summary>Practice is played with enough make-believe money that nobody runs out.</summary>
    const long PracticeBalance = long.MaxValue / 8;

    readonly List<HandEvent> events = [];
    ImmutableArray<SeatState> opening;
    HandState? hand;
    int serial;

    public override eSTEP Step => eSTEP.Race;

    public override bool HoldsSeats => !match.IsPractice;

    public override HandState? HandShownTo(Member user) => hand;

    /// <summary>What the table plays for whoever is asked.</summary>
    public static Move MoveFor(Match match, HandState hand) =>
        match.Rig?.MoveFor(hand) ?? (match.Players[hand.Question!.Seat].IsUser ? Autopilot.Choose(hand) : Strategy.Choose(hand));

    public override void Begin()
    {
        match.BeginHand(Table.Switches.TakeRig());
        if (match.Rig is not null)
            match.GiveLeadTo(Seats.Boss!);
        opening = [.. match.Players.Select(OpeningSeat)];

        var deal = Deal(match.Rig);
        while (deal.State.Question is null)
            deal = Deal(rig: null);
        Post.ToAll(Messages.Step(Step));
        GoOnFrom(deal);
    }

    public override void Receive(Member user, CS_Answer answer)
    {
        if (!IsAsked(user, answer.Serial) || ReadMove(hand!, answer) is not (var move, var isTablesPick))
            return;
        Close(user);
        Play(move, isTablesPick);
    }

    public override void ShowTo(Member user)
    {
        foreach (var message in Narrator.Describe(match, hand!, user))
            Post.To(user, message);
        Post.To(user, QuestionMessages.For(user, match, hand!, serial));
    }

    /// <summary>Practice gives way when a player leaves or the real game can start.</summary>
    public override void OnSeatsChanged()
    {
        if (match.IsPractice && (match.IsBroken || Seats.IsFull))
            Table.Enter(new GatheringPhase(Table));
    }

    internal static int FeeRateOf(eCLASS_TYPE membership) => membership switch
    {
        eCLASS_TYPE.ROYALE => 200,
        eCLASS_TYPE.GOLD => 300,
        eCLASS_TYPE.SILVER => 400,
        _ => 500,
    };

    SeatState OpeningSeat(Member player)
    {
        if (match.IsPractice)
            return new SeatState(PracticeBalance);
        if (player.Kind == MemberKind.Robot)
            return new SeatState(Table.Bulletin.BalanceOf(player));

        var profile = Table.Host.Profile(player.Gsn);
        var paysFee = match.Type == eSTART_TYPE.REAL && Table.Options.Currency == eMONEY_TYPE.MONEY;
        return new SeatState(profile.Balance) { BalanceLimit = profile.BalanceLimit, FeeRate = paysFee ? FeeRateOf(profile.Class) : 0 };
    }

    Step Deal(Rig? rig)
    {
        var terms = Table.Bulletin.Terms();
        terms.Stepinfo = eSTEP.Shuffle;
        terms.UserGsnList = Seats.Gsns;
        Post.ToAll(Messages.CleanUp());
        Post.ToAll(Messages.RoomInfo(terms));

        var (rules, random) = (match.Rules, Table.Switches.Cards);
        var deal = rig?.Deal(rules, opening, random) ?? Dealer.Deal(rules, opening, Dealer.Shuffle(rules, random), Mission.Draw(random));
        Narrate(deal);
        return deal;
    }

    /// <summary>A card that the player does not hold is played as a time-out: their client has already given the turn up.</summary>
    (Move Move, bool IsTablesPick)? ReadMove(HandState state, CS_Answer answer)
    {
        var (kind, seat, _) = state.Question!;
        switch (answer)
        {
            case { Type: eCS_TYPE.AnsSelectCard, Ansselectcard: { } pick } when kind == QuestionKind.Card:
                var play = new Move.Play(seat, pick.Card_idx);
                return !pick.Timeouted && Referee.Allows(state, play) ? (play, false) : (MoveFor(match, state), true);
            case { Type: eCS_TYPE.AnsGeneral, Ansgeneral: { } decision } when QuestionMessages.IsAnsweredBy(kind, decision.Type):
                return (new Move.Answer(seat, decision.Bool_1), false);
            default:
                return null;
        }
    }

    /// <param name="isTablesPick">The table chose the card for a user who let their time run out.</param>
    void Play(Move move, bool isTablesPick = false)
    {
        var player = match.Players[move.Seat];
        if (QuestionMessages.ShowsWaitNotice(hand!.Question!.Kind))
            Post.ToOthers(player, Messages.Notice(eNOTIFY_GENERAL_TYPE.ERASE, player));
        var step = Referee.Apply(hand, move);
        Narrate(step);
        GoOnFrom(step, isTablesPick ? move.Seat : null);
    }

    void Narrate(Step step)
    {
        foreach (var watcher in Seats.Watchers.ToList())
            Narrator.Tell(match, step, watcher).ForEach(message => Post.To(watcher, message));
    }

    /// <param name="pickedFor">The seat whose card the table has just chosen, if it did.</param>
    void GoOnFrom(Step step, int? pickedFor = null)
    {
        hand = step.State;
        events.AddRange(step.Events);
        if (hand.Question is not { } question)
        {
            Table.Enter(new ResultPhase(Table, match, new PlayedHand(hand, opening, events)));
            return;
        }

        // Whether to show the three before playing one of them goes with the choice of the card: where the table chose it,
        // it decides that too, as the question's own time-out would, and does not ask a player who is being played for.
        if (question.Kind == QuestionKind.Shake && question.Seat == pickedFor)
        {
            Play(MoveFor(match, hand));
            return;
        }

        ShowSidePayments(hand);
        serial = Post.NextSerial();
        foreach (var watcher in Seats.Watchers.ToList())
            Post.To(watcher, QuestionMessages.For(watcher, match, hand, serial));
        var asked = match.Players[question.Seat];
        Ask(asked, serial, match.Players, () => PlayFor(asked, step), PaceOf(question.Kind));
    }

    static double PaceOf(QuestionKind kind) => kind switch
    {
        QuestionKind.GoOrStop or QuestionKind.Chongtong => 1.8,
        QuestionKind.Shake => 0.3,
        _ => 1,
    };

    void ShowSidePayments(HandState state)
    {
        var moved = state.Seats.Zip(opening, (now, before) => now.Balance - before.Balance).ToList();
        if (match.IsPractice || moved.SequenceEqual(match.Players.Select(player => player.Unsettled)))
            return;
        foreach (var (player, amount) in match.Players.Zip(moved))
            player.Unsettled = amount;
        Table.Bulletin.ShowBalances();
    }

    void PlayFor(Member player, Step last)
    {
        if (player.DecidesInPerson)
        {
            player.AutoPlayed = true;
            Post.To(player, Messages.AutoPlay(true));
        }

        // Emoticons skip the client's queue, so a bot reacts only now that everyone has seen what happened.
        if (player.Kind == MemberKind.Bot && Manners.ReactTo(last, Table.Whim) is { } emoticon)
            Post.ToAll(Messages.Emoticon(player, emoticon, EmoticonCallBy.Select));
        Play(MoveFor(match, last.State), isTablesPick: player.IsUser);
    }
}
