/*
 * Builds a clickable card from a front picture, a back picture and a key cap, all on one node. A
 * click, or the digit key of its position, passes that position to the current super-deal layer.
 * SetFront picks the prize picture, and Turn decides by angle which of the two pictures is
 * visible.
 */
namespace Zedaz.Client.Table;

/// <summary>One card of the super deal.</summary>
public sealed class SuperDealCard : Component
{
    Image cardFrontImage = null!;
    Node back = null!;
    Node keyCap = null!;
    Button cardBackButton = null!;

    public bool interactable
    {
        get => cardBackButton.Interactable;
        set
        {
            // The cap is hidden together with the button's click, so the key hint shows just while
            // the card can be chosen.
            cardBackButton.Interactable = value;
            keyCap.SetActive(value);
        }
    }

    public static SuperDealCard Build(int position)
    {
        var (card, key) = (new SuperDealCard(), ShortKey.Digit(position));
        Kit.Clickable(
                () => SuperDealLayer.Current.SelectSuperDealCard(position),
                Kit.Picture().Stretch().Bind(out card.cardFrontImage),
                Kit.Picture("cards/deal_back").Stretch().Bind(out card.back),
                Kit.Group(ShortKey.Cap(key)).Pin(Align.Bottom).Bind(out card.keyCap))
            .Named($"SuperDealCard{position}").Sized(102, 153).Bind(out card.cardBackButton)
            .With(new ShortKey(key, card.cardBackButton.Click))
            .With(card);
        card.cardBackButton.ShowsDisabled = false;
        return card;
    }

    public void SetFront(eSUPERDEAL_CARD prize) => cardFrontImage.Show(SuperDealPrize.Of(prize)?.Sprite);

    /// <summary>0 degrees shows the prize, 180 the back.</summary>
    public void Turn(float degrees)
    {
        // The back's angle is counted from the far side: 120 degrees shows it at a rotation of 60,
        // and 180 at 0, so it is not mirrored. At exactly 90 the front still shows.
        var isBack = degrees > 90;
        back.SetActive(isBack);
        cardFrontImage.Node.SetActive(!isBack);
        Node.Rotation = new(0, isBack ? 180 - degrees : degrees, 0);
    }
}
