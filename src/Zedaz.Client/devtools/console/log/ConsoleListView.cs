namespace Zedaz.Client.DevTools;

/// <summary>
/// The log page's list, which keeps only the rows that fit. A rebuilt list shows its newest message; a message added to it
/// keeps the place that the developer scrolled to.
/// </summary>
public sealed class ConsoleListView
{
    const float RowPadding = 15;

    readonly ScrollList _list = new() { itemHeight = ConsoleListItemView.Height, itemSpace = new(0, 2), contentPadding = new(RowPadding, RowPadding) };
    bool _init;
    UpdateListItemHandler? populate;

    public int RowCount => _list.totalCount;

    public Node Build(float width, float height) => _list.BuildView(width, height, ConsoleListItemView.Build);

    /// <summary>Runs the list's own set-up once.</summary>
    public void Init()
    {
        if (_init)
            return;
        _init = true;
        _list.InitCount(0, null);
    }

    public void SetPopulate(UpdateListItemHandler? handler) => populate = handler;

    /// <summary>Shows this many rows afresh, at the end of the list.</summary>
    public void Rebuild(int rowCount)
    {
        _list.Scroller.StopMoving();
        _list.InitCount(rowCount, populate);
        _list.SetScroll(1f);
    }

    /// <summary>Shows this many rows, refilling every visible one, where the list is now.</summary>
    public void Refresh(int rowCount)
    {
        var position = _list.Scroller.Position;
        _list.InitCount(rowCount, populate);
        _list.Scroller.Position = position;
        _list.UpdateListAll();
    }
}
