/*
 * Acts on the button pressed in a step's popup and decides how the entry chain goes on.
 * OnCloseAutoPopup receives the click, deals with the cases that return false, and leaves the rest
 * to Answer, which looks at the pair of current step and button. The shared isAutoPopup flag says
 * whether the chain is waiting: HandOn resumes it at once, LeaveFor and HandOnWhenIdle once the
 * lobby is idle. All of these clear the flag first, so that one popup resumes the chain no more
 * than once.
 */
using static Zedaz.Client.Lobby.ePOPUP_STEP;
using static Zedaz.Client.UI.POPUP_BUTTON_TYPE;

namespace Zedaz.Client.Lobby;

// What the buttons of each step's popup do.
public sealed partial class ChannelPopupList
{
    public bool OnCloseAutoPopup(POPUP_BUTTON_TYPE buttonType, Popup popup)
    {
        switch (autoPopup, buttonType)
        {
            // Skips Answer, so the chain is not handed on and isAutoPopup keeps its value.
            case (IsSelfcareDMoneyBlock or IsSelfcareUserPlayTimeBlock, LINK):
                return false;
            // The chance is no longer on offer when the player answers, so whatever the button, a
            // second popup says so and OnCloseDaebakChanceFinish takes over from there.
            case (IsDaebakChanceNew, _) when !Chances.IsDaeBakChanceFloating:
                ChannelManualPopupList.Instance?.OpenChannelManualDaebakChanceFinish(OnCloseDaebakChanceFinish);
                return false;
            default:
                Answer(buttonType, popup);
                return true;
        }
    }

    /// <summary>Resumes the chain, if the popup that has just been answered belongs to it.</summary>
    public void HandOn()
    {
        if (!isAutoPopup)
            return;
        // Cleared before the next step is asked for, because opening that step may set the flag
        // again; clearing it afterwards would make the chain stop at that popup.
        isAutoPopup = false;
        OpenChannelAutoPopupGameNext();
    }

    /// <summary>Goes there. Should the player stay in the lobby after all, the chain goes on once they are alone in it.</summary>
    public void LeaveFor(Move move)
    {
        MavuSceneManager.Instance.MoveTo(move);
        HandOnWhenIdle();
    }

    public void HandOnWhenIdle()
    {
        if (!isAutoPopup)
            return;
        // Cleared now and not after the wait, so that another HandOn in the meantime cannot resume
        // the chain a second time.
        isAutoPopup = false;
        StartRoutine(Resume());

        static IEnumerable<Wait> Resume()
        {
            yield return Wait.Until(AutoPopupController.IsLobbyIdle);
            OpenChannelAutoPopupGameNext();
        }
    }

    static string ReviewPage() => ZKW_Environment.GetStoreType() switch
    {
        eSTORE_TYPE.T_STORE => Settings.Text("links.tStore"),
        eSTORE_TYPE.APPLE_STORE => Settings.Text("links.appleReview"),
        _ => $"{Settings.Text("links.androidDetails")}?id={ZKW_Environment.PackageName}",
    };

    void Answer(POPUP_BUTTON_TYPE buttonType, Popup popup)
    {
        // The order of the cases matters: those that name a button stand before the catch-all of
        // the same step, and default just hands the chain on.
        switch (autoPopup, buttonType)
        {
            case (IsPersonCert, OK):
                CiUpdator.RunAndMoveChannelIfSuccessful(qxHandle);
                HandOnWhenIdle();
                break;
            case (IsRegularExtension or IsMoneyOver or IsClassExtension, BUY):
                LeaveFor(Move.StoreClass);
                break;
            case (IsRegularPaymentOK, LINK):
                LeaveFor(Move.MyBagItem);
                break;
            case (IsMarbleOver, OK):
                LeaveFor(Move.MarbleWorld);
                break;
            case (IsPlusMinReward, OK):
                // OK settles the whole list at once, since the gift box is where the player goes
                // for all of them.
                PlusCompensations.Clear();
                LeaveFor(Move.MyBagGift);
                break;
            case (IsPlusMinReward, _) when PlusCompensations.Count > 0:
                // Drops the compensation just seen and opens the step again for the next. With two
                // in the list, the first close shows the second; the second close empties the
                // list, TryOpen then finds no name and the chain goes on.
                PlusCompensations.RemoveAt(0);
                OnOpenAutoPopup(IsPlusMinReward, isAuto: true);
                break;
            case (IsGoogleSubscriptionGrace or IsGoogleSubscriptionHold, LINK):
                MavuSceneManager.Instance.MoveTo(Move.OpenBrowser, false, Settings.Text("links.googleSubscriptions"));
                HandOn();
                break;
            case (IsGoCheerBattleResult, _):
                // The results are cleared and the server is told on any button; the reply is not
                // waited for.
                GameData.goCheerBattleData.CheerBattleResultDataList.Clear();
                wjtHandle.ReqWebAPI("content/api/cheer/close_popup", null, receiver: null);
                HandOn();
                break;
            case (IsLuckyChanceNew, _) when isAutoPopup && Chances.chanceOrder == eCHANCE_SET_TYPE.kLuckyOne
                && Chances.chanceInfo?.ContainsKey(eCHANCE_SET_TYPE.kLuckyTwo) == true:
                Chances.chanceOrder = eCHANCE_SET_TYPE.kLuckyTwo;
                // The order is now kLuckyTwo, so TryOpen picks the second popup. When that one
                // closes, the guard above no longer matches and default hands the chain on.
                OnOpenAutoPopup(IsLuckyChanceNew, isAuto: true);
                break;
            case (IsReviewImprove, OK):
                // The chain stays on hold, because the follow-up popup's own receiver calls
                // HandOn.
                Show(reviewPositivePopup, OnClosePositiveReview);
                break;
            case (IsReviewImprove, CANCEL):
                Show(reviewNegativePopup, OnCloseNegativeReview);
                break;
            case (IsBeginnerLevelEvent, _):
                LeaveFor(Move.TodayEvent_LevelUp);
                break;
            default:
                HandOn();
                break;
        }
    }

    bool OnCloseDaebakChanceFinish(POPUP_BUTTON_TYPE buttonType, Popup popup)
    {
        if (buttonType == OK)
        {
            // With the flag cleared first, a HandOn that follows from closing the chance popup
            // does nothing.
            isAutoPopup = false;
            chancePopup?.OnCloseChancePopup();
        }
        return true;
    }

    bool OnClosePositiveReview(POPUP_BUTTON_TYPE buttonType, Popup popup)
    {
        if (buttonType == OK)
            MavuSceneManager.Instance.MoveTo(Move.GoMarket, false, ReviewPage(), "reply");
        HandOn();
        return true;
    }

    bool OnCloseNegativeReview(POPUP_BUTTON_TYPE buttonType, Popup popup)
    {
        if (buttonType == OK)
            qxHandle.OpenCustomCenter(QXHandle.CustomCenterTarget.INQ_GAME, null);
        HandOn();
        return true;
    }
}
