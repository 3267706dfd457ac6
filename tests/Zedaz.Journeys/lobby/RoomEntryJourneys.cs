/*
 * Follows the ways into a room: a channel, an invitation, the room options, a friend stake and the
 * PC edition's direct entry, together with the refusals and interruptions that can stop them.
 * Switches rig hands, purses, refusals, maintenance or a dropped line before the entry is tried.
 * Afterwards RoomOf asks the server which room the player is really in, so a journey does not rely
 * on the table scene alone. The last two journeys cover how the room options close.
 */
using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Rooms;
using Zedaz.LocalServer.Tables;
using static Zedaz.Protocol.eLABEL_TYPE;

namespace Zedaz.Journeys;

public sealed class RoomEntryJourneys
{
    [Journey]
    public void A_player_comes_back_to_the_same_game_with_the_new_balance(Game game)
    {
        game.GoToLobby();
        // The expected text comes from the game's own money formatter, so the check is about the
        // balance shown and not about its format.
        Assert.Equal(
            (DivMoney.GetDivMoneyString(AccountBook.StartingMoney, moneyType: MONEY_TYPE.NONE), "Lv.01"),
            (game.TextOf("#Money/Amount"), game.TextOf("#Level")));

        // Set before the table is entered, so that the hand played there is won and the balance
        // must rise.
        game.Switch("rig win");
        game.ChooseGame(eGAME_TYPE.ZEDAZ);
        game.ClickChannel(NORMAL);
        game.WaitFor("TIP");
        game.WaitForTable();
        game.PlayHand();
        game.Click("#ResultExit");
        game.WaitFor("로비로 돌아가고 있습니다");
        game.GoToLobby();

        var money = game.AccountMoney;
        Assert.True(money > AccountBook.StartingMoney);
        Assert.Equal(DivMoney.GetDivMoneyString(money, moneyType: MONEY_TYPE.NONE), game.TextOf("#Money/Amount"));
        Assert.True(game.Sees("#Channel310"));
    }

    [Journey]
    public void The_shortage_popup_leads_through_the_safe_box_to_a_table_and_on_to_another_room(Game game)
    {
        game.GoToLobby();
        game.Switch("money 30000");
        game.Switch("safe-money 2000000");
        game.ReloadLobby();
        game.GoToLobby();

        game.Click("#arrow_right");
        game.Click("#Channel12");
        game.WaitFor("소지머니가 100만냥 이상 있어야");
        game.Click("금고 출금");
        // The popup fills in the shortfall by itself: the channel asks for 1,000,000, the purse
        // holds 30,000, and 970,000 is missing.
        game.WaitUntil(() => game.TextOf("#TypedAmount") == "97만냥");
        game.Click("출금하기");
        game.WaitFor("97만냥이 출금되었습니다.");
        game.Click("#Close");
        // The channel is tried again only when the new balance is showing and the lobby has
        // settled.
        game.WaitUntil(() => game.Sees("100만") && Game.IsLobbyQuiet);
        game.Switch("rig win");
        game.Click("#arrow_right");
        game.Click("#Channel12");
        game.WaitForTable();

        game.PlayUntil(() => !InGameScene.Current.IsTraining && game.IsMyTurn);
        var firstRoom = RoomOf(game).Id;
        // Exit is pressed during the hand, which is still played to its end; the result then
        // offers the move to another room.
        game.Click("나가기");
        game.PlayHand();
        game.Click("#MoveRoom");
        // The loading scene is awaited first, because the table being left could otherwise pass
        // for the new one.
        game.WaitForScene(SceneNames.Loading);
        game.WaitForTable();
        Assert.NotEqual(firstRoom, RoomOf(game).Id);
        Assert.Equal(12, RoomOf(game).Channel.Id);
    }

