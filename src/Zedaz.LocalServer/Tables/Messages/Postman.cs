using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tables;

/// <summary>Sends a table's messages. A user who is not watching gets none: they will be shown the table afresh.</summary>
sealed class Postman(ITableHost host, Seats seats, TableSwitches switches)
{
    int serial;

    public int NextSerial() => ++serial;

    public void To(Member member, SC_Request message)
    {
        if (member.IsWatching)
            Deliver(member, message);
    }

    public void ToAll(SC_Request message) => ToOthers(null, message);

    public void ToOthers(Member? sender, SC_Request message)
    {
        foreach (var watcher in seats.Watchers.Where(watcher => watcher != sender).ToList())
            Deliver(watcher, message);
    }

    /// <summary>Sends to a user whether or not they are watching yet.</summary>
    public void Deliver(Member user, SC_Request message)
    {
        if (message.Racestream is { Data: { } data } stream && switches.TakeDamageFor(user.Gsn) is { } damage)
            stream.Data = damage.ApplyTo(data);
        host.Send(user.Gsn, ThriftCodec.Encode(message));
    }
}
