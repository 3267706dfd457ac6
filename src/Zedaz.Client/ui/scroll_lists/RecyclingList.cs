namespace Zedaz.Client.UI;

/// <summary>
/// What the two scroll lists share: a window of items over a scroll view, in which item i is shown by view i modulo
/// the window's size, and a pool from which views are taken before any is made.
/// </summary>
public abstract class RecyclingList : Component
{
    const int Unbound = -1;

    /// <summary>Long lists step through their rows gently under the wheel.</summary>
    const float WheelStep = 40;

    readonly Stack<ScrollListItem> listPool = [];
    readonly List<ScrollListItem> listItem = [];
    UpdateListItemHandler? mUpdateListItem;
    Vector2 measuredViewport;

    public int totalCount { get; private set; }

    /// <summary>The window's size in items; 0 while the list is empty.</summary>
    public int showCount { get; private set; }

    public bool IsEndPosition { get; private protected set; }
    public ScrollView Scroller { get; private set; } = null!;

    /// <summary>The scroll position, from 0 at the list's start to 1 at its end.</summary>
    public float normalizedPosition
    {
        get => ScrollRange > 0 ? ScrollOffset / ScrollRange : 0;
        set
        {
            Scroller.StopMoving();
            ScrollOffset = value * ScrollRange;
            UpdateScroll();
        }
    }

    /// <summary>The content's length along the scroll axis. Changing it leaves the list's start edge where it is.</summary>
    public float contentSize
    {
        get;
        private protected set
        {
            var offset = ScrollOffset;
            field = value;
            Scroller.Content.Size = Node.Size.WithElement(Along, Math.Max(value, viewportSize));
            ScrollOffset = Math.Min(offset, ScrollRange);
        }
    }

    private protected Func<Node> itemTemplate { get; private set; } = null!;
    private protected abstract bool IsHorizontal { get; }

    /// <summary>The list starts at the bottom or at the right.</summary>
    private protected virtual bool IsReversed => false;

    private protected abstract int HeaderIndex { get; }

    /// <summary>The index of the scroll axis in a vector.</summary>
    private protected int Along => IsHorizontal ? 0 : 1;

    private protected float viewportSize => Node.Size[Along];
    private protected float ScrollRange => Math.Max(0, contentSize - viewportSize);

    /// <summary>How far the viewport is from the list's start.</summary>
    private protected float ScrollOffset
    {
        get => IsReversed ? ScrollRange - Scroller.Position[Along] : Scroller.Position[Along];
        private set => Scroller.Position = Vector2.Zero.WithElement(Along, IsReversed ? ScrollRange - value : value);
    }

    /// <summary>Makes the list's node, with this component on it. Each view from the factory carries an <see cref="IListItem"/>.</summary>
    public Node BuildView(float width, float height, Func<Node> itemTemplate)
    {
        this.itemTemplate = itemTemplate;
        var view = Kit.Scroller(new Node(), IsHorizontal ? Axes.Horizontal : Axes.Vertical).Sized(width, height);
        Scroller = view.Get<ScrollView>()!;
        Scroller.UnitsPerNotch = WheelStep;
        Scroller.Scrolled += OnScrollChanged;
        return view.With(this);
    }

    public void InitCount(int count, UpdateListItemHandler? handler)
    {
        mUpdateListItem = handler;
        UpdateCount(count);
    }

    public void UpdateCount(int count)
    {
        RemoveList();
        AddCount(count);
    }

    public void AddCount(int count)
    {
        if (count <= 0)
            return;
        if (totalCount == 0)
        {
            Layout.Refresh();
            (measuredViewport, showCount) = (Node.Size, UpdateDimension());
        }
        totalCount += count;
        UpdateContentSize();
        while (listItem.Count < Math.Min(showCount, totalCount))
            AddItem();
        UpdateScroll();
    }

    public void Clear()
    {
        RemoveList();
        mUpdateListItem = null;
    }

    public void UpdateListAll() => ForEachListItem(view => UpdateListItem(view.index));

    public bool UpdateList(int index)
    {
        var isShown = GetListItem(index) is not null;
        if (isShown)
            UpdateListItem(index);
        return isShown;
    }

    public IListItem? GetListItem(int index) => index == Unbound ? null : listItem.Find(item => item.listItem.index == index)?.listItem;

    public void ForEachListItem(Action<IListItem> action)
    {
        foreach (var item in listItem.Where(item => item.listItem.index != Unbound).ToArray())
            action(item.listItem);
    }

    protected override void OnLateUpdate()
    {
        if (totalCount == 0 || Node.Size == measuredViewport)
            return;
        var position = normalizedPosition;
        UpdateCount(totalCount);
        normalizedPosition = position;
    }

    /// <summary>Measures the viewport and returns the window's size.</summary>
    private protected abstract int UpdateDimension();

    private protected abstract void UpdateContentSize();

    private protected abstract void Place(Node view, int index);

    private protected abstract void OnScrolled(bool isAtStart, bool isAtEnd);

    private protected virtual void OnBound(Node view, int index)
    {
    }

    private protected virtual void RemoveList()
    {
        (showCount, totalCount, IsEndPosition) = (0, 0, false);
        UpdateContentSize();
        foreach (var item in listItem)
        {
            item.transform.SetActive(false);
            listPool.Push(item);
        }
        listItem.Clear();
    }

    private protected void OnScrollChanged()
    {
        if (totalCount == 0)
            return;
        UpdateScroll();
        OnScrolled(isAtStart: ScrollOffset <= 0, isAtEnd: ScrollRange > 0 && ScrollOffset >= ScrollRange - 0.01f);
    }

    private protected void PlaceAll()
    {
        foreach (var (view, node) in listItem.Where(item => item.listItem.index != Unbound))
            Place(node, view.index);
    }

    void UpdateScroll()
    {
        if (totalCount == 0)
            return;
        var header = HeaderIndex;
        for (var index = header; index < Math.Min(header + showCount, totalCount); index++)
        {
            if (listItem[index % showCount].listItem.index != index)
                UpdateListItem(index);
        }
    }

    void UpdateListItem(int index)
    {
        var (view, node) = listItem[index % showCount];
        view.index = index;
        Place(node, index);
        node.SetActive(true);
        if (mUpdateListItem is { } handler)
            handler(view, index);
        else
            view.UpdateListItem(index);
        OnBound(node, index);
    }

    void AddItem()
    {
        if (!listPool.TryPop(out var item))
        {
            var node = Scroller.Content.AddChild(itemTemplate().Hidden().Bind(out IListItem view));
            item = new ScrollListItem(view, node);
        }
        item.listItem.index = Unbound;
        listItem.Add(item);
    }

    sealed record ScrollListItem(IListItem listItem, Node transform);
}
