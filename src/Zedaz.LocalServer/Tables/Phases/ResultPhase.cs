/*
 * Begin fills in one result record per player, settles the money, sends the result and asks each
 * player except robots what comes next. Answers arrive through Receive, and DecideFor decides for
 * whoever does not answer; both end in staying, a refill or eviction. OnSeatsChanged is the gate
 * to the next phase and opens only once the hand is settled and no question or departure is
 * pending. The records are shared and changed along the way, so the order of describing, settling
 * and offering sequels matters.
 */
using Zedaz.LocalServer.Bots;
using Zedaz.LocalServer.Rules;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tables;

/// <summary>Settles a hand, shows its result, and hears who stays for another.</summary>
sealed class ResultPhase(Table table, Match match, PlayedHand played) : Phase(table)
{
    const double SecondsBeforeResult = 0.8;
    const double SecondsForRefill = 2;

    /// <summary>
    /// One mutable record per player, robots included. Later steps write flags into these same
    /// objects, and Result sends them as they then stand.
    /// </summary>
    readonly Dictionary<Member, thResultData> records =
        match.Players.Select((player, seat) => (player, ResultRecords.Of(played.End, seat, player, played.MoneyChangeOf(seat)))).ToDictionary();

    /// <summary>Notices that skip the client's queue, and so must wait until it has reached the result.</summary>
    readonly Dictionary<long, List<SC_Request>> dueNotices = [];

    /// <summary>A table that is laid out afresh has its hidden cards face down again.</summary>
    readonly HashSet<Member> sawStop = played.Events.OfType<HandEvent.Stopped>().Any() ? [.. table.Seats.Watchers] : [];

    /// <summary>
    /// Those for whom ShowTo found a broken line-up; HandShownTo must not claim that they have
    /// cards on screen.
    /// </summary>
    readonly HashSet<Member> shownNoCards = [];
    /// <summary>
    /// In a draw this still names a player, who then leads the next hand.
    /// </summary>
    readonly Member winner = match.Players[played.Outcome.Winner];
    readonly Alarm settling = new(table.Host.Time);
    /// <summary>
    /// Stays false while settlement is being retried, which keeps OnSeatsChanged from leaving a
    /// hand whose money has not been booked.
    /// </summary>
    bool isSettled;
    int serial;
    bool superDealTaken;

    public override eSTEP Step => eSTEP.Result;

    public override bool HoldsSeats => false;

    /// <summary>
    /// Runs again from the alarm when settlement fails, so whatever comes before TrySettle must
    /// bear repeating: DescribeAccount assigns its values and adds nothing up.
    /// </summary>
    public override void Begin()
    {
        foreach (var (player, record) in records.Where(entry => entry.Key.Kind != MemberKind.Robot))
            DescribeAccount(player, record);
        isSettled = match.IsPractice || TrySettle();
        if (!isSettled)
            return;
        // Needs the final Kickout and Minmoney flags, which settlement may still change, and must
        // itself set its flags before Result sends the records.
        OfferSequels();
        match.MoveOnFrom(played.Outcome);

        // The result pauses the client's queue, so all that it should be seen with goes first.
        serial = Post.NextSerial();
        Post.ToAll(Messages.Pause(SecondsBeforeResult));
        Table.Bulletin.ShowHistory();
        Table.Bulletin.ShowBalances();
        Post.ToAll(Messages.Step(Step));
        Post.ToAll(Messages.ExitAllow(true));
        foreach (var player in match.Players.Where(player => player.Kind != MemberKind.Robot))
        {
            Post.To(player, Result());
            // The questions share one serial but close one by one. With a pace of 2, a bot thinks
            // for 1 to 3 seconds, or 0.6 to 1.8 at FAST speed.
            Ask(player, serial, match.Players, () => DecideFor(player), pace: 2);
        }
    }

