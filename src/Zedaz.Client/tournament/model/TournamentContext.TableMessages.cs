/*
 * Applies the messages of the tournament's table to the shared state of the context: the fields,
 * the user list, the rounds and the prizes. Fields are copied only where the message marks them as
 * set, so a partial message leaves the other values standing. The methods that bring a new ranking
 * call UpdateMyLastRank before they write, which keeps the old rank in myLastRank for comparison.
 */
namespace Zedaz.Client.Tournaments;

// What the tournament's table tells of the tournament.
public sealed partial class TournamentContext
{
    public TournamentUserData? ParsingUserInfo(SC_UserInfo? userInfo)
    {
        if (userInfo?.Userdata is not { } record)
            return null;
        var user = userList.GetOrCreate(record.Gsn);
        user.ParsingUserData(record);
        return user;
    }

    public void ParsingTournamentData(SC_TnmtData? message)
    {
        if (message?.TnmtData is not { } data)
            return;
        if (data.__isset.tnmtName)
            tournamentName = data.TnmtName ?? "";
        // A list that is present replaces all the rounds: ReloadRounds clears first, only then
        // runs these adds, and finally sorts and sets maxRound.
        if (data is { __isset.roundList: true, RoundList: { } rounds })
            ReloadRounds(rounds.Select(round => (Func<bool>)(() => roundList.Add(round))));
        if (data.__isset.tnmtState)
            state = data.TnmtState;
        if (data.__isset.entryUserCnt)
            maxUserCount = data.EntryUserCnt;
        if (data.__isset.round)
            roundInedx = data.Round;
        if (data.__isset.roundRemainTime)
            remainTime.Reset(data.RoundRemainTime);
        if (data.__isset.finalRound)
        {
            finalRound = data.FinalRound;
            BackgroundLayer.Instance?.SetGameBg();
        }
        if (data.__isset.tnmtSrl)
            TournamentSerial = data.TnmtSrl;
    }

    public void ParsingTournamentUI(SC_TnmtUI ui)
    {
        // Must come before the parse below, which may overwrite the ranking that this saves.
        UpdateMyLastRank();
        if (ui.__isset.round)
            roundInedx = ui.Round;
        GetMyUserData().ParsingTournamentUI(ui);
    }

    /// <summary>A ranking that is not newer than the newest applied one is dropped whole.</summary>
    public void ParsingRank(SC_TnmtRank? rank)
    {
        // The timestamp must be strictly greater: after 500 has been applied, 500 and 499 are
        // dropped and 501 passes. Clear sets the mark back to 0 for the next tournament.
        if (rank is not { RankList: { } records, __isset.timestamp: true } || !IsLastestRankingInfoTimeStamp(rank.Timestamp))
            return;
        lastestRankingInfoTimeStamp = rank.Timestamp;
        UpdateMyLastRank();
        foreach (var record in records)
            userList.GetOrCreate(record.Gsn).ParsingRankData(record);
    }

    public void ParsingPrize(SC_TnmtPrize? prize)
    {
        if (prize is null)
            return;
        if (prize.__isset.totalPrize)
            SetTotalPrize(prize.TotalPrize);
        if (prize is { __isset.prizeList: true, PrizeList: { } bands })
        {
            prizeList.Clear();
            foreach (var band in bands)
                prizeList.Add(new TournamentPrizeData(band));
            // GetPrize takes the first band whose rank is not below the player's, so the order
            // matters: with bands 1, 3 and 10, rank 2 gets the prize of band 3.
            prizeList.Sort();
        }
    }

    public void ParsingTournamentGiveUp(SC_TnmtGiveup? giveUp)
    {
        // Another player's giving up changes nothing here, and the flag is only raised, never
        // lowered.
        if (giveUp is { __isset.giveupUser: true } && giveUp.GiveupUser == GameData.userInfo.gsn)
            GiveUp = true;
    }

    public void ParsingExit(SC_TnmtExit? exit)
    {
        if (exit is null)
            return;
        if (exit.Reason == TnmtExitReason.Allin)
            AllIn = true;
        else if (exit.Reason == TnmtExitReason.Timer && exit.__isset.time)
        {
            // The time is divided by 1000 for a timer that counts seconds, so 30000 gives 30. In
            // another state the time is ignored, and the branch below is not tried either.
            if (WJTState == WJT.TnmtUserState.Round)
                reEnterRemainTime.Reset(exit.Time / 1000);
        }
        else if (exit.Reason == TnmtExitReason.Timer)
        {
            // A timer exit without a time can name a tournament instead; its serial is what
            // ReqTnmtProfiles asks with.
            if (exit.__isset.tnmtSrl)
                TournamentSerial = exit.TnmtSrl;
            if (exit.__isset.channelId)
                TournamentId = exit.ChannelId;
        }
    }

    /// <summary>The ranking that the info popup asked for.</summary>
    public bool ParsingRankingDetail(JsonList list)
    {
        UpdateMyLastRank();
        foreach (var element in list)
        {
            // Elements that are no object or lack a gsn are skipped, and no timestamp is checked
            // here, unlike in ParsingRank.
            if (element is JsonDictionary json && json.HasKey("gsn"))
                userList.GetOrCreate(json.GetLong("gsn")).ParsingRankingDetail(json);
        }
        return true;
    }
}
