/*
 * Checks the chain of popups that the lobby opens by itself on entry: which ones come, in what
 * order, and that leaving one lets the chain go on until the lobby is quiet. Many journeys hand
 * Walk a list of steps. For a way out, Walk has Open arrange the state, reload the lobby and find
 * the popup, then Follow makes the clicks and WaitForQuiet waits for the end. The steps of one
 * walk share a game and an account, so a later step often has to switch off what an earlier one
 * left on, and their order matters.
 */
using Zedaz.Client.Minigames;
using Zedaz.LocalServer.Accounts;

namespace Zedaz.Journeys;

public class EntryPopupJourneys
{
    const string Escape = "Escape";
    const float ReadingSeconds = 0.6f;

    /// <summary>A step of the chain: how it is brought about, a text on its popup, and ways out, as clicks between spaces.</summary>
    /// <remarks>A button with which no way begins is pressed too, and whatever it leaves open is then declined.</remarks>
    sealed record Step(Action<Game> Arrange, string Text, params string[] Ways)
    {
        /// <summary>
        /// Turns a line of switches into the arranging action, cut at each comma followed by a
        /// space: "subscription None, class SILVER 3" sends "subscription None" and then "class
        /// SILVER 3".
        /// </summary>
        public Step(string switches, string text, params string[] ways)
            : this(game => Array.ForEach(switches.Split(", "), line => game.Switch(line)), text, ways) { }
    }

    /// <summary>
    /// Deletes its own key because ForgetGuards does not clear this one, and the popup has to come
    /// again for the next way out.
    /// </summary>
    static Step FriendList => new(_ => UserDefault.DeleteKey(eKEY_DATE.FRIEND_LIST), "아직 친구가 없어요", "#Close", Escape);

    [Journey]
    public void A_new_account_is_greeted_once(Game game)
    {
        game.PassIntro();
        game.WaitFor("연승할수록 커지는 보상!");
        game.Click("#Close");
        var title = game.WaitFor("친구에게 선물하기").Parent!;
        game.Advance(1);
        // The first popups leave the player's money and marbles in sight.
        foreach (var plate in new[] { "#Money", "#Marble" })
            Assert.False(title.WorldRect.Overlaps(game.WaitFor(plate).WorldRect), $"the popup's title covers {plate}");
        game.Click("#Close");
        LeaveEventHub(game);
        game.WaitFor("새소식");
        game.Click("#Close");
        game.WaitFor("#TutorialStart");
        // The guide ignores Escape. No popup may appear, and the start button must still be there
        // for the click that follows.
        game.Press(Key.Escape);
        Assert.False(PopupManager.hasPopup);
        game.Click("#TutorialStart");
        WaitForQuiet(game);

        // The second start has nothing to click away: a greeting that came again would keep the
        // lobby from being quiet, and the wait would fail. Only the event hub may open, since
        // WaitForQuiet leaves it by itself.
        game.Restart();
        game.PassIntro();
        WaitForQuiet(game);
    }

    [Journey(Edition = Edition.Partner)]
    public void A_double_click_on_the_guide_s_start_closes_it_and_presses_nothing_beneath(Game game)
    {
        ClosePopupsUntilTheGuide(game);

        game.DoubleClick("#TutorialStart");
        // Gives a popup opened by the second click time to appear, since an immediate check could
        // miss it.
        game.Advance(2);

        Assert.False(game.Sees("클로버 부족"));
        Assert.False(TutorialPopup.IsShowTutorial);
    }

    /// <summary>The guide takes no back key, so the window's close button asks to quit over it, and leaves it up when declined.</summary>
    [Journey(Edition = Edition.Partner)]
    public void Over_the_guide_the_windows_close_button_asks_to_quit(Game game)
    {
        ClosePopupsUntilTheGuide(game);
        game.WaitFor("#TutorialStart");

        AppWindow.RequestClose();
        game.WaitFor("게임을 종료하시겠습니까?");
        game.Click("취소");
        game.WaitUntilGone("게임을 종료하시겠습니까?");
        Assert.True(TutorialPopup.IsShowTutorial);

        // The first request was declined, so the question has to come up a second time before the
        // game may quit.
        AppWindow.RequestClose();
        game.Click("종료");
        game.WaitUntil(() => game.HasQuit);
    }

