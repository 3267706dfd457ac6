/*
 * Tests the puzzle tab of the family scene from the data upwards. Info builds a complete,
 * acceptable reply, and each test alters the one or two values it is about before giving it to
 * FamilyPuzzleData or one of its parts. The later tests put the step panel, the reward display and
 * the whole tab on screen, feed them such replies, and let time run to check waits and popups.
 * Server replies and videos are answered by the test itself.
 */
using Zedaz.Client.Families;

namespace Zedaz.Client.Tests;

public sealed class FamilyPuzzleTests : PopupTest
{
    /// <summary>
    /// Number 2 comes twice, the second time with 99s, so that it shows if the later record wins.
    /// The last score is 2 to the power of 32 plus 1, beyond a 32-bit number. The view types 0, 1
    /// and 2 are all present.
    /// </summary>
    const string Steps = """
        [{"view_srl": 1, "view_type": 0, "reward_piece": 10, "reward_score": 20}, {"view_srl": 2, "view_type": 1, "reward_piece": 20, "reward_score": 30},
         {"view_srl": 2, "view_type": 0, "reward_piece": 99, "reward_score": 99}, {"view_srl": 3, "view_type": 2, "reward_piece": 20, "reward_score": 4294967297}]
        """;

    /// <summary>
    /// The defaults make a reply that ParseInfo accepts, so a refusal in a test comes from the
    /// argument that test passes. Changing a default touches nearly every test here: the count of
    /// 40 pieces, the nine-part order and the two dates are relied on.
    /// </summary>
    static JsonDictionary Info(string order = "5,1,9,3,7,2,8,4,6", int viewStatus = 1, int stepsTaken = 0, string steps = Steps,
        int jointStatus = -1, string rewards = """[{"icon_type": 0, "reward_money": 1000}, {"icon_type": 0, "reward_money": 2000}, {"icon_type": 11, "reward_point": 40}]""",
        string serverTime = "20250514120000", string aggregate = "20250519000000") => Json.Deserialize($$"""
        {"family_precondition": {"result_code": 1}, "server_time": "{{serverTime}}", "next_aggregate_time": "{{aggregate}}",
         "user_puzzle": {"piece_count": 40, "weekly_score": 1280, "puzzle_reward_srl": 0},
         "puzzle_image": {"image_name": "family/puzzle/pine_crane", "open_order": "{{order}}"},
         "puzzle_view_reward": {"view_srl": {{stepsTaken}}, "reward_status": {{viewStatus}}, "rewards": {{steps}} },
         "puzzle_joint_reward": {"reward_status": {{jointStatus}}, "family_piece_count": 60, "require_piece_count": 100, "next_reward_srl": 1, "rewards": {{rewards}} } }
        """)!;

    /// <summary>
    /// The refused orders have eight numbers, ten numbers, an empty last part after a trailing
    /// comma, and a part that is no number.
    /// </summary>
    [Theory]
    [InlineData("5,1,9,3,7,2,8,4,6", true)]
    [InlineData("5,1,9,3,7,2,8,4", false)]
    [InlineData("5,1,9,3,7,2,8,4,6,10", false)]
    [InlineData("5,1,9,3,7,2,8,4,6,", false)]
    [InlineData("5,1,9,3,x,2,8,4,6", false)]
    public void The_cover_order_names_exactly_nine_covers(string order, bool usable)
    {
        var data = new FamilyPuzzleData();
        Assert.Equal(usable, data.ParseInfo(Info(order)));
        // Steps count from 1 and piece indexes from 0. The first number of the order is 5, so step
        // 1 opens index 4. After a refused order there is no target, and step 10 lies past the
        // nine covers; both give -1.
        Assert.Equal(usable ? 4 : -1, data.PUZZLE_INFO.GetOpenTargetPieceIndexByStep(1));
        Assert.Equal(-1, data.PUZZLE_INFO.GetOpenTargetPieceIndexByStep(10));
    }

