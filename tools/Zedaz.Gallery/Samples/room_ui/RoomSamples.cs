/*
 * Drives the room's own display through its states: seats and scores, waiting for players,
 * missions, the double-up chance and the tournament. Most of it is done by sending typed messages
 * to a SampleTable, with direct calls to a layer where a sample needs one particular effect.
 * Mission, Progress and ShowScores wrap the messages that are sent more than once. The shots of a
 * sample build on each other, so a moved step changes the later pictures as well.
 */
namespace Zedaz.Gallery;

static class RoomSamples
{
    [Sample("InGame"), Sample("InGameV"), Sample("Dozuro")]
    static void Seats(Stage stage)
    {
        var table = new SampleTable(stage);
        table.RoomInfo(new() { Roomboss = SampleTable.Me, Marblereward = true });
        table.Crowd();
        ShowScores(table);
        var mine = new thUserData { Gsn = SampleTable.Me, Room_money = 1_250_000, Marble_count = 3 };
        mine.WinningChallenge = new() { InChallenge = true, NowPosition = 4 };
        table.Receive(new() { Type = eSC_TYPE.UserInfo, Userinfo = new() { Userdata = mine } });
        table.Receive(new() { Type = eSC_TYPE.SetReserveExit, Setreserveexit = new() { Gsn = SampleTable.Rival, Reserved = true } });
        Mission(table, new() { Type = MissionType.Three, Multi = 4, Id1 = 4, Id2 = 12, Id3 = 29, Justshow = true });
        // Cards 1 and 3 go to different players and card 2 is left unset, so one picture holds
        // both takers and an open card.
        Progress(table, new() { Card1 = MissionCardState.SUN_Card, Card3 = MissionCardState.SUNNEXT_Card });
        stage.Shot();

        table.RoomInfo(
            new() { Gamemode = eGAMEMODE.DAEBAK, Blockeatandrun = eBLOCKEATANDRUN.FIVE, Blockeatandruncount = 3, Doubleupmulti = 2 });
        InGameUILayer.Current.SetExitReserved(eINGAME_EXIT_TYPE.USER, true);
        // The rival's exit was already reserved above. Sending false and then true cancels it and
        // makes it again, so the table sees a change and not a repeat.
        foreach (var reserved in new[] { false, true })
            table.Receive(new() { Type = eSC_TYPE.SetReserveExit, Setreserveexit = new() { Gsn = SampleTable.Rival, Reserved = reserved } });
        EmoticonUI.Current.ShowGuide();
        stage.Shot("picker");
        EmoticonUI.Current.ShowEmoticon(3, EmoticonCallBy.Select);
        // The emoticon data has to be in place before the next message, which refers to the
        // emoticon by its id alone. Here id 10 is listed in the sad category.
        GameData.emoticon.Parse(Json.Deserialize(
            """{"emoticon_auto_flag":false,"emoticon_info":[{"id":10,"category":"sad","respond_category":"sad"}]}""")!);
        table.Receive(new() { Type = eSC_TYPE.ShowEmoticon, Showemoticon = new() { Gsn = SampleTable.Rival, Id = 10 } });
        stage.Shot("emoticons", after: 0.8f);
        stage.Advance(2);
        InGameCharacterEffectLayer.Current.ShowEffectUI(eRACESTREAM_EVENT.GODORI, eDISPLAY_TYPE.NEXT);
        var go = InGameCharacterEffectLayer.Current.ShowEffectUI(eCHARACTER_TRIGGER.GO, eDISPLAY_TYPE.MY)!;
        // The go count is set before Play, so the effect starts with 3.
        go.SetGoEffect(3);
        go.Play();
        stage.Shot("reactions", after: 0.7f);
        AutoPlayLayer.Current.EnableUserAutoPlay(isTimeout: true);
        stage.Shot("auto");
    }

    [Sample("InGame"), Sample("Dozuro")]
    static void Waiting(Stage stage)
    {
        var table = new SampleTable(stage);
        // One -1 for each seat besides the player's: two at a table with three seats, one
        // otherwise. The lists below use it for places nobody has taken.
        long[] others = table.Scene.Table.HasThreeSeats ? [-1, -1] : [-1];
        table.RoomInfo(new() { UserGsnList = [SampleTable.Me, .. others], PlayerGsnList = [-1, .. others] });
        table.Receive(new() { Type = eSC_TYPE.ReqStart, Reqstart = new() { Gsn = SampleTable.Me, Type = eSTART_TYPE.TRAINING } });
        stage.Shot(after: 4);
        // Each -1 is replaced by its index, which gives the players 0, 1 and Me at three seats, or
        // 0 and Me at two. These low numbers stand for the robots in the shot below.
        table.RoomInfo(new() { PlayerGsnList = [.. others.Select((_, robot) => (long)robot), SampleTable.Me] });
        // The start type changes from TRAINING to REAL only after the robots are in the player
        // list.
        table.Receive(new() { Type = eSC_TYPE.ReqStart, Reqstart = new() { Gsn = SampleTable.Me, Type = eSTART_TYPE.REAL } });
        table.Receive(
            new() { Type = eSC_TYPE.InGameMoneyRefill, InGameMoneyRefill = new() { Gsn = SampleTable.Me, RefillMoney = 5_000_000 } });
        CharacterLayer.Current.ShowCharacter(eRACESTREAM_EVENT.HONGDAN, eDISPLAY_TYPE.MY);
        stage.Shot("robots");
    }

