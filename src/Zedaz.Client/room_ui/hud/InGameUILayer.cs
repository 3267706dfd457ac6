namespace Zedaz.Client.RoomUI;

/// <summary>The room's fixed controls: start, exit, emoticons, options, and the value of a point.</summary>
public sealed partial class InGameUILayer : InGameLayer<InGameUILayer>
{
    const float PracticeOfferDelay = 2;
    const float ResetNoticeTime = 2.5f;

    static readonly Color defaultMoneyColor = Theme.Gold;
    static readonly Color doubleUpMoneyColor = Color.Hex(0xFF8A4A);

    TrainningState tState;
    bool _initRoomInfoDependenciesUI;
    bool isEmoticonEnabled;

    /// <summary>Practice is not offered in the first moments, in which an opponent usually turns up.</summary>
    enum TrainningState
    {
        NO_SHOW,
        WILL_SHOW,
        END,
    }

    /// <summary>The kind of hand that I was last asked to start, or that is being dealt.</summary>
    public eSTART_TYPE currentType { get; set; }

    /// <summary>The serial of the request that last asked me to start, which the start answers.</summary>
    int startSerial;

    /// <summary>Whether the emoticon button may be pressed when nothing covers it; it fades while it may not.</summary>
    public bool emoticonEnabled
    {
        get => isEmoticonEnabled;
        set => (isEmoticonEnabled, emoticonButton.Node.Alpha) = (value, value ? 1 : 0.6f);
    }

    /// <summary>A popup, the loading overlay or a dimmed layer lies over the controls.</summary>
    public static bool IsCovered => Scene.layerManager.CanNotClick(eINGAME_LAYER.UI);

    /// <summary>The settings would cover the draw for the lead while its short timer runs.</summary>
    static bool AreOptionsHeld => IsCovered || SunGameLayer.Current.IsDrawing;

    public override eINGAME_LAYER GetLayerType() => eINGAME_LAYER.UI;

    public override void CleanUp()
    {
        HideStartButton();
        UpdateTournamentUI();
    }

    public void OnClickStart()
    {
        Scene.toGRC.SendStart(currentType, startSerial);
        HideStartButton();
        AutoPlayLayer.Current.CleanUp();
    }

    public void HideStartButton()
    {
        if (!Scene.IsHoguRobot)
            WithdrawPracticeOffer();
        startButton.HideButton();
    }

    public void SetMoneyPerPoint(long money, bool doubleUp)
    {
        (moneyPerPoint.Text, moneyPerPoint.Color) = ("점" + Scene.GetMoneyString(money), doubleUp ? doubleUpMoneyColor : defaultMoneyColor);
        if (Scene.IsTournament)
            roomMoneyTweener.icon.Show("icons/tournament_coin");
        if (GameData.categoryInfo.gameType == eGAME_TYPE.DOZURO)
        {
            moneyBG.Wide(InGameRoomMoneyTweener.WidthFor(moneyPerPoint));
            effectDoubleUp.SetActive(doubleUp);
        }
        else
            roomMoneyTweener.Play(Node, moneyPerPoint, moneyBG, effectDoubleUp, doubleUp);
    }

    public void OnClickEmoticonButton()
    {
        if (IsCovered)
            return;
        if (GameData.categoryInfo.gameType == eGAME_TYPE.GOCHEER)
        {
            Scene.TryUserExit();
        }
        else if (emoticonEnabled)
        {
            EmoticonUI.Current.Toggle();
            SoundManager.Instance.PlaySfx(ZedazAudioClips.SfxBtnClick);
        }
    }

    public void OnClickInfoButton()
    {
        if (!AreOptionsHeld)
            OptionLayer.Current.OpenOption();
    }

    public void PlayRoomIcon() => roomIconAnim.Play("RoomInfoIconEffect");

    public void SetDaeBakMode(bool isOn) => daebakModeObj.SetActive(isOn);

