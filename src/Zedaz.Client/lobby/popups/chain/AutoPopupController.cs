/*
 * Holds the order of the steps, the position among them and the helpers that the steps share.
 * Reset sorts the list and returns to its start; OnNextAutoChannelPopup starts OnAutoChannelPopup,
 * which runs RoutineOf for one step after another until isPopupView is set or the list ends. The
 * position outlives each run, so a resumed chain goes on where it left off, and a new visit needs
 * Reset or a finished chain has nothing left to run.
 */
using static Zedaz.Client.Lobby.LobbyData.Popup;

namespace Zedaz.Client.Lobby;

/// <summary>
/// Runs the chain of popups that greets the player in the lobby. It stops after each step that shows one, and goes on with
/// the next step when told that the popup has closed. What keeps a popup from returning is each step's own business.
/// </summary>
public sealed partial class AutoPopupController : Component
{
    /// <summary>
    /// The numeric order of the enum is the default order of the chain, so renumbering its members
    /// changes which popup comes first.
    /// </summary>
    readonly List<ePOPUP_STEP> sortedPopupStepList = [.. Enum.GetValues<ePOPUP_STEP>()];
    Routine? runner;
    /// <summary>
    /// True while the routine is alive, which keeps a second one from working on the same position.
    /// </summary>
    bool isRunning;
    /// <summary>
    /// Set by a step that has opened something; the loop reads it after each step.
    /// </summary>
    bool isPopupView;
    ePOPUP_STEP popupStep;
    int popupStepIndex;

    public Action? autoPopupEndCallBack { get; set; }

    WJTHandle wjtHandle => field ??= new(this);

    static LobbyData Lobby => GameData.lobbyData;
    static Definition.UserInfo User => GameData.userInfo;
    static Definition.AssetInfo Owned => GameData.assetInfo;
    static Definition.GameInfoFromInGame LastGame => GameData.gameInfoFromInGame;

    /// <summary>Stops the chain and puts its steps in order for a new visit.</summary>
    public void Reset()
    {
        // The old routine is stopped before the position is reset, or it could go on stepping
        // through the new order.
        runner?.Stop();
        isRunning = isPopupView = false;
        ResetAutoPopupOrder();
    }

    /// <summary>Starts the chain, or resumes it after a popup.</summary>
    public void OnNextAutoChannelPopup()
    {
        // Cleared even when the chain is still running: if a popup closes before its step has
        // finished, the live loop simply goes on and no second routine is needed.
        isPopupView = false;
        if (isRunning)
            return;
        isRunning = true;
        runner = StartRoutine(OnAutoChannelPopup());
    }

    public void SetAutoPopupEndCallBack(Action callBack) => autoPopupEndCallBack = callBack;

    public ePOPUP_STEP GetPopupStep() => popupStep;

    /// <summary>True once no popup is up and no move is under way: the player has stayed in the lobby.</summary>
    internal static bool IsLobbyIdle() => !PopupManager.hasPopup && !Loading.SceneLoading;

    /// <summary>
    /// Gives the old value and leaves false, so each raised flag is acted on once.
    /// </summary>
    static bool Take(ref bool flag) => Interlocked.Exchange(ref flag, false);

    /// <summary>Whether the key's day has passed. If so, it now holds the last day on which the popup stays away.</summary>
    static bool IsDue(eKEY_DATE key, int quietDays)
    {
        // Compares whole days, so the stored day itself is still quiet. With 0 quiet days, today
        // is stored and the key is due again tomorrow.
        if (UserDefault.GetDate(key) >= UserDefault.GetToday())
            return false;
        UserDefault.SetDate(key, UserDefault.GetDayAfter(quietDays));
        UserDefault.Save();
        return true;
    }

    static bool IsFirstToday(eKEY_DATE key)
    {
        // A result of 0 is taken to mean that today is already recorded. A true answer uses up the
        // day, so callers test their other conditions first.
        if (UserDefault.CheckToday(key) == 0)
            return false;
        UserDefault.SetDate(key, UserDefault.GetToday());
        UserDefault.Save();
        return true;
    }

    /// <summary>Stores the value, and tells whether the key held another.</summary>
    static bool Store(eKEY_LONG key, long value)
    {
        if (UserDefault.GetLong(key) == value)
            return false;
        UserDefault.SetLong(key, value);
        UserDefault.Save();
        return true;
    }

