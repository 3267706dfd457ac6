/*
 * Keeps win and loss counts per opponent in memory, backed by one file for the signed-in account.
 * Access goes through ReadHistory, which loads the file on first use and again when the account
 * changes. UpdateHistory turns the server's figures to the player's side, shows them and passes
 * the lasting ones to KeepNewer. Changes just raise a flag, and WriteHistory must be called to
 * store them.
 */
namespace Zedaz.Client.Table;

/// <summary>My wins and losses against each opponent, kept on the device. Of its record and the server's, the newer one holds.</summary>
public sealed class InGameHistory : Singleton<InGameHistory>
{
    const int MaxOpponents = 1000;

    HistoryData? m_history;
    /// <summary>
    /// Raised when the records in memory differ from the file, by a new record or by trimming.
    /// </summary>
    bool m_historyNeedWrite;

    public static string historyDBPath => Path.Combine(Paths.Data, "history.db");

    /// <summary>The record against the opponent in this room.</summary>
    public fightHistory m_roomHistory { get; private set; } = new();

    static long MyGsn => GameData.userInfo.gsn;

    /// <summary>
    /// Reads through ReadHistory each time rather than holding the dictionary, so that a change of
    /// account cannot leave the old account's records in use.
    /// </summary>
    Dictionary<long, fightHistory> Records => ReadHistory().Data!;

    public override void Initialize() => ReadHistory();

    /// <summary>Starts the room's record afresh.</summary>
    public void Clean()
    {
        if (GameData.categoryInfo.gameType == eGAME_TYPE.DOZURO)
            return;
        // In a tournament the profile panel shows tournament figures instead, so those are reset
        // and the room's record is left alone.
        if (GameData.categoryInfo.channelType == eLABEL_TYPE.TNMT)
        {
            ProfileLayer.Instance?.SetMyTornamentHistory(0, 0, 0);
            ProfileLayer.Instance?.SetOtherTornamentHistory(0, 0, 0);
            return;
        }
        m_roomHistory = new();
        ProfileLayer.Instance?.SetHistory(0, 0, 0, 0);
    }

    public string GetHistoryString(long opponent)
    {
        var record = Records.GetValueOrDefault(opponent) ?? new();
        return $"({record.WinCount}승 {record.LoseCount}패)";
    }

    /// <summary>Takes a record that the server tells from the side of the room's boss.</summary>
    public void UpdateHistory(SC_History told, bool showOnly)
    {
        var isBoss = told.BossGsn == MyGsn;
        // The boss's wins are the other player's losses, so the pair is swapped for a player who
        // is not the boss: told 7 wins and 3 losses, that player gets 3 wins and 7 losses.
        var (wins, losses) = FromMySide(told.BossWin, told.BossLose);
        var (roomWins, roomLosses) = FromMySide(told.BossWinRoom, told.BossLoseRoom);
        var (winStreak, lossStreak) = FromMySide(told.BossContWinRoom, told.BossContLoseRoom);
        m_roomHistory = new() { WinCount = roomWins, LoseCount = roomLosses };
        ProfileLayer.Instance?.SetHistory(roomWins, roomLosses, winStreak, lossStreak);
        // Up to here just the room's figures changed; the stored record against the opponent is
        // touched below.
        if (showOnly)
            return;

        var record = new fightHistory { WinCount = wins, LoseCount = losses, Date = told.Date, Key = told.Key };
        KeepNewer(isBoss ? told.OtherGsn : told.BossGsn, record);
        UserInfoLayer.Current.ShowHistory(record);

        (int Mine, int Theirs) FromMySide(int boss, int other) => isBoss ? (boss, other) : (other, boss);
    }

    /// <summary>A write that the disk refuses is done once there is room.</summary>
    public void WriteHistory()
    {
        // Nothing is written before a history is loaded or while it is empty.
        if (!m_historyNeedWrite || m_history is not { Data.Count: > 0 } history)
            return;
        LastingWrites.Write(historyDBPath, () => AtomicFile.Write(historyDBPath, ThriftCodec.Encode(history)));
        m_historyNeedWrite = false;
    }

    HistoryData ReadHistory()
    {
        if (m_history?.Gsn == MyGsn)
            return m_history;
        // A missing or unreadable file, or one that belongs to another account, counts as an empty
        // history.
        var stored = ReadFile() is { Data: { } data } file && file.Gsn == MyGsn ? data : [];
        // Trimming alone is a reason to write, or the file would keep its surplus. With 1003
        // records, the three with the oldest dates are dropped.
        m_historyNeedWrite = stored.Count > MaxOpponents;
        var kept = stored.OrderBy(entry => entry.Value.Date).TakeLast(MaxOpponents);
        return m_history = new() { Gsn = MyGsn, Data = kept.ToDictionary() };
    }

    static HistoryData? ReadFile()
    {
        try
        {
            return FileUtil.ReadBytes(historyDBPath) is { } bytes ? ThriftCodec.Decode(bytes, new HistoryData()) : null;
        }
        catch (Thrift.TException exception)
        {
            Debug.LogWarning($"The play history could not be read: {exception.Message}");
            return null;
        }
    }

    /// <summary>
    /// Compares by date. A stored 200 against a told 150 is kept and sent to the server; against a
    /// told 200 it is replaced, since a tie goes to the server. With nothing stored, a told date of
    /// 0 adds no entry.
    /// </summary>
    void KeepNewer(long opponent, fightHistory record)
    {
        var stored = Records.GetValueOrDefault(opponent);
        if (stored?.Date > record.Date)
        {
            InGameScene.Current.toGRC.SendLocalHistory(opponent, stored);
        }
        else if (stored is not null || record.Date != 0)
        {
            record.NickName = InGameScene.Current.userManager.Get(opponent)?.Nickname ?? "";
            Records[opponent] = record;
            m_historyNeedWrite = true;
        }
    }
}
