using Zedaz.Platform.Ads;
using Zedaz.LocalServer.Family;
using Zedaz.LocalServer.FamilyPuzzle;
using Zedaz.LocalServer.ItemBoxes;

namespace Zedaz.Journeys;

public sealed class FamilyActivityJourneys
{
    [Journey]
    public void Steps_of_the_puzzle_add_pieces_and_a_cooperation_reward_opens_a_cover(Game game)
    {
        var clan = EnterFamily(game);
        game.Click("퍼즐");
        game.WaitFor("나의 퍼즐 활동");
        var puzzle = FamilyScene.Current.LayerMy.MyFamilyView.PuzzleView;
        Assert.Equal(0, puzzle.Data.USER_INFO.WEEKLY_PUZZLE_PIECE_POINT);

        // The first step is free: the server grants it at once.
        game.Click("#GetPiece");
        game.WaitFor("1회 보상을 획득하였어요!");
        game.Click("#Confirm");
        game.WaitUntil(() => puzzle.Data.USER_INFO.WEEKLY_PUZZLE_PIECE_POINT == PuzzleRules.Steps[0].Pieces);

        // The button rests for five seconds after a step, reload or not.
        Assert.False(game.CanClick("#GetPiece"));
        game.Advance(4);
        Assert.False(game.CanClick("#GetPiece"));
        game.Advance(1.5f);

        // The second is a video step. With no video to show, the step waits.
        game.AdOutcome = AdOutcome.NoFill;
        game.Click("#GetPiece");
        game.WaitFor("현재 시청 가능한 광고가 없습니다.");
        game.Click("#Right");
        game.AdOutcome = AdOutcome.Fill;

        // A watched video: the mediation tells the server, and the client sends nothing.
        game.Click("#GetPiece");
        game.WaitFor("#AdClose", 5);
        game.Advance(16);
        game.Click("#AdClose");
        game.WaitFor("2회 보상을 획득하였어요!");
        game.Switch("family-puzzle-pieces 1000");
        game.Click("#Confirm");
        game.WaitUntil(() => puzzle.Data.USER_INFO.WEEKLY_PUZZLE_PIECE_POINT == PuzzleRules.Steps[0].Pieces + PuzzleRules.Steps[1].Pieces);
        Assert.Contains("FAMILY_PUZZLE", game.Server.Switch("watched"));

        // The family has the pieces: the claim pays, and its popup's close opens the first cover of the server's order.
        game.Click("#Claim");
        game.WaitFor("협동 보상 획득");
        game.Click("#Close");
        game.WaitUntil(() => puzzle.Data.USER_INFO.LAST_PUZZLE_COVER_OPEN_STEP == 1);
        var first = game.Server.Run(world => world.Store.Find<ClanPuzzle>(clan)!.OpenOrder[0]) - 1;
        var cover = puzzle.Picture.Covers[first];
        game.WaitUntil(() => cover.Animator.IsIn(FamilyPuzzleCoverPieceUI.OPENING_KEY_STRING));
        Assert.Equal(FamilyPuzzleCoverPieceUI.PUZZLE_COVER_STATE.OPENING, cover.GET_COVER_STATE);
        Assert.All(puzzle.Picture.Covers.Where(other => other != cover), other => Assert.True(other.IsCoverShown));
        game.Advance(2);
        Assert.Equal(FamilyPuzzleCoverPieceUI.PUZZLE_COVER_STATE.OPENED, cover.GET_COVER_STATE);
        Assert.False(cover.IsCoverShown);
    }

    [Journey]
    public void A_won_raffle_plays_out_gives_a_coupon_and_lists_it(Game game)
    {
        EnterFamily(game);
        game.Switch("clovers 500");
        game.Switch("mart-raffle win");
        game.Click("클로버 마트");
        game.WaitFor("아메리카노 커피 쿠폰");
        game.Click("아메리카노 커피 쿠폰");
        game.WaitFor("상품 응모");
        game.Click("응모하기");

        // The result waits for the raffle's animation, and the back key cannot cut it short.
        game.WaitFor("응모 중...");
        game.Press(Key.Escape);
        Assert.True(game.Sees("응모 중..."));
        game.WaitFor("경품 받으러 가기");
        var coupon = PopupManager.Instance!.popupList[^1].popupObj.Get<FamilyMartWinningPopup>()!.Coupon;
        Assert.Matches("^[0-9]{12}$", coupon);
        game.Click("#Copy");
        Assert.Equal(coupon, AppWindow.Current.Clipboard);

        // The page that the button opens was signed for this player, and claims the prize; the number alone does not.
        game.Click("경품 받으러 가기");
        game.WaitUntil(() => game.Window.OpenedUrls.Count == 1);
        var claim = game.Window.OpenedUrls[0];
        using (var http = new HttpClient(new HttpClientHandler { UseProxy = false }))
        {
            Assert.Contains("당첨을 축하드립니다!", http.GetStringAsync(claim).Result);
            Assert.DoesNotContain("당첨을 축하드립니다!", http.GetStringAsync(claim.GetLeftPart(UriPartial.Path) + $"?code={coupon}").Result);
        }

        game.Click("#Ok");
        game.WaitUntil(() => GameData.assetInfo.cloverPoint == 470);
        game.WaitFor("470");

        game.Click("당첨 내역");
        game.WaitFor(coupon);
        game.WaitFor("아메리카노커피 쿠폰");
    }

