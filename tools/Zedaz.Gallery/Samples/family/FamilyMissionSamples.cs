/*
 * Stages the family mission tab, its two kinds of list row and its popups. The tab samples call
 * Enter to reach the tab as player Me, then Load with a reply from ListReply, whose arguments
 * choose whether Me has a running mission and how many tries are left. Mission builds the fields
 * that the mission kinds share, and Assigned, Running and Finished add their own on top. Row and
 * result samples parse one such dictionary into a FamilyMissionInfo and show it without the scene.
 */
using System.Globalization;
using Zedaz.Client.Families.Mission;

namespace Zedaz.Gallery;

/// <summary>The family's mission tab over a list reply with open, waiting and running missions, and its popups.</summary>
static class FamilyMissionSamples
{
    /// <summary>
    /// The same id goes into GameData, the member profile, the statistics and the player's own
    /// running mission; the client can only match them if they agree.
    /// </summary>
    const long Me = 9_001;

    /// <summary>
    /// Gives 14 digits on a 24-hour clock: 2 June 2025 14:07:00 becomes 20250602140700. The
    /// invariant culture keeps the Gregorian year on machines whose culture uses another calendar.
    /// </summary>
    static string Stamp(DateTime at) => at.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);

    /// <summary>
    /// Whole numbers are stored as long throughout, since a boxed int cannot be unboxed as a long.
    /// Note the argument order: score comes before clover here, but after it in Log.
    /// </summary>
    static JsonDictionary Mission(int serial, string title, string image, string unit, long count, long target, long score, long clover) => new()
    {
        ["mission_srl"] = (long)serial,
        ["mission_title"] = title,
        ["image_name"] = image,
        ["mission_count_type"] = unit,
        ["user_mission_count"] = count,
        ["mission_count"] = target,
        ["reward_score"] = score,
        ["reward_clover"] = clover,
    };

    /// <summary>
    /// Copies the shared fields into a new dictionary and adds those of an offered mission.
    /// Progress is fixed at 0 and the reward at score 40 and clover 15.
    /// </summary>
    static JsonDictionary Assigned(int serial, string title, string image, string unit, long target, int status, DateTime opens) =>
        new(Mission(serial, title, image, unit, 0, target, 40, 15))
        {
            ["open_status"] = (long)status,
            ["open_date"] = Stamp(opens),
            ["mission_due_time"] = 120L,
        };

    /// <summary>
    /// Adds the owner, due time and progress status to the shared fields; the gsn decides whose
    /// mission it is.
    /// </summary>
    static JsonDictionary Running(long gsn, int serial, string title, string image, string unit, long count, long target, DateTime due) =>
        new(Mission(serial, title, image, unit, count, target, 30, 10)) { ["gsn"] = gsn, ["due_date"] = Stamp(due), ["progress_status"] = 2L };

    static JsonDictionary Profile(long gsn, string name) => new()
    {
        ["gsn"] = gsn,
        ["member"] = new JsonDictionary { ["nickname"] = name, ["image_url"] = "" },
    };

    /// <summary>
    /// Builds a full list reply. Without mine, two other members have missions running and Me has
    /// none.
    /// </summary>
    internal static JsonDictionary ListReply(bool mine, int triesLeft = 2, JsonDictionary? finished = null)
    {
        // Read once, so that the server time and the opening and due times in one reply are
        // measured from the same instant.
        var now = Time.Now;
        var running = new JsonList
        {
            Running(101, 104, "쪽 2번 하기", "Mission_Jjok", "회", 1, 2, now.AddMinutes(50)),
            Running(102, 103, "10만냥 따기", "Mission_Money", "냥", 42_000, 100_000, now.AddMinutes(95)),
        };
        // The player's own mission goes last, and Retire relies on that when it takes the last
        // running mission.
        if (mine)
            running.Add(Running(Me, 101, "맞고 5판 플레이하기", "Mission_Play", "판", 3, 5, now.AddMinutes(38)));
        // Of the five offered missions, 106 alone has status 2 and opens in 3 hours 12 minutes;
        // the others have status 1 and open now. Member 102 has a running mission but no profile
        // entry, so the reply also covers an unknown member.
        var value = new JsonDictionary
        {
            ["family_precondition"] = new JsonDictionary { ["result_code"] = 1L },
            ["mission_list_result"] = new JsonDictionary { ["result_code"] = 1L },
            ["server_time"] = Stamp(now),
            ["next_aggregate_time"] = Stamp(now.Date.AddDays(3).AddHours(-now.Hour + 27)),
            ["user_mission_info"] = new JsonDictionary { ["daily_try_count"] = 3L, ["remain_try_count"] = (long)triesLeft, ["weekly_family_score"] = 1_200L },
            ["assigned_mission_list"] = new JsonList
            {
                Assigned(102, "3판 승리하기", "Mission_Win", "승", 3, 1, now),
                Assigned(105, "고 3번 외치고 이기기", "Mission_Go", "회", 3, 1, now),
                Assigned(106, "저녁 특별 미션: 5판 승리", "Mission_Special", "승", 5, 2, now.AddHours(3).AddMinutes(12)),
                Assigned(107, "맞고 10판 플레이하기", "Mission_Play", "판", 10, 1, now),
                Assigned(108, "50만냥 따기", "Mission_Money", "냥", 500_000, 1, now),
            },
            ["family_member_profile"] = new JsonList { Profile(101, "든든한모란"), Profile(Me, "꿈꾸는국화") },
            ["ongoing_mission_list"] = running,
            ["asset_info"] = new JsonDictionary { ["clover"] = 1_000L },
        };
        // The key is left out altogether when no mission has finished, rather than being sent as
        // null.
        if (finished is not null)
            value["mission_finish_result"] = finished;
        return value;
    }

    static FamilyMissionView Enter(Stage stage)
    {
        UserDefault.SetBool(eKEY_BOOL.IS_FAMILY_WELCOME, true);
        stage.LoadScene(SceneNames.Family);
        stage.Advance(0.1f);
        SampleLobby.Fill();
        // The identity is set after Fill, so that nothing Fill writes can replace it, and before
        // the mission tab opens.
        GameData.userInfo.gsn = Me;
        GameData.userProfileInfo.NicknameFull = "꿈꾸는국화";
        GameData.userProfileInfo.Nickname = "꿈꾸는국화";
        // Marks the tutorial as already seen before the tab opens, to keep it from covering the
        // pictures.
        UserDefault.SetBool(eKEY_BOOL.IS_FIRST_FAMILY_MISSION_TUTORIAL, true);
        var scene = FamilyScene.Current;
        scene.SetLayer(FamilyLayerType.My);
        scene.LayerMy.MyFamilyView.OpenMissionTab();
        stage.Advance(0.1f);
        return scene.LayerMy.MyFamilyView.MissionView;
    }

    /// <summary>A load as the tab makes it, with the reply that the server would give.</summary>
    static void Load(FamilyMissionView view, JsonDictionary reply)
    {
        view.SetMissionView();
        view.ResponseMissionInfo(reply);
    }

    [Sample(SceneNames.Family)]
    static void Missions(Stage stage)
    {
        var view = Enter(stage);
        Load(view, ListReply(mine: false));
        // Gives the list time to settle after the load, before its first row is clicked.
        stage.Advance(2.5f);
        stage.Click(view.ScrollList.AssignedList.Items[0].Node);
        stage.Shot();
        // The position follows ListReply, where index 2 is mission 106, the one not yet open.
        // Reordering the offered missions there would change what this picture shows.
        stage.Click(view.ScrollList.AssignedList.Items[2].Node);
        stage.Shot("waiting");
        Load(view, ListReply(mine: true));
        stage.Shot("mine", after: 2.5f);
        // Me has no running mission in this reply, so having no tries left is the one thing that
        // stands in the way.
        Load(view, ListReply(mine: false, triesLeft: 0));
        stage.Advance(2.5f);
        stage.Click(view.ScrollList.AssignedList.Items[0].Node);
        stage.Shot("no_tries");
        stage.Resize(1680, 720);
        // Loads again after the resize, so that the rows are built at the new width.
        Load(view, ListReply(mine: true));
        stage.Shot("wide", after: 2.5f);
    }

    [Sample(FamilyMissionInfoListItem.Key)]
    static void Item(Stage stage)
    {
        var mission = new FamilyMissionInfo();
        mission.Parse(FamilyMissionInfo.FAMILY_MISSION_INFO_TYPE.ASSIGENED, Time.Now, Assigned(102, "3판 승리하기", "Mission_Win", "승", 3, 1, Time.Now));
        stage.Open<FamilyMissionInfoListItem>().UpdateItemUI(mission);
    }

    [Sample(FamilyMemberMissionInfoListItem.Key)]
    static void MemberItem(Stage stage)
    {
        var mission = new FamilyMissionInfo();
        mission.Parse(FamilyMissionInfo.FAMILY_MISSION_INFO_TYPE.ON_GOING, Time.Now,
            Running(101, 104, "쪽 2번 하기", "Mission_Jjok", "회", 1, 2, Time.Now.AddMinutes(50)));
        stage.Open<FamilyMemberMissionInfoListItem>().UpdateItemUI(mission);
    }

    /// <summary>
    /// Result 1 gives 5 of 5 games played, and other results give 3 of 5, so the count agrees with
    /// the popup that shows it.
    /// </summary>
    static FamilyMissionInfo Finished(int result) => Parsed(FamilyMissionInfo.FAMILY_MISSION_INFO_TYPE.FINISHED,
        new JsonDictionary(Mission(101, "맞고 5판 플레이하기", "Mission_Play", "판", result == 1 ? 5 : 3, 5, 30, 10)) { ["result_code"] = (long)result });

    static FamilyMissionInfo Parsed(FamilyMissionInfo.FAMILY_MISSION_INFO_TYPE type, JsonDictionary json)
    {
        var mission = new FamilyMissionInfo();
        mission.Parse(type, Time.Now, json);
        return mission;
    }

    [Sample(FamilyMissionSuccessPopup.Key)]
    static void Success(Stage stage)
    {
        stage.OpenPopup<FamilyMissionSuccessPopup>().SetPopup(Finished(1), null);
        stage.Shot();
    }

    [Sample(FamilyMissionFailPopup.Key)]
    static void Fail(Stage stage) => stage.OpenPopup<FamilyMissionFailPopup>().SetPopup(Finished(2), (_, _) => true);

    [Sample(FamilyMissionTutorialPopup.Key)]
    static void Tutorial(Stage stage) => stage.OpenPopup<FamilyMissionTutorialPopup>().SetPopup(null);

    [Sample(FamilyMissionGuidePopup.Key)]
    static void Guide(Stage stage) => stage.OpenPopup<FamilyMissionGuidePopup>().SetPopup(null);

    [Sample(FamilyMissionRetirePopup.Key)]
    static void Retire(Stage stage)
    {
        var view = Enter(stage);
        Load(view, ListReply(mine: true));
        // The popup needs both the mission and the tab's data, hence the full scene. The last
        // entry is the player's own only because the reply was built with mine: true; otherwise it
        // would be member 102's mission.
        view.Popups.OpenMissionRetirePopup(view.Data.OnGoingList[^1], view.Data);
        stage.Shot(after: 1.5f);
    }

    [Sample(FamilyMissionHistoryPopup.Key)]
    static void History(Stage stage)
    {
        var popup = stage.OpenPopup<FamilyMissionHistoryPopup>();
        // Hands the reply to the list directly, in place of a web call. The four entries each have
        // a different mission_result.
        popup.HistoryList.ResponseWebAPI(new JsonDictionary
        {
            ["mission_logs"] = new JsonList
            {
                Log("맞고 5판 플레이하기", "Mission_Play", 1, 10, 30), Log("10만냥 따기", "Mission_Money", 2, 30, 60),
                Log("쪽 2번 하기", "Mission_Jjok", 3, 15, 40), Log("3판 승리하기", "Mission_Win", 7, 20, 50),
            },
        });
        stage.Shot();
        // Only the first three ranks have a profile. Members 103 and 0 appear in the statistics
        // alone, which shows how a row without a profile looks.
        popup.MemberActivityList.ResponseWebAPI(new JsonDictionary
        {
            ["family_member_profile"] = new JsonList { Profile(101, "든든한모란"), Profile(Me, "꿈꾸는국화"), Profile(102, "느긋한멧돼지") },
            ["mission_stats"] = new JsonList
            {
                Stats(101, 1, 420, 5, 1), Stats(Me, 2, 300, 3, 0), Stats(102, 3, 120, 1, 2), Stats(103, 4, 40, 0, 1), Stats(0, 5, 10, 0, 0),
            },
        });
        // Tabs are found by node name, so renaming one in the layout makes this fail with a null
        // reference.
        stage.Click(popup.Node.FindDeep("StatsTab")!);
        stage.Shot("members");
        // An empty dictionary has no mission_logs key at all, which is a different case from an
        // empty list. It arrives while the members tab is showing, and the next click brings the
        // history back.
        popup.HistoryList.ResponseWebAPI([]);
        stage.Click(popup.Node.FindDeep("HistoryTab")!);
        stage.Shot("empty");
    }

    /// <summary>
    /// Clover comes before score here, the reverse of Mission: the arguments 10, 30 mean clover 10
    /// and score 30.
    /// </summary>
    static JsonDictionary Log(string title, string image, int result, long clover, long score) => new()
    {
        ["mission_title"] = title,
        ["image_name"] = image,
        ["mission_result"] = (long)result,
        ["reward_clover"] = clover,
        ["reward_score"] = score,
    };

    static JsonDictionary Stats(long gsn, int rank, long score, int successes, int retires) => new()
    {
        ["gsn"] = gsn,
        ["rank"] = (long)rank,
        ["family_score"] = score,
        ["success_count"] = (long)successes,
        ["retire_count"] = (long)retires,
    };
}
