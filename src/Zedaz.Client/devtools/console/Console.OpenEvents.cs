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

// While the console is closed, it watches for the gesture that opens it. F7 stands in for the pointer.
public sealed partial class Console
{
    const Key OpenKey = Key.F7;
    const float TapGapForCount = 0.3f;

    Func<bool>? openEvent;
    float pressTimeForOpen = 1.5f, dragHeightForOpen = 200;
    int tapCountForOpen = 3;
    float pressTime, startY;
    double lastTapTime = double.MinValue;
    int tapCount;

    /// <summary>Chooses the gesture; a <paramref name="param"/> other than 0 sets its length, distance or count.</summary>
    public static void SetOpenEvent(OpenEventType type, float param) => Existing?.ChooseOpenEvent(type, param);

    protected override void OnCreate() => openEvent = IsPressed;

    protected override void OnUpdate()
    {
        if (!window.IsActive && openEvent?.Invoke() == true)
            Open();
    }

    void ChooseOpenEvent(OpenEventType type, float param)
    {
        switch (type)
        {
            case OpenEventType.Press:
                pressTimeForOpen = param != 0 ? param : pressTimeForOpen;
                openEvent = IsPressed;
                break;
            case OpenEventType.Drag:
                dragHeightForOpen = param != 0 ? param : dragHeightForOpen;
                openEvent = IsDragged;
                break;
            case OpenEventType.TapCount:
                tapCountForOpen = param != 0 ? (int)param : tapCountForOpen;
                openEvent = IsTapped;
                break;
        }
    }

    bool IsPressed()
    {
        if (!Input.IsDown(OpenKey) && !Input.IsPointerDown)
        {
            pressTime = 0;
            return false;
        }
        pressTime += Time.RealDelta;
        if (pressTime < pressTimeForOpen)
            return false;
        pressTime = 0;
        return true;
    }

    // The pointer's height grows upwards, so a drag down makes it fall.
    bool IsDragged()
    {
        if (Input.IsDown(OpenKey))
            return true;
        if (Input.WasPointerPressed)
            startY = Input.PointerPosition.Y;
        if (!Input.WasPointerReleased)
            return false;
        var isFarEnough = startY - Input.PointerPosition.Y > dragHeightForOpen;
        startY = 0;
        return isFarEnough;
    }

    bool IsTapped()
    {
        if (Input.IsDown(OpenKey))
            return true;
        if (!Input.WasPointerPressed)
            return false;
        tapCount = Time.Real - lastTapTime > TapGapForCount ? 1 : tapCount + 1;
        lastTapTime = Time.Real;
        if (tapCount < tapCountForOpen)
            return false;
        tapCount = 0;
        return true;
    }
}
