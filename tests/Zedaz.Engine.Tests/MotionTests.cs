namespace Zedaz.Engine.Tests;

public class MotionTests : EngineTest
{
    readonly List<string> events = [];
    readonly Node node;

    public MotionTests() => node = Show(new Node());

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

        Assert.Equal(["a", "b", "end", "beat", "beat", "beat"], events);
        Assert.Equal(1, node.Alpha);
    }

    [Fact]
    public void An_event_that_starts_another_clip_or_hides_the_node_ends_the_first()
    {
        var animator = node.Add(new Animator(new Clip("other", 1).At(0.1f, () => node.SetActive(false)).OnEnd(Tell("never"))));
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

        animator.SetTrigger("hide");
        animator.SetTrigger("show");
        animator.SetTrigger("hide");
        animator.SetTrigger("dance");

        Assert.Equal(["idle", "shown"], events);
        Assert.StartsWith("Missing clip: dance", TakeFailure());
    }

    [Fact]
    public void A_tween_starts_after_its_delay_from_the_value_it_then_finds_and_a_ping_pong_comes_home()
    {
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

    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.OutElastic, 0.1f, 1.25f)]
    public void Eases_have_their_usual_shapes(Ease ease, float time, float expected) => Assert.Equal(expected, ease.Apply(time), 0.001f);

    Action Tell(string what) => () => events.Add(what);
}