    /// <inheritdoc cref="Store(eKEY_LONG, long)"/>
    static bool Store(eKEY_STRING key, string value)
    {
        if (UserDefault.GetString(key) == value)
            return false;
        UserDefault.SetString(key, value);
        UserDefault.Save();
        return true;
    }

    static void Float(eCHANNEL_FLOATING_TYPE type, params string[] param) => ChannelScene.Instance?.AddFloatingItem(type, param);

    /// <summary>
    /// Yields no wait, so the step adds no frame of its own to the chain. As an iterator, it runs
    /// the step only when the routine is advanced, not when RoutineOf creates it.
    /// </summary>
    static IEnumerable<Wait> AtOnce(Action step)
    {
        step();
        yield break;
    }

    /// <summary>
    /// Holds the chain for one frame after the step has run.
    /// </summary>
    static IEnumerable<Wait> InAFrame(Action step)
    {
        step();
        yield return Wait.NextFrame;
    }

    void ResetAutoPopupOrder()
    {
        // Sorting undoes any moves to the front left from an earlier visit.
        sortedPopupStepList.Sort();
        if (GameData.gameInfo.isLaunchByPushFromSeasonRace)
            MoveToFront(ePOPUP_STEP.IsSeasonRaceMainPopup);
        // Moved after the race step, so it lands ahead of it: when both apply, the order is news,
        // race, then the rest.
        if (Lobby.PopupData.GetAutoPopupOrder(ePOPUP_STEP.IsNewsPopup) == AutoPopupOrder.Top)
            MoveToFront(ePOPUP_STEP.IsNewsPopup);
        (popupStepIndex, popupStep) = (0, sortedPopupStepList[0]);

        void MoveToFront(ePOPUP_STEP step)
        {
            sortedPopupStepList.Remove(step);
            sortedPopupStepList.Insert(0, step);
        }
    }

    IEnumerable<Wait> OnAutoChannelPopup()
    {
        // A pending move to somewhere other than the channel goes first, and the greeting waits
        // until the player is back with no popup up.
        if (GameData.doesNotRuntimeReset is { directMove: not Move.Channel } request && request.IsDirectSceneMove())
        {
            request.DirectSceneMove();
            yield return Wait.Until(IsLobbyIdle);
        }
        while (!isPopupView && popupStepIndex < sortedPopupStepList.Count)
        {
            // Must be set before the step runs, because ShowIf uses it to tell which popup to
            // open.
            popupStep = sortedPopupStepList[popupStepIndex];
            // A routine of its own, so that a step which throws does not take the chain with it.
            if (StartRoutine(RoutineOf(popupStep)) is { IsRunning: true } step)
                yield return Wait.For(step);
            // Advances even when the step has opened a popup. If step 5 shows one, the index
            // becomes 6, the loop ends, and the next run begins at 6 without repeating 5.
            popupStepIndex++;
        }
        // Releasing isRunning is what lets the next call to OnNextAutoChannelPopup start a new
        // run.
        isRunning = isPopupView = false;
    }

    /// <summary>
    /// The usual way for a step to report its result. It marks the view before opening the popup;
    /// when nothing is due, it changes nothing and the chain goes on.
    /// </summary>
    void ShowIf(bool isDue, params string[] param)
    {
        if (!isDue)
            return;
        isPopupView = true;
        ChannelPopupList.Instance?.OnOpenAutoPopup(popupStep, isAuto: true, param);
    }

    /// <summary>
    /// Runs as a step like the others, so the callback fires when the chain reaches it; a popup
    /// before it delays the callback until the chain is resumed.
    /// </summary>
    void OnPopupStepEnd() => autoPopupEndCallBack?.Invoke();

