namespace Zedaz.Engine;

/// <summary>
/// Colour stops laid on each letter of a label, measured from the top (0) to the foot (1) of the whole text. A stop at exactly 0
/// or 1 stands at the letter's own top or foot; any other stands where the text is that far down, held within the letter, so a
/// letter in the lower half of the text takes only the lower stops. Between stops the colour runs straight, and a band squeezed
/// against a letter's edge keeps its stop's colour there.
/// </summary>
/// <param name="UsesGraphicAlpha">The label's own alpha fades the stops; without it they keep their colours' alpha.</param>
public sealed record LetterGradient(IReadOnlyList<Color> Colors, IReadOnlyList<float> Positions, bool UsesGraphicAlpha = true)
{
    /// <summary>Where each stop falls within a letter, 0 at its top and 1 at its foot, all measured downwards.</summary>
    public float[] StopsWithin(float letterTop, float letterFoot, float textTop, float textFoot)
    {
        var height = letterFoot - letterTop;
        return
        [
            .. Positions.Select(position => position switch
            {
                0 => 0,
                1 => 1,
                _ when height <= 0 => 0,
                _ => (Math.Clamp(textTop + (textFoot - textTop) * position, letterTop, letterFoot) - letterTop) / height,
            }),
        ];
    }
}
