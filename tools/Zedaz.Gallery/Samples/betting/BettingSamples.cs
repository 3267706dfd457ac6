/*
 * Shows the betting room by feeding its scene the messages that a server would send. Each sample
 * starts with Room, which fills in the user's data, loads the scene and delivers the room's state.
 * OpenBetting and Race then move the room on with further step messages, and the popup samples
 * open theirs from the scene's own popup list. Receive goes through BettingZedazScene.Current, so
 * nothing can be delivered before Room has loaded the scene.
 */
using Zedaz.Client.Betting;
using BettingData = Zedaz.Client.Betting.BettingData;
using static Zedaz.Protocol.eBTMG_BETBOX_TYPE;
using static Zedaz.Protocol.eBTMG_RACESTREAM_COMMAND;

namespace Zedaz.Gallery;

/// <summary>The betting room in its steps, and its popups over it.</summary>
static class BettingSamples
{
    const long Me = 100;

    /// <summary>
    /// No face appears twice among these hands and the floor in Race; keep it so when changing a
    /// card.
    /// </summary>
    static readonly byte[] BlueHand = [0, 5, 9, 12, 17, 21, 28, 33, 40, 44], RedHand = [2, 6, 10, 14, 19, 24, 29, 36, 41, 46];

    /// <summary>
    /// The user's data and the tutorial flag are set before the scene loads. Passing false for
    /// guided marks the tutorial as not yet seen, which Guide relies on. The six bet boxes take
    /// their winnings by slot % 3, so slots 0 and 3 pay 20, 1 and 4 pay 50, and 2 and 5 pay 80.
    /// </summary>
    static BettingZedazScene Room(Stage stage, bool guided = true)
    {
        (GameData.userInfo.gsn, GameData.assetInfo.cloverPoint, GameData.assetInfo.cloverPointLimit) = (Me, 12_340, 1_000_000);
        GameData.userProfileInfo.Nickname = "응원단장";
        GameData.userProfileInfo.TrophyEffect = "trophy_dory_gold";
        UserDefault.SetBool(eKEY_BOOL.GO_CHEER_BATTLE_TUTORIAL_POPUP, guided);
        ZKWAddressable.OnCreateInstance();
        stage.LoadScene(SceneNames.BettingZedaz);
        stage.Advance(0.1f);
        var scene = BettingZedazScene.Current;
        Receive(new() { Type = eSC_TYPE.BTMG_SilentMode });
        Receive(new()
        {
            Type = eSC_TYPE.BTMG_RoomInfo,
            BtmgRoomInfo = new()
            {
                GameSpeed = 10,
                BetMoney = 10,
                CurrentRound = 8,
                MaxRound = 100,
                BossSeatNo = 0,
                PlayerInfos =
                [
                    new() { SeatNo = 0, Name = "날쌘단풍", Effect = "", MadeHistories = [4, 1, 0, 2, 1, 0, 1] },
                    new() { SeatNo = 1, Name = "수줍은보름달", Effect = "", MadeHistories = [2, 0, 1, 0, 0, 1, 0] },
                ],
                BetBoxInfos = [.. new[] { FIRST_PLAYER_WIN, FIRST_PLAYER_WIN_BIG, FIRST_JOKBO_HONGDAN, SECOND_PLAYER_WIN, SECOND_PLAYER_WIN_BIG, SECOND_JOKBO_GODORI }
                    .Select((box, slot) => new thBTMG_BetBoxInfo { Type = box, WinMoney = new long[] { 20, 50, 80 }[slot % 3] })],
                BettingCounts = [3, 1, 0, 2, 0, 4],
                ResultHistories = [0xBE, 0x0B, 0, 0],
                UserInfo = new() { Gsn = Me, Money = 12_340 },
                UserBettings = 1,
            },
        });
        return scene;
    }

    static void Receive(SC_Request request) => BettingZedazScene.Current.MessageHandler.MessageReceiver.Receive(request);

    /// <summary>
    /// Needs the room to be loaded already. HandCards is one flat list, with the ten red cards
    /// ahead of the ten blue.
    /// </summary>
    static void OpenBetting(Stage stage)
    {
        Receive(new()
        {
            Type = eSC_TYPE.BTMG_BettingStepInfo,
            BtmgBettingStepInfo = new() { EnableBetting = true, RemainTime = 15_000, BossSeatNo = 0, HandCards = [.. RedHand, .. BlueHand] },
        });
        stage.Advance(2);
    }

