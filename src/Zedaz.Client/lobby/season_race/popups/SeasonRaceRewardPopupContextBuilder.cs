namespace Zedaz.Client.Lobby;

/// <summary>One thing that the player has won.</summary>
public sealed record SeasonRaceRewardData(string rewardImageURL, string rewardText);

/// <summary>The rewards of a season, in the order in which they are shown.</summary>
public sealed class SeasonRaceRewardPopupContext : PopupContext
{
    public List<SeasonRaceRewardData> rewardList { get; } = [];
}

/// <summary>Claims the rewards. The flag that it completes with is true when there are none.</summary>
public sealed class SeasonRaceRewardPopupContextBuilder(Component owner) : PopupContextBuilder<SeasonRaceRewardPopupContext>
{
    public const string REWARD_API_CONTEXT = "content/api/race/reward";
    public const int REWARD_MAX_COUNT = 3, REWARD_MIN_COUNT = 1;

    readonly WJTHandle wjtHandle = new(owner);

    public override void Build(Action<bool, SeasonRaceRewardPopupContext>? completeCallback)
    {
        base.Build(completeCallback);
        wjtHandle.ReqWebAPI(REWARD_API_CONTEXT, null, OnRecvMessagRewardList);
    }

    void OnRecvMessagRewardList(string url, string jsonString)
    {
        var value = SeasonRaceAnswer.Reward.Read(jsonString);
        var rewards = value.GetListOrDefault("race_reward_info");
        if (rewards is not null)
            Keep(rewards, value.GetDictionaryOrDefault("race_my_rank_info"));
        OnComplete(rewards is null);
    }

    void Keep(JsonList rewards, JsonDictionary? myRank)
    {
        GlobalPopup.AssertToIntro(
            rewards.Count is >= REWARD_MIN_COUNT and <= REWARD_MAX_COUNT, "SRL013", "시즌 레이스 Reward API 응답, 결과 보상 개수 이상 (1~3)");
        foreach (var reward in rewards.Objects)
            _context.rewardList.Add(new(reward.GetText("pop_img_url"), reward.GetText("display_name")));
        GlobalPopup.AssertToIntro(myRank is not null, "SRL022", "시즌 레이스 Reward API 응답 race_my_rank_info null");
        SeasonRaceInfo.Current.ParseMyRank(myRank);
    }
}