    public void SetExitReserved(eINGAME_EXIT_TYPE type, bool willExit) => exitButton.SetReserved(type, willExit);

    public eINGAME_EXIT_STATE GetExitReserved() => exitButton.GetReserved();

    public bool IsVerifiedExitReserved() => exitButton.IsVerifiedReserved();

    public bool GetAutoReserved() => exitButton.GetAutoReserved();

    /// <summary>What the back key does when nothing else takes it.</summary>
    public void OnExitClicked() => ExitAction()?.Invoke();

    /// <summary>What the room's exit does now, or null where it does nothing.</summary>
    public Action? ExitAction() =>
        Scene.IsTournament ? LeaveTournamentAction() : exitButton.Node.IsActive ? exitButton.NewExitState : null;

    public void InitRoomInfoDependenciesUI()
    {
        if (_initRoomInfoDependenciesUI)
            return;
        _initRoomInfoDependenciesUI = true;
        ShowWayOut();
    }

    public void SetBlockEatAndRun(eBLOCKEATANDRUN mode) => blockEatAndRun.SetActive(mode != eBLOCKEATANDRUN.NONE);

    /// <param name="remaining">The hands to play before leaving is free.</param>
    public void SetBlockEatAndRun(int remaining) => blockEatAndRunCount.Text = remaining switch
    {
        0 => "해제",
        1 => "마지막 판",
        _ => $"{remaining}판 남음",
    };

    public void ShowBlockEatAndRunReset()
    {
        blockEatAndRunResetUI.SetActive(true);
        After(ResetNoticeTime, () => blockEatAndRunResetUI.SetActive(false));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        emoticonEnabled = false;
    }

    protected override void OnStart()
    {
        if (!Scene.IsHoguRobot)
            After(PracticeOfferDelay, OBB_CheckShow);
    }

    static bool ShowInviteTable(bool isShown) => InviteLayer.Instance?.ShowTable(isShown) ?? false;

    [Receives(eSC_TYPE.ReqStart)]
    float RecvReqStart(SC_Request request)
    {
        var start = request.Reqstart!;
        UserInfoLayer.Current.isGameFirstTurn = false;
        if (Scene.IsMyGsn(start.Gsn))
            AskToStart(request, start.Type);
        else if (!Scene.IsTournament && start.Type == eSTART_TYPE.REAL)
            NotiPopupLayer.Current.ShowUserWait();
        return 0;
    }

    void AskToStart(SC_Request request, eSTART_TYPE type)
    {
        AutoPlayLayer.Current.UnLockAutoPlay();
        BackgroundLayer.Instance?.ShowMainDeckBG(show: false, animated: false);
        if (Scene.IsTournament)
        {
            startButton.HideButton();
            tState = TrainningState.NO_SHOW;
            Scene.toGRC.SendAnsAck(request);
        }
        else if (type != eSTART_TYPE.TRAINING)
        {
            OfferRealStart(request, type);
        }
        else if (tState == TrainningState.END)
        {
            OfferPractice();
        }
        else
        {
            tState = TrainningState.WILL_SHOW;
        }
        (currentType, startSerial) = (type, request.Serial);
    }

    void OfferRealStart(SC_Request request, eSTART_TYPE type)
    {
        Scene.toGRC.SendAnsAck(request);
        ShowInviteTable(false);
        startButton.ShowButton(isReal: true);
        if (type == eSTART_TYPE.REAL)
            WithdrawPracticeOffer();
    }

    /// <summary>A friends' room offers to invite somebody instead.</summary>
    void OfferPractice()
    {
        if (ShowInviteTable(true))
            startButton.HideButton();
        else
            startButton.ShowButton(isReal: false);
    }

    void WithdrawPracticeOffer()
    {
        if (tState != TrainningState.END)
            tState = TrainningState.NO_SHOW;
    }

    void OBB_CheckShow()
    {
        if (tState == TrainningState.WILL_SHOW)
            OfferPractice();
        tState = TrainningState.END;
    }
}
