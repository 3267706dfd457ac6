/*
 * Checks how server answers about a player's profile, play records and inventory become client
 * state, and how the my-info screens word and lay out that state. The data tests pass JSON text
 * straight to the parsers, then read the context or the static GameData they write to. For
 * inventory, Item builds one entry, Read wraps entries in a full answer and parses it into a new
 * context, and Find picks one item out again. The later tests call small text and number helpers,
 * or build a screen and look up its nodes by name.
 */
namespace Zedaz.Client.Tests;

public sealed class MyInfoDataTests : LobbyTest
{
    /// <summary>
    /// Sent as the server's time in the answers, so terms are measured against noon on 1 June 2025
    /// and not the machine's clock.
    /// </summary>
    const string Now = "20250601120000";

    /// <summary>
    /// xUnit makes a new instance for each case, so this runs before every one and puts back the
    /// static state that a previous test may have changed.
    /// </summary>
    public MyInfoDataTests()
    {
        FileCacheManager.Instance.Initialize();
        // The table is reached through static GameData, so rows added by one test, such as
        // prof_bad below, would still be there for the next without this reset.
        GameData.inventoryItemMetaDatas.ResetDatas();
        // Codes and groups are given separately because they can disagree: badge_x sits in the
        // trophy group without a trophy code. The default and empty entries have negative orders,
        // which puts them behind the ordinary frames in the list test.
        foreach (var (code, group, order) in (ReadOnlySpan<(string, string, int)>)[
            ("prof_default", "prof", -1), ("prof_dori", "prof", 3), ("frm_default", "frm", -1), ("frm_empty", "frm", -2),
            ("frm_festival", "frm", 1), ("frm_gold", "frm", 2), ("trophy_empty", "trophy", -1), ("trophy_first", "trophy", 4), ("badge_x", "trophy", 9)])
            GameData.inventoryItemMetaDatas.AddInventoryItemMetaData(code, new() { EFFECT_CODE = code, EFFECT_GROUP = group, DISPLAY_ORDER = order });
        (GameData.userProfileInfo.ProfileEffect, GameData.userProfileInfo.FrameEffect, GameData.userProfileInfo.TrophyEffect) =
            ("prof_default", "frm_empty", "trophy_empty");
    }

    /// <summary>
    /// Three dollar signs make triple braces the interpolation holes, so the JSON's own braces stay
    /// literal. The value is pasted in after server_time, so callers pass bare members, without
    /// enclosing braces or a leading comma.
    /// </summary>
    static string Answer(string value) => $$$"""{"result": 1, "key": "RES_MY_INFO", "value": {"server_time": "{{{Now}}}", {{{value}}} } }""";

    /// <summary>
    /// The defaults describe an owned, temporary item whose term, 1 May to 1 July 2025, spans Now.
    /// A test therefore names just the field it is about.
    /// </summary>
    static string Item(string code, string own = "Y", string permanent = "N", string start = "20250501000000", string end = "20250701000000") =>
        $$"""{"eff_code": "{{code}}", "own_yn": "{{own}}", "permanent_yn": "{{permanent}}", "start_date": "{{start}}", "end_date": "{{end}}"}""";

    /// <summary>
    /// Arguments are comma-joined Item texts, and an empty one yields an empty JSON list. The
    /// context is new on each call, so whatever a second Read remembers must have come from
    /// GameData or the local cache.
    /// </summary>
    static InventoryContext Read(string frames = "", string images = "", string trophies = "")
    {
        var inventory = new InventoryContext();
        inventory.ParsingInventoryInfo(Answer($$"""
            "profile_item_list": {"image_list": [{{images}}], "frame_list": [{{frames}}], "trophy_list": [{{trophies}}]}
            """));
        return inventory;
    }

    /// <summary>
    /// Gives the first item with that code, or null when the category has none, which the tests use
    /// to prove that an item was left out.
    /// </summary>
    static MyinfoInventoryItemUIData? Find(InventoryContext inventory, INVENTORY_TYPE type, string code) =>
        inventory.categoryDic[type].inventoryInfoList.Find(item => item.ITEM_EFFECT_CODE == code);

