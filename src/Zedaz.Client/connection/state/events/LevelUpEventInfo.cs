namespace Zedaz.Client.Connection;

/// <summary>What the beginner level-up event has to show.</summary>
public enum BeginnerLevelEventStep { None, Info, Reward, End }

public static partial class Definition
{
    /// <summary>The levels that the beginner event of the player's user group rewards.</summary>
    public sealed class LevelUpEventInfo
    {
        public List<LevelUpEventData>? eventList { get; private set; }

        public bool IsContainUserGroup => eventList is not null;

        public void Parsing(JsonList levels)
        {
            eventList = [];
            foreach (var element in levels)
            {
                var entry = new LevelUpEventData();
                entry.Parsing(element as JsonDictionary ?? throw new FormatException("A level-up event entry is no object."));
                eventList.Add(entry);
            }
        }

        /// <summary>The reward that the next level brings, or that of the level just reached.</summary>
        public LevelUpEventData? GetEvent(BeginnerLevelEventStep step, int level) => step switch
        {
            BeginnerLevelEventStep.Info => eventList?.Find(entry => entry.Level == level + 1),
            BeginnerLevelEventStep.Reward => eventList?.Find(entry => entry.Level == level),
            _ => null,
        };
    }

    /// <summary>The reward of one level.</summary>
    public sealed class LevelUpEventData
    {
        public int Step { get; private set; }
        public int Level { get; private set; }
        public string RewardImg { get; private set; } = "";
        public string RewardText { get; private set; } = "";

        public void Parsing(JsonDictionary json)
        {
            Step = (int)json.GetLongOrDefault("step", -1);
            Level = (int)json.GetLongOrDefault("level", -1);
            RewardImg = json.GetText("reward_img");
            RewardText = json.GetText("icon_descr");
        }

        public override string ToString() => $"{Step}-{Level}-{RewardImg}-{RewardText}";
    }
}
