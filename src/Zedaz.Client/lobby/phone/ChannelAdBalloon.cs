/*
 * Builds a clickable balloon that bobs by itself; a tap plays a sound and sends the picture down
 * and back up.
 */
namespace Zedaz.Client.Lobby;

/// <summary>A mascot that hangs in the lobby's sky and dips when it is tapped.</summary>
public sealed class ChannelAdBalloon : Component
{
    const float Resting = -23, Dipped = -35, Seconds = 0.5f;

    Node uiDori = null!;

    public static Node Build()
    {
        var balloon = new ChannelAdBalloon();
        // The group's +23 cancels the picture's -23 at rest. Bobbing moves the group and the tap
        // moves the picture, so the two motions add up.
        var picture = Kit.Picture("lobby/balloon").Sized(112, 150).At(0, Resting).Bind(out balloon.uiDori);
        return Kit.Clickable(balloon.OnClickAdBalloon, Kit.Group(picture).At(0, -Resting).Bobbing(6, 4, byWholePixels: true)).Named("Balloon").Sized(100, 140)
            .With(balloon);
    }

    void OnClickAdBalloon()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.ADBALLOON_CLICK);
        // Drops the tweens left from an earlier tap, which would otherwise pull against the new
        // ones.
        MavuTween.cancel(uiDori);
        MavuTween.moveAnchoredY(uiDori, Dipped, Seconds).SetEase(MavuTween.EaseType.easeOutQuart);
        // The delay equals the length of the dip, so the return starts just as the dip ends.
        MavuTween.moveAnchoredY(uiDori, Resting, Seconds).SetDelay(Seconds).SetEase(MavuTween.EaseType.easeOutQuart);
    }
}
