namespace Zedaz.Client.Lobby;

/// <summary>Shows a tab's channels in rows, which it keeps for the next tab.</summary>
public sealed class PCChannelScrollHelper : Component
{
    const float itemSpacing = 6;

    readonly List<PCChannelItem> listPool = [];

    ScrollView scrollRect = null!;
    Node contentTransform = null!;

    public static Node Build()
    {
        var helper = new PCChannelScrollHelper();
        var view = Kit.ScrollList(0, 0, out helper.contentTransform).Bind(out helper.scrollRect);
        helper.contentTransform.Gap(itemSpacing).Pad((6, 0, 14, 0));
        return view.With(helper);
    }

    public void UpdateChannelList(List<ChannelInfo> channels)
    {
        while (listPool.Count < channels.Count)
            listPool.Add(contentTransform.AddChild(PCChannelItem.Build()).Get<PCChannelItem>()!);
        foreach (var (index, row) in listPool.Index())
        {
            row.Node.SetActive(index < channels.Count);
            if (row.Node.IsActive)
                row.SetItem(channels[index]);
        }
    }

    /// <summary>Scrolls that row to the top, or as near as the list's length allows.</summary>
    public void SetScrollPosition(int row)
    {
        Layout.Refresh();
        scrollRect.JumpTo(new(0, (PCChannelItem.itemHeight + itemSpacing) * row));
    }
}
