namespace Zedaz.Client.Social;

/// <summary>The last opponents of the account that is logged in who are not friends, oldest first, kept in a cache file.</summary>
public sealed class RecentPlayerManager : Singleton<RecentPlayerManager>
{
    public const int PLAYER_LIST_UPPER_LIMIT = 20;

    static readonly int version = 0;

    RecentPlayersCache? m_cache;
    bool m_isDirty = true;

    static string FilePath => Path.Combine(Paths.Cache, "recent_players.db");
    static long MyGsn => GameData.userInfo.gsn;

    bool IsValid => m_cache?.Owner == MyGsn;

    List<RecentPlayerInfo> Players
    {
        get
        {
            ReadCache(force: false);
            return m_cache!.PlayerList ??= new(PLAYER_LIST_UPPER_LIMIT);
        }
    }

    public void ReadCache(bool force)
    {
        if (force || !IsValid)
            ImplReadCache(MyGsn);
    }

    /// <summary>Writing leaves the list marked as changed, so a later write without force writes again.</summary>
    public void WriteCache(bool force)
    {
        if (IsValid && (force || m_isDirty))
            ImplWriteCache();
    }

    public int GetPlayerCount() => Players.Count;

    public RecentPlayerInfo GetPlayerAt(int index) => Players[index];

    public IReadOnlyList<RecentPlayerInfo> GetPlayerList() => Players;

    /// <summary>The newest meeting first. The cache is read again when the walk begins.</summary>
    public IEnumerable<RecentPlayerInfo> GetPlayerListOrderByLatest()
    {
        var players = Players;
        for (var index = players.Count - 1; index >= 0; index--)
            yield return players[index];
    }

    /// <summary>The place of the latest entry of that player, or -1.</summary>
    public int FindPlayer(long gsn) => Players.FindLastIndex(player => player.Gsn == gsn);

    public void RemovePlayer(long gsn)
    {
        if (FindPlayer(gsn) is var index and >= 0)
        {
            Players.RemoveAt(index);
            m_isDirty = true;
        }
    }

    public void ClearPlayers()
    {
        if (Players.Count == 0)
            return;
        Players.Clear();
        m_isDirty = true;
    }

    /// <summary>Records a meeting at the table. Friends and the player are never kept.</summary>
    public void AddPlayer(long gsn, string nickName, string profileURL, int level, eGAME_TYPE gameType)
    {
        ReadCache(force: false);
        if (gsn == MyGsn || FriendManager.Instance.IsFriend(gsn))
            return;
        var players = Players;
        RecentPlayerInfo entry;
        if (FindPlayer(gsn) is var index and >= 0)
        {
            entry = players[index];
            players.RemoveAt(index);
        }
        else if (players.Count >= PLAYER_LIST_UPPER_LIMIT)
        {
            entry = players[0];
            players.RemoveAt(0);
        }
        else
        {
            entry = new();
        }
        (entry.Gsn, entry.NickName, entry.ProfileURL, entry.Level, entry.GameType) = (gsn, nickName, profileURL, level, (int)gameType);
        entry.MetDateTime = FunctionUtil.GetDateTime(FunctionUtil.MomentPattern);
        players.Add(entry);
        m_isDirty = true;
    }

    public void ResetCache(long myGsn)
    {
        m_cache ??= new();
        (m_cache.Owner, m_cache.Ver) = (myGsn, version);
        m_cache.PlayerList = new(PLAYER_LIST_UPPER_LIMIT);
        m_isDirty = true;
    }

    /// <summary>A missing, damaged or foreign file is an empty list for the player.</summary>
    void ImplReadCache(long myGsn)
    {
        m_cache ??= new();
        if (ReadFile() is { } stored)
        {
            (m_cache, m_isDirty) = (stored, false);
            if (m_cache.Owner != myGsn)
                ResetCache(myGsn);
        }
        else
        {
            ResetCache(myGsn);
        }
        m_cache.PlayerList ??= new(PLAYER_LIST_UPPER_LIMIT);
        m_cache.PlayerList.Capacity = Math.Max(m_cache.PlayerList.Capacity, PLAYER_LIST_UPPER_LIMIT);
    }

    void ImplWriteCache() => FileUtil.WriteEncryptedBytesToFile(FilePath, ThriftCodec.Encode(m_cache!));

    static RecentPlayersCache? ReadFile()
    {
        if (!File.Exists(FilePath))
            return null;
        try
        {
            return FileUtil.ReadDecryptedBytesFromFile(FilePath) is { Length: > 0 } bytes ? ThriftCodec.Decode(bytes, new RecentPlayersCache()) : null;
        }
        catch (Exception damage) when (damage is Thrift.TException or IOException or System.Security.Cryptography.CryptographicException)
        {
            return null;
        }
    }
}
