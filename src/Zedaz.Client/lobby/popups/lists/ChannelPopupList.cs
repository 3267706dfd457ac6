/*
 * Turns a step of the entry chain into an open popup. OnOpenAutoPopup records the step and whether
 * the chain waits for it, then TryOpen picks the template, texts and receiver; if nothing opens,
 * HandOn lets the chain go on. Popups opened with Ask report their clicks to OnCloseAutoPopup,
 * which judges them by the recorded step, while those opened with Launch move the chain on
 * themselves. The fields autoPopup and isAutoPopup are thus shared between opening and closing,
 * and describe the step opened last.
 */
using static Zedaz.Client.Lobby.ePOPUP_STEP;

namespace Zedaz.Client.Lobby;

/// <summary>Opens the popup of each step of the entry chain, for the chain or by hand, and hands the chain on when it closes.</summary>
public sealed partial class ChannelPopupList : LobbyPopupList<ChannelPopupList>, CallBackPurchaseResult
{
    readonly PopupTemplate recommendUser = new(RecommendUserPopup.Key);
    /// <summary>
    /// Keys such as this one are constants of this class, whose popups have their layouts here too;
    /// the others come from the class of the popup itself.
    /// </summary>
    readonly PopupTemplate loadFailDbSelfCareInfo = new(LoadFailKey);
    readonly PopupTemplate levelUP = new(LevelUp.Key);
    readonly PopupTemplate reviewImprovePopup = new(ReviewImprovePopup.Key);
    readonly PopupTemplate reviewPositivePopup = new(ReviewPositiveKey);
    readonly PopupTemplate reviewNegativePopup = new(ReviewNegativeKey);
    readonly PopupTemplate classRefill = new(ClassRefillKey);
    readonly PopupTemplate assetOverForTopClass = new(AssetOverForTopClassKey);
    readonly PopupTemplate assetOver = new(AssetOverKey);
    readonly PopupTemplate classExtensionPopup = new(ClassExtensionKey);
    /// <summary>
    /// The two Google steps serve both stores: TryOpen takes the Apple template instead when
    /// BuildEnv.isIOS is set.
    /// </summary>
    readonly PopupTemplate googleSubscriptionGracePopup = new(GoogleGraceKey);
    readonly PopupTemplate googleSubscriptionHoldPopup = new(GoogleHoldKey);
    readonly PopupTemplate appleSubscriptionGracePopup = new(AppleGraceKey);
    readonly PopupTemplate appleSubscriptionHoldPopup = new(AppleHoldKey);
    readonly PopupTemplate regularExtensionPopup = new(RegularExtensionKey);
    readonly PopupTemplate regularPaymentOKPopup = new(RegularPaymentOkKey);
    readonly PopupTemplate remainClassMoneyGuidePopup = new(RemainClassMoneyGuidePopup.Key);
    readonly PopupTemplate beginnerLevelEventPopup = new(BeginnerLevelEventPopup.Key);
    readonly PopupTemplate paybookCompensation = new(PaybookCompensationKey);
    readonly PopupTemplate autoRefillPopup = new(AutoRefillPopup.Key);
    /// <summary>
    /// Opened for the same step as autoRefillPopup, when fewer than one free refill is left.
    /// </summary>
    readonly PopupTemplate freeRefillCountZeroNew = new(AutoRefillPopup.UsedUpKey);
    readonly PopupTemplate speedRecoveryPopup = new(SpeedRecoveryPopup.Key);
    /// <summary>
    /// Chosen while chanceOrder is kLuckyOne; any other order takes the second lucky popup.
    /// </summary>
    readonly PopupTemplate luckyChancePopup1 = new(ChancePopup.LuckyOneKey);
    readonly PopupTemplate luckyChancePopup2 = new(ChancePopup.LuckyTwoKey);
    readonly PopupTemplate daeBakChancePopup = new(ChancePopup.DaebakKey);
    readonly PopupTemplate marbleOver = new(MarbleOverKey);
    readonly PopupTemplate friendList = new("Popup/Lobby/FriendList");
    readonly PopupTemplate safeAutoPopup = new(SafeAutoPopup.Key);
    readonly PopupTemplate specialOfferPopup = new(SpecialOfferPopup.Key);
    readonly PopupTemplate proposedOfferPopup = new(ProposedOfferPopup.Key);
    readonly PopupTemplate goCheerBattleResultPopup = new(GoCheerBattleResultPopup.Key);
    readonly PopupTemplate frameUpdatePopup = new(FrameUpdatePopup.Key);
    readonly PopupTemplate winChallengeReward = new(WinChallengeRewardPopup.Key);
    readonly PopupTemplate winChallengeReJoin = new(WinChallengeReJoinPopup.Key);
    readonly PopupTemplate reviewLike = new(ReviewLikePopup.Key);
    readonly PopupTemplate newsPopup = new(NewsPopup.Key);

