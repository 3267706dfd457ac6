namespace Zedaz.Client.DevTools;

/// <summary>
/// A line of the system page, of at most two cells. Two share the line; one alone takes half of it, and keeps to half when
/// the line is resized.
/// </summary>
public sealed class LineView : Component
{
    public const int MAX = 2;

    static readonly Color EvenCell = Color.Bytes(45, 45, 45), OddCell = Color.Bytes(50, 50, 50);

    Node _content = null!;
    Func<KeyValueItemView> _itemViewTemplate = null!;
    readonly List<KeyValueItemView> _itemViewList = [];
    RowLayout? _horizontalLayoutGroup;
    Node? _rect;
    Vector2 laidOutSize;

    /// <summary>The line's place in its group, from 0.</summary>
    public int Index { get; set; }

    public bool IsFull => _itemViewList.Count >= MAX;

    public IReadOnlyList<KeyValueItemView> Items => _itemViewList;

    RowLayout HorizontalLayoutGroup => _horizontalLayoutGroup ??= _content.Get<RowLayout>()!;

    Node Rect => _rect ??= Node;

    public static LineView Make(Node content, Func<KeyValueItemView> itemViewTemplate) =>
        new() { _content = content, _itemViewTemplate = itemViewTemplate };

    /// <summary>Adds a cell, chequered against the line above; false, and nothing added, on a full line.</summary>
    public bool Append(string key, string value)
    {
        if (IsFull)
            return false;
        var item = _itemViewTemplate();
        item.Key = key;
        item.Value = value;
        var isEven = _itemViewList.Count % 2 == Index % 2;
        item.ColorBG = isEven ? EvenCell : OddCell;
        _content.AddChild(item.Node);
        _itemViewList.Add(item);
        ControlChildWidths(_itemViewList.Count > 1);
        if (_itemViewList.Count == 1)
            FitLoneCell();
        return true;
    }

    protected override void OnLateUpdate()
    {
        if (Rect.Size != laidOutSize && _itemViewList.Count == 1)
            FitLoneCell();
    }

    // The row shares its width among the cells once there are two; a lone cell keeps its own width.
    void ControlChildWidths(bool isControlled)
    {
        foreach (var item in _itemViewList)
            item.Node.Grow = isControlled ? 1 : 0;
    }

    // Half of the line as two cells would share it, so that a lone cell lines up with the first of a pair above.
    void FitLoneCell()
    {
        laidOutSize = Rect.Size;
        _itemViewList[0].Width = (Rect.Width - HorizontalLayoutGroup.Gap) / 2;
    }
}
