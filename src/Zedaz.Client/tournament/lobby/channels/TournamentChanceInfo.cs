namespace Zedaz.Client.Tournaments;

/// <summary>The tips that the tournament's speed-recovery popup offers beside its two chances.</summary>
public static class TournamentChanceInfo
{
    public enum eTNMT_CHARGE_BTN_IDX { kGift, kMissionComplete, kMiniGame, kMission }

    public static readonly string[] TNMT_BTN_MSG_LIST = ["보유한\n선물받기", "일일퀘스트\n보상받기", "구슬 > 머니\n교환하기", "일일퀘스트\n달성하기"];

    public static readonly Move[] TNMT_BTN_MOVE_LIST = [Move.MyBagGift, Move.TodayEvent_DailyMission, Move.MarbleWorld, Move.TodayEvent_DailyMission];

    public static readonly string[] TNMT_BTN_ICON_LIST = ["tip_icon_gift", "tip_icon_mission", "tip_icon_lounge", "tip_icon_mission"];

    /// <summary>A player with a finished daily quest is offered its reward; anyone else, the quest itself.</summary>
    public static eTNMT_CHARGE_BTN_IDX[] GetTnmtBtnMsgIndex() => GameData.lobbyData.ChanceData.completeMissionCount >= 1
        ? [eTNMT_CHARGE_BTN_IDX.kGift, eTNMT_CHARGE_BTN_IDX.kMissionComplete, eTNMT_CHARGE_BTN_IDX.kMiniGame]
        : [eTNMT_CHARGE_BTN_IDX.kGift, eTNMT_CHARGE_BTN_IDX.kMiniGame, eTNMT_CHARGE_BTN_IDX.kMission];
}
