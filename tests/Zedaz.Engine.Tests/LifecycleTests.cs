/*
 * Checks the order in which nodes and components live and die, and what hangs on it: waits,
 * background work, scenes, templates, clones, the clock and preferences. Most tests put Probe
 * components into a tree, and each probe writes its callbacks into the shared list of calls, which
 * TakeCalls joins and empties for comparison. Frames pass when a test calls Step or Run, so what a
 * frame defers shows up only after one of them. Code that awaits is begun inside MainThread.Enter,
 * or from a callback within a frame.
 */
using System.Runtime.CompilerServices;

namespace Zedaz.Engine.Tests;

public class LifecycleTests : EngineTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts empty; probes that share it
    /// record one common order.
    /// </summary>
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
        // Destroy only marks the tree: the frame still starts and updates both probes, and then
        // every disable comes before the first destroy.
        Assert.Equal("a start, b start, a update, b update, a disable, b disable, a destroy, b destroy", TakeCalls());
        Assert.False(root.IsAlive());
        Assert.False(root.Get<Probe>().IsAlive());
    }

    [Fact]
    public void A_hidden_node_is_created_when_first_shown_and_one_that_hides_itself_is_never_enabled()
    {
        var hidden = Show(new Node().Hidden().With(new Probe("a", calls)));
        // The probe hides its node from within its own creation, so neither enable nor start may
        // follow.
        Show(new Node().With(new Probe("b", calls) { Created = probe => probe.Node.SetActive(false) }));
        Step();
        Assert.Equal("b create", TakeCalls());

        hidden.SetActive(true);
        hidden.SetActive(false);
        hidden.SetActive(true);
        Step();
        // Creation and start happen once, however often the node is hidden and shown before its
        // first frame.
        Assert.Equal("a create, a enable, a disable, a enable, a start, a update", TakeCalls());
    }

    /// <summary>
    /// Three ways never to have been shown: hidden under a shown parent, never attached, and
    /// removed from a hidden node. OnDestroy therefore has to cope with an OnCreate that never ran.
    /// </summary>
    [Fact]
    public void A_component_that_never_showed_is_destroyed_all_the_same_without_being_created_or_enabled()
    {
        var shown = Show(new Node().With(new Node().Hidden().With(new Probe("hidden", calls))));
        var detached = new Node().With(new Probe("detached", calls));
        var leftAlone = Show(new Node().Hidden().With(new Probe("removed", calls)));

        shown.Destroy();
        detached.Destroy();
        leftAlone.Get<Probe>()!.DestroyComponent();
        Step();

        Assert.Equal("hidden destroy, detached destroy, removed destroy", TakeCalls());
        // Showing the node now must wake nothing, as its component is gone.
        leftAlone.SetActive(true);
        Step();
        Assert.Empty(calls);
    }

    [Fact]
    public void A_callback_that_destroys_or_throws_does_not_upset_the_others()
    {
        var victim = new Node().With(new Probe("victim", calls));
        // The victim is shown after the killer, so its update is still due in this frame when it
        // is destroyed.
        Show(new Node().With(new Probe("killer", calls) { Updated = _ => victim.DestroyNow() }));
        Show(victim);
        Show(new Node().With(new Probe("thrower", calls) { Updated = _ => throw new InvalidOperationException("boom") }));
        Show(new Node().With(new Probe("last", calls)));
        Step();

        // Other entries of the victim are filtered out here; what counts is that its update is
        // missing and that the last probe's update follows the exception.
        Assert.Equal(["killer update", "thrower update", "last update"], calls.Where(call => call.EndsWith("update")));
        Assert.Equal("boom", TakeFailure());
    }

    [Fact]
    public void Waiting_ends_with_its_owner()
    {
        // The owner gets a list of its own, to keep its callbacks out of the expected calls.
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
        // Hiding the owner at 0.3 seconds ends the routine for good, so the tick due at 0.4 never
        // comes, even though the node is shown again at once. The delayed calls and tasks live on.
        owner.Node.SetActive(false);
        owner.Node.SetActive(true);
        Run(0.7f);
        // At about 1 second the 0.5 call and the 0.7 task are through; the call, the tween and the
        // task of 2 seconds are still pending and must end with the node.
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
        // The work has ended but its awaiter has not resumed, as that takes a frame: IsBusy is
        // false already while IsIdle is not yet true.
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

    /// <summary>
    /// A main thread held up in a frame, long enough for quick work that it began there to end, must not see it end: on a slow
    /// machine it would resume a frame sooner than on a fast one, or before work begun earlier that ended later.
    /// </summary>
    [Fact]
    public void Background_work_begun_in_a_frame_resumes_in_the_next_and_in_the_order_begun()
    {
        using var gate = new ManualResetEventSlim();
        var begun = false;
        Show(new Node().With(new Probe("beginner", calls) { Updated = _ => BeginOnce() }));

        Step();
        // Slow is still held by the gate, and quick must not have resumed within the frame that
        // began it.
        Assert.DoesNotContain(calls, call => call.StartsWith("resumed"));

        gate.Set();
        SpinWait.SpinUntil(() => !Background.IsBusy, TimeSpan.FromSeconds(10));
        Step();
        Assert.Equal(["resumed slow in frame 2", "resumed quick in frame 2"], calls.Where(call => call.StartsWith("resumed")));

        void BeginOnce()
        {
            // The callback runs in each frame; without this guard the second Step would begin both
            // works again.
            if (begun)
                return;
            begun = true;
            Resume("slow", Background.Run(() => gate.Wait())).Forget();
            var quick = Background.Run(() => { });
            // Holds the frame long enough for quick to end. The engine is to hide that end until
            // the next frame, so the wait is expected to run out, and the limit keeps it from
            // hanging.
            SpinWait.SpinUntil(() => quick.IsCompleted, TimeSpan.FromMilliseconds(500));
            Resume("quick", quick).Forget();
        }

        async Task Resume(string name, Task work)
        {
            await work;
            calls.Add($"resumed {name} in frame {Time.Frame}");
        }
    }

    [Fact]
    public void A_held_scene_waits_and_then_replaces_all_but_what_is_kept()
    {
        // Makes the scene known under the key "Next", which BuildScene below carries.
        Templates.Register(typeof(LifecycleTests).Assembly);
        var old = Show(new Node());
        var kept = Show(new Node()).KeepAcrossScenes();
        var load = Scenes.Load("Next", holdActivation: true);
        Run(1);
        // However many frames pass, a held load stops at ReadyProgress and leaves the old scene
        // alive.
        Assert.Equal((SceneLoad.ReadyProgress, true), (load.Progress, old.IsAlive()));

        load.HoldActivation = false;
        Step();
        Assert.Equal((true, "Next", false, true), (load.IsDone, Scenes.CurrentName, old.IsAlive(), kept.IsActiveInScene));
        Assert.NotNull(Scenes.Find<Mask>());

        Assert.Null(Templates.Instantiate("Nowhere"));
        Assert.Equal("Missing template: Nowhere", TakeFailure());
    }

    /// <summary>
    /// A key with braces stands for several: "Found/{one,two}" registers "Found/one" and
    /// "Found/two". The filter lets "Ignored" keys through, so that a wrongly registered one would
    /// fail the comparison.
    /// </summary>
    [Fact]
    public void The_layouts_of_an_assembly_are_its_static_methods_that_return_a_node_and_carry_a_key()
    {
        Templates.Register(typeof(LifecycleTests).Assembly);

        Assert.Equal(["Found/one", "Found/three", "Found/two"], Templates.Keys.Where(key => key.Split('/')[0] is "Found" or "Ignored"));
        // Several returns a node without a name, so the name comes from the last part of the key.
        Assert.Equal("two", Templates.Build("Found/two")?.Name);
        Assert.True(Scenes.Exists("Next"));
    }

    [Fact]
    public void A_component_kept_after_its_scene_has_gone_keeps_only_its_own_node()
    {
        // The scene and the sibling are held by weak references alone, so they stay in memory only
        // if the kept component still leads to them.
        var (kept, scene, sibling) = ShowASceneAndKeepOneOfItsComponents();
        DestroyNow(scene);
        Step();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.Equal((false, false), (scene.IsAlive, sibling.IsAlive));
        Assert.Equal((null, 0), (kept.Node.Parent, kept.Node.Children.Count));
    }

    /// <summary>As a static left pointing at a component of the scene before would, the test holds one deep in the tree.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    (Probe Kept, WeakReference Scene, WeakReference Sibling) ShowASceneAndKeepOneOfItsComponents()
    {
        var kept = new Probe("kept", calls);
        var sibling = new Node().With(new Probe("sibling", calls));
        var scene = Show(new Node().With(new Node().With(new Node().With(kept))).With(sibling));
        return (kept, new WeakReference(scene), new WeakReference(sibling));
    }

    /// <summary>
    /// Kept out of line, so that the strong reference taken from Target is gone from the test's own
    /// stack frame by the time it collects.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void DestroyNow(WeakReference node) => ((Node)node.Target!).DestroyNow();

    [Fact]
    public void The_end_of_a_frame_comes_after_every_update_and_once_a_frame()
    {
        var started = false;
        // Starts the routine in the first update only; the flag stops the second frame from
        // starting another.
        var first = new Probe("a", calls) { Updated = probe => started = started || probe.StartRoutine(AtTheEnds()) is not null };
        Show(new Node().With(first));
        Show(new Node().With(new Probe("b", calls)));
        // Drops the create and enable entries, so that the comparison begins with the first frame.
        calls.Clear();
        using (MainThread.Enter())
            TellAtTheEnd().Forget();
        Step();
        Step();

        Assert.Equal("a start, b start, a update, b update, a end 1, task end 1, a update, b update, a end 2", TakeCalls());

        IEnumerable<Wait> AtTheEnds()
        {
            yield return Wait.EndOfFrame;
            calls.Add($"a end {Time.Frame}");
            // A second wait within the same end of frame must last until the next one, hence "a
            // end 2" after the updates of frame 2.
            yield return Wait.EndOfFrame;
            calls.Add($"a end {Time.Frame}");
        }

        async Task TellAtTheEnd()
        {
            await Wait.EndOfFrame;
            calls.Add($"task end {Time.Frame}");
        }
    }

    /// <summary>
    /// The original holds references in fields, in a list, in an event handler and in a clip. Each
    /// must lead to the matching part of the clone, or a click or a beat would land on the
    /// original.
    /// </summary>
    [Fact]
    public void A_clone_has_components_of_its_own_that_lead_to_its_own_nodes()
    {
        var face = new Node("Face").Sized(10).With(new Label { Text = "첫째" });
        var cell = new Cell();
        var original = new Node("Cell").Sized(100, 40).At(5, 6).With(face).With(cell).With(new Button());
        (cell.face, cell.label, cell.parts) = (face, face.Get<Label>()!, [face]);
        original.Get<Button>()!.Clicked += cell.Click;
        original.Add(new Animator(new Clip("pop", 1).Scale(face, (0, 1), (1, 3)).At(0.5f, cell.Beat)));
        Show(original);

        var clone = Show(original.Clone().At(300, 0));
        var twin = clone.Get<Cell>()!;
        twin.label.Text = "둘째";
        clone.Get<Button>()!.Click();
        clone.Get<Animator>()!.Play("pop");
        // Long enough for the clip of 1 second to end at scale 3, past the beat at 0.5.
        Run(1.2f);

        Assert.Equal(("Cell(Clone)", new Vector2(100, 40)), (clone.Name, clone.Size));
        Assert.Equal((clone.Find("Face"), clone.Find("Face")), (twin.face, twin.parts[0]));
        Assert.Same(clone.Find("Face")!.Get<Label>(), twin.label);
        Assert.Equal(("첫째", 1f, 0, 0), (cell.label.Text, face.Scale.X, cell.Clicks, cell.Beats));
        Assert.Equal((3f, 1, 1), (twin.face.Scale.X, twin.Clicks, twin.Beats));
    }

    [Fact]
    public void The_calendar_moves_without_hurrying_the_game()
    {
        var (game, real, before, utcBefore) = (Time.Game, Time.Real, Time.Now, Time.UtcNow);
        Time.SetDate(new DateTime(2030, 1, 2, 9, 30, 0));

        Assert.Equal(new DateTime(2030, 1, 2, 9, 30, 0), Time.Now);
        // Local and universal time shift by the same amount, so the offset between them stays.
        Assert.Equal(Time.Now - before, Time.UtcNow - utcBefore);
        Assert.Equal((game, real), (Time.Game, Time.Real));
        Step();
        Assert.Equal(new DateTime(2030, 1, 2, 9, 30, 0).AddSeconds(FrameSeconds), Time.Now);

        Restart();
        // The restart drops the set date but keeps the one frame that has passed.
        Assert.Equal(before.AddSeconds(FrameSeconds), Time.Now);
    }

    [Fact]
    public void Preferences_survive_a_restart_and_a_damaged_file_reads_as_empty()
    {
        // Nothing calls Save here, so the restart has to store the values. Reading the text "name"
        // as a number gives the fallback of -1.
        Prefs.SetInt("volume", 7);
        Prefs.SetString("name", "맞고");
        Restart();
        Assert.Equal((7, "맞고", -1), (Prefs.GetInt("volume"), Prefs.GetString("name"), Prefs.GetInt("name", -1)));

        File.WriteAllText(Path.Combine(DataFolder, "preferences.json"), "{\"volume\":");
        // Nothing has changed since the last start, so stopping must not write the file again;
        // that would replace the damaged text and hide the case.
        Restart();
        Assert.False(Prefs.Has("volume"));
    }

    /// <summary>
    /// The node returned is bare, so the Mask that the test finds in the scene comes from the
    /// parameter, which the engine supplies.
    /// </summary>
    [Scene("Next")]
    internal static Node BuildScene(Mask _) => new();

    sealed class Layouts
    {
        [Template("Found/{one,two}")]
        [Template("Found/three")]
        static Node Several() => new();

        [Template("Ignored/instance")]
        Node OnAnInstance() => new();

        [Template("Ignored/text")]
        static string NoNode() => "";
    }

    /// <summary>
    /// Empties the list as it reads, so that each comparison covers only what happened since the
    /// last.
    /// </summary>
    string TakeCalls()
    {
        var taken = string.Join(", ", calls);
        calls.Clear();
        return taken;
    }

    /// <summary>
    /// Holds each kind of reference that cloning has to redirect, and counts clicks and beats to
    /// show which copy a handler reached.
    /// </summary>
    sealed class Cell : Component
    {
        public Node face = null!;
        public Label label = null!;
        public List<Node> parts = [];

        public int Clicks { get; private set; }
        public int Beats { get; private set; }

        public void Click() => Clicks++;

        public void Beat() => Beats++;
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

        /// <summary>
        /// The entry is written before the callback runs, so a callback that throws or destroys
        /// still leaves its mark, as "thrower update" does.
        /// </summary>
        void Record(string call, Action<Probe>? then = null)
        {
            calls.Add($"{name} {call}");
            then?.Invoke(this);
        }
    }
}
