/*
 * Holds the betting mode's channels and the one that fits the player's clovers.
 * ParseCheerChannelData replaces the list and picks the target from the clovers held at that
 * moment; CheckTargetChannelData later reports that choice, or the reason there is none. The bet
 * titles and side marks are shared with the parsing of results.
 */
namespace Zedaz.Client.Betting;

/// <summary>A stake level of the betting mode; its amounts are clovers.</summary>
public sealed record GoCheerBattleChannelData(
    int channelSrl, string channelName, int maxUserCount, long cheerClover, long maintainClover, long minClover, long maxClover);

/// <summary>Whether the player can enter the betting mode, and if not, why.</summary>
public enum eCHEER_BATTLE_CHANNEL_RESULT_TYPE { SUCCESS, UNENTERABLE, IS_MAXIMUN, IS_UNDER, ETC }

/// <summary>The state of the betting mode.</summary>
public sealed partial class GoCheerBattleData
{
    /// <summary>How the server marks a bet on the left player, and on the right.</summary>
    public const string LEFT_PLAYER_CHAR = "a", RIGHT_PLAYER_CHAR = "b";

    public const string VICTORY_CHEER_TEXT = "승리", BIG_VICTORY_CHEER_TEXT = "30점 이상 승리";
    public const string KWANG5_CHEER_TEXT = "5광 달성", CHUNGDAN_CHEER_TEXT = "청단 달성", HONGDAN_CHEER_TEXT = "홍단 달성";
    public const string CHODAN_CHEER_TEXT = "초단 달성", GODORI_CHEER_TEXT = "고도리 달성";

    public List<GoCheerBattleChannelData> GoCheerBattleChannelDataList { get; } = [];

    /// <summary>The channel that suited the player's clovers when the list came.</summary>
    public GoCheerBattleChannelData? TargetGoCheerBattleChannelData { get; private set; }

    /// <summary>
    /// List and target are dropped together, so the target never points to a channel of an earlier
    /// list.
    /// </summary>
    public void ClearChannelData()
    {
        GoCheerBattleChannelDataList.Clear();
        TargetGoCheerBattleChannelData = null;
    }

    public void ParseCheerChannelData(JsonList channels)
    {
        var clovers = GameData.assetInfo.cloverPoint;
        ClearChannelData();
        // The order by channelSrl matters twice: the first fitting channel becomes the target
        // where ranges overlap, and CheckTargetChannelData takes the first entry as the lowest.
        GoCheerBattleChannelDataList.AddRange(channels.Objects.Select(ParseChannel).OrderBy(channel => channel.channelSrl));
        TargetGoCheerBattleChannelData =
            GoCheerBattleChannelDataList.Find(channel => channel.minClover <= clovers && clovers <= channel.maxClover);
    }

    /// <summary>
    /// The order of the cases decides the answer: a target wins outright, and a player at the
    /// clover limit gets IS_MAXIMUN even when the list is empty. With channels of 100 to 500 and
    /// 1000 to 5000 and no target, 50 clovers give IS_UNDER, while 700 fall in the gap and give
    /// ETC.
    /// </summary>
    public eCHEER_BATTLE_CHANNEL_RESULT_TYPE CheckTargetChannelData(out GoCheerBattleChannelData? target)
    {
        var assets = GameData.assetInfo;
        target = TargetGoCheerBattleChannelData;
        return GoCheerBattleChannelDataList switch
        {
            _ when target is not null => eCHEER_BATTLE_CHANNEL_RESULT_TYPE.SUCCESS,
            _ when assets.cloverPoint >= assets.cloverPointLimit => eCHEER_BATTLE_CHANNEL_RESULT_TYPE.IS_MAXIMUN,
            [] => eCHEER_BATTLE_CHANNEL_RESULT_TYPE.UNENTERABLE,
            [var lowest, ..] when assets.cloverPoint < lowest.minClover => eCHEER_BATTLE_CHANNEL_RESULT_TYPE.IS_UNDER,
            _ => eCHEER_BATTLE_CHANNEL_RESULT_TYPE.ETC,
        };
    }

    static GoCheerBattleChannelData ParseChannel(JsonDictionary json) => new(
        (int)json.GetLongOrDefault("cheer_channel_srl"),
        json.GetText("cheer_channel_name"),
        (int)json.GetLongOrDefault("max_join_cnt"),
        json.GetLongOrDefault("cheer_clover"),
        json.GetLongOrDefault("maintain_clover"),
        json.GetLongOrDefault("min_clover"),
        json.GetLongOrDefault("max_clover"));
}