    /// <summary>
    /// Maps each step to its routine: plain methods through AtOnce or InAFrame, waiting ones
    /// directly. A step without an entry gets an empty routine and is passed over silently, so a
    /// new enum member must be added here too.
    /// </summary>
    IEnumerable<Wait> RoutineOf(ePOPUP_STEP step) => step switch
    {
        ePOPUP_STEP.IsSelfcareDMoneyBlock => AtOnce(IsSelfcareDMoneyBlock),
        ePOPUP_STEP.IsSelfcareUserPlayTimeBlock => AtOnce(IsSelfcareUserPlayTimeBlock),
        ePOPUP_STEP.IsLoadFailDbSelfCareInfo => InAFrame(IsLoadFailDbSelfCareInfo),
        ePOPUP_STEP.IsPersonCert => InAFrame(IsPersonCert),
        ePOPUP_STEP.IsLevelUp => InAFrame(IsLevelUp),
        ePOPUP_STEP.IsRecommendUser => IsRecommendUser(),
        ePOPUP_STEP.IsRegularExtension => InAFrame(IsRegularExtension),
        ePOPUP_STEP.IsRegularPaymentOK => InAFrame(IsRegularPaymentOK),
        ePOPUP_STEP.IsRemainClassMoneyGuide => InAFrame(IsRemainClassMoneyGuide),
        ePOPUP_STEP.IsClassRefill => InAFrame(IsClassRefill),
        ePOPUP_STEP.IsMoneyOver => InAFrame(IsMoneyOver),
        ePOPUP_STEP.IsMarbleOver => InAFrame(IsMarbleOver),
        ePOPUP_STEP.IsDiaPlusExtension => InAFrame(IsDiaPlusExtension),
        ePOPUP_STEP.IsLuckyPlusExtension => InAFrame(IsLuckyPlusExtension),
        ePOPUP_STEP.IsMoneyPlusExtension => InAFrame(IsMoneyPlusExtension),
        ePOPUP_STEP.IsPlusMinReward => InAFrame(IsPlusMinReward),
        ePOPUP_STEP.IsPaybookMinReward => InAFrame(IsPaybookMinReward),
        ePOPUP_STEP.IsClassExtension => InAFrame(IsClassExtension),
        ePOPUP_STEP.IsGoogleSubscriptionGrace => InAFrame(IsGoogleSubscriptionGrace),
        ePOPUP_STEP.IsGoogleSubscriptionHold => InAFrame(IsGoogleSubscriptionHold),
        ePOPUP_STEP.IsGoCheerBattleResult => InAFrame(IsGoCheerBattleResult),
        ePOPUP_STEP.IsProposedOffer => IsProposedOffer(),
        ePOPUP_STEP.IsSpecialOffer => InAFrame(IsSpecialOffer),
        ePOPUP_STEP.IsLuckyChanceNew => InAFrame(IsLuckyChanceNew),
        ePOPUP_STEP.IsDaebakChanceNew => InAFrame(IsDaebakChanceNew),
        ePOPUP_STEP.IsSafeAutoPopup => InAFrame(IsSafeAutoPopup),
        ePOPUP_STEP.IsSpeedRecovery => InAFrame(IsSpeedRecovery),
        ePOPUP_STEP.IsWinChallengeReward => IsWinChallengeReward(),
        ePOPUP_STEP.IsWinChallengeReJoin => InAFrame(IsWinChallengeReJoin),
        ePOPUP_STEP.IsReviewLike => InAFrame(IsReviewLike),
        ePOPUP_STEP.IsFreeRefillNew => InAFrame(IsFreeRefillNew),
        ePOPUP_STEP.IsChangeJoin => InAFrame(IsChangeJoin),
        ePOPUP_STEP.IsReviewImprove => InAFrame(IsReviewImprove),
        ePOPUP_STEP.IsFriendList => InAFrame(IsFriendList),
        ePOPUP_STEP.IsTodayEvent => IsTodayEvent(),
        ePOPUP_STEP.IsNewsPopup => IsNewsPopup(),
        ePOPUP_STEP.IsTutorial => InAFrame(IsTutorial),
        ePOPUP_STEP.IsBeginnerLevelEvent => IsBeginnerLevelEvent(),
        ePOPUP_STEP.IsSeasonRacePeakTimePopup => InAFrame(IsSeasonRacePeakTimePopup),
        ePOPUP_STEP.IsSeasonRaceRewardPopup => InAFrame(IsSeasonRaceRewardPopup),
        ePOPUP_STEP.IsSeasonRaceMainPopup => InAFrame(IsSeasonRaceMainPopup),
        ePOPUP_STEP.IsFrameUpdate => InAFrame(IsFrameUpdate),
        ePOPUP_STEP.OnPopupStepEnd => InAFrame(OnPopupStepEnd),
        _ => [],
    };
}
