/*
 * Builds channel records, money and server answers for the lobby tests that derive from it, all
 * kept in the static GameData. Channel and List both go by LobbyGame.Selected, so a test picks its
 * game before it calls them.
 */
namespace Zedaz.Client.Tests;

/// <summary>A connected game with the means to make up the lobby's data.</summary>
public abstract class LobbyTest : ConnectedTest
{
    protected const long Unlimited = long.MaxValue;

    protected static LobbyData Lobby => GameData.lobbyData;

    /// <summary>
    /// The active ceiling is twice the joining one, so Channel(10, NORMAL, 10, 100) has 100 for
    /// joining and 200 for staying active. Unlimited is passed through as it is, since doubling
    /// long.MaxValue would overflow.
    /// </summary>
    protected static ChannelInfo Channel(int id, eLABEL_TYPE grade, long min, long max = Unlimited) => new()
    {
        channelId = id,
        channelType = grade,
        channelName = $"channel {id}",
        gameInfoSrl = LobbyGame.Selected,
        joinMinMoney = min,
        joinMaxMoney = max,
        activeMinMoney = min,
        activeMaxMoney = max == Unlimited ? max : 2 * max,
        RoomEnterMinMoney = [min, 2 * min, 5 * min],
    };

    protected static void List(params List<ChannelInfo> channels) => GameData.gameInfo.categoryInfo[LobbyGame.Selected] = channels;

    protected static void Own(long inHand, long inSafe = 0) =>
        (GameData.assetInfo.currMoney, GameData.assetInfo.safeBoxMoney) = (inHand, inSafe);

    /// <summary>Parses the least answer that the lobby takes, with these members added, replaced or, when null, taken out.</summary>
    protected static void Parse(string members)
    {
        var value = Json.Deserialize("""
            {"user_info": {}, "user_profile_info": {}, "asset_info": {}, "level_info": {}, "inactive_menu": {}, "free_refill_info": {},
             "channel_info": {"server_channel_version": 1}}
            """)!;
        foreach (var (key, member) in Json.Deserialize($"{{{members}}}")!)
            value[key] = member;
        new ChannelDataParser().ParseChannelAPI($$"""{"result": 1, "value": {{value}} }""");
    }
}
