namespace Zedaz.Client.Lobby;

/// <summary>The PC lobby's floating item, which is simply there.</summary>
public sealed class PCChannelFloatingItem : ChannelFloatingRecordItem
{
    public static PCChannelFloatingItem Build()
    {
        var item = new PCChannelFloatingItem();
        item.BuildFace();
        return item;
    }
}
