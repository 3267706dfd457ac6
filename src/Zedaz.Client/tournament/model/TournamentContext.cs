namespace Zedaz.Client.Tournaments;

/// <summary>
/// Everything the client knows of the tournament that the player is in. One lives for the whole process, in the game data's
/// tournament record; <see cref="Clear"/> makes it new.
/// </summary>
public sealed partial class TournamentContext
{
    const long INFO_UPDATE_TIME_SEC = 15;

    public TnmtState state = TnmtState.Wait;
    public bool finalRound;

    /// <summary>The current round, counted from 1.</summary>
    public int roundInedx = 1;

    public int maxUserCount;
    public ZKWRemainTime remainTime;
    ZKWRemainTime reEnterRemainTime;
    ZKWRemainTime infoUpdateTimer;

    public TournamentUserList userList { get; } = new();
    public TournamentRoundList roundList { get; } = new();
    public TournamentPrizeList prizeList { get; } = new();

    public long totalPrize { get; private set; }
    public string tournamentName { get; private set; } = "";
    public int TournamentId { get; private set; }

    /// <summary>This run of the tournament; 0 while it is not known.</summary>
    public long TournamentSerial { get; private set; }

    public long RoomId { get; private set; }
    public int maxRound { get; private set; } = 1;

    public bool GiveUp { get; set; }
    public bool AllIn { get; private set; }
    public bool IsFinish { get; private set; }

    /// <summary>My ranking when it was last looked at, before the newest ranking came in.</summary>
    public int myLastRank { get; private set; }

    long lastestRankingInfoTimeStamp;

    /// <summary>The round whose versus screen has been played.</summary>
    public int PlayedVersusPopupRound { get; set; }

    /// <summary>The tournament whose first game, and whose final, have had their versus screens.</summary>
    public long FirstPlaySerial { get; set; }

    public long FinalRoundSerial { get; set; }

    /// <summary>The round in which the last-minute warning has been shown.</summary>
    public int timerEffectRound { get; private set; }

    public bool IsRoundGameMatchNeverHappened { get; private set; } = true;

    public bool NeedReqTnmtProfiles { get; set; }

    public void SetTotalPrize(long prize) => totalPrize = prize;
    public void SetTournamentID(int id) => TournamentId = id;
    public void SetTournamentSerial(long serial) => TournamentSerial = serial;
    public void SetMaxUserCount(int count) => maxUserCount = count;
    public void SetState(TnmtState next) => state = next;
    public void SetAllIn(bool allIn) => AllIn = allIn;
    public void SetFinish(bool finish) => IsFinish = finish;
    public void UpdateTimerEffectRound() => timerEffectRound = roundInedx;
    public void SetRoundGameMatchNeverHappened() => IsRoundGameMatchNeverHappened = true;
    public void SetRoundGameMatched() => IsRoundGameMatchNeverHappened = false;

    public TournamentUserData GetMyUserData() => userList.GetOrCreate(GameData.userInfo.gsn);

    /// <summary>My entry if the tournament has told of me, without making one: an entry counts among the players.</summary>
    public TournamentUserData? FindMyUserData() => userList.Get(GameData.userInfo.gsn);

    public TournamentRoundData? GetCurrentRoundData() => roundList.Get(Math.Max(0, roundInedx - 1));

    public TournamentRoundData? GetNextRoundData() => roundList.Get(roundInedx);

    public void UpdateMyLastRank() => myLastRank = GetMyUserData().ranking;

    public bool HaveToShowRankingListOnResultPopup()
    {
        if (GetMyUserData().ranking == 0)
            return false;
        UpdateMyLastRank();
        return true;
    }

    /// <summary>The players who are still in; the whole field until any is known.</summary>
    public int AliveCount => userList.Count(user => !user.isFail) is > 0 and var alive ? alive : maxUserCount;

    public int RemainUserCountForWaitRoundFinish => userList.GetRemainUserCountForRoundFinish();

    public float RemainTimeSec => Math.Max(0, remainTime.engineTime.GetSecondsFromNow());

    public float ReEnterRemainTimeSec => Math.Max(0, reEnterRemainTime.engineTime.GetSecondsFromNow());

    /// <summary>Whether the info popup may ask for the ranking again.</summary>
    public bool InfoUpdateTime => infoUpdateTimer.engineTime.GetSecondsFromNow() <= 0;

    public void ResetInfoUpdateTimer() => infoUpdateTimer.Reset(INFO_UPDATE_TIME_SEC);

    public bool IsLastestRankingInfoTimeStamp(long timeStamp) => timeStamp > lastestRankingInfoTimeStamp;

    public void SetLastestRankingInfoTimeStamp(long timeStamp) => lastestRankingInfoTimeStamp = timeStamp;

    public void AnalyticsEvent(string which, string what, string location) =>
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(
            eAPP_TRACKING_EVENT_NAME.ALERT, new Dictionary<string, string> { ["which"] = which, ["what"] = what, ["location"] = location });

    public static void ShowAdvantageCoinToast() => SmallToastItemNotice.Push(
        "매칭 상대방이 게임에 참여하지 않아서 상대방의 코인이 지급되었습니다.", SmallToastItemNotice.TOAST_ICON_TYPE.CHECK, 5);

    public void Clear()
    {
        _popWJTCommand = true;
        _queueWJTCommand.Clear();
        ForgetRequests();
        profileCallbacks.Clear();
        (isRequestProfiles, NeedReqTnmtProfiles, IsResume, IsFinish, GiveUp, AllIn) = (false, false, false, false, false, false);
        IsRoundGameMatchNeverHappened = true;
        (lastestRankingInfoTimeStamp, myLastRank, totalPrize, TournamentId, TournamentSerial) = (0, 0, 0, 0, 0);
        (maxUserCount, RoomId, PlayedVersusPopupRound, timerEffectRound) = (0, 0, 0, 0);
        (tournamentName, roundInedx, maxRound) = ("", 1, 1);

        // A final round is over with the tournament; the next one's data say again whether theirs is.
        finalRound = false;
        remainTime.Reset(0);
        reEnterRemainTime.Reset(0);
        infoUpdateTimer.Reset(0);
        timeForWait.Reset();
        timeForRoundWait.Reset();
        state = TnmtState.Wait;
        tnmtUserStateRecorder.Clear();
        userList.Clear();
        roundList.Clear();
        prizeList.Clear();
    }

    void ReloadRounds(IEnumerable<Func<bool>> adds)
    {
        roundList.Clear();
        foreach (var add in adds)
            add();
        roundList.Sort();
        maxRound = roundList.GetMaxRound();
    }
}
