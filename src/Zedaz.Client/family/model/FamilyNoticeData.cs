namespace Zedaz.Client.Families;

/// <summary>Which of the family's activities have news for the player.</summary>
public sealed class FamilyNoticeData
{
    public bool IsMissionNoticeTarget { get; private set; }
    public bool IsPuzzleNoticeTarget { get; private set; }

    /// <summary>The mission tab has been opened: its news are seen.</summary>
    public void ClearMissionNotice() => IsMissionNoticeTarget = false;

    public void ParseNoticeData(JsonDictionary value)
    {
        IsMissionNoticeTarget = FamilyDefine.CodeOf(value.GetDictionaryOrDefault("family_mission_progress"), "result_code") is 1 or 2;
        IsPuzzleNoticeTarget = value.GetDictionaryOrDefault("family_puzzle_status")?.GetLongOrDefault("status") == 1;
    }
}
