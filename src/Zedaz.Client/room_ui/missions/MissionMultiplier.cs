/*
 * Draws a multiplier as a cross and a digit; CanShow sets the range, and callers use it to decide
 * whether to show the node at all.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>A mission's multiplier, from ×2 to ×9, whose cross grows hotter with it.</summary>
public sealed class MissionMultiplier : Component
{
    static readonly Color[] CrossColors = [Color.White, Color.Hex(0xFFB070), Color.Hex(0xFF6A5A)];

    Image multiImage = null!, multiImageX = null!;

    public static bool CanShow(int multi) => multi is >= 2 and <= 9;

    public static Node Build(float height)
    {
        var multiplier = new MissionMultiplier();
        return Kit.Row(
            Kit.Picture("calls/digit_times").Sized(height * 0.6f, height).Bind(out multiplier.multiImageX),
            Kit.Picture("calls/digit_2").Sized(height * 0.68f, height).Bind(out multiplier.multiImage))
            .Named("Multiplier").Gap(-height / 7).With(multiplier);
    }

    /// <summary>A multiplier that has no picture changes nothing.</summary>
    public void SetMultiImage(int multi)
    {
        if (!CanShow(multi))
            return;
        multiImage.Show($"calls/digit_{multi}");
        // The colour index is capped at the last entry: ×2 is white, ×3 takes the second colour,
        // and ×4 up to ×9 share the third.
        multiImageX.Color = CrossColors[Math.Min(multi - 2, CrossColors.Length - 1)];
    }
}
