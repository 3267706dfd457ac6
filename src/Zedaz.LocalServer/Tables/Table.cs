using Thrift;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tables;

/// <summary>
/// A table: it keeps its users' screens in step and hands their moves to the <see cref="Phase"/> that the game is in.
/// Nothing here locks; every call and every timer of the host's clock must come under the server's lock.
/// </summary>
public sealed partial class Table : ITable
{
    const int LongestChatLine = 100;
    /// <summary>The longest name of a voice that a seat keeps; a longer one is taken as the default voice.</summary>
    internal const int LongestVoiceName = 32;

    Phase phase;
    bool disposed;

    public Table(TableOptions options, ITableHost host, TableSwitches switches)
    {
        Options = options;
        Host = host;
        Switches = switches;
        Seats = new Seats(options.SeatCount);
        Post = new Postman(host, Seats, switches);
        Bulletin = new Bulletin(this);
        Whim = switches.NewWhim();
        phase = new GatheringPhase(this);
        switches.Tables.Add(this);
    }

    internal TableOptions Options { get; }

    internal ITableHost Host { get; }

    internal TableSwitches Switches { get; }

    internal Seats Seats { get; }

    internal Postman Post { get; }

    internal Bulletin Bulletin { get; }

    /// <summary>Chance for the bots' pauses and moods, kept apart from the cards so that timing cannot change a seeded deal.</summary>
    internal Random Whim { get; }

    /// <summary>The players' run of hands; null while the table gathers them.</summary>
    internal Match? Match { get; set; }

    internal Phase Phase => phase;

    public void Receive(long gsn, byte[] contents)
    {
        if (Seats.User(gsn) is not { } user || Decode(contents) is not { } answer)
            return;
        user.AutoPlayed = false;
        Handle(user, answer);
        phase.ReviewClocks();
    }

    public void Refresh(long gsn)
    {
        if (Seats.Members.FirstOrDefault(member => member.Gsn == gsn) is { } member)
            Bulletin.ShowChangeOf(member);
    }

    /// <summary>The table as one of its users may see it; null for anyone else.</summary>
    public TableSnapshot? SnapshotFor(long gsn) => Seats.User(gsn) is { } user ? TableSnapshot.Of(this, user) : null;

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        phase.Dispose();
        Switches.Tables.Remove(this);
        foreach (var member in Seats.Members.ToList())
            Unseat(member);
    }

    internal void Enter(Phase next)
    {
        if (disposed)
            return;
        phase.Dispose();
        phase = next;
        next.Begin();
    }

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

    void Handle(Member user, CS_Answer answer)
    {
        switch (answer)
        {
            // A table on its way afresh answers a resync that is asked again, as a line that repeats itself asks it.
            case { Type: eCS_TYPE.ReSync } when user.Presence == Presence.Clearing:
                break;
            case { Type: eCS_TYPE.GRCLevel or eCS_TYPE.ReSync or eCS_TYPE.ReqNewWorld }:
                StartNewWorld(user);
                break;
            case { Type: eCS_TYPE.NewWorld, Newworld: { } world }:
                if (user.Presence == Presence.Clearing && world.Serial == user.WorldSerial)
                    ShowTable(user);
                break;
            case { Type: eCS_TYPE.AnsAck or eCS_TYPE.AnsSync }:
                phase.Acknowledge(user, answer.Serial);
                break;
            case { Type: eCS_TYPE.PlayOn, Playon: { } playOn } when user.AwaitsPlayOn:
                AnswerPlayOn(user, playOn.State);
                break;
            case { Type: eCS_TYPE.SetReserveExit, Setreserveexit: { } exit }:
                ReserveExit(user, exit.Isexit);
                break;
            case { Type: eCS_TYPE.ShowEmoticon, Showemoticon: { } emoticon }:
                Post.ToOthers(user, Messages.Emoticon(user, emoticon.Id, emoticon.CallBy));
                break;
            case { Type: eCS_TYPE.MacroChatting, Macrochatting.Msg: { Length: > 0 and <= LongestChatLine } line }:
                Post.ToOthers(user, Messages.QuickChat(user, line));
                break;
            case { Type: eCS_TYPE.ReqFriend, Reqfriend: { } request } when Seats.User(request.TargetGsn) is { } friend && friend != user:
                Post.To(friend, new() { Type = eSC_TYPE.ReqFriend, Reqfriend = new() { Gsn = user.Gsn, TargetGsn = friend.Gsn } });
                break;
            case { Type: eCS_TYPE.SetRoom, Setroom.VoiceType: { Length: > 0 and <= LongestVoiceName } voice }:
                user.Voice = voice;
                Post.ToAll(Messages.UserInfo(new() { Gsn = user.Gsn, Voicetype = voice }));
                break;
            case { Type: eCS_TYPE.ReqCKey }:
                Post.To(user, new() { Type = eSC_TYPE.ReqCKey, Reqckey = new() { Success = false, Msg = "Unknown command." } });
                break;
            default:
                phase.Receive(user, answer);
                break;
        }
    }

    void StartNewWorld(Member user)
    {
        user.WorldSerial = Post.NextSerial();
        user.Presence = Presence.Clearing;
        Post.Deliver(user, new() { Type = eSC_TYPE.NewWorld, Newworld = new() { Serial = user.WorldSerial } });
        phase.AwaitAgain(user);
        phase.OnSeatsChanged();
    }

    void ShowTable(Member user)
    {
        var returning = user.HasSeenTable;
        user.Presence = Presence.Watching;
        user.HasSeenTable = true;
        Bulletin.ShowRoom(user, returning);
        if (user.AwaitsPlayOn)
            Post.To(user, new() { Type = returning ? eSC_TYPE.PlayOnAttached : eSC_TYPE.PlayOn });
        else if (!user.IsLeaving)
            CancelEviction(user);
        phase.ShowTo(user);
        phase.OnSeatsChanged();
    }

    void ReserveExit(Member user, bool reserved)
    {
        user.ExitReserved = reserved;
        Post.ToOthers(user, Messages.ReservedExit(user));
    }
}
