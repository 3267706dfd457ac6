using Zedaz.Client.Minigames;

namespace Zedaz.Journeys;

public sealed class FamilyGameJourneys
{
    [Journey]
    public void The_promoted_games_come_from_the_server_and_a_tap_leaves_for_the_store_page(Game game)
    {
        game.GoToLobby();
        game.Switch("family-games 2");
        game.Click("패밀리게임");
        game.WaitForScene(nameof(Move.FamilyGame));
        game.WaitUntil(() => FamilyGameScene.Instance?.List.Items.Count == 3);

        var items = FamilyGameScene.Current.List.Items;
        Assert.Equal([eFAMILY_GAME_MENU_ITEM_STATE.INSTALL, eFAMILY_GAME_MENU_ITEM_STATE.INSTALL_AND_REWARD, eFAMILY_GAME_MENU_ITEM_STATE.COMING_SOON],
            items.Select(item => item.currentState));
        Assert.Equal("설치 후 Lv.10 달성", items[1].missionStateText.Text);

        // The coming-soon tile takes no tap.
        Assert.False(items[2].menuItenButtonComponent.Interactable);
        items[2].OBB_OnClickBtn();
        game.Advance(1);
        Assert.Equal(nameof(Move.FamilyGame), MavuSceneManager.Instance.GetCurrentSceneName());

        game.Click(items[0].Node.FindDeep("BottomButton")!);
        game.WaitForScene(SceneNames.Intro);
        var opened = Assert.Single(game.Window.OpenedUrls);
        Assert.EndsWith("/familygame/store.html?id=example.tamblo.sutda", opened.AbsoluteUri);
    }
}
