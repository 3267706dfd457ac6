/*
 * Plays hands between the client's table scene and the local server's Table, with this class as
 * the host that joins them. Messages from the table enter through ITableHost.Send, which records
 * them and pushes them to the client; NextQuestion carries the client's replies back and returns
 * the next message the client has acknowledged. PlayToResult answers these one by one until the
 * result is asked for, and PlayHintedCard compares screen and server before each card of mine.
 * PlayHand must come first, since it creates the table and loads the scene.
 */
using Zedaz.LocalServer.Tables;
using QuestionKind = Zedaz.LocalServer.Rules.QuestionKind;
using Reply = Zedaz.LocalServer.Rules.Move;

namespace Zedaz.Client.Tests;

/// <summary>Whole hands against the server's own table: at each of my turns the screen must show the server's position.</summary>
public sealed class ServedHandTests : TableTest, ITableHost
{
    readonly TableSwitches switches = new();
    /// <summary>
    /// Holds each message the table sent, so that an acknowledgement, which names only type and
    /// serial, can be traced back to its content.
    /// </summary>
    readonly Dictionary<(eSC_TYPE Type, int Serial), SC_Request> questions = [];
    ITable? table;
    /// <summary>
    /// Position in Line.Sent up to which messages have been carried to the table. The next field
    /// does the same for acknowledgements in Sent.
    /// </summary>
    int forwarded;
    int acknowledged;
    long lastBot = 9000;

    TimeProvider ITableHost.Time => Clock;

    [Theory]
    [InlineData(eGAME_TYPE.ZEDAZ, "bomb", false)]
    [InlineData(eGAME_TYPE.ZEDAZ, "shake", true)]
    [InlineData(eGAME_TYPE.ZEDAZ, "gukjin", true)]
    [InlineData(eGAME_TYPE.ZEDAZ, "take-own-ppeok", false)]
    [InlineData(eGAME_TYPE.ZEDAZ, "misdeal", false)]
    [InlineData(eGAME_TYPE.VELOMAR, "bonus", true)]
    [InlineData(eGAME_TYPE.VELOMAR, "three-go", false)]
    [InlineData(eGAME_TYPE.VELOMAR, "mission-three", false)]
    [InlineData(eGAME_TYPE.DOZURO, "choice", false)]
    [InlineData(eGAME_TYPE.DOZURO, "sweep", false)]
    public void A_rigged_hand_is_shown_as_it_is_played(eGAME_TYPE game, string rig, bool portrait)
    {
        switches.Seed(1);
        switches.Add(Scenarios.Named(rig)!);
        PlayHand(game, portrait);
        Assert.Empty(Resyncs);
    }

    [Theory]
    [InlineData(eGAME_TYPE.ZEDAZ)]
    [InlineData(eGAME_TYPE.DOZURO)]
    public void Hands_are_shown_rightly_from_every_place_in_the_order_of_play(eGAME_TYPE game)
    {
        HashSet<eSUN_TYPE> places = [];
        for (var seed = 1; seed < 30 && places.Count < (game == eGAME_TYPE.DOZURO ? 3 : 2); seed++)
        {
            Restart();
            switches.Seed(seed);
            PlayHand(game);
            places.Add(UserInfoLayer.Current.GetSunType(Me));
            Assert.Empty(Resyncs);
        }
        Assert.Equal(game == eGAME_TYPE.DOZURO ? 3 : 2, places.Count);
    }

    [Theory]
    [InlineData(StreamDamage.Index)]
    [InlineData(StreamDamage.Cut)]
    public void A_spoilt_stream_ends_with_the_servers_position_on_screen(StreamDamage damage)
    {
        switches.Seed(2);
        // The damage is set just before my second card is answered, so it hits a stream in
        // mid-hand. The comparisons at my later turns then show whether the screen has recovered.
        PlayHand(eGAME_TYPE.VELOMAR, beforeSecondCard: () => switches.DamageNextStream(Me, damage));
        Assert.Single(Resyncs);
    }

