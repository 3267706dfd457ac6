/*
 * Takes family missions from start to reward, to giving up, and to a clash with another member. A
 * journey joins a family on the server with JoinAFamily, opens the mission tab with OpenMissions,
 * and picks a card by title with ClickMission. Switch commands set the progress, the tries left or
 * a bot's move, while the journeys watch the client's view and data for the result. View looks the
 * mission view up again at each call, which matters after the player has left the family screen
 * and returned.
 */
using Zedaz.Client.Families.Mission;
using Zedaz.LocalServer.Family;

namespace Zedaz.Journeys;

public sealed class FamilyMissionJourneys
{
    [Journey]
    public void A_mission_started_in_the_family_succeeds_from_hands_at_the_table_and_pays_once(Game game)
    {
        game.GoToLobby();
        JoinAFamily(game);
        OpenMissions(game, firstVisit: true);

        ClickMission(game, "맞고 5판 플레이하기");
        game.Click("#StartMission");
        game.WaitFor("#RetireMission");
        var view = View();
        Assert.Single(view.ScrollList.MemberList.Items, item => item.MissionInfo!.IsMine);
        // A day has three tries, and starting the mission has used one.
        Assert.Equal(2, view.Data.userMissionInfo.REMAIN_TRY_COUNT);
        // Kept before the reward, as the later checks measure the gain of 10 from it.
        var clovers = GameData.assetInfo.cloverPoint;

        // Three hands count already; the other two are played at a real table.
        game.Switch("mission-count 3");
        game.Click("#Exit");
        game.GoToLobby();
        game.GoToTable(eGAME_TYPE.ZEDAZ, eLABEL_TYPE.NORMAL);
        game.PlayHand();
        game.PlayOn();
        game.PlayHand();
        game.LeaveTable();
        game.GoToLobby();
        // The tutorial was shown once, on the first visit, and the result comes at once.
        OpenMissions(game, justJoined: false, seenTutorial: false);
        game.WaitFor("미션 성공!");
        Assert.False(game.Sees("패밀리 미션이 열렸어요!"));
        view = View();
        // The reward is already in the client's assets while the screen still shows the old
        // clovers and a score of 0; the shown figures rise after the reward button is pressed.
        Assert.Equal(clovers + 10, GameData.assetInfo.cloverPoint);
        Assert.Equal($"{clovers}", view.FamilyPoint.FamilyPointText);
        Assert.Equal("0", view.ProfileSide.ActivityScoreText);
        game.Click("보상 받기");
        game.WaitUntilGone("미션 성공!");
        // The clovers lie in the top bar's closed panel: the gain rises from its toggle.
        Assert.Equal("+10", game.TextOf("#CloverGain"));
        game.WaitUntil(() => view.ProfileSide.ActivityScoreText == "30", what: "the score to count up");
        game.WaitUntil(() => view.FamilyPoint.FamilyPointText == $"{clovers + 10}", what: "the clovers to count up");

        game.Click("#MissionHistory");
        game.WaitFor("성공");
        Assert.Equal(MISSION_HISTORY_RESULT_STATUS.SUCCESS, Popup().HistoryList.Records[0].missionStatus);
        game.Click("#Close");

        // The result is told once.
        game.Click("#MissionRefresh", seconds: 2);
        game.Advance(2);
        Assert.False(game.Sees("미션 성공!"));
    }

    [Journey]
    public void Giving_up_the_last_try_leaves_a_countdown_to_the_reset_which_reloads_the_tab(Game game)
    {
        game.SetDate(new DateTime(2026, 3, 4, 12, 0, 0));
        game.GoToLobby();
        JoinAFamily(game);
        // One try is left, so starting the mission below spends the last one.
        game.Switch("mission-tries 1");
        OpenMissions(game);

        ClickMission(game, "3판 승리하기");
        game.Click("#StartMission");
        game.Click("#RetireMission");
        game.WaitFor("미션 포기");
        game.Click("포기하기");
        game.WaitUntilGone("미션 포기");
        // Both must hold: no tries left, and a negative index, which means none of the running
        // missions is the player's.
        game.WaitUntil(() => View().Data.userMissionInfo.REMAIN_TRY_COUNT == 0 && View().Data.isOnGoingListMyIndex < 0, what: "the reload");

        // Two minutes before midnight, so the reset falls within the 200 seconds allowed below.
        game.SetDate(new DateTime(2026, 3, 4, 23, 58, 0));
        game.Advance(1.2f);
        game.Click("#MissionRefresh");
        game.Advance(1.2f);
        ClickMission(game, "맞고 5판 플레이하기");
        game.WaitFor("#TryCountZero");
        game.WaitUntil(() => View().MissionSide.TryCountZeroUI.CenterTimeText.EndsWith('초'), what: "the countdown");

        game.WaitFor(FamilyMissionPopupList.COUNT_RESET_POPUP_TITLE, seconds: 200);
        game.Click("확인");
        // Confirming the reset popup reloads the tab, which brings the tries from 0 back to 3.
        game.WaitUntil(() => View().Data.userMissionInfo.REMAIN_TRY_COUNT == 3, what: "the tries to come back");
        Assert.Contains("3</color></size>/3", View().ProfileSide.TodayCountText);
    }

