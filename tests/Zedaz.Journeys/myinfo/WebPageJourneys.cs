/*
 * Follows buttons that lead to web pages and checks that the page shows this player's state, or
 * that the button is absent. The usual path is to set the account's state with a switch at the
 * lobby, bring the game back to the lobby, open the page, act on it, and check what the game shows
 * after it closes. OpenTheBagsGoldClass prepares the subscription journeys that start from the
 * bag.
 */
using Zedaz.Client.Minigames;

namespace Zedaz.Journeys;

/// <summary>Every button that opens one of the game's web pages finds the player's own state there, or is not offered.</summary>
public sealed class WebPageJourneys
{
    [Journey]
    public void The_gold_class_detail_opens_the_page_of_the_players_subscription(Game game)
    {
        OpenTheBagsGoldClass(game);

        game.Click("상세보기");

        game.WaitFor("골드 클래스 정기결제");
        Assert.True(game.Sees("· 상태: 이용 중") && game.Sees("· 연속 결제: 1회"));
        Assert.False(game.Sees("준비 중"));
        game.Click("게임으로 돌아가기");
        game.WaitUntilGone("골드 클래스 정기결제");
        // The bag must still be the current scene, since the page opens over it and closing it
        // returns there.
        Assert.Equal("MyBag", MavuSceneManager.Instance.GetCurrentSceneName());
    }

    // The subscription's page leads to the store's management, which ends it; the class runs on, and the special shop's class
    // packages wait for its paid days to run out.
    [Journey]
    public void A_subscription_ended_at_the_store_lets_the_class_packages_be_bought_once_its_days_run_out(Game game)
    {
        OpenTheBagsGoldClass(game);
        game.Click("상세보기");

        game.Click("구독 관리");
        game.Click("#PortalEndSubscription");
        game.WaitFor("#PortalPrompt");
        game.Click("해지하기");
        game.WaitFor("해지 예정");
        Assert.True(game.Sees("이후 결제되지 않습니다."));
        game.Click("#PortalYes");
        game.WaitFor("· 상태: 해지됨");
        game.Click("게임으로 돌아가기");
        game.WaitUntilGone("정기결제 관리");

        game.Press(Key.Escape);
        game.WaitForScene("Channel");
        game.GoToLobby();
        OpenClassPackage(game);
        // The subscription has been ended, yet its paid days still run, so the package is still
        // refused.
        Assert.True(game.Sees("정기결제 이용시 30일권을 추가 구매를 할 수 없습니다."));

        game.Press(Key.Escape);
        game.WaitUntilGone("정기결제 이용시 30일권을 추가 구매를 할 수 없습니다.");
        game.Press(Key.Escape);
        game.WaitForScene("Channel");
        // 31 days is one more than the 30 of a month's pass. The lobby is reloaded afterwards so
        // that the client works from the account as it stands on the new date.
        game.MoveCalendar(TimeSpan.FromDays(31));
        game.ReloadLobby();
        game.GoToLobby();
        OpenClassPackage(game);
        Assert.False(game.Sees("정기결제 이용시 30일권을 추가 구매를 할 수 없습니다."));
        Assert.True(game.Sees("#Buy") || game.Sees("구매"));

        // Both looks at the package take the same path, so the moved calendar is what makes the
        // difference between them.
        static void OpenClassPackage(Game game)
        {
            game.Click("#StoreSpecial");
            game.WaitForScene("Store");
            game.Click("#Month");
            game.Advance(1);
        }
    }

    /// <summary>
    /// Leaves the game on the bag's item tab with a paid subscription. The account is switched at
    /// the lobby, before the bag is opened, so the bag is built from the new state.
    /// </summary>
    static void OpenTheBagsGoldClass(Game game)
    {
        game.GoToLobby();
        game.Switch("subscription Paid");
        game.GoToLobby();
        game.Click("내가방");
        game.Click("#TabItem");
    }

    [Journey(Edition = Edition.Pc)]
    public void A_loss_limit_chosen_on_the_self_care_page_counts_in_my_info(Game game)
    {
        game.GoToLobby();
        game.Switch("loss-block 3600");
        game.GoToLobby();
        game.Click("#Profile");
        game.WaitForScene("MyInfo");
        game.Click("#LimitMoneyChange");
        game.Click("#Ok");

        game.Click("1억냥으로 바꾸기");

        game.WaitFor("손실 한도를 1억냥으로 바꿨습니다.");
        game.Click("#Close");
        // The remaining count appears some time after the page closes, so it is waited for before
        // the limit is read.
        game.WaitUntil(() => game.Sees("이번 달 변경 가능 횟수 2회"));
        // The limit is held as a negative amount: 1억냥 is 100,000,000, stored as -100,000,000.
        Assert.Equal(-100_000_000, GameData.dMoneyInfo.currentGradeMoney);
    }

    [Journey]
    public void The_marble_world_offers_no_web_fortune(Game game)
    {
        game.GoToLobby();
        game.Click("구슬월드");
        game.WaitForScene(SceneNames.MarbleWorld);
        // Waiting for a neighbouring cell shows that the strip has been filled. Without it, the
        // absence below would also hold for an empty strip.
        game.WaitFor("#Cell_HwaTooFortune");
        Assert.DoesNotContain(Scenes.Root.FindDeep("Strip")!.GetAllInChildren<MarbleWorldCell>(), cell => cell.cellInfo.ContentType == eCONTENT_TYPE.FORTUNE);
    }

    [Journey]
    public void The_settings_offer_no_coupon_quiz(Game game)
    {
        game.GoToLobby();
        game.Click("설정");
        game.WaitForScene("Setting");
        game.Click("#TabSupport");
        // The tab's contents must be there before the missing quiz means anything.
        game.WaitFor("고객센터");
        Assert.False(game.Sees("쿠폰 퀴즈"));
    }

    [Journey]
    public void The_grace_notice_leads_to_the_stores_page_of_the_players_subscriptions(Game game)
    {
        game.GoToLobby();
        game.Switch("subscription Grace");
        game.ReloadLobby();

        game.Click("구독 관리");

        game.WaitFor("#PortalSubscriptions");
        Assert.True(game.Sees("골드 클래스 정기결제") && game.Sees("결제 유예 중"));
        // The page belongs to the game's own window, so no address may have been handed to a
        // browser.
        Assert.Empty(game.Window.OpenedUrls);
    }
}
