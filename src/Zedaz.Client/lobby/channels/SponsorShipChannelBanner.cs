using static Zedaz.Client.Tournaments.SponsorShipController;

namespace Zedaz.Client.Lobby;

/// <summary>
/// The sponsor's tooltip over the lobby's tournament channel: its picture, with a close button that reports the closing and
/// shrinks it away until the lobby is built again.
/// </summary>
public sealed class SponsorShipChannelBanner : Component
{
    AnimationCurveScaler animationCurveScaler = null!;

    public static Node Build(float width, float height)
    {
        var banner = new SponsorShipChannelBanner();
        return Kit.Group(
                SponsorShipChannelPicture.Build(SponsorShipDisplayType.ChannelToolTip, width, height),
                Kit.CloseButton(banner.OnClickClose).Named("SponsorClose").Scaled(0.7f).Pin(Align.TopRight, -4, -4))
            .Named(nameof(SponsorShipChannelBanner)).Sized(width, height)
            .With(banner).With(new AnimationCurveScaler()).Set<AnimationCurveScaler>(scaler => banner.animationCurveScaler = scaler);
    }

    public void OnClickClose() => SponsorShipController.Instance.CloseButton(SponsorShipDisplayType.ChannelToolTip, animationCurveScaler.Close);
}
