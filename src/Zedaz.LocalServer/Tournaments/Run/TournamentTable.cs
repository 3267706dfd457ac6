using Thrift;
using Zedaz.LocalServer.Tables;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tournaments;

/// <summary>
/// A table of a tournament: an ordinary table played for the run's coins, with the tournament's messages around it. Before
/// each game the players face each other, and the game starts when the person's screen has shown and closed that; after it
/// the person leaves the table, for the next opponent or the judgment.
/// </summary>
sealed class TournamentTable : ITable, ITableHost
{
    readonly Table inner;
    readonly ITableHost room;
    readonly TournamentRun run;
    readonly Entrant person;
    readonly bool isWaitingRoom;
    readonly long roomId;
    byte[]? heldStart;
    Versus versus;
    bool hasPlayed;

    public TournamentTable(World world, TableOptions options, ITableHost room, TournamentRun run, Entrant person, bool isWaitingRoom)
    {
        (this.room, this.run, this.person, this.isWaitingRoom) = (room, run, person, isWaitingRoom);
        inner = new Table(options, this, world.Get<TableSwitches>());
        roomId = options.RoomId;
    }

    enum Versus { NotShown, Opening, Closing, Shown }

    public bool HasRoom => inner.HasRoom;

    TimeProvider ITableHost.Time => room.Time;

    public AddUserError Seat(long gsn) => gsn == person.Gsn ? inner.Seat(gsn) : AddUserError.Full;

    public void Receive(long gsn, byte[] contents)
    {
        switch (Decode(contents))
        {
            case { Type: eCS_TYPE.TnmtVersus, TnmtVersus: { } shown }:
                OnVersusShown(shown.Versus);
                return;
            case { Type: eCS_TYPE.TnmtGiveup } when !isWaitingRoom && person.IsIn:
                GiveUp();
                return;
            case { Type: eCS_TYPE.AnsResult } when isWaitingRoom:
                inner.Receive(gsn, contents);
                ShowWaiting();
                return;
            case { Type: eCS_TYPE.AnsResult, Ansresult: { } seen } answer when hasPlayed:
                // A player emptied of coins leaves by the tournament's own exit, not by the table's eviction.
                seen.MoreGame = false;
                if (!person.IsFailed)
                    inner.Receive(gsn, ThriftCodec.Encode(answer));
                SendTo(new() { Type = eSC_TYPE.TnmtRank, TnmtRank = Ranking() });
                SendTo(new() { Type = eSC_TYPE.TnmtExit, TnmtExit = new() { Reason = person.IsFailed ? TnmtExitReason.Allin : TnmtExitReason.RoundEnd, ChannelId = run.Channel.Id, TnmtSrl = run.Serial } });
                return;
            default:
                inner.Receive(gsn, contents);
                return;
        }
    }

    public void LineDropped(long gsn) => inner.LineDropped(gsn);

    public void Reattach(long gsn) => inner.Reattach(gsn);

    public bool TryLeave(long gsn) => inner.TryLeave(gsn);

    public void Refresh(long gsn) => inner.Refresh(gsn);

    public void Dispose() => inner.Dispose();

    void ITableHost.Send(long gsn, byte[] contents)
    {
        if (gsn != person.Gsn)
            return;
        var message = ThriftCodec.Decode(contents, SC_Request.Blank());
        switch (message)
        {
            case { Type: eSC_TYPE.ReqStart, Reqstart.Type: eSTART_TYPE.REAL } when versus != Versus.Shown:
                heldStart = contents;
                if (versus == Versus.NotShown)
                    ShowVersus(1);
                return;
            case { Type: eSC_TYPE.UserInfo, Userinfo.Userdata: { } user } when run.Of(user.Gsn) is { } entrant:
                Dress(user, entrant);
                room.Send(gsn, ThriftCodec.Encode(message));
                return;
            case { Type: eSC_TYPE.SilentMode, Silentmode.Issilentmode: false }:
                room.Send(gsn, contents);
                ShowTournament();
                return;
            default:
                room.Send(gsn, contents);
                return;
        }
    }

    PlayerProfile ITableHost.Profile(long gsn)
    {
        var profile = room.Profile(gsn);
        return run.Of(gsn) is { } entrant ? profile with { Balance = entrant.Coin, BalanceLimit = long.MaxValue } : profile;
    }

    /// <summary>
    /// The waiting room offers practice alone; a round's table seats the opponent that the run chose. The opponent comes a moment
    /// after the person sits, and still comes if the round's clock ran out meanwhile: the closing round waits for this game.
    /// </summary>
    long? ITableHost.HireBot()
    {
        if (isWaitingRoom || person.Opponent is not { } opponent || run.Now is not (TournamentRun.Stage.Playing or TournamentRun.Stage.ClosingRound))
            return null;
        return opponent;
    }

    void ITableHost.DismissBot(long gsn)
    {
    }

    void ITableHost.Settle(FinishedHand hand)
    {
        hasPlayed = true;
        run.Settle(hand, hand.Seats.ToDictionary(seat => seat.Gsn, seat => seat.MoneyChange));
        foreach (var seat in hand.Seats.Where(seat => seat.Gsn == person.Gsn))
            seat.Notices.Add(new() { Type = eSC_TYPE.TnmtRank, TnmtRank = Ranking() });
    }

