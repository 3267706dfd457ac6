using qzt.wjt.protocol;
using qzt.wjt.protocol.user_gateway_to_client;
using Zedaz.LocalServer.Channels;
using Zedaz.LocalServer.Gateway;
using Zedaz.LocalServer.Offers;
using Zedaz.LocalServer.Rooms;
using Zedaz.LocalServer.Tables;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tournaments;

/// <summary>
/// One run of a tournament channel: it gathers its field in the waiting room, fills it with bots, plays its rounds against the
/// clock, and pays its prizes. A person plays another person of the run who is free at the same moment, or else a bot; the bots'
/// games among themselves are drawn.
/// </summary>
public sealed class TournamentRun
{
    static readonly TimeSpan BotArrival = TimeSpan.FromSeconds(1.5);
    static readonly TimeSpan PauseBetweenRounds = TimeSpan.FromSeconds(3);

    /// <summary>How long a person who sits down alone waits for another person of the run before a bot takes the seat.</summary>
    static readonly TimeSpan PartnerWait = TimeSpan.FromSeconds(10);

    /// <summary>The bots' last games of a round end one table after another, this far apart.</summary>
    static readonly TimeSpan BotGameEnding = TimeSpan.FromSeconds(6);
    const int LeastPointsOfADrawnGame = 3, MostPointsOfADrawnGame = 15;

    readonly World world;
    readonly List<Entrant> entrants = [];
    ITimer? timer;

    /// <summary>Whether the run waits for room in the records, which the log has been told once.</summary>
    bool isStalled;

    internal TournamentRun(World world, GameChannel channel, long serial)
    {
        this.world = world;
        Channel = channel;
        Terms = TournamentTerms.Of(channel);
        Serial = serial;
    }

    public enum Stage { Waiting, Playing, ClosingRound, BetweenRounds, Finished }

    public GameChannel Channel { get; }

    public TournamentTerms Terms { get; }

    public long Serial { get; }

    public Stage Now { get; private set; } = Stage.Waiting;

    public int Round { get; private set; } = 1;

    /// <summary>When the round's clock runs out, on the server's clock.</summary>
    public long RoundEndsAt { get; private set; }

    /// <summary>The rising stamp of rankings and round starts; a client drops anything not newer than what it has.</summary>
    public long Stamp { get; private set; }

    /// <summary>
    /// A stamp for a ranking that a table sends now. It must be newer than every one sent before, or the client would drop the
    /// ranking after a hand and go on showing the standing from before it.
    /// </summary>
    internal long NextStamp() => ++Stamp;

    public IReadOnlyList<Entrant> Entrants => entrants;

    public IEnumerable<Entrant> People => entrants.Where(entrant => !entrant.IsBot);

    public Entrant? Of(long gsn) => entrants.Find(entrant => entrant.Gsn == gsn);

    public TimeSpan RoundLeft =>
        Now == Stage.Playing ? TimeSpan.FromTicks(Math.Max(0, RoundEndsAt - world.Time.GetTimestamp()) * TimeSpan.TicksPerSecond / world.Time.TimestampFrequency) : TimeSpan.Zero;

    public TimeSpan RoundLength => world.Get<TournamentRuns>().RoundLength;

    TournamentTerms.RoundTerms ThisRound => Terms.RoundAt(Round);

    internal Entrant Enter(long gsn)
    {
        var entrant = new Entrant(gsn, isBot: false, Terms.StartCoin);
        entrants.Add(entrant);
        if (timer is null)
            Schedule(BotArrival, BotArrives);
        PushWaiting();
        return entrant;
    }

    /// <summary>
    /// A person who leaves before the start has the fee back and frees the place. On a full disk they stay, and the answer to
    /// their leave tells them why: a notice could give way to the field's, which the run repeats while it waits for room.
    /// </summary>
    /// <exception cref="RecordsFullException">The fee could not be given back; nothing changed.</exception>
    internal void Withdraw(Entrant entrant)
    {
        var runs = world.Get<TournamentRuns>();
        try
        {
            world.Store.CommitWith(() =>
            {
                world.Accounts[entrant.Gsn].Gain(Terms.EntryFee);
                runs.ForgetResume(entrant.Gsn, this);
            });
        }
        catch (RecordsFullException full)
        {
            Stalled(full);
            throw;
        }

        isStalled = false;
        entrants.Remove(entrant);
        PushWaiting();
        if (!People.Any())
            world.Get<TournamentRuns>().Forget(this);
    }

