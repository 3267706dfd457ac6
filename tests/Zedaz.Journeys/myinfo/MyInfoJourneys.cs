/*
 * Plays through the my info scene: frames in the inventory, the account page with its logout and
 * withdrawal, the star limit, the greeting and the profile fields. LogOutFromMyInfo is the shared
 * start of the account journeys; it leaves the game at the intro and returns the number of the
 * player who left, which they compare with whoever plays next. The journeys arrange the server
 * through game.Switch or Server.Run, and the client sees such a change only when it next asks the
 * server. OpenMyInfo and OpenInventory therefore belong after the switches.
 */
using Zedaz.Soak;

namespace Zedaz.Journeys;

public sealed class MyInfoJourneys
{
    /// <summary>
    /// The frame's node in the inventory, named after the code that the switch gives. Journeys
    /// append a child such as /ItemNewMark to it.
    /// </summary>
    const string NewFrame = "#Item_frm_festival";

    [Journey]
    public void A_new_frame_is_put_on_and_stays_seen_after_a_restart(Game game)
    {
        game.GoToLobby();
        game.Switch("profile-item frm_festival 30");
        OpenInventory(game);
        game.WaitFor(NewFrame + "/ItemNewMark");
        // The new item may be announced in the lobby's data or on the inventory tab, and either is
        // enough.
        Assert.True(GameData.lobbyData.MenuData.IsChannelProfileItemNewMarkActive || game.Sees("#TabInventory/NewMark"));

        game.Click(NewFrame);
        // Choosing the frame is what marks it as seen, before it is put on.
        game.WaitUntilGone(NewFrame + "/ItemNewMark");
        game.Click("#Equip");
        game.WaitFor("#ItemDetail/Equipped");
        Assert.Equal("frm_festival", GameData.userProfileInfo.FrameEffect);
        // This checks the frame that is drawn on the player's card, while the line above checks
        // only the stored code.
        Assert.StartsWith("frm_festival/", MyInfoScene.Current.myInfoUI.leftInfo.userInfo.Node.GetInChildren<FrameBuilder>()!.FrameInfo);

        game.Restart();
        game.GoToLobby();
        Assert.False(GameData.lobbyData.MenuData.IsChannelProfileItemNewMarkActive);
        OpenInventory(game);
        game.WaitFor(NewFrame);
        Assert.False(game.Sees(NewFrame + "/ItemNewMark"));
        Assert.Equal("frm_festival", GameData.userProfileInfo.FrameEffect);
    }

    [Journey]
    public void An_item_that_ran_out_is_refused_and_the_inventory_reloads(Game game)
    {
        game.GoToLobby();
        game.Switch("profile-item frm_festival 1");
        OpenInventory(game);
        game.Click(NewFrame);
        // The one-day term ends while the inventory is open, so the client still offers the frame
        // and the server has to refuse it.
        game.MoveCalendar(TimeSpan.FromDays(2));
        game.Click("#Equip");
        game.WaitFor("장착 실패");
        game.Click("확인");
        game.WaitForScene("MyInfo");
        // The frame tab showing again tells that the inventory has reloaded after the refusal.
        game.WaitFor("#SubTabFrame");
        Assert.NotEqual("frm_festival", GameData.userProfileInfo.FrameEffect);
    }

    [Journey]
    public void The_account_page_of_my_info_shows_the_account_and_logs_out_to_the_intro(Game game) => _ = LogOutFromMyInfo(game);

    [Journey(Edition = Edition.Pc)]
    public void The_PC_edition_shows_its_account_in_my_info_and_logs_out_there(Game game) => _ = LogOutFromMyInfo(game);

    /// <summary>The launcher forgets the login at a logout: the next start asks who plays, and then remembers the choice.</summary>
    [Journey(Edition = Edition.Pc)]
    public void After_a_logout_the_PC_edition_asks_at_the_next_start_who_plays(Game game)
    {
        var player = LogOutFromMyInfo(game);
        game.Restart();
        game.WaitFor("#PortalContinue");
        Assert.NotEqual(SceneNames.PCChannel, game.Scene);

        game.Click("#PortalContinue");
        game.WaitForScene(SceneNames.PCChannel);
        Assert.Equal(player, GameData.userInfo.gsn);
        game.Restart();
        game.WaitForScene(SceneNames.PCChannel);
        Assert.Equal(player, GameData.userInfo.gsn);
    }

