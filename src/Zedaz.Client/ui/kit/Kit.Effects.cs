namespace Zedaz.Client.UI;

public static partial class Kit
{
    static readonly Color[] FestiveColors =
        [Theme.Gold, Color.Hex(0xFF5A4E), Color.Hex(0x4FC3F7), Color.Hex(0x7ADB6A), Color.Hex(0xFF9AD0)];

    /// <summary>Plays the clip whenever the node is shown.</summary>
    public static Node Playing(this Node node, Func<Node, Clip> clip) => node.With(Animator.Playing(clip(node)));

    /// <summary>Turns clockwise for ever, once in that many seconds.</summary>
    public static Node Spinning(this Node node, float period) =>
        node.Playing(n => new Clip("spin").Turn(n, (0, 0), (period, -360)).Looping());

    /// <summary>Floats gently up and down.</summary>
    /// <param name="byWholePixels">
    /// It steps a pixel at a time, and draws nothing again between its steps: for what stays on show, as the lobby's icons do.
    /// Not within a list's cell, whose picture is made around the parts that change in every frame, and would be made again
    /// each time a part that steps now and then moved.
    /// </param>
    public static Node Bobbing(this Node node, float height = 8, float period = 1.6f, bool byWholePixels = false) =>
        node.Playing(n => new Clip("bob") { StepsByWholePixels = byWholePixels }
            .MoveY(n, (0, 0), (period / 2, height, Ease.InOutSine), (period, 0, Ease.InOutSine)).Looping());

    /// <summary>Swells and shrinks to draw the eye.</summary>
    /// <param name="byWholePixels">As <see cref="Bobbing"/>'s: it swells a pixel at a time.</param>
    public static Node Pulsing(this Node node, float scale = 1.08f, float period = 1, bool byWholePixels = false) =>
        node.Playing(n => new Clip("pulse") { StepsByWholePixels = byWholePixels }
            .Scale(n, (0, 1), (period / 2, scale, Ease.InOutSine), (period, 1, Ease.InOutSine)).Looping());

    /// <summary>Adds a pop from nothing to full size.</summary>
    public static Clip PopIn(this Clip clip, Node node, float at = 0, float seconds = 0.25f) =>
        clip.Scale(node, (at, 0), (at + seconds, 1, Ease.OutBack));

    /// <summary>Adds a slam from large and clear down to its place, as a stamp lands.</summary>
    public static Clip Stamp(this Clip clip, Node node, float at = 0, float seconds = 0.2f) =>
        clip.Scale(node, (at, 2.4f), (at + seconds, 1, Ease.InQuad)).Fade(node, (at, 0), (at + seconds / 2, 1));

    public static Node Spinner(float size = 64) => Picture("kit/spinner").Sized(size).Spinning(1.1f);

    /// <summary>A soft light behind something precious. It takes no room in a layout.</summary>
    public static Node Glow(float size, Color? color = null) =>
        Picture("kit/glow").Sized(size).Colored(color ?? Theme.Gold).Dock(Align.Center);

    /// <summary>Slowly turning rays behind a prize. They take no room in a layout.</summary>
    public static Node Rays(float size, Color? color = null) =>
        Picture("kit/rays").Sized(size).Colored(color ?? Theme.Gold).Dock(Align.Center).Spinning(14);

    /// <summary>Twinkles all over its parent.</summary>
    public static Node Sparkles(float rate = 5) =>
        Particles("kit/sparkle", new() { Rate = rate, Speed = (0, 16), Scale = (0.4f, 1), Spin = (-60, 60) }).Stretch();

    /// <summary>Throws confetti up from its place whenever it is shown.</summary>
    public static Node Confetti(int count = 60) =>
        Particles("kit/confetti", Fountain(count)).Set<ParticleEmitter>(emitter => emitter.Colors = FestiveColors);

    /// <summary>Throws coins up from its place whenever it is shown.</summary>
    public static Node CoinBurst(int count = 30) => IconBurst("money", count);

    /// <summary>A burst of any icon, such as the clovers that a reward pays.</summary>
    public static Node IconBurst(string icon, int count = 30) => Particles($"icons/{icon}", Fountain(count));

    public static Node Particles(string spriteKey, ParticleEmitter emitter)
    {
        emitter.Sprite = Assets.Sprite(spriteKey);
        return new Node("Particles") { IgnoresLayout = true }.With(emitter);
    }

    static ParticleEmitter Fountain(int count) => new()
    {
        Burst = count,
        Life = (1.2f, 2),
        Speed = (350, 850),
        Direction = (35, 145),
        Scale = (0.5f, 0.9f),
        Spin = (-400, 400),
        Gravity = new(0, -1000),
    };
}