    /// <summary>
    /// The switches carry over from step to step. "marbles 30" takes away the full marbles of the
    /// step before, "subscription None" ends the lapsed subscription, and the limit of 900000000
    /// makes room for the 9000000 that was over the limit of 5000000. In the last step #Ok is still
    /// there to click after Escape.
    /// </summary>
    [Journey]
    public void Account_steps_hand_on_by_every_way_out(Game game) => Walk(
        game,
        new(_ => GameData.gameInfoFromInGame.loadFailDbSelfCareInfo = true, "이용 한도 정보", "#Ok", Escape),
        new(_ => (GameData.gameInfoFromInGame.isLevelUp, GameData.lobbyData.PopupData.showLevelupPopup) = (true, false),
            "레벨업!", "#Ok", Escape),
        new(LoseCertification, "본인", "#Button1 #PortalNo", Escape, "#Button1 #PortalYes"),
        new("marbles 100000", "구슬이 가득", "#Ok", "#Cancel", Escape),
        new("marbles 30, class-leftover 70000", "7만냥", "#Ok", Escape),
        new("subscription Paid", "정기결제 완료", "#Button0", "#Button1", Escape),
        new("subscription Grace", "며칠 동안만", "#Link #PortalYes", "#Cancel", Escape),
        new("subscription Hold", "중지", "#Cancel", Escape),
        new("subscription Lapsed", "정기결제 연장", "#Buy", "#Cancel", Escape),
        new("subscription None, class SILVER 3", "실버클래스 만료까지 3일", "#Buy", Escape),
        new("clock 1d, class GOLD, money 0", "200만냥", "#Ok", Escape),
        new($"class NONE, money {AccountBook.StartingMoney}, safe-auto 100000", "자동 입금 완료", "#Ok", Escape),
        new("safe-auto -100000", "자동 출금 완료", "#Close", Escape),
        new("money-limit 5000000, money 9000000", "보유 한도 초과", "#Buy", Escape),
        new("money-limit 900000000, level 5, grow-frame", "2단계 장식", "#Ok"),
        new("level 20, grow-frame", "은빛", "Escape #Ok"));

    /// <summary>
    /// Each later step lifts the block set before it, the last one inside BecomeSettledGuest, so
    /// that the earlier popup does not come up in its place.
    /// </summary>
    [Journey]
    public void Blocks_and_the_invitation_to_a_guest_hand_on_by_every_way_out(Game game) => Walk(
        game,
        new("loss-block 1h", "일일 손실 한도 초과", "#Button0 #PageViewer/Close #Button1", Escape),
        new("loss-block 0, time-block 1h", "이용 시간 초과", "#Button1", Escape),
        new(BecomeSettledGuest, "정식 회원으로 전환", "#Cancel", Escape));

    [Journey]
    public void The_block_popups_give_the_loss_limit_as_money_and_the_end_as_a_date(Game game)
    {
        game.GoToLobby();
        game.SetDate(new DateTime(2025, 5, 14, 12, 0, 0));
        // Moves the clock to 12:00:30, so that a block of one hour ends at 13:00:30 and has to be
        // shown as 13:01. An end on the full minute would not show the rounding. Further down,
        // 12:10:30 and 30 minutes give 12:40:30, shown as 12:41.
        game.Advance(30);
        Array.ForEach(["loss-limit 30050000", "loss-block 1h"], line => game.Switch(line));
        game.ReloadLobby();
        game.WaitFor("일일 손실 한도 초과");
        Assert.True(game.Sees("전체 게임 손실 한도를 넘어"), "The limit counts the losses of every game, so no one game is named.");
        Assert.True(game.Sees("손실 한도 : 3005만냥"), "The loss limit is money.");
        // The end is rounded up to the minute that the block has lifted by.
        Assert.True(game.Sees("제한 해제 : 2025년 05월 14일 13:01"), "The end is a date.");
        game.Click("#Button1");

        game.SetDate(new DateTime(2025, 5, 14, 12, 10, 0));
        game.Advance(30);
        Array.ForEach(["loss-block 0", "play-time 3h 3", "time-block 30m"], line => game.Switch(line));
        game.ReloadLobby();
        game.WaitFor("이용 시간 초과");
        Assert.True(game.Sees("하루 이용 시간 : 3 시간") && game.Sees("제한 해제 : 2025년 05월 14일 12:41"));
    }

