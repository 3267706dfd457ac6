/*
 * Draws one seat's multiplier with an arrow towards that seat. SetMultiImage is the single way to
 * change it: the value decides whether the badge is lit and its clip played, or dimmed with the
 * number hidden.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>One seat's badge on the kungjjak board, lit while its multiplier is above 1.</summary>
public sealed class KungjjakResult(eDISPLAY_TYPE seat) : Component
{
    static readonly Color COLOR_SUCCESS = Color.White;
    static readonly Color COLOR_FAIL = Color.White.WithAlpha(75 / 255f);
    static readonly string[] SeatNames = ["My", "Next", "Other"];
    const float DimArrow = 129 / 255f;

    Image ground = null!, arrowImage = null!;
    MissionMultiplier multiContainer = null!;

    /// <summary>
    /// The seat's number picks the name, so SeatNames must follow the enum. Seat 1 gives
    /// Mission_Clear_KungjjakNext in landscape, and the same with _Vertical otherwise.
    /// </summary>
    string ClipName => MissionClips.Oriented($"Mission_Clear_Kungjjak{SeatNames[(int)seat]}");

    public static KungjjakResult Build(eDISPLAY_TYPE seat)
    {
        var badge = new KungjjakResult(seat);
        var multiplier = MissionMultiplier.Build(58).At(0, 14).Bind(out badge.multiContainer);
        var root = Kit.Picture("kit/button_red").Sized(88, 90).Bind(out badge.ground).With(badge).With(
            multiplier,
            Kit.Picture("room/arrow").Sized(30).At(0, -22).Turned(MissionClips.AngleTowards(seat)).Bind(out badge.arrowImage));
        root.Add(new Animator(MissionClips.Named(badge.ClipName).Stamp(multiplier)));
        // 1 has no picture, so a new badge starts out dim.
        badge.SetMultiImage(1);
        return badge;
    }

    public void SetMultiImage(int multi)
    {
        var isLit = MissionMultiplier.CanShow(multi);
        // A value without a picture leaves the old digit in place, which the next line then hides.
        multiContainer.SetMultiImage(multi);
        multiContainer.Node.SetActive(isLit);
        (ground.Color, arrowImage.Alpha) = isLit ? (COLOR_SUCCESS, 1) : (COLOR_FAIL, DimArrow);
        if (isLit)
            MissionClips.Show(Node, ClipName, justShow: false);
    }
}