    [Journey]
    public void A_mission_that_a_bot_of_the_family_took_first_cannot_be_started(Game game)
    {
        game.GoToLobby();
        JoinAFamily(game);
        OpenMissions(game);
        ClickMission(game, "10만냥 따기");
        // The bot takes mission 103 after the player has selected its card, so the client still
        // offers the start and learns of the clash from the server's answer.
        game.Switch("mission-bot 103");
        game.Click("#StartMission");
        game.WaitFor(FamilyMissionPopupList.ALREADY_STARTED_POPUP_TITLE);
        game.Click("확인");
        game.WaitUntil(() => View().Data.OnGoingList.Any(mission => mission.missionSrl == 103), what: "the bot's mission in the list");
    }

    static void JoinAFamily(Game game)
    {
        var open = game.Server.Run(world =>
            FamilyRules.Prepare(world).All.First(clan => clan.JoinType == 0 && clan.Members.Count < FamilyLimits.MostMembers));
        game.Switch($"family-join {open.Serial}");
    }

    /// <param name="seenTutorial">Whether the account is to have seen the tutorial before, as most journeys want.</param>
    static void OpenMissions(Game game, bool firstVisit = false, bool justJoined = true, bool seenTutorial = true)
    {
        // The flag is written only when neither parameter speaks against it: a first visit must
        // meet the tutorial, and seenTutorial false leaves the flag as the client stored it.
        if (!firstVisit && seenTutorial)
        {
            UserDefault.SetBool(eKEY_BOOL.IS_FIRST_FAMILY_MISSION_TUTORIAL, true);
            UserDefault.Save();
        }

        game.GoToFamily();
        game.WaitFor("나의 패밀리");
        // The welcome comes only at the first look after joining; waiting for it on a later visit
        // would time out.
        if (justJoined)
        {
            game.WaitFor("패밀리 가입 완료");
            game.Click("#Confirm");
            game.WaitUntilGone("패밀리 가입 완료");
        }

        game.Click("#MissionTab");
        if (firstVisit)
        {
            game.WaitFor("패밀리 미션이 열렸어요!");
            // The link opens the rules page over the tutorial, which stays.
            game.Click("자세히 보기");
            game.WaitFor("하루에 3번 미션에 도전할 수 있습니다", 60);
            game.Click("#PageViewer/Close");
            // The start button lies under the rules page, so the page must be closed before it is
            // pressed.
            game.WaitUntil(() => !GameData.gameInfo.isWebViewOpen);
            game.Click("시작하기");
            game.WaitUntilGone("패밀리 미션이 열렸어요!");
        }

        // Callers press a card next, so the list has to accept input before this returns.
        game.WaitUntil(() => View().ScrollList.IsInteractable, what: "the mission list");
    }

    /// <summary>A mission's title may wrap on its card, so the card is found by its mission.</summary>
    static void ClickMission(Game game, string title)
    {
        var lists = View().ScrollList;
        // Searches the assigned missions first, then those of the members. Items without a mission
        // are skipped, and a title found in neither list throws.
        game.Click(lists.AssignedList.Items.Concat(lists.MemberList.Items).First(item => item.MissionInfo?.missionTitle == title).Node);
    }

    static FamilyMissionView View() => FamilyScene.Current.LayerMy.MyFamilyView.MissionView;

    /// <summary>
    /// Single requires exactly one history popup under the family scene, so this is called only
    /// while it is open.
    /// </summary>
    static FamilyMissionHistoryPopup Popup() => FamilyScene.Current.Node.GetAllInChildren<FamilyMissionHistoryPopup>().Single();
}
