namespace Zedaz.Client.UI;

/// <summary>The pointer as the interface hears it, with the last event of its button at hand.</summary>
public static class ZKWPointerInputModule
{
    /// <summary>The last event of the pointer's left button, the only one that the game reads; null before any.</summary>
    public static PointerEvent? GetLastPointerEventData() => Input.LastPointerEvent;
}