    [Journey]
    public void An_accepted_invitation_leads_to_the_friends_room_or_says_why_not(Game game)
    {
        game.GoToLobby();
        // No room 77 has been opened yet, so accepting must end in the notice that there is none.
        game.Invite(roomId: 77);
        game.Click("수락");
        game.WaitFor("입장할 수 있는 방이 존재하지 않습니다.");

        game.GoToLobby();
        var channel = LocalServer.Channels.ChannelList.Find(350)!;
        var options = new TableOptions(77, channel.Game, channel.Label, channel.Stake) { ChannelId = channel.Id };
        game.Server.Run(world => world.Get<RoomDirectory>().Open(channel, options));
        // Each refusal is set before the invitation it is meant for. No switch clears it later,
        // yet the last join has to succeed, so a refusal must be used up by then.
        game.Switch("refuse-join 3");
        game.Invite(roomId: 77);
        game.Click("수락");
        game.WaitFor("이미 다른 사람과 게임중입니다.");

        game.GoToLobby();
        game.Switch("refuse-join 5");
        // From here the check is on the type of the refusal message: too little money for code 5,
        // and busy while maintenance is on.
        Assert.Equal(FriendFightMessageType.MinMoney, game.AcceptAndAwaitRefusal(roomId: 77));

        game.GoToLobby();
        game.Switch("maintenance on");
        Assert.Equal(FriendFightMessageType.AutoBusy, game.AcceptAndAwaitRefusal(roomId: 77));
        game.Click("확인");
        game.Switch("maintenance off");

        game.GoToLobby();
        game.Invite(roomId: 77);
        game.Click("수락");
        game.WaitFor("친구대전");
        game.WaitForTable();
        Assert.Equal((77, eGAME_TYPE.ZEDAZ), (RoomOf(game).Id, GameData.categoryInfo.gameType));
        // Entering the room must also use up the invitation, so that it cannot be accepted a
        // second time.
        Assert.False(FriendFightManager.Instance.IsValidInvite());
    }

    [Journey]
    public void A_room_that_cannot_be_found_can_be_made(Game game)
    {
        game.GoToLobby();
        // Without robots no one else opens rooms, so the search further down is certain to find
        // none.
        game.Switch("bots off");
        game.Click("#RoomEnter");
        // "All" is a choice for searching only. A room needs one definite speed, so trying to make
        // one with it brings up a notice.
        Choose("#Speed", "전체");
        game.Click("방 만들기");
        game.WaitFor("게임속도 전체 옵션으로 선택입장 가능합니다");
        game.Click("확인");
        Choose("#Speed", "빠름");
        Choose("#EatAndRun", "10판");
        game.Click("선택입장");
        game.WaitFor("입장할 수 있는 방이 존재하지 않습니다.");

        game.GoToLobby();
        game.Click("#RoomEnter");
        // Neither option is chosen again here. The room made next must still be fast and of ten
        // hands, which shows that the popup remembers the choices of the failed search.
        game.WaitFor("10판");
        game.Click("방 만들기");
        game.WaitForTable();
        Assert.Equal((eGAMESPEED.FAST, eBLOCKEATANDRUN.TEN), (RoomOf(game).Options.Speed, RoomOf(game).Options.EatAndRun));

        // Opens an option's list and picks the value by its text.
        void Choose(string option, string value)
        {
            game.Click(option);
            game.Click(value);
        }
    }

    [Journey]
    public void Each_refusal_has_its_own_notice(Game game)
    {
        (string Code, string Notice)[] refusals =
        [
            ("3", "(자리)"), ("5", "(부족)"), ("6", "(초과)"), ("10", "일일손실머니"), ("11", "일일이용시간"), ("12", "(슬롯)"),
            ("13", "호구로봇이 올인"), ("1", "BlackList"), ("1002", "RoomType"), ("kInvalidState", "InvalidState"),
        ];
        // The codes are strings because one of them is a name and not a number. Each notice is a
        // fragment found in that refusal's text, and each round returns to the lobby to clear away
        // the previous one.
        foreach (var (code, notice) in refusals)
        {
            game.GoToLobby();
            game.Switch($"refuse-join {code}");
            game.ClickChannel(NORMAL);
            game.WaitFor(notice);
        }

        game.GoToLobby();
        game.Switch("maintenance on");
        game.Advance(1);
        game.ClickChannel(NORMAL);
        game.WaitFor("점검으로 인해 게임방 입장이 제한됩니다.");
    }

    [Journey]
    public void A_friend_room_opens_at_the_chosen_stake(Game game)
    {
        game.GoToLobby();
        game.ClickChannel(FRIEND);
        game.Click("50만냥 이상");
        game.WaitForTable();
        // The button names the smallest purse and the room holds the stake: 500,000 and up is
        // played at 10,000.
        Assert.Equal((FRIEND, 10_000), (RoomOf(game).Channel.Label, RoomOf(game).Channel.Stake));
    }

    [Journey]
    public void The_channels_unlock_when_a_loss_block_has_been_sat_out(Game game)
    {
        game.GoToLobby();
        game.Switch("loss-block 20s");
        game.ReloadLobby();
        game.GoToLobby();
        Assert.True(game.Sees("이용 제한"));

        // The lobby is not reloaded while the 20 seconds pass, so the channels have to unlock on
        // the screen already open.
        game.WaitUntilGone("이용 제한");
        game.GoToTable(grade: NORMAL);
    }

