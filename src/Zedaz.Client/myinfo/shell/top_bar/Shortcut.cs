namespace Zedaz.Client.MyInfo;

/// <summary>What the shortcuts of the top bar and of the asset widgets share.</summary>
static class Shortcut
{
    public static bool IsIn(string sceneName) => MavuSceneManager.Instance.GetCurrentSceneName() == sceneName;

    /// <summary>Clicks and acts, unless a toast lies over the bar.</summary>
    public static void Take(Action action)
    {
        if (Loading.IsShowToast())
            return;
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        action();
    }

    /// <summary>Leads to a scene, unless the player is there already.</summary>
    public static void Take(Move move, string unlessIn)
    {
        if (!IsIn(unlessIn))
            Take(() => MavuSceneManager.Instance.MoveTo(move));
    }

    /// <summary>The PC edition's charge of the portal's cash.</summary>
    public static void ChargeCash() => TambloCashManager.Instance.ProcessTambloCashCharge(null);
}
