/*
 * Holds the sound player's fixed tables: numbered clip names for three characters, the clip name
 * for each listed sound id, and the ids that count as delayable. Several clip names cannot be
 * derived from their id, such as "tournamentResultRunnersUp" for the other winners, so a new id
 * needs its own entry to be heard. The dictionary is filled through its indexer, so an id entered
 * twice raises no error and the later name wins.
 */
using static Zedaz.Client.UI.SFX_OUTGAME;

namespace Zedaz.Client.UI;

public sealed partial class SFXPlayer
{
    /// <summary>
    /// In each of these three lists the names differ only in their final number. The field is
    /// read-only but the elements are not, so writing to one would change it for the whole process.
    /// </summary>
    static readonly string[] chVelomarList = ["chVelomar1", "chVelomar2"];
    static readonly string[] chZedazList = ["chZedaz1", "chZedaz2"];
    static readonly string[] chDozuroList = ["chDozuro1", "chDozuro2"];

    /// <summary>An id that is not listed is silent.</summary>
    internal static readonly Dictionary<SFX_OUTGAME, string> ClipNames = new()
    {
        [BUTTON] = "buttonClick",
        [TAB] = "tabClick",
        [OPTION] = "optionClick",
        [OPEN_POPUP] = "openPopup",
        [LOTTERY_DRAG] = "lotteryDrag",
        [LOTTERY_RESULT] = "lotteryResult",
        [OPEN_SAFEBOX] = "openSafebox",
        [BUTTON_SAFEBOX] = "buttonSafebox",
        [DEPOSIT_SAFEBOX] = "depositSafebox",
        [WITHDRAW_SAFEBOX] = "withdrawSafebox",
        [STAR_EFX] = "starEfx",
        [PB_LOOP] = "piggyBankLoop",
        [PB_ENTER] = "piggyBankEnter",
        [PB_LIGHT] = "piggyBankLight",
        [PB_BREAK] = "piggyBankBreak",
        [SEASON_RACE_COIN_EFFECT] = "seasonRaceCoinEffect",
        [SEASON_RACE_RANKING_OPEN] = "seasonRaceRankingOpen",
        [SEASON_RACE_RANKING_FIRST_EFFECT] = "seasonRaceRankingFirstEffect",
        [SEASON_RACE_REWARD1] = "seasonRaceReward1",
        [SEASON_RACE_REWARD2] = "seasonRaceReward2",
        [SEASON_RACE_REWARD3] = "seasonRaceReward3",
        [TOURNAMENT_PRIZE_START] = "tournamentPrizeStart",
        [TOURNAMENT_PRIZE_END] = "tournamentPrizeEnd",
        [TOURNAMENT_CURTAIN_CLOSE] = "tournamentCurtainClose",
        [TOURNAMENT_CURTAIN_OPEN] = "tournamentCurtainOpen",
        [TOURNAMENT_GRADE_UP] = "tournamentGradeUp",
        [TOURNAMENT_ROUND_START] = "tournamentRoundStart",
        [TOURNAMENT_RESULT] = "tournamentResultRankAndScore",
        [TOURNAMENT_RESULT_WINNER_1ST] = "tournamentResultWinner1st",
        [TOURNAMENT_RESULT_WINNER_OTHERS] = "tournamentResultRunnersUp",
        [TOURNAMENT_RESULT_LOSER] = "tournamentResultLoser",
        [FAMILY_MISSION_MY_MISSION_EFFECT] = "familyMissionMyMissionEffect",
        [FAMILY_PUZZLE_PIECE_OPEN] = "familyPuzzlePieceOpenEffect",
        [ADBALLOON_CLICK] = "adBalloonClick",
    };

    /// <summary>
    /// Covers the curtain and the winner and loser results, not the other tournament sounds such as
    /// the round start or the grade up. Each id here also has a clip name above; one added without
    /// a name would stay silent.
    /// </summary>
    static readonly SFX_OUTGAME[] Delayable =
    [
        TOURNAMENT_CURTAIN_CLOSE, TOURNAMENT_CURTAIN_OPEN,
        TOURNAMENT_RESULT_WINNER_1ST, TOURNAMENT_RESULT_WINNER_OTHERS, TOURNAMENT_RESULT_LOSER,
    ];
}