    /// <summary>A withdrawal on this computer makes the launcher forget the account: the next start offers it no more.</summary>
    [Journey(Edition = Edition.Pc)]
    public void After_a_withdrawal_the_PC_edition_starts_anew_and_offers_the_withdrawn_account_no_more(Game game)
    {
        var withdrawn = LogOutFromMyInfo(game, "#PortalWithdraw");
        game.Restart();
        game.WaitForScene(SceneNames.PCChannel);
        // The PC edition goes straight to its channel without asking who plays, and it does so as
        // a different player.
        Assert.NotEqual(withdrawn, GameData.userInfo.gsn);

        // The list of accounts appears only after a logout, so the new account logs out to bring
        // it up and let the withdrawn nickname be looked for.
        _ = LogOutFromMyInfo(game);
        game.Restart();
        game.WaitFor("#PortalContinue");
        Assert.False(game.Sees(NicknameOf(game, withdrawn)));
    }

    /// <summary>An account that the portal no longer knows, withdrawn elsewhere, is taken off the list with a word to the player.</summary>
    [Journey]
    public void An_account_that_the_portal_no_longer_knows_is_dropped_from_the_first_screen_with_a_word(Game game) => DropsUnknownAccount(game);

    [Journey(Edition = Edition.Pc)]
    public void An_account_that_the_portal_no_longer_knows_is_dropped_from_the_PC_launchers_list_with_a_word(Game game) => DropsUnknownAccount(game);

    /// <summary>
    /// Shared by the first screen and the PC launcher, which must give the same message and drop
    /// the account alike.
    /// </summary>
    static void DropsUnknownAccount(Game game)
    {
        var player = LogOutFromMyInfo(game);
        var nickname = NicknameOf(game, player);
        // Clearing the login keys leaves the account on the server but no login that leads to it,
        // while this device still lists it. That gives the state of an account withdrawn
        // elsewhere.
        game.Server.Run(world => world.Accounts[player].Record<Zedaz.LocalServer.Portal.Credentials>().LoginKeys.Clear());
        game.Restart();
        game.Click("#PortalContinue");
        game.WaitFor("목록에서 지웠습니다");

        Assert.True(game.Sees($"{nickname} 계정은 탈퇴했거나 찾을 수 없어 이 기기의 목록에서 지웠습니다."));
        // The entry must be gone from the screen, and signing up then has to give another player
        // number.
        Assert.False(game.Sees("#PortalContinue"));
        game.Click("#PortalSignUp");
        game.GoToLobby();
        Assert.NotEqual(player, GameData.userInfo.gsn);
    }

    /// <summary>
    /// Asks the server by player number, so it works after a logout and for a withdrawn account, as
    /// long as the server keeps the record.
    /// </summary>
    static string NicknameOf(Game game, long gsn) => game.Server.Run(world => world.Accounts[gsn].Nickname);

    // At the star limit my info's warning tells the limit and offers the store, whose items tab it opens.
    [Journey]
    public void Stars_at_their_limit_are_told_by_the_star_limit_popup_which_leads_to_the_store(Game game)
    {
        game.GoToLobby();
        // The stars are set on the server, hence the lobby reload before my info is opened.
        game.Server.Run(world => world.Accounts[GameData.userInfo.gsn].Stars = Zedaz.LocalServer.Accounts.AccountJson.StarLimit);
        game.ReloadLobby();
        game.GoToLobby();
        game.Click("#Profile");
        game.WaitForScene("MyInfo");
        game.Click("#ExtStar");
        game.WaitFor("별 보유 한도");

        // The text says 1만, which is 10,000, so it has to be changed together with StarLimit.
        Assert.True(game.Sees("별은 최대 1만개까지 모을 수 있어요."));
        game.Click("상점 가기");
        game.WaitForScene(SceneNames.Store);
        game.WaitFor("#Sub_통장");
        // The scene name tells only that the store is open; the scene type tells that it stands on
        // the items tab.
        Assert.Equal(Move.StoreItem, MavuSceneManager.Instance.GetCurrentSceneType());
    }

