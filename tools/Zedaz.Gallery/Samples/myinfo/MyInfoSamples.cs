/*
 * Stages the player's own page with its account, records and inventory tabs, its popups, and the
 * effect preview tool. Enter registers the item metadata, fills the shared profile, user and asset
 * data, loads the scene, parses one canned answer into both the info and the inventory contexts,
 * and then refreshes the two panels. The tab samples start from the scene it returns, while the
 * popup samples set just the data their popup needs.
 */
namespace Zedaz.Gallery;

static class MyInfoSamples
{
    /// <summary>
    /// One answer serves two parsers, so it holds play records and owned items together. The frame
    /// is the item with a time limit: from the server time, noon on 1 June, to its end at midnight
    /// starting 4 June leaves two and a half days. The second play record leaves out the today_max
    /// figures, so missing fields are covered too.
    /// </summary>
    const string Answer = """
        {"result": 1, "key": "RES_MY_INFO", "value": {
          "server_time": "20250601120000",
          "introduce_info": {"introduce": "오늘도 한 판 즐겁게!"},
          "recommend_code_info": {"code": 10000001},
          "play_info_list": {
            "1": {"today_win": 3, "today_lose": 2, "today_max_win_money": 1250000, "today_max_win_point": 12, "today_max_consec_win": 2,
                  "total_win": 120, "total_lose": 98, "max_win_money": 380000000, "max_win_point": 44, "max_consec_win": 7},
            "3": {"today_win": 2, "today_lose": 1, "total_win": 51, "total_lose": 40, "max_win_money": 9800000, "max_win_point": 21, "max_consec_win": 5}},
          "block_by_delta_money_pop_info": {},
          "profile_item_list": {
            "image_list": [{"eff_code": "prof_dori", "own_yn": "Y", "permanent_yn": "Y", "start_date": "20250101000000", "end_date": "20250101000000"}],
            "frame_list": [{"eff_code": "frm_festival", "own_yn": "Y", "permanent_yn": "N", "start_date": "20250501000000", "end_date": "20250604000000"}],
            "trophy_list": [{"eff_code": "trophy_ssari_bronze", "own_yn": "Y", "permanent_yn": "Y", "start_date": "20250101000000", "end_date": "20250101000000"}]}}}
        """;

    /// <summary>
    /// Metadata for more items than the answer lists as owned, so the inventory also has unowned
    /// ones to show. The default and empty entries carry a negative order, which sets them apart
    /// from the ordinary items, numbered from 1.
    /// </summary>
    static readonly (string Code, string Name, string Group, int Order)[] Items =
    [
        ("prof_dori", "도리 프로필", "prof", 3), ("prof_joejoe", "조조 프로필", "prof", 2), ("frm_festival", "잔치 액자", "frm", 1),
        ("trophy_ssari_bronze", "첫 출전", "trophy", 1), ("trophy_ssari_silver", "대회 단골", "trophy", 2), ("trophy_dory_bronze", "첫 우승", "trophy", 6),
        ("prof_default", "기본 프로필", "prof", -1), ("frm_default", "기본 액자", "frm", -1), ("frm_empty", "액자 없음", "frm", -2), ("trophy_empty", "트로피 없음", "trophy", -1),
    ];

