namespace Zedaz.Engine.Tests;

public class LifecycleTests : EngineTest
{
    readonly List<string> calls = [];

    [Fact]
    public void A_whole_tree_is_created_before_any_of_it_starts_and_is_destroyed_at_the_end_of_the_frame()
    {
        var root = new Node().With(new Probe("a", calls)).With(new Node().With(new Probe("b", calls)));
        Assert.Empty(calls);

        Show(root);
        Assert.Equal("a create, a enable, b create, b enable", TakeCalls());

        root.Destroy();
        Assert.True(root.IsAlive());
        Step();
        Assert.Equal("a start, b start, a update, b update, a disable, b disable, a destroy, b destroy", TakeCalls());
        Assert.False(root.IsAlive());
        Assert.False(root.Get<Probe>().IsAlive());
    }

    [Fact]
    public void A_hidden_node_is_created_when_first_shown_and_one_that_hides_itself_is_never_enabled()
    {
        var hidden = Show(new Node().Hidden().With(new Probe("a", calls)));
        Show(new Node().With(new Probe("b", calls) { Created = probe => probe.Node.SetActive(false) }));
        Step();
        Assert.Equal("b create", TakeCalls());

        hidden.SetActive(true);
        hidden.SetActive(false);
        hidden.SetActive(true);
        Step();
        Assert.Equal("a create, a enable, a disable, a enable, a start, a update", TakeCalls());
    }

    [Fact]
    public void A_callback_that_destroys_or_throws_does_not_upset_the_others()
    {
        var victim = new Node().With(new Probe("victim", calls));
        Show(new Node().With(new Probe("killer", calls) { Updated = _ => victim.DestroyNow() }));
        Show(victim);
        Show(new Node().With(new Probe("thrower", calls) { Updated = _ => throw new InvalidOperationException("boom") }));
        Show(new Node().With(new Probe("last", calls)));
        Step();

        Assert.Equal(["killer update", "thrower update", "last update"], calls.Where(call => call.EndsWith("update")));
        Assert.Equal("boom", TakeFailure());
    }

    [Fact]
    public void Waiting_ends_with_its_owner()
    {
        var owner = Show(new Node()).Add(new Probe("owner", []));
        using (MainThread.Enter())
        {
            owner.StartRoutine(Ticks());
            owner.After(0.5f, () => calls.Add("early call"));
            owner.After(2, () => calls.Add("late call"));
            owner.Node.TweenAlpha(0, 2).OnComplete(() => calls.Add("tween"));
            WaitAndTell(0.7f).Forget();
            WaitAndTell(2).Forget();
        }
        Run(0.3f);
        owner.Node.SetActive(false);
        owner.Node.SetActive(true);
        Run(0.7f);
        owner.Node.Destroy();
        Run(2);

        Assert.Equal("tick, tick, early call, task 0.7", TakeCalls());

        IEnumerable<Wait> Ticks()
        {
            while (true)
            {
                calls.Add("tick");
                yield return Wait.Seconds(0.2f);
            }
        }

        async Task WaitAndTell(float seconds)
        {
            await owner.Delay(seconds);
            calls.Add($"task {seconds}");
        }
    }

    [Fact]
    public void Background_work_counts_as_busy_until_its_awaiter_has_resumed_on_the_main_thread()
    {
        using var gate = new ManualResetEventSlim();
        var resumedOnMainThread = false;
        using (MainThread.Enter())
            Work().Forget();
        Assert.True(Background.IsBusy);

        gate.Set();
        SpinWait.SpinUntil(() => !Background.IsBusy);
        Assert.False(Background.IsIdle);
        Step();
        Assert.True(resumedOnMainThread && Background.IsIdle);

        async Task Work()
        {
            await Background.Run(() => gate.Wait());
            resumedOnMainThread = MainThread.IsCurrent;
        }
    }

    [Fact]
    public void A_held_scene_waits_and_then_replaces_all_but_what_is_kept()
    {
        Templates.Register(typeof(LifecycleTests).Assembly);
        var old = Show(new Node());
        var kept = Show(new Node()).KeepAcrossScenes();
        var load = Scenes.Load("Next", holdActivation: true);
        Run(1);
        Assert.Equal((SceneLoad.ReadyProgress, true), (load.Progress, old.IsAlive()));

        load.HoldActivation = false;
        Step();
        Assert.Equal((true, "Next", false, true), (load.IsDone, Scenes.CurrentName, old.IsAlive(), kept.IsActiveInScene));
        Assert.NotNull(Scenes.Find<Mask>());

        Assert.Null(Templates.Instantiate("Nowhere"));
        Assert.Equal("Missing template: Nowhere", TakeFailure());
    }

    [Fact]
    public void Preferences_survive_a_restart_and_a_damaged_file_reads_as_empty()
    {
        Prefs.SetInt("volume", 7);
        Prefs.SetString("name", "맞고");
        Restart();
        Assert.Equal((7, "맞고", -1), (Prefs.GetInt("volume"), Prefs.GetString("name"), Prefs.GetInt("name", -1)));

        File.WriteAllText(Path.Combine(DataFolder, "preferences.json"), "{\"volume\":");
        Restart();
        Assert.False(Prefs.Has("volume"));
    }

    [Scene("Next")]
    internal static Node BuildScene(Mask _) => new();

    string TakeCalls()
    {
        var taken = string.Join(", ", calls);
        calls.Clear();
        return taken;
    }

    sealed class Probe(string name, List<string> calls) : Component
    {
        public Action<Probe>? Created { get; init; }
        public Action<Probe>? Updated { get; init; }

        protected internal override void OnCreate() => Record("create", Created);

        protected internal override void OnEnable() => Record("enable");

        protected internal override void OnStart() => Record("start");

        protected internal override void OnUpdate() => Record("update", Updated);

        protected internal override void OnDisable() => Record("disable");

        protected internal override void OnDestroy() => Record("destroy");

        void Record(string call, Action<Probe>? then = null)
        {
            calls.Add($"{name} {call}");
            then?.Invoke(this);
        }
    }
}