    /// <param name="entry">What the player chooses on the portal's dashboard: the logout, or the withdrawal.</param>
    /// <returns>The player who left.</returns>
    static long LogOutFromMyInfo(Game game, string entry = "#PortalLogOut")
    {
        game.GoToLobby();
        game.Click("#Profile");
        game.WaitForScene("MyInfo");
        game.Click("#TambloPlus");
        // The number is read while the player is still logged in. Waiting for it on the page also
        // proves that the dashboard shows this account before anything is pressed.
        var player = GameData.userInfo.gsn;
        game.WaitFor($"회원 번호 {player}");
        game.Click(entry);
        game.Click("#PortalYes");
        game.WaitForScene(SceneNames.Intro);
        // Reaching the intro is not enough: the connection to the game server must be closed as
        // well.
        Assert.False(WJTHandle.IsConnected);
        return player;
    }

    /// <summary>After a logout the first screen offers this device's account, which a lost player takes up again.</summary>
    [Journey]
    public void After_a_logout_the_way_back_takes_up_this_devices_account_whatever_nickname_was_typed(Game game)
    {
        var player = LogOutFromMyInfo(game);
        game.Click("#Reconnect");
        game.WaitFor("#PortalContinue");
        game.Click("#PortalNickname");
        game.Type("1<b>");

        FindWayBack(game);
        Assert.Equal(player, GameData.userInfo.gsn);
    }

    /// <summary>After a withdrawal there is no account to take up: a refused nickname is cleared and a new account made.</summary>
    [Journey]
    public void After_a_withdrawal_the_way_back_gets_past_a_refused_nickname(Game game)
    {
        var withdrawn = LogOutFromMyInfo(game, "#PortalWithdraw");
        game.Click("#Reconnect");
        game.Click("#PortalNickname");
        // The name holds markup and a format placeholder, and the portal answers that it wants
        // letters and digits.
        game.Type("<b>{0}");
        game.Click("#PortalSignUp");
        game.WaitFor("글자와 숫자");

        FindWayBack(game);
        Assert.NotEqual(withdrawn, GameData.userInfo.gsn);
    }

    static void FindWayBack(Game game)
    {
        // The monkey is used only for its search for a way back to the lobby, with 60 seconds as
        // the longest it may take. It has to cope with whatever nickname the journey left in the
        // field.
        new Monkey(game, TimeSpan.Zero) { LongestWayBack = TimeSpan.FromSeconds(60) }.FindWayBack();
        Assert.True(Game.IsLobbyQuiet);
    }

    [Journey]
    public void A_greeting_is_refused_or_kept_as_the_server_answers(Game game)
    {
        game.GoToLobby();
        game.Click("#Profile");
        game.WaitForScene("MyInfo");
        game.WaitFor("#NickName");
        // The card's check is called directly, which leaves the keyboard out of this journey.
        var card = MyInfoScene.Current.myInfoUI.leftInfo.userInfo;

        game.Switch("writing-blocked true");
        // The same greeting is accepted at the end, so this refusal can come only from the writing
        // block and not from the words.
        card.CheckIntroduce("반갑습니다");
        game.WaitFor("글쓰기 제한 중으로 인사말 변경이 불가합니다.");
        game.Click("확인");

        game.Switch("writing-blocked false");
        card.CheckIntroduce("바보 같은 인사");
        game.WaitFor("인사말에 설정할 수 없는 문구가 포함되어 있습니다.");
        game.Click("확인");

        card.CheckIntroduce("반갑습니다");
        game.WaitFor("반갑습니다");
        Assert.Equal("반갑습니다", GameData.userInfo.introduceText);
    }

