/*
 * Turns the puzzle's info reply into typed records that the interface reads. ParseInfo clears all
 * five and then calls their Parse methods in a chain that ends at the first false, so the records
 * after a failed one stay cleared. CommonInfo reads the top level of the reply, and the others
 * each read one named object in it. The server's status codes are translated one by one, because
 * the enums here number their members differently. Callers have to go by the returned bool, since
 * a record may already hold some values when its Parse fails.
 */
using System.Globalization;

namespace Zedaz.Client.Families;

/// <summary>
/// The puzzle as the server last told it, shared by the tab's picture and panels. Every info reply refills the five records in
/// place; a reply that fails to parse leaves them cleared or half filled, and the tab keeps what it drew before.
/// </summary>
public sealed class FamilyPuzzleData : Component
{
    public const string PUZZLE_INFO_API_URL = "content/api/family/puzzle/info";
    public const string AD_FREE_REWARD_API_URL = "content/api/family/puzzle/apply";
    public const string GET_COOPERATION_REWARD_API_URL = "content/api/family/puzzle/reward";
    public const int PUZZLE_PIECE_COUNT = 9;
    /// <summary>
    /// Fourteen digits without separators: four for the year, then two each for month, day, hour,
    /// minute and second. The match is exact, so a text with separators or without seconds fails.
    /// </summary>
    public const string TIME_CONTEXT = "yyyyMMddHHmmss";

    public CommonInfo COMMON_INFO { get; } = new();
    public UserInfo USER_INFO { get; } = new();
    public AdInfo AD_INFO { get; } = new();
    public CooperationInfo COOPERATION_INFO { get; } = new();
    public PuzzleInfo PUZZLE_INFO { get; } = new();

    public void ClearData()
    {
        COMMON_INFO.Clear();
        USER_INFO.Clear();
        AD_INFO.Clear();
        COOPERATION_INFO.Clear();
        PUZZLE_INFO.Clear();
    }

    /// <summary>Reads an info reply's records in order and stops at the first that is unusable.</summary>
    public bool ParseInfo(JsonDictionary value)
    {
        // The assets are read before any puzzle check, so they are taken over even from a reply
        // whose puzzle part turns out unusable.
        GameData.assetInfo.ParsingAssetInfo(value);
        ClearData();
        // The order matters: a reply that fails at AD_INFO, for example, leaves COOPERATION_INFO
        // empty although its own part may be fine.
        return COMMON_INFO.Parse(value) && USER_INFO.Parse(value) && PUZZLE_INFO.Parse(value) && AD_INFO.Parse(value)
            && COOPERATION_INFO.Parse(value);
    }

    /// <summary>JSON numbers arrive as 64 bits; the puzzle's counters keep the low 32, as the server's own fields are.</summary>
    static int Int32Of(JsonDictionary json, string key) => unchecked((int)json.GetLongOrDefault(key));

    /// <summary>
    /// The time is taken as written, with no time zone conversion, so it may only be compared with
    /// times on the server's clock. On failure the out value is DateTime.MinValue.
    /// </summary>
    static bool TryParseTime(JsonDictionary json, string key, out DateTime time) =>
        DateTime.TryParseExact(json.GetText(key), TIME_CONTEXT, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);

    public sealed class CommonInfo
    {
        public ZKWRemoteTime CURRENT_SERVER_TIME { get; private set; }
        public DateTime NEXT_AGGREGATE_TIME { get; private set; } = DateTime.MinValue;

        /// <summary>
        /// CURRENT_SERVER_TIME keeps its last value. With the aggregate time at MinValue,
        /// GetAggregationRemainTime returns 0.
        /// </summary>
        public void Clear() => NEXT_AGGREGATE_TIME = DateTime.MinValue;

        public bool Parse(JsonDictionary value)
        {
            Clear();
            if (!TryParseTime(value, "server_time", out var serverTime))
                return false;
            // Stored before the second time is read, so the clock is renewed even when the
            // aggregate time then fails.
            CURRENT_SERVER_TIME = ZKWRemoteTime.FromRemoteTime(serverTime);
            if (!TryParseTime(value, "next_aggregate_time", out var aggregate))
                return false;
            NEXT_AGGREGATE_TIME = aggregate;
            // MinValue serves as "no time" in this record, so a text that really parses to it is
            // refused as well.
            return aggregate != DateTime.MinValue;
        }

        /// <summary>Whole seconds until two seconds past the server's next midnight, when the day's steps start afresh.</summary>
        public long GetNextMidnightRemainTime() => FamilyUtil.SecondsToDailyReset(CURRENT_SERVER_TIME.EstimatedNow);

