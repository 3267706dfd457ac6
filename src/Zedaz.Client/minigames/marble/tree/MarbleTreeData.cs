namespace Zedaz.Client.Minigames;

public enum eMARBLE_TREE_STATE
{
    START, LEVEL1_COMPLETE_ANIMATION_START, LEVEL1_COMPLETE_ANIMATION_END, LEVEL1, LEVEL1_WATER_START, LEVEL1_WATER_ING,
    LEVEL2_COMPLETE_ANIMATION_START, LEVEL2_COMPLETE_ANIMATION_END, LEVEL2, LEVEL2_WATER_START, LEVEL2_WATER_ING,
    LEVEL3_COMPLETE_ANIMATION_START, LEVEL3_COMPLETE_ANIMATION_END, LEVEL3, HARVEST_ANIMATION_START, HARVEST_ANIMATION_END,
}

public enum MARBLE_TREE_ANIMATION_LIST { WATER, HARVEST, GROWING, COMPLETE }

public enum eMARBLE_TREE_POPUP_ID { OVER_MARBLE }

/// <summary>One level of the tree: the marble fruits it carries and the seconds it takes to grow to the next.</summary>
public sealed record MarbleTreeLevelInfo(long RewardMarbleCount, long CompleteTime);

/// <summary>
/// The tree screen's own state: the level table, what the server lets the player do, and the display state that every
/// widget is drawn from. The level and the time left live in the marble world's record, which the hub fills too.
/// </summary>
public sealed class MarbleTreeData
{
    public const string ListPath = "content/api/marbletree/list", WaterPath = "content/api/marbletree/water",
        HarvestPath = "content/api/marbletree/harvest";

    /// <summary>The last level: a full-grown tree only waits for its harvest.</summary>
    public const int TOP_LEVEL = 3;

    public eMARBLE_TREE_STATE MarbleTreeState { get; set; } = eMARBLE_TREE_STATE.START;

    public List<MarbleTreeLevelInfo> LevelInfoList { get; } = [];

    public bool CanWater { get; set; }

    public bool CanHarvest { get; set; }

    public long HarvestMarbleCnt { get; set; }

    public bool IsApiSuccess { get; set; }

    public string ApiErrorMsg { get; set; } = "";

    /// <summary>How long after a watering or a harvest the reminder comes.</summary>
    public static int MARBLE_TREE_PUSH_ALARM_MINUTE => BuildEnv.IsRelease ? 180 : 1;

    public static MarbleWorldData.MarbleTreeState Tree => GameData.marbleWorldData.marbleTree;

    public MarbleTreeLevelInfo? GetCurrentTreeLevelInfo() =>
        Tree.CurrentTreeLevel >= 0 && Tree.CurrentTreeLevel < LevelInfoList.Count ? LevelInfoList[Tree.CurrentTreeLevel] : null;

    /// <summary>The level's growth so far, in whole percent; a level without a growth time counts as one second long.</summary>
    public long GrowthPercent()
    {
        var length = GetCurrentTreeLevelInfo()?.CompleteTime is > 0 and var time ? time : 1;
        return (length - Tree.RemainedCompleteTime) * 100 / length;
    }

    /// <summary>
    /// The display state for the tree's level, time left and whether its last completion was seen. A state that is
    /// still being animated is kept until its animation hands on.
    /// </summary>
    public static eMARBLE_TREE_STATE Derive(eMARBLE_TREE_STATE state, int level, long remaining, bool seen) => level switch
    {
        0 => state is eMARBLE_TREE_STATE.HARVEST_ANIMATION_START or eMARBLE_TREE_STATE.HARVEST_ANIMATION_END ? state : eMARBLE_TREE_STATE.START,
        1 => Growing(state, remaining, seen, eMARBLE_TREE_STATE.LEVEL1_WATER_START, eMARBLE_TREE_STATE.LEVEL1_WATER_ING,
            eMARBLE_TREE_STATE.LEVEL1_COMPLETE_ANIMATION_END, eMARBLE_TREE_STATE.LEVEL1, eMARBLE_TREE_STATE.LEVEL1_COMPLETE_ANIMATION_START),
        2 => Growing(state, remaining, seen, eMARBLE_TREE_STATE.LEVEL2_WATER_START, eMARBLE_TREE_STATE.LEVEL2_WATER_ING,
            eMARBLE_TREE_STATE.LEVEL2_COMPLETE_ANIMATION_END, eMARBLE_TREE_STATE.LEVEL2, eMARBLE_TREE_STATE.LEVEL2_COMPLETE_ANIMATION_START),
        3 when remaining > 0 => state,
        3 when !seen => eMARBLE_TREE_STATE.LEVEL3_COMPLETE_ANIMATION_START,
        3 => state == eMARBLE_TREE_STATE.LEVEL3_COMPLETE_ANIMATION_END ? state : eMARBLE_TREE_STATE.LEVEL3,
        _ => state,
    };

