/*
 * Plays through the player's bag: gifts, items switched on and off, messages, class money and a
 * gift earned by watching an ad. The journeys set up the server's state with game.Switch, act in
 * the bag as a player would, and compare the screen with the client's static GameData or with the
 * server's own records. OpenBag and PutOn bring the game to the right tab and state.
 * ReceiveLotteryGift stops at the unscratched card, so that its caller can check the money before
 * and after the scratch.
 */
using Zedaz.LocalServer.MyInfo;

namespace Zedaz.Journeys;

public sealed class BagJourneys
{
    [Journey]
    public void A_money_gift_is_received_the_top_bar_rises_and_the_lobby_badge_falls(Game game)
    {
        game.GoToLobby();
        game.Switch("gift money 500000");
        // The message is a second entry for the badge, which can then fall from 2 to 1 when the
        // gift is received.
        game.Switch("message X");
        // The switches act on the server, and the badge follows once the lobby is read again.
        game.ReloadLobby();
        game.GoToLobby();
        Assert.Equal("2", MenuMarks.MyBag);
        var before = GameData.assetInfo.currMoney;

        game.Click("내가방");
        game.WaitFor("출석 보상");
        Assert.True(game.Sees(TopBarMoney(before)));
        game.Click("#Receive");
        game.WaitFor("완료");
        Assert.Equal(before + 500_000, GameData.assetInfo.currMoney);
        game.WaitFor(TopBarMoney(before + 500_000));

        game.Press(Key.Escape);
        game.GoToLobby();
        Assert.Equal("1", MenuMarks.MyBag);
    }

    [Journey(Seed = 3)]
    public void A_scratched_lottery_gift_shows_its_prize_and_only_then_pays(Game game)
    {
        var before = ReceiveLotteryGift(game);
        // The ticket is received but not scratched, so the money must be unchanged and the card
        // must not close yet.
        Assert.Equal(before, GameData.assetInfo.currMoney);
        Assert.False(game.CanClick("#Close"));

        game.Click("#Foil");
        game.Advance(1);
        game.WaitUntil(() => game.CanClick("#Close"));
        Assert.True(GameData.assetInfo.currMoney > before);
        // The client's figure must also match the account's, so a prize that is only displayed
        // would not pass.
        Assert.Equal(game.AccountMoney, GameData.assetInfo.currMoney);
    }

    /// <summary>Opens the bag and receives a lottery ticket there, whose card then waits to be scratched; gives the money before.</summary>
    internal static long ReceiveLotteryGift(Game game)
    {
        game.GoToLobby();
        game.Switch("gift basic");
        var before = GameData.assetInfo.currMoney;
        game.Click("내가방");
        game.WaitFor("행운복권");
        game.Click("#Receive");
        game.WaitFor("#Foil");
        return before;
    }

    [Journey]
    public void A_random_profile_is_found_and_worn_in_the_profile_storage_that_its_popup_leads_to(Game game)
    {
        game.GoToLobby();
        game.Switch("gift random-profile");
        game.Click("내가방");
        game.WaitFor("랜덤 프로필 선물");
        game.Click("#Receive");
        game.Click("#Box");
        var prize = game.TextOf("#Prize");
        // The name is the part before the first \" (\", so a prize reading \"Name (x)\" gives
        // \"Name\". Text without that mark makes the slice throw, which fails the journey. It is
        // read before the click that leaves the popup.
        var name = prize[..prize.IndexOf(" (", StringComparison.Ordinal)];

        game.Click("#Prize");
        game.WaitForScene("MyInfo");
        game.Click(name);
        game.Click("#Equip");
        game.WaitFor("#ItemDetail/Equipped");
        Assert.Equal(name, ProfileItems.Find(GameData.userProfileInfo.ProfileEffect)?.Name);
    }

    [Journey(Edition = Edition.Pc)]
    public void A_profile_put_on_in_the_item_box_is_the_one_the_lobby_shows_until_it_is_taken_off(Game game)
    {
        PutOn(game, "profile-item prof_dori 30");
        game.GoToLobby();
        game.WaitUntil(PlateShowsAProfile);
        Assert.Equal("prof_dori", GameData.userProfileInfo.ProfileEffect);

        OpenBag(game, "#TabItem");
        game.Click("#Unuse");
        // The button turning back into #Use shows that the change went through before the bag is
        // left.
        game.WaitFor("#Use");
        game.Press(Key.Escape);
        game.GoToLobby();
        game.WaitUntil(() => !PlateShowsAProfile());
        // Taking a profile off sets the default code and does not leave the field empty.
        Assert.Equal("prof_default", GameData.userProfileInfo.ProfileEffect);
    }

    [Journey]
    public void The_account_page_shows_the_profile_worn_over_the_photo(Game game)
    {
        PutOn(game, "profile-item prof_dori 30");
        game.GoToLobby();
        game.Click("#Profile");
        game.WaitForScene("MyInfo");
        game.Click("#TambloPlus");

        var picture = game.WaitFor("#PortalDashboard/PortalPicture").GetInChildren<ProfileUI>()!;
        // While the picture is loading, isShowing could not yet tell a missing profile from a late
        // one.
        game.WaitUntil(() => !picture.isLoading());
        Assert.True(picture.isShowing(), "the account page shows the photo, not the profile worn");
    }

