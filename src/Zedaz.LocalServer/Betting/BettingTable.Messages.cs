using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Rewards;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Betting;

// What the room says to a spectator, and how it takes their bets.
public sealed partial class BettingTable
{
    void ShowStepTo(Spectator spectator)
    {
        switch (Step)
        {
            case BettingStep.Betting:
                Send(spectator, BettingStepInfo());
                break;
            case BettingStep.Race:
                Send(spectator, RaceStepInfo(spectator));
                break;
            case BettingStep.Result:
                Send(spectator, RaceStepInfo(spectator, finished: true));
                Send(spectator, ResultInfo(spectator));
                break;
        }
    }

    /// <summary>
    /// The room as it stood when the current round began. While a round's result is on show, the result message that follows
    /// adds that round to the spectator's history and counts, so the room must not have counted it already, and the game on
    /// show is replayed with the seat that led it, not the winner who leads the next.
    /// </summary>
    SC_Request RoomInfo(Spectator spectator)
    {
        var isShowingResult = Step == BettingStep.Result;
        var shown = isShowingResult ? Game!.MadeBits : null;
        var info = new SC_BTMG_RoomInfo
        {
            GameSpeed = GameSpeedNormal,
            BetMoney = Options.Stake,
            CurrentRound = (sbyte)Round,
            MaxRound = MaxRound,
            PlayerInfos = [.. Enumerable.Range(0, 2).Select(seat => PlayerInfo(seat, shown?[seat] ?? 0))],
            BetBoxInfos = [.. Boxes.Select(box => new thBTMG_BetBoxInfo { Type = box.Type, WinMoney = box.WinMoney })],
            BettingCounts = Counts(),
            ResultHistories = PackedResults(shown is null ? results.Count : results.Count - 1),
            UserInfo = UserInfo(spectator.Gsn),
            UserBettings = (sbyte)spectator.Mask,
            BossSeatNo = (sbyte)(isShowingResult ? Game!.Boss : boss),
        };
        return new() { Type = eSC_TYPE.BTMG_RoomInfo, BtmgRoomInfo = info };
    }

    /// <param name="uncounted">The boxes that the game on show made for the seat, one bit a box, which are left out.</param>
    thBTMG_PlayerInfo PlayerInfo(int seat, int uncounted) => new()
    {
        SeatNo = (sbyte)seat,
        Name = names[seat],
        Effect = "",
        MadeHistories = [.. Enumerable.Range(0, 7).Select(box => (byte)Math.Min(made[seat, box] - (uncounted >> box & 1), byte.MaxValue))],
    };

    thBTMG_UserInfo UserInfo(long gsn) => new() { Gsn = gsn, Money = world.Accounts[gsn].Clovers };

    SC_Request BettingStepInfo()
    {
        var isOpen = Step == BettingStep.Betting;
        var left = isOpen ? stepStarted + BettingTime - world.Now : TimeSpan.Zero;
        var info = new SC_BTMG_BettingStepInfo
        {
            ServerTime = ServerTime(world.Now),
            BossSeatNo = (sbyte)boss,
            HandCards = Game!.HandCards,
            EnableBetting = isOpen,
            BettingCounts = Counts(),
        };
        if (isOpen)
            info.RemainTime = Math.Max(0, (long)left.TotalMilliseconds);
        return new() { Type = eSC_TYPE.BTMG_BettingStepInfo, BtmgBettingStepInfo = info };
    }

    SC_Request RaceStepInfo(Spectator spectator, bool finished = false) => new()
    {
        Type = eSC_TYPE.BTMG_RaceStepInfo,
        BtmgRaceStepInfo = new()
        {
            ServerTime = ServerTime(world.Now),
            ElapsedTime = Step == BettingStep.Race ? (long)(world.Now - stepStarted).TotalMilliseconds : 0,
            RaceStream = Game!.RaceStream,
            Bettings = (sbyte)spectator.Mask,
            IsFinished = finished,
            Money = world.Accounts[spectator.Gsn].Clovers,
        },
    };

    SC_Request ResultInfo(Spectator spectator)
    {
        var game = Game!;
        var info = new SC_BTMG_ResultInfo
        {
            ResultTime = ServerTime(stepStarted),
            SeatNo = (sbyte)game.WinnerSeat,
            Score = game.Outcome.IsDraw ? 0 : game.Outcome.Points,
            Multi = game.Outcome.IsDraw ? 1 : game.Multiplier,
            MadeList = [.. game.MadeBits.Select(bits => (sbyte)bits)],
            Money = world.Accounts[spectator.Gsn].Clovers,
        };
        if (spectator.KickOut != 0)
            info.KickoutMask = (int)spectator.KickOut;
        return new() { Type = eSC_TYPE.BTMG_ResultInfo, BtmgResultInfo = info };
    }

