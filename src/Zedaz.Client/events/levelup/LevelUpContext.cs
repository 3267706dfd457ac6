/*
 * Turns the server's two level-up answers into state: ParsingInfo fills the reward list, and
 * ParsingApply reads the outcome of a claim. The list has to be loaded before a successful claim
 * is parsed, because the granted reward is checked against the listed one. Both read a reward
 * through LevelUpInfo.Parsing, so they share its defaults. Missing or odd data is reported through
 * GlobalPopup.AssertToChannel under a code of its own for each check.
 */
namespace Zedaz.Client.Events;

/// <summary>The level-up event's rewards as the server last listed them, and the reward of the last claim that it granted.</summary>
public sealed class LevelUpContext
{
    /// <summary>
    /// The server's numbers are cast straight to these values, so renumbering a member changes what
    /// an answer means.
    /// </summary>
    public enum LevelUpStatus { None = 0, Reward = 1, Dimmed = 2, Complete = 3 }

    public enum LevelUpResult { Failed = 0, Success = 1, AlreadyReward = -4 }

    public const string API_PATH_FOR_INFO = "content/api/event/levelup/info";
    public const string API_PATH_FOR_APPLY = "content/api/event/levelup/apply";

    LevelUpInfo? applyInfo;

    /// <summary>The rewards of the last accepted list, in the server's order; null before the first.</summary>
    public List<LevelUpInfo>? InfoList { get; private set; }

    /// <summary>The reward that the last successful claim granted; null until one succeeds.</summary>
    public LevelUpInfo? ApplyInfo => applyInfo;

    public void ParsingInfo(string response)
    {
        // One list object is emptied and refilled, so whoever holds InfoList sees the new rewards
        // without fetching it again.
        InfoList ??= [];
        InfoList.Clear();
        var answer = Json.Deserialize(response);
        GlobalPopup.AssertToChannel(answer is not null, "LEVELUP_001", "Deserialize is null");
        var result = answer.GetCodeOrDefault(Global.KEY_RESULT);
        GlobalPopup.AssertToChannel(result == 1, "LEVELUP_002", $"result is not 1 - {result}");
        var value = answer.GetDictionaryOrDefault(Global.KEY_VALUE);
        GlobalPopup.AssertToChannel(value is not null, "LEVELUP_003", "value is null");
        var info = value.GetDictionaryOrDefault("event_info");
        GlobalPopup.AssertToChannel(info is not null, "LEVELUP_004", "data error !");
        // The player's level is touched only when the answer carries one.
        if (info.HasKey("cur_level"))
            GameData.userInfo.level = (int)info.GetLongOrDefault("cur_level", GameData.userInfo.level);
        var rewards = info.GetListOrDefault("rewards");
        GlobalPopup.AssertToChannel(rewards is not null, "LEVELUP_005", "data error !");
        foreach (var element in rewards)
        {
            // An entry that is not an object stops the parsing and is not skipped.
            if (element is not JsonDictionary reward)
                throw new InvalidDataException("a level-up reward is not an object");
            var item = new LevelUpInfo();
            item.Parsing(reward);
            InfoList.Add(item);
        }
    }

    /// <summary>
    /// Returns the result code as a LevelUpResult number. A missing answer or code gives 0, Failed,
    /// and so does an unknown code such as 7; -4, AlreadyReward, is returned as it came, without
    /// reading a reward.
    /// </summary>
    public int ParsingApply(string response)
    {
        var apply = Json.Deserialize(response)?.GetDictionaryOrDefault(Global.KEY_VALUE)?.GetDictionaryOrDefault("event_apply");
        var code = apply?.GetCodeOrDefault("result_code") ?? 0;
        if (!Enum.IsDefined((LevelUpResult)code))
            return (int)LevelUpResult.Failed;
        if (code == (long)LevelUpResult.Success)
        {
            var reward = apply!.GetDictionaryOrDefault("reward");
            GlobalPopup.AssertToChannel(reward is not null, "LEVELUP_020", "data error !");
            // The same object serves every claim, so an ApplyInfo kept from an earlier claim
            // changes with the next one.
            if (applyInfo is null)
                applyInfo = new();
            else
                applyInfo.Clear();
            applyInfo.Parsing(reward);
            // Step identifies the reward; level and picture must then agree with the list. The
            // listed entry's status is not changed here: that takes a call to SetClaimed.
            var listed = InfoList?.FirstOrDefault(info => info.Step == applyInfo.Step);
            GlobalPopup.AssertToChannel(listed is not null, "LEVELUP_021", "Apply Error");
            GlobalPopup.AssertToChannel(listed.Level == applyInfo.Level, "LEVELUP_022", "Apply Error");
            GlobalPopup.AssertToChannel(string.Equals(listed.RewardImg, applyInfo.RewardImg, StringComparison.Ordinal), "LEVELUP_023", "Apply Error");
        }

        return (int)code;
    }
}

/// <summary>One reward of the level-up event.</summary>
public sealed class LevelUpInfo
{
    public int Step { get; private set; } = -1;
    public int Level { get; private set; } = -1;
    public string RewardImg { get; private set; } = "";
    public string GoodsName { get; private set; } = "";
    public string RewardText { get; private set; } = "";
    public LevelUpContext.LevelUpStatus Status { get; private set; } = LevelUpContext.LevelUpStatus.Reward;

    public void Parsing(JsonDictionary json)
    {
        // A missing number becomes -1 and a missing text becomes empty, so no field is null after
        // parsing.
        Step = (int)json.GetLongOrDefault("step", -1);
        Level = (int)json.GetLongOrDefault("level", -1);
        RewardImg = json.GetStringOrDefault("reward_img") ?? "";
        GoodsName = json.GetStringOrDefault("goods_name") ?? "";
        RewardText = json.GetStringOrDefault("icon_descr") ?? "";
        // A missing status counts as 1, Reward. The check comes before the assignment, and a
        // number outside 0 to 3 fails it.
        var status = (LevelUpContext.LevelUpStatus)json.GetLongOrDefault("status", 1);
        GlobalPopup.AssertToChannel(Enum.IsDefined(status), "LEVELUP_010", "Status is Not valid");
        Status = status;
    }

    /// <summary>The server has granted it.</summary>
    public void SetClaimed() => Status = LevelUpContext.LevelUpStatus.Complete;

    /// <summary>
    /// Step keeps its value, and Status becomes Dimmed, unlike the Reward of a new object; Parsing
    /// then sets them all again.
    /// </summary>
    public void Clear()
    {
        Level = -1;
        (RewardImg, GoodsName, RewardText) = ("", "", "");
        Status = LevelUpContext.LevelUpStatus.Dimmed;
    }
}