    /// <summary>
    /// Play records are replaced as a whole by the next answer that carries them, while a reward
    /// the next answer omits keeps its earlier value.
    /// </summary>
    [Fact]
    public void The_play_records_are_those_of_the_latest_answer_and_rewards_missing_from_it_stay()
    {
        var context = new MyInfoContext();
        Assert.Null(context.GetGamePlayInfo(eGAME_TYPE.DOZURO));
        // Keys 1, 3 and 4 map to VELOMAR, ZEDAZ and DOZURO. Key 2 carries wins too, yet is
        // expected to produce no record.
        context.ParsingMyInfo(Answer("""
            "play_info_list": {"1": {"total_win": 4}, "2": {"total_win": 9}, "3": {"today_win": 2, "max_win_money": 5000000000}},
            "recommend_code_reward_info": {"own_recommend_code_info": {"reward_disp": "다이아 10개"}}
            """));
        Assert.Equal([eGAME_TYPE.VELOMAR, eGAME_TYPE.ZEDAZ], context.gamePlayInfoList!.Select(pair => pair.type));
        // Five billion is above the 32-bit maximum of 2,147,483,647, so this fails if the amount
        // is ever narrowed to an int on its way through.
        Assert.Equal(5_000_000_000, context.GetGamePlayInfo(eGAME_TYPE.ZEDAZ)!.totalMaxWinMoney);

        // The spaces inside the raw string are needed: a quote touching the opening or closing
        // delimiter would be read as part of it.
        context.ParsingMyInfo(Answer(""" "play_info_list": {"4": {"total_lose": 1}} """));
        Assert.Equal([eGAME_TYPE.DOZURO], context.gamePlayInfoList!.Select(pair => pair.type));
        Assert.Equal("다이아 10개", context.RecommendCodeOwnReward!.RewardDisp);
        Assert.Null(context.RecommendCodeInputReward);
    }

    /// <summary>
    /// Each case breaks one thing and leaves the earlier checks satisfied: not an object, result
    /// not 1, wrong key, no value. This pins a separate code to each failure.
    /// </summary>
    [Theory]
    [InlineData("[]", "MFS001")]
    [InlineData("""{"result": 0, "key": "RES_MY_INFO", "value": {}}""", "MFS002")]
    [InlineData("""{"result": 1, "key": "OTHER", "value": {}}""", "MFS003")]
    [InlineData("""{"result": 1, "key": "RES_MY_INFO"}""", "MFS004")]
    public void A_broken_answer_shows_its_code(string text, string code)
    {
        // Parsing both throws and raises a popup. The exception is caught here, and the popup gets
        // a second of running time before its code is looked for.
        Assert.Throws<AssertPopupExeption>(() => new MyInfoContext().ParsingMyInfo(text));
        Run(1);
        Assert.True(IsShown(code));
    }

    /// <summary>
    /// A successful response that lacks a field, or has a blank district, still returns true but
    /// leaves the stored text alone.
    /// </summary>
    [Fact]
    public void Profile_dialogs_change_only_what_they_carry()
    {
        (GameData.userInfo.region, GameData.userInfo.gender, GameData.userProfileInfo.NicknameFull) = ("서울 강남구", "M", "고스톱왕");
        Assert.True(MyInfoContext.ParsingProfileRegion("""{"response_code": 0, "value": {"county_name": "중구", "district_name": ""}}""", true));
        Assert.True(MyInfoContext.ParsingProfileGender("""{"response_code": 0, "value": {}}""", true));
        Assert.True(MyInfoContext.ParsingProfileNickName("""{"response_code": 0, "value": {}}""", true));
        Assert.Equal(("서울 강남구", "M", "고스톱왕"), (GameData.userInfo.region, GameData.userInfo.gender, GameData.userProfileInfo.NicknameFull));
        Assert.True(MyInfoContext.ParsingProfileNickName("""{"response_code": 0, "value": {"nickname": "광박"}}""", true));
        Assert.Equal("광박", GameData.userProfileInfo.NicknameFull);

        // The parts are joined district first, so county 중구 and district 부산 give "부산 중구".
        MyInfoContext.ParsingProfileRegion("""{"response_code": 0, "value": {"county_name": "중구", "district_name": "부산"}}""", true);
        // With false as the second argument the method returns false and ignores the "F" in the
        // answer, so the gender stays "M" despite response code 0.
        Assert.False(MyInfoContext.ParsingProfileGender("""{"response_code": 0, "value": {"gender": "F"}}""", false));
        Assert.Equal(("부산 중구", "M"), (GameData.userInfo.region, GameData.userInfo.gender));
    }

