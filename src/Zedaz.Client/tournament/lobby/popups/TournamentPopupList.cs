/*
 * Gives the tournament lobby one method for opening each of its popups. Plain notices go through
 * Show, which opens a listed template by id and fills in texts, while richer popups are opened by
 * type and given their own data. The two offers use templates held here, and the personal info and
 * ranking popups open only after a context builder has reported back. Instance is set on creation
 * and reads as null once that list is no longer alive. If a popup does not open, the
 * null-conditional calls skip the filling.
 */
namespace Zedaz.Client.Tournaments;

/// <summary>Opens every popup of the tournament lobby. The templates list themselves here by their id.</summary>
public sealed partial class TournamentPopupList : PopupList
{
    /// <summary>
    /// An id is what a template's ListedIn attribute and the opening call have in common. A new
    /// popup needs a value here, a template listed under it, and a method that opens it.
    /// </summary>
    public enum POPUP_ID
    {
        OneButton, MyInfo, PrizeRank, AwayDropOut, BreakTime, CloseExceptionPeriod, CloseTimeDay, PrizeRankAPIFail, MyInfoAPIFail,
        AwayWithPrize, RewardAchievement, GradeUp, Guide, SpeedRecovery, EnterFail, EnterFailByDeltaMoney, EnterFailByPlayTime,
        AllMoneyLack, AllMoneyLackMoveChannel, AllMoneyOver, CurrentMoneyLack, CurrentMoneyOver, NormalOverMoneyGuide,
        TopClassOverMoneyGuide, ReEntry,
    }

    /// <summary>
    /// The two offer popups are found by their own keys instead of a POPUP_ID, which is why they
    /// are opened with OpenPopup and not OpenListed.
    /// </summary>
    readonly PopupTemplate specialOfferPopup = new(SpecialOfferPopup.Key);
    readonly PopupTemplate proposedOfferPopup = new(ProposedOfferPopup.Key);

    /// <summary>
    /// Each opening puts a new builder here, so no result of an earlier request is carried over
    /// into the next.
    /// </summary>
    TournamentMyInfoPopupContextBuilder? tournamentMyInfoPopupContextBuilder;
    TournamentPrizeRankPopupContextBuilder? tournamentPrizeRankPopupContextBuilder;

    /// <summary>Null outside the tournament lobby.</summary>
    public static TournamentPopupList? Instance { get => field.IsAlive() ? field : null; private set; }

    /// <summary>
    /// A newly created list takes over from the previous one. Nothing needs to clear Instance
    /// afterwards, because its getter checks IsAlive and turns a dead list into null.
    /// </summary>
    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// Opens first and fills second, since the texts need an existing popup. The result is null
    /// when none opened, so callers that use it must check. The number and order of texts must
    /// match the places in the template listed under the id.
    /// </summary>
    public Popup? Show(POPUP_ID id, Popup.OnPopupButtonClick? receiver, params string[] texts)
    {
        var popup = OpenListed<Popup>(id);
        popup?.SetPopup(receiver, texts);
        return popup;
    }

    /// <param name="texts">The title, the button's label and the message.</param>
    public void OpenOneButtonPopup(Popup.OnPopupButtonClick? receiver, params string[] texts) => Show(POPUP_ID.OneButton, receiver, texts);

    public void OpenAwayDropOutPopup(Popup.OnPopupButtonClick? receiver) => Show(POPUP_ID.AwayDropOut, receiver);

    public void OpenEnterFailPopup(Popup.OnPopupButtonClick? receiver) => Show(POPUP_ID.EnterFail, receiver);

    public void OpenAwayWithPrizePopup(Popup.OnPopupButtonClick? receiver) => Show(POPUP_ID.AwayWithPrize, receiver);

    public void OpenEnterFailByPlayTimePopup(Popup.OnPopupButtonClick? receiver) => Show(POPUP_ID.EnterFailByPlayTime, receiver);

    public void OpenReEntryPopup(Popup.OnPopupButtonClick? receiver) => Show(POPUP_ID.ReEntry, receiver);

    /// <summary>
    /// Expects one text, the time at which play resumes, for the template's {0}.
    /// </summary>
    public void OpenBreakTimePopup(Popup.OnPopupButtonClick? receiver, params string[] timeParams) =>
        Show(POPUP_ID.BreakTime, receiver, timeParams);

    /// <summary>
    /// Expects one text, the remaining loss limit, for the template's {0}.
    /// </summary>
    public void OpenEnterFailByDeltaMoneyPopup(Popup.OnPopupButtonClick? receiver, params string[] moneyParams) =>
        Show(POPUP_ID.EnterFailByDeltaMoney, receiver, moneyParams);

    public void OpenAllMoneyOverPopup(Popup.OnPopupButtonClick? receiver, params string[] texts) =>
        Show(POPUP_ID.AllMoneyOver, receiver, texts);

