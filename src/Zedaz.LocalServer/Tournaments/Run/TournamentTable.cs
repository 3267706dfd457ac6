using Thrift;
using Zedaz.LocalServer.Tables;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tournaments;

/// <summary>
/// A table of a tournament: an ordinary table played for the run's coins, with the tournament's messages around it. One person
/// sits down first and plays either another person of the run, who joins while the first waits, or the bot that the run chose.
/// Before each game the players face each other, and the game starts when each person's screen has shown and closed that;
/// after it each person leaves the table, for the next opponent or the judgment.
/// </summary>
sealed class TournamentTable : ITable, ITableHost
{
    readonly Table inner;
    readonly ITableHost room;
    readonly TournamentRun run;
    readonly List<Sitter> sitters = [];
    readonly bool isWaitingRoom;
    readonly long roomId;
    readonly long partnerWaitEndsAt;
    long? startsWith;
    bool hasPlayed, botHired, isGivenUp;

    public TournamentTable(World world, TableOptions options, ITableHost room, TournamentRun run, Entrant person, bool isWaitingRoom)
    {
        (this.room, this.run, this.isWaitingRoom) = (room, run, isWaitingRoom);
        sitters.Add(new Sitter(person));
        inner = new Table(options, this, world.Get<TableSwitches>());
        roomId = options.RoomId;
        var wait = isWaitingRoom ? TimeSpan.Zero : run.PartnerWaitFor(person);
        partnerWaitEndsAt = wait > TimeSpan.Zero ? room.Time.GetTimestamp() + (long)(wait.TotalSeconds * room.Time.TimestampFrequency) : 0;
    }

    enum Versus { NotShown, Opening, Closing, Shown }

    /// <summary>A person of the run at this table, with how far their screen has come before the game.</summary>
    sealed class Sitter(Entrant person)
    {
        public Entrant Person { get; } = person;

        public Versus Versus { get; set; }

        public byte[]? HeldStart { get; set; }

        /// <summary>The screen shows the count-down of waiting alone for another person.</summary>
        public bool WaitsAlone { get; set; }
    }

    public bool HasRoom => inner.HasRoom;

    /// <summary>The first person sits alone, waiting for another person of the run, until the wait is over or a bot has come.</summary>
    public bool IsOpenToPartner => sitters.Count == 1 && !botHired && !hasPlayed && PartnerWaitLeft > TimeSpan.Zero
        && run.Now == TournamentRun.Stage.Playing && sitters[0].Person.RoomId == roomId;

    TimeSpan PartnerWaitLeft => partnerWaitEndsAt == 0 ? TimeSpan.Zero : room.Time.GetElapsedTime(room.Time.GetTimestamp(), partnerWaitEndsAt);

    TimeProvider ITableHost.Time => room.Time;

    /// <summary>The bot comes once the wait for another person is over.</summary>
    TimeSpan ITableHost.BotArrival => PartnerWaitLeft > TimeSpan.FromSeconds(2) ? PartnerWaitLeft : TimeSpan.FromSeconds(2);

    /// <summary>Another person of the run takes the seat that the bot would have had, and the two play each other.</summary>
    public void Welcome(Entrant person)
    {
        var first = sitters[0].Person;
        sitters.Add(new Sitter(person));
        (first.Opponent, person.Opponent) = (person.Gsn, first.Gsn);
        EndWaitFor(sitters[0]);
    }

    public AddUserError Seat(long gsn) => SitterOf(gsn) is not null ? inner.Seat(gsn) : AddUserError.Full;