    void ITableHost.Transfer(long from, long to, long amount)
    {
        if ((run.Of(from), run.Of(to)) is ({ } payer, { } payee))
            (payer.Coin, payee.Coin) = (payer.Coin - amount, payee.Coin + amount);
    }

    bool ITableHost.TryRefill(long gsn, thResultData offer) => false;

    HeadToHead ITableHost.History(long gsn, long opponent) => room.History(gsn, opponent);

    /// <summary>
    /// A person whose line stayed away loses the seat, and with it the game: the run must not wait for it, or the round and every
    /// later one would never close.
    /// </summary>
    void ITableHost.Evicted(long gsn)
    {
        room.Evicted(gsn);
        if (gsn == person.Gsn && person.RoomId == roomId && !isWaitingRoom)
            run.AfterGame(person);
    }

    void ShowTournament()
    {
        SendTo(new() { Type = eSC_TYPE.TnmtData, TnmtData = new() { TnmtData = Data() } });
        SendTo(new() { Type = eSC_TYPE.TnmtPrize, TnmtPrize = new() { TotalPrize = run.Terms.Prizes.Sum(band => band.Reward), PrizeList = [.. run.Terms.Prizes.Select(band => new thTnmtPrizeData { Rank = (short)band.Rank, Prize = band.Reward })] } });
        SendTo(new() { Type = eSC_TYPE.TnmtRank, TnmtRank = Ranking() });
        ShowWaiting();
    }

    /// <summary>The waiting room's screen covers its table again after practice; a round's table shows none.</summary>
    void ShowWaiting() => SendTo(new()
    {
        Type = eSC_TYPE.TnmtUI,
        TnmtUI = new() { Ui = TnmtUI.Wait, Show = isWaitingRoom && run.Now == TournamentRun.Stage.Waiting, Round = (short)run.Round, Rank = (short)person.Rank, Result = person.Result },
    });

    thTnmtData Data() => new()
    {
        TnmtName = run.Channel.Name,
        RoundList = [.. run.Terms.Rounds.Select(terms => new thTnmtRoundData
        {
            Round = (short)terms.Round,
            Coinperpoint = terms.CoinPerPoint,
            Roundtime = (short)run.RoundLength.TotalSeconds,
            Nextroundusercnt = (short)terms.NextRoundUserCnt,
        })],
        TnmtState = isWaitingRoom && run.Now == TournamentRun.Stage.Waiting ? TnmtState.Wait : TnmtState.Round,
        EntryUserCnt = (short)run.Terms.EntryUserCnt,
        Round = (short)run.Round,
        RoundRemainTime = (long)run.RoundLeft.TotalSeconds,
        FinalRound = run.Terms.IsFinal(run.Round),
        TnmtSrl = run.Serial,
    };

    SC_TnmtRank Ranking() => new()
    {
        Timestamp = run.NextStamp(),
        RankList = [.. run.Entrants.Select(entrant => new thTnmtRankData
        {
            Gsn = entrant.Gsn,
            Rank = (short)entrant.Rank,
            CurCoin = entrant.Coin,
            Result = entrant.Result,
            AllinPlayerCnt = entrant.AllinPlayerCnt,
            IsRoundFinish = entrant.IsRoundFinished,
            IsFail = entrant.IsFailed,
        })],
    };

    static void Dress(thUserData user, Entrant entrant)
    {
        (user.Tnmt_rank, user.Tnmt_fail, user.Tnmt_result, user.Tnmt_allinplayercnt) = (entrant.Rank, entrant.IsFailed, entrant.Result, entrant.AllinPlayerCnt);
        (user.Tnmt_round_finish, user.Tnmt_prize) = (entrant.IsRoundFinished, entrant.Prize);
    }

    void ShowVersus(short step)
    {
        versus = step == 1 ? Versus.Opening : Versus.Closing;
        SendTo(new() { Type = eSC_TYPE.TnmtVersus, TnmtVersus = new() { Versus = step } });
    }

    void OnVersusShown(short step)
    {
        if (step == 1 && versus == Versus.Opening)
            ShowVersus(2);
        else if (step == 2 && versus == Versus.Closing)
        {
            versus = Versus.Shown;
            if (Interlocked.Exchange(ref heldStart, null) is { } start)
                room.Send(person.Gsn, start);
        }
    }

    void GiveUp()
    {
        run.GiveUp(person);
        SendTo(new() { Type = eSC_TYPE.TnmtGiveup, TnmtGiveup = new() { GiveupUser = person.Gsn } });
        SendTo(new() { Type = eSC_TYPE.TnmtExit, TnmtExit = new() { Reason = TnmtExitReason.Allin, ChannelId = run.Channel.Id, TnmtSrl = run.Serial } });
    }

    void SendTo(SC_Request message) => room.Send(person.Gsn, ThriftCodec.Encode(message));

    static CS_Answer? Decode(byte[] contents)
    {
        try
        {
            return ThriftCodec.Decode(contents, CS_Answer.Blank());
        }
        catch (TException)
        {
            return null;
        }
    }
}
