namespace Zedaz.Engine;

/// <summary>The pointer and the keys. The host feeds it between frames; a key's change is seen throughout the next frame.</summary>
public static partial class Input
{
    /// <summary>Things move under a resting pointer too, so what it hovers over is looked up again this often.</summary>
    const int FramesBetweenHoverChecks = 6;

    static readonly HashSet<Key> HeldKeys = [];
    static readonly HashSet<Key> WentDown = [];
    static readonly HashSet<Key> WentUp = [];
    /// <summary>What is open and takes the back key, the last opened last.</summary>
    static readonly List<BackCatch> BackCatchers = [];
    static PointerRouter pointer = new();

    /// <summary>
    /// What the pointer did after a press had already come and gone this frame, in order. A slow frame lets two clicks queue up,
    /// and the second must be routed against what the first left: its handler's hides, destroys and popups, and what they start.
    /// </summary>
    static readonly Queue<(PointerDid Did, Vector2 Value, double At)> Held = [];

    /// <summary>A press and its release have reached the nodes since the last frame ended.</summary>
    static bool hasTapped;

    /// <summary>A text field took this press of Escape as a cancel, so its release is no back key.</summary>
    static bool isEscapeTaken;

    /// <summary>Raised as the pointer's button goes down, before any node hears of it.</summary>
    public static event Action? PointerPressing;

    /// <summary>Where the pointer is, in world space.</summary>
    public static Vector2 PointerPosition => pointer.Position;

    public static bool IsPointerDown => pointer.IsDown;
    public static bool WasPointerPressed { get; private set; }
    public static bool WasPointerReleased { get; private set; }

    /// <summary>The game time at which the burst of clicks that a press now would belong to began (<see cref="PointerRouter.BurstBegan"/>).</summary>
    internal static double BurstBegan => pointer.BurstBegan;

    /// <summary>The frontmost node under the pointer that takes input.</summary>
    public static Node? Hovered => pointer.Hovered;

    /// <summary>The last event of the pointer's button that reached a node: where it was, had been pressed and what it dragged.</summary>
    public static PointerEvent? LastPointerEvent => pointer.LastEvent;

    /// <summary>The back key, which is Escape, came up and nothing caught it.</summary>
    public static bool WasBackPressed => WasReleased(Key.Escape);

    /// <summary>Something shown over the screen catches the back key now (<see cref="CatchBack"/>).</summary>
    public static bool IsBackCaught => ActiveBackCatcher() is not null;

    public static bool IsDown(Key key) => HeldKeys.Contains(key);

    public static bool WasPressed(Key key) => WentDown.Contains(key);

    public static bool WasReleased(Key key) => WentUp.Contains(key);

    /// <summary>
    /// While the node is active the back key goes to the handler alone, and the game does not see it: Escape closes what is open
    /// before it reaches what lies beneath. Of the nodes that catch it, the one shown last wins, and a node that is hidden and
    /// shown again is the last once more. Catching again on the same node only changes its handler.
    /// </summary>
    public static void CatchBack(Node owner, Action handler)
    {
        if (owner.Get<BackCatch>() is { } catcher)
            catcher.Handler = handler;
        else
            owner.Add(new BackCatch(handler));
    }

    /// <summary>Moves the pointer to a pixel of the window, counted from its top left.</summary>
    public static void MovePointer(Vector2 pixel) => Route(PointerDid.Move, pixel);

    /// <summary>The pointer has left the window.</summary>
    public static void RemovePointer() => Route(PointerDid.Leave);

    /// <summary>The pointer's button went down. A press that comes in the same frame as a whole click before it waits for the next.</summary>
    /// <param name="age">
    /// How long ago it went down, as the host's own event tells; zero for now. Clicks close together are one burst by when the
    /// player made them, however long the frames that handle them take.
    /// </param>
    public static void PressPointer(TimeSpan age = default) => Route(PointerDid.Press, at: Time.Real - age.TotalSeconds);

