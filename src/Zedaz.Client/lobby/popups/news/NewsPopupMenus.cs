/*
 * Keeps the scrolling list of news buttons and makes sure one is highlighted at a time. Build must
 * come first, as it creates the list and stores the callback that a click passes its entry to.
 */
namespace Zedaz.Client.Lobby;

/// <summary>The list of entries, of which one is chosen.</summary>
sealed class NewsPopupMenus
{
    readonly List<NewsPopupMenu> menus = [];
    Node list = null!;
    Action<NewsData>? chosen;

    public Node Build(Action<NewsData> onChosen)
    {
        chosen = onChosen;
        return Kit.ScrollList(316, NewsPopupBanners.Height - 64, out list);
    }

    public void ResetMenus()
    {
        list.DestroyChildren();
        menus.Clear();
    }

    public void SetMenus(IEnumerable<NewsData> entries)
    {
        ResetMenus();
        foreach (var news in entries)
        {
            var menu = new NewsPopupMenu();
            menus.Add(menu);
            list.AddChild(menu.Build(news, () => OnClick(menu, news)).Named($"NewsMenu_{menus.Count}"));
            // The count is 1 just for the first button, so that one starts highlighted and the
            // others plain.
            menu.SetOn(menus.Count == 1);
        }
    }

    void OnClick(NewsPopupMenu clicked, NewsData news)
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.TAB);
        // Goes through the whole list, so the earlier choice is switched off without having to be
        // remembered.
        menus.ForEach(menu => menu.SetOn(menu == clicked));
        chosen?.Invoke(news);
    }
}
