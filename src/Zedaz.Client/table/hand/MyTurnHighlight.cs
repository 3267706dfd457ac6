namespace Zedaz.Client.Table;

/// <summary>The frame around my hand while it is my turn, which opens with a flash each time it is shown.</summary>
public sealed class MyTurnHighlight : Component
{
    const float sizeAnimationTime = 0.3f;
    const float alphaAnimationTime = 0.7f;
    const float Growth = 160;

    /// <summary>How opaque the flash is as it opens, before it fades away.</summary>
    const float FlashAlpha = 0.9f;

    /// <summary>The frame's line lies this far inside the edge of its picture.</summary>
    const float LineInset = 12;

    Node flash = null!;

    public static Node Build(Rect hand)
    {
        var highlight = new MyTurnHighlight();
        var frame = Kit.Picture("table/turn_frame").Stretch();
        var breathing = new[] { "Horizontal", "Vertical" }
            .Select(name => new Clip(name).Fade(frame, (0, 1), (0.7f, 0.55f, Ease.InOutSine), (1.4f, 1, Ease.InOutSine)).Looping());
        return new Node("MyTurn").In(hand.Inflate(LineInset + 2))
            .With(frame, Kit.Box(Theme.Gold, Theme.Radius).Bind(out highlight.flash))
            .With(new Animator(breathing))
            .With(highlight);
    }

    protected override void OnEnable()
    {
        var size = Node.Size - new Vector2(2 * LineInset);
        flash.SizeDelta = size with { Y = Math.Max(0, size.Y - Growth) };
        flash.TweenSizeDelta(size, sizeAnimationTime).Eased(Ease.OutCubic);
        flash.Faded(FlashAlpha).TweenAlpha(0, alphaAnimationTime).Eased(Ease.OutQuad);
    }

    protected override void OnDisable() => flash.CancelTweens();
}
