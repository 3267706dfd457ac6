namespace Zedaz.LocalServer.Lobby;

/// <summary>The stake levels of the betting mode, by which a client tells whether the player has the clovers for it.</summary>
static class BettingChannels
{
    const int Seats = 128;

    static readonly (int Id, string Name, long Stake, long Min, long Max)[] All =
    [
        (50_001, "새싹 응원석", 10, 100, 9_999),
        (50_002, "열혈 응원석", 100, 10_000, 999_999),
    ];

    [Api("content/api/cheer/channel_list")]
    static JsonObject List(ApiCall _) => new()
    {
        ["cheer_channel_list"] = Json.List(All, channel => new JsonObject
        {
            ["cheer_channel_srl"] = channel.Id,
            ["cheer_channel_name"] = channel.Name,
            ["max_join_cnt"] = Seats,
            ["cheer_clover"] = channel.Stake,
            ["maintain_clover"] = channel.Stake,
            ["min_clover"] = channel.Min,
            ["max_clover"] = channel.Max,
        }),
    };
}
