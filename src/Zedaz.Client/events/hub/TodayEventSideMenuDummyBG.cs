namespace Zedaz.Client.Events;

/// <summary>Fills the screen's left margin outside the safe area, beside the tabs, so that no hole shows there.</summary>
public sealed class TodayEventSideMenuDummyBG : Component
{
    float appliedInset = -1;

    protected override void OnUpdate()
    {
        var inset = Screen.SafeInsets.Left;
        if (inset == appliedInset)
            return;
        appliedInset = inset;
        Node.Dock(Align.Left).StretchY();
        Node.Width = inset;
        Node.SetActive(inset > 0);
    }
}
