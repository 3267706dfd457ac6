namespace Zedaz.Client.Tournaments;

/// <summary>The row of tournament channels, scrolled so that the first one the player may enter is in view.</summary>
public sealed class TournamentChannelList : Component
{
    public const float Spacing = 16, PaddingLeft = 24, PaddingRight = 24;

    readonly List<Node> objectList = [];
    readonly List<TournamentChannelInfo> channelInfoList = [];
    int activeChannelMinIndex = -1;
    Routine? listRepositionRoutine;
    long minmumEntryMoney;

    Node listGroup = null!;
    ScrollView scrollRect = null!;

    public IReadOnlyList<TournamentChannelInfo> Channels => channelInfoList;

    public static Node Build(float width, float height)
    {
        var list = new TournamentChannelList();
        var row = Kit.ScrollRow(width, height, out list.listGroup).Named("Channels");
        list.listGroup.Gap(Spacing).Pad((PaddingLeft, 0, PaddingRight, 0)).Packed(Align.Center);
        list.scrollRect = row.Get<ScrollView>()!;
        return row.With(list);
    }

    public long GetMinimumEntryMoney() => minmumEntryMoney;

    // The scene's spawner may be made after this list, so the pool is made when the row is first filled.
    static void RegisterPool(Node parent) =>
        Spawner.Register(SPAWNER_POOL_TYPE.TOURNAMENT_CHANNEL, parent, TournamentChannelListItem.Build, 6, SPAWNER_CACHE_TYPE.UNLIMIT);

    public void Parse(JsonDictionary value)
    {
        try
        {
            value.GetLongOrDefault("server_time");
            var today = (int)value.GetLongOrDefault("today_week_day");
            var elements = value.GetList("tnmt_channel_info") ?? throw new InvalidDataException("no channel list");
            foreach (var element in elements)
            {
                if (element is not JsonDictionary json)
                    throw new InvalidDataException("a channel that is not an object");
                if (TournamentChannelInfo.Read(json, today) is not { } channel)
                    continue;
                if (minmumEntryMoney <= 0 || channel.ENTRY_MONEY < minmumEntryMoney)
                    minmumEntryMoney = channel.ENTRY_MONEY;
                channelInfoList.Add(channel);
            }
        }
        catch (Exception exception) when (exception is not AssertPopupExeption)
        {
            GlobalPopup.AssertToChannel(false, "MDL006", "맞고대회 LOBBY API Channel List Info Error");
        }
        SetChannelList();
    }

    public void SetChannelList()
    {
        RegisterPool(listGroup);
        ClearList();
        var waiting = GameData.tournamentCommonInfo.waitingUserCountInfo.GetSnapShot();
        var sorted = channelInfoList.OrderBy(channel => channel.SORT_ORDER).ToList();
        channelInfoList.Clear();
        channelInfoList.AddRange(sorted);
        foreach (var (index, channel) in channelInfoList.Index())
        {
            if (Spawner.Get(SPAWNER_POOL_TYPE.TOURNAMENT_CHANNEL) is not { } item)
                continue;
            objectList.Add(item);
            channel.CHANNEL_INFO.userCount = waiting.GetValueOrDefault(channel.CHANNEL_INFO.channelId);
            item.Get<TournamentChannelListItem>()!.SetChannelListItem(channel);
            if (activeChannelMinIndex < 0 && channel.CHANNEL_INFO.isChannelActive && !channel.IsClosed)
                activeChannelMinIndex = index;
        }

        listRepositionRoutine?.Stop();
        listRepositionRoutine = StartRoutine(SetChannelReposition());
    }

    public void ClearList()
    {
        Spawner.Remove(SPAWNER_POOL_TYPE.TOURNAMENT_CHANNEL, objectList);
        objectList.Clear();
    }

    /// <summary>
    /// Where the row must stand, from 0 at its left end to 1 at its right, to bring the item at the index to the left edge;
    /// a row that fits the view stays at its left end.
    /// </summary>
    public static float ScrollPosition(int index, int count, float itemWidth, float spacing, float padding, float viewWidth)
    {
        if (index < 0)
            return 0;
        var divisor = (itemWidth + spacing) * count - spacing + padding - viewWidth;
        return divisor <= 0 ? 0 : Math.Min(1, (itemWidth + spacing) * index / divisor);
    }

    // A row of channels that does not fill a wide screen stands in its middle: the row is made at least as wide as the view,
    // and packs its channels to the centre.
    protected override void OnUpdate()
    {
        var viewWidth = scrollRect.Node.Size.X;
        if (listGroup.MinSize.X != viewWidth)
            listGroup.MinSize = new(viewWidth, 0);
    }

    protected override void OnDestroy()
    {
        ClearList();
        channelInfoList.Clear();
        listRepositionRoutine?.Stop();
    }

    IEnumerable<Wait> SetChannelReposition()
    {
        yield return Wait.EndOfFrame;
        var position = ScrollPosition(
            activeChannelMinIndex, channelInfoList.Count, TournamentChannelListItem.Width, Spacing, PaddingLeft + PaddingRight,
            scrollRect.Node.Size.X);
        scrollRect.JumpTo(new(scrollRect.Range.X * position, 0));
    }
}