    [Fact]
    public void Step_records_keep_the_first_of_a_number_and_read_free_video_and_scores_as_the_server_sends_them()
    {
        var info = new FamilyPuzzleData().AD_INFO;
        Assert.True(info.Parse(Info()));
        // Four records come in and three remain, because the second one numbered 2 is dropped. Its
        // 20 pieces below, and not 99, show that the first was kept.
        Assert.Equal(3, info.GetRewardInfoCount());
        Assert.Equal((FamilyPuzzleData.AdInfo.RewardInfo.TYPE.FREE_REWARD, 10), (info.GetRewardInfo(1)!.REWARD_TYPE, info.GetRewardInfo(1)!.PUZZLE_PIECE_POINT));
        Assert.Equal((FamilyPuzzleData.AdInfo.RewardInfo.TYPE.AD_REWARD, 20), (info.GetRewardInfo(2)!.REWARD_TYPE, info.GetRewardInfo(2)!.PUZZLE_PIECE_POINT));
        // View type 2 counts as a video step just as type 1 does; only 0 is free.
        Assert.Equal(FamilyPuzzleData.AdInfo.RewardInfo.TYPE.AD_REWARD, info.GetRewardInfo(3)!.REWARD_TYPE);
        // 4294967297 is 4294967296 + 1, and only the low 32 bits are kept, which leaves 1. The
        // record is not refused for its size.
        Assert.Equal(1, info.GetRewardInfo(3)!.ACITIVTY_SCORE);

        // Status -1 is accepted as not supported as long as there are step records. The loop below
        // shows that -1 without records is refused, and so are 0 and 3 even with good ones.
        Assert.True(info.Parse(Info(viewStatus: -1)));
        Assert.Equal(FamilyPuzzleData.AdInfo.STATUS.NOT_SUPPORT, info.AD_STATUS);
        foreach (var (status, steps) in new[] { (-1, "[]"), (0, Steps), (3, Steps) })
            Assert.False(info.Parse(Info(viewStatus: status, steps: steps)));
    }

    [Fact]
    public void A_cooperation_reward_needs_its_goods_unless_all_is_claimed_and_the_last_amount_of_a_kind_counts()
    {
        var data = new FamilyPuzzleData();
        // Once everything is claimed there is nothing left to give, so an empty reward list is
        // accepted for status 2 alone. Status 1 needs goods, and status 0 is refused even with
        // them.
        Assert.True(data.COOPERATION_INFO.Parse(Info(jointStatus: 2, rewards: "[]")));
        Assert.Equal(FamilyPuzzleData.CooperationInfo.STATUS.COMPLETE, data.COOPERATION_INFO.CURRENT_STATUS);
        Assert.False(data.COOPERATION_INFO.Parse(Info(jointStatus: 1, rewards: "[]")));
        Assert.False(data.COOPERATION_INFO.Parse(Info(jointStatus: 0)));

        // The icon numbers 12 and -5 have no kind of their own; they stay in the list as NONE and
        // do not spoil the reply. Money is listed as 1000 and then 2000, and the amount is 2000,
        // not the sum of 3000.
        Assert.True(data.COOPERATION_INFO.Parse(Info(jointStatus: 1,
            rewards: """[{"icon_type": 12, "reward_money": 5}, {"icon_type": -5}, {"icon_type": 0, "reward_money": 1000}, {"icon_type": 0, "reward_money": 2000}, {"icon_type": 11, "reward_point": 40}]""")));
        Assert.Equal([FamilyPuzzleData.CooperationInfo.RewardInfo.GOODS_ICON_TYPE.NONE, FamilyPuzzleData.CooperationInfo.RewardInfo.GOODS_ICON_TYPE.NONE],
            data.COOPERATION_INFO.REWARD_INFO_LIST.Take(2).Select(reward => reward.ICON_TYPE));
        Assert.Equal((2000L, 40L), FamilyPuzzleData.CooperationInfo.AmountsOf(data.COOPERATION_INFO.REWARD_INFO_LIST));
    }

