/*
 * Keeps three counters, each a picture that is dim at zero and white above it. Setting go, bbuck
 * or shake passes the old and new count through Show, which changes the picture, plays its clip
 * and returns the count that the property then stores.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>How often a seat has called go, made a ppeok and shaken. A count that has no picture is ignored.</summary>
public sealed class CountIcon : Component
{
    const string ClipName = "CountIcon";

    static readonly Color Unlit = new(0.784f, 0.953f, 0, 0.22f);

    Image imgGo = null!, imgBBuck = null!, imgShake = null!;

    public int go { get; set => field = Show(imgGo, UIData.Instance.goCountSprite, field, value); }
    public int bbuck { get; set => field = Show(imgBBuck, UIData.Instance.bbuckCountSprite, field, value); }
    public int shake { get; set => field = Show(imgShake, UIData.Instance.shakeCountSprite, field, value); }

    public static Node Build()
    {
        var widget = new CountIcon();
        return Kit.Row(Counter("go", out widget.imgGo), Counter("ppeok", out widget.imgBBuck), Counter("shake", out widget.imgShake))
            .Named("Counters").Gap(2).With(widget);
    }

    static Node Counter(string name, out Image image)
    {
        var picture = Kit.Picture($"room/{name}_1").Colored(Unlit).Bind(out image);
        return picture.With(new Animator(new Clip(ClipName).Stamp(picture, seconds: 0.3f)));
    }

    /// <summary>Returns the count that is on show afterwards.</summary>
    static int Show(Image image, IReadOnlyList<Sprite?> sprites, int shown, int count)
    {
        // An unchanged count above zero is skipped so that it does not stamp again, while zero
        // passes even when repeated. With three sprites, 3 shows sprites[2] and 4 keeps the old
        // count.
        if (count < 0 || count > sprites.Count || (count > 0 && count == shown))
            return shown;
        (image.Sprite, image.Color) = (sprites[Math.Max(0, count - 1)], count == 0 ? Unlit : Color.White);
        // A reset enters the clip at 1 instead of its start, so only a real count is stamped.
        image.Node.Get<Animator>()!.Play(ClipName, from: count == 0 ? 1 : 0);
        return count;
    }
}
