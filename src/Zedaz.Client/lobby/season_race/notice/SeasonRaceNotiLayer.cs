/*
 * Turns the server's word of a changed rank into the strip over the table. RecvSeasonRaceNoti
 * compares the two ranks, OpenNoti forms the template key, and GetNoti answers from the cache or
 * through Load. That answer may come later or be null, so filling in the texts and starting the
 * clip both happen in the callback. One field holds the running load so that the next can cancel
 * it.
 */
namespace Zedaz.Client.Lobby;

/// <summary>Shows, at the table, how the player's rank in the race has changed.</summary>
public sealed class SeasonRaceNotiLayer : InGameLayer<SeasonRaceNotiLayer>
{
    public const string BUNDLE_NOTI_PREFAB_KEY = "ingame_noti";

    /// <summary>From this group on, the notice has the grander look.</summary>
    const int HIGH_GROUP_SRL = 3;

    readonly Dictionary<string, SeasonRaceNoti> _cachedSeasonRaceNotiDic = [];
    Node _notiRoot = null!;
    CancellationTokenSource? _getObjectFromBundle;

    public static string GetNotiPrefabKey(string seasonName) => $"{seasonName}/{BUNDLE_NOTI_PREFAB_KEY}";

    public override eINGAME_LAYER GetLayerType() => eINGAME_LAYER.SEASONRACENOTI;

    [Receives(eSC_TYPE.SeasonRaceNoti)]
    public float RecvSeasonRaceNoti(SC_Request request)
    {
        // Without a rank on both sides there is no difference to show.
        if (request.SeasonRaceNoti is not { Prev_rank: not SeasonRaceInfo.NoRank, Rank: not SeasonRaceInfo.NoRank } notice)
            return 0;
        if (notice.Prev_rank < notice.Rank)
            GameData.gameInfo.isSeasonRaceRankDown = true;
        var seasonName = notice.Season_name ?? "";
        // A lower number is the better rank: from 5 to 3 is a rise of 2 places, from 3 to 7 a fall
        // of 4.
        OpenNoti(seasonName, notice.Group, rankUp: notice.Rank < notice.Prev_rank, Math.Abs(notice.Rank - notice.Prev_rank));
        SeasonRaceInfo.Current.seasonTitle = seasonName;
        return 0;
    }

    public void OpenNoti(string seasonName, int groupSrl, bool rankUp, int modifyRank) => GetNoti(GetNotiPrefabKey(seasonName), notice =>
    {
        notice?.Initialize(modifyRank, rankUp, channelHigh: groupSrl >= HIGH_GROUP_SRL);
        // The strip starts its clip in OnEnable, so one that is still active from the last change
        // must go off first to play again.
        notice?.Node.SetActive(false);
        notice?.Node.SetActive(true);
    });

    /// <summary>
    /// Hands over the notice of that key, or null if there is none. A notice already made comes at once; a newer load ends one
    /// that is still running.
    /// </summary>
    public void GetNoti(string key, Action<SeasonRaceNoti?> onComplete)
    {
        if (_cachedSeasonRaceNotiDic.GetValueOrDefault(key) is { IsDestroyed: false } cached)
        {
            onComplete(cached);
            return;
        }
        _getObjectFromBundle?.Cancel();
        if (Templates.Exists(key))
            Load(key, onComplete).Forget();
        else
            onComplete(null);
    }

    [TableLayout]
    static Node Build(SeasonRaceNotiLayer layer, TableGeometry _) => Kit.Layer().Bind(out layer._notiRoot);

    async Task Load(string key, Action<SeasonRaceNoti?> onComplete)
    {
        using var load = _getObjectFromBundle = CancellationTokenSource.CreateLinkedTokenSource(WhileEnabled);
        try
        {
            var instance = await ZKWAddressable.OnCreateInstance().InstantiateAsync(key, trackHandle: true, load.Token);
            instance?.SetParent(_notiRoot);
            var notice = instance?.Get<SeasonRaceNoti>();
            if (notice is not null)
                _cachedSeasonRaceNotiDic[key] = notice;
            onComplete(notice);
        }
        finally
        {
            // A newer load may have taken the field already and must stay there. Our own has to
            // leave it, because its source is disposed on the way out and a later Cancel would
            // throw.
            if (_getObjectFromBundle == load)
                _getObjectFromBundle = null;
        }
    }
}
