/*
 * Plays one person at the table: takes encoded messages in, follows them on a Screen, acknowledges
 * them and answers the open question. Take queues a message, PlayMessages empties the queue
 * through Play, and Decide later answers whatever request Play left in Open. FakeRoom drives these
 * in turns, so a message is never played while the table is still sending it. Answers follow the
 * table's own hints, or chance where Whim is set. The silent flag, the open request and the screen
 * are reset together whenever the table is to be shown anew.
 */
using Zedaz.LocalServer.Rules;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tests.Tables;

/// <summary>Talks to a table as the game does, and fails on a message that the game would drop or stumble over.</summary>
sealed class ScriptedClient(FakeRoom room, long gsn)
{
    readonly Queue<SC_Request> inbox = new();
    /// <summary>
    /// Gsns in seat order from the latest room info. A player's index here is its seat, which the
    /// screen needs to tell its own hand from others'.
    /// </summary>
    List<long> players = [];
    /// <summary>
    /// While true, Play drops certain kinds of message. It starts true and ends when the table
    /// sends a silent mode message that says so.
    /// </summary>
    bool silent = true;

    public long Gsn { get; } = gsn;

    public Screen Screen { get; } = new();

    public List<SC_Request> Received { get; } = [];

    /// <summary>The request that the player has yet to answer.</summary>
    public SC_Request? Open { get; private set; }

    /// <summary>The kinds of request that the player leaves to the test.</summary>
    public HashSet<eSC_TYPE> Ignores { get; } = [];

    /// <summary>A client that hangs plays no message at all.</summary>
    public bool Hangs { get; set; }

    /// <summary>Makes the player answer questions by chance instead of following the hints.</summary>
    public Random? Whim { get; set; }

    public int Resyncs { get; private set; }

    int? Seat => players.Contains(Gsn) ? players.IndexOf(Gsn) : null;

    public SC_Request Last(eSC_TYPE type) => Received.Last(message => message.Type == type);

    public bool Got(eSC_TYPE type) => Received.Exists(message => message.Type == type);

    public void LoadScene()
    {
        Hangs = false;
        Reset();
        // A newly loaded scene knows nothing of messages sent before, so these go. Resync keeps
        // them and relies on silent to drop what no longer applies.
        inbox.Clear();
        Send(new() { Type = eCS_TYPE.GRCLevel, Grclevel = new() });
    }

    public void Resync()
    {
        Resyncs++;
        Reset();
        Send(new() { Type = eCS_TYPE.ReSync, Resync = new() });
    }

    public void Send(CS_Answer answer) => room.Table.Receive(Gsn, ThriftCodec.Encode(answer));

    public void Answer(CS_Answer answer)
    {
        // Throws if nothing is open. Open is cleared before sending, so that one request gets one
        // answer.
        answer.Serial = Open!.Serial;
        Open = null;
        Send(answer);
    }

    public void Take(byte[] contents) => inbox.Enqueue(ThriftCodec.Decode(contents, SC_Request.Blank()));

    public bool PlayMessages()
    {
        // Worked out before the loop empties the queue. RunUntil goes round again on true, since
        // playing may have made the table send more.
        var any = !Hangs && inbox.Count > 0;
        while (!Hangs && inbox.TryDequeue(out var message))
            Play(message);
        return any;
    }

    public void Decide()
    {
        if (!Hangs && Open is { } request && !Ignores.Contains(request.Type))
            Answer(AnswerTo(request));
    }

    /// <summary>Checks that the streams have left every card where the table has it.</summary>
    public void AssertInStep()
    {
        var table = room.Table.SnapshotFor(Gsn)!;
        // The table lists cards by pile and the screen by card, so both are put in order of card
        // index before they are compared.
        var expected = table.Piles.SelectMany(pile => pile.Value.Select(card => (pile.Key, card))).OrderBy(placed => placed.card.Index);
        Assert.True(expected.SequenceEqual(Screen.Cards(Seat!.Value, players.Count)), "The screen differs from the table.");
    }

    void Reset()
    {
        silent = true;
        Open = null;
        Screen.Clear();
    }

    void Play(SC_Request message)
    {
        Received.Add(message);
        // A play message that arrives while one of these requests is still open counts as a reason
        // to resync. With ReqSelectCard unanswered, for example, a RaceStream raises Resyncs, and
        // a test that expects none fails.
        var timerRuns = Open?.Type is eSC_TYPE.ReqSelectCard or eSC_TYPE.ReqGeneral or eSC_TYPE.SunGame or eSC_TYPE.ReqResult;
        var isPlay = message.Type is eSC_TYPE.RaceStream or eSC_TYPE.ReqSelectCard or eSC_TYPE.NotifyGo or eSC_TYPE.SetAutoPlay;
        if (isPlay && timerRuns)
            Resync();
        // Dropped messages are neither followed, acknowledged nor answered, though Received has
        // them. This comes after the check above because Resync turns silent on, which can drop
        // the very message that caused it.
        if (silent && (int)message.Type is (>= 3 and <= 9) or (>= 11 and <= 14))
            return;

        // Follow goes first: it can set the seat that Acknowledges looks up, and it can clear
        // Open, which must not wipe out a request opened by this same message.
        Follow(message);
        if (Acknowledges(message))
            Send(new() { Type = message.Type == eSC_TYPE.ReqSync ? eCS_TYPE.AnsSync : eCS_TYPE.AnsAck, Serial = message.Serial });
        if (AsksMe(message))
            Open = message;
    }