    /// <summary>The step opened last, by which a click is judged.</summary>
    ePOPUP_STEP autoPopup;

    /// <summary>The open popup belongs to the running chain.</summary>
    bool isAutoPopup = true;

    /// <summary>
    /// The chance popup opened last, kept so that OnCloseDaebakChanceFinish can close it after the
    /// notice that its offer has ended.
    /// </summary>
    ChancePopup? chancePopup;

    /// <summary>
    /// Decides which of the two sales texts ClassExtensionTexts gives.
    /// </summary>
    internal static bool SellsRegularPayment => Util.CheckGooglePlayMarket() || ZKW_Environment.isTambloStorePC;

    static Definition.UserInfo User => GameData.userInfo;
    static Definition.AssetInfo Owned => GameData.assetInfo;
    static LobbyData.Chance Chances => GameData.lobbyData.ChanceData;
    /// <summary>
    /// Without a list on the shared data this gives a fresh empty one at each call, so readers need
    /// no null check. With one, Clear and RemoveAt in Answer change the shared list itself.
    /// </summary>
    static List<string> PlusCompensations => GameData.lobbyData.EventPromotionData.plusMinRewardInfo ?? [];

    /// <summary>
    /// Made on first use, because the handle needs this list as its owner.
    /// </summary>
    WJTHandle wjtHandle => field ??= new(this);
    QXHandle qxHandle => field ??= new(this);

    /// <summary>Opens the news in the lobby, or reloads it if it is open. Elsewhere it does nothing and says so.</summary>
    public static bool TryShowNewsPopup()
    {
        // Both scenes count as the lobby here. The pattern also fails when there is no Instance,
        // so list is not null below.
        if (MavuSceneManager.Instance.GetCurrentSceneType() is not (Move.NewsPopup or Move.Channel) || Instance is not { } list)
            return false;
        if (list.IsNewsPopupOn())
            list.ReloadNewsPopup();
        else
            list.OpenNewsPopup();
        // True says that the scene was right, not that a popup opened. For the chain's news step
        // it means that HandOn is not called from OnOpenAutoPopup.
        return true;
    }

    /// <summary>
    /// Does nothing when there is no ChannelScene, so callers need not check for the lobby.
    /// </summary>
    public static void OpenChannelAutoPopupGameNext() => ChannelScene.Instance?.ShowNextAutoChannelPopup();

    // A development build's lobby offers the season race's test commands in the console, over the lobby's own race. They come
    // once the lobby has started and sent for its data, so that the console and the file log that they make wait for nobody.
    protected override void OnStart()
    {
        if (!BuildEnv.IsRelease)
            Node.Add(new SeasonRaceTestScenePopupList());
    }

    /// <param name="isAuto">The chain is waiting for this popup.</param>
    public void OnOpenAutoPopup(ePOPUP_STEP step, bool isAuto, params string[] param)
    {
        // The chain and a tap may ask for the same step at once, each after an answer of its own: its popup shows once, and
        // its close hands the chain on if the chain asked for it too.
        if (step == autoPopup && Showing(step) is not null)
        {
            // Keeps a chain's claim once it is made: opened by a tap (false) and then asked for by
            // the chain (true) gives true, and a later tap cannot set it back to false.
            isAutoPopup |= isAuto;
            return;
        }
        (isAutoPopup, autoPopup) = (isAuto, step);
        // Both fields are set before this call, so whatever runs during the opening already sees
        // the new step. On failure HandOn resumes the chain if isAuto was true; for a tap it does
        // nothing.
        if (!TryOpen(step, param))
            HandOn();
    }

    public bool IsNewsPopupOn() => CheckExist(newsPopup) is not null;

    /// <summary>
    /// Each link may be null, so with no news popup open nothing is reloaded.
    /// </summary>
    public void ReloadNewsPopup() => CheckExist(newsPopup)?.Get<NewsPopup>()?.Reload();

    public void OpenNewsPopup()
    {
        // Keeps a second news popup from opening over the first.
        if (!IsNewsPopupOn())
            OpenPopup(newsPopup);
    }

    /// <summary>
    /// Gives exactly the two texts that the class extension popup has places for. With 0 days left
    /// the first says that the class ends today, with the particle chosen to go with the class
    /// name; with 3 it says that 3 days remain.
    /// </summary>
    static string[] ClassExtensionTexts() =>
    [
        User.classRemainDate == 0
            ? $"{User.className}{KoreanJosa.Josa(User.className, "가")} <color=#C50000>오늘</color> 만료됩니다."
            : $"{User.className} 만료까지 <color=#C50000>{User.classRemainDate}</color>일 남았습니다.",
        SellsRegularPayment
            ? $"30% 할인 혜택이 있는 {User.className}\n정기결제 상품을 이용해 보세요."
            : $"연장 구매하면 {User.className}의 다양한 혜택을\n계속 이용할 수 있습니다.",
    ];

