/*
 * Turns the stored result into what the player sees, hears and feels. ResultOpenComplete calls
 * SetWinLose, which clears old effects, runs PresentWin or PresentLoss, then handles sound,
 * vibration, time limits, the level bar and the money. A drawn hand still has a named winner, so
 * HasWon can be true for it; code that must treat a draw differently has to test IsDraw as well.
 * OnStarBG runs earlier, from the opening clip, and needs only what Open has stored.
 */
namespace Zedaz.Client.RoomUI;

// Everything that depends on whether I won.
public sealed partial class ResultPopup
{
    const float ShortestLevelBar = 30;

    /// <summary>
    /// OnStarBG compares these with &gt;, so the values must keep rising with the size of the win.
    /// </summary>
    public enum eWinType
    {
        Normal = 1,
        Big,
        Super,
    }

    /// <summary>
    /// The go count is tested first, so Biggame alone does not raise the type: D_go 2 with Biggame
    /// is Normal, D_go 3 without it is Big, and D_go 3 with it is Super.
    /// </summary>
    public eWinType GetMyWinType() => myResult.D_go <= 2 ? eWinType.Normal : myResult.Biggame ? eWinType.Super : eWinType.Big;

    public void OnStarBG()
    {
        starEffect.SetActive(true);
        starBg.SetActive(HasWon && GetMyWinType() > eWinType.Normal);
    }

    void SetWinLose()
    {
        effect.Clear();
        if (HasWon)
            PresentWin();
        else
            PresentLoss();
        PlaySounds();
        ResultVibrateEffect();
        alert.SetPlayTimeLimitWarn(myResult.PlayTime_limit_warn, myResult.PlayTime, myResult.PlayTime_limit);
        alert.SetPlayTimeLimitStop(myResult.PlayTime_limit_stop, myResult.PlayTime_limit);
        ShowLevel();
        if (Scene.IsTournament)
            resultMoney.SetFrontIcon(Assets.Sprite("icons/tournament_coin"));
        resultMoney.Node.IsGreyed = !HasWon && !IsDraw;
        resultMoney.Show(Scene.GetMoneyString(HasWon ? myResult.Resultmoney : -myResult.Resultmoney, true, !Scene.IsTournament));
    }

    void PresentWin()
    {
        if (!IsDraw)
            ShowWin();
        floating.bigGame = myResult.Biggame;
        floating.highScore = myResult.Highscore;
        floating.todayNewRecord = myResult is { Highscore_today: true, Highscore: false };
        floating.SetDaebakChance(myResult.Chance_type, myResult.D_go);
        // For BBUCK3 these limits are not handed over, so alert keeps the state it had, which
        // Close clears.
        if (resultType != eGAME_RESULT.BBUCK3)
        {
            alert.exceedGetLimit = myResult.Exceed_get_limit;
            alert.exceedMaxLimit = myResult.Exceed_max_limit;
            alert.SetExceedOneTimeLimit(myResult.Exceed_gov_onetime_limit, myResult.Exceed_gov_onetime_limit_money);
        }
        alert.HoguRobotAllIn = Scene.IsHoguRobot && GameData.assetInfo.hoguRobotMoney <= 0;
    }

    void PresentLoss()
    {
        if (!IsDraw)
            ShowLose();
        if (Scene.IsTournament)
        {
            alert.loseTournament = !Scene.IsTraining && myResult.All_in;
            return;
        }
        // Math.Abs drops any sign the amount carries, so the text has exactly one minus.
        var loss = "-" + DivMoney.GetDivMoneyString(Math.Abs(myResult.Dmoney), div: 1, space: false);
        var limit = DivMoney.GetDivMoneyString(myResult.Dmoney_limit, div: 1, space: false);
        alert.loseMinMoney = myResult is { Minmoney: true, Money_refill: false };
        alert.SetExceedDayLimitWarn(myResult.Dmoney_limit_warn, loss, limit);
        alert.SetExceedDayLimitStop(myResult.Dmoney_limit_stop, limit);
    }

    void ShowWin()
    {
        starContCount.Text = $"{myResult.Contcount}";
        (myResult.Contwin ? starContWin : starWin).SetActive(true);
        var trigger = GetMyWinType() switch
        {
            eWinType.Super => eCHARACTER_TRIGGER.WIN_3,
            eWinType.Big => eCHARACTER_TRIGGER.WIN_2,
            _ => eCHARACTER_TRIGGER.WIN_1,
        };
        if (trigger == eCHARACTER_TRIGGER.WIN_3)
            React(trigger);
        SponsorShipInGameLayer.Instance?.ShowBanner(SponsorShipController.SponsorShipDisplayType.TournamentInGameResultSide);
        effect.Win(trigger);
    }

    void ShowLose()
    {
        starLose.SetActive(true);
        // The same condition that makes a win Super, read here from the winner's record.
        if (winnerResult is { Biggame: true, D_go: > 2 })
            React(eCHARACTER_TRIGGER.LOSE_1);
        effect.Lose(myResult.D_bak_go, myResult.D_bak_dok);
    }

    static void React(eCHARACTER_TRIGGER trigger) => InGameCharacterEffectLayer.Instance?.ShowEffectUI(trigger, eDISPLAY_TYPE.NONE);

    void PlaySounds()
    {
        // Broader than GetMyWinType, as either condition is enough: Biggame with D_go 1 gets the
        // big sound although its type is Normal.
        var isBig = winnerResult.Biggame || winnerResult.D_go > 2;
        if (IsDraw)
        {
            Sound(ZedazAudioClips.SfxResultDraw, VoiceType.ResultDraw);
        }
        else if (HasWon)
        {
            Sound(isBig ? ZedazAudioClips.SfxResultBigWinner : ZedazAudioClips.SfxResultWin, resultType switch
            {
                eGAME_RESULT.BBUCK3 => VoiceType.Bring3Bbuck,
                eGAME_RESULT.CHONGTONG => VoiceType.Chongtong,
                _ => VoiceType.ResultWin,
            });
        }
        else
        {
            TableSound.Effect(isBig ? ZedazAudioClips.SfxResultBigLoser : ZedazAudioClips.SfxResultLose);
            if (myResult.D_bak_go || myResult.D_bak_dok)
                Sound(myResult.D_bak_go ? ZedazAudioClips.SfxNotifyGobak : ZedazAudioClips.SfxNotifyDokbak, VoiceType.Gobak);
            else
                TableSound.Voice(eDISPLAY_TYPE.MY, VoiceType.ResultLose);
        }

        static void Sound(AudioClip? clip, VoiceType call)
        {
            TableSound.Effect(clip);
            TableSound.Voice(eDISPLAY_TYPE.MY, call);
        }
    }

    void ResultVibrateEffect()
    {
        if (HasWon)
            TableVibration.Pulse(eDISPLAY_TYPE.MY, times: winnerResult.Biggame ? 2 : 1);
        else
            TableVibration.Pulse(eDISPLAY_TYPE.MY, strength: TableVibration.Light);
    }

    void ShowLevel()
    {
        var fullWidth = LevelBarWidth(Scene.Table);
        userLevel.SetLevel(myResult.Level);
        textLevelPercent.Text = $"{myResult.Exp_percent}%";
        // The clamp keeps the bar within its track, while the text shows the percentage as
        // received. At three seats 50 % gives 30 + 0.5 * (236 - 30) = 133.
        levelBarMask.Width = UIUtil.GetLinearResult(Math.Clamp(myResult.Exp_percent, 0, 100), 0, 100, ShortestLevelBar, fullWidth);
    }
}
