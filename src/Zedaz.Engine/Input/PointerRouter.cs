using System.Runtime.CompilerServices;

namespace Zedaz.Engine;

/// <summary>Turns the pointer's raw moves and presses into hovers, taps, drags and drops on nodes.</summary>
sealed class PointerRouter
{
    /// <summary>How far a press may wander and still be a tap, unless the area that would be dragged says otherwise.</summary>
    const float UsualDragThreshold = 10;

    /// <summary>How soon a second press at the same place makes a double click of the first.</summary>
    const float DoubleClickSeconds = 0.5f;

    /// <summary>
    /// A press that comes sooner than this after the last release goes on with that click's burst. A player who has seen
    /// something new and aims at it takes longer, since what is new takes a click only once it has been in sight for
    /// <see cref="Control.SightSeconds"/>.
    /// </summary>
    public const float BurstGapSeconds = 0.25f;

    readonly List<Node> hovered = [];
    Vector2 pressPosition;
    Node? hitByPress;
    Node? pressed;
    Node? dragged;

    /// <summary>The press under way went to an area that would take it then: only such a press may drop what it drags.</summary>
    bool isPressAimed;

    /// <summary>What a press at the pointer goes to, as of the last look.</summary>
    Node? target;

    /// <summary>
    /// What a press went to before something came over the resting pointer, such as a popup that opened by itself, and when that
    /// came. For a moment the player still aims at what they saw.
    /// </summary>
    (Node? Node, double At) covered;

    /// <summary>What the last press went to: what covers it next is that press's answer, such as the popup that it opened.</summary>
    Node? lastPressed;

    /// <summary>What the last tap went to, where and when it ended, and whether that closed the node, as a guide's button does.</summary>
    (Node? Node, Vector2 At, double When, bool Closed) lastTap;

    /// <summary>
    /// The game time at which the burst of clicks under way began, and the real time at which its last press was released.
    /// The gap between two clicks is the player's, as of when each happened: a frame that stalls between handling them
    /// does not part them.
    /// </summary>
    (double Began, double LastReleased) burst = (double.NegativeInfinity, double.NegativeInfinity);

    /// <summary>
    /// The game time at which the burst of clicks that a press now belongs to began: the press under way's, the one that the
    /// last release leaves open, or else now. A click that began on one screen is aimed at that screen; so are the clicks that
    /// follow it close together, whatever has come in its place meanwhile.
    /// </summary>
    public double BurstBegan => BurstBeganFor(Time.Real);

    public Vector2 Position { get; private set; }
    public bool IsDown { get; private set; }
    public bool IsPresent { get; private set; }
    public Node? Hovered { get; private set; }

    /// <summary>What the pointer last told a node, if it has told any.</summary>
    public PointerEvent? LastEvent { get; private set; }

    public void Move(Vector2 position)
    {
        var delta = position - Position;
        (Position, IsPresent) = (position, true);
        RefreshHover(isAimed: true);
        if (dragged is not null)
            Send(dragged, PointerSignal.Drag, delta);
        else if (IsDown && position != pressPosition)
            TryStartDrag();
    }

    public void Leave()
    {
        IsPresent = false;
        RefreshHover(isAimed: true);
    }

    /// <param name="at">The real time at which the button went down (<see cref="Time.Real"/>).</param>
    public void Press(double at)
    {
        RefreshHover();
        burst.Began = BurstBeganFor(at);
        (IsDown, pressPosition, hitByPress) = (true, Position, Hovered);
        // A press that comes as something covers what the player saw under a resting pointer was meant for what lies beneath,
        // unless the player's own last press there brought it: a second click of a double one must not press the same again.
        var isTooSoon = covered.Node is { } seen && seen != lastPressed && Time.Game - covered.At < Control.SightSeconds
            && HitTest.Touches(seen, Position);
        pressed = isTooSoon ? covered.Node : target;
        // No click of a burst that began on one scene acts on the next: it was aimed at what is gone.
        if (IsUnderWhatLastTapClosed(pressed) || burst.Began <= Scenes.ReplacedAtTime)
            pressed = null;
        lastPressed = pressed;
        Send(pressed, PointerSignal.Press);
        isPressAimed = pressed is not null && pressed.ComponentList.Any(component => component is PointerArea { IsAimed: true });
    }

