/*
 * Plays friend battles from both ends: leaving a friend table, receiving an invitation, and
 * calling a friend to one's own room. Invitations come in as raw bytes forwarded on the server's
 * Lines, through a switch that makes a scripted friend invite, or as an alarm raised on the
 * current activity. Each journey starts in the lobby, sets up its friend, room or message, and
 * then checks FriendFightManager on the client or RoomDirectory on the server. CallScriptedFriend
 * carries the shared steps of the journeys in which the player does the inviting.
 */
using System.Text;
using qzt.wjt.protocol.contents_to_contents;
using Zedaz.LocalServer.Gateway;
using Zedaz.LocalServer.Rooms;
using Zedaz.LocalServer.Tables;

namespace Zedaz.Journeys;

public sealed class FriendBattleJourneys
{
    [Journey]
    public void The_back_key_on_the_invitation_list_leaves_the_friend_table_as_its_exit_does(Game game)
    {
        game.GoToLobby();
        game.Click("친구대전");
        game.Click("점500냥");
        game.WaitFor("#InviteExit");

        game.Press(Key.Escape);

        game.WaitForScene(SceneNames.Channel);
        // The change of scene proves only the client's side; a null room shows that the server
        // gave up the seat as well.
        Assert.Null(game.Server.Run(world => world.Get<RoomDirectory>().RoomOf(GameData.userInfo.gsn)));
    }

    [Journey]
    public void An_invitation_in_a_friends_name_from_someone_else_is_dropped(Game game)
    {
        game.GoToLobby();
        var me = GameData.userInfo.gsn;
        var invitation = new FriendFightMessage(FriendFightMessageType.Invite, sender: 12_345, key: 9, roomID: 77)
        {
            nickName = "옆집타짜",
            gameType = eGAME_TYPE.ZEDAZ,
            maxMoney = long.MaxValue,
            targetGSN = me,
        };
        // The doubled dollar sign keeps single braces literal, so only the part in double braces
        // is filled in: the invitation's own JSON becomes the body of a type 10 envelope.
        var message = Encoding.UTF8.GetBytes($$"""{"msg_type":10,"msg_body":{{invitation.MakeJson()}}}""");

        // The same bytes go out twice and only the forwarding sender differs: 54,321 contradicts
        // the 12,345 inside the message, the second call agrees with it. The mismatch has to come
        // first, because an accepted invitation would already make IsValidInvite true.
        game.Server.Run(world => world.Get<Lines>().Forward(me, ObjectType.kUser, 54_321, message));
        game.Advance(1);
        Assert.False(FriendFightManager.Instance.IsValidInvite());

        game.Server.Run(world => world.Get<Lines>().Forward(me, ObjectType.kUser, 12_345, message));
        game.Advance(1);
        Assert.True(FriendFightManager.Instance.IsValidInvite());
    }

    [Journey]
    public void An_invitation_whose_terms_cannot_be_read_is_answered_busy_and_one_without_a_sender_gets_nothing(Game game)
    {
        game.GoToLobby();
        var me = GameData.userInfo.gsn;
        var answers = new List<string>();
        // Subscribed before anything is forwarded, so no answer is missed. Messages relayed from
        // the player's own number are the client's replies; the forged invitations carry 12,345
        // and are not counted.
        game.Server.Run(world => world.Raised += happening =>
        {
            if (happening is Relayed { From: var from } relayed && from == me)
                answers.Add(Encoding.UTF8.GetString(relayed.Message));
        });
        // The first four spoil one term each (a word for minMoney, a maxMoney beyond the range of
        // a long, a word for useMarble, an object for gameType) and keep sender, key and room
        // readable. The last three spoil the sender, the key and the envelope itself.
        string[] hostile =
        [
            """{"command":100,"sender":"12345","key":9,"room_id":77,"minMoney":"abc","maxMoney":100}""",
            """{"command":100,"sender":"12345","key":9,"room_id":77,"maxMoney":1.0e40}""",
            """{"command":100,"sender":"12345","key":9,"room_id":77,"useMarble":"maybe"}""",
            """{"command":100,"sender":"12345","key":9,"room_id":77,"gameType":{"a":1}}""",
            """{"command":100,"sender":"12x45","key":9,"room_id":77}""",
            """{"command":100,"sender":"12345","key":"nine","room_id":77}""",
            """{"msg_type":"ten"}""",
        ];

        foreach (var body in hostile)
        {
            // The last body is already an envelope with a broken type and goes out as it stands;
            // the others are wrapped first.
            var message = body.StartsWith("""{"msg_type""") ? body : $$"""{"msg_type":10,"msg_body":{{body}}}""";
            game.Server.Run(world => world.Get<Lines>().Forward(me, ObjectType.kUser, 12_345, Encoding.UTF8.GetBytes(message)));
            game.Advance(1);
            Assert.False(FriendFightManager.Instance.IsValidInvite(), body);
        }

        // The four with readable senders are each refused as busy, echoing their key and room; the rest name no one to answer.
        Assert.Equal(4, answers.Count);
        Assert.All(answers, answer => Assert.True(
            Json.Deserialize(answer)?.GetDictionary("msg_body") is { } reply && (reply.GetLong("command"), reply.GetLong("key"), reply.GetLong("room_id")) == (500, 9, 77),
            answer));
    }

