/*
 * Plays a fortune reading with the scene's flower cards: they are fanned out, three are chosen,
 * turned in slot order and read out as typed text, and the result button gathers them again. Enter
 * waits until the scene is ready, and Fanned goes on until every card can be tapped. The dealer's
 * Selection holds the three slots that the tests follow. Much of the checking depends on time, so
 * the short runs between taps are part of each test.
 */
using Zedaz.Client.Minigames;

namespace Zedaz.Client.Tests;

public sealed class HwaTooFortuneTests : ClientTest
{
    HwaTooFortuneScene Enter()
    {
        Await(Scenes.Load(nameof(Move.HwaTooFortune)).Task);
        var scene = HwaTooFortuneScene.Current;
        RunUntil(() => scene.UI.IsReady, 5);
        return scene;
    }

    /// <summary>
    /// The dia chance is toggled before the start, and the wait ends only when the last card is
    /// enabled; a tap before that would come too early.
    /// </summary>
    HwaTooFortuneScene Fanned()
    {
        var scene = Enter();
        scene.OnToggleDiaChance();
        scene.OnClickStart();
        RunUntil(() => scene.UI.cardList!.All(card => card.IsEnable), 5);
        return scene;
    }

    [Fact]
    public void The_cards_are_made_once_and_the_fan_runs_from_start_to_end_along_its_tangent()
    {
        var scene = Fanned();
        var cards = scene.UI.cardList!;
        Assert.Equal(48, cards.Count);
        // The deck may lie in any order, so the ids are sorted first: each from 0 to 47 must occur
        // exactly once.
        Assert.Equal(Enumerable.Range(0, 48), cards.Select(card => (int)card.CardID).Order());
        Run(0.3f);
        var dealer = scene.Dealer;
        Assert.Equal(dealer.m_vStart, cards[0].Node.LocalPosition);
        Assert.Equal(dealer.m_vTarget, cards[^1].Node.LocalPosition);
        // Parameter 0 is the start of the curve, where the first card lies. The tangent's
        // direction, turned from radians to degrees, must be that card's tilt to three decimals.
        var tangent = dealer.CalculateBezierTangent(0);
        Assert.Equal(MathF.Atan2(tangent.Y, tangent.X) * 180 / MathF.PI, cards[0].Node.FindDeep("Visual")!.Angle, 3);
    }

    [Fact]
    public void A_freed_slot_is_filled_next_and_a_fourth_card_waits_for_one()
    {
        var scene = Fanned();
        var cards = scene.UI.cardList!;
        var dealer = scene.Dealer;
        // Cards 5 and 6 take slots 0 and 1. Tapping 5 again frees slot 0, so card 7 goes there and
        // not into the empty slot 2: the lowest free slot is filled first.
        cards[5].OnClickCard();
        cards[6].OnClickCard();
        Run(0.3f);
        cards[5].OnClickCard();
        Run(0.3f);
        Assert.Equal([null, cards[6], null], dealer.Selection);
        cards[7].OnClickCard();
        Assert.Equal([cards[7], cards[6], null], dealer.Selection);

        // While the third card still rises, every slot is taken: a fourth tap is not a choice.
        cards[8].OnClickCard();
        cards[9].OnClickCard();
        Assert.False(cards[9].IsSelected);
        Assert.Equal([cards[7], cards[6], cards[8]], dealer.Selection);
        RunUntil(() => scene.UI.rootResult.IsActive, 5);
        Assert.Equal(3, dealer.Selection.Count(card => card!.IsResult));
        Assert.False(cards[9].IsResult);
    }

