/*
 * Decides which buttons the result popup offers and what each of them answers. SetButton hides
 * them all, then shows the tournament buttons or those for leaving, refilling or playing on, and
 * starts a timer that ends in one of the same handlers. The handlers go through Answer, which
 * releases the message queue, sends the choice and closes the result. SettleWhetherILeave has side
 * effects, so its outcome is remembered in leavingAt for the result's serial.
 */
namespace Zedaz.Client.RoomUI;

// The ways to go on, one of which is taken for me when the time runs out.
public sealed partial class ResultPopup
{
    const int ResultSeconds = TurnLimits.UsualSeconds;
    const int TournamentSeconds = 5;

    static InGameUILayer Hud => InGameUILayer.Current;
    static bool CanNotClick => Scene.layerManager.CanNotClick(eINGAME_LAYER.RESULT);

    /// <summary>
    /// The result at which my stay was settled to end. Settling takes the exit that auto-play booked off the button, so a result
    /// that a resync shows again must remember it, or it would offer the next hand to a player who was seen to be leaving.
    /// </summary>
    int? leavingAt;

    /// <summary>
    /// Also true when the self-care data failed to load. It bars both the move to another room and
    /// the friend's invitation.
    /// </summary>
    bool IsStoppedBySelfCare => myResult.Dmoney_limit_stop || myResult.PlayTime_limit_stop || myResult.Load_fail_db_selfcare_info;

    public void OnConfirm() => PlayOn(moreGame: true);

    public void OnSuperDeal() => PlayOn(moreGame: true, superDeal: true);

    public void OnToong() => PlayOn(moreGame: true, toong: true);

    /// <summary>
    /// Says no to another hand but asks for a refill, so Answer does not treat it as a departure
    /// and keeps the quick chat.
    /// </summary>
    public void OnInGameRefillConfirm() => PlayOn(moreGame: false, refill: true);

    public void OnGoFriend() => OnExit();

    public void OnReEnter()
    {
        // Checked here as well as in OnExit, or a blocked click would leave ReEnter set without an
        // exit.
        if (CanNotClick)
            return;
        Scene.fromGRC.ReEnter = true;
        OnExit();
    }

    public void OnExit()
    {
        if (CanNotClick)
            return;
        InterstitialManager.Instance.SetEvent(InterstitialManager.EventType.LeaveRoomFromResultPopup, true);
        OverlayKit.PlayClick();
        // The answer goes out and the result closes before the exit is tried.
        Answer(moreGame: false);
        Scene.TryUserExit();
    }

    /// <summary>In a tournament the server decides who goes on, so both buttons only acknowledge the result.</summary>
    public void OnConfirmInTournament()
    {
        if (CanNotClick)
            return;
        OverlayKit.PlayClick();
        Answer(moreGame: true);
        Scene.layerManager.ForceAlignBG();
    }

    public void OnExitInTournament() => OnConfirmInTournament();

    static void Answer(bool moreGame, bool superDeal = false, bool toong = false, bool refill = false)
    {
        // The open result holds the queue and OnEndResult does not release it, so it has to happen
        // here.
        Scene.fromGRC.EnableMsgQueue(true);
        Scene.toGRC.SendResult(moreGame, superDeal, toong, refill);
        ResultLayer.Current.OnEndResult();
        // The quick chat lasts until the next hand, which a player on the way out will not see: it goes with the result, or
        // it would stand over the table until the room lets the player go.
        if (!moreGame && !refill)
            ResultLayer.Current.CloseMarcroRoot();
    }

    static void PlayOn(bool moreGame, bool superDeal = false, bool toong = false, bool refill = false)
    {
        if (CanNotClick)
            return;
        Answer(moreGame, superDeal, toong, refill);
        UserInfoLayer.Current.isGameFirstTurn = false;
        SoundManager.Instance.AllStop();
        OverlayKit.PlayClick();
    }

    void HideButtons()
    {
        Hide(exitBtn, confirmBtn, superDealActiveBtn, superDealDeActiveBtn, toongBtn, moveRoomBtn, goFriendBtn);
        Hide(_tournamentConfirmBtn, _tournamentConfirmTimerBtn, _tournamentExitBtn, inGameMoneyRefillUI.Node);
    }

    void SetButton()
    {
        // The branches below only switch buttons on, so those of an earlier result must go first.
        HideButtons();
        if (Scene.IsTournament)
        {
            SetTournamentButton();
            return;
        }
        // The call stands on the left of the || so that it runs even when leavingAt already
        // matches; the other way round, its steps, such as turning auto-play off, would be
        // skipped.
        var isLeaving = SettleWhetherILeave() || leavingAt == serial;
        if (isLeaving)
            leavingAt = serial;
        if (isLeaving)
            ShowWaysOut();
        else if (myResult.Money_refill)
            ShowRefillOffer();
        else
            ShowWaysOn();
        // An unanswered refill offer ends in an exit, just as leaving does; only a player who may
        // go on is taken into the next hand.
        InGameEffectLayer.Current.StartTimer(
            eTIMER_TYPE.RESULT, isLeaving || myResult.Money_refill ? OnExit : OnConfirm, limit: ResultSeconds);
    }