    [Sample(SceneNames.BettingZedaz)]
    static void Betting(Stage stage)
    {
        Room(stage);
        OpenBetting(stage);
        stage.Shot();
        stage.Advance(6);
        stage.Shot("last_seconds");
        // 1680 is the longest side that the --width option accepts, so this shows the room at its
        // widest.
        stage.Resize(1680, 720);
        stage.Shot("wide");
    }

    [Sample(SceneNames.BettingZedaz)]
    static void Race(Stage stage)
    {
        Room(stage);
        OpenBetting(stage);
        // The race is one flat run of bytes, in which commands are followed by their operands.
        // Nothing separates them, so an operand too many or too few would shift the meaning of all
        // that follows.
        List<byte> stream = [(byte)CLEAR_ALL, (byte)SHUFFLE_START_NEW, 62, 50, (byte)SELECT_DECK, 13];
        // Each card is a pair of position and face: blue takes positions 0 to 9, beginning 0, 0,
        // 1, 5.
        stream.AddRange(BlueHand.SelectMany((face, index) => new[] { (byte)index, face }));
        stream.AddRange([(byte)SELECT_DECK, 18]);
        // Red continues at position 10, so its first pair is 10, 2 and its last 19, 46.
        stream.AddRange(RedHand.SelectMany((face, index) => new[] { (byte)(index + 10), face }));
        byte[] floor = [1, 13, 20, 25, 30, 34, 37, 45];
        // Floor cards get a command each and take positions 20 to 27; the first adds 1, 20, 1
        // after the command and the last 8, 27, 45.
        foreach (var (at, face) in floor.Index())
            stream.AddRange([(byte)SELECT_DECK, (byte)(1 + at), (byte)(20 + at), face]);
        stream.AddRange([(byte)SHUFFLE_END, (byte)BOSS_TURN, (byte)SELECT_DECK, 14, 0, 0, (byte)BOSS_SCORE, 3, (byte)SECOND_SCORE, 1,
            (byte)BOSS_ALERT, 0b0100100, (byte)BOSS_SHAKE_COUNT, 1, (byte)BBUCK, 1, 1, (byte)SECOND_ALERT, 0b1001011,
            (byte)SECOND_TURN, (byte)SECOND_GO_COUNT, 1]);
        // Betting is closed before the race arrives, as OpenBetting had left it enabled.
        Receive(new() { Type = eSC_TYPE.BTMG_BettingStepInfo, BtmgBettingStepInfo = new() { EnableBetting = false } });
        Receive(new() { Type = eSC_TYPE.BTMG_RaceStepInfo, BtmgRaceStepInfo = new() { RaceStream = [.. stream] } });
        stage.Shot(after: 1.2f);
        stage.Shot("figures", after: 1.6f);
        stage.Resize(1680, 720);
        stage.Shot("wide");
    }

    /// <summary>
    /// Three samples here share the scene's key, so Exhibit tells their pictures apart by method
    /// name.
    /// </summary>
    [Sample(SceneNames.BettingZedaz)]
    static void Waiting(Stage stage)
    {
        Room(stage);
        stage.Shot();
    }

    [Sample(BMGuidePopup.Key)]
    static void Guide(Stage stage)
    {
        Room(stage, guided: false);
        stage.Shot();
        // The popup is looked up inside the scene, not opened here, so this fails unless the room
        // has put it up by itself.
        BettingZedazScene.Current.Node.GetInChildren<BMGuidePopup>()!.OnClickNextButton();
        stage.Shot("page_2");
    }

    [Sample(BMGameResultPopup.Key)]
    static void GameResult(Stage stage)
    {
        var scene = Room(stage);
        // Results are set on every bet before the popup opens: the two types named succeed and all
        // others fail, so both outcomes occur.
        foreach (var item in scene.Data.Betting.DataDic.Values)
            item.BettingResult = item.BettingType is FIRST_PLAYER_WIN or FIRST_JOKBO_HONGDAN ? BettingData.eBETTING_RESULT_TYPE.SUCCESS
                : BettingData.eBETTING_RESULT_TYPE.FAIL;
        scene.PopupList.OpenGameResultPopup()!.SetData(0, 12, 3);
        stage.Shot();
    }