    [Journey(Edition = Edition.Pc)]
    public void The_PC_lobby_changes_its_game_explains_its_buttons_and_enters_directly(Game game)
    {
        game.GoToLobby();
        game.ChooseGame(eGAME_TYPE.DOZURO);
        Assert.Equal("backgrounds/pc_dozuro", Scenes.Find<PCChannelBackgroundController>()!.Node.GetInChildren<Image>()!.Sprite!.Name);
        Assert.False(game.Sees("맞고대회"));

        // Direct entry must be unavailable under the free channels and return with the normal
        // ones, which the click further down relies on.
        game.Click("자유채널");
        Assert.False(game.CanClick("#DirectEnter"));
        game.Click("일반채널");
        // The pointer only hovers here. One frame later the tooltip must still be hidden, and it
        // has to appear within the next second.
        Input.MovePointer(Screen.ToPixels(Sight.ClickPoint(game.WaitFor("#piggy_bank"))!.Value));
        game.Step();
        Assert.False(game.Sees("#ToolTip"));
        game.WaitFor("저금통에 모인 머니를 봅니다.", 1);

        game.Click("#DirectEnter");
        game.WaitForTable();
        // The button takes the graded channel of the highest minimum that a new player's purse may join.
        var pick = LocalServer.Channels.ChannelList.Listed
            .Where(channel => channel is { Game: eGAME_TYPE.DOZURO, IsGraded: true }
                && channel.MinMoney <= AccountBook.StartingMoney && AccountBook.StartingMoney < channel.MaxMoney)
            .MaxBy(channel => channel.MinMoney)!;
        // The minimum is inclusive and the maximum exclusive, so a channel whose maximum equals
        // the starting money is not a candidate.
        Assert.Equal(pick.Id, RoomOf(game).Channel.Id);
    }

    [Journey]
    public void A_channel_clicked_as_the_line_drops_leaves_the_news_of_the_lost_line_alone_to_lead_back(Game game)
    {
        game.GoToLobby();
        // The point is worked out before the line drops, so that the click can follow at once
        // without waiting for the button to be found.
        var enter = Screen.ToPixels(Sight.ClickPoint(game.WaitFor("바로 입장"))!.Value);

        // The click comes in the frame in which the lobby hears that the line is down.
        game.Switch("drop");
        game.ClickAt(enter.X, enter.Y);

        game.WaitFor("네트워크가 불안정하여 연결이 끊어졌습니다.");
        // Two parts of the client could report the same failure; only the notice of the lost line
        // may show, as its button is the way back to the lobby.
        Assert.False(game.Sees("REM001"), "The entry told of the lost line too.");
        game.Click("확인");
        game.GoToLobby();
        Assert.False(game.Sees("일시적인 오류"));
    }

    [Journey(Edition = Edition.Pc)]
    public void Escape_closes_an_open_option_list_before_the_room_options(Game game)
    {
        game.GoToLobby();
        game.Click("#RoomEnter");
        game.Click("#EatAndRun");
        game.WaitFor("#List");

        // The first Escape belongs to the list alone, and the room options behind it must stay
        // open for the second.
        game.Press(Key.Escape);
        game.Advance(1);
        Assert.False(game.Sees("#List"), "Escape left the option list open");
        Assert.True(game.Sees("#EatAndRun"), "Escape closed the room options with the list");

        game.Press(Key.Escape);
        game.WaitUntilGone("#EatAndRun");
    }

    [Journey(Edition = Edition.Pc)]
    public void A_click_outside_an_open_option_list_closes_the_list_and_does_nothing_else(Game game)
    {
        game.GoToLobby();
        game.Click("#RoomEnter");
        // A bare spot of the popup, another option's field, and the button that would make a room.
        foreach (var outside in (string[])["먹튀방지", "#Speed", "방 만들기"])
        {
            // Opened anew in each round, because the outside click of the round before has closed
            // it.
            game.Click("#EatAndRun");
            game.WaitFor("#List");
            game.Advance(0.5f);
            // The raw centre of the node is clicked, whether or not the node would take the click
            // itself. That matters here, since the click must be spent on closing the list.
            var point = Screen.ToPixels(game.WaitFor(outside).WorldRect.Center);
            game.ClickAt(point.X, point.Y);
            game.Advance(1);
            Assert.False(game.Sees("#List"), $"a click on {outside} left the option list open");
            Assert.True(game.Sees("#EatAndRun"), $"a click on {outside} closed the room options");
        }
        // Still in the lobby scene, so the click on the button for making a room did not make one.
        Assert.Equal(SceneNames.PCChannel, game.Scene);
    }

    /// <summary>
    /// Looks the player up in the server's directory by their own number. Use it only when the
    /// player is seated: outside a room the result is null, and reading a member of it throws.
    /// </summary>
    static Room RoomOf(Game game) => game.Server.Run(world => world.Get<RoomDirectory>().RoomOf(GameData.userInfo.gsn)!);
}