    /// <summary>The open popup of a step that both the chain and a tap open, each once their request is answered.</summary>
    Node? Showing(ePOPUP_STEP step) => step switch
    {
        IsWinChallengeReward => CheckExist(winChallengeReward),
        _ => null,
    };

    /// <summary>A step that has no case here opens the popup that its feature listed under it, if one did.</summary>
    bool TryOpen(ePOPUP_STEP step, string[] param) => step switch
    {
        IsSelfcareDMoneyBlock => SelfcareBlockPopupList.Instance?.OpenDMoneyBlockPopup(OnCloseAutoPopup) is not null,
        IsSelfcareUserPlayTimeBlock => SelfcareBlockPopupList.Instance?.OpenUserPlayTimeBlockPopup(OnCloseAutoPopup) is not null,
        IsLoadFailDbSelfCareInfo => Ask(loadFailDbSelfCareInfo),
        IsPersonCert => Did(() => GlobalPopup.OpenFriendCertPopup(OnCloseAutoPopup)),
        IsLevelUp => Ask(levelUP),
        IsRecommendUser => Launch(recommendUser),
        IsRegularExtension => Ask(regularExtensionPopup, User.autoPaymentClassName, User.autoPaymentRunningEndDate),
        IsRegularPaymentOK => OpenRegularPayment(),
        IsRemainClassMoneyGuide => Ask(remainClassMoneyGuidePopup),
        IsClassRefill => Ask(classRefill, User.className, User.classRefillReward),
        IsMoneyOver => OpenMoneyOver(),
        IsMarbleOver => Ask(marbleOver, DivMoney.GetDivMoneyString(Owned.marbleLimit, moneyType: MONEY_TYPE.COUNT)),
        IsDiaPlusExtension or IsLuckyPlusExtension or IsMoneyPlusExtension => OfferRenewal(step, param.FirstOrDefault()),
        IsPlusMinReward => PlusCompensations is [var name, ..] && Did(() => ShowCompensation(name, OnCloseAutoPopup)),
        IsPaybookMinReward => Ask(paybookCompensation),
        IsClassExtension => Ask(classExtensionPopup, ClassExtensionTexts()),
        IsGoogleSubscriptionGrace => Ask(BuildEnv.isIOS ? appleSubscriptionGracePopup : googleSubscriptionGracePopup),
        IsGoogleSubscriptionHold => Ask(BuildEnv.isIOS ? appleSubscriptionHoldPopup : googleSubscriptionHoldPopup),
        IsGoCheerBattleResult => Ask(goCheerBattleResultPopup),
        IsProposedOffer => Launch(proposedOfferPopup),
        IsSpecialOffer => param is [var channelInfo, ..] && OpenSpecialOffer(channelInfo),
        IsLuckyChanceNew => OpenChance(Chances.chanceOrder == eCHANCE_SET_TYPE.kLuckyOne ? luckyChancePopup1 : luckyChancePopup2),
        IsDaebakChanceNew => OpenChance(daeBakChancePopup),
        IsSafeAutoPopup => Ask(safeAutoPopup),
        IsSpeedRecovery => Ask(speedRecoveryPopup),
        IsWinChallengeReward => Ask(winChallengeReward),
        IsWinChallengeReJoin => OpenReJoin(bool.TryParse(param.FirstOrDefault(), out var again) && again),
        IsReviewLike => Ask(reviewLike),
        IsFreeRefillNew => Launch(User.freeRefillCount < 1 ? freeRefillCountZeroNew : autoRefillPopup),
        IsReviewImprove => Ask(reviewImprovePopup),
        IsFriendList => Ask(friendList),
        IsNewsPopup => TryShowNewsPopup(),
        IsTutorial => TutorialPopup.ShowTutorial(),
        IsBeginnerLevelEvent => OpenBeginnerLevelEvent(param.FirstOrDefault()),
        IsSeasonRacePeakTimePopup => Did(OpenSeasonRacePeakTimePopup),
        IsSeasonRaceRewardPopup => Did(OpenSeasonRaceRewardPopup),
        IsSeasonRaceMainPopup => Did(() => OpenSeasonRaceMainPopup(isAutoPopup: true, param)),
        IsFrameUpdate => Launch(frameUpdatePopup),
        _ => Listed(step) is { } listed && Ask(listed, param),
    };

