/*
 * Dresses one prize pan for rest, win or loss by taking pieces of the style asset and handing them
 * to Apply. The winning light is separate: Light and Rewind control it, and the three looks leave
 * it alone.
 */
namespace Zedaz.Client.Minigames;

/// <summary>One prize pan beside the wheel: a row's prize, lit when the wheel stops on that row.</summary>
public sealed class DoriDoriBangBangRewardPan : Component
{
    public Label rewardText = null!;
    public Image imgPan = null!;
    public OX9ImageColor panTint = null!;
    public Animator aniReward = null!;
    public Node imgReward = null!;
    public DoriDoriBangBangRewardStyleAsset styleAsset = DoriDoriBangBangRewardStyleAsset.Default;

    public bool IsLit => imgReward.IsActive;

    public void SetNormal(bool diaChance)
    {
        var style = styleAsset.marbleNormalStyle;
        // The dia chance changes only the picture; the colours come from the marble style under
        // both rules.
        Apply(diaChance ? styleAsset.diaNormalSprite : style.sprite, style.spriteColor, style.textColor, style.textEffectColor);
    }

    public void SetResultHit(bool diaChance)
    {
        var style = styleAsset.marbleResultStyle;
        // A hit under the dia chance also takes its own outline colour, besides its picture.
        Apply(diaChance ? styleAsset.diaResultSprite : style.sprite, style.spriteColor, style.textColor,
            diaChance ? styleAsset.diaResultTextEffectColor : style.textEffectColor);
    }

    public void SetResultOutOfHit(bool diaChance)
    {
        var style = styleAsset.marbleNormalStyle;
        // A losing pan keeps its normal picture and text colours, and only the tint differs.
        Apply(diaChance ? styleAsset.diaNormalSprite : style.sprite, styleAsset.outOfHitSpriteColor, style.textColor, style.textEffectColor);
    }

    public void Light()
    {
        imgReward.SetActive(true);
        aniReward.Play(aniReward.DefaultClip);
    }

    /// <summary>Puts the pan's light back to its first pose and out.</summary>
    public void Rewind()
    {
        aniReward.Play(aniReward.DefaultClip);
        aniReward.Stop();
        imgReward.SetActive(false);
    }

    /// <summary>
    /// Sets picture, tint, text colour and outline together, so nothing of the previous look
    /// remains, such as the dimmed tint.
    /// </summary>
    void Apply(string sprite, Color tint, Color text, Color effect)
    {
        imgPan.Sprite = Assets.Sprite(sprite);
        panTint.color = tint;
        rewardText.Color = text;
        rewardText.Outline = new TextOutline(effect, 2);
    }
}
