/*
 * Starts motions, advances game time with Run or Step, and compares positions, values or visible
 * characters at chosen moments. The expected numbers hold only for the given order of starting,
 * running and asserting. It covers value tweens, a configured tween component, a sliding panel and
 * typed dialogue.
 */
using static Zedaz.Client.UI.MavuTween;

namespace Zedaz.Client.Tests;

public sealed class MotionTests : ClientTest
{
    [Fact]
    public void Each_ease_kind_is_the_engines_curve_of_that_name()
    {
        var reached = new Dictionary<EaseType, float>();
        // A tween from 0 to 1 over one second is at progress 0.3 after Run(0.3f), so its last
        // reported value can be compared directly with the curve at 0.3.
        foreach (var kind in Enum.GetValues<EaseType>().Where(kind => kind != EaseType.animationCurve))
            value(Scenes.Root, 0, 1, 1).SetEase(kind).SetOnUpdate(current => reached[kind] = current);
        Run(0.3f);

        Assert.Equal(31, reached.Count);
        Assert.All(reached, pair =>
            Assert.Equal(Enum.Parse<Ease>(pair.Key.ToString().Replace("ease", ""), ignoreCase: true).Apply(0.3f), pair.Value, 0.001f));
    }

    /// <summary>
    /// With one-second passes the times are 0.5 + 1 = 1.5, 0.5 + 3 = 3.5, 3 × (0.5 + 1) = 4.5 when
    /// each pass is delayed, and 0.5 + 3 × 2 = 6.5 for pingPong, which goes out and back and so
    /// ends at 0.
    /// </summary>
    [Theory]
    [InlineData(LoopType.once, false, 1.5f, 100)]
    [InlineData(LoopType.clamp, false, 3.5f, 100)]
    [InlineData(LoopType.clamp, true, 4.5f, 100)]
    [InlineData(LoopType.pingPong, false, 6.5f, 0)]
    public void A_configured_tween_completes_once_after_all_its_passes(LoopType loop, bool delayEachPass, float seconds, float endX)
    {
        List<double> completions = [];
        var tween = new MavuTweenMono
        {
            tweenType = TweenType.POSITION | TweenType.ALPHA,
            mToPosition = new(100, 0),
            delay = 0.5f,
            loopType = loop,
            loopCount = 3,
            loopWithDelay = delayEachPass,
        };
        tween.tweenComplete += () => completions.Add(Time.Game);
        Show(new Node().With(tween));
        Run(8);

        Assert.Equal(seconds, Assert.Single(completions), 0.1);
        Assert.Equal(endX, tween.Node.LocalPosition.X);
    }

    [Fact]
    public void A_slide_out_takes_over_from_where_the_slide_in_has_got_to()
    {
        var panel = new Node();
        var slide = panel.Add(new AnimationCurveMovement { rectTransform = panel, canvas = Scenes.Root });
        Show(panel);
        Assert.Equal(-1280, panel.AnchoredPosition.X);

        slide.Play();
        Run(0.5f);
        slide.Close();
        Run(0.5f);
        Assert.Equal(-960, panel.AnchoredPosition.X, 30f);
        Run(0.6f);
        Assert.Equal(-1280, panel.AnchoredPosition.X);
    }

    [Fact]
    public void Typing_pauses_before_punctuation_and_can_be_completed()
    {
        var label = Show(Kit.Text()).Get<Label>()!;
        var dialogue = label.Node.Add(new TextDialogue(label) { typingSpeed = 0.1f });
        Step();

        dialogue.StartDialogue("가나, 다라");
        // At 0.1 seconds each, all six characters would be visible by now; only two are, because
        // typing is held before the comma.
        Run(0.8f);
        Assert.Equal(2, label.MaxVisibleCharacters);
        dialogue.CompleteDialogue();
        Run(1);
        Assert.Equal(6, label.MaxVisibleCharacters);
    }
}