    /// <summary>
    /// An empty way, as for "사라져요", clicks nothing: that popup has to go by itself. With both lucky
    /// chances on, two closes are needed, one for each offer. For the daebak chance at 60 off,
    /// #Close brings up the question, #Cancel returns to the offer, Escape asks again and #Ok lets
    /// it go.
    /// </summary>
    [Journey]
    public void Offers_hand_on_by_every_way_out(Game game) => Walk(
        game,
        new("proposed-offer", "+ 1500만냥", "#Buy #Button0 #Close", Escape),
        new("proposed-offer N 31", "사라져요", ""),
        new("special-offer", "황금 보물", "#Buy #Button0 #Close", Escape),
        new("certified on, chance LuckyOne, chance LuckyTwo", "행운이 찾아왔어요", "#LeftChance #PortalNo #Button0 #Close #Close", "Escape Escape"),
        new("chance LuckyOne 0, chance LuckyTwo 0, chance Daebak", "대박 금괴", "#RightChance #PortalNo #Button0 #Close", Escape),
        new("chance Daebak 60 off", "대박 금괴", "#Close #Cancel Escape #Ok"),
        new(RunShort, "빠른 머니 충전", "#LeftChance #PortalNo #Button0 #Close", "#01 Escape", Escape),
        new("money 0, refills 3", "3회 남음", "#Close", "#02 #Close #Close", Escape),
        new(NoVideoToShow, "영상 보고", "#AdChance #Ok #Close", Escape),
        new("money 0, refills 0", "모두 받았습니다", "#Ok", Escape));

    [Journey]
    public void A_proposed_offer_opens_whole_with_its_pictures(Game game)
    {
        game.GoToLobby();
        game.Switch("proposed-offer");
        game.ReloadLobby();
        game.WaitFor("다시 한 판 꾸러미");
        // Checked as soon as the text is seen, with no time let pass, so that pictures still
        // loading behind an open popup are caught.
        Assert.False(game.Sees("#WebPicture/Waiting"), "The offer opens with its pictures.");
        Assert.Equal(3, Sight.Find("#WebPicture").Count);
    }

    [Journey]
    public void Event_steps_hand_on_by_every_way_out(Game game) => Walk(
        game,
        new("betting-results 2", "최종 서포트 보상 +190", "다음 #Ok", "Escape Escape"),
        new(_ => UserDefault.SetBool(eKEY_BOOL.IS_REVIEW_LEVEL_UP, true),
            "즐거우신가요", "#Ok #Cancel", "#Ok #Ok", "#Cancel Escape", "#Cancel #Ok #Close", "#Close", Escape),
        FriendList,
        new(_ => GameData.lobbyData.EventPromotionData.plusMinRewardInfo = ["가", "나"], "최소 보상", "#Button1", "#Button0 Escape"),
        new(_ => GameData.lobbyData.EventPromotionData.paybookMinRewardEffectName = "머니통장", "통장 보상", "#Ok", Escape),
        new(ReachBeginnerLevel, "미션 성공!!", "#Ok", Escape),
        new("win-streak 3", "3연승 달성!!", "#Claim", Escape),
        new("win-streak 0, level 2", "다시 도전", "#Close", Escape, "#Join"));

