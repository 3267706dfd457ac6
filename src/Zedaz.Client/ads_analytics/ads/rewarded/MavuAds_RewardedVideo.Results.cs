/*
 * Turns the end of a rewarded video into what the player sees next. The handlers installed by
 * SetClientCallbacks call ShowResult, which first undoes what Show set up, then finds the
 * placement from the unit id and passes the outcome to that placement's method. These open a popup
 * through Popups, invoke the stored callback, or claim the refill from the server. Through the
 * static import, bare names such as Success and Error are popup kinds here, while outcomes are
 * written with RewardedVideoState in front.
 */
using static Zedaz.Client.AdsAnalytics.eRewardedVideoPopupList;
using TimeoutPopup = Zedaz.Client.AdsAnalytics.eRewardedVideoPopupList;

namespace Zedaz.Client.AdsAnalytics;

// Where each placement's outcome goes: the feature's callback, a result popup, or the free refill's claim.
public sealed partial class MavuAds_RewardedVideo
{
    public const string RefillPath = "content/api/user/use_refill";
    const string NotSupported = "추후 지원 예정인 기능입니다.";
    const string PlayFailed = "재생에 실패했습니다.\n잠시 후 다시 시도해 주세요.";

    static RewardedVideoPopupList Popups => RewardedVideoPopupList.Instance;

    /// <summary>Every request ends here, once: the overlay lifts and the connection's keep-alive goes on.</summary>
    public void ShowResult(string unitId, RewardedVideoState showState, string errorCode)
    {
        WJTHandle.Resume();
        Loading.HideLoading(this);
        // Reset before the placement's method runs, so a callback that calls Show again leaves its
        // new ReqLoad state in place.
        requestState = RewardedVideoRequestState.None;
        if (BuildEnv.isIOS)
            BGMPlayer.Instance?.PlayChannelBGM();
        if (!BuildEnv.useRewardedVideoAd)
        {
            GlobalPopup.MessageBox(NotSupported);
            return;
        }

        // The id is all that links a result to its placement. If two placements shared an id, the
        // earlier in the enumeration would get both results. An empty or unknown id gives None and
        // so reaches the default case.
        switch (ConvertUnitIdToUnit(unitId))
        {
            case RewardedVideoUnit.AllIn_1x:
                ShowResultAllIn(showState, errorCode);
                break;
            case RewardedVideoUnit.AllIn_Dia:
                ShowResultDia(showState, errorCode);
                break;
            case RewardedVideoUnit.Event:
                ShowResultEvent(showState);
                break;
            case RewardedVideoUnit.Timebonus:
                ShowResultTimebonus(showState, errorCode);
                break;
            case RewardedVideoUnit.GiftBox:
                ShowResultMybagGiftbox(showState, errorCode);
                break;
            case RewardedVideoUnit.Refill:
                ShowResultRefill(showState);
                break;
            case RewardedVideoUnit.WinChallenge:
                ShowResultWinChallenge(showState);
                break;
            case RewardedVideoUnit.FamilyPuzzle:
                ShowResultFamilyPuzzle(showState);
                break;
            default:
                GlobalPopup.MessageBox(PlayFailed, eZKW_POPUP_GOTO.CHANNEL);
                break;
        }
    }

    /// <summary>
    /// The one text passed on has two meanings: the money for Success, the code otherwise. An Error
    /// with "-1" shows "Code: -1". NoFill has no case of its own and lands in Error too, and the
    /// timeout popup ignores the text.
    /// </summary>
    void ShowResultAllIn(RewardedVideoState state, string errorCode) => Popups.OpenPopup(state switch
    {
        RewardedVideoState.Success => Success,
        RewardedVideoState.MediationError => TimeoutPopup.Timeout,
        _ => Error,
    }, state == RewardedVideoState.Success ? rewardMoney : errorCode);

    // Only a watched video pays; a failed one tells why, as the single all-in chance does.
    void ShowResultDia(RewardedVideoState state, string errorCode)
    {
        if (state == RewardedVideoState.Success)
            Popups.OpenPopup(DiaChance, rewardMoney);
        else
            ShowResultAllIn(state, errorCode);
        // Cleared only after the popup has taken the text; Show sets it anew with each request.
        rewardMoney = "";
    }

    /// <summary>
    /// Hands over every outcome, failures included, and opens no popup, so telling the player is up
    /// to the callback. It stays stored after the call, and a later Show without a callback uses it
    /// again.
    /// </summary>
    void ShowResultEvent(RewardedVideoState state) => onCompleteRewardedVideo?.Invoke(state);

    void ShowResultWinChallenge(RewardedVideoState state) => onCompleteRewardedVideo?.Invoke(state);

    void ShowResultFamilyPuzzle(RewardedVideoState state) => onCompleteRewardedVideo?.Invoke(state);

    /// <summary>
    /// Has its own popup kinds because closing them re-enters the channel or tournament, which the
    /// plain timeout and error popups do not do.
    /// </summary>
    static void ShowResultTimebonus(RewardedVideoState state, string errorCode) => Popups.OpenPopup(state switch
    {
        RewardedVideoState.Success => TimebounsSuccess,
        RewardedVideoState.MediationError => TimebonusTimeout,
        _ => TimebonusError,
    }, errorCode);

    /// <summary>
    /// The callback hears of success only, and before the thanks popup opens; a failure shows just
    /// a popup.
    /// </summary>
    void ShowResultMybagGiftbox(RewardedVideoState state, string errorCode)
    {
        switch (state)
        {
            case RewardedVideoState.Success:
                onCompleteRewardedVideo?.Invoke(RewardedVideoState.Success);
                Popups.OpenPopup(GiftBoxSuccess);
                break;
            case RewardedVideoState.NoFill:
                Popups.OpenPopup(NoFill);
                break;
            default:
                Popups.OpenPopup(GiftBoxError, errorCode);
                break;
        }
    }

    /// <summary>
    /// A watched video only starts the claim here; the flow goes on in OnRefillClaimed once the
    /// server has answered. A timeout and any other error share the timeout popup, so no code is
    /// shown, and the channel is then asked for its next automatic popup.
    /// </summary>
    void ShowResultRefill(RewardedVideoState state)
    {
        switch (state)
        {
            case RewardedVideoState.Success:
                wjtHandle.ReqWebAPI(RefillPath, new() { ["free_refill_coupon_type"] = "instant" }, OnRefillClaimed);
                break;
            case RewardedVideoState.NoFill:
                ChannelManualPopupList.Instance?.OpenChannelManualFreeRefillOkAdFail();
                break;
            default:
                Popups.OpenPopup(TimeoutPopup.Timeout);
                ChannelScene.Instance?.ShowNextAutoChannelPopup();
                break;
        }
    }

    // The refill's own money, and a fixed reward for the video that the server sends to the gift box.
    static void OnRefillClaimed(string url, string answerText)
    {
        // The refill is taken first and does not depend on the popup list, which may be absent.
        // The 1000 is only formatted for the popup's text.
        ChannelScene.TakeFreeRefill(answerText);
        ChannelManualPopupList.Instance?.OpenChannelManualFreeRefillOkAd(DivMoney.GetDivMoneyString(1000));
    }
}
