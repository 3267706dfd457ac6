/*
 * Predicts a replay by parsing the same records as ProcessBettingZedazRaceStream and adding up the
 * wait expected for each. Both must consume the same bytes per record, or the resume index would
 * fall inside a record. The walk keeps what the times depend on: the target pile, each face's last
 * pile, the go counts and the shuffle state. It shares the table's PileMap and remaps it at a
 * shuffle start, before the player runs.
 */
using System.Globalization;
using static Zedaz.Protocol.eBTMG_RACESTREAM_COMMAND;

namespace Zedaz.Client.Betting;

/// <summary>
/// Walks a race stream once without touching the table: how long its replay takes, and from which record a spectator who
/// comes <c>elapsedTime</c> seconds late must animate so that the table shows the game where it stands.
/// </summary>
/// <param name="tester">In a development build, what compares each record's predicted wait with the one that the replay takes.</param>
public sealed class RacePlayTime(PileMap piles, BettingZedazDebugTester? tester = null)
{
    /// <summary>What every record costs at least: the frame or so that reading it takes.</summary>
    public const float averageDelayTime = 0.0055f;

    /// <exception cref="InvalidDataException">A card index beyond the stream's own deal, or a face that is none.</exception>
    public (float Total, int ResumeIndex) CalculateTotalPlayTime(byte[] raceStream, float elapsedTime)
    {
        var reader = new RaceStreamReader(raceStream);
        // Keyed by face rather than card index; a face not seen yet counts as coming from MAIN.
        Dictionary<byte, eDECK_ID> lastPile = [];
        var target = eDECK_ID.DECK_END;
        var bombCards = 0;
        int bossGoes = 0, secondGoes = 0;
        var shuffle = false;
        // Indices are checked against this stream's own deal, not the one that the table last showed.
        int dealt = tCARD_INDEX.CurrentMax;
        float total = 0;
        var resumeIndex = 0;
        var resumed = false;
        tester?.InitializeDelayComparison();

        while (!reader.AtEnd)
        {
            // Decided before the record is read, so the record that reaches elapsedTime still
            // counts as skipped; the player animates from the one after it.
            var skipped = elapsedTime > 0 && !resumed;
            var code = reader.Next();
            float seconds = 0;
            switch ((eBTMG_RACESTREAM_COMMAND)code)
            {
                case < EFFECT:
                    var face = reader.Next();
                    if (code >= dealt)
                        throw Fault("tCARD_INDEX", code, raceStream, reader.Position);
                    if (face >= tHWATU_ID.MAX)
                        throw Fault("tHWATU_ID", face, raceStream, reader.Position);
                    // The bomb's whole time was added at its FAST_DROP record, so its cards cost
                    // only averageDelayTime here, though their new pile is still noted below.
                    if (bombCards > 0)
                        bombCards--;
                    else
                    {
                        // Consumed with the card as in the player, so the mark adds no
                        // averageDelayTime of its own.
                        if (reader.Peek() == (byte)END_OF_EAT)
                            (_, shuffle) = (reader.Next(), false);
                        seconds = BettingCardTimes.GetCardToTime(lastPile.GetValueOrDefault(face, eDECK_ID.MAIN), target, new tHWATU_ID(face), true, shuffle);
                    }
                    lastPile[face] = target;
                    break;
                case EFFECT:
                    var seat = reader.Next();
                    // The effect's time depends on the go count its player has reached so far in
                    // the stream.
                    seconds = InGameEffectLayer.GetPlayEffectCardTime((eRACESTREAM_EFFECT)reader.Next(), seat == 0 ? bossGoes : secondGoes);
                    break;
                case EVENT or BBUCK:
                    reader.Skip(2);
                    break;
                case START_OF_EAT:
                    (seconds, shuffle) = (BettingCardTimes.EatPause, true);
                    break;
                case END_OF_EAT or SHUFFLE_END:
                    shuffle = false;
                    break;
                case STOP:
                    reader.Skip(1);
                    seconds = BettingCardTimes.StopTime;
                    break;
                case SELECT_DECK:
                    var pile = reader.Next();
                    // Gives up the prediction. From index -1 the player animates all that comes
                    // before this record, and stops at it.
                    if (pile >= PileMap.StreamPiles)
                        return (0, -1);
                    target = piles[pile];
                    break;
                case REMOVE_CARD or BOSS_SCORE or BOSS_SHAKE_COUNT or BOSS_ALERT or SECOND_SCORE or SECOND_SHAKE_COUNT or SECOND_ALERT:
                    reader.Skip(1);
                    break;
                case FAST_DROP_BOMB3 or FAST_DROP_BOMB2:
                    reader.Skip(1);
                    bombCards = code == (byte)FAST_DROP_BOMB3 ? 3 : 2;
                    seconds = BettingCardTimes.GetBombToTIme(bombCards);
                    break;
                case SHUFFLE_START_NEW:
                    // The first operand becomes the limit for the card indices that follow, the
                    // second sets the shuffle's length. Remapping must come before the SELECT_DECK
                    // records that read the map.
                    dealt = reader.Next();
                    piles.ReMapDeck();
                    (seconds, shuffle) = (BettingCardTimes.GetShuffleStartTime(reader.Next()), true);
                    break;
                case BOSS_GO_COUNT or SECOND_GO_COUNT:
                    var goes = reader.Next();
                    if (code == (byte)BOSS_GO_COUNT)
                        bossGoes = goes;
                    else
                        secondGoes = goes;
                    seconds = BettingCardTimes.GoTime;
                    break;
            }

            if (tester is not null)
                Record(tester, code, seconds, skipped);
            // A negative time adds nothing, not even the average; the tester saves the stream for
            // it.
            if (seconds >= 0)
                total += seconds + averageDelayTime;
            // Only the first crossing counts, while the walk goes on for the full total. With
            // elapsedTime 2 and waits of 1.5 and 0.8, the totals are 1.5055 and 2.311, so the
            // replay resumes just after the second record.
            if (!resumed && elapsedTime > 0 && total >= elapsedTime)
                (resumeIndex, resumed) = (reader.Position, true);
        }
        // The game is already over by then, so the player runs silently through the records that
        // begin before the last byte.
        if (total < elapsedTime)
            resumeIndex = raceStream.Length - 1;
        return (total, resumeIndex);
    }

    /// <summary>
    /// Keeps just the positive waits of records to be animated, since the player likewise reports
    /// only delays above 0. Card codes are indices without a command name, hence the shared label.
    /// </summary>
    static void Record(BettingZedazDebugTester tester, byte code, float seconds, bool skipped)
    {
        tester.DelayCount++;
        if (seconds < 0)
            tester.SaveRaceStream("Calulate_Error");
        else if (seconds > 0 && !skipped)
            tester.RecordCalculateDelay(code < (byte)EFFECT ? "CardMove" : ((eBTMG_RACESTREAM_COMMAND)code).ToString(), seconds);
    }

    /// <summary>
    /// Lists the bytes up to and including the faulty record, in digits that do not vary with the
    /// device's culture.
    /// </summary>
    static InvalidDataException Fault(string what, byte value, byte[] stream, int readSoFar) =>
        new(string.Create(CultureInfo.InvariantCulture,
            $"{what} {value} Error, RaceStream:{string.Join(", ", stream.Take(readSoFar))}"));
}
