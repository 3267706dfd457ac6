using WJT;

namespace Zedaz.Client.Tests;

/// <summary>A game-server client that records what the game sends and delivers what the test pushes, one event a frame.</summary>
public sealed class FakeLine : IWJTClient
{
    readonly Queue<IWJTEvent> events = [];

    public List<IRequest> Sent { get; } = [];

    /// <summary>The seconds of the open keep-alive pause, if there is one.</summary>
    public double? PausedFor { get; private set; }

    public bool IsOpen { get; private set; }

    public IEnumerable<ReqTambloBusinessContents> Calls => Sent.OfType<ReqTambloBusinessContents>();

    public void Push(IAnswer answer) => events.Enqueue(new WJTEvent(WJTEventType.RecvMessage) { Message = answer });

    /// <summary>The latest content call of that path.</summary>
    public ReqTambloBusinessContents Call(string path) => Calls.Last(call => call.URL!.Split('#')[0].EndsWith("/" + path));

    public void Answer(string path, string json) => Answer(Call(path), json);

    public void Answer(ReqTambloBusinessContents call, string json) =>
        Push(new AnsTambloBusinessContents { URL = call.URL, BusinessContentsMessage = json });

    public void Drop() => events.Enqueue(new WJTEvent(WJTEventType.Disconnected));

    public bool Connect(string ip, int port) => Connect([ip], port);

    public bool Connect(string[] ipList, int port) => Connect(ipList);

    public bool Connect(string[] urls)
    {
        events.Enqueue(new WJTEvent(WJTEventType.Connected));
        return IsOpen = true;
    }

    public bool Send(IRequest request)
    {
        if (IsOpen)
            Sent.Add(request);
        return IsOpen;
    }

    public IWJTEvent? PopEvent() => events.TryDequeue(out var next) ? next : null;

    public void Close(bool graceful) => IsOpen = false;

    public void Pause(double pingAliveSeconds) => PausedFor = pingAliveSeconds;

    public void Resume() => PausedFor = null;

    public void Dispose() => events.Clear();
}