    public void Receive(long gsn, byte[] contents)
    {
        if (SitterOf(gsn) is not { } sitter)
        {
            inner.Receive(gsn, contents);
            return;
        }
        var person = sitter.Person;
        switch (Decode(contents))
        {
            case { Type: eCS_TYPE.TnmtVersus, TnmtVersus: { } shown }:
                OnVersusShown(sitter, shown.Versus);
                return;
            case { Type: eCS_TYPE.TnmtGiveup } when !isWaitingRoom && person.IsIn:
                GiveUp(person);
                return;
            case { Type: eCS_TYPE.AnsResult } when isWaitingRoom:
                inner.Receive(gsn, contents);
                ShowWaiting(person);
                return;
            case { Type: eCS_TYPE.AnsResult, Ansresult: { } seen } answer when hasPlayed:
                // A player emptied of coins leaves by the tournament's own exit, not by the table's eviction.
                seen.MoreGame = false;
                if (!person.IsFailed)
                    inner.Receive(gsn, ThriftCodec.Encode(answer));
                SendOn(person);
                return;
            case { Type: eCS_TYPE.NewWorld }:
                inner.Receive(gsn, contents);
                // A table shown afresh once its opponent has gone has no result left to ask for, and gathers again; but its one
                // game is over, and the round waits for this player to leave it.
                if (hasPlayed && person.RoomId == roomId && inner.Phase is GatheringPhase)
                    SendOn(person);
                return;
            default:
                inner.Receive(gsn, contents);
                return;
        }
    }

    /// <summary>The game is over: the player's standing, and the way out to the judgment.</summary>
    void SendOn(Entrant person)
    {
        SendTo(person, new() { Type = eSC_TYPE.TnmtRank, TnmtRank = Ranking() });
        SendTo(person, Exit(person));
    }

    SC_Request Exit(Entrant person) => new()
    {
        Type = eSC_TYPE.TnmtExit,
        TnmtExit = new() { Reason = person.IsFailed ? TnmtExitReason.Allin : TnmtExitReason.RoundEnd, ChannelId = run.Channel.Id, TnmtSrl = run.Serial },
    };

    public void LineDropped(long gsn) => inner.LineDropped(gsn);

    public void Reattach(long gsn) => inner.Reattach(gsn);

    /// <summary>A member who has left the portal gives up the game of the round that they sit at, as by its button.</summary>
    internal void GiveUp(long gsn)
    {
        if (!isWaitingRoom && SitterOf(gsn)?.Person is { IsIn: true } person && person.RoomId == roomId)
            GiveUp(person);
    }

    /// <summary>
    /// A game given up holds nobody: the one who gave up is out, and anyone else at the table goes on without it. Nor does the
    /// waiting room once the tournament has started, whatever its practice game, nor for one who has left the field. Whichever request a person leaves a table of
    /// the round by, its game is over for them, and the run hears of it: a closing round waits for nobody who has gone.
    /// </summary>
    public bool TryLeave(long gsn)
    {
        var sitter = SitterOf(gsn);
        var letsGo = sitter is not null && (isGivenUp || run.Of(gsn) is null || (isWaitingRoom && run.Now != TournamentRun.Stage.Waiting));
        if (letsGo)
            inner.Withdraw(gsn);
        else if (!inner.TryLeave(gsn))
            return false;
        if (!isWaitingRoom && sitter?.Person is { } person && person.RoomId == roomId)
            run.AfterGame(person);
        return true;
    }

    /// <summary>Whether a hand holds the seat of someone sitting here, who cannot leave until it is over.</summary>
    public bool HoldsSeat(long gsn) => inner.HoldsSeat(gsn);

    public void Refresh(long gsn) => inner.Refresh(gsn);

    public void Dispose() => inner.Dispose();

