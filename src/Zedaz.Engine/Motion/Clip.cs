namespace Zedaz.Engine;

/// <summary>
/// A named keyframe animation of particular nodes, with events. It lasts until its last key or event, or as long as it is told.
/// </summary>
public sealed class Clip(string name, float length = 0)
{
    readonly List<(Curve Curve, Action<float> Write)> tracks = [];
    readonly List<(float Time, Action Action)> events = [];

    public string Name { get; } = name;
    public float Length { get; private set; } = length;
    public float Speed { get; set; } = 1;
    public bool Loops { get; private set; }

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
    public Clip Track(Action<float> write, params Keyframe[] keys)
    {
        var curve = new Curve(keys);
        tracks.Add((curve, write));
        Length = Math.Max(Length, curve.Length);
        return this;
    }

    /// <summary>Shifts the node to the right of where its layout puts it.</summary>
    public Clip MoveX(Node node, params Keyframe[] keys) => Track(x => node.Offset = node.Offset with { X = x }, keys);

    /// <summary>Shifts the node above where its layout puts it.</summary>
    public Clip MoveY(Node node, params Keyframe[] keys) => Track(y => node.Offset = node.Offset with { Y = y }, keys);

    public Clip Scale(Node node, params Keyframe[] keys) => Track(scale => node.Scale = new(scale), keys);

    public Clip Turn(Node node, params Keyframe[] keys) => Track(degrees => node.Angle = degrees, keys);

    /// <summary>Turns the node about its upright axis, as a card is flipped.</summary>
    public Clip Flip(Node node, params Keyframe[] keys) => Track(degrees => node.Rotation = node.Rotation with { Y = degrees }, keys);

    public Clip Fade(Node node, params Keyframe[] keys) => Track(alpha => node.Alpha = alpha, keys);

    /// <summary>Keeps the node active from one time until another, or for good, and inactive otherwise.</summary>
    public Clip Show(Node node, float from = 0, float? until = null)
    {
        Keyframe[] appearing = [(from, 0), (from, 1)];
        return Track(shown => node.SetActive(shown > 0), until is { } end ? [.. appearing, (end, 0, Ease.Step)] : appearing);
    }

    /// <summary>Keeps the node inactive throughout.</summary>
    public Clip Hide(Node node) => Track(_ => node.SetActive(false), (0, 0));

    /// <summary>Shows the sprites one after the other, each for that long.</summary>
    public Clip Frames(Image image, float secondsEach, params string[] spriteKeys)
    {
        var sprites = Array.ConvertAll(spriteKeys, Assets.Sprite);
        return Track(
            index => image.Sprite = sprites[Math.Min((int)index, sprites.Length - 1)],
            (0, 0), (secondsEach * sprites.Length, sprites.Length));
    }

    /// <summary>Poses the nodes as they are at that time. No event fires.</summary>
    public void Sample(float time)
    {
        foreach (var (curve, write) in tracks)
            write(curve.Evaluate(time));
    }
}