    [Fact]
    public void The_day_turns_two_seconds_past_the_server_midnight_and_a_past_settlement_is_no_wait()
    {
        var data = new FamilyPuzzleData();
        Assert.True(data.ParseInfo(Info(serverTime: "20250514235959", aggregate: "20250519000000")));
        // One second remains until midnight, and the day turns two seconds after it: 1 + 2 = 3.
        Assert.Equal(3, data.COMMON_INFO.GetNextMidnightRemainTime());
        Assert.True(data.ParseInfo(Info(serverTime: "20250519000000", aggregate: "20250519000000")));
        // Exactly at midnight the turn is still two seconds ahead, so the wait is 2 and not a
        // whole further day. The settlement time equals the server time, which gives a wait of 0.
        Assert.Equal(2, data.COMMON_INFO.GetNextMidnightRemainTime());
        Assert.Equal(0, data.COMMON_INFO.GetAggregationRemainTime());
    }

    /// <summary>
    /// Only result code 1 lets the reply through. Codes -2 and -1 have their own popups, while a
    /// block without a code and a reply without the block end alike in the general error.
    /// </summary>
    [Theory]
    [InlineData("""{"family_precondition": {"result_code": 1}}""", true, null)]
    [InlineData("""{"family_precondition": {"result_code": -2}}""", false, "주간 랭킹 정산중이에요")]
    [InlineData("""{"family_precondition": {"result_code": -1}}""", false, "패밀리 정보 변동")]
    [InlineData("""{"family_precondition": {}}""", false, "정보 오류")]
    [InlineData("""{}""", false, "정보 오류")]
    public void The_precondition_lets_a_reply_through_only_when_the_family_holds(string value, bool holds, string? title)
    {
        var controller = Show(new Node("Puzzle")).Add(new FamilyPuzzleAPIController { PopupList = new FamilyPuzzlePopupList() });
        Assert.Equal(holds, controller.CheckFamilyPreCondition(Json.Deserialize(value)!));
        Step();
        Assert.Equal(title is not null, title is not null && IsShown(title));
    }

    [Fact]
    public void The_step_panel_asks_the_server_for_a_free_step_plays_a_video_for_another_and_rests_five_seconds_after_either()
    {
        Connect();
        var data = new FamilyPuzzleData();
        var popups = Show(new Node("Popups")).Add(new FamilyPuzzlePopupList());
        var controller = Show(new Node("Api")).Add(new FamilyPuzzleAPIController { PopupList = popups });
        FamilyPuzzleAPIController.CheckInstance(controller);
        Show(FamilyPuzzleSideUI.Build(out var side, data, popups, 330, 520));
        var videos = new List<Action<RewardedVideoState>>();
        // Takes the place of the video player: each request only stores its callback, so the test
        // can count requests and decide later how a video ended.
        side.ShowVideo = videos.Add;
        Assert.True(data.ParseInfo(Info()));
        side.UpdateUI();
        Assert.True(side.Button.IsAble);

        // No step has been taken and record 1 has view type 0, so this press must send a request
        // to the server and ask for no video.
        side.Button.OnClickButtonCallback();
        // The answer moves the player to step 1 and describes step 2 as a video step, which
        // decides what the second press does. The 50 pieces checked below are read from its
        // user_puzzle.
        Line.Answer(FamilyPuzzleData.AD_FREE_REWARD_API_URL, """
            {"result": 1, "value": {"family_precondition": {"result_code": 1}, "puzzle_apply_result": {"result_code": 1, "view_srl": 1, "reward_piece": 10, "reward_score": 20},
             "user_puzzle": {"piece_count": 50}, "puzzle_view_reward": {"view_srl": 1, "reward_status": 1, "rewards": [{"view_srl": 2, "view_type": 1}]}}}
            """);
        RunUntil(() => IsShown("1회 보상을 획득하였어요!"));
        Assert.Empty(videos);
        Assert.Equal(50, data.USER_INFO.WEEKLY_PUZZLE_PIECE_POINT);

        // A refresh during the rest must not bring the button back early, so the panel is updated
        // before the waiting time is measured.
        side.UpdateUI();
        Assert.False(side.Button.IsAble);
        // 4.9 seconds are too short and 5.1 in all are enough, which pins the rest at five seconds
        // with a little room for frame length.
        Run(4.9f);
        Assert.False(side.Button.IsAble);
        Run(0.2f);
        Assert.True(side.Button.IsAble);

        // The calls so far are counted because the video step must not reach the server on the
        // press; that would grant the step before a video was seen.
        var calls = Line.Calls.Count();
        side.Button.OnClickButtonCallback();
        Assert.Single(videos);
        Assert.Equal(calls, Line.Calls.Count());
        // NoFill means that no video was available, so the player gets a message.
        videos[0](RewardedVideoState.NoFill);
        Step();
        Assert.True(IsShown("현재 시청 가능한 광고가 없습니다."));
    }

