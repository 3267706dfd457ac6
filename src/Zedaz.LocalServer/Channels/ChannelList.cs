using System.Globalization;
using Zedaz.Protocol;
using static Zedaz.LocalServer.Channels.GameChannel;
using static Zedaz.Protocol.eLABEL_TYPE;

namespace Zedaz.LocalServer.Channels;

/// <summary>Every channel. A client tells a channel's game from the range that its id lies in.</summary>
public static class ChannelList
{
    /// <summary>Clients keep the list for as long as this stays the same.</summary>
    public const int Version = 1;

    static readonly (eGAME_TYPE Game, int BaseId)[] Games =
        [(eGAME_TYPE.VELOMAR, 0), (eGAME_TYPE.ZEDAZ, Constants.Zedaz_CID_Start), (eGAME_TYPE.DOZURO, Constants.Dozuro_CID_Start)];

    public static readonly IReadOnlyList<GameChannel> All = [.. Games.SelectMany(each => Of(each.Game, each.BaseId))];

    public static GameChannel? Find(int id) => All.FirstOrDefault(channel => channel.Id == id);

    /// <summary>The lobby's "channel_info" block: only the version for a client that holds the list already.</summary>
    public static JsonObject ToJson(int clientVersion)
    {
        var block = new JsonObject { ["server_channel_version"] = Version };
        foreach (var channels in All.GroupBy(channel => channel.Game).Where(_ => clientVersion != Version))
        {
            block[((int)channels.Key).ToString(CultureInfo.InvariantCulture)] = Json.List(channels, channel => channel.ToJson());
        }

        return block;
    }

    static IEnumerable<GameChannel> Of(eGAME_TYPE game, int baseId)
    {
        GameChannel Row(int number, eLABEL_TYPE label, long stake, long min, long max = Unlimited) =>
            new(baseId + number, game, label, stake, min, max);

        yield return Row(1, FREE, 100, 1_000);
        yield return Row(10, NORMAL, 500, 10_000, 5_000_000);
        yield return Row(11, NORMAL, 2_000, 100_000, 20_000_000) with { IsHot = true };
        yield return Row(12, NORMAL, 10_000, 1_000_000, 100_000_000);
        yield return Row(20, PRO, 50_000, 5_000_000, 500_000_000);
        yield return Row(21, PRO, 200_000, 20_000_000, 2_000_000_000) with
        {
            Speed = game == eGAME_TYPE.DOZURO ? eCHANNEL_GAMESPEED.NORMAL : eCHANNEL_GAMESPEED.FAST,
        };
        yield return Row(30, MASTER, 1_000_000, 100_000_000);
        yield return Row(31, MASTER, 20_000_000, 2_000_000_000);
        if (game == eGAME_TYPE.VELOMAR)
        {
            yield return Row(32, MASTER, 100_000_000, 10_000_000_000);
        }

        yield return Row(40, HOGU, 10_000, 0);

        // The lobby takes one friend channel, which it joins at once, or three to choose from.
        yield return Row(50, FRIEND, 500, 10_000);
        if (game != eGAME_TYPE.ZEDAZ)
        {
            yield return Row(51, FRIEND, 10_000, 500_000);
            yield return Row(52, FRIEND, 100_000, 5_000_000);
        }
    }
}
