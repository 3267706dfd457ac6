/*
 * Brings up the splash, the intro, the start problems and a few question popups in the states
 * worth a picture. Both intro samples begin with ReturnToIntro, which moves to the intro through
 * the scene manager and hands back the current IntroScene. The partner's login sample then sends
 * each SDK dialog through ShootAndCancel, so one overlay is closed before the next is opened. Some
 * samples only load or open something and take no shot themselves.
 */
namespace Zedaz.Gallery;

static class StartupSamples
{
    [Sample(SceneNames.Splash)]
    static void Splash(Stage stage)
    {
        stage.LoadScene();
        stage.Shot("maker");
        stage.Shot("rating", after: 2);
    }

    /// <summary>
    /// The key is a prefab path and not a scene, so the scene to load has to be named outright.
    /// </summary>
    [Sample(Splash_Rinto.prefahPath, Edition = Edition.Partner)]
    static void PartnerSplash(Stage stage) => stage.LoadScene(SceneNames.Splash);

    [Sample(SceneNames.Intro, Edition = Edition.Apple)]
    static void Intro(Stage stage)
    {
        var intro = ReturnToIntro(stage);
        stage.Shot("reconnect");

        intro.ShowProgressBar();
        intro.onChangeState(INTRO_STATE.ADDRESSABLE);
        Scenes.Find<IntroProgress>()!.SetRate(0.4f);
        // The 4,000,000 of 10,000,000 agree with the 0.4 given to the progress bar; change them
        // together.
        intro.UpdateDownloadBundleProgressUI(true, 4_000_000, 10_000_000, "All");
        stage.Shot("download");
    }

    [Sample(SceneNames.Intro, Edition = Edition.Partner)]
    static void PartnerLogin(Stage stage)
    {
        ReturnToIntro(stage).ShowReLoginButton();
        stage.Shot("button");
        ShootAndCancel(stage, "login", () => RintoManager.Sdk.Login(_ => { }));
        ShootAndCancel(stage, "age", () => RintoManager.Sdk.VerifyAge(_ => { }));
        ShootAndCancel(stage, "invite", RintoManager.Instance.SendMultiInviteMessage);
        ShootAndCancel(stage, "messages", () => RintoManager.Sdk.ShowAllowMessageSettingView(_ => { }));
    }

    [Sample(StartProblemScene.Name)]
    [Sample(StartProblemPopup.Key)]
    static void StartProblems(Stage stage)
    {
        StartProblemScene.Show(StartProblem.FolderInUse("/home/player/.local/share/Zedaz"));
        stage.Shot("folder-in-use");
        StartProblemScene.Show(StartProblem.DamagedRecords("/home/player/.local/share/Zedaz/server/server.db"));
        stage.Shot("damaged-records");
        StartProblemScene.Show(StartProblem.FolderUnwritable("/home/player/.local/share/Zedaz", "Read-only file system"));
        stage.Shot("folder-unwritable");
        StartProblemScene.Show(StartProblem.LockIsFolder("/home/player/.local/share/Zedaz/in-use.lock"));
        stage.Shot("lock-is-folder");
        StartProblemScene.Show(StartProblem.LockUnwritable("/home/player/.local/share/Zedaz/in-use.lock", "Access denied"));
        stage.Shot("lock-unwritable");
    }

    [Sample("Popup/KtzAccessInduction")]
    [Sample("Popup/RintoRevokeUnlink")]
    [Sample("Popup/RintoLogout")]
    [Sample("Popup/RintoUnregister")]
    [Sample("Popup/RintoSendFriendFight")]
    static void Question(Stage stage) => stage.OpenPopup<Popup>().SetPopup(null);

    static IntroScene ReturnToIntro(Stage stage)
    {
        MavuSceneManager.Instance.MoveTo(Move.Intro);
        stage.Advance(0.5f);
        return IntroScene.Current;
    }

    /// <summary>
    /// The close button is looked up by name below the persistent scene's "Overlay", so whatever
    /// open starts must show its dialog there. The 0.1 seconds after the click let the overlay go
    /// before the next call.
    /// </summary>
    static void ShootAndCancel(Stage stage, string variant, Action open)
    {
        open();
        stage.Shot(variant);
        stage.Click(Scenes.Persistent.FindDeep("Overlay")!.FindDeep("Close")!);
        stage.Advance(0.1f);
    }
}
