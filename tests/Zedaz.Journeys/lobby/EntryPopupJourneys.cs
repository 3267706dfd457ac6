namespace Zedaz.Journeys;

public class EntryPopupJourneys
{
    const string Escape = "Escape";

    /// <summary>A step of the chain: how it is brought about, a text on its popup, and the ways out, as clicks between spaces.</summary>
    sealed record Step(Action<Game> Arrange, string Text, params string[] Ways)
    {
        public Step(string switches, string text, params string[] ways)
            : this(game => Array.ForEach(switches.Split(", "), line => game.Switch(line)), text, ways) { }
    }

    [Journey]
    public void A_new_account_is_greeted_once(Game game)
    {
        game.PassIntro();
        game.DeclinePopupsUntil("새소식");
        game.Click("#Close");
        game.WaitFor("#TutorialStart");
        game.Press(Key.Escape);
        Assert.False(PopupManager.hasPopup);
        game.Click("#TutorialStart");
        WaitForQuiet(game);

        game.Restart();
        game.PassIntro();
        WaitForQuiet(game);
    }

    [Journey]
    public void Account_steps_hand_on_by_every_way_out(Game game) => Walk(
        game,
        new(_ => GameData.gameInfoFromInGame.loadFailDbSelfCareInfo = true, "이용 한도 정보", "#Ok", Escape),
        new(_ => (GameData.gameInfoFromInGame.isLevelUp, GameData.lobbyData.PopupData.showLevelupPopup) = (true, false),
            "레벨업!", "#Ok", Escape),
        new(_ => GameData.userInfo.needPersonCert = true, "본인", Escape),
        new("marbles 100000", "구슬이 가득", "#Ok", "#Cancel", Escape),
        new("marbles 30, class-leftover 70000", "7만냥", "#Ok", Escape),
        new("subscription Paid", "정기결제 완료", "#Button0", "#Button1", Escape),
        new("subscription Grace", "며칠 동안만", "#Link", "#Cancel", Escape),
        new("subscription Hold", "중지", "#Cancel"),
        new("subscription Lapsed", "정기결제 연장", "#Buy", "#Cancel", Escape),
        new("subscription None, class SILVER 3", "실버클래스 만료까지 3일", "#Buy", Escape),
        new("class GOLD, money 0", "200만냥", "#Ok", Escape),
        new("class NONE, money 3000000, safe-auto 1000000", "자동 입금 완료", "#Ok", Escape),
        new("safe-auto -1000000", "자동 출금 완료", "#Close"),
        new("money-limit 5000000, money 9000000", "보유 한도 초과", "#Buy", Escape),
        new("money-limit 900000000, level 5, grow-frame", "2단계 장식", "#Ok"),
        new("level 20, grow-frame", "은빛", "#Ok"));

    [Journey]
    public void Blocks_and_the_invitation_to_a_guest_hand_on_by_every_way_out(Game game) => Walk(
        game,
        new("loss-block 1h", "일일 손실 한도 초과", "#Button0 #PageViewer/Close #Button1", Escape),
        new("loss-block 0, time-block 1h", "이용 시간 초과", "#Button1", "#Close"),
        new(BecomeSettledGuest, "정식 회원으로 전환", "#Cancel", Escape));

    [Journey]
    public void Offers_hand_on_by_every_way_out(Game game) => Walk(
        game,
        new("proposed-offer", "+ 1500만냥", "#Buy #Close", Escape),
        new("proposed-offer N 31", "사라져요", ""),
        new("special-offer", "황금 보물", "#Buy #Close", Escape),
        new("chance LuckyOne, chance LuckyTwo", "행운이 찾아왔어요", "#LeftChance #Close #Close", "Escape Escape"),
        new("chance LuckyOne 0, chance LuckyTwo 0, chance Daebak", "대박 금괴", "#RightChance #Close", Escape),
        new("chance Daebak 60 off", "대박 금괴", "#Close #Cancel Escape #Ok"),
        new(RunShort, "빠른 머니 충전", "#LeftChance #Close", "#01", Escape),
        new("money 0", "3회 남음", "#Close", "#02", Escape),
        new("video-refills", "영상 보고", "#AdChance #Ok #Close"),
        new("refills 0", "모두 받았습니다", "#Ok", Escape));

    [Journey]
    public void Event_steps_hand_on_by_every_way_out(Game game) => Walk(
        game,
        new("betting-results 2", "최종 서포트 보상 +190", "다음 #Ok", "Escape Escape"),
        new(_ => UserDefault.SetBool(eKEY_BOOL.IS_REVIEW_LEVEL_UP, true), "즐거우신가요", "#Ok #Cancel", "#Cancel Escape", "#Close", Escape),
        new(_ => GameData.lobbyData.EventPromotionData.plusMinRewardInfo = ["가", "나"], "최소 보상", "#Button1", "#Button0 Escape"),
        new(_ => GameData.lobbyData.EventPromotionData.paybookMinRewardEffectName = "머니통장", "통장 보상", "#Ok"),
        new(ReachBeginnerLevel, "미션 성공!!", "#Ok", Escape),
        new("win-streak 3", "3연승 달성!!", "#Claim", Escape),
        new("win-streak 0, level 2", "다시 도전", "#Close", Escape, "#Join"));

