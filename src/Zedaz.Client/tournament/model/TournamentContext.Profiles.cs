/*
 * Asks the web API for the tournament named by TournamentSerial and spreads the answer over the
 * user, round and prize lists and the single fields. ReqTnmtProfiles keeps one request running at
 * a time and queues callers in profileCallbacks, while ReadProfiles applies the sections that the
 * answer carries and leaves the rest as they were. The callbacks run after that, and also when the
 * answer reports no success, so a caller cannot take fresh data for granted.
 */
namespace Zedaz.Client.Tournaments;

// Who plays, the rounds, how far the tournament has come and what it pays, fetched at once for a player who comes back.
public sealed partial class TournamentContext
{
    bool isRequestProfiles;
    readonly List<Action> profileCallbacks = [];

    /// <summary>
    /// Fetches the tournament afresh. A call made while one is on its way waits for that answer, so that every caller hears
    /// back once.
    /// </summary>
    public void ReqTnmtProfiles(Action? callback)
    {
        if (TournamentSerial == 0)
        {
            // Without a serial there is nothing to ask for, so the callback runs before this
            // method returns.
            callback?.Invoke();
            return;
        }
        if (callback is not null)
            profileCallbacks.Add(callback);
        if (isRequestProfiles)
            return;
        isRequestProfiles = true;
        var handle = KeepHandle();
        handle.ReqWebAPI("tnmt/api/tnmt/profiles", new JsonDictionary { ["tnmt_srl"] = TournamentSerial }, (url, json) =>
        {
            Reporting.Log($"{url} {json}");
            isRequestProfiles = false;
            ForgetHandle(handle);
            if (Json.Deserialize(json) is { } answer && answer.GetCodeOrDefault("result") == 1
                && answer.GetDictionaryOrDefault("value") is { } value)
            {
                ReadProfiles(value);
                // Cleared only by a good answer; after a failed one the need stands.
                NeedReqTnmtProfiles = false;
            }
            // Copied and emptied first, because a waiter may call ReqTnmtProfiles again and would
            // otherwise change the list while it is walked.
            var waiting = profileCallbacks.ToList();
            profileCallbacks.Clear();
            waiting.ForEach(waiter => waiter());
        });
    }

    void ReadProfiles(JsonDictionary value)
    {
        if (value.GetListOrDefault("tnmt_profile_info") is { } profiles)
        {
            foreach (var profile in profiles.Objects.Where(profile => profile.HasKey("gsn")))
                userList.GetOrCreate(profile.GetLong("gsn")).ParsingUserProfileInfo(profile);
            // Counts the entries of the list, so players known before this answer are included.
            maxUserCount = userList.Count();
        }
        if (value.GetListOrDefault("tnmt_round_info") is { } rounds)
            ReloadRounds(rounds.Objects.Select(round => (Func<bool>)(() => roundList.Add(round))));
        if (value.GetDictionaryOrDefault("tnmt_progress_info") is { } progress)
        {
            if (progress.HasKey("cur_round"))
                roundInedx = progress.GetInt("cur_round");
            if (progress.HasKey("tnmt_name"))
                tournamentName = progress.GetText("tnmt_name");
        }
        if (value.GetDictionaryOrDefault("tnmt_user_ranking_info") is { } mine && mine.GetLong("gsn") == GameData.userInfo.gsn)
        {
            GetMyUserData().ParsingTnmtUserRankingInfo(mine);
            // Taken after the parse, so the last rank equals the present one; the table messages
            // take it before.
            myLastRank = GetMyUserData().ranking;
        }
        if (value.GetDictionaryOrDefault("tnmt_reward_info") is { } reward)
        {
            if (reward.HasKey("total_reward"))
                SetTotalPrize(reward.GetLong("total_reward"));
            if (reward.GetListOrDefault("reward_list") is { } bands)
            {
                prizeList.Clear();
                foreach (var band in bands.Objects)
                    prizeList.Add(band);
                prizeList.Sort();
            }
        }
    }
}
