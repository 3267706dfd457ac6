/*
 * Checks how junk cards are laid out in rows worth up to ten, and how the hand that carries them
 * off is placed. The row tests work on a PeeDeck or PeeRow directly, with cards from Junk whose
 * peeCount is the value asked for, and need no table. Only the test of the hand sits down, because
 * its placing depends on the game's seats.
 */
namespace Zedaz.Client.Tests;

public sealed class JunkRowsTests : TableTest
{
    /// <summary>
    /// xUnit creates the class anew for each case, so each one starts with empty rows.
    /// </summary>
    readonly PeeDeck rows = new(width: 180, height: 30, maxSpaceX: 26, maxSpaceY: 28);

    /// <summary>
    /// Digits are card values in the order added, and a space parts the rows. Nine ones and a 2
    /// make 11, so a one moves down and the first row is exactly ten. In 3332 no swap gives ten, so
    /// the row stays at 9. In the last case the 3 waits below until another 2 fills the first row.
    /// </summary>
    [Theory]
    [InlineData("11111111111", "1111111111 1")]
    [InlineData("1111111112", "111111112 1")]
    [InlineData("11111111113", "1111111111 3")]
    [InlineData("3332", "333 2")]
    [InlineData("22223", "22222 3", "2")]
    public void Full_rows_are_worth_exactly_ten(string added, string expected, string then = "")
    {
        foreach (var value in added + then)
            rows.Add(Junk(value - '0'));

        var shown = rows.Rows.Select(row => string.Concat(row.Cards.Select(card => card.peeCount)));
        Assert.Equal(expected, string.Join(' ', shown).Trim());
    }

    [Fact]
    public void No_card_is_lost_or_hidden_under_another_however_junk_comes_and_goes()
    {
        // The fixed seed makes a failure repeat with the same moves.
        var random = new Random(3);
        List<Card> pile = [];
        for (var move = 0; move < 5000; move++)
        {
            // Below a total of 36, three moves in five add a card, and an empty pile has to add.
            // At 36 or more a card is taken away.
            if (pile.Sum(card => card.peeCount) < 36 && (pile.Count == 0 || random.Next(5) < 3))
            {
                pile.Add(Junk(random.GetItems([1, 1, 1, 2, 2, 3], 1)[0]));
                rows.Add(pile[^1]);
            }
            else
            {
                var taken = pile[random.Next(pile.Count)];
                pile.Remove(taken);
                rows.RemoveCard(taken);
            }
            Assert.Equal(pile.Count, rows.RowList.Count());
            // Two cards at one position would hide one another, so there must be as many positions
            // as cards.
            Assert.Equal(pile.Count, pile.Select(rows.GetPeePosition).Distinct().Count());
        }
    }

    [Fact]
    public void A_row_lends_its_last_cards_last_first_and_a_row_is_filled_only_where_it_exists_and_has_room()
    {
        var row = new PeeRow(width: 180, maxSpaceX: 26);
        Card[] cards = [Junk(1), Junk(2), Junk(3)];
        Array.ForEach(cards, card => row.Add(card));

        Assert.Equal([cards[2], cards[1]], row.GetLastCard(2));
        // Asking for more cards than the row holds gives null and not a shorter list.
        Assert.Null(row.GetLastCard(4));
        Assert.Equal(cards, row.Cards);

        var (big, small, stray) = (Junk(3), Junk(1), Junk(1));
        // Three threes make 9, so the next 3 is refused at 12, while the 1 after it still fits and
        // makes ten.
        rows.AddToRow(1, [.. Enumerable.Range(0, 3).Select(_ => Junk(3)), big, small]);
        // Neither row 5 nor row -1 exists, and the card is left out without an error.
        rows.AddToRow(5, stray);
        rows.AddToRow(-1, stray);

        Assert.Equal("3331", string.Concat(rows.Rows[1].Cards.Select(card => card.peeCount)));
        Assert.DoesNotContain(rows.RowList, card => ReferenceEquals(card, big) || ReferenceEquals(card, stray));
    }

    static Card Junk(int value)
    {
        var card = Card.Build();
        // The faces are chosen for their peeCount: 2 is plain junk worth one, and the two bonus
        // cards are worth two and three.
        card.id = value switch { 1 => (byte)2, 2 => tHWATU_ID.BONUS2, _ => tHWATU_ID.BONUS3 };
        return card;
    }

    /// <summary>
    /// The hand that carries junk off holds the card from the side to which it goes, reaching back to it: ahead of it and turned
    /// along its way at three seats, and from below or above at two, where a move well off the straight way down counts as upward.
    /// </summary>
    [Theory]
    [InlineData(eGAME_TYPE.ZEDAZ, 0, -300, 0, -40, 0, 1)]
    [InlineData(eGAME_TYPE.ZEDAZ, 100, -300, 0, -40, 0, 1)]
    [InlineData(eGAME_TYPE.ZEDAZ, 300, -200, 0, 40, 180, 1)]
    [InlineData(eGAME_TYPE.ZEDAZ, 0, 300, 0, 40, 180, 1)]
    [InlineData(eGAME_TYPE.DOZURO, 0, -300, 0, -40, 0, 0.9f)]
    [InlineData(eGAME_TYPE.DOZURO, -300, 0, -20, 0, -90, 0.9f)]
    [InlineData(eGAME_TYPE.DOZURO, 300, 0, 20, 0, 90, 0.9f)]
    [InlineData(eGAME_TYPE.DOZURO, 0, 300, 0, 40, 180, 0.9f)]
    public void The_take_hand_holds_the_card_from_the_side_to_which_it_goes(eGAME_TYPE game, float x, float y, float handX, float handY, float turn, float scale)
    {
        SitDown(game);
        var take = TakeHand.Build(Scenes.Root.AddChild(Kit.Layer()));
        take.TakeTo(Vector2.Zero, new(x, y), new CardTweenValue(0.3f));
        var hand = take.Node.FindDeep("Hand")!;

        Assert.Equal((handX, handY, 1f), (MathF.Round(hand.AnchoredPosition.X, 3), MathF.Round(hand.AnchoredPosition.Y, 3), hand.Alpha));
        // Half a turn may come out as 180 or -180, which look the same.
        Assert.Equal(turn, float.Abs(hand.Angle) == 180 ? 180 : hand.Angle, 3);
        Assert.Equal(scale, hand.Scale.X, 3);

        // The move takes 0.3 seconds and the fade follows, so 0.2 later the hand is half gone, and
        // after another 0.3 it has been put away.
        Run(0.3f + 0.2f);
        Assert.True(take.Node.IsActive && hand.Alpha is > 0 and < 1, "the hand fades once the card has landed");
        Run(0.3f);
        Assert.False(take.Node.IsActive, "the hand that faded out is back in the pool");
    }
}