    /// <summary>
    /// A member who has left the portal leaves the field for good: before the start with the fee back, as by the waiting
    /// room's way out; once it has begun given up, and so paid nothing at the end.
    /// </summary>
    /// <exception cref="RecordsFullException">The leave could not be stored; nothing changed.</exception>
    internal void LetGo(Entrant person)
    {
        if (Now == Stage.Waiting)
            Withdraw(person);
        else if (person.IsIn && Now != Stage.Finished)
            GiveUp(person);
        else
            StoreExit(person);
        person.State = TnmtUserWireState.kExitTnmt;
    }

    void BotArrives()
    {
        if (Now != Stage.Waiting || !People.Any())
            return;
        var runs = world.Get<TournamentRuns>();
        if (runs.BotsLeftToAdmit == 0)
        {
            Schedule(BotArrival, BotArrives);
            return;
        }
        long? bot;
        try
        {
            // The field remembers the bot, so the pool stores it before it enters.
            bot = world.Get<BotPool>().HireForField(Channel, Terms.EntryUserCnt);
        }
        catch (RecordsFullException full)
        {
            Tell(People, full, TournamentStall.Field);
            Schedule(RecordsFullException.Retry, BotArrives);
            return;
        }

        isStalled = false;
        if (bot is not { } gsn)
        {
            // Every bot of the channel plays in another field; one comes once a run is over.
            Schedule(BotArrival, BotArrives);
            return;
        }

        runs.BotsLeftToAdmit--;
        entrants.Add(new Entrant(gsn, isBot: true, Terms.StartCoin));
        PushWaiting();
        if (entrants.Count >= Terms.EntryUserCnt)
            Start();
        else
            Schedule(BotArrival, BotArrives);
    }

    void Start()
    {
        Now = Stage.Playing;
        RankByCoins();
        BeginRoundClock();
        Push(StartCommand());
        PushWaitingCounts();
    }

    /// <summary>
    /// Tells a person whose waiting room is shown once the tournament has started, as when their line was away at the start,
    /// what the start would have: their screen leaves the waiting room for the round, as everyone else's did.
    /// </summary>
    internal void RemindOfStart(Entrant person)
    {
        if (Now != Stage.Waiting && person.State == TnmtUserWireState.kWaitTnmt)
            PushTo(person, StartCommand());
    }

    JsonObject StartCommand() => new()
    {
        ["command"] = "START",
        ["tnmt_id"] = Channel.Id,
        ["tnmt_srl"] = Serial,
        ["tnmt_profile_info"] = Json.List(entrants, Profile),
        ["tnmt_ranking_info"] = Json.List(entrants, entrant => new JsonObject { ["gsn"] = entrant.Gsn, ["coin"] = entrant.Coin, ["rank"] = entrant.Rank }),
        ["tnmt_round_info"] = RoundInfo(ThisRound),
    };

    void BeginRoundClock()
    {
        RoundEndsAt = world.Time.GetTimestamp() + (long)(RoundLength.TotalSeconds * world.Time.TimestampFrequency);
        Schedule(RoundLength, CloseRound);
        foreach (var entrant in entrants.Where(entrant => entrant.IsIn))
            entrant.IsRoundFinished = false;
    }

    /// <summary>The person's next opponent among the bots: one of the field that is still in and free.</summary>
    internal long? BotFor(Entrant person)
    {
        var busy = People.Select(each => each.Opponent).OfType<long>().ToHashSet();
        var free = entrants.Where(entrant => entrant.IsBot && entrant.IsIn && !busy.Contains(entrant.Gsn)).ToList();
        return person.Opponent = free.Count == 0 ? null : free[world.Random.Next(free.Count)].Gsn;
    }

    /// <summary>
    /// How long a person who sits down alone should wait for another person of the run: while someone still in the round has no
    /// table yet, and the round's clock leaves time for the wait and a game after it. Zero means the bot comes as at any table.
    /// </summary>
    internal TimeSpan PartnerWaitFor(Entrant person)
    {
        var lines = world.Get<Lines>();
        var mayCome = People.Any(other => other != person && other.IsIn && IsBetweenTables(other) && lines.Of(other.Gsn) is not null);
        return mayCome && Now == Stage.Playing && RoundLeft > 2 * PartnerWait ? PartnerWait : TimeSpan.Zero;
    }