    [Theory]
    [InlineData("toong", "Toong")]
    [InlineData("super-deal", "SuperDeal")]
    [InlineData("nagari", "ResultConfirm")]
    public void The_next_hand_follows_on_the_same_table(string rig, string resultButton)
    {
        switches.Seed(1);
        switches.Add(Scenarios.Named(rig)!);
        switches.FixSuperDeal(eSUPERDEAL_CARD.BONUS_PLUS3);
        PlayHand(eGAME_TYPE.ZEDAZ);
        ClickUntilSent(resultButton, eCS_TYPE.AnsResult, withinSeconds: 9);
        // Sent and its counters are not reset here, so the second hand carries on from the
        // acknowledgement after the first result.
        PlayToResult();

        Assert.Equal(2, switches.SnapshotFor(Me)!.HandsDealt);
        Assert.Empty(Resyncs);
    }

    public override void Dispose()
    {
        // The table goes first because it calls back into this host, which uses the clock and line
        // of the base class.
        table?.Dispose();
        base.Dispose();
    }

    void PlayHand(eGAME_TYPE game, bool portrait = false, Action? beforeSecondCard = null)
    {
        table?.Dispose();
        Sent.Clear();
        (forwarded, acknowledged) = (0, 0);
        table = new LocalServer.Tables.Table(new(1, game, eLABEL_TYPE.NORMAL, Stake: 100) { OffersSuperDeal = true }, this, switches);
        table.Seat(Me);
        LoadTable(game, portrait);
        PlayToResult(beforeSecondCard);
    }

    void PlayToResult(Action? beforeSecondCard = null)
    {
        var cardsPlayed = 0;
        // The result request ends the loop unanswered, which leaves the caller free to press a
        // result button.
        while (NextQuestion() is { Type: not eSC_TYPE.ReqResult } question)
        {
            // The count rises only for requests addressed to me, since && skips it for others; it
            // equals 1 at the second such request.
            if (question.Reqselectcard?.Gsn == Me && cardsPlayed++ == 1)
                beforeSecondCard?.Invoke();
            Answer(question);
        }
    }

    /// <summary>Carries messages both ways until the table has caught up with another question, and come to rest.</summary>
    SC_Request NextQuestion()
    {
        var next = -1;
        // Waiting for the cards to stop matters as much as the acknowledgement: the caller
        // compares positions, and a card in flight would be out of place.
        RunUntil(withinSeconds: 60, condition: () =>
        {
            for (; forwarded < Line.Sent.Count; forwarded++)
            {
                if (Line.Sent[forwarded] is WJT.ForwardToRoomContents message)
                    table!.Receive(Me, message.ContentsMessage!);
            }
            next = Sent.FindIndex(acknowledged, sent => sent.Type == eCS_TYPE.AnsAck);
            return next >= 0 && !Dealer.HasMovingCards;
        });
        acknowledged = next + 1;
        // Throws if the client acknowledged a type and serial that the table never sent.
        return questions[(Sent[next].Ansack!.Type, Sent[next].Serial)];
    }

    /// <summary>
    /// Questions put to another player match no branch and are passed over; the loop in
    /// PlayToResult then waits for the next one.
    /// </summary>
    void Answer(SC_Request question)
    {
        if (question.Reqstart is { } start)
            Scene.toGRC.SendStart(start.Type, question.Serial);
        else if (question.Sungame is not null)
            RunUntil(PickAnotherDrawCard);
        else if (question.Reqselectcard?.Gsn == Me)
            PlayHintedCard();
        else if (question.Reqgeneral?.Gsn == Me)
            Decide();
        else if (question.Superdeal?.Gsn == Me)
            ClickUntilSent("SuperDealCard2", eCS_TYPE.SuperDeal);
    }

    /// <summary>
    /// Runs as a condition, so it clicks the first card still open to choice on each check until
    /// the layer takes no more clicks.
    /// </summary>
    bool PickAnotherDrawCard()
    {
        Click(Scenes.FindAll<SunGameCard>().First(card => card.Node.Get<Button>()!.Interactable).Node);
        return !SunGameLayer.Current.canClick;
    }