    public override void Acknowledge(Member user, int acknowledged)
    {
        base.Acknowledge(user, acknowledged);
        // Only the acknowledgement of the result itself shows that the client's queue has got that
        // far.
        if (acknowledged == serial)
            SendDueNotices(user);
    }

    public override void Receive(Member user, CS_Answer answer)
    {
        // Once the question is closed, a repeated answer fails IsAsked and is dropped.
        if (answer is not { Type: eCS_TYPE.AnsResult, Ansresult: { } choice } || !IsAsked(user))
            return;
        Close(user);
        // An answer proves that the user has seen the result, so the notices need not wait for the
        // acknowledgement.
        SendDueNotices(user);
        // Refill is tested first because a player who is offered one may still have Minmoney set,
        // and the next branch would evict them for wanting another game.
        if (choice.InGameMoneyRefill && records[user].Money_refill && !records[user].Kickout)
            Refill(user);
        else if (records[user].Kickout || (choice.MoreGame && records[user].Minmoney))
            Table.Evict(user);
        else if (choice.MoreGame)
            Stay(user, choice.SuperDeal, choice.Toong);
        else
            Table.ExpectToLeave(user);
    }

    public override HandState? HandShownTo(Member user) => shownNoCards.Contains(user) ? null : played.End;

    public override bool HasOpenedCardsFor(Member user) => sawStop.Contains(user);

    public override void ShowTo(Member user)
    {
        sawStop.Remove(user);
        if (match.IsBroken)
        {
            // The client cannot show the cards or the result of a line-up that it was not told of.
            shownNoCards.Add(user);
            // Answering on the user's behalf closes their question, so the phase does not wait for
            // a choice that they cannot see. Receive ignores it if nothing was asked of them.
            Receive(user, new() { Type = eCS_TYPE.AnsResult, Ansresult = new() { MoreGame = true } });
            return;
        }

        Narrator.Describe(match, played.End, user).ForEach(message => Post.To(user, message));
        if (IsAsked(user))
            Post.To(user, Result());
    }

    public override void OnLeaving(Member member)
    {
        base.OnLeaving(member);
        // Watchers who were not in the hand have no record and owe nothing, and bots are not
        // charged.
        if (records.ContainsKey(member) && member.IsUser)
            ChargeForRunning(member);
    }

    public override void OnSeatsChanged()
    {
        // Called after each decision, so it must tolerate being early. With two users, the first
        // to stay finds the other's question open and nothing happens; the second closes the last
        // question and the table moves on. The phase test stops a late call from replacing a
        // successor.
        if (Table.Phase != this || !isSettled || HasOpenQuestions || Seats.Users.Any(user => user.IsLeaving))
            return;
        // A broken line-up or a practice match has no next hand to go to, so the table gathers
        // players again.
        if (match.IsBroken || match.IsPractice)
        {
            Table.Enter(new GatheringPhase(Table));
            return;
        }

        Post.ToAll(Messages.ExitAllow(false));
        match.GiveLeadTo(winner);
        Table.Enter(superDealTaken ? new SuperDealPhase(Table, match, winner) : DoubleUpPhase.OrNextHand(Table, match));
    }

    public override void Dispose()
    {
        settling.Dispose();
        base.Dispose();
    }

    /// <summary>A hand that the records have no room for is shown to nobody: the table says why, and tries again meanwhile.</summary>
    bool TrySettle()
    {
        try
        {
            Settle();
            return true;
        }
        catch (RecordsFullException full)
        {
            Table.Host.CannotStore(full, mayLeave: false);
            settling.Set(Table.Host.StoreRetry, Begin);
            return false;
        }
    }

