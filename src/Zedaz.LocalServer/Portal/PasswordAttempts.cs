namespace Zedaz.LocalServer.Portal;

/// <summary>
/// The password logins that failed lately: of an id from one address, from an address whatever the id, and of an id from anywhere.
/// A few may fail freely; after that each try must wait twice as long as the last. An id tried from one address, and an address
/// that tries many ids, are then refused for a while at the limit, whatever password they bring. An id tried from many addresses
/// is only slowed down, and not at all from the addresses where its holder has logged in, so that a stranger who keeps changing
/// address guesses slowly and locks nobody out. A device where the holder has logged in before, known by its device token, counts
/// only its own failures at that id, as an address does, so that no one else's, not even a stranger's at the same address, slows
/// it down or locks it; from a device never seen, the holder is slowed down while a stranger keeps guessing. A try counts as failed
/// from the moment it starts, so that tries sent all at once are held back as if sent one by one. An id that no member has is
/// counted as any other, so that the answers do not tell which ids are taken. Kept in memory only.
/// </summary>
public sealed class PasswordAttempts(World world)
{
    /// <summary>Of an id from one address: five failures are free, then 2, 4, 8, 16 and 32 seconds apart, and the tenth locks it for 15 minutes.</summary>
    public static readonly Limit PerIdAndCaller = new(Free: 5, LockedAt: 10, Forgotten: TimeSpan.FromMinutes(15));

    /// <summary>An address that tries many ids: twenty failures are free, then the same waits, and the twenty-fifth locks it.</summary>
    public static readonly Limit PerCaller = new(Free: 20, LockedAt: 25, Forgotten: TimeSpan.FromMinutes(15));

    /// <summary>An id from anywhere: ten failures are free, then the same waits, up to two minutes; it is never locked.</summary>
    public static readonly Limit PerId = new(Free: 10, LockedAt: null, Forgotten: TimeSpan.FromMinutes(15)) { LongestGap = TimeSpan.FromMinutes(2) };

    /// <summary>The addresses remembered for each id, the latest last.</summary>
    const int OwnCallersKept = 4;

    const int FirstPruning = 1024;

    readonly Dictionary<string, Failures> byIdAndCaller = [];
    readonly Dictionary<string, Failures> byCaller = [];
    readonly Dictionary<string, Failures> byId = [];
    readonly Dictionary<string, Failures> byDevice = [];
    readonly Dictionary<string, List<string>> ownCallers = [];
    int pruneAt = FirstPruning;

    /// <summary>
    /// Why a try of that id from that address, or from the device that the holder's device token names, is refused now, in the
    /// player's words; null when it may go ahead.
    /// </summary>
    public string? Refusal(string loginId, string caller, string? device = null)
    {
        var id = Key(loginId);
        (TimeSpan Wait, int Count, Limit Limit)[] waits = device is not null
            ? [Wait(byDevice, Pair(id, device), PerIdAndCaller)]
            : [
                Wait(byIdAndCaller, Pair(id, caller), PerIdAndCaller),
                Wait(byCaller, caller, PerCaller),
                IsOwn(id, caller) ? (TimeSpan.Zero, 0, PerId) : Wait(byId, id, PerId),
            ];
        var (wait, count, limit) = waits.MaxBy(refused => refused.Wait);
        return wait <= TimeSpan.Zero ? null
            : count >= limit.LockedAt ? $"비밀번호를 {count}번 잘못 입력하여 로그인이 잠겼습니다.\n{Spoken(wait)} 후에 다시 시도해 주세요."
            : $"로그인에 여러 번 실패했습니다.\n{Spoken(wait)} 후에 다시 시도해 주세요.";
    }

    /// <summary>Counts the try as failed until <see cref="Succeeded"/> says otherwise.</summary>
    public void Begin(string loginId, string caller, string? device = null)
    {
        var id = Key(loginId);
        if (device is not null)
        {
            Charge(byDevice, Pair(id, device), PerIdAndCaller);
        }
        else
        {
            Charge(byIdAndCaller, Pair(id, caller), PerIdAndCaller);
            Charge(byCaller, caller, PerCaller);
            Charge(byId, id, PerId);
        }

        if (byIdAndCaller.Count + byCaller.Count + byId.Count + byDevice.Count >= pruneAt)
        {
            Prune(byIdAndCaller, PerIdAndCaller);
            Prune(byCaller, PerCaller);
            Prune(byId, PerId);
            Prune(byDevice, PerIdAndCaller);
            pruneAt = Math.Max(FirstPruning, 2 * (byIdAndCaller.Count + byCaller.Count + byId.Count + byDevice.Count));
        }
    }

