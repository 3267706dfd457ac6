using Zedaz.LocalServer.Channels;
using Zedaz.LocalServer.Tables;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Rooms;

/// <summary>Reads the room option with which a client asks for a new room: a prefix, then a JSON object.</summary>
static class RoomRequest
{
    static ReadOnlySpan<byte> Prefix => "zedaz_01"u8;

    /// <summary>The table that the option asks for, or null when it is not one that the channel offers.</summary>
    public static TableOptions? Read(long roomId, GameChannel channel, byte[]? roomOption)
    {
        if (!roomOption.AsSpan().StartsWith(Prefix) || Json.ParseObject(roomOption.AsSpan(Prefix.Length)) is not { } wish)
        {
            return null;
        }

        var minimum = wish.Long(nameof(RoomOption.rmm));
        if (wish.Int(nameof(RoomOption.cid)) != channel.Id || (minimum > channel.MinMoney && !channel.RoomMinimums.Contains(minimum)))
        {
            return null;
        }

        var isThreeSeat = channel.Game == eGAME_TYPE.DOZURO;
        return new TableOptions(roomId, channel.Game, channel.Label, channel.Stake)
        {
            ChannelId = channel.Id,
            MinMoney = Math.Max(minimum, channel.MinMoney),
            MatchedBy = wish.ContainsKey(nameof(RoomOption.rmm)) ? eMATCH_MONEY_TYPE.CHOICE : eMATCH_MONEY_TYPE.RANDOM,
            ChannelSpeed = channel.Speed,
            Speed = channel.Speed == eCHANNEL_GAMESPEED.FAST ? eGAMESPEED.FAST : Choice(wish, RoomOption.gs, eGAMESPEED.NORMAL),
            EatAndRun = isThreeSeat ? eBLOCKEATANDRUN.NONE : Choice(wish, RoomOption.bear, eBLOCKEATANDRUN.NONE),
            Mode = isThreeSeat ? Choice(wish, RoomOption.gm, eGAMEMODE.NORMAL) : eGAMEMODE.NORMAL,
            LimitsWinnings = channel.Label == eLABEL_TYPE.FREE,
            RewardsMarbles = channel.IsGraded,
            OffersSuperDeal = channel.IsGraded && channel.Game == eGAME_TYPE.VELOMAR,
        };
    }

    // Each of these enumerations has "all" at 0, which a room cannot be.
    static T Choice<T>(JsonObject wish, RoomOption key, T usual) where T : struct, Enum =>
        wish.Int(key.ToString()) is > 0 and var number && Enum.IsDefined(typeof(T), number) ? (T)(object)number : usual;
}