    /// <summary>Tells whether this result ends my stay, and sets the exit in motion where that is up to me.</summary>
    bool SettleWhetherILeave()
    {
        var kickOut = myResult.Kickout;
        if (kickOut)
            Scene.SetGraceExit();
        // An exit booked by auto-play turns the invitation down with AutoBusy and is then
        // cancelled, so kickOut has to carry the decision from here on.
        if (Hud.GetAutoReserved())
        {
            FriendFightManager.Instance.RespondToInvite(FriendFightMessageType.AutoBusy);
            Hud.SetExitReserved(eINGAME_EXIT_TYPE.INVITE, false);
            kickOut = true;
        }
        AutoPlayLayer.Current.DisableAutoPlay();
        // Read after the cancellation above, so that it reflects what is still booked.
        var isReserved = Hud.GetExitReserved() != eINGAME_EXIT_STATE.NONE;

        var isAllIn = myResult.All_in && !Scene.IsHoguRobot;
        if (isAllIn)
            TableSound.Effect(ZedazAudioClips.SfxAllin);
        // In a room that uses marbles, losing everything does not count as broke, so it does not
        // end the stay by itself.
        var isBroke = isAllIn && !Scene.useMarble;
        if (isBroke && myResult.Money_refill && !isReserved)
            return false;
        if ((isBroke && !myResult.Money_refill) || (isReserved && !kickOut))
        {
            Scene.TryUserExit();
            return true;
        }
        return kickOut;
    }

    void ShowWaysOut()
    {
        if (Hud.GetExitReserved() == eINGAME_EXIT_STATE.INVITED)
        {
            // An invited player sees only the button to the friend. A self-care stop cancels the
            // invitation instead and falls through to the ordinary exit.
            if (!IsStoppedBySelfCare)
            {
                goFriendBtn.SetActive(true);
                return;
            }
            Hud.SetExitReserved(eINGAME_EXIT_TYPE.INVITE, false);
        }
        exitBtn.SetActive(true);
        moveRoomBtn.SetActive(CanMoveRoom());
    }

    bool CanMoveRoom()
    {
        var (money, channel) = (Scene.userManager.My.Money, GameData.categoryInfo);
        // Both channel limits are inclusive: with a range of 1000 to 5000, 5000 passes and 5001
        // does not. The room's own minimum must be met too.
        var isAffordable = money >= channel.joinMinMoney && money <= channel.joinMaxMoney && money >= Scene.GetRoomMinMoney;
        var isBarred = myResult.Reconnect || myResult.All_in || IsStoppedBySelfCare;
        // A count of 1 still lets the player move; 2 or more does not.
        var owesHands = Scene.GetBlockEatAndRun != eBLOCKEATANDRUN.NONE && Scene.GetBlockEatAndRunCount > 1;
        var isOrdinaryRoom = !Scene.useInvite && !Scene.IsTraining && !Scene.IsHoguRobot;
        var isOpen = LoadingScene.CanReEnter && !WJTManager.Instance.IsUnderMaintenance((int)RoomEnterManager.Slot);
        return isOpen && isAffordable && isOrdinaryRoom && !isBarred && !owesHands;
    }

    void ShowRefillOffer()
    {
        exitBtn.SetActive(true);
        inGameMoneyRefillUI.Node.SetActive(true);
        inGameMoneyRefillUI.SetEnable(true);
        inGameMoneyRefillUI.SetButtonEvent(OnInGameRefillConfirm);
        inGameMoneyRefillUI.SetInfo(
            myResult.Money_refill_assetType, myResult.Resultmoney, myResult.Money_refill_price, myResult.Money_refill_discount);
    }

    void ShowWaysOn()
    {
        // Reads what ShowSeats stored on the panel; with no panel there, the rival does not count
        // as broke.
        var rivalIsBroke = UserInfoLayer.Current.GetUserInfo(eDISPLAY_TYPE.NEXT)?.allin == true;
        if (Scene.GetSuperDealChannel && !IsDraw && HasWon && !rivalIsBroke)
            (myResult.SuperDeal_enable ? superDealActiveBtn : superDealDeActiveBtn).SetActive(true);
        // Needs a lost hand, whereas the super deal needs a won one, so the two never stand
        // together.
        toongBtn.SetActive(!IsDraw && !HasWon && myResult.Toong_enable);
        exitBtn.SetActive(true);
        confirmBtn.SetActive(true);
    }

    void SetTournamentButton()
    {
        var timers = InGameEffectLayer.Current;
        AutoPlayLayer.Current.DisableAutoPlay();
        if (myResult.All_in)
            TableSound.Effect(ZedazAudioClips.SfxAllin);
        // Training, or having lost everything, leaves just the exit button and the longer
        // ResultSeconds.
        if (Scene.IsTraining || myResult.All_in)
        {
            _tournamentExitBtn.SetActive(true);
            timers.StartTimer(eTIMER_TYPE.RESULT, OnExitInTournament, limit: ResultSeconds);
            return;
        }
        // A missing loserResult, as at a table for three, does not count as all-in, so there only
        // a GIVEUP puts the rival out.
        var rivalIsOut = HasWon && !IsDraw && (loserResult is { All_in: true } || resultType == eGAME_RESULT.GIVEUP);
        var goesOn = !rivalIsOut && !myResult.Tnmt_round_end;
        (goesOn ? _tournamentConfirmTimerBtn : _tournamentConfirmBtn).SetActive(true);
        // Both buttons time out into the same acknowledgement after 5 seconds, but only the one
        // for a match that goes on shows the seconds left.
        timers.StartTimer(eTIMER_TYPE.TOURNAMENT_RESULT, OnConfirmInTournament, goesOn ? ShowSecondsLeft : null, TournamentSeconds);
    }

    void ShowSecondsLeft(int seconds) => _tournamentConfirmTimerBtnTime.Text = $"<color=\"#43ea08\">{KoreanDurations.Seconds(seconds)}</color>후에 자동 시작";
}
