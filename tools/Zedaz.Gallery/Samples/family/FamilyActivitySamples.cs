/*
 * Stages the family's puzzle tab, its clover mart tab and the popups that belong to them. The tab
 * samples call Enter to load the family scene on its My layer, then pass hand-written JSON replies
 * straight to the view or its context, one reply per state to be pictured. PuzzleInfo builds the
 * puzzle reply from a few numbers and also feeds the step guide popup. The popup samples open
 * their popup directly, without loading the scene.
 */
namespace Zedaz.Gallery;

/// <summary>The family's puzzle and clover mart: their tabs over the server's answers, and every popup of theirs.</summary>
static class FamilyActivitySamples
{
    /// <summary>
    /// The null-forgiving mark only quiets the compiler; if a literal gave null, the failure would
    /// appear later, in the code that reads the reply.
    /// </summary>
    static JsonDictionary Parse(string json) => Json.Deserialize(json)!;

    /// <summary>
    /// With two dollar signs, single braces are JSON and double braces insert a value. That is why
    /// the last closing braces are spaced apart, and why the conditional is in parentheses: a bare
    /// colon would start a format string. Taking 5 steps turns the step reward_status from 1 to 2,
    /// and opened: 3 gives next_reward_srl 4. The family's piece count stays at 260 of 300 whatever
    /// is passed.
    /// </summary>
    static JsonDictionary PuzzleInfo(int opened, int stepsTaken, int jointStatus = 1) => Parse($$"""
        {"family_precondition": {"result_code": 1}, "server_time": "20250514120000", "next_aggregate_time": "20250519000000",
         "user_puzzle": {"piece_count": 40, "weekly_score": 1280, "puzzle_reward_srl": {{opened}}},
         "puzzle_image": {"image_name": "family/puzzle/pine_crane", "open_order": "5,1,9,3,7,2,8,4,6"},
         "puzzle_view_reward": {"view_srl": {{stepsTaken}}, "reward_status": {{(stepsTaken >= 5 ? 2 : 1)}}, "rewards": [
           {"view_srl": 1, "view_type": 0, "reward_piece": 10, "reward_score": 20}, {"view_srl": 2, "view_type": 1, "reward_piece": 20, "reward_score": 30},
           {"view_srl": 3, "view_type": 1, "reward_piece": 20, "reward_score": 30}, {"view_srl": 4, "view_type": 0, "reward_piece": 10, "reward_score": 20},
           {"view_srl": 5, "view_type": 1, "reward_piece": 30, "reward_score": 50}]},
         "puzzle_joint_reward": {"reward_status": {{jointStatus}}, "family_piece_count": 260, "require_piece_count": 300, "next_reward_srl": {{opened + 1}},
           "rewards": [{"icon_type": 0, "reward_money": 2000000}, {"icon_type": 11, "reward_point": 40}] } }
        """);

    static FamilyScene Enter(Stage stage)
    {
        // Set before the scene loads, so the scene finds the welcome already marked as seen when
        // it starts.
        UserDefault.SetBool(eKEY_BOOL.IS_FAMILY_WELCOME, true);
        stage.LoadScene(SceneNames.Family);
        stage.Advance(0.1f);
        SampleLobby.Fill();
        var scene = FamilyScene.Current;
        // Callers reach the puzzle through LayerMy, so the My layer is selected before the scene
        // is handed back.
        scene.SetLayer(FamilyLayerType.My);
        return scene;
    }

    [Sample(SceneNames.Family)]
    static void Puzzle(Stage stage)
    {
        var scene = Enter(stage);
        var family = scene.LayerMy.MyFamilyView;
        family.OpenPuzzleTab();
        family.PuzzleView.ResponsePuzzleInfo(PuzzleInfo(opened: 0, stepsTaken: 0, jointStatus: -1));
        stage.Shot(after: 0.5f);
        family.PuzzleView.ResponsePuzzleInfo(PuzzleInfo(opened: 2, stepsTaken: 1));
        stage.Shot("claimable", after: 0.5f);
        // Raised before the reply that moves opened from 2 to 3, so the view finds the flag set
        // while it handles that reply. The "opening" and "done" pictures both come from this one
        // reply, at different waits.
        family.PuzzleView.Data.COOPERATION_INFO.IS_PUZZLE_PIECE_COVER_OPEN_TARGET = true;
        family.PuzzleView.ResponsePuzzleInfo(PuzzleInfo(opened: 3, stepsTaken: 5, jointStatus: 2));
        stage.Shot("opening", after: 0.6f);
        stage.Shot("done", after: 1.5f);
    }

