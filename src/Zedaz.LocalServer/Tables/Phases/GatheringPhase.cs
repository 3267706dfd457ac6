using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tables;

/// <summary>Fills the seats, and offers the boss a start: a real game at a full table, otherwise practice.</summary>
sealed class GatheringPhase(Table table) : Phase(table)
{
    readonly Alarm hiring = new(table.Host.Time);
    (eSTART_TYPE Type, Member Boss)? offer;
    int serial;
    bool noBotToHire;

    public override eSTEP Step => eSTEP.Ready;

    public override bool HoldsSeats => false;

    bool ExpectsBot => Table.Options.HiresBots && !Table.Switches.HoldsBotsOff && !noBotToHire;

    public override void Begin()
    {
        var wasDoubled = Table.Match?.DoubleUpMulti > 1;
        Table.Match = null;
        ClearScreens();

        // The client goes back from a doubled stake only when it is told the stake again.
        var terms = Table.Bulletin.Terms();
        if (wasDoubled)
            terms.Moneyperpoint = Table.Options.Stake;
        terms.UserGsnList = Seats.Gsns;
        Post.ToAll(Messages.RoomInfo(terms));
        Post.ToAll(Messages.ExitAllow(true));
        OnSeatsChanged();
    }

    public override void Receive(Member user, CS_Answer answer)
    {
        if (answer is { Type: eCS_TYPE.StartGame, Startgame: { } start } && offer == (start.Type, user))
            Start(start.Type);
    }

    public override void ShowTo(Member user)
    {
        if (offer is not null && offer == DueOffer())
            Post.To(user, StartRequest());
    }

    public override void OnSeatsChanged()
    {
        if (Table.Options.HiresBots && !Seats.IsFull && Seats.Watchers.Any() && !hiring.IsSet)
            hiring.Set(Table.Host.BotArrival, HireBot);

        var due = DueOffer();
        if (due == offer)
            return;
        if (offer is not null)
            ClearScreens();
        CloseAll();
        offer = due;
        if (due is not var (type, boss))
            return;

        serial = Post.NextSerial();
        Post.ToAll(StartRequest());
        if (type == eSTART_TYPE.REAL)
            Ask(boss, serial, [], () => Start(type));
    }

    public override void Dispose()
    {
        hiring.Dispose();
        base.Dispose();
    }

    (eSTART_TYPE, Member)? DueOffer()
    {
        if (Seats.Boss is not { IsReady: true } boss)
            return null;
        if (Table.Options.Label == eLABEL_TYPE.HOGU)
            return (eSTART_TYPE.HOGU, boss);
        if (Seats.IsFull)
            return Seats.Members.All(member => member.IsReady) ? (eSTART_TYPE.REAL, boss) : null;
        return ExpectsBot ? null : (eSTART_TYPE.TRAINING, boss);
    }

    SC_Request StartRequest() =>
        new() { Type = eSC_TYPE.ReqStart, Serial = serial, Reqstart = new() { Type = offer!.Value.Type, Gsn = offer.Value.Boss.Gsn } };

    /// <summary>A clean-up would also close the play-on choice of a newcomer, who has nothing else to clear.</summary>
    void ClearScreens()
    {
        foreach (var user in Seats.Users.Where(user => !user.AwaitsPlayOn).ToList())
            Post.To(user, Messages.CleanUp());
    }

    void HireBot()
    {
        if (!Seats.IsFull && !Table.Switches.HoldsBotsOff)
        {
            long? hired;
            try
            {
                hired = Table.Host.HireBot();
            }
            catch (RecordsFullException full)
            {
                // The users wait at an open table, free to leave, until the bot's account can be stored.
                Table.Host.CannotStore(full, mayLeave: true);
                hiring.Set(Table.Host.StoreRetry, HireBot);
                return;
            }

            noBotToHire = hired is null;
            if (hired is { } gsn)
                Table.Admit(new Member(gsn, MemberKind.Bot));
        }
        OnSeatsChanged();
    }

    void Start(eSTART_TYPE type)
    {
        // The others were shown a notice to wait for the boss, which would lie over the draw.
        if (offer is (eSTART_TYPE.REAL, var boss))
            Post.ToOthers(boss, Messages.Notice(eNOTIFY_GENERAL_TYPE.ERASE, boss));

        var match = Table.Match = new Match(Table.Options, type, Seats.LineUp());
        Post.ToAll(Messages.ExitAllow(match.IsPractice));
        Table.Enter(type == eSTART_TYPE.REAL ? new LeadDrawPhase(Table, match) : new HandPhase(Table, match));
    }
}