    [Journey(Edition = Edition.Pc)]
    public void The_PC_edition_has_the_chain_too_but_no_tutorial(Game game)
    {
        game.PassIntro();
        game.DeclinePopupsUntil("새소식");
        game.Click("#Close");
        // Ends the first entry without pressing the guide's start button, so the chain has to
        // settle straight after the news.
        WaitForQuiet(game);
        Walk(
            game,
            FriendList,
            new("loss-block 1h", "일일 손실 한도 초과", "#Button1", Escape),
            new("loss-block 0, subscription Lapsed", "정기결제 연장", Escape),
            new("subscription None, proposed-offer", "+ 1500만냥", Escape),
            new("special-offer", "황금 보물", Escape),
            new("chance Daebak", "대박 금괴", Escape),
            new("chance Daebak 0, money 0, refills 3", "3회 남음", Escape),
            new($"money {AccountBook.StartingMoney}, win-streak 3", "3연승 달성!!", "#Claim", Escape));
    }

    /// <summary>
    /// Starts steps by hand that have nothing to show, and expects the chain to run on to its end.
    /// The full-marbles popup is used to hold the chain at a known point first.
    /// </summary>
    [Journey]
    public void A_step_that_cannot_open_anything_hands_on(Game game)
    {
        game.GoToLobby();
        game.Switch("marbles 100000");
        ePOPUP_STEP[] steps = [ePOPUP_STEP.IsLuckyChanceNew, ePOPUP_STEP.IsDiaPlusExtension, ePOPUP_STEP.IsBeginnerLevelEvent];
        foreach (var step in steps)
        {
            game.ReloadLobby();
            // Closes the popup directly and not through one of its buttons, which leaves the chain
            // stopped. The kParsing check below confirms this, so that the step started next is
            // what moves the chain on.
            game.WaitFor("구슬이 가득").GetInParents<Popup>()!.ClosePopup();
            game.Advance(1);
            Assert.Equal(eCHANNEL_LOAD_STATUS.kParsing, ChannelScene.Instance!.LoadStatus);
            ChannelPopupList.Instance!.OnOpenAutoPopup(step, isAuto: true);
            WaitForQuiet(game);
        }

        Scenes.Substitute(MoveTable.DestinationOf(Move.TodayEvent), () => Kit.Layer());
        // Forgets that the hub was already opened today. Otherwise the chain would pass over that
        // step and never meet the maintenance notice.
        UserDefault.DeleteKey(eKEY_DATE.CHANNEL_TODAY_EVENT_AUTO);
        game.Switch("marbles 0");
        game.Switch("menu-maintenance TodayEvent");
        game.ReloadLobby();
        game.WaitFor("해당 메뉴는 점검 중 입니다.");
        game.Click("확인");
        WaitForQuiet(game);
    }

