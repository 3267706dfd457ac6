/*
 * Checks what is laid over a table or the lobby: the result popup, a rival's profile card and
 * friend invitations. State that would take long to reach by play is written straight into the
 * local server or forced by a switch, then the screen is driven and compared with the client's and
 * server's records. The seeded journeys rely on repeatable hands.
 */
using Zedaz.LocalServer.Portal;
using Zedaz.LocalServer.Progress;

namespace Zedaz.Journeys;

public sealed class OverlayJourneys
{
    [Journey(Seed = 3)]
    public void The_result_shows_the_money_that_moved_and_a_streak_is_announced(Game game)
    {
        game.GoToLobby();
        var moneyBefore = GameData.assetInfo.currMoney;
        game.Switch("rig win");
        // With two wins on record, the rigged win makes the third in a row, which is enough for
        // the announcement awaited below.
        game.Server.Run(world => PlayRecord.Of(world.Accounts.Find(GameData.userInfo.gsn)!).Streak = 2);
        game.GoToTable(eGAME_TYPE.ZEDAZ);
        // Hands played as training are passed over, because the money check needs a result that
        // counts.
        game.PlayUntil(() => game.ShowsResult && !InGameScene.Current.IsTraining);
        game.Advance(1);

        var mine = ResultLayer.Current.myResult!;
        Assert.EndsWith($"={mine.Score * mine.Multi}점", game.TextOf("#ScoreLine"));
        Assert.Equal(moneyBefore + mine.Resultmoney, InGameScene.Current.userManager.My.Money);
        game.WaitFor("연승 기록이 나왔습니다!");
        game.Click("#DetailOpen");
        game.WaitFor("#Breakdown");
        game.Click("#Macro0");
        game.WaitFor("#QuickChat");
        game.Click("#ResultConfirm");
        game.WaitUntilGone("#ResultPopup");
    }

    [Journey(Seed = 3)]
    public void A_rival_is_befriended_at_one_table_and_called_to_another(Game game)
    {
        game.GoToTable(eGAME_TYPE.ZEDAZ);
        game.PlayUntil(() => !InGameScene.Current.IsTraining && game.IsMyTurn);
        // The rival's id is taken while they still sit at the table, since it is needed after
        // leaving to find the invitation on their account.
        var rivalGsn = UserInfoLayer.Current.GetUserInfo(eDISPLAY_TYPE.NEXT)!.userGsn;
        game.Click("#SeatNEXT/Profile");
        game.Click("#FriendRequest/Button");
        game.WaitFor("게임친구로 등록했습니다!");
        game.Click("#ProfileCard/Close");
        game.LeaveTable();

        game.GoToLobby();
        game.ClickChannel(eLABEL_TYPE.FRIEND);
        game.Click("#InvitePopup/Friend0/Push");
        // Matches 04:50 to 04:59, a countdown that has just started from five minutes.
        game.WaitFor("04:5");

        var myGsn = GameData.userInfo.gsn;
        var push = game.Server.Run(world => world.Accounts.Find(rivalGsn)!.Record<FriendInvitations>().Pushes[myGsn]);
        // The server keeps the push on the rival's account under the sender's id. The room named
        // in it must be the one the sender now waits in.
        Assert.Equal(InGameScene.Current.GetRoomID, FriendFightMessage.Parse(Json.Deserialize(push)!.GetDictionary("extra_info"))!.roomID);
        game.Click("#InviteExit");
        game.GoToLobby();
    }

    [Journey]
    public void An_invitation_is_only_offered_if_I_can_afford_its_room(Game game)
    {
        game.GoToLobby();
        var money = GameData.assetInfo.currMoney;

        // One more than the player owns is refused, while exactly the player's money is accepted
        // below, so the limit includes the amount itself.
        game.Invite(roomId: 77, minMoney: money + 1);
        Assert.False(FriendFightManager.Instance.IsValidInvite());

        game.Invite(roomId: 77, minMoney: money);
        game.WaitFor("옆집타짜");
        Assert.Equal(77, FriendFightManager.Instance.GetRoomId());
    }
}
