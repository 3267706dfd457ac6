namespace Zedaz.Journeys;

/// <summary>
/// The game's own folder full, while the server's has room: what must outlast the session is kept once there is room, and the
/// player is told meanwhile, never left to find it gone at the next start.
/// </summary>
public sealed class FullGameDiskJourneys
{
    const string Unstored = "이 기기에 남길 기록을 저장하지 못했습니다";

    static readonly float RetrySeconds = (float)LastingWrites.RetryEvery.TotalSeconds + 0.5f;

    [Journey]
    public void The_first_start_on_a_full_disk_names_the_disk_and_goes_on_once_the_player_has_made_room(Game game)
    {
        game.FillGameDisk(true);
        game.StartUpUntil(() => game.Sees("디스크가 가득 차서") || game.Sees("네트워크 상태를 확인"));
        Assert.False(game.Sees("네트워크 상태를 확인"), "A full disk at the first start is told as the network's fault");
        Assert.True(game.Sees("디스크 공간이 부족합니다"));

        // Trying again on a disk still full asks again, however often, rather than give up and quit.
        for (var tries = 0; tries < 12; tries++)
        {
            var asked = game.WaitFor("디스크가 가득 차서");
            game.Click("다시 시도");
            game.WaitUntil(() => Sight.Find("디스크가 가득 차서") is [var again, ..] && again != asked, what: "the question once more");
        }

        game.FillGameDisk(false);
        game.Click("다시 시도");
        game.GoToLobby();
    }

    [Journey]
    public void A_first_login_on_a_full_disk_makes_no_account_until_its_key_can_be_kept(Game game) =>
        SignUpOnAFullDisk(game, ["#PortalSignUp"]);

    [Journey(Edition = Edition.Partner)]
    public void A_partner_s_first_login_on_a_full_disk_makes_no_account_and_says_why(Game game) =>
        SignUpOnAFullDisk(game, ["#Login", "#PartnerLogin"], acknowledge: "#Ok");

    [Journey]
    public void A_login_that_the_full_disk_could_not_keep_is_told_and_kept_once_there_is_room(Game game)
    {
        game.GoToLobby();
        var player = GameData.userInfo.gsn;
        FunctionUtil.OnLogout(Move.Intro, forced: true, qxLogout: true);
        game.Click("#Reconnect");
        game.WaitFor("#PortalContinue");

        game.FillGameDisk(true);
        game.Click("#PortalContinue");
        game.WaitFor(Unstored);
        game.GoToLobby();
        game.FillGameDisk(false);
        game.Advance(RetrySeconds);

        game.Restart();
        game.StartUpUntil(() => game.IsInLobby || game.Sees("#PortalContinue"));
        Assert.False(game.Sees("#PortalContinue"), "The next start asks who plays, as if the login had never been");
        game.GoToLobby();
        Assert.Equal(player, GameData.userInfo.gsn);
    }

    [Journey]
    public void Settings_changed_on_a_full_disk_are_told_of_and_stored_once_there_is_room(Game game)
    {
        game.GoToLobby();
        game.Click("설정");
        game.WaitForScene("Setting");
        game.Click("#TabGame");

        game.FillGameDisk(true);
        game.Click("#QualityLow");
        game.WaitFor("바뀐 그래픽 품질을 유지할까요?");
        game.Click("유지하기");
        game.WaitFor(Unstored);
        Assert.True(game.Sees("디스크 공간이 부족합니다"));
        Assert.NotEqual((int)GraphicEffectOption.Low, game.StoredPreference(eKEY_INT.GRAPHIC_EFFECT_OPTION));

        game.Advance(RetrySeconds);
        game.FillGameDisk(false);
        game.Advance(RetrySeconds);
        Assert.Equal((int)GraphicEffectOption.Low, game.StoredPreference(eKEY_INT.GRAPHIC_EFFECT_OPTION));
    }

    /// <param name="signUp">The buttons that make a new account, in turn.</param>
    /// <param name="acknowledge">What closes the refusal, when it is a popup of the game's.</param>
    static void SignUpOnAFullDisk(Game game, string[] signUp, string? acknowledge = null)
    {
        game.StartUpUntil(() => game.Sees(signUp[0]));
        var accounts = game.Server.Run(world => world.Accounts.All.Count());
        game.FillGameDisk(true);
        foreach (var button in signUp)
            game.Click(button);
        game.WaitFor("계정을 만들지 않았습니다");
        Assert.True(game.Sees("디스크 공간이 부족합니다"));
        Assert.Equal(accounts, game.Server.Run(world => world.Accounts.All.Count()));

        game.FillGameDisk(false);
        if (acknowledge is not null)
            game.Click(acknowledge);
        game.GoToLobby();
        var player = GameData.userInfo.gsn;
        game.Restart();
        game.GoToLobby();
        Assert.Equal(player, GameData.userInfo.gsn);
    }
}