    /// <summary>Out of the waiting room or the judgment, or between two games, and so about to ask for a table of the round.</summary>
    static bool IsBetweenTables(Entrant person) => person.State switch
    {
        TnmtUserWireState.kWaitTnmt => true,
        TnmtUserWireState.kRound or TnmtUserWireState.kWaitRound => person.RoomId == 0,
        _ => false,
    };

    /// <summary>A hand of the run's table is over: coins move, and an emptied player is out.</summary>
    /// <exception cref="RecordsFullException">What the hand gives could not be stored; nothing changed.</exception>
    internal void Settle(FinishedHand hand, IReadOnlyDictionary<long, long> changes)
    {
        // An emptied person's other try is stored before any coin moves, so that a hand that could not be stored is settled once.
        var emptying = changes.Where(change => Of(change.Key) is { IsIn: true } entrant && entrant.Coin + change.Value <= 0).Select(change => Of(change.Key)!).ToList();
        world.Store.CommitWith(() => emptying.ForEach(OfferRetry));

        foreach (var (gsn, change) in changes)
        {
            if (Of(gsn) is not { } entrant)
                continue;
            entrant.Coin = Math.Max(0, entrant.Coin + change);
            var seat = hand.Seats.FirstOrDefault(seat => seat.Gsn == gsn);
            if (seat is { Won: true })
                entrant.MaxGamePoint = Math.Max(entrant.MaxGamePoint, seat.Result.Score);
        }
        foreach (var emptied in emptying)
        {
            emptied.IsFailed = true;
            emptied.Result = TnmtResult.Lose;
            foreach (var winner in changes.Keys.Select(Of).OfType<Entrant>().Where(other => other != emptied))
                winner.AllinPlayerCnt++;
        }
        RankByCoins();
    }

    /// <summary>A person has left a table or the judgment, which decides where the platform now has them.</summary>
    internal TnmtUserWireState AfterGame(Entrant person)
    {
        // The opponent's game ends with the person's; in a closing round that is the bot's last.
        if (Now == Stage.ClosingRound && person.Opponent is { } opponent && Of(opponent) is { IsBot: true } bot)
            bot.IsRoundFinished = true;
        person.Opponent = null;
        person.RoomId = 0;
        person.State = person.IsFailed ? TnmtUserWireState.kExitTnmt
            : MayPlayAgain(person) ? TnmtUserWireState.kRound
            : TnmtUserWireState.kWaitRound;
        if (Now == Stage.ClosingRound && !People.Any(IsMidGame))
            FinishBotTable();
        return person.State;
    }

    /// <summary>
    /// Whether the person may sit down to another game of the round: while its clock runs and someone else is still in. The last
    /// one in waits for the round to close, rather than at a table that nobody would ever join.
    /// </summary>
    internal bool MayPlayAgain(Entrant person) =>
        Now == Stage.Playing && RoundLeft > TimeSpan.Zero && entrants.Any(other => other != person && other.IsIn);

    /// <summary>Gives up between rounds, which the run refuses once the round is all but decided.</summary>
    /// <exception cref="RecordsFullException">The give-up could not be stored; nothing changed.</exception>
    internal bool TryGiveUp(Entrant person)
    {
        if (Now is Stage.Finished || RemainForRoundFinish() <= 2)
            return false;
        GiveUp(person);
        return true;
    }

    /// <summary>
    /// A give-up at the table, which has no answer of its own: on a full disk the person stays in, and a notice tells them why.
    /// </summary>
    /// <exception cref="RecordsFullException">The give-up could not be stored; nothing changed.</exception>
    internal void GiveUpAtTable(Entrant person)
    {
        try
        {
            GiveUp(person);
        }
        catch (RecordsFullException full)
        {
            Tell([person], full, TournamentStall.GiveUp);
            throw;
        }
    }

    /// <summary>
    /// The person is out. Their other try and the end of their way back are stored first; on a full disk they stay in, and
    /// whoever asked for the give-up tells them why.
    /// </summary>
    /// <exception cref="RecordsFullException">The give-up could not be stored; nothing changed.</exception>
    void GiveUp(Entrant person)
    {
        world.Store.CommitWith(() =>
        {
            OfferRetry(person);
            world.Get<TournamentRuns>().ForgetResume(person.Gsn, this);
        });

        isStalled = false;
        (person.IsFailed, person.Result) = (true, TnmtResult.Lose);
        RankByCoins();
        PushRankings();
    }