    /// <summary>
    /// The server's code is handed back unchanged, but the greeting is stored for code 1 alone; 0
    /// and -19 both keep the old one.
    /// </summary>
    [Theory]
    [InlineData(1, "새 인사")]
    [InlineData(0, "옛 인사")]
    [InlineData(-19, "옛 인사")]
    public void A_greeting_is_kept_only_when_the_server_sets_it(int code, string kept)
    {
        GameData.userInfo.introduceText = "옛 인사";
        // The answer does not repeat the greeting, so the text that gets stored is the one passed
        // as the first argument.
        var answer = $$$"""{"result": 1, "key": "SET_INTRODUCE", "value": {"set_introduce": {"result_code": {{{code}}} } } }""";
        Assert.Equal(code, MyInfoContext.ParsingProfileIntroduce("새 인사", answer));
        Assert.Equal(kept, GameData.userInfo.introduceText);
    }

    /// <summary>
    /// Combines the answer's entries with the item table: the answer supplies term and ownership,
    /// the table supplies order and the items the player lacks.
    /// </summary>
    [Fact]
    public void Items_take_their_term_owner_and_order_from_the_history_and_the_table()
    {
        // Three entries here must drop out without stopping the parse: frm_gold is marked not
        // owned, frm_old is not in the table and has an unreadable end, and trophy_bad is not in
        // the table and has an unreadable start.
        var inventory = Read(
            frames: string.Join(',', Item("frm_festival", end: "20250602110000"), Item("frm_gold", own: "N", permanent: "Y"), Item("frm_old", end: "x")),
            trophies: Item("trophy_bad", start: "bad"));

        var frames = inventory.categoryDic[INVENTORY_TYPE.FRAME];
        // Higher display order comes first: 1, then -1, then -2. The default and empty frames are
        // listed although the answer did not mention them.
        Assert.Equal(["frm_festival", "frm_default", "frm_empty"], frames.inventoryInfoList.Select(item => item.ITEM_EFFECT_CODE));
        var festival = Find(inventory, INVENTORY_TYPE.FRAME, "frm_festival")!;
        // The term ends 23 hours after Now, which is zero whole days but not yet over, so the item
        // can still be equipped.
        Assert.Equal((0, "유효기간:2025/06/02", INVENTORY_ITEM_EQUIP_STATE_TYPE.EQUIPABLE, true),
            (festival.ITEM_DESC_REMAINING_TIME, festival.ITEM_END_DATE, festival.ITEM_EQUIP_STATE, festival.IS_NEW_ITEM));
        // Equipped because the constructor named frm_empty as the player's current frame.
        Assert.Equal(INVENTORY_ITEM_EQUIP_STATE_TYPE.EQUIPPED, Find(inventory, INVENTORY_TYPE.FRAME, "frm_empty")!.ITEM_EQUIP_STATE);
        // With no unowned frame listed, the index equals the list's length. The trophy list below
        // does hold an unowned entry, and its index stops at 1.
        Assert.Equal(frames.GetInventoryItemListCount(), frames.onlyOwningItemIndex);

        // This trophy is in the table but not in the answer, so it is listed as not acquired
        // instead of being left out.
        var trophy = Find(inventory, INVENTORY_TYPE.TROPHY, "trophy_first")!;
        Assert.Equal((false, "미획득", INVENTORY_ITEM_EQUIP_STATE_TYPE.UNEQUIPABLE), (trophy.IS_OWNING, trophy.ITEM_END_DATE, trophy.ITEM_EQUIP_STATE));
        Assert.Null(Find(inventory, INVENTORY_TYPE.TROPHY, "badge_x"));
        Assert.Equal(1, inventory.categoryDic[INVENTORY_TYPE.TROPHY].onlyOwningItemIndex);
    }

