using Zedaz.LocalServer.Rules;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tables;

/// <summary>One stretch of a table's life, with the questions that it has open.</summary>
abstract class Phase(Table table) : IDisposable
{
    readonly List<Inquiry> inquiries = [];

    public abstract eSTEP Step { get; }

    /// <summary>Whether the players must stay.</summary>
    public virtual bool HoldsSeats => true;

    protected Table Table { get; } = table;

    protected Postman Post => Table.Post;

    protected Seats Seats => Table.Seats;

    protected bool HasOpenQuestions => inquiries.Count > 0;

    public abstract void Begin();

    /// <summary>Takes a user's message, which may be late, repeated or made up.</summary>
    public abstract void Receive(Member user, CS_Answer answer);

    /// <summary>Brings a user whose table was cleared up to date, open question included.</summary>
    public abstract void ShowTo(Member user);

    /// <summary>The cards on this user's table, if there are any.</summary>
    public virtual HandState? HandShownTo(Member user) => null;

    /// <summary>Whether a stop has turned the hands and the top of the draw pile face up on this user's screen.</summary>
    public virtual bool HasOpenedCardsFor(Member user) => false;

    /// <summary>Someone has come or gone, or has become ready or ceased to be.</summary>
    public virtual void OnSeatsChanged()
    {
    }

    /// <summary>A member is about to lose their seat.</summary>
    public virtual void OnLeaving(Member member) => Close(member);

    public virtual void Acknowledge(Member user, int serial) => inquiries.ForEach(inquiry => inquiry.Acknowledge(user, serial));

    public void AwaitAgain(Member user) => inquiries.ForEach(inquiry => inquiry.AwaitAgain(user));

    public void ReviewClocks() => inquiries.ForEach(inquiry => inquiry.Review());

    public virtual void Dispose() => CloseAll();

    /// <summary>Starts the clock on a question that has been sent; <paramref name="decide"/> runs if no answer closes it first.</summary>
    /// <param name="pace">How long a bot thinks, as a share of what a card takes it.</param>
    protected void Ask(Member asked, int serial, IEnumerable<Member> audience, Action decide, double pace = 1)
    {
        var hurry = Table.Options.Speed == eGAMESPEED.FAST ? 0.6 : 1;
        var thinking = TimeSpan.FromSeconds((0.5 + Table.Whim.NextDouble()) * pace * hurry);
        inquiries.Add(new Inquiry(Table.Host.Time, asked, serial, audience, thinking, () =>
        {
            Close(asked);
            decide();
        }));
    }

    protected bool IsAsked(Member member, int? serial = null) =>
        inquiries.Exists(inquiry => inquiry.Asked == member && inquiry.Serial == (serial ?? inquiry.Serial));

    protected void Close(Member member)
    {
        foreach (var inquiry in inquiries.FindAll(inquiry => inquiry.Asked == member))
        {
            inquiry.Dispose();
            inquiries.Remove(inquiry);
        }
    }

    protected void CloseAll()
    {
        inquiries.ForEach(inquiry => inquiry.Dispose());
        inquiries.Clear();
    }
}