    /// <summary>
    /// One who is out leaves for good, and the end of their way back is stored before anything lets them go: a restart would
    /// otherwise give back the fee of a run that they lost. On a full disk they stay where they are, and whoever asked tells
    /// them why.
    /// </summary>
    /// <exception cref="RecordsFullException">The exit could not be stored; nothing changed.</exception>
    internal void StoreExit(Entrant person)
    {
        try
        {
            world.Store.CommitWith(() => world.Get<TournamentRuns>().ForgetResume(person.Gsn, this));
        }
        catch (RecordsFullException full)
        {
            Stalled(full);
            throw;
        }

        isStalled = false;
    }

    /// <summary>One who is out before the end finds a package for another try in the tournament lobby.</summary>
    void OfferRetry(Entrant entrant)
    {
        if (!entrant.IsBot)
            PersonalOffers.Propose(world.Accounts[entrant.Gsn], RetrySituation);
    }

    const string RetrySituation = "TR";

    int RemainForRoundFinish() => entrants.Count(entrant => entrant.IsIn && !entrant.IsRoundFinished);

    void CloseRound()
    {
        if (Now != Stage.Playing)
            return;
        Now = Stage.ClosingRound;
        PlayBotGames();
        if (!People.Any(IsMidGame))
            FinishBotTable();
    }

    /// <summary>A person still at a table of the closing round, whose game the bots' last games wait for.</summary>
    static bool IsMidGame(Entrant person) => person.State == TnmtUserWireState.kRound && person.RoomId != 0;

    /// <summary>Ends one table of bots, and the next a moment later, so that those between rounds see the field finish.</summary>
    void FinishBotTable()
    {
        var playing = entrants.Where(entrant => entrant.IsBot && entrant.IsIn && !entrant.IsRoundFinished)
            .Where(bot => !People.Any(person => person.Opponent == bot.Gsn)).Take(2).ToList();
        playing.ForEach(bot => bot.IsRoundFinished = true);
        foreach (var alone in entrants.Where(entrant => entrant.IsBot && !entrant.IsIn))
            alone.IsRoundFinished = true;
        TryCloseRound();
        if (Now == Stage.ClosingRound && playing.Count > 0)
            Schedule(BotGameEnding, FinishBotTable);
    }

    /// <summary>The round closes once no person is in the middle of a game.</summary>
    void TryCloseRound()
    {
        foreach (var person in People.Where(person => person.State != TnmtUserWireState.kRound || person.RoomId == 0))
            person.IsRoundFinished = true;
        PushRankings();
        if (entrants.Any(entrant => entrant.IsIn && !entrant.IsRoundFinished))
            return;
        Now = Stage.BetweenRounds;
        Schedule(PauseBetweenRounds, Decide);
    }

    void Decide()
    {
        RankByCoins();
        var terms = ThisRound;
        if (Terms.IsFinal(Round) || entrants.Count(entrant => entrant.IsIn) <= 1)
        {
            Finish();
            return;
        }
        foreach (var entrant in entrants.Where(entrant => entrant.IsIn))
        {
            var goesOn = entrant.Rank <= terms.NextRoundUserCnt;
            (entrant.Result, entrant.IsFailed) = (goesOn ? TnmtResult.Win : TnmtResult.Lose, !goesOn);
        }
        Round++;
        Now = Stage.Playing;
        BeginRoundClock();
        Stamp++;
        Push(new JsonObject
        {
            ["command"] = "ROUND_START",
            ["next_round_info"] = new JsonObject { ["round_start_time"] = Stamp },
            ["round_user_info"] = Json.List(entrants, entrant => entrant.RoundResult()),
        });
    }