    /// <summary>
    /// One bad date spoils the whole term: the end is readable here, but the short start "2025"
    /// still gives -3 days and no date text. The saved date 10101000000 is 0001-01-01 00:00:00
    /// written as yyyyMMddHHmmss without its leading zeros.
    /// </summary>
    [Fact]
    public void An_unreadable_term_reads_as_an_error_and_the_earliest_end()
    {
        // The code needs a table row first, since an entry unknown to the table is not listed and
        // Find would return null.
        GameData.inventoryItemMetaDatas.AddInventoryItemMetaData("prof_bad", new() { EFFECT_CODE = "prof_bad", EFFECT_GROUP = "prof" });
        var item = Find(Read(images: Item("prof_bad", start: "2025")), INVENTORY_TYPE.PROFILE, "prof_bad")!;
        Assert.Equal((-3, "", 10101000000L), (item.ITEM_DESC_REMAINING_TIME, item.ITEM_END_DATE, item.LOCAL_SAVE_DATE));
    }

    /// <summary>
    /// The seen state must outlive the context: it is written by LocalCacheSave and picked up by
    /// later Reads, which compare the saved term with the one in the answer.
    /// </summary>
    [Fact]
    public void An_item_once_seen_is_new_again_only_when_its_term_grows()
    {
        var inventory = Read(frames: Item("frm_festival"));
        var category = inventory.categoryDic[INVENTORY_TYPE.FRAME];
        Find(inventory, INVENTORY_TYPE.FRAME, "frm_festival")!.IS_NEW_ITEM = false;
        category.LocalCacheSave();

        Assert.False(Find(Read(frames: Item("frm_festival")), INVENTORY_TYPE.FRAME, "frm_festival")!.IS_NEW_ITEM);
        // The end moves from 1 July to 1 August, so the extended item counts as new again.
        Assert.True(Find(Read(frames: Item("frm_festival", end: "20250801000000")), INVENTORY_TYPE.FRAME, "frm_festival")!.IS_NEW_ITEM);

        // Being equipped outweighs a longer term: the end grows once more, to 1 September, yet the
        // item is not marked new.
        GameData.userProfileInfo.FrameEffect = "frm_festival";
        Assert.False(Find(Read(frames: Item("frm_festival", end: "20250901000000")), INVENTORY_TYPE.FRAME, "frm_festival")!.IS_NEW_ITEM);
    }

    /// <summary>
    /// An answer is accepted if its result is 1 and its code is that of the item asked for.
    /// Otherwise the parser returns an empty string, calls equipRefused and leaves both the profile
    /// and the item states as they were.
    /// </summary>
    [Fact]
    public void An_equip_answer_for_another_item_changes_nothing()
    {
        var inventory = Read(frames: Item("frm_festival"));
        var refused = 0;
        inventory.equipRefused = () => refused++;
        var festival = Find(inventory, INVENTORY_TYPE.FRAME, "frm_festival")!;
        // The requested item is always festival, so passing another code imitates an answer that
        // belongs to a different request.
        string Equip(string code, int result = 1) => inventory.ParsingEquipItem(
            $$"""{"result": {{result}}, "key": "RES_USE_PROFILE", "value": {"use_profile_result": {"result_code": 1, "eff_code": "{{code}}"} } }""", festival);

        Assert.Equal("", Equip("frm_gold"));
        Assert.Equal("", Equip("frm_festival", result: 2));
        Assert.Equal((2, "frm_empty", INVENTORY_ITEM_EQUIP_STATE_TYPE.EQUIPABLE), (refused, GameData.userProfileInfo.FrameEffect, festival.ITEM_EQUIP_STATE));

        // Acceptance touches three places that must agree: the new item becomes equipped, the
        // former one becomes equipable again, and the profile takes the new code.
        Assert.Equal("frm_festival", Equip("frm_festival"));
        Assert.Equal(INVENTORY_ITEM_EQUIP_STATE_TYPE.EQUIPPED, festival.ITEM_EQUIP_STATE);
        Assert.Equal(INVENTORY_ITEM_EQUIP_STATE_TYPE.EQUIPABLE, Find(inventory, INVENTORY_TYPE.FRAME, "frm_empty")!.ITEM_EQUIP_STATE);
        Assert.Equal("frm_festival", GameData.userProfileInfo.FrameEffect);
    }

