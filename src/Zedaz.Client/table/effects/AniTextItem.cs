/*
 * Animates one figure by a single progress value from 0 to 1, from which Pose derives flash,
 * opacity and scale together. SetText must supply a figure before Play, which does nothing while
 * the text is empty.
 */
namespace Zedaz.Client.Table;

/// <summary>One figure of an animated number, which drops into place with a flash.</summary>
public sealed class AniTextItem : Component
{
    static readonly Color Ivory = new(1, 0.98f, 0.87f);

    Image image = null!;

    public string text { get; private set; } = "";
    public float width => Node.Width;

    public float alpha
    {
        get => image.Color.A;
        // Replaces the whole colour, so the white set by SetText lasts only until the first Pose.
        set => image.Color = Ivory.WithAlpha(value);
    }

    public static AniTextItem Build()
    {
        var item = new AniTextItem();
        Kit.Picture().Named("Figure").Bind(out item.image).With(item);
        return item;
    }

    /// <summary>A space keeps whatever picture the figure had.</summary>
    public void SetText(Sprite? sprite, string figure)
    {
        text = figure;
        if (figure == " ")
            return;
        (image.Sprite, image.Color) = (sprite, Color.White);
        image.SetNativeSize();
    }

    public void Play(float time, float delay)
    {
        if (text == "")
            return;
        Stop();
        Node.TweenValue(0, 1, time, Pose).Delayed(delay).Eased(Ease.OutBounce).OnStart(Node.BringToFront).OnComplete(() => Pose(1));
    }

    public void Stop() => Node.CancelTweens();

    public void ForceComplete() => Node.CancelTweens(callComplete: true);

    void Pose(float progress)
    {
        // The flash is full up to progress 0.90, half at 0.92 and gone from 0.94. OutBounce dips
        // back below that after first reaching 1, so the flash returns with each deep bounce.
        image.Flash = Color.White.WithAlpha(Math.Clamp((0.94f - progress) / 0.04f, 0, 1));
        alpha = progress;
        Node.Scale = new(Math.Clamp(3 - 2 * progress, 1, 3));
    }
}
