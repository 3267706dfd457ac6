/*
 * Draws a store tab as two stacked faces, selected and unselected, of which one shows at a time.
 * Name, icon and colour setters write to both faces, so changing the selection only has to swap
 * which is visible. A click goes to the owning StoreTab, and OnTabItemChanged then does the swap
 * when told which item is selected. Build fills the label, image and node fields, so the setters
 * work only after it has run.
 */
namespace Zedaz.Client.Shop;

/// <summary>One tab of the store: its name or, for the main page, its icon, and a badge from the category's label.</summary>
public sealed class StoreTabItem : Component
{
    public const string Key = "Store/TabItem";

    static readonly Color HotDealActiveBg = Color.Bytes(246, 130, 152, 255), HotDealDeactiveBg = Color.Bytes(246, 130, 152, 233);
    static readonly Color HotDealActiveName = Color.Bytes(255, 255, 255, 255), HotDealDeactiveName = Color.Bytes(246, 230, 152, 255);

    /// <summary>
    /// While this is null a click makes its sound and does nothing more.
    /// </summary>
    public StoreTab? tab;
    public int tabIndex = -1;
    Node activeTab = null!, deactiveTab = null!;
    Label activeTabName = null!, deactiveTabName = null!;
    TabPostTxt noticeTxt = null!;
    Image activeTabBg = null!, deactiveTabBg = null!;
    Node activeTabIcon = null!, deactiveTabIcon = null!;

    public string tabName
    {
        set => (activeTabName.Text, deactiveTabName.Text) = (value, value);
    }

    public bool IsStoreMainTab
    {
        set
        {
            activeTabIcon.SetActive(value);
            deactiveTabIcon.SetActive(value);
        }
    }

    /// <summary>
    /// Works one way: true paints both faces, and false returns early without restoring the
    /// ordinary look.
    /// </summary>
    public bool IsHotDealTab
    {
        set
        {
            if (!value)
                return;
            (activeTabBg.Sprite, deactiveTabBg.Sprite) = (Assets.Sprite("kit/button_red"), Assets.Sprite("kit/button_red"));
            (activeTabBg.Color, deactiveTabBg.Color) = (HotDealActiveBg, HotDealDeactiveBg);
            (activeTabName.Color, deactiveTabName.Color) = (HotDealActiveName, HotDealDeactiveName);
        }
    }

    /// <summary>The badge's text, shown as every counter of the game is: an empty text or "0" hides it.</summary>
    public string tabPost
    {
        set => noticeTxt.setPost(value, TABPOST_TYPE.TABPOST_TYPE_BASIC);
    }

    public bool IsActive => activeTab.IsActive;

    /// <summary>
    /// Has to reach the tab losing the selection as well as the one gaining it, since each item
    /// compares the argument only with itself.
    /// </summary>
    public void OnTabItemChanged(StoreTabItem item)
    {
        activeTab.SetActive(item == this);
        deactiveTab.SetActive(item != this);
    }

    void OnClickTabItem()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // Checked after the sound, so pressing the tab that is already selected still clicks but
        // does not select it again.
        if (tab is null || IsActive)
            return;
        tab.OnClickTabItem(this);
    }

    [Template(Key)]
    static Node Build(StoreTabItem item)
    {
        // Layers background, icon and name in that order. The icon starts hidden until
        // IsStoreMainTab turns it on.
        Node Face(string skin, out Image bg, out Label name, out Node icon, TextLook look) =>
            Kit.Layer(
                Kit.Picture(skin).Stretch().Bind(out bg),
                Kit.Icon("home", 44).Hidden().Bind(out icon),
                Kit.Text("", look, 24).OneLine().Stretch().Bind(out name));
        return Kit.Clickable(
                item.OnClickTabItem,
                Face("kit/tab_on", out item.activeTabBg, out item.activeTabName, out item.activeTabIcon, TextLook.Outlined)
                    .Hidden().Bind(out item.activeTab),
                Face("kit/tab_off", out item.deactiveTabBg, out item.deactiveTabName, out item.deactiveTabIcon, TextLook.Light)
                    .Bind(out item.deactiveTab),
                TabPostTxt.Build().Bind(out item.noticeTxt))
            .Tall(58).With(item);
    }
}
