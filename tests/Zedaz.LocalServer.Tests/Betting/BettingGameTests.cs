/*
 * Plays betting games from seeded randoms and checks each result against itself. Replay walks the
 * race stream command by command and gathers the faces shown under each card index, which the
 * first test compares with the hands. The second test leaves the stream alone and holds the
 * winner's bits against points and multiplier. Replay has to know how many bytes follow each
 * command, because one wrong length shifts every read after it.
 */
using Zedaz.LocalServer.Betting;
using Zedaz.Protocol;
using static Zedaz.Protocol.eBTMG_RACESTREAM_COMMAND;

namespace Zedaz.LocalServer.Tests.Betting;

public sealed class BettingGameTests
{
    /// <summary>The shown hands must be the cards that the stream deals, under indices 0-19, blue's first.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_game_is_told_as_a_stream_of_the_cards_that_the_spectators_saw(int boss)
    {
        var random = new Random(7);
        for (var game = 0; game < 30; game++)
        {
            var played = BettingGame.Play(boss, random);
            var faces = Replay(played.RaceStream, out var total, out var stopped);

            Assert.Equal(50 + 12, total);
            Assert.True(faces.Keys.All(index => index < total));
            // With boss 0 blue's hand is the last ten of HandCards, with boss 1 the first ten.
            // Either way indices 0-9 must show blue's cards and 10-19 red's.
            byte[] blue = boss == 0 ? played.HandCards[10..] : played.HandCards[..10];
            byte[] red = boss == 0 ? played.HandCards[..10] : played.HandCards[10..];
            // An index may show a face more than once in a stream; the first one is compared.
            Assert.Equal([.. blue, .. red], Enumerable.Range(0, 20).Select(index => faces[(byte)index].First()));
            // A decided game must hold a STOP or end in CHONGTONG, and a draw must have neither.
            Assert.Equal(!played.Outcome.IsDraw, stopped || played.Outcome.Ending == eGAME_RESULT.CHONGTONG);
        }
    }

    [Fact]
    public void The_winner_has_the_win_bit_and_a_big_win_needs_thirty_points()
    {
        var random = new Random(3);
        for (var game = 0; game < 40; game++)
        {
            var played = BettingGame.Play(game % 2, random);
            if (played.Outcome.IsDraw)
            {
                Assert.Equal(2, played.WinnerSeat);
                // Mask 3 covers the win bit (1) and the big win bit (2), so a draw leaves both
                // clear for both seats.
                Assert.All(played.MadeBits, bits => Assert.Equal(0, bits & 3));
                continue;
            }
            var winner = played.MadeBits[played.WinnerSeat];
            Assert.Equal(1, winner & 1);
            // The points count after multiplying: 10 points times 3 is 30 and sets the bit, 29
            // times 1 does not.
            Assert.Equal(played.Outcome.Points * played.Multiplier >= 30, (winner & 2) != 0);
            Assert.Equal(0, played.MadeBits[1 - played.WinnerSeat] & 3);
        }
    }

    /// <summary>Every face that each card index shows in the stream, in order.</summary>
    static Dictionary<byte, List<byte>> Replay(byte[] stream, out int total, out bool stopped)
    {
        Dictionary<byte, List<byte>> faces = [];
        (total, stopped) = (0, false);
        // The loop has no step of its own: each case moves past its command's arguments.
        for (var at = 0; at < stream.Length;)
        {
            var code = stream[at++];
            switch ((eBTMG_RACESTREAM_COMMAND)code)
            {
                // A code below EFFECT is itself the card index, and the byte after it is the face
                // shown.
                case < EFFECT:
                    Assert.True(total > 0, "A card moved before the deal.");
                    (faces.TryGetValue(code, out var seen) ? seen : faces[code] = []).Add(stream[at++]);
                    break;
                // Two bytes follow, the first being the number of cards. Until this command total
                // is 0, which is how a card moved too early is noticed.
                case SHUFFLE_START_NEW:
                    total = stream[at];
                    at += 2;
                    break;
                case STOP:
                    stopped = true;
                    at++;
                    break;
                case EFFECT or EVENT or BBUCK:
                    at += 2;
                    break;
                case SELECT_DECK:
                    Assert.InRange(stream[at++], 0, 27);
                    break;
                case REMOVE_CARD or FAST_DROP_BOMB2 or FAST_DROP_BOMB3 or BOSS_SCORE or BOSS_GO_COUNT or BOSS_SHAKE_COUNT or BOSS_ALERT
                    or SECOND_SCORE or SECOND_GO_COUNT or SECOND_SHAKE_COUNT or SECOND_ALERT:
                    at++;
                    break;
            }
        }
        return faces;
    }
}