    public void OpenCurrentMoneyOverPopup(Popup.OnPopupButtonClick? receiver, params string[] texts) =>
        Show(POPUP_ID.CurrentMoneyOver, receiver, texts);

    /// <summary>The buy button leads to the card store, after the caller has heard of it.</summary>
    public void OpenAllMoneyLackPopup(Popup.OnPopupButtonClick? receiver, params string[] texts) =>
        Show(POPUP_ID.AllMoneyLack, (button, popup) =>
        {
            // The receiver runs before the scene change, so it can still act on the popup and the
            // lobby. Its return value is dropped, and the answer is true for each button.
            receiver?.Invoke(button, popup);
            if (button == POPUP_BUTTON_TYPE.BUY)
                MavuSceneManager.Instance.MoveTo(Move.StoreCard);
            return true;
        }, texts);

    /// <summary>The link button leads back to the lobby, whose channels ask less.</summary>
    public void OpenCurrentMoneyLackPopup(Popup.OnPopupButtonClick? receiver, params string[] texts) =>
        Show(POPUP_ID.CurrentMoneyLack, (button, popup) =>
        {
            // Here the move is requested before the receiver runs, the reverse of
            // OpenAllMoneyLackPopup. A receiver passed to this method must not count on running
            // ahead of the move.
            if (button == POPUP_BUTTON_TYPE.LINK)
                MavuSceneManager.Instance.MoveTo(Move.Channel, forced: true);
            receiver?.Invoke(button, popup);
            return true;
        }, texts);

    /// <summary>Whatever the player presses, they go back to the lobby.</summary>
    public void OpenAllMoneyLackMoveChannelPopup(Popup.OnPopupButtonClick? receiver, params string[] texts) =>
        Show(POPUP_ID.AllMoneyLackMoveChannel, ToChannel, texts);

    /// <param name="errorCode">Not shown.</param>
    public void OpenPrizeRankAPIFailPopup(Popup.OnPopupButtonClick? receiver, string errorCode) => Show(POPUP_ID.PrizeRankAPIFail, receiver, "");

    /// <inheritdoc cref="OpenPrizeRankAPIFailPopup"/>
    public void OpenMyInfoAPIFailPopup(Popup.OnPopupButtonClick? receiver, string errorCode) => Show(POPUP_ID.MyInfoAPIFail, receiver, "");

    /// <summary>
    /// Shares the RewardAchievement popup with the monthly prize method below. The choice of fill
    /// method, not the id, decides which kind of reward it presents.
    /// </summary>
    public void OpenTrophyAchievementPopup(
        Popup.OnPopupButtonClick? receiver, bool isActiveToEquipButton, List<Definition.TrophyInfo> trophyRewardList, params string[] texts) =>
        OpenListed<TournamentRewardAchievementPopup>(POPUP_ID.RewardAchievement)
            ?.SetTrophyRewardPopup(receiver, isActiveToEquipButton, trophyRewardList, texts);

    /// <summary>
    /// Opens the same popup as the trophy method, but fills it with the month, the rank reached and
    /// that month's rewards.
    /// </summary>
    public void OpenMonthlyRankPrizeAchievementPopup(
        Popup.OnPopupButtonClick? receiver, bool isActiveToEquipButton, int month, int rank,
        List<TournamentMonthlyRankRewardInfo> rewardList, params string[] texts) =>
        OpenListed<TournamentRewardAchievementPopup>(POPUP_ID.RewardAchievement)
            ?.SetPrizeRewardPopup(receiver, isActiveToEquipButton, month, rank, rewardList, texts);

    /// <param name="texts">The effect codes of the grade before and after.</param>
    public void OpenGradeUpPopup(Popup.OnPopupButtonClick? receiver, params string[] texts) =>
        OpenListed<TournamentGradeUpPopup>(POPUP_ID.GradeUp)?.SetPopup(receiver, texts);

    /// <summary>
    /// Returns the popup so that the caller can keep hold of it, or null if it did not open.
    /// </summary>
    public TournamentGuidePopup? OpenGuidePopup(Popup.OnPopupButtonClick? receiver, params string[] texts)
    {
        var popup = OpenListed<TournamentGuidePopup>(POPUP_ID.Guide);
        popup?.SetPopup(receiver, texts);
        return popup;
    }

    public void OpenCloseExceptionPeriodPopup(
        Popup.OnPopupButtonClick? receiver, int remainDays, string channelName, string startDate, string endDate) =>
        OpenListed<TournamentCloseExcetionPeriodPopup>(POPUP_ID.CloseExceptionPeriod)
            ?.SetPopup(receiver, remainDays, channelName, startDate, endDate);

