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
    bool _froceRebuild;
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

    /// <summary>Shows this many rows afresh, at the end of the list, where the newest message is.</summary>
    public void Rebuild(int rowCount)
    {
        _list.Scroller.StopMoving();
        Relayout(rowCount, keepAt: null);
        _list.SetScroll(1f);
    }

    /// <summary>Shows this many rows, refilling every visible one, where the list is now.</summary>
    public void Refresh(int rowCount)
    {
        _froceRebuild = true;
        Relayout(rowCount, keepAt: _list.Scroller.Position);
        _froceRebuild = false;
    }

    // A forced rebuild fills every visible row anew, since a row may now show another message than it did.
    void Relayout(int rowCount, Vector2? keepAt)
    {
        _list.InitCount(rowCount, populate);
        if (keepAt is { } position)
            _list.Scroller.Position = position;
        if (_froceRebuild)
            _list.UpdateListAll();
    }
}
