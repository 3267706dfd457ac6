/*
 * Gives each test a freshly started engine, as xUnit makes a new instance, and disposes of it, for
 * each test. The engine is reached through static classes, so tests running in parallel would
 * disturb one another. Time stands still until Step advances the clock and then updates the
 * engine, in that order. Errors logged from the start to the stop gather in Failures, which must
 * be empty at the end.
 */
using System.Text;
using Microsoft.Extensions.Time.Testing;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Zedaz.Engine.Tests;

/// <summary>A fresh engine on a virtual clock. A failure that the test has not taken from <see cref="Failures"/> fails it.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameSeconds = 0.02f;

    protected EngineTest()
    {
        // Comes before the start, so that errors logged while starting are gathered too.
        Diagnostics.Logged += Collect;
        Restart();
    }

    protected FakeTimeProvider Clock { get; } = new();
    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("zedaz-engine-").FullName;
    protected List<string> Failures { get; } = [];

    public virtual void Dispose()
    {
        App.Stop();
        Assets.UnmountAll();
        Diagnostics.Logged -= Collect;
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        // Comes last, so that a test that fails here has still been cleaned up after.
        Assert.Empty(Failures);
    }

    protected static Node Show(Node node) => Scenes.Root.AddChild(node);

    protected static void PointAt(float x, float y) => Input.MovePointer(Screen.ToPixels(new(x, y)));

    protected static void Click(float x, float y)
    {
        PointAt(x, y);
        Input.PressPointer();
        Input.ReleasePointer();
    }

    protected static void MountSvg(string key, string svg) => Mount(key, Encoding.UTF8.GetBytes(svg));

    protected static void Mount(string key, byte[] bytes) => Assets.Mount(new OneFile(key, bytes));

    protected void Restart()
    {
        // A second call within a test passes the same clock and data folder, and the fixed seed
        // again.
        App.Start(new AppOptions(Clock, Seed: 1, DataFolder));
        Screen.Resize(1280, 720);
    }

    protected void Step(float seconds = FrameSeconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        App.Step();
    }

    protected void Run(float seconds)
    {
        // Rounds to whole frames: 0.98 s gives 49, and 0.15 s, being 7.5, gives 8.
        for (var frames = MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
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
        if (entry.Kind >= LogKind.Error)
            Failures.Add(entry.Message);
    }

    sealed class OneFile(string name, byte[] bytes) : IAssetSource
    {
        public IEnumerable<string> Keys => [name];

        public bool Contains(string key) => key == name;

        public byte[] Read(string key) => bytes;
    }
}
