/*
 * Shows a player's shaken cards in a looping wobble, with SetShake passing them to a CardFan that
 * hides any face-down place.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>The cards that a player has shaken.</summary>
public sealed class NotiPopup_NotiShake : NotiPopup_Base
{
    readonly CardFan hwatu = new();

    public static Node Build()
    {
        var notice = new NotiPopup_NotiShake();
        // The turn starts and ends at 0, so the loop repeats without a jump.
        var cards = notice.hwatu.Build(110).At(0, -40).Playing(fan =>
            new Clip("shake").Turn(fan, (0, 0), (0.06f, 6), (0.18f, -6), (0.24f, 0)).Looping());
        return Kit.Group(Kit.Glow(620), cards, OverlayKit.Art("calls/shake", 320).At(0, 100)).Popping().With(notice);
    }

    public void SetShake(tHWATU_ID a, tHWATU_ID b, tHWATU_ID c, tHWATU_ID d) => hwatu.Show(a, b, c, d);
}
