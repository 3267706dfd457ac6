/*
 * Covers the tournament lobby from two sides: what a visitor is told, and what past results turn
 * into. Both journeys fix the date first, because opening days, opening hours and monthly rankings
 * hang on it, then set up the server's state before entering. The first probes the channels one at
 * a time, closing each message before the next click. The second plants finished tournaments for
 * the player and a rival and compares the popups, rankings and trophies with them.
 */
namespace Zedaz.Journeys;

public sealed class TournamentLobbyJourneys
{
    [Journey]
    public void A_first_visit_shows_the_guide_once_turns_the_banners_and_each_closed_or_dear_channel_says_why(Game game)
    {
        // A Monday noon: the weekend channel is closed for the day, the night one for the hour.
        game.SetDate(new DateTime(2026, 3, 2, 12, 0, 0));
        game.Switch("tnmt-close 30001 3");
        game.GoToTournamentLobby();
        game.WaitFor("맞고대회 안내");
        game.Click("#Ok");
        game.WaitUntil(() => !TournamentScene.Current.isBackKeyBlocking);

        var strip = TournamentScene.Current.Bottom.EventBanner!;
        // The index is compared with its own earlier value, so the check holds whichever banner
        // the strip starts on.
        var first = strip.currentIndex;
        game.Advance(5);
        Assert.NotEqual(first, strip.currentIndex);

        game.Click("#Channel30001");
        game.WaitFor("3일 남음");
        game.Press(Key.Escape);
        game.Click("#Channel30003");
        game.WaitFor("오늘은 주말 대회의 운영요일이 아닙니다.");
        game.Press(Key.Escape);
        game.Click("#Channel30004");
        game.WaitFor("지금은 야간 대회의 운영시간이 아닙니다.");
        game.Press(Key.Escape);
        game.Click("#Channel30005");
        game.WaitFor("보유머니 부족");
        game.Press(Key.Escape);

        // Enters the scene anew although it is already showing. The wait asks for an unblocked
        // back key as well, so the guide is looked for only when the entry has settled, and the
        // escape after it is free to leave for the lobby.
        MavuSceneManager.Instance.MoveTo(Move.Tournament, forced: true);
        game.WaitUntil(() => Game.IsTournamentLobbyUp && !TournamentScene.Current.isBackKeyBlocking);
        Assert.False(game.Sees("맞고대회 안내"));
        game.Press(Key.Escape);
        game.WaitUntil(() => ChannelScene.Instance is not null, what: "the lobby again");
    }

    [Journey]
    public void The_rankings_and_my_info_match_the_tournaments_played(Game game)
    {
        game.SetDate(new DateTime(2026, 3, 10, 12, 0, 0));
        game.GoToLobby();
        var me = GameData.userInfo.gsn;
        // The rival's prize of 1,000,000 beats the 300,000 the player gets below, which fixes the
        // order of the rankings: rival first, player second.
        var rival = game.Server.Run(world =>
        {
            var bot = world.Accounts.Open(LocalServer.Accounts.AccountKind.Bot, "대회고수");
            bot.Record<LocalServer.Tournaments.TournamentStanding>().Finish(world.Today, 1, 16, prize: 1_000_000);
            return bot.Gsn;
        });
        game.Switch("tnmt-finish 1 8 300000");
        game.Switch("tnmt-finish 3 8");

        game.GoToTournamentLobby();
        // The popups come in a set order: the guide, the rise in grade, then the first trophy.
        // PassTournamentPopups clears the rest, so the ranking button can be reached.
        game.WaitFor("맞고대회 안내");
        game.Click("#Ok");
        game.WaitFor("등급 상승!");
        game.Click("#Ok");
        game.WaitFor("첫 출전");
        game.PassTournamentPopups();

        game.Click("#PrizeRank");
        game.WaitFor("#First");
        Assert.Equal("대회고수", Scenes.Find<TournamentPrizeRankPopup>()!.Node.FindDeep("First")!.Get<TournamentPrizeRankUser>()!.Nickname);
        Assert.Equal(GameData.userProfileInfo.NicknameFull, Scenes.Find<TournamentPrizeRankPopup>()!.Node.FindDeep("Second")!.Get<TournamentPrizeRankUser>()!.Nickname);
        Assert.StartsWith("2\n", game.TextOf("#MyRank"));

        // The date is in March and no result was planted for February, so the month before must
        // come up empty.
        game.Click("#BeforeMonth");
        game.WaitFor("2026년 2월");
        game.WaitFor("아직 순위에 오른 참가자가 없습니다.");
        game.Click("전체 랭킹");
        game.WaitFor("25년 04월부터 현재까지 누적된 랭킹입니다.");
        game.Press(Key.Escape);

        game.Click("#MyInfo");
        game.WaitFor("대회 내 정보");
        var trophies = Scenes.Find<TournamentMyInfoPopup>()!.Trophies.tournamentInfoList!;
        // Compares the whole list of owned trophies, order included, so one trophy too many fails
        // as surely as one missing.
        Assert.Equal(
            ["trophy_ssari_bronze", "trophy_divozo_bronze", "trophy_dory_bronze"],
            trophies.Where(trophy => trophy.TROPHY_OWN).Select(trophy => trophy.TROPHY_EFFECT_CODE));
        // Both finishes count towards the silver trophy, which is still in progress and therefore
        // missing from the owned list above.
        Assert.Equal(2, trophies.Single(trophy => trophy.TROPHY_EFFECT_CODE == "trophy_ssari_silver").CURRENT_PROGRESS_COUNT);
        Assert.True(game.Sees("2위"));
        // The prize of the first place, not the ranking points of the two finishes.
        Assert.Equal(("이번 달 랭킹\n2위\n30만냥", "전체 랭킹\n2위\n30만냥"), (game.TextOf("#MonthlyRank"), game.TextOf("#TotalRank")));
        Assert.NotEqual(me, rival);
    }
}
