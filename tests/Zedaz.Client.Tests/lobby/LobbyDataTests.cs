/*
 * Checks how the lobby answer is parsed into GameData and Lobby, and what the menu marks, banners
 * and chance offers make of it. Parse takes only the members a test cares about, and its results
 * stay in shared state, so a second Parse shows what an answer replaces, keeps or clears. Missing
 * sections and unreadable values raise an exception and show a popup with a code, while single bad
 * entries in some lists are merely dropped.
 */
namespace Zedaz.Client.Tests;

public sealed class LobbyDataTests : LobbyTest
{
    [Fact]
    public void A_bare_version_keeps_the_channel_lists_and_any_list_replaces_them_all()
    {
        Parse("""
            "channel_info": {"server_channel_version": 4, "1": [
                {"channel_srl": 9, "money_per_point": 20000, "label_type": 3, "money_type": 1,
                    "room_make_min_money": {"0": 1000, "2": 3000}}]}
            """);
        Parse(""" "channel_info": {"server_channel_version": 4} """);

        // The second answer carried a version without lists, so the channel from the first one
        // must still be here.
        var channel = Assert.Single(GameData.gameInfo.categoryInfo[eGAME_TYPE.VELOMAR]!);
        Assert.Equal(("점2만냥", eLABEL_TYPE.FRIEND), (channel.channelName, channel.channelType));
        // Amounts are read from key "0" upwards, and the gap at "1" ends the list, so the 3000
        // under "2" is not taken.
        Assert.Equal([1000], channel.RoomEnterMinMoney);

        Parse(""" "channel_info": {"server_channel_version": 5, "3": []} """);
        // Even an empty list counts as a list: key "3" replaces everything, and the VELOMAR
        // channels of the first answer are gone.
        Assert.Equal([eGAME_TYPE.ZEDAZ], GameData.gameInfo.categoryInfo.Keys);
    }

    [Theory]
    [InlineData("channel_info", "PCDP-001")]
    [InlineData("user_profile_info", "PCDP-004")]
    [InlineData("level_info", "PCDP-007")]
    [InlineData("inactive_menu", "PCDP-008")]
    public void A_missing_section_shows_its_code(string section, string code)
    {
        Assert.Throws<AssertPopupExeption>(() => Parse($"\"{section}\": null"));
        // The exception comes at once, but the popup needs some frames to appear.
        Run(1);
        Assert.True(IsShown(code));
    }

    /// <summary>
    /// One value is text that is no number, the other has the wrong type altogether; both must end
    /// in the same code.
    /// </summary>
    [Theory]
    [InlineData(""" "asset_info": {"cur_money": "abc"} """)]
    [InlineData(""" "asset_info": {"cur_money": [1]} """)]
    public void A_value_that_cannot_be_read_shows_the_lobbys_code_on_the_way_back_to_the_intro(string members)
    {
        var failure = Assert.Throws<AssertPopupExeption>(() => Parse(members));
        Assert.Equal("AssertIntro", failure.Message);
        Run(1);
        Assert.True(IsShown($"Code : {GlobalPopup.UnreadableCode}lobby"));
    }

    [Fact]
    public void Bad_menu_names_are_passed_over()
    {
        Parse("""
            "inactive_menu": {"0": "Store", "1": "Nowhere", "2": "MyBag"},
            "check_menu": [{"Nowhere": "a", "Setting": "first"}, {"Setting": "second", "EventTracking": ""}]
            """);

        Assert.Equal([Move.Store], Lobby.MenuData.InActvieMenuDictionary.Keys);
        // Setting is listed twice and the first entry wins. EventTracking comes with an empty
        // text, which leaves tracking off.
        Assert.Equal([new(Move.Setting, "first")], GameData.gameInfo.checkMenuInfo);
        Assert.False(GameData.gameInfo.isTracking);
    }

    [Fact]
    public void Effects_count_only_while_the_answer_lists_them()
    {
        // The gold class has no days left and does not set the class, whereas diaplus counts
        // without any. The robot's end date of 2020 is past, so its 500 becomes 0.
        Parse("""
            "period_eff_info": [{"eff_code": "goldclass"}, {"eff_code": "silverclass", "remain_day": 3}, {"eff_code": "diaplus"},
                {"eff_code": "class_robot", "eff_value": 500, "end_date": "20200101000000"}, {"eff_code": "paybook_c1", "eff_value": 70}]
            """);
        Assert.Equal((eCLASS_TYPE.SILVER, 0, 70),
            (GameData.userInfo.classType, GameData.assetInfo.hoguRobotMoney, GameData.assetInfo.classPaybookMoney));
        Assert.Equal([ePLUS_PERIOD_TYPE.DIA], GameData.userInfo.plusPeriodInfo.Keys);

        // An answer without effects must clear the earlier ones; otherwise an ended class would go
        // on paying.
        Parse("");
        Assert.Equal((eCLASS_TYPE.NONE, 0), (GameData.userInfo.classType, GameData.assetInfo.classPaybookMoney));
    }

