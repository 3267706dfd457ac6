namespace Zedaz.Client.RoomUI;

/// <summary>Hosts the list from which I call friends to a friend table, and the notices at the top of the screen.</summary>
public sealed partial class InviteLayer : InGameLayer<InviteLayer>
{
    readonly InGamePopupPrefab invitePopup = new(() => InviteList.Build(Scene.Table));

    /// <summary>Null until the popup has been opened in this room.</summary>
    InviteList? List => invitePopup.Get<InviteList>();

    public override eINGAME_LAYER GetLayerType() => eINGAME_LAYER.INVITE;

    public override bool NeedDarkBG() => true;

    /// <summary>The list has a way out, its exit, which the back key presses as the table's own exit would be pressed.</summary>
    public override Action? BackKeyAction() => invitePopup.isOpen ? InviteList.OnClickExitButton : null;

    /// <summary>Opens or closes the list, and tells whether this table has one.</summary>
    public bool ShowTable(bool show)
    {
        if (!Scene.useInvite)
            return false;
        if (show)
            OpenPrefab(invitePopup);
        else
            ClosePrefab(invitePopup);
        return true;
    }

    public void OnClickInviteCellButton(int index)
    {
        if (invitePopup.isOpen)
            List!.PreRequestInvite(index);
    }

    public void RecvFriendFightCommand(FriendFightMessageType type, long sender, int key, long roomId) =>
        List?.RecvFriendFightCommand(type, sender, key, roomId);

    /// <summary>The last listed friend who came to the table.</summary>
    public long invitedGsn { get; private set; } = -1;

    public void OnEnterUser(long gsn)
    {
        if (List?.OnEnterUser(gsn) is { } row)
            invitedGsn = row.gsn;
    }

    [TableLayout(HasBackground = true)]
    static Node Build(InviteLayer layer, TableGeometry table)
    {
        layer.mTopTimer = InGameTimer.Build(table, isMyTimer: false);
        return Kit.Layer(layer.mTopTimer.Node.Dock(Align.Top, 258, -90));
    }
}