    /// <summary>
    /// Lets an opener that returns nothing stand in TryOpen as a success. Since OnOpenAutoPopup
    /// then leaves the chain alone, the opener or its popup's receiver must hand it on, or the
    /// chain would stop there.
    /// </summary>
    static bool Did(Action open)
    {
        open();
        return true;
    }

    /// <summary>Opens a popup whose buttons come back to this list.</summary>
    bool Ask(PopupTemplate template, params string[] texts) => Show(template, OnCloseAutoPopup, texts) is not null;

    /// <summary>Opens a popup that hands the chain on by itself.</summary>
    bool Launch(PopupTemplate template) => OpenPopup(template) is not null;

    bool OpenRegularPayment()
    {
        // The money, marbles and payment count become one goods text, which fills the third place
        // of the popup.
        var goods = PurchaseCompletePopup.GetItemText(User.autoPaymentGiveMoney, User.autoPaymentGiveMarble, (int)User.autoPaymentRunning);
        var popup = Show(regularPaymentOKPopup, OnCloseAutoPopup, User.autoPaymentLastPayDate, User.autoPaymentClassName, goods);
        (popup as PurchaseCompletePopup)?.SetPurchaseIcon(eUI_PURCHASETYPE.NONE);
        // The result rests on the popup alone; if it is not a PurchaseCompletePopup, the icon is
        // left as it is and the step still counts as opened.
        return popup is not null;
    }

    /// <summary>
    /// Tells the player that their money is over the limit. Players in the top class get the popup
    /// without a purchase button and without an end date, and so two texts fewer. The order of the
    /// texts must match the numbered places in the two layouts.
    /// </summary>
    bool OpenMoneyOver()
    {
        var limit = DivMoney.GetDivMoneyString(Owned.limitMoney);
        var excess = DivMoney.GetDivMoneyString(Owned.extMoney);
        // What the player holds is cash and safe together: 70 in hand and 50 in the safe give 120.
        // The excess is shown apart and is not added in.
        var total = DivMoney.GetDivMoneyString(Owned.currMoney + Owned.safeBoxMoney);
        return User.IsTopClass
            ? Ask(assetOverForTopClass, "머니", limit, "머니는", excess, total)
            : Ask(assetOver, "머니", limit, "머니는", FunctionUtil.AsExtMoneyOverPopupDatetime(Owned.extMoneyEndDate), excess, total, "머니를");
    }

    /// <summary>
    /// No receiver is passed, so the popup has to move the chain on by itself. TryOpen comes here
    /// only with at least one parameter, the first being the channel info that the context is made
    /// from.
    /// </summary>
    bool OpenSpecialOffer(string channelInfo)
    {
        var context = new SpecialOfferContext();
        context.MakeContext(channelInfo);
        var popup = OpenPopup<SpecialOfferPopup>(specialOfferPopup);
        popup?.SetInfo(context);
        // If the popup did not open, false makes OnOpenAutoPopup go on to the next step.
        return popup is not null;
    }

    /// <summary>
    /// Needs data for the current chanceOrder; if chanceInfo is null or lacks that key, nothing is
    /// opened, chancePopup keeps its old value and the step is skipped. Otherwise the popup is
    /// stored and tested in one go, so one of another type counts as not opened.
    /// </summary>
    bool OpenChance(PopupTemplate template) =>
        Chances.chanceInfo?.ContainsKey(Chances.chanceOrder) == true
        && (chancePopup = Show(template, OnCloseAutoPopup) as ChancePopup) is not null;

    /// <summary>
    /// The flag is the step's first parameter; TryOpen gives false when it is missing or is not a
    /// readable boolean.
    /// </summary>
    bool OpenReJoin(bool again)
    {
        var popup = Show(winChallengeReJoin, OnCloseAutoPopup) as WinChallengeReJoinPopup;
        // Set after the popup has opened; skipped when there is none.
        popup?.ReJoin = again;
        return popup is not null;
    }

    bool OpenBeginnerLevelEvent(string? page)
    {
        // The page is checked first, so one that StepOf does not know opens nothing. A popup of
        // the wrong type also gives false, and the chain is handed on.
        if (BeginnerLevelEventPopup.StepOf(page) is not { } step
            || Show(beginnerLevelEventPopup, OnCloseAutoPopup) is not BeginnerLevelEventPopup popup)
            return false;
        var lastGame = GameData.gameInfoFromInGame;
        // The level has to be read before InitBeginnerLevelEvent is called on the same game info.
        // That call comes after the popup has opened, so a failed attempt leaves the info as it
        // was.
        popup.SetPopupContents(step, GameData.LevelUpEvent.GetEvent(step, lastGame.LevelForBeginnerLevelEvnet));
        lastGame.InitBeginnerLevelEvent();
        return true;
    }
}
