namespace Zedaz.Client.Lobby;

/// <summary>
/// Shows a tab's channels in rows, which it keeps for the next tab, beside a scroll bar: its thumb when the rows are taller than
/// the view, and the bar's disabled image when they all fit.
/// </summary>
public sealed class PCChannelScrollHelper : Component
{
    const float itemSpacing = 6, barWidth = 16;

    readonly List<PCChannelItem> listPool = [];
    readonly List<PCChannelItem> listItem = [];

    ScrollView scrollRect = null!;
    Node contentTransform = null!, scrollBar = null!, disableScrollBarImage = null!;

    public static Node Build()
    {
        var helper = new PCChannelScrollHelper();
        var view = Kit.ScrollList(0, 0, out helper.contentTransform).Bind(out helper.scrollRect);
        helper.contentTransform.Gap(itemSpacing).Pad((6, 0, 4, 0));
        // The view's own thin thumb becomes the bar's, drawn in the game's gold along a groove of its own.
        var bar = view.Find("ScrollBar")!;
        var thumb = Kit.Picture("kit/scroll_thumb").Named("Thumb");
        bar.Get<ScrollBar>()!.Thumb = thumb;
        bar.SetParent(null);
        helper.scrollBar = Kit.Group(Kit.Picture("kit/scroll_track").Stretch(), bar.With(thumb).Stretch(2))
            .Named("ScrollBar").Wide(barWidth).Dock(Align.Right).StretchY();
        helper.disableScrollBarImage = Kit.Picture("kit/scroll_track_off").Named("ScrollBarOff").Wide(barWidth).Dock(Align.Right).StretchY();
        return Kit.Group(view.Stretch((0, 0, barWidth + 4, 0)), helper.scrollBar, helper.disableScrollBarImage).Named("Channels").With(helper);
    }

    public void UpdateChannelList(List<ChannelInfo> channels)
    {
        // A row that shows a channel again stays active, and so stays in sight and takes a click at once.
        foreach (var row in listItem.Skip(channels.Count))
            row.Node.SetActive(false);
        listItem.Clear();
        ResetScrollBar();
        scrollRect.JumpTo(Vector2.Zero);
        foreach (var (index, channel) in channels.Index())
        {
            if (index == listPool.Count)
                listPool.Add(contentTransform.AddChild(PCChannelItem.Build()).Get<PCChannelItem>()!);
            var row = listPool[index];
            listItem.Add(row);
            row.Node.SetActive(true);
            row.SetItem(channel);
        }
    }

    /// <summary>Scrolls that row to the top, or as near as the list's length allows, and shows the bar that the rows call for.</summary>
    public void SetScrollPosition(int row)
    {
        Layout.Refresh();
        if (row >= 0)
            scrollRect.JumpTo(new(0, (PCChannelItem.itemHeight + itemSpacing) * row));
        EnableScrollBar();
    }

    public void ResetScrollBar()
    {
        scrollBar.SetActive(false);
        disableScrollBarImage.SetActive(false);
    }

    public void EnableScrollBar() => SetScrollBarEnable(contentTransform.Height > scrollRect.Node.Height);

    public void SetScrollBarEnable(bool enable)
    {
        scrollBar.SetActive(enable);
        disableScrollBarImage.SetActive(!enable);
    }
}
