namespace Zedaz.Client.Startup;

// The portal login, and the partner login that stands in for it in the partner edition.
public sealed partial class IntroScene
{
    /// <summary>Shows the partner's progress text without storing that state, so that the watchdog keeps running.</summary>
    public void BeginExternLogin()
    {
        onChangeState(INTRO_STATE.RINTO_LOGIN);
        if (MavuSceneManager.Instance.GetCurrentSceneType() is Move.IntroExternLogin or Move.IntroAfterLogout)
        {
            isReJoin = false;
            PublisherPolicyChecker.Run(qxHandle, ShowReLoginButton);
        }
        else
        {
            PublisherPolicyChecker.Run(qxHandle, RintoManager.Instance.RintoStart);
        }
    }

    public void OnQXLoginRinto(string msg, JsonDictionary? doc, bool success) => introTambloPlus._implOnQXLogin(msg, doc, success);

    void CheckMaintenanceBanner()
    {
        SetState(INTRO_STATE.TAMBLO_PLUS);
        TambloPlusObj.Instance.Initialize();
        introTambloPlus.CheckMaintenanceBanner(OnPortalResult);
    }

    void OnPortalResult(IntroTambloPlus.ErrorCode result)
    {
        if (result == IntroTambloPlus.ErrorCode.FAIL_RINTO)
            BeginExternLogin();
        else if (result == IntroTambloPlus.ErrorCode.FAIL_DEV_UI)
            SetState(INTRO_STATE.DEV_UI);
        else if (GameData.countryInfo.KtzAccessable)
            IntroPopupList.OpenKtzAccessInductionPopup(OnSiblingEditionAnswer);
        else
            OnQXLoginComplete();
    }

    bool OnSiblingEditionAnswer(POPUP_BUTTON_TYPE buttonType, Popup popup)
    {
        switch (buttonType)
        {
            case POPUP_BUTTON_TYPE.LINK:
                OpenCustomerCenter();
                SetState(INTRO_STATE.ERROR);
                break;
            case POPUP_BUTTON_TYPE.OK:
                // Not through the scene manager, which opens no browser before the game server is connected.
                ExternalLinks.Open(Settings.Text("links.siblingEdition"));
                SetState(INTRO_STATE.ERROR);
                break;
            default:
                OnQXLoginComplete();
                break;
        }

        return true;
    }
}
