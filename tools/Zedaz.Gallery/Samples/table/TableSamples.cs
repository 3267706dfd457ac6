/*
 * Plays hands, the draw for first player, the super deal, calls and tournament effects on a table.
 * Each sample builds a SampleTable, which loads the scene and seats the players, then sends it
 * server messages or calls an effect layer directly. The delays before the shots pick a moment
 * within an animation, so they depend on its timing. Steps build on the table left by the earlier
 * ones, and their order matters.
 */
using static Zedaz.Gallery.SampleTable;
using static Zedaz.Protocol.eRACESTREAM_EFFECT;
using static Zedaz.Protocol.eSUPERDEAL_CARD;

namespace Zedaz.Gallery;

static class TableSamples
{
    [Sample("InGame", Edition = Edition.Pc)]
    [Sample("InGameV")]
    [Sample("Dozuro")]
    static void Hand(Stage stage)
    {
        var table = new SampleTable(stage);
        table.Deal();
        stage.Shot("dealing", after: 1.2f);
        stage.Advance(2);
        // All three mission cards are face up after Deal: 9 and 28 in my hand, 0 on the table.
        var mission = new SC_MissionInfo { Type = MissionType.Three, Multi = 4, Id1 = 0, Id2 = 9, Id3 = 28 };
        table.Receive(new() { Type = eSC_TYPE.MissionInfo, Missioninfo = mission });
        table.Turn();
        stage.Shot("dealt", after: 4);

        // Ends the timers that the first turn started before the piles are replaced and a second
        // turn is asked for.
        InGameEffectLayer.Current.StopAllTimer();
        table.Crowd();
        table.RoomInfo(new() { Nagarimulti = 4, Gukjinlocked = true });
        foreach (var gsn in new[] { Me, Rival, Third })
        {
            var race = new thUserRaceData { Gsn = gsn, Score = 27, Go = 3, Bbuck = 2, Shake = 1, Display_multi = 8 };
            race.Bakcap = race.Bakpee = race.Bakten = race.Warncho = race.Warnchung = race.Warnhong = race.Warngodori = true;
            table.Receive(new() { Type = eSC_TYPE.RaceData, Racedata = new() { Racedata = race } });
        }
        table.Turn();
        stage.Shot("crowded", after: 7.5f);
    }

    [Sample("InGame")]
    [Sample("InGameV")]
    [Sample("Dozuro")]
    static void FirstPlayerDraw(Stage stage)
    {
        var table = new SampleTable(stage, game: eGAME_TYPE.VELOMAR);
        Draw(new() { Command = eSUNGAME_COMMAND.READY });
        stage.Shot("ready", after: 5.5f);
        // Rebuilds the players' numbers from the seats: seats 0, 1 and 2 give 100, 200 and 300,
        // with card indexes 0, 2 and 4. It holds only while Rival and Third are multiples of Me.
        foreach (var seat in table.Scene.Table.Seats)
            Draw(new() { Command = eSUNGAME_COMMAND.UPDATE, Gsn = Me * ((int)seat.Seat + 1), Index = 2 * (int)seat.Seat });
        Draw(new() { Command = eSUNGAME_COMMAND.RESULT, WinGsn = Me, CardList = [40, 5, 12, 28, 20] });
        stage.Shot("result", after: 3.6f);

        void Draw(SC_SunGame step) => table.Receive(new() { Type = eSC_TYPE.SunGame, Sungame = step });
    }

    [Sample("InGame")]
    [Sample("InGameV")]
    static void SuperDeal(Stage stage)
    {
        var table = new SampleTable(stage);
        List<eSUPERDEAL_CARD> cards = [NEXT_2TIMES, NEXT_5TIMES, CHANGE_SUN, PIG_PLUS2, BONUS_PLUS3];
        Deal(new() { Command = eSUPERDEAL_COMMAND.READY, Gsn = Me, Timer = 10, CardList = cards });
        stage.Shot("offer");
        stage.Shot("choice", after: 8);
        Deal(new() { Command = eSUPERDEAL_COMMAND.SUPERDEAL_END, Select = NEXT_5TIMES, Index = 3 });
        stage.Shot("prize", after: 1.6f);
        table.Receive(new() { Type = eSC_TYPE.CleanUp });
        table.RoomInfo(new() { Superdeal = NEXT_5TIMES, Nagarimulti = 2 });
        stage.Shot("in-force", after: 1.9f);

        Deal(new() { Command = eSUPERDEAL_COMMAND.READY, Gsn = Rival, Timer = 10, CardList = cards });
        stage.Shot("watching", after: 10);

        void Deal(SC_SuperDeal step) => table.Receive(new() { Type = eSC_TYPE.SuperDeal, Superdeal = step });
    }

    [Sample("InGame")]
    static void Calls(Stage stage)
    {
        GameData.categoryInfo.moneyPerPoint = 100_000_000;
        var table = new SampleTable(stage, game: eGAME_TYPE.VELOMAR);
        table.Deal();
        stage.Advance(3);
        table.Turn(Rival);
        // Card 10 is the first in the rival's hand, since Deal numbers my ten cards 0 to 9. It was
        // dealt as a back and gets face 2 as it moves to SUB_1, where face 0 lies.
        table.Stream([(byte)eRACESTREAM_COMMAND.SELECT_DECK, (byte)eDECK_ID.SUB_1, 10, 2]);
        stage.Shot("slap", after: 0.15f);
        foreach (var effect in new[] { CONT_BBUCK1, BOMB3, EAT_ALL })
        {
            stage.Advance(1.5f);
            table.Stream([(byte)eRACESTREAM_COMMAND.EFFECT, 1, (byte)effect]);
            stage.Shot($"{effect}".ToLowerInvariant(), after: 0.45f);
        }
        stage.Advance(1.5f);
        table.Crowd();
        // Card 27 already has face 2 in Crowd's numbering: five cards in my hand, then 5, 8 and 9
        // in my first three taken piles, make it the first of the fourth. Changing those piles
        // changes the number.
        table.Stream([(byte)eRACESTREAM_COMMAND.SELECT_DECK, (byte)eDECK_ID.NEXTGROUP_PEE, 27, 2]);
        stage.Shot("junk-taken", after: 0.07f);
    }

    [Sample("InGame")]
    static void Tournament(Stage stage)
    {
        // Only the constructor's work is wanted; the effect layer is then reached through its own
        // Current.
        _ = new SampleTable(stage, game: eGAME_TYPE.VELOMAR, label: eLABEL_TYPE.TNMT);
        InGameTournamentEffectLayer.Current.ShowRankChangeEffect(12, InGameTournamentEffectRankChange.EFFECT.RANK_UP_HIGH);
        stage.Shot("rank");
        stage.Advance(2);
        InGameTournamentEffectLayer.Current.ShowRoundTimerEffect(1);
        stage.Shot("last-minute");
    }
}