    [Journey]
    public void A_recommender_can_be_declined_or_corrected_and_is_asked_for_once(Game game)
    {
        game.GoToLobby();
        // The friend is an account opened on the journey's own server, so that its number is one
        // the server can find when it is typed in below.
        var friend = game.Server.Run(world => world.Accounts.Open(LocalServer.Accounts.AccountKind.Guest).Gsn);
        game.Switch("ask-recommender");
        game.Restart();
        game.PassIntro();
        game.WaitFor("추천인 없음");
        game.Press(Key.Escape);
        game.Click("추천인 없음");
        WaitForQuiet(game);

        game.Switch("ask-recommender");
        game.Restart();
        game.PassIntro();
        // Registers with the field still empty, which has to be refused and leave the popup open
        // for a correction.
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

    // The chain comes to the reward while the player taps for it: it shows once, and its close hands the chain on.
    [Journey]
    public void A_tap_for_the_reward_while_the_entry_popups_run_opens_it_once(Game game)
    {
        game.GoToLobby();
        var before = GameData.assetInfo.currMoney;
        game.Switch("win-streak 3 on");
        game.ReloadLobby();
        game.Advance(1);
        game.Click("#WinChallenge");
        game.WaitFor("3연승 달성!!");
        // A second copy of the popup, opened by the chain after the one from the tap, gets two
        // seconds to show itself before the count.
        game.Advance(2);
        Assert.Single(Scenes.FindAll<WinChallengeRewardPopup>());

        game.Click("보상 받기");
        WaitForQuiet(game);
        Assert.False(game.Sees("보상 정보를 확인하지 못했습니다."));
        Assert.Empty(Scenes.FindAll<WinChallengeRewardPopup>());
        // Compared with the money from before the switch, so that a reward paid twice would show
        // as 900,000 more instead of 450,000.
        Assert.Equal(before + 450_000, GameData.assetInfo.currMoney);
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
        // A single popup means that the reward did not open under or over the error. It comes only
        // after the error is confirmed.
        Assert.Single(PopupManager.Instance!.popupList);

        game.Click("확인");
        game.WaitFor("7연승 1명 달성!!");
        game.Click("보상 받기");
        WaitForQuiet(game);
        // Enters once more before the money is compared, so that a reward offered or paid again on
        // the next entry would be noticed.
        game.ReloadLobby();
        WaitForQuiet(game);
        Assert.Equal(AccountBook.StartingMoney + 2_450_000 + 10_000_000, GameData.assetInfo.currMoney);
    }

    [Journey]
    public void The_product_that_is_running_out_is_the_one_offered(Game game)
    {
        game.GoToLobby();
        GameData.userInfo.isAnonymous = false;
        game.Switch("effect moneyplus 20");
        game.Switch("effect supermoneyplus 2");
        game.ReloadLobby();
        Decline(game, "(2일 남음)");
        WaitForQuiet(game);
        // Nothing has been switched since the last entry, and the question just declined must not
        // come back.
        game.ReloadLobby();
        WaitForQuiet(game);

        game.Switch("effect diaplus 1");
        game.Switch("effect luckyplus 1");
        game.ReloadLobby();
        // Both new products run out in one day, so the same wording comes twice, once for each.
        Decline(game, "(1일 남음)");
        Decline(game, "(1일 남음)");
        WaitForQuiet(game);

        // Each renewal asks whether to extend what is running out; declining one hands on to the next.
        static void Decline(Game game, string term)
        {
            game.WaitFor($"이용 중인 상품입니다. {term}");
            game.Click("#Button0");
            game.Advance(ReadingSeconds);
        }
    }

    /// <summary>
    /// Three things want to open at once: the direct move, the news placed at the top of the order,
    /// and the refill for an empty purse. They must come in that order and one at a time, so the
    /// popup list is counted while the first is open and the refill must be out of sight while the
    /// news is.
    /// </summary>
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
        game.Click("확인");
        game.GoToLobby();
        Assert.Equal(("30만", 2), (game.TextOf("#Money/Amount"), GameData.userInfo.freeRefillCount));
    }

    // The refill's video cannot be filled, so that its way out is the popup that says so.
    static void NoVideoToShow(Game game)
    {
        game.Switch("money 0");
        game.Switch("video-refills");
        game.AdOutcome = Platform.Ads.AdOutcome.NoFill;
    }

    /// <summary>
    /// Undoes the time block of the step before. The two flags are set on the client's own data,
    /// and the lobby is reloaded only afterwards by Open.
    /// </summary>
    static void BecomeSettledGuest(Game game)
    {
        Array.ForEach(["time-block 0", "level 5", "money 10000000"], line => game.Switch(line));
        GameData.gameInfo.isChangeJoin = GameData.userInfo.isAnonymous = true;
    }

    static void LoseCertification(Game game)
    {
        game.Switch("certified off");
        GameData.userInfo.needPersonCert = true;
    }

    /// <summary>
    /// Takes away the daebak chance left by earlier steps and raises the least money needed to join
    /// to 5,000,000, so that the player falls short of it.
    /// </summary>
    static void RunShort(Game game)
    {
        game.Switch("chance Daebak 0");
        GameData.categoryInfo.joinMinMoney = 5_000_000;
    }

