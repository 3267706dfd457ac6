namespace Zedaz.Client.Minigames;

/// <summary>
/// The roulette's screen and its flow: the ready look for the rule in use, the spin that the play answer starts, the
/// stop that the player or the countdown gives, the lit pan and the result, and the reset three seconds later.
/// </summary>
public sealed class DoriDoriBangBangUI : Component
{
    public DoriDoriBangBangRoulette roulette = null!;
    public DoriDoriBangBangDoriController doriController = null!;
    public DoriDoriBangBangReward reward = null!;
    public DoriDoriBangBangResult result = null!;
    public DoriDoriBangBangButton button = null!;
    public DoriDoriBangBangStartBtn aniStartButton = null!;
    public Label raminText = null!, diaChangeMultipleText = null!, diaChanceTipText = null!, diaChanceTipMultipleText = null!;
    public Node mainRrightContents = null!;
    Routine? countdown, noticeWait;

    DoriDoriBangBangScene Scene => DoriDoriBangBangScene.Current;

    DoriDoriBangBangData Data => Scene.Data;

    MiniGameSession Session => Data.Session;

    public eMG_DORIDORI_STATE State => DoriDoriBangBangScene.Instance?.Data.doridoriState ?? eMG_DORIDORI_STATE.ENTER;

    DoriDoriBangBangDori Dori => doriController.Active;

    /// <summary>When the start button last turned back from 스톱하기 to 게임시작.</summary>
    double readySince = double.NegativeInfinity;

    /// <summary>
    /// The start button reads 스톱하기, or did until a moment ago, too soon for the player to have seen it change: a press now
    /// is meant to stop the wheel, and never pays for a new spin.
    /// </summary>
    public bool ReadsStop => State is eMG_DORIDORI_STATE.START or eMG_DORIDORI_STATE.RESULT
        || (State == eMG_DORIDORI_STATE.RESET && Time.Game - readySince < Control.SightSeconds);

    public void EnterDoriDoriBangBang()
    {
        Data.doridoriState = eMG_DORIDORI_STATE.ENTER;
        diaChangeMultipleText.Text = $"{Session.diaChanceMultiple}배";
        diaChanceTipText.Text = $"<color=#0000FFFF>다이아 {Session.diaChanceDiaCnt}개만</color> 추가하면";
        diaChanceTipMultipleText.Text = $"{Session.diaChanceMultiple}배";
        var launcher = ZKW_Environment.isTambloStorePC;
        button.SetVisibleDiaChanceButton(true);
        doriController.Arrange(launcher, GameData.assetInfo.diaCnt, mainRrightContents);
        SetImage();
        HideCountdown();
        SetStartButton();
        MiniGameAudioClip.Loop(MINI_GAME_SOUND_TYPE.MINI_GAME_START2);
    }

    /// <summary>The ready look of the rule in use, also after each play and each switch of the dia chance.</summary>
    public void SetImage()
    {
        Session.SettleRule();
        var dia = Data.IsDiaChance;
        button.SetLook(dia, dia
            ? $"다이아{Session.diaChanceDiaCnt}개+구슬{Session.Current.marbleCnt}개 차감"
            : $"구슬{Session.Normal.marbleCnt}개 차감");
        if (!dia)
        {
            noticeWait?.Stop();
            noticeWait = After(DoriDoriBangBangData.TIP_TIME, () =>
            {
                button.objNotiDiaChance.SetActive(false);
                Dori.Play(State, Data.IsDiaChance, withSpeech: true);
            });
        }
        Dori.Play(State, dia, withSpeech: dia);
        var prizes = Session.Current.miniGameDinfo;
        reward.Draw(dia, prizes);
        roulette.SetSectorTexts(prizes);
    }

    public void SetStartButton()
    {
        switch (State)
        {
            case eMG_DORIDORI_STATE.ENTER or eMG_DORIDORI_STATE.RESET:
                button.startButtonText.Text = "게임시작";
                button.SetStyle(button.normalButtonStyle);
                button.expenseText.Node.SetActive(true);
                button.SetDiaChanceTouchable(true);
                break;
            case eMG_DORIDORI_STATE.START:
                button.startButtonText.Text = "스톱하기";
                button.SetStyle(button.startButtonStyle);
                button.expenseText.Node.SetActive(false);
                button.SetDiaChanceTouchable(false);
                break;
            case eMG_DORIDORI_STATE.RESULT:
                button.SetStyle(button.resultButtonStyle);
                break;
        }
    }