    void DescribeAccount(Member player, thResultData record)
    {
        var profile = Table.Host.Profile(player.Gsn);
        record.Level = profile.Level;
        record.Exp_percent = profile.LevelPercent;
        record.Dealerpee_discount_type = profile.Class;
        if (match.IsPractice)
            return;

        // With a MinMoney of 1000, an end balance of 999 sets the flag and 1000 does not, unless
        // the player is all in.
        record.Minmoney = record.All_in || played.End.Seats[match.SeatOf(player)!.Value].Balance < Table.Options.MinMoney;
        // In a HOGU match, everyone is sent off once all the robots are all in, whatever their own
        // balance.
        var robotsAreRuined = match.Type == eSTART_TYPE.HOGU && records.Values.Where(other => other.Robotplay).All(robot => robot.All_in);
        record.Kickout = record.Minmoney || robotsAreRuined;
    }

    void Settle()
    {
        List<long> changes = [.. Enumerable.Range(0, match.Players.Count).Select(played.MoneyChangeOf)];
        var accounts = match.Players.Index().Where(each => each.Item.Kind != MemberKind.Robot);
        List<FinishedSeat> seats = [.. accounts.Select(each => played.Finish(each.Index, each.Item, records[each.Item]))];
        // What the accounts do not explain belongs to the robots. For changes of +300, -100 and
        // -200 with a robot third, the total is 0 and the accounts make +200, so the robot's
        // change is -200.
        var robotChange = changes.Sum() - seats.Sum(seat => seat.MoneyChange);
        // Comes before the match and the members are updated: if it throws for want of room, none
        // of the totals below has moved, and the retry does not count the hand twice.
        Table.Host.Settle(new FinishedHand(Table.Options, played.Outcome.Ending, seats) { RobotMoneyChange = robotChange });
        Table.Bulletin.KeepRobotsApart(match.Players, changes);

        match.Record(played.Outcome, changes);
        foreach (var (player, change) in match.Players.Zip(changes))
        {
            player.Unsettled = 0;
            player.RoomMoney += change;
        }
        seats.ForEach(PassOnSettlement);
    }

    void PassOnSettlement(FinishedSeat seat)
    {
        // The client shows a refill offer only to a player who may stay.
        if (seat.Result is { Money_refill: true } record)
            record.Kickout = record.Dmoney_limit_stop || record.PlayTime_limit_stop;

        // The two types named here are held in dueNotices; the rest go out at once, ahead of the
        // pause that Begin sends.
        var skipsQueue = seat.Notices.ToLookup(notice => notice.Type is eSC_TYPE.WinningChallenge or eSC_TYPE.InGameAlert);
        dueNotices[seat.Gsn] = [.. skipsQueue[true]];
        foreach (var notice in skipsQueue[false])
            Post.To(match.Players.First(player => player.Gsn == seat.Gsn), notice);
    }

    /// <summary>The winner may take a super deal, though not twice running, and the loser may call for a toong.</summary>
    void OfferSequels()
    {
        // A sequel needs a loser to play against, and both players must be able to go on.
        if (!match.IsDuel || played.Outcome.IsDraw || records.Values.Any(record => record.Kickout || record.Minmoney))
            return;
        // A rig whose sequel is a super deal lifts the ban on two running.
        var wasSuperDeal = match.SuperDeal != eSUPERDEAL_CARD.LOG_NORMAL && match.Rig?.Sequel != Sequel.SuperDeal;
        records[winner].SuperDeal_enable = Table.Bulletin.OffersSuperDeal(match) && !wasSuperDeal;
        records[match.OpponentOf(winner)].Toong_enable = true;
    }

    SC_Request Result()
    {
        // Seat order decides the field that each record goes into. Two seats are required; with
        // only two, the third field stays null.
        var inOrder = match.Players.Select(player => records[player]).ToList();
        var result = new SC_ReqResult
        {
            WinnerGsn = winner.Gsn,
            ResultType = played.Outcome.Ending,
            SunResult = inOrder[0],
            SunnextResult = inOrder[1],
            SunotherResult = inOrder.ElementAtOrDefault(2),
        };
        return new() { Type = eSC_TYPE.ReqResult, Serial = serial, Reqresult = result };
    }