    /// <param name="at">The real time at which the button came up (<see cref="Time.Real"/>).</param>
    public void Release(double at)
    {
        RefreshHover();
        // What came over the pressed node while it was held, such as a popup that opened by itself, does not take the
        // release: the press was meant for what the player saw.
        var isTap = dragged is null && (pressed == HitTest.Listener(Hovered, PointerSignal.Press) || HitTest.Touches(pressed, Position));
        Send(pressed, PointerSignal.Release);
        if (isTap)
        {
            Send(pressed, PointerSignal.Tap);
            lastTap = (pressed, Position, Time.Game, pressed is not null && IsClosed(pressed));
        }
        if (dragged is not null)
        {
            // A slide that began where nothing could be clicked yet, as on a hand still being dealt, drops nothing where it ends.
            if (isPressAimed)
                Send(HitTest.Listener(Hovered, PointerSignal.Drop), PointerSignal.Drop);
            Send(dragged, PointerSignal.DragEnd);
        }
        (IsDown, hitByPress, pressed, dragged) = (false, null, null, null);
        burst.LastReleased = at;
    }

    public void Wheel(Vector2 notches)
    {
        RefreshHover();
        Send(HitTest.Listener(Hovered, PointerSignal.Wheel), PointerSignal.Wheel, notches);
    }

    /// <param name="isAimed">The pointer has just been put there, so what lies under it is what the player aims at.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void RefreshHover(bool isAimed = false)
    {
        Hovered = IsPresent ? HitTest.At(Position) : null;
        var now = HitTest.Listener(Hovered, PointerSignal.Press);
        if (isAimed)
            covered = (null, 0);
        else if (now != target && (covered.Node is null || Time.Game - covered.At >= Control.SightSeconds))
            covered = (target, Time.Game);
        target = now;
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            var node = hovered[i];
            if (Hovered?.IsWithin(node) == true)
                continue;
            hovered.RemoveAt(i);
            Send(node, PointerSignal.Exit);
        }
        for (var node = Hovered; node is not null; node = node.Parent)
        {
            if (hovered.Contains(node))
                continue;
            hovered.Add(node);
            Send(node, PointerSignal.Enter);
        }
    }

    /// <summary>The game time at which the burst that a press at that real time belongs to began.</summary>
    double BurstBeganFor(double at) => IsDown || at - burst.LastReleased < BurstGapSeconds ? burst.Began : Time.Game;

    /// <summary>
    /// Whether this press is the second of a double click whose first closed what it pressed, such as a guide's button that
    /// hides the guide, and would go to what lay beneath. That was not what the player aimed at, so the press goes to nothing;
    /// what the tap brought in its place, such as the guide's next page, takes it. Only what the tap itself hid or destroyed
    /// counts as closed: a node that a list scrolled away later did not close.
    /// </summary>
    bool IsUnderWhatLastTapClosed(Node? node) =>
        node is not null && lastTap is { Closed: true, Node: { } tapped } && node != tapped && Time.Game - lastTap.When < DoubleClickSeconds
        && Vector2.Distance(Position, lastTap.At) <= UsualDragThreshold
        && node.ComponentList.Any(component => component is PointerArea { IsRunning: true } area && area.RunningSince < lastTap.When);

    static bool IsClosed(Node node)
    {
        if (!node.IsActiveInScene)
            return true;
        for (var each = node; each is not null; each = each.Parent)
        {
            if (each.IsDoomed)
                return true;
        }
        return false;
    }

    void TryStartDrag()
    {
        var travel = Position - pressPosition;
        var taker = HitTest.Listener(
            hitByPress, PointerSignal.Drag, Math.Abs(travel.X) > Math.Abs(travel.Y) ? Axes.Horizontal : Axes.Vertical);
        if (taker is null || travel.Length() <= ThresholdOf(taker))
            return;
        dragged = taker;
        if (pressed != dragged)
        {
            Send(pressed, PointerSignal.Release);
            pressed = null;
        }
        Send(dragged, PointerSignal.DragStart);
        Send(dragged, PointerSignal.Drag, travel);
    }

    static float ThresholdOf(Node taker)
    {
        foreach (var component in taker.ComponentList)
        {
            if (component is PointerArea { DragThreshold: { } threshold } && component.IsRunning)
                return threshold;
        }
        return UsualDragThreshold;
    }

    void Send(Node? node, PointerSignal signal, Vector2 delta = default)
    {
        if (node is null)
            return;
        var happened = new PointerEvent(Position, delta, pressPosition, dragged);
        LastEvent = happened;
        for (var i = 0; i < node.ComponentList.Count; i++)
            (node.ComponentList[i] as PointerArea)?.Raise(signal, happened);
    }
}
