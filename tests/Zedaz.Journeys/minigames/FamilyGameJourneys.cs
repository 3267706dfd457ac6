using Zedaz.Client.Minigames;
using Zedaz.Platform.Device;

namespace Zedaz.Journeys;

public sealed class FamilyGameJourneys
{
    [Journey]
    public void The_promoted_games_come_from_the_server_and_a_tap_opens_the_store_page_beside_the_game(Game game)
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

        // The desktop opens the page in its browser; the player, who never left, stays on the screen, still logged in.
        game.Click(items[0].Node.FindDeep("BottomButton")!);
        game.WaitUntil(() => game.Window.OpenedUrls.Count == 1);
        Assert.EndsWith("/familygame/store.html?id=example.tamblo.sutda", game.Window.OpenedUrls[0].AbsoluteUri);
        game.Advance(3);
        Assert.Equal(nameof(Move.FamilyGame), MavuSceneManager.Instance.GetCurrentSceneName());
        Assert.True(WJTHandle.IsConnected);
        game.Click(items[1].Node.FindDeep("BottomButton")!);
        game.WaitUntil(() => game.Window.OpenedUrls.Count == 2);
        Assert.Equal(nameof(Move.FamilyGame), MavuSceneManager.Instance.GetCurrentSceneName());
    }

    [Journey(Edition = Edition.Apple)]
    public void The_apple_host_answers_which_games_are_installed_and_the_page_lists_them_at_once(Game game)
    {
        game.GoToLobby();
        game.Click("패밀리게임");
        game.WaitForScene(nameof(Move.FamilyGame));
        game.Advance(1);

        // Well before the page would give up on the host's answers: three games, none installed, and the banner of more.
        Assert.Equal([eFAMILY_GAME_MENU_ITEM_STATE.INSTALL, eFAMILY_GAME_MENU_ITEM_STATE.INSTALL_AND_REWARD,
                eFAMILY_GAME_MENU_ITEM_STATE.INSTALL_AND_REWARD, eFAMILY_GAME_MENU_ITEM_STATE.MORE_GAMES],
            FamilyGameScene.Current.List.Items.Select(item => item.currentState));
        Assert.True(game.Sees("탐블로 섯다"));
    }

    // The apple host opens the page in the desktop's browser, which may come up behind the window: the game says where it went,
    // and the player, who never left, stays on the screen. On a desktop that opens no page, it says so instead.
    [Journey(Edition = Edition.Apple)]
    public void On_the_apple_edition_install_opens_the_store_page_beside_the_game(Game game)
    {
        game.GoToLobby();
        game.Click("패밀리게임");
        game.WaitForScene(nameof(Move.FamilyGame));
        game.WaitUntil(() => FamilyGameScene.Instance?.List.Items.Count == 4);

        game.Click(FamilyGameScene.Current.List.Items[0].Node.FindDeep("BottomButton")!);

        game.WaitUntil(() => game.Window.OpenedUrls.Count == 1);
        Assert.EndsWith("/familygame/store.html?id=example.tamblo.sutda", game.Window.OpenedUrls[0].AbsoluteUri);
        game.WaitFor(LocalActivity.OpenedBeside);
        game.Advance(3);
        Assert.Equal(nameof(Move.FamilyGame), MavuSceneManager.Instance.GetCurrentSceneName());
        Assert.True(WJTHandle.IsConnected);

        game.WaitUntil(() => !game.Sees(LocalActivity.OpenedBeside));
        game.Window.OpensPages = false;
        game.Click(FamilyGameScene.Current.List.Items[0].Node.FindDeep("BottomButton")!);
        game.WaitFor(LocalActivity.NotOpened);
        Assert.False(game.Sees(LocalActivity.OpenedBeside));
        Assert.Single(game.Window.OpenedUrls);
        Assert.Equal(nameof(Move.FamilyGame), MavuSceneManager.Instance.GetCurrentSceneName());
    }
}
