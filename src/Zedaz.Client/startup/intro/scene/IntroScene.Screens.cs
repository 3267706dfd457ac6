namespace Zedaz.Client.Startup;

// The progress area, the two screens on which the intro waits for the player, and their buttons.
public sealed partial class IntroScene
{
    public void ShowProgressBar()
    {
        introProgress.Node.SetActive(true);
        custormerCenterButton.SetActive(false);
        membershipUi?.SetAsLoading();
    }

    public void HideProgressBar() => introProgress.Node.SetActive(false);

    public void ShowReconnectButton()
    {
        // The PC edition is started afresh from its launcher instead.
        if (ZKW_Environment.isTambloStorePC && BuildEnv.IsRelease)
            FunctionUtil.OnAppExit();
        else if (ZKW_Environment.isTambloStorePC)
            GlobalPopup.MessageBox("TambloStorePC 는 재접속 처리가 없습니다.\n라이브에서는 이 팝업이 보이지 않고\n프로그램이 종료 됩니다.");

        ShowWaitingScreen();
        reJoinBackKeyEnable = true;
        membershipUi?.SetAsReconnect();
    }

    public void ShowReLoginButton()
    {
        ShowWaitingScreen();
        membershipUi?.SetAsLogin();
    }

    public void OnClickReconnect()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (!ZKW_Environment.isRinto)
        {
            Reconnect();
            return;
        }

        isReJoin = false;
        HideWhileChecking();
        PublisherPolicyChecker.Run(qxHandle, Reconnect);
    }

    public void OnClickLogin()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (!ZKW_Environment.isRinto)
            return;

        HideWhileChecking();
        PublisherPolicyChecker.Run(qxHandle, RintoManager.Instance.Login);
    }

    public void OnClickCustomCenter()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        OpenCustomerCenter();
    }

    public override void OnClickBackKey()
    {
        if (reJoinBackKeyEnable)
            FunctionUtil.OnAppExit();
    }

    [Command("Intro/Login button")]
    public void _TestReLoginButton() => ShowReLoginButton();

    [Command("Intro/Reconnect button")]
    public void _TestShowReconnectButton() => ShowReconnectButton();

    [Command("Intro/Progress")]
    public void _TestLoadingStatus() => ShowProgressBar();

    void Reconnect()
    {
        reJoinBackKeyEnable = false;
        StartProcess();
    }

    /// <summary>
    /// The partner's checks answer a few frames later, and a quick second click in the meantime would start a second run. The
    /// buttons come back when the login fails or is cancelled; a refused check ends the app.
    /// </summary>
    void HideWhileChecking() => membershipUi?.SetAsLoading();

    void OpenCustomerCenter() => qxHandle.OpenCustomCenter(QXHandle.CustomCenterTarget.DEFAULT, null);

    void ShowWaitingScreen()
    {
        HideProgressBar();
        custormerCenterButton.SetActive(true);
    }

    void ChooseMembershipUi()
    {
        membershipUi = membershipUiList.LastOrDefault(set => set.DoSupport(ZKW_Environment.GetStoreType()))
            ?? membershipUiList.LastOrDefault(set => set.IsDefault());
        foreach (var set in membershipUiList)
            set.Hide();
        membershipUi?.SetReady();
    }
}
