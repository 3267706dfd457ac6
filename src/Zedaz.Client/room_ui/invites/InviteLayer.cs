namespace Zedaz.Client.RoomUI;

/// <summary>Hosts the list from which I call friends to a friend table, and the notices at the top of the screen.</summary>
public sealed partial class InviteLayer : InGameLayer<InviteLayer>
{
    public override eINGAME_LAYER GetLayerType() => eINGAME_LAYER.INVITE;

    public override bool NeedDarkBG() => true;

    /// <summary>Opens or closes the list, and tells whether this table has one.</summary>
    public bool ShowTable(bool show) => false;

    public void OnEnterUser(long gsn) { }

    [TableLayout(HasBackground = true)]
    static Node Build(InviteLayer layer, TableGeometry table)
    {
        layer.mTopTimer = InGameTimer.Build(table, isMyTimer: false);
        return Kit.Layer(layer.mTopTimer.Node.Dock(Align.Top, 258, -90));
    }
}
