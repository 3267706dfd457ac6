/*
 * Carries a player over a level by a rigged win at a real table and claims the reward that opens,
 * once. The mark is followed from the lobby's menu to the hub's tab and must be gone after the
 * claim, also over a restart.
 */
namespace Zedaz.Journeys;

public sealed class LevelUpJourneys
{
    [Journey]
    public void A_level_reached_at_a_real_table_opens_its_reward_which_is_claimed_once(Game game)
    {
        game.GoToLobby();
        game.Switch("experience 290");
        game.Switch("rig win");
        game.GoToTable(eGAME_TYPE.ZEDAZ, eLABEL_TYPE.NORMAL);
        game.PlayHand();
        game.LeaveTable();
        game.GoToLobby();
        Assert.Equal(LobbyData.Menu.eLOBBY_EVENT_MENU_NOTI.EXCLAMATION_MARK, GameData.lobbyData.MenuData.EventMenuNotiType);

        game.GoToEventHub();
        Assert.Equal(eTODAY_EVENT_NOTI_TYPE.EXCLAMATION, game.HubMark("levelup"));
        var view = game.ShowEventTab<LevelUpUI>("levelup");
        // The reward pictures are waited for, one for each item, before the list is read or
        // clicked.
        game.WaitUntil(() => view.DownalodCount == view.itemList.Count);
        Assert.Equal("3", game.TextOf("#Level"));
        Assert.False(game.CanClick("#Claim1"));
        var before = game.AccountMoney;

        game.Click("#Claim0");
        game.WaitFor("축하해요! 100만냥을 받았어요.");
        // The money is checked while the popup is still open, so the claim itself pays and not the
        // button that closes it.
        Assert.Equal(before + 1_000_000, game.AccountMoney);
        game.Click("확인");
        game.WaitUntilGone("축하해요! 100만냥을 받았어요.");
        game.WaitUntil(() => view.itemList[0].Info?.Status == LevelUpContext.LevelUpStatus.Complete);
        Assert.False(game.CanClick("#Claim0"));
        Assert.Equal(eTODAY_EVENT_NOTI_TYPE.NONE, game.HubMark("levelup"));

        game.Restart();
        game.GoToEventHub();
        Assert.Equal(eTODAY_EVENT_NOTI_TYPE.NONE, game.HubMark("levelup"));
        game.ShowEventTab<LevelUpUI>("levelup");
        game.WaitFor("수령 완료");
        // After the restart the claim must still be closed, so it is not just the old screen that
        // remembered it.
        Assert.False(game.CanClick("#Claim0"));
    }
}