    [Journey(Edition = Edition.Pc)]
    public void A_profile_worn_past_its_term_leaves_the_lobbys_plate(Game game)
    {
        PutOn(game, "item prof_dori 7");
        game.GoToLobby();
        game.WaitUntil(PlateShowsAProfile);

        // Eight days carry the calendar one day past the seven-day term, and the reload makes the
        // lobby read the profile again.
        game.MoveCalendar(TimeSpan.FromDays(8));
        game.ReloadLobby();
        game.GoToLobby();
        game.WaitUntil(() => !PlateShowsAProfile(), what: "the plate without the profile whose term has ended");
        Assert.Equal("prof_default", GameData.userProfileInfo.ProfileEffect);
    }

    [Journey]
    public void An_action_effect_switched_on_in_the_item_box_is_the_one_the_table_plays(Game game)
    {
        PutOn(game, "item action_char_poppy 7");
        game.GoToTable(eGAME_TYPE.ZEDAZ);
        // Until the seat has an effect position the comparison is with null and gives false, so
        // the wait simply goes on.
        game.WaitUntil(() => InGameCharacterEffectLayer.Current.GetUserEffectPosition(eDISPLAY_TYPE.MY)?.EffectCode == "action_char_poppy",
            what: "the player's seat acted by the effect put on");
    }

    [Journey]
    public void An_item_switched_on_and_a_message_read_and_deleted_stay_so_after_a_restart(Game game)
    {
        game.GoToLobby();
        game.Switch("item card_gold 7");
        // Two messages are sent so that one is left after the deletion, to be looked for after the
        // restart.
        game.Switch("message X");
        game.Switch("message I Store 상점안내");

        OpenBag(game, "#TabItem");
        game.Click("#Use");
        game.WaitFor("#InUse");

        game.Click("#TabMsg");
        game.WaitFor("상점안내");
        game.Click("#Read");
        game.WaitFor("바로가기");
        // Single also proves that exactly one message is marked read. The title has to be taken
        // now, because the entry is about to be deleted.
        var opened = GameData.myBagData.MessageData.MessageInfoList.Single(entry => entry.read).title;
        game.Click("삭제");
        game.WaitFor("삭제 완료했습니다.");
        game.WaitUntil(() => GameData.myBagData.MessageData.MessageInfoList.Count == 1);
        var kept = GameData.myBagData.MessageData.MessageInfoList[0].title;
        Assert.NotEqual(opened, kept);

        game.Restart();
        OpenBag(game, "#TabItem");
        game.WaitFor("#InUse");
        game.Click("#TabMsg");
        game.WaitFor(kept);
        Assert.Equal([kept], GameData.myBagData.MessageData.MessageInfoList.Select(entry => entry.title));
    }

    [Journey]
    public void The_class_money_is_collected_from_the_bag_and_the_top_bar_shows_it_at_once(Game game)
    {
        game.GoToLobby();
        game.Switch("class GOLD");
        game.Switch("classbank 30000000");
        game.ReloadLobby();
        game.GoToLobby();
        var before = GameData.assetInfo.currMoney;
        // Paid in after the lobby was read, as a package bought in the store and followed to the item box is.
        game.Switch("classbank 20000000");

        OpenBag(game, "#TabItem");
        game.WaitFor("클래스 머니");
        game.Click("머니받기");
        game.WaitFor("#ClassMoney");
        // 30,000,000 and 20,000,000 make 50,000,000, shown as 5000만. A popup offering 3000만 would
        // be using the sum read with the lobby.
        Assert.True(game.Sees("5000만냥"), "the popup offers the class money that the server holds");
        game.Click("받기");
        game.WaitFor("클래스 머니를 받았습니다!");
        Assert.True(game.Sees("5000만냥"), "the popup names what arrived");
        Assert.Equal(before + 50_000_000, GameData.assetInfo.currMoney);
        Assert.True(game.Sees(TopBarMoney(before + 50_000_000)), "the top bar shows the money that arrived");
    }

    [Journey]
    public void An_ad_gift_is_the_players_once_the_video_is_watched(Game game)
    {
        game.GoToLobby();
        game.Switch("gift ad 20");
        var marbles = Marbles(game);

        game.Click("내가방");
        game.Click("#Watch");
        game.WatchAd();
        game.WaitFor("완료");
        Assert.Equal(marbles + 20, Marbles(game));
        Assert.Equal("", game.Switch("gifts"));
    }

    /// <summary>Gives the item by the switch, puts it on in the item box, and leaves the bag.</summary>
    static void PutOn(Game game, string given)
    {
        game.GoToLobby();
        game.Switch(given);
        OpenBag(game, "#TabItem");
        game.Click("#Use");
        // Waiting for the mark keeps the bag open until the item is in use; leaving sooner could
        // overtake the change.
        game.WaitFor("#InUse");
        game.Press(Key.Escape);
    }

    /// <summary>
    /// Single throws unless exactly one plate controller exists, so this is meant for the PC
    /// edition's lobby, where both callers use it.
    /// </summary>
    static bool PlateShowsAProfile() => Scenes.FindAll<PCChannelProfileController>().Single().Node.GetInChildren<ProfileUI>()!.isShowing();

    /// <summary>
    /// Reads the marbles from the server's account, so the result does not depend on the client
    /// having refreshed.
    /// </summary>
    static long Marbles(Game game) => game.Server.Run(world => world.Accounts[GameData.userInfo.gsn].Marbles);

    /// <summary>
    /// Uses the game's own formatter, so the expected text follows its rounding and units.
    /// </summary>
    static string TopBarMoney(long money) => DivMoney.GetDivMoneyString(money, 2, space: false, MONEY_TYPE.NONE);

    /// <summary>
    /// Goes to the lobby first, so it can be called right after a restart or from another scene.
    /// </summary>
    static void OpenBag(Game game, string tab)
    {
        game.GoToLobby();
        game.Click("내가방");
        game.WaitForScene("MyBag");
        game.Click(tab);
    }
}
