namespace Zedaz.Client.Lobby;

/// <summary>Where a floating item comes from: the server's banners, or the lobby's own reminders.</summary>
public enum CHANNEL_FLOATINGLIST_TYPE { Order, AutoPopup }

/// <summary>The row of floating items. Records wait in two queues until one of its eight places is free.</summary>
public abstract class ChannelFloatingBannerBase : Component, IUpdateNotify<eCHANNEL_LOAD_STATUS>
{
    public const int maxFloatingCount = 8;

    const string BANNER_INSTANCE_NAME = "NonContentsItem";

    readonly Queue<ChannelEventInfo> orderFloatingInfoList = [], autoPopupFloatingInfoList = [];
    readonly List<ChannelFloatingRecordItem> itemList = [];
    readonly List<ChannelFloatingUiBehaviour> contentsItemList = [];

    Node itemRoot = null!;

    /// <summary>The row of the running lobby, whichever edition's it is.</summary>
    public static ChannelFloatingBannerBase? Instance { get => field.IsAlive() ? field : null; private set; }

    public IReadOnlyList<ChannelFloatingRecordItem> Items => itemList;

    protected IReadOnlyList<ChannelFloatingUiBehaviour> ContentsItems => contentsItemList;

    protected int activeContentsItemCount => contentsItemList.Count(item => item.Node.IsActive);

    protected int ShownCount => itemList.Count + activeContentsItemCount;

    /// <summary>Queues a record; a kind that is neither of the two queues is no record of the row's.</summary>
    public void AddFloatingInfo(ChannelEventInfo? info, CHANNEL_FLOATINGLIST_TYPE kind)
    {
        const eCHANNEL_FLOATING_TYPE tree = eCHANNEL_FLOATING_TYPE.kMarbleTree;
        if (info is null || (info.localType == tree && itemList.Exists(item => item.info?.localType == tree)))
            return;
        var queue = kind switch
        {
            CHANNEL_FLOATINGLIST_TYPE.Order => orderFloatingInfoList,
            CHANNEL_FLOATINGLIST_TYPE.AutoPopup => autoPopupFloatingInfoList,
            _ => null,
        };
        queue?.Enqueue(info);
    }

    /// <summary>Queues a reminder that the lobby makes itself, such as the end of a regular payment.</summary>
    public void AddLocalItem(eCHANNEL_FLOATING_TYPE type, params string[] param) =>
        AddFloatingInfo(LocalFloatingItems.Make(type, param), CHANNEL_FLOATINGLIST_TYPE.AutoPopup);

    public void OnUpdateNotify(eCHANNEL_LOAD_STATUS update)
    {
        if (update == eCHANNEL_LOAD_STATUS.kParsing)
        {
            RefreshContentsItems();
            SetFloatingBanner(orderFloatingInfoList);
        }
        else if (update == eCHANNEL_LOAD_STATUS.kUiFinish)
        {
            SetFloatingBanner(autoPopupFloatingInfoList);
        }
    }

    public void UpdateAll()
    {
        RefreshContentsItems();
        SetFloatingBanner(orderFloatingInfoList);
        SetFloatingBanner(autoPopupFloatingInfoList);
    }

    /// <summary>Lets each fixed item decide whether it shows.</summary>
    public void RefreshContentsItems()
    {
        contentsItemList.ForEach(item => item.RefreshContentsItem());
        UpdateLayout();
    }

    public void ResetFloatingInfo()
    {
        orderFloatingInfoList.Clear();
        autoPopupFloatingInfoList.Clear();
        foreach (var item in contentsItemList.Concat(itemList).ToList())
            RemoveItem(item);
        UpdateLayout();
    }

    /// <summary>For the debug controls: fills the row with reminders of every kind, in the next frame.</summary>
    public void TestCase() => After(0, TestAddFloatingList);

    /// <summary>For the debug controls: empties the row, in the next frame.</summary>
    public void TestClear() => After(0, ResetFloatingInfo);

    protected abstract void TestAddFloatingList();

    protected abstract ChannelFloatingRecordItem CreateItem();

    /// <summary>Called whenever the number of items on show may have changed.</summary>
    protected virtual void UpdateLayout() { }

    protected virtual void OnItemToDie(ChannelFloatingUiBehaviour item)
    {
        RemoveItem(item);
        UpdateAll();
    }

    /// <summary>Puts the fixed items into the container that takes the created ones too.</summary>
    protected Node Fill(Node container)
    {
        contentsItemList.AddRange(ChannelFloatingSeasonRace.Build(), ChannelFloatingStoreSpecial.Build());
        InitFloatingBanner();
        return itemRoot = container.With(contentsItemList.Select(item => item.Node.Hidden()));
    }

    protected override void OnCreate() => Instance = this;

    /// <summary>Tells each fixed item whom to tell when it has run out.</summary>
    protected void InitFloatingBanner() => contentsItemList.ForEach(item => item.SetTimeOutCallback(OnItemToDie));

    /// <summary>Takes off the last created items while the row holds more than it shows.</summary>
    protected void RemoveExcessItems()
    {
        while (itemList.Count > maxFloatingCount)
            RemoveItem(itemList[^1]);
    }

    protected void SetActiveContentsItem(ChannelFloatingUiBehaviour item, bool enable)
    {
        if (item.Node.IsActive == enable)
            return;
        item.Node.SetActive(enable);
        UpdateLayout();
    }

    void SetFloatingBanner(Queue<ChannelEventInfo> queue)
    {
        while (ShownCount < maxFloatingCount && queue.TryDequeue(out var info))
        {
            var item = CreateItem();
            itemList.Add(item);
            itemRoot.AddChild(item.Node.Named(BANNER_INSTANCE_NAME));
            item.AddFloatingInfo(info, OnItemToDie);
        }
        UpdateLayout();
    }

    protected void RemoveItem(ChannelFloatingUiBehaviour item)
    {
        item.Node.SetActive(false);
        if (item is ChannelFloatingRecordItem created && itemList.Remove(created))
            item.Node.Destroy();
        else
            item.ResetFadeOutEffect();
    }
}
