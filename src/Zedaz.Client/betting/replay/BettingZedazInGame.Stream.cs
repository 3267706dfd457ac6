/*
 * Replays a race stream through one cursor: a command byte picks a case, which reads its own
 * operands, updates the table and may set a delay that is waited out before the next record. Cards
 * go through the dealer to the pile that the latest SELECT_DECK named, translated by pileMap.
 * PlayGame first has RacePlayTime compute the start index, then PlayGameInternal awaits this
 * player. Operands are read whether or not the record is animated, since a byte left unread would
 * shift the records after it.
 */
using static Zedaz.Protocol.eBTMG_RACESTREAM_COMMAND;

namespace Zedaz.Client.Betting;

// The player of the race stream. Scores, badges and warnings are applied even while running through the past, so the table is
// right when animation starts; turn marks, effects, banners and sounds are shown only from then on.
public sealed partial class BettingZedazInGame
{
    Node previewBg = null!, deckBg = null!;
    Node blueTurn = null!, redTurn = null!;
    CountIcon blueIcon = null!, redIcon = null!;
    GroupNoti blueGroupNoti = null!, redGroupNoti = null!;
    Label blueScoreText = null!, redScoreText = null!;

    static BettingZedazDealerCtrlLayer Dealer => BettingZedazDealerCtrlLayer.Instance!;

    public int blueScore { set => blueScoreText.Text = Points(value); }

    public int redScore { set => redScoreText.Text = Points(value); }

    static string Points(int score) => $"{score}점";

    internal CountIcon Icon(eBTMG_SUN_TYPE sun) => sun == eBTMG_SUN_TYPE.BLUE ? blueIcon : redIcon;

    internal GroupNoti Marks(eBTMG_SUN_TYPE sun) => sun == eBTMG_SUN_TYPE.BLUE ? blueGroupNoti : redGroupNoti;

    internal Node Turn(eBTMG_SUN_TYPE sun) => sun == eBTMG_SUN_TYPE.BLUE ? blueTurn : redTurn;

    void SetScore(eBTMG_SUN_TYPE sun, int score)
    {
        if (sun == eBTMG_SUN_TYPE.BLUE)
            blueScore = score;
        else
            redScore = score;
    }