    [Sample(SceneNames.Family)]
    static void Mart(Stage stage)
    {
        var scene = Enter(stage);
        // Enter leaves the scene on the My layer, so the mart is reached by clicking the tab item
        // its own contents point to. A node without ZKWTabContents or a tab item would fail here
        // with a null reference.
        scene.LeftTabs.OnClickTabItem(scene.MartView.Node.Get<ZKWTabContents>()!.tabItem!);
        var mart = scene.MartView;
        // The raffle prizes differ in what remains: 20, 1 and 0 prizes, with different end times.
        // The fourth entry has prize_type 2 and carries goods_info instead of those counts. The
        // 1250 clover covers each price, the highest being 300.
        mart.Context!.ReadInfo(Parse("""
            {"family_mart_board_list": [{"nickname": "화투왕", "prize_name": "편의점<br>모바일 상품권"}, {"nickname": "광팔이", "prize_name": "커피 쿠폰"}],
             "family_mart_info": [
               {"prize_id": 1, "prize_type": 1, "prize_name": "편의점<br>모바일 상품권", "prize_clover": 50, "img_url": "", "remain_apply_cnt": 3, "remain_prize_cnt": 20, "remain_end_time": 300000},
               {"prize_id": 2, "prize_type": 1, "prize_name": "아메리카노<br>커피 쿠폰", "prize_clover": 30, "img_url": "", "remain_apply_cnt": 1, "remain_prize_cnt": 1, "remain_end_time": 5000},
               {"prize_id": 3, "prize_type": 1, "prize_name": "치킨 세트<br>교환권", "prize_clover": 100, "img_url": "", "remain_apply_cnt": 2, "remain_prize_cnt": 0, "remain_end_time": 90000},
               {"prize_id": 3401, "prize_type": 2, "prize_name": "불꽃놀이<br>액션 이펙트 7일", "prize_clover": 300, "img_url": "",
                "goods_info": {"goods_id": 3401, "goods_name": "불꽃놀이 액션 이펙트 7일", "goods_price": 300, "price_type": "P"}}],
             "simple_asset_info": {"clover": 1250}}
            """));
        mart.ShowContext();
        stage.Shot(after: 0.5f);
        // Reuses the view that just showed four prizes, so the picture also proves that the
        // earlier rows go away. ReadInfo is again followed by ShowContext.
        mart.Context.ReadInfo(Parse("""{"family_mart_board_list": [], "family_mart_info": [], "simple_asset_info": {"clover": 0}}"""));
        mart.ShowContext();
        stage.Shot("empty", after: 0.2f);
    }

    [Sample(FamilyPuzzleAdRewardPopup.Key)]
    static void StepReward(Stage stage) =>
        stage.OpenPopup<FamilyPuzzleAdRewardPopup>().SetAdRewardPoup((_, _) => true, 2, 5, 120);

    /// <summary>
    /// The amounts repeat reward_money and reward_point from PuzzleInfo; change them together to
    /// keep tab and popup in agreement.
    /// </summary>
    [Sample(FamilyPuzzleCooperationRewardPopup.Key)]
    static void CooperationReward(Stage stage) =>
        stage.OpenPopup<FamilyPuzzleCooperationRewardPopup>().SetCooperationRewardPopup((_, _) => true, 2_000_000, 40);

    [Sample(FamilyPuzzleGuidePopup.Key)]
    static void PuzzleGuide(Stage stage) => stage.OpenPopup<FamilyPuzzleGuidePopup>().SetPopup((_, _) => true);

    [Sample(FamilyPuzzleAdRewardGuidePopup.Key)]
    static void StepGuide(Stage stage)
    {
        var data = new FamilyPuzzleData();
        // AD_INFO is given the full puzzle reply and picks out its own part, here with one step
        // taken. The popup gets this data before SetPopup is called.
        data.AD_INFO.Parse(PuzzleInfo(opened: 0, stepsTaken: 1));
        var popup = stage.OpenPopup<FamilyPuzzleAdRewardGuidePopup>();
        popup.UpdateData(data.AD_INFO);
        popup.SetPopup((_, _) => true);
    }

    [Sample(FamilyMartRafflePopup.Key)]
    static void Raffle(Stage stage)
    {
        var popup = stage.OpenPopup<FamilyMartRafflePopup>();
        // The line break is a real newline here, whereas the mart reply writes the same prize name
        // with a br tag.
        popup.SetName("아메리카노\n커피 쿠폰");
        popup.SetPoint("30");
        // Nothing is clicked between the pictures: the popup plays on its own, and the waits alone
        // decide which stage is caught.
        stage.Shot(after: 0.4f);
        stage.Shot("shaking", after: 1.0f);
        stage.Shot("opened", after: 1.5f);
    }

    [Sample(FamilyMartWinningPopup.Key)]
    static void Winning(Stage stage) => stage.OpenPopup<FamilyMartWinningPopup>().SetPopup((_, _) => true, "아메리카노 커피 쿠폰", "861268383944");

    [Sample(FamilyHistoryPopup.Key)]
    static void History(Stage stage)
    {
        var context = new HistoryContext();
        // The coupon codes are JSON numbers of twelve digits, too large for a 32-bit int, while
        // the winning popup takes its code as a string.
        context.Parsing(Parse("""
            {"family_mart_prize_list": [
              {"prize_name": "아메리카노<br>커피 쿠폰", "prize_day": "2025.05.14", "coupon_code": 861268383944, "coupon_link_url": "http://127.0.0.1/c"},
              {"prize_name": "편의점<br>모바일 상품권", "prize_day": "2025.05.12", "coupon_code": 120034005600, "coupon_link_url": "http://127.0.0.1/c"}]}
            """));
        stage.OpenPopup<FamilyHistoryPopup>().Show(context);
        stage.Shot(after: 0.3f);
        // A context that has parsed nothing stands for a player without prizes.
        stage.OpenPopup<FamilyHistoryPopup>().Show(new HistoryContext());
        stage.Shot("empty", after: 0.3f);
    }

    [Sample(FamilyMartGuidePopup.Key)]
    static void MartGuide(Stage stage) => stage.OpenPopup<FamilyMartGuidePopup>();
}
