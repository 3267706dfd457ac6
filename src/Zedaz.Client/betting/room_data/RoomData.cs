namespace Zedaz.Client.Betting;

/// <summary>How the stay in the room stands: whether it is ending, and why.</summary>
public sealed class RoomData
{
    public const int MAXIMUM_PLAY_COUNT = 100;

    public enum eEXIT_STATE { NONE = 0, NORMAL = 1, KICKOUT = 2 }

    public enum eKICKOUT_REASON_TYPE
    {
        NONE = 0, PURGED = 1, SP_FAIL = 2, UNDER_CLOVER = 3, OVER_CLOVER = 4, GRC_REASON = 5, GREEN_TEAM = 6, DROP_OUT = 7,
        QMR_555 = 8, QMR_777 = 9, LONG_TIME_AWAY = 10, UNKNOWN_REASON = 11,
    }

    /// <summary>Once known, never <see cref="eKICKOUT_REASON_TYPE.NONE"/> again while the scene lives.</summary>
    public eKICKOUT_REASON_TYPE KickOutType { get; set; }

    /// <summary>A leave request waits for its answer.</summary>
    public bool IsReqLeaveRoom { get; set; }

    /// <summary>The end of the stay has been queued; it ends once.</summary>
    public bool IsExiting { get; set; }

    /// <summary>Where the end of the stay leads, when a move from elsewhere asked for it; otherwise the lobby.</summary>
    public MavuMoveInfo? ExitTo { get; set; }

    SC_BTMG_ResultInfo? toProcessResultInfo;

    public void SetResultInfoToProcess(SC_BTMG_ResultInfo info) => toProcessResultInfo = info;

    public bool HasResultInfoToProcess() => toProcessResultInfo is not null;

    public SC_BTMG_ResultInfo? GetResultInfoToProcess()
    {
        var info = toProcessResultInfo;
        toProcessResultInfo = null;
        return info;
    }

    public void CleanUp() => toProcessResultInfo = null;
}