        public long GetAggregationRemainTime()
        {
            var now = CURRENT_SERVER_TIME.EstimatedNow;
            // The cast drops the fraction, so 90.8 seconds left gives 90, and a moment already
            // past gives 0 instead of a negative number.
            return NEXT_AGGREGATE_TIME > now ? (long)(NEXT_AGGREGATE_TIME - now).TotalSeconds : 0;
        }
    }

    public sealed class UserInfo
    {
        public int WEEKLY_PUZZLE_PIECE_POINT { get; private set; }
        public long WEEKLY_ACTIVITY_SCORE { get; private set; }
        public int LAST_PUZZLE_COVER_OPEN_STEP { get; private set; }

        public void Clear() => (WEEKLY_PUZZLE_PIECE_POINT, WEEKLY_ACTIVITY_SCORE, LAST_PUZZLE_COVER_OPEN_STEP) = (0, 0, 0);

        public bool Parse(JsonDictionary value)
        {
            Clear();
            // Only the object itself is required. A number missing from it takes
            // GetLongOrDefault's default and does not fail the parse.
            if (value.GetDictionaryOrDefault("user_puzzle") is not { } user)
                return false;
            WEEKLY_PUZZLE_PIECE_POINT = Int32Of(user, "piece_count");
            WEEKLY_ACTIVITY_SCORE = user.GetLongOrDefault("weekly_score");
            LAST_PUZZLE_COVER_OPEN_STEP = Int32Of(user, "puzzle_reward_srl");
            return true;
        }
    }

    public sealed class PuzzleInfo
    {
        /// <summary>
        /// The position is the step less one and the value is the cover counted from 1. With
        /// "5,1,9,2,3,4,6,7,8", step 1 finds cover 5 and GetOpenTargetPieceIndexByStep returns 4,
        /// while steps 0 and 10 return -1.
        /// </summary>
        readonly List<int> openOrder = [];

        public string PUZZLE_BUNDLE_KEY { get; private set; } = "";
        public IReadOnlyList<int> PUZZLE_COVER_OPEN_STEP_LIST => openOrder;

        public void Clear()
        {
            PUZZLE_BUNDLE_KEY = "";
            openOrder.Clear();
        }

        /// <summary>"open_order" must name exactly one cover for each of the nine steps.</summary>
        public bool Parse(JsonDictionary value)
        {
            Clear();
            if (value.GetDictionaryOrDefault("puzzle_image") is not { } image || image.GetText("open_order") is not { Length: > 0 } order)
                return false;
            foreach (var part in order.Split(','))
            {
                // Spaces around a number are accepted, so "3, 1" reads well, but an empty part,
                // such as one after a trailing comma, rejects the whole list.
                if (!int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out var piece))
                {
                    // Emptied so that a half-read order is not used: with no entries, each step
                    // looks up as -1.
                    openOrder.Clear();
                    return false;
                }

                openOrder.Add(piece);
            }

            if (openOrder.Count != PUZZLE_PIECE_COUNT)
            {
                openOrder.Clear();
                return false;
            }

            PUZZLE_BUNDLE_KEY = image.GetText("image_name");
            // An image without a name fails the parse, though the order read above stays in place.
            return PUZZLE_BUNDLE_KEY != "";
        }

