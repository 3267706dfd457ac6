/*
 * Checks the client's shared game records: how server JSON is read into them, what a reset keeps,
 * and what is stored across a restart or for each game. The records hang on the static GameData,
 * so most tests write to them and read them back there, without loading a scene. Related values
 * are compared as one tuple, often with a value that must stay unchanged beside those that must
 * change.
 */
namespace Zedaz.Client.Tests;

public sealed class GameDataTests : ClientTest
{
    [Fact]
    public void The_intros_reset_drops_the_login_and_keeps_the_profile()
    {
        GameData.userInfo.gsn = 5;
        GameData.userProfileInfo.NicknameFull = "여덟글자인닉네임";
        GameData.Reset();

        // The nickname has eight characters, and the short form keeps the first seven and adds
        // three dots.
        Assert.Equal((0, "여덟글자인닉네..."), (GameData.userInfo.gsn, GameData.userProfileInfo.Nickname));
    }

    [Fact]
    public void The_intros_reset_keeps_nine_records_and_renews_the_rest()
    {
        // Strings are left out because equal strings may be one instance, which would make the
        // reference check below meaningless. Reflection picks up new records by itself.
        var slots = typeof(GameData).GetProperties().Where(slot => slot.PropertyType != typeof(string)).ToList();
        var before = slots.ToDictionary(slot => slot.Name, slot => slot.GetValue(null));
        GameData.Reset();

        // A record counts as kept when the property still returns the same instance, even if its
        // contents were changed. A new record that survives the reset must be added to this list,
        // in an order that ignores case.
        Assert.Equal(
            [
                "argsInfo", "doesNotRuntimeReset", "inventoryItemMetaDatas", "LevelUpEvent", "lobbyData", "roomEnterInfo",
                "tournamentCommonInfo", "trophyMetaDatas", "userProfileInfo",
            ],
            slots.Where(slot => ReferenceEquals(before[slot.Name], slot.GetValue(null)))
                .Select(slot => slot.Name)
                .Order(StringComparer.OrdinalIgnoreCase));
        Assert.Equal("", GameData.tambloCashChargeUrl);
    }

    [Fact]
    public void An_asset_answer_changes_only_what_it_names()
    {
        var assets = GameData.assetInfo;
        assets.ParsingAssetInfo(
            Json.Deserialize("""{"asset_info":{"cur_money":5,"safe_money":"20","own_money_limit":100,"max_safe_box_limit":9}}"""));
        // This answer takes currMoney from 5 to 70 but leaves safeBoxMoney at 20, although it
        // carries a safe_money of 0. The first answer's "20" is text and is still read as a
        // number.
        assets.ParsingSimpleAsetInfo(Json.Deserialize("""{"simple_asset_info":{"cur_money":70,"safe_money":0}}"""));
        assets.ParsingTambloCashInfo(Json.Deserialize("""{"tamblo_cash_info":{"amt_total":3}}"""));

        Assert.Equal((70, 20, 0, 9), (assets.currMoney, assets.safeBoxMoney, assets.tambloCash, GameData.gameInfo.maxSafeBoxLimit));
        // The limit is 100 and the player holds 70 + 20 = 90, so 10 more just reaches it and 11
        // more goes over.
        Assert.Equal((false, true), (assets.IsOverLimitMoney(10), assets.IsOverLimitMoney(11)));
    }

    [Fact]
    public void Class_money_adds_up_and_waits_across_a_restart_until_it_is_shown()
    {
        // The gift is added to what is already waiting: 100 + 50 = 150.
        GameData.userInfo.SetRemainClassMoneyData(100, 0);
        GameData.userInfo.SetRemainClassMoneyData(Json.Deserialize("""{"gift_money":50}"""));
        Restart();
        var user = GameData.userInfo;
        user.InitRemainClassMoneyData();
        Assert.Equal((150, true), (user.RemainClassMoney, user.IsRemainClassMoneyGuidePopup));

        // After the reset, reading the stored amount again must find nothing left to announce.
        user.ResetRemainClassMoneyData();
        user.InitRemainClassMoneyData();
        Assert.False(user.IsRemainClassMoneyGuidePopup);
    }

