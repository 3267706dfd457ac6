namespace Zedaz.Client.Betting;

/// <summary>The widgets of the betting scene that every step handler shares.</summary>
public sealed class BMWidgets
{
    public BMPopupList PopupList { get; set; } = null!;

    public BMBettingManager BettingManager { get; set; } = null!;

    public BMHistoryInfoUI HistoryInfo { get; set; } = null!;

    public BMCurrentBettingBoardUI Board { get; set; } = null!;

    public BMPlayerInfoUI LeftPlayer { get; set; } = null!;

    public BMPlayerInfoUI RightPlayer { get; set; } = null!;

    public BMUserInfoUI UserInfo { get; set; } = null!;

    public BMSyncUI SyncUI { get; set; } = null!;

    /// <summary>Shown while bets are open: the countdown.</summary>
    public Node OnBettingUI { get; set; } = null!;

    /// <summary>Shown once betting has closed.</summary>
    public Node BettingEndUI { get; set; } = null!;

    /// <summary>The layer of marks over the boxes that came true, one mark a slot.</summary>
    public Node PunchHoles { get; set; } = null!;

    public List<Node> Marks { get; } = [];
}

/// <summary>The waiting overlay, shown while any step waits for the room.</summary>
public sealed class BMSyncUI : Component
{
    [Flags]
    public enum eSYNC_FLAG_TYPE { NONE = 0, DEFAULT_STEP = 1, SYNC_STEP = 2, RESULT_STEP = 4, ALL = 8 }

    eSYNC_FLAG_TYPE m_syncFlag;

    public Node m_syncUIObj { get; set; } = null!;

    public eSYNC_FLAG_TYPE Flags => m_syncFlag;

    public void SetSyncUI(eSYNC_FLAG_TYPE flag)
    {
        m_syncFlag = flag == eSYNC_FLAG_TYPE.NONE ? eSYNC_FLAG_TYPE.NONE : m_syncFlag | flag;
        m_syncUIObj.SetActive(m_syncFlag != eSYNC_FLAG_TYPE.NONE);
    }

    public void ResetSyncUI(eSYNC_FLAG_TYPE flag)
    {
        m_syncFlag = flag == eSYNC_FLAG_TYPE.NONE ? eSYNC_FLAG_TYPE.NONE : m_syncFlag & ~flag;
        m_syncUIObj.SetActive(m_syncFlag != eSYNC_FLAG_TYPE.NONE);
    }
}
