/*
 * Runs one round of a card pick as a chain of states, from READY through the shuffle and three
 * picks to RESULT and RESET, then READY again. Server replies enter through the two Res methods;
 * SetState stores a state and UpdateChoice3Kwang performs its step, which redraws the table, the
 * dealer and the buttons. The shuffle's end callback opens the cards to PickCard, which taps and
 * the automatic picker share. Data holds the progress they rely on: cardIndex counts the picks,
 * kwangCount the brights, and cardAnimationOrderList, built from the server's prize, must exist
 * before the first pick.
 */
namespace Zedaz.Client.Minigames;

/// <summary>
/// The three-bright pick: the dealer shuffles five cards, the player turns three, and each bright climbs the prize table
/// a row. The server has decided the prize before the shuffle; the picks only reveal it.
/// </summary>
public sealed partial class Choice3KwangScene : WJTScene<Choice3KwangScene>
{
    /// <summary>
    /// PickCard draws a face afresh for each card, so the same picture can turn up twice in one
    /// round.
    /// </summary>
    static readonly string[] Brights = ["cards/face_00", "cards/face_08", "cards/face_28", "cards/face_40", "cards/face_44"];
    static readonly string[] Blanks = ["cards/face_02", "cards/face_13", "cards/face_22", "cards/face_35"];

    readonly Choice3KwangCardView[] cards = new Choice3KwangCardView[Choice3KwangData.CardCount];
    Animator shuffle = null!, dori = null!, tableLight = null!, result = null!;
    Node tip = null!, doriTell = null!, startButton = null!, diaChanceButton = null!, diaChanceCheck = null!, shuffleObject = null!, resultPanel = null!;
    Node bigWin = null!, diaTitle = null!;
    Node[] tableRows = null!, tableHighlights = null!, kwangImageList = null!, resultIcons = null!;
    Label firstLineText = null!, secondLineText = null!, timerText = null!, startText = null!, rewardText = null!;
    Label diaChanceMultipleText = null!, diaChanceTipDiaCntText = null!, diaChanceTipMultipleText = null!;
    Label[] tableMoney = null!;
    /// <summary>
    /// Each routine is kept so that it can be stopped before another of its kind starts.
    /// </summary>
    Routine? tipWait, countdown, autoPlay;
    /// <summary>
    /// Changed only by SetButtonsEnable, so the back key is dead from START until ResetPlay.
    /// </summary>
    bool keyBackClick = true;

    public Choice3KwangData Data { get; } = new();

    WJTHandle wjtHandle => field ??= new(this);

    MiniGameSession Session => Data.Session;

    public eCHOICE_3KWANG_STATE State => Data.choice3KwangState;

    protected override void OnCreate()
    {
        base.OnCreate();
        MiniGameScreen.Arrive();
        // The scene enters READY only when this reply arrives, because EnterChoice3Kwang needs the
        // session's prices and prizes for its captions.
        Session.RequestInfo(wjtHandle, ResChoice3KwangInfo);
    }

    protected override void OnDestroy()
    {
        MiniGameScreen.Leave();
        base.OnDestroy();
    }

    public override void OnClickBackKey()
    {
        if (keyBackClick)
            MiniGameScreen.Back();
    }

    void EnterChoice3Kwang()
    {
        diaChanceMultipleText.Text = $"{Session.diaChanceMultiple}배";
        diaChanceTipDiaCntText.Text = $"다이아{Session.diaChanceDiaCnt}개만 추가하면";
        diaChanceTipMultipleText.Text = $"<color=#920000FF>{Session.diaChanceMultiple}배</color>";
        MiniGameAudioClip.Loop(MINI_GAME_SOUND_TYPE.MINI_GAME_START1);
        SetState(eCHOICE_3KWANG_STATE.READY);
        ShowTip();
        (Data.isAutoPlay, Data.cardIndex, Data.kwangCount) = (false, 0, 0);
    }

    public void StartGame()
    {
        // PassesGate is asked only in READY, so a press during a round ends here without reaching
        // it.
        if (State is not (eCHOICE_3KWANG_STATE.READY) || !Session.PassesGate())
            return;
        RequestChoice3KwangResult();
    }

    void RequestChoice3KwangResult() => Session.RequestPlay(wjtHandle, ResChoice3KwangResult);

    public void ResChoice3KwangInfo(string url, string json)
    {
        Session.AcceptInfo(json);
        EnterChoice3Kwang();
    }

