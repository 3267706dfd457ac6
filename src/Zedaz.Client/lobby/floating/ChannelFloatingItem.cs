namespace Zedaz.Client.Lobby;

/// <summary>The phone lobby's floating item, which grows into its place.</summary>
public sealed class ChannelFloatingItem : ChannelFloatingRecordItem
{
    public static ChannelFloatingItem Build()
    {
        var item = new ChannelFloatingItem();
        item.BuildFace().Scaled(0).Playing(node => new Clip("appear").PopIn(node, seconds: 0.35f));
        return item;
    }

    /// <summary>For the debug controls: the item runs out in the next frame, as if its countdown had ended.</summary>
    public void TestTimeOut() => After(0, OnTimeout);

    protected override void OnClick()
    {
        if (info is { trackingCode: not "" })
            LobbyTracking.Send(eAPP_TRACKING_EVENT_NAME.POP_TCH, info.trackingCode, LobbyTracking.Floating);
        base.OnClick();
    }
}
