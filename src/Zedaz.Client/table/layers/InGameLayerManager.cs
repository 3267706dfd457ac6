namespace Zedaz.Client.Table;

/// <summary>
/// Counts each layer's open popups, keeps the shared dark and transparent backgrounds behind the topmost ones, and
/// decides which layer has the pointer and the back key.
/// </summary>
public sealed class InGameLayerManager : Component
{
    const eINGAME_LAYER None = eINGAME_LAYER.END;
    const eINGAME_LAYER LowestWithBackground = eINGAME_LAYER.EMOTICON;

    readonly SortedDictionary<eINGAME_LAYER, InGameLayerItem> layerList = [];
    readonly Node blackBG;
    readonly Node transparentBG;

    public InGameLayerManager()
    {
        blackBG = Background(Kit.Dimmer().Named("BlackBG"), () => lastBlackBG);
        transparentBG = Background(Kit.Layer().Named("TransparentBG"), () => lastTransparentBG);
    }

    public eINGAME_LAYER lastBlackBG { get; private set; } = None;
    public eINGAME_LAYER lastTransparentBG { get; private set; } = None;

    /// <summary>The first layer to register under an id keeps it.</summary>
    public void RegistLayer(InGameLayerBase layer) => layerList.TryAdd(layer.GetLayerType(), new(layer));

    public InGameLayerItem? GetLayerItem(eINGAME_LAYER type) => layerList.GetValueOrDefault(type);

    public T? GetLayer<T>(eINGAME_LAYER type) where T : InGameLayerBase => GetLayerItem(type)?.layer as T;

    public bool HasPopup() => lastBlackBG != None || lastTransparentBG != None;

    public bool HasPopup(eINGAME_LAYER type) => HasPopup() && GetLayerItem(type)?.count > 0;

    public void OpenPopup(InGameLayerBase layer) => Count(layer, 1);

    public void ClosePopup(InGameLayerBase layer) => Count(layer, -1);

    public bool CanNotClick(eINGAME_LAYER layer) => PopupManager.isPopupOrLoadingOpen || (layer < lastBlackBG && lastBlackBG != None);

    /// <summary>What the back key does on the topmost layer with a background, or null where that leaves it alone.</summary>
    public Action? BackKeyAction()
    {
        var top = new[] { lastBlackBG, lastTransparentBG }.Where(type => type != None).DefaultIfEmpty(None).Max();
        return GetLayerItem(top)?.layer.BackKeyAction();
    }

    public void AlignBG(bool closing)
    {
        var dark = PlaceBehindTopmost(blackBG, isDark: true);
        StopRoutines();
        if (closing)
            StartRoutine(RememberAfterThisFrame(dark));
        else
            lastBlackBG = dark;
        lastTransparentBG = PlaceBehindTopmost(transparentBG, isDark: false);
    }

    public void ForceAlignBG()
    {
        StopRoutines();
        lastBlackBG = PlaceBehindTopmost(blackBG, isDark: true);
    }

    static void SetBgParent(Node background, Node? parent)
    {
        if (parent is null)
            return;
        background.SetParent(parent);
        background.SetActive(true);
    }

    void Count(InGameLayerBase layer, int change)
    {
        if (layer.GetLayerBG() is null || GetLayerItem(layer.GetLayerType()) is not { } item)
            return;
        item.count = Math.Max(0, item.count + change);
        AlignBG(closing: change < 0);
    }

    eINGAME_LAYER PlaceBehindTopmost(Node background, bool isDark)
    {
        var topmost = layerList.Values.LastOrDefault(item =>
            item.layer.GetLayerType() >= LowestWithBackground && item.count > 0 && item.layer.NeedDarkBG() == isDark);
        if (topmost is null)
        {
            background.SetActive(false);
            return None;
        }
        SetBgParent(background, topmost.layer.GetLayerBG());
        background.Alpha = topmost.layer.Darkness;
        return topmost.layer.GetLayerType();
    }

    // The click or key that closed a popup must not reach the layers below in the same frame.
    IEnumerable<Wait> RememberAfterThisFrame(eINGAME_LAYER dark)
    {
        yield return Wait.NextFrame;
        lastBlackBG = dark;
    }

    Node Background(Node node, Func<eINGAME_LAYER> owner)
    {
        node.Add<PointerArea>().Tapped += _ => GetLayerItem(owner())?.layer.OnClickBG();
        return node.Hidden();
    }

    /// <summary>A layer and the number of its open popups.</summary>
    public sealed class InGameLayerItem(InGameLayerBase layer)
    {
        public readonly InGameLayerBase layer = layer;
        public int count;
    }
}
