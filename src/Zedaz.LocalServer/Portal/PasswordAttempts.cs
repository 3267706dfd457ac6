namespace Zedaz.LocalServer.Portal;

/// <summary>
/// The password logins that failed lately, by login id and by the address that they came from. A few may fail freely; after that
/// each try must wait twice as long as the last, and at the limit the id or the address is refused for a while, whatever password it
/// brings. A try counts as failed from the moment it starts, so that tries sent all at once are held back as if sent one by one.
/// An id that no member has is counted as any other, so that the answers do not tell which ids are taken. Kept in memory only.
/// </summary>
public sealed class PasswordAttempts(World world)
{
    /// <summary>Five failures are free, then 2, 4, 8, 16 and 32 seconds apart, and the tenth locks the id for 15 minutes.</summary>
    public static readonly Limit PerId = new(Free: 5, LockedAt: 10, Lockout: TimeSpan.FromMinutes(15));

    /// <summary>An address that tries many ids: twenty failures are free, then the same waits, and the twenty-fifth locks it.</summary>
    public static readonly Limit PerCaller = new(Free: 20, LockedAt: 25, Lockout: TimeSpan.FromMinutes(15));

    const int FirstPruning = 1024;

    readonly Dictionary<string, Failures> byId = [];
    readonly Dictionary<string, Failures> byCaller = [];
    int pruneAt = FirstPruning;

    /// <summary>Why a try of that id from that address is refused now, in the player's words; null when it may go ahead.</summary>
    public string? Refusal(string loginId, string caller)
    {
        var (id, address) = (Wait(byId, Key(loginId), PerId), Wait(byCaller, caller, PerCaller));
        var (wait, limit, failures) = id.Wait >= address.Wait ? (id.Wait, PerId, id.Count) : (address.Wait, PerCaller, address.Count);
        return wait <= TimeSpan.Zero ? null
            : failures >= limit.LockedAt ? $"비밀번호를 {failures}번 잘못 입력하여 로그인이 잠겼습니다.\n{Spoken(wait)} 후에 다시 시도해 주세요."
            : $"로그인에 여러 번 실패했습니다.\n{Spoken(wait)} 후에 다시 시도해 주세요.";
    }

    /// <summary>Counts the try as failed until <see cref="Succeeded"/> says otherwise.</summary>
    public void Begin(string loginId, string caller)
    {
        Charge(byId, Key(loginId), PerId);
        Charge(byCaller, caller, PerCaller);
        if (byId.Count + byCaller.Count >= pruneAt)
        {
            Prune(byId, PerId);
            Prune(byCaller, PerCaller);
            pruneAt = Math.Max(FirstPruning, 2 * (byId.Count + byCaller.Count));
        }
    }

    /// <summary>The id starts afresh; the address only takes back this try, so that a login of its own does not clear its guesses.</summary>
    public void Succeeded(string loginId, string caller)
    {
        byId.Remove(Key(loginId));
        if (byCaller.TryGetValue(caller, out var failures))
            failures.Count = Math.Max(0, failures.Count - 1);
    }

    // Text that cannot be an id is one key, whatever its length.
    static string Key(string loginId) => PortalLogin.IsLoginId(loginId) ? loginId.ToLowerInvariant() : "";

    (TimeSpan Wait, int Count) Wait(Dictionary<string, Failures> failed, string key, Limit limit)
    {
        if (!failed.TryGetValue(key, out var failures) || IsOver(failures, limit))
            return (TimeSpan.Zero, 0);
        return (limit.Gap(failures.Count) - (world.Now - failures.Last), failures.Count);
    }

    void Charge(Dictionary<string, Failures> failed, string key, Limit limit)
    {
        if (!failed.TryGetValue(key, out var failures) || IsOver(failures, limit))
            failed[key] = failures = new Failures();
        failures.Count++;
        failures.Last = world.Now;
    }

    void Prune(Dictionary<string, Failures> failed, Limit limit)
    {
        foreach (var (key, failures) in failed.Where(entry => IsOver(entry.Value, limit)).ToList())
            failed.Remove(key);
    }

    // Failures are forgotten once the lock-out's length has passed since the last.
    bool IsOver(Failures failures, Limit limit) => world.Now - failures.Last >= limit.Lockout;

    static string Spoken(TimeSpan wait) =>
        wait < TimeSpan.FromMinutes(1) ? $"{(int)Math.Ceiling(wait.TotalSeconds)}초" : $"{(int)Math.Ceiling(wait.TotalMinutes)}분";

    sealed class Failures
    {
        public int Count { get; set; }

        public DateTimeOffset Last { get; set; }
    }

    /// <param name="Free">How many failures follow one another without a wait.</param>
    /// <param name="LockedAt">How many failures lock out every try until <paramref name="Lockout"/> has passed since the last.</param>
    public sealed record Limit(int Free, int LockedAt, TimeSpan Lockout)
    {
        /// <summary>How long after the last of so many failures the next try may come.</summary>
        public TimeSpan Gap(int failures) =>
            failures < Free ? TimeSpan.Zero
            : failures >= LockedAt ? Lockout
            : TimeSpan.FromSeconds(Math.Pow(2, failures - Free + 1));
    }
}
