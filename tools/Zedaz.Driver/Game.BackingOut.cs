namespace Zedaz.Driver;

// Getting past whatever is in the way, without knowing what it is.
public sealed partial class Game
{
    /// <summary>
    /// The buttons that put a screen away, the most noncommittal first. The ddakji screen names its popups' buttons apart, and
    /// its notice of a refused flip keeps the back key, since its one button decides where the player goes.
    /// </summary>
    static readonly string[] WaysOut = ["#TutorialStart", "#Close", "#Cancel", "#Ok", "#Confirm", "#DdakjiCancel", "#DdakjiConfirm"];

    /// <summary>Takes one step towards a quiet lobby or table: logs in, declines a popup, or else presses Escape.</summary>
    public void TryBackOut()
    {
        var isUnderWay = Loading.SceneLoading || Scene is "" or SceneNames.Splash or SceneNames.Intro or SceneNames.Loading;
        if (!AnswerStartUpQuestion() && !WaysOut.Any(TryClick) && (PopupManager.hasPopup || !isUnderWay))
            Press(Key.Escape);
    }
}
