/*
 * Runs the lobby's popup steps one at a time: popupIndex names the next step, and isPopupView
 * holds the run while a popup is up. TournamentAutoPopupRoutine starts a step, waits for it, and
 * goes on until a step has opened a popup or no step is left. Closing a popup normally leads to
 * OnNextAutoTournamentPopup, which lifts the hold and starts the routine again where it stopped.
 * The lobby's answer must be read before the first run, because many steps take their conditions
 * from the fields it fills.
 */
namespace Zedaz.Client.Tournaments;

// The popups that a visit to the tournament lobby shows by itself, in a fixed order, each only when the visit calls for it.
public sealed partial class TournamentScene
{
    /// <summary>
    /// The order of the members is the running order, since popupIndex is cast to this type: 0 is
    /// the re-entry popup, 11 the end.
    /// </summary>
    public enum TOURNAMENT_AUTO_POPUP_TYPE
    {
        TournamentReEntryPopup,
        TournamentFirstGuidePopup,
        TournamentUnprocessedResultPopup,
        TournamentGradeUp,
        TournamentRewardTrophy,
        TournamentRewardMonthlyRankPrize,
        TournamentProposedOffer,
        TournamentSpecialOffer,
        TournamentSpeedGuide,
        TournamentAllMoneyLackMoveChannel,
        TournamentOverMoneyGuide,
        TournamentAutoPopupEnd,
    }

    /// <summary>
    /// Must equal the number of members above. With a thirteenth member before the end and 12 left
    /// here, the loop would stop without running TournamentAutoPopupEnd, and the back key would
    /// stay blocked.
    /// </summary>
    const int StepCount = 12;

    Routine? tournamentAutoPopupRoutine;

    /// <summary>
    /// Raised by the steps themselves, not by the runner; a step that left it alone would be run
    /// again.
    /// </summary>
    public int popupIndex { get; private set; }
    public bool isPopupView { get; private set; }
    public bool isAutoPopupRoutineRunning { get; private set; }

    /// <summary>Given to the popups of the sequence: closing one goes on with the next step.</summary>
    public bool OnTournamentAutoPopupButtonCallback(POPUP_BUTTON_TYPE buttonType, Popup popup)
    {
        OnNextAutoTournamentPopup();
        return true;
    }

    public void OnNextAutoTournamentPopup()
    {
        if (IsDestroyed)
            return;
        // Cleared before the test: a runner still in its loop sees the change and goes on by
        // itself, so a second one is started only when none is running.
        isPopupView = false;
        if (!isAutoPopupRoutineRunning)
            tournamentAutoPopupRoutine = StartRoutine(TournamentAutoPopupRoutine());
    }

    IEnumerable<Wait> TournamentAutoPopupRoutine()
    {
        isAutoPopupRoutineRunning = true;
        while (!isPopupView && popupIndex < StepCount)
        {
            var step = StartRoutine(StepOf((TOURNAMENT_AUTO_POPUP_TYPE)popupIndex)());
            // The flags are read again only after the step has ended; TournamentProposedOffer
            // waits for an answer before it knows whether to open anything.
            yield return Wait.For(step);
        }
        isAutoPopupRoutineRunning = false;
    }

    Func<IEnumerable<Wait>> StepOf(TOURNAMENT_AUTO_POPUP_TYPE type) => type switch
    {
        TOURNAMENT_AUTO_POPUP_TYPE.TournamentReEntryPopup => TournamentReEntryPopup,
        TOURNAMENT_AUTO_POPUP_TYPE.TournamentFirstGuidePopup => TournamentFirstGuidePopup,
        TOURNAMENT_AUTO_POPUP_TYPE.TournamentUnprocessedResultPopup => TournamentUnprocessedResultPopup,
        TOURNAMENT_AUTO_POPUP_TYPE.TournamentGradeUp => TournamentGradeUp,
        TOURNAMENT_AUTO_POPUP_TYPE.TournamentRewardTrophy => TournamentRewardTrophy,
        TOURNAMENT_AUTO_POPUP_TYPE.TournamentRewardMonthlyRankPrize => TournamentRewardMonthlyRankPrize,
        TOURNAMENT_AUTO_POPUP_TYPE.TournamentProposedOffer => TournamentProposedOffer,
        TOURNAMENT_AUTO_POPUP_TYPE.TournamentSpecialOffer => TournamentSpecialOffer,
        TOURNAMENT_AUTO_POPUP_TYPE.TournamentSpeedGuide => TournamentSpeedGuide,
        TOURNAMENT_AUTO_POPUP_TYPE.TournamentAllMoneyLackMoveChannel => TournamentAllMoneyLackMoveChannel,
        TOURNAMENT_AUTO_POPUP_TYPE.TournamentOverMoneyGuide => TournamentOverMoneyGuide,
        _ => TournamentAutoPopupEnd,
    };

