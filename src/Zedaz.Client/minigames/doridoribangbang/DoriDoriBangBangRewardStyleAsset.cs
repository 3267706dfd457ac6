/*
 * Gathers the pictures and colours that the prize pans choose from. The dia chance has only a few
 * values of its own; the pans take the rest from the marble styles.
 */
namespace Zedaz.Client.Minigames;

/// <summary>How a prize pan looks at rest, when it is the prize, and beside the prize.</summary>
public sealed class DoriDoriBangBangRewardStyleAsset
{
    public sealed record Style(Color textColor, Color textEffectColor, Color spriteColor, string sprite);

    public Style marbleNormalStyle { get; init; } = new(Theme.Cream, Theme.Outline, Color.White, "minigames/pan_marble");
    public Style marbleResultStyle { get; init; } = new(Theme.Outline, Theme.Cream, Color.White, "minigames/pan_marble_hit");
    public string diaNormalSprite { get; init; } = "minigames/pan_dia";
    public string diaResultSprite { get; init; } = "minigames/pan_dia_hit";
    public Color diaResultTextEffectColor { get; init; } = Color.Hex(0x0F2450);
    /// <summary>
    /// White at an alpha of 125 / 255, about 0.49, so a losing pan is roughly half transparent.
    /// </summary>
    public Color outOfHitSpriteColor { get; init; } = new(1, 1, 1, 125 / 255f);

    public static DoriDoriBangBangRewardStyleAsset Default { get; } = new();
}