    void ITableHost.Send(long gsn, byte[] contents)
    {
        if (SitterOf(gsn) is not { } sitter)
            return;
        var message = ThriftCodec.Decode(contents, SC_Request.Blank());
        switch (message)
        {
            case { Type: eSC_TYPE.ReqStart, Reqstart: { Type: eSTART_TYPE.REAL } start } when sitter.Versus != Versus.Shown:
                sitter.HeldStart = contents;
                startsWith = start.Gsn;
                if (sitter.Versus == Versus.NotShown)
                    ShowVersus(sitter, 1);
                return;
            case { Type: eSC_TYPE.UserInfo, Userinfo.Userdata: { } user } when run.Of(user.Gsn) is { } entrant:
                Dress(user, entrant);
                room.Send(gsn, ThriftCodec.Encode(message));
                return;
            case { Type: eSC_TYPE.SilentMode, Silentmode.Issilentmode: false }:
                room.Send(gsn, contents);
                ShowTournament(sitter);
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
    /// The waiting room offers practice alone; a round's table seats the bot that the run chose, unless another person came. The
    /// bot comes a moment after the person sits, and still comes if the round's clock ran out meanwhile: the closing round waits
    /// for this game. A person who came and went before the game leaves the seat to a bot.
    /// </summary>
    long? ITableHost.HireBot()
    {
        if (isWaitingRoom || hasPlayed || run.Now is not (TournamentRun.Stage.Playing or TournamentRun.Stage.ClosingRound))
            return null;
        if (sitters.Select(sitter => sitter.Person).FirstOrDefault(person => person.RoomId == roomId) is not { } seated)
            return null;
        if (seated.Opponent is not { } opponent || run.Of(opponent) is not { IsBot: true })
            opponent = run.BotFor(seated) ?? 0;
        if (opponent == 0)
            return null;
        botHired = true;
        EndWaitFor(sitters.First(sitter => sitter.Person == seated));
        return opponent;
    }

    void ITableHost.DismissBot(long gsn)
    {
    }

    void ITableHost.Settle(FinishedHand hand)
    {
        run.Settle(hand, hand.Seats.ToDictionary(seat => seat.Gsn, seat => seat.MoneyChange));
        hasPlayed = true;
        foreach (var seat in hand.Seats.Where(seat => SitterOf(seat.Gsn) is not null))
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
        if (SitterOf(gsn)?.Person is { } person && person.RoomId == roomId && !isWaitingRoom)
            run.AfterGame(person);
    }

    void ITableHost.CannotStore(RecordsFullException full, bool mayLeave) => room.CannotStore(full, mayLeave);

    void ShowTournament(Sitter sitter)
    {
        var person = sitter.Person;
        SendTo(person, new() { Type = eSC_TYPE.TnmtData, TnmtData = new() { TnmtData = Data(person) } });
        SendTo(person, new() { Type = eSC_TYPE.TnmtPrize, TnmtPrize = new() { TotalPrize = run.Terms.Prizes.Sum(band => band.Reward), PrizeList = [.. run.Terms.Prizes.Select(band => new thTnmtPrizeData { Rank = (short)band.Rank, Prize = band.Reward })] } });
        SendTo(person, new() { Type = eSC_TYPE.TnmtRank, TnmtRank = Ranking() });
        sitter.WaitsAlone = WaitsAlone(person);
        if (sitter.WaitsAlone)
        {
            // The screen counts down the wait for another person, then tells that none was found just before the bot comes.
            SendTo(person, new() { Type = eSC_TYPE.TnmtExit, TnmtExit = new() { Reason = TnmtExitReason.Timer, Time = (short)Math.Min(short.MaxValue, PartnerWaitLeft.TotalMilliseconds), ChannelId = run.Channel.Id, TnmtSrl = run.Serial } });
            SendTo(person, WaitingScreen(person, TnmtUI.RoundAlone, show: true));
        }
        else
            ShowWaiting(person);

        // A waiting room shown afresh after the start, as to a line that was away then, tells of the start that it missed.
        if (isWaitingRoom && person.RoomId == roomId)
            run.RemindOfStart(person);
    }

    bool WaitsAlone(Entrant person) => IsOpenToPartner && sitters[0].Person == person;

    /// <summary>The opponent has come: the screen of waiting alone gives way to the table.</summary>
    void EndWaitFor(Sitter sitter)
    {
        if (!sitter.WaitsAlone)
            return;
        sitter.WaitsAlone = false;
        SendTo(sitter.Person, new() { Type = eSC_TYPE.TnmtData, TnmtData = new() { TnmtData = new() { TnmtState = TnmtState.Round } } });
        SendTo(sitter.Person, WaitingScreen(sitter.Person, TnmtUI.RoundAlone, show: false));
    }

    /// <summary>The waiting room's screen covers its table again after practice; a round's table shows none.</summary>
    void ShowWaiting(Entrant person) => SendTo(person, WaitingScreen(person, TnmtUI.Wait, show: isWaitingRoom && run.Now == TournamentRun.Stage.Waiting));

    SC_Request WaitingScreen(Entrant person, TnmtUI ui, bool show) => new()
    {
        Type = eSC_TYPE.TnmtUI,
        TnmtUI = new() { Ui = ui, Show = show, Round = (short)run.Round, Rank = (short)person.Rank, Result = person.Result },
    };

    thTnmtData Data(Entrant person) => new()
    {
        TnmtName = run.Channel.Name,
        RoundList = [.. run.Terms.Rounds.Select(terms => new thTnmtRoundData
        {
            Round = (short)terms.Round,
            Coinperpoint = terms.CoinPerPoint,
            Roundtime = (short)run.RoundLength.TotalSeconds,
            Nextroundusercnt = (short)terms.NextRoundUserCnt,
        })],
        TnmtState = isWaitingRoom && run.Now == TournamentRun.Stage.Waiting ? TnmtState.Wait : WaitsAlone(person) ? TnmtState.RoundAlone : TnmtState.Round,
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

    void ShowVersus(Sitter sitter, short step)
    {
        sitter.Versus = step == 1 ? Versus.Opening : Versus.Closing;
        SendTo(sitter.Person, new() { Type = eSC_TYPE.TnmtVersus, TnmtVersus = new() { Versus = step } });
    }

    void OnVersusShown(Sitter sitter, short step)
    {
        if (step == 1 && sitter.Versus == Versus.Opening)
            ShowVersus(sitter, 2);
        else if (step == 2 && sitter.Versus == Versus.Closing)
        {
            sitter.Versus = Versus.Shown;
            if (sitter.HeldStart is { } start)
            {
                sitter.HeldStart = null;
                room.Send(sitter.Person.Gsn, start);
            }
            StartOnceAllHaveFaced();
        }
    }

    /// <summary>
    /// A tournament's screen has no start to press: showing the versus is its player's yes. The game begins once everyone at
    /// the table has faced the other, rather than when the start's question times out.
    /// </summary>
    void StartOnceAllHaveFaced()
    {
        if (startsWith is not { } boss || sitters.Any(sitter => sitter.Person.RoomId == roomId && sitter.Versus != Versus.Shown))
            return;
        startsWith = null;
        inner.Receive(boss, ThriftCodec.Encode(new CS_Answer { Type = eCS_TYPE.StartGame, Startgame = new() { Type = eSTART_TYPE.REAL } }));
    }

    /// <summary>
    /// Both people at the table see who gave up; the one who did is out at once, and the game is over for both, who leave the
    /// table even in the middle of its hand. A give-up that could not be stored changes nothing: the game goes on, and the one
    /// who asked has been told why.
    /// </summary>
    void GiveUp(Entrant person)
    {
        try
        {
            run.GiveUpAtTable(person);
        }
        catch (RecordsFullException)
        {
            return;
        }

        isGivenUp = true;
        var seated = sitters.Where(sitter => sitter.Person.RoomId == roomId).Select(sitter => sitter.Person).ToList();
        foreach (var each in seated)
            SendTo(each, new() { Type = eSC_TYPE.TnmtGiveup, TnmtGiveup = new() { GiveupUser = person.Gsn } });
        foreach (var each in seated)
            SendTo(each, Exit(each));
    }

    Sitter? SitterOf(long gsn) => sitters.Find(sitter => sitter.Person.Gsn == gsn);

    void SendTo(Entrant person, SC_Request message) => room.Send(person.Gsn, ThriftCodec.Encode(message));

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