    /// <summary>
    /// Records that begin before startIndex are applied without animation; 0 animates the whole
    /// stream. A cancelled replay leaves by OperationCanceledException, and the caller then skips
    /// the result step. A card, face or pile out of range returns normally instead, so the round
    /// still goes on to its result.
    /// </summary>
    async Task ProcessBettingZedazRaceStream(byte[] raceStream, int startIndex)
    {
        _raceStreamCts?.Cancel();
        _raceStreamCts?.Dispose();
        // Linked to Lifetime, so the component's end stops the replay too. The token is kept in a
        // local because a newer replay replaces and disposes the source in the field.
        var cts = _raceStreamCts = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        var token = cts.Token;
        var reader = new RaceStreamReader(raceStream);
        var target = eDECK_ID.DECK_END;
        var shuffle = false;
        var bombStack = 0;
        List<byte> bombIndexList = [], bombIdList = [];

        while (!reader.AtEnd)
        {
            token.ThrowIfCancellationRequested();
            // Taken before the command byte is read, so it judges where the record begins: with
            // startIndex 12, a record at 9 to 11 is silent and the one at 12 is the first
            // animated.
            var useAnim = startIndex == 0 || reader.Position >= startIndex;
            float delay = 0;
            var code = reader.Next();
            switch ((eBTMG_RACESTREAM_COMMAND)code)
            {
                // A code below EFFECT is itself the card's index, and the next byte is its face.
                case < EFFECT:
                    var face = reader.Next();
                    if (code >= tCARD_INDEX.CurrentMax || face >= tHWATU_ID.MAX)
                    {
                        Debug.LogWarning($"The race stream names card {code} with face {face}, which this deal has not.");
                        DebugTester?.SaveRaceStream("Process_Error");
                        return;
                    }
                    // Cards after a FAST_DROP record are held back until the count runs out, so
                    // that they fly together: after FAST_DROP_BOMB3 the third card brings
                    // bombStack to 0 and sends all three. That last card's position decides
                    // whether the bomb is animated.
                    if (bombStack > 0)
                    {
                        bombStack--;
                        bombIndexList.Add(code);
                        bombIdList.Add(face);
                        if (bombStack == 0 && useAnim)
                            delay = Dealer.BombTo(target, [.. bombIndexList.Zip(bombIdList, (index, id) => ((tCARD_INDEX)index, (tHWATU_ID)id))]);
                        else if (bombStack == 0)
                            MoveWithout(target, bombIndexList, bombIdList);
                        break;
                    }
                    // An END_OF_EAT right behind the card is consumed here, so the last card taken
                    // already moves with shuffle off. RacePlayTime does the same, which keeps the
                    // two in step.
                    if (reader.Peek() == (byte)END_OF_EAT)
                        (_, shuffle) = (reader.Next(), false);
                    delay = Dealer.CardTo(target, code, face, useAnim, shuffle);
                    break;
                case EFFECT:
                    // Seat byte 0 is the boss, whichever colour that is; another value is the
                    // other player.
                    var seat = GetBoss(reader.Next());
                    var effect = (eRACESTREAM_EFFECT)reader.Next();
                    if (useAnim)
                        delay = PlayEffect(seat, effect);
                    break;
                case EVENT:
                    var eventSeat = GetBoss(reader.Next());
                    var made = (eRACESTREAM_EVENT)reader.Next();
                    if (useAnim)
                        InGameCharacterEffectLayer.Current.ShowEffectUI(made, GetDisplayType(eventSeat));
                    break;
                case BBUCK:
                    // C# evaluates the target before the value, so the first byte read is the seat
                    // and the second the count.
                    Icon(GetBoss(reader.Next())).bbuck = reader.Next();
                    break;
                case START_OF_EAT:
                    shuffle = true;
                    if (useAnim)
                        delay = BettingCardTimes.EatPause;
                    break;
                case END_OF_EAT or SHUFFLE_END:
                    shuffle = false;
                    break;
                case STOP:
                    var stopper = GetBoss(reader.Next());
                    if (useAnim)
                    {
                        delay = InGameEffectLayer.Current.ShowStop(GetDisplayType(stopper));
                        TableSound.StopMusic();
                        TableSound.Effect(ZedazAudioClips.SfxStop);
                        TableSound.Voice(GetDisplayType(stopper), VoiceType.Stop);
                    }
                    break;
                case SELECT_DECK:
                    var pile = reader.Next();
                    // The map has 28 entries, 0 to 27; a pile beyond them ends the replay here
                    // rather than throwing on the lookup.
                    if (pile >= PileMap.StreamPiles)
                        return;
                    target = pileMap[pile];
                    break;
                case REMOVE_CARD:
                    Dealer.RemoveCard(reader.Next());
                    break;
                case FAST_DROP_BOMB3 or FAST_DROP_BOMB2:
                    // The operand is read only to move past it. Fresh lists keep cards of an
                    // earlier bomb out of this one.
                    reader.Next();
                    (bombIndexList, bombIdList, bombStack) = ([], [], code == (byte)FAST_DROP_BOMB3 ? 3 : 2);
                    break;
                case BOSS_TURN or SECOND_TURN:
                    Dealer.Sounds.StartTurn();
                    if (useAnim)
                    {
                        // Lighting one mark puts out the other. goCount reads these nodes, so on a
                        // clean table it stays 0 until a turn record is animated.
                        var turn = code == (byte)BOSS_TURN ? GetSunType() : GetNextType();
                        blueTurn.SetActive(turn == eBTMG_SUN_TYPE.BLUE);
                        redTurn.SetActive(turn != eBTMG_SUN_TYPE.BLUE);
                    }
                    break;
                case SHUFFLE_START_NEW:
                    var total = reader.Next();
                    var inPlay = reader.Next();
                    // The piles depend on who is boss, so they are mapped before later SELECT_DECK
                    // records look them up. With blue as boss, stream pile 13 becomes 23 and 18
                    // stays; with red, 13 becomes 18 and 18 becomes 23.
                    pileMap.ReMapDeck();
                    delay = Dealer.ShuffleStart(useAnim, total, inPlay);
                    shuffle = true;
                    break;
                case BOSS_SCORE or SECOND_SCORE:
                    SetScore(code == (byte)BOSS_SCORE ? GetSunType() : GetNextType(), reader.Next());
                    break;
                case BOSS_GO_COUNT or SECOND_GO_COUNT:
                    var goer = code == (byte)BOSS_GO_COUNT ? GetSunType() : GetNextType();
                    var goes = reader.Next();
                    Icon(goer).go = goes;
                    if (useAnim)
                        delay = InGameEffectLayer.Current.ShowGo(goes, isMe: false, GetDisplayType(goer));
                    break;
                case BOSS_SHAKE_COUNT or SECOND_SHAKE_COUNT:
                    Icon(code == (byte)BOSS_SHAKE_COUNT ? GetSunType() : GetNextType()).shake = reader.Next();
                    break;
                case BOSS_ALERT or SECOND_ALERT:
                    CheckAlert(reader.Next(), code == (byte)BOSS_ALERT ? GetSunType() : GetNextType());
                    break;
            }
            // A record that leaves delay at 0 runs straight on in the same frame. Otherwise real
            // time is polled once a frame, so the wait can overrun by part of a frame; cancelling
            // the token breaks it off.
            if (delay > 0)
            {
                DebugTester?.RecordProcessDelay(delay);
                var start = Time.Real;
                while (Time.Real - start < delay)
                    await Wait.NextFrame.AsTask(token);
            }
        }
    }

