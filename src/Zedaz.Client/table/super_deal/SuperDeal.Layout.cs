/*
 * Builds the super deal's board and the clips its animator plays by name. Build creates all the
 * card nodes and clips once, before any offer is known; StartSuperDeal later hides the nodes it
 * does not need. The clips end in the OBB handlers, which carry the deal on to its next stage or
 * let the table's messages flow again.
 */
namespace Zedaz.Client.Table;

public sealed partial class SuperDeal
{
    /// <summary>
    /// Sets the number of card nodes and of opening clips, and is also the limit StartSuperDeal
    /// puts on an offer, so that each card on offer has both.
    /// </summary>
    const int MostCards = 5;
    const float CardSpace = 114;
    const float CardsY = 22;

    // The chooser reads the invitation above the cards; those who watch read who is choosing where the chooser has the buttons.
    static readonly Vector2 TitleForMe = new(0, 138);
    static readonly Vector2 TitleForOthers = new(0, -118);

    Node rejectNotice = null!;

    public static Node Build()
    {
        var deal = new SuperDeal();
        deal.superdealCardList.AddRange(Enumerable.Range(0, MostCards).Select(SuperDealCard.Build));
        var board = new Node("SuperDeal").Sized(660, 410).At(InGameScene.Current.Table.Floor.Center).On("popup_dark").With(deal).With(
            Kit.TitleBoard("슈퍼딜").Pin(Align.Top, 0, -8),
            Kit.Text("", TextLook.Money).OneLine().At(TitleForMe).Bind(out deal.superDealTitle),
            Kit.Group(Kit.Rays(300), Kit.Confetti(40)).Hidden().Bind(out deal.choiceEffect),
            Kit.Group(deal.superdealCardList.Select(card => card.Node)),
            Kit.Text("", TextLook.Outlined).OneLine().At(0, -92).Bind(out deal.superDealTextNotice),
            Kit.SmallButton("거절", () => SuperDealLayer.Current.SuperDealReject(), ButtonTone.Red)
                .Named("Reject").Wide(170).At(0, -146).Bind(out deal.superDealRejectBtn),
            Kit.Column(Kit.Picture("mascots/dori_sad").Sized(170), Kit.Text("슈퍼딜을 거절했습니다.", TextLook.Outlined, 32).OneLine())
                .Hidden().Bind(out deal.rejectNotice));
        // One clip for each position, named open0 to open4, which Reveal triggers by index. The
        // clips are made after the board, because they take nodes that Bind has only just filled
        // in.
        var openings = Enumerable.Range(0, MostCards).Select(deal.Opening);
        deal.superDealAnimator = new([deal.Shuffle(board), deal.Offer(), deal.Rejection(), .. openings]);
        return board.With(deal.superDealAnimator);
    }

    /// <summary>
    /// Centres the row on the number of cards on offer. Three cards stand at -114, 0 and 114; four
    /// at -171, -57, 57 and 171. The 2f keeps the half step that integer division would lose.
    /// </summary>
    Vector2 CardPlace(int position) => new((position - (randomCardList.Count - 1) / 2f) * CardSpace, CardsY);

    // The cards show their prizes, turn over, and twice run together and apart.
    Clip Shuffle(Node board)
    {
        var clip = new Clip("open").PopIn(board).Hide(choiceEffect).Hide(rejectNotice).OnEnd(OBB_SuffleCardAnimationEnd);
        foreach (var (position, card) in superdealCardList.Index())
        {
            var start = 1.5f + position * 0.05f;
            // A share of 0 is the card's own place, 1 the centre and 2 the mirrored place: a card
            // at -114 is moved by 114 to 0, then by 228 to 114, and back. CardPlace is called
            // inside the lambda, so it uses the count of the current offer, not the empty list
            // present when the clip is built.
            clip.Track(card.Turn, (start, 0), (start + 0.25f, 180))
                .Scale(card.Node, (0, 1))
                .Fade(card.Node, (0, 1))
                .Track(
                    share => card.Node.Offset = new(-CardPlace(position).X * share, 0),
                    (2, 0), (2.2f, 1, Ease.InQuad), (2.4f, 2, Ease.OutQuad), (2.6f, 1, Ease.InQuad), (2.9f, 0, Ease.OutBack));
        }
        return clip;
    }

    Clip Offer()
    {
        var clip = new Clip("CardChoice").OnEnd(OBB_SuperDealChoiceAnimationEnd);
        foreach (var (position, card) in superdealCardList.Index())
        {
            // Each card hops 0.04 seconds after its neighbour, so a ripple runs from left to
            // right.
            var start = position * 0.04f;
            clip.MoveY(card.Node, (start, 0), (start + 0.12f, 14, Ease.OutQuad), (start + 0.24f, 0, Ease.InQuad));
        }
        return clip;
    }

    /// <summary>
    /// The picked card turns face up at once and grows; the others wait until 1.1 seconds, then
    /// turn and fade to half. The length of 2.8 seconds leaves the result on view before the end
    /// handler lets messages through.
    /// </summary>
    Clip Opening(int picked)
    {
        var clip = new Clip($"open{picked}", length: 2.8f).Show(choiceEffect, from: 0.3f).OnEnd(OBB_SuperDealAnimationEnd);
        foreach (var (position, card) in superdealCardList.Index())
        {
            // Messages flow during the CardChoice clip, so a result can arrive in mid-hop; this
            // puts every card back on its line.
            clip.MoveY(card.Node, (0, 0));
            if (position == picked)
                clip.Track(card.Turn, (0, 180), (0.35f, 0, Ease.InOutQuad)).Scale(card.Node, (0, 1), (0.45f, 1.25f, Ease.OutBack));
            else
                clip.Track(card.Turn, (1.1f, 180), (1.4f, 0)).Fade(card.Node, (1.1f, 1), (1.4f, 0.5f));
        }
        return clip;
    }

    Clip Rejection() => new Clip("RejectNotice", length: 1.6f).Show(rejectNotice).PopIn(rejectNotice).OnEnd(OBB_SuperDealAnimationEnd);
}