    // The keyboard opens on the greeting that is stored, not on the prompt that stands in for none, and an emptied greeting
    // confirmed is told that it is empty; a cancel says nothing.
    [Journey]
    public void The_greeting_keyboard_opens_on_the_stored_greeting_and_confirming_none_is_refused(Game game)
    {
        game.GoToLobby();
        OpenMyInfo(game);
        game.WaitFor("게임에서 사용할 인사말을 입력하세요.");
        // Single throws unless exactly one keyboard is open, so each reading also checks that none
        // was left over.
        static string Typed() => Scenes.FindAll<TouchScreenKeyboard>().Single().text;

        game.Click("#Introduce");
        game.WaitFor("완료");
        Assert.Equal("", Typed());
        game.Click("완료");
        game.WaitFor("인사말을 입력해 주세요.");
        game.Click("확인");
        Assert.True(game.Sees("#Introduce/Mark"));
        // The server's record is checked too, because an empty greeting must not have been sent
        // and stored as something else.
        Assert.Equal("", game.Server.Run(world => world.Accounts[GameData.userInfo.gsn].Record<Zedaz.LocalServer.MyInfo.Greeting>().Text));

        game.Click("#Introduce");
        game.WaitFor("완료");
        game.Type("반갑습니다");
        game.Click("완료");
        game.WaitUntilGone("#Introduce/Mark");
        Assert.Equal("반갑습니다", GameData.userInfo.introduceText);

        game.Click("#Introduce");
        game.WaitFor("완료");
        Assert.Equal("반갑습니다", Typed());
        game.Click("취소");
        game.WaitUntilGone("완료");
        // A message that comes late would still be caught by the check that follows.
        game.Advance(1);
        Assert.False(game.Sees("인사말을 입력해 주세요.") || game.Sees("이미 설정된 인사말입니다."));
    }

    [Journey]
    public void Filling_in_the_last_profile_field_shows_the_completion_popup_once_and_puts_a_gift_in_the_box(Game game)
    {
        game.GoToLobby();
        // The two switches fill in the other fields, so gender is the only one still marked as
        // lacking and choosing it completes the profile.
        game.Switch("profile-fields 부산");
        game.Switch("greeting 반갑습니다");
        OpenMyInfo(game);
        game.WaitFor("#ProfileRewardFloating");
        Assert.True(game.Sees("#Gender/Mark"));

        game.Click("#Gender");
        game.Click("#qx_profile_man_off");
        game.WaitFor("프로필 완성!");
        game.Click("확인");
        game.WaitUntilGone("프로필 완성!");
        Assert.False(game.Sees("#Gender/Mark"));

        // Changing a field of a complete profile must not count as completing it again.
        game.Click("#Gender");
        game.Click("#qx_profile_woman_off");
        game.WaitFor("여자");
        game.Advance(1);
        Assert.False(game.Sees("프로필 완성!"));

        game.Restart();
        game.GoToLobby();
        // After a restart this comes from a fresh login, so the gift is known to be recorded and
        // not just remembered by the running client.
        Assert.True(GameData.userInfo.profileGiftInfo);
        OpenMyInfo(game);
        Assert.False(game.Sees("#ProfileRewardFloating"));
        game.Click("#Exit");
        game.GoToLobby();
        game.Click("내가방");
        game.WaitFor("프로필 완성 선물");
    }

    [Journey]
    public void A_portal_dialog_waits_for_the_player_however_long_they_think(Game game)
    {
        game.GoToLobby();
        OpenMyInfo(game);
        game.Click("#Gender");
        game.WaitFor("#qx_profile_man_off");
        // The time passes with the dialog open, and the choice made afterwards must still arrive.
        game.Advance(15);
        game.Click("#qx_profile_man_off");
        game.WaitFor("남자");

        game.Click("#Region");
        game.Advance(12);
        game.Press(Key.Escape);
        game.WaitUntil(() => !Loading.LoadingEnable, what: "the overlay gone with the cancelled dialog");
        // After the cancel more time passes, so that a timeout left running would show itself by
        // moving the player out of my info.
        game.Advance(12);
        Assert.Equal("MyInfo", game.Scene);
    }

    /// <summary>
    /// Starts from the lobby and waits for the nickname, so that the player's card is there before
    /// a journey touches it.
    /// </summary>
    static void OpenMyInfo(Game game)
    {
        game.Click("#Profile");
        game.WaitForScene("MyInfo");
        game.WaitFor("#NickName");
    }

    static void OpenInventory(Game game)
    {
        // The item was given on the server, and the reload lets the client learn of it before the
        // inventory opens.
        game.ReloadLobby();
        game.Click("#Profile");
        game.WaitForScene("MyInfo");
        game.Click("#TabInventory");
        game.Click("#SubTabFrame");
    }
}
