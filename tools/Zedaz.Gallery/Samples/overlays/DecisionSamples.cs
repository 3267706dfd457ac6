/*
 * Puts a sample table into moments where the player is asked something or told something, and
 * takes a shot of each. The state comes either from typed messages handed to the table's Receive
 * or from direct calls on the layers that draw the notices. All samples but TopNotices start from
 * Dealt, so they act on a table whose deal has had time to run. Shots within one sample share a
 * single table, so the order of the steps decides what each picture holds.
 */
namespace Zedaz.Gallery;

static class DecisionSamples
{
    [Sample("InGame")]
    [Sample("InGameV")]
    [Sample("Dozuro")]
    static void Questions(Stage stage)
    {
        var table = Dealt(stage);
        (string Name, SC_ReqGeneral Question)[] questions =
        [
            ("choice", new() { Type = eREQANS_TYPE.CHOICE, Hwatu_id_1 = 30, Hwatu_id_2 = 28 }),
            ("shake", new() { Type = eREQANS_TYPE.SHAKE, Hwatu_id_1 = 9, Hwatu_id_2 = 10, Hwatu_id_3 = 11, Hwatu_id_4 = tHWATU_ID.BACK }),
            ("gukjin", new() { Type = eREQANS_TYPE.MOVEGUKJIN, Bool_1 = true }),
            ("chongtong", new() { Type = eREQANS_TYPE.CHONGTONG, Int16_1 = 7 }),
        ];
        foreach (var (name, question) in questions)
        {
            // All the questions go to one table with no clean-up between them, so the order of the
            // array is also the order in which they follow each other on screen.
            table.Receive(new() { Type = eSC_TYPE.ReqGeneral, Reqgeneral = question });
            stage.Shot(name);
        }
    }

    [Sample("InGame")]
    [Sample("InGameV")]
    [Sample("Dozuro")]
    static void GoOrStop(Stage stage)
    {
        var table = Dealt(stage);
        // The mode is set before the question arrives, so the question is asked at a table already
        // in DAEBAK mode.
        table.RoomInfo(new() { Gamemode = eGAMEMODE.DAEBAK });
        table.Receive(
            new() { Type = eSC_TYPE.ReqGeneral, Reqgeneral = new() { Type = eREQANS_TYPE.DOZURO, Int16_1 = 3, Money = 12_340_000 } });
        stage.Shot(after: 6);
    }

    [Sample("InGame")]
    [Sample("InGameV")]
    [Sample("Dozuro")]
    static void TableNotices(Stage stage)
    {
        var table = Dealt(stage);
        var notices = NotiPopupLayer.Current;
        notices.ShowNotiGeneral(eNOTIFY_GENERAL_TYPE.WAIT_DOZURO, 350_000);
        stage.Shot("waiting");
        notices.ShowNotiGeneral(eNOTIFY_GENERAL_TYPE.NOTI_CHONGTONG_SUBDECK, 0);
        stage.Shot("misdeal");
        notices.ShowRaceNotiy(eRACESTREAM_NOTIFY.THIRD_BBUCK, 105_000, isMy: true, overflow: false);
        stage.Shot("ppeok", after: 0.4f);
        notices.ShowRaceNotiy(eRACESTREAM_NOTIFY.MISSION_SUCCESS, 15_000, isMy: true, overflow: false);
        stage.Shot("mission", after: 0.4f);
        table.Receive(new()
        {
            Type = eSC_TYPE.NotifyShaked,
            Notifyshaked = new() { Gsn = SampleTable.Rival, Hwatu_id_1 = 4, Hwatu_id_2 = 5, Hwatu_id_3 = 6, Hwatu_id_4 = 7 },
        });
        stage.Shot("shaken", after: 0.4f);
    }

    [Sample("InGame")]
    [Sample("InGameV")]
    [Sample("Dozuro")]
    static void TopNotices(Stage stage)
    {
        var table = new SampleTable(stage);
        InviteLayer.Current.OnBearUpdate(new() { BreakUser = SampleTable.Rival, BreakMoney = 1_250_000 });
        stage.Shot("fine");
        stage.Advance(2);
        (GameData.roomEnterInfo.gameSpeed, GameData.roomEnterInfo.blockEatAndRun) = (eGAMESPEED.ALL, eBLOCKEATANDRUN.ALL);
        // The room reports one speed and the highest declared block value, while the entry info
        // set just above says ALL for both. Max follows the enum if a larger member is added.
        table.RoomInfo(new() { Gamespeed = eGAMESPEED.FAST, Blockeatandrun = Enum.GetValues<eBLOCKEATANDRUN>().Max() });
        table.Receive(new() { Type = eSC_TYPE.PlayOn });
        stage.Shot("play_on", after: 2.5f);
    }

    /// <summary>
    /// The wait after Deal belongs here, so a caller's own delays count from a table that has
    /// already been dealt.
    /// </summary>
    static SampleTable Dealt(Stage stage)
    {
        var table = new SampleTable(stage);
        table.Deal();
        stage.Advance(5);
        return table;
    }
}