    /// <summary>
    /// Pays the prizes and counts the finish in each person's record, all at once; on a full disk the run waits at the judgment,
    /// its people told why, and tries again.
    /// </summary>
    void Finish()
    {
        // One who went all in was shown the result then, without a prize, and is paid nothing afterwards.
        foreach (var entrant in entrants.Where(entrant => entrant.IsIn))
        {
            entrant.Prize = Terms.PrizeOf(entrant.Rank);
            entrant.Result = entrant.Rank == 1 ? TnmtResult.FinalTitle : entrant.Prize > 0 ? TnmtResult.FinalPrize : TnmtResult.Lose;
        }
        try
        {
            world.Store.CommitWith(() =>
            {
                foreach (var entrant in entrants.Where(entrant => entrant.IsIn && entrant.Prize > 0))
                    world.Accounts[entrant.Gsn].Gain(entrant.Prize);
                foreach (var person in People)
                    Record(person);
            });
        }
        catch (RecordsFullException full)
        {
            Tell(People, full, TournamentStall.Finish);
            Schedule(RecordsFullException.Retry, Finish);
            return;
        }

        isStalled = false;
        Now = Stage.Finished;
        Push(new JsonObject { ["command"] = "FINISH_TNMT", ["round_user_info"] = Json.List(entrants, entrant => entrant.RoundResult()) });
        world.Get<TournamentRuns>().Forget(this);
    }

    /// <summary>
    /// Counts the finish in the person's record. One still in the run but away from the game hears of the result in the
    /// tournament lobby.
    /// </summary>
    void Record(Entrant person)
    {
        var runs = world.Get<TournamentRuns>();
        var standing = world.Accounts[person.Gsn].Record<TournamentStanding>();
        standing.Finish(world.Today, person.Rank, entrants.Count, person.Prize);
        if (runs.RunOf(person.Gsn) == this && world.Get<Lines>().Of(person.Gsn) is null)
            standing.UnseenResult = person.Prize > 0 ? TournamentStanding.AwayResult.WithPrize : TournamentStanding.AwayResult.DroppedOut;
        runs.ForgetResume(person.Gsn, this);
    }

    /// <summary>
    /// A tournament that the service gives up before its end gives every person the fee back, and the tournament lobby tells
    /// them so the next time they come.
    /// </summary>
    internal void Cancel()
    {
        if (Now == Stage.Finished)
            return;
        foreach (var person in People)
        {
            var account = world.Accounts[person.Gsn];
            account.Gain(Terms.EntryFee);
            account.Record<TournamentStanding>().UnseenResult = TournamentStanding.AwayResult.Refunded;
        }
    }

    void PlayBotGames()
    {
        var bots = entrants.Where(entrant => entrant.IsBot && entrant.IsIn && !People.Any(person => person.Opponent == entrant.Gsn))
            .OrderBy(_ => world.Random.Next()).ToList();
        for (var pair = 0; pair + 1 < bots.Count; pair += 2)
        {
            var (winner, loser) = world.Random.Next(2) == 0 ? (bots[pair], bots[pair + 1]) : (bots[pair + 1], bots[pair]);
            var points = world.Random.Next(LeastPointsOfADrawnGame, MostPointsOfADrawnGame + 1);
            var won = Math.Min(loser.Coin, points * ThisRound.CoinPerPoint);
            (winner.Coin, loser.Coin, winner.MaxGamePoint) = (winner.Coin + won, loser.Coin - won, Math.Max(winner.MaxGamePoint, points));
            if (loser.Coin == 0)
                (loser.IsFailed, loser.Result, winner.AllinPlayerCnt) = (true, TnmtResult.Lose, winner.AllinPlayerCnt + 1);
        }
        RankByCoins();
    }

    /// <summary>Those still in by coins, then those out in the order in which they fell.</summary>
    void RankByCoins()
    {
        var order = entrants.Where(entrant => entrant.IsIn).OrderByDescending(entrant => entrant.Coin)
            .Concat(entrants.Where(entrant => !entrant.IsIn).OrderBy(entrant => entrant.Rank == 0 ? int.MaxValue : entrant.Rank));
        foreach (var (entrant, place) in order.ToList().Select((entrant, index) => (entrant, index + 1)))
            entrant.Rank = place;
    }

    public JsonObject RoundInfo(TournamentTerms.RoundTerms terms) => new()
    {
        ["round"] = terms.Round,
        ["round_time"] = (int)RoundLength.TotalSeconds,
        ["coin_per_point"] = terms.CoinPerPoint,
        ["matching_type"] = 0,
        ["next_round_user_cnt"] = terms.NextRoundUserCnt,
    };

    public JsonObject Profile(Entrant entrant) => new()
    {
        ["gsn"] = entrant.Gsn,
        ["user_profile_info"] = world.Accounts.Visible(entrant.Gsn)?.ProfileInfo() ?? new JsonObject(),
    };

