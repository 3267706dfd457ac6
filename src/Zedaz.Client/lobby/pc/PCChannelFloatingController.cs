namespace Zedaz.Client.Lobby;

/// <summary>The PC lobby's floating row, which always shows all its places, the free ones as quiet ornament.</summary>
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

    // A free place is inlaid ornament on the panel, a knot on a cord that runs on into the next free place, so that the
    // row's end reads as the panel's own pattern rather than a row of empty holes waiting for buttons.
    static Node Socket() =>
        Kit.Group(Kit.Picture("lobby/floating_vacant").Stretch().Faded(0.3f))
            .Sized(ChannelFloatingUiBehaviour.Width, ChannelFloatingUiBehaviour.Height).Named("Vacant");
}
