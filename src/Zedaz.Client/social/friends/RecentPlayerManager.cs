namespace Zedaz.Client.Social;

/// <summary>The last opponents of the account that is logged in who are not friends, oldest first, kept in a cache file.</summary>
public sealed class RecentPlayerManager : Singleton<RecentPlayerManager>
{
    const int PLAYER_LIST_UPPER_LIMIT = 20;
    const int version = 0;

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
            return m_cache!.PlayerList ??= [];
        }
    }

    public void ReadCache(bool force)
    {
        if (IsValid && !force)
            return;
        (m_cache, m_isDirty) = (ReadFile(), false);
        if (!IsValid)
            (m_cache, m_isDirty) = (new() { Ver = version, Owner = MyGsn, PlayerList = [] }, true);
    }

    public void WriteCache(bool force)
    {
        if (IsValid && (force || m_isDirty))
            FileUtil.WriteEncryptedBytesToFile(FilePath, ThriftCodec.Encode(m_cache!));
    }

    public IReadOnlyList<RecentPlayerInfo> GetPlayerList() => Players;

    public IEnumerable<RecentPlayerInfo> GetPlayerListOrderByLatest() => Players.OrderByDescending(player => player.MetDateTime);

    public void RemovePlayer(long gsn) => m_isDirty |= Players.RemoveAll(player => player.Gsn == gsn) > 0;

    public void AddPlayer(long gsn, string nickName, string profileURL, int level, eGAME_TYPE gameType)
    {
        if (gsn == MyGsn || FriendManager.Instance.IsFriend(gsn))
            return;
        Players.RemoveAll(player => player.Gsn == gsn);
        if (Players.Count >= PLAYER_LIST_UPPER_LIMIT)
            Players.RemoveAt(0);
        Players.Add(new()
        {
            Gsn = gsn,
            NickName = nickName,
            ProfileURL = profileURL,
            Level = level,
            GameType = (int)gameType,
            MetDateTime = FunctionUtil.GetDateTime(FunctionUtil.MomentPattern),
        });
        m_isDirty = true;
    }

    static RecentPlayersCache? ReadFile()
    {
        try
        {
            return FileUtil.ReadDecryptedBytesFromFile(FilePath) is { } bytes ? ThriftCodec.Decode(bytes, new RecentPlayersCache()) : null;
        }
        catch (Exception damage) when (damage is Thrift.TException or System.Security.Cryptography.CryptographicException)
        {
            return null;
        }
    }
}