    static eMARBLE_TREE_STATE Growing(eMARBLE_TREE_STATE state, long remaining, bool seen, eMARBLE_TREE_STATE waterStart,
        eMARBLE_TREE_STATE watering, eMARBLE_TREE_STATE completeEnd, eMARBLE_TREE_STATE grown, eMARBLE_TREE_STATE completeStart) =>
        (remaining > 0, seen) switch
        {
            (true, _) => state == waterStart ? state : watering,
            (false, true) => state == completeEnd ? state : grown,
            (false, false) => completeStart,
        };

    /// <summary>Reads the level table, the tree and the assets; the code of the first check that fails, or null.</summary>
    public string? ReadInfo(string json)
    {
        var (value, failure) = MiniGameAnswer.Open(json, "MT001", "MT002", "MT003");
        if (value is null)
            return failure;
        if (value.GetListOrDefault("marble_tree_level_info") is not { } levels)
            return "MT004";
        LevelInfoList.Clear();
        foreach (var element in levels)
        {
            if (element is not JsonDictionary level)
                return "MT005";
            LevelInfoList.Add(new(level.GetLong("reward_marble_cnt"), level.GetLong("wait_time")));
        }
        if (value.GetDictionaryOrDefault("marble_tree_info") is not { } tree)
            return "MT006";
        ReadTree(tree);
        if (value.GetDictionaryOrDefault("asset_info") is null)
            return "MT007";
        GameData.assetInfo.ParsingAssetInfo(value);
        return null;
    }

    /// <summary>Reads a watering's outcome and the tree after it; the code of the first check that fails, or null.</summary>
    public string? ReadWater(string json)
    {
        var (value, failure) = MiniGameAnswer.Open(json, "MT008", "MT009", "MT010");
        if (value is null)
            return failure;
        if (value.GetDictionaryOrDefault("marble_tree_water") is not { } water)
            return "MT011";
        ReadOutcome(water);
        if (value.GetDictionaryOrDefault("next_level_info") is not { } next)
            return "MT012";
        ReadTree(next);
        return null;
    }

    /// <summary>Reads a harvest's outcome, the new tree and the assets; the code of the first check that fails, or null.</summary>
    public string? ReadHarvest(string json)
    {
        var (value, failure) = MiniGameAnswer.Open(json, "MT013", "MT014", "MT015");
        if (value is null)
            return failure;
        if (value.GetDictionaryOrDefault("marble_tree_harvest") is not { } harvest)
            return "MT016";
        ReadOutcome(harvest);
        HarvestMarbleCnt = harvest.GetLongOrDefault("harvest_marble_cnt");
        if (value.GetDictionaryOrDefault("next_level_info") is not { } next)
            return "MT017";
        ReadTree(next);
        if (value.GetDictionaryOrDefault("simple_asset_info") is null)
            return "MT018";
        GameData.assetInfo.ParsingSimpleAsetInfo(value);
        return null;
    }

    void ReadOutcome(JsonDictionary outcome) =>
        (IsApiSuccess, ApiErrorMsg) = (outcome.GetBoolOrDefault("success"), outcome.GetText("err_msg"));

    void ReadTree(JsonDictionary tree)
    {
        (CanWater, CanHarvest) = (tree.GetBoolOrDefault("can_water"), tree.GetBoolOrDefault("can_harvest"));
        Tree.CurrentTreeLevel = tree.GetInt("now_tree_lev");
        Tree.RemainedCompleteTime = tree.GetLong("remain_time");
    }

    /// <summary>Whether the fruits of the current level would pass the marble limit.</summary>
    public bool HarvestPassesLimit() =>
        GameData.assetInfo.marbleCnt + (GetCurrentTreeLevelInfo()?.RewardMarbleCount ?? 0) > GameData.assetInfo.marbleLimit;
}
