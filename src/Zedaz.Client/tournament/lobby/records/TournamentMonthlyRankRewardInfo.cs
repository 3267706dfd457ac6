namespace Zedaz.Client.Tournaments;

/// <summary>One reward for a place in a month's ranking.</summary>
public sealed record TournamentMonthlyRankRewardInfo(string REWARD_DISPLAY_NAME, string REWARD_DISPLAY_IMAGE_URL)
{
    public static TournamentMonthlyRankRewardInfo Read(JsonDictionary json) => new(json.GetText("display_name"), json.GetText("pop_img_url"));
}
