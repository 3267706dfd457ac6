/*
 * Runs the game from its intro, often more than once on the same stored data, while switches upset
 * the patch file, the bundle downloads, the network or the ad SDK. A switch has to be thrown
 * before the step that will meet it, and is lifted before the game is expected to recover; in the
 * failure switches the number is how many requests fail, and 0 ends it. PassIntro carries a start
 * through to the lobby, and Restart begins the next one. LaunchTwice holds the check shared by the
 * editions, and Dismiss the handling of an error code.
 */
using Zedaz.Platform.Launcher;
using Zedaz.Platform.Ads;

namespace Zedaz.Journeys;

/// <summary>From the launch to the lobby in each edition, and what the patch file and the download can put in the way.</summary>
public sealed class LaunchJourneys
{
    /// <summary>
    /// Read afresh from the current intro scene at each use, so it makes sense only while the intro
    /// is showing.
    /// </summary>
    static INTRO_STATE State => IntroScene.Current.currentState.GetState();

    [Journey]
    public void The_phone_edition_comes_back_as_the_same_player(Game game) => LaunchTwice(game, SceneNames.Channel);

    [Journey(Edition = Edition.Apple)]
    public void The_Apple_edition_asks_before_downloading_and_comes_back_as_the_same_player(Game game)
    {
        game.WaitFor("MB");
        // A desktop is never on a carrier's network, so the question says nothing of what mobile data costs.
        Assert.False(game.Sees("Wi-Fi") || game.Sees("요금"));
        // The question is left unanswered for a while; still being in ADDRESSABLE shows that the
        // start waits for consent.
        game.Advance(5);
        Assert.Equal(INTRO_STATE.ADDRESSABLE, State);
        LaunchTwice(game, SceneNames.Channel);
    }

    [Journey(Edition = Edition.Partner)]
    public void The_partner_edition_comes_back_as_the_same_player(Game game) => LaunchTwice(game, SceneNames.Channel);

    [Journey(Edition = Edition.Pc)]
    public void The_PC_edition_comes_back_as_the_same_player(Game game) => LaunchTwice(game, SceneNames.PCChannel);

    [Journey]
    public void A_minor_update_can_be_declined_and_a_major_one_blocks(Game game)
    {
        game.Switch("patch MinorVersion 99");
        game.Click("나중에");
        game.PassIntro();

        // Thrown from the lobby, this takes effect when the restart reads the patch file again.
        // The minor version is left at 99, so the compulsory update has to win over the one that
        // can be declined.
        game.Switch("patch NeedUpdate Y");
        game.Restart();
        game.WaitFor("업데이트를 마친 후");
        game.Advance(1);
        // No way round the update may be offered; the button that remains opens one store address
        // and quits the game.
        Assert.False(game.CanClick("#Reconnect"));
        game.Click("업데이트");
        Assert.True(game.HasQuit);
        Assert.Contains("referrer=ma_update", Assert.Single(game.Window.OpenedUrls).AbsoluteUri);
    }

    [Journey]
    public void A_review_entry_switches_the_server(Game game)
    {
        game.Switch("patch Review Y");
        game.PassIntro();
        Assert.Equal(ServerInfo.ServerType.REVIEW, ZKW_Environment.GetServerType());
    }

    [Journey]
    public void Each_fault_of_the_patch_file_shows_its_code_and_the_network_is_still_watched_after_reconnecting(Game game)
    {
        (string Fault, string Cure, string Code)[] cases =
        [
            ("fail-http zizu.txt 3", "fail-http zizu.txt 0", "CON02"),
            ("patch-text nonsense", "patch-text", "CON03"),
            ("""patch-text '{"AppVersionInfoList":[{"Store":"GooglePlay","List":[{"MajorVersion":"1.0"}]}]}'""", "patch-text", "CON03"),
            ("""patch-text '{"WJTGatewayInfoList":[{"ServerName":"Local","Port":"abc"}]}'""", "patch-text", "CON03"),
            ("patch-text {}", "patch-text", "CON04"),
            ("patch AssetBundle Lost", "patch AssetBundle Current", "CON05"),
            ("patch Server Lost", "patch Server Local", "CON06"),
        ];
        // The first failure comes from the device having no network. Dismissing it leaves the
        // intro with its reconnect button, which is where every case below begins.
        DeviceInfo.Reachability = NetworkReachability.NotReachable;
        Dismiss(game, "CON01");
        DeviceInfo.Reachability = NetworkReachability.ReachableViaLocalAreaNetwork;

        // The fault must be in place before the reconnect and is cured after its code is
        // dismissed, so that cases do not mix. Three failed requests for the patch file end in
        // CON02, whereas the single failure further down is made good by a later try.
        foreach (var (fault, cure, code) in cases)
        {
            game.Switch(fault);
            game.Click("#Reconnect");
            Dismiss(game, code);
            game.Switch(cure);
        }

        // The patch file arrives, on a later try, after the run has failed: that must not move the intro on.
        game.Switch("fail-http zizu.txt 1");
        game.Click("#Reconnect");
        DeviceInfo.Reachability = NetworkReachability.NotReachable;
        Dismiss(game, "CON01");
        game.Advance(5);
        // Still ERROR after running on, so the late patch file did not revive a run that had
        // already failed.
        Assert.Equal(INTRO_STATE.ERROR, State);

        game.Press(Key.Escape);
        Assert.True(game.HasQuit);
    }