    /// <summary>
    /// Times are "HHmmss" texts, and todayIndex uses the same numbering as the open days, with
    /// Monday as 1. The design type picks the mascot for open days: 1 to 4 each have one, and other
    /// values show none.
    /// </summary>
    public void OpenCloseTimeDayPopup(
        Popup.OnPopupButtonClick? receiver, TournamentCloseTimeDayPopup.CLOSE_TYPE popupType, string channelName, int channelDesignType,
        string startTime, string endTime, int todayIndex, string openDayOfTheWeekString, int[] openDayOfTheWeek) =>
        OpenListed<TournamentCloseTimeDayPopup>(POPUP_ID.CloseTimeDay)?.SetPopup(
            receiver, popupType, channelName, channelDesignType, startTime, endTime, todayIndex, openDayOfTheWeekString, openDayOfTheWeek);

    public SpecialOfferPopup? OpenSpecialOfferPopup(Popup.OnPopupButtonClick? receiver, string offerInfoString)
    {
        var context = new TournamentSpecialOfferContext();
        // The context is filled before the popup opens, so an offer string that makes this step
        // throw leaves no half-filled popup behind.
        context.MakeContext(offerInfoString);
        var popup = OpenPopup<SpecialOfferPopup>(specialOfferPopup);
        popup?.SetInfo(context);
        return popup;
    }

    public ProposedOfferPopup? OpenProposedOfferPopup() => OpenPopup<ProposedOfferPopup>(proposedOfferPopup);

    public TournamentSpeedRecoveryPopup? OpenSpeedRecoveryPopup(Popup.OnPopupButtonClick? receiver)
    {
        var popup = OpenListed<TournamentSpeedRecoveryPopup>(POPUP_ID.SpeedRecovery);
        popup?.SetPopup(receiver);
        return popup;
    }

    /// <summary>Tells a player over the holding limit what is kept aside; a top-class player's excess waits with no end.</summary>
    public void OpenOverMoneyGuidePopup(Popup.OnPopupButtonClick? receiver)
    {
        var owned = GameData.assetInfo;
        var limit = DivMoney.GetDivMoneyString(owned.limitMoney);
        var excess = DivMoney.GetDivMoneyString(owned.extMoney);
        // The total adds carried money and the safe, and leaves the excess out because it is shown
        // on its own line. With 300 carried, 200 in the safe and 50 over, the popup shows 500 held
        // and 50 in excess.
        var total = DivMoney.GetDivMoneyString(owned.currMoney + owned.safeBoxMoney);
        // The branches pass different numbers of texts because their templates differ. A top-class
        // player gets five, while others get seven, with the end date ahead of the excess and an
        // extra noun at the end.
        if (GameData.userInfo.IsTopClass)
            Show(POPUP_ID.TopClassOverMoneyGuide, receiver, "머니", limit, "머니는", excess, total);
        else
            Show(POPUP_ID.NormalOverMoneyGuide, receiver, "머니", limit, "머니는", FunctionUtil.AsExtMoneyOverPopupDatetime(owned.extMoneyEndDate),
                excess, total, "머니를");
    }

    public void OpenMyInfoPopup(Popup.OnPopupButtonClick? receiver)
    {
        tournamentMyInfoPopupContextBuilder = new(this);
        // The popup opens from this callback, not when the method returns. On an error the failure
        // notice opens with no receiver, so the caller's receiver is attached only to the info
        // popup itself.
        tournamentMyInfoPopupContextBuilder.Build((isError, context) =>
        {
            if (isError)
            {
                OpenMyInfoAPIFailPopup(null, context.errorCode);
                return;
            }
            OpenListed<TournamentMyInfoPopup>(POPUP_ID.MyInfo)?.SetPopup(receiver, TournamentMyInfoPopupData.From(context));
        });
    }

    public void OpenPrizeRankPopup(Popup.OnPopupButtonClick? receiver)
    {
        tournamentPrizeRankPopupContextBuilder = new(this);
        // Works like OpenMyInfoPopup: the ranking opens on success, and a failure opens the notice
        // without the caller's receiver.
        tournamentPrizeRankPopupContextBuilder.Build((isError, context) =>
        {
            if (isError)
            {
                OpenPrizeRankAPIFailPopup(null, context.errorCode);
                return;
            }
            // Wraps the queried month with the player's own rank and the full list, which is the
            // shape the popup takes.
            var month = new TournamentPrizeRankPopupData(context.queryMonthData)
            {
                MY_RANK_INFO = context.myMonthlyRank,
                OTHER_RANK_INFO_LIST = context.monthlyRankList,
            };
            OpenListed<TournamentPrizeRankPopup>(POPUP_ID.PrizeRank)?.SetPopup(receiver, month);
        });
    }

    /// <summary>
    /// Does not look at the button type, so each reported press leads to the same move.
    /// </summary>
    static bool ToChannel(POPUP_BUTTON_TYPE buttonType, Popup popup)
    {
        MavuSceneManager.Instance.MoveTo(Move.Channel, forced: true);
        return true;
    }
}
