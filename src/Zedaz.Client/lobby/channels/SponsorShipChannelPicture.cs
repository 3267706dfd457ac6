using static Zedaz.Client.Tournaments.SponsorShipController;

namespace Zedaz.Client.Lobby;

/// <summary>A sponsor's picture for one place on the way to the tournament. It is there only while the sponsorship runs.</summary>
public sealed class SponsorShipChannelPicture(SponsorShipDisplayType place) : Component
{
    public static Node Build(SponsorShipDisplayType place, float width, float height) =>
        Kit.Picture().Sized(width, height).With(new SponsorShipChannelPicture(place));

    protected override void OnEnable()
    {
        var image = Node.Get<Image>()!;
        image.Sprite = null;
        if (SponsorShipController.Instance.GetInfo(place) is { } sponsor)
            DownLoadCachedImage.Create().SetURL(sponsor.event_img).SetTo(image).Load();
    }
}
