/*
 * Holds the win-streak challenge as two separate groups of fields, each filled by its own parse
 * method from its own JSON object. A null object leaves its group as it was, while an object that
 * is present overwrites the whole group, so values from two answers never mix within one group.
 * Parsing one group does not touch the other.
 */
namespace Zedaz.Client.Connection;

/// <summary>Where the player stands with the win-streak challenge.</summary>
public enum eUser_WinChallenge_Status { NOT_JOIN, JOIN_POSSIBLE, PARTICIPATING, REWARD_POSSIBLE }

public static partial class Definition
{
    /// <summary>The player's progress and reward in the win-streak challenge. A key that an answer lacks resets its field.</summary>
    public sealed class WinChallengeInfo
    {
        public int nowPosition { get; set; }
        public long remainGroupEndDate { get; set; }
        public bool canRejoin { get; set; }
        public eUser_WinChallenge_Status userWinChallengeStatus { get; set; }

        public string BasicDesc { get; set; } = "";
        public string BasicImgUrl { get; set; } = "";
        public int Position { get; set; }
        public int RewardTopPosition { get; set; }
        public int MaxPositionCnt { get; set; }
        public long GiveSpecialMoney { get; set; }

        public void ParseStatusInfo(JsonDictionary? json)
        {
            if (json is null)
                return;
            nowPosition = (int)json.GetLongOrDefault("now_position");
            remainGroupEndDate = json.GetLongOrDefault("remain_group_end_date");
            // The number is cast straight to the enum, so the order of the enum's members is part
            // of the protocol: 2 reads as PARTICIPATING. Inserting or reordering members would
            // change what existing answers mean.
            userWinChallengeStatus = (eUser_WinChallenge_Status)json.GetLongOrDefault("status");
            canRejoin = json.GetBoolOrDefault("can_rejoin");
        }

        public void ParseRewardInfo(JsonDictionary? json)
        {
            if (json is null)
                return;
            BasicDesc = json.GetText("basic_desc");
            BasicImgUrl = json.GetText("basic_img_url");
            Position = (int)json.GetLongOrDefault("position");
            RewardTopPosition = (int)json.GetLongOrDefault("reward_top_position");
            MaxPositionCnt = (int)json.GetLongOrDefault("max_position_cnt");
            GiveSpecialMoney = json.GetLongOrDefault("give_special_money");
        }
    }
}