    [Sample("InGame"), Sample("InGameV"), Sample("Dozuro")]
    static void Missions(Stage stage)
    {
        var table = new SampleTable(stage);
        table.Crowd();
        Mission(table, new() { Type = MissionType.Two, Multi = 3, Id1 = 8, Id2 = 28 });
        stage.Shot("announced");
        Progress(table, new() { State = MissionState.Success, Success_gsn = SampleTable.Me, Justshow = true });
        stage.Shot("won");
        // The card progress is sent after the mission because Mission cleans the layer first and
        // would wipe it.
        Mission(table, new() { Type = MissionType.OneByOne, Multi = 2, Id1 = 0, Id2 = 32, Id3 = 41, Justshow = true });
        Progress(table, new() { Card1 = MissionCardState.SUN_Card, Card2 = MissionCardState.SUNNEXT_Card, Justshow = true });
        stage.Shot("one_by_one");
        Mission(table, new() { Type = MissionType.FirstCome, Multi = 5, Firstcome = new() { Count = 4 }, Justshow = true });
        stage.Shot("first_come");
        Mission(table, new() { Type = MissionType.NoDoubt, Multi = 2, Justshow = true });
        stage.Shot("unconditional");
        Mission(table, new() { Type = MissionType.KungJjak, Justshow = true });
        stage.Shot("kungjjak");
        // The running state is set straight on the layer, on top of the mission sent above, so
        // that mission must still be the current one.
        MissionLayer.Current.UpdateKungjjak(eDISPLAY_TYPE.MY, isSuccess: true);
        stage.Shot("kungjjak_running");
    }

    [Sample("InGame"), Sample("InGameV")]
    static void DoubleUp(Stage stage)
    {
        var table = new SampleTable(stage);
        Chance(new() { State = eDOUBLEUP_CHANCE_STATE.READY, Multi = 2, Timer = 4 });
        // No shot is taken between READY and UPDATE, so the first picture already has the rival's
        // choice in it.
        Chance(new() { State = eDOUBLEUP_CHANCE_STATE.UPDATE, Chooser = SampleTable.Rival, Isup = true });
        stage.Shot();
        // The outcome follows the orientation: up when the scene is landscape, not up otherwise.
        // The two sample keys therefore show both results.
        Chance(new() { State = eDOUBLEUP_CHANCE_STATE.RESULT, Multi = 2, Isup = table.Scene.IsLandScape });
        stage.Shot("outcome");

        // This wraps the chance in its message for the table above, so the three calls read as the
        // steps READY, UPDATE and RESULT.
        void Chance(SC_DoubleUpChance chance) => table.Receive(new() { Type = eSC_TYPE.DoubleUpChance, Doubleupchance = chance });
    }

    [Sample("InGame")]
    static void TournamentHud(Stage stage)
    {
        var table = new SampleTable(stage, label: eLABEL_TYPE.TNMT);
        var context = GameData.tournamentInfo.context;
        foreach (var round in Enumerable.Range(1, 3))
            context.roundList.Add(new thTnmtRoundData { Round = (short)round, Nextroundusercnt = 8 });
        // Eleven players with the gsns 500 to 510 are added to the tournament's user list.
        foreach (var gsn in Enumerable.Range(500, 11))
            context.userList.Add(gsn);
        (context.state, context.roundInedx, context.maxUserCount, context.remainTime) = (TnmtState.Round, 2, 16, new(185));
        context.GetMyUserData().ranking = 5;
        table.Receive(new() { Type = eSC_TYPE.UserInfo, Userinfo = new() { Userdata = new() { Gsn = SampleTable.Me, Tnmt_grade = 2 } } });
        table.RoomInfo(new() { Stepinfo = eSTEP.Race });
        // The context was filled directly and not by a message, so the display is told to read it
        // again. The waiting state below does the same through UpdateTournamentWaitUser.
        InGameUILayer.Current.UpdateTournamentUI();
        stage.Shot();
        context.state = TnmtState.Wait;
        // The second user is -1 and the second player is 0, so the player sits without a real
        // opponent while the tournament waits.
        table.RoomInfo(new() { UserGsnList = [SampleTable.Me, -1], PlayerGsnList = [SampleTable.Me, 0] });
        InGameUILayer.Current.UpdateTournamentWaitUser();
        stage.Shot("waiting");
    }

    /// <summary>
    /// Sends one message per player, each with a different mix of scores, penalties and warnings,
    /// so that many marks can be seen at once.
    /// </summary>
    static void ShowScores(SampleTable table)
    {
        thUserRaceData[] scores =
        [
            new() { Gsn = SampleTable.Me, Score = 24, Display_multi = 8, Go = 3, Shake = 1, Warngodori = true, Warnhong = true },
            new() { Gsn = SampleTable.Rival, Score = 5, Bbuck = 2, Bakcap = true, Bakpee = true, Warnchung = true, Warncho = true },
            new() { Gsn = SampleTable.Third, Go = 1, Bakten = true, Bakpee = true, Warngodori = true },
        ];
        foreach (var score in scores)
            table.Receive(new() { Type = eSC_TYPE.RaceData, Racedata = new() { Racedata = score } });
    }

    /// <summary>
    /// Cleaning the layer first keeps marks of the previous mission out of the new one, since a
    /// sample may send several missions to one table.
    /// </summary>
    static void Mission(SampleTable table, SC_MissionInfo mission)
    {
        MissionLayer.Current.CleanUp();
        table.Receive(new() { Type = eSC_TYPE.MissionInfo, Missioninfo = mission });
    }

    /// <summary>
    /// Unlike Mission this cleans nothing, so the update applies to the mission already shown and
    /// has to come after it.
    /// </summary>
    static void Progress(SampleTable table, SC_MissionUpdate update) =>
        table.Receive(new() { Type = eSC_TYPE.MissionUpdate, Missionupdate = update });
}