    /// <summary>
    /// Clears the reward name set by an earlier step. With isLevelUp on, showLevelupPopup false is
    /// what brings the ordinary level-up popup in the account steps, so it is true here.
    /// </summary>
    static void ReachBeginnerLevel(Game game)
    {
        game.Switch("beginner-event");
        GameData.lobbyData.EventPromotionData.paybookMinRewardEffectName = "";
        GameData.lobbyData.PopupData.showLevelupPopup = true;
        (GameData.gameInfoFromInGame.isLevelUp, GameData.gameInfoFromInGame.LevelForBeginnerLevelEvnet) = (true, 3);
    }

    /// <summary>
    /// Tries each step's named ways first, then each button of its popup that no way began with. A
    /// popup with three buttons whose ways begin only with the last has pressed = {2}, which leaves
    /// places 0 and 1 for the second round.
    /// </summary>
    static void Walk(Game game, params Step[] steps)
    {
        game.GoToLobby();
        foreach (var step in steps)
        {
            HashSet<int> pressed = [];
            var buttonCount = 0;
            foreach (var way in step.Ways)
            {
                var buttons = Open(game, step);
                var clicks = way.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                buttonCount = buttons.Count;
                // Looked up before the clicks are made, while the popup is still open. The target
                // may lie inside a button, such as its label, so the button that contains it
                // counts as pressed. Ways made only of Escape mark nothing.
                if (clicks.FirstOrDefault(click => click != Escape) is { } first)
                    pressed.Add(buttons.FindIndex(button => Sight.Find(first).Exists(target => target.IsWithin(button))));
                Follow(game, clicks);
                WaitForQuiet(game, $"the chain to end after \"{way}\" on \"{step.Text}\"");
            }
            foreach (var place in Enumerable.Range(0, buttonCount).Except(pressed))
            {
                // The popup is opened anew for each button, because the nodes found earlier belong
                // to a popup since closed. Places therefore rely on the buttons coming in the same
                // order at each opening.
                var button = Open(game, step)[place];
                game.Click(button);
                DeclineTheRest(game, $"the chain to end after {button.Name}, button {place} of \"{step.Text}\"");
            }
        }
    }

    /// <returns>The buttons of the step's popup.</returns>
    static List<Node> Open(Game game, Step step)
    {
        // Only the step "다시 도전" contains this word. For the others the rejoin popup is kept away,
        // so that it does not come up among theirs.
        ForgetGuards(keepRejoinAway: !step.Text.Contains("도전"));
        step.Arrange(game);
        game.ReloadLobby();
        // The text has to lie inside a Popup, as the buttons are looked for only within that
        // popup's node.
        var popup = game.WaitFor(step.Text).GetInParents<Popup>()!.Node;
        game.Advance(ReadingSeconds);
        return Sight.Clickables().FindAll(node => node.IsWithin(popup) && node.Get<Button>() is not null);
    }

    static void Follow(Game game, string[] clicks)
    {
        foreach (var click in clicks)
        {
            if (click == Escape)
                game.Press(Key.Escape);
            else
                game.Click(click);
            // Lets the popup or scene that a click leads to appear before the next click of the
            // way looks for its target.
            game.Advance(ReadingSeconds);
        }
    }

    static void DeclineTheRest(Game game, string what)
    {
        // Backs out of at most six things that a button may have opened, one a turn. The loop
        // itself fails nothing: whatever is still open after it makes WaitForQuiet fail. A turn
        // that finds the lobby merely loading just lets time pass.
        for (var turn = 0; turn < 6 && !(Game.IsLobbyQuiet && !game.Sees("#Close")); turn++)
        {
            game.Advance(ReadingSeconds);
            // The daebak chance asks before it goes, and only OK lets it.
            if (game.Sees("정말 닫을까요?"))
                game.Click("#Ok");
            else if (PopupManager.hasPopup || game.Sees("#Close") || ChannelScene.Instance is null)
                game.TryBackOut();
        }
        WaitForQuiet(game, what);
    }

    static bool IsInBag(Game game) => MyBagScene.Instance is not null && game.Sees("#TabGift");

