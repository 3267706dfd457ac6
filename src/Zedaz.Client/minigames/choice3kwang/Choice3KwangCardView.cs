/*
 * Shows one card and plays its turning, while the caller decides what it reveals. Build makes the
 * card face down and reports taps by index, but only while SetTouchable allows them. Reveal sets
 * the face and plays the bright or the blank clip, and ResetCard undoes what the clips leave
 * behind, ready for the next play.
 */
namespace Zedaz.Client.Minigames;

/// <summary>One of the five cards: face down until picked, then turned to a bright or a blank.</summary>
public sealed class Choice3KwangCardView : Component
{
    public const float Width = 118, Height = 177;

    Node card = null!, diaChanceLight = null!, kwang = null!, lose = null!, face = null!;
    Animator animator = null!;

    /// <summary>
    /// False at first, so a new card takes no taps until SetTouchable(true).
    /// </summary>
    bool touchable;

    public bool IsOpen { get; private set; }

    public static Node Build(int index, Action<int> touched)
    {
        var view = new Choice3KwangCardView();
        var back = Kit.Picture("cards/back").Sized(Width, Height).Named("Back");
        var front = Kit.Group(
                Kit.Picture("cards/face_00").Sized(Width, Height).Bind(out view.face),
                Kit.Box(Theme.Night.WithAlpha(0.45f), 8).Stretch().Named("Lose").Hidden().Bind(out view.lose))
            .Sized(Width, Height).Named("Front");
        view.card = Kit.Group(front, back).Sized(Width, Height).Named("Card").With(new TwoSided(front, back));
        // Face down is 180 degrees and face up is 0, which is where both Select clips start and
        // end.
        view.card.Rotation = view.card.Rotation with { Y = 180 };
        view.diaChanceLight = Kit.Glow(Width * 2.2f, Theme.Sky).Named("DiaLight").Hidden();
        view.kwang = Kit.Group(Kit.Glow(Width * 2, Theme.Gold), Kit.Ribbon("광").At(0, -Height / 2 - 8)).Named("Kwang").Hidden();
        // The bright's glow appears at 0.3 s, just before the turn ends at 0.35 s, and the blank's
        // dimming right at its end. The bright also grows to 1.15 and returns to 1.
        view.animator = new Animator(
            new Clip("SelectKwang", 0.5f).Flip(view.card, (0, 180), (0.35f, 0, Ease.OutBack)).Show(view.kwang, 0.3f)
                .Scale(view.card, (0, 1), (0.25f, 1.15f), (0.5f, 1)),
            new Clip("SelectLose", 0.45f).Flip(view.card, (0, 180), (0.35f, 0, Ease.OutQuad)).Show(view.lose, 0.35f),
            new Clip("Dia_Card", 1.2f).Looping().Fade(view.diaChanceLight, (0, 0.4f), (0.6f, 1), (1.2f, 0.4f)));
        // The flag is read at each tap, so SetTouchable works on the built card at once.
        return Kit.Clickable(() => { if (view.touchable) touched(index); }, view.diaChanceLight, view.kwang, view.card)
            .Sized(Width, Height).Named($"Card{index}").With(view.animator).With(view);
    }

    /// <summary>A card that may not be picked still looks as it is: taps on it are simply not taken.</summary>
    public void SetTouchable(bool touchable) => this.touchable = touchable;

    public void ShowDiaLight(bool shown)
    {
        diaChanceLight.SetActive(shown);
        if (shown)
            animator.Play("Dia_Card");
    }

    public void Reveal(string faceKey, bool bright, bool diaChance)
    {
        IsOpen = true;
        face.Get<Image>()!.Show(faceKey);
        // A blank puts out the diamond light, while a bright keeps it if it was on.
        if (!bright && diaChance)
            diaChanceLight.SetActive(false);
        // The looping Dia_Card clip may still be running from ShowDiaLight, so it is ended before
        // the card turns.
        animator.Stop();
        animator.Play(bright ? "SelectKwang" : "SelectLose");
    }

    public void ResetCard()
    {
        // Stopped first, since a clip still running could write over the rotation and scale set
        // below.
        animator.Stop();
        IsOpen = false;
        SetTouchable(false);
        card.Rotation = card.Rotation with { Y = 180 };
        card.Scale = Vector2.One;
        // The clips only ever show the glow and the dimming, so they have to be hidden here.
        foreach (var overlay in new[] { diaChanceLight, kwang, lose })
            overlay.SetActive(false);
    }
}
