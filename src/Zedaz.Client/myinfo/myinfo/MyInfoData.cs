namespace Zedaz.Client.MyInfo;

/// <summary>The my-info screen's data, alive as long as the screen.</summary>
public sealed class MyInfoData
{
    public MyInfoContext Context { get; } = new();
    public MyInfoRecommendRewardinfo? RecommendCodeOwnReward => Context.RecommendCodeOwnReward;
    public MyInfoRecommendRewardinfo? RecommendCodeInputReward => Context.RecommendCodeInputReward;
}