    static MyInfoScene Enter(Stage stage)
    {
        ZKWAddressable.OnCreateInstance();
        FileCacheManager.Instance.Initialize();
        // Cleared first because the metadata is shared and outlives a sample; each entry would
        // otherwise be added again on the next Enter.
        GameData.inventoryItemMetaDatas.ResetDatas();
        foreach (var item in Items)
            GameData.inventoryItemMetaDatas.AddInventoryItemMetaData(item.Code, new()
            {
                EFFECT_CODE = item.Code,
                NAME = item.Name,
                EFFECT_GROUP = item.Group,
                DISPLAY_ORDER = item.Order,
                WHERE_TO_GET = item.Group == "trophy" ? "맞고대회" : "상점",
                HOW_TO_GET = $"{item.Name}을(를) 얻으세요",
            });
        // The worn image, frame and trophy are the three items that the answer marks as owned, so
        // the profile and the inventory agree. Experience of 1500 between 1000 and 2000 puts the
        // level bar halfway, and 960 of 1000 marbles is close to the limit.
        var profile = GameData.userProfileInfo;
        (profile.NicknameFull, profile.ProfileEffect, profile.FrameEffect, profile.TrophyEffect) = ("꽃놀이패", "prof_dori", "frm_festival", "trophy_ssari_bronze");
        (GameData.userInfo.gender, GameData.userInfo.region, GameData.userInfo.strLevel, GameData.userInfo.level) = ("F", "서울 마포구", "Lv.12", 12);
        (GameData.userInfo.levelExp, GameData.userInfo.levelStartExp, GameData.userInfo.levelNextStartExp) = (1500, 1000, 2000);
        (GameData.assetInfo.currMoney, GameData.assetInfo.limitMoney, GameData.assetInfo.marbleCnt, GameData.assetInfo.marbleLimit) =
            (32_000_000, 100_000_000_000, 960, 1000);
        stage.LoadScene("MyInfo");
        stage.Advance(0.1f);
        var scene = MyInfoScene.Current;
        // Both contexts are parsed before either panel is refreshed, since the panels draw from
        // them; refreshing sooner would show the page without the answer.
        scene.myInfoData.Context.ParsingMyInfo(Answer);
        scene.inventoryData.Context.ParsingInventoryInfo(Answer);
        scene.myInfoUI.leftInfo.UpdateUI();
        scene.myInfoUI.rightInfo.UpdateUI(true);
        stage.Advance(0.5f);
        return scene;
    }

    [Sample("MyInfo")]
    static void Account(Stage stage)
    {
        Enter(stage);
        stage.Shot();
        stage.Resize(1680, 720);
        stage.Shot("wide");
    }

    [Sample("MyInfo")]
    static void Records(Stage stage)
    {
        // Tab 1 holds the records; the inventory samples use tab 2.
        Enter(stage).myInfoUI.rightInfo.InfoTab.MoveTab(1);
        stage.Shot();
    }

    [Sample("MyInfo")]
    static void Inventory(Stage stage)
    {
        var scene = Enter(stage);
        scene.myInfoUI.rightInfo.InfoTab.MoveTab(2);
        stage.Advance(0.3f);
        stage.Shot("frames");
        scene.myInfoUI.rightInfo.Inventory.SetInitTab(Move.MyInfoInventoryTrophy);
        // With the owned-only view off, trophies the player lacks are listed too. The last entry
        // of the category is then put in the left panel, to show the details of a trophy as well
        // as the list.
        scene.myInfoUI.rightInfo.Inventory.OnClickOnlyOwningViewToggle(false);
        scene.myInfoUI.leftInfo.inventoryInfo.SetInventoryItemInfo(scene.inventoryData.CategoryDic[INVENTORY_TYPE.TROPHY].inventoryInfoList[^1]);
        stage.Advance(0.3f);
        stage.Shot("trophies");
        scene.myInfoUI.rightInfo.Inventory.SetInitTab(Move.MyInfoInventoryProfile);
        stage.Advance(0.3f);
        stage.Shot("profiles");
    }

    /// <summary>What a development build shows when the name of a profile item is tapped.</summary>
    [Sample("MyInfo", Dev = true)]
    static void ProfileCheck(Stage stage)
    {
        var scene = Enter(stage);
        scene.myInfoUI.rightInfo.InfoTab.MoveTab(2);
        scene.myInfoUI.rightInfo.Inventory.SetInitTab(Move.MyInfoInventoryProfile);
        stage.Advance(0.3f);
        // A profile item has to be selected before the click, because it is the name of the
        // selected item that gets tapped.
        scene.myInfoUI.leftInfo.inventoryInfo.SetInventoryItemInfo(scene.inventoryData.CategoryDic[INVENTORY_TYPE.PROFILE].inventoryInfoList[0]);
        stage.Click(Scenes.Root.FindDeep("ItemNameTap")!);
        stage.Shot();
    }

