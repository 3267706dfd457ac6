namespace Zedaz.Engine;

/// <summary>
/// A named keyframe animation of particular nodes, with events. It lasts until its last key or event, or as long as it is told.
/// </summary>
public sealed class Clip(string name, float length = 0)
{
    // A track names the node or component that it writes to, so that a clone's clip can write to the clone's.
    readonly List<(Curve Curve, object? Target, Action<object?, float> Write)> tracks = [];
    readonly List<(float Time, Action Action)> events = [];

    public string Name { get; } = name;
    public float Length { get; private set; } = length;
    public float Speed { get; set; } = 1;
    public bool Loops { get; private set; }

    /// <summary>
    /// Its moves and its scaling go by whole pixels of the screen. A slow motion that loops for as long as it is shown, as an
    /// icon's bobbing or swelling, then leaves the frames between its steps with nothing to draw again, rather than drawing it
    /// every frame a little further. Set it before the tracks are added.
    /// </summary>
    public bool StepsByWholePixels { get; init; }

    /// <summary>The clip that follows this one by itself.</summary>
    public string? Next { get; private set; }

    /// <summary>The events in order of time.</summary>
    internal List<(float Time, Action Action)> Events => events;

    internal Action? Ended { get; private set; }

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    public Clip Then(string next)
    {
        Next = next;
        return this;
    }

    /// <summary>Calls the action when the clip passes that time, even if a long frame jumps over it.</summary>
    public Clip At(float time, Action action)
    {
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, (time, action));
        Length = Math.Max(Length, time);
        return this;
    }

    /// <summary>Calls the action whenever the clip has played to its end.</summary>
    public Clip OnEnd(Action action)
    {
        Ended += action;
        return this;
    }

    /// <summary>Animates any number.</summary>
    public Clip Track(Action<float> write, params Keyframe[] keys) => Track<object>(null, (_, value) => write(value), keys);

    /// <summary>Shifts the node to the right of where its layout puts it.</summary>
    public Clip MoveX(Node node, params Keyframe[] keys) => StepsByWholePixels
        ? Track(node, static (node, x) => node.Offset = node.Offset with { X = OnWholePixels(node, x, isUpward: false) }, keys)
        : Track(node, static (node, x) => node.Offset = node.Offset with { X = x }, keys);

    /// <summary>Shifts the node above where its layout puts it.</summary>
    public Clip MoveY(Node node, params Keyframe[] keys) => StepsByWholePixels
        ? Track(node, static (node, y) => node.Offset = node.Offset with { Y = OnWholePixels(node, y, isUpward: true) }, keys)
        : Track(node, static (node, y) => node.Offset = node.Offset with { Y = y }, keys);

    /// <summary>The shift nearest to that one that moves the node a whole number of the screen's pixels from its place.</summary>
    static float OnWholePixels(Node node, float shift, bool isUpward)
    {
        var pixelsPerUnit = PixelsPerUnitAbove(node, isUpward);
        return pixelsPerUnit > 0 ? MathF.Round(shift * pixelsPerUnit) / pixelsPerUnit : shift;
    }

    /// <summary>The scale nearest to that one at which the node's longer side is a whole number of the screen's pixels long.</summary>
    static float ScaledToWholePixels(Node node, float scale)
    {
        var isUpward = node.Size.Y > node.Size.X;
        var pixels = (isUpward ? node.Size.Y : node.Size.X) * PixelsPerUnitAbove(node, isUpward);
        return pixels > 0 ? MathF.Round(scale * pixels) / pixels : scale;
    }

    /// <summary>How many of the screen's pixels a unit of the node's parent spans, across or upward.</summary>
    static float PixelsPerUnitAbove(Node node, bool isUpward)
    {
        var toPixels = node.Parent is { } parent ? parent.LocalToWorld * Screen.WorldToPixels : Screen.WorldToPixels;
        return (isUpward ? new Vector2(toPixels.M21, toPixels.M22) : new Vector2(toPixels.M11, toPixels.M12)).Length();
    }

    public Clip Scale(Node node, params Keyframe[] keys) => StepsByWholePixels
        ? Track(node, static (node, scale) => node.Scale = new(ScaledToWholePixels(node, scale)), keys)
        : Track(node, static (node, scale) => node.Scale = new(scale), keys);

    public Clip Turn(Node node, params Keyframe[] keys) => Track(node, static (node, degrees) => node.Angle = degrees, keys);

    /// <summary>Turns the node about its upright axis, as a card is flipped.</summary>
    public Clip Flip(Node node, params Keyframe[] keys) =>
        Track(node, static (node, degrees) => node.Rotation = node.Rotation with { Y = degrees }, keys);

    public Clip Fade(Node node, params Keyframe[] keys) => Track(node, static (node, alpha) => node.Alpha = alpha, keys);

    /// <summary>
    /// Fades a panel of several parts with all below it as one picture (<see cref="Node.FadesAsOne"/>), so that while it is
    /// faint its parts do not show through one another. It costs a layer for each frame of the fade, so it is for a panel that
    /// comes and goes, such as a popup, not for what glows or blinks for as long as it is shown.
    /// </summary>
    public Clip FadeAsOne(Node node, params Keyframe[] keys)
    {
        node.FadesAsOne = true;
        return Fade(node, keys);
    }

    /// <summary>Keeps the node active from one time until another, or for good, and inactive otherwise.</summary>
    public Clip Show(Node node, float from = 0, float? until = null)
    {
        Keyframe[] appearing = [(from, 0), (from, 1)];
        Keyframe[] keys = until is { } end ? [.. appearing, (end, 0, Ease.Step)] : appearing;
        return Track(node, static (node, shown) => node.SetActive(shown > 0), keys);
    }

    /// <summary>Keeps the node inactive throughout.</summary>
    public Clip Hide(Node node) => Track(node, static (node, _) => node.SetActive(false), (0, 0));

    /// <summary>Shows the sprites one after the other, each for that long.</summary>
    public Clip Frames(Image image, float secondsEach, params string[] spriteKeys)
    {
        var sprites = Array.ConvertAll(spriteKeys, Assets.Sprite);
        return Track(
            image,
            (image, index) => image.Sprite = sprites[Math.Min((int)index, sprites.Length - 1)],
            (0, 0), (secondsEach * sprites.Length, sprites.Length));
    }

    /// <summary>Poses the nodes as they are at that time. No event fires.</summary>
    public void Sample(float time)
    {
        foreach (var (curve, target, write) in tracks)
            write(target, curve.Evaluate(time));
    }

    /// <summary>The same clip for a cloned tree: its tracks and events lead to the copies.</summary>
    internal Clip CopyFor(NodeCopy copy)
    {
        var clip = new Clip(Name, Length) { Speed = Speed, Loops = Loops, Next = Next, Ended = copy.Map(Ended), StepsByWholePixels = StepsByWholePixels };
        clip.tracks.AddRange(tracks.Select(track => track with { Target = copy.Map(track.Target) }));
        clip.events.AddRange(events.Select(clipEvent => clipEvent with { Action = copy.Map(clipEvent.Action) }));
        return clip;
    }

    Clip Track<T>(T? target, Action<T, float> write, params Keyframe[] keys) where T : class
    {
        var curve = new Curve(keys);
        tracks.Add((curve, target, (written, value) => write((T)written!, value)));
        Length = Math.Max(Length, curve.Length);
        return this;
    }
}
