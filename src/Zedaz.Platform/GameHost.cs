using Zedaz.Client.AdsAnalytics;
using Zedaz.Client.Connection;
using Zedaz.Client.Foundation;
using Zedaz.Client.PlatformLibs;
using Zedaz.Client.Portal;
using Zedaz.Client.Startup;
using Zedaz.Engine;
using Zedaz.Platform.Ads;
using Zedaz.Platform.Attribution;
using Zedaz.Platform.CrashReporting;
using Zedaz.Platform.Device;
using Zedaz.Platform.Launcher;
using Zedaz.Platform.MobileAnalytics;
using Zedaz.Platform.Partner;
using Zedaz.Platform.Portal;

namespace Zedaz.Platform;

/// <summary>Puts the game together for whoever runs its frames: the window, the driver or the gallery.</summary>
public static class GameHost
{
    public const string AppName = "Zedaz";

    /// <summary>Starts the game as a player does.</summary>
    /// <param name="builtInContent">The folder of the bundles that ship with the app.</param>
    public static void Launch(LaunchSettings launch, string builtInContent, TimeProvider clock, int? seed = null)
    {
        Prepare(launch, clock, seed);
        ContentSystem.MountBuiltIn(builtInContent);
        Scenes.Load(launch.TestScene is "" ? SceneNames.Splash : launch.TestScene);
    }

    /// <summary>Tells the player why the game cannot start, and starts nothing else.</summary>
    /// <param name="launch">Its data folder is one of its own, so that the folder at fault is left as it is.</param>
    public static void Refuse(LaunchSettings launch, StartProblem problem, string builtInContent, TimeProvider clock)
    {
        Prepare(launch, clock);
        ContentSystem.MountBuiltIn(builtInContent);
        StartProblemScene.Show(problem);
    }

    /// <summary>Starts the engine with the game's layouts and the platform's stand-ins, on an empty scene.</summary>
    public static void Prepare(LaunchSettings launch, TimeProvider clock, int? seed = null)
    {
        LaunchSettings.Current = launch;
        Web.RedirectsAllowedTo = Settings.NamesHost;
        App.Start(new AppOptions(clock, seed, launch.DataDir is "" ? null : launch.DataDir, AppName));
        UnstoredNotice.Listen();
        RegisterLayouts();

        using var _ = MainThread.Enter();
        InstallStandIns();
    }

    public static void RegisterLayouts()
    {
        Templates.Register(typeof(LaunchSettings).Assembly);
        Templates.Register(typeof(GameHost).Assembly);
    }

    /// <summary>Ends the game, saves, and forgets its process-wide state.</summary>
    public static void Stop()
    {
        App.Stop();
        ProcessState.Reset();
    }

    /// <summary>Gives the game the desktop form of everything that a phone would supply.</summary>
    static void InstallStandIns()
    {
        LocalPortalSdk.Install();
        Activity.Current = new LocalActivity();
        if (ZKW_Environment.isRinto)
            RintoManager.Sdk = new LocalPartnerSdk();
        if (ZKW_Environment.isTambloStorePC)
        {
            var launcher = new LocalPcLauncher();
            LocalPortalSdk.Current.LoggedOut += launcher.Forget;
            LocalPortalSdk.Current.Withdrew += launcher.ForgetWithdrawn;
            StandAloneWinManager.Launcher = launcher;
        }
        NativePortal.DownloadCache = new LocalDownloadCache();
        VoskPlatform.Instance = LocalPhone.CreatePlatform();
        TrackingSdks.Attribution = new LocalAttributionSdk();
        TrackingSdks.MobileAnalytics = new LocalAnalyticsSdk();
        VanticManager.core = new LocalAdSdk();
        Reporting.Sdk = new LocalCrashReporter();
    }
}