    /// <summary>
    /// No answer is parsed here, so there are no items to judge by. Saving and switching category
    /// must then not clear a mark that was already lit.
    /// </summary>
    [Fact]
    public void Leaving_before_the_answer_leaves_the_lobby_mark_alone()
    {
        GameData.lobbyData.MenuData.IsChannelProfileItemNewMarkActive = true;
        var data = new InventoryData();
        data.UpdateLocalCacheSave(INVENTORY_TYPE.FRAME);
        data.SetCurrentCategory(INVENTORY_TYPE.TROPHY);
        data.LocalCacheSaveList();
        Assert.True(GameData.lobbyData.MenuData.IsChannelProfileItemNewMarkActive);
    }

    /// <summary>
    /// The total is wins plus losses. With no games the rate must come out as 0.00% instead of
    /// dividing by zero; 2 wins in 3 games is 66.666…, shown rounded as 66.67%.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "오늘 전적 : 총 0전 0승 0패", "0.00%")]
    [InlineData(2, 1, "오늘 전적 : 총 3전 2승 1패", "66.67%")]
    public void A_record_line_counts_games_and_rate(int wins, int losses, string line, string rate)
    {
        Assert.Equal(line, MyInfoRecordInfo.RecordLine(MyInfoRecordInfo.TodayRecord, wins, losses));
        Assert.Equal(rate, MyInfoRecordInfo.WinRate(wins, losses));
    }

    [Theory]
    [InlineData(eGAME_TYPE.VELOMAR, "벨로마르")]
    [InlineData(eGAME_TYPE.ZEDAZ, "맞고")]
    [InlineData(eGAME_TYPE.DOZURO, "고스톱")]
    public void Each_record_panel_is_headed_by_the_name_the_lobby_gives_its_game(eGAME_TYPE game, string name)
    {
        // The panels are found by the node name "Record" plus the enum member's name, so renaming
        // either breaks the lookup.
        var records = Show(MyInfoRecordContent.Build(out _, 800, 480));

        Assert.Equal(name, records.FindDeep($"Record{game}")!.GetInChildren<Label>()!.Text);
    }

    /// <summary>
    /// Null means the greeting may be sent. Text of nothing but spaces counts as empty, and the
    /// limit includes 25: the third text has 26 letters and is refused, the last has 25 and passes.
    /// </summary>
    [Theory]
    [InlineData("   ", "인사말을 입력해 주세요.")]
    [InlineData("옛 인사", "이미 설정된 인사말입니다.")]
    [InlineData("가나다라마바사아자차카타파하가나다라마바사아자차카타", "25자 이내로 입력해 주세요.")]
    [InlineData("가나다라마바사아자차카타파하가나다라마바사아자차카", null)]
    public void A_greeting_is_checked_before_it_is_sent(string text, string? refusal)
    {
        GameData.userInfo.introduceText = "옛 인사";
        Assert.Equal(refusal, MyInfoLeftUserInfo.IntroduceRefusal(text));
    }

    /// <summary>
    /// The share is (exp - start) / (next - start): 150 between 100 and 200 gives 50 / 100 = 0.5.
    /// The all-zero case has a span of zero and must give an empty bar, not a NaN.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0f, "0%")]
    [InlineData(150, 100, 200, 0.5f, "50%")]
    [InlineData(199, 100, 200, 0.99f, "99%")]
    public void The_experience_bar_fills_by_the_level_s_share(int exp, int start, int next, float bar, string percent)
    {
        Assert.Equal(bar, MyInfoGameAccountContent.ExperienceBar(exp, start, next), 3);
        Assert.Equal(percent, MyInfoGameAccountContent.ExperiencePercent(bar));
    }