    [Journey]
    public void A_friend_the_server_plays_calls_the_player_to_a_room_and_the_toast_leads_there(Game game)
    {
        game.GoToLobby();
        var friend = game.Server.Run(world => world.Accounts.Open(LocalServer.Accounts.AccountKind.Member, "옆집타짜").Gsn);
        game.Switch($"scripted-friend {friend} refuse");
        var channel = LocalServer.Channels.ChannelList.Find(350)!;
        var options = new TableOptions(88, channel.Game, channel.Label, channel.Stake) { ChannelId = channel.Id };
        // Room 88 has to be open before the invitation names it, or accepting would lead nowhere.
        game.Server.Run(world => world.Get<RoomDirectory>().Open(channel, options));

        game.Switch($"friend-invites {friend} 88");
        game.WaitFor("옆집타짜");
        game.Click("수락");
        game.WaitForTable();

        Assert.Equal(88, game.Server.Run(world => world.Get<RoomDirectory>().RoomOf(GameData.userInfo.gsn)!.Id));
    }

    [Journey]
    public void A_tap_on_an_invitations_notification_leads_to_the_friends_room(Game game)
    {
        game.GoToLobby();
        var channel = LocalServer.Channels.ChannelList.Find(350)!;
        var options = new TableOptions(77, channel.Game, channel.Label, channel.Stake) { ChannelId = channel.Id };
        game.Server.Run(world => world.Get<RoomDirectory>().Open(channel, options));
        var invitation = new FriendFightMessage(FriendFightMessageType.Invite, sender: 12_345, key: 9, roomID: 77)
        {
            nickName = "옆집타짜",
            gameType = channel.Game,
            maxMoney = long.MaxValue,
            targetGSN = GameData.userInfo.gsn,
        };

        ((Platform.Device.LocalActivity)Activity.Current!).RaiseAlarm($"fight|{invitation.MakeJson()}");
        // Nothing is clicked: the alarm's text, "fight|" followed by the invitation's JSON, has to
        // be enough to bring the player to the table.
        game.WaitForTable();

        Assert.Equal(77, game.Server.Run(world => world.Get<RoomDirectory>().RoomOf(GameData.userInfo.gsn)!.Id));
    }

    [Journey]
    public void A_friend_called_to_my_room_who_refuses_shows_it_on_their_row(Game game)
    {
        CallScriptedFriend(game, "refuse");
        game.WaitFor("초대거절");
    }

    [Journey]
    public void A_friend_called_to_my_room_who_accepts_sits_down_at_my_table(Game game)
    {
        var friend = CallScriptedFriend(game, "accept");
        // Waits until the table has no free seat, which means the friend has sat down. The
        // player's room must exist by now, since a null one would throw; CallScriptedFriend sees
        // to that by waiting for the table.
        game.WaitUntil(() => game.Server.Run(world => world.Get<RoomDirectory>().RoomOf(GameData.userInfo.gsn)!.Table.HasRoom) == false);
        game.WaitFor("옆집타짜");
        Assert.NotNull(InGameScene.Current.userManager.Get(friend));
    }

    /// <summary>
    /// Opens a friend account, scripts its answer, opens a friend room and invites the first friend
    /// on the list. It returns the friend's number right after the click, so callers must wait for
    /// the outcome themselves.
    /// </summary>
    static long CallScriptedFriend(Game game, string answer)
    {
        game.GoToLobby();
        var friend = game.Server.Run(world => world.Accounts.Open(LocalServer.Accounts.AccountKind.Member, "옆집타짜").Gsn);
        game.Switch($"scripted-friend {friend} {answer}");
        // The friend was set up on the server after the lobby had loaded, so the client's friend
        // list is refreshed by force before the popup needs it.
        FriendManager.Instance.ReserveUpdateFriendInfo(pForced: true);
        game.ClickChannel(eLABEL_TYPE.FRIEND);
        game.WaitUntil(() => Scenes.Find<ChannelFriendFight>() is not null);
        // Takes the first button found under the stake chooser, as the stake does not matter here.
        game.Click(Scenes.Find<ChannelFriendFight>()!.Node.GetInChildren<Button>()!.Node);
        game.WaitForTable();
        game.Click("#InvitePopup/Friend0/Invite");
        return friend;
    }
}