    [Fact]
    public void A_read_notice_stays_read_when_the_list_changes()
    {
        Parse(""" "notice_no_list": [{"no": 1}, {"no": 2}] """);
        NoticeListController.UpdateNotice(2);
        Parse(""" "notice_no_list": [{"no": 2}, {"no": 3}, {"no": 4}], "my_bag_alarm_count": 97 """);
        // Notices 3 and 4 are unread, which with the 97 alarms makes 99. Had notice 2 turned
        // unread again, the sum would be 100 and show as "99+".
        Assert.Equal("99", MenuMarks.MyBag);

        GameData.myBagData.ItemData.HasNewItem = true;
        Assert.Equal("99+", MenuMarks.MyBag);
    }

    [Fact]
    public void A_banner_is_new_for_each_period_and_account_and_forgotten_when_it_ends()
    {
        const string start = "20250101000000", end = "20260101000000";
        var tracker = EventBannerTracker.Instance;
        tracker.MarkAsOld("spring", start, end);
        // Initialize drops what is in memory and reads the saved marks, so the next line proves
        // that the mark was stored.
        tracker.Initialize();
        Assert.Equal(eEVENT_BANNER_STATUS.OPENED, tracker.GetStatus("spring", start, end));
        // A mark belongs to the name together with its period, so the same banner with another
        // start date is new again.
        Assert.Equal(eEVENT_BANNER_STATUS.OPENED_AND_NEW, tracker.GetStatus("spring", "20250201000000", end));
        // An end date that cannot be read closes the banner instead of leaving it open without
        // limit.
        Assert.Equal(eEVENT_BANNER_STATUS.CLOSED, tracker.GetStatus("spring", start, "soon"));

        GameData.userInfo.crt_dt++;
        tracker.Initialize();
        Assert.Equal(eEVENT_BANNER_STATUS.OPENED_AND_NEW, tracker.GetStatus("spring", start, end));

        tracker.MarkAsOld("spring", start, end);
        // One second after the end is enough for the mark to be cleared.
        tracker.ClearExpired(long.Parse(end) + 1);
        Assert.Equal("", EventBannerTracker.GetCacheString());
    }

    [Fact]
    public void A_chance_drops_only_the_entry_it_cannot_read_and_suggests_what_applies_first()
    {
        // Only the entry with the link type "ZZ" is dropped. The one with an unknown url stays as
        // index 0, and "Setting" becomes index 1. The second block has the same type and no
        // contents, and must not wipe out the first.
        Parse("""
            "my_bag_alarm_count": 1, "asset_info": {"safe_money": 5},
            "chance_info": [{"type": 1, "contents": [{"link_type": "ZZ"}, {"link_type": "I", "url": "Nowhere"},
                {"link_type": "I", "url": "Setting"}]},
                {"type": 1, "contents": []}]
            """);
        var chance = new ChanceInfo(WJTSceneBase.Instance!);
        chance.SetChanceInfo(eCHANCE_SET_TYPE.kLuckyOne, Lobby.ChanceData.chanceInfo);
        chance.SetBtnMsgOrder();
        // The alarm count of 1 and the 5 in the safe put the gift and the safe box ahead of the
        // family game.
        Assert.Equal([eCHARGE_BTN_IDX.kGift, eCHARGE_BTN_IDX.kSafeBox, eCHARGE_BTN_IDX.kFamilyGame], chance.GetBtnMsgIndex());

        chance.OnChancePurchase(0);
        // An entry whose url names no known place leads to the channel scene.
        Assert.Equal(Move.Channel, Navigator.GetCurrentSceneType());
        chance.OnChancePurchase(1);
        Assert.Equal(Move.Setting, Navigator.GetCurrentSceneType());
    }

    [Fact]
    public void On_the_PC_store_only_an_offer_priced_in_cash_or_through_the_store_is_paid_by_portal_cash()
    {
        // The restart into the PC edition discards the running lobby, so it has to be entered
        // again before Parse.
        Restart(Edition.Pc);
        EnterLobby();
        Parse("""
            "chance_info": [{"type": 1, "contents": [{"link_type": "X", "type": 1, "price_type": "D", "goods_id": 7},
                {"link_type": "X", "type": 1, "price_type": "C", "goods_id": 8}]}]
            """);
        var chance = new ChanceInfo(WJTSceneBase.Instance!.Node.Add<Buyer>());
        chance.SetChanceInfo(eCHANCE_SET_TYPE.kLuckyOne, Lobby.ChanceData.chanceInfo);

        chance.OnChancePurchase(0);
        // Price type D leaves no portal purchase waiting, while C below leaves one that carries
        // the goods number 8.
        Assert.Null(TambloCashManager.Instance.purchasetemp);
        chance.OnChancePurchase(1);
        Assert.Equal("8", TambloCashManager.Instance.purchasetemp?.infoGoodsID);
    }

    /// <summary>
    /// Stands in as the receiver that a purchase reports to; the test looks only at how the
    /// purchase is set up, so the result is ignored.
    /// </summary>
    sealed class Buyer : Component, CallBackPurchaseResult
    {
        public void OnPurchaseResult(bool success, ePURCHASE_RESULT result, PurchaseBase purchase)
        {
        }
    }
}