    [Journey]
    public void A_recommender_can_be_corrected_and_is_asked_for_once(Game game)
    {
        game.GoToLobby();
        var friend = game.Server.Run(world => world.Accounts.Open(LocalServer.Accounts.AccountKind.Guest).Gsn);
        game.Switch("ask-recommender");
        game.Restart();
        game.PassIntro();

        game.Click("등록");
        game.WaitFor("존재하지 않는 추천인");
        game.Click("확인");
        game.Click("#RecommendCode");
        game.Type($"{friend}");
        game.Click("등록");
        game.Click("친구 추가");
        WaitForQuiet(game);

        game.Restart();
        game.PassIntro();
        WaitForQuiet(game);
        Assert.Equal(80, GameData.assetInfo.marbleCnt);
    }

    [Journey]
    public void A_failed_reward_answer_shows_only_the_error_and_the_reward_is_paid_once(Game game)
    {
        game.GoToLobby();
        game.Switch("win-streak 7");
        game.Switch("fail-api content/api/challenge/reward_info");
        game.ReloadLobby();
        game.WaitFor("보상 정보를 확인하지 못했습니다");
        game.Advance(2);
        Assert.Single(PopupManager.Instance!.popupList);

        game.Click("확인");
        game.WaitFor("7연승 1명 달성!!");
        game.Click("보상 받기");
        WaitForQuiet(game);
        game.ReloadLobby();
        WaitForQuiet(game);
        Assert.Equal(3_000_000 + 2_450_000 + 10_000_000, GameData.assetInfo.currMoney);
    }

    [Journey]
    public void The_product_that_is_running_out_is_the_one_offered(Game game)
    {
        game.GoToLobby();
        var requests = new List<string>();
        NotBuiltYet.Requested += requests.Add;
        game.Switch("effect moneyplus 20");
        game.Switch("effect supermoneyplus 2");
        game.ReloadLobby();
        WaitForQuiet(game);
        game.ReloadLobby();
        WaitForQuiet(game);

        Assert.Equal(["shop"], requests);
        Assert.Equal(0, UserDefault.GetDate(eKEY_DATE.CHANNEL_MONEYPLUS_RECOMMEND));
    }

    [Journey]
    public void Asked_for_news_comes_first_and_a_refused_direct_move_does_not_stall_the_chain(Game game)
    {
        game.GoToLobby();
        game.Switch("money 0");
        GameData.lobbyData.PopupData.SetAutoPopupOrder(ePOPUP_STEP.IsNewsPopup, LobbyData.Popup.AutoPopupOrder.Top);
        (GameData.doesNotRuntimeReset.thirdPartyName, GameData.doesNotRuntimeReset.directMove) = ("app", Move.SafeBoxOut);
        game.ReloadLobby();
        game.WaitFor("출금하기");
        game.Advance(2);
        Assert.Single(PopupManager.Instance!.popupList);

        game.Press(Key.Escape);
        game.WaitFor("새소식");
        Assert.False(game.Sees("무료 리필"));
        game.Click("#Close");
        game.Click("리필 받기");
        game.WaitFor("30만냥을 받았습니다.");
    }

    static void BecomeSettledGuest(Game game)
    {
        Array.ForEach(["time-block 0", "level 5", "money 10000000"], line => game.Switch(line));
        GameData.gameInfo.isChangeJoin = GameData.userInfo.isAnonymous = true;
    }

    static void RunShort(Game game)
    {
        game.Switch("chance Daebak 0");
        GameData.categoryInfo.joinMinMoney = 5_000_000;
    }

    static void ReachBeginnerLevel(Game game)
    {
        game.Switch("beginner-event");
        GameData.lobbyData.EventPromotionData.paybookMinRewardEffectName = "";
        GameData.lobbyData.PopupData.showLevelupPopup = true;
        (GameData.gameInfoFromInGame.isLevelUp, GameData.gameInfoFromInGame.LevelForBeginnerLevelEvnet) = (true, 3);
    }

    static void Walk(Game game, params Step[] steps)
    {
        game.GoToLobby();
        foreach (var (step, way) in steps.SelectMany(step => step.Ways.Select(way => (step, way))))
        {
            ForgetGuards(keepRejoinAway: !step.Text.Contains("도전"));
            step.Arrange(game);
            game.ReloadLobby();
            game.WaitFor(step.Text);
            foreach (var click in way.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                game.Advance(0.6f);
                if (click == Escape)
                    game.Press(Key.Escape);
                else
                    game.Click(click);
            }
            WaitForQuiet(game, $"the chain to end after \"{way}\" on \"{step.Text}\"");
        }
    }

    static void ForgetGuards(bool keepRejoinAway)
    {
        Enum[] guards =
        [
            eKEY_DATE.REGULAR_EXTENSION, eKEY_DATE.CLASS_EXTENSION, eKEY_DATE.CHANNEL_GOOGLE_SUBSCRIPTION_GRACE,
            eKEY_LONG.CLASS_EXT_MONEY, eKEY_LONG.CHANCE_LUCKY, eKEY_LONG.CHANCE_DAEBAK, eKEY_DATE.CHANGE_JOIN,
        ];
        Array.ForEach(guards, UserDefault.DeleteKey);
        UserDefault.SetString(eKEY_STRING.WIN_CHALLENGE_REJOIN_POPUP_OPEN, keepRejoinAway ? "299901010000" : "");
    }

    static void WaitForQuiet(Game game, string what = "the chain to end") => game.WaitUntil(
        () => ChannelScene.Instance?.LoadStatus == eCHANNEL_LOAD_STATUS.kUiFinish && !PopupManager.isPopupOrLoadingOpen, 40, what);
}
