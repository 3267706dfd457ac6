/*
 * Checks when ads appear and what they pay: Switch commands prepare the server, the journey plays
 * through the screens, and the account shows the result. AdOutcome decides whether an ad can be
 * filled, so it is set before the ad is asked for, and WatchAd then sees a filled one to its end.
 * Switch also answers questions, such as which video unit was watched or which gifts are waiting.
 */
using Zedaz.Platform.Ads;

namespace Zedaz.Journeys;

public class AdJourneys
{
    [Journey(Seed = 7)]
    public void A_won_hand_left_by_the_result_is_followed_by_an_interstitial_and_none_again_soon(Game game)
    {
        game.GoToLobby();
        game.Switch("interstitials on");
        game.Switch("interstitial-policy 5 1h");
        // Both interstitial switches come before the restart, so the client starts afresh with
        // them in force.
        game.Restart();
        game.GoToLobby();

        WinAndLeaveByTheResult(game);
        game.WatchAd();
        game.GoToLobby();
        Assert.Equal("E", game.Switch("interstitials-shown"));

        WinAndLeaveByTheResult(game);
        game.GoToLobby();
        Assert.False(game.SeesAd);
        // The answer has to be the same as after the first win, which shows that the second exit
        // counted no further interstitial.
        Assert.Equal("E", game.Switch("interstitials-shown"));
    }

    [Journey]
    public void A_refill_video_watched_to_its_end_pays_and_one_that_cannot_be_filled_says_so(Game game)
    {
        game.GoToLobby();
        var before = game.AccountMoney;
        OfferRefillVideo(game);
        game.WatchAd();
        game.WaitFor("영상 보상");
        // OfferRefillVideo emptied the account first, so the whole 300,000 comes from the video.
        Assert.Equal(300_000, game.AccountMoney);
        Assert.Equal(300_000, GameData.assetInfo.currMoney);
        Assert.Equal("ZEDAZ_AOS_REFILL", game.Switch("watched"));
        game.Click("#Close");

        game.AdOutcome = AdOutcome.NoFill;
        OfferRefillVideo(game);
        game.WaitFor("지금은 볼 수 있는 영상이 없습니다.");
        // The second offer emptied the account again, so 0 means that the unfilled video paid
        // nothing.
        Assert.Equal(0, game.AccountMoney);
        Assert.NotEqual(before, game.AccountMoney);
    }

    [Journey]
    public void A_refill_video_sends_the_gift_that_the_lobby_promises_to_the_box_once(Game game)
    {
        game.GoToLobby();
        OfferRefillVideo(game);
        game.WatchAd();
        game.WaitFor("영상 보상");
        game.Click("선물함 가기");
        game.WaitFor("#Receive");
        Assert.False(game.Sees("받을 선물이 없습니다."));
        Assert.True(game.Sees("1000냥"));
        // The answer has one line for each gift, so a single line shows that the gift was sent
        // once.
        Assert.Single(game.Switch("gifts").Split('\n', StringSplitOptions.RemoveEmptyEntries));

        game.Click("#Receive");
        game.WaitFor("완료");
        // The account was emptied before the video, so the sum is its refill of 300,000 plus the
        // gift of 1,000.
        Assert.Equal(300_000 + 1_000, game.AccountMoney);
        Assert.Equal("", game.Switch("gifts"));
    }

    /// <summary>Leaves the player broke in the lobby, with a refill offered for a video, and asks for it.</summary>
    static void OfferRefillVideo(Game game)
    {
        game.Switch("money 0");
        game.Switch("video-refills 1");
        // The switches change the server's side; the reload brings them into the lobby, where
        // #AdChance can then be clicked.
        game.ReloadLobby();
        game.Click("#AdChance");
    }

    [Journey]
    public void A_gift_video_that_cannot_be_filled_keeps_the_gift(Game game)
    {
        game.GoToLobby();
        game.AdOutcome = AdOutcome.NoFill;
        var outcomes = new List<RewardedVideoState>();

        MavuAds_RewardedVideo.Instance.Show(RewardedVideoUnit.GiftBox, "", outcomes.Add);
        game.WaitFor("영상 시청 실패");

        // The callback must not run for a video that could not be filled, and the server must not
        // have noted one as watched.
        Assert.Empty(outcomes);
        Assert.Equal("", game.Switch("watched"));
    }

