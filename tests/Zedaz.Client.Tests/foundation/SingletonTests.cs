/*
 * Checks the life of singleton managers: one made on demand survives a scene change, while a
 * scene-bound one or one placed in a scene ends with it. Lasting and Passing stand for the two
 * base classes, and LoadEmptyScene forces the change. The last test covers the harness itself,
 * whose awaited work must resume on the main thread.
 */
namespace Zedaz.Client.Tests;

public sealed class SingletonTests : ClientTest
{
    [Fact]
    public void A_created_manager_outlives_the_scene_and_a_scene_bound_one_is_made_anew()
    {
        var (lasting, passing) = (Lasting.Instance, Passing.Instance);
        LoadEmptyScene();

        Assert.Same(lasting, Lasting.Instance);
        Assert.Equal(1, lasting.Hooks);
        Assert.False(Passing.IsActive);
        Assert.NotSame(passing, Passing.Instance);
    }

    [Fact]
    public void A_manager_found_in_the_scene_dies_with_it()
    {
        var placed = Show(new Node()).Add<Lasting>();
        Assert.Same(placed, Lasting.Instance);
        Assert.Equal(1, placed.Hooks);

        LoadEmptyScene();

        // Existing looks without creating; asking Instance here would make a new manager and hide
        // the loss.
        Assert.Null(Lasting.Existing);
        Assert.False(Lasting.Instance.IsDestroyed);
    }

    [Fact]
    public void A_destroyed_manager_stays_away_for_the_rest_of_the_run()
    {
        // Destroying before any manager exists must not count, so the SafeCreate after it still
        // works. Once a real one is destroyed, SafeCreate does nothing and Instance throws until a
        // restart.
        Lasting.Destroy();
        Lasting.SafeCreate();
        Assert.True(Lasting.IsActive);

        Lasting.Destroy();
        Lasting.SafeCreate();
        Assert.False(Lasting.IsActive);
        Assert.Throws<ObjectDisposedException>(() => Lasting.Instance);

        Restart();
        Assert.NotNull(Lasting.Instance);
    }

    [Fact]
    public void What_a_test_starts_resumes_in_a_frame_or_is_left_behind()
    {
        // This wait is left pending when the test ends, which must neither hold the test up nor
        // make it fail.
        Wait.Seconds(1000).AsTask().Forget();
        Assert.True(Await(ResumesOnMainThread()));

        static async Task<bool> ResumesOnMainThread()
        {
            await Background.Run(() => Thread.Sleep(5));
            return MainThread.IsCurrent;
        }
    }

    void LoadEmptyScene()
    {
        Scenes.Substitute("Empty", () => new Node());
        Await(Scenes.Load("Empty").Task);
    }

    sealed class Lasting : SingletonMono<Lasting>
    {
        public int Hooks { get; private set; }

        /// <summary>
        /// Instance must already point to this object when OnCreate runs, so that code called from
        /// there finds it.
        /// </summary>
        protected override void OnCreate() => Assert.Same(this, Instance);

        protected override void OnCreateInstance() => Hooks++;
    }

    sealed class Passing : SingletonMonoDestroy<Passing>;
}
