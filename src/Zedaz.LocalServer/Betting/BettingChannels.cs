using Zedaz.LocalServer.Channels;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Betting;

/// <summary>The stake levels of the betting mode, by which a client tells whether the player has the clovers for it.</summary>
static class BettingChannels
{
    [Api("content/api/cheer/channel_list")]
    static JsonObject List(ApiCall _) => new()
    {
        ["cheer_channel_list"] = Json.List(ChannelList.All.Where(channel => channel.Label == eLABEL_TYPE.BETTING_ZEDAZ), channel =>
        {
            var terms = channel.DetailsAs<BettingTerms>();
            return new JsonObject
            {
                ["cheer_channel_srl"] = channel.Id,
                ["cheer_channel_name"] = channel.Name,
                ["max_join_cnt"] = terms.MaxJoinCnt,
                ["cheer_clover"] = channel.Stake,
                ["maintain_clover"] = terms.MaintainClover,
                ["min_clover"] = channel.MinMoney,
                ["max_clover"] = channel.MaxMoney,
            };
        }),
    };

    /// <summary>What a betting channel's data say beyond what every channel has.</summary>
    /// <param name="MaxJoinCnt">How many may watch one game together.</param>
    /// <param name="MaintainClover">What a bettor must keep to stay.</param>
    internal sealed record BettingTerms(int MaxJoinCnt, long MaintainClover);
}
