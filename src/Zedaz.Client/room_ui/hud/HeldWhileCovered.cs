namespace Zedaz.Client.RoomUI;

/// <summary>
/// Shows the room's buttons on its node held, greyed and taking no click, while a click would do nothing: while a popup or a
/// darkened layer covers the room's controls, and while a reason of their own holds. A button so held looks so rather than
/// ignore a click that looks taken.
/// </summary>
public sealed class HeldWhileCovered(Func<bool>? alsoHeld = null) : Component
{
    Button[] buttons = [];

    public bool IsHeld => InGameUILayer.IsCovered || alsoHeld?.Invoke() == true;

    protected override void OnStart() => buttons = [.. Node.GetAllInChildren<Button>()];

    protected override void OnUpdate()
    {
        var isFree = !IsHeld;
        foreach (var button in buttons)
        {
            if (button.Interactable != isFree)
                button.Interactable = isFree;
        }
    }
}
