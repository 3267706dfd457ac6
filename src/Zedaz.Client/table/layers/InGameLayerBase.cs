namespace Zedaz.Client.Table;

/// <summary>One concern of the table, stacked among the others, with the popups that it opens.</summary>
public abstract class InGameLayerBase : GameBehaviour
{
    /// <summary>Where the shared backgrounds go while a popup of this layer is open. Without it the popups block nothing.</summary>
    public Node? layerBG;

    public int siblingIndex
    {
        get => Node.SiblingIndex;
        set => Node.SiblingIndex = value;
    }

    /// <summary>The table on which the layer lies.</summary>
    protected static InGameScene Scene => InGameScene.Current;

    /// <summary>The scene that shows the layer: the table's own, or one that hosts a few of its layers.</summary>
    protected static ITableScene Host => TableScene.Current;

    public abstract eINGAME_LAYER GetLayerType();

    /// <summary>Whether an open popup of this layer dims what lies below.</summary>
    public virtual bool NeedDarkBG() => false;

    /// <summary>How much of the dark background shows, from 0 to 1.</summary>
    public virtual float Darkness => 1;

    public virtual void OnClickBG() { }

    public virtual Node? GetLayerBG() => layerBG;

    public virtual void OpenPrefab(InGamePopupPrefab popup)
    {
        popup.instance ??= Node.AddChild(popup.prefab());
        popup.instance.SetActive(true);
        if (popup.isOpen)
            return;
        popup.isOpen = true;
        InGameScene.Instance?.layerManager.OpenPopup(this);
    }

    public virtual void ClosePrefab(InGamePopupPrefab popup)
    {
        popup.instance?.SetActive(false);
        if (!popup.isOpen)
            return;
        popup.isOpen = false;
        InGameScene.Instance?.layerManager.ClosePopup(this);
    }

    /// <summary>Whether the layer used the key.</summary>
    public bool OnClickBackKey()
    {
        if (BackKeyAction() is not { } action)
            return false;
        action();
        return true;
    }

    /// <summary>What the back key does on this layer now, or null where the layer leaves it alone.</summary>
    public virtual Action? BackKeyAction() => null;

    /// <summary>Resets the layer between hands.</summary>
    public virtual void CleanUp() { }

    /// <summary>Opens the popup and hands back its component.</summary>
    protected T Open<T>(InGamePopupPrefab popup) where T : class
    {
        OpenPrefab(popup);
        return popup.Get<T>() ?? throw new InvalidOperationException($"{popup.instance} has no {typeof(T).Name}.");
    }

    /// <summary>One popup of a layer, which is built when it is first opened and kept from then on.</summary>
    public sealed class InGamePopupPrefab(Func<Node> prefab)
    {
        public readonly Func<Node> prefab = prefab;
        public Node? instance;
        public bool isOpen;

        /// <summary>The popup's component, once it has been built.</summary>
        public T? Get<T>() where T : class => instance?.GetInChildren<T>();
    }
}
