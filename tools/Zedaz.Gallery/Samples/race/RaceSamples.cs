/*
 * Shows the season race's popups and its in-game notice for the four seasons. Race puts the race
 * state into the shared SeasonRaceInfo, and OpenMain adds the player's identity, a ranking of 25
 * rows and the popup's text flags. The season comes from the sample key, so one method can serve
 * several of them. The shared state is set before the popup opens, as the popup may read it while
 * opening.
 */
namespace Zedaz.Gallery;

static class RaceSamples
{
    const string RewardStart = "20250517230000", RewardEnd = "20250518230000";

    static readonly string[] Names = ["고도리장인", "달빛타짜", "아주아주아주아주길고긴닉네임", "청단홍단", "쓰리고여왕", "비광소년"];

    [Sample("race_spring/main_popup")]
    static void Welcome(Stage stage)
    {
        // One popup passes through four states; each click closes or opens something, so the calls
        // have to stay in this order.
        var popup = OpenMain(stage, myRank: 14, welcome: true);
        stage.Shot("welcome");
        popup.OBB_OnClickWelcomeConfirmButton();
        stage.Shot("guide");
        popup.OBB_onClickGuideCloseButton();
        stage.Shot("ranking");
        popup.OBB_OnClickRankingNoticeButton();
        stage.Shot("notice");
    }

    [Sample("race_summer/main_popup")]
    [Sample("race_autumn/main_popup")]
    static void FirstPlace(Stage stage) => OpenMain(stage, myRank: 1);

    [Sample("race_winter/main_popup")]
    static void OutOfTime(Stage stage)
    {
        // With 2 seconds left and the shot taken after 4, the race's time runs out while the popup
        // is open.
        OpenMain(stage, myRank: 5, secondsLeft: 2);
        stage.Shot(after: 4);
    }

    [Sample("race_spring/reward_popup")]
    [Sample("race_summer/reward_popup")]
    static void ThreeRewards(Stage stage)
    {
        stage.OpenPopup<SeasonRaceRewardPopup>().SetPopup(
            null,
            "1",
            ServedPicture.Url("race_money"), "1,500만냥",
            ServedPicture.Url("race_diamonds"), "다이아 30개",
            ServedPicture.Url("race_marbles"), "구슬 100개");
        stage.Shot(after: 2.5f);
    }

    /// <summary>
    /// A single reward with an empty picture address, against the three picture and text pairs of
    /// ThreeRewards.
    /// </summary>
    [Sample("race_autumn/reward_popup")]
    [Sample("race_winter/reward_popup")]
    static void OneReward(Stage stage) => stage.OpenPopup<SeasonRaceRewardPopup>().SetPopup(null, "17", "", "10만냥");

    [Sample("race_spring/promo_popup")]
    [Sample("race_summer/promo_popup")]
    [Sample("race_autumn/promo_popup")]
    [Sample("race_winter/promo_popup")]
    static void Promotion(Stage stage)
    {
        Race(secondsLeft: 20_000);
        stage.OpenPopup<SeasonRacePromoPopup>().SetPopup(null, "20250517200000");
    }

    [Sample("race_spring/peaktime_popup")]
    [Sample("race_summer/peaktime_popup")]
    [Sample("race_autumn/peaktime_popup")]
    [Sample("race_winter/peaktime_popup")]
    static void PeakTime(Stage stage) => stage.OpenPopup<SeasonRacePeakTimePopup>().SetPopup(null, "3");

    [Sample("race_spring/ingame_noti")]
    [Sample("race_summer/ingame_noti")]
    [Sample("race_autumn/ingame_noti")]
    [Sample("race_winter/ingame_noti")]
    static void Notice(Stage stage)
    {
        // The key names the notice and not a scene, so the table is told its scene. The part
        // before the slash is the season: race_spring/ingame_noti gives race_spring.
        var (table, season) = (new SampleTable(stage, SceneNames.InGame), stage.Key.Split('/')[0]);
        // Spring and autumn rise from rank 10 to 7 in group 3; summer and winter fall from 10 to
        // 12 in group 1. Both directions are thus covered by the four keys.
        var rises = season is "race_spring" or "race_autumn";
        table.Receive(new()
        {
            Type = eSC_TYPE.SeasonRaceNoti,
            SeasonRaceNoti = new() { Season_name = season, Group = rises ? 3 : 1, Prev_rank = 10, Rank = rises ? 7 : 12 },
        });
    }

    static void Race(long secondsLeft)
    {
        var status = SeasonRaceInfo.Current.statusInfo;
        (status.raceCurrentStatus, status.raceCurrentStatusEndTime) = (SeasonRaceInfo.eRACE_STATUS.SEASON_ON_RACING, new(secondsLeft));
    }

    static SeasonRaceMainPopup OpenMain(Stage stage, int myRank, bool welcome = false, long secondsLeft = 300_000)
    {
        Race(secondsLeft);
        SeasonRaceInfo.Current.noticeImageUrl = ServedPicture.Url("race_notice");
        // Row uses the rank as the gsn, so giving the player the gsn of myRank makes that row the
        // player's own. For 14 it is the row with rank 14.
        GameData.userInfo.gsn = myRank;
        var popup = stage.OpenPopup<SeasonRaceMainPopup>();
        popup.SetRaceRankingList([.. Enumerable.Range(1, 25).Select(Row)]);
        // Yes and no travel as text here: TRUE for yes and an empty string for no.
        popup.SetPopup(null, "", welcome ? "TRUE" : "", "TRUE", myRank == 1 ? "TRUE" : "", RewardStart, RewardEnd, "10만냥", "");
        return popup;
    }

    /// <summary>
    /// Points fall by 57 per rank, from 1443 at rank 1 to 75 at rank 25, so they stay above zero
    /// and in rank order. They would turn negative from rank 27. The name index wraps around, so
    /// rank 6 takes the first name.
    /// </summary>
    static SeasonRaceRankInfo Row(int rank) => new()
    {
        GSN = rank,
        RACE_RANK = rank,
        RACE_POINT = 1500 - rank * 57,
        USER_PROFILE_INFO = new() { NicknameFull = Names[rank % Names.Length] },
    };
}