    void SendDueNotices(Member user)
    {
        // Removing the list as it is read means that an acknowledgement followed by an answer
        // delivers the notices once.
        if (dueNotices.Remove(user.Gsn, out var notices))
            notices.ForEach(notice => Post.To(user, notice));
    }

    void DecideFor(Member player)
    {
        var record = records[player];
        // A user who lets the clock run out loses the seat even with money enough; a bot loses it
        // only when its record bars it from going on.
        if (player.IsUser || record.Kickout || record.Minmoney)
        {
            if (record.Money_refill)
                Post.To(player, RefillNotice(player, eINGAME_MONEY_REFILL_EVENT.TIMEOUT));
            Table.Evict(player);
            return;
        }

        var whim = Table.Whim;
        if (Manners.RemarkOn(played.Outcome, player == winner, whim) is { } line)
            Post.ToAll(Messages.QuickChat(player, line));
        var unrigged = match.Rig is null;
        // Bots ask for a super deal one time in three and a toong one time in four, but not after
        // a rigged hand, where they could upset the planned sequel.
        Stay(player, superDeal: unrigged && whim.Next(3) == 0, toong: unrigged && whim.Next(4) == 0);
    }

    void Stay(Member player, bool superDeal, bool toong)
    {
        // A wish counts only if the record offered it, so a made-up answer gains nothing. Or-ing
        // keeps what another player has already chosen.
        superDealTaken |= superDeal && records[player].SuperDeal_enable;
        match.Toong |= toong && records[player].Toong_enable;
        OnSeatsChanged();
    }

    void Refill(Member user)
    {
        if (!Table.Host.TryRefill(user.Gsn, records[user]))
        {
            Post.To(user, RefillNotice(user, eINGAME_MONEY_REFILL_EVENT.SP_FAIL));
            Table.Evict(user);
            return;
        }

        // ChargeForRunning exempts the whole table while any record has this flag, so it must go
        // once the player can continue.
        records[user].Minmoney = false;
        Post.ToAll(RefillNotice(user, eINGAME_MONEY_REFILL_EVENT.MONEY_REFILL));
        Table.Bulletin.ShowBalances();
        Post.ToAll(Messages.Pause(SecondsForRefill));
        OnSeatsChanged();
    }

    /// <summary>The client shows the amount as the seat's whole money.</summary>
    SC_Request RefillNotice(Member user, eINGAME_MONEY_REFILL_EVENT happened) => new()
    {
        Type = eSC_TYPE.InGameMoneyRefill,
        InGameMoneyRefill = new() { Gsn = user.Gsn, EventType = happened, RefillMoney = Table.Bulletin.BalanceOf(user) },
    };

    /// <summary>Under the eat-and-run rule, a winner who breaks off early gives the winnings back to an opponent who would go on.</summary>
    void ChargeForRunning(Member runner)
    {
        if (match is not { IsDuel: true, IsBroken: false, HandsToStay: > 1 })
            return;
        var opponent = match.OpponentOf(runner);
        // The debt is capped by what the runner holds: winnings of 500 and a balance of 300 give
        // 300. Without net winnings nothing is owed.
        var owed = Math.Min(match.WinningsOf(runner), Table.Bulletin.BalanceOf(runner));
        // Nobody is charged when the opponent is leaving too or when either player could not have
        // gone on anyway.
        if (owed <= 0 || opponent.IsLeaving || records.Values.Any(record => record.Kickout || record.Minmoney))
            return;

        Table.Host.Transfer(runner.Gsn, opponent.Gsn, owed);
        // RoomMoney mirrors the transfer, so it stays in step with the balances that are shown
        // next.
        runner.RoomMoney -= owed;
        opponent.RoomMoney += owed;
        Post.ToAll(new() { Type = eSC_TYPE.BearUpdate, BearUpdate = new() { BreakUser = runner.Gsn, BreakMoney = owed } });
        Table.Bulletin.ShowBalances();
    }
}