    void Follow(SC_Request message)
    {
        switch (message)
        {
            case { Newworld: { } world }:
                Reset();
                Send(new() { Type = eCS_TYPE.NewWorld, Newworld = new() { Serial = world.Serial } });
                break;
            case { Silentmode: { } mode }:
                silent = mode.Issilentmode;
                break;
            case { Cleanup: not null }:
                Open = null;
                Screen.Clear();
                break;
            case { Notifyroominfo.Roomdata.PlayerGsnList: { } order }:
                // Gsns 0 and 1 belong to the house robots, so a person has to come first in the
                // order.
                Assert.False(order[0] is 0 or 1, "The client cannot seat a leading robot.");
                players = order;
                break;
            case { Racestream.Data: { } stream } when !Screen.Play(stream, Seat):
                Resync();
                break;
            case { Reqselectcard: { } turn } when turn.Gsn != Gsn:
                // Another player's turn must not tell which cards that player could play.
                Assert.All(turn.Hand_deck!, count => Assert.Equal(0, count));
                break;
            case { Reqgeneral: { } question }:
                Assert.Equal(Gsn, question.Gsn);
                break;
            // The table's confirmation of this player's own choice closes the request, also when
            // the table chose in its place.
            case { Sungame: { Command: eSUNGAME_COMMAND.UPDATE } pick } when pick.Gsn == Gsn:
            case { Doubleupchance: { State: eDOUBLEUP_CHANCE_STATE.UPDATE } choice } when choice.Chooser == Gsn:
                Open = null;
                break;
            case { Reqresult: { } result }:
                // A table for two leaves one record null, and OfType skips it. The rest must name
                // the players in seat order.
                thResultData?[] records = [result.SunResult, result.SunnextResult, result.SunotherResult];
                Assert.Equal(players, records.OfType<thResultData>().Select(record => record.Gsn));
                Assert.Contains(result.WinnerGsn, players);
                break;
        }
    }

    /// <summary>
    /// Draw and double-up announcements are acknowledged even without a seat, a super deal by the
    /// player it is offered to. The remaining kinds need a seat.
    /// </summary>
    bool Acknowledges(SC_Request message) => message switch
    {
        { Sungame.Command: eSUNGAME_COMMAND.READY } or { Doubleupchance.State: eDOUBLEUP_CHANCE_STATE.READY } => true,
        { Superdeal: { Command: eSUPERDEAL_COMMAND.READY } offer } => offer.Gsn == Gsn,
        { Notifygeneral: { } notice } => Seat is not null && (int)notice.Notify_enum is >= 1 and <= 4,
        _ => Seat is not null && message.Type is eSC_TYPE.ReqSelectCard or eSC_TYPE.ReqGeneral or eSC_TYPE.ReqResult or eSC_TYPE.ReqSync,
    };

    bool AsksMe(SC_Request message) => message switch
    {
        { Reqstart: { } start } => start.Gsn == Gsn,
        { Reqselectcard: { } turn } => turn.Gsn == Gsn,
        { Superdeal: { Command: eSUPERDEAL_COMMAND.READY } offer } => offer.Gsn == Gsn,
        { Sungame.Command: eSUNGAME_COMMAND.READY or eSUNGAME_COMMAND.RESELECT } => true,
        { Doubleupchance.State: eDOUBLEUP_CHANCE_STATE.READY } => true,
        _ => message.Type is eSC_TYPE.ReqGeneral or eSC_TYPE.ReqResult or eSC_TYPE.PlayOn,
    };

    /// <summary>
    /// Cards follow the hint even with a Whim. Without one, yes-or-no questions follow the hint
    /// too, the double-up guess is up, and the super deal is neither asked for nor rejected. With
    /// one, a super deal is rejected one time in four.
    /// </summary>
    CS_Answer AnswerTo(SC_Request request) => request.Type switch
    {
        eSC_TYPE.ReqStart => new() { Type = eCS_TYPE.StartGame, Startgame = new() { Type = request.Reqstart!.Type } },
        eSC_TYPE.SunGame => new() { Type = eCS_TYPE.SunGame, Sungame = new() { Timeouted = true } },
        eSC_TYPE.ReqSelectCard =>
            new() { Type = eCS_TYPE.AnsSelectCard, Ansselectcard = new() { Card_idx = (short)Hint<Move.Play>().CardIndex } },
        eSC_TYPE.ReqGeneral => new()
        {
            Type = eCS_TYPE.AnsGeneral,
            Ansgeneral = new() { Type = request.Reqgeneral!.Type, Bool_1 = Whim is null ? Hint<Move.Answer>().Yes : Toss() },
        },
        eSC_TYPE.ReqResult =>
            new() { Type = eCS_TYPE.AnsResult, Ansresult = new() { MoreGame = true, SuperDeal = Toss(), Toong = Toss() } },
        eSC_TYPE.SuperDeal => new() { Type = eCS_TYPE.SuperDeal, Superdeal = new() { Index = 2, Reject = Toss() && Toss() } },
        eSC_TYPE.DoubleUpChance => new() { Type = eCS_TYPE.DoubleUpChance, Doubleupchance = new() { Isup = Whim is null || Toss() } },
        _ => new() { Type = eCS_TYPE.PlayOn, Playon = new() { State = ePLAY_ON.SELECT_ENTER } },
    };

    /// <summary>
    /// Without a Whim the comparison is null == 0, which is false.
    /// </summary>
    bool Toss() => Whim?.Next(2) == 0;

    T Hint<T>() where T : Move
    {
        // Checking here compares the cards before every hinted move. The cast then fails if the
        // table's current question is of another kind than the client's.
        AssertInStep();
        return (T)room.Table.SnapshotFor(Gsn)!.Question!.Hint!;
    }
}