    [Journey]
    public void The_dia_chance_says_it_paid_only_for_a_video_watched_to_its_end(Game game)
    {
        game.GoToLobby();
        game.AdOutcome = AdOutcome.NoFill;
        MavuAds_RewardedVideo.Instance.Show(RewardedVideoUnit.AllIn_Dia, "50만냥");
        game.WaitFor("현재 시청 가능한 광고가 없습니다.");
        Assert.False(game.Sees("지급되었습니다"));
        Assert.Equal("Code: 6", game.TextOf("Code: 6"));
        game.Click("#Ok");

        game.AdOutcome = AdOutcome.Fill;
        MavuAds_RewardedVideo.Instance.Show(RewardedVideoUnit.AllIn_Dia, "50만냥");
        game.WatchAd();
        game.WaitFor("게임머니 50만냥 지급되었습니다.");
        Assert.Equal("ZEDAZ_AOS_ALLIN_DIA", game.Switch("watched"));
    }

    // The offer promises one more scratch: the video gives a ticket that waits ready in the store, and no money that the player
    // never sees; its prize comes with the scratch, and the hours to the next free ticket run on as they did.
    [Journey(Edition = Edition.Partner)]
    public void A_time_bonus_video_watched_to_its_end_gives_one_more_ticket_to_scratch(Game game)
    {
        game.GoToLobby();
        game.Click("#Store");
        game.WaitFor("복권 도착!");
        game.ScratchTimeBonus();

        game.WaitFor("무한복권 찬스");
        // Taken after the first scratch, so that its prize is already included. The balance must
        // then stay the same through the video and rise only with the second scratch.
        var before = game.AccountMoney;
        game.Click("영상 보기");
        game.WatchAd();
        game.WaitFor("시청 완료");
        Assert.Equal("ZEDAZ_RINTO_TIME_BONUS", game.Switch("watched"));
        Assert.Equal(before, game.AccountMoney);

        game.Click("#Ok");
        game.WaitFor("복권 도착!");
        game.ScratchTimeBonus();
        Assert.True(game.AccountMoney > before);
        game.WaitFor("무한복권 찬스");
        game.Click("#Cancel");
        // Two readings pass, because the time that the journey itself takes decides which minute
        // is on show.
        game.WaitUntil(() => game.Sees("3시간 59분") || game.Sees("3시간 58분"), what: "the hours to the next free ticket");
        game.Click("받기");
        game.WaitFor("아직 복권이 준비되지 않았어요.");
        game.Click("확인");

        game.Click("#Exit");
        game.GoToLobby();
        Assert.Equal(game.AccountMoney, GameData.assetInfo.currMoney);
    }

    [Journey]
    public void The_offerwall_opens_with_the_servers_kinds_and_closes_to_the_lobby(Game game)
    {
        game.GoToLobby();
        game.Switch("offerwall-filters CPI,CPA");
        game.Click("#free_charge");
        game.WaitFor("무료충전소");
        Assert.True(game.Sees("도리네 유자차 앱 설치하기") && game.Sees("빅왕 등산화 회원 가입하기"));
        // This offer is of a kind that the filter leaves out, so its absence shows that the
        // server's choice is applied.
        Assert.False(game.Sees("조조 떡방앗간 첫 주문하기"));

        game.Click("#Close");
        game.WaitForScene(SceneNames.Channel);
        game.GoToLobby();
        Assert.False(game.SeesAd);
    }

    static void WinAndLeaveByTheResult(Game game)
    {
        // The win is rigged before the table is entered, so that it holds for the hand dealt
        // there.
        game.Switch("rig win");
        game.GoToTable(eGAME_TYPE.ZEDAZ, eLABEL_TYPE.NORMAL);
        game.PlayHand();
        game.Click("#ResultExit");
        // Stops at the scene change and leaves any ad alone: after the first win the journey
        // watches one, after the second it checks that there is none.
        game.WaitUntil(() => game.Scene == SceneNames.Channel, what: "the lobby");
    }
}
