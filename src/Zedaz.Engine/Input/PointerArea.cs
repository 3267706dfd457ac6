namespace Zedaz.Engine;

/// <summary>
/// Makes its node's rectangle answer the pointer. A press, a drag, a drop and the wheel each go to the nearest node,
/// from the one hit upwards, that listens for it: so a button in a list can be clicked and the list still dragged.
/// </summary>
public class PointerArea : Component
{
    public event Action<PointerEvent>? Entered;
    public event Action<PointerEvent>? Exited;
    public event Action<PointerEvent>? Pressed;

    /// <summary>Follows every press, also when the pointer has left or a drag further up has taken over.</summary>
    public event Action<PointerEvent>? Released;

    /// <summary>The button came up over the node on which it went down.</summary>
    public event Action<PointerEvent>? Tapped;

    public event Action<PointerEvent>? DragStarted;
    public event Action<PointerEvent>? Dragged;
    public event Action<PointerEvent>? DragEnded;

    /// <summary>A drag ended over this node.</summary>
    public event Action<PointerEvent>? Dropped;

    public event Action<PointerEvent>? Wheeled;

    /// <summary>How far outside its rectangle the node can still be hit.</summary>
    public float HitMargin
    {
        get;
        set
        {
            field = value;
            if (IsAttached)
                Node.Moved();
        }
    }

    /// <summary>
    /// How far, in design units, a press must travel before it becomes this area's drag rather than a tap; null for the usual
    /// distance. A scratch card that rubs from the first touch sets 0.
    /// </summary>
    public float? DragThreshold { get; set; }

    /// <summary>The directions in which a drag is this area's to take.</summary>
    public Axes DragAxes { get; set; } = Axes.Both;

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }

    /// <summary>A press here would do something.</summary>
    public virtual bool IsClickable => Wants(PointerSignal.Press);

    /// <summary>A drag here would do something: rub, slide or scroll.</summary>
    public virtual bool IsDraggable => Wants(PointerSignal.Drag);

    /// <summary>
    /// The player has had the area before their eyes long enough to aim at it. A press made sooner taps nothing. An area is in
    /// sight once it ran before the burst of clicks that the press belongs to began.
    /// </summary>
    protected virtual bool IsInSight => RunningSince < Input.BurstBegan;

    /// <summary>
    /// The press under way came while the area was in sight and would take a click. What it became since, such as a card that
    /// was dealt face down and is now the player's to play, the press was not aimed at.
    /// </summary>
    internal bool IsAimed { get; private set; }

    /// <summary>The game time at which the area last began to run, as when its node was shown.</summary>
    internal double RunningSince { get; private set; }

    protected internal override void OnEnable() => RunningSince = Time.Game;

    internal bool Wants(PointerSignal signal) => IsRunning && signal switch
    {
        PointerSignal.Press => (Pressed ?? Released ?? Tapped) is not null,
        PointerSignal.Drag => (DragStarted ?? Dragged ?? DragEnded) is not null,
        _ => Listeners(signal) is not null,
    };

    internal void Raise(PointerSignal signal, PointerEvent pointer)
    {
        IsHovered = signal == PointerSignal.Enter || (IsHovered && signal != PointerSignal.Exit);
        IsPressed = signal == PointerSignal.Press || (IsPressed && signal != PointerSignal.Release);
        if (signal == PointerSignal.Press)
            IsAimed = IsInSight && IsClickable;
        if (signal == PointerSignal.Tap && !IsAimed)
            return;
        if (IsRunning)
            Diagnostics.Guard(Listeners(signal), pointer);
    }

    Action<PointerEvent>? Listeners(PointerSignal signal) => signal switch
    {
        PointerSignal.Enter => Entered,
        PointerSignal.Exit => Exited,
        PointerSignal.Press => Pressed,
        PointerSignal.Release => Released,
        PointerSignal.Tap => Tapped,
        PointerSignal.DragStart => DragStarted,
        PointerSignal.Drag => Dragged,
        PointerSignal.DragEnd => DragEnded,
        PointerSignal.Drop => Dropped,
        _ => Wheeled,
    };
}

enum PointerSignal
{
    Enter,
    Exit,
    Press,
    Release,
    Tap,
    DragStart,
    Drag,
    DragEnd,
    Drop,
    Wheel,
}
