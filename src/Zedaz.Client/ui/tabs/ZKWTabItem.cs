/*
 * Switches a tab between two faces. A click goes to the bar, which calls OnTabItemChanged on its
 * items, and each shows the face that fits; GetActive then reads the state back from the active
 * face.
 */
namespace Zedaz.Client.UI;

/// <summary>One tab of a bar. Which of its two looks shows is the only record of whether it is selected.</summary>
public class ZKWTabItem : Component
{
    public ZKWTab? tab { get; init; }
    public Node? activeTab { get; init; }
    public Node? deactiveTab { get; init; }

    public string tabName
    {
        get => onTabName?.Text ?? "";
        set
        {
            // Writes only when both labels exist, so that one face is not renamed without the
            // other.
            if (onTabName is { } on && offTabName is { } off)
                on.Text = off.Text = value;
        }
    }

    Label? onTabName => activeTab?.GetInChildren<Label>();
    Label? offTabName => deactiveTab?.GetInChildren<Label>();

    public bool GetActive() => activeTab?.IsActiveInScene == true;

    public void OnTabItemChanged(ZKWTabItem item)
    {
        activeTab?.SetActive(item == this);
        deactiveTab?.SetActive(item != this);
    }

    public void OBB_OnClickTabItem()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // A click on the selected tab still sounds, but does not notify the listeners again.
        if (!GetActive())
            tab?.OnClickTabItem(this);
    }

    internal static ZKWTabItem Build(ZKWTab bar, string caption)
    {
        // The active face starts hidden, so a new tab is unselected until the bar selects it.
        var item = new ZKWTabItem
        {
            tab = bar,
            activeTab = Kit.TabFace(caption, isOn: true).Hidden(),
            deactiveTab = Kit.TabFace(caption, isOn: false),
        };
        return Kit.Clickable(item.OBB_OnClickTabItem, item.deactiveTab, item.activeTab).Named("Tab").Sized(180, 56).Add(item);
    }
}
