namespace Zedaz.Client.Lobby;

/// <summary>The PC lobby's floating row, which always shows all its places, the free ones as empty sockets.</summary>
public sealed class PCChannelFloatingController : ChannelFloatingBannerBase
{
    Node[] emptyItems = [];

    public static Node Build()
    {
        var row = new PCChannelFloatingController { emptyItems = [.. Enumerable.Range(0, maxFloatingCount).Select(_ => Socket())] };
        var places = Kit.Row([row.Fill(Kit.Row().Gap(0)), .. row.emptyItems]).Gap(0);
        return places.Named("Floating").On("panel_dark").With(row);
    }

    protected override ChannelFloatingRecordItem CreateItem() => PCChannelFloatingItem.Build();

    protected override void UpdateLayout()
    {
        foreach (var (index, socket) in emptyItems.Index())
            socket.SetActive(index >= ShownCount);
    }

    static Node Socket()
    {
        var rim = LobbyLook.Rim.WithAlpha(0.22f);
        var hollow = new Box { Color = Color.Black.WithAlpha(0.28f), CornerRadius = 36, RimWidth = 2, RimColor = rim };
        return Kit.Group(new Node("Socket").Sized(72).At(0, 6).With(hollow).With(Kit.Picture("kit/cloud").Sized(50).Faded(0.2f)))
            .Sized(ChannelFloatingUiBehaviour.Width, ChannelFloatingUiBehaviour.Height);
    }
}
