/*
 * Chooses the popup for each way a rewarded video can end, and decides where the player goes when
 * it closes. OpenPopup maps a kind to a template, its texts and a close handler, with Basic and
 * Open doing the shared work. The handlers look up the current scene and re-enter it, move
 * elsewhere or leave it alone. Two of them lead onward instead: the time bonus offer starts a new
 * video through MavuAds_RewardedVideo, whose outcome returns to OpenPopup, and the success popups
 * can open the guide.
 */
namespace Zedaz.Client.AdsAnalytics;

public enum eRewardedVideoPopupList
{
    None = 0,
    Success = 1,
    DiaChance = 2,
    TimebounsSuccess = 3,
    Timeout = 4,
    TimebonusTimeout = 5,
    Error = 6,
    TimebonusError = 7,
    NoFill = 8,
    GiftBoxSuccess = 9,
    GiftBoxError = 10,
    /// <summary>
    /// The kinds from 50 on are no outcomes: one offers a video, the other explains the reward.
    /// </summary>
    TimebonusChance = 50,
    TimebonusGuide = 51,
}

/// <summary>The popups that tell how a rewarded video ended, and the time bonus's offer of one.</summary>
public sealed partial class RewardedVideoPopupList : InstantPopupList<RewardedVideoPopupList>
{
    const string Notice = "알림";
    const string TimeoutMessage = "동영상 로딩시간이 초과되었습니다.\n잠시 후 다시 시도해 주세요.";
    const string TimeoutNote = "(네트워크 상태에 따라 로딩이 지연될 수 있습니다.)";
    const string NoAdNow = "현재 시청 가능한 광고가 없습니다.";

    readonly PopupTemplate rewardedVideoBasicPopup = new(RewardedVideoBasicPopup.Key);
    readonly PopupTemplate timebonusChancePopup = new(TimebonusChanceKey);
    readonly PopupTemplate timebonusGuidePopup = new(RewardedVideoTimeBonusGuidePopup.Key);
    /// <summary>
    /// Shared by the time bonus and the gift box; only the close handler differs, so a change to
    /// its template shows in both.
    /// </summary>
    readonly PopupTemplate timebonusSuccessPopup = new(TimebonusSuccessKey);

    /// <summary>Nothing for <see cref="eRewardedVideoPopupList.DiaChance"/> and the guide, whose popups are not kept.</summary>
    public Popup? OpenPopup(eRewardedVideoPopupList popup, params string[] parameters)
    {
        // Used by the error kinds only; for Success the same first parameter is money. "-1" gives
        // "Code: -1", while a missing or empty parameter gives "", for which the basic popup hides
        // its note.
        var code = parameters is [{ Length: > 0 } first, ..] ? $"Code: {first}" : "";
        switch (popup)
        {
            case eRewardedVideoPopupList.Success:
                return Basic("게임 머니 지급 완료",
                    parameters is [{ Length: > 0 } money, ..] ? $"선물함으로 게임머니 {money} 지급되었습니다." : "선물함으로 게임머니 지급되었습니다.",
                    "상황에 따라 선물 지급까지\n시간이 지연될 수 있습니다.(최대5분)", OnPopupClose);
            case eRewardedVideoPopupList.DiaChance:
                GlobalPopup.MessageBox($"게임머니 {parameters.FirstOrDefault()} 지급되었습니다.", eZKW_POPUP_GOTO.CHANNEL);
                return null;
            case eRewardedVideoPopupList.Timeout:
                // No close handler, so closing it causes no scene move from here; the time bonus's
                // timeout shows the same texts but passes OnPopupClose.
                return Basic(Notice, TimeoutMessage, TimeoutNote, null);
            case eRewardedVideoPopupList.TimebonusTimeout:
                return Basic(Notice, TimeoutMessage, TimeoutNote, OnPopupClose);
            case eRewardedVideoPopupList.Error:
                return Basic(Notice, $"{NoAdNow}\n잠시 후 다시 시도해 주세요.", code, null);
            case eRewardedVideoPopupList.TimebonusError:
                return Basic(Notice, NoAdNow, code, OnPopupClose);
            case eRewardedVideoPopupList.NoFill:
                return Basic("영상 시청 실패", "죄송합니다.\n현재 물량이 부족하여\n영상 시청이 불가합니다.", "", OnNoFillPopupClose);
            case eRewardedVideoPopupList.GiftBoxError:
                return Basic(Notice, NoAdNow, code, OnGiftBoxErrorPopupClose);
            case eRewardedVideoPopupList.TimebounsSuccess:
                return Open(timebonusSuccessPopup, OnTimebounsSuccessPopupClose);
            case eRewardedVideoPopupList.GiftBoxSuccess:
                return Open(timebonusSuccessPopup, OnGiftBoxSuccessPopupClose);
            case eRewardedVideoPopupList.TimebonusChance:
                return Open(timebonusChancePopup, OnTimebonusChancePopupClose);
            case eRewardedVideoPopupList.TimebonusGuide:
                // The first parameter picks the sentence that the guide puts in place of {0}. The
                // caller gets null even though a popup may have opened.
                OpenPopup(timebonusGuidePopup)?.SetPopup(null, parameters);
                return null;
            default:
                return null;
        }
    }