    [Fact]
    public void Small_texts_of_the_screens()
    {
        // Zero days left still gets a warning text, whereas negative values, which the parser also
        // uses for an unreadable term, show nothing.
        Assert.Equal(("만료 예정", "3일 남음", ""), (MyInfoInventoryTotalItem.TimeMark(0), MyInfoInventoryTotalItem.TimeMark(3), MyInfoInventoryTotalItem.TimeMark(-2)));
        Assert.Equal("성별", MyInfoLeftUserInfo.GenderText("X"));
        // The first bar becomes a line break and the later one is dropped.
        Assert.Equal("제목\n둘셋", MyInfoNextLevelFloat.Description("제목|둘|셋"));
        // The mark starts at exactly 95% of the limit: 950 of 1000 counts, 949 does not.
        Assert.Equal((true, false), (MyInfoGameAccountContent.IsMarbleNearLimit(950, 1000), MyInfoGameAccountContent.IsMarbleNearLimit(949, 1000)));
        // The printed amount is the second argument; the first decides the colour, red when it is
        // below the second and the muted tone when they are equal.
        Assert.Equal("(한도 : <color=#ff0000> 1억냥</color>)", MyInfoSelfCareLimitDMoneyPopup.LimitText(10, 100_000_000));
        Assert.Equal("(한도 : <color=#b89988> 1억냥</color>)", MyInfoSelfCareLimitDMoneyPopup.LimitText(100_000_000, 100_000_000));
    }

    [Fact]
    public void The_account_tab_colours_the_experience_by_level_and_hides_the_limit_change_when_the_patch_says()
    {
        var tab = Show(MyInfoGameAccountContent.Build(out var account, 900, 560));
        GameData.userInfo.level = 25;
        // The option is set before UpdateUI, since the button's visibility is checked after that
        // call.
        MavuSceneManager.Instance.SceneGateway.RefreshByPatchOption("limitmoneychange:#hide");
        account.UpdateUI();
        var fill = tab.FindDeep("Gauge")!.Get<Slider>()!.Fill!.Get<Image>()!;
        // The expected colour comes from running the shared helper on a spare image, so the test
        // follows the level colours if they are changed.
        var expected = new Image();
        Util.setXPColor(25, expected);
        Assert.Equal(expected.Color, fill.Color);
        Assert.False(tab.FindDeep("LimitMoneyChange")!.IsActive);

        MavuSceneManager.Instance.SceneGateway.RefreshByPatchOption("");
        account.UpdateUI();
        Assert.True(tab.FindDeep("LimitMoneyChange")!.IsActive);
    }

    /// <summary>
    /// Showing or hiding the self-care block must not push the two upper panels down, so their tops
    /// are compared with the tab's own in both states.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_account_card_and_the_holdings_stand_at_the_top_of_the_tab_with_or_without_the_self_care_block(bool blocked)
    {
        var tab = Show(MyInfoGameAccountContent.Build(out var account, 900, 560));
        GameData.dMoneyInfo.isShowPop = blocked;
        account.UpdateUI();
        // Gives the layout time to settle before positions are read.
        Run(0.1f);

        Assert.Equal(blocked, tab.FindDeep("SelfCare")!.IsActiveInScene);
        Assert.Equal(tab.WorldRect.Top, tab.FindDeep("AccountCard")!.WorldRect.Top, 1);
        Assert.Equal(tab.WorldRect.Top, tab.FindDeep("Holdings")!.WorldRect.Top, 1);
    }

    /// <summary>
    /// The conditions are joined by "and": an empty list shows the object, and a contradictory pair
    /// hides it. A condition value cast from a bare number counts as not met.
    /// </summary>
    [Fact]
    public void A_store_switch_shows_its_object_only_when_every_condition_holds()
    {
        var store = ZKW_Environment.GetStoreType();
        // Picked to differ from the store of the current build, so the cases hold whichever store
        // that is.
        var other = store == eSTORE_TYPE.APPLE_STORE ? eSTORE_TYPE.GOOGLE_PLAY : eSTORE_TYPE.APPLE_STORE;
        (MyInfoEnviormentCondition[] Conditions, bool Shown)[] cases =
        [
            ([], true),
            ([new(store, EnviormentCondition.Equals)], true),
            ([new(other, EnviormentCondition.NotEquals)], true),
            ([new(store, EnviormentCondition.Equals), new(store, EnviormentCondition.NotEquals)], false),
            ([new(store, (EnviormentCondition)7)], false),
        ];
        foreach (var (conditions, shown) in cases)
        {
            var node = new Node("Switched");
            new MyInfoEnviromentObject(node, conditions).Initialize();
            Assert.Equal(shown, node.IsActive);
        }
    }
}