    [Fact]
    public void The_room_choice_is_kept_for_each_game_and_repaired_when_it_is_out_of_range()
    {
        var choice = GameData.roomEnterInfo;
        (choice.channelId, choice.roomMinMoney, choice.gameSpeed, choice.gameMode) = (301, -1, (eGAMESPEED)7, (eGAMEMODE)3);
        choice.SaveToUserDefault(eGAME_TYPE.ZEDAZ);

        // Nothing was saved for this game, so the defaults are loaded and the values stored for
        // ZEDAZ do not leak in.
        choice.LoadFromUserDeault(eGAME_TYPE.DOZURO);
        Assert.Equal("RoomEnterInfo. cid: 0 minmoney: 0 GS: NORMAL BEAR: NONE GM: DAEBAK", choice.ToString());
        choice.LoadFromUserDeault(eGAME_TYPE.ZEDAZ);
        // IsValid repairs as it checks, so the first call reports the bad values and the second
        // finds them mended. The channel 301 survives, while speed 7 and mode 3 both become
        // NORMAL.
        Assert.Equal((false, true), (choice.IsValid(), choice.IsValid()));
        Assert.Equal("RoomEnterInfo. cid: 301 minmoney: 0 GS: NORMAL BEAR: ALL GM: NORMAL", choice.ToString());
    }

    [Fact]
    public void Self_care_limits_are_read_up_to_the_first_bad_value()
    {
        var limits = GameData.dMoneyInfo;
        // The list is read first and gives 5000. Then "soon" is no number and reading stops there,
        // so playTimeLimit keeps its 24 and userPlayTime its 3, although the answer goes on to
        // give 9.
        limits.ParseJson(Json.Deserialize(
            """
            {"block_by_delta_money_pop_info":{"game_delta_money_list":[{"game_delta_name":"고스톱","game_delta_money":5000}],
            "play_time_limit":"soon","user_play_time":9}}
            """));

        Assert.Equal((5000, 0, 3), (limits.dozuroCurrentDeltaMoney, limits.zedazCurrentDeltaMoney, limits.maxChangeCnt));
        Assert.Equal((24, 3), (limits.playTimeLimit, limits.userPlayTime));
    }

    [Fact]
    public void A_profile_is_read_copied_and_compared_by_value()
    {
        var profile = new Definition.UserProfileInfo();
        profile.Parse(Json.Deserialize(
            """
            {"member":{"nickname":"타짜","image_url":"u"},"effect":{"profile":"prof_default","frame":"frm_default","trophy":"t"},
            "frames":{"frame1":{"frame_design":"a"},"frame3":{"frame_design":"c"}}}
            """));
        // Each step adds a dot and its design, so the missing second frame leaves an empty place:
        // ".a", "." and ".c".
        Assert.Equal((true, ".a..c", "action_char_default"), (profile.IsValid(), profile.FrameInfo.GetEventCode(), profile.ActionEffect));

        var copy = new Definition.UserProfileInfo();
        copy.DeepCopyFromOther(profile);
        Assert.True(copy == profile);

        // An empty answer keeps the nickname but makes the profile invalid. The copy stays valid,
        // so it does not share that state with its source.
        profile.Parse([]);
        Assert.Equal(("타짜", false), (profile.Nickname, profile.IsValid()));
        Assert.True(copy != profile && copy.IsValid());
    }

    [Theory]
    [InlineData(false, 3, "1,a,첫 단계/2,,/3,c,/")]
    [InlineData(true, 3, "/1,a,첫 단계/2,,/3,c,")]
    [InlineData(false, 0, "")]
    [InlineData(true, 0, "")]
    public void A_frame_progression_is_logged_with_each_steps_slash_after_it_or_before_it(bool slashFirst, int steps, string logged)
    {
        // The second step has neither design nor text and is logged as "2,,": the commas stay, so
        // the fields keep their places.
        Definition.FrameInfo.FrameStep[] progression = [new(1, "a", "첫 단계"), new(2), new(3, "c")];
        var frames = new Definition.FrameInfo(progression.Take(steps));
        Assert.Equal(logged, frames.ToString(slashFirst));
        Assert.Equal(frames.ToString(slashFirst: false), frames.ToString());
    }

    [Fact]
    public void The_level_event_announces_the_next_level_and_rewards_the_one_reached()
    {
        var levels = GameData.LevelUpEvent;
        levels.Parsing(Json.Deserialize("""{"l":[{"level":3,"icon_descr":"셋"},{"level":5}]}""")!.GetList("l")!);

        Assert.Equal("셋", levels.GetEvent(BeginnerLevelEventStep.Info, 2)?.RewardText);
        Assert.Equal("셋", levels.GetEvent(BeginnerLevelEventStep.Reward, 3)?.RewardText);
        // Info looks exactly one level ahead. From level 3 that is 4, which has no entry, and the
        // search does not go on to 5.
        Assert.Null(levels.GetEvent(BeginnerLevelEventStep.Info, 3));
    }
}
