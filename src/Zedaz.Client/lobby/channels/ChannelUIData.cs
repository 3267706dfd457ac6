namespace Zedaz.Client.Lobby;

/// <summary>How the channels look, by game, grade and stake.</summary>
public static class ChannelUIData
{
    public const string notice_main_event = "icons/label_event";
    public const string notice_main_new = "icons/label_new";

    /// <summary>The tint of a channel that does not suit the player.</summary>
    public static readonly Color Dimmed = new(0.5f, 0.5f, 0.56f);
    public static readonly Color disableTextColor = Color.Hex(0xB8B8B8);
    public static readonly Color disableChannelNameTextColor = Color.Hex(0xD4D4D4);

    static readonly ChannelItemStyle Friends = new("friend", "친구대전") { Detour = "친구와 치기" };

    /// <param name="Art">Names the cell's ground and emblem among the channel pictures.</param>
    /// <param name="Caption">The grade, in words.</param>
    /// <param name="Badge">What sets the highest stakes apart from the other master channels.</param>
    public sealed record ChannelItemStyle(string Art, string Caption, string? Badge = null)
    {
        public string Emblem { get; init; } = $"channels/{Art}";

        /// <summary>What the button says of a cell that leads elsewhere than straight to a table.</summary>
        public string? Detour { get; init; }

        public string Ground => $"channels/cell_{Art}";
    }

    public static ChannelItemStyle GetChannelItemStyle(eGAME_TYPE game, eLABEL_TYPE grade, long moneyPerPoint) => grade switch
    {
        eLABEL_TYPE.FREE => new("free", "자유"),
        eLABEL_TYPE.FRIEND when game == eGAME_TYPE.DOZURO => Friends with { Emblem = "channels/friend_dozuro" },
        eLABEL_TYPE.FRIEND => Friends,
        eLABEL_TYPE.PRO => new("pro", "프로"),
        eLABEL_TYPE.MASTER => MasterStyle(game, moneyPerPoint),
        eLABEL_TYPE.HOGU => new("robot", "호구로봇"),
        eLABEL_TYPE.TNMT => new("tournament", "대회") { Detour = "대회 보기" },
        eLABEL_TYPE.BETTING_ZEDAZ => new("betting", "응원") { Detour = "응원하기" },
        _ => new("normal", "일반"),
    };

    // Only the first game has a ground for the ultimate stake; the badge goes by the stake alone.
    static ChannelItemStyle MasterStyle(eGAME_TYPE game, long moneyPerPoint) => moneyPerPoint switch
    {
        >= pConst.Channel.ULTIMATE_MASTER_CHANNEL_MPP => new(game == eGAME_TYPE.VELOMAR ? "ultimate_master" : "grand_master", "마스터", "얼티밋"),
        >= pConst.Channel.GRAND_MASTER_CHANNEL_MPP => new("grand_master", "마스터", "그랜드"),
        _ => new("master", "마스터"),
    };
}
