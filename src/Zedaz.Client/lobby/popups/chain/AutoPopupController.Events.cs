/*
 * Decides on popups about events, rewards, news, reviews, friends and the tutorial. Steps that
 * wait for an answer or a scene change are routines yielding Wait, while the plain methods are
 * wrapped by RoutineOf. They stop the chain by setting isPopupView, mainly through ShowIf;
 * IsTodayEvent instead leaves the lobby and holds the chain until the lobby is idle again. Several
 * consume a flag or a stored day, so the order of their conditions decides whether a chance to
 * show is spent.
 */
using System.Globalization;
using static Zedaz.Client.Lobby.LobbyData.Popup;

namespace Zedaz.Client.Lobby;

// The steps about events, news and finding one's way.
public sealed partial class AutoPopupController
{
    /// <summary>
    /// Writing and parsing must share this pattern, or the stored quiet time could not be read
    /// back.
    /// </summary>
    const string MinutePattern = "yyyyMMddHHmm";

    void IsGoCheerBattleResult() => ShowIf(GameData.goCheerBattleData.CheerBattleResultDataList.Count > 0);

    IEnumerable<Wait> IsWinChallengeReward()
    {
        if (GameData.winChallengeInfo.userWinChallengeStatus == eUser_WinChallenge_Status.REWARD_POSSIBLE)
        {
            var request = ReqWinChallengeRewardInfo();
            yield return Wait.For(request);
            // The error popup stops the chain too: it reloads the lobby.
            isPopupView = true;
            ShowIf(request.Result);
        }
        yield return Wait.NextFrame;
    }

    /// <summary>
    /// Returns true only when the answer held a value that could be parsed. A missing value and
    /// unreadable JSON both end at the error popup and false; other exceptions pass to the caller.
    /// </summary>
    async Task<bool> ReqWinChallengeRewardInfo()
    {
        var answer = await wjtHandle.ReqWebAPI("content/api/challenge/reward_info");
        try
        {
            if (LobbyJson.ValueOf(answer.jsonString) is { } value)
            {
                GameData.winChallengeInfo.ParseRewardInfo(value.GetDictionaryOrDefault("challenge_reward_info"));
                return true;
            }
        }
        catch (Exception unreadable) when (Json.IsUnreadable(unreadable))
        {
            Reporting.LogException(unreadable);
        }
        ChannelManualPopupList.Instance?.OpenChannelManualWinChallengeRewardError();
        return false;
    }

    void IsWinChallengeReJoin()
    {
        if (GameData.winChallengeInfo is not { userWinChallengeStatus: eUser_WinChallenge_Status.JOIN_POSSIBLE } challenge)
            return;
        var stored = UserDefault.GetString(eKEY_STRING.WIN_CHALLENGE_REJOIN_POPUP_OPEN);
        // Text that is missing or does not fit the pattern fails to parse and counts as no quiet
        // time, so the popup may open.
        if (DateTime.TryParseExact(stored, MinutePattern, CultureInfo.InvariantCulture, default, out var quietEnd) && Time.Now <= quietEnd)
            return;
        const int term = pConst.Channel.WIN_CHALLENGE_REJOIN_POPUP_TERM_HOUR;
        // The same number counts as minutes in the editor and as hours elsewhere. Seconds are lost
        // in storing: with a term of 2, a popup shown at 10:00:45 is quiet until 12:00:00.
        var next = BuildEnv.isEDITOR ? Time.Now.AddMinutes(term) : Time.Now.AddHours(term);
        UserDefault.SetString(eKEY_STRING.WIN_CHALLENGE_REJOIN_POPUP_OPEN, next.ToString(MinutePattern, CultureInfo.InvariantCulture));
        ShowIf(true, $"{challenge.canRejoin}");
    }

    void IsReviewLike() => ShowIf(ReviewLikePopup.IsAvailable);

    void IsReviewImprove()
    {
        // Leaves before the flag is cleared, so a level-up on another platform stays recorded.
        if (!UserDefault.GetBool(eKEY_BOOL.IS_REVIEW_LEVEL_UP) || !(Util.CheckGooglePlayMarket() || BuildEnv.isIOS))
            return;
        UserDefault.SetBool(eKEY_BOOL.IS_REVIEW_LEVEL_UP, false);
        ShowIf(true);
    }

    void IsFriendList() =>
        ShowIf((!ZKW_Environment.isRinto || RintoManager.Instance.IsAllowedMessage) && IsFirstToday(eKEY_DATE.FRIEND_LIST));

    IEnumerable<Wait> IsTodayEvent()
    {
        var moves = MavuSceneManager.Instance;
        // Nobody asked for the hub, so nobody is told when the game has none.
        var hasHub = !moves.SceneGateway.IsHiddenScene(Move.TodayEvent) && Scenes.Exists(MoveTable.DestinationOf(Move.TodayEvent));
        // With no quiet days, IsDue stores today and allows one move a day. The hub is checked
        // first so that its absence does not use up the day.
        if (!hasHub || !IsDue(eKEY_DATE.CHANNEL_TODAY_EVENT_AUTO, quietDays: 0))
            yield break;
        // Stays true during the whole visit to the hub. isPopupView is left alone, so the chain
        // goes on by itself once the player is back and idle.
        Lobby.PopupData.IsTodayEventOpenedByAutoPopup = true;
        moves.MoveTo(Move.TodayEvent);
        yield return Wait.Until(IsLobbyIdle);
        Lobby.PopupData.IsTodayEventOpenedByAutoPopup = false;
    }

    IEnumerable<Wait> IsNewsPopup()
    {
        var order = Lobby.PopupData.GetAutoPopupOrder(ePOPUP_STEP.IsNewsPopup);
        if (order == AutoPopupOrder.None)
            yield break;
        // The order is used up before the day is checked, so a request that is turned down is not
        // tried again.
        Lobby.PopupData.SetAutoPopupOrder(ePOPUP_STEP.IsNewsPopup, AutoPopupOrder.None);
        // IsFirstToday stands on the left so that it records the day for Top as well; Top then
        // shows even if the news has already been seen today.
        if (!IsFirstToday(eKEY_DATE.CHANNEL_NEWS_POPUP) && order != AutoPopupOrder.Top)
            yield break;
        ShowIf(true);
        yield return Wait.NextFrame;
    }

    void IsTutorial()
    {
        if (ZKW_Environment.isTambloStorePC || UserDefault.GetBool(eKEY_BOOL.IS_TUTORIAL_POPUP))
            return;
        UserDefault.SetBool(eKEY_BOOL.IS_TUTORIAL_POPUP, true);
        // Saved before the popup opens, so quitting while it is up does not bring it back.
        UserDefault.Save();
        ShowIf(true);
    }

    IEnumerable<Wait> IsBeginnerLevelEvent()
    {
        var (events, level) = (GameData.LevelUpEvent, LastGame.LevelForBeginnerLevelEvnet);
        // Take comes last, so the level-up is kept while the group or level rules the event out.
        // After that it is spent, even if neither page has an event.
        if (!events.IsContainUserGroup || level == 0 || !Take(ref LastGame.isLevelUp))
            yield break;
        if (events.GetEvent(BeginnerLevelEventStep.Reward, level) is not null)
            ShowIf(true, BeginnerLevelEventPopup.RewardPage);
        else
            ShowIf(events.GetEvent(BeginnerLevelEventStep.Info, level) is not null, BeginnerLevelEventPopup.InfoPage);
        yield return Wait.NextFrame;
    }
}
