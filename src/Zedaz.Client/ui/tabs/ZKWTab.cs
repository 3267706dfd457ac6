namespace Zedaz.Client.UI;

/// <summary>A tab bar. Selecting an item updates every item's look, then every content's visibility, then tells the listeners.</summary>
public sealed class ZKWTab : Component
{
    public event Action<ZKWTabItem>? callBack;

    public List<ZKWTabItem> itemList { get; } = [];
    public List<ZKWTabContents> contentsList { get; } = [];

    /// <summary>Makes the node of the bar's next tab, and ties the content, if any, to it.</summary>
    public Node AddTab(string caption, Node? content = null)
    {
        var item = ZKWTabItem.Build(this, caption);
        itemList.Add(item);
        if (content is not null)
            contentsList.Add(content.Add(new ZKWTabContents { tabItem = item }));
        return item.Node;
    }

    public void OnClickTabItem(ZKWTabItem item)
    {
        itemList.ForEach(other => other.OnTabItemChanged(item));
        contentsList.ForEach(contents => contents.OnTabItemChanged(item));
        callBack?.Invoke(item);
    }

    public void OpenTab(int tabIndex)
    {
        if (itemList.ElementAtOrDefault(tabIndex) is { } item)
            OnClickTabItem(item);
    }

    public void HideTab(int tabIndex) => itemList.ElementAtOrDefault(tabIndex)?.Node.SetActive(false);

    public bool IsTabActive(int tabIndex) => itemList.ElementAtOrDefault(tabIndex)?.GetActive() == true;

    public void setTabName(int tabIndex, string tabName) => itemList.ElementAtOrDefault(tabIndex)?.tabName = tabName;

    public Dictionary<int, string> GetTabNames() => itemList.Index().ToDictionary(entry => entry.Index, entry => entry.Item.tabName);
}
