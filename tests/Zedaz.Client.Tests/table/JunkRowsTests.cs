namespace Zedaz.Client.Tests;

public sealed class JunkRowsTests : TableTest
{
    readonly PeeDeck rows = new(width: 180, height: 30, maxSpaceX: 26, maxSpaceY: 28);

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
        var random = new Random(3);
        List<Card> pile = [];
        for (var move = 0; move < 5000; move++)
        {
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
            Assert.Equal(pile.Count, pile.Select(rows.GetPeePosition).Distinct().Count());
        }
    }

    static Card Junk(int value)
    {
        var card = Card.Build();
        card.id = value switch { 1 => (byte)2, 2 => tHWATU_ID.BONUS2, _ => tHWATU_ID.BONUS3 };
        return card;
    }
}
