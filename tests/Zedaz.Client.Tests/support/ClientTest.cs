using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;
using WJT;
using Zedaz.Packer;
using Zedaz.Platform;

namespace Zedaz.Client.Tests;

/// <summary>
/// A fresh game on an empty scene and a virtual clock, with all its content and a scripted game server. The test's thread is
/// the main thread, so tests are plain methods: in place of <c>await</c>, use <see cref="Await"/>. An error or exception that
/// the test has not taken from <see cref="Failures"/> fails it.
/// </summary>
public abstract class ClientTest : IDisposable
{
    protected const float FrameSeconds = 0.02f;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    static readonly Lazy<PackedContent> Packed = new(() => ContentPacker.Pack());

    readonly SynchronizationContext? outerContext = SynchronizationContext.Current;

    int? lastClickFrame;

    protected ClientTest()
    {
        Diagnostics.Logged += Collect;
        Restart();
    }

    protected static PackedContent Content => Packed.Value;

    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2025, 5, 14, 11, 30, 0, TimeSpan.Zero));
    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("zedaz-client-").FullName;
    protected List<string> Failures { get; } = [];
    protected List<string> Warnings { get; } = [];

    /// <summary>Stands where the game server's client would; see <see cref="Connect"/>.</summary>
    protected FakeLine Line { get; private set; } = null!;

    public virtual void Dispose()
    {
        GameHost.Stop();
        Assets.UnmountAll();
        SynchronizationContext.SetSynchronizationContext(outerContext);
        Diagnostics.Logged -= Collect;
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(Failures);
    }

    protected static Node Show(Node node) => Scenes.Root.AddChild(node);

    /// <summary>
    /// Presses and releases the pointer over the node's middle, hitting whatever is on top there, once a player could have seen
    /// the control that lies there.
    /// </summary>
    protected void Click(Node node)
    {
        // A second click in the same frame would wait for the next one; a player's quick clicks have a frame between them.
        if (lastClickFrame == Time.Frame)
            Step(0);

        // The node may still be moving into place, as a popup does while it opens.
        RunUntil(() => HitTest.PressTargetAt(Middle(node))?.Get<Control>() is not { Interactable: true, IsClickable: false }, 2);
        Input.MovePointer(Screen.ToPixels(Middle(node)));
        Input.PressPointer();
        Input.ReleasePointer();
        lastClickFrame = Time.Frame;
    }

    protected static Vector2 Middle(Node node)
    {
        Layout.Refresh(Scenes.Stage);
        return node.WorldRect.Center;
    }

    /// <summary>The texts of the active labels, without their tags.</summary>
    protected static List<string> Texts() =>
    [
        .. Scenes.FindAll<Label>().Where(label => label.IsRunning)
            .Select(label => label.IsLiteral ? label.Text : RichText.Strip(label.Text)),
    ];

    protected static bool IsShown(string text) => Texts().Exists(shown => shown.Contains(text));

    /// <summary>Ends the game and starts it again on the same data folder.</summary>
    protected void Restart(Edition edition = Edition.Phone, bool dev = false)
    {
        GameHost.Stop();
        Assets.UnmountAll();
        ContentSystem.MountAll(Content.Catalog, Content.PathOf);
        GameHost.Prepare(new LaunchSettings { Edition = edition, Dev = dev, DataDir = DataFolder }, Clock, seed: 1);
        Screen.Resize(1280, 720);
        MainThread.Enter();

        Line = new FakeLine();
        WJT_CLIENT_HELPER.CreateClient = _ => Line;
    }

    /// <summary>Brings up the connection manager and connects it to <see cref="Line"/>.</summary>
    protected void Connect()
    {
        WJTManager.Instance.Initialize();
        WJTManager.WJTHelper.Connect("127.0.0.1", 1);
        RunUntil(() => WJTHandle.IsConnected);
    }

    protected void Step(float seconds = FrameSeconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        App.Step();
    }

    protected void Run(float seconds)
    {
        for (var frames = MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
            Step();
    }

    /// <summary>
    /// Runs frames until the condition holds. The clock stands still while work goes on in the background. While a real line or
    /// text socket opens or closes on its own threads it runs no faster than real time: a busy machine must not let the time allowed pass
    /// before the line's event is queued, and the clock cannot stop outright, since a close may wait for the line's own timers.
    /// </summary>
    protected void RunUntil(Func<bool> condition, float withinSeconds = 30)
    {
        var deadline = Time.Real + withinSeconds;
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(Time.Real < deadline && waited.Elapsed < Patience, "The condition did not come to hold.");
            if (Background.IsBusy)
                Thread.Sleep(1);
            else if (IsALineInTransition())
                SpinWait.SpinUntil(() => !IsALineInTransition(), TimeSpan.FromSeconds(FrameSeconds));
            Step(Background.IsIdle ? FrameSeconds : 0);
        }
    }

    /// <summary>
    /// Runs frames that take no time until the condition holds, for traffic that goes by the machine's clock, such as a text
    /// socket's: the test's clock must not run out while it is on its way.
    /// </summary>
    protected void Hold(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(20), "The condition did not come to hold.");
            Thread.Sleep(1);
            Step(0);
        }
    }

    static bool IsALineInTransition() =>
        WJTClient.Active.Any(client => client.Traffic.InTransition) || TextSocket.Traffic.Any(socket => socket.InTransition) ||
        RawSocketHost.AnyServing;

    protected void Await(Task task)
    {
        RunUntil(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    protected T Await<T>(Task<T> task)
    {
        RunUntil(() => task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }

    protected void PressBack()
    {
        Input.PressKey(Key.Escape);
        Input.ReleaseKey(Key.Escape);
        Step();
    }

    protected string TakeFailure()
    {
        var failure = Assert.Single(Failures);
        Failures.Clear();
        return failure;
    }

    void Collect(LogEntry entry)
    {
        lock (Failures)
        {
            if (entry.Kind == LogKind.Warning)
                Warnings.Add(entry.Message);
            else if (entry.Kind > LogKind.Warning)
                Failures.Add(entry.Exception?.ToString() ?? entry.Message);
        }
    }
}