    /// <summary>Sets each of the seven marks of a colour on or off, from the low bits up; bit 7 means nothing.</summary>
    public void CheckAlert(int boolFlags, eBTMG_SUN_TYPE sun)
    {
        // Flags of 10 have bits 1 and 3 set, so BakTen and WarnGodori go on and the other five go
        // off: the byte is the whole state, not a change to it.
        var marks = sun == eBTMG_SUN_TYPE.BLUE ? blueGroupNoti : redGroupNoti;
        bool On(int bit) => (boolFlags >> bit & 1) != 0;
        (marks.BakCap, marks.BakTen, marks.BakPee) = (On(0), On(1), On(2));
        (marks.WarnGodori, marks.WarnChung, marks.WarnHong, marks.WarnCho) = (On(3), On(4), On(5), On(6));
    }

    /// <summary>A bomb passed over while catching up still has to lie where the game put it.</summary>
    static void MoveWithout(eDECK_ID target, List<byte> indices, List<byte> faces)
    {
        // The two lists are filled in pairs, so one index serves both.
        for (var k = 0; k < indices.Count; k++)
            Dealer.CardTo(target, indices[k], faces[k], pHasAnim: false, pShuffle: false);
    }

    /// <summary>
    /// Shows the effect on both layers and returns the card effect's time, which the replay waits
    /// out.
    /// </summary>
    float PlayEffect(eBTMG_SUN_TYPE seat, eRACESTREAM_EFFECT effect)
    {
        // The CONT_BBUCK variants borrow the look of BBUCK or BBUCK3; the unmapped effect is still
        // passed on as the last argument.
        var shown = effect switch
        {
            eRACESTREAM_EFFECT.CONT_BBUCK1 or eRACESTREAM_EFFECT.CONT_BBUCK2 => eRACESTREAM_EFFECT.BBUCK,
            eRACESTREAM_EFFECT.CONT_BBUCK3 => eRACESTREAM_EFFECT.BBUCK3,
            _ => effect,
        };
        var display = GetDisplayType(seat);
        InGameCharacterEffectLayer.Current.ShowEffectUI(shown, display);
        return InGameEffectLayer.Current.PlayCardEffect(shown, display, effect);
    }
}
