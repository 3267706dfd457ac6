/*
 * Keeps one bubble and one timer for the whole lobby. ZKWToolTipHelper calls ShowToolTip and
 * HideToolTip through Instance as the pointer enters and leaves a control, and the bubble appears
 * only once the delay has run out.
 */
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
        // Also stops a pending timer, so a control that the pointer has just left cannot bring up
        // the bubble.
        HideToolTip();
        toolTip.SetToolTipText(text);
        timer = After(appearSpeed, () => toolTip.ShowBy(target, Node));
    }

    public void HideToolTip()
    {
        timer?.Stop();
        toolTip.Node.SetActive(false);
    }

    /// <summary>
    /// The getter reads a dead layer as null, so a new layer replaces a dead one but not a living
    /// one.
    /// </summary>
    protected override void OnCreate() => Instance ??= this;

    protected override void OnUpdate()
    {
        if (PopupManager.isPopupOrLoadingOpen)
            HideToolTip();
    }

}
