using Zedaz.LocalServer.Storage;

namespace Zedaz.LocalServer;

/// <summary>
/// All game state, behind one lock. Requests, routes, switches and timers are each run under the lock as one transaction,
/// so feature code neither locks nor saves: it changes records, and they are stored when it returns or dropped when it throws.
/// </summary>
public sealed class World : IDisposable
{
    readonly Lock gate = new();
    readonly Dictionary<Type, object> services = [];
    readonly Queue<Action> followUps = new();
    readonly Dictionary<string, Limits.RepeatedLine> repeated = [];
    bool stopped;

    internal World(ServerOptions options, RecordStore store)
    {
        Options = options;
        Store = store;

        // A member who has withdrawn is listed to no one, until they take it back.
        Store.LeavesOut<Portal.Membership>(nameof(Portal.Membership.HasWithdrawn), membership => membership.HasWithdrawn);
        Time = new WorldClock(this, options.Time);
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        Accounts = new AccountBook(this);
        Connections = new Limits.ConnectionRoom(options, Log);
        Unfinished = new Limits.UnfinishedBytes(options, Log);
    }

    /// <summary>Lets the server's owner hear every event, under the lock and after the features have.</summary>
    public event Action<object>? Raised;

    public ServerOptions Options { get; }

    /// <summary>The only source of time. Its timers fire under the lock, each as a transaction.</summary>
    public WorldClock Time { get; }

    public DateTimeOffset Now => Time.GetLocalNow();

    public DateOnly Today => DateOnly.FromDateTime(Now.DateTime);

    public Random Random { get; }

    public AccountBook Accounts { get; }

    public int GatewayPort { get; internal set; }

    /// <summary>The connections held over all the server's ports; it has a lock of its own.</summary>
    internal Limits.ConnectionRoom Connections { get; }

    /// <summary>What the bodies and frames that have begun to arrive and not yet ended hold; it has a lock of its own.</summary>
    internal Limits.UnfinishedBytes Unfinished { get; }

    /// <summary>The port of the gateway's WebSocket over TLS.</summary>
    public int SecurePort { get; internal set; }

    /// <summary>The base of this server's HTTP addresses, without a closing slash.</summary>
    public string HttpUrl { get; internal set; } = "";

    internal RecordStore Store { get; }

    /// <summary>
    /// This server's one <typeparamref name="T"/>, which lives in memory. It is made on first use, by a constructor that takes
    /// the world or nothing, and disposed with the server.
    /// </summary>
    public T Get<T>() where T : class
    {
        if (!services.TryGetValue(typeof(T), out var service))
        {
            service = typeof(T).GetConstructor([typeof(World)])?.Invoke([this]) ?? Activator.CreateInstance<T>();
            services.Add(typeof(T), service);
        }

        return (T)service;
    }

    /// <summary>A stored record that belongs to no account.</summary>
    public T Shared<T>() where T : class, new() => Store.Get<T>(RecordStore.NoOwner);

    /// <summary>Calls every <see cref="OnAttribute"/> method that takes this event, within the running transaction.</summary>
    public void Raise<TEvent>(TEvent happening)
    {
        foreach (var listener in OnAttribute.Listeners<TEvent>.All)
        {
            listener(this, happening);
        }

        Raised?.Invoke(happening!);
    }

    public string PictureUrl(string name) => $"{HttpUrl}/pictures/{name}.png";

    public void Log(string line) => Options.Log?.Invoke(line);

    /// <summary>
    /// Logs a line that a caller can have written once a request, a message or a connection: in full as it begins to come, then
    /// as how many more came each minute for as long as it keeps coming. <paramref name="more"/> names what came, the same
    /// words for every line of its kind ("requests had no route"); it is kept, so it is one of the code's own, never a caller's.
    /// </summary>
    public void LogRepeated(string more, string line)
    {
        Limits.RepeatedLine? kind;
        lock (repeated)
        {
            if (!repeated.TryGetValue(more, out kind))
                repeated[more] = kind = new Limits.RepeatedLine(Log, Options.Time, counts => $"In the last minute {counts[0]} more {more}.");
        }

        kind.Tell(line);
    }

    /// <summary>Logs that something could not be stored on a full disk, which every caller meets again for as long as it lasts.</summary>
    internal void LogFull(string line) => LogRepeated("requests could not be stored on the full disk", line);

    /// <summary>Runs work once the caller's whole call stack has unwound, still before the lock is let go.</summary>
    internal void Afterwards(Action work) => followUps.Enqueue(work);

    /// <summary>Logs a fault of the server's with its stack and tells whoever watches; a full disk is no fault of its, and takes a line.</summary>
    internal void Report(Exception fault)
    {
        if (fault is RecordsFullException)
        {
            LogFull(fault.Message);
            return;
        }

        Log($"fault: {fault}");
        Options.Faulted?.Invoke(fault);
    }

    internal T Run<T>(Func<T> work)
    {
        var result = default(T)!;
        Run(() => { result = work(); });
        return result;
    }

    internal void Run(Action work)
    {
        if (gate.IsHeldByCurrentThread)
        {
            work();
            return;
        }

        lock (gate)
        {
            ObjectDisposedException.ThrowIf(stopped, this);
            try
            {
                work();
                while (followUps.TryDequeue(out var followUp))
                {
                    followUp();
                }

                Store.Commit();
            }
            finally
            {
                Store.Forget();
            }
        }
    }

    /// <summary>For timers and sockets, which have no caller to tell: reports a fault, and does nothing after the stop.</summary>
    internal void RunUnattended(Action work)
    {
        try
        {
            Run(work);
        }
        catch (ObjectDisposedException) when (stopped)
        {
        }
        catch (Exception fault)
        {
            Report(fault);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            stopped = true;
            foreach (var service in services.Values.OfType<IDisposable>().ToList())
            {
                service.Dispose();
            }

            Store.Dispose();
        }

        Connections.Dispose();
        Unfinished.Dispose();
        lock (repeated)
        {
            foreach (var kind in repeated.Values)
                kind.Dispose();
        }
    }
}