    [Journey]
    public void A_download_asks_after_five_failures_finishes_once_the_host_is_back_and_is_not_repeated(Game game)
    {
        // A thousand failures is more than the retries use up, so the popup is sure to come, and
        // the downloads work again once the count is set to 0.
        game.Switch("fail-downloads 1000");
        game.WaitUntil(() => PopupManager.Instance?.CheckExist("Popup/AddressableDownloadRetryPopup") is not null);
        game.Switch("fail-downloads 0");
        game.Click("다시 시도");
        game.WaitFor("#Progress/Gauge");
        game.PassIntro();

        // Any bundle that the second start asked for would fail.
        game.Switch("fail-http .bundle 1000");
        game.Restart();
        // Stops at the lobby or at the first sign of a download, whichever comes first; the scene
        // check then tells the two apart.
        game.StartUpUntil(() => game.Scene == SceneNames.Channel || game.Sees("#Progress/Gauge"));
        Assert.Equal(SceneNames.Channel, game.Scene);
    }

    [Journey]
    public void A_start_that_gave_up_or_was_killed_in_mid_download_recovers(Game game)
    {
        game.Switch("fail-http voices_ 1000");
        game.Click("다시 시도");
        // Waiting for the first popup to go keeps the second click from landing on it again.
        game.WaitUntilGone("다시 시도");
        game.Click("다시 시도");
        game.WaitUntil(() => PopupManager.Instance?.CheckExist("Popup/AddressableDownloadFailedPopup") is not null);
        game.Press(Key.Escape);
        game.WaitUntil(() => game.HasQuit);

        // What a kill leaves: some bundles whole, one missing, and one half written under its draft name.
        var bundle = Directory.GetFiles(ContentSystem.CacheFolder, "table_*").Single();
        // Keeps the whole bundle before deleting it, both to write the half draft and to compare
        // with the file that the next start fetches.
        var whole = File.ReadAllBytes(bundle);
        File.Delete(bundle);
        File.WriteAllBytes($"{bundle}.part", whole[..(whole.Length / 2)]);

        game.Switch("fail-http voices_ 0");
        game.Restart();
        game.PassIntro();
        // Equal bytes show that the missing bundle was restored in full. The voice asset shows
        // that the download given up earlier was completed, and no draft may be left over.
        Assert.True(whole.AsSpan().SequenceEqual(File.ReadAllBytes(bundle)));
        Assert.True(Assets.Contains("voice_male"));
        Assert.Empty(Directory.GetFiles(ContentSystem.CacheFolder, "*.part"));
    }

    [Journey]
    public void An_ad_SDK_that_cannot_start_sends_the_player_back(Game game)
    {
        // Both the expected assertion and the SDK's failure are set up before the start reaches
        // the SDK.
        game.Expect("AssertIntro");
        ((LocalAdSdk)VanticManager.core!).FailsToStart = true;
        game.StartUpUntil(() => game.Sees("IN014"));
    }

    [Journey(Edition = Edition.Pc, Dev = true)]
    public void A_development_build_of_the_PC_edition_reads_the_launchers_argument_again_at_each_return_to_the_intro(Game game)
    {
        game.PassIntro();
        // The first launch's tokens are reused in the new argument, so the login still holds.
        // VELOMAR is selected at first, so DOZURO can only have come from reading the argument
        // again.
        var launch = GameData.argsInfo;
        Assert.Equal(eGAME_TYPE.VELOMAR, GameData.lobbyData.GameChannelData.selectedGame);
        ((LocalPcLauncher)StandAloneWinManager.Launcher).Arguments =
        [
            $"tamblo:games?pstk={launch.TsTokenForPC}&ups1={launch.MAC1ForPC}&ups2={launch.MAC2ForPC}&usn={launch.USNForPC}"
            + $"&env={launch.EnvInfo}&qmrcode=1700&game_info_srl=DOZURO",
        ];

        // Returns to the intro within the running game, without a restart.
        MavuSceneManager.Instance.MoveTo(Move.IntroAutoLogin, forced: true);
        game.WaitForScene(SceneNames.Intro);
        game.PassIntro();
        Assert.Equal(("1700", eGAME_TYPE.DOZURO), (GameData.argsInfo.QmrCode, GameData.lobbyData.GameChannelData.selectedGame));
    }

    /// <summary>
    /// Waits until the code has gone, since CON03 comes up several times in a row and a lingering
    /// popup would pass for the next one.
    /// </summary>
    static void Dismiss(Game game, string code)
    {
        game.WaitFor(code);
        game.Click("#Ok");
        game.WaitUntilGone(code);
    }

    static void LaunchTwice(Game game, string lobby)
    {
        // Created before the intro, so that it covers both launches.
        var traces = new Traces(game);
        game.PassIntro();
        Assert.Equal(lobby, game.Scene);
        // Kept from the first launch, because the restart may replace the token, and both have to
        // be looked for at the end.
        var (gsn, token) = (GameData.userInfo.gsn, GameData.userInfo.accessToken);
        Assert.True(gsn > 0 && GameData.userInfo.usn > 0);

        game.Restart();
        // Waits for the lobby without PassIntro, so the second start has to get there with no
        // question left to answer.
        game.WaitForScene(lobby);
        Assert.Equal(gsn, GameData.userInfo.gsn);

        traces.AssertFreeOf(token, GameData.userInfo.accessToken, GameData.argsInfo.TsTokenForPC);
    }
}
