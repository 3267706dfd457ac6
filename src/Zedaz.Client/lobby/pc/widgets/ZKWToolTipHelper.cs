namespace Zedaz.Client.Lobby;

/// <summary>Gives the control on its node a tooltip.</summary>
public sealed class ZKWToolTipHelper : PointerArea
{
    public ZKWToolTipHelper(string tooltipString)
    {
        Entered += _ => ToolTipLayer.Instance?.ShowToolTip(tooltipString, Node);
        Exited += _ => ToolTipLayer.Instance?.HideToolTip();
    }

    public override bool IsClickable => false;
}