    public JsonObject RankingInfo()
    {
        Stamp++;
        return new JsonObject
        {
            ["command"] = "RANKING_INFO",
            ["tnmt_srl"] = Serial,
            ["last_update"] = Stamp,
            ["ranking_info"] = Json.List(entrants, entrant => entrant.Ranking()),
            ["player_info"] = Json.List(entrants, entrant => new JsonObject { ["gsn"] = entrant.Gsn, ["is_round_finished"] = entrant.IsRoundFinished }),
        };
    }

    void PushRankings()
    {
        Push(WaitingRoundFinish());
        Push(RankingInfo());
    }

    /// <summary>
    /// Tells one who comes back to wait for the round's end where the round stands, as those who stayed were told: who has
    /// finished, how long it should take, and the rankings. Without it they would see every table still playing and no
    /// estimate until the next table ends.
    /// </summary>
    internal void TellRoundWait(Entrant person)
    {
        PushTo(person, WaitingRoundFinish());
        PushTo(person, RankingInfo());
    }

    JsonObject WaitingRoundFinish() => new()
    {
        ["command"] = "WAITING_ROUND_FINISH",
        ["player_info"] = Json.List(entrants, entrant => new JsonObject { ["gsn"] = entrant.Gsn, ["is_round_finished"] = entrant.IsRoundFinished }),
        ["estimate_remain_finish_sec"] = SecondsUntilNextRound(),
    };

    /// <summary>
    /// How long those who wait for the round's end should still wait for the next round: the round's clock, then the bots'
    /// tables ending one after another, then the pause before the next round. A person still in the middle of a game may
    /// take longer.
    /// </summary>
    double SecondsUntilNextRound()
    {
        var botsStillPlaying = entrants.Count(entrant =>
            entrant.IsBot && entrant.IsIn && !entrant.IsRoundFinished && !People.Any(person => person.Opponent == entrant.Gsn));
        var botTables = (botsStillPlaying + 1) / 2;
        return Now switch
        {
            Stage.Playing => RoundLeft.TotalSeconds + (Math.Max(0, botTables - 1) * BotGameEnding.TotalSeconds) + PauseBetweenRounds.TotalSeconds,
            Stage.ClosingRound => (botTables * BotGameEnding.TotalSeconds) + PauseBetweenRounds.TotalSeconds,
            Stage.BetweenRounds => PauseBetweenRounds.TotalSeconds,
            _ => 0,
        };
    }

    /// <summary>Tells the run's people who has entered, and everyone in the game how many now wait in each channel.</summary>
    void PushWaiting()
    {
        Push(new JsonObject { ["command"] = "WAITING", ["gsns"] = Json.List(entrants, entrant => entrant.Gsn) });
        PushWaitingCounts();
    }

    void PushWaitingCounts()
    {
        foreach (var line in world.Get<Lines>().LoggedIn.ToList())
            TournamentLobby.PushWaitingList(world, line.Gsn!.Value);
    }

    /// <summary>Sends a command to every person of the run who is still in it.</summary>
    public void Push(JsonObject command)
    {
        foreach (var person in People.Where(person => person.State != TnmtUserWireState.kExitTnmt))
            PushTo(person, command);
    }

    public void PushTo(Entrant person, JsonObject command) =>
        world.Get<TournamentRuns>().Send(person.Gsn, "command", command.DeepClone().AsObject());

    /// <summary>
    /// The records had no room for what the run must store to go on: those whom it holds up hear why. One who is out waits for
    /// nothing of the run's but their own exit, whose refusal tells them.
    /// </summary>
    void Tell(IEnumerable<Entrant> people, RecordsFullException full, TournamentStall stall)
    {
        Stalled(full);
        var notice = new NtfNotice { Notice_message = RecordsFullException.TournamentNotice(stall) };
        foreach (var person in people.Where(person => person.IsIn && person.State != TnmtUserWireState.kExitTnmt))
            world.Get<Lines>().Send(person.Gsn, notice);
    }

    /// <summary>The log says once of each spell in which the run finds no room.</summary>
    void Stalled(RecordsFullException full)
    {
        if (!isStalled)
            world.Log(full.Message);
        isStalled = true;
    }

    /// <summary>A run waits for one thing at a time.</summary>
    void Schedule(TimeSpan delay, Action next)
    {
        timer?.Dispose();
        timer = world.Time.After(delay, next);
    }

    internal void Dispose() => timer?.Dispose();
}