    public void ResChoice3KwangResult(string url, string json)
    {
        // The reply must be accepted before START, whose step reads rewardMoney and rewardDSrl
        // from the session.
        Session.AcceptPlay(json);
        SetState(eCHOICE_3KWANG_STATE.START);
    }

    public void DiaChance()
    {
        // The toggle is tried only in READY. When it succeeds, the READY step runs again and
        // redraws the caption, table and tip for the new rule.
        if (State == eCHOICE_3KWANG_STATE.READY && Session.ToggleDiaChance())
            UpdateChoice3Kwang();
    }

    /// <summary>
    /// Stores the state and performs its step at once. Code that wants the step later writes
    /// Data.choice3KwangState itself and schedules UpdateChoice3Kwang.
    /// </summary>
    void SetState(eCHOICE_3KWANG_STATE state)
    {
        Data.choice3KwangState = state;
        UpdateChoice3Kwang();
    }

    /// <summary>Performs the step of the current state.</summary>
    public void UpdateChoice3Kwang()
    {
        switch (State)
        {
            case eCHOICE_3KWANG_STATE.READY:
                // The rule is settled first because the caption and the table below both read
                // Session.Current.
                Session.SettleRule();
                OutGameTop.Instance?.setSimpleAssetInfo();
                SetStartCaption();
                DrawTable();
                // UpdateDori switches doriTell on, so it has to come before ShowTip, which
                // switches it off while the tip is up.
                UpdateDori();
                if (Data.IsDiaChance)
                    HideTip();
                else
                    ShowTip();
                break;
            case eCHOICE_3KWANG_STATE.START:
                // The top bar gets the balance less the prize, so the money does not give the
                // result away: a balance of 1000 with a prize of 300 shows as 700. RESULT calls it
                // again without an amount.
                MiniGameAudioClip.Loop(MINI_GAME_SOUND_TYPE.MINI_GAME_START2);
                (OutGameTop.Instance as OutGameTopUI)?.setSimpleAssetInfo(GameData.assetInfo.currMoney - Session.rewardMoney);
                SetButtonsEnable(false);
                HideTip();
                UpdateDori();
                shuffleObject.SetActive(true);
                shuffle.Play("ShuffleCard");
                foreach (var card in cards)
                    card.ShowDiaLight(Data.IsDiaChance);
                // Fixes what each pick will show while the cards still refuse touches; PickCard
                // then reads this list in order.
                Data.MakeResultCardAnimationOrder(Session.rewardDSrl, limit => Rng.Range(0, limit));
                break;
            case eCHOICE_3KWANG_STATE.SUFFLE_END:
                UpdateDori();
                break;
            case eCHOICE_3KWANG_STATE.SELECT_CARD_1ST_END or eCHOICE_3KWANG_STATE.SELECT_CARD_2ND_END:
                // PickCard has already advanced cardIndex, so the card just turned is one behind
                // it: after the first pick cardIndex is 1 and entry 0 is drawn.
                DrawPick(Data.cardIndex - 1);
                UpdateDori();
                break;
            case eCHOICE_3KWANG_STATE.SELECT_CARD_3RD_END:
                DrawPick(2);
                UpdateDori();
                // Written directly rather than through SetState, so the result step waits for the
                // delay. Meanwhile RESULT already makes PickCard refuse and AutoPlay end.
                Data.choice3KwangState = eCHOICE_3KWANG_STATE.RESULT;
                After(Choice3KwangData.DELAY_RESULT_TIME, UpdateChoice3Kwang);
                break;
            case eCHOICE_3KWANG_STATE.RESULT:
                SoundManager.Instance?.StopBGM();
                SoundManager.Instance?.StopSfx();
                MiniGameAudioClip.Play(MINI_GAME_SOUND_TYPE.MINI_GAME_RESULT);
                OutGameTop.Instance?.setSimpleAssetInfo();
                doriTell.SetActive(false);
                ShowResult();
                // Same pattern: the state moves on now, and the reset step runs once the result
                // has been shown for its time.
                Data.choice3KwangState = eCHOICE_3KWANG_STATE.RESET;
                After(Choice3KwangData.CLOSE_RESULT_TIME, UpdateChoice3Kwang);
                break;
            case eCHOICE_3KWANG_STATE.RESET:
                ResetPlay();
                break;
        }
    }

