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
    readonly Queue<(Line Line, TBase Message, long Since, TimeSpan Delay)> delayed = new();
    TimeSpan delay;
    ITimer? release;
    bool doubles;

    public int ContentsProtocol { get; private set; } = Service.ContentsProtocol;

    public bool HoldsMessagesBack => delayed.Count > 0;

    public void Pass(Line line, TBase message)
    {
        if (withheld.Count > 0 && (withheld.Contains(Everything) || withheld.Contains(NameOf(message))))
        {
            return;
        }

        Send(line, message);
        if (doubles)
            Send(line, message);
    }

    void Send(Line line, TBase message)
    {
        if (delay == TimeSpan.Zero && delayed.Count == 0)
        {
            line.Transmit(message);
            return;
        }

        delayed.Enqueue((line, message, world.Time.GetTimestamp(), delay));
        ReleaseDue();
    }

    static string NameOf(TBase message) =>
        message is AnsTambloBusinessContents answer ? ContentApi.PathOf(answer.Url ?? "") : message.GetType().Name;

    static Line LineOf(World world, Account account) =>
        world.Get<Lines>().Of(account.Gsn) ?? throw new SwitchException($"{account.Gsn} is not logged in.");

    [Switch("drop", "closes the player's line without a word")]
    static void Drop(World world, Account account) => LineOf(world, account).Close();

    [Switch("drop-all", "closes every line, logged in or not")]
    static void DropAll(World world) => world.Get<Lines>().Connected.ToList().ForEach(line => line.Close());

    [Switch("delay", "holds every message to the clients back for a span; 0 ends that")]
    static void Delay(World world, [Within(0, 3_600)] TimeSpan span) => world.Get<Interference>().delay = span;

    [Switch("double", "sends every message to the clients twice, as a faulty proxy would, until switched off")]
    static void Double(World world, bool on) => world.Get<Interference>().doubles = on;

    [Switch("withhold", "never sends these: content-API paths, message names such as AnsLogin, or all; none ends that")]
    static void Withhold(World world, params string[] what)
    {
        var withheld = world.Get<Interference>().withheld;
        withheld.Clear();
        withheld.UnionWith(what);
    }

    [Switch("corrupt", "sends the player a frame of no known category")]
    static void Corrupt(World world, Account account) => LineOf(world, account).Transmit(new Datagram(0x7f7f, 0x7f7f, [0xde, 0xad]));

    [Switch("logout", "ends the player's session: 2 timed out, 6 duplicate, 1001 sanction, 1002 forced out")]
    static void LogOut(World world, Account account, RemoveUserReason reason = RemoveUserReason.kInternal) =>
        LineOf(world, account).LogOut(reason);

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
        while (delayed.TryPeek(out var next))
        {
            var left = next.Delay - world.Time.GetElapsedTime(next.Since);
            if (left > TimeSpan.Zero)
            {
                release = world.Time.After(left, ReleaseDue);
                return;
            }

            delayed.Dequeue().Line.Transmit(next.Message);
        }
    }
}