    /// <summary>Sets the view before opening, so that the runner stops after this step.</summary>
    void ShowPopup(Action open)
    {
        isPopupView = true;
        open();
    }

    /// <summary>For the offers, which have receivers of their own: the sequence goes on however they close.</summary>
    void ShowResumingPopup(Func<Popup?> open)
    {
        isPopupView = true;
        // An opener that gives null has shown nothing, so the hold is lifted and the runner goes
        // straight on.
        if (open() is { } popup)
            PopupClosedWatch.On(popup, OnNextAutoTournamentPopup);
        else
            isPopupView = false;
    }

    IEnumerable<Wait> TournamentReEntryPopup()
    {
        var tournament = GameData.tournamentInfo.context;
        // Both numbers above zero mean a tournament to go back to. The popup's button leaves for
        // the loading scene and does not resume the sequence.
        if (tournament.TournamentId > 0 && tournament.TournamentSerial > 0)
        {
            ShowPopup(() => popupList.OpenReEntryPopup((_, _) =>
            {
                MavuSceneManager.Instance.MoveTo(Move.Loading_InGame_Tournament);
                return true;
            }));
        }
        popupIndex++;
        yield break;
    }

    IEnumerable<Wait> TournamentFirstGuidePopup()
    {
        if (!UserDefault.GetBool(eKEY_BOOL.IS_TOURNAMENT_SCENE_ENTER))
        {
            // Stored before the popup opens, so the guide does not come back if the player quits
            // while it is up.
            UserDefault.SetBool(eKEY_BOOL.IS_TOURNAMENT_SCENE_ENTER, true);
            UserDefault.Save();
            ShowPopup(() => popupList.OpenGuidePopup(OnTournamentAutoPopupButtonCallback));
        }
        popupIndex++;
        yield break;
    }

    IEnumerable<Wait> TournamentUnprocessedResultPopup()
    {
        switch (unprocessedResult)
        {
            case AWAY_DROP_OUT:
                // Remembered for TournamentProposedOffer, four steps later, which asks for a retry
                // offer because of it.
                GameData.gameInfo.isTournamentLose = true;
                ShowPopup(() => popupList.OpenAwayDropOutPopup(OnTournamentAutoPopupButtonCallback));
                break;
            case CANCEL_TOURNAMENT_REFUND:
                ShowPopup(() => popupList.OpenEnterFailPopup(OnTournamentAutoPopupButtonCallback));
                break;
            case AWAY_WITH_PRIZE:
                ShowPopup(() => popupList.OpenAwayWithPrizePopup(OnTournamentAutoPopupButtonCallback));
                break;
        }
        unprocessedResult = 0;
        popupIndex++;
        yield break;
    }

    IEnumerable<Wait> TournamentGradeUp()
    {
        if (beforeGradeEffectCode is not "" && currentGradeEffectCode is not "")
            ShowPopup(() => popupList.OpenGradeUpPopup(OnTournamentAutoPopupButtonCallback, beforeGradeEffectCode, currentGradeEffectCode));
        popupIndex++;
        yield break;
    }

    IEnumerable<Wait> TournamentRewardTrophy()
    {
        if (rewardedTrophyList is { Count: > 0 } trophies)
        {
            // True when no monthly prize popup follows. With both rewards present this popup gets
            // false, and the monthly one after it is passed true.
            var equip = monthlyRankRewardList is null or [];
            ShowPopup(() => popupList.OpenTrophyAchievementPopup(OnTournamentAutoPopupButtonCallback, equip, trophies));
        }
        popupIndex++;
        yield break;
    }