    void PlayHintedCard()
    {
        // The snapshot is taken before the click, because the answer moves the server on to
        // another position.
        var (expected, shown) = (switches.SnapshotFor(Me)!, Scene.Piles());
        // A pile missing from the snapshot counts as empty. Only the server's faces are sorted
        // here, so the comparison relies on Scene.Piles giving its own in ascending order.
        foreach (var pile in Dealer.dicDeck.Keys)
            Assert.Equal(expected.Piles.GetValueOrDefault(pile, []).Select(card => card.Face).Order(), shown[pile]);
        AssertEveryCardLiesInItsPlace();

        // The hint names a card by its index in the deal, not by slot, so the slot holding that
        // index has to be looked up.
        var hinted = ((Reply.Play)expected.Question!.Hint!).CardIndex;
        var slot = MyHandLayer.Current.Slots.Single(candidate => candidate.eventCard?.index.index == hinted);
        RunUntil(() =>
        {
            Click(slot.Node);
            return !slot.hasEvent;
        });
    }

    static void AssertEveryCardLiesInItsPlace()
    {
        // A card's place follows from its position in the deck's list, so a list in the wrong
        // order shows up here even when the faces agree.
        foreach (var deck in Dealer.dicDeck.Values)
        {
            foreach (var (i, card) in deck.deckList.Index())
            {
                Assert.True(Vector2.Distance(deck.GetDelta(i), card.Node.LocalPosition) < 1, $"Card {i} of {deck.deckID} is out of place.");
                Assert.Equal(deck.cardScale, card.Node.Scale.X, tolerance: 0.001f);
            }
        }
    }

    void Decide()
    {
        var open = switches.SnapshotFor(Me)!.Question!;
        // The server's question is open whatever its popup looks like, so its kind decides which
        // pair of buttons to look for. The first of each pair stands for yes: a GoOrStop hint of
        // yes clicks Go.
        var (yes, no) = open.Kind switch
        {
            QuestionKind.Choice => ("Card1", "Card2"),
            QuestionKind.GoOrStop => ("Go", "Stop"),
            _ => ("Yes", "No"),
        };
        ClickUntilSent(((Reply.Answer)open.Hint!).Yes ? yes : no, eCS_TYPE.AnsGeneral);
    }

    /// <summary>Popups take a moment to open. Three seconds is too short for any time-out to answer instead.</summary>
    void ClickUntilSent(string name, eCS_TYPE answer, float withinSeconds = 3)
    {
        // Only answers sent from here on count; an earlier one of the same type would otherwise
        // end the wait before the click had worked.
        var before = Sent.Count;
        RunUntil(withinSeconds: withinSeconds, condition: () =>
        {
            if (Scenes.FindAll<Button>().LastOrDefault(button => button.Node.Name == name) is { } found)
                Click(found.Node);
            return Sent.Skip(before).Any(sent => sent.Type == answer);
        });
    }

    void ITableHost.Send(long gsn, byte[] contents)
    {
        ZedazSerializer.Deserialize(contents, out var request);
        // Recorded before the push, so that the entry exists by the time the client acknowledges
        // it. A repeated type and serial replaces the older entry.
        questions[(request.Type, request.Serial)] = request;
        Line.Push(new WJT.ForwardFromRoomContents { ContentsMessage = contents });
    }

    PlayerProfile ITableHost.Profile(long gsn) => new(gsn, $"player{gsn}", Level: 1, Balance: 100_000_000);

    /// <summary>
    /// Bots are numbered from 9001 upwards, clear of the ids used for the players in the base
    /// class.
    /// </summary>
    long? ITableHost.HireBot() => ++lastBot;

    HeadToHead ITableHost.History(long gsn, long opponent) => new(0, 0, Clock.GetUtcNow());

    bool ITableHost.TryRefill(long gsn, thResultData offer) => false;

    /// <summary>
    /// Results and transfers are ignored, so Profile gives the same balance for every hand.
    /// </summary>
    void ITableHost.Settle(FinishedHand hand) { }

    void ITableHost.Transfer(long from, long to, long amount) { }

    void ITableHost.DismissBot(long gsn) { }

    void ITableHost.Evicted(long gsn) { }

    void ITableHost.CannotStore(LocalServer.RecordsFullException full, bool mayLeave) { }
}
