namespace Zedaz.Client.Lobby;

/// <summary>The ways to get money without paying, in the order in which they are suggested.</summary>
public enum eCHARGE_BTN_IDX { kGift, kMissionComplete, kMiniGame, kSafeBox, kFamilyGame, kFreeCharge, kEvent, kMission }

/// <summary>The button that suggests one way to get money.</summary>
/// <param name="Icon">The name of its picture among the icons.</param>
public sealed record ChargeTip(string Caption, Move Target, string Icon)
{
    static readonly ChargeTip[] All =
    [
        new("보유한\n선물받기", Move.MyBagGift, "gift"),
        new("일일퀘스트\n보상받기", Move.TodayEvent_DailyMission, "mission"),
        new("구슬 > 머니\n교환하기", Move.MarbleWorld, "marble_world"),
        new("보관한 머니\n출금하기", Move.SafeBoxOut, "safe"),
        new("패밀리게임\n시작하기", Move.FamilyGame, "family_game"),
        new("무료충전소\n확인하기", Move.FreeCharge, "free_charge"),
        new("이벤트\n참여하기", Move.TodayEvent, "event"),
        new("일일퀘스트\n달성하기", Move.TodayEvent_DailyMission, "mission"),
    ];

    /// <summary>Null for a slot past the last tip, which shows no button.</summary>
    public static ChargeTip? Of(eCHARGE_BTN_IDX slot) => All.ElementAtOrDefault((int)slot);
}