    /// <summary>
    /// Clears everything a round leaves behind before READY is entered again. The counters must be
    /// back at 0, since the next round's first pick reads entry cardIndex of the new order.
    /// </summary>
    void ResetPlay()
    {
        Session.SettleRule();
        DrawTable();
        StopCountdown();
        shuffleObject.SetActive(false);
        foreach (var card in cards)
            card.ResetCard();
        resultPanel.SetActive(false);
        result.Stop();
        bigWin.SetActive(false);
        SetButtonsEnable(true);
        (Data.isAutoPlay, Data.cardIndex, Data.kwangCount) = (false, 0, 0);
        SetState(eCHOICE_3KWANG_STATE.READY);
        MiniGameAudioClip.Loop(MINI_GAME_SOUND_TYPE.MINI_GAME_START1);
    }

    /// <summary>Called by the end of the shuffle: the cards are down and may be picked.</summary>
    public void OBB_OnFinishAnimaionCardSuffle()
    {
        shuffleObject.SetActive(false);
        foreach (var card in cards)
            card.SetTouchable(true);
        // Entering this state also starts the first countdown, through UpdateDori.
        SetState(eCHOICE_3KWANG_STATE.SUFFLE_END);
    }

    public void OnTouchCard(int index)
    {
        // A tap takes over from the automatic picker, which sees the cleared flag at its next
        // check and ends. The pick restarts the countdown, so automatic play can return if the
        // player goes idle again.
        Data.isAutoPlay = false;
        PickCard(index);
    }

    /// <summary>Turns a card; false when it was already open or the three picks are made.</summary>
    public bool PickCard(int index)
    {
        var card = cards[index];
        // The range test relies on the enum's order: SUFFLE_END, SELECT_CARD_1ST_END and
        // SELECT_CARD_2ND_END are the states that still have a pick to come.
        if (card.IsOpen || State is < eCHOICE_3KWANG_STATE.SUFFLE_END or > eCHOICE_3KWANG_STATE.SELECT_CARD_2ND_END)
            return false;
        card.SetTouchable(false);
        // The outcome depends on how many picks were made, not on which card was chosen. With an
        // order of true, false, true, whichever card is turned first is a bright and the second a
        // blank.
        var bright = Data.cardAnimationOrderList[Data.cardIndex];
        var faces = bright ? Brights : Blanks;
        card.Reveal(faces[Rng.Range(0, faces.Length)], bright, Data.IsDiaChance);
        MiniGameAudioClip.Play(bright ? MINI_GAME_SOUND_TYPE.CHOICE_3KWANG_GOOD : MINI_GAME_SOUND_TYPE.CHOICE_3KWANG_BAD);
        if (bright)
            Data.kwangCount++;
        // Both counters advance before UpdateChoice3Kwang runs, because DrawPick and UpdateDori
        // look back from them.
        Data.cardIndex++;
        // The guard above leaves SELECT_CARD_2ND_END as the only state that reaches the last arm.
        Data.choice3KwangState = State switch
        {
            eCHOICE_3KWANG_STATE.SUFFLE_END => eCHOICE_3KWANG_STATE.SELECT_CARD_1ST_END,
            eCHOICE_3KWANG_STATE.SELECT_CARD_1ST_END => eCHOICE_3KWANG_STATE.SELECT_CARD_2ND_END,
            _ => eCHOICE_3KWANG_STATE.SELECT_CARD_3RD_END,
        };
        // The cards left unturned were still touchable, so they are locked once the third pick is
        // made.
        if (State == eCHOICE_3KWANG_STATE.SELECT_CARD_3RD_END)
            foreach (var other in cards)
                other.SetTouchable(false);
        UpdateChoice3Kwang();
        return true;
    }

