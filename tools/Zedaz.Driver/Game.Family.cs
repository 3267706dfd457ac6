namespace Zedaz.Driver;

public sealed partial class Game
{
    const string FamilyWelcome = "패밀리에 오신 것을 환영해요!";

    /// <summary>From the lobby to the family screen. Unless asked, the player has had the first visit's welcome before.</summary>
    public void GoToFamily(bool firstVisit = false)
    {
        if (!firstVisit)
        {
            UserDefault.SetBool(eKEY_BOOL.IS_FAMILY_WELCOME, true);
            UserDefault.Save();
        }

        Click("패밀리");
        WaitForScene(SceneNames.Family);
        WaitUntil(() => Sees("#TabFamily"));
        if (!firstVisit)
            return;
        WaitFor(FamilyWelcome);
        Click("#Done");
        WaitUntilGone(FamilyWelcome);
    }
}
