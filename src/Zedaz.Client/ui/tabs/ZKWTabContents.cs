namespace Zedaz.Client.UI;

/// <summary>A node that shows only while its tab is selected.</summary>
public class ZKWTabContents : Component
{
    public ZKWTabItem? tabItem { get; set; }

    public virtual void OnTabItemChanged(ZKWTabItem item)
    {
        if (tabItem is not null)
            Node.SetActive(item == tabItem);
    }
}

/// <summary>A node that several tabs share. It is switched off and on at every change, so that it starts afresh.</summary>
public class ZKWMultiTabContents : ZKWTabContents
{
    public List<ZKWTabItem>? tabItems { get; set; }

    public override void OnTabItemChanged(ZKWTabItem item)
    {
        if (tabItems is null)
        {
            base.OnTabItemChanged(item);
            return;
        }
        Node.SetActive(false);
        Node.SetActive(tabItems.Contains(item));
    }
}
