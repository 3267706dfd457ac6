namespace Zedaz.Engine;

/// <summary>
/// A value of up to four numbers on its way to another. It begins after its delay from whatever the value is by then,
/// runs on while its node is inactive, and ends silently when the node is destroyed.
/// </summary>
public sealed class Tween
{
    public const int Endless = -1;

    readonly Func<Vector4> read;
    readonly Vector4 to;
    readonly float seconds;
    Action<Vector4> write;
    Vector4? from;
    Ease ease;
    Curve? curve;
    float elapsed;
    float delay;
    int passes = 1;
    bool isPingPong;
    bool hasStarted;
    bool isOver;
    Action? started;
    Action? completed;

    internal Tween(Node owner, Func<Vector4> read, Vector4 to, float seconds, Action<Vector4> write)
    {
        Owner = owner;
        this.read = read;
        this.to = to;
        this.seconds = seconds;
        this.write = write;
    }

    public Node Owner { get; }
    public bool IsRunning => !isOver && !Owner.IsDestroyed;

    public Tween Delayed(float seconds) => Change(() => delay = seconds);

    public Tween Eased(Ease ease) => Change(() => (this.ease, curve) = (ease, null));

    public Tween Eased(Curve curve) => Change(() => this.curve = curve);

    public Tween From(Vector4 value) => Change(() => from = value);

    public Tween From(Vector2 value) => From(new Vector4(value, 0, 0));

    /// <summary>Starts every component from one number.</summary>
    public Tween From(float value) => From(new Vector4(value));

    /// <summary>Runs that many passes, or <see cref="Endless"/>; with ping-pong every second one runs backwards.</summary>
    public Tween Repeated(int passes, bool pingPong = false) => Change(() => (this.passes, isPingPong) = (passes, pingPong));

    public Tween OnStart(Action action) => Change(() => started += action);

    public Tween OnUpdate(Action<Vector4> action) => Change(() => write += action);

    public Tween OnComplete(Action action) => Change(() => completed += action);

    /// <summary>Stops it where it is.</summary>
    public void Cancel(bool callComplete = false)
    {
        if (!IsRunning)
            return;
        isOver = true;
        if (callComplete)
            Diagnostics.Guard(completed);
    }

    internal void Advance()
    {
        elapsed += Time.Delta;
        if (!IsRunning || elapsed < delay)
            return;
        if (!hasStarted)
        {
            hasStarted = true;
            from ??= read();
            Diagnostics.Guard(started);
        }

        var position = seconds > 0 ? (elapsed - delay) / seconds : Math.Max(1, passes);
        var isLast = passes >= 0 && position >= Math.Max(1, passes);
        var pass = isLast ? Math.Max(1, passes) - 1 : (int)position;
        var progress = isLast ? 1 : position - pass;
        if (isPingPong && pass % 2 == 1)
            progress = 1 - progress;

        if (IsRunning)
            Diagnostics.Guard(write, Vector4.Lerp(from!.Value, to, curve?.Evaluate(progress) ?? ease.Apply(progress)));
        if (isLast)
            Cancel(callComplete: true);
    }

    Tween Change(Action change)
    {
        change();
        return this;
    }
}
