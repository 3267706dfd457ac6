namespace Zedaz.Client.UI;

/// <summary>
/// A vertical list of any length that keeps only a ring of cells alive: item k is always shown by cell k modulo the pool's size.
/// </summary>
public abstract class ZKWTableView<TCell> : GameBehaviour where TCell : ZKWTableViewItem
{
    Func<Node> cellTemplate = null!;

    public List<TCell> cells { get; } = [];
    public int numOfCells { get; private set; }
    public int cellsCount => cells.Count;
    public eZKW_TABLEVIEW_TYPE tableViewType { get; private set; }

    /// <summary>The cell's width with the margin.</summary>
    public int cellWidth { get; private set; }

    /// <summary>The cell's height with the margin.</summary>
    public int cellHeight { get; private set; }

    public int cellMargin { get; private set; }
    public ScrollView Scroller { get; private set; } = null!;

    /// <summary>The content, which moves and holds the cells.</summary>
    public Node scrollView => Scroller.Content;

    private protected virtual eZKW_TABLEVIEW_TYPE OwnType => eZKW_TABLEVIEW_TYPE.V;
    private protected virtual Axes ScrollAxis => Axes.Vertical;
    private protected virtual Align CellAnchor => Align.Top;
    private protected virtual int PoolSize => (int)(Node.Height / cellHeight) + 2;
    private protected virtual int FirstInWindow => (int)Math.Max(0, Scroller.Position.Y) / cellHeight;

    /// <summary>Whether a window that ends just before that item calls for more rows.</summary>
    private protected virtual bool NeedsPaging(int windowEnd) => windowEnd >= numOfCells;

    /// <summary>Makes the view's node, with this component on it. The cells come from the factory and are all of one size.</summary>
    public Node BuildView(float width, float height, Func<Node> cellTemplate, int cellMargin = 0) =>
        BuildView(cellTemplate, cellMargin).Sized(width, height);

    /// <summary>
    /// Makes a view for the caller to size, stretch or let grow. A cell whose template spans its parent's width (<c>StretchX</c>)
    /// spans the view's, so that a wider view widens its rows rather than leaving them short in the middle.
    /// </summary>
    public Node BuildView(Func<Node> cellTemplate, int cellMargin = 0)
    {
        (this.cellTemplate, this.cellMargin) = (cellTemplate, cellMargin);
        var view = Kit.Scroller(new Node(), ScrollAxis);
        Scroller = view.Get<ScrollView>()!;
        Scroller.Scrolled += DragObserving;
        return view.With(this);
    }

    /// <summary>Fills a cell for a row.</summary>
    public abstract void UpdateCell(int index, TCell cell);

    /// <summary>Refreshes the part of a cell that changes by itself, such as a timer.</summary>
    public virtual void UpdateCellPart(int index, TCell cell)
    {
    }

    /// <summary>
    /// Called on every scroll step while the window reaches the end of the rows; a list that loads more must not ask twice.
    /// </summary>
    public virtual void OnPaging()
    {
    }

    /// <summary>Goes back to the start and shows that many rows. The first call builds the pool.</summary>
    public virtual void TableViewInit(int numOfCells, eZKW_TABLEVIEW_TYPE type)
    {
        tableViewType = type;
        if (type != OwnType)
            return;
        Scroller.JumpTo(Vector2.Zero);
        if (cells.Count == 0)
            BuildPool();
        UpdateCount(numOfCells, checkDraggable: false);
    }

    public virtual void UpdateCount(int numOfCells, bool checkDraggable)
    {
        this.numOfCells = numOfCells;
        if (cells.Count == 0)
            return;
        ResizeContent();
        if (!Scroller.IsDragging)
            Scroller.Position = Vector2.Min(Scroller.Position, Scroller.Range);
        BindWindow(forced: true);
        if (checkDraggable)
            CheckDraggable();
    }

    public virtual void DragObserving()
    {
        if (cells.Count == 0)
            return;
        BindWindow(forced: false);
        if (numOfCells != 0 && NeedsPaging(FirstInWindow + cellsCount))
            OnPaging();
    }

    public virtual void CheckDraggable() => Scroller.Enabled = Scroller.Range != Vector2.Zero;

    public virtual void UpdateAllPosition() => cells.ForEach(Place);

    public void GoToUpdateCell(int index, TCell cell, bool forced)
    {
        var isRow = index >= 0 && index < numOfCells;
        cell.Node.SetActive(isRow);
        if (isRow && (forced || index != cell.itemIndex))
            UpdateCell(index, cell);
        cell.itemIndex = isRow ? index : ZKWTableViewItem.NoRow;
        Place(cell);
    }

    public void UpdateCell(int idx)
    {
        if (FindItem(idx) is { } cell)
            GoToUpdateCell(idx, cell, forced: true);
    }

    public void UpdateAllCell() => cells.ForEach(cell => GoToUpdateCell(cell.itemIndex, cell, forced: true));

    public void UpdateAllCellPart()
    {
        foreach (var cell in cells)
        {
            if (cell.itemIndex != ZKWTableViewItem.NoRow)
                UpdateCellPart(cell.itemIndex, cell);
        }
    }

    public TCell? FindItem(int idx) => cells.Find(cell => cell.itemIndex == idx);

    private protected virtual Vector2 PositionOf(int index) => new(0, -index * cellHeight);

    private protected virtual void ResizeContent() => scrollView.Height = Extent(numOfCells, cellHeight);

    private protected int Extent(int count, int pitch) => Math.Max(0, count * pitch - cellMargin);

    void Place(TCell cell) => cell.Node.AnchoredPosition = PositionOf(cell.itemIndex);

    /// <summary>Makes or drops cells at the end until the pool is as large as it should be now; only once it is built.</summary>
    private protected void FitPool()
    {
        if (cells.Count == 0)
            return;
        while (cells.Count < PoolSize)
            AddCell();
        while (cells.Count > PoolSize)
        {
            cells[^1].Node.Destroy();
            cells.RemoveAt(cells.Count - 1);
        }
    }

    void BindWindow(bool forced)
    {
        var first = FirstInWindow;
        for (var index = first; index < first + cellsCount; index++)
            GoToUpdateCell(index, cells[index % cellsCount], forced);
    }

    void BuildPool()
    {
        // A view that takes its size from a row or column has none until the layout has run.
        Layout.Refresh();
        var size = AddCell().Size;
        (cellWidth, cellHeight) = (Math.Max(1, (int)size.X + cellMargin), Math.Max(1, (int)size.Y + cellMargin));
        while (cells.Count < PoolSize)
            AddCell();
    }

    Node AddCell()
    {
        var node = cellTemplate();
        var spans = node.AnchorMin.X == 0 && node.AnchorMax.X == 1;
        node.Hidden().Dock(CellAnchor).Bind(out TCell cell);
        if (spans)
            node.StretchX();
        node.Name += cells.Count;
        cells.Add(cell);
        scrollView.AddChild(node);
        Layout.Refresh(node);
        return node;
    }
}