    /// <summary>
    /// The id starts afresh from that address, or that device, and the address becomes one of its own. The address and the id from
    /// anywhere only take back this try, so that the holder's login clears neither the address's guesses at other ids nor a
    /// stranger's at this one.
    /// </summary>
    public void Succeeded(string loginId, string caller, string? device = null)
    {
        var id = Key(loginId);
        if (device is not null)
        {
            byDevice.Remove(Pair(id, device));
            Remember(id, caller);
            return;
        }

        byIdAndCaller.Remove(Pair(id, caller));
        TakeBack(byCaller, caller);
        TakeBack(byId, id);
        Remember(id, caller);
    }

    /// <summary>The holder of the account has logged in from that address, by whatever means: it is one of its id's own.</summary>
    public void LoggedIn(Account account, string caller)
    {
        if (PortalLogin.Of(account) is { Exists: true } login)
            Remember(Key(login.LoginId), caller);
    }

    // Text that cannot be an id is one key, whatever its length.
    static string Key(string loginId) => PortalLogin.IsLoginId(loginId) ? loginId.ToLowerInvariant() : "";

    static string Pair(string id, string caller) => $"{id}\n{caller}";

    bool IsOwn(string id, string caller) => id != "" && ownCallers.TryGetValue(id, out var callers) && callers.Contains(caller);

    void Remember(string id, string caller)
    {
        if (id == "" || caller == "")
            return;
        var callers = ownCallers.TryGetValue(id, out var known) ? known : ownCallers[id] = [];
        callers.Remove(caller);
        callers.Add(caller);
        if (callers.Count > OwnCallersKept)
            callers.RemoveAt(0);
    }

    (TimeSpan Wait, int Count, Limit Limit) Wait(Dictionary<string, Failures> failed, string key, Limit limit)
    {
        if (!failed.TryGetValue(key, out var failures) || IsOver(failures, limit))
            return (TimeSpan.Zero, 0, limit);
        return (limit.Gap(failures.Count) - (world.Now - failures.Last), failures.Count, limit);
    }

    void Charge(Dictionary<string, Failures> failed, string key, Limit limit)
    {
        if (!failed.TryGetValue(key, out var failures) || IsOver(failures, limit))
            failed[key] = failures = new Failures();
        failures.Count++;
        failures.Last = world.Now;
    }

    static void TakeBack(Dictionary<string, Failures> failed, string key)
    {
        if (failed.TryGetValue(key, out var failures))
            failures.Count = Math.Max(0, failures.Count - 1);
    }

    void Prune(Dictionary<string, Failures> failed, Limit limit)
    {
        foreach (var (key, failures) in failed.Where(entry => IsOver(entry.Value, limit)).ToList())
            failed.Remove(key);
    }

    // Failures are forgotten once so long has passed since the last.
    bool IsOver(Failures failures, Limit limit) => world.Now - failures.Last >= limit.Forgotten;

    static string Spoken(TimeSpan wait) =>
        wait < TimeSpan.FromMinutes(1) ? $"{(int)Math.Ceiling(wait.TotalSeconds)}초" : $"{(int)Math.Ceiling(wait.TotalMinutes)}분";

    sealed class Failures
    {
        public int Count { get; set; }

        public DateTimeOffset Last { get; set; }
    }

    /// <param name="Free">How many failures follow one another without a wait.</param>
    /// <param name="LockedAt">How many failures lock out every try until <paramref name="Forgotten"/> has passed since the last; null for never.</param>
    /// <param name="Forgotten">How long after the last failure the failures are forgotten.</param>
    public sealed record Limit(int Free, int? LockedAt, TimeSpan Forgotten)
    {
        /// <summary>The longest wait between tries short of the lock.</summary>
        public TimeSpan LongestGap { get; init; } = Forgotten;

        /// <summary>How long after the last of so many failures the next try may come.</summary>
        public TimeSpan Gap(int failures) =>
            failures < Free ? TimeSpan.Zero
            : failures >= LockedAt ? Forgotten
            : TimeSpan.FromSeconds(Math.Min(Math.Pow(2, failures - Free + 1), LongestGap.TotalSeconds));
    }
}
