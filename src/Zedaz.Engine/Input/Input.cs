namespace Zedaz.Engine;

/// <summary>The pointer and the keys. The host feeds it between frames; a key's change is seen throughout the next frame.</summary>
public static partial class Input
{
    /// <summary>Things move under a resting pointer too, so what it hovers over is looked up again this often.</summary>
    const int FramesBetweenHoverChecks = 6;

    static readonly HashSet<Key> Held = [];
    static readonly HashSet<Key> WentDown = [];
    static readonly HashSet<Key> WentUp = [];
    /// <summary>What is open and takes the back key, the last opened last.</summary>
    static readonly List<BackCatch> BackCatchers = [];
    static PointerRouter pointer = new();

    /// <summary>A text field took this press of Escape as a cancel, so its release is no back key.</summary>
    static bool isEscapeTaken;

    /// <summary>Raised as the pointer's button goes down, before any node hears of it.</summary>
    public static event Action? PointerPressing;

    /// <summary>Where the pointer is, in world space.</summary>
    public static Vector2 PointerPosition => pointer.Position;

    public static bool IsPointerDown => pointer.IsDown;
    public static bool WasPointerPressed { get; private set; }
    public static bool WasPointerReleased { get; private set; }

    /// <summary>The frontmost node under the pointer that takes input.</summary>
    public static Node? Hovered => pointer.Hovered;

    /// <summary>The back key, which is Escape, came up and nothing caught it.</summary>
    public static bool WasBackPressed => WasReleased(Key.Escape);

    public static bool IsDown(Key key) => Held.Contains(key);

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
    public static void MovePointer(Vector2 pixel)
    {
        using var _ = MainThread.Enter();
        pointer.Move(Screen.ToWorld(pixel));
    }

    /// <summary>The pointer has left the window.</summary>
    public static void RemovePointer()
    {
        using var _ = MainThread.Enter();
        pointer.Leave();
    }

    public static void PressPointer()
    {
        using var _ = MainThread.Enter();
        WasPointerPressed = true;
        Diagnostics.Guard(PointerPressing);
        pointer.Press();
    }

    public static void ReleasePointer()
    {
        using var _ = MainThread.Enter();
        WasPointerReleased = true;
        pointer.Release();
    }

    public static void TurnWheel(Vector2 notches)
    {
        using var _ = MainThread.Enter();
        pointer.Wheel(notches);
    }

    /// <summary>A key went down, or repeats while it is held.</summary>
    public static void PressKey(Key key)
    {
        var isRepeat = !Held.Add(key);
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
        if (!Held.Remove(key))
            return;
        if (key == Key.Escape && isEscapeTaken)
            isEscapeTaken = false;
        else if (key == Key.Escape && ActiveBackCatcher() is { } handler)
            Diagnostics.Guard(handler);
        else
            WentUp.Add(key);
    }

    internal static void EndFrame()
    {
        WentDown.Clear();
        WentUp.Clear();
        WasPointerPressed = WasPointerReleased = false;
        if (pointer.IsPresent && Time.Frame % FramesBetweenHoverChecks == 0)
            pointer.RefreshHover();
    }

    internal static void Reset()
    {
        (pointer, PointerPressing) = (new(), null);
        Held.Clear();
        BackCatchers.Clear();
        isEscapeTaken = false;
        EndFrame();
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
}