    IEnumerable<Wait> TournamentRewardMonthlyRankPrize()
    {
        if (monthlyRankRewardList is { Count: > 0 } rewards)
        {
            ShowPopup(() => popupList.OpenMonthlyRankPrizeAchievementPopup(
                OnTournamentAutoPopupButtonCallback, true, monthlyRankRewardMonthValue, monthlyRankRewardRankValue, rewards));
        }
        popupIndex++;
        yield break;
    }

    IEnumerable<Wait> TournamentProposedOffer()
    {
        List<ProposedOfferContext.OFFER_TYPE> offers = [];
        if (GameData.gameInfo.isTournamentLose)
        {
            offers.Add(ProposedOfferContext.OFFER_TYPE.TNMTRETRY);
            // Cleared before asking, so one loss asks for the offer once, whatever the answer.
            GameData.gameInfo.isTournamentLose = false;
        }
        if (offers.Count > 0)
        {
            var asking = GameData.storeData.ProposedOfferContext.InitializeAsync(offers);
            yield return Wait.For(asking);
            // Only a request that ended well and answered true opens the offer.
            if (asking is { IsCompletedSuccessfully: true, Result: true })
                ShowResumingPopup(popupList.OpenProposedOfferPopup);
        }
        popupIndex++;
    }

    IEnumerable<Wait> TournamentSpecialOffer()
    {
        if (isSpecialOfferSpeedGuideTarget && specialOfferInfoJsonString is not "")
        {
            ShowResumingPopup(() => popupList.OpenSpecialOfferPopup(null, specialOfferInfoJsonString));
            // Taking the flag away here keeps TournamentSpeedGuide, the next step, from opening in
            // the same visit.
            isSpecialOfferSpeedGuideTarget = false;
        }
        popupIndex++;
        yield break;
    }

    IEnumerable<Wait> TournamentSpeedGuide()
    {
        if (GameData.lobbyData.ChanceData.chargeInfo is not null && isSpecialOfferSpeedGuideTarget)
        {
            ShowResumingPopup(() => popupList.OpenSpeedRecoveryPopup(null));
            isSpecialOfferSpeedGuideTarget = false;
        }
        popupIndex++;
        yield break;
    }

    IEnumerable<Wait> TournamentAllMoneyLackMoveChannel()
    {
        var navigator = MavuSceneManager.Instance;
        var owned = GameData.assetInfo;
        // currMoney and safeBoxMoney count together: 30 and 50 against a minimum entry of 100 open
        // the popup, a sum of exactly 100 does not.
        if ((navigator.IsBeforeSceneLoading() || navigator.GetPrevSceneType() == Move.TournamentJudgment)
            && owned.currMoney + owned.safeBoxMoney < tournamentChannelList.GetMinimumEntryMoney())
        {
            ShowPopup(() => popupList.OpenAllMoneyLackMoveChannelPopup(null));
        }
        popupIndex++;
        yield break;
    }

    IEnumerable<Wait> TournamentOverMoneyGuide()
    {
        var excess = GameData.assetInfo.extMoney;
        // The excess shown last is stored: 500 is told once, skipped while it stays 500, and told
        // again at 700.
        if (excess > 0 && excess != UserDefault.GetLong(eKEY_LONG.CLASS_EXT_MONEY))
        {
            UserDefault.SetLong(eKEY_LONG.CLASS_EXT_MONEY, excess);
            UserDefault.Save();
            ShowPopup(() => popupList.OpenOverMoneyGuidePopup((button, _) =>
            {
                // BUY leaves for the store without resuming the sequence; the other buttons resume
                // it, unless the scene has gone and Instance is null.
                if (button == POPUP_BUTTON_TYPE.BUY)
                    MavuSceneManager.Instance.MoveTo(Move.StoreClass);
                else
                    Instance?.OnNextAutoTournamentPopup();
                return true;
            }));
        }
        popupIndex++;
        yield break;
    }

    /// <summary>
    /// Frees the back key and drops the reward lists. Raising popupIndex to 12 ends the loop, and
    /// later calls to OnNextAutoTournamentPopup find no step to run.
    /// </summary>
    IEnumerable<Wait> TournamentAutoPopupEnd()
    {
        (isPopupView, isAutoPopupRoutineRunning, isBackKeyBlocking) = (false, false, false);
        rewardedTrophyList = null;
        monthlyRankRewardList = null;
        popupIndex++;
        yield break;
    }
}
