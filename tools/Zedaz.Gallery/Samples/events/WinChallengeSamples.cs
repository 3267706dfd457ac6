/*
 * Stages the win challenge scene and its popups. Info builds the challenge answer, which the scene
 * sample feeds to the loaded scene twice for two stages of progress. The finish and record samples
 * load the scene as well and open their popups through its popup list, while the plain notices
 * need no scene.
 */
namespace Zedaz.Gallery;

static class WinChallengeSamples
{
    /// <summary>
    /// The rewards are fixed at positions 5, 6 and 7, and only the last has a special money text.
    /// groupEnd fills the player's own group_end_time, apart from the fixed one in challenge_info.
    /// </summary>
    internal static string Info(int status, int best, int now, int tickets, int gauge, string groupEnd) => $$$"""
        {"result": 1, "value": {"challenge_info": {"max_ticket_count": 3, "group_start_time": "000000", "group_end_time": "235900", "end_time": "235959", "status": {{{status}}}},
         "challenge_rewards": [{"position": 5, "basic_goods_desc": "125만냥", "special_money_desc": ""}, {"position": 6, "basic_goods_desc": "180만냥", "special_money_desc": ""},
           {"position": 7, "basic_goods_desc": "245만냥", "special_money_desc": "상금 1000만냥 나눠 갖기"}],
         "user_challenge_info": {"group_end_time": "{{{groupEnd}}}", "max_position_cnt": 12, "max_position": {{{best}}}, "now_position": {{{now}}}, "reward_top_position": 7,
           "ticket_count": {{{tickets}}}, "ticket_gauge": {{{gauge}}} } } }
        """;

    /// <summary>
    /// Gives a time 42 minutes and 17 seconds ahead, less than the name says: at 11:30:00 it ends
    /// in 121217. It is worked out anew on each read, so a countdown still has time left.
    /// </summary>
    static string InAnHour => Time.Now.AddMinutes(42).AddSeconds(17).ToString("yyyyMMddHHmmss", System.Globalization.CultureInfo.InvariantCulture);

    [Sample(WinChallengeScene.SceneName)]
    static void Scene(Stage stage)
    {
        // Stored before the scene loads, so the tip already counts as shown when the scene starts.
        UserDefault.SetBool(eKEY_BOOL.IS_WINCHALLENGE_TIP_SHOW, true);
        stage.LoadScene(WinChallengeScene.SceneName);
        WinChallengeScene.Current.OnRecvInfo(Info(2, 6, 6, 1, 2, InAnHour));
        stage.Shot(after: 1);
        WinChallengeScene.Current.rewardUIList[2].rewardAnim.SetTrigger("On");
        stage.Shot("bubble", after: 0.5f);
        stage.Resize(1680, 720);
        // Now the best position equals the top reward position, 7, and the 3 tickets equal the
        // maximum.
        WinChallengeScene.Current.OnRecvInfo(Info(3, 7, 0, 3, 3, InAnHour));
        stage.Shot("top_reached", after: 1);
    }

    /// <summary>
    /// Opens the same popup twice, closing it in between. The second call passes no usable times
    /// together with false, for the fixed texts.
    /// </summary>
    [Sample(WinChallengePopupList.finishPopup)]
    static void Finish(Stage stage)
    {
        stage.LoadScene(WinChallengeScene.SceneName);
        WinChallengeScene.Current.popupList.OpenFinishPopup("170000", "220000", "230000", true);
        stage.Shot(after: 0.6f);
        WinChallengeScene.Current.popupList.ClosePopup(new PopupTemplate(WinChallengePopupList.finishPopup));
        WinChallengeScene.Current.popupList.OpenFinishPopup("x", "", "", false);
        stage.Shot("fixed_texts", after: 0.6f);
    }

    [Sample(WinChallengePopupList.recordPopup)]
    static void Record(Stage stage)
    {
        stage.LoadScene(WinChallengeScene.SceneName);
        WinChallengeScene.Current.popupList.OpenRecordPopup();
        // The popup needs time to appear before Find can return it.
        stage.Advance(0.5f);
        var record = Scenes.Find<WinChallengeRecordPopup>()!;
        record.ResLogs("", """
            {"result": 1, "value": {"challenge_user_logs": {"date": "20250514", "logs": [
              {"time": "21:40", "win_cnt": 3, "win_type": 1, "invalid_yn": "N"}, {"time": "21:31", "win_cnt": 2, "win_type": 3, "invalid_yn": "Y"},
              {"time": "21:20", "win_cnt": 2, "win_type": 2, "invalid_yn": "N"}, {"time": "21:02", "win_cnt": 2, "win_type": 1, "invalid_yn": "N"}]}}}
            """);
        stage.Shot(after: 0.5f);
        // An answer with no logs replaces the earlier rows and shows the empty state.
        record.ResLogs("", """{"result": 1, "value": {"challenge_user_logs": {"date": "20250512", "logs": []}}}""");
        stage.Shot("empty", after: 0.3f);
    }

    /// <summary>
    /// Five popups share this method, which differs between runs only in the sample key.
    /// </summary>
    [Sample(WinChallengePopupList.guidePopup)]
    [Sample(WinChallengePopupList.maintenancePopup)]
    [Sample(WinChallengePopupList.noAdPopup)]
    [Sample(WinChallengePopupList.noAdPcPopup)]
    [Sample(WinChallengePopupList.restartPopup)]
    static void Notice(Stage stage) => stage.OpenPopup<Popup>();
}