    /// <summary>
    /// Gives null when no popup could be opened; the texts are then skipped.
    /// </summary>
    Popup? Basic(string title, string message, string note, Popup.OnPopupButtonClick? receiver)
    {
        var popup = OpenPopup<RewardedVideoBasicPopup>(rewardedVideoBasicPopup);
        popup?.SetPopup(receiver);
        popup?.SetTexts(title, message, note);
        return popup;
    }

    Popup? Open(PopupTemplate template, Popup.OnPopupButtonClick receiver)
    {
        var popup = OpenPopup(template);
        popup?.SetPopup(receiver);
        return popup;
    }

    /// <summary>
    /// Read when a handler runs, not when the popup opens, so the handlers act on the scene the
    /// player is in at closing.
    /// </summary>
    static Move CurrentScene => MavuSceneManager.Instance.GetCurrentSceneType();

    /// <summary>
    /// Enters the channel or tournament again, whichever is showing, and leaves other scenes
    /// untouched. The button pressed makes no difference.
    /// </summary>
    static bool OnPopupClose(POPUP_BUTTON_TYPE buttonType, Popup popup)
    {
        if (CurrentScene is Move.Channel or Move.Tournament)
            MavuSceneManager.Instance.MoveTo(CurrentScene, forced: true);
        return true;
    }

    static bool OnTimebonusChancePopupClose(POPUP_BUTTON_TYPE buttonType, Popup popup)
    {
        // Passes neither money nor callback, so the money text becomes empty and a stored callback
        // stays. Any other button counts as declining and is treated like a plain close.
        if (buttonType == POPUP_BUTTON_TYPE.OK)
            MavuAds_RewardedVideo.Instance.Show(RewardedVideoUnit.Timebonus);
        else
            OnPopupClose(buttonType, popup);
        return true;
    }

    // The ticket that the video earned waits on the store's main page, which shows it once it has read the shop list afresh.
    bool OnTimebounsSuccessPopupClose(POPUP_BUTTON_TYPE buttonType, Popup popup)
    {
        // CANCEL is no refusal here: the template labels that button as the reward guide.
        // "TIME_BONUS" has no case in the guide and gets its default sentence.
        if (buttonType == POPUP_BUTTON_TYPE.CANCEL)
        {
            OpenPopup(eRewardedVideoPopupList.TimebonusGuide, "TIME_BONUS");
            return false;
        }
        // The store needs its own reload, since OnPopupClose acts only in the channel and the
        // tournament.
        if (CurrentScene.IsStore())
            StoreScene.ReloadStore();
        return OnPopupClose(buttonType, popup);
    }

    bool OnGiftBoxSuccessPopupClose(POPUP_BUTTON_TYPE buttonType, Popup popup)
    {
        if (buttonType == POPUP_BUTTON_TYPE.CANCEL)
        {
            OpenPopup(eRewardedVideoPopupList.TimebonusGuide, "GIFT_BOX");
            return false;
        }
        // Both bag scenes lead to MyBag, so a player on the gift page leaves it; from any other
        // scene there is no move.
        if (CurrentScene is Move.MyBag or Move.MyBagGift)
            MavuSceneManager.Instance.MoveTo(Move.MyBag, forced: true);
        return true;
    }

    static bool OnNoFillPopupClose(POPUP_BUTTON_TYPE buttonType, Popup popup) => OnGiftBoxErrorPopupClose(buttonType, popup);

    /// <summary>
    /// Unlike OnPopupClose this moves from every scene: the bag scenes go to MyBag, the tournament
    /// is entered again, and anything else, such as a store page, ends in the channel.
    /// </summary>
    static bool OnGiftBoxErrorPopupClose(POPUP_BUTTON_TYPE buttonType, Popup popup)
    {
        MavuSceneManager.Instance.MoveTo(CurrentScene switch
        {
            Move.MyBag or Move.MyBagGift => Move.MyBag,
            Move.Tournament => Move.Tournament,
            _ => Move.Channel,
        }, forced: true);
        return true;
    }
}
