namespace Zedaz.Driver;

// From the launch to the first scene after the intro.
public sealed partial class Game
{
    /// <summary>The buttons that a first launch puts in the way, in one edition or another.</summary>
    static readonly string[] StartUpQuestions = ["#PortalSignUp", "#Login", "#PartnerLogin", "#PartnerAdult", "#Reconnect"];

    /// <summary>Says yes to the download and to each login screen until the condition holds.</summary>
    public void StartUpUntil(Func<bool> condition, float seconds = 2 * Patience) => WaitUntil(
        () => condition() || (AnswerStartUpQuestion() && condition()), seconds, "start-up to get that far");

    /// <summary>Plays the start-up through, to the lobby or to wherever the server has the player. Popups there are left open.</summary>
    public void PassIntro() => StartUpUntil(() => Scene is not ("" or SceneNames.Splash or SceneNames.Intro));

    bool AnswerStartUpQuestion() =>
        StartUpQuestions.Any(TryClick)
        || (PopupManager.Instance?.CheckExist("Popup/AddressableContentsDownloadPopup") is not null && TryClick("#Button1"));
}