    [Sample(BMGameStaticsPopup.Key)]
    static void Statistics(Stage stage)
    {
        Room(stage).PopupList.OpenGameStaticsPopup();
        stage.Shot();
    }

    [Sample(BMMyBettingHistoryPopup.Key)]
    static void MyHistory(Stage stage)
    {
        var scene = Room(stage);
        scene.PopupList.OpenMyBettingHistoryPopup();
        stage.Shot("empty");
        // The popup is closed before the history is filled and then opened anew, which gives one
        // shot of the empty list and one with three entries.
        scene.PopupList.CloseMyBettingHistoryPopup();
        var history = scene.Data.BettingHistory;
        history.AddHistory("05.14 11:02", FIRST_PLAYER_WIN, 10, 20);
        history.AddHistory("05.14 11:05", SECOND_JOKBO_GODORI, 10, -10);
        history.AddHistory("05.14 11:09", SECOND_PLAYER_WIN_BIG, 10, 10);
        scene.PopupList.OpenMyBettingHistoryPopup();
        stage.Shot();
    }

    [Sample(BMMyInfoPopup.Key)]
    static void MyInfo(Stage stage)
    {
        var scene = Room(stage);
        var context = new BMMyInfoPopupContext();
        // Read fills the context in place, so it must come before SetData. Today's top list has
        // two entries and the total's has three, which shows the popup with a short list as well
        // as a longer one.
        BMMyInfoPopupContextBuilder.Read("""
            {"result":1,"value":{"cheer_my_info":{
              "today":{"today_cheer_cnt":8,"today_success_cnt":3,"today_max_success_clover":80,"today_success_clover":140,
                "today_fail_clover":50,"today_top3":[{"type":13,"cnt":2,"team":"a"},{"type":8,"cnt":1,"team":"b"}]},
              "total":{"total_cheer_cnt":52,"total_success_cnt":21,"max_success_clover":300,"total_success_clover":1240,
                "total_fail_clover":310,"total_top3":[{"type":13,"cnt":12,"team":"a"},{"type":14,"cnt":5,"team":"b"},{"type":6,"cnt":4,"team":"a"}]}}}}
            """, context);
        scene.PopupList.OpenPopup<BMMyInfoPopup>(new PopupTemplate(BMMyInfoPopup.Key))!.SetData(context);
        stage.Shot();
    }

    /// <summary>
    /// The method runs once for each attribute, every time in a fresh game, and stage.Key tells
    /// which popup is due. A key added here without a case of its own falls to the default, so it
    /// must also be the name of a template.
    /// </summary>
    [Sample("Popup/Betting/ExitGuide"), Sample("Popup/Betting/Unexitable")]
    [Sample("Popup/Betting/KickOutGameResultFail"), Sample("Popup/Betting/KickOutRoomPurged"), Sample("Popup/Betting/KickOutUnderClover")]
    [Sample("Popup/Betting/KickOutOverClover"), Sample("Popup/Betting/KickOutQmrCommand"), Sample("Popup/Betting/KickOutGreenTeam")]
    [Sample("Popup/Betting/KickOutGrcKick"), Sample("Popup/Betting/KickOutLongTimeAway"), Sample("Popup/Betting/KickOutTemporaryError")]
    static void Notice(Stage stage)
    {
        var list = Room(stage).PopupList;
        switch (stage.Key)
        {
            case "Popup/Betting/ExitGuide": list.OpenBettingExitGuidePopup(_ => true); break;
            case "Popup/Betting/Unexitable": list.OpenUnexitableGuidePopup(); break;
            // This one is shot only after 5.2 seconds of game time, unlike the others.
            case "Popup/Betting/KickOutOverClover": list.OpenOverCloverPopup(); stage.Advance(5.2f); break;
            default: list.OpenPopup<Popup>(new PopupTemplate(stage.Key, ePOPUP_TYPE.GLOBAL_NORMAL)); break;
        }
        stage.Shot();
    }
}
