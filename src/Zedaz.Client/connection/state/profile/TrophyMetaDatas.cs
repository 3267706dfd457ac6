/*
 * Holds trophies by code, each with its description and the player's progress together, in a table
 * whose lookups hand out the stored object, so a changed count shows in later lookups.
 */
namespace Zedaz.Client.Connection;

public static partial class Definition
{
    /// <summary>Every trophy there is.</summary>
    public sealed class TrophyMetaDatas : MetaTable<TrophyInfo>
    {
        public TrophyInfo? GetTrophyMetaData(string code) => Find(code);

        /// <summary>
        /// The key is the code passed in, which is not compared with the entry's own
        /// TROPHY_EFFECT_CODE.
        /// </summary>
        public void AddTrophyMetaData(string code, TrophyInfo entry) => AddFirst(code, entry);
    }

    /// <summary>A trophy and how far the player has come towards it.</summary>
    public sealed class TrophyInfo
    {
        public int TROPHY_DISPLAY_ORDER = -1;
        public string TROPHY_EFFECT_CODE = "";
        public string TROPHY_NAME = "";
        public int MAX_PROGRESS_COUNT;
        public string TROPHY_HOW_TO_GET = "";
        public int CURRENT_PROGRESS_COUNT;
        public bool TROPHY_OWN;

        public override string ToString() =>
            $"URL({TROPHY_EFFECT_CODE}) / CURRENT({CURRENT_PROGRESS_COUNT}) / MAX({MAX_PROGRESS_COUNT}) / "
            + $"NAME({TROPHY_NAME}) / HOW_TO_GET({TROPHY_HOW_TO_GET})";
    }
}
