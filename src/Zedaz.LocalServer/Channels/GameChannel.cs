using System.Text.Json;
using System.Text.Json.Serialization;
using Zedaz.LocalServer.Rooms;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Channels;

/// <summary>
/// A stake level of one game, which the platform calls a category, as the channel data describe it. What a kind of table
/// needs beyond these members stays in <see cref="Details"/>, for that kind to read as its own terms.
/// </summary>
public sealed record GameChannel
{
    public const int Capacity = 1000;

    /// <summary>A maximum that no balance reaches.</summary>
    public const long Unlimited = 1_000_000_000_000_000;

    [JsonRequired]
    public int Id { get; init; }

    [JsonRequired]
    public eGAME_TYPE Game { get; init; }

    [JsonRequired]
    public eLABEL_TYPE Label { get; init; }

    /// <summary>Shown by the modes whose lobbies name their channels; the ordinary lobby names a channel by its stake.</summary>
    public string Name { get; init; } = "";

    /// <summary>The kind of table behind the channel's rooms, as a feature declares it with <see cref="TableKindAttribute"/>.</summary>
    public string Table { get; init; } = OrdinaryTables.Name;

    public eMONEY_TYPE Currency { get; init; } = eMONEY_TYPE.MONEY;

    /// <summary>Money per point.</summary>
    public long Stake { get; init; }

    public long MinMoney { get; init; }

    /// <summary>The least that is too much to join with.</summary>
    public long MaxMoney { get; init; } = Unlimited;

    public eCHANNEL_GAMESPEED Speed { get; init; } = eCHANNEL_GAMESPEED.NORMAL;

    /// <summary>Whether the lobby shows it burning.</summary>
    public bool IsHot { get; init; }

    /// <summary>The members of the channel's data that only its kind of table reads.</summary>
    [JsonExtensionData]
    public JsonObject Details { get; init; } = [];

    /// <summary>The graded channels, where players choose and make rooms and every hand earns a marble.</summary>
    public bool IsGraded => Label is eLABEL_TYPE.NORMAL or eLABEL_TYPE.PRO or eLABEL_TYPE.MASTER;

    /// <summary>What the maker of a room may demand of those who join.</summary>
    public IReadOnlyList<long> RoomMinimums => IsGraded ? [MinMoney, MinMoney * 2, MinMoney * 5, MinMoney * 10] : [];

    /// <summary>Reads <see cref="Details"/> as a kind's own record of terms, with the names written as in the data.</summary>
    public T DetailsAs<T>() => Details.Deserialize<T>(ChannelList.Format)!;

    /// <summary>One element of a list in the lobby's "channel_info".</summary>
    public JsonObject ToJson() => new()
    {
        ["channel_srl"] = Id,
        ["money_per_point"] = Stake,
        ["min_money"] = MinMoney,
        ["max_money"] = MaxMoney,
        ["active_ch_min_money"] = MinMoney,

        // A player somewhat over the maximum still sees the channel open, and is offered the safe box.
        ["active_ch_max_money"] = Math.Min(MaxMoney * 2, Unlimited),
        ["label_type"] = (int)Label,
        ["money_type"] = (int)Currency,
        ["marble_cnt"] = IsGraded ? 1 : 0,
        ["match_money_type"] = (int)(IsGraded ? eMATCH_MONEY_TYPE.CHOICE : eMATCH_MONEY_TYPE.RANDOM),
        ["effect_type"] = IsHot ? 1 : 0,
        ["room_make_min_money"] = Json.Numbered(RoomMinimums, amount => amount),
        ["game_speed"] = (int)Speed,
    };
}
