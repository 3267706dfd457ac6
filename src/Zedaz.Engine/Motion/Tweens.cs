/*
 * Drives values of nodes and graphics towards a target over time. Each typed starter wraps its
 * property in a four-number read and write and goes through Start, which puts the tween in one
 * shared list. The frame loop calls Advance once a frame to move them on and then drop those that
 * are over. Cancelling only marks a tween, so it stays listed until that sweep.
 */
using System.Runtime.CompilerServices;

namespace Zedaz.Engine;

/// <summary>Starts tweens and keeps them running.</summary>
public static class Tweens
{
    static readonly List<Tween> Running = [];

    /// <summary>Tweens anything that can be read and written as up to four numbers.</summary>
    public static Tween Start(Node owner, Func<Vector4> read, Vector4 to, float seconds, Action<Vector4> write)
    {
        var tween = new Tween(owner, read, to, seconds, write);
        Running.Add(tween);
        return tween;
    }

    public static Tween TweenValue(this Node owner, float from, float to, float seconds, Action<float> write) =>
        Number(owner, () => from, to, seconds, write);

    public static Tween TweenAnchoredPosition(this Node node, Vector2 to, float seconds) =>
        Point(node, () => node.AnchoredPosition, to, seconds, value => node.AnchoredPosition = value);

    public static Tween TweenLocalPosition(this Node node, Vector2 to, float seconds) =>
        Point(node, () => node.LocalPosition, to, seconds, value => node.LocalPosition = value);

    public static Tween TweenScale(this Node node, Vector2 to, float seconds) =>
        Point(node, () => node.Scale, to, seconds, value => node.Scale = value);

    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector2(to), seconds);

    public static Tween TweenSizeDelta(this Node node, Vector2 to, float seconds) =>
        Point(node, () => node.SizeDelta, to, seconds, value => node.SizeDelta = value);

    public static Tween TweenRotation(this Node node, Vector3 to, float seconds) =>
        Start(node, () => new(node.Rotation, 0), new(to, 0), seconds, value => node.Rotation = value.AsVector3());

    /// <summary>
    /// The number is blended directly, with no shortest way round: from 350 to 10 it falls through
    /// 180.
    /// </summary>
    public static Tween TweenAngle(this Node node, float to, float seconds) =>
        Number(node, () => node.Angle, to, seconds, value => node.Angle = value);

    public static Tween TweenAlpha(this Node node, float to, float seconds) =>
        Number(node, () => node.Alpha, to, seconds, value => node.Alpha = value);

    /// <summary>
    /// The graphic's node owns the tween, so cancelling that node's tweens stops the colour change
    /// too.
    /// </summary>
    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Start(graphic.Node, () => graphic.Color.ToVector(), to.ToVector(), seconds, value => graphic.Color = Color.FromVector(value));

    public static void Reserve(int count) => Running.EnsureCapacity(count);

    /// <summary>
    /// True during the delay as well, and false as soon as a tween is cancelled, though it is still
    /// listed.
    /// </summary>
    public static bool IsTweening(this Node node) => Running.Exists(tween => tween.Owner == node && tween.IsRunning);

    public static void CancelTweens(this Node node, bool callComplete = false) =>
        Cancel(Running.FindAll(tween => tween.Owner == node), callComplete);

    /// <summary>
    /// Goes through a copy, because a completion callback may start a tween, and a list changed
    /// during ForEach throws.
    /// </summary>
    public static void CancelAll(bool callComplete = false) => Cancel([.. Running], callComplete);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static void Advance()
    {
        // The count is taken beforehand, so a tween started by a callback first advances next
        // frame. Nothing is removed inside the loop, which keeps the indexes valid.
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].Advance();
        Running.RemoveAll(static tween => !tween.IsRunning);
    }

    static void Cancel(List<Tween> tweens, bool callComplete) => tweens.ForEach(tween => tween.Cancel(callComplete));

    /// <summary>
    /// The number fills all four components, and only X is read back.
    /// </summary>
    static Tween Number(Node owner, Func<float> read, float to, float seconds, Action<float> write) =>
        Start(owner, () => new(read()), new(to), seconds, value => write(value.X));

    static Tween Point(Node owner, Func<Vector2> read, Vector2 to, float seconds, Action<Vector2> write) =>
        Start(owner, () => new(read(), 0, 0), new(to, 0, 0), seconds, value => write(value.AsVector2()));
}
