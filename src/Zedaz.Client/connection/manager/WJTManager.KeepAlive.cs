/*
 * Tracks one pause window at a time in currentPauseType and passes its length in seconds to the
 * helper. Features open and close windows through WJTHandle; leaving the foreground with none open
 * starts a home-key window, and a scene load closes whichever is open.
 */
using static Zedaz.Client.Connection.WJTHandle;

namespace Zedaz.Client.Connection;

// Suspends the keep-alive while something else has the screen.
public sealed partial class WJTManager
{
    public eWJT_PAUSE_TYPE currentPauseType { get; private set; }

    bool IsPaused => currentPauseType != eWJT_PAUSE_TYPE.NONE;

    /// <summary>Opens a new pause window in place of any open one, except that the home key replaces none.</summary>
    public void Pause(eWJT_PAUSE_TYPE pauseType)
    {
        if (wjtHelper is null || (IsPaused && pauseType == eWJT_PAUSE_TYPE.ALIVE_HOMEKEY))
            return;
        // Closes any open window first, so the helper gets its Resume before the next Pause.
        Resume();
        currentPauseType = pauseType;
        wjtHelper.Pause(WindowSeconds(pauseType));
    }

    public void Resume()
    {
        if (wjtHelper is null || !IsPaused)
            return;
        currentPauseType = eWJT_PAUSE_TYPE.NONE;
        wjtHelper.Resume();
    }

    static int WindowSeconds(eWJT_PAUSE_TYPE pauseType) => pauseType switch
    {
        eWJT_PAUSE_TYPE.ALIVE_HOMEKEY => 60,
        eWJT_PAUSE_TYPE.ALIVE_QX or eWJT_PAUSE_TYPE.ALIVE_WEBVIEW => 600,
        eWJT_PAUSE_TYPE.ALIVE_PURCHASE => 900,
        _ => 0,
    };

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            OnLeaveForeground();
        else
            OnReturnToForeground();
    }

    void OnLeaveForeground()
    {
        WJTSceneBase.Instance?.OnPause();
        if (IsPaused)
            return;
        CachedWWW.Flush();
        WJTHandle.Pause(eWJT_PAUSE_TYPE.ALIVE_HOMEKEY);
    }

    void OnReturnToForeground()
    {
        WJTSceneBase.Instance?.OnResume();
        // Only the home-key window ends on return; a purchase window, 900 seconds long, outlasts a
        // trip to the background.
        if (currentPauseType == eWJT_PAUSE_TYPE.ALIVE_HOMEKEY)
            WJTHandle.Resume();
    }
}