    /// <summary>
    /// Deletes the marks the game keeps of popups already shown. Walk opens the same popup several
    /// times, and with the marks in place the second opening would wait for a popup that does not
    /// come.
    /// </summary>
    static void ForgetGuards(bool keepRejoinAway)
    {
        Enum[] guards =
        [
            eKEY_DATE.REGULAR_EXTENSION, eKEY_DATE.CLASS_EXTENSION, eKEY_DATE.CHANNEL_GOOGLE_SUBSCRIPTION_GRACE,
            eKEY_LONG.CLASS_EXT_MONEY, eKEY_LONG.CHANCE_LUCKY, eKEY_LONG.CHANCE_DAEBAK, eKEY_DATE.CHANGE_JOIN,
            eKEY_DATE.CHANNEL_GOOGLE_SUBSCRIPTION_HOLD, eKEY_DATE.CHANNEL_PAYBOOK_MINREWARD,
            eKEY_STRING.SELFCARE_DMONEY_BLOCK_END_DATE, eKEY_STRING.SELFCARE_USER_PLAY_TIME_BLOCK_END_DATE,
        ];
        Array.ForEach(guards, UserDefault.DeleteKey);
        UserDefault.SetString(eKEY_STRING.WIN_CHALLENGE_REJOIN_POPUP_OPEN, keepRejoinAway ? "299901010000" : "");
    }

    /// <summary>Waits for the lobby to settle, coming back first from the store, the bag, the event hub or the marble world where an offer led.</summary>
    static void WaitForQuiet(Game game, string what = "the chain to end")
    {
        var inMarbleWorld = () => MarbleWorldScene.Instance is not null && game.Sees("#Cell_Choice3Kwang");
        // Accepts the quiet lobby or one of four scenes outside it. Only one such scene is left
        // per call: after #Exit the lobby itself has to become quiet.
        game.WaitUntil(() => IsQuiet || (StoreScene.Instance is not null && game.Sees("#StoreTabs")) || IsInEventHub || IsInBag(game) || inMarbleWorld(), 40, what);
        if (StoreScene.Instance is null && !IsInEventHub && !IsInBag(game) && !inMarbleWorld())
            return;
        // Remembered before the click on #Exit, since the scene can no longer be asked once it has
        // been left.
        var fromMarbleWorld = inMarbleWorld();
        game.Click("#Exit");
        // The lobby asks again about marbles that are still full when the player comes back from spending none.
        if (fromMarbleWorld)
        {
            game.WaitUntil(() => IsQuiet || game.Sees("구슬이 가득"), 40, what);
            if (game.Sees("구슬이 가득"))
                game.Click("#Cancel");
        }
        game.WaitUntil(() => IsQuiet, 40, what);
    }

    /// <summary>
    /// The scene alone is not enough: its events must have loaded, some contents be chosen and the
    /// scene change be over before #Exit is clicked.
    /// </summary>
    static bool IsInEventHub => TodayEventScene.Instance is { IsEventLoading: false, CurrentContents: not null } && !Loading.SceneLoading;

    /// <summary>The chain opens the event hub once a day; its top bar leads back to the rest of the chain.</summary>
    /// <summary>Closes a new account's first popups, each by its close, up to the lobby's guide.</summary>
    static void ClosePopupsUntilTheGuide(Game game)
    {
        game.PassIntro();
        game.WaitFor("연승할수록 커지는 보상!");
        game.Click("#Close");
        game.WaitFor("친구에게 선물하기");
        game.Click("#Close");
        LeaveEventHub(game);
        game.WaitFor("새소식");
        game.Click("#Close");
    }

    static void LeaveEventHub(Game game)
    {
        game.WaitUntil(() => IsInEventHub, what: "the event hub");
        game.Click("#Exit");
    }

    /// <summary>
    /// With no lobby scene the status is null, which equals no state, so the lobby counts as not
    /// quiet while another scene is open.
    /// </summary>
    static bool IsQuiet => ChannelScene.Instance?.LoadStatus == eCHANNEL_LOAD_STATUS.kUiFinish && !PopupManager.isPopupOrLoadingOpen;
}
