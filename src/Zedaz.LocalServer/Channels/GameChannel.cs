using Zedaz.Protocol;

namespace Zedaz.LocalServer.Channels;

/// <summary>A stake level of one game, which the platform calls a category.</summary>
/// <param name="Stake">Money per point.</param>
/// <param name="MaxMoney">The least that is too much to join with.</param>
public sealed record GameChannel(int Id, eGAME_TYPE Game, eLABEL_TYPE Label, long Stake, long MinMoney, long MaxMoney)
{
    public const int Capacity = 1000;

    /// <summary>A maximum that no balance reaches.</summary>
    public const long Unlimited = 1_000_000_000_000_000;

    public eCHANNEL_GAMESPEED Speed { get; init; } = eCHANNEL_GAMESPEED.NORMAL;

    /// <summary>Whether the lobby shows it burning.</summary>
    public bool IsHot { get; init; }

    /// <summary>The graded channels, where players choose and make rooms and every hand earns a marble.</summary>
    public bool IsGraded => Label is eLABEL_TYPE.NORMAL or eLABEL_TYPE.PRO or eLABEL_TYPE.MASTER;

    /// <summary>What the maker of a room may demand of those who join.</summary>
    public IReadOnlyList<long> RoomMinimums => IsGraded ? [MinMoney, MinMoney * 2, MinMoney * 5, MinMoney * 10] : [];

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
        ["money_type"] = (int)eMONEY_TYPE.MONEY,
        ["marble_cnt"] = IsGraded ? 1 : 0,
        ["match_money_type"] = (int)(IsGraded ? eMATCH_MONEY_TYPE.CHOICE : eMATCH_MONEY_TYPE.RANDOM),
        ["effect_type"] = IsHot ? 1 : 0,
        ["room_make_min_money"] = Json.Numbered(RoomMinimums, amount => amount),
        ["game_speed"] = (int)Speed,
    };
}
