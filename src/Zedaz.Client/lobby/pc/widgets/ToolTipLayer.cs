namespace Zedaz.Client.Lobby;

/// <summary>Shows one bubble of text under the control on which the mouse has come to rest.</summary>
public sealed class ToolTipLayer : Component
{
    const float appearSpeed = 0.7f;

    Node toolTip = null!;
    Label toolTipText = null!;
    Routine? timer;

    public static ToolTipLayer? Instance { get => field.IsAlive() ? field : null; private set; }

    public static Node Build()
    {
        var layer = new ToolTipLayer();
        var bubble = Kit.Row(Kit.Text("", size: 20).OneLine().Bind(out layer.toolTipText)).Named("ToolTip").Pad((16, 10, 16, 12))
            .On("card_gold");
        return Kit.Layer(bubble.Hidden().Bind(out layer.toolTip)).Sorted(2).With(layer);
    }

    public void ShowToolTip(string text, Node target)
    {
        HideToolTip();
        toolTipText.Text = text;
        timer = After(appearSpeed, () => CheckToolTipAlignmentAndPosition(target));
    }

    public void HideToolTip()
    {
        timer?.Stop();
        toolTip.SetActive(false);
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
        toolTip.SetActive(true);
        Layout.Refresh(toolTip);
        var corner = target.WorldPosition - Node.WorldPosition - target.Size * target.Pivot;
        var fitsRight = corner.X + toolTip.Width <= Node.Width / 2;
        var fitsBelow = corner.Y - toolTip.Height >= -Node.Height / 2;
        toolTip.Pivot = new(fitsRight ? 0 : 1, fitsBelow ? 1 : 0);
        toolTip.At(fitsRight ? corner.X : corner.X + target.Width, fitsBelow ? corner.Y : corner.Y + target.Height);
    }
}
