namespace Zedaz.Client.Betting;

/// <summary>A stake level of the betting mode; its amounts are clovers.</summary>
public sealed record GoCheerBattleChannelData(
    int channelSrl, string channelName, int maxUserCount, long cheerClover, long maintainClover, long minClover, long maxClover);

/// <summary>Whether the player can enter the betting mode, and if not, why.</summary>
public enum eCHEER_ENTRY_RESULT { SUCCESS, UNENTERABLE, IS_MAXIMUN, IS_UNDER, ETC }

/// <summary>The state of the betting mode.</summary>
public sealed partial class GoCheerBattleData
{
    public List<GoCheerBattleChannelData> GoCheerBattleChannelDataList { get; } = [];

    /// <summary>The channel that suited the player's clovers when the list came.</summary>
    public GoCheerBattleChannelData? TargetGoCheerBattleChannelData { get; private set; }

    public void ClearChannelData()
    {
        GoCheerBattleChannelDataList.Clear();
        TargetGoCheerBattleChannelData = null;
    }

    public void ParseCheerChannelData(JsonList channels)
    {
        var clovers = GameData.assetInfo.cloverPoint;
        ClearChannelData();
        GoCheerBattleChannelDataList.AddRange(channels.Objects.Select(ParseChannel).OrderBy(channel => channel.channelSrl));
        TargetGoCheerBattleChannelData =
            GoCheerBattleChannelDataList.Find(channel => channel.minClover <= clovers && clovers <= channel.maxClover);
    }

    public eCHEER_ENTRY_RESULT CheckTargetChannelData(out GoCheerBattleChannelData? target)
    {
        var assets = GameData.assetInfo;
        target = TargetGoCheerBattleChannelData;
        return GoCheerBattleChannelDataList switch
        {
            _ when target is not null => eCHEER_ENTRY_RESULT.SUCCESS,
            _ when assets.cloverPoint >= assets.cloverPointLimit => eCHEER_ENTRY_RESULT.IS_MAXIMUN,
            [] => eCHEER_ENTRY_RESULT.UNENTERABLE,
            [var lowest, ..] when assets.cloverPoint < lowest.minClover => eCHEER_ENTRY_RESULT.IS_UNDER,
            _ => eCHEER_ENTRY_RESULT.ETC,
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
