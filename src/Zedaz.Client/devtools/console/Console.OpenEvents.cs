namespace Zedaz.Client.DevTools;

/// <summary>The gestures that open the console.</summary>
public enum OpenEventType
{
    /// <summary>Taps in quick succession.</summary>
    TapCount,

    /// <summary>A drag downwards.</summary>
    Drag,

    /// <summary>Holding the pointer or F7.</summary>
    Press,
}

// While the console is closed, it watches for the gesture that opens it. F7 stands in for the pointer. The game runs as a
// desktop program, whose mouse is the finger, so the keyboard and mouse are read on every edition.
public sealed partial class Console
{
    /// <summary>Whether the gesture of this frame opens the console.</summary>
    public delegate bool OpenEventDelegate();

    const Key OpenKey = Key.F7;
    const float TapGapForCount = 0.3f;

    /// <summary>The test that runs every frame while the console is closed; pressing is the first.</summary>
    static OpenEventDelegate? OpenEvent;

    readonly bool isStandalone = true, isEditor = BuildEnv.isEDITOR;
    float _pressTime;
    float PRESS_TIME_FOR_OPEN = 1.5f;
    float startY;
    float DRAG_HEIGHT_FOR_OPEN = 200;
    double _lastTapTime = double.MinValue;
    int _tapCount;
    int TAP_COUNT_FOR_OPEN = 3;

    bool ReadsDesktop => isEditor || isStandalone;

    /// <summary>Chooses the gesture; a <paramref name="param"/> other than 0 sets its length, distance or count.</summary>
    public static void SetOpenEvent(OpenEventType type, float param) => Existing?.ChooseOpenEvent(type, param);

    protected override void OnUpdate()
    {
        if (!_root.IsActive && OpenEvent?.Invoke() == true)
            OnOpen();
    }

    void ChooseOpenEvent(OpenEventType type, float param)
    {
        switch (type)
        {
            case OpenEventType.Press:
                PRESS_TIME_FOR_OPEN = param != 0 ? param : PRESS_TIME_FOR_OPEN;
                OpenEvent = IsPressed;
                break;
            case OpenEventType.Drag:
                DRAG_HEIGHT_FOR_OPEN = param != 0 ? param : DRAG_HEIGHT_FOR_OPEN;
                OpenEvent = IsDragged;
                break;
            case OpenEventType.TapCount:
                TAP_COUNT_FOR_OPEN = param != 0 ? (int)param : TAP_COUNT_FOR_OPEN;
                OpenEvent = IsTapped;
                break;
        }
    }

    bool IsPressed()
    {
        if (!ReadsDesktop)
            return false;
        if (!Input.IsDown(OpenKey) && !Input.IsPointerDown)
        {
            _pressTime = 0;
            return false;
        }
        _pressTime += Time.RealDelta;
        if (_pressTime < PRESS_TIME_FOR_OPEN)
            return false;
        _pressTime = 0;
        return true;
    }

    // The pointer's height grows upwards, so a drag down makes it fall.
    bool IsDragged()
    {
        if (!ReadsDesktop)
            return false;
        if (Input.IsDown(OpenKey))
            return true;
        if (Input.WasPointerPressed)
            startY = Input.PointerPosition.Y;
        if (!Input.WasPointerReleased)
            return false;
        var isFarEnough = startY - Input.PointerPosition.Y > DRAG_HEIGHT_FOR_OPEN;
        startY = 0;
        return isFarEnough;
    }

    bool IsTapped()
    {
        if (!ReadsDesktop)
            return false;
        if (Input.IsDown(OpenKey))
            return true;
        if (!Input.WasPointerPressed)
            return false;
        _tapCount = Time.Real - _lastTapTime > TapGapForCount ? 1 : _tapCount + 1;
        _lastTapTime = Time.Real;
        if (_tapCount < TAP_COUNT_FOR_OPEN)
            return false;
        _tapCount = 0;
        return true;
    }
}