        /// <summary>The cover, counted from 0, that the cooperation step uncovers; -1 for a step outside the list.</summary>
        public int GetOpenTargetPieceIndexByStep(int step) => step >= 1 && step <= openOrder.Count ? openOrder[step - 1] - 1 : -1;
    }

    public sealed class AdInfo
    {
        public enum STATUS { NONE = 0, ON_GOING = 1, COMPLETE = 2, NOT_SUPPORT = 3 }

        readonly SortedDictionary<int, RewardInfo> rewardDic = [];

        public int LAST_COMPLETE_STEP_COUNT { get; private set; }
        public STATUS AD_STATUS { get; private set; }

        public void Clear()
        {
            (LAST_COMPLETE_STEP_COUNT, AD_STATUS) = (0, STATUS.NONE);
            rewardDic.Clear();
        }

        public bool Parse(JsonDictionary value)
        {
            Clear();
            if (value.GetDictionaryOrDefault("puzzle_view_reward") is not { } view)
                return false;
            // The server's -1 becomes NOT_SUPPORT, which is 3 here, so the number must not be
            // cast. Codes not listed become NONE, which the next check treats as an unusable
            // reply.
            AD_STATUS = view.GetLongOrDefault("reward_status") switch
            {
                1 => STATUS.ON_GOING,
                2 => STATUS.COMPLETE,
                -1 => STATUS.NOT_SUPPORT,
                _ => STATUS.NONE,
            };
            if (AD_STATUS == STATUS.NONE)
                return false;
            LAST_COMPLETE_STEP_COUNT = Int32Of(view, "view_srl");
            foreach (var element in view.ObjectsOf("rewards"))
            {
                var reward = new RewardInfo(element);
                // When two entries share a step, the first one is kept and the later one is
                // dropped without an exception.
                rewardDic.TryAdd(reward.STEP_COUNT, reward);
            }

            // A reply without rewards fails unless the environment flag is set; in that case an
            // empty dictionary is valid and GetRewardInfo returns null for every step.
            return rewardDic.Count > 0 || ZKW_Environment.isTambloStorePC;
        }

        public RewardInfo? GetRewardInfo(int step) => rewardDic.GetValueOrDefault(step);

        /// <summary>
        /// Relies on steps numbered without gaps. With rewards for steps 1 to 3 and step 3
        /// completed, it looks up step 4 and returns null, so callers must expect null at the end.
        /// </summary>
        public RewardInfo? GetNextRewardInfo() => GetRewardInfo(LAST_COMPLETE_STEP_COUNT + 1);

        public int GetRewardInfoCount() => rewardDic.Count;

        public sealed class RewardInfo
        {
            public enum TYPE { AD_REWARD = 0, FREE_REWARD = 1 }

            public RewardInfo(JsonDictionary json)
            {
                STEP_COUNT = Int32Of(json, "view_srl");
                // The server sends 0 for a free reward, while the enum gives 0 to AD_REWARD. A
                // direct cast would swap the two kinds.
                REWARD_TYPE = json.GetLongOrDefault("view_type") == 0 ? TYPE.FREE_REWARD : TYPE.AD_REWARD;
                PUZZLE_PIECE_POINT = Int32Of(json, "reward_piece");
                ACITIVTY_SCORE = Int32Of(json, "reward_score");
            }

            public int STEP_COUNT { get; }
            public TYPE REWARD_TYPE { get; }
            public int PUZZLE_PIECE_POINT { get; }
            public long ACITIVTY_SCORE { get; }
        }
    }

    public sealed class CooperationInfo
    {
        public enum STATUS { NONE = 0, ON_GOING_MORE_PIECE = 1, GET_REWARD = 3, COMPLETE = 4, LOCK = 5 }

        readonly List<RewardInfo> rewards = [];

        public STATUS CURRENT_STATUS { get; private set; }
        public int CURRENT_FAMILY_PUZZLE_PIECE_POINT { get; private set; }
        public int TARGET_FAMILY_PUZZLE_PIECE_POINT { get; private set; }
        public int NEXT_PUZZLE_PIECE_STEP { get; private set; }
        public IReadOnlyList<RewardInfo> REWARD_INFO_LIST => rewards;

        /// <summary>A claim has just gone through; the picture opens the new cover with its animation and clears this.</summary>
        public bool IS_PUZZLE_PIECE_COVER_OPEN_TARGET { get; set; }

        /// <summary>
        /// IS_PUZZLE_PIECE_COVER_OPEN_TARGET is left alone on purpose of the claim flow: it is set
        /// before the next info reply, and that reply's Clear must not lose it.
        /// </summary>
        public void Clear()
        {
            (CURRENT_STATUS, CURRENT_FAMILY_PUZZLE_PIECE_POINT, TARGET_FAMILY_PUZZLE_PIECE_POINT, NEXT_PUZZLE_PIECE_STEP) = (STATUS.NONE, 0, 0, 0);
            rewards.Clear();
        }

        public bool Parse(JsonDictionary value)
        {
            Clear();
            if (value.GetDictionaryOrDefault("puzzle_joint_reward") is not { } joint)
                return false;
            // A cast would go wrong here too: the server's 1 means the reward can be claimed,
            // while 1 in the enum is ON_GOING_MORE_PIECE.
            CURRENT_STATUS = joint.GetLongOrDefault("reward_status") switch
            {
                -1 => STATUS.ON_GOING_MORE_PIECE,
                1 => STATUS.GET_REWARD,
                2 => STATUS.COMPLETE,
                -3 => STATUS.LOCK,
                _ => STATUS.NONE,
            };
            // These two states are valid without rewards or counts, so the list stays empty and
            // the points and the next step stay 0.
            if (CURRENT_STATUS is STATUS.COMPLETE or STATUS.LOCK)
                return true;
            if (CURRENT_STATUS == STATUS.NONE)
                return false;
            rewards.AddRange(joint.ObjectsOf("rewards").Select(element => new RewardInfo(element)));
            // A reward still ahead must say what it gives, so an empty list fails here.
            // CURRENT_STATUS has already been stored by then, and the counts are still 0.
            if (rewards.Count == 0)
                return false;
            CURRENT_FAMILY_PUZZLE_PIECE_POINT = Int32Of(joint, "family_piece_count");
            TARGET_FAMILY_PUZZLE_PIECE_POINT = Int32Of(joint, "require_piece_count");
            NEXT_PUZZLE_PIECE_STEP = Int32Of(joint, "next_reward_srl");
            return true;
        }

        /// <summary>
        /// With 120 pieces of 300 this reads 120/300, the gathered number larger and in green. The
        /// result is markup, so it needs a label that reads it.
        /// </summary>
        public string GetPuzzlePiecePointProgressText() =>
            $"<color=#2fdb7c><size=30>{CURRENT_FAMILY_PUZZLE_PIECE_POINT}</color></size>/{TARGET_FAMILY_PUZZLE_PIECE_POINT}";

        /// <summary>The money and the family points of a reward list: the last entry of each kind counts.</summary>
        public static (long Money, long FamilyPoint) AmountsOf(IEnumerable<RewardInfo> list) => (
            list.LastOrDefault(reward => reward.ICON_TYPE == RewardInfo.GOODS_ICON_TYPE.MONEY)?.REWARD_MONEY ?? 0,
            list.LastOrDefault(reward => reward.ICON_TYPE == RewardInfo.GOODS_ICON_TYPE.FAMILY_POINT)?.REWARD_FAMILY_POINT ?? 0);

        /// <summary>
        /// Separate from AdInfo's class of the same name. ICON_TYPE decides which amount counts:
        /// AmountsOf takes REWARD_MONEY only from a MONEY entry and REWARD_FAMILY_POINT only from a
        /// FAMILY_POINT entry. Money entries of 100 and then 50 with a family entry of 7 give 50
        /// and 7, not a sum.
        /// </summary>
        public sealed class RewardInfo
        {
            public enum GOODS_ICON_TYPE
            {
                NONE = -1, MONEY = 0, DIA = 1, MARBLE = 2, LOTTERY = 3, ITEM = 4, PACKAGE = 5, RANDOM_BOX = 6, STAR = 7, BIG_LOTTERY = 8,
                PROFILE_IMAGE = 9, CARD_SKIN = 10, FAMILY_POINT = 11,
            }

            public RewardInfo(JsonDictionary json)
            {
                EFFECT_CODE = json.GetText("eff_code");
                EFFECT_PERIOD = Int32Of(json, "eff_period");
                GOODS_ID = Int32Of(json, "goods_id");
                GOODS_IMAGE_URL = json.GetText("goods_img_url");
                GOODS_NAME = json.GetText("goods_name");
                ICON_DESCRIPTION = json.GetText("icon_descr");
                var icon = json.GetLongOrDefault("icon_type", -1);
                // The range matches the enum's members from MONEY to FAMILY_POINT, so a new member
                // needs a wider bound as well. A missing icon_type defaults to -1, and it becomes
                // NONE just as 12 would.
                ICON_TYPE = icon is >= 0 and <= 11 ? (GOODS_ICON_TYPE)icon : GOODS_ICON_TYPE.NONE;
                REWARD_DIA = json.GetLongOrDefault("reward_dia");
                REWARD_MARBLE = json.GetLongOrDefault("reward_marble");
                REWARD_MONEY = json.GetLongOrDefault("reward_money");
                REWARD_FAMILY_POINT = json.GetLongOrDefault("reward_point");
                REWARD_CLOVER = json.GetLongOrDefault("reward_clover");
                REWARD_STAR = json.GetLongOrDefault("reward_star");
            }

            public string EFFECT_CODE { get; }
            public int EFFECT_PERIOD { get; }
            public int GOODS_ID { get; }
            public string GOODS_IMAGE_URL { get; }
            public string GOODS_NAME { get; }
            public string ICON_DESCRIPTION { get; }
            public GOODS_ICON_TYPE ICON_TYPE { get; }
            public long REWARD_DIA { get; }
            public long REWARD_MARBLE { get; }
            public long REWARD_MONEY { get; }
            public long REWARD_FAMILY_POINT { get; }
            public long REWARD_CLOVER { get; }
            public long REWARD_STAR { get; }
        }
    }
}
