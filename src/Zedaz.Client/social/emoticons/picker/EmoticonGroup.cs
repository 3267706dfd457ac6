/*
 * Ties a picker tab's button to its grid of emoticons. Init fills the grid and hangs the tab's
 * picture on the button, and SetEnableTab then shows or hides the grid together with the matching
 * look.
 */
namespace Zedaz.Client.Social;

/// <summary>One tab of the picker.</summary>
public sealed class EmoticonGroup(EmoticonItemGroup emoticonItemGroup) : Component
{
    public const float Width = 84, Height = 56;

    Node? enablePrefab, disablePrefab;

    public bool Active { set => Node.SetActive(value); }

    public static EmoticonGroup Build(EmoticonItemGroup grid, Action<EmoticonGroup> select)
    {
        var tab = new EmoticonGroup(grid);
        return Kit.Clickable(() => select(tab)).Named("EmoticonTab").Sized(Width, Height).Add(tab);
    }

    public void Init(EmoticonUIGroupInfo? info)
    {
        emoticonItemGroup.Init(info);
        Active = !EmoticonItemGroup.IsDisable(info);
        // A picture without exactly two children leaves both looks null, and SetEnableTab then
        // switches only the grid.
        if (info is { Count: > 0, tabPrefab: { } picture })
        {
            Node.Get<Button>()!.Face!.AddChild(picture).SetActive(true);
            if (picture.Children is [var selected, var unselected])
                (enablePrefab, disablePrefab) = (selected, unselected);
        }
        // The grid's Init shows it when it has entries, so it is closed again here until its tab
        // is selected.
        SetEnableTab(false);
    }

    public void SetEnableTab(bool active)
    {
        emoticonItemGroup.Active = active;
        enablePrefab?.SetActive(active);
        disablePrefab?.SetActive(!active);
    }
}