    /// <param name="age">How long ago the button came up, as for <see cref="PressPointer"/>.</param>
    public static void ReleasePointer(TimeSpan age = default) => Route(PointerDid.Release, at: Time.Real - age.TotalSeconds);

    public static void TurnWheel(Vector2 notches) => Route(PointerDid.Wheel, notches);

    /// <summary>A key went down, or repeats while it is held.</summary>
    public static void PressKey(Key key)
    {
        var isRepeat = !HeldKeys.Add(key);
        if (key == Key.Escape && !isRepeat && TextInput.Cancels())
        {
            isEscapeTaken = true;
            return;
        }
        if (!TextInput.Takes(key) && !isRepeat && (key != Key.Escape || ActiveBackCatcher() is null))
            WentDown.Add(key);
    }

    public static void ReleaseKey(Key key)
    {
        using var _ = MainThread.Enter();
        if (!HeldKeys.Remove(key))
            return;
        if (key == Key.Escape && isEscapeTaken)
            isEscapeTaken = false;
        else if (key == Key.Escape && ActiveBackCatcher() is { } handler)
            Diagnostics.Guard(handler);
        else
            WentUp.Add(key);
    }

    /// <summary>
    /// Routes what was held back once a whole frame has run after the click before it, and the work that the frame ended has been
    /// taken in, up to the next press after a click.
    /// </summary>
    internal static void RouteHeld()
    {
        using var _ = MainThread.Enter();
        while (Held.TryPeek(out var next) && !(hasTapped && next.Did == PointerDid.Press))
        {
            Held.Dequeue();
            Act(next.Did, next.Value, next.At);
        }
    }

    internal static void EndFrame()
    {
        WentDown.Clear();
        WentUp.Clear();
        (WasPointerPressed, WasPointerReleased, hasTapped) = (false, false, false);
        if (pointer.IsPresent && Time.Frame % FramesBetweenHoverChecks == 0)
            pointer.RefreshHover();
    }

    internal static void Reset()
    {
        (pointer, PointerPressing) = (new(), null);
        HitTest.Forget();
        HeldKeys.Clear();
        Held.Clear();
        BackCatchers.Clear();
        isEscapeTaken = false;
        EndFrame();
    }

    /// <summary>Acts at once, unless this is a press in a frame that has seen a whole click already, or something waits before it.</summary>
    /// <param name="at">The real time at which it happened, which a press or release held back keeps.</param>
    static void Route(PointerDid did, Vector2 value = default, double at = 0)
    {
        using var _ = MainThread.Enter();
        if (Held.Count > 0 || (hasTapped && did == PointerDid.Press))
            Held.Enqueue((did, value, at));
        else
            Act(did, value, at);
    }

    static void Act(PointerDid did, Vector2 value, double at)
    {
        switch (did)
        {
            case PointerDid.Move:
                pointer.Move(Screen.ToWorld(value));
                break;
            case PointerDid.Leave:
                pointer.Leave();
                break;
            case PointerDid.Press:
                WasPointerPressed = true;
                Diagnostics.Guard(PointerPressing);
                pointer.Press(at);
                break;
            case PointerDid.Release:
                WasPointerReleased = true;
                pointer.Release(at);
                hasTapped = true;
                break;
            case PointerDid.Wheel:
                pointer.Wheel(value);
                break;
        }
    }

    static Action? ActiveBackCatcher() => BackCatchers.FindLast(catcher => catcher.IsRunning)?.Handler;

    /// <summary>Puts its node on top of what is open each time the node is shown.</summary>
    sealed class BackCatch(Action handler) : Component
    {
        public Action Handler { get; set; } = handler;

        protected internal override void OnEnable()
        {
            BackCatchers.Remove(this);
            BackCatchers.Add(this);
        }

        protected internal override void OnDisable() => BackCatchers.Remove(this);
    }

    enum PointerDid
    {
        Move,
        Leave,
        Press,
        Release,
        Wheel,
    }
}
