namespace Zedaz.Client.Lobby;

/// <summary>Shows one bubble of text under the control on which the mouse has come to rest.</summary>
public sealed class ToolTipLayer : Component
{
    const float appearSpeed = 0.7f;

    ToolTipObject toolTip = null!;
    Routine? timer;

    public static ToolTipLayer? Instance { get => field.IsAlive() ? field : null; private set; }

    public static Node Build()
    {
        var layer = new ToolTipLayer();
        return Kit.Layer(ToolTipObject.Build(out layer.toolTip).Hidden()).Sorted(2).With(layer);
    }

    public void ShowToolTip(string text, Node target)
    {
        HideToolTip();
        toolTip.SetToolTipText(text);
        timer = After(appearSpeed, () => CheckToolTipAlignmentAndPosition(target));
    }

    public void HideToolTip()
    {
        timer?.Stop();
        toolTip.Node.SetActive(false);
    }

    protected override void OnCreate() => Instance ??= this;

    protected override void OnUpdate()
    {
        if (PopupManager.isPopupOrLoadingOpen)
            HideToolTip();
    }

    // The bubble hangs from the control's left edge, unless that would take it off the screen.
    void CheckToolTipAlignmentAndPosition(Node target)
    {
        var bubble = toolTip.Node;
        bubble.SetActive(true);
        Layout.Refresh(bubble);
        var corner = target.WorldPosition - Node.WorldPosition - target.Size * target.Pivot;
        var fitsRight = corner.X + bubble.Width <= Node.Width / 2;
        var fitsBelow = corner.Y - ToolTipObject.TailLength - bubble.Height >= -Node.Height / 2;
        toolTip.SetAlignment(fitsRight, fitsBelow);
        toolTip.SetPosition(
            fitsRight ? corner.X : corner.X + target.Width,
            fitsBelow ? corner.Y - ToolTipObject.TailLength : corner.Y + target.Height + ToolTipObject.TailLength);
    }
}
