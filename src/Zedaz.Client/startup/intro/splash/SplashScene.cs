/*
 * Runs the splash as one timed routine while the intro scene loads with its activation held back.
 * Run shows the partner's screen where there is one, then the maker and the rating, and lets the
 * intro activate at the end. The splash survives that change of scene, and IntroScene.OnStart
 * removes it through DestoryInstance.
 */
namespace Zedaz.Client.Startup;

/// <summary>The first scene: the maker's logo and the game's rating, shown while the intro loads behind them.</summary>
public sealed partial class SplashScene : Component
{
    const float ScreenSeconds = 2;
    const float PartnerScreenSeconds = 1.2f;
    const float ProgressBeforeRating = 0.5f;

    static readonly Color RatingBackground = new(0.407f, 0.407f, 0.407f);

    static SplashScene? instance;

    Graphic background = null!;
    Node corporateIdentityObj = null!;
    Node gameRatingObj = null!;
    Node storeSpecificSplashRoot = null!;
    Node banners = null!;

    /// <summary>
    /// Applies to the maker and rating screens separately: at least 4 seconds together, or 2.4 in
    /// the partner edition.
    /// </summary>
    static float showTime => ZKW_Environment.isRinto ? PartnerScreenSeconds : ScreenSeconds;

    public static bool HasAlreadyInstance() => instance.IsAlive();

    public static void DestoryInstance()
    {
        ZKWObject.SafeDestroy(instance);
        instance = null;
    }

    public void IntialGraphicSetting()
    {
        if (GraphicOptionApplier.InitializeApplier())
            StartRoutine(SceneCamera.CameraOffOn(Node));
    }

    protected override void OnCreate()
    {
        instance = this;
        GameData.lobbyData.PCData.PCChannelSoundPlay = true;
        // Without this the splash would vanish with its scene, before the intro has started.
        Node.KeepAcrossScenes();
        IntialGraphicSetting();
        banners.SetActive(!ZKW_Environment.isRinto);
    }

    protected override void OnStart() => StartRoutine(Run());

    IEnumerable<Wait> Run()
    {
        // Started here without waiting, so that it runs alongside the screens; the same task is
        // awaited at the end.
        var launcherData = WindowManager.InitManager();
        launcherData.Forget();
        var sceneStatus = Scenes.Load(SceneNames.Intro, holdActivation: true);
        if (ZKW_Environment.isRinto)
            yield return Wait.For(StartRoutine(Splash_Rinto.Show(storeSpecificSplashRoot, background)));

        banners.SetActive(true);
        background.Color = Color.White;
        corporateIdentityObj.SetActive(true);
        yield return Wait.Seconds(showTime);
        // Keeps the logo up on a slow load: at 0.3 after its time is over, it stays until 0.5.
        yield return Wait.Until(() => sceneStatus.Progress >= ProgressBeforeRating);

        background.Color = RatingBackground;
        corporateIdentityObj.SetActive(false);
        gameRatingObj.SetActive(true);
        yield return Wait.Seconds(showTime);

        // The intro must not activate before InitManager has finished, however long the screens
        // took.
        yield return Wait.For(launcherData);
        sceneStatus.HoldActivation = false;
    }
}