    [Fact]
    public void Without_a_record_of_the_next_step_the_button_stays_inactive_and_steps_not_offered_say_so()
    {
        var data = new FamilyPuzzleData();
        var popups = Show(new Node("Popups")).Add(new FamilyPuzzlePopupList());
        Show(FamilyPuzzleSideUI.Build(out var side, data, popups, 330, 520));
        // Three steps are taken and the records end at 3, so there is no fourth to describe what
        // the button would do.
        Assert.True(data.ParseInfo(Info(stepsTaken: 3)));
        side.UpdateUI();
        Assert.False(side.Button.IsAble);
        side.Button.OnClickButtonCallback();

        // Here the records are present but the status is -1, so the button stays inactive for a
        // different reason and the panel puts that reason into words.
        Assert.True(data.ParseInfo(Info(viewStatus: -1)));
        side.UpdateUI();
        Assert.Equal((false, "획득하기"), (side.Button.IsAble, side.Button.DisabledText));
        Assert.True(IsShown("이 환경에서는 조각 획득을 지원하지 않아요."));
    }

    [Fact]
    public void The_reward_display_leaves_out_what_is_nothing_and_hides_when_nothing_is_left()
    {
        Show(FamilyPuzzleRewardUI.Build(out var reward, "puzzle", "exp"));
        reward.Init(false, "+{0}", "+{0}");
        // Each amount decides for itself: 0 hides the first part, while 120 goes through the
        // "+{0}" format given to Init. When both are 0 the whole display is hidden, so no empty
        // frame is left.
        reward.UpdateUI(MONEY_TYPE.NONE, 0, MONEY_TYPE.NONE, 120);
        Assert.Equal((false, true, "+120"), (reward.Asset1.Node.IsActive, reward.Asset2.Node.IsActive, reward.Asset2.Text));
        reward.UpdateUI(MONEY_TYPE.NONE, 0, MONEY_TYPE.NONE, 0);
        Assert.False(reward.Node.IsActive);
    }

    /// <summary>
    /// The first case is past the settlement but before the day turns at two seconds past midnight.
    /// From 23:59:58 that turn is four seconds away, so half a second shows nothing and five
    /// seconds show the daily reset. In the last case the settlement passed half an hour ago, and
    /// its message is the one shown.
    /// </summary>
    [Theory]
    [InlineData("20250519000001", "20250519000000", 0.5f, "주간 랭킹 정산중이에요")]
    [InlineData("20250514235958", "20250519000000", 0.5f, null)]
    [InlineData("20250514235958", "20250519000000", 5, "다음날이 되어 1일 제한 횟수가 초기화 되었어요.")]
    [InlineData("20250519003000", "20250519000000", 5, "주간 랭킹 정산중이에요")]
    public void The_tab_tells_of_the_settlement_before_the_daily_reset_once_either_has_passed(
        string serverTime, string aggregate, float seconds, string? shown)
    {
        Show(FamilyPuzzleView.Build(out var view, 536));
        view.ResponsePuzzleInfo(Info(serverTime: serverTime, aggregate: aggregate));
        Run(seconds);
        // At most one popup may be open, even when time runs on after the first message appears.
        Assert.Equal(shown is null ? 0 : 1, Manager.popupList.Count);
        if (shown is not null)
            Assert.True(IsShown(shown));
        // After telling the player the tab must stop checking, or the same popup would come again.
        Assert.False(view.IsChecking && shown is not null);
    }
}
