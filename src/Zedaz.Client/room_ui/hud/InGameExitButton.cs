namespace Zedaz.Client.RoomUI;

/// <summary>
/// The way out of the room, which during a hand reserves the exit or takes the reservation back. For a moment after each click,
/// and while a popup or a darkened layer refuses the table's clicks, it looks disabled rather than ignore a click.
/// </summary>
public sealed class InGameExitButton : Component
{
    const float exitWait = 0.8f;

    Node btnExit = null!, btnReserved = null!, btnInvite = null!;
    eINGAME_EXIT_STATE currentState;
    bool switch_User, switch_Auto, switch_Invite;
    bool _isIntendedState;
    bool canClickExit = true;

    eINGAME_EXIT_STATE WantedState =>
        switch_Invite ? eINGAME_EXIT_STATE.INVITED
        : switch_Auto || switch_User ? eINGAME_EXIT_STATE.RESERVED
        : eINGAME_EXIT_STATE.NONE;

    public static Node Build()
    {
        var exit = new InGameExitButton();
        return Kit.Group(
            Kit.SmallButton("나가기", exit.OnExitClicked, ButtonTone.Dark, "exit").Stretch().Bind(out exit.btnExit),
            Kit.SmallButton("예약취소", exit.OnExitClicked, ButtonTone.Red, "exit_reserved").Stretch().Hidden().Bind(out exit.btnReserved),
            Kit.SmallButton("초대취소", exit.OnExitClicked, ButtonTone.Blue, "exit_invited").Stretch().Hidden().Bind(out exit.btnInvite))
            .Named("Exit").With(exit).With(new HeldWhileCovered(() => !exit.canClickExit));
    }

    public eINGAME_EXIT_STATE GetReserved() => currentState;

    public bool GetAutoReserved() => switch_Auto;

    /// <summary>The button has been on show, or a reservation has been made.</summary>
    public bool IsVerifiedReserved() => _isIntendedState;

    public void SetReserved(eINGAME_EXIT_TYPE type, bool willExit)
    {
        if (type == eINGAME_EXIT_TYPE.USER)
            switch_User = willExit;
        else if (type == eINGAME_EXIT_TYPE.INVITE)
            switch_Invite = willExit;
        else
            switch_Auto = willExit;
        UpdateState(fromGRC: type == eINGAME_EXIT_TYPE.GRC);
    }

    public void UpdateState(bool fromGRC)
    {
        var state = WantedState;
        if (state == currentState)
            return;
        UpdateExitButtonSkin(state);
        if (!fromGRC && (state == eINGAME_EXIT_STATE.NONE || currentState == eINGAME_EXIT_STATE.NONE))
            InGameScene.Current.toGRC.SendReserveExit(state != eINGAME_EXIT_STATE.NONE);
        (currentState, _isIntendedState) = (state, true);
        UserInfoLayer.Current.SetReserved(state);
    }

    /// <summary>Leaves, or takes back my own reservation. That of auto-play stays.</summary>
    public void NewExitState()
    {
        if (currentState == eINGAME_EXIT_STATE.NONE)
            InGameScene.Current.TryUserExit();
        else
            InGameScene.Current.TakeBackExit(currentState == eINGAME_EXIT_STATE.INVITED ? eINGAME_EXIT_TYPE.INVITE : eINGAME_EXIT_TYPE.USER);
    }

    public void OnExitClicked()
    {
        if (InGameUILayer.IsCovered)
            return;
        SoundManager.Instance.PlaySfx(ZedazAudioClips.SfxBtnClick);
        if (!canClickExit)
            return;
        canClickExit = false;
        After(exitWait, () => canClickExit = true);
        NewExitState();
    }

    protected override void OnStart() => _isIntendedState = true;

    void UpdateExitButtonSkin(eINGAME_EXIT_STATE state)
    {
        btnExit.SetActive(state == eINGAME_EXIT_STATE.NONE);
        btnReserved.SetActive(state == eINGAME_EXIT_STATE.RESERVED);
        btnInvite.SetActive(state == eINGAME_EXIT_STATE.INVITED);
    }
}
