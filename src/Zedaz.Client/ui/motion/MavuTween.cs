/*
 * Starts tweens of the engine and hands each one back as an iMavuTween for further settings. Some
 * methods wrap a tween that the node or graphic already offers; others go through Number, which
 * reads and writes a single float. The value overloads go through Free, which changes nothing by
 * itself, so a caller has to attach an update action to use the numbers. The move along a path and
 * rotateAroundLocal are built on value in just that way.
 */
namespace Zedaz.Client.UI;

/// <summary>Starts the interface's tweens. Times are in seconds; a tween starts from the present value unless told otherwise.</summary>
public static class MavuTween
{
    /// <summary>
    /// Powers of two, so one value can name several properties: 17 is POSITION together with ALPHA.
    /// </summary>
    [Flags]
    public enum TweenType { POSITION = 1, SCALE = 2, ROTATION = 4, COLOR = 8, ALPHA = 16, ANCHOREDPOSITION = 32 }

    public enum LoopType { once = 35, clamp = 36, pingPong = 37 }

    /// <summary>
    /// The order matters, because TweenHandle takes the number less 1 as an index into its table of
    /// eases. The names count on from linear, so easeInCubic is 5 and easeInOutElastic is 31; a
    /// name put in between would shift those after it.
    /// </summary>
    public enum EaseType
    {
        linear = 1,
        easeOutQuad, easeInQuad, easeInOutQuad,
        easeInCubic, easeOutCubic, easeInOutCubic,
        easeInQuart, easeOutQuart, easeInOutQuart,
        easeInQuint, easeOutQuint, easeInOutQuint,
        easeInSine, easeOutSine, easeInOutSine,
        easeInExpo, easeOutExpo, easeInOutExpo,
        easeInCirc, easeOutCirc, easeInOutCirc,
        easeInBounce, easeOutBounce, easeInOutBounce,
        easeInBack, easeOutBack, easeInOutBack,
        easeInElastic, easeOutElastic, easeInOutElastic,
        /// <summary>
        /// Stands apart from the run of numbers above. MavuTweenMono checks for it and passes its
        /// curve instead of an ease.
        /// </summary>
        animationCurve = 38,
    }

    /// <summary>Makes room for that many tweens at once. More may run all the same.</summary>
    public static void init(int maxSimultaneous = 400) => Tweens.Reserve(maxSimultaneous);

    public static void reset() => cancelAll();

    public static bool isTweening(Node node) => node.IsTweening();

    public static void cancel(Node? node, bool callComplete = false) => node?.CancelTweens(callComplete);

    public static void cancelAll(bool callComplete = false) => Tweens.CancelAll(callComplete);

    public static iMavuTween moveLocal(Node node, Vector2 to, float time) => new TweenHandle(node.TweenLocalPosition(to, time));

    /// <summary>Follows cubic Bezier segments of four points each: start, two control points, end.</summary>
    public static iMavuTween moveLocal(Node node, Vector2[] path, float time) =>
        value(node, 0, 1, time).SetOnUpdate(progress => node.LocalPosition = PointOn(path, progress));

    /// <summary>
    /// Each step reads the position anew and replaces X alone, so a moveLocalY can run on the same
    /// node at the same time.
    /// </summary>
    public static iMavuTween moveLocalX(Node node, float to, float time) =>
        Number(node, () => node.LocalPosition.X, to, time, x => node.LocalPosition = node.LocalPosition with { X = x });

    public static iMavuTween moveLocalY(Node node, float to, float time) =>
        Number(node, () => node.LocalPosition.Y, to, time, y => node.LocalPosition = node.LocalPosition with { Y = y });

    public static iMavuTween moveAnchored(Node node, Vector2 to, float time) => new TweenHandle(node.TweenAnchoredPosition(to, time));

    public static iMavuTween moveAnchoredX(Node node, float to, float time) =>
        Number(node, () => node.AnchoredPosition.X, to, time, x => node.AnchoredPosition = node.AnchoredPosition with { X = x });

    public static iMavuTween moveAnchoredY(Node node, float to, float time) =>
        Number(node, () => node.AnchoredPosition.Y, to, time, y => node.AnchoredPosition = node.AnchoredPosition with { Y = y });

    public static iMavuTween rotateLocal(Node node, Vector3 to, float time) => new TweenHandle(node.TweenRotation(to, time));

    public static iMavuTween rotateX(Node node, float to, float time) =>
        Number(node, () => node.Rotation.X, to, time, x => node.Rotation = node.Rotation with { X = x });

