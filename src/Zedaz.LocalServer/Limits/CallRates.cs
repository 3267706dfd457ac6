using System.Net;
using System.Net.Sockets;

namespace Zedaz.LocalServer.Limits;

/// <summary>
/// Counts what each caller has done lately, for every route that stores what it is sent. It lives in memory, by the world's
/// clock, and forgets a caller once nothing of theirs is still counted. No caller stands for all callers together: a count that
/// everyone shares is one that a single party can spend for all.
/// </summary>
public sealed class CallRates(World world)
{
    const int CallsBetweenSweeps = 512;

    readonly Dictionary<(string Rate, string Caller), Counted> calls = [];
    readonly Dictionary<(string Rate, string Caller), DateTimeOffset> held = [];
    int sinceSweep;

    public static string Player(long gsn) => $"player {gsn}";

    public static string Address(WebCall call) => $"address {call.Caller}";

    /// <summary>The network of the caller's address, so that a handful of machines on one network count as one caller.</summary>
    public static string Network(WebCall call) => $"network {NetworkOf(call.Caller)}";

    /// <summary>The address's network, as its first 24 bits for IPv4 and its first 64 for IPv6; empty for no address.</summary>
    public static string NetworkOf(string address)
    {
        if (!IPAddress.TryParse(address, out var parsed))
            return "";
        var (bytes, kept) = (parsed.GetAddressBytes(), parsed.AddressFamily == AddressFamily.InterNetwork ? 3 : 8);
        Array.Clear(bytes, kept, bytes.Length - kept);
        return $"{new IPAddress(bytes)}/{kept * 8}";
    }

    /// <summary>Counts one call of the account against the rate, unless that would pass it.</summary>
    public bool Allow(Rate rate, Account account) => Allow((rate, Player(account.Gsn)));

    /// <summary>
    /// Counts one call against every rate, each for its own caller, if none is passed; otherwise counts nothing, so that one
    /// caller who is refused uses up nothing of what the others share.
    /// </summary>
    public bool Allow(params ReadOnlySpan<(Rate Rate, string Caller)> limits)
    {
        var now = world.Time.GetUtcNow();
        Sweep(now);
        foreach (var (rate, caller) in limits)
        {
            if (IsPassed(rate, caller, now))
                return false;
        }

        foreach (var (rate, caller) in limits)
        {
            if (!calls.TryGetValue((rate.Name, caller), out var counted))
                calls[(rate.Name, caller)] = counted = new(rate, new());
            counted.Times.Enqueue(now);
            if (rate.Held > TimeSpan.Zero && counted.Times.Count >= rate.Calls)
                held[(rate.Name, caller)] = now + rate.Held;
        }

        return true;
    }

    bool IsPassed(Rate rate, string caller, DateTimeOffset now)
    {
        if (IsHeld((rate.Name, caller), now))
            return true;
        if (!calls.TryGetValue((rate.Name, caller), out var counted))
            return false;
        var times = counted.Times;
        while (times.TryPeek(out var oldest) && oldest <= now - rate.Per)
            times.Dequeue();
        return times.Count >= rate.Calls;
    }

    bool IsHeld((string, string) key, DateTimeOffset now) => held.TryGetValue(key, out var until) && until > now;

    // A caller whose last call is older than the rate's span counts nothing, and a hold that has ended holds nothing.
    void Sweep(DateTimeOffset now)
    {
        if (++sinceSweep < CallsBetweenSweeps)
            return;
        sinceSweep = 0;
        foreach (var (key, _) in held.Where(entry => entry.Value <= now).ToList())
            held.Remove(key);
        foreach (var (key, _) in calls.Where(entry => entry.Value.Times.Count == 0 || entry.Value.Times.Last() <= now - entry.Value.Rate.Per).ToList())
            calls.Remove(key);
    }

    sealed record Counted(Rate Rate, Queue<DateTimeOffset> Times);
}