    /// <summary>Places or takes back a bet of the spectator's own; anything else is answered with the bets as they stand.</summary>
    void TakeBet(Spectator spectator, CS_BTMG_BetAsk ask)
    {
        var account = world.Accounts[spectator.Gsn];
        var box = Boxes.FirstOrDefault(each => each.Type == ask.Type);
        // The bet must come from the spectator that it names, in the betting step, on a box of this round.
        if (ask.Gsn == spectator.Gsn && Step == BettingStep.Betting && box is not null)
        {
            var bit = 1 << box.Slot;
            var isBacked = (spectator.Mask & bit) != 0;
            if (ask.Betting && !isBacked && account.Clovers >= Options.Stake && !BlocksOtherSide(spectator.Mask, box))
                (spectator.Mask, account.Clovers) = (spectator.Mask | bit, account.Clovers - Options.Stake);
            else if (!ask.Betting && isBacked)
                (spectator.Mask, account.Clovers) = (spectator.Mask & ~bit, account.Clovers + Options.Stake);
            world.Store.Commit();
        }
        Send(spectator, new()
        {
            Type = eSC_TYPE.BTMG_BetAns,
            BtmgBetAns = new() { Bettings = (sbyte)spectator.Mask, BettingCounts = Counts(), Money = account.Clovers },
        });
        var counts = new SC_Request { Type = eSC_TYPE.BTMG_UpdateBetCounts, BtmgUpdateBetCounts = new() { BettingCounts = Counts() } };
        foreach (var other in spectators.Values.Where(each => each != spectator && each.IsReady))
            Send(other, counts);
    }

    /// <summary>A win on one side rules out a win on the other; the sets never do.</summary>
    bool BlocksOtherSide(int mask, BetBox box) =>
        box.IsWin && Boxes.Any(other => other.IsWin && other.Seat != box.Seat && (mask & 1 << other.Slot) != 0);

    /// <summary>Pays the spectator's bets of this round and keeps them in their ledger.</summary>
    void Settle(long gsn, int mask, DateTimeOffset settledAt, bool seen)
    {
        if (mask == 0 || world.Accounts.Find(gsn) is not { } account)
            return;
        var game = Game!;
        List<CheerLedger.Bet> bets = [];
        foreach (var box in Boxes.Where(box => (mask & 1 << box.Slot) != 0))
        {
            var isMade = (game.MadeBits[box.Seat] & box.Made) != 0;
            var isCancelled = !isMade && box.IsWin && game.WinnerSeat > 1;
            var paid = isMade ? box.WinMoney : isCancelled ? Options.Stake : 0;
            account.Clovers += paid;
            bets.Add(new(DateOnly.FromDateTime(settledAt.DateTime), box.KindCode, box.Seat == 0 ? "a" : "b", Options.Stake,
                isMade ? CheerLedger.Succeeded : isCancelled ? CheerLedger.Cancelled : CheerLedger.Failed, paid));
        }
        account.Record<CheerLedger>().Bets.AddRange(bets);
        if (!seen)
            account.Record<BettingResults>().Unseen.Add(new(bets.Exists(bet => bet.Result == CheerLedger.Succeeded)) { Bets = bets });
    }

    /// <summary>
    /// Why the spectator must leave after this game, if they must. Only one who bet in it must keep the channel's clovers: one
    /// who came with too few to bet stays to watch.
    /// </summary>
    eBTMG_KICKOUT_FLAG KickOutOf(Spectator spectator)
    {
        if (ScriptedKickOuts.Remove(spectator.Gsn, out var scripted))
            return scripted;
        var clovers = world.Accounts[spectator.Gsn].Clovers;
        return clovers >= AccountJson.CloverLimit ? eBTMG_KICKOUT_FLAG.MAX_MONEY
            : spectator.Mask != 0 && clovers < Math.Max(maintainClover, Options.Stake) ? eBTMG_KICKOUT_FLAG.MAINTAIN_MONEY
            : eBTMG_KICKOUT_FLAG.NONE;
    }

    byte[] Counts()
    {
        var counts = new byte[BetBox.Slots];
        foreach (var spectator in spectators.Values.Concat(leavers))
        {
            for (var slot = 0; slot < BetBox.Slots; slot++)
                counts[slot] += (byte)(spectator.Mask >> slot & 1);
        }
        return counts;
    }

    /// <summary>Two bits a round, low bits first: 1 a draw, 2 seat 0 won, 3 seat 1; 0 for the rounds still to come.</summary>
    byte[] PackedResults(int rounds)
    {
        var packed = new byte[(MaxRound + 3) / 4];
        for (var round = 0; round < rounds && round < MaxRound; round++)
            packed[round / 4] |= (byte)((results[round] + 2) << round % 4 * 2);
        return packed;
    }
}
