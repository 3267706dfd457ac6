namespace Zedaz.Driver;

// From the launch to the first scene after the intro.
public sealed partial class Game
{
    /// <summary>
    /// The buttons that a launch puts in the way, in one edition or another. After a logout the portal offers the account that
    /// this device played, which is taken up again before a new one is made: a new account would leave the books of another
    /// player, and a nickname typed at random may be refused for ever. So too an account that its player applied to leave is
    /// kept: the other answer starts the game over with the same question.
    /// </summary>
    /// <summary>What the login screen says under its buttons until it has to explain a refusal.</summary>
    const string SignUpHint = "가입 절차 없이 새 계정과 게임 머니가 준비됩니다.";

    static readonly string[] StartUpQuestions =
        ["#PortalContinue", "#PortalSignUp", "#Login", "#PartnerLogin", "#PartnerAdult", "#Reconnect", "탈퇴 취소"];

    /// <summary>Says yes to the download and to each login screen until the condition holds.</summary>
    public void StartUpUntil(Func<bool> condition, float seconds = 2 * Patience) => WaitUntil(
        () => condition() || (AnswerStartUpQuestion() && condition()), seconds, "start-up to get that far");

    /// <summary>Plays the start-up through, to the lobby or to wherever the server has the player. Popups there are left open.</summary>
    public void PassIntro() => StartUpUntil(() => Scene is not ("" or SceneNames.Splash or SceneNames.Intro));

    bool AnswerStartUpQuestion()
    {
        ClearRefusedNickname();
        return StartUpQuestions.Any(TryClick)
            || (PopupManager.Instance?.CheckExist("Popup/AddressableContentsDownloadPopup") is not null && TryClick("#Button1"));
    }

    /// <summary>
    /// A nickname that the portal turned down is cleared, so that the next try lets it choose one: with no account on this
    /// device to take up, as after a withdrawal, the refused one would be tried for ever.
    /// </summary>
    void ClearRefusedNickname()
    {
        if (Sight.Find("#PortalNickname").Select(node => node.Get<TextField>()).FirstOrDefault() is { Text.Length: > 0 } field
            && !Sees(SignUpHint))
        {
            Note($"the portal refused the nickname \"{field.Text}\"; it is cleared");
            field.Text = "";
        }
    }
}
