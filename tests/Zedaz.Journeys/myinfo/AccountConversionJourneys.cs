namespace Zedaz.Journeys;

public sealed class AccountConversionJourneys
{
    const long Money = 20_000_000, Reward = 1_000_000;

    [Journey]
    public void A_settled_guest_is_offered_the_conversion_and_comes_back_a_member(Game game)
    {
        StartAsGuest(game);
        game.Switch("level 5");
        game.ReloadLobby();
        game.DeclinePopupsUntil("정식 회원으로 전환하세요!");
        game.Click("#Ok");
        game.Click("#PortalNo");
        game.WaitFor("100만 머니");

        game.Click("#Ok");
        Convert(game);
    }

    [Journey]
    public void A_command_link_converts_a_guest(Game game)
    {
        StartAsGuest(game);
        var codes = new List<string>();
        CommandLinkExec.Instance.RequestCommandLink("cmd://open_merge_to_tamblo_id", codes.Add);
        Convert(game);
        Assert.Equal([""], codes);
    }

    static void StartAsGuest(Game game)
    {
        game.StartUpUntil(() => game.CanClick("#PortalGuest"));
        game.Click("#PortalGuest");
        game.GoToLobby();
        game.Switch($"money {Money}");
    }

    static void Convert(Game game)
    {
        game.Click("#PortalYes");
        game.WaitFor("정식 회원이 되셨습니다!");
        game.Click("확인");
        game.WaitForScene(SceneNames.Intro);
        game.GoToLobby();
        Assert.False(GameData.userInfo.isAnonymous);
        Assert.Equal(Money + Reward, GameData.assetInfo.currMoney);
    }
}
