/*
 * Stands between Line.Send and the line's outbox, and lets switches withhold, double or delay what
 * goes out. Pass drops or repeats a message, then Send either transmits it at once or reserves a
 * frame and holds it in that line's queue. ReleaseDue moves due frames to the outbox and sets a
 * single timer for the next one. LetGo must run for a line that goes, or its frames would stay
 * held.
 */
using qzt.wjt.protocol;
using qzt.wjt.protocol.user_gateway_to_client;
using qzt.wjt.protocol.web_gateway_to_client;
using Thrift.Protocol;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Gateway;

/// <summary>The switches that make the gateway misbehave. Every message to a client passes through here.</summary>
sealed class Interference(World world)
{
    const string Everything = "all";

    readonly HashSet<string> withheld = [];

    /// <summary>
    /// The frames that the "delay" switch holds back, each line's in the order sent, and counted among what the line has waiting,
    /// within its bounds.
    /// </summary>
    readonly Dictionary<Line, Queue<(byte[] Frame, long Since, TimeSpan Delay)>> delayed = [];

    TimeSpan delay;
    ITimer? release;
    bool doubles;

    public int ContentsProtocol { get; private set; } = Service.ContentsProtocol;

    /// <summary>
    /// True only while frames are held, because a line's entry is removed as soon as its queue is
    /// empty.
    /// </summary>
    public bool HoldsMessagesBack => delayed.Count > 0;

    public void Pass(Line line, TBase message)
    {
        if (withheld.Count > 0 && (withheld.Contains(Everything) || withheld.Contains(NameOf(message))))
        {
            return;
        }

        // Each copy is packed, counted and delayed by itself, so doubling uses up a line's bounds
        // twice as fast.
        Send(line, message);
        if (doubles)
            Send(line, message);
    }

    void Send(Line line, TBase message)
    {
        // A line's frames keep their order: none overtakes one held back before it.
        if (!delayed.TryGetValue(line, out var held) && delay == TimeSpan.Zero)
        {
            line.Transmit(message);
            return;
        }

        // The outbox takes no more frames than this either, so a longer queue could not be handed
        // over at once. With nothing held yet the comparison is false.
        if (held?.Count >= Line.MostBacklogged)
        {
            line.Overflow();
            return;
        }

        // Null means the line is closed or out of bytes; reserving before adding the queue keeps
        // such a line out of the dictionary.
        if (line.Reserve(message) is not { } frame)
            return;
        if (held is null)
            delayed.Add(line, held = new());
        // The frame keeps the delay in force when it was sent; a later "delay" other than 0 leaves
        // it as it is.
        held.Enqueue((frame, world.Time.GetTimestamp(), delay));
        ReleaseDue();
    }

    /// <summary>A line that has gone takes what was held back for it along.</summary>
    internal void LetGo(Line line)
    {
        // Frames held here never reach the outbox, so their reserved bytes are given back by hand.
        if (!delayed.Remove(line, out var held))
            return;
        foreach (var (frame, _, _) in held)
            line.Written(frame);
        if (delayed.Count == 0)
            ReleaseDue();
    }

    /// <summary>
    /// Content answers share one message type, so they are told apart by the path of their URL.
    /// </summary>
    static string NameOf(TBase message) =>
        message is AnsTambloBusinessContents answer ? ContentApi.PathOf(answer.Url ?? "") : message.GetType().Name;

    static Line LineOf(World world, Account account) =>
        world.Get<Lines>().Of(account.Gsn) ?? throw new SwitchException($"{account.Gsn} is not logged in.");

    [Switch("drop", "closes the player's line without a word")]
    static void Drop(World world, Account account) => LineOf(world, account).Close();

    [Switch("drop-all", "closes every line, logged in or not")]
    static void DropAll(World world) => world.Get<Lines>().Connected.ToList().ForEach(line => line.Close());

    [Switch("delay", "holds every message to the clients back for a span, within what a line may have waiting; 0 sends what it held")]
    static void Delay(World world, [Within(0, 3_600)] TimeSpan span)
    {
        var interference = world.Get<Interference>();
        interference.delay = span;
        if (span == TimeSpan.Zero)
        {
            // Everything held back leaves now, in order.
            foreach (var (line, held) in interference.delayed)
            {
                foreach (var (frame, _, _) in held)
                    line.Queue(frame);
            }

            interference.delayed.Clear();
        }

        // After a span of 0 nothing is held, so this only stops the timer.
        interference.ReleaseDue();
    }

    [Switch("double", "sends every message to the clients twice, as a faulty proxy would, until switched off")]
    static void Double(World world, bool on) => world.Get<Interference>().doubles = on;

    /// <summary>
    /// Each throw replaces the whole set. The word "none" has no special handling: it ends the
    /// withholding by being the only name left, one that matches no message.
    /// </summary>
    [Switch("withhold", "never sends these: content-API paths, message names such as AnsLogin, or all; none ends that")]
    static void Withhold(World world, params string[] what)
    {
        var withheld = world.Get<Interference>().withheld;
        withheld.Clear();
        withheld.UnionWith(what);
    }

    /// <summary>
    /// Calls Transmit directly, so withholding, doubling and delay do not touch this frame.
    /// </summary>
    [Switch("corrupt", "sends the player a frame of no known category")]
    static void Corrupt(World world, Account account) => LineOf(world, account).Transmit(new Datagram(0x7f7f, 0x7f7f, [0xde, 0xad]));

    [Switch("logout", "ends the player's session: 2 timed out, 6 duplicate, 1001 sanction, 1002 forced out")]
    static void LogOut(World world, Account account, RemoveUserReason reason = RemoveUserReason.kInternal) =>
        LineOf(world, account).LogOut(reason);

    /// <summary>
    /// "notice 111 back soon" announces "S01$111$back soon".
    /// </summary>
    [Switch("notice", "sends everyone a notice: 111 small, 333 big, 555 maintenance, 000 its end")]
    static void Notice(World world, string command, params string[] text) =>
        world.Get<Lines>().Announce($"S01${command}${string.Join(' ', text)}");

    [Switch("client-log", "sets the log level of the player's network library")]
    static void SetClientLogLevel(World world, Account account, string level) =>
        LineOf(world, account).Send(new NtfClientNetLibConfig { Contents = level });

    [Switch("protocol", "demands another contents protocol version, so that the version check fails")]
    static void DemandProtocol(World world, int version = Service.ContentsProtocol) => world.Get<Interference>().ContentsProtocol = version;

    void ReleaseDue()
    {
        release?.Dispose();
        release = null;
        TimeSpan? soonest = null;
        // Walks a copy, since emptied lines are removed on the way.
        foreach (var (line, held) in delayed.ToList())
        {
            while (held.TryPeek(out var next))
            {
                // Only the head of a queue is timed, which keeps the order. A frame sent at 0 s
                // with a delay of 10 s holds up one sent at 1 s with 2 s: both leave at 10 s.
                var left = next.Delay - world.Time.GetElapsedTime(next.Since);
                if (left > TimeSpan.Zero)
                {
                    // While soonest is null the comparison is false, so the first wait found is
                    // taken.
                    soonest = soonest < left ? soonest : left;
                    break;
                }

                line.Queue(held.Dequeue().Frame);
            }

            if (held.Count == 0)
                delayed.Remove(line);
        }

        if (soonest is { } wait)
            release = world.Time.After(wait, ReleaseDue);
    }
}
