/*
 * Builds the table's sign of the last super deal: a small card over faded rays at the logo's
 * centre, with an entrance animation stamped onto the card. ShowSuperDealIcon sets the picture
 * and, unless the sign is already attached, plays sound and entrance.
 */
namespace Zedaz.Client.Table;

/// <summary>The super-deal card in force, lying where the logo usually is.</summary>
public sealed class SuperDealIcon : Component
{
    const string Entrance = "SuperDealIcon";

    Animator superDealIconAnimation = null!;
    Image iconImage = null!;

    public static Node Build(TableGeometry table)
    {
        var icon = new SuperDealIcon();
        var card = Kit.Picture().Sized(66, 99).Bind(out icon.iconImage);
        icon.superDealIconAnimation = new(new Clip(table.ClipName(Entrance)).Stamp(card, seconds: 0.3f));
        return Kit.Group(Kit.Rays(160).Faded(0.5f), card).Named(Entrance).At(table.Logo.Center)
            .With(icon.superDealIconAnimation).With(icon);
    }

    public void ShowSuperDealIcon(eSUPERDEAL_CARD card, bool attached)
    {
        // A prize that does not outlast its moment, such as CHANGE_SUN, leaves the picture as it
        // was.
        if (SuperDealPrize.Of(card) is { LastsAHand: true } prize)
            iconImage.Show(prize.Sprite);
        if (attached)
            return;
        TableSound.Effect(ZedazAudioClips.SfxSuperDealIcon);
        InGameAnimationHandler.Play(superDealIconAnimation, Entrance);
    }
}
