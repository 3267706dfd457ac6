/*
 * One card of the draw, with its glow, its digit key and its turn from back to face. Reset puts it
 * face down and offers it, SetAnimaion offers it or withdraws it, MoveTo slides it, and Flip turns
 * it up once until the next Reset. A click or the key reaches SunGameLayer with the card's
 * position, so the card itself does not decide whether the pick counts.
 */
namespace Zedaz.Client.Table;

/// <summary>One of the five cards of the draw.</summary>
public sealed class SunGameCard : Component
{
    const float HalfFlipSeconds = 0.15f;
    /// <summary>
    /// The picture is swapped just short of 90 degrees, and the second half starts from the
    /// mirrored angle, so the card never turns its reverse side to the viewer.
    /// </summary>
    const float NearlyEdgeOn = 85;

    public static readonly Vector2 Size = new(90, 135);

    Image cardImage = null!;
    Node cardAnimObj = null!;
    Animator idle = null!;
    Button button = null!;

    public enum SUN_GAME_CARD_STATE
    {
        Back,
        Front,
    }

    /// <summary>
    /// Holds a drawn face only after Flip; Reset does not clear it, so check cardState first.
    /// </summary>
    public tHWATU_ID myHwatuID { get; private set; }
    public SUN_GAME_CARD_STATE cardState { get; private set; }

    public static SunGameCard Build(int position)
    {
        var (card, key) = (new SunGameCard(), ShortKey.Digit(position));
        var glow = Kit.Picture("cards/highlight").Named("Glow").Sized(Size.X + 16, Size.Y + 16)
            .Playing(node => new Clip("idle").Fade(node, (0, 0.3f), (0.6f, 1, Ease.InOutSine), (1.2f, 0.3f, Ease.InOutSine)).Looping());
        card.idle = glow.Get<Animator>()!;
        Kit.Clickable(
                () => SunGameLayer.Current.OnClickCard(position),
                Kit.Group(glow, ShortKey.Cap(key).At(0, Size.Y / 2 + 15)).Bind(out card.cardAnimObj),
                Kit.Picture().Stretch().Bind(out card.cardImage))
            .Named($"SunCard{position}").Sized(Size.X, Size.Y).Bind(out card.button)
            .With(new ShortKey(key, card.button.Click))
            .With(card);
        card.button.ShowsDisabled = false;
        return card;
    }

    public void Reset(Vector2 place)
    {
        // A move or turn left from the last draw would otherwise go on changing the card after it
        // has been put back.
        Node.CancelTweens();
        Node.At(place).Rotation = default;
        cardImage.Sprite = UIData.Instance.GetCardSprite(tHWATU_ID.BACK);
        cardState = SUN_GAME_CARD_STATE.Back;
        SetAnimaion(true);
    }

    /// <summary>While it glows, the card can be picked.</summary>
    public void SetAnimaion(bool isOffered)
    {
        // Glow and button change together, so a card that does not glow cannot be clicked.
        cardAnimObj.SetActive(isOffered);
        button.Interactable = isOffered;
    }

    public void SetSize(Vector2 size) => Node.Sized(size.X, size.Y);

    /// <summary>Gives the card another glow while it is offered: one that was playing starts afresh.</summary>
    public void ChangeAnimation(Clip clip)
    {
        // Read before the new clip is added, so that the answer is about the old glow.
        var wasPlaying = idle.IsPlaying;
        idle.Add(clip).DefaultClip = clip.Name;
        if (wasPlaying)
            idle.Play(clip.Name);
    }

    /// <summary>How long one round of the glow lasts; nothing without a glow.</summary>
    public float GetAnimationTime() => idle.DefaultClip is { } name ? idle.Find(name)?.Length ?? 0 : 0;

    public Tween MoveTo(Vector2 place, float seconds)
    {
        // Raised above the other cards, so that it passes over them on its way.
        Node.BringToFront();
        return Node.TweenLocalPosition(place, seconds).Eased(Ease.InOutCubic);
    }

    /// <summary>Turns the card face up, and tells whether it was not so already.</summary>
    public bool Flip(tHWATU_ID face, float delay)
    {
        // The state changes before the delay and the turn, so a second call during either gets
        // false and starts no second turn.
        if (cardState == SUN_GAME_CARD_STATE.Front)
            return false;
        (cardState, myHwatuID) = (SUN_GAME_CARD_STATE.Front, face);
        // With a delay of 0.3, the face is swapped in at 0.45 seconds and the card lies flat at
        // 0.6.
        Turn(0, NearlyEdgeOn).Delayed(delay).OnComplete(() =>
        {
            cardImage.Sprite = UIData.Instance.GetCardSprite(face);
            Turn(-NearlyEdgeOn, 0);
        });
        return true;
    }

    Tween Turn(float from, float to) => Node.TweenValue(from, to, HalfFlipSeconds, degrees => Node.Rotation = new(0, degrees, 0));
}