    [Fact]
    public void Three_cards_turn_in_slot_order_and_their_fortune_types_out_until_the_result_button_stops_it()
    {
        var scene = Fanned();
        var cards = scene.UI.cardList!;
        foreach (var card in cards.Take(3))
            card.OnClickCard();
        // A quarter of a second after the taps nothing has turned yet. At one second the first
        // slot is face up and the second is not, which shows that they turn one after another.
        Run(0.25f);
        var first = scene.Dealer.Selection[0]!;
        Assert.False(first.IsResult);
        // The chosen cards first take their places in the reading row.
        Run(0.75f);
        Assert.True(first.IsResult);
        Assert.False(scene.Dealer.Selection[1]!.IsResult);
        Assert.Equal(Card.FaceUp, first.CardRotation);

        RunUntil(() => scene.UI.rootResult.IsActive, 3);
        // The ids are read while all three slots are still filled, before the result button sends
        // the cards back.
        var ids = scene.Dealer.Selection.Select(card => (int)card!.CardID).ToArray();
        var typed = scene.UI.textResult.Text;
        Assert.NotEmpty(typed);
        Assert.True(scene.IsTyping);
        Run(0.3f);
        // Pressed in the middle of the typing: the text must stay as it was, even three seconds
        // later.
        scene.OnClickResult();
        var stopped = scene.UI.textResult.Text;
        Run(3);
        Assert.Equal(stopped, scene.UI.textResult.Text);
        Assert.False(scene.UI.rootResult.IsActive);
        RunUntil(() => scene.UI.IsReady, 3);
        Assert.All(cards, card => Assert.False(card.IsEnable));
        // The chosen cards were still growing when the gathering began; they go back into the deck at their own size.
        Assert.All(cards, card => Assert.Equal(Vector2.One, card.Node.FindDeep("Visual")!.Scale));
        Assert.NotEqual(HwaTooFortuneData.ErrorText, typed);
        Assert.All(ids, id => Assert.InRange(id, 0, 47));
    }

    /// <summary>
    /// The first three cards, three in the middle and the last three (45 to 47), because words at
    /// the ends of the fan are the likeliest to leave the screen.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(23)]
    [InlineData(45)]
    public void Three_neighbours_and_their_words_stand_apart_under_the_fortune_and_over_the_fan(int first)
    {
        var scene = Fanned();
        var chosen = scene.UI.cardList!.Skip(first).Take(3).ToArray();
        Run(0.3f);
        foreach (var card in chosen)
            card.OnClickCard();
        RunUntil(() => chosen.All(card => card.IsResult), 5);
        // Lets the movement and the growing come to an end, so the rectangles are measured at
        // rest.
        Run(4);
        var screen = Scenes.Root.WorldRect;
        var plates = chosen.Select(card => card.Node.FindDeep("Symbol")!.Children[0].WorldRect).ToArray();
        for (var i = 0; i < plates.Length; i++)
        {
            // Two opposite corners inside an upright rectangle put the whole plate inside it.
            Assert.True(screen.Contains(new(plates[i].Left, plates[i].Bottom)) && screen.Contains(new(plates[i].Right, plates[i].Top)), $"the word at {plates[i]} leaves the screen");
            for (var j = i + 1; j < plates.Length; j++)
                Assert.False(plates[i].Overlaps(plates[j]), $"the words at {plates[i]} and {plates[j]} overlap");
        }

        var (mat, panel) = (Scenes.Root.FindDeep("Mat")!.Children[0].WorldRect, scene.UI.rootResult.Children[0].WorldRect);
        var faces = chosen.Select(card => card.Node.FindDeep("Visual")!.WorldRect).ToArray();
        for (var i = 0; i < faces.Length; i++)
        {
            Assert.True(mat.Contains(new(faces[i].Left, faces[i].Bottom)) && mat.Contains(new(faces[i].Right, faces[i].Top)), $"the card at {faces[i]} leaves the board {mat}");
            Assert.False(faces[i].Overlaps(panel), $"the card at {faces[i]} lies under the fortune at {panel}");
            // Both halves are tied to i != j, so a card may touch its own word but no other card
            // or word. The inner loop starts at 0 because a face covering a word is not the same
            // case the other way round.
            for (var j = 0; j < faces.Length; j++)
                Assert.False(i != j && faces[i].Overlaps(faces[j]) || i != j && faces[i].Overlaps(plates[j]), $"the card at {faces[i]} covers its neighbour or its word");
        }
        // Drawn last, no card of the fan lies over a chosen card or its word.
        var deck = chosen[0].Node.Parent!.Children;
        Assert.All(chosen, card => Assert.True(card.Node.SiblingIndex >= deck.Count - chosen.Length, "a chosen card is drawn under the fan"));
        scene.OnClickResult();
        RunUntil(() => scene.UI.IsReady, 3);
        // A word that was pushed aside to make room must be back in the middle, or the next
        // reading would start with it displaced.
        Assert.All(chosen, card => Assert.Equal(0, card.Node.FindDeep("Symbol")!.LocalPosition.X));
    }
}
