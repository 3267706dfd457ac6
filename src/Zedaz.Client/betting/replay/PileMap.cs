namespace Zedaz.Client.Betting;

/// <summary>
/// Turns the stream's piles, which follow the server's seats with the boss first, into the betting table's, where blue
/// always plays the <c>OTHER</c> piles and red the <c>NEXT</c> ones, whoever leads.
/// </summary>
public sealed class PileMap
{
    public const int StreamPiles = 28;

    readonly eDECK_ID[] deckIDMap = new eDECK_ID[StreamPiles];

    public eBTMG_SUN_TYPE sunType { get; set; }

    public eDECK_ID this[int streamPile] => deckIDMap[streamPile];

    public void ReMapDeck()
    {
        for (var pile = 0; pile < StreamPiles; pile++)
        {
            deckIDMap[pile] = (eDECK_ID)(pile switch
            {
                >= 13 and <= 17 => pile + (sunType == eBTMG_SUN_TYPE.BLUE ? 10 : 5),
                >= 18 and <= 22 when sunType == eBTMG_SUN_TYPE.RED => pile + 5,
                _ => pile,
            });
        }
    }
}

/// <summary>The colour of a seat at the betting table: seat 0 is always blue, seat 1 always red.</summary>
public enum eBTMG_SUN_TYPE { BLUE = 0, RED = 1 }