    [Journey]
    public void Leaving_the_family_while_the_mart_loads_lets_its_answer_fall(Game game)
    {
        EnterFamily(game);
        game.Switch("delay 3s");
        game.Click("클로버 마트");

        MavuSceneManager.Instance.MoveTo(Move.Channel);
        game.WaitUntil(() => game.Scene == SceneNames.Channel);
        game.Switch("delay 0");
        game.Advance(5);
        game.GoToLobby();
    }

    [Journey]
    public void An_exchanged_item_waits_in_the_item_box_and_without_clover_the_mart_says_so(Game game)
    {
        EnterFamily(game);
        game.Switch("clovers 500");
        game.Click("클로버 마트");
        game.WaitFor("불꽃놀이 액션 이펙트 7일");
        game.Click("불꽃놀이 액션 이펙트 7일");
        game.WaitFor("아이템 교환");
        game.Click("교환하기");
        game.WaitFor("[아이템함]에서 장착할 수 있어요.", 10);
        Assert.Contains("3401", game.Server.Switch("item-box"));
        Assert.Equal(200, game.Server.Run(world => world.Accounts.Find(GameData.userInfo.gsn)!.Clovers));

        // The bag's item tab lists the item, waiting to be put on.
        game.Click("장착하러 가기");
        game.WaitForScene("MyBag");
        game.WaitFor("불꽃놀이 액션 이펙트 7일");
        game.Press(Key.Escape);
        game.GoToFamily();

        // Each showing of the tab loads the mart afresh, with the clovers left.
        game.Click("#TabFamily");
        game.Click("#TabMart");
        game.WaitFor("200");
        game.Click("불꽃놀이 액션 이펙트 7일");
        game.WaitFor("클로버 부족");
        game.WaitFor("※ 클로버는 패밀리 퍼즐에서 획득할 수 있습니다.");
    }

    [Journey]
    public void The_family_points_are_explained_under_their_button_until_it_is_pressed_again_or_a_tab_takes_their_place(Game game)
    {
        EnterFamily(game);
        game.WaitUntilGone("패밀리에 오신 것을 환영해요!");
        const string Explained = "이번 주 활동점수로 패밀리 랭킹이 정해져요.";
        game.Click("#PointGuide");
        game.WaitFor(Explained);
        game.Click("#PointGuide");
        game.WaitUntilGone(Explained);

        // Each tab's content fades in as the tab opens, by the trigger named for it.
        game.Click("#PointGuide");
        game.WaitFor(Explained);
        game.Click("#TabRanking");
        game.Step();
        var ranking = Scenes.Find<FamilyRankingContents>()!.Node.Get<FamilyTab>()!;
        Assert.Equal(("RankingOn", true), (ranking.Trigger, ranking.Node.Get<Animator>()!.IsPlayingClip("RankingOn")));
        Assert.True(ranking.Node.Alpha < 1);
        game.WaitUntilGone(Explained);
    }

    /// <summary>Puts the player into a bot family and opens its screen; gives the family's serial.</summary>
    static long EnterFamily(Game game)
    {
        game.GoToLobby();
        var clan = game.Server.Run(world =>
            FamilyRules.Prepare(world).All.First(each => each.JoinType == 0 && each.Members.Count < FamilyLimits.MostMembers).Serial);
        game.Switch($"family-join {clan}");
        game.GoToFamily();
        game.WaitFor("패밀리 가입 완료");
        game.Click("#Confirm");
        game.WaitUntilGone("패밀리 가입 완료");
        return clan;
    }
}