    void UpdateDori()
    {
        // Undoes the swap made by Countdown, which hides the two lines behind the timer.
        timerText.Node.SetActive(false);
        firstLineText.Node.SetActive(true);
        secondLineText.Node.SetActive(true);
        // May hold no order for this round yet in READY and START, so only the states that follow
        // a pick index it.
        var order = Data.cardAnimationOrderList;
        var lines = State switch
        {
            eCHOICE_3KWANG_STATE.READY => Data.IsDiaChance ? (Choice3KwangData.DORI_DIA_CHANCE1, Choice3KwangData.DORI_DIA_CHANCE2) : (Choice3KwangData.DORI_START1, Choice3KwangData.DORI_START2),
            eCHOICE_3KWANG_STATE.START => Data.IsDiaChance ? (Choice3KwangData.DORI_SUFFLE_DIA1, Choice3KwangData.DORI_SUFFLE_DIA2) : (Choice3KwangData.DORI_SUFFLE_NORMAL1, Choice3KwangData.DORI_SUFFLE_NORMAL2),
            eCHOICE_3KWANG_STATE.SUFFLE_END => (Choice3KwangData.DORI_PICK_FIRST_CARD1, Choice3KwangData.DORI_PICK_FIRST_CARD2),
            eCHOICE_3KWANG_STATE.SELECT_CARD_1ST_END => (Choice3KwangData.DORI_PICK_SECOND_CARD1, Choice3KwangData.DORI_PICK_SECOND_CARD2),
            eCHOICE_3KWANG_STATE.SELECT_CARD_2ND_END => (Choice3KwangData.DORI_PICK_THIRD_CARD1, Choice3KwangData.DORI_PICK_THIRD_CARD2),
            _ => ((string, string)?)null,
        };
        // A null pair does not match, so states without lines of their own keep the text already
        // shown.
        if (lines is var (first, second))
            (firstLineText.Text, secondLineText.Text) = (first, second);
        switch (State)
        {
            case eCHOICE_3KWANG_STATE.READY:
                PlayDori(CHOICE_3KWANG_DORI_ANIMATION_LIST.NORMAL);
                doriTell.SetActive(true);
                break;
            case eCHOICE_3KWANG_STATE.SUFFLE_END:
                RestartCountdown();
                break;
            // Each pick gives the player a fresh countdown for the next one.
            case eCHOICE_3KWANG_STATE.SELECT_CARD_1ST_END or eCHOICE_3KWANG_STATE.SELECT_CARD_2ND_END:
                PlayDori(order[Data.cardIndex - 1] ? CHOICE_3KWANG_DORI_ANIMATION_LIST.KWANG : CHOICE_3KWANG_DORI_ANIMATION_LIST.LOSE);
                RestartCountdown();
                break;
            case eCHOICE_3KWANG_STATE.SELECT_CARD_3RD_END:
                StopCountdown();
                PlayDori(order[2] ? CHOICE_3KWANG_DORI_ANIMATION_LIST.KWANG : CHOICE_3KWANG_DORI_ANIMATION_LIST.LOSE);
                break;
            case eCHOICE_3KWANG_STATE.RESULT:
                doriTell.SetActive(false);
                break;
        }
    }

    void PlayDori(CHOICE_3KWANG_DORI_ANIMATION_LIST animation)
    {
        dori.Stop();
        dori.Play(animation switch
        {
            CHOICE_3KWANG_DORI_ANIMATION_LIST.KWANG => "Character_Dori02",
            CHOICE_3KWANG_DORI_ANIMATION_LIST.LOSE => "Character_Dori01",
            _ => "Character_Dori03",
        });
    }

    void StopCountdown()
    {
        countdown?.Stop();
        countdown = null;
    }

    /// <summary>
    /// Stops the running countdown first, so two never tick side by side.
    /// </summary>
    void RestartCountdown()
    {
        StopCountdown();
        countdown = StartRoutine(Countdown());
    }

    /// <summary>
    /// Waits quietly, then replaces the dealer's lines with a number that falls each second, and at
    /// 0 hands over to AutoPlay. A pick made in time stops it through RestartCountdown or
    /// StopCountdown.
    /// </summary>
    IEnumerable<Wait> Countdown()
    {
        yield return Wait.Seconds(Choice3KwangData.TIMER_DELAY_TIME);
        firstLineText.Node.SetActive(false);
        secondLineText.Node.SetActive(false);
        timerText.Node.SetActive(true);
        // The cast drops any fraction. A play time of 5 would show 5, 4, 3, 2, 1 for a second
        // each, then 0.
        for (var left = (int)Choice3KwangData.TIMER_PLAY_TIME; left > 0; left--)
        {
            timerText.Text = $"{left}";
            MiniGameAudioClip.Play(MINI_GAME_SOUND_TYPE.MINI_GAME_COUNT);
            yield return Wait.Seconds(1);
        }
        timerText.Text = "0";
        Data.isAutoPlay = true;
        // The automatic picking runs apart from the countdown: each pick restarts the countdown, which must not end it.
        autoPlay?.Stop();
        autoPlay = StartRoutine(AutoPlay());
    }

    /// <summary>
    /// Tries the cards in index order. An open card makes PickCard return false and is passed over
    /// without a wait: if the player had turned card 0, cards 1 and 2 complete the three picks.
    /// </summary>
    IEnumerable<Wait> AutoPlay()
    {
        for (var index = 0; index < Choice3KwangData.CardCount; index++)
        {
            // Checked again after each delay, so a tap made in between or the end of the third
            // pick stops the loop.
            if (!Data.isAutoPlay || State == eCHOICE_3KWANG_STATE.RESULT)
                yield break;
            if (PickCard(index))
                yield return Wait.Seconds(Choice3KwangData.AUTO_PLAY_DELAY_TIME);
        }
    }