    public void OnGameStartClick()
    {
        switch (State)
        {
            case eMG_DORIDORI_STATE.ENTER or eMG_DORIDORI_STATE.RESET:
                if (!Session.PassesGate())
                    break;
                SetPlaying(true);
                Scene.RequestPlay();
                break;
            case eMG_DORIDORI_STATE.START:
                SoundManager.Instance?.StopSfx();
                MiniGameAudioClip.Play(MINI_GAME_SOUND_TYPE.MINI_GAME_BUTTON_CLICK);
                MiniGameAudioClip.Play(MINI_GAME_SOUND_TYPE.DORIDORI_BANGBANG_STOP);
                StopCountdown();
                HideCountdown();
                Data.doridoriState = eMG_DORIDORI_STATE.RESULT;
                roulette.SlowDown(Session.rewardDSrl, PlayResultEffect);
                Dori.Play(State, Data.IsDiaChance, withSpeech: true);
                break;
            case eMG_DORIDORI_STATE.RESULT:
                Dori.Play(State, Data.IsDiaChance, withSpeech: true);
                break;
        }
        SetStartButton();
    }

    public void OnDiaChanceClick()
    {
        if (State is eMG_DORIDORI_STATE.ENTER or eMG_DORIDORI_STATE.RESET && Session.ToggleDiaChance())
            SetImage();
    }

    /// <summary>The play answer is in: the wheel spins, and the top bar holds back the prize until it is shown.</summary>
    public void StartDoriDoriBangBang()
    {
        (OutGameTop.Instance as OutGameTopUI)?.setSimpleAssetInfo(GameData.assetInfo.currMoney - Session.rewardMoney);
        Data.doridoriState = eMG_DORIDORI_STATE.START;
        StopCountdown();
        HideCountdown();
        countdown = StartRoutine(Countdown());
        SetStartButton();
        aniStartButton.StartLoop();
        Dori.Play(State, Data.IsDiaChance, withSpeech: true);
        roulette.aniRoulette.Node.SetActive(true);
        roulette.SpinUp();
        MiniGameAudioClip.Loop(MINI_GAME_SOUND_TYPE.MINI_GAME_START1);
        SoundManager.Instance?.PlaySfx(MiniGameAudioClip.GetMiniGameSoundClip(MINI_GAME_SOUND_TYPE.DORIDORI_BANGBANG_LOOP), loop: true);
    }

    /// <summary>A wheel that nobody stops is stopped for the player, 15 seconds after it began.</summary>
    IEnumerable<Wait> Countdown()
    {
        yield return Wait.Seconds(DoriDoriBangBangData.TIMER_DELAY_TIME);
        button.imgRouletteLogo.Node.SetActive(false);
        raminText.Node.SetActive(true);
        for (var left = (int)DoriDoriBangBangData.TIMER_PLAY_TIME; left > 0; left--)
        {
            raminText.Text = $"{left}";
            MiniGameAudioClip.Play(MINI_GAME_SOUND_TYPE.MINI_GAME_COUNT);
            yield return Wait.Seconds(1);
        }
        raminText.Text = "0";
        countdown = null;
        aniStartButton.OnRelease();
    }

    void StopCountdown()
    {
        countdown?.Stop();
        countdown = null;
    }

    void HideCountdown()
    {
        button.imgRouletteLogo.Node.SetActive(true);
        raminText.Node.SetActive(false);
    }

    public void PlayResultEffect()
    {
        OutGameTop.Instance?.setSimpleAssetInfo();
        var row = Session.rewardDSrl;
        result.Show(row, Session.rewardMoney, row == Session.Current.miniGameDinfo.Count);
        reward.ShowHit(row, Data.IsDiaChance);
        Dori.Play(State, Data.IsDiaChance, withSpeech: false);
        SetStartButton();
        After(DoriDoriBangBangData.RESULT_TIME, ResetPlay);
        SoundManager.Instance?.StopSfx();
        SoundManager.Instance?.StopBGM();
        MiniGameAudioClip.Play(MINI_GAME_SOUND_TYPE.MINI_GAME_RESULT);
    }

    void ResetPlay()
    {
        result.Hide();
        reward.ResetPans(Session.rewardDSrl, Data.IsDiaChance);
        Data.doridoriState = eMG_DORIDORI_STATE.RESET;
        readySince = Time.Game;
        SoundManager.Instance?.StopSfx();
        MiniGameAudioClip.Loop(MINI_GAME_SOUND_TYPE.MINI_GAME_START2);
        StopCountdown();
        SetImage();
        SetPlaying(false);
        SetStartButton();
        HideCountdown();
    }

    /// <summary>While a play runs the top bar's buttons and the back key rest.</summary>
    void SetPlaying(bool playing)
    {
        OutGameTop.Instance?.setBtnEnable(!playing);
        Scene.keyBackClick = !playing;
    }
}
