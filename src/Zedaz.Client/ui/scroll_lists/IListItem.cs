namespace Zedaz.Client.UI;

/// <summary>The component of a scroll list's item view.</summary>
public interface IListItem
{
    /// <summary>The item that the view shows.</summary>
    int index { get; set; }

    /// <summary>Fills the view for an item, when the list's owner gives no handler.</summary>
    void UpdateListItem(int index);
}

public delegate void UpdateListItemHandler(IListItem view, int index);
