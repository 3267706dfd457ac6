/*
 * Checks timed motion: curves and eases by their numbers, tweens and animator clips by running
 * frames over a node that is already shown. A test starts a clip or tween, advances time with Step
 * or Run, and compares the node's pose and the list of events, filled by the actions Tell makes or
 * by handlers on the animator. That list shows order and repetition, not only that something
 * happened. xUnit makes a new instance for each case, so node and events start fresh.
 */
namespace Zedaz.Engine.Tests;

public class MotionTests : EngineTest
{
    readonly List<string> events = [];
    readonly Node node;

    public MotionTests() => node = Show(new Node());

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.25f, 0.575f)]
    [InlineData(0.5f, 0.9f)]
    [InlineData(0.75f, 0.95f)]
    [InlineData(2, 1)]
    public void A_curve_with_slopes_leaves_its_first_key_at_the_slope_given_and_rests_flat_at_the_others(float time, float value)
    {
        // Halfway through the first span, 0.5 long, the cubic gives 0.125 * 0.5 * 2 from the slope
        // and 0.5 * 0.9 from the next key, together 0.575. Times outside the keys take the end
        // values.
        var curve = Curve.Hermite((0, 0, 0, 2), (0.5f, 0.9f, 0, 0), (1, 1, 0, 0));

        Assert.Equal(value, curve.Evaluate(time), 0.0001f);
        Assert.Equal(2, (curve.Evaluate(0.001f) - curve.Evaluate(0)) / 0.001f, 0.05f);
    }

    [Fact]
    public void A_long_frame_fires_every_event_it_jumps_over_once_and_in_order()
    {
        var animator = node.Add(new Animator(
            new Clip("open").Fade(node, (0, 0), (0.2f, 1)).At(0.1f, Tell("b")).At(0, Tell("a")).OnEnd(Tell("end")).Then("idle"),
            new Clip("idle", 0.1f).At(0.05f, Tell("beat")).Looping()));
        animator.Play("open");
        Assert.Equal(0, node.Alpha);

        Step(0.3f);
        Step(0.26f);

        // Three beats are what 0.26 s of idle counted from 0 passes, at 0.05, 0.15 and 0.25;
        // carrying over the 0.1 s left from open would add a fourth at 0.35.
        Assert.Equal(["a", "b", "end", "beat", "beat", "beat"], events);
        Assert.Equal(1, node.Alpha);
    }

    [Fact]
    public void An_event_that_starts_another_clip_or_hides_the_node_ends_the_first()
    {
        var animator = node.Add(new Animator(new Clip("other", 1).At(0.1f, () => node.SetActive(false)).OnEnd(Tell("never"))));
        // Added once the animator exists, because its event refers to it. One frame spans both
        // events, but the first starts another clip, so the second is dropped.
        animator.Add(new Clip("first").At(0.1f, () => animator.Play("other")).At(0.2f, Tell("never")));
        animator.Play("first");

        Step(0.3f);
        Assert.True(animator.IsPlayingClip("other"));
        Step(0.3f);
        node.SetActive(true);
        Run(2);

        Assert.Empty(events);
    }

    [Fact]
    public void Triggers_follow_only_the_transitions_of_the_present_state()
    {
        var animator = new Animator(new Clip("idle"), new Clip("shown"), new Clip("gone")) { DefaultClip = "idle" };
        node.Add(animator.On("show", "shown").On("hide", "gone", from: "shown")).StateExited += events.Add;

        // Idle has no transition for this; had it led to gone, that name would be among the states
        // left.
        animator.SetTrigger("hide");
        animator.SetTrigger("show");
        animator.SetTrigger("hide");
        animator.SetTrigger("dance");

        Assert.Equal(["idle", "shown"], events);
        Assert.StartsWith("Missing clip: dance", TakeFailure());
    }

    [Theory]
    [InlineData("level 2", "two")]
    [InlineData("level 3", "many")]
    [InlineData("level 2, open on", "two")]
    [InlineData("open on", "opened")]
    [InlineData("open on, open off", "closed")]
    [InlineData("level 5, open on", "opened")]
    [InlineData("open on, level 2", "two")]
    public void Parameters_lead_from_state_to_state_as_their_conditions_come_true(string settings, string state)
    {
        var animator = new Animator(new Clip("closed"), new Clip("opened"), new Clip("two"), new Clip("many")) { DefaultClip = "closed" };
        node.Add(animator
            .When("level", 2, "two")
            .When("level", 2, "many", comparison: ParameterComparison.Greater)
            .When("open", true, "opened", from: "closed")
            .When("open", false, "closed", from: "opened")
            .When("open", true, "opened", from: "many"));

        foreach (var setting in settings.Split(", ").Select(words => words.Split(' ')))
        {
            if (setting[1] is "on" or "off")
                animator.SetBool(setting[0], setting[1] == "on");
            else
                animator.SetInteger(setting[0], int.Parse(setting[1]));
            // The frame lets one setting take effect before the next. In "level 5, open on" the
            // level is still above 2 once opened is reached, yet it does not pull the state back
            // to many.
            Step();
        }

        Assert.Equal(state, animator.Current?.Name);
    }

    [Fact]
    public void A_condition_from_any_state_is_followed_as_its_parameter_is_set_or_the_animator_shows()
    {
        var animator = new Animator(new Clip("idle"), new Clip("win", 0.1f).Then("idle")) { DefaultClip = "idle" };
        node.Add(animator.When("wins", 1, "win", comparison: ParameterComparison.Greater)).StateEntered += events.Add;

        animator.SetInteger("wins", 2);
        Run(0.5f);
        animator.SetInteger("wins", 3);
        Run(0.5f);
        node.SetActive(false);
        node.SetActive(true);

        // A value still above 1 does not restart win when idle returns by itself. Showing the node
        // enters the default idle first and then follows the condition.
        Assert.Equal(["win", "idle", "win", "idle", "idle", "win"], events);
    }

    [Fact]
    public void Rebind_forgets_the_parameters_and_begins_again_from_the_default_clip()
    {
        var animator = new Animator(new Clip("idle").Fade(node, (0, 1)), new Clip("gone").Fade(node, (0, 0))) { DefaultClip = "idle" };
        node.Add(animator.When("hidden", true, "gone", from: "idle"));
        animator.SetBool("hidden", true);
        Step();
        Assert.Equal((0f, "gone"), (node.Alpha, animator.Current?.Name));

        // Were the parameter still true, the next frame would lead to gone again and leave alpha
        // at 0.
        animator.Rebind();
        Step();

        Assert.Equal((1f, "idle", false), (node.Alpha, animator.Current?.Name, animator.GetBool("hidden")));
    }

    [Theory]
    [InlineData(false, null, 0.5f)]
    [InlineData(true, "open", 1)]
    public void Hiding_ends_the_clip_unless_the_animator_keeps_its_state(bool keeps, string? state, float alphaAtEnd)
    {
        var child = node.AddChild(new Node());
        var animator = child.Add(new Animator(new Clip("open").Fade(child, (0, 0), (1, 1)).OnEnd(Tell("opened"))) { KeepsStateWhileHidden = keeps });
        animator.Play("open");
        Run(0.5f);

        // The second spent hidden does not advance the fade. Kept, the clip finishes in the second
        // after it; otherwise alpha stays at 0.5 and OnEnd is not run.
        child.SetActive(false);
        Run(1);
        child.SetActive(true);
        Assert.Equal(state, animator.Current?.Name);
        Assert.Equal(0.5f, child.Alpha, 0.01f);
        Run(1);

        Assert.Equal(alphaAtEnd, child.Alpha, 0.01f);
        Assert.Equal(keeps ? ["opened"] : [], events);
    }

    [Fact]
    public void A_state_shown_at_its_end_takes_its_last_pose_and_fires_nothing()
    {
        var animator = node.Add(new Animator(
            new Clip("reward", 1).Scale(node, (0, 0.5f), (1, 2)).At(0.5f, Tell("coin")).At(1, Tell("last")).OnEnd(Tell("end")).Then("idle"),
            new Clip("idle")));
        animator.StateEntered += events.Add;
        animator.ClipEnded += events.Add;

        // This sets the last key's scale of 2 without passing the events, running OnEnd or
        // following Then, so reward stays current though nothing plays.
        animator.PlayAtEnd("reward");
        Run(1);

        Assert.Equal((2f, "reward", false), (node.Scale.X, animator.Current?.Name, animator.IsPlaying));
        Assert.Empty(events);
    }

    [Fact]
    public void A_tween_starts_after_its_delay_from_the_value_it_then_finds_and_a_ping_pong_comes_home()
    {
        // The delay ends at 0.5 s, after the angle was set to 10, so at 1 s the tween is halfway
        // from 10 to 110, at 60; a start from 0 would give 55. The second pass is back at 10 by
        // 2.5 s.
        node.TweenAngle(110, 1).Delayed(0.5f).Repeated(2, pingPong: true).OnComplete(Tell("done"));
        Run(0.4f);
        node.Angle = 10;
        Run(0.6f);
        Assert.Equal(60, node.Angle, 0.1f);

        Run(2);
        Assert.Equal((10, false), (node.Angle, node.IsTweening()));
        Assert.Equal(["done"], events);
    }

    [Fact]
    public void Cancelling_runs_the_completions_only_when_asked()
    {
        node.TweenAlpha(0, 1).OnComplete(Tell("dropped"));
        node.CancelTweens();
        node.TweenAlpha(0, 1).OnComplete(Tell("called"));
        node.CancelTweens(callComplete: true);
        Run(2);

        Assert.Equal(["called"], events);
    }

    /// <summary>
    /// By the usual formulas OutQuad gives 1 - 0.5 * 0.5 = 0.75, and OutBack and OutElastic pass 1
    /// before they settle.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.OutElastic, 0.1f, 1.25f)]
    public void Eases_have_their_usual_shapes(Ease ease, float time, float expected) => Assert.Equal(expected, ease.Apply(time), 0.001f);

    Action Tell(string what) => () => events.Add(what);
}