    /// <summary>
    /// One argument list serves these popups, so a change to its order or wording reaches each of
    /// them. The amounts fit together: 1000억 and 5억 make 1005억.
    /// </summary>
    [Sample("Popup/MyInfo/ExtInfoForTopClass")]
    [Sample("Popup/MyInfo/ExtInfo")]
    [Sample("Popup/MyInfo/ChangeLimitMoneyCan")]
    [Sample("Popup/MyInfo/ChangeLimitMoneyCannot")]
    [Sample("Popup/MyInfo/CopyRecommendCode")]
    [Sample("Popup/MyInfo/ProfileComplete")]
    [Sample("Popup/MyInfo/InventoryItemEquipFail")]
    static void Notice(Stage stage) =>
        stage.OpenPopup<NoticePopup>().SetPopup(null, "머니", "1000억냥", "머니는", "2025.06.30. 23:59", "5억냥", "1005억냥", "머니를");

    // It says only how many one may hold.
    [Sample("Popup/MyInfo/MarbleOver")]
    static void MarbleLimit(Stage stage) => stage.OpenPopup<NoticePopup>().SetPopup(null, "10만개");

    [Sample("Popup/MyInfo/FriendRecommend")]
    static void Recommend(Stage stage)
    {
        // Set before the popup opens, and the same code that the page's answer carries.
        GameData.userInfo.recommendCode = 10000001;
        stage.OpenPopup<FriendRecommendPopup>().SetRecommendPopup("구슬 50개", "");
    }

    [Sample("Popup/MyInfo/CurrentDMoney")]
    static void Losses(Stage stage)
    {
        (GameData.dMoneyInfo.currentGradeMoney, GameData.dMoneyInfo.velomarCurrentDeltaMoney, GameData.dMoneyInfo.zedazCurrentDeltaMoney) =
            (100_000_000, 32_000_000, 100_000_000);
        // The two running losses were set against a grade figure of 100 million: the first stands
        // at 32 percent of it, the second has reached it in full.
        stage.OpenPopup<MyInfoSelfCareLimitDMoneyPopup>().SetPopup(null);
    }

    [Sample("Popup/MyInfo/IntroduceInput")]
    static void Greeting(Stage stage)
    {
        GameData.userInfo.introduceText = "오늘도 한 판 즐겁게!";
        // The action does nothing, so confirming the input sends no greeting anywhere.
        stage.OpenPopup<MyInfoIntroduceInputPopup>().SetClickAction(_ => { });
    }
}

static class EffectPreviewSamples
{
    /// <summary>
    /// Walks the preview tool through its groups by clicking objects found by name, such as Group_
    /// followed by the label, so a renamed group or cell breaks the walk. Each click is given time
    /// to fill the grid before the next step.
    /// </summary>
    [Sample(MyInfoEffectCodePreveiew.SceneName)]
    static void Effects(Stage stage)
    {
        stage.LoadScene(MyInfoEffectCodePreveiew.SceneName);
        stage.Advance(1);
        stage.Shot("profiles");
        var tool = Scenes.FindAll<MyInfoEffectCodePreveiew>().Single();
        stage.Click(Scenes.Root.FindDeep("Group_액자 부품")!);
        stage.Advance(1);
        stage.Shot("frame parts");
        stage.Click(Scenes.Root.FindDeep("Group_트로피")!);
        stage.Advance(2);
        // Read after the trophy group was clicked, so it holds that group's objects. If it is
        // empty no cell is clicked, and the last shot shows the grid without an enlarged trophy.
        if (tool.filteredObjects.FirstOrDefault() is { } first)
            stage.Click(Scenes.Root.FindDeep($"Cell_{first.Name}")!);
        stage.Shot("trophy enlarged");
    }
}