    public static iMavuTween rotateY(Node node, float to, float time) =>
        Number(node, () => node.Rotation.Y, to, time, y => node.Rotation = node.Rotation with { Y = y });

    public static iMavuTween rotateZ(Node node, float to, float time) => new TweenHandle(node.TweenAngle(to, time));

    /// <summary>Turns the node by that many degrees from where it stands when the tween starts.</summary>
    public static iMavuTween rotateAroundLocal(Node node, Vector3 axis, float degrees, float time)
    {
        // Only a first value for the lambdas to share. The start action reads the rotation again,
        // so a change between this call and the start is kept.
        var start = node.Rotation;
        // The axis is brought to length 1, so its own length has no effect: axis (0, 0, 2) and 90
        // degrees raise Z by 90. It must not be zero, as normalizing that gives NaN.
        return value(node, 0, degrees, time)
            .SetOnStart(() => start = node.Rotation)
            .SetOnUpdate(turned => node.Rotation = start + Vector3.Normalize(axis) * turned);
    }

    public static iMavuTween scale(Node node, float factor, float time) => new TweenHandle(node.TweenScale(factor, time));

    public static iMavuTween scale(Node node, Vector2 to, float time) => new TweenHandle(node.TweenScale(to, time));

    public static iMavuTween sizeDelta(Node node, Vector2 to, float time) => new TweenHandle(node.TweenSizeDelta(to, time));

    /// <summary>Fades the node with everything below it.</summary>
    public static iMavuTween alpha(Node node, float to, float time) => new TweenHandle(node.TweenAlpha(to, time));

    /// <summary>
    /// Changes the graphic's own opacity, while the overload for a node takes everything below it
    /// along. The graphic's node is the owner.
    /// </summary>
    public static iMavuTween alpha(Graphic graphic, float to, float time) =>
        Number(graphic.Node, () => graphic.Alpha, to, time, opacity => graphic.Alpha = opacity);

    public static iMavuTween color(Graphic graphic, Color to, float time) => new TweenHandle(graphic.TweenColor(to, time));

    /// <summary>
    /// A single float fills all four components of the vector, of which SetOnUpdate passes on X.
    /// </summary>
    public static iMavuTween value(Node owner, float from, float to, float time) => Free(owner, new(from), new(to), time);

    public static iMavuTween value(Node owner, Color from, Color to, float time) => Free(owner, from.ToVector(), to.ToVector(), time);

    /// <summary>
    /// The components that are not needed stay 0 from start to end.
    /// </summary>
    public static iMavuTween value(Node owner, Vector2 from, Vector2 to, float time) => Free(owner, new(from, 0, 0), new(to, 0, 0), time);

    public static iMavuTween value(Node owner, Vector3 from, Vector3 to, float time) => Free(owner, new(from, 0), new(to, 0), time);

    /// <summary>
    /// The writer is empty because there is no property behind the tween; the numbers reach the
    /// caller through the update actions of the handle.
    /// </summary>
    static TweenHandle Free(Node owner, Vector4 from, Vector4 to, float time) => new(Tweens.Start(owner, () => from, to, time, _ => { }));

    /// <summary>
    /// X carries the number through the engine's four-part vector, and the other components are
    /// ignored.
    /// </summary>
    static TweenHandle Number(Node owner, Func<float> read, float to, float time, Action<float> write) =>
        new(Tweens.Start(owner, () => new(read()), new(to), time, current => write(current.X)));

    /// <summary>
    /// Needs at least four points: with fewer, segments is 0 and Clamp throws, as its maximum would
    /// be -1. Points left over after the last full four are ignored.
    /// </summary>
    static Vector2 PointOn(Vector2[] path, float progress)
    {
        var segments = path.Length / 4;
        // Eight points make two segments. Progress 0.75 gives 1.5, so segment 1 with t at 0.5,
        // read from index 4 on. Progress 1 gives 2, which the clamp holds at segment 1, so that t
        // becomes 1 and the result is the last point.
        var segment = Math.Clamp((int)(progress * segments), 0, segments - 1);
        var points = path.AsSpan(4 * segment);
        var t = progress * segments - segment;
        // The four weights below add up to 1; at t 0.5 they are 1/8, 3/8, 3/8 and 1/8. Progress
        // outside 0 to 1 carries the curve on past its ends.
        var u = 1 - t;
        return u * u * u * points[0] + 3 * u * u * t * points[1] + 3 * u * t * t * points[2] + t * t * t * points[3];
    }
}
