namespace Zedaz.Client.Events;

/// <summary>
/// Stacks the event views' popups over the hub, with one dimming ground right under the topmost, and gives the back key to it.
/// </summary>
public sealed class TodayEventContentPopupController : SceneHierachyTone<TodayEventContentPopupController>
{
    readonly List<TodayEventContentPopupBase> popupList = [];

    public Node? popupRoot;
    public Node? popupBg;

    public IReadOnlyList<TodayEventContentPopupBase> Popups => popupList;

    /// <summary>The popup of that template, placed over the others; null when it cannot be made.</summary>
    public T? OpenPopup<T>(string popupAssetReference) where T : TodayEventContentPopupBase
    {
        if (ZKWAddressable.OnCreateInstance().Instantiate(popupAssetReference) is not { } node)
            return null;
        if (node.Get<T>() is not { } popup)
        {
            node.Destroy();
            return null;
        }

        (popupRoot ?? Node).AddChild(node);
        (node.Scale, node.AnchoredPosition) = (Vector2.One, Vector2.Zero);
        popupList.Add(popup);
        Reorder();
        popup.Controller = this;
        return popup;
    }

    public void ClosePopup(TodayEventContentPopupBase popup)
    {
        if (!popupList.Remove(popup))
            return;
        popup.Node.Destroy();
        Reorder();
    }

    public void CloseAllPopup()
    {
        foreach (var popup in popupList)
            popup.Node.Destroy();
        popupList.Clear();
        Reorder();
    }

    /// <summary>Closes the topmost popup; false when none was open. The popup manager has played the key's click already.</summary>
    public bool OnClickBackKey()
    {
        if (popupList.Count == 0)
            return false;
        popupList[^1].OnClickBackKey();
        return true;
    }

    void Reorder()
    {
        if (popupList.Count == 0)
        {
            popupBg?.SetActive(false);
            return;
        }

        if (popupBg is not null)
        {
            popupBg.SetActive(true);
            popupBg.BringToFront();
        }

        popupList[^1].Node.BringToFront();
    }
}