    /// <summary>
    /// The tip takes the place of the dealer's bubble for TIP_TIME. A wait already running is
    /// stopped first, or it would close the new tip early.
    /// </summary>
    void ShowTip()
    {
        tipWait?.Stop();
        doriTell.SetActive(false);
        tip.SetActive(true);
        tipWait = StartRoutine(TipWait());
    }

    IEnumerable<Wait> TipWait()
    {
        yield return Wait.Seconds(Choice3KwangData.TIP_TIME);
        tip.SetActive(false);
        doriTell.SetActive(true);
    }

    void HideTip()
    {
        // Without this the pending wait would still switch doriTell on later.
        tipWait?.Stop();
        tip.SetActive(false);
    }

    void SetStartCaption()
    {
        var dia = Data.IsDiaChance;
        startText.Text = dia ? $"다이아{Session.diaChanceDiaCnt}개 구슬{Session.Current.marbleCnt}개 차감" : $"구슬{Session.Normal.marbleCnt}개 차감";
        diaChanceCheck.SetActive(dia);
        diaTitle.SetActive(dia);
    }

    void SetButtonsEnable(bool enabled)
    {
        startButton.Get<Button>()!.Interactable = enabled;
        diaChanceButton.Get<Button>()!.Interactable = enabled;
        // The check mark is hidden during a round even with the dia chance on; SetStartCaption
        // brings it back in READY.
        diaChanceCheck.SetActive(enabled && Data.IsDiaChance);
        OutGameTop.Instance?.setBtnEnable(enabled);
        keyBackClick = enabled;
    }

    /// <summary>
    /// Writes the prizes and puts out all marks of the last round. Rows beyond the prize list
    /// become blank, and tableHighlights and kwangImageList need at least as many entries as
    /// tableMoney.
    /// </summary>
    void DrawTable()
    {
        var prizes = Session.Current.miniGameDinfo;
        for (var row = 0; row < tableMoney.Length; row++)
        {
            tableMoney[row].Text = row < prizes.Count ? DivMoney.GetDivMoneyString(prizes[row].money, 1, false, MONEY_TYPE.GOLD) : "";
            tableHighlights[row].SetActive(false);
            kwangImageList[row].SetActive(false);
        }
        tableLight.Stop();
        tableLight.Node.SetActive(false);
    }

    /// <summary>After a bright, the row it reached lights up; after a blank the light goes out.</summary>
    void DrawPick(int pick)
    {
        if (!Data.cardAnimationOrderList[pick])
        {
            // Only the moving light goes out; the highlights of rows reached earlier stay on.
            tableLight.Stop();
            tableLight.Node.SetActive(false);
            return;
        }
        // kwangCount already includes this bright, so it is at least 1 here. For bright, blank,
        // bright the light goes to row 0, goes out, then comes back on row 1.
        var row = Data.kwangCount - 1;
        tableHighlights[row].SetActive(true);
        kwangImageList[row].SetActive(true);
        tableLight.Node.SetActive(true);
        // Local positions are copied as they are, so the light and the rows need the same parent
        // frame.
        tableLight.Node.LocalPosition = tableRows[row].LocalPosition;
        tableLight.Play("Signlight");
    }

    void ShowResult()
    {
        // The prize row doubles as the number of brights: it sets how many icons show, and 3 is
        // the big win.
        var won = Session.rewardDSrl;
        rewardText.Text = $"{DivMoney.GetDivMoneyString(Session.rewardMoney, 1, false, MONEY_TYPE.GOLD)} 당첨!";
        // Keeps the visible icons centred: three stand 240 apart, two stand at -120 and 120, and a
        // single one at 0.
        float[] places = won switch { 3 => [-240, 0, 240], 2 => [-120, 120], _ => [0] };
        for (var icon = 0; icon < resultIcons.Length; icon++)
        {
            resultIcons[icon].SetActive(icon < won);
            // There can be fewer places than icons; the icons left over keep their position and
            // are hidden anyway.
            if (icon < places.Length)
                resultIcons[icon].AnchoredPosition = new(places[icon], 0);
        }
        resultPanel.SetActive(true);
        bigWin.SetActive(won == 3);
        result.Play("Ending_Kwangicon");
    }
}
